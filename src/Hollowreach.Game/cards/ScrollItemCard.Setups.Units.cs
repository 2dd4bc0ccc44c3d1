/*
 * Fills the card for a unit, the demon king's room or a built room. Each set-up runs as a closure
 * inside Guarded: it resets the card first, stores the records it was given in the card's fields,
 * fills texts and pictures from them, and turns the card's Node on near the end. When a definition
 * or picture is missing, Guarded logs the error and drops the remaining steps, so a card can stay
 * partly filled with its Node not yet switched on. The small helpers below the set-ups handle the
 * equipment tooltip, keyword icons, recipe button, room pin and component icon.
 */
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The set-ups told step by step: a monster, the demon king's room and a built room.
public sealed partial class ScrollItemCard
{
    /// <summary>A player monster, a hero's unit record or the demon king; no record leaves the card as it was.</summary>
    public void InitUnitCard(CardCmd _eCardCmd, PlayerMonsterData? pData, PlayerMonsterData? pAfterActionData, bool bCompare, int nGrowLv,
        int nGrowHP, int nGrowAtk, int nGrowDef, float fFixExp, float fResize, PlayerEquipmentData? pAfterEquipment,
        List<SkillKey>? _listTempSkill, BattleStat? dataFixBattleStat, bool _isClick, bool bBatchLock, bool bOnRecipe, bool bOnKeyword,
        bool bSkin, FilterMgr? mgrFilter)
    {
        // Checked before Guarded is called because pData.sID is read as an argument there, outside
        // its try block.
        if (pData is null)
        {
            return;
        }
        _ = pAfterActionData;
        Guarded(nameof(InitUnitCard), pData.sID, () =>
        {
            ResetCard(fResize);
            eCardCmd = _eCardCmd;
            dataPlayerMonster = pData;
            this.mgrFilter = mgrFilter;
            eItemType = ItemType.ePlayerMonster;
            dataPlayerEquipmentAfter = pAfterEquipment;
            // A list from the caller replaces the unit's own skills even when it is empty; only
            // null falls back to pData.listSkill.
            List<SkillKey> skills = _listTempSkill ?? pData.listSkill;
            strEquipTooltip = pData.listNewEquipment.Count > 0 ? EquipmentTooltip(pData.listNewEquipment[0]) : "";
            // Stays null unless the command is eMonEquipmentSet and an item is held in
            // Kaldor.dataTempEquipment; then it is a list of just that item.
            List<PlayerEquipmentData>? trial = _eCardCmd == CardCmd.eMonEquipmentSet && Kaldor.dataTempEquipment is { } tried ? [tried] : null;
            bool keywords = bOnKeyword && Kaldor.current.eBattleMode != BattleMode.eStory;
            bool mark = _eCardCmd is not (CardCmd.eRebirthStoreUnlock or CardCmd.eRebirthStoreDetail);
            RefreshMonDesc(false, trial, bCompare, nGrowLv, nGrowHP, nGrowAtk, nGrowDef, fFixExp, mark, skills, 0, dataFixBattleStat, null,
                keywords, bSkin, mgrFilter);
            if (imgMonBatchLock is not null)
            {
                imgMonBatchLock.Node.SetActive(bBatchLock && !isMW);
            }
            // Must follow the lock image's SetActive, because the state image is shown only when
            // the lock image is missing or off. With bBatchLock set, a unit with isMW false gets
            // the lock and no state image, while one with isMW true gets the state image instead.
            if (bBatchLock)
            {
                if (imgMonBatchState is not null)
                {
                    imgMonBatchState.Node.SetActive(imgMonBatchLock is not { Node.ActiveSelf: true });
                }
                RefershBatchLockImage();
            }
            // The dictionary is consulted only when bOnRecipe is set, and an entry with an empty
            // list counts as no recipe.
            ShowRecipe(bOnRecipe && BData.dictRecipeUsedUnit.TryGetValue(sUnitID, out var units) && units.Count > 0);
            if (keywords)
            {
                LayOutKeywords(sUnitID);
            }
            InitCardOnBottomButton(_eCardCmd);
            Node.SetActive(true);
            bClickFlag = _isClick;
            RefreshCardFrame();
        });
    }

    /// <summary>"PlayerEquipment/" + id + "/" + the three stat lines, then "/" and the item's skill tags when it has any.</summary>
    public static string EquipmentTooltip(PlayerEquipmentData equipment)
    {
        // An unknown id throws MissingDefinitionException. InitUnitCard has Guarded to catch it; a
        // direct caller of this method has to handle it.
        EquipmentData def = Equipment(equipment.sID);
        string text = TooltipText.EquipmentHead + equipment.sID.ToString(CultureInfo.InvariantCulture) + "/"
            + S("UI0096") + ":" + NumberFormats.Format(def.fHP, "N0") + "\n"
            + S("UI0094") + ":" + NumberFormats.Format(def.fAttack, "N0") + "\n"
            + S(CardTexts.UI0095) + ":" + NumberFormats.Format(def.fDefence, "N0");
        if (equipment.listSkill.Count > 0)
        {
            // Every tag ends in a comma, the last one included, so skills A and B give "/", head,
            // "A,", head, "B,".
            text += "/" + string.Concat(equipment.listSkill.Select(skill => TooltipText.SkillHead + skill + ","));
        }
        return text;
    }

