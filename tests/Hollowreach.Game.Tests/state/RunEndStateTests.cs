/*
 * Checks what ending a run does to the save and how Kaldor judges whether a save holds a run in
 * progress. The closing tests fill the current save through StartedRun, call SettingGameover and
 * compare both the live save and the record written to the preferences. The CheckPlaying tests set
 * the device's HP apart from that of a cloud copy, since the two are kept in different places. The
 * last test sums the log entries of ended runs.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class RunEndStateTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Fills Kaldor.current itself and returns that same object. Both the ordinary and the story
    /// dictionaries get one monster and one room, so a count afterwards tells whether the run's own
    /// set was emptied.
    /// </summary>
    private static SaveData StartedRun(BattleMode mode)
    {
        var save = Kaldor.current;
        save.eBattleMode = mode;
        save.bActive = true;
        save.dataMW = new PlayerMonsterData { uID = 1, sID = 1001 };
        save.eChallengeBatteKey = ChallengeBattleKey.eMetronome;
        save.nChallengeBattleDiff = 2;
        save.listUnlockRoomForEvent.Add(RoomKey.eHeal);
        save.listUnlockUnitForEvent.Add(1234);
        save.dictMonster[7] = new PlayerMonsterData { uID = 7 };
        save.dictAreaBlueprint[8] = new PlayerAreaData();
        save.dictMonsterStory[9] = new PlayerMonsterData { uID = 9 };
        save.dictAreaBlueprintStory[10] = new PlayerAreaData();
        // Values other than zero are needed here: they show that modes other than story leave 7
        // and 4 alone, and that story mode replaces them.
        Kaldor.SetInt(ValueKey.eStoryModeAddMaxDay, 7);
        Kaldor.SetInt(ValueKey.eStoryModeAddMonsterSucc, 4);
        SaveFixture.StoryStoreRooms();
        return save;
    }

    // Mode; run monsters and rooms left; the extra story days and successions afterwards.
    [Theory]
    [InlineData(BattleMode.eRush, 0, 0, 7, 4)]
    [InlineData(BattleMode.eNormal, 1, 1, 7, 4)]
    [InlineData(BattleMode.eStory, 1, 1, 15, 3)]
    public void Closing_the_run_clears_it_and_saves_it_inactive(BattleMode mode, int monsters, int rooms, int storyDays, int successions)
    {
        var save = StartedRun(mode);
        BData.dictStoryTalk[StoryTalkKey.eDay1] = new StoryTalkData { eKey = StoryTalkKey.eDay1, nAddDay = 10, nAddMonsterSucc = 2 };
        BData.dictStoryTalk[StoryTalkKey.eDay2] = new StoryTalkData { eKey = StoryTalkKey.eDay2, nAddDay = 5, nAddMonsterSucc = 1 };
        // The two cleared talks add up to 10 + 5 = 15 days and 2 + 1 = 3 successions. These sums
        // replace the earlier 7 and 4; adding to them would give 22 and 7.
        save.listTotalStoryClear[StoryTalkKey.eDay1] = new PlayerStoryTalk();
        save.listTotalStoryClear[StoryTalkKey.eDay2] = new PlayerStoryTalk();
        // The dictionaries are fetched before the run is closed, so the counts below show that
        // rush mode empties these very objects and does not just put new ones in their place.
        var runMonsters = Kaldor.dictCurrentBattleMon;
        var runRooms = Kaldor.dictCurrentBattleArea;

        Kaldor.SettingGameover();

        Assert.Equal((false, ChallengeBattleKey.eNone, -1), (save.bActive, save.eChallengeBatteKey, save.nChallengeBattleDiff));
        Assert.Empty(save.listUnlockRoomForEvent);
        Assert.Empty(save.listUnlockUnitForEvent);
        Assert.Equal((monsters, rooms), (runMonsters.Count, runRooms.Count));
        Assert.Equal((storyDays, successions), (Kaldor.GetInt(ValueKey.eStoryModeAddMaxDay), Kaldor.GetInt(ValueKey.eStoryModeAddMonsterSucc)));

        // Decodes the text in the preferences, which shows that SettingGameover saves after it has
        // cleared the run. A save made earlier would still hold the active flag and the challenge.
        var stored = SaveCodec.SaveFromBytes(SaveCodec.FromText(fixture.Prefs.GetString("GameData", "")));
        Assert.False(stored.bActive, "the saved record should hold no run");
        Assert.Equal(ChallengeBattleKey.eNone, stored.eChallengeBatteKey);
        Assert.Equal(monsters, mode == BattleMode.eStory ? stored.dictMonsterStory.Count : stored.dictMonster.Count);
    }

    [Fact]
    public void A_story_run_that_cleared_no_talk_gives_the_next_life_no_extra_days()
    {
        StartedRun(BattleMode.eStory);
        Kaldor.SettingGameover();
        // With no talk cleared the sums are zero, and they are still written over the 7 and 4 that
        // StartedRun stored.
        Assert.Equal((0, 0), (Kaldor.GetInt(ValueKey.eStoryModeAddMaxDay), Kaldor.GetInt(ValueKey.eStoryModeAddMonsterSucc)));
    }

    // Active, with a demon king, HP of the device's record; a run in progress.
    [Theory]
    [InlineData(true, true, 50d, true)]
    [InlineData(true, false, 50d, false)]
    [InlineData(false, true, 50d, false)]
    [InlineData(true, true, 0d, false)]
    [InlineData(true, true, -3d, false)]
    public void The_device_record_is_playing_while_active_with_a_living_demon_king(bool active, bool demonKing, double hp, bool playing)
    {
        var save = Kaldor.current;
        save.bActive = active;
        save.dataMW = demonKing ? SaveFixture.DemonKing() : null;
        Kaldor.SetMWHP(hp);
        // All three conditions must hold. An HP of exactly 0 already counts as dead, and 50 HP
        // does not help a save that is inactive or has no demon king.
        Assert.Equal(playing, Kaldor.CheckPlaying(save));
    }

    // The cloud copy's own HP (in its value store, else its old HP field) and the device's; the copy is playing.
    [Theory]
    [InlineData(40d, null, 0d, true)]
    [InlineData(0d, null, 40d, false)]
    [InlineData(null, 25f, 0d, true)]
    [InlineData(null, 0f, 25d, false)]
    public void A_cloud_copy_is_judged_by_its_own_HP_not_the_device_one(double? storedHP, float? oldHP, double deviceHP, bool playing)
    {
        Kaldor.current.bActive = true;
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        Kaldor.SetMWHP(deviceHP);
        var cloud = new SaveData { bActive = true, dataMW = new PlayerMonsterData(), fMWHP = oldHP ?? 0f };
        if (storedHP is { } hp)
        {
            // The store gets an entry only when the row names one. Without it CheckPlaying falls
            // back to fMWHP, while a stored 0 counts as it stands, even with 40 HP on the device.
            cloud.dictDoubleValues[ValueKey.eMWHP] = hp;
        }

        Assert.Equal(playing, Kaldor.CheckPlaying(cloud));
        Assert.Equal(deviceHP > 0d, Kaldor.CheckPlaying(Kaldor.current));
    }

    [Fact]
    public void Ended_runs_are_summed_over_every_difficulty_type_in_32_bits()
    {
        var save = new SaveData();
        Assert.Equal(0L, Kaldor.GetTotalGameOver(save));

        save.dictLog[LogKey.eNormalGameOver] = 3;
        save.dictLog[LogKey.eDoomGameOver] = 2;
        // Accumulated gold sits in the same log but is not an ended run, so the total stays 3 + 2
        // = 5.
        save.dictLog[LogKey.eAccGold] = 1000;
        Assert.Equal(5L, Kaldor.GetTotalGameOver(save));

        save.dictLog[LogKey.eMythGameOver] = int.MaxValue - 4;
        // The sum is 5 + int.MaxValue - 4, one more than an int can hold. It wraps to int.MinValue
        // before it is widened to long.
        Assert.Equal((long)int.MinValue, Kaldor.GetTotalGameOver(save));

        save.dictLog = null!;
        // A save without a log counts as having no ended runs and does not throw.
        Assert.Equal(0L, Kaldor.GetTotalGameOver(save));
    }
}
