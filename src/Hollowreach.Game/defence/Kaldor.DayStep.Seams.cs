using CC;

namespace Hollowreach.Game;

// Story-mode rules the day's step calls whose own work is not built yet; each does nothing until story mode moves it
// into its own file with its real body.
public static partial class Kaldor
{
    /// <summary>Ends the story day.</summary>
    public static void AddDayForStoryMode(bool bEndDay, bool bSkip)
    {
    }
}
