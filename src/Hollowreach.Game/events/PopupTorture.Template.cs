/*
 * Builds the torture popup's nodes in code and stores the widgets in the page's fields, which
 * Init, SetGauge and the two animation coroutines later write to. Build hands BuildTree to Create,
 * which supplies the page and its root node. BuildTree adds its lines to one column, so the order
 * of the calls is the order on screen. The buttons are wired here to OnClose and Confirm. Awake
 * takes the pictures' resting positions and the gauge's background colour from these widgets.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// The "PopupTorture" widget tree: the title with the close button, the prisoner and the torturing monster facing each
// other across the tool and its effect, the term, the prisoner's mental gauge, the description and the confirm button.
public sealed partial class PopupTorture
{
    /// <summary>
    /// The seven lines take 474 units plus one SpaceS and one button height, before gaps and
    /// padding, so a taller line needs room here.
    /// </summary>
    public static readonly Vector2 PanelSize = new(820f, 640f);

    /// <summary>The square each of the two pictures stands in; the pictures move inside it.</summary>
    public static readonly Vector2 PictureSize = new(200f, 200f);

    /// <summary>
    /// Also the side of the square close button, which therefore fills the line's height.
    /// </summary>
    private const float TitleHeight = 56f;

    public static Node Build(Node? parent) => Create<PopupTorture>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupTorture page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceM, Theme.SpaceL));

        var head = UiBuild.Line(panel.Node, "Title", TitleHeight);
        page.textPopupTitle = Named(UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter), nameof(textPopupTitle));
        // Anchor and pivot are both (1, 0.5) with no offset, which keeps the button flush with the
        // right edge.
        var close = UiBuild.Button(head.Node, "Back", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
        close.Caption.Content = "X";
        page.goBack = close.Button.Node;

        var scene = UiBuild.Line(panel.Node, "Scene", PictureSize.Y + Theme.SpaceS);
        UiBuild.Row(scene, Theme.SpaceXL);
        page.imgPrisoner = Picture(scene.Node, "Prisoner");
        var tools = RectTransform.Create("Tool", scene.Node);
        UiBuild.Sized(tools.Node, new Vector2(140f, PictureSize.Y));
        UiBuild.Column(tools, Theme.SpaceS, new RectOffset(0f, 0f, Theme.SpaceM, 0f)).ChildForceExpandWidth = false;
        // The group exists only once Column has run on this node, so the lookup must follow it.
        tools.Node.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = TextAnchor.UpperCenter;
        page.imgTortureTool = Icon(tools.Node, nameof(imgTortureTool), 96f);
        page.imgEffect = Icon(tools.Node, nameof(imgEffect), 56f);
        // Added last to stand right of the prisoner: AtkTortureMonster lunges towards lower X, and
        // swapping the two would send the monster away from its victim.
        page.imgTortureMonster = Picture(scene.Node, "Monster");

        var calendar = UiBuild.Line(panel.Node, "Calender", 40f);
        // Init hides this whole line in end mode, where no term is left to show.
        page.goCalender = calendar.Node;
        page.textDay = Named(UiBuild.Label(calendar.Node, Theme.HeadingSize, TextAnchor.MiddleCenter), nameof(textDay));
        page.textDay.Color = Theme.Gold;

        var mental = UiBuild.Line(panel.Node, "Mental", 32f);
        page.textPrisonerMental = Named(UiBuild.Label(mental.Node, Theme.BodySize, TextAnchor.MiddleCenter), nameof(textPrisonerMental));

        var gauge = UiBuild.Line(panel.Node, "Gauge", 26f);
        var back = UiBuild.Inset(gauge.Node, "GaugeBack", 0f);
        // Replaces the zero inset with 120 units on each side; the right offset is negative
        // because it is measured inwards from the right edge.
        back.OffsetMin = new Vector2(120f, 0f);
        back.OffsetMax = new Vector2(-120f, 0f);
        page.imgPrisonerMentalBG = back.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var fill = UiBuild.Inset(back.Node, "GaugeFill", 3f);
        // SetGauge writes the mental share straight into FillAmount, so 0.25 fills the left
        // quarter or its mirror only if the fill origin changes.
        page.imgPrisonerMental = fill.Node.AddComponent(new Image
        {
            Sprite = Theme.Solid, Color = Theme.Souls, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 1f, RaycastTarget = false,
        });

        var desc = UiBuild.Line(panel.Node, "Desc", 120f);
        page.textTortureDesc = Named(UiBuild.Label(desc.Node, Theme.BodySize, TextAnchor.MiddleCenter), nameof(textTortureDesc));
        page.textTortureDesc.Wrap = true;

        var select = UiBuild.Line(panel.Node, "Select", Theme.ButtonHeight);
        page.goSelect = select.Node;
        var confirm = UiBuild.Button(select.Node, "TortureConfirm", ButtonKind.Confirm, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320f, Theme.ButtonHeight), new Vector2(0.5f, 0.5f), page.Confirm);
        // Init tints this image with StartFace or EndFace to tell the two modes apart.
        page.imgConfirm = confirm.Button.Node.GetComponent<Image>();
        page.textconfirm = confirm.Caption;
        page.textconfirm.Node.Name = nameof(textconfirm);
    }

    // A framed square for a picture the popup moves: the frame takes the layout, the picture sits free inside it.
    private static Image Picture(Node parent, string name)
    {
        var frame = RectTransform.Create(name + "Frame", parent);
        UiBuild.Sized(frame.Node, PictureSize);
        frame.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var picture = UiBuild.Inset(frame.Node, "img" + name, Theme.SpaceS);
        // Returns the inner image, so code that moves its rect leaves the frame and the row's
        // layout alone.
        return picture.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
    }

    /// <summary>
    /// Unlike Picture, the icon is itself the layout's child, so a position set by code could be
    /// overwritten.
    /// </summary>
    private static Image Icon(Node parent, string name, float size)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(size, size));
        return rt.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
    }

    private static Text Named(Text text, string name)
    {
        text.Node.Name = name;
        return text;
    }
}
