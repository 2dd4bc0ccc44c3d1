using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The notice at the start of a normal run that brings monsters or rooms along: it shows what is carried over, a
/// row of monsters above a row of rooms, each only when it has any. Its confirmation (or the back key) brings them
/// into the run.
/// </summary>
public sealed partial class PopupSuccessionMsg : UIPage
{
    public const string TemplateName = "PopupSuccession";

    public const float PanelWidth = 760f;
    public const int RowsAcross = 6;

    private static readonly Vector2 ConfirmSize = new(220f, Theme.ButtonHeight);

    public Text? textMsg, textMonTitle, textRoomTitle, textConfirm;
    public Node? goMonster, goRoom, goConfirm;

    /// <summary>The row pools; row 0 of each comes with the popup, more are copied from it.</summary>
    public List<ScrollItemPlayerMonster> listMonster = [];

    public List<ScrollItemPlayerRoom> listRoom = [];

    protected override void Awake()
    {
        base.Awake();
        foreach (var row in listMonster)
        {
            row.Node.SetActive(false);
        }
        foreach (var row in listRoom)
        {
            row.Node.SetActive(false);
        }
        SetText(textMsg, "UI0262");
        SetText(textMonTitle, "UI0022");
        SetText(textRoomTitle, "UI0261");
        SetText(textConfirm, "UI0024");
    }

    protected override void Start()
    {
        base.Start();
        var rooms = Kaldor.Utility.Succession.listSuccRoom(CC.BattleMode.eNone);
        var monsters = Kaldor.Utility.Succession.listSuccMonster(CC.BattleMode.eNone);
        goMonster?.SetActive(monsters.Count > 0);
        goRoom?.SetActive(rooms.Count > 0);
        foreach (var monster in monsters)
        {
            Kaldor.GetNextItem(listMonster).InitItem(monster, 0, null);
        }
        foreach (var room in rooms)
        {
            Kaldor.GetNextItem(listRoom).InitItem(room);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClick();
        }
    }

    /// <summary>Closes the notice, handing the focus on, and brings the carried-over monsters and rooms into the run.</summary>
    public void OnClick()
    {
        UIMgr.RemovePopup(this);
        pageDefence.obj?.Succession();
    }

    private static void SetText(Text? text, string id)
    {
        if (text is not null)
        {
            text.Content = BData.GetStrings(id);
        }
    }

    public static Node Build(Node? parent)
    {
        var popup = Create<PopupSuccessionMsg>(TemplateName, parent, BuildTree);
        popup.Node.SetLayerRecursively(LayerMask.Popup);
        return popup.Node;
    }

    // A dimmed screen under a centred panel: the message, the monster section, the room section, the confirmation.
    // The panel grows with its sections; a section's rows wrap after six.
    private static void BuildTree(PopupSuccessionMsg page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", new Vector2(PanelWidth, 300f));
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceM, RectOffset.All(Theme.SpaceL)).ChildAlignment = TextAnchor.UpperCenter;
        panel.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        const float inner = PanelWidth - (2 * Theme.SpaceL);
        var message = Line(panel.Node, "textMsg", inner, 64f);
        page.textMsg = UiBuild.Label(message.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        page.textMsg.Wrap = true;

        (page.goMonster, page.textMonTitle, var monsters) = Section(panel.Node, "goMonster", inner, ScrollItemPlayerMonster.RowSize);
        page.listMonster.Add(node.Runtime.Templates.Instantiate(ScrollItemPlayerMonster.TemplateName, monsters).GetComponent<ScrollItemPlayerMonster>()!);
        (page.goRoom, page.textRoomTitle, var rooms) = Section(panel.Node, "goRoom", inner, ScrollItemPlayerRoom.RowSize);
        page.listRoom.Add(node.Runtime.Templates.Instantiate(ScrollItemPlayerRoom.TemplateName, rooms).GetComponent<ScrollItemPlayerRoom>()!);

        var answers = Line(panel.Node, "Answers", inner, Theme.ButtonHeight);
        UiBuild.Row(answers, Theme.SpaceM);
        var (confirm, caption) = UiBuild.Button(answers.Node, "OnClick", ButtonKind.Confirm, ConfirmSize, page.OnClick);
        (page.goConfirm, page.textConfirm) = (confirm.Node, caption);
    }

    // A section: its title, then its rows in a grid that grows downward.
    private static (Node Section, Text Title, Node Rows) Section(Node panel, string name, float width, Vector2 rowSize)
    {
        var section = RectTransform.Create(name, panel);
        UiBuild.Column(section, Theme.SpaceS, RectOffset.All(0f)).ChildAlignment = TextAnchor.UpperCenter;
        var title = Line(section.Node, "Title", width, 36f);
        var text = UiBuild.Label(title.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        text.Color = Theme.Gold;
        var rows = RectTransform.Create("Rows", section.Node);
        rows.Node.AddComponent(new LayoutElement { PreferredWidth = width });
        rows.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = rowSize,
            Spacing = new Vector2(Theme.SpaceS, Theme.SpaceS),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = RowsAcross,
            ChildAlignment = TextAnchor.UpperCenter,
        });
        return (section.Node, text, rows.Node);
    }

    private static RectTransform Line(Node parent, string name, float width, float height)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(width, height));
        return rt;
    }
}
