using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The clear popup as a cleared run opens it: the rows and rewards it lists for what was earned before, the reward
/// kinds, and what closing it does under the two rule versions.
/// </summary>
public sealed class ChallengeClearPopupTests
{
    private static PopupChallengeClear Clear(GameOverFixture f, int tier, params ChallengeBattleKey[] attached)
    {
        Kaldor.current.listChallengKey = [.. attached];
        Kaldor.current.nChallengeBattleDiff = tier;
        Kaldor.ChallengeBattleClear();
        // Past the opening animation, so that taps land where the widgets rest.
        f.Host.RunFor(0.5f);
        return Assert.IsType<PopupChallengeClear>(UIMgr.focused);
    }

    private static ScrollItemChallengeBattle[] Rows(PopupChallengeClear popup) => [.. popup.listChallenges.Where(r => r.Node.ActiveSelf)];

    private static ScrollItemChallengeBattleReward[] Rewards(ScrollItemChallengeBattle row) => [.. row.listReward.Where(r => r.Node.ActiveSelf)];

    // The tiers cleared in earlier runs, this run's tier; the counts each listed reward shows, in order.
    [Theory]
    [InlineData(new int[0], 2, new[] { "x30", "", "" })]
    [InlineData(new[] { 0 }, 1, new[] { "" })]
    [InlineData(new[] { 0, 1, 2 }, 2, new string[0])]
    public void A_challenge_lists_the_rewards_of_the_tiers_first_cleared_in_this_run(int[] before, int tier, string[] counts)
    {
        using var f = new GameOverFixture();
        AccountFixture.Cleared(ChallengeBattleKey.eMetronome, before);

        var popup = Clear(f, tier, ChallengeBattleKey.eMetronome);

        var row = Assert.Single(Rows(popup));
        var data = BData.GetChallengeBattle(ChallengeBattleKey.eMetronome);
        Assert.Equal(data.strName, row.textName!.Content);
        Assert.Same(data.thumb, row.imgThumb!.Sprite);
        Assert.True(row.imgCheck!.Node.ActiveSelf, "the cleared challenge is checked");
        Assert.Equal(counts, Rewards(row).Select(r => r.textCount!.Content));
        Assert.All(Rewards(row), r => Assert.False(r.imgCheck!.Node.ActiveSelf, "a fresh reward carries no check"));
        Assert.Equal(BData.GetStrings("UI0347") + " : " + Kaldor.GetDifficultTypeName((DifficultType)tier), popup.textChallengeDifficult!.Content);
        Assert.Equal(BData.GetStrings("UI0342"), popup.textTitle!.Content);
    }

