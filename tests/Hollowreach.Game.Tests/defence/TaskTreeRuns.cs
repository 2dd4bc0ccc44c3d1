using CC;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>Builds task trees on the loaded state, as a run of the given day, difficulty, mode and challenges has them.</summary>
internal static class TaskTreeRuns
{
    // The tree's challenge rules apply to runs begun before the challenges were renewed.
    public static TaskKey[,] Build(int day, int difficulty, BattleMode mode, bool save, params ChallengeBattleKey[] challenges)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.current.listChallengKey = [.. challenges];
        Kaldor.nPlayingVersion = 300;
        Kaldor.nDifficult = difficulty;
        Kaldor.nRefDay = day;
        Kaldor.SetActionTree(save);
        return Kaldor.current.eTaskTree!;
    }

    public static List<TaskKey> Cells(TaskKey[,] tree) => [.. tree.Cast<TaskKey>()];
}
