using System.Numerics;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The dialogue scene's widget tree, back to front: the background, the three standing slots, the press area, the
// dialogue panel with its plates, icon slots, line and "next" mark, the centre item, the caption, the overlay, the
// title box, the choices, the talk's title, the skip button and, over everything, the blocker of force-fast.
public sealed partial class pageStory
{
    /// <summary>The x of the left, centre and right standing slots from the screen's centre.</summary>
    public static readonly float[] SlotX = [-380f, 0f, 380f];

    /// <summary>The size of a standing figure before its scale of 3.</summary>
    public static readonly Vector2 FigureSize = new(150f, 210f);

    /// <summary>Height of the dialogue panel.</summary>
    public const float PanelHeight = 200f;

    /// <summary>Registers the scene; each load builds a fresh page.</summary>
    public static void RegisterScene(Runtime runtime, AssetCatalogue catalogue) =>
        runtime.Scenes.Register(SceneName, _ => BuildScene(catalogue, runtime));

    private static void BuildScene(AssetCatalogue catalogue, Runtime runtime)
    {
        RegisterStandingUnits(runtime.Templates);
        var assets = ContentAssets.Build(catalogue, runtime.Templates, withDefinitions: false, SceneAssets);
        assets.listStandingUnit.AddRange(BData.dictStoryUnit.Values.Select(u => new TemplateAsset(runtime.Templates, u.StandingName)));
        new Node("ResourceMgr").AddComponent(assets);
        // Loaded on its own the scene needs its own camera; over the dungeon the dungeon's draws the world.
        if (Defence.pageDefence.obj is not { IsAlive: true })
        {
            new Node("Main Camera").AddComponent<Hollowreach.Engine.World.Camera>();
        }
        Build();
    }

    /// <summary>The scene plays only the framework's own sounds ("click" among them) and the music its scripts name.</summary>
    public static readonly SceneAssetNames SceneAssets = new([], [], []);

    /// <summary>
    /// The standing figure of every story character, "&lt;object&gt;_StandingUnit": its portrait with an expression
    /// image over it. Registered once; the first registration of a name wins.
    /// </summary>
    public static void RegisterStandingUnits(TemplateRegistry templates)
    {
        foreach (StoryUnitData character in BData.dictStoryUnit.Values)
        {
            StoryUnitData shown = character;
            templates.Register(shown.StandingName, parent => BuildStanding(shown, parent));
        }
    }

    private static Node BuildStanding(StoryUnitData character, Node? parent)
    {
        var rt = RectTransform.Create(character.StandingName, parent);
        rt.SizeDelta = FigureSize;
        rt.Pivot = new Vector2(0.5f, 0f);
        var figure = rt.Node.AddComponent(new Image { Sprite = character.spIcon, PreserveAspect = true, RaycastTarget = false });
        var faceRt = RectTransform.Create("imgFace", rt.Node);
        faceRt.Stretch();
        var face = faceRt.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        faceRt.Node.SetActive(false);
        rt.Node.AddComponent(new StandingUnit { imgStanding = figure, imgFace = face, rt = rt, data = character });
        return rt.Node;
    }

    /// <summary>Makes the story page with its whole tree under a new root node.</summary>
    public static pageStory Build() => Create<pageStory>("pageStory", null, BuildTree);

