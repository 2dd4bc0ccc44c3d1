using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The "PopupCloudData" widget tree: a dimmed screen, a panel with the title, the device and cloud summaries side
// by side, a hidden account line and the row of buttons.
public sealed partial class PopupCloudData
{
    private static readonly Vector2 PanelSize = new(940f, 560f);
    private static readonly Vector2 ButtonSize = new(240f, 60f);
    private const float Gap = 24f;

    public static Node Build(Node? parent, FontChain? font) =>
        Create<PopupCloudData>(TemplateName, parent, (page, node) => BuildTree(page, node, font)).Node;

    private static void BuildTree(PopupCloudData page, Node node, FontChain? font)
    {
        var dim = RectTransform.Create("Dim", node);
        dim.Stretch();
        dim.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.55f) });
        var panel = RectTransform.Create("Panel", node);
        panel.SizeDelta = PanelSize;
        panel.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_cloud"), Type = ImageType.Sliced });
        page.OpenAniTarget = panel;

        var column = panel.Node.AddComponent<VerticalLayoutGroup>();
        column.Padding = RectOffset.All(Gap);
        column.Spacing = Gap;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;

        page.textTitle = Line(panel.Node, "Title", font, 32f, 48f);

        var sides = RectTransform.Create("Sides", panel.Node);
        sides.Node.AddComponent(new LayoutElement { MinHeight = 280f, PreferredHeight = 280f, FlexibleHeight = 1f });
        var row = sides.Node.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Gap;
        row.ChildForceExpandWidth = true;
        row.ChildForceExpandHeight = true;
        (page.textDeviceTitle, page.textDeviceData) = Side(sides.Node, "Device", font);
        (page.textCloudTitle, page.textCloudData) = Side(sides.Node, "Cloud", font);

        page.textAccount = Line(panel.Node, "Account", font, 20f, 28f);

        var buttons = RectTransform.Create("Buttons", panel.Node);
        buttons.Node.AddComponent(new LayoutElement { MinHeight = ButtonSize.Y, PreferredHeight = ButtonSize.Y });
        var buttonRow = buttons.Node.AddComponent<HorizontalLayoutGroup>();
        buttonRow.Spacing = Gap;
        buttonRow.ChildAlignment = TextAnchor.MiddleCenter;
        buttonRow.ChildForceExpandWidth = false;
        buttonRow.ChildForceExpandHeight = false;
        (page.btnCloudSave, page.textCloudSaveBtn) = RowButton(buttons.Node, "CloudSave", font, page.CloudSave);
        (page.btnCloudLoad, page.textCloudLoadBtn) = RowButton(buttons.Node, "CloudLoad", font, page.CloudLoad);
        (page.btnPreload, page.textPreload) = RowButton(buttons.Node, "Preload", font, page.Preload);

        page.btnAll.AddRange([page.btnCloudSave, page.btnCloudLoad, page.btnPreload]);
        page.textsAll.AddRange([page.textTitle, page.textDeviceTitle, page.textDeviceData, page.textCloudTitle, page.textCloudData,
            page.textAccount, page.textCloudSaveBtn, page.textCloudLoadBtn, page.textPreload]);
    }

    // One side: a framed box with its heading on top and the summary under it.
    private static (Text Title, Text Data) Side(Node parent, string name, FontChain? font)
    {
        var box = RectTransform.Create(name, parent);
        box.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("panel_cloud_side"), Type = ImageType.Sliced });
        var column = box.Node.AddComponent<VerticalLayoutGroup>();
        column.Padding = RectOffset.All(Gap * 0.75f);
        column.Spacing = Gap * 0.5f;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        var title = Line(box.Node, name + "Title", font, 26f, 40f);
        var dataRt = RectTransform.Create(name + "Data", box.Node);
        dataRt.Node.AddComponent(new LayoutElement { MinHeight = 120f, PreferredHeight = 120f, FlexibleHeight = 1f });
        var data = UiBuild.Label(dataRt.Node, font, 22f, TextAnchor.MiddleCenter);
        data.Wrap = true;
        return (title, data);
    }

    private static Text Line(Node parent, string name, FontChain? font, float size, float height)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Node.AddComponent(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return UiBuild.Label(rt.Node, font, size, TextAnchor.MiddleCenter);
    }

    private static (Button Button, Text Caption) RowButton(Node parent, string name, FontChain? font, Action onClick)
    {
        var (button, caption) = UiBuild.Button(parent, font, name, Vector2.Zero, Vector2.Zero, ButtonSize, new Vector2(0.5f, 0.5f), onClick);
        button.Node.AddComponent(new LayoutElement { MinWidth = ButtonSize.X, PreferredWidth = ButtonSize.X, MinHeight = ButtonSize.Y, PreferredHeight = ButtonSize.Y });
        return (button, caption);
    }
}
