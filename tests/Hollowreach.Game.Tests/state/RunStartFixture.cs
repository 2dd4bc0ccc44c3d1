using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// A new run started on the shipped content by the first demon king in his default skin, its key drawn from a
/// generator of a fixed seed instead of the clock.
/// </summary>
internal sealed class RunStartFixture : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public RunStartFixture(int nKeySeed) => RunKeySource.NewGenerator = () => new SeededRandom(nKeySeed);

    public static void Start(BattleMode mode = BattleMode.eNormal, int difficulty = 0, MapKey map = MapKey.eNone,
        Dictionary<BeyondTSKey, int>? beyond = null, Dictionary<CustomDifficultKey, int>? custom = null,
        params ChallengeBattleKey[] challenges) =>
        Kaldor.SetStartData(mode, MawangKey.eMWTest, difficulty, UnitSkinKey.eLilithDef, [.. challenges], 0, beyond, custom, map);

    /// <summary>Buys the rebirth-store items at the given factors.</summary>
    public static void Bought(params (ValueKey eKey, float fFactor)[] items)
    {
        foreach ((ValueKey key, float factor) in items)
        {
            Kaldor.dictRebirthStoreFactor[key] = factor;
        }
    }

    public void Dispose() => run.Dispose();
}
