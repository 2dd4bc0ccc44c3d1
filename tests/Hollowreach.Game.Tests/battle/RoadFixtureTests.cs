/*
 * Builds the road battle by its registered name and runs it for 200 frames, then checks that the
 * scene holds moving units, a dead demon king and visible HP bars, with no errors logged.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class RoadFixtureTests
{
    [Fact]
    public void The_road_fixture_keeps_its_units_walking_fighting_and_dying()
    {
        using var f = new DefenceFixture();
        Assert.Contains(RoadFixture.Name, BattleFixtures.Names);
        Assert.False(BattleFixtures.Contains("no such battle"));
        BattleFixtures.Build(RoadFixture.Name, f.Page);
        // The states below are read once at the end, so they must all be present together at frame
        // 200.
        f.Host.RunFrames(200);
        var units = f.Host.Runtime.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Unit>()).ToList();
        Assert.Contains(units, u => u.eState == Unit.State.eMoving);
        Assert.Contains(units, u => u.eState == Unit.State.eDead && u.bMWFlag);
        Assert.Contains(units, u => u.HpBarGreen!.Node.ActiveSelf);
        Assert.Empty(f.Log.OfLevel(Engine.Platform.LogLevel.Error));
    }
}