    [Fact]
    public void Each_reward_kind_shows_its_icon_count_and_tooltip()
    {
        using var f = new GameOverFixture();
        var popup = Clear(f, 3, ChallengeBattleKey.eChoiceAB, ChallengeBattleKey.eCareMawang);
        var rows = Rows(popup);
        Assert.Equal(2, rows.Length);
        var choice = Rewards(rows[0]);
        var care = Rewards(rows[1]);
        Assert.Equal(4, choice.Length);
        Assert.Equal(4, care.Length);

        // Magic stones: the stone, "x" and the number, and the stones' own texts.
        Assert.Same(ResourceMgr.GetEtcSprite("maseog"), choice[0].imgIcon!.Sprite);
        Assert.Equal((BData.GetStrings("UI0201"), BData.GetStrings("ui_maseog_desc")), (choice[0].strTooltipName, choice[0].strTooltipDesc));
        // A store item: its icon, its count from the count column, and the store's name and description.
        var store = BData.GetRebirthStore(ValueKey.eMonsterContainer);
        Assert.Same(store.icon, choice[1].imgIcon!.Sprite);
        Assert.Equal("x2", choice[1].textCount!.Content);
        Assert.Equal(Kaldor.GetRebirthStoreName(ValueKey.eMonsterContainer), choice[1].strTooltipName);
        Assert.Equal(Kaldor.GetRebirthStoreDesc(ValueKey.eMonsterContainer), choice[1].strTooltipDesc);
        // The beyond skin of demon king 1004.
        var beyond = BData.GetUnitSkinData(BData.GetUnitBeyondSkin(1004));
        Assert.Same(beyond.imgIcon, choice[3].imgIcon!.Sprite);
        string beyondName = BData.GetStrings("UI0014") + " : " + beyond.strName;
        Assert.Equal(beyondName, choice[3].strTooltipName);
        Assert.Equal(BData.GetStrings("ui_do_unlock_item").Replace("[V1]", "<" + beyondName + ">", StringComparison.Ordinal), choice[3].strTooltipDesc);
        Assert.Equal("", choice[3].textCount!.Content);
        // A demon king and his awakened skin.
        var king = BData.GetUnit(1008);
        Assert.Same(king.imgIcon, care[1].imgIcon!.Sprite);
        Assert.Equal(BData.GetStrings("UI0014") + " : " + king.strName, care[1].strTooltipName);
        var wake = BData.GetUnitSkinData(BData.GetUnitWakeSkin(1008));
        Assert.Same(wake.imgIcon, care[2].imgIcon!.Sprite);
        Assert.Equal(BData.GetStrings("UI0014") + " : " + wake.strName, care[2].strTooltipName);

        // A tap on the store item's icon opens the shared tooltip with its name.
        f.Host.Click(choice[1].imgIcon!.Node.Parent!);
        f.Host.RunFrames(2);
        var tooltip = Assert.IsType<TooltipScroll>(Kaldor.tooltipScroll);
        Assert.True(tooltip.Node.ActiveInHierarchy, "the store item's tooltip is open");
        Assert.Contains(tooltip.listItem, r => r.Node.ActiveSelf && r.txtName!.Content.Contains(choice[1].strTooltipName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_relic_reward_shows_no_icon_and_no_tooltip_and_a_stone_reward_of_none_shows_its_stone_without_a_count()
    {
        using var f = new GameOverFixture();
        var data = BData.GetChallengeBattle(ChallengeBattleKey.eFixedFate);
        string kept = data.listReward[0];
        data.listReward[0] = "0";
        try
        {
            var popup = Clear(f, 0, ChallengeBattleKey.eFixedFate, ChallengeBattleKey.ePoorTenant);
            f.Host.RunFrames(1);
            var stone = Assert.Single(Rewards(Rows(popup)[0]));
            Assert.Same(ResourceMgr.GetEtcSprite("maseog"), stone.imgIcon!.Sprite);
            Assert.Equal("", stone.textCount!.Content);
        }
        finally
        {
            data.listReward[0] = kept;
        }

        // Tier 1 of the tenant's challenge is a relic, a kind the row does not show.
        Kaldor.current.nChallengeBattleDiff = 1;
        var row = Rows(Assert.IsType<PopupChallengeClear>(UIMgr.focused))[1];
        row.Init(ChallengeBattleKey.ePoorTenant, [0]);
        var relic = Assert.Single(Rewards(row));
        Assert.Null(relic.imgIcon!.Sprite);
        Assert.Equal("", relic.textCount!.Content);
        Assert.Equal("", relic.strTooltipName);
        f.Host.Click(relic.imgIcon!.Node.Parent!);
        f.Host.RunFrames(2);
        Assert.False(Kaldor.tooltipScroll is { } t && t.Node.ActiveInHierarchy, "a reward without texts opens no tooltip");
    }

    [Fact]
    public void The_run_s_own_challenge_comes_first_and_no_challenge_is_skipped()
    {
        using var f = new GameOverFixture();
        Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eEarthquake;
        var popup = Clear(f, 0, ChallengeBattleKey.eNone, ChallengeBattleKey.eMetronome, ChallengeBattleKey.ePoorTenant);

        Assert.Equal(
            [BData.GetChallengeBattle(ChallengeBattleKey.eEarthquake).strName, BData.GetChallengeBattle(ChallengeBattleKey.eMetronome).strName, BData.GetChallengeBattle(ChallengeBattleKey.ePoorTenant).strName],
            Rows(popup).Select(r => r.textName!.Content));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_version_on_OK_or_the_back_key_closes_it_and_the_dungeon_has_the_focus_again(bool back)
    {
        using var f = new DefenceFixture();
        Kaldor.nPlayingVersion = 354;
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eMetronome];
        Kaldor.current.nChallengeBattleDiff = 0;
        Kaldor.ChallengeBattleClear();
        // Past the opening animation, so that taps land where the widgets rest.
        f.Host.RunFor(0.5f);
        var popup = Assert.IsType<PopupChallengeClear>(UIMgr.focused);

        if (back)
        {
            f.Host.Back();
        }
        else
        {
            f.Host.Click(popup.Node.FindDescendant(PopupChallengeClear.OkButtonName)!);
        }
        f.Host.RunFrames(2);

        Assert.True(popup.IsAbsent, "the popup closed");
        Assert.True(Kaldor.GetBool(ValueKey.eShowChallengePopup), "the clear is marked shown");
        Assert.Same(pageDefence.obj, UIMgr.focused);
        Assert.Null(PopupGameOver.single);
    }

    [Fact]
    public void Before_the_version_OK_ends_the_run_and_the_result_panel_takes_the_popup_away()
    {
        using var f = new GameOverFixture();
        Kaldor.nPlayingVersion = 302;
        Kaldor.current.eBattleMode = BattleMode.eChallenge;
        Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eEarthquake;
        Kaldor.current.nChallengeBattleDiff = 0;
        GameOverFixture.Points(3000);
        Kaldor.ChallengeBattleClear();
        // Past the opening animation, so that taps land where the widgets rest.
        f.Host.RunFor(0.5f);
        var popup = Assert.IsType<PopupChallengeClear>(UIMgr.focused);

        f.Host.Click(popup.Node.FindDescendant(PopupChallengeClear.OkButtonName)!);
        f.Host.RunFrames(2);

        var over = PopupGameOver.single;
        Assert.NotNull(over);
        Assert.True(Kaldor.GetBool(ValueKey.eShowChallengePopup));
        Assert.False(f.Stored().bActive, "the run is settled and closed in the stored save");
        // The settlement ends by showing the result panel, which closes every page above the game-over screen.
        Assert.Equal(PopupGameOver.State.ePlayerInfo, over.stateMgr.nowState);
        Assert.True(popup.IsAbsent, "the result panel closed the clear popup");
        Assert.Same(over, UIMgr.focused);
    }
}
