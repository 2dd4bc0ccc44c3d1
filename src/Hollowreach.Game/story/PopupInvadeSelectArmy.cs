using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The choice of the army that invades a base camp: the chosen army on the left, the candidates on the right, the
/// cost and the start below. The last invasion's army comes preselected.
/// </summary>
public sealed class PopupInvadeSelectArmy : UIPage
{
    public const string TemplateName = "PopupInvadeSelectArmy";

    public static readonly Vector2 PanelSize = new(1240f, 620f);

    private const float LeftWidth = 380f, HeadHeight = 56f, FootHeight = 72f;

    static PopupInvadeSelectArmy() => ClassWideState.Register(nameof(PopupInvadeSelectArmy), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupInvadeSelectArmy? single;

    /// <summary>The army being chosen; the page draws it.</summary>
    public readonly InvadeArmy army = new();

    /// <summary>The camp to invade.</summary>
    public BasecampData? LastSelectedCamp;

    public List<IconBase> listLeftIcon = [];
    public List<ScrollItemInvadeSelectMonster> listRightCard = [];
    public RectTransform? rtLeftContent, rtRightContent;
    public Text? textLeftTitleAndCount, textArmySelection, textInvadeCostSoul, textStartInvade, textBack;
    public Image? imgCheckArmySelection, imgStartInvadeIcon;
    public Button? btnStartInvade, btnArmySelection, btnBack;

    public int nUnitCountNow => army.nUnitCountNow;

    public int nUnitCountMax => InvadeArmy.nUnitCountMax;

    /// <summary>What an invasion is paid in: souls in a story run, gold otherwise.</summary>
    public static string PriceSprite => Kaldor.current.eBattleMode == BattleMode.eStory ? "soul" : "coin";

    protected override void Awake()
    {
        base.Awake();
        single = this;
        LastSelectedCamp = null;
        strTopbarName = "";
    }

    protected override void Start()
    {
        base.Start();
        // The camp list parked the popup layer under the preview; the picker's questions live on that layer.
        if (UIMgr.dictPopupLayerOrder.Count > 0)
        {
            UIMgr.OnPopup();
        }
        if (textStartInvade is not null)
        {
            textStartInvade.Content = BData.GetStrings("ui_invade");
        }
        if (textArmySelection is not null)
        {
            textArmySelection.Content = BData.GetStrings("ui_all_select");
        }
        if (imgStartInvadeIcon is not null)
        {
            imgStartInvadeIcon.Sprite = ResourceMgr.GetEtcSprite(PriceSprite);
        }
        if (textBack is not null)
        {
            textBack.Content = "< " + BData.GetAction(TaskKey.eInvadeBattle).strName;
        }
        if (LastSelectedCamp is null)
        {
            InitData(Kaldor.dataInvadeBattleBaseCamp is { } invaded ? BData.GetBasecamp(invaded.eKey) : null);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnBack();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    /// <summary>Takes the camp and the candidates, with the last invasion's army preselected.</summary>
    public void InitData(BasecampData? camp)
    {
        LastSelectedCamp = camp;
        army.Init(InvadeArmy.Candidates(), Kaldor.current.listSelectInvadeUnit);
        RefreshCardList();
        RefreshLeftList();
    }

    /// <summary>One card per candidate, in the list's order.</summary>
    public void RefreshCardList()
    {
        Kaldor.DeactiveAllItem(listRightCard);
        // A picker made without its widgets keeps the army and draws nothing.
        if (listRightCard.Count == 0)
        {
            return;
        }
        foreach (PlayerMonsterData monster in army.listMyMonsters)
        {
            Kaldor.GetNextItem(listRightCard, rtRightContent).Init(monster, false);
        }
    }

    public bool AddInvadeMonster(long uID) => AddInvadeMonster(uID, true);

    /// <summary>Toggles the monster; a full army refuses a newcomer.</summary>
    public bool AddInvadeMonster(long uID, bool bRefresh)
    {
        bool done = army.AddInvadeMonster(uID);
        if (bRefresh)
        {
            RefreshLeftList();
        }
        return done;
    }

    /// <summary>Select-all: fills the army in list order, or empties a full one.</summary>
    public void OnSelectTotalInvadeArmy()
    {
        army.OnSelectTotalInvadeArmy();
        RefreshLeftList();
    }

    public long GetTotalCost() => army.GetTotalCost();

    /// <summary>The chosen army's icons, the cards' marks, the count, the tick and the cost.</summary>
    public void RefreshLeftList()
    {
        Kaldor.DeactiveAllItem(listLeftIcon);
        foreach (PlayerMonsterData monster in listLeftIcon.Count == 0 ? [] : army.Chosen())
        {
            IconBase icon = Kaldor.GetNextItem(listLeftIcon, rtLeftContent);
            // A monster's frame is the gold one, drawn as a border around the picture.
            icon.InitBG(DicKinds.eMonster);
            icon.InitFrame(DicKinds.eMonster);
            if (icon.imgIcon is not null)
            {
                icon.imgIcon.Sprite = BData.dictUnit.TryGetValue(monster.sID, out UnitData? unit) ? unit.imgSkinIcon : null;
            }
            long uID = monster.uID;
            icon.action = () => AddInvadeMonster(uID, true);
            icon.Node.SetActive(true);
        }
        foreach (ScrollItemInvadeSelectMonster card in listRightCard)
        {
            if (card.Node.ActiveSelf)
            {
                card.RefreshClick();
            }
        }
        if (textLeftTitleAndCount is not null)
        {
            textLeftTitleAndCount.Content = $"{BData.GetStrings("ui_invade_army")} : {army.nUnitCountNow} / {nUnitCountMax}";
        }
        if (imgCheckArmySelection is not null)
        {
            ArmyTick tick = army.Tick;
            imgCheckArmySelection.Color = tick == ArmyTick.eFull ? Theme.ToggleOn : tick == ArmyTick.eHalf ? Theme.Gold : Theme.ToggleOff;
        }
        RefreshCost();
    }

    /// <summary>The total cost, red with the start blocked while the balance falls short.</summary>
    public void RefreshCost()
    {
        long cost = army.GetTotalCost();
        bool short_ = !army.CanPay();
        if (textInvadeCostSoul is not null)
        {
            textInvadeCostSoul.Content = NumberFormats.Format(cost, "N0");
            textInvadeCostSoul.Color = short_ ? Theme.Danger : Color.White;
        }
        if (btnStartInvade is not null)
        {
            btnStartInvade.Interactable = !short_;
        }
        if (textStartInvade is not null)
        {
            textStartInvade.Content = BData.GetStrings(army.nUnitCountNow > 0 ? "ui_invade" : "UI0142");
        }
    }

    /// <summary>
    /// The start button: with <paramref name="isStartInvadeCheck"/> it asks first (an empty army asks whether to
    /// give the invasion up); without, it pays and sends the army, unless the balance fell short meanwhile.
    /// </summary>
    public void StartInvade(bool isStartInvadeCheck)
    {
        bool story = Kaldor.current.eBattleMode == BattleMode.eStory;
        Kaldor.current.listSelectInvadeUnit = [.. army.listSelectMon];
        Kaldor.unitCrowdPlayer.listCreateUnitOrder = [.. army.listSelectMon];
        if (btnStartInvade is not null)
        {
            btnStartInvade.Interactable = false;
        }
        if (isStartInvadeCheck && army.nUnitCountNow > 0)
        {
            string question = BData.GetStrings("ui_invade_start_check") + (story && LastSelectedCamp is { } camp ? "\n" + camp.strName : "");
            UIMgr.SetYesOrNo(question, () => StartInvade(false), RefreshCost);
            return;
        }
        if (isStartInvadeCheck)
        {
            UIMgr.SetYesOrNo(BData.GetStrings("ui_skip_invade_alert"), GiveUp, null);
            return;
        }
        if (LastSelectedCamp is not { } target || !army.Start(target))
        {
            // The balance fell below the cost since the picker drew it: nothing is paid and the button comes back as it stands.
            RefreshCost();
            return;
        }
        pageDefence.obj?.LoadActionBattle(TaskKey.eGeneralBattle, true, 1f, 1f);
    }

    // An empty army gives the invasion up: a story run goes back to the camp list, another run moves on.
    private void GiveUp()
    {
        if (pageDefence.obj is not { } page)
        {
            UIMgr.RemovePopup(this);
            return;
        }
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            UIMgr.RemovePopup(this);
            page.popupInvadeSelectArmy = null;
            page.SettingUI(UIActionType.eLobby, true, "", false, false, null, "", true);
            page.StartSequence(ReopenCampsNextFrame(page));
            return;
        }
        page.NextScene(true);
        UIMgr.RemovePopup(this);
    }

    private static System.Collections.IEnumerator ReopenCampsNextFrame(pageDefence page)
    {
        yield return null;
        // The list parked under the preview is left behind; a fresh one opens over the lobby.
        foreach (UIPage parked in UIMgr.listPage.Where(p => p is PopupInvadeSelectCamp && p.IsAlive).ToList())
        {
            UIMgr.RemovePopup(parked, false);
        }
        page.Node.FindDescendant(pageDefence.LobbyPanelName)?.GetComponent<Lobby>()?.OpenInvade();
    }

    /// <summary>Back to the invasion preview.</summary>
    public void OnBack()
    {
        UIMgr.RemovePopup(this);
        if (pageDefence.obj is { } page)
        {
            page.popupInvadeSelectArmy = null;
            page.SettingUI(UIActionType.eInvadePreview, true, "", false, false, null, "", true);
        }
    }

    public static Node Build(Node? parent) => Create<PopupInvadeSelectArmy>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupInvadeSelectArmy page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        panel.AnchoredPosition = new Vector2(0f, -30f);
        page.OpenAniTarget = panel;
        var (back, backText) = UiBuild.Button(panel.Node, nameof(btnBack), ButtonKind.Cancel, new Vector2(0f, 1f), new Vector2(Theme.SpaceM, -Theme.SpaceS), new Vector2(300f, 48f), new Vector2(0f, 1f), page.OnBack);
        (page.btnBack, page.textBack) = (back, backText);

        var left = UiBuild.Place(panel.Node, "Left", new Vector2(0f, 1f), new Vector2(Theme.SpaceM, -HeadHeight - Theme.SpaceS), new Vector2(LeftWidth, PanelSize.Y - HeadHeight - FootHeight - Theme.SpaceL), new Vector2(0f, 1f));
        left.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var count = UiBuild.Place(left.Node, nameof(textLeftTitleAndCount), new Vector2(0f, 1f), new Vector2(Theme.SpaceS, -Theme.SpaceS), new Vector2(LeftWidth - 16f, 36f), new Vector2(0f, 1f));
        page.textLeftTitleAndCount = count.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TitleInk, RaycastTarget = false });
        var icons = UiBuild.Place(left.Node, "Army", new Vector2(0f, 1f), new Vector2(Theme.SpaceS, -52f), new Vector2(LeftWidth - 16f, left.SizeDelta.Y - 60f), new Vector2(0f, 1f));
        var grid = icons.Node.AddComponent<GridLayoutGroup>();
        grid.CellSize = IconBase.IconSize;
        grid.Spacing = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        page.rtLeftContent = icons;
        var firstIcon = node.Runtime.Templates.Instantiate(IconBase.TemplateName, icons.Node).GetComponent<IconBase>()!;
        firstIcon.Node.SetActive(false);
        page.listLeftIcon.Add(firstIcon);

