using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The camps a story run can invade, the latest opened first. It stays open under the invasion preview so that
/// coming back from the preview finds the list as it was.
/// </summary>
public sealed class PopupInvadeSelectCamp : UIPage
{
    public const string TemplateName = UIMgr.InvadeSelectCampName;

    public static readonly Vector2 PanelSize = new(1160f, 640f);

    private const float TitleHeight = 56f;

    static PopupInvadeSelectCamp() => ClassWideState.Register(nameof(PopupInvadeSelectCamp), () => single = null);

    /// <summary>The list created last; none while it is not open.</summary>
    public static PopupInvadeSelectCamp? single;

    public Text? textTitle;
    public Node? goClose;
    public RectTransform? rtContent;

    /// <summary>The pooled rows; entry 0 is the one the others are copied from.</summary>
    public List<ScrollItemInvadeSelectCamp> listItem = [];

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
        // The camp of the last invasion must not stand in for the one the player picks now.
        Kaldor.unitCrowdHero?.ClearBaseCamp();
    }

    protected override void Start()
    {
        base.Start();
        InitLayout();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClickClose();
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

    /// <summary>The title: the list's name, the total notoriety shown and the invasions started.</summary>
    public void InitLayout()
    {
        if (textTitle is not null)
        {
            textTitle.Content = string.Format(NumberFormats.Game, "{0} / {1} : {2:N0} / {3} : {4:N0}", BData.GetStrings("ui_invade_camp_list"),
                BData.GetStrings("ui_notoriety"), Kaldor.GetNotorietyTotalCampView(false), BData.GetStrings("ui_invade"), Kaldor.GetInt(ValueKey.eInvadeStartTime));
        }
    }

    /// <summary>One row per camp of <paramref name="list"/>, or without one per camp open now; then sorted.</summary>
    public void InitItem(List<BasecampData>? list)
    {
        Kaldor.DeactiveAllItem(listItem);
        IEnumerable<BasecampData> camps = list ?? BData.dictBasecamp.Values.Where(Kaldor.CheckBaseCampOpen);
        foreach (BasecampData camp in camps.ToList())
        {
            Kaldor.GetNextItem(listItem, rtContent).Init(camp);
        }
        SortListSiblingOrder();
    }

    /// <summary>Puts the shown rows in the camps' order: the latest listed first, equal days by camp key.</summary>
    public void SortListSiblingOrder()
    {
        var shown = listItem.Where(row => row.Node.ActiveSelf && row.dataRef is not null).ToList();
        var order = InvadeCampOrder.Sort(shown.Select(row => row.dataRef!));
        for (int i = 0; i < order.Count; i++)
        {
            shown.First(row => ReferenceEquals(row.dataRef, order[i])).Node.SiblingIndex = i;
        }
    }

    /// <summary>The rows shown, top to bottom.</summary>
    public IEnumerable<ScrollItemInvadeSelectCamp> ShownRows =>
        rtContent is null ? [] : rtContent.Node.Children.Select(n => n.GetComponent<ScrollItemInvadeSelectCamp>()).OfType<ScrollItemInvadeSelectCamp>().Where(r => r.Node.ActiveSelf);

    public void OnClickClose() => UIMgr.RemovePopup(this);

    public static Node Build(Node? parent) => Create<PopupInvadeSelectCamp>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupInvadeSelectCamp page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        var head = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(head.Node, Theme.TitleSize * 0.85f, TextAnchor.MiddleCenter);
        page.textTitle.Node.Name = nameof(textTitle);
        page.textTitle.Color = Theme.TitleInk;
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClickClose);
        close.Caption.Content = "X";
        page.goClose = close.Button.Node;

        var view = RectTransform.Create("List", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(Theme.SpaceL, Theme.SpaceL);
        view.OffsetMax = new Vector2(-Theme.SpaceL, -(TitleHeight + (2 * Theme.SpaceM)));
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        UiBuild.Column(content, Theme.SpaceS, new RectOffset(0, 0, 0, 0));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.rtContent = content;
        var first = node.Runtime.Templates.Instantiate(ScrollItemInvadeSelectCamp.TemplateName, content.Node).GetComponent<ScrollItemInvadeSelectCamp>()!;
        first.Node.SetActive(false);
        page.listItem.Add(first);
        // On the popup layer the list can be parked under the invasion preview and brought back from it.
        node.SetLayerRecursively(LayerMask.Popup);
    }
}
