using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The scene roots of the process, in creation order; a root's index is its scene number.
public static partial class Kaldor
{
    /// <summary>Every scene root created in the process; only ever appended to, so dead roots keep their index.</summary>
    public static List<UIMgr>? listUIMGR;

    private static void ResetPages() => listUIMGR = null;
}
