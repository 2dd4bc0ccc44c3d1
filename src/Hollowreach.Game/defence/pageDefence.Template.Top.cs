/*
 * Creates the node tree for the upper part of the defence page in code. Each static builder takes
 * the page and a parent node, creates its widgets below that parent and stores the ones needed
 * later in the page's fields, mostly under node names taken from those fields with nameof.
 * BuildTopbar drives the bar: it builds the demon king's block and the icons first, then hands
 * over to BuildTopbarControl, which looks up nodes those two steps left in the page. The
 * descriptions, the dungeon information and the boss-end screen are built by separate methods that
 * share only the page and the layout constants.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The top of the screen: the bar with the demon king's block and the resources, the icons under it, the
// descriptions and the world banner, the dungeon information that drops in under the bar, and the boss-end screen.
public sealed partial class pageDefence
{
    /// <summary>
    /// Sets the bar's height and also the upper edge of the dungeon information, so changing it
    /// moves both and they stay joined without a gap.
    /// </summary>
    public const float TopbarHeight = 64f;

    /// <summary>The dungeon information's height under the top bar.</summary>
    public const float DungeonInfoHeight = 260f;

    /// <summary>
    /// Used both as anchors and as pivots, with y growing upwards: (0.5, 1) is the middle of the
    /// top edge. The bar's other builders in this class use them too.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), LeftMiddle = new(0f, 0.5f), TopRight = new(1f, 1f);

    /// <summary>
    /// Builds in a fixed order: layer, bar, left row, demon king's block, icons, and the bar's
    /// control last.
    /// </summary>
    private static void BuildTopbar(pageDefence p, Node root)
    {
        // The bar gets a layer of its own with its own draw order and input, and the raycaster is
        // read back only after W.Layer has run with ownInput.
        var layer = W.Stretched(root, nameof(p.grTopbar));
        W.Layer(layer.Node, TopbarOrder, ownInput: true);
        p.grTopbar = layer.Node.GetComponent<GraphicRaycaster>();

        var bar = RectTransform.Create(nameof(p.goTopbar), layer.Node);
        // Anchored to both top corners, the bar is as wide as its parent: the 0 in SizeDelta adds
        // nothing to that width, while 64 is the full height. The pivot on the top edge makes it
        // hang down from there.
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = Vector2.One;
        bar.Pivot = Top;
        bar.SizeDelta = new Vector2(0f, TopbarHeight);
        bar.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        p.goTopbar = bar.Node;

        // Inside the bar, so that the bar's tooltips, which open as its last children, draw over the block; in the
        // row of the bar's left side, after the header and the help buttons, so that nothing there lies over it.
        var left = BarLeftRow(bar.Node);
        // This wrapper is the row's child, not goMawangInfo itself. BuildTopbarControl moves
        // goMawangInfo's parent to the end of the row, so the block has to stay a direct child of
        // this node.
        var info = RectTransform.Create("DemonKingInfo", left.Node);
        info.SizeDelta = new Vector2(320f, 56f);
        UiBuild.Sized(info.Node, new Vector2(320f, 56f));
        BuildDemonKingInfo(p, info.Node);
        // A sibling of the bar, stretched over the whole layer, with its own raycaster, so the
        // icons can be placed from the screen's edges rather than from the bar's.
        var icons = W.Stretched(layer.Node, nameof(p.grTopbarIcon)).Node;
        p.grTopbarIcon = icons.AddComponent<GraphicRaycaster>();
        BuildTopbarIcons(p, icons);
        // Has to come after the block and the icons: it finds the life box and the attendance
        // button through rtMawngHP and goAttend. Those lookups are null-conditional, so an earlier
        // call would leave rtLife and rtAttendButton null without an error.
        BuildTopbarControl(p, bar, left);
    }

    // The demon king's block: his symbol, his name (a tap shows the battle information) and his life, whose bar
    // fills by the right edge of its fill under the HP text (a tap shows the life tooltip).
    private static void BuildDemonKingInfo(pageDefence p, Node group)
    {
        var info = UiBuild.Place(group, nameof(p.goMawangInfo), LeftMiddle, Vector2.Zero, new Vector2(320f, 56f), LeftMiddle);
        p.goMawangInfo = info.Node;
        p.rtMWPanel = UiBuild.Place(info.Node, nameof(p.rtMWPanel), LeftMiddle, Vector2.Zero, new Vector2(320f, 56f), LeftMiddle);
        p.rtMWPanel.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        // The padding leaves 296 of the 320 width and 48 of the 56 height. The icon, name and life
        // take 48 + 100 + 90 = 238 of that width, and the rest has to hold the two gaps between
        // them.
        UiBuild.Row(p.rtMWPanel, Theme.SpaceS, TextAnchor.MiddleLeft).Padding = new RectOffset(12, 12, 4, 4);
        p.imgTopbarMWIcon = W.Image(p.rtMWPanel.Node, nameof(p.imgTopbarMWIcon));
        p.imgTopbarMWIcon.Color = Hollowreach.Engine.Rendering.Color.White;
        UiBuild.Sized(p.imgTopbarMWIcon.Node, new Vector2(48f, 48f));
        p.textMawangName = W.Text(p.rtMWPanel.Node, nameof(p.textMawangName));
        UiBuild.Sized(p.textMawangName.Node, new Vector2(100f, 40f));
        // The text is its own tap area, as the panel's image behind it ignores raycasts; without
        // this the button would get no taps.
        p.textMawangName.RaycastTarget = true;
        // The control does not exist yet while the block is built, so the handler looks it up at
        // each tap, and a tap does nothing while it is null.
        p.textMawangName.Node.AddComponent(new Button { TargetGraphic = p.textMawangName }).OnClick.AddListener(() => p.TopbarControl?.ClickTopbarMWName());
        var life = W.Rect(p.rtMWPanel.Node, "rtLife");
        UiBuild.Sized(life.Node, new Vector2(90f, 48f));
        // Fully transparent, but still a raycast target: it makes the whole 90 by 48 box tappable,
        // not just the text or the bar drawn in it.
        var lifeTap = life.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0f) });
        life.Node.AddComponent(new Button { TargetGraphic = lifeTap }).OnClick.AddListener(() => p.TopbarControl?.ClickTopbarLife());
        // BuildTopbarControl finds the life box by climbing two parents from rtMawngHP: first this
        // track, then the box. Another node in between would make it pick the wrong one.
        p.imgMWHP = W.Image(life.Node, nameof(p.imgMWHP));
        p.imgMWHP.Color = Theme.Track;
        var track = p.imgMWHP.RectTransform;
        // The track runs along the bottom of the box, from 2 to 12 above its lower edge. The HP
        // text takes the upper 36 of the 48, so it ends at 12, just where the track begins.
        track.AnchorMin = Vector2.Zero;
        track.AnchorMax = new Vector2(1f, 0f);
        track.Pivot = new Vector2(0.5f, 0f);
        track.SizeDelta = new Vector2(0f, 10f);
        track.AnchoredPosition = new Vector2(0f, 2f);
        // Stretched over the track, the fill starts as a full bar.
        p.rtMawngHP = W.Stretched(p.imgMWHP.Node, nameof(p.rtMawngHP));
        p.rtMawngHP.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Danger, RaycastTarget = false });
        p.textMawangHP = W.Text(life.Node, nameof(p.textMawangHP));
        var hp = p.textMawangHP.RectTransform;
        hp.AnchorMin = hp.AnchorMax = new Vector2(0.5f, 1f);
        hp.Pivot = new Vector2(0.5f, 1f);
        hp.SizeDelta = new Vector2(90f, 36f);
        p.textMawangHP.FontSize = Theme.SmallSize;
        // Only the inner node is switched off. Its wrapper stays active, so the row keeps the 320
        // wide place while the block is hidden.
        info.Node.SetActive(false);
    }

    // The attendance button is the leftmost of the buttons under the bar's right end.
    private const float AttendButtonX = 272f, AttendButtonSize = 48f;

    /// <summary>How far from the screen's right edge the buttons under the bar's right end reach.</summary>
    public const float TopRightButtonsReach = AttendButtonX + (AttendButtonSize / 2f);

    /// <summary>
    /// Similar icons are built from tables. Each entry carries a callback that stores the result in
    /// its page field, because a tuple cannot hold a reference to the field itself.
    /// </summary>
    private static void BuildTopbarIcons(pageDefence p, Node icons)
    {
        // The x values count from the right edge in steps of 74, which leaves 10 between buttons
        // 64 wide. A new entry has to keep clear of the attendance button, whose right edge lies
        // 248 from the screen's edge.
        var buttons = new (string Name, float X, Action<Button> Keep, string Picture)[]
        {
            (nameof(p.btnTopBarActionCard), -50f, b => p.btnTopBarActionCard = b, ContentAssets.TopbarMiniMap),
            (nameof(p.btnTopBarDungeon), -124f, b => p.btnTopBarDungeon = b, ContentAssets.TopbarDungeon),
            (nameof(p.btnTopBarStoryLog), -198f, b => p.btnTopBarStoryLog = b, ContentAssets.TopbarStoryLog),
        };
        foreach (var (name, x, keep, picture) in buttons)
        {
            var button = W.Button(icons, name);
            var rt = button.Node.GetComponent<RectTransform>()!;
            rt.AnchorMin = rt.AnchorMax = TopRight;
            rt.AnchoredPosition = new Vector2(x, -100f);
            rt.SizeDelta = new Vector2(64f, 64f);
            TopbarPicture(button.Node, picture);
            keep(button);
        }
        // A column under the first button, in steps of 70, so icons 60 high stand 10 apart.
        // KeepBell stores the badge's node and its text together.
        var makes = new (string Name, float Y, Action<Node> Keep, string Bell, Action<Node, Text> KeepBell)[]
        {
            (nameof(p.goTopBarMakeSpecialMonster), -180f, n => p.goTopBarMakeSpecialMonster = n, nameof(p.goModiMonsterBell), (n, t) => (p.goModiMonsterBell, p.textModiMonsterBell) = (n, t)),
            (nameof(p.goTopBarMakeSpecialRoom), -250f, n => p.goTopBarMakeSpecialRoom = n, nameof(p.goModiRoomBell), (n, t) => (p.goModiRoomBell, p.textModiRoomBell) = (n, t)),
            (nameof(p.goTopBarMakeFallen), -320f, n => p.goTopBarMakeFallen = n, nameof(p.goFallenBell), (n, t) => (p.goFallenBell, p.textFallenBell) = (n, t)),
        };
        foreach (var (name, y, keep, bellName, keepBell) in makes)
        {
            var make = UiBuild.Place(icons, name, TopRight, new Vector2(-50f, y), new Vector2(60f, 60f), Centre);
            make.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Icon), Type = ImageType.Sliced });
            // The badge counts what is ready to make, at the icon's top right.
            var bell = UiBuild.Place(make.Node, bellName, TopRight, Vector2.Zero, new Vector2(28f, 28f), Centre);
            bell.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Danger, RaycastTarget = false });
            // Derives the text's name from the badge's: goFallenBell gives textFallenBell,
            // matching the page field. Replace changes each lower-case "go" it finds, so a name
            // holding a second one would come out wrong.
            var count = W.Text(bell.Node, bellName.Replace("go", "text", StringComparison.Ordinal));
            count.RectTransform.Stretch();
            count.FontSize = Theme.SmallSize;
            keepBell(bell.Node, count);
            // Starts hidden, and the badge goes with it as its child.
            make.Node.SetActive(false);
            keep(make.Node);
        }
        // The icon and the value sit in one row, so switching this panel on or off shows or hides
        // both.
        var ap = UiBuild.Place(icons, nameof(p.goAPPanel), Top, new Vector2(0f, -100f), new Vector2(200f, 48f), Centre);
        p.goAPPanel = ap.Node;
        UiBuild.Row(ap, Theme.SpaceS);
        p.imgAPIcon = W.Image(ap.Node, nameof(p.imgAPIcon));
        UiBuild.Sized(p.imgAPIcon.Node, new Vector2(40f, 40f));
        p.textAP = W.Text(ap.Node, nameof(p.textAP));
        ap.Node.SetActive(false);
        // Centred 272 from the right edge and 48 wide, it spans 248 to 296; that 296 is what
        // TopRightButtonsReach gives to other layouts. Move or resize it through the constants so
        // that the two agree.
        var attend = UiBuild.Place(icons, "rtAttendButton", TopRight, new Vector2(-AttendButtonX, -100f), new Vector2(AttendButtonSize, AttendButtonSize), Centre);
        var attendImage = attend.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Icon), Type = ImageType.Sliced });
        TopbarPicture(attend.Node, ContentAssets.TopbarAttend);
        attend.Node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Icon), TargetGraphic = attendImage })
            .OnClick.AddListener(() => p.TopbarControl?.ClickTopbarAttendButton());
        // goAttend is the small badge on the button's top right corner, not the button.
        // BuildTopbarControl takes its parent as the attendance button, so it has to stay a direct
        // child.
        p.goAttend = W.Panel(attend.Node, nameof(p.goAttend));
        var badge = p.goAttend.GetComponent<RectTransform>()!;
        badge.AnchorMin = badge.AnchorMax = TopRight;
        badge.SizeDelta = new Vector2(20f, 20f);
        p.goEventSelectForDEV = W.Panel(icons, nameof(p.goEventSelectForDEV));
        p.goWorldSelectForDEV = W.Panel(icons, nameof(p.goWorldSelectForDEV));
    }

    /// <summary>
    /// Builds three separate messages under one stretched group, each of them switched off at the
    /// end of its part.
    /// </summary>
    private static void BuildTopDescriptions(pageDefence p, Node root)
    {
        var group = W.Stretched(root, "TopDescriptions").Node;
        // The top line's background shows only while it has text.
        p.imgTopDesc = UiBuild.Place(group, nameof(p.imgTopDesc), Top, new Vector2(0f, -100f), new Vector2(640f, 44f), Centre).Node
            .AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim, RaycastTarget = false });
        // The text is a child of its background, so switching the background's node hides both.
        p.txtTopDesc = W.Text(p.imgTopDesc.Node, nameof(p.txtTopDesc));
        p.txtTopDesc.RectTransform.Stretch();
        p.imgTopDesc.Node.SetActive(false);
        var middle = UiBuild.Place(group, nameof(p.goMiddleDesc), Centre, new Vector2(0f, 150f), new Vector2(800f, 56f), Centre);
        p.goMiddleDesc = middle.Node;
        p.txtMiddleDesc = W.Text(middle.Node, nameof(p.txtMiddleDesc));
        p.txtMiddleDesc.RectTransform.Stretch();
        middle.Node.SetActive(false);
        var world = UiBuild.Place(group, nameof(p.goTopWorldDesc), Top, Vector2.Zero, new Vector2(640f, 96f), Top);
        p.goTopWorldDesc = world.Node;
        // The outer node stays at the top edge while this inner panel carries the offset. The
        // offset is read from the page here, so the field must already hold its value when the
        // page is built.
        p.rtTopWorld = UiBuild.Place(world.Node, nameof(p.rtTopWorld), Top, new Vector2(0f, p.fShowTopWorldDescDefY), new Vector2(640f, 96f), Centre);
        p.rtTopWorld.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        UiBuild.Row(p.rtTopWorld, Theme.SpaceM);
        p.imgTopWorldThumb = W.Image(p.rtTopWorld.Node, nameof(p.imgTopWorldThumb));
        UiBuild.Sized(p.imgTopWorldThumb.Node, new Vector2(80f, 80f));
        p.textTopWorldDesc = W.Text(p.rtTopWorld.Node, nameof(p.textTopWorldDesc));
        // With the 80 wide thumbnail this takes 580 of the panel's 640, leaving 60 for the gap and
        // the margins.
        UiBuild.Sized(p.textTopWorldDesc.Node, new Vector2(500f, 80f));
        world.Node.SetActive(false);
    }

    /// <summary>
    /// Creates the panel and lays out only its header row; the widgets after it are created and
    /// stored without a position.
    /// </summary>
    private static void BuildDungeonInfo(pageDefence p, Node root)
    {
        p.dataDungeonInfo = W.Described(root, nameof(p.dataDungeonInfo));
        var panel = p.dataDungeonInfo.Node;
        var rt = panel.GetComponent<RectTransform>()!;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = Top;
        rt.SizeDelta = new Vector2(0f, DungeonInfoHeight);
        rt.AnchoredPosition = Vector2.Zero;
        // Both anchors lie on the top edge, so the offsets measure down from it: the upper edge is
        // at -64 and the lower at -64 - 260 = -324. They decide the final rectangle, whatever the
        // size and position set before them.
        rt.OffsetMax = new Vector2(0f, -TopbarHeight);
        rt.OffsetMin = new Vector2(0f, -TopbarHeight - DungeonInfoHeight);
        panel.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var header = UiBuild.Place(panel, DungeonInfoHeaderName, new Vector2(0f, 1f), new Vector2(Theme.SpaceL, -Theme.SpaceM), new Vector2(900f, 48f), new Vector2(0f, 1f));
        UiBuild.Row(header, Theme.SpaceM, TextAnchor.MiddleLeft);
        // The header's five widgets take 48 + 220 + 48 + 300 + 160 = 776 of its 900 width, so 124
        // is left for the four gaps. Widening one has to stay within that.
        p.imgTopDungeonInfoMWSymbol = Sized(W.Image(header.Node, nameof(p.imgTopDungeonInfoMWSymbol)), 48f, 48f);
        p.textTopDungeonInfoMWName = Sized(W.Text(header.Node, nameof(p.textTopDungeonInfoMWName)), 220f, 48f);
        p.imgTopDunGeonInfoDiffIcon = Sized(W.Image(header.Node, nameof(p.imgTopDunGeonInfoDiffIcon)), 48f, 48f);
        p.textTopDungeonInfoDiffDesc = Sized(W.Text(header.Node, nameof(p.textTopDungeonInfoDiffDesc)), 300f, 48f);
        p.textTopDungeonInfoDays = Sized(W.Text(header.Node, nameof(p.textTopDungeonInfoDays)), 160f, 48f);
        // The rest of the information is laid out by the screen that fills it.
        p.textTopDungeonInfoPointPivot = W.Text(panel, nameof(p.textTopDungeonInfoPointPivot));
        // Both scores are children of the point text, so they move and hide with it.
        p.textTopDungeonInfoCurrentScore = W.Text(p.textTopDungeonInfoPointPivot.Node, nameof(p.textTopDungeonInfoCurrentScore));
        p.textTopDungeonInfoBestScore = W.Text(p.textTopDungeonInfoPointPivot.Node, nameof(p.textTopDungeonInfoBestScore));
        p.textTopDungeonInfoHaveBookCount = W.Text(panel, nameof(p.textTopDungeonInfoHaveBookCount));
        p.textTopDungeonInfoHaveRelicCount = W.Text(panel, nameof(p.textTopDungeonInfoHaveRelicCount));
        p.textTopDungeonInfoHavePrisonerCount = W.Text(panel, nameof(p.textTopDungeonInfoHavePrisonerCount));
        // The count sits in a group of its own, so the group can be hidden as a whole through its
        // field.
        p.goTopDungeonInfoHaveHeroUpgradeCount = W.Group(panel, nameof(p.goTopDungeonInfoHaveHeroUpgradeCount));
        p.textTopDungeonInfoHaveHeroUpgradeCount = W.Text(p.goTopDungeonInfoHaveHeroUpgradeCount, nameof(p.textTopDungeonInfoHaveHeroUpgradeCount));
        p.textTopDungeonInfoBatchMonster = W.Text(panel, nameof(p.textTopDungeonInfoBatchMonster));
        p.imgTopDungeonInfoBatchMonTop1 = W.Image(panel, nameof(p.imgTopDungeonInfoBatchMonTop1));
        p.imgTopDungeonInfoBatchMonTop2 = W.Image(panel, nameof(p.imgTopDungeonInfoBatchMonTop2));
        p.imgTopDungeonInfoBatchMonTop3 = W.Image(panel, nameof(p.imgTopDungeonInfoBatchMonTop3));
        p.textTopDungeonInfoBatchMonTop1Lv = W.Text(panel, nameof(p.textTopDungeonInfoBatchMonTop1Lv));
        p.textTopDungeonInfoBatchMonTop2Lv = W.Text(panel, nameof(p.textTopDungeonInfoBatchMonTop2Lv));
        p.textTopDungeonInfoBatchMonTop3Lv = W.Text(panel, nameof(p.textTopDungeonInfoBatchMonTop3Lv));
        p.textTopDungeonInfoBatchMonAvgLv = W.Text(panel, nameof(p.textTopDungeonInfoBatchMonAvgLv));
        // The run's notoriety, in its own box, which only a story run shows.
        var notoriety = W.Group(panel, "TopDungeonInfoNotoriety");
        p.textTopDungeonInfoTotalNortoriety = W.Text(notoriety, nameof(p.textTopDungeonInfoTotalNortoriety));
        p.goDungeonInfoDetail = W.Panel(panel, nameof(p.goDungeonInfoDetail));
        p.goDungeonInfoKeyword = W.Group(panel, nameof(p.goDungeonInfoKeyword));
    }

    private static void BuildBossEnd(pageDefence p, Node root)
    {
        // Everything on the boss-end screen hangs from this node. The black image is created
        // first, so the texts and the next world's row, as later siblings, draw over it.
        p.goEndBossBattle = W.Stretched(root, nameof(p.goEndBossBattle)).Node;
        p.imgTempBossEndBlack = W.Image(p.goEndBossBattle, nameof(p.imgTempBossEndBlack));
        p.imgTempBossEndBlack.RectTransform.Stretch();
        p.imgTempBossEndBlack.Color = Hollowreach.Engine.Rendering.Color.Black;
        p.txtTempBossEnd = W.Text(p.goEndBossBattle, nameof(p.txtTempBossEnd));
        p.txtTempBossEnd.RectTransform.AnchoredPosition = new Vector2(0f, 80f);
        p.textBossEndScore = W.Text(p.goEndBossBattle, nameof(p.textBossEndScore));
        // The row is centred 120 below the middle. Its picture and text take 96 + 400 = 496 of the
        // 600 width, and the rest leaves room for the gap.
        p.goBossEndNextWorld = UiBuild.Place(p.goEndBossBattle, nameof(p.goBossEndNextWorld), Centre, new Vector2(0f, -120f), new Vector2(600f, 96f), Centre).Node;
        UiBuild.Row(p.goBossEndNextWorld.GetComponent<RectTransform>()!, Theme.SpaceM);
        p.imgBossEndNextWorld = Sized(W.Image(p.goBossEndNextWorld, nameof(p.imgBossEndNextWorld)), 96f, 96f);
        p.textBossEndNextWrold = Sized(W.Text(p.goBossEndNextWorld, nameof(p.textBossEndNextWrold)), 400f, 96f);
    }

    /// <summary>
    /// Gives a widget its size within a layout row and returns the same widget, so it can be
    /// created, sized and stored in one statement. The type parameter keeps the concrete type, so
    /// an Image or a Text fits its field without a cast.
    /// </summary>
    private static T Sized<T>(T widget, float width, float height)
        where T : Component
    {
        UiBuild.Sized(widget.Node, new Vector2(width, height));
        return widget;
    }
}
