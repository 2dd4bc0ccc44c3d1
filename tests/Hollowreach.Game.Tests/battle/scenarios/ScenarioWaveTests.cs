using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>
/// The rush boss battle past day 1000 runs wave after wave on one page. The test strikes every hero down as it
/// enters, with a seed whose third wave the dungeon alone would not hold: what is checked is the wave's end, the
/// counter and the keys, not the dungeon's strength.
/// </summary>
[Collection(ScenarioCollection.Name)]
public sealed class ScenarioWaveTests
{
    [Fact]
    public void The_rush_boss_battle_counts_three_waves_under_three_wave_keys()
    {
        BattleScenario scenario = BattleScenarios.Find(BattleScenarios.RushWaves)!;
        using ScenarioSession session = ScenarioSession.Open(scenario, ScenarioRuns.Seed);
        pageDefence page = session.Page;
        int felled = 0;
        while (session.EndOf(page) is null)
        {
            Assert.True(session.BattleSeconds < scenario.TimeLimit, $"still at wave {Kaldor.nInfinityWave} after {session.BattleSeconds:F0} battle seconds");
            session.Step();
            foreach (Unit hero in page.listAllAttacker.Where(u => !u.isDead).ToList())
            {
                hero.SetDamage(hero.fUnitMaxHP * 2d, true, DamageSource.eEtc, null);
                felled++;
            }
        }

        Assert.Equal(ScenarioOutcome.Waves, session.EndOf(page));
        Assert.Equal(3, Kaldor.nInfinityWave);
        Assert.False(page.bGameOver);
        Assert.True(felled > 3, $"only {felled} heroes entered");
        // Each wave's kills go under the day plus 200 per wave, so no wave overwrites another's.
        int[] keys = [scenario.Day, scenario.Day + 200, scenario.Day + 400];
        Assert.Equal(keys, Kaldor.current.dictNormalKill.Keys.Order());
        Assert.All(keys, k => Assert.True(Kaldor.current.dictNormalKill[k] > 0f, $"no kill value under {k}"));
    }
}
