/*
 * Creates the title page and its lobby widgets, with fixed names, positions and click handlers.
 * Build passes BuildTree to Create, and BuildTree runs the partial builders in turn, each storing
 * its widgets on the page. BuildBackground has to run before BuildLogo, which hangs the logo on
 * the rtBG frame made there. The wizard is added last, as a set of siblings after the lobby nodes.
 * BData's tables must be loaded before the build, since the background's sprite list and several
 * captions come from them.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The lobby's widget tree: the swaying background with the demon king's figure, the logo upper left, the main menu
// as a column on the right with the game-service row under it, attendance upper right, language lower left and the
// version lower right. The wizard's panels are built beside it (pageTitle.Template.Wizard.cs).
public sealed partial class pageTitle
{
    /// <summary>
    /// Also sizes the service row, whose two buttons share this width, and sets the width of the
    /// menu column.
    /// </summary>
    public static readonly Vector2 MenuButtonSize = new(300f, 50f);

    /// <summary>The language names in their own scripts, by language index.</summary>
    public static readonly string[] LanguageNames = ["한국어", "日本語", "English", "简体中文", "繁體中文"];

    public static readonly Color[] DemonKingTints =
    [
        new(0.20f, 0.08f, 0.10f, 1f), new(0.10f, 0.10f, 0.22f, 1f), new(0.08f, 0.18f, 0.12f, 1f),
        new(0.22f, 0.14f, 0.06f, 1f), new(0.16f, 0.06f, 0.20f, 1f),
    ];

    /// <summary>The title scene's own pictures, sounds and music.</summary>
    public static readonly SceneAssetNames SceneAssets = new(
        ["illustimg3", "illustimg4", "NormalBattle", "map_g", "map_n", "map_x", "top_story", "top_totalwar", "top_normal", "t_map", "succession", "succession_x", "keep", "ban",
            "ready_m", "ready_RelicIcon", "ready_r", "ready_w", "ready_skill", "ready_event", "CardSkill", .. Meta.PopupGameOver.SceneAssets.EtcSprites,
            Meta.ScrollItemMaseogStore.OpeningsIcon, Meta.ScrollItemMaseogStore.ConquerorIcon],
        ["paging", "Sword confirm", "unlock", .. Meta.PopupGameOver.SceneAssets.Sounds],
        ["intro", .. Meta.PopupGameOver.SceneAssets.Music]);

    /// <summary>Makes the title page with its whole tree under a new root node.</summary>
    public static pageTitle Build() => Create<pageTitle>("pageTitle", null, BuildTree);

    /// <summary>
    /// Apart from the background and logo, the builders here do not read each other's fields. Their
    /// order still decides which siblings lie on top, so the wizard stays at the end.
    /// </summary>
    private static void BuildTree(pageTitle page, Node node)
    {
        BuildBackground(page, node);
        BuildLogo(page, node);
        BuildMenu(page, node);
        BuildAttendance(page, node);
        BuildLanguage(page, node);
        var version = UiBuild.Place(node, "textVersion", new Vector2(1f, 0f), new Vector2(-Theme.SpaceM, Theme.SpaceS), new Vector2(220f, 30f), new Vector2(1f, 0f));
        page.textVersion = UiBuild.Label(version.Node, Theme.SmallSize, TextAnchor.LowerRight);
        BuildWizard(page, node);
    }

    private static void BuildBackground(pageTitle page, Node node)
    {
        // A quarter wider than the screen, centred: the sway travels twice its amplitude to the right, which stays
        // inside the extra width, so no edge shows.
        var wide = RectTransform.Create("rtBackground", node);
        // Both x anchors are at the middle, so SizeDelta.X is the full width: 1280 * 1.25 = 1600,
        // or 160 beyond each edge of a 1280 wide screen. The sway's whole travel has to stay
        // within that 160. The height follows the parent.
        wide.AnchorMin = new Vector2(0.5f, 0f);
        wide.AnchorMax = new Vector2(0.5f, 1f);
        wide.SizeDelta = new Vector2(1280f * 1.25f, 0f);
        page.rtBackground = wide;
        page.BGColorImage = wide.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Backdrop, RaycastTarget = false });
        // Assigns the shared static array without copying it here, so treat the entries as
        // read-only.
        page.BgColor = DemonKingTints;

        // A frame of its own, apart from the wide backdrop, that carries the figure and later the
        // logo. Moving rtBG moves both of them but leaves the backdrop where it is.
        var frame = RectTransform.Create("rtBG", node);
        frame.Stretch();
        page.rtBG = frame;
        var figure = UiBuild.Place(frame.Node, "rtBG_MW", new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(420f, 560f), new Vector2(0.5f, 0.5f));
        page.rtBG_MW = figure;
        // Gets no sprite here; the candidates are collected in BgMWSprites below. The alpha of
        // 0.55 lets the backdrop colour show through the figure.
        page.BgMWImage = figure.Node.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.55f), RaycastTarget = false, PreserveAspect = true });
        // One entry for each value of dictMawang, in its order. A value whose sMonID has no unit
        // yields null instead of being skipped, so later indexes stay aligned: if the third were
        // missing, index 2 would be null and the fourth would still be at 3. Readers must accept
        // null.
        page.BgMWSprites = [.. BData.dictMawang.Values.Select(mw => BData.dictUnit.TryGetValue(mw.sMonID, out var unit) ? ResourceMgr.GetMWSprite(unit.strSprite) : null)];
    }

    private static void BuildLogo(pageTitle page, Node node)
    {
        var logo = UiBuild.Place(page.rtBG!.Node, "rtTitle", new Vector2(0f, 0.5f), new Vector2(60f, 88f), new Vector2(520f, 130f), new Vector2(0f, 0.5f));
        page.rtTitle = logo;
        // Starts fully transparent, as does the main menu's group, so neither can be seen until
        // its alpha is raised.
        page.cgTitle = logo.Node.AddComponent(new CanvasGroup { Alpha = 0f });
        var name = RectTransform.Create("Language_Logo", logo.Node);
        name.Stretch();
        name.Node.AddComponent(new Text
        {
            Font = ResourceMgr.GetFont(GameFonts.NameFor(2)),
            Content = "Hollowreach", FontSize = 84f, Alignment = TextAnchor.MiddleLeft, Color = Theme.TitleInk, Outline = true,
            OutlineColor = Theme.TitleOutline, OutlineDistance = 3f, RaycastTarget = false,
        });
    }

    private static void BuildMenu(pageTitle page, Node node)
    {
        var menu = UiBuild.Place(node, "goMainMenu", new Vector2(1f, 0.5f), new Vector2(-60f, -20f), new Vector2(MenuButtonSize.X, 560f), new Vector2(1f, 0.5f));
        page.goMainMenu = menu.Node;
        page.vlgMainMenu = UiBuild.Column(menu, Theme.SpaceS, new RectOffset(0f, 0f, 0f, 0f));
        // Packs the buttons against the bottom of the 560 high column. When New Game, Continue or
        // Retire is hidden, the rest keep their places and the free space appears at the top.
        page.vlgMainMenu.ChildAlignment = TextAnchor.LowerCenter;
        page.cgMainMenu = menu.Node.AddComponent(new CanvasGroup { Alpha = 0f });
        // Returns the caption because the page keeps the texts in order to fill them. The button
        // is reached from there as the caption node's parent.
        Text MenuButton(string name, ButtonKind kind, Action click) => UiBuild.Button(menu.Node, name, kind, MenuButtonSize, click).Caption;
        page.textNewGame = MenuButton("NewGame", ButtonKind.Confirm, page.NewGame);
        // The parent of the caption is the button's node, so switching this off removes the whole
        // entry rather than only its text. Continue and Retire are kept in the same way.
        page.goNewGame = page.textNewGame.Node.Parent;
        page.textContinue = MenuButton("OnContinuingGame", ButtonKind.Confirm, page.OnContinuingGame);
        page.goContinue = page.textContinue.Node.Parent;
        page.textRetire = MenuButton("OnRetire", ButtonKind.Danger, page.OnRetire);
        page.goRetire = page.textRetire.Node.Parent;
        page.textDictionary = MenuButton("OnDictionary", ButtonKind.Neutral, page.OnDictionary);
        page.textRebirthStore = MenuButton("OnShowDavilShop", ButtonKind.Neutral, page.OnShowDavilShop);
        page.textCloud = MenuButton("OnShowCloudData", ButtonKind.Neutral, page.OnShowCloudData);
        page.textOption = MenuButton("OnOption", ButtonKind.Neutral, page.OnOption);
        page.textQuit = MenuButton("OnQuit", ButtonKind.Cancel, page.OnQuit);

        var gpgs = RectTransform.Create("goGPGS", menu.Node);
        UiBuild.Sized(gpgs.Node, MenuButtonSize);
        UiBuild.Row(gpgs, Theme.SpaceS);
        page.goGPGS = gpgs.Node;
        // Two halves and the gap between them add up to exactly one menu button's width, which
        // lines the row up with the buttons above.
        var half = new Vector2((MenuButtonSize.X - Theme.SpaceS) / 2f, MenuButtonSize.Y);
        page.textAhieve = UiBuild.Button(gpgs.Node, "OnShowAchievement", ButtonKind.Neutral, half, page.OnShowAchievement).Caption;
        page.textLeader = UiBuild.Button(gpgs.Node, "OnShowLeaderboard", ButtonKind.Neutral, half, page.OnShowLeaderboard).Caption;
        foreach (var caption in new[] { page.textAhieve, page.textLeader })
        {
            // The smaller size goes with the width, as these buttons are less than half as wide as
            // the rest.
            caption.FontSize = Theme.SmallSize;
        }
    }

    private static void BuildAttendance(pageTitle page, Node node)
    {
        var (button, caption) = UiBuild.Button(node, "OpenAttend", ButtonKind.Neutral, new Vector2(1f, 1f), new Vector2(-60f, -Theme.SpaceL), new Vector2(200f, Theme.ButtonHeight), new Vector2(1f, 1f), page.OpenAttend);
        page.goAttend = button.Node;
        // Takes the image that the button builder put on the button's node, so recolouring
        // imgAttend changes the button's own frame.
        page.imgAttend = button.Node.GetComponent<Image>();
        page.textAttend = caption;
        // Centred 6 outside the button's upper right corner. With a size of 22 it reaches 5 into
        // the button and 17 beyond it on both axes.
        var bell = UiBuild.Place(button.Node, "imgAttendBell", new Vector2(1f, 1f), new Vector2(6f, 6f), new Vector2(22f, 22f), new Vector2(0.5f, 0.5f));
        page.imgAttendBell = bell.Node.AddComponent(new Image { Sprite = Theme.BadgeGlyph, RaycastTarget = false, PreserveAspect = true });
        // The pivot is on the mark's right side while the anchor is on the button's left, so the
        // mark stands wholly outside, 8 away from the button. Both marks are left active here.
        var done = UiBuild.Place(button.Node, "imgAttendComplete", new Vector2(0f, 0.5f), new Vector2(-8f, 0f), new Vector2(26f, 26f), new Vector2(1f, 0.5f));
        page.imgAttendComplete = done.Node.AddComponent(new Image { Sprite = Theme.CheckGlyph, RaycastTarget = false, PreserveAspect = true });
    }

    private static void BuildLanguage(pageTitle page, Node node)
    {
        // A root without height, 160 above the screen's bottom, from which the children are
        // measured. The button's -135 therefore puts its lower edge 25 above the bottom, and the
        // list's -140 puts it 20 above.
        var root = UiBuild.Place(node, "goLanguage", Vector2.Zero, new Vector2(Theme.SpaceM, 160f), new Vector2(220f, 0f), new Vector2(0f, 0f));
        page.goLanguage = root.Node;
        var (button, caption) = UiBuild.Button(root.Node, "OnclickLanuageButton", ButtonKind.Neutral, new Vector2(0f, 0f), new Vector2(10f, -135f), new Vector2(200f, Theme.SmallButtonHeight), new Vector2(0f, 0f), page.OnclickLanuageButton);
        page.LanguageButton = button;
        caption.Node.Name = "Language_Button";
        caption.Content = "Language";
        caption.Font = ResourceMgr.GetFont(GameFonts.NameFor(2));

        // Overlaps the button's place and is created after it, so an open list lies over the
        // button.
        var list = UiBuild.Place(root.Node, "goLanguageList", new Vector2(0f, 0f), new Vector2(10f, -140f), new Vector2(200f, 224f), new Vector2(0f, 0f));
        UiBuild.Column(list, Theme.SpaceXS, RectOffset.All(0f));
        page.goLanguageList = list.Node;
        for (int i = 0; i < LanguageNames.Length; i++)
        {
            // A copy for each turn of the loop. The lambda would otherwise capture the shared loop
            // variable, and a later click on any entry would pass its final value, 5, to
            // OnLanguage.
            int lan = i;
            var (entry, label) = UiBuild.Button(list.Node, "OnLanguage" + i, ButtonKind.Neutral, new Vector2(200f, 52f), () => page.OnLanguage(lan));
            // Writes by index, so ImagelanguageList must already have a slot for each language
            // name.
            page.ImagelanguageList[i] = entry.Node.GetComponent<Image>();
            label.Node.Name = "Language_" + i;
            label.Content = LanguageNames[i];
            // Each name uses the font of its own index, not that of the current language, since a
            // font for one script may lack the characters of another.
            label.Font = ResourceMgr.GetFont(GameFonts.NameFor(i));
        }
        // The list starts closed, with its entries already built and wired, so opening it only
        // takes activating this node.
        list.Node.SetActive(false);
    }
}
