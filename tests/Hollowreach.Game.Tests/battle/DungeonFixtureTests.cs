using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The dungeon showcase on the headless host: its cells are laid out and its heroes reach the demon king.</summary>
public sealed class DungeonFixtureTests
{
    [Fact]
    public void Heroes_come_in_at_the_entrance_and_walk_their_routes_to_the_demon_king()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(DungeonFixture.Name, f.Page);
        f.Host.Step();
        DungeonFixture fixture = f.Host.Runtime.Scenes.ActiveScene.Roots.Select(n => n.GetComponent<DungeonFixture>()).First(c => c is not null)!;

        Assert.Equal(((DungeonFixture.LastColumn + 1) * ((2 * DungeonFixture.Rows) + 1)) + 2, f.Page.dictArea.Count);
        f.Host.RunUntil(() => fixture.nArrived >= 2, 60 * 120, "two heroes to reach the demon king");
        Assert.Empty(f.Log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Error));
    }
}
