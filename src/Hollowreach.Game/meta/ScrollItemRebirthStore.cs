using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// An item of the rebirth store as a large card: in a pack's contents with how many of it the account owns, or as
/// a drawn candidate with its select, cancel and accept steps. The run information lists items in its plain form:
/// the name alone.
/// </summary>
public sealed partial class ScrollItemRebirthStore : FontMgr
{
    public const string TemplateName = "ScrollItemRebirthStore";

    /// <summary>The store's own icon on the demon-king power and keyword cards: scale and place beside the picture.</summary>
    public const float PowerIconScale = 0.4f, KeywordIconScale = 0.5f, SideIconX = 70f;

    /// <summary>The skin cards' picture scale and sideways shift, by the kind of skin.</summary>
    public const float DemonKingSkinScale = 0.9f, DemonKingSkinShift = -10f;

    /// <summary>The tooltip's height, and the tag the store leaves out of a card's tooltip: nothing here is carried over.</summary>
    public const float TooltipHeight = 500f;

    public const string InheritFalseTag = "[InheritFalse]";

    public RebirthStoreData? data;
    public RebirthStorePackData? pack;
    public ScrollItemCard? itemCard;
    public Node? goCard, goAccBuyCnt, goAlreadyBuy, goName;
    public Text? textAccBuyCnt, textRetrunMaseog, textName;
    public SplitButton? spSplit;
    public Button? btnSplitSelect, btnSplitCancel, btnSplitAccept, btnTooltip;
    public Text? textSplitSelect, textSplitCancel, textSplitAccept;

    /// <summary>The candidate is the one picked.</summary>
    public bool bClick;

    // The row shows the plain form, sized to its name.
    private bool bSimple;

    /// <summary>
    /// Shows an item of <paramref name="inPack"/>: with <paramref name="bShowCount"/> how many the account owns of
    /// its maximum, with <paramref name="bShowOwned"/> the stones the item is worth back, then the card its kind
    /// takes. The select steps show only for a candidate (<paramref name="bChoice"/>).
    /// </summary>
    public void InitItem(RebirthStoreData item, RebirthStorePackData? inPack, bool bShowCount, bool bShowOwned, bool bChoice = false)
    {
        data = item;
        pack = inPack;
        bClick = false;
        SetTexts();
        goCard?.SetActive(true);
        goName?.SetActive(false);
        if (bSimple)
        {
            // Back from the plain form; a list that places the row sets its size itself afterwards.
            Resize(Size);
            bSimple = false;
        }
        btnTooltip?.Node.SetActive(true);
        goAccBuyCnt?.SetActive(bShowCount);
        if (bShowCount)
        {
            Set(textAccBuyCnt, "(" + Plain(Kaldor.GetRebirthStoreTotalBuyCnt(item.eKey)) + " / " + Plain(item.nMax) + ")");
        }
        goAlreadyBuy?.SetActive(bShowOwned);
        if (bShowOwned)
        {
            Set(textRetrunMaseog, "x " + Kaldor.GetReturnMaseogCost(item.eKey).ToString("N0", NumberFormats.Game));
        }
        if (spSplit is not null)
        {
            spSplit.Node.SetActive(bChoice);
            spSplit.InitSimple(false, OnClick, OnClick, Accept, false, null, 0, null);
            SetTexts();
        }
        if (itemCard is not null)
        {
            try
            {
                ShowCard(itemCard, item);
            }
            catch (Exception ex) when (ex is MissingDefinitionException or Engine.Assets.AssetNotFoundException)
            {
                // The card stays as far as it was filled; the store goes on with the other items.
                Runtime.Current.Log?.Error($"rebirth-store card of {item.eKey} abandoned: {ex.Message}");
            }
            itemCard.isClick = false;
        }
        Node.SetActive(true);
    }

    /// <summary>The plain form of the run information: the item's record and its line of text, the name fitted to it.</summary>
    public void InitSimple(RebirthStoreData item, string strName)
    {
        data = item;
        pack = null;
        SetTexts();
        goCard?.SetActive(false);
        goAccBuyCnt?.SetActive(false);
        goAlreadyBuy?.SetActive(false);
        spSplit?.Node.SetActive(false);
        btnTooltip?.Node.SetActive(false);
        goName?.SetActive(true);
        bSimple = true;
        if (textName is not null)
        {
            textName.Content = strName;
            Resize(new Vector2(textName.PreferredWidth + 10f, LineHeight));
        }
        Node.SetActive(true);
    }

