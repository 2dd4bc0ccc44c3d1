/*
 * Checks what writing gold, souls, the day and the difficulty on the static Kaldor state changes
 * besides the value itself: caps, statistics, the day's text, the shared random generator and the
 * tortures collected. The tests put the starting state in place, write through the property, then
 * compare the property with its cached copy and the save record. Because that state is class-wide,
 * each test case runs inside its own SaveFixture, which is disposed before the next case of the
 * class starts.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class DayGoldAndSoulTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // Gold held before, gold written; gold afterwards and the two gold statistics afterwards (both start at 100).
    [Theory]
    [InlineData(99_999_990L, 100_000_040L, 100_000_000L, 110, 100_000_000)]
    [InlineData(500L, 80L, 80L, 100, 100)]
    [InlineData(500L, 650L, 650L, 250, 650)]
    [InlineData(0L, -30L, -30L, 100, 100)]
    public void Gold_is_capped_and_counts_its_rises(long held, long written, long gold, int accGold, int maxGold)
    {
        Kaldor.nRefGold = held;
        Kaldor.SetLog(LogKey.eAccGold, 100);
        Kaldor.SetLog(LogKey.eMaxGold, 100);

        // The cap comes before the counting: 99,999,990 held and 100,000,040 written make a rise
        // of 10, not 50, so the total goes from 100 to 110. A fall leaves both statistics alone,
        // and there is no floor at zero, as the -30 row shows.
        Kaldor.nGold = written;

        Assert.Equal((gold, gold, gold), (Kaldor.nGold, Kaldor.nRefGold, Kaldor.current.dictLongValues[ValueKey.eGold]));
        Assert.Equal((accGold, maxGold), (Kaldor.GetLog(LogKey.eAccGold), Kaldor.GetLog(LogKey.eMaxGold)));
    }

    [Theory]
    [InlineData(40, 100L, 40L)]
    [InlineData(40, 25L, 25L)]
    [InlineData(0, 5L, 0L)]
    public void Souls_are_capped_by_the_soul_capacity_of_the_moment(int capacity, long written, long souls)
    {
        // The capacity is read when souls are written, so it has to be in place first; at 0 a
        // write of 5 stores 0.
        Kaldor.nDungeonMaxSoul = capacity;
        Kaldor.uSoul = written;
        Assert.Equal((souls, souls, souls), (Kaldor.uSoul, Kaldor.uRefSoul, Kaldor.current.dictLongValues[ValueKey.eSoul]));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 1234, 0, "D+1,234")]
    [InlineData(BattleMode.eStory, 95, 0, "D-5")]
    [InlineData(BattleMode.eStory, 95, 10, "D-15")]
    public void Writing_the_day_stores_it_everywhere_and_sets_its_text(BattleMode mode, int day, int addedStoryDays, string text)
    {
        Kaldor.current.eBattleMode = mode;
        SaveFixture.StoryStoreRooms();
        Kaldor.SetInt(ValueKey.eStoryModeAddMaxDay, addedStoryDays);
        // In story mode the text counts down to day 100 plus the added days: 100 - 95 gives 5, and
        // 110 - 95 gives 15.
        Kaldor.nDay = day;
        Assert.Equal((day, day, day), (Kaldor.nDay, Kaldor.nRefDay, Kaldor.current.nDay));
        Assert.Equal(text, Kaldor.strDay);
    }

    [Fact]
    public void Writing_the_day_reseeds_the_shared_generator_for_that_day()
    {
        Kaldor.SetInt(ValueKey.eRandomKey, 4321);
        Kaldor.nDay = 17;
        int first = Kaldor.GetRandom(0, 1_000_000);
        Kaldor.GetRandom(0, 10);
        // Writes the day it already has: the reseed must happen even when the value does not
        // change, and it undoes the two draws above.
        Kaldor.nDay = 17;
        Assert.Equal(first, Kaldor.GetRandom(0, 1_000_000));
        Assert.Equal(new SeededRandom(Kaldor.GetRandomSeed(RandomKey.eNone, 0)).Range(0, 1_000_000), first);
    }

    [Fact]
    public void Writing_the_day_collects_copies_of_the_tortures_due_and_cancels_those_that_no_longer_hold()
    {
        BData.dictUnit[10001] = new UnitData { sID = 10001, eUnitType = UnitType.eHero };
        var save = Kaldor.current;
        save.dictMonster[5] = new PlayerMonsterData { uID = 5, isTorture = true };
        save.dictPrisoner[1] = new PlayerPrisonerData { uID = 1, sID = 10001, isTorture = true };
        save.dictPrisoner[2] = new PlayerPrisonerData { uID = 2, sID = 10001, isTorture = true };
        save.dictTorture[11] = new PlayerTortureData { uID = 11, nEndDay = 8, uPrisonerID = 1, uTortureMonsterID = 5, eTortureKey = TortureToolKey.ePain };
        save.dictTorture[12] = new PlayerTortureData { uID = 12, nEndDay = 9, uPrisonerID = 2, uTortureMonsterID = 5, eTortureKey = TortureToolKey.eFear };
        // Due on day 8, but prisoner 3 is not in the save, so it is cancelled and gives back one
        // of the two eFear entries; number 12 keeps the other.
        save.dictTorture[13] = new PlayerTortureData { uID = 13, nEndDay = 8, uPrisonerID = 3, uTortureMonsterID = 5, eTortureKey = TortureToolKey.eFear };
        save.listUseTortureTool = [TortureToolKey.ePain, TortureToolKey.eFear, TortureToolKey.eFear];
        // A leftover entry that must be gone after the write.
        Kaldor.dictCompleteTorture[99] = new PlayerTortureData { uID = 99 };

        Kaldor.nDay = 8;

        Assert.Equal([11L], Kaldor.dictCompleteTorture.Keys);
        Assert.NotSame(save.dictTorture[11], Kaldor.dictCompleteTorture[11]);
        Assert.Equal(TortureToolKey.ePain, Kaldor.dictCompleteTorture[11].eTortureKey);
        Assert.Equal([11L, 12L], save.dictTorture.Keys);
        Assert.Equal([TortureToolKey.ePain, TortureToolKey.eFear], save.listUseTortureTool);
    }

    [Fact]
    public void The_difficulty_is_read_once_and_then_served_from_its_cache_until_cleared()
    {
        Kaldor.SetInt(ValueKey.eDifficult, 4);
        Assert.Equal(4, Kaldor.nDifficult);
        Kaldor.SetInt(ValueKey.eDifficult, 9);
        Assert.Equal(4, Kaldor.nDifficult);
        // -1 marks the cache as empty, so the next read goes back to the stored 9.
        Kaldor._nRefDifficult = -1;
        Assert.Equal(9, Kaldor.nDifficult);
        Kaldor.nDifficult = 2;
        Assert.Equal((2, 2), (Kaldor.nDifficult, Kaldor.GetInt(ValueKey.eDifficult)));
    }
}
