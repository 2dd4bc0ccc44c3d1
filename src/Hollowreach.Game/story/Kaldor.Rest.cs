namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>The rest action; with <paramref name="bNextScene"/> the day goes on to its next step afterwards.</summary>
    public static void DoRest(bool bNextScene)
    {
    }
}
