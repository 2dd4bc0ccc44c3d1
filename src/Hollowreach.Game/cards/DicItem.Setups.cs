/*
 * Fills one encyclopedia cell for a given kind of entry. Each public set-up calls Begin, which
 * resets the cell, then chooses among Lock, Unseen and Picture, and ends in Finish. Those three
 * helpers only switch marks on and never clear one another, so the reset must come first, or a
 * reused cell would keep the marks of its former entry. The flags isUnock and isShown change
 * together with the lock and question marks.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The set-up of each encyclopedia kind. Every one stores its record, starts from the reset cell, decides the lock
// and question marks from the unlocked pools and the save's logs, and finishes with the frame, stars and name.
// With bBlind false (the cell is not asking what the player has met) every entry shows its picture.
public sealed partial class DicItem
{
    public void InitMonster(DicKinds eKind, UnitData data, bool bBlind, bool bShowName, bool isSkin)
    {
        Begin(eKind);
        unitData = data;
        var save = Kaldor.current;
        // Fallen heroes count as met without a look at the pools; any other monster may be in the
        // plain or the modified pool.
        bool met = data.eUnitType == UnitType.eHeroFallen || !bBlind
            || BData.listUnlockMonster.Exists(u => u.sID == data.sID) || BData.listUnlockModiMonster.Exists(u => u.sID == data.sID);
        bool heroSkin = save.listUnlockHeroSkin?.Contains(UnitData.HeroOfFallen(data.sID)) == true;
        Sprite? fallenLook = Kaldor.GetUnitFallenSkin(data.sID)?.imgIcon;
        if (met)
        {
            // Available but never logged: a question mark and no picture.
            if (bBlind && !Logged(save.listLogUnit, data.sID))
            {
                Unseen();
            }
            else if ((fallenLook ?? data.imgIcon) is { } icon)
            {
                // Without an icon neither the picture nor the skin mark appears.
                Picture(icon);
                ShowSkinMark(isSkin && heroSkin);
            }
        }
        else
        {
            // Outside the pools the lock stays even when the log knows the monster; the log only
            // adds the picture beneath it.
            Lock();
            if (Logged(save.listLogUnit, data.sID))
            {
                // First the fallen look, then the unit's skin, then the plain icon.
                Picture(fallenLook ?? Kaldor.GetUnitSkin(data.sID)?.imgIcon ?? data.imgIcon);
                bool ownSkins = Kaldor.dictUnitSkin.TryGetValue(data.sID, out var skins) && skins.Count > 0;
                ShowSkinMark(isSkin && (heroSkin || ownSkins));
            }
        }
        Finish("frame_gold", data.byGrade, bShowName, data.strName);
    }

    public void InitHero(DicKinds eKind, UnitData data, bool bBlind, bool bShowName, bool bInteractable)
    {
        Begin(eKind);
        unitData = data;
        // Heroes have no pool to check, so they are never locked: the log alone decides between
        // picture and question mark.
        if (bBlind && !Logged(Kaldor.current.listLogHero, data.sID))
        {
            Unseen();
        }
        else
        {
            Picture(data.imgIcon);
        }
        if (btn is not null)
        {
            btn.Interactable = bInteractable;
            if (ImgItem is not null)
            {
                // A hero that can't be picked is drawn at half opacity.
                ImgItem.Color = ImgItem.Color.WithAlpha(bInteractable ? 1f : 0.5f);
            }
        }
        Finish("frame_red", data.byGrade, bShowName, data.strName);
    }

    public void InitRelic(DicKinds eKind, RelicData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        relicData = data;
        var log = Kaldor.current.listLogRelic;
        PoolMarks(bBlind, BData.listUnlockRelic.Exists(r => r.eKey == data.eKey), log, data.eKey, data.sprite);
        if (ImgItem is not null)
        {
            // The picture's node must carry a RectTransform; without one this line throws.
            ImgItem.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.LocalScale = new System.Numerics.Vector3(0.85f, 0.85f, 1f);
        }
        Finish("frame_blue", data.byGrade, bShowName, data.strName);
    }

    public void InitRoomComponent(DicKinds eKind, RoomComponentData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        roomcomponentData = data;
        PoolMarks(bBlind, BData.listUnlockRoomComponent.Exists(r => r.eKey == data.eKey), Kaldor.current.listLogRoomComponent, data.eKey, data.icon);
        // A null grade leaves the stars as the reset left them.
        Finish("frame_purple", null, bShowName, data.strName);
    }

    public void InitHeroUpgrade(DicKinds eKind, HeroUpgradeCardData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        heroupgrade = data;
        if (bBlind && !Logged(Kaldor.current.listLogHeroUpgradeCard, data.eKey))
        {
            Unseen();
        }
        else
        {
            Picture(data.icon);
        }
        Finish("frame_red", null, bShowName, data.strName);
    }

    public void InitEvent(DicKinds eKind, EventData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        eventData = data;
        PoolMarks(bBlind, BData.listUnlockEvent.Exists(e => e.eKey == data.eKey), Kaldor.current.listLogEvent, data.eKey, data.sprite);
        Finish("frame_white", null, bShowName, EventName(data.strName));
    }

    public void InitRoom(DicKinds eKind, RoomData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        roomData = data;
        // Event rooms and shrines are met without being in a pool.
        bool met = !bBlind || data.bEvent || data.eRoomType == RoomType.eShrine
            || BData.listUnlockRoom.Exists(r => r.eRoomKey == data.eRoomKey) || BData.listUnlockModiRoom.Exists(r => r.eRoomKey == data.eRoomKey);
        bool logged = Logged(Kaldor.current.listLogRoom, data.eRoomKey);
        if (met && bBlind && !logged)
        {
            Unseen();
        }
        else
        {
            if (!met)
            {
                Lock();
            }
            // An unmet room found in the log gets both lock and picture; an unmet, unlogged one
            // only the lock.
            if (met || logged)
            {
                Picture(data.imgRoom);
            }
        }
        // Asks the node instead of the flags, because Picture does nothing for a room without an
        // image.
        if (ImgItem is { } picture && picture.Node.ActiveSelf && ImgBg is not null)
        {
            ImgBg.Color = RoomBackground;
        }
        Finish("frame_purple", data.byGrade, bShowName, data.strName);
    }

    public void InitEquipment(DicKinds eKind, EquipmentData data, bool bBlind, bool bShowName)
    {
        Begin(eKind);
        equipmentData = data;
        // Grades 0 to 2 are looked up in the common pool, higher ones in the rare pool.
        bool met = !bBlind || (data.byGrade <= 2 ? BData.listUnlockEquipment : BData.listUnlockRareEquip).Exists(e => e.sID == data.sID);
        var log = Kaldor.current.listLogEquipment;
        // Being in the pool is enough for the picture here, logged or not. Otherwise a save
        // without a log gives a question mark, and a log that lacks the piece gives a lock.
        if (met || (log is not null && log.Contains(data.sID)))
        {
            Picture(data.sprite);
        }
        else if (log is null)
        {
            Unseen();
        }
        else
        {
            Lock();
        }
        // A rebirth-store upgrade that makes a grade plentiful shows every equipment of that grade plainly.
        ValueKey? plentiful = data.byGrade switch
        {
            0 => ValueKey.eReduceEquipGrade0Rate,
            1 => ValueKey.eReduceEquipGrade1Rate,
            2 => ValueKey.eReduceEquipGrade2Rate,
            _ => null,
        };
        // Grades above 2 have no key and skip this. For the rest it undoes the marks set above,
        // flags included, and sets the picture again because the locked and unseen paths never
        // did.
        if (plentiful is { } key && Kaldor.GetRebirthStoreFactor(key) >= 1f)
        {
            isShown = true;
            isUnock = true;
            Hide(ImgQM);
            Hide(ImgLock);
            Picture(data.sprite);
        }
        Finish("frame_green", data.byGrade, bShowName, data.strName);
    }

    public void InitSkill(DicKinds eKind, SkillData data, bool bBlind, bool bShowName)
    {
        _ = bBlind;
        Begin(eKind);
        skillData = data;
        Picture(ResourceMgr.GetEtcSprite("CardSkill"));
        // Clamped before the cast, since a bare cast could wrap: 300 would become 44 instead of
        // 255.
        Finish("frame_white", (byte)Math.Clamp(data.nGrade, 0, byte.MaxValue), bShowName, data.strName);
    }

    public void InitKeyword(DicKinds eKind, KeywordKey.Name eKey, bool bBlind, bool bShowName)
    {
        _ = bBlind;
        Begin(eKind);
        eKeywordKey = eKey;
        Picture(KeywordData.ImgIcon(eKey, 0));
        Finish("frame_white", null, bShowName, KeywordData.KeyName(eKey));
    }

    /// <summary>The part of an event's name before its first "~": the rest names the chain's later steps.</summary>
    public static string EventName(string name)
    {
        // "Feast~2" gives "Feast", a name without the sign comes back whole, and one that starts
        // with it gives an empty string.
        int cut = name.IndexOf('~', StringComparison.Ordinal);
        return cut < 0 ? name : name[..cut];
    }

    private void Begin(DicKinds eKind)
    {
        DicKind = eKind;
        ResetItem();
    }

    // Relics, room components and events: an entry outside the pool is locked only when the save keeps a log of
    // that kind and it is missing there; a save without the log cannot say, so the entry is merely unseen.
    private void PoolMarks<T>(bool bBlind, bool inPool, List<T>? log, T key, Sprite? picture)
    {
        bool logged = Logged(log, key);
        if (bBlind && !inPool && log is not null && !logged)
        {
            Lock();
        }
        // Not an else: an entry that was just locked is unlogged too, so it shows both marks. One
        // in the pool but unlogged gets only the question mark, and a logged one its picture
        // without a lock.
        if (bBlind && !logged)
        {
            Unseen();
        }
        else
        {
            Picture(picture);
        }
    }

    private void Finish(string frameSprite, byte? grade, bool bShowName, string name)
    {
        SetFrameSprite(frameSprite);
        if (grade is { } g)
        {
            RefreshGradeStar(g);
        }
        if (textName is not null)
        {
            textName.Node.SetActive(bShowName);
            textName.Content = name;
        }
        // Comes after SetFrameSprite, so that this entry's frame is already in place.
        RememberFrame();
    }

    private void Lock()
    {
        isUnock = false;
        ImgLock?.Node.SetActive(true);
    }

    private void Unseen()
    {
        isShown = false;
        ImgQM?.Node.SetActive(true);
    }

    private void Picture(Sprite? sprite)
    {
        // A missing sprite leaves the picture node as it was.
        if (sprite is null || ImgItem is null)
        {
            return;
        }
        ImgItem.Sprite = sprite;
        ImgItem.Node.SetActive(true);
    }

    /// <summary>
    /// False does not hide the mark; it relies on the reset for that.
    /// </summary>
    private void ShowSkinMark(bool show)
    {
        if (show)
        {
            imgSkin?.Node.SetActive(true);
        }
    }

    /// <summary>
    /// A save that keeps no such log counts as not logged.
    /// </summary>
    private static bool Logged<T>(List<T>? log, T key) => log is not null && log.Contains(key);
}
