/*
 * Builds the options popup's widget tree. BuildTree fills the panel's column from top to bottom
 * and stores in the page's fields the texts, toggles, sliders and images that the rest of the
 * class works with. VolumeRow, SwitchRow and Switch make the repeated rows, Line makes a column
 * child of fixed height, and BuildHelp adds the help panel last. Controls report through listeners
 * that call the page's public handlers. The node names "On" and "pointer" must stay as they are,
 * because DrawSwitch and IsDrawnOn find those children by name.
 */
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The "PopupOption" widget tree: a panel whose column holds the title, the two volumes, the switches in a grid of
// two columns, the batch check across the width, the page size, and the help and close buttons at the bottom.
public sealed partial class pageOption
{
    /// <summary>
    /// The size is fixed, so a new row must fit in it: title, two volumes, switch grid, batch check
    /// and page size take 56 + 100 + 200 + 50 + 50 = 456 of the 592, which leaves 136 for the
    /// buttons, gaps and padding.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1000f, 592f);

    private const float RowHeight = 50f;

    /// <summary>A switch: the knob travels 50 between the track's two ends, so the track is 50 wider than the knob.</summary>
    public static readonly Vector2 SwitchSize = new(86f, 36f);

    /// <summary>
    /// SwitchSize.X less this width must equal the 50 that DrawSwitch writes as a literal: 86 - 36
    /// = 50. Changing one size alone makes the knob miss the track's left end.
    /// </summary>
    public static readonly Vector2 KnobSize = new(36f, 36f);

    public static Node Build(Node? parent) => Create<pageOption>(TemplateName, parent, BuildTree).Node;

    /// <summary>
    /// Rows stand in the order in which they are created. A field left unassigned here stays null,
    /// and the page's null checks then skip that control without an error.
    /// </summary>
    private static void BuildTree(pageOption page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, new RectOffset(Theme.SpaceL, Theme.SpaceL, Theme.SpaceS + 2f, Theme.SpaceM));

        var accent = Line(panel.Node, "Accent", 56f);
        page.imagePage = accent.Node.AddComponent(new Image { Sprite = Theme.Solid });
        page.textTitle = UiBuild.Label(accent.Node, Theme.TitleSize, TextAnchor.MiddleCenter);

        (page.textBGM, page.toggleMusicSound, page.sliderMusic, page.sliderFillMusic) = VolumeRow(panel.Node, () => page.toggledMusicSound(), () => page.ChangeBgmSoundVolume());
        (page.textFX, page.toggleEffectSound, page.sliderEffect, page.sliderFillSound) = VolumeRow(panel.Node, () => page.toggledEffectSound(), () => page.ChangeEffectSoundVolume());

