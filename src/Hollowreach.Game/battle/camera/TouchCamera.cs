using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The dungeon's camera controller: it frames the dungeon and applies the zoom steps. The dungeon scene does not
/// make one yet, so <see cref="single"/> stays none and the page's calls on it are skipped.
/// </summary>
public sealed class TouchCamera : Behaviour
{
    static TouchCamera() => ClassWideState.Register(nameof(TouchCamera), () => single = null);

    /// <summary>The live camera controller; none outside a dungeon scene that has one.</summary>
    public static TouchCamera? single;

    /// <summary>Frames a dungeon of the given columns and rows; (-1, -1, false) restores the default framing.</summary>
    public void ChangeCmera(int nX, int nY, bool bHasBottom)
    {
        _ = nX;
        _ = nY;
        _ = bHasBottom;
    }

    /// <summary>Applies zoom step 0, 1 or 2.</summary>
    public void ChangeCameraZoom(int nStep)
    {
        _ = nStep;
    }
}