    /// <summary>
    /// The unit's keyword icons over the picture's left edge, as many as the unit has unlocked: the first highest,
    /// each next one an icon and a gap lower, the last 10 above the bottom.
    /// </summary>
    private void LayOutKeywords(short sID)
    {
        // An unlock maximum of zero or less makes the loop below run no times, so no icon is
        // placed.
        int n = Math.Min(listUnitKeyword.Count, Kaldor.GetKeywordUnlockMax(sID));
        if (listKeyword.Count == 0)
        {
            return;
        }
        for (int i = 0; i < n; i++)
        {
            Image icon = Kaldor.GetNextItem(listKeyword);
            icon.Sprite = KeywordData.ImgIcon(listUnitKeyword[i], 0);
            float h = icon.RectTransform.SizeDelta.Y;
            // Counts up from the bottom, so n must be the final number of icons before the first
            // is placed. With h = 40 and n = 3 the heights are 110, 60 and 10.
            icon.RectTransform.AnchoredPosition = new Vector2(0f, ((h + 10f) * (n - 1 - i)) + 10f);
        }
    }

    /// <summary>
    /// Passing false hides the button, so callers pass their whole condition instead of skipping
    /// the call.
    /// </summary>
    private void ShowRecipe(bool shown)
    {
        if (btnOnRecipe is not null)
        {
            btnOnRecipe.Node.SetActive(shown);
        }
    }

    /// <summary>The demon king's room: its placed monsters against its room for them, in the red frame.</summary>
    public void InitMWRoomCard(CardCmd _eCardCmd, PlayerAreaData pData, int nBatchMonster, int nMaxBatchMonster, float fResize,
        List<PlayerMonsterData>? listBatchMonster, bool bBatchLock) => Guarded(nameof(InitMWRoomCard), pData.eRoomID, () =>
    {
        ResetCard(fResize);
        eCardCmd = _eCardCmd;
        dataPlayerArea = pData;
        listBatchMonsterInRoom = listBatchMonster;
        Show(imgDescBg, true);
        Show(txtDesc, true);
        Show(rtRoomBG, true);
        RoomData room = BData.GetRoom(pData.eRoomID);
        SetText(txtName, room.strName);
        if (txtName is not null)
        {
            txtName.Color = Color.White;
        }
        SetText(textType, Kaldor.GetRoomTypeText(pData.eRoomID));
        // The numbers are printed as given, with no clamping: 3 placed of 8 ends in " : 3/8".
        SetText(txtDesc, S(CardTexts.ui_batch_monster) + " : " + nBatchMonster.ToString(CultureInfo.InvariantCulture) + "/"
            + nMaxBatchMonster.ToString(CultureInfo.InvariantCulture));
        if (imgRoom is not null)
        {
            imgRoom.Sprite = ResourceMgr.GetEtcSprite(Battle.Room.MWRoomSprite);
            imgRoom.Node.SetActive(true);
        }
        ShowComponentIcon(pData, pData.dataRoomComponent);
        if (imgCardFrame is not null)
        {
            imgCardFrame.Color = FrameDemonKing;
        }
        Node.SetActive(true);
        if (bBatchLock)
        {
            ShowRoomPin();
        }
    });

    /// <summary>A built room; the demon king's room and an empty cell hide the card instead.</summary>
    public void InitRoomCard(CardCmd _eCardCmd, PlayerAreaData pData, bool bCompare, int nGrowLv, float fFixExp, float fResize,
        bool bOnRecipe, List<PlayerMonsterData>? listBatchMonster, bool bBatchLock) => Guarded(nameof(InitRoomCard), pData.eRoomID, () =>
    {
        ResetCard(fResize);
        // A cell with eNone is hidden only when its uID is zero or below; eNone with uID 5 is
        // still drawn. eDarkRoad is hidden whatever its uID. The reset has already run by then,
        // but the fields below keep whatever it left, since this path returns before assigning
        // them.
        if (pData.eRoomID == RoomKey.eDarkRoad || (pData.eRoomID == RoomKey.eNone && pData.uID <= 0))
        {
            Node.SetActive(false);
            return;
        }
        eCardCmd = _eCardCmd;
        dataPlayerArea = pData;
        listBatchMonsterInRoom = listBatchMonster;
        eItemType = ItemType.ePlayerRoom;
        RefreshRoomDesc(pData.eRoomID, pData.nLevel, pData.bRoomUpgrade, false, bCompare, nGrowLv, fFixExp, pData.nUpgrade, pData.dataRoomComponent);
        Node.SetActive(true);
        ShowRecipe(bOnRecipe && BData.dictRecipeUsedRoom.TryGetValue(pData.eRoomID, out var rooms) && rooms.Count > 0);
        if (bBatchLock)
        {
            ShowRoomPin();
        }
        InitCardOnBottomButton(_eCardCmd);
    });

    /// <summary>
    /// Both room set-ups store dataPlayerArea and listBatchMonsterInRoom before calling this. Here
    /// the lock image always replaces the state image, with no isMW test as for units.
    /// </summary>
    private void ShowRoomPin()
    {
        Show(imgMonBatchLock, true);
        Show(imgMonBatchState, false);
        RefreshBatchLockImageForRoom();
    }

    // The small icon of a room shows its component, and its tooltip names the room the component sits in.
    private void ShowComponentIcon(PlayerAreaData room, PlayerRoomComponentData? component)
    {
        if (imgMonEquipment is null)
        {
            return;
        }
        // A null component and one keyed eNone both mean an empty slot: the icon is hidden and
        // strEquipTooltip is not touched.
        if (component is null || component.eKey == RoomComponentKey.eNone)
        {
            imgMonEquipment.Node.SetActive(false);
            return;
        }
        imgMonEquipment.Sprite = BData.GetRoomComponentData(component.eKey).icon;
        // Keyed by the room's uID, not by the component, and closed with an apostrophe: uID 7
        // gives the head followed by "7'".
        strEquipTooltip = TooltipText.ComponentHead + room.uID.ToString(CultureInfo.InvariantCulture) + "'";
        imgMonEquipment.Node.SetActive(true);
    }
}
