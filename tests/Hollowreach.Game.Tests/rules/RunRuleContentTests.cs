/*
 * Runs difficulty, rebirth-store and boss-battle rules against the shipped tables instead of
 * hand-made rows, so a change to the content can fail these tests as well as a change to the code.
 * The fixture is created first, then the constructor loads the content into the static BData.
 * Sharing a collection keeps xUnit from running this class in parallel with others of that
 * collection.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Kaldor.Utility.Difficult;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The difficulty and rebirth-store rules on the content the game ships.</summary>
[Collection(nameof(BData))]
public sealed class RunRuleContentTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RunRuleContentTests() => ShippedContent.Load();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(35, new[] { 31, 35 }, new[] { 20, 30, 36, 41 })]
    [InlineData(50, new[] { 41, 44, 48, 49, 50 }, new[] { 10, 31, 40 })]
    [InlineData(0, new[] { 0 }, new[] { 1, 11 })]
    public void The_shipped_levels_apply_within_their_category(int difficulty, int[] apply, int[] notApply)
    {
        // A level applies from the start of the selected difficulty's category up to that
        // difficulty. At 35, level 31 applies, but 30 belongs to the category below and 36 is not
        // reached yet.
        Kaldor.nDifficult = difficulty;
        Assert.All(apply, level => Assert.True(Kaldor.CheckDifficult(level), $"level {level} at {difficulty}"));
        Assert.All(notApply, level => Assert.False(Kaldor.CheckDifficult(level), $"level {level} at {difficulty}"));
    }

    [Fact]
    public void Heroes_of_the_equipment_level_always_find_an_item()
    {
        var stat = new BattleStat(false);
        // Apply has to run first, because the candidate list is read after it.
        Assert.NotNull(Doom_48.Apply(stat, null));
        Assert.All(Doom_48._listEquipment!, e => Assert.True(e.sOriginMonID < 0 && e.byGrade >= Doom_48.nMaxGrade, $"equipment {e.sID}"));
        Assert.Empty(fixture.Log.OfLevel(LogLevel.Warning));
    }

    [Fact]
    public void A_new_account_has_a_factor_of_0_for_every_ability_and_function_item_and_the_plain_weights()
    {
        Kaldor.RefreshRebirthStoreFactor(true);

        var factorItems = BData.dictRebirthStore.Values
            .Where(i => i.eCategory is RebirthStoreCategory.eAbility or RebirthStoreCategory.eFunction)
            .Select(i => i.eKey);
        // The comparison is in order, so the factors must be stored in the sequence of the store
        // table. Items never bought still get an entry of 0.
        Assert.Equal(factorItems, Kaldor.dictRebirthStoreFactor.Keys);
        Assert.All(Kaldor.dictRebirthStoreFactor.Values, f => Assert.Equal(0f, f));
        Assert.Empty(Kaldor.dictRebirthStoreTotalBuyCount);
        Assert.Equal([100, 50, 20, 5, 2], BData.aryRoomGradeRate);
        Assert.Equal(0, BData.GetRoom(RoomKey.eDarkRoad).nBatchMonster);
    }

    [Fact]
    public void Every_shipped_boss_battle_sets_up_and_a_late_rush_battle_past_the_last_row_still_draws()
    {
        Kaldor.nDifficult = 0;
        foreach (int count in BData.dictBossBattle.Keys)
        {
            Kaldor.nBossBattle = count;
            Dictionary<GoddessType, float> blessings = Kaldor.GetBattleGoddess(false, TaskKey.eBossBattle);
            Assert.Equal(BData.GetBossBattleData(count).listGoddess, blessings.Keys);
        }

        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nBossBattle = BData.dictBossBattle.Keys.Max();
        Kaldor.nInfinityWave = 40;
        // Confirms the premise: the battle number raised by 40 waves has no row, so the draw below
        // cannot rest on one.
        Assert.False(BData.dictBossBattle.ContainsKey(Kaldor.nBossBattle + (40 * Kaldor.nInfinityDayIncBossBattle)));
        Assert.Equal(BData.listRepeatGoddess.Count, Kaldor.GetBattleGoddess(true, TaskKey.eBossBattle).Count);
    }
}
