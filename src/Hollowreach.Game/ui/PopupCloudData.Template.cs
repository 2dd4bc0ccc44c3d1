/*
 * Builds the cloud dialog's nodes in code and hands the labels and buttons to the page's fields.
 * Build passes BuildTree to Create; BuildTree lays out the panel from top to bottom, using Side
 * for the two summaries and Line for rows of fixed height. The fields have to be set before Awake
 * writes the texts, because SetText skips a null label without complaint.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The "PopupCloudData" widget tree: a dimmed screen and a panel whose column holds the title, the device and cloud
// summaries side by side, the hidden account line and the row of buttons.
public sealed partial class PopupCloudData
{
    public static readonly Vector2 PanelSize = new(940f, 560f);

    /// <summary>
    /// Three buttons take 780 of the panel's 940 width, leaving 160 for two gaps and the side
    /// padding, each SpaceL.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(260f, Theme.ButtonHeight);

    public static Node Build(Node? parent) => Create<PopupCloudData>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupCloudData page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceM, RectOffset.All(Theme.SpaceL));

        page.textTitle = UiBuild.Label(Line(panel.Node, "Title", 48f).Node, Theme.TitleSize, TextAnchor.MiddleCenter);

        var sides = RectTransform.Create("Sides", panel.Node);
        // The only child of the panel's column with a flexible height, so it takes whatever the
        // fixed lines leave over.
        sides.Node.AddComponent(new LayoutElement { MinHeight = 260f, PreferredHeight = 260f, FlexibleHeight = 1f });
        var row = UiBuild.Row(sides, Theme.SpaceL);
        // Shares the row's width between the two boxes, which set no width of their own.
        row.ChildForceExpandWidth = true;
        row.ChildForceExpandHeight = true;
        (page.textDeviceTitle, page.textDeviceData) = Side(sides.Node, "Device");
        (page.textCloudTitle, page.textCloudData) = Side(sides.Node, "Cloud");

        // Start hides this line by switching off its node.
        page.textAccount = UiBuild.Label(Line(panel.Node, "Account", 28f).Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        page.textAccount.Color = Theme.TextMuted;

        var buttons = Line(panel.Node, "Buttons", ButtonSize.Y);
        UiBuild.Row(buttons, Theme.SpaceL);
        (page.btnCloudSave, page.textCloudSaveBtn) = UiBuild.Button(buttons.Node, "CloudSave", ButtonKind.Confirm, ButtonSize, page.CloudSave);
        // Loading replaces the record on this device: it is the answer that loses something.
        (page.btnCloudLoad, page.textCloudLoadBtn) = UiBuild.Button(buttons.Node, "CloudLoad", ButtonKind.Danger, ButtonSize, page.CloudLoad);
        (page.btnPreload, page.textPreload) = UiBuild.Button(buttons.Node, "Preload", ButtonKind.Neutral, ButtonSize, page.Preload);
        page.btnAll.AddRange([page.btnCloudSave, page.btnCloudLoad, page.btnPreload]);
    }

    // One side: an inset box with its heading on top and the summary filling the rest.
    private static (Text Title, Text Data) Side(Node parent, string name)
    {
        var box = RectTransform.Create(name, parent);
        box.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        UiBuild.Column(box, Theme.SpaceS, RectOffset.All(Theme.SpaceM));
        var title = UiBuild.Label(Line(box.Node, name + "Title", 48f).Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        title.Color = Theme.Gold;
        var dataRt = RectTransform.Create(name + "Data", box.Node);
        // Heading and summary need at least 48 + 120 = 168 of the row's 260, leaving 92 for the
        // gap and padding; the summary takes the spare height.
        dataRt.Node.AddComponent(new LayoutElement { MinHeight = 120f, PreferredHeight = 120f, FlexibleHeight = 1f });
        var data = UiBuild.Label(dataRt.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        data.Wrap = true;
        return (title, data);
    }

    /// <summary>
    /// A row that keeps its height: minimum and preferred are equal and no flexible height is set.
    /// The caller puts the label or buttons on the returned node.
    /// </summary>
    private static RectTransform Line(Node column, string name, float height)
    {
        var rt = RectTransform.Create(name, column);
        rt.Node.AddComponent(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return rt;
    }
}
