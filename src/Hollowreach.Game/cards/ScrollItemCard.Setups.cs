using System.Numerics;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// What one set-up puts on the card, column by column: the scale it resets at, the name, the type line and the
/// description (none keeps what the reset left; <see cref="HideDesc"/> hides it), the one picture with its sprite,
/// the grade stars and whether the bottom button is bound for the command.
/// </summary>
public readonly record struct CardFace(
    float Resize,
    string? Name,
    string? Type,
    string? Desc,
    Image? Picture = null,
    Sprite? Sprite = null,
    byte? Grade = null,
    bool Button = false,
    bool HideDesc = false,
    bool WhiteDesc = false,
    Vector2? PictureSize = null);

// The set-ups of the kinds that show one definition or one owned thing; each is a row of the shared columns, with
// what is its own run before the card is shown.
public sealed partial class ScrollItemCard
{
    private static readonly Vector2 SimpleIconDefault = new(224.8f, 300f);

    /// <summary>
    /// Fills the card from <paramref name="face"/> after the reset, runs <paramref name="own"/> for what only this
    /// kind shows, then shows the card and binds its button when the face asks.
    /// </summary>
    public void Apply(CardCmd cmd, CardFace face, Action? own = null)
    {
        ResetCard(face.Resize);
        eCardCmd = cmd;
        SetText(txtName, face.Name);
        SetText(textType, face.Type);
        SetText(txtDesc, face.Desc);
        if (face.WhiteDesc && txtDesc is not null)
        {
            txtDesc.Color = Color.White;
        }
        if (face.HideDesc)
        {
            Show(txtDesc, false);
        }
        if (face.Picture is { } picture)
        {
            picture.Sprite = face.Sprite;
            if (face.PictureSize is { } size)
            {
                picture.RectTransform.SizeDelta = size;
            }
            picture.Node.SetActive(true);
        }
        if (face.Grade is { } grade)
        {
            RefreshGradeStar(grade);
        }
        own?.Invoke();
        Node.SetActive(true);
        if (face.Button)
        {
            InitCardOnBottomButton(cmd);
        }
    }

    /// <summary>A free card the caller writes: eggs, random offers, store goods, rewards, ban choices.</summary>
    public void InitSimpleCard(CardCmd _eCardCmd, string strName, string strType, string strDesc, Sprite? spIcon, Vector2 vIconSize,
        float fResize, object? _objValue, TextAnchor taDesc) =>
        Apply(_eCardCmd, new CardFace(fResize, strName, strType, strDesc, imgCompose, spIcon, Button: true,
            PictureSize: vIconSize == Vector2.Zero ? SimpleIconDefault : vIconSize), () =>
        {
            objSimpleValue = _objValue;
            if (txtDesc is not null)
            {
                txtDesc.Alignment = taDesc;
            }
        });

    /// <summary>The empty place of a monster compose: question marks where the stats will be.</summary>
    public void InitMonComposeCard(CardCmd _eCardCmd) =>
        Apply(_eCardCmd, new CardFace(1f, S(CardTexts.UI0263), S("UI0012"), null, imgMonCompose, imgMonCompose?.Sprite, Button: true), () =>
        {
            if (txtDesc is not null)
            {
                txtDesc.Enabled = false;
            }
            SetText(textMonDescL, StatLabels);
            SetText(textMonDescR, "???\n???\n???");
            Show(textMonDescL, true);
            Show(textMonDescR, true);
            Show(rtRoomBG, false);
            dataPlayerMonster = null;
        });

    public void InitRelicCard(CardCmd _eCardCmd, RelicKey _eRelicKey, bool bTooltip) => Guarded(nameof(InitRelicCard), _eRelicKey, () =>
    {
        RelicData relic = BData.GetRelic(_eRelicKey);
        Apply(_eCardCmd, new CardFace(1f, relic.strName, null, Kaldor.GetRelicDesc(_eRelicKey), imgRelic, relic.sprite, relic.byGrade, true,
            WhiteDesc: true), () => RefreshRelic(_eRelicKey, bTooltip));
    });

    /// <summary>The relic's type line by its grade; a grade without a line keeps the one the card had.</summary>
    public void RefreshRelic(RelicKey eID, bool bTooltip)
    {
        eRelicKey = eID;
        string? type = BData.GetRelic(eID).byGrade switch
        {
            0 => "UI0033",
            1 => CardTexts.UI0104,
            2 => "UI0032",
            3 => "UI0031",
            4 => CardTexts.UI0029,
            5 => CardTexts.UI0030,
            _ => null,
        };
        if (type is not null)
        {
            SetText(textType, S(type));
        }
        if (bTooltip)
        {
            strTooltip = TooltipText.RelicHead + eID + "]";
        }
    }

