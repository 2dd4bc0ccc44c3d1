using CC;

namespace Hollowreach.Game;

// The length of a story life.
public static partial class Kaldor
{
    /// <summary>The last day of a story life: 100 plus the days the account has added to it.</summary>
    public static int nStoryModeEndingDay => 100 + GetInt(ValueKey.eStoryModeAddMaxDay);
}
