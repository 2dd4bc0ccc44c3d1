/*
 * Builds the trapped road on the page and lets the host run until heroes set off the arrow trap
 * and the ballista's gauge has filled past 0.3.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>The trapped road on the headless host: traps firing as heroes step in, charging traps filling and firing.</summary>
public sealed class TrapFixtureTests
{
    [Fact]
    public void Heroes_walking_the_trapped_road_set_the_traps_off_and_the_charging_ones_fill_and_fire()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(TrapFixture.Name, f.Page);
        f.Host.Step();
        Room arrow = f.Page.dictRoom.Values.Single(r => r.eRoom == RoomKey.eArrow);
        Room ballista = f.Page.dictRoom.Values.Single(r => r.eRoom == RoomKey.eBallista);
        // Only the charging trap is in the active list; the arrow trap is set off by a hero's step
        // and must work without being listed.
        Assert.Contains(ballista, f.Page.listActiveRoom);
        Assert.DoesNotContain(arrow, f.Page.listActiveRoom);
        Assert.True(arrow.fDamage > 0d && ballista.fChargeBonus > 0f, "the rooms have their figures");

        f.Host.RunUntil(() => arrow.nTrapAtkUpgCnt >= 1, 60 * 60, "a hero stepping into the first trap");
        f.Host.RunUntil(() => ballista.fCurrentGage > 0.3d, 60 * 60, "the charging trap's gauge filling");
        Assert.True(ballista.color != Hollowreach.Engine.Rendering.Color.Black);

        // Checked last, so an error logged at any point of the run fails the test.
        Assert.Empty(f.Log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Error));
    }
}
