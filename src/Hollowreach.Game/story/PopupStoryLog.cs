using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The story log: the talks played in this life, in the order they were first played, each of which can be watched
/// again. A replay changes nothing in the run, and the log has the focus again once it is over.
/// </summary>
public sealed class PopupStoryLog : UIPage
{
    public const string TemplateName = "PopupStoryLog";

    public static readonly Vector2 PanelSize = new(1160f, 640f);

    private const float TitleHeight = 56f;

    static PopupStoryLog() => ClassWideState.Register(nameof(PopupStoryLog), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupStoryLog? single;

    public Text? textTitle;

    /// <summary>The close button.</summary>
    public Node? goClose;

    /// <summary>The pooled rows; entry 0 is the one the others are copied from.</summary>
    public List<ScrollItemStoryLog> listLog = [];

    public RectTransform? rtContent;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
    }

    protected override void Start()
    {
        base.Start();
        single = this;
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings(StoryTexts.ui_replay_story);
        }
        RefreshStoryList();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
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

    /// <summary>Rebuilds the rows from this life's records, in the order they were first recorded.</summary>
    public void RefreshStoryList()
    {
        Kaldor.DeactiveAllItem(listLog);
        foreach (PlayerStoryTalk record in Kaldor.current.dictNowLifeStoryClear.Values.ToList())
        {
            Kaldor.GetNextItem(listLog, rtContent).Init(record.eKey, record.nPlayDay);
        }
        if (rtContent is not null)
        {
            int rows = listLog.Count(r => r.Node.ActiveSelf);
            rtContent.SizeDelta = new Vector2(rtContent.SizeDelta.X, rows * (ScrollItemStoryLog.RowSize.Y + Theme.SpaceS));
        }
    }

    public void OnClose() => UIMgr.RemovePopup(this);

    public static Node Build(Node? parent) => Create<PopupStoryLog>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupStoryLog page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        var head = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Node.Name = nameof(textTitle);
        page.textTitle.Color = Theme.TitleInk;
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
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
        page.rtContent = content;
        var first = node.Runtime.Templates.Instantiate(ScrollItemStoryLog.TemplateName, content.Node).GetComponent<ScrollItemStoryLog>()!;
        first.Node.SetActive(false);
        page.listLog.Add(first);
    }
}
