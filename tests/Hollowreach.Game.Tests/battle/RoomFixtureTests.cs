/*
 * Builds the rooms showcase on the dungeon page and lets the host run until heroes have walked in
 * and begun to fight. It checks the defenders' separate heights first, then the attackers' state
 * and horizontal place, and finally that no error was logged on the way.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The rooms showcase on the headless host: defenders on their places, heroes joining the fights.</summary>
public sealed class RoomFixtureTests
{
    [Fact]
    public void Heroes_walk_in_and_join_the_first_fight_at_the_attackers_places()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(RoomFixture.Name, f.Page);
        f.Host.Step();
        Room first = f.Page.dictRoom.Values.First(r => r.eRoom == RoomKey.eBattle && r.listBeDefenceUnit.Count == 3);
        Assert.Equal(3, first.listBeDefenceUnit.Select(u => u.vMyObjDefalutPos.Y).Distinct().Count());

        f.Host.RunUntil(() => f.Page.dictRoom.Values.Any(r => r.listBeAttackUnit.Count >= 2), 60 * 120, "two heroes in one fight");

        // The same condition is searched again because the fight may have started in a room other
        // than the one examined above.
        Room fight = f.Page.dictRoom.Values.First(r => r.listBeAttackUnit.Count >= 2);
        Assert.All(fight.listBeAttackUnit, u => Assert.Equal(Unit.State.eBattle, u.eState));
        Assert.All(fight.listBeAttackUnit, u => Assert.Equal(fight.vRoomPos.X + fight.fHeroPosX, u.vMyObjDefalutPos.X, 3));
        Assert.Empty(f.Log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Error));
    }
}
