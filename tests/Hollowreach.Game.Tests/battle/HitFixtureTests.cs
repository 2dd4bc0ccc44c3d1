/*
 * Builds the named hit showcase on a headless page, runs it for six seconds and inspects the
 * units, battle texts and particle lists left behind.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class HitFixtureTests
{
    [Fact]
    public void The_hit_fixture_shows_numbers_drops_bars_plays_effects_and_brings_its_monster_back()
    {
        using var f = new DefenceFixture();
        Assert.Contains(HitFixture.Name, BattleFixtures.Names);
        BattleFixtures.Build(HitFixture.Name, f.Page);
        // The checks below read one moment, after these six seconds, so changing the showcase's
        // timing can break them: six units must be in battle and none dead just then.
        f.Host.RunFor(6f);
        var units = f.Host.Runtime.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Unit>()).ToList();
        Assert.Equal(6, units.Count(u => u.eState == Unit.State.eBattle));
        Assert.Contains(units, u => u.fUnitHP < u.fUnitMaxHP && u.HpBarGreen!.Node.ActiveSelf);
        Assert.NotEmpty(f.Page.listBattleText);
        Assert.Contains(ParticleMgr.dicParticle["pheonix"], e => e.fPlaytime > 0f);
        Assert.Contains(ParticleMgr.dicParticle["slash"], e => e.fPlaytime > 0f);
        Assert.DoesNotContain(units, u => u.eState == Unit.State.eDead);
        Assert.Empty(f.Log.OfLevel(Engine.Platform.LogLevel.Error));
    }
}
