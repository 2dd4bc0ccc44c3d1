using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Review;

/// <summary>A camp's heroes take their rooms in battle without a draw for a room left short once day 40 has come.</summary>
public sealed class CampDefenderChanceTests : IDisposable
{
    private readonly DefenceFixture fixture = new();

    public void Dispose()
    {
        Kaldor.isInvade = false;
        fixture.Dispose();
    }

    // A boss and two heroes for each of three rooms of the middle row, laid out for the battle on that day; the
    // draws counted are those since the heroes' own reseed, the
    // last one of the set-up.
    private static long DrawsOfPlacingHeroes(int day)
    {
        Kaldor.isInvade = true;
        Kaldor.nRefDay = day;
        short kind = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero && !u.isStoryUnit && !u.isGoddess).sID;
        UnitCrowdHero camp = FixtureDungeon.LaidOutSide(2, 1, (_, row) => row == 0 ? RoomKey.eBattle : RoomKey.eNone);
        long[] rooms = [.. camp.dictHaveArea!.Values.Where(c => c.eRoomID == RoomKey.eBattle).Select(c => c.uID)];
        camp.dictHaveUnit![1] = new PlayerMonsterData { uID = 1, sID = kind, bUpgrade = true };
        for (int i = 0; i < 6; i++)
        {
            camp.dictHaveUnit[i + 2] = new PlayerMonsterData { uID = i + 2, sID = kind, uBattleAreaUID = rooms[i / 2] };
        }
        camp.SetupArea();
        return GameRandom.Shared.DrawCount;
    }

    [Fact]
    public void Day_40_places_the_heroes_with_the_draws_of_any_later_day()
    {
        long later = DrawsOfPlacingHeroes(41);

        Assert.Equal(later, DrawsOfPlacingHeroes(40));
        Assert.Equal(later, DrawsOfPlacingHeroes(75));
    }
}
