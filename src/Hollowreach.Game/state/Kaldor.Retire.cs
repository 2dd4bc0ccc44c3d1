namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>The player gives up the run.</summary>
    public static void OnRetire()
    {
    }
}