    public void InitUnitSkin(CardCmd _eCardCmd, Sprite? sp, string strName, string strDesc, float fResize, float fIconSize, float fIconXMiners) =>
        Apply(_eCardCmd, new CardFace(fResize, strName, S("ui_skin"), strDesc, imgMon, sp), () =>
        {
            if (imgMon is not null)
            {
                imgMon.RectTransform.LocalScale = new Vector3(fIconSize, fIconSize, 1f);
                imgMon.RectTransform.AnchoredPosition = UnitPictureHome - new Vector2(fIconXMiners, 0f);
            }
        });

    public void InitUnlockSkillCard(CardCmd _eCardCmd, SkillKey eKey) => Guarded(nameof(InitUnlockSkillCard), eKey, () =>
        Apply(_eCardCmd, SkillFace(eKey, 1f, imgRebirthStoreIcon), () => SkillOwn(eKey)));

    public void InitRoomComponent(CardCmd _eCardCmd, PlayerRoomComponentData pData, bool bTooltip) => Guarded(nameof(InitRoomComponent), pData.eKey, () =>
    {
        RoomComponentData component = BData.GetRoomComponentData(pData.eKey);
        string desc = Kaldor.GetRoomComponentDesc(pData.eKey, pData.fValue, -1f, false);
        Apply(_eCardCmd, ComponentFace(component, 1f, desc), () =>
        {
            dataPlayerRoomComponent = pData;
            if (bTooltip)
            {
                strTooltip = component.strDesc;
            }
        });
    });

    public void InitLevelUpKey(CardCmd _eCardCmd, LevelUpKey eKey) => Guarded(nameof(InitLevelUpKey), eKey, () =>
    {
        LevelUpData levelUp = BData.GetLevelUp(eKey) ?? throw new MissingDefinitionException(nameof(Data.Sheets.DataLevelUp), eKey);
        Apply(_eCardCmd, new CardFace(1f, levelUp.strName, S(CardTexts.UI0132), levelUp.strDesc), () => eLevelUpKey = eKey);
    });

    public void InitEquipmentCard(CardCmd _eCardCmd, PlayerEquipmentData _dataEquipment, float fResize) => Guarded(nameof(InitEquipmentCard), _dataEquipment.sID, () =>
    {
        EquipmentData equipment = Equipment(_dataEquipment.sID);
        Apply(_eCardCmd, new CardFace(fResize, null, S("UI0156"), null, imgEquipment, equipment.sprite, equipment.byGrade, true, HideDesc: true), () =>
        {
            SetEquipmentStat(equipment, _dataEquipment.listSkill);
            dataPlayerEquipment = _dataEquipment;
        });
    });

    public void InitUnlockEquipment(CardCmd _eCardCmd, ValueKey eKey) => Guarded(nameof(InitUnlockEquipment), eKey, () =>
    {
        EquipmentData equipment = Equipment((short)BData.GetRebirthStore(eKey).fValue);
        Apply(_eCardCmd, new CardFace(1f, Kaldor.GetRebirthStoreName(eKey), S("UI0156") + " " + S("UI0130"), null, imgEquipment, equipment.sprite,
            equipment.byGrade, HideDesc: true), () =>
        {
            SetEquipmentStat(equipment, equipment.listSkill);
            eUnlockEquipment = eKey;
        });
    });

    public void InitWorldCard(CardCmd _eCardCmd, WorldKey eWorld) => Guarded(nameof(InitWorldCard), eWorld, () =>
    {
        WorldData world = BData.GetWorld(eWorld);
        Apply(_eCardCmd, new CardFace(1f, world.strName, S(CardTexts.ui_world), Kaldor.GetWorldDesc(eWorld), imgRebirthStoreIcon, world.icon));
    });

    public void InitEventCard(CardCmd _eCardCmd, RebirthStoreData data, EventKey eEvent) => Guarded(nameof(InitEventCard), eEvent, () =>
        Apply(_eCardCmd, StoreFace(data, S("UI0113"), imgRebirthStoreIcon, BData.GetEvent(eEvent).sprite)));