        var right = RectTransform.Create("Candidates", panel.Node);
        right.Stretch();
        right.OffsetMin = new Vector2(LeftWidth + (2 * Theme.SpaceM), FootHeight + Theme.SpaceS);
        right.OffsetMax = new Vector2(-Theme.SpaceM, -HeadHeight - Theme.SpaceS);
        var scroll = right.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(right.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        var cards = content.Node.AddComponent<GridLayoutGroup>();
        cards.CellSize = ScrollItemInvadeSelectMonster.CellSize;
        cards.Spacing = new Vector2(Theme.SpaceS, Theme.SpaceS);
        cards.Padding = new RectOffset((int)Theme.SpaceS, (int)Theme.SpaceS, (int)Theme.SpaceS, (int)Theme.SpaceS);
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.rtRightContent = content;
        var firstCard = node.Runtime.Templates.Instantiate(ScrollItemInvadeSelectMonster.TemplateName, content.Node).GetComponent<ScrollItemInvadeSelectMonster>()!;
        firstCard.Node.SetActive(false);
        page.listRightCard.Add(firstCard);

        var foot = UiBuild.Place(panel.Node, "Foot", new Vector2(0f, 0f), new Vector2(Theme.SpaceM, Theme.SpaceS), new Vector2(PanelSize.X - (2 * Theme.SpaceM), FootHeight - Theme.SpaceS), new Vector2(0f, 0f));
        var (all, allText) = UiBuild.Button(foot.Node, nameof(btnArmySelection), ButtonKind.Neutral, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(LeftWidth, 56f), new Vector2(0f, 0.5f), page.OnSelectTotalInvadeArmy);
        (page.btnArmySelection, page.textArmySelection) = (all, allText);
        var tick = UiBuild.Place(all.Node, nameof(imgCheckArmySelection), new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(28f, 28f), new Vector2(0.5f, 0.5f));
        page.imgCheckArmySelection = tick.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ToggleOff, RaycastTarget = false });

        var costIcon = UiBuild.Place(foot.Node, nameof(imgStartInvadeIcon), new Vector2(1f, 0.5f), new Vector2(-420f, 0f), new Vector2(44f, 44f), new Vector2(0.5f, 0.5f));
        page.imgStartInvadeIcon = costIcon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var cost = UiBuild.Place(foot.Node, nameof(textInvadeCostSoul), new Vector2(1f, 0.5f), new Vector2(-390f, 0f), new Vector2(140f, 48f), new Vector2(0f, 0.5f));
        page.textInvadeCostSoul = cost.Node.AddComponent(new Text { FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleLeft, Color = Color.White, RaycastTarget = false });
        var (start, startText) = UiBuild.Button(foot.Node, nameof(btnStartInvade), ButtonKind.Confirm, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(240f, 56f), new Vector2(1f, 0.5f), () => page.StartInvade(true));
        (page.btnStartInvade, page.textStartInvade) = (start, startText);
    }
}
