using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Camps;

namespace Hollowreach.Game.Tests.Review;

/// <summary>
/// The camp's chance to leave a free cell without a room, or a room short of a hero, is gone from day 40 on: from
/// then no number is drawn for it, so the rest of the camp's draws fall where they would on any later day.
/// </summary>
public sealed class CampEmptyChanceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
    }

    [Theory]
    [InlineData(40)]
    [InlineData(41)]
    [InlineData(90)]
    public void From_day_40_a_camp_s_cells_take_no_draw_for_the_empty_cell_chance(int day)
    {
        // Three columns of three free cells, one fill kind and one room kind: the pattern takes one draw, every cell
        // one for its experience, every free cell one for its kind and one for its room.
        BasecampData camp = CampSheets.One([("SizeX", "3"), ("SpawnRoom", "eBattle")], [("FillBatch", "B")], day);
        camp.GetInvadeInfo(true);
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, day);

        new UnitCrowdHero().CreateAreaBuilderToBasecamp(camp);

        Assert.Equal(1 + 11 + (2 * 9), GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Before_day_40_every_free_cell_draws_for_the_chance_first()
    {
        BasecampData camp = CampSheets.One([("SizeX", "3"), ("SpawnRoom", "eBattle")], [("FillBatch", "B")], 39);
        camp.GetInvadeInfo(true);
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, 39);

        UnitCrowd.AreaBuilder cells = new UnitCrowdHero().CreateAreaBuilderToBasecamp(camp);

        // A cell left empty by the chance skips its room draw.
        int empty = cells._BuildInfo.Values.Count(c => c.nGridX is >= 0 and < 3 && c.eRoomID == RoomKey.eNone);
        Assert.Equal(1 + 11 + (3 * 9) - empty, GameRandom.Shared.DrawCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 0)]
    [InlineData(41, -1)]
    public void The_chance_falls_to_nothing_on_day_40(int day, int sign) =>
        Assert.Equal(sign, Math.Sign(UnitCrowdHero.DailyEmptyChance(day)));
}
