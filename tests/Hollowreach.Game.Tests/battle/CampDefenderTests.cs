using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>A hero camp defending while the player invades: its boss in the boss room, its heroes in the fight rooms.</summary>
public sealed class CampDefenderTests : IDisposable
{
    private readonly DefenceFixture fixture = new();

    // The fight rooms of the camp's middle row, by cell id: columns 0 to 2.
    private static readonly long[] FightCells = [2, 5, 8];

    public CampDefenderTests()
    {
        // A card the run holds: every hero takes the field with 2 Rage. The battle's recomputation indexes it.
        var card = (HeroUpgradeKey)951;
        BData.dictHeroUpgrade[card] = new HeroUpgradeCardData { eKey = card, eCmd = HeroUpgradeCmd.eUpgHeroGiveBuff, eBuffkey = BuffKey.eRage, fValue = 2f };
        Kaldor.current.dictHeroUpgrade[951] = new PlayerHeroUpgradeData { uID = 951, eKey = card };
    }

    public void Dispose()
    {
        Kaldor.isInvade = false;
        fixture.Dispose();
    }

    private static short HeroKind => BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero && !u.isStoryUnit && !u.isGoddess).sID;

    // The boss (id 1, an elite) and two heroes for each fight room, ids 2 to 7.
    private static UnitCrowdHero Camp(int day)
    {
        Kaldor.isInvade = true;
        Kaldor.nRefDay = day;
        UnitCrowdHero camp = FixtureDungeon.LaidOutSide(2, 1, (_, row) => row == 0 ? RoomKey.eBattle : RoomKey.eNone);
        camp.dictHaveUnit![1] = new PlayerMonsterData { uID = 1, sID = HeroKind, bUpgrade = true };
        for (int i = 0; i < 6; i++)
        {
            long id = i + 2;
            camp.dictHaveUnit[id] = new PlayerMonsterData { uID = id, sID = HeroKind, uBattleAreaUID = FightCells[i / 2] };
        }
        camp.SetupArea();
        return camp;
    }

    private long[] Placed => [.. fixture.Page.dictRoom.Values.Where(r => !r.isMWRoom).SelectMany(r => r.listBeDefenceUnit).Select(u => u.uID).Order()];

    [Fact]
    public void From_day_40_every_hero_takes_its_room_with_the_cards_and_the_boss_stands_in_the_boss_room_without_them()
    {
        UnitCrowdHero camp = Camp(40);

        Assert.Equal([2L, 3, 4, 5, 6, 7], Placed);
        Unit boss = camp.unitBossRef!;
        Assert.Equal((1L, true, true), (boss.uID, boss.bUpgrade, boss.isBoss));
        Assert.Contains(boss, fixture.Page.MWRoom!.listBeDefenceUnit);
        Assert.Equal(0d, boss.GetBuffStack(BuffKey.eRage));
        Assert.All(fixture.Page.dictRoom.Values.Where(r => !r.isMWRoom).SelectMany(r => r.listBeDefenceUnit),
            u => Assert.Equal(2d, u.GetBuffStack(BuffKey.eRage)));
        Assert.Equal(1L, camp.uBossUnitID);
        Assert.Equal(FightCells[1], camp.dictBatchUnitInfo[4]);
    }

    [Fact]
    public void Early_on_a_room_for_two_may_be_left_short_of_a_hero_the_same_after_a_reload()
    {
        // The draws follow the day's stream and the set-up of each hero placed before, so the day is looked for.
        int day = Enumerable.Range(0, 40).First(d =>
        {
            Camp(d);
            return Placed.Length < 6;
        });
        long[] first = Placed;

        Camp(day);

        Assert.Equal(first, Placed);
        Assert.NotEmpty(first);
    }

    [Fact]
    public void Taking_the_other_side_s_cells_empties_only_the_own_copies_of_their_placed_lists()
    {
        var other = new UnitCrowdHero();
        var cell = new PlayerAreaData { uID = 3, nGridX = 0, nGridY = 0, eRoomID = RoomKey.eBattle, listBatchMonster = [5, 6] };
        other.dictHaveArea![3] = cell;
        var camp = new UnitCrowdHero();

        camp.ReciveAreaData(other);

        Assert.Equal([5L, 6], cell.listBatchMonster);
        Assert.NotSame(cell, camp.dictHaveArea![3]);
        Assert.Empty(camp.dictHaveArea[3].listBatchMonster!);
        Assert.Equal((0, 0, RoomKey.eBattle), (camp.dictHaveArea[3].nGridX, camp.dictHaveArea[3].nGridY, camp.dictHaveArea[3].eRoomID));
    }
}
