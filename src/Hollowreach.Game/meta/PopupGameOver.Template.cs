/*
 * Builds the node tree of the game-over page in code and hands its parts to the page's fields,
 * which the settlement and the later animation write to. Build registers BuildTree as the callback
 * of Create; BuildTree then calls one builder for each screen region, from back to front. The
 * builders share no state but the page: each stores the texts, images and nodes that must change
 * later, and appends its buttons to btnAll. Init writes into these fields, so the tree has to
 * exist before a run is settled. Regions that are revealed step by step are left inactive here.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The "PopupGameOver" widget tree at 1280 x 720: the score panel across the top left with its stamps beside the
// total, the gauge rows stacked under it with the demon king's detail below them, the circle with his picture on
// the right above the magic stones and the main button, and the four notification rows over everything.
public sealed partial class PopupGameOver
{
    /// <summary>
    /// The width is also that of the gauge list, the beyond row and the detail box, so those follow
    /// a change. The widths of the cells inside them are fixed numbers and do not. The height holds
    /// lines of 34, 72 and 44, which leaves 46 for the two gaps and the top and bottom padding.
    /// </summary>
    public static readonly Vector2 ScorePanelSize = new(760f, 196f);
    /// <summary>
    /// The height is also the length of the pin, which has to span the circle for its tip to sit on
    /// the rim.
    /// </summary>
    public static readonly Vector2 CircleSize = new(360f, 360f);
    /// <summary>
    /// Shared by the four stamps beside the total and the bonus stamp of the detail box. In the
    /// total row four stamps take 384 beside the 300 of the score, 684 of 760, so gaps and padding
    /// have 76 left.
    /// </summary>
    public static readonly Vector2 StampSize = new(96f, 60f);
    public static readonly Vector2 MainButtonSize = new(300f, 60f);

    /// <summary>The sprites, sounds and music the screen asks for by name, in every scene that may end a run.</summary>
    public static readonly SceneAssetNames SceneAssets = new(
        [ScrollItemMaseog.StoneSprite, ScrollItemMaseog.TurnedSprite],
        ["login_check", "levelup_gage", "se_111_rebirth", ScrollItemMaseog.TurnSound],
        ["rebirth_bg"]);

    /// <summary>
    /// Create makes the node and the component and passes both to BuildTree, so the page's fields
    /// are filled through that callback and only the node is returned.
    /// </summary>
    public static Node Build(Node? parent) => Create<PopupGameOver>(TemplateName, parent, BuildTree).Node;

    /// <summary>
    /// The order of the calls is the stacking order: the backdrop comes first and lies under
    /// everything, the notification rows come last and stay readable over the panels.
    /// </summary>
    private static void BuildTree(PopupGameOver page, Node node)
    {
        var back = RectTransform.Create("Backdrop", node);
        back.Stretch();
        back.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Backdrop });
        BuildScorePanel(page, node);
        BuildGauges(page, node, node.Runtime.Templates);
        BuildLeftDetail(page, node);
        BuildCircle(page, node);
        BuildStonesAndButton(page, node);
        // The holder takes its width from the battle page's row size and has no height of its own,
        // as the rows are placed by their index.
        var feed = UiBuild.Place(node, "MessageBoxes", new Vector2(0f, 1f), new Vector2(0f, -8f), new Vector2(Defence.pageDefence.MessageRowSize.X, 0f), new Vector2(0f, 1f));
        for (int i = 0; i < FeedRowCount; i++)
        {
            // The rows come from the same builder as those of the battle page. They are made once
            // and hidden, and the list keeps them in index order, ready for the notices that the
            // quests post while Init is still running.
            var row = Defence.pageDefence.MessageRow(feed.Node, i);
            row.Node.SetActive(false);
            page.listMessageBox.Add(row);
        }
    }

    private static void BuildScorePanel(PopupGameOver page, Node node)
    {
        var panel = UiBuild.Place(node, "rtPTPanel", new Vector2(0f, 1f), new Vector2(32f, -24f), ScorePanelSize, new Vector2(0f, 1f));
        panel.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        page.rtPTPanel = panel;
        UiBuild.Column(panel, Theme.SpaceXS, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceM, Theme.SpaceM));
        page.txtTotalDesc = UiBuild.Label(PopupGameOverDetailList.Line(panel.Node, "txtTotalDesc", 34f).Node, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.txtTotalDesc.Color = Theme.Gold;

        var totalRow = PopupGameOverDetailList.Line(panel.Node, "TotalRow", 72f);
        UiBuild.Row(totalRow, Theme.SpaceS, TextAnchor.MiddleLeft);
        // A tap on the total opens the run's score lines.
        var total = RectTransform.Create("txtTotalPt", totalRow.Node);
        // The total is a row cell with an invisible image as its hit area. The text lies on a
        // stretched child that takes no raycasts, so a tap on the digits reaches the button, and
        // the whole 300 by 64 cell responds rather than the glyphs alone.
        UiBuild.Sized(total.Node, new Vector2(300f, 64f));
        var totalHit = total.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track.WithAlpha(0f) });
        var totalButton = total.Node.AddComponent(new Button { TargetGraphic = totalHit });
        totalButton.OnClick.AddListener(page.ShowDetailRebirth);
        var totalText = RectTransform.Create("Overflow_Total", total.Node);
        totalText.Stretch();
        page.txtTotalPt = totalText.Node.AddComponent(new Text { FontSize = 44f, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false, Outline = true, OutlineColor = Theme.TextShadow });
        (page.imgStampDifficult, page.textStampDifficult) = Stamp(totalRow.Node, "imgStampDifficult");
        (page.imgStampChallenge, page.textStampChallenge) = Stamp(totalRow.Node, "imgStampChallenge");
        (page.imgStampCustomDifficult, page.textStampCustomDifficult) = Stamp(totalRow.Node, "imgStampCustomDifficult");
        (page.imgStampBoost, var boostText) = Stamp(totalRow.Node, "imgStampBoost");
        // This stamp's text is fixed and not kept in a field, unlike the other three. The number
        // equals BeyondBoost, 1 + 0.1, but does not follow it: a change of that constant needs a
        // change here too.
        boostText.Content = "×1.1";

        var bestRow = PopupGameOverDetailList.Line(panel.Node, "BestRow", 44f);
        UiBuild.Row(bestRow, Theme.SpaceM, TextAnchor.MiddleLeft);
        var best = RectTransform.Create("txtBestPt", bestRow.Node);
        UiBuild.Sized(best.Node, new Vector2(400f, 40f));
        page.txtBestPt = UiBuild.Label(best.Node, Theme.BodySize, TextAnchor.MiddleLeft);
        var (bestButton, bestCaption) = UiBuild.Button(bestRow.Node, "ShowBestScore", ButtonKind.Icon, new Vector2(44f, Theme.SmallButtonHeight), page.ShowBestScore);
        bestCaption.Content = "★";
        page.goBestScore = bestButton.Node;
        var (detail, detailCaption) = UiBuild.Button(bestRow.Node, "goResultDetail", ButtonKind.Neutral, new Vector2(200f, Theme.SmallButtonHeight), page.ShowResultDetail);
        page.goResultDetail = detail.Node;
        page.txtResultDetail = detailCaption;
        // Together with the main button, added in BuildStonesAndButton, these are the buttons this
        // tree creates itself. A new button has to be added to btnAll as well, or code that walks
        // the list will pass it by.
        page.btnAll.AddRange([totalButton, bestButton, detail]);
    }

    /// <summary>
    /// Makes one hidden stamp and returns both its rectangle, for showing and moving it, and its
    /// text, for the factor. The caller assigns the pair straight to two page fields.
    /// </summary>
    private static (RectTransform Stamp, Text Text) Stamp(Node row, string name)
    {
        var rt = RectTransform.Create(name, row);
        UiBuild.Sized(rt.Node, StampSize);
        rt.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Danger), Type = ImageType.Sliced, Color = Theme.Danger, RaycastTarget = false });
        var text = UiBuild.Label(rt.Node, Theme.NumberSize, TextAnchor.MiddleCenter);
        text.Node.Name = "Overflow_Stamp";
        text.Outline = true;
        text.OutlineColor = Theme.TextShadow;
        rt.Node.SetActive(false);
        return (rt, text);
    }

    private static void BuildGauges(PopupGameOver page, Node node, TemplateRegistry templates)
    {
        // The score panel ends at 24 + 196 = 220 below the top edge, so starting at 232 leaves a
        // gap of 12. Moving or resizing that panel means moving this offset by hand.
        var list = UiBuild.Place(node, "goLeftRebirthList", new Vector2(0f, 1f), new Vector2(32f, -232f), new Vector2(ScorePanelSize.X, 300f), new Vector2(0f, 1f));
        UiBuild.Column(list, Theme.SpaceS, RectOffset.All(0f));
        page.goLeftRebirthList = list.Node;
        var beyond = RectTransform.Create("goPanelBeyond", list.Node);
        // The two cells take 420 + 280 = 700 of the 760, which leaves 60 for the gap between them.
        UiBuild.Sized(beyond.Node, new Vector2(ScorePanelSize.X, 48f));
        beyond.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRowAlternate, RaycastTarget = false });
        UiBuild.Row(beyond, Theme.SpaceM);
        page.txtBeyondTotalDesc = PopupGameOverDetailList.Cell(beyond.Node, "txtBeyondTotalDesc", 420f, Theme.BodySize, TextAnchor.MiddleLeft);
        page.txtBeyondTotalDesc.Color = Theme.Gold;
        page.txtBeyondTotalScore = PopupGameOverDetailList.Cell(beyond.Node, "txtBeyondTotalScore", 280f, Theme.HeadingSize, TextAnchor.MiddleRight);
        page.goPanelBeyond = beyond.Node;
        page.rtPanelBeyond = beyond;
        beyond.Node.SetActive(false);
        // The gauge row is a copy of a registered template, so that template must be in the
        // registry before this page is built. The null-forgiving mark checks nothing: a template
        // without the component would put a null into the list.
        var first = templates.Instantiate(ScrollItemRebirthGage.TemplateName, list.Node);
        first.SetActive(false);
        page.listRebirthItem.Add(first.GetComponent<ScrollItemRebirthGage>()!);
        list.Node.SetActive(false);
    }

    private static void BuildLeftDetail(PopupGameOver page, Node node)
    {
        var box = UiBuild.Place(node, "LeftDetail", new Vector2(0f, 0f), new Vector2(32f, 24f), new Vector2(ScorePanelSize.X, 168f), new Vector2(0f, 0f));
        box.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var title = UiBuild.Place(box.Node, "textLeftTitle", new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -Theme.SpaceM), new Vector2(300f, 64f), new Vector2(0f, 1f));
        page.textLeftTitle = UiBuild.Label(title.Node, Theme.BodySize, TextAnchor.UpperLeft);
        page.textLeftTitle.Color = Theme.Gold;
        // Beyond writes two lines here, the bracketed state and then the skin's name, so the label
        // needs the height of 64 and wraps long names within 300.
        page.textLeftTitle.Wrap = true;
        var points = UiBuild.Place(box.Node, "textLeftPT", new Vector2(0f, 0f), new Vector2(Theme.SpaceL, Theme.SpaceM), new Vector2(200f, 48f), new Vector2(0f, 0f));
        page.textLeftPT = UiBuild.Label(points.Node, Theme.TitleSize, TextAnchor.MiddleLeft);
        // The offset of 232 is chosen by hand to clear the 200 wide points text, and the stamp
        // ends at 328, left of the 400 wide detail on the right. Its text is the factor as a
        // percentage, so 1.1 reads as 110 percent.
        var stamp = UiBuild.Place(box.Node, "goMWBonusStamp", new Vector2(0f, 0f), new Vector2(232f, Theme.SpaceM), StampSize, new Vector2(0f, 0f));
        stamp.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Danger), Type = ImageType.Sliced, Color = Theme.Danger, RaycastTarget = false });
        page.textMWBonusStamp = UiBuild.Label(stamp.Node, Theme.NumberSize, TextAnchor.MiddleCenter);
        page.goMWBonusStamp = stamp.Node;
        stamp.Node.SetActive(false);

        var mw = UiBuild.Place(box.Node, "goMWDetailInfo", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), new Vector2(400f, 136f), new Vector2(1f, 0.5f));
        var desc = UiBuild.Label(mw.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        desc.Wrap = true;
        // TraitText colours the trait's name with a tag and puts the description on the next line;
        // without rich text the tag itself would be shown.
        desc.RichText = true;
        page.textMWRebirthDesc = desc;
        page.goMWDetailInfo = mw.Node;

        // Takes exactly the same rectangle as goMWDetailInfo, so the two are alternatives: Normal
        // activates the other one, Beyond this one. Showing both would print one text over the
        // other.
        var beyond = UiBuild.Place(box.Node, "goBeyondDetailInfo", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), new Vector2(400f, 136f), new Vector2(1f, 0.5f));
        UiBuild.Column(beyond, Theme.SpaceS, RectOffset.All(0f));
        page.textBeyondExp = UiBuild.Label(PopupGameOverDetailList.Line(beyond.Node, "textBeyondExp", 40f).Node, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.textBeyondDesc = UiBuild.Label(PopupGameOverDetailList.Line(beyond.Node, "textBeyondDesc", 40f).Node, Theme.BodySize, TextAnchor.MiddleLeft);
        page.textBeyondDesc.RichText = true;
        page.goBeyondDetailInfo = beyond.Node;
    }

    private static void BuildCircle(PopupGameOver page, Node node)
    {
        var circle = UiBuild.Place(node, "goRIghtCircle", new Vector2(1f, 1f), new Vector2(-72f, -40f), CircleSize, new Vector2(1f, 1f));
        page.goRIghtCircle = circle.Node;
        var ringBack = RectTransform.Create("RingTrack", circle.Node);
        ringBack.Stretch();
        ringBack.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var ring = RectTransform.Create("imgMWExp", circle.Node);
        ring.Stretch();
        // The ring is a full square image filled radially over the track. The Inner panel, inset
        // by 14 and added after it, covers the middle, so only a band of 14 along the edge shows
        // the progress.
        page.imgMWExp = ring.Node.AddComponent(new Image { Sprite = Theme.Solid, Type = ImageType.Filled, FillMethod = FillMethod.Radial360, Color = Theme.Gold, RaycastTarget = false });
        var inner = UiBuild.Inset(circle.Node, "Inner", 14f);
        inner.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });

        var holder = UiBuild.Inset(inner.Node, "aniMWParent", 20f);
        page.aniMWParent = holder.Node;
        // The negative inset lets the aura stand out 6 beyond the holder on each side, and being
        // added before the picture it lies behind it.
        var aura = UiBuild.Inset(holder.Node, "Aura", -6f);
        var auraImage = aura.Node.AddComponent(new Image { Sprite = Theme.Solid, PreserveAspect = true, RaycastTarget = false });
        var picture = RectTransform.Create("imgMW", holder.Node);
        picture.Stretch();
        // The solid sprite is only the starting content: TakeMawangPicture replaces it during the
        // settlement, with null when no picture is found.
        page.imgMW = picture.Node.AddComponent(new Image { Sprite = Theme.Solid, Type = ImageType.Filled, FillMethod = FillMethod.Vertical, PreserveAspect = true, RaycastTarget = false });
        var ani = new GameOverMWAni();
        // The image goes into the list before the component is attached, so anything the component
        // does on attachment already finds it.
        ani.images.Add(auraImage);
        page.aniMW = holder.Node.AddComponent(ani);

        // The pin is centred on the circle and as long as the circle is high, with its only
        // visible part, the tip, at the upper end. Turning the pin about its centre therefore
        // carries the tip around the rim without any position being computed.
        var pin = UiBuild.Place(circle.Node, "rtExpPin", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8f, CircleSize.Y), new Vector2(0.5f, 0.5f));
        var tip = UiBuild.Place(pin.Node, "Tip", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(12f, 18f), new Vector2(0.5f, 1f));
        tip.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.TextMain, RaycastTarget = false });
        page.rtExpPin = pin;

        var level = UiBuild.Place(circle.Node, "txtName", new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(160f, 48f), new Vector2(0.5f, 0f));
        level.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        page.txtName = UiBuild.Label(level.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.txtName.Color = Theme.Gold;

        // The small bar hangs under the circle and rises to it when the demon king gained something.
        var hang = UiBuild.Place(circle.Node, "MiniExpHolder", new Vector2(0.5f, 0f), new Vector2(0f, -180f), new Vector2(CircleSize.X, 0f), new Vector2(0.5f, 0f));
        // Its position counts from the holder, whose line lies 180 below the circle, and not from
        // the circle itself. MiniExpFromY is the height at which it starts.
        var mini = UiBuild.Place(hang.Node, "rtMiniExp", new Vector2(0.5f, 0f), new Vector2(0f, MiniExpFromY), new Vector2(300f, 22f), new Vector2(0.5f, 0.5f));
        mini.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var bar = UiBuild.Inset(mini.Node, "imgMiniExpBar", 3f);
        page.imgMiniExpBar = bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Color = Theme.Gold, RaycastTarget = false });
        page.rtMiniExp = mini;
        var exp = UiBuild.Place(mini.Node, "goMWExpInfo", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 22f), new Vector2(0.5f, 0.5f));
        UiBuild.Label(exp.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        page.goMWExpInfo = exp.Node;
        // Hidden as a whole, so the ring, picture, pin, level and small bar appear together when
        // the circle is activated.
        circle.Node.SetActive(false);
    }

    private static void BuildStonesAndButton(PopupGameOver page, Node node)
    {
        // The main button reaches from 36 to 96 above the bottom edge, so 112 keeps the stones 16
        // above it. The item and the total take 120 + 160 = 280 of the 300.
        var stones = UiBuild.Place(node, "Maseog", new Vector2(1f, 0f), new Vector2(-72f, 112f), new Vector2(300f, 56f), new Vector2(1f, 0f));
        UiBuild.Row(stones, Theme.SpaceS, TextAnchor.MiddleRight);
        var item = RectTransform.Create("itemTotalMaseog", stones.Node);
        UiBuild.Sized(item.Node, new Vector2(120f, 52f));
        var icon = UiBuild.Place(item.Node, "imgMaseog", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(48f, 48f), new Vector2(0f, 0.5f));
        var stone = new ScrollItemMaseog
        {
            imgMaseog = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false }),
            rt = item,
        };
        var count = UiBuild.Place(item.Node, "textMaseog", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(68f, 48f), new Vector2(1f, 0.5f));
        stone.textMaseog = UiBuild.Label(count.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        stone.textMaseog.Color = Theme.TextMuted;
        // Attached only once its icon, rectangle and count text are set, for the same reason as
        // the aura's animation. Init later resets it through the component's own Init with a count
        // of zero.
        page.itemTotalMaseog = item.Node.AddComponent(stone);
        var total = RectTransform.Create("txtTotalMaseog", stones.Node);
        UiBuild.Sized(total.Node, new Vector2(160f, 52f));
        page.txtTotalMaseog = UiBuild.Label(total.Node, Theme.TitleSize, TextAnchor.MiddleLeft);
        page.txtTotalMaseog.Color = Theme.Souls;

        // The click runs GoToTitle, the method that Init also calls last to show the first panel.
        // It is thus entered by code once and then again with each press.
        var (button, caption) = UiBuild.Button(node, "btnReirth", ButtonKind.Confirm, new Vector2(1f, 0f), new Vector2(-72f, 36f), MainButtonSize, new Vector2(1f, 0f), page.GoToTitle);
        page.btnReirth = button;
        page.txtBtn = caption;
        page.btnAll.Add(button);
    }
}