    /// <summary>
    /// A rebirth-store ability. Without the caller's own icons the card shows the item's icon, larger for the
    /// demon king's awakenings and skins; with them, the caller's icons take the sprites and the card's stays hidden.
    /// </summary>
    public void InitAbilityCard(CardCmd _eCardCmd, RebirthStoreData data, Image? imgIcon1, Image? imgIcon2, Sprite? sp1, Sprite? sp2) =>
        Guarded(nameof(InitAbilityCard), data.eKey, () =>
            Apply(_eCardCmd, StoreFace(data, S(CardTexts.UI0213) + " " + S("UI0130"), imgIcon1 is null ? imgRebirthStoreIcon : null, data.icon), () =>
            {
                if (imgIcon1 is null)
                {
                    if (imgRebirthStoreIcon is not null && data.eSubCategory is RebirthStoreCategory.eWakeMW or RebirthStoreCategory.eUnlockSkin)
                    {
                        imgRebirthStoreIcon.RectTransform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
                    }
                    return;
                }
                imgIcon1.Sprite = sp1;
                imgIcon1.Node.SetActive(true);
                if (imgIcon2 is not null)
                {
                    imgIcon2.Sprite = sp2;
                    imgIcon2.Node.SetActive(true);
                }
            }));

    public void InitFunctionCard(CardCmd _eCardCmd, RebirthStoreData data) => Guarded(nameof(InitFunctionCard), data.eKey, () =>
        Apply(_eCardCmd, StoreFace(data, S(CardTexts.UI0214) + " " + S("UI0130"), imgRebirthStoreIcon, data.icon)));

    /// <summary>A book; asked for its read rate, a book the save has read shows how far and how far the next read takes it.</summary>
    public void InitBookCard(CardCmd _eCardCmd, BookKey eKey, bool bRate) => Guarded(nameof(InitBookCard), eKey, () =>
    {
        BookData book = BData.GetBook(eKey);
        string desc = Kaldor.GetBookDesc(eKey);
        if (bRate && Kaldor.isBookHave(eKey))
        {
            desc += "\n" + BookReadRate(eKey);
        }
        Apply(_eCardCmd, new CardFace(1f, Kaldor.GetBookName(eKey, false), S("ui_book"), desc, imgBattleReward, book.icon, Button: true), () =>
        {
            eBookKey = eKey;
            strTooltip = book.strDesc;
        });
    });

    /// <summary>"(now > next)": how much of the book is read and how much will be after one more read, in whole percent.</summary>
    public static string BookReadRate(BookKey eKey)
    {
        PlayerBookData record = Kaldor.GetPlayerBook(eKey);
        int max = BData.GetMaxBookReadCnt(eKey, record.nReadClearCnt, false);
        double step = max > 0 ? 1d / max : 1d;
        double now = record.isAllRead ? 1d : step * record.nTotalReadCnt;
        double next = Math.Min(1d, step * (record.nTotalReadCnt + 1));
        return "(" + NumberFormats.Format(now, "P0") + " > " + NumberFormats.Format(next, "P0") + ")";
    }

    // The skill card's columns, shared with its encyclopedia form, which puts the picture elsewhere.
    private static CardFace SkillFace(SkillKey eKey, float resize, Image? picture) =>
        new(resize, BData.GetSkill(eKey).strName, S("UI0001") + " " + S("UI0130"), Kaldor.GetSkillDesc(eKey, 1f), picture,
            ResourceMgr.GetEtcSprite(SkillCardSprite));

    private void SkillOwn(SkillKey eKey)
    {
        eSkillkeyCard = eKey;
        strTooltip = Kaldor.GetSkillDesc(eKey, 1f);
    }

    private CardFace ComponentFace(RoomComponentData component, float resize, string desc) =>
        new(resize, component.strName, S(CardTexts.ui_room_component), desc, imgCompose, component.icon, Button: true, WhiteDesc: true,
            PictureSize: Kaldor.vTortureSize == Vector2.Zero ? TortureIconSize : Kaldor.vTortureSize);

    private static CardFace StoreFace(RebirthStoreData data, string type, Image? picture, Sprite? sprite) =>
        new(1f, Kaldor.GetRebirthStoreName(data.eKey), type, Kaldor.GetRebirthStoreDesc(data.eKey), picture, sprite);

    public const string SkillCardSprite = "CardSkill";

    /// <summary>The size the torture screens and the room components give their icons.</summary>
    public static readonly Vector2 TortureIconSize = new(224.8f, 155f);

    private static EquipmentData Equipment(short sID) =>
        BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(Data.Sheets.DataEquipment), sID);

    /// <summary>
    /// Runs a set-up; a definition or picture the content lacks abandons it with a logged error naming what is
    /// missing. The card may be partly filled; the page goes on.
    /// </summary>
    private static void Guarded(string setUp, object? key, Action body)
    {
        try
        {
            body();
        }
        catch (Exception ex) when (ex is MissingDefinitionException or AssetNotFoundException)
        {
            Runtime.Current.Log?.Error($"card set-up {setUp} of {key} abandoned: {ex.Message}");
        }
    }

    private static string S(string id) => BData.GetStrings(id);

    private static void SetText(Text? text, string? value)
    {
        if (text is not null && value is not null)
        {
            text.Content = value;
        }
    }
}
