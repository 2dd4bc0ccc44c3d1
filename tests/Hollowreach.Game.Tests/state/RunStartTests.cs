/*
 * Checks what a start builds: the same run for the same key and choices, the goods and monsters of
 * a normal start, the rooms that depend on difficulty, and the filtering of difficulty choices.
 * Each test calls RunStartFixture.Start and then reads the static state in Kaldor, which the
 * fixture prepares and clears around it. Built and RoomAt turn that state into values that are
 * easy to compare.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class RunStartTests : IDisposable
{
    private readonly RunStartFixture run = new(77);

    public void Dispose() => run.Dispose();

    // What a start builds, in a form two starts can be compared by.
    private static string Built()
    {
        var cells = Kaldor.dictCurrentBattleArea.Values.Select(a => $"{a.nGridX},{a.nGridY}:{a.eRoomID}");
        var monsters = Kaldor.dictCurrentBattleMon.Values.Select(m => $"{m.uID}:{m.sID}:{m.nLevel}:{m.bUpgrade}:{m.uBattleArea}");
        var relics = Kaldor.current.dictRelic.Select(r => $"{r.Key}x{r.Value}");
        var books = Kaldor.current.dictBook.Keys.Select(b => b.ToString());
        // The closing GetRandom draw brings the state of the shared generator into the comparison.
        // It also advances that generator, so call Built once per start.
        return string.Join(" | ", string.Join(" ", cells), string.Join(" ", monsters), string.Join(" ", relics),
            string.Join(" ", books), Kaldor.nGold, Kaldor.current.dataMW!.nLevel, Kaldor.GetRandom(0, int.MaxValue));
    }

    /// <summary>
    /// Single throws when no cell or more than one lies at the position, so each use also checks
    /// that the cell exists exactly once.
    /// </summary>
    private static RoomKey RoomAt(int x, int y) =>
        Kaldor.dictCurrentBattleArea.Values.Single(a => a.nGridX == x && a.nGridY == y).eRoomID;

    [Fact]
    public void Two_starts_with_the_same_key_and_choices_build_the_same_run()
    {
        RunStartFixture.Start(difficulty: 11);
        string first = Built();
        // The fixture's factory returns a new generator of seed 77 on each call, so the second
        // start draws the same run key although the first run is still in place.
        RunStartFixture.Start(difficulty: 11);
        Assert.Equal(first, Built());
    }

    [Fact]
    public void A_normal_start_holds_an_active_run_on_day_0_with_its_goods_and_saves_it()
    {
        RunStartFixture.Start();
        var save = Kaldor.current;
        Assert.True(save.bActive);
        Assert.Equal((0, 0, 0), (Kaldor.nDay, save.nDay, Kaldor.nRefDay));
        Assert.Equal("D+0", Kaldor.strDay);
        Assert.Equal((100L, 100L, 0L), (Kaldor.nGold, Kaldor.nRebirthPt, Kaldor.uSoul));
        Assert.Equal((10f, 0f), (save.fMaxMana, Kaldor.fMana));
        Assert.Equal([LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1], save.listLevelUp);
        Assert.Equal([(short)101, 101, 104, 104], Kaldor.dictCurrentBattleMon.Values.Select(m => m.sID));
        long[] ids = [.. Kaldor.dictCurrentBattleMon.Keys];
        // Only the first three of the four monsters are recorded under these keys, in the order
        // the dictionary enumerates them.
        Assert.Equal((ids[0], ids[1], ids[2]),
            (Kaldor.GetLong(ValueKey.eFirstBatchMonID_1), Kaldor.GetLong(ValueKey.eFirstBatchMonID_2), Kaldor.GetLong(ValueKey.eFirstBatchMonID_3)));
        Assert.Equal(4, Kaldor.GetInt(ValueKey.eBeginMonster));
        Assert.Equal(RoomKey.eDarkRoad, Kaldor.GetPlayerAreaData(save.uDLRoom)!.eRoomID);
        Assert.Equal(RoomKey.eBattle, RoomAt(1, 0));
        Assert.NotNull(save.eTaskTree);
        Assert.Equal(UnitSkinKey.eLilithDef, save.dataMW!.eSkinKey);
        Assert.Equal(UnitSkinKey.eLilithDef, Kaldor.dataRebirth.eLastPlaySkin);

        // Nothing in this test saves, so the load has to find what the start wrote by itself.
        SaveManager.PlayerDataLoad();
        Assert.True(Kaldor.current.bActive);
        Assert.Equal(0, Kaldor.current.nDay);
    }

    // Difficulty; whether the prison and the altar stand at the max-row and min-row corners of the standard map.
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void Prison_and_altar_come_above_difficulty_10_at_the_corners(int difficulty, bool placed)
    {
        RunStartFixture.Start(difficulty: difficulty);
        // An unplaced room leaves its cell in the map as eNone, so RoomAt finds a cell in both
        // cases.
        Assert.Equal(placed ? RoomKey.ePrison : RoomKey.eNone, RoomAt(2, 1));
        Assert.Equal(placed ? RoomKey.eAltar : RoomKey.eNone, RoomAt(2, -1));
    }

    [Fact]
    public void Beyond_and_custom_difficulty_choices_keep_only_raised_entries()
    {
        RunStartFixture.Start(beyond: new() { [(BeyondTSKey)0] = 2, [(BeyondTSKey)1] = 0, [(BeyondTSKey)2] = -1 },
            custom: new() { [(CustomDifficultKey)0] = 0, [(CustomDifficultKey)1] = 3 });
        // Of the choices 2, 0 and -1 only the 2 is kept. Beyond choices land in the rebirth data,
        // custom ones in the current save record.
        Assert.Equal([KeyValuePair.Create((BeyondTSKey)0, 2)], Kaldor.dataRebirth.dictBeyondStat);
        Assert.Equal([KeyValuePair.Create((CustomDifficultKey)1, 3)], Kaldor.current.dictCustomDifficult);
    }
}
