using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Scenarios;

/// <summary>
/// Nothing the player owns is lost in a battle: after the battle day every monster and every cell of before is there,
/// the same kind in the same place with the same room; only experience, levels and placements may have moved on.
/// </summary>
[Collection(ScenarioCollection.Name)]
public sealed class ScenarioRecordsTests(ScenarioRuns runs)
{
    public static TheoryData<string> Names() => new(BattleScenarios.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_battle_day_keeps_every_monster_cell_and_room_of_the_player(string name)
    {
        var played = runs.Of(name);
        PlayerRecords before = played.Before, after = played.After;
        Assert.NotEmpty(before.Monsters);
        Assert.NotEmpty(before.Cells);
        foreach (var (id, monster) in before.Monsters)
        {
            Assert.True(after.Monsters.TryGetValue(id, out var now), $"{name}: monster #{id} ({monster.Kind}) is gone after the battle");
            Assert.Equal(monster.Kind, now.Kind);
            Assert.True(now.Level >= monster.Level, $"{name}: monster #{id} fell from level {monster.Level} to {now.Level}");
        }
        Assert.Equal(before.Cells.Keys.Order(), after.Cells.Keys.Order());
        foreach (var (id, cell) in before.Cells)
        {
            var now = after.Cells[id];
            Assert.Equal((cell.Column, cell.Row, cell.Room), (now.Column, now.Row, now.Room));
            Assert.True(now.Level >= cell.Level, $"{name}: the room of cell {id} fell from level {cell.Level} to {now.Level}");
        }
    }

    [Fact]
    public void The_night_grants_the_battle_s_experience_to_the_monsters()
    {
        var played = runs.Of(BattleScenarios.WonDay);
        Assert.Contains(played.Before.Monsters, m => played.After.Monsters[m.Key].Exp != m.Value.Exp || played.After.Monsters[m.Key].Level != m.Value.Level);
    }
}
