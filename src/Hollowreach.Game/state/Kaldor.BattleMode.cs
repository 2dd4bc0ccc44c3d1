using System.Diagnostics.CodeAnalysis;
using CC;

namespace Hollowreach.Game;

// Story mode keeps its own roster and dungeon in the save record; every other mode shares the normal pair. The
// current mode's pair is cached here and dropped whenever the record is replaced.
public static partial class Kaldor
{
    private static Dictionary<long, PlayerMonsterData>? _dictCurrentBattleMon;
    private static Dictionary<long, PlayerAreaData>? _dictCurrentBattleArea;

    /// <summary>The monsters of the run's battle mode. Storing none makes the next read look them up again.</summary>
    [AllowNull]
    public static Dictionary<long, PlayerMonsterData> dictCurrentBattleMon
    {
        get => _dictCurrentBattleMon ??= GetDictBattleModeMon(BattleMode.eNone);
        set => _dictCurrentBattleMon = value;
    }

    /// <summary>The rooms of the run's battle mode. Storing none makes the next read look them up again.</summary>
    [AllowNull]
    public static Dictionary<long, PlayerAreaData> dictCurrentBattleArea
    {
        get => _dictCurrentBattleArea ??= GetDictBattleModeArea(BattleMode.eNone);
        set => _dictCurrentBattleArea = value;
    }

    /// <summary>The monster dictionary of a battle mode; -1 means the run's own mode.</summary>
    public static Dictionary<long, PlayerMonsterData> GetDictBattleModeMon(BattleMode eBattleMode) =>
        ResolveMode(eBattleMode) == BattleMode.eStory ? current.dictMonsterStory : current.dictMonster;

    /// <summary>The room dictionary of a battle mode; -1 means the run's own mode.</summary>
    public static Dictionary<long, PlayerAreaData> GetDictBattleModeArea(BattleMode eBattleMode) =>
        ResolveMode(eBattleMode) == BattleMode.eStory ? current.dictAreaBlueprintStory : current.dictAreaBlueprint;

    private static BattleMode ResolveMode(BattleMode eBattleMode) => eBattleMode == BattleMode.eNone ? current.eBattleMode : eBattleMode;
}