        // Eight switches in two columns make four rows, so 4 * 50 = 200; a ninth entry in the
        // table below would need a fifth row here.
        var grid = Line(panel.Node, "Switches", 4 * RowHeight);
        grid.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2((PanelSize.X - (2 * Theme.SpaceL) - Theme.SpaceXL) / 2f, RowHeight),
            Spacing = new Vector2(Theme.SpaceXL, 0f),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 2,
        });
        // Each entry pairs a setter for two page fields with its switch's handler. The setters are
        // lambdas because the loop makes the controls later and an array cannot hold references to
        // fields.
        var rows = new (Action<Text, Toggle> Assign, Action Handler)[]
        {
            ((t, s) => (page.textGentleman, page.toggleGentleman) = (t, s), page.toggledGentlemanMode),
            ((t, s) => (page.textDamage, page.toggleDamage) = (t, s), page.toggledShowDamageMode),
            ((t, s) => (page.textPower, page.toggleShowPowerDesc) = (t, s), page.toggledShowPowerDesc),
            ((t, s) => (page.textBuff, page.toggleShowBuff) = (t, s), page.toggledShowBuffDesc),
            ((t, s) => (page.textEffect, page.toggleShowEffect) = (t, s), page.toggledShowEffectDesc),
            ((t, s) => (page.textAutoGold, page.toggleAutoGold) = (t, s), page.toggledAutoGold),
            ((t, s) => (page.textAutoSoul, page.toggleAutoSoul) = (t, s), page.toggledAutoSoul),
            ((t, s) => (page.textSleepMode, page.toggleSleepMode) = (t, s), page.toggledSleepMode),
        };
        foreach (var (assign, handler) in rows)
        {
            var cell = RectTransform.Create("SwitchRow", grid.Node);
            var (label, toggle) = SwitchRow(cell, handler);
            assign(label, toggle);
        }
        (page.textBatchCheck, page.toggleBatchCheck) = SwitchRow(Line(panel.Node, "BatchCheck", RowHeight), page.toggledBatchCheck);

        // The button's caption doubles as the display of the page size: it is kept in
        // textOnePageCount, and RefreshOnePageText writes the number there after each press.
        var pageRow = Line(panel.Node, "OnePage", RowHeight);
        UiBuild.Row(pageRow, Theme.SpaceM, TextAnchor.MiddleLeft);
        page.textOnePage = FlexibleLabel(pageRow.Node, Theme.BodySize);
        (_, page.textOnePageCount) = UiBuild.Button(pageRow.Node, "OnePageCount", ButtonKind.Neutral, new Vector2(110f, Theme.SmallButtonHeight), page.ChangeOnePage);

        var bottom = Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(bottom, Theme.SpaceM, TextAnchor.MiddleLeft);
        UiBuild.Button(bottom.Node, "Help", ButtonKind.Icon, new Vector2(Theme.ButtonHeight, Theme.ButtonHeight), page.ShowTutorial).Caption.Content = "?";
        // An empty child whose flexible width takes the spare room, which pushes Close to the
        // right end while Help stays at the left.
        var gap = RectTransform.Create("Gap", bottom.Node);
        gap.Node.AddComponent(new LayoutElement { FlexibleWidth = 1f });
        UiBuild.Button(bottom.Node, "Close", ButtonKind.Cancel, new Vector2(200f, Theme.ButtonHeight), page.OnClose).Caption.Content = Data.BData.GetStrings("UI0333");

        BuildHelp(page, node);
    }

    // The help panel lies over the whole page, on its own opaque frame.
    private static void BuildHelp(pageOption page, Node node)
    {
        var tutorial = UiBuild.Panel(node, "Tutorial", new Vector2(720f, 320f), help: true);
        UiBuild.Column(tutorial, Theme.SpaceM, RectOffset.All(Theme.SpaceL));
        page.textTutoTitle = UiBuild.Label(Line(tutorial.Node, "TutoTitle", 44f).Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        var body = Line(tutorial.Node, "TutoText", 120f);
        // Line adds a LayoutElement to the node it makes, so this lookup finds one. The flexible
        // height gives the text whatever the title and button leave free.
        body.Node.GetComponent<LayoutElement>()!.FlexibleHeight = 1f;
        page.textTutoText = UiBuild.Label(body.Node, Theme.BodySize, TextAnchor.UpperLeft);
        page.textTutoText.Wrap = true;
        var row = Line(tutorial.Node, "TutoButtons", Theme.ButtonHeight);
        UiBuild.Row(row, Theme.SpaceM);
        UiBuild.Button(row.Node, "TutoClose", ButtonKind.Confirm, new Vector2(180f, Theme.ButtonHeight), page.CloseTutorial).Caption.Content = Data.BData.GetStrings("UI0024");
        page.goTutorial = tutorial.Node;
    }

    /// <summary>
    /// Returns the controls instead of storing them, so that one method serves music and effects
    /// and the caller picks the fields. The label's fixed width of 260 makes both tracks start at
    /// the same place, however long the captions are.
    /// </summary>
    private static (Text Label, Toggle Switch, Slider Slider, Image Fill) VolumeRow(Node panel, Action onToggle, Action onSlide)
    {
        var row = Line(panel, "Volume", RowHeight);
        UiBuild.Row(row, Theme.SpaceL, TextAnchor.MiddleLeft);
        var labelRt = RectTransform.Create("VolumeLabel", row.Node);
        labelRt.Node.AddComponent(new LayoutElement { PreferredWidth = 260f, MinWidth = 260f, PreferredHeight = RowHeight });
        var label = UiBuild.Label(labelRt.Node, Theme.HeadingSize - 4f, TextAnchor.MiddleLeft);
        var toggle = Switch(row.Node, onToggle);

        var track = RectTransform.Create("Slider", row.Node);
        track.Node.AddComponent(new LayoutElement { FlexibleWidth = 1f, PreferredHeight = 18f, MinHeight = 18f });
        track.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        // The knob's centre travels between points half a knob in from the track's ends, so the knob stays within the
        // track (and the header's edge above it) at both ends; the fill ends under the knob's centre.
        var fillArea = RectTransform.Create("FillArea", track.Node);
        InsetByHalfKnob(fillArea);
        var fill = RectTransform.Create("Fill", fillArea.Node);
        fill.Stretch();
        var fillImage = fill.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        var handleArea = RectTransform.Create("HandleArea", track.Node);
        InsetByHalfKnob(handleArea);
        var handle = RectTransform.Create("Handle", handleArea.Node);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SizeDelta = new Vector2(SliderKnobWidth, 16f);
        handle.Node.AddComponent(new Image { Sprite = Theme.KnobFrame, Type = ImageType.Sliced });
        var slider = track.Node.AddComponent(new Slider { FillRect = fill, HandleRect = handle });
        // The new value is dropped here: the handler reads it back from the page's slider field,
        // which the caller fills from the returned tuple.
        slider.OnValueChanged.AddListener(_ => onSlide());
        return (label, toggle, slider, fillImage);
    }

    private const float SliderKnobWidth = 24f;

    /// <summary>
    /// With a knob 24 wide, the area starts 12 inside the track's left end and stops 12 before its
    /// right end; OffsetMax counts from the upper right anchor, so inwards is negative. The fill
    /// and handle areas must share this inset to stay aligned.
    /// </summary>
    private static void InsetByHalfKnob(RectTransform area)
    {
        area.Stretch();
        area.OffsetMin = new Vector2(SliderKnobWidth / 2f, 0f);
        area.OffsetMax = new Vector2(-SliderKnobWidth / 2f, 0f);
    }

    // A label that takes the row's spare width, then the switch at the row's right end.
    private static (Text Label, Toggle Switch) SwitchRow(RectTransform row, Action onToggle)
    {
        UiBuild.Row(row, Theme.SpaceM, TextAnchor.MiddleLeft);
        var label = FlexibleLabel(row.Node, Theme.BodySize);
        label.Wrap = true;
        return (label, Switch(row.Node, onToggle));
    }

    /// <summary>
    /// A switch: a track whose "On" image shows the state and whose "pointer" knob stands at the right end at
    /// local position 0 and at the left end at -50 (positions are measured from the track's right edge).
    /// </summary>
    private static Toggle Switch(Node row, Action onToggle)
    {
        var rt = RectTransform.Create("Switch", row);
        // The pivot at the right edge makes the children's local positions count from there. The
        // pointer is anchored and pivoted at its own right middle, so 0 puts it flush right, and
        // -50 puts its left edge at -50 - 36 = -86, the track's left end.
        rt.Pivot = new Vector2(1f, 0.5f);
        rt.SizeDelta = SwitchSize;
        UiBuild.Sized(rt.Node, SwitchSize);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var on = RectTransform.Create("On", rt.Node);
        on.Stretch();
        on.OffsetMin = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        on.OffsetMax = new Vector2(-Theme.SpaceXS, -Theme.SpaceXS);
        on.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false });
        var pointer = RectTransform.Create("pointer", rt.Node);
        pointer.AnchorMin = pointer.AnchorMax = pointer.Pivot = new Vector2(1f, 0.5f);
        pointer.SizeDelta = KnobSize;
        // Neither "On" nor the pointer takes raycasts, so a press on them lands on the track's
        // image, whose node carries the toggle.
        pointer.Node.AddComponent(new Image { Sprite = Theme.KnobFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var toggle = rt.Node.AddComponent<Toggle>();
        // The new value is not passed on: the volume handlers read IsOn from the page's field, and
        // the other handlers flip the options record instead.
        toggle.OnValueChanged.AddListener(_ => onToggle());
        return toggle;
    }

    private static Text FlexibleLabel(Node row, float size)
    {
        var rt = RectTransform.Create("SwitchLabel", row);
        rt.Node.AddComponent(new LayoutElement { FlexibleWidth = 1f, PreferredHeight = RowHeight });
        return UiBuild.Label(rt.Node, size, TextAnchor.MiddleLeft);
    }

    // A child of a column with a fixed height; the column gives it the full width.
    private static RectTransform Line(Node column, string name, float height)
    {
        var rt = RectTransform.Create(name, column);
        // The minimum equals the preferred height, so the column cannot squeeze the row when space
        // runs short.
        rt.Node.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        return rt;
    }
}
