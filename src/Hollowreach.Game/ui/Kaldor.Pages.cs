using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The scene roots of the process, in creation order; a root's index is its scene number.
public static partial class Kaldor
{
    /// <summary>
    /// Every scene root created in the process, only ever appended to. A destroyed root leaves its slot empty rather
    /// than the list, so the roots after it keep their index (pages carry it as their scene number) and the dead
    /// root's widget tree is not kept alive by the list.
    /// </summary>
    public static List<UIMgr?>? listUIMGR;

    private static void ResetPages() => listUIMGR = null;
}
