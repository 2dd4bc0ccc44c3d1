using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The ban step's panels: the overview, the list screens' own bar (close and the count of slots), the detail card of
// a picked entry with its ban button.
public sealed partial class pageTitle
{
    public BanOption? goMonsterBanOption;
    public Node? goBanDetail, goBanCnt, goBanClose;
    public ScrollItemCard? itemBanDetailCard;
    public Button? btnAddBanDetail;
    public Text? textAddBanDetail, textCloseBanDetail, textBanCnt;

    /// <summary>A pooled grid of encyclopedia cells; nothing of the page fills it, and every list screen hides it.</summary>
    public List<DicItem> listBanItemList = [];

    /// <summary>The first hidden cell of the grid, else a copy of the first one beside it.</summary>
    public DicItem nextBanItem => Kaldor.GetNextItem(listBanItemList, null, false);

    private static void BuildBanPanels(pageTitle page, Node node)
    {
        BanOptionTemplate.Register(node.Runtime.Templates);
        DicItem.RegisterTemplate(node.Runtime.Templates);
        var area = RectTransform.Create("BanArea", node);
        area.Stretch();
        area.OffsetMin = new Vector2(Theme.SpaceXL + Theme.SpaceL, 110f);
        area.OffsetMax = new Vector2(-(Theme.SpaceXL + Theme.SpaceL), -(TopbarHeight + (2 * Theme.SpaceL)));
        page.goMonsterBanOption = BanOptionTemplate.Build(area.Node, nameof(goMonsterBanOption));
        page.goMonsterBanOption.Node.SetActive(false);

        var grid = RectTransform.Create(nameof(listBanItemList), area.Node);
        grid.Stretch();
        grid.Node.AddComponent(new GridLayoutGroup { CellSize = DicItem.CellSize, Spacing = new Vector2(Theme.SpaceS, Theme.SpaceS) });
        var cell = node.Runtime.Templates.Instantiate(DicItem.TemplateName, grid.Node).GetComponent<DicItem>()!;
        cell.btn?.OnClick.RemoveAllListeners();
        cell.btn?.OnClick.AddListener(() => page.OnSelectBanItem(cell));
        cell.Node.SetActive(false);
        page.listBanItemList.Add(cell);

        var detail = UiBuild.Inset(node, nameof(goBanDetail), 0f);
        var dim = UiBuild.Dim(detail.Node);
        detail.Node.AddComponent(new Button { TargetGraphic = dim }).OnClick.AddListener(page.CancelBanDetailButton);
        var (card, ban, banCaption, closeCaption) = BanOptionTemplate.DetailCard(detail.Node, page.SetBanDetailButton, page.CancelBanDetailButton);
        page.itemBanDetailCard = card;
        page.btnAddBanDetail = ban;
        page.textAddBanDetail = banCaption;
        page.textCloseBanDetail = closeCaption;
        page.goBanDetail = detail.Node;
        detail.Node.SetActive(false);

        // Lower right, where Next stands on the steps: a list screen has no Next, only its way back.
        var lowerRight = new Vector2(1f, 0f);
        var (close, closeText) = UiBuild.Button(node, nameof(OnClickBanSetClose), ButtonKind.Neutral, lowerRight, new Vector2(-Theme.SpaceXL, 36f),
            new Vector2(220f, Theme.ButtonHeight), lowerRight, page.OnClickBanSetClose);
        closeText.Content = BData.GetStrings("UI0333");
        page.goBanClose = close.Node;
        close.Node.SetActive(false);

        // The slots taken of every limited kind, beside the list screen's close button.
        var count = UiBuild.Place(node, nameof(goBanCnt), lowerRight, new Vector2(-(Theme.SpaceXL + 240f), 36f), new Vector2(240f, Theme.ButtonHeight), lowerRight);
        UiBuild.Row(count, Theme.SpaceS, TextAnchor.MiddleRight).ChildForceExpandWidth = false;
        var icon = RectTransform.Create("imgBanCnt", count.Node);
        UiBuild.Sized(icon.Node, new Vector2(32f, 32f));
        icon.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("ban"), Color = BanColour, PreserveAspect = true, RaycastTarget = false });
        var textRt = RectTransform.Create(nameof(textBanCnt), count.Node);
        UiBuild.Sized(textRt.Node, new Vector2(190f, Theme.ButtonHeight));
        page.textBanCnt = UiBuild.Label(textRt.Node, Theme.BodySize, TextAnchor.MiddleLeft);
        page.textBanCnt.Color = Theme.TextMain;
        page.goBanCnt = count.Node;
        count.Node.SetActive(false);
    }

    // The ban step's panel: the board with the overview and Next.
    private void ShowBanStep()
    {
        // Reached from a list's top-bar entry as well as by its close button: no list is open any more, so Back
        // goes a step back rather than to this overview again.
        stateNowBan = State.eMain;
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goNext?.SetActive(true);
        OnItemBanOption();
    }

    // A list screen: no Next; the wizard stays on the ban step and records which list is open.
    private void ShowBanList(State screen)
    {
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goBanClose?.SetActive(true);
        stateNowBan = screen;
        foreach (var cell in listBanItemList)
        {
            cell.Node.SetActive(false);
        }
        if (BanLimit(screen) is not null)
        {
            goBanCnt?.SetActive(true);
            var (chosen, slots) = BanTotals();
            SetText(textBanCnt, BData.GetStrings(ScreenTexts.UI0321) + " " + Ratio(chosen, slots));
        }
        OnBanList(screen);
    }

    /// <summary>Toggles the picked entry on the list on display, then redraws that list, the top bar and the overview.</summary>
    public BanToggle AddBanMonster()
    {
        var state = stateNowBan;
        var result = AddBanMonster(state);
        if (result is BanToggle.Added or BanToggle.Removed && BanSelection(state) is not null)
        {
            RefreshBan(state, BanCandidateKeysShown(state));
            if (goBanCnt?.ActiveSelf == true)
            {
                var (chosen, slots) = BanTotals();
                SetText(textBanCnt, BData.GetStrings(ScreenTexts.UI0321) + " " + Ratio(chosen, slots));
            }
        }
        if (itemLastClick?.itemCard is { } card)
        {
            card.isClick = true;
        }
        RefreshTopbar(StateMgr.nowState ?? State.eMain);
        goMonsterBanOption?.RefreshContent(false);
        return result;
    }

    /// <summary>Fills a detail panel for an entry; the button is the one the label sits on.</summary>
    public void DoSelectBanItem(DicItem item, State state, Node panel, Text label, ScrollItemCard card) =>
        InitSelectBanItem(item, state, panel, label.Node.Parent?.GetComponent<Button>(), label, card);

    /// <summary>
    /// The entry's card on the panel with a button that bans it or lifts its ban. A full limited list leaves the button
    /// unpressable for an entry it does not hold; a cell without its record forgets the pick and shows nothing.
    /// </summary>
    public void InitSelectBanItem(DicItem item, State state, Node panel, Button? button, Text label, ScrollItemCard card)
    {
        PlaySoundOneShot("click", 0.15f);
        var panelRt = panel.GetComponent<RectTransform>();
        object? key;
        string? tooltip;
        switch (item.DicKind)
        {
            case DicKinds.eMonster when item.unitData is { } unit:
                key = unit.sID;
                card.InitUnitCardForDic(unit, 1f, false, true, false, false, panelRt, false, false);
                tooltip = card.strTooltip;
                dataSelectBanMonster = unit;
                break;
            case DicKinds.eRelic when item.relicData is { } relic:
                key = relic.eKey;
                card.InitRelicCardForDic(relic.eKey, false, panelRt, 1f);
                tooltip = "[RelicKey" + relic.eKey + "]";
                dataSelectBanRelic = relic;
                break;
            case DicKinds.eRoom when item.roomData is { } room:
                key = room.eRoomKey;
                card.InitRoomCardForDic(room.eRoomKey, 1f, false, panelRt);
                tooltip = card.strTooltip;
                dataSelectBanRoom = room;
                break;
            case DicKinds.eEquipment when item.equipmentData is { } equipment:
                key = equipment.sID;
                card.InitEquipmentCardForDic(equipment, 1f, panelRt);
                tooltip = card.strTooltip;
                dataSelectBanEquip = equipment;
                break;
            case DicKinds.eSkill when item.skillData is { } skill:
                key = skill.eID;
                card.InitUnlockSkillCardForDic(skill.eID, CardCmd.eSkillDetail, panelRt, 1f);
                tooltip = skill.strDesc;
                dataSelectBanSkill = skill;
                break;
            case DicKinds.eEvent when item.eventData is { } evt:
                key = evt.eKey;
                card.InitSimpleCard(CardCmd.eSimpleDetail, evt.strName, BData.GetStrings("UI0113"), "\n" + evt.strMsg, evt.sprite, Vector2.Zero, 1f, null, TextAnchor.UpperLeft);
                tooltip = null;
                dataSelectBanEvent = evt;
                break;
            default:
                ForgetBanPick(state);
                return;
        }
        panel.SetActive(true);
        if (card.btnCard is { } cardButton)
        {
            cardButton.Interactable = false;
        }
        if (card.Node.GetComponent<RectTransform>() is { } cardRt)
        {
            cardRt.AnchoredPosition = new Vector2(item.DicKind == DicKinds.eEvent ? 0f : 120f, cardRt.AnchoredPosition.Y);
            if (!string.IsNullOrEmpty(tooltip) && panelRt is not null)
            {
                Kaldor.SetTooltip(tooltip, cardRt, panelRt);
            }
        }
        bool held = BanSelection(state)?.Contains(key) == true;
        label.Content = BData.GetStrings(held ? ScreenTexts.UI0320 : ScreenTexts.UI0321);
        if (button is not null)
        {
            button.Interactable = held || item.DicKind == DicKinds.eEquipment || BanLimit(state) is not { } limit || BanSelection(state)!.Count < limit;
        }
        card.isClick = true;
    }

    /// <summary>A cell of the page's grid: its entry on the page's own detail panel, for the list on display.</summary>
    public void OnSelectBanItem(DicItem item)
    {
        if (goBanDetail is not null && textAddBanDetail is not null && itemBanDetailCard is not null)
        {
            DoSelectBanItem(item, stateNowBan, goBanDetail, textAddBanDetail, itemBanDetailCard);
        }
    }

    /// <summary>The page's detail panel's ban button.</summary>
    public void SetBanDetailButton()
    {
        PlaySoundOneShot("click", 0.15f);
        AddBanMonster();
        goBanDetail?.SetActive(false);
    }

    /// <summary>The page's detail panel's close: the pick is forgotten.</summary>
    public void CancelBanDetailButton()
    {
        PlaySoundOneShot("cancel", 0.15f);
        OnUnSelectBanItem();
    }

    public void OnUnSelectBanItem()
    {
        goBanDetail?.SetActive(false);
        ForgetBanPick(stateNowBan);
    }

    /// <summary>Redraws the panel of the wizard's current step.</summary>
    public void RefreshState() => SetPanel(StateMgr.nowState ?? State.eMain);
}
