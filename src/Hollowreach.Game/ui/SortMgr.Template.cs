using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The sorter's widgets, built in code: the cycling button and, for the screens that use one, the dropdown over
// the same place.
public partial class SortMgr
{
    /// <summary>
    /// Builds a sorter of <paramref name="size"/> at the centre of <paramref name="parent"/>: a text button that
    /// cycles through the choices, and a dropdown in its place when <paramref name="withDropdown"/> is set.
    /// </summary>
    public static SortMgr Create(Node parent, string name, Vector2 size, bool withDropdown)
    {
        var root = UiBuild.Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        SortMgr? sorter = null;
        var (button, caption) = UiBuild.Button(root.Node, "goTouchSort", ButtonKind.Neutral, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f), () => sorter?.Next());
        caption.FontSize = Theme.SmallSize;
        CustomDropbox? dropbox = withDropdown ? CustomDropbox.Create(root.Node, "cDropBoxSort", size) : null;
        sorter = root.Node.AddComponent(new SortMgr { goTouchSort = button.Node, textSort = caption, cDropBoxSort = dropbox });
        return sorter;
    }
}
