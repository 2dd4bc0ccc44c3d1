using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The scenes the game starts with. "0_Start" loads the data tables, keeps the save manager and the game-service
/// manager, adds its assets and shows the start page; "1_Title" is the title scene's root, "2_Defence" the dungeon's.
/// </summary>
public static class StartScene
{
    /// <summary>
    /// Gives the catalogue the game's words and registers both scenes. <paramref name="language"/>, when given, replaces
    /// the stored language. <paramref name="checkedTables"/> is the content check's data object when the check passed:
    /// its tables are the game's, so the start scene reads nothing again and only builds the texts in the player's language.
    /// </summary>
    public static void Register(Runtime runtime, string contentDirectory, AssetCatalogue catalogue, int? language = null, BData? checkedTables = null)
    {
        ContentAssets.RegisterWords(catalogue);
        FrameworkTemplates.Register(runtime.Templates);
        Battle.UnitTemplates.Register(runtime.Templates);
        Battle.BattleTextTemplates.Register(runtime.Templates);
        Battle.AreaTemplate.Register(runtime.Templates);
        var pending = checkedTables;
        runtime.Scenes.Register(pageStart.SceneName, _ =>
        {
            BuildStart(runtime, contentDirectory, catalogue, language, pending);
            pending = null;
        });
        runtime.Scenes.Register(pageTitle.SceneName, _ => BuildTitle(catalogue, runtime));
        runtime.Scenes.Register(Defence.pageDefence.SceneName, _ => BuildDefence(catalogue, runtime));
        Story.pageStory.RegisterScene(runtime, catalogue);
    }

    private static void BuildStart(Runtime runtime, string contentDirectory, AssetCatalogue catalogue, int? language, BData? checkedTables)
    {
        // A later copy of the data component removes itself, so entering the scene again loads nothing twice.
        new Node("BData").AddComponent(checkedTables ?? (BData.bLoaded ? new BData() : SheetContent.Read(contentDirectory)));
        // The fonts, templates and the framework's sounds come now; the definitions' assets once the cover is on screen.
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(catalogue, runtime.Templates, withDefinitions: false));
        StartServices(language);
        if (GPGSMgr.single is not { IsAlive: true })
        {
            new Node("GPGSMgr").AddComponent<GPGSMgr>();
        }
        new Node("ParticleMgr").AddComponent<Battle.ParticleMgr>();
        new Node("Main Camera").AddComponent<Camera>();
        StoreNotices.Attach(runtime);
        BuildStartPage().slowStart = () => new Node("ResourceMgr Definitions").AddComponent(ContentAssets.BuildDefinitions(catalogue));
    }

    private static void BuildTitle(AssetCatalogue catalogue, Runtime runtime)
    {
        // The title's own popups join the templates before the scene's asset lists are taken from them.
        PopupBattleConfirm.Register(runtime.Templates);
        // The carry-over steps' rows, which the title page's pool copies.
        runtime.Templates.Register(ScrollItemSuccSaveItem.TemplateName, ScrollItemSuccSaveItem.Build);
        runtime.Templates.Register(ScrollItemSuccPlayerRoom.TemplateName, ScrollItemSuccPlayerRoom.Build);
        // The definitions' pictures joined the class-wide catalogue with the start scene; the first of a name wins.
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(catalogue, runtime.Templates, withDefinitions: false, pageTitle.SceneAssets));
        new Node("Main Camera").AddComponent<Camera>();
        pageTitle.Build();
    }

    // Every load of the dungeon scene makes a fresh page: the scene is loaded again for every battle.
    private static void BuildDefence(AssetCatalogue catalogue, Runtime runtime)
    {
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(catalogue, runtime.Templates, withDefinitions: false, Defence.pageDefence.SceneAssets));
        // Entered directly, the scene brings the effect player itself; after the start scene it is there already.
        new Node("ParticleMgr").AddComponent<Battle.ParticleMgr>();
        Battle.TouchCamera.Build();
        var page = Defence.pageDefence.Build();
        // The scene's first monster object: the hidden template the page's monster pool copies.
        var defender = runtime.Templates.Instantiate(Battle.UnitTemplates.MonsterUnit);
        defender.SetActive(false);
        page.listDefenderPool.Add(defender.GetComponent<Battle.Unit>()!);
    }

    /// <summary>The start page: a white cover over the logo, the start text near the bottom.</summary>
    public static pageStart BuildStartPage() => UIPage.Create<pageStart>("pageStart", null, (page, node) =>
    {
        var back = RectTransform.Create("Back", node);
        back.Stretch();
        back.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Backdrop });
        var banner = RectTransform.Create("Language_Banner", node);
        banner.AnchorMin = new Vector2(0f, 0.5f);
        banner.AnchorMax = new Vector2(1f, 0.5f);
        banner.AnchoredPosition = new Vector2(0f, 60f);
        banner.SizeDelta = new Vector2(0f, 160f);
        banner.Node.AddComponent<LogoTitle>().Bind(banner.Node.AddComponent(new Text
        {
            Content = "Hollowreach", FontSize = 110f, Alignment = TextAnchor.MiddleCenter, Color = Theme.TitleInk,
            Outline = true, OutlineColor = Theme.TitleOutline, OutlineDistance = 3f, RaycastTarget = false,
        }), followLogo: false);
        // The name on the logo fades out with it; the banner waits until the logo is gone, so the two never cross.
        page.goBanner = banner.Node;
        banner.Node.SetActive(false);

        var logo = RectTransform.Create("Logo", node);
        logo.SizeDelta = new Vector2(640f, 200f);
        logo.AnchoredPosition = new Vector2(0f, 90f);
        page.imgLogo = logo.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("logo_hollowreach_frame"), Type = ImageType.Sliced, Color = Color.White.WithAlpha(0f), RaycastTarget = false });
        var name = RectTransform.Create("Language_Name", logo.Node);
        name.Stretch();
        // The name reads as the title's banner does, light ink with a dark-red edge, so it stands out of the logo's
        // dark frame over the white cover.
        logo.Node.AddComponent<LogoTitle>().Bind(name.Node.AddComponent(new Text
        {
            Content = "Hollowreach", FontSize = 84f, Alignment = TextAnchor.MiddleCenter, Color = Theme.TitleInk,
            Outline = true, OutlineColor = Theme.TitleOutline, OutlineDistance = 3f, RaycastTarget = false,
        }));

        var white = RectTransform.Create("White", node);
        white.Stretch();
        page.imgWhite = white.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        // The logo shows over the white cover while both fade.
        logo.Node.SetAsLastSibling();

        var start = RectTransform.Create("StartText", node);
        start.AnchorMin = new Vector2(0f, 0f);
        start.AnchorMax = new Vector2(1f, 0f);
        start.Pivot = new Vector2(0.5f, 0f);
        start.AnchoredPosition = new Vector2(0f, 90f);
        start.SizeDelta = new Vector2(0f, 60f);
        page.textStart = start.Node.AddComponent(new Text { FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleCenter, Color = Color.White.WithAlpha(0f), RaycastTarget = false, Outline = true, OutlineColor = Theme.TextShadow });
    });

    // The save manager reads the save and the options when it is made, so the tables and the fonts come first; a
    // language given on the command line then overrides the stored one for this session only.
    private static void StartServices(int? language)
    {
        SaveManager.CreateKept();
        if (language is { } lang)
        {
            Kaldor.UseSessionLanguage(lang);
        }
    }

}
