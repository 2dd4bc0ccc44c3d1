using CC;

namespace Hollowreach.Game;

// The run's notoriety summed over the camps it has met, cached for the top bar and the camp list.
public static partial class Kaldor
{
    /// <summary>The lasting and temporary notoriety of every camp met; recomputed when asked or still at its start value.</summary>
    public static float GetNotorietyTotalCamp(bool isRefresh)
    {
        if (isRefresh || nTotalNotorietyCamp == 1f)
        {
            float total = 0f;
            PlayerInvadeCamp.LoopDef(camp => total += camp.fTotalNotoriety);
            nTotalNotorietyCamp = total;
        }
        return nTotalNotorietyCamp;
    }

    /// <summary>The notoriety the player sees summed over every camp met; recomputed only when asked.</summary>
    public static float GetNotorietyTotalCampView(bool isRefresh)
    {
        if (isRefresh)
        {
            float total = 0f;
            PlayerInvadeCamp.LoopDef(camp => total += camp.fViewNotoriety);
            nTotalNotorietyCampView = total;
        }
        return nTotalNotorietyCampView;
    }
}