    private static void BuildTree(pageStory page, Node node)
    {
        var back = RectTransform.Create("Back", node);
        back.Stretch();
        back.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Backdrop, RaycastTarget = false });
        var bg = RectTransform.Create("imgBG", node);
        bg.Stretch();
        page.imgBG = bg.Node.AddComponent(new Image { RaycastTarget = false });
        bg.Node.SetActive(false);

        var slots = RectTransform.Create("Units", node);
        slots.Stretch();
        page.unit1 = TopSlot(slots.Node, "unit1", SlotX[0]);
        page.unit3 = TopSlot(slots.Node, "unit3", SlotX[1]);
        page.unit2 = TopSlot(slots.Node, "unit2", SlotX[2]);

        // The whole screen takes the press, so a tap anywhere moves the talk on.
        var press = RectTransform.Create("PressArea", node);
        press.Stretch();
        press.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear });
        press.Node.AddComponent(new StoryPressArea { page = page });

        BuildPanel(page, node);

        var item = UiBuild.Place(node, "imgCenterItem", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(300f, 300f), new Vector2(0.5f, 0.5f));
        page.imgCenterItem = item.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        item.Node.SetActive(false);
        var caption = UiBuild.Place(node, "textCG", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(1000f, 120f), new Vector2(0.5f, 0.5f));
        page.textCG = caption.Node.AddComponent(new Text
        {
            FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Wrap = true,
            Outline = true, OutlineColor = Theme.TextShadow, OutlineDistance = 2f, RaycastTarget = false,
        });
        caption.Node.SetActive(false);

        var flash = RectTransform.Create("imgFlash", node);
        flash.Stretch();
        page.imgFlash = flash.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear, RaycastTarget = false });
        flash.Node.SetActive(false);

        var titleBox = UiBuild.Panel(node, "cgBGTitlePanel", new Vector2(760f, 130f));
        page.cgBGTitlePanel = titleBox.Node.AddComponent(new CanvasGroup { Alpha = 1f, BlocksRaycasts = false });
        page.textBGTitle = UiBuild.Label(titleBox.Node, 40f, TextAnchor.MiddleCenter);
        page.textBGTitle.Color = Theme.TitleInk;

        BuildSelector(page, node);

        var title = UiBuild.Place(node, "textTitle", new Vector2(0f, 1f), new Vector2(Theme.SpaceM, -Theme.SpaceM), new Vector2(700f, 44f), new Vector2(0f, 1f));
        page.textTitle = title.Node.AddComponent(new Text
        {
            FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TitleInk,
            Outline = true, OutlineColor = Theme.TitleOutline, OutlineDistance = 2f, RaycastTarget = false,
        });
        var (skip, skipCaption) = UiBuild.Button(node, "btnSkip", ButtonKind.Neutral, new Vector2(1f, 1f), new Vector2(-Theme.SpaceM, -Theme.SpaceM), new Vector2(150f, 50f), new Vector2(1f, 1f), () => page.DoSkip(true));
        skipCaption.Content = BData.GetStrings(StoryTexts.ui_skip_story);
        page.btnSkip = skip;

        var block = RectTransform.Create("goForceNextBlock", node);
        block.Stretch();
        block.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear });
        page.goForceNextBlock = block.Node;
        block.Node.SetActive(false);
    }

    // A standing slot: anchored low on the screen at its x, its figure placed by the slot's own rules.
    private static StoryUnit TopSlot(Node parent, string name, float x)
    {
        var rt = UiBuild.Place(parent, name, new Vector2(0.5f, 0f), new Vector2(x, 0f), Vector2.Zero, new Vector2(0.5f, 0f));
        // The slot's origin sits this high so that a figure at its own height stands just behind the dialogue panel's
        // top edge, its head clear of the screen's top.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 280f / 720f);
        return rt.Node.AddComponent(new StoryUnit { rt = rt });
    }

    private static void BuildPanel(pageStory page, Node node)
    {
        var panel = RectTransform.Create("rtCommunicationPanel", node);
        panel.AnchorMin = new Vector2(0f, 0f);
        panel.AnchorMax = new Vector2(1f, 0f);
        panel.Pivot = new Vector2(0.5f, 0f);
        panel.SizeDelta = new Vector2(-2f * Theme.SpaceM, PanelHeight);
        panel.AnchoredPosition = Vector2.Zero;
        panel.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        page.rtCommunicationPanel = panel;

        page.textName1 = NamePlate(panel.Node, "textName1", SlotX[0]);
        page.textName3 = NamePlate(panel.Node, "textName3", SlotX[1]);
        page.textName2 = NamePlate(panel.Node, "textName2", SlotX[2]);

        page.unit4 = IconSlot(panel.Node, "unit4", new Vector2(0f, 0.5f), new Vector2(100f, 0f));
        page.unit5 = IconSlot(panel.Node, "unit5", new Vector2(1f, 0.5f), new Vector2(-100f, 0f));
        page.textName4 = IconName(panel.Node, "textName4", new Vector2(0f, 1f), new Vector2(100f, 24f));
        page.textName5 = IconName(panel.Node, "textName5", new Vector2(1f, 1f), new Vector2(-100f, 24f));

        var line = RectTransform.Create("textTalk", panel.Node);
        line.Stretch();
        line.OffsetMin = new Vector2(50f, 10f);
        line.OffsetMax = new Vector2(-50f, -24f);
        page.textTalk = line.Node.AddComponent(new Text
        {
            FontSize = 26f, Alignment = TextAnchor.UpperLeft, Color = Theme.TextMain, Wrap = true, RichText = true, RaycastTarget = false,
        });

        var triangle = UiBuild.Place(panel.Node, "rtNextTriangle", new Vector2(1f, 0f), new Vector2(-40f, 30f), new Vector2(26f, 18f), new Vector2(0.5f, 0.5f));
        triangle.Node.AddComponent(new Text { Content = "▼", FontSize = 20f, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, RaycastTarget = false });
        page.rtNextTriangle = triangle;
        triangle.Node.SetActive(false);
    }

    // A name plate above the panel, over its standing slot; the plate is the name text's parent.
    private static Text NamePlate(Node panel, string name, float x)
    {
        var plate = UiBuild.Place(panel, name + "_Plate", new Vector2(0.5f, 1f), new Vector2(x, 4f), new Vector2(240f, 46f), new Vector2(0.5f, 0f));
        plate.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var text = UiBuild.Label(plate.Node, Theme.BodySize + 2f, TextAnchor.MiddleCenter);
        text.Node.Name = name;
        text.Color = Theme.TitleInk;
        return text;
    }

    private static StoryUnit IconSlot(Node panel, string name, Vector2 anchor, Vector2 position)
    {
        var rt = UiBuild.Place(panel, name, anchor, position, new Vector2(140f, 140f), new Vector2(0.5f, 0.5f));
        var icon = rt.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        return rt.Node.AddComponent(new StoryUnit { rt = rt, imgIcon = icon });
    }

    private static Text IconName(Node panel, string name, Vector2 anchor, Vector2 position)
    {
        var plate = UiBuild.Place(panel, name + "_Plate", anchor, position, new Vector2(180f, 36f), new Vector2(0.5f, 0.5f));
        var text = UiBuild.Label(plate.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        text.Node.Name = name;
        text.Color = Theme.TitleInk;
        return text;
    }

    /// <summary>The template of a choice row, which the pool copies for every further row.</summary>
    public const string ChoiceRowName = "StoryChoiceRow";

    private static Node BuildChoiceRow(Node? parent)
    {
        // A row always hangs in the choice panel.
        ArgumentNullException.ThrowIfNull(parent);
        var row = SimpleAction.Create(parent, ChoiceRowName, new Vector2(720f, 70f), null, ButtonKind.Neutral);
        UiBuild.Sized(row.Node, new Vector2(720f, 70f));
        if (row.text is not null)
        {
            row.text.FontSize = 24f;
        }
        return row.Node;
    }

    private static void BuildSelector(pageStory page, Node node)
    {
        var selector = UiBuild.Place(node, "goSelecotr", new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(720f, 210f), new Vector2(0.5f, 0.5f));
        UiBuild.Column(selector, Theme.SpaceS, new RectOffset(0, 0, 0, 0)).ChildAlignment = TextAnchor.MiddleCenter;
        page.goSelecotr = selector.Node;
        page.rtSelector = selector;
        node.Runtime.Templates.Register(ChoiceRowName, BuildChoiceRow);
        var row = node.Runtime.Templates.Instantiate(ChoiceRowName, selector.Node).GetComponent<SimpleAction>()!;
        row.Node.SetActive(false);
        page.listSelector.Add(row);
        selector.Node.SetActive(false);
    }
}

/// <summary>The press-and-release area over the dialogue: a press starts a tap or a hold, the release ends it.</summary>
public sealed class StoryPressArea : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public pageStory? page;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == Hollowreach.Engine.Core.PointerButton.Left)
        {
            page?.FastStart();
        }
    }

    public void OnPointerUp(PointerEventData eventData) => page?.FastEnd();
}
