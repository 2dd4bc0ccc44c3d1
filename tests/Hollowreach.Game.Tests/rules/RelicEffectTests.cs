/*
 * Checks what a relic does at the moment AddRelic gives it, on shipped content whose relic values
 * a case may replace through Relic. The effects land in static state: rooms, gold, souls, mana,
 * books, the roster and the king. A case therefore places what the relic acts on, notes the value
 * before where it needs a difference, adds the relic and compares. Random effects are either
 * replayed from a fixed seed or gathered over many seeds. The collection keeps these cases from
 * running in parallel with others that share BData.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.Rules.RoomFixture;
using static Hollowreach.Game.Tests.Rules.ShippedRunFixture;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>What the relics that act on gaining do, on the shipped content with the values a case gives them.</summary>
[Collection(nameof(BData))]
public sealed class RelicEffectTests : IDisposable
{
    private readonly ShippedRunFixture fixture = new();

    public RelicEffectTests()
    {
        Kaldor.nFightRoomUpgradableCount = 0;
        // Takes the first fitting kinds of the shipped content, not fixed keys. The empty kind and
        // the king's room are ruled out because the relics treat them differently from a fight
        // room.
        Fight = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight && r.eRoomKey is not (RoomKey.eNone or RoomKey.eDarkRoad)).eRoomKey;
        Shrine = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eShrine).eRoomKey;
    }

    /// <summary>
    /// Hides the constant of the same name that the static import of RoomFixture brings in, so
    /// Fight means the shipped kind throughout this class.
    /// </summary>
    private RoomKey Fight { get; }

    private RoomKey Shrine { get; }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Day 12 gives 120, while day 0 still gives 5 and not nothing. Position matters as well as
    /// kind: the entrance room is a fight room too, but at x = -1 it gets none.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(12, 120)]
    public void Room_experience_goes_by_the_day_to_every_room_but_the_kings_the_shrines_and_the_entrances(int day, long exp)
    {
        Kaldor.nDay = day;
        BData.GetRoom(Fight).nExp = 0;
        PlayerAreaData room = Area(1, Fight, 0);
        PlayerAreaData shrine = Area(2, Shrine, 1);
        PlayerAreaData king = Area(3, RoomKey.eDarkRoad, 3);
        PlayerAreaData entrance = Area(4, Fight, -1);
        Area(5, RoomKey.eNone, 2);

        Kaldor.AddRelic(RelicKey.eRoomExp, false);

        Assert.Equal((exp, 0L, 0L, 0L), (room.uNewExp, shrine.uNewExp, king.uNewExp, entrance.uNewExp));
    }

    /// <summary>
    /// The value of 2 asks for two passes, but one shrine is there. The expected number is the one
    /// that follows a single draw from seed 5; if the second pass drew as well, the stream would be
    /// one step further and the last check would fail.
    /// </summary>
    [Fact]
    public void Two_passes_of_shrine_removal_over_one_shrine_remove_it_and_stop_after_one_draw()
    {
        Relic(RelicKey.eRemoveShrine, 2f);
        PlayerAreaData shrine = Area(1, Shrine, 0);
        PlayerAreaData room = Area(2, Fight, 1);
        GameRandom.Shared.SetSeed(5);
        Kaldor.GetRandom(0, 1);
        int next = Kaldor.GetRandom(0, 1_000_000);
        GameRandom.Shared.SetSeed(5);

        Kaldor.AddRelic(RelicKey.eRemoveShrine, false);

        Assert.Equal((RoomKey.eNone, Fight), (shrine.eRoomID, room.eRoomID));
        Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));
    }

    /// <summary>
    /// Three shrines less a value of 2 leave one, whichever are drawn, so no seed is needed; the
    /// second relic then clears the rest.
    /// </summary>
    [Fact]
    public void Shrine_removal_takes_as_many_shrines_as_its_value_and_the_clearing_relic_takes_all()
    {
        Relic(RelicKey.eRemoveShrine, 2f);
        PlayerAreaData[] shrines = [Area(1, Shrine, 0), Area(2, Shrine, 1), Area(3, Shrine, 2)];

        Kaldor.AddRelic(RelicKey.eRemoveShrine, false);
        Assert.Equal(1, shrines.Count(a => a.eRoomID == Shrine));

        Kaldor.AddRelic(RelicKey.eRemoveAllShrine, false);
        Assert.All(shrines, a => Assert.Equal(RoomKey.eNone, a.eRoomID));
    }

    /// <summary>
    /// An upgraded room and a shrine are no candidates, so the first relic draws nothing at all.
    /// With two open rooms and a value of 3, both are upgraded and the third pass ends without
    /// touching nUpgrade.
    /// </summary>
    [Fact]
    public void Random_upgrades_stop_when_nothing_is_left_to_upgrade()
    {
        Relic(RelicKey.eUnknowRelic4, 3f);
        PlayerAreaData done = Area(1, Fight, 0);
        done.bRoomUpgrade = true;
        Area(2, Shrine, 1);
        Assert.True(DrawsNothing(() => Kaldor.AddRelic(RelicKey.eUnknowRelic4, false)));
        Assert.Equal(0, done.nUpgrade);

        PlayerAreaData first = Area(3, Fight, 2);
        PlayerAreaData second = Area(4, Fight, 3);
        Kaldor.AddRelic(RelicKey.eUnknowRelic4, false);
        Assert.True(first.bRoomUpgrade && second.bRoomUpgrade);
        Assert.Equal((0, 0, 0), (done.nUpgrade, first.nUpgrade, second.nUpgrade));
    }

    /// <summary>
    /// The upper value is left out, so 2 and 4 give 2 or 3, while equal values give that value: 5
    /// and 5 give 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(2, 4, 2, 3)]
    public void The_little_coin_adds_gold_from_its_first_value_up_to_below_its_second(int v1, int v2, int min, int max)
    {
        Relic(RelicKey.eLittleCoin, v1, v2);
        var gains = new HashSet<long>();
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            long gold = Kaldor.nGold;
            Kaldor.AddRelic(RelicKey.eLittleCoin, false);
            gains.Add(Kaldor.nGold - gold);
        }
        // The set of gains over 40 seeds must match the whole range, so a value that never comes
        // up fails the case just as one outside it does. For 2 to 3 the range has 3 - 2 + 1 = 2
        // numbers.
        Assert.Equal(Enumerable.Range(min, max - min + 1).Select(g => (long)g), gains.Order());
    }

    [Fact]
    public void The_broken_soul_adds_souls_up_to_its_second_value_included()
    {
        Relic(RelicKey.eBreakenSoul, 2f, 3f);
        // Forty rounds add at most 40 × 3 = 120 souls, so this capacity leaves room for each gain
        // in full.
        Kaldor.nDungeonMaxSoul = 100_000;
        var gains = new HashSet<long>();
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            long souls = Kaldor.uSoul;
            Kaldor.AddRelic(RelicKey.eBreakenSoul, false);
            gains.Add(Kaldor.uSoul - souls);
        }
        Assert.Equal([2L, 3L], gains.Order());

        // The same gain must arrive while a page is open.
        OpenPage();
        long before = Kaldor.uSoul;
        Kaldor.AddRelic(RelicKey.eBreakenSoul, false);
        Assert.InRange(Kaldor.uSoul - before, 2, 3);
    }

    [Fact]
    public void Gold_relic_pays_its_value_once_and_is_used_up_mana_relics_raise_the_most_mana()
    {
        Relic(RelicKey.eUnknowRelic17, 40f);
        Relic(RelicKey.eGetMana2, 3f);
        long gold = Kaldor.nGold;
        int mana = Kaldor.nMaxMana;

        Kaldor.AddRelic(RelicKey.eUnknowRelic17, false);
        Kaldor.AddRelic(RelicKey.eGetMana2, false);

        Assert.Equal(gold + 40, Kaldor.nGold);
        // The used-up relic keeps its entry with a count of 0, so CheckRelic has to go by the
        // count and not by the key being present.
        Assert.Equal(0, Kaldor.current.dictRelic[RelicKey.eUnknowRelic17]);
        Assert.False(Kaldor.CheckRelic(RelicKey.eUnknowRelic17));
        Assert.Equal(mana + 3, Kaldor.nMaxMana);
    }

    [Fact]
    public void The_day_marks_the_keyword_flag_and_the_component_wait_for_later_steps()
    {
        Kaldor.nDay = 23;
        Kaldor.AddRelic(RelicKey.eDragonEgg, false);
        Kaldor.AddRelic(RelicKey.eLockAngerStatue, false);
        Assert.Equal((23, 23), (Kaldor.GetInt(ValueKey.eGetDragonEggDay), Kaldor.GetInt(ValueKey.eGetLockAngerStatueDays)));

        RoomComponentData component = BData.listUnlockRoomComponent.First();
        // With a single component in the list the draw has one possible outcome, and a minimum
        // difficulty of 0 keeps the run's level from ruling it out.
        BData.listUnlockRoomComponent = [component];
        component.nMinDifficult = 0;
        Kaldor.AddRelic(RelicKey.eSpanner, false);
        Assert.Equal(component.eKey, Assert.Single(Kaldor.listRoomComponentSetData).eKey);

        // With nothing left to draw, the relic must neither throw nor queue; the one entry is from
        // the step before.
        BData.listUnlockRoomComponent = [];
        Kaldor.AddRelic(RelicKey.eSpanner, false);
        Assert.Single(Kaldor.listRoomComponentSetData);
    }

    [Fact]
    public void The_grid_relics_widen_and_heighten_the_dungeon()
    {
        Area(1, RoomKey.eNone, 0);
        Area(2, RoomKey.eDarkRoad, 2);
        // Read before the relics are added, since the width is checked as a rise of one, while the
        // height is checked by its bounds: one row up to 1 and one down to -1.
        int width = Kaldor.nNowMaxDungeonX;

        Kaldor.AddRelic(RelicKey.eDungeonExpand, false);
        Kaldor.AddRelic(RelicKey.eDungeonExpandTop, false);
        Kaldor.AddRelic(RelicKey.eDungeonExpandBottom, false);

        Assert.Equal(width + 1, Kaldor.nNowMaxDungeonX);
        Assert.Equal((1, -1), (Kaldor.nNowMaxDungeonY, Kaldor.nNowMinDungeonY));
    }

    [Fact]
    public void Monster_relics_upgrade_and_grow_the_roster_and_the_kings_relic_raises_him_by_its_levels()
    {
        short unit = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID;
        PlayerMonsterData monster = Kaldor.CreateNewPlayerMonster(Kaldor.GetNewPlayerMonsterData(unit, 0, -1, null, 0, false, 0, 0, 1f, false), false);
        // On day 0 the experience relic's value of 10 yields 5, which is too little for a level,
        // so it stays readable in nNewExp.
        Kaldor.nDay = 0;
        Relic(RelicKey.eMonsterExp, 10f);
        Relic(RelicKey.eMWLvInc, 2f);

        Kaldor.AddRelic(RelicKey.eUnknowRelic18, false);
        Kaldor.AddRelic(RelicKey.eMonsterExp, false);
        Kaldor.AddRelic(RelicKey.eMWLvInc, false);

        Assert.True(monster.bUpgrade);
        Assert.Equal((0, 5L), (monster.nLevel, monster.nNewExp));
        PlayerMonsterData king = Kaldor.current.dataMW!;
        // The levels are counted from the one above his, so he rises two levels with a little to spare.
        Assert.Equal(2, king.nLevel);
        // He is given the needs of levels 1 and 2 and spends those of levels 0 and 1 on rising
        // twice, so need(1) + need(2) - need(0) - need(1) = need(2) - need(0) is left over.
        Assert.Equal(Kaldor.CalcNeedExpMonster(2, 0) - Kaldor.CalcNeedExpMonster(0, 0), king.nNewExp);
    }

    /// <summary>
    /// The first relic finishes the diary that has progress, while the one without stays at zero
    /// readings. The second relic finishes the book with progress 1, bringing its total to 3,
    /// passes over the one never opened, and does not count the finished diary again.
    /// </summary>
    [Fact]
    public void Book_relics_complete_a_readable_book_or_those_one_read_from_done()
    {
        Own(BookKey.eSurvivalDiary1, progress: 1);
        Own(BookKey.eSurvivalDiary2);
        OwnAllRead(BookKey.eArtOfWar);

        Kaldor.AddRelic(RelicKey.eCompleteRandomBook, false);
        Assert.Equal(1, Kaldor.GetBookReadCount(BookKey.eSurvivalDiary1));
        Assert.Equal(0, Kaldor.GetBookReadCount(BookKey.eSurvivalDiary2));

        PlayerBookData two = Own(BookKey.eRealization, progress: 1);
        PlayerBookData three = Own(BookKey.eArchitecture);
        Kaldor.AddRelic(RelicKey.eReduceReadCount, false);
        Assert.Equal((1, 3), (two.nReadClearCnt, two.nTotalReadCnt));
        Assert.Equal((0, 0), (three.nReadClearCnt, three.nTotalReadCnt));
        Assert.Equal(1, Kaldor.GetBookReadCount(BookKey.eSurvivalDiary1));
    }
}
