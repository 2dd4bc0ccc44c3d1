using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Rewards;

/// <summary>The night's reward rows: which rows a list of kinds gives, what taking a row grants, and the prisoner bundle.</summary>
public sealed class RewardRowTests : IDisposable
{
    private readonly RewardNight n = new();

    public void Dispose() => n.Dispose();

    private pageDefence Page => n.Page;

    private static void Rewards(params ItemType[] kinds)
    {
        Kaldor.listBattleReward.Clear();
        Kaldor.listBattleReward.AddRange(kinds);
    }

    [Theory]
    // Three single relics from an offer of a normal relic and one that may repeat: the repeatable one fills the gap.
    [InlineData(1, 1, 3, new[] { 0, 1, 1 })]
    // Two normal relics and nothing that repeats: two rows, the third entry dropped.
    [InlineData(2, 0, 3, new[] { 0, 1 })]
    // An offer longer than the entries: taken from its start.
    [InlineData(2, 1, 1, new[] { 0 })]
    // Nothing to offer at all: no relic row.
    [InlineData(0, 0, 2, new int[0])]
    public void Single_relic_rows_come_from_one_offer_topped_up_by_the_last_relic_that_may_repeat(int normal, int repeat, int entries, int[] expected)
    {
        RelicKey[] loops = RewardNight.Relics(loop: true, repeat), plain = RewardNight.Relics(loop: false, normal);
        RewardNight.Offer(plain, loops);
        // The offer under the single relic's own seed, as the rows read it; its order is the draw's.
        Kaldor.SetRandomSeed(RandomKey.eBattleRewardRelicOne, 0);
        List<RelicKey> offer = Kaldor.listRandomRelic;
        Assert.Equal(normal + repeat, offer.Count);
        Rewards([.. Enumerable.Repeat(ItemType.eRelicOne, entries)]);

        Page.InitBattleRewardUI();

        Assert.Equal(expected.Select(i => offer[i]), n.Shown.Select(r => (RelicKey)r.obj!));
        Assert.Equal(expected.Length, Kaldor.listBattleReward.Count);
    }