    // The row is as large as its form: the whole card, or the one line of the plain form.
    private void Resize(Vector2 size)
    {
        if (Node.GetComponent<RectTransform>() is { } rt)
        {
            rt.SizeDelta = size;
        }
        if (Node.GetComponent<LayoutElement>() is { } element)
        {
            element.PreferredWidth = element.MinWidth = size.X;
            element.PreferredHeight = element.MinHeight = size.Y;
        }
    }

    /// <summary>A candidate's select and cancel steps: picks it, or lets it go.</summary>
    public void OnClick()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        bClick = !bClick;
        if (itemCard is not null)
        {
            itemCard.isClick = bClick;
        }
        var store = PopupRebirthStore.single;
        if (bClick && data is not null)
        {
            store?.SelectUnlockCard(data.eKey);
            ShowPickTooltip(store);
        }
        else
        {
            store?.SelectUnlockCard(ValueKey.eNone);
            PopupRebirthStore.HideTooltip();
        }
        store?.RefreshUnlockSelect();
    }

    /// <summary>Shows the select step, or the cancel and accept steps of the picked candidate.</summary>
    public void ShowPicked(bool picked)
    {
        bClick = picked;
        if (itemCard is not null)
        {
            itemCard.isClick = picked;
        }
        if (spSplit is null)
        {
            return;
        }
        spSplit.Node.SetActive(true);
        if (picked)
        {
            spSplit.ForcedSelect();
        }
        else
        {
            spSplit.ForcedCancel();
        }
    }

    /// <summary>The item's name and description beside the card, within the store's panel; the back key closes it first.</summary>
    public void ShowTooltip() => ShowTooltip(true);

    private void ShowTooltip(bool closedByBack)
    {
        if (data is null || Node.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        Kaldor.SetSimpleTooltip(Kaldor.GetRebirthStoreName(data.eKey), Kaldor.GetRebirthStoreDesc(data.eKey), rt,
            PopupRebirthStore.single?.rtMainPanel, false, null, TooltipHeight, false, true, true);
        if (Kaldor.tooltipScroll is { } panel)
        {
            panel.ableToDisappear = closedByBack;
        }
    }

    // A card whose kind tells its tooltip shows that text; the others show the item's own name and description. The
    // pick's tooltip goes with the pick, so the back key lets the pick go rather than only the tooltip.
    private void ShowPickTooltip(PopupRebirthStore? store)
    {
        string text = (itemCard?.strTooltip ?? "").Replace(InheritFalseTag, "", StringComparison.Ordinal);
        if (text.Length == 0 || Node.GetComponent<RectTransform>() is not { } rt)
        {
            ShowTooltip(false);
            return;
        }
        Kaldor.SetTooltip(text, rt, store?.rtMainPanel, false, null, TooltipHeight, false, false, true);
    }

    private void Accept() => PopupRebirthStore.single?.UnlockCardSave();

    private void SetTexts()
    {
        Set(textSplitSelect, BData.GetStrings("UI0101"));
        Set(textSplitAccept, BData.GetStrings("UI0024"));
        Set(textSplitCancel, BData.GetStrings("UI0025"));
    }

    /// <summary>The card of the item's kind, with the store's detail command, which a tap leaves as it is.</summary>
    public static void ShowCard(ScrollItemCard card, RebirthStoreData item)
    {
        const CardCmd cmd = CardCmd.eRebirthStoreDetail;
        switch (item.eSubCategory)
        {
            case RebirthStoreCategory.eFunction:
                card.InitFunctionCard(cmd, item);
                break;
            case RebirthStoreCategory.eUnlockMW:
            case RebirthStoreCategory.eUnlockUnit:
                // A record made only to be shown: nothing of it enters the roster.
                var monster = Kaldor.GetNewPlayerMonsterData((short)(int)item.fValue, 0, -1, null, 0, false, 0, 0, 1f, false);
                card.InitUnitCard(cmd, monster, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, false, false, null);
                break;
            case RebirthStoreCategory.eUnlockRoom:
                card.InitRoomCard(cmd, Kaldor.GetNewPlayerRoom(item.eRoomKey, 0, 0, 1f), false, 0, 0f, 1f, false, null, false);
                break;
            case RebirthStoreCategory.eUnlockRelic:
                card.InitRelicCard(cmd, item.eRelicKey, true);
                break;
            case RebirthStoreCategory.eUnlockSkill:
                card.InitUnlockSkillCard(cmd, item.eSkillKey);
                break;
            case RebirthStoreCategory.eUnlockEquip:
                card.InitUnlockEquipment(cmd, item.eKey);
                break;
            case RebirthStoreCategory.eUnlockEvent:
                card.InitEventCard(cmd, item, item.eEventKey);
                break;
            case RebirthStoreCategory.eUnlockWorld:
                card.InitWorldCard(cmd, item.eWorldKey);
                break;
            case RebirthStoreCategory.eUnlockSkin:
                SkinCard(card, item.eSkinKey, BData.GetStrings(ScreenTexts.ui_mw_skin_desc), DemonKingSkinScale, DemonKingSkinShift);
                break;
            case RebirthStoreCategory.eUnlockHeroSkin:
                UnitData hero = BData.GetUnit((short)(int)item.fValue);
                card.InitUnitSkin(cmd, hero.imgIdle, hero.strName, BData.GetStrings(ScreenTexts.ui_hero_skin_desc), 1f, 1f, 0f);
                break;
            case RebirthStoreCategory.eUnlockUnitSkin:
                SkinCard(card, item.eSkinKey, Kaldor.GetRebirthStoreDesc(item.eKey), 1f, 0f);
                break;
            case RebirthStoreCategory.eUnlockTorture:
                TortureToolData tool = BData.GetTortureToolData(item.eTortureToolKey);
                card.InitSimpleCard(cmd, tool.strName, BData.GetStrings("ui_torturetool"), tool.strDesc, tool.icon, Kaldor.vTortureSize, 1f, null, TextAnchor.MiddleCenter);
                break;
            case RebirthStoreCategory.eUnlockMap:
                MapData map = BData.GetMap(item.eMapKey);
                card.InitSimpleCard(cmd, map.strName, BData.GetStrings(ScreenTexts.ui_map), map.strDesc, map.icon, Kaldor.vTortureSize, 1f, null, TextAnchor.MiddleCenter);
                break;
            case RebirthStoreCategory.eReduceMWCost:
                card.InitAbilityCard(cmd, item, card.imgMon, card.imgRebirthStoreIcon, ResourceMgr.GetMWSprite(item.strIcon),
                    item.ePowerKey == PowerKey.eNone ? null : BData.GetPower(item.ePowerKey).sprite);
                PlaceSideIcon(card, PowerIconScale);
                break;
            case RebirthStoreCategory.eUnlockKeyword:
                card.InitAbilityCard(cmd, item, card.imgMon, card.imgRebirthStoreIcon, BData.GetUnit((short)(int)item.fValue).imgIdle,
                    ResourceMgr.GetKeywordIcon(item.strValue + "_0"));
                PlaceSideIcon(card, KeywordIconScale);
                break;
            default:
                // Abilities, awakenings, relic slots and anything else that raises an account value.
                card.InitAbilityCard(cmd, item, null, null, null, null);
                break;
        }
    }

    private static void SkinCard(ScrollItemCard card, UnitSkinKey eSkin, string desc, float scale, float shift)
    {
        UnitSkinData skin = BData.GetUnitSkinData(eSkin);
        card.InitUnitSkin(CardCmd.eRebirthStoreDetail, skin.imgIdle, skin.strName, desc, 1f, scale, shift);
    }

    private static void PlaceSideIcon(ScrollItemCard card, float scale)
    {
        if (card.imgRebirthStoreIcon is { } icon)
        {
            icon.RectTransform.LocalScale = new Vector3(scale, scale, 1f);
            icon.RectTransform.AnchoredPosition = icon.RectTransform.AnchoredPosition with { X = SideIconX };
        }
    }

    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
