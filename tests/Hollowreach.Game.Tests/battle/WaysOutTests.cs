/*
 * Checks how a night ends: the question about rewards left behind, the monsters lost in story
 * mode, the close of a boss battle and the victory banner. The tests set the static Kaldor state
 * for the case, call the page's closing methods, and read back that state, the popup and the
 * page's texts. The timed parts are run by advancing the host, and the boss battle's close ends
 * with a new page object in place of the old one.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Night.NightUnits;

namespace Hollowreach.Game.Tests.Night;

/// <summary>Leaving the night, the story's losses, the close of a boss battle and the victory banner.</summary>
public sealed class WaysOutTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own fixture,
    /// disposed when the test ends.
    /// </summary>
    private readonly DefenceFixture f = new();

    public WaysOutTests() => Kaldor.isInvade = false;

    public void Dispose() => f.Dispose();

    [Fact]
    public void Leaving_with_a_reward_left_asks_no_keeps_it_and_yes_gives_it_up()
    {
        Kaldor.listBattleReward.Clear();
        Kaldor.listBattleReward.Add(ItemType.eRelicOne);
        Kaldor.eDungeonUIType = UIActionType.eBattleResult;

        f.Page.NextDay();
        var question = PopupMsg.single!;
        Assert.Equal(BData.GetStrings("UI0115"), question.textMsg!.Content);
        // A no leaves the reward, the result screen and the end flag as they were, so NextDay can
        // be called again and asks afresh.
        question.ClickNo();
        Assert.Equal([ItemType.eRelicOne], Kaldor.listBattleReward);
        Assert.False(f.Page.bBattleRewardEnd);
        Assert.Equal(UIActionType.eBattleResult, Kaldor.eDungeonUIType);

        f.Page.NextDay();
        // Cleared so that only the sound of the yes is counted.
        f.Audio.Clear();
        PopupMsg.single!.ClickYes();
        Assert.Empty(Kaldor.listBattleReward);
        Assert.True(f.Page.bBattleRewardEnd);
        Assert.Single(f.Audio.StartsOf("Sword confirm"));
    }

    [Fact]
    public void The_same_day_loses_the_same_monsters_at_the_chance_of_the_battle()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.nDay = 12;
        var lost = new Dictionary<bool, List<long>>();
        // The defending case runs twice, with the invasion between. The third pass must lose
        // exactly the monsters of the first, which shows that the losses follow from the day and
        // not from what was drawn in the meantime.
        foreach (bool invade in new[] { false, true, false })
        {
            // Monsters, the daily loss count and the list of the fallen are emptied, so each pass
            // starts with the same forty and counts from zero.
            Kaldor.dictCurrentBattleMon.Clear();
            Kaldor.current.storyDailyProcess.dictDeadUnit.Clear();
            f.Page.listDead.Clear();
            for (long id = 1; id <= 40; id++)
            {
                Owned(id);
                f.Page.listDead.Add(new KillData { uID = id });
            }
            f.Page.isEndBattleOnInvade = invade;

            f.Page.SetupLossMonsterAfterBattle();

            // A monster is lost when its owned record is gone; the others fell in battle but stay
            // with the player.
            var gone = Enumerable.Range(1, 40).Select(i => (long)i).Where(id => Kaldor.GetPlayerMonster(id) is null).ToList();
            if (lost.TryGetValue(invade, out var earlier))
            {
                Assert.Equal(earlier, gone);
            }
            lost[invade] = gone;
            Assert.Equal(gone.Count, Kaldor.current.storyDailyProcess.dictDeadUnit[KindOf(UnitType.eMonster)]);
            Assert.Equal(BData.GetStrings("ui_dead_monster") + " : " + gone.Count, f.Page.textBattleResultDeadMon!.Content);
        }
        // Forty draws against a half and a quarter.
        Assert.InRange(lost[true].Count, 12, 28);
        Assert.InRange(lost[false].Count, 4, 16);
    }

    [Fact]
    public void A_lost_monster_tells_its_days_in_the_story()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.nDay = 30;
        var monster = Owned(1);
        monster.nGetDay = 10;
        int end = Kaldor.nStoryModeEndingDay;

        string text = pageDefence.LostMonsterDays(monster);

        static string Day(int n) => BData.GetStrings("ui_day").Replace("[V1]", n.ToString("N0", NumberFormats.Game));
        // Days are shown as the ending day minus the day, so they count down: the day of arrival,
        // 10, gives the larger number and comes first, and the current day, 30, comes second.
        Assert.Equal(BData.GetUnit(monster.sID).strName + " (" + Day(end - 10) + "~" + Day(end - 30) + ")", text);
    }

    [Fact]
    public void A_won_boss_battle_is_recorded_once_counts_on_and_reloads_the_scene_behind_its_cover()
    {
        Kaldor.current.eNowWorld = WorldKey.eNone;
        Kaldor.nBossBattle = 0;
        // Battle 0 is already on the list of cleared ones, so closing it again must not add a
        // second entry, while the counter still moves on to 1.
        Kaldor.current.listClearBossBattle = [0];
        Kaldor.SetBool(ValueKey.eBossBattle, true);

        f.Page.SettingUI(UIActionType.eEndBossBattle, false, "", false, false, null, "", false);
        f.Host.Step();
        f.Host.Step();

        Assert.Equal([0], Kaldor.current.listClearBossBattle);
        Assert.Equal(1, Kaldor.nBossBattle);
        Assert.False(Kaldor.GetBool(ValueKey.eBossBattle));
        Assert.Equal(BData.GetStrings("UI0097").Replace("[1]", "1"), f.Page.txtTempBossEnd!.Content);
        Assert.False(f.Page.goBossEndNextWorld!.ActiveSelf, "a run without a world shows a next world");
        f.Host.RunFor(1.05f);
        // After the first second the black cover has become fully transparent and the closing text
        // can be seen.
        Assert.Equal(0f, f.Page.imgTempBossEndBlack!.Color.A, 3);
        // The page is held before time runs on, to be compared with the one in place after the
        // reload.
        var old = f.Page;
        f.Host.RunFor(3.5f);
        Assert.NotSame(old, pageDefence.obj);
    }

    /// <summary>
    /// The value is t to the fifth: 0.5 gives 0.03125 and 1.5 gives 7.59375. It is not held at 1
    /// after the first second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.0312f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 7.5938f)]
    public void The_boss_end_cover_turns_by_the_fifth_power_of_the_seconds(float t, float expected)
    {
        Assert.Equal(expected, pageDefence.BossEndCover(t), 3);
    }

    [Fact]
    public void The_victory_banner_settles_from_half_again_its_size_on_real_time_and_stops()
    {
        var banner = new Node("Victory");
        var main = Hollowreach.Engine.UI.RectTransform.Create("Main", banner);
        var light = Hollowreach.Engine.UI.RectTransform.Create("Light", banner);
        // The banner is built while inactive, so that its main and light parts are assigned before
        // it is switched on and starts to play.
        banner.SetActive(false);
        var victory = banner.AddComponent<Victory>();
        (victory.rtMain, victory.rtLight) = (main, light);
        banner.SetParent(f.Page.Node);
        // With game time stopped, the banner can only move if it runs on real time.
        Time.TimeScale = 0f;

        banner.SetActive(true);
        f.Host.Step();
        Assert.True(victory.isStart);
        // One frame in, the scale has begun to fall from 1.5 but is still well above 1.
        Assert.InRange(main.LocalScale.X, 1.2f, 1.5f);
        f.Host.RunFor(2.1f);

        Assert.False(victory.isStart);
        Assert.Equal(1f, main.LocalScale.X, 3);
        // The light has turned while the main part shrank.
        Assert.NotEqual(0f, light.LocalEulerAngles.Z);
        // The time scale is static, so it is set back for whatever runs next.
        Time.TimeScale = 1f;
    }
}