    [Fact]
    public void The_first_relic_of_an_offer_that_may_repeat_fills_every_row_after_the_offer_runs_out()
    {
        RelicKey[] loops = RewardNight.Relics(loop: true, 2);
        // Relic 1 repeats, relic 2 does not: three entries give 1, 2, 1.
        Assert.Equal([loops[0], loops[1], loops[0]], pageDefence.TakeSingleRelics(loops, 3, relic => relic == loops[0]));
        Assert.Equal([loops[0], loops[1]], pageDefence.TakeSingleRelics(loops, 3, _ => false));
    }

    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, true, 50, 0)]
    [InlineData(true, false, 0, 50)]
    public void With_automatic_gold_no_gold_row_shows_the_gold_is_added_and_a_story_day_counts_it(bool story, bool invade, int invadeCount, int defendCount)
    {
        Kaldor.option.bAutoGold = true;
        if (story)
        {
            Kaldor.current.eBattleMode = BattleMode.eStory;
        }
        Page.isEndBattleOnInvade = invade;
        Page.nBattleGold = 50;
        Page.uBattleSoul = 7;
        long gold = Kaldor.nGold;
        Rewards(ItemType.eGold, ItemType.eSoul);

        Page.InitBattleRewardUI();

        Assert.Equal([ItemType.eSoul], n.Shown.Select(r => r.eType));
        Assert.Equal([ItemType.eSoul], Kaldor.listBattleReward);
        Assert.Equal((gold + 50, 0L), (Kaldor.nGold, Page.nBattleGold));
        var day = Kaldor.current.storyDailyProcess;
        Assert.Equal((invadeCount, defendCount), (day.nGoldGetInvade, day.nGoldGetDefend));
    }

    [Theory]
    // Taking the gold row when it is the last entry ends the night; with souls still offered the screen stays.
    [InlineData(new[] { ItemType.eGold }, true)]
    [InlineData(new[] { ItemType.eGold, ItemType.eSoul }, false)]
    public void Taking_the_gold_row_grants_it_and_ends_the_night_only_when_it_was_the_last(ItemType[] kinds, bool ends)
    {
        Page.nBattleGold = 30;
        Page.uBattleSoul = 5;
        Rewards(kinds);
        Page.InitBattleRewardUI();
        Page.SettingUI(UIActionType.eBattleResult, false, "", false, false, null, "", false);
        long gold = Kaldor.nGold;
        var row = n.Shown.Single(r => r.eType == ItemType.eGold);

        // Moving the day on saves the game; a screen that stays saves nothing.
        bool saved = DayFlowRuns.Saves(n.F, row.OnSelect);

        Assert.Equal(gold + 30, Kaldor.nGold);
        Assert.False(row.Node.ActiveSelf);
        Assert.DoesNotContain(ItemType.eGold, Kaldor.listBattleReward);
        Assert.Single(n.F.Audio.StartsOf("gold"));
        Assert.Equal(ends, saved);
    }

    [Fact]
    public void An_empty_rare_relic_offer_becomes_a_pick_of_reward_cards_at_the_end()
    {
        RewardNight.Offer(RewardNight.Relics(loop: false, 3), []);
        Assert.Empty(Kaldor.listRandomBossRelic);
        Page.nBattleGold = 10;
        Rewards(ItemType.eRareRelics, ItemType.eGold);

        Page.InitBattleRewardUI();

        Assert.Equal([ItemType.eGold, ItemType.eBattleReward], n.Shown.Select(r => r.eType));
        Assert.Equal([ItemType.eGold, ItemType.eBattleReward], Kaldor.listBattleReward);
    }

    [Fact]
    public void Rows_are_pooled_a_second_night_reuses_them_and_a_relic_row_stays_when_taken()
    {
        RewardNight.Offer(RewardNight.Relics(loop: false, 1), []);
        Page.nBattleGold = 10;
        Page.uBattleSoul = 3;
        Rewards(ItemType.eGold, ItemType.eSoul, ItemType.eRelicOne);
        Page.InitBattleRewardUI();
        int made = Page.listBattleRewardItem.Count;
        var relic = n.Shown.Single(r => r.eType == ItemType.eRelicOne);

        relic.OnSelect();
        Assert.True(relic.Node.ActiveSelf);
        Assert.Contains(ItemType.eRelicOne, Kaldor.listBattleReward);

        Rewards(ItemType.eSoul);
        Page.InitBattleRewardUI();
        Assert.Equal((made, 1), (Page.listBattleRewardItem.Count, n.Shown.Count));
        Assert.Equal("3", n.Shown[0].txtReward!.Content);
    }

    [Theory]
    // places, temporary prisoners, full at the day's start, asked → offered, count
    [InlineData(5, 3, false, 10, true, 3)]
    [InlineData(2, 6, false, 10, true, 2)]
    [InlineData(5, 6, false, 4, true, 4)]
    [InlineData(5, 6, true, 4, false, 0)]
    [InlineData(0, 6, false, 4, false, 0)]
    [InlineData(5, 0, false, 4, false, 0)]
    [InlineData(5, 6, false, 0, false, 0)]
    public void A_prisoner_bundle_needs_room_at_the_days_start_and_holds_no_more_than_places_and_prisoners(int places, int temp, bool full, int asked, bool offered, int count)
    {
        n.Prison(places, temp);
        Page.bFullPrison = full;

        Assert.Equal(offered, Page.CheckBattleRewardPrisonerBunch(asked));
        Assert.Equal(Math.Min(places, temp), Page.nLeftPrisonerPlace);
        if (!full)
        {
            Assert.Equal(count, Page.nBattleResultRewardPrisonerCount);
        }
    }

    [Fact]
    public void The_icon_swings_between_five_degrees_each_way_while_the_row_is_shown()
    {
        Page.uBattleSoul = 3;
        Rewards(ItemType.eSoul);
        Page.SettingUI(UIActionType.eBattleResult, false, "", false, false, null, "", false);
        Page.goBattleResultRewardBox!.SetActive(true);
        Page.InitBattleRewardUI();
        var icon = n.Shown[0].imgThumb!.RectTransform;
        var angles = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            n.F.Host.Step();
            float z = icon.LocalEulerAngles.Z;
            angles.Add(z > 180f ? z - 360f : z);
        }

        Assert.All(angles, a => Assert.InRange(a, -5.01f, 5.01f));
        Assert.True(angles.Max() - angles.Min() > 5f, string.Join(", ", angles));
    }
}
