using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The layer over the top bar that tells the player what just happened: the four feed rows hung at the left under
// the bar, the in-battle message box under the battle's alerts, and the banner that announces a relic or a book.
public sealed partial class pageDefence
{
    /// <summary>The object template of an in-battle message box; copies of box 0 are made from it.</summary>
    public const string GameMsgBoxTemplate = "GameMsgBox";

    /// <summary>A feed row's size, and the rows' resting heights below the feed's top.</summary>
    public static readonly Vector2 MessageRowSize = new(300f, 40f);

    public static readonly float[] MessageRowY = [0f, -46f, -92f, -138f];

    /// <summary>Where the feed hangs: from the screen's top left, below the top bar.</summary>
    public static readonly Vector2 FeedPosition = new(0f, -150f);

    private static readonly Color FeedRowBack = new(0.06f, 0.05f, 0.08f, 0.82f);

    /// <summary>How far an open row's picture stands from the screen's left edge.</summary>
    public const float FeedEdgeMargin = 8f;

    private static void BuildFeed(pageDefence p, Node root)
    {
        var layer = RectTransform.Create("Notifications", root);
        layer.Stretch();
        DefenceWidgets.Layer(layer.Node, FeedOrder);
        var feed = UiBuild.Place(layer.Node, "MessageBoxes", new Vector2(0f, 1f), FeedPosition, new Vector2(MessageRowSize.X, 0f), new Vector2(0f, 1f));
        for (int i = 0; i < FeedRowCount; i++)
        {
            p.listMessageBox.Add(MessageRow(feed.Node, i));
        }
        var templates = root.Runtime.Templates;
        templates.Register(GameMsgBoxTemplate, BuildGameMsgBox);
        var box = templates.Instantiate(GameMsgBoxTemplate, layer.Node).GetComponent<GameMsgBox>()!;
        box.Node.SetActive(false);
        p.listGameMsgBox.Add(box);
        // The page's own relic operation shares the banner's name, so the banner is named in full.
        Defence.GetRelic.single = Defence.GetRelic.Build(layer.Node);
    }

    internal static ScrollItemMessageBox MessageRow(Node feed, int index)
    {
        var rt = UiBuild.Place(feed, $"MessageBox{index}", new Vector2(0f, 1f), new Vector2(0f, MessageRowY[index]), MessageRowSize, new Vector2(0f, 0.5f));
        // The row takes the taps over its whole width; what it shows stands clear of the screen's edge, so an open
        // row is never cut there, and a waiting row, slid out by its own width, still shows nothing.
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = FeedRowBack.WithAlpha(0f) });
        var body = RectTransform.Create("Body", rt.Node);
        body.Stretch();
        body.OffsetMin = new Vector2(FeedEdgeMargin, 0f);
        var back = body.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = FeedRowBack, RaycastTarget = false });
        var icon = UiBuild.Place(body.Node, "imgIcon", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(32f, 32f), new Vector2(0.5f, 0.5f));
        var image = icon.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        var textRect = RectTransform.Create("textContent", body.Node);
        textRect.Stretch();
        textRect.OffsetMin = new Vector2(44f, 0f);
        textRect.OffsetMax = new Vector2(-6f, 0f);
        var text = textRect.Node.AddComponent(new Text
        {
            FontSize = 15f, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false, Wrap = false,
        });
        var blindRect = RectTransform.Create("imgBlind", body.Node);
        blindRect.Stretch();
        var blind = blindRect.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black, RaycastTarget = false });
        blindRect.Node.SetActive(false);
        var row = rt.Node.AddComponent(new ScrollItemMessageBox { rt = rt, textContent = text, imgIcon = image, imgBlind = blind });
        // A tap on a notice clears the feed and brings up what is still waiting.
        rt.Node.AddComponent(new Button { TargetGraphic = back }).OnClick.AddListener(row.AllClose);
        rt.Node.SetActive(false);
        return row;
    }

    private static Node BuildGameMsgBox(Node? parent)
    {
        var rt = UiBuild.Place(parent!, GameMsgBoxTemplate, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(640f, 56f), new Vector2(0.5f, 1f));
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim, RaycastTarget = false });
        var textRect = RectTransform.Create("Msg", rt.Node);
        textRect.Stretch();
        var text = textRect.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false });
        rt.Node.AddComponent(new GameMsgBox { Msg = text });
        // Copies are made after the page gave its texts the game font, so each box takes it itself.
        rt.Node.AddComponent<FontMgr>();
        return rt.Node;
    }
}
