using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The dropdown's widgets, built in code: the main row over the whole dropdown, and under it the list of option
// rows in a scroll view that the sort selector sizes.
public sealed partial class CustomDropbox
{
    /// <summary>Builds a dropdown of <paramref name="size"/> (its main row) at the centre of <paramref name="parent"/>.</summary>
    public static CustomDropbox Create(Node parent, string name, Vector2 size)
    {
        var root = UiBuild.Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        var templates = root.Node.Runtime.Templates;
        var main = templates.Instantiate(DropBoxItem.TemplateName, root.Node).GetComponent<DropBoxItem>()!;
        var mainRt = main.Node.GetComponent<RectTransform>()!;
        mainRt.Stretch();
        main.imgBG!.Sprite = Theme.ButtonFrame(ButtonKind.Neutral);
        main.imgBG.Type = ImageType.Sliced;
        main.imgBG.Color = Theme.MenuEnabled;
        // The main row opens and closes the list rather than picking an option.
        var mainButton = main.Node.GetComponent<Button>()!;
        mainButton.OnClick.RemoveAllListeners();

        // The list hangs under the main row; an upward list is re-anchored to its top by the sorter.
        var listRt = RectTransform.Create("srList", root.Node);
        listRt.AnchorMin = Vector2.Zero;
        listRt.AnchorMax = new Vector2(1f, 0f);
        listRt.Pivot = new Vector2(0.5f, 1f);
        listRt.AnchoredPosition = Vector2.Zero;
        listRt.SizeDelta = new Vector2(0f, 200f);
        listRt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var (viewport, content) = UiBuild.ScrollViewport(listRt.Node);
        viewport.OffsetMin = new Vector2(Theme.SpaceXS, Theme.SpaceXS);
        viewport.OffsetMax = new Vector2(-Theme.SpaceXS, -Theme.SpaceXS);
        UiBuild.Column(content, 0f, new RectOffset(0f, 0f, 0f, 0f));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var scroll = listRt.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true });
        var first = templates.Instantiate(DropBoxItem.TemplateName, content.Node).GetComponent<DropBoxItem>()!;
        first.Node.SetActive(false);
        var dropbox = root.Node.AddComponent(new CustomDropbox { itemMain = main, srList = scroll, listItems = [first] });
        mainButton.OnClick.AddListener(dropbox.OpenOptions);
        return dropbox;
    }
}
