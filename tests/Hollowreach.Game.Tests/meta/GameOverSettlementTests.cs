/*
 * Checks what Open computes and stores when a run ends: score, best score, map cool-downs,
 * experience, demon king levels and the clean-up of monsters. Each test prepares Kaldor or the
 * BData tables, calls Points and then Open, and reads the results from the page, from the live
 * Kaldor state or from the record returned by f.Stored. Few of them run any frames, since the
 * settlement is complete when Open returns. Anything that influences it therefore has to be in
 * place before that call.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using static Hollowreach.Game.Tests.Meta.GameOverFixture;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The settlement of an ended run, read from the page and from the record stored before anything shows.</summary>
public sealed class GameOverSettlementTests
{
    // Points, ended on advice, the difficulty's experience factor, the unlimited-score flag; the four step values
    // and the final score.
    [Theory]
    [InlineData(1000L, true, 1.5f, false, 2000d, 3000d, 3000L)]
    [InlineData(2147483647L, false, 1f, false, 2147483647d, 2147483647d, 2147483647L)]
    [InlineData(2147483648L, false, 1f, false, 2147483648d, 2147483648d, 2147483647L)]
    [InlineData(2147483648L, false, 1f, true, 2147483648d, 2147483648d, 2147483648L)]
    public void The_score_doubles_on_advice_before_its_factors_and_only_the_final_score_is_capped(
        long points, bool advice, float factor, bool unlimited, double def, double custom, long total)
    {
        using var f = new GameOverFixture();
        // The first row traces the order: 1,000 doubled on advice is 2,000, and the factor 1.5
        // makes it 3,000.
        BData.GetDifficultData(0).fExp = factor;
        Kaldor.SetBool(ValueKey.eScoreUnlimitFromIntMaximum, unlimited);
        Points(points);

        var page = Open(advice);

        // The step values are doubles and may pass the int maximum. At 2,147,483,648 they keep the
        // full value, while uTotalPt loses the last point unless the unlimited flag is set.
        Assert.Equal((def, custom, total), (page.dTotalPTDef, page.dTotalPTCustom, page.uTotalPt));
        // No challenge is set here, so this step leaves the value as it was.
        Assert.Equal(custom, page.dTotalPTAdd);
        Assert.Equal((def.ToString("N0", NumberFormats.Game) + "pt", custom.ToString("N0", NumberFormats.Game) + "pt"), (page.strTotalPTDef, page.strTotalPTAddCustomDiff));
    }

    // From content 303 on a run past day 1000 is neither reported nor kept as the local best.
    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void A_run_past_day_1000_is_not_reported_and_leaves_the_local_best(int day, bool reported)
    {
        using var f = new GameOverFixture();
        Points(200_000, day);

        var page = Open();

        // The best score starts at 0 for this mode and difficulty, so 0 after day 1001 means that
        // nothing was written, and 200,000 after day 1000 that the run was kept. The text on the
        // page must show the same stored value.
        long best = Kaldor.GetBestScoreDiff(BattleMode.eNone, DifficultType.eNone);
        Assert.Equal(reported ? 200_000L : 0L, best);
        Assert.EndsWith(" : " + best.ToString("N0", NumberFormats.Game) + "pt", page.txtBestPt!.Content);
    }

    // Mode, days, another map's cool-down before; after it, and the played map's own.
    [Theory]
    [InlineData(BattleMode.eRush, 95, 20, 11, 4)]
    [InlineData(BattleMode.eNormal, 2500, 3000, 500, 1000)]
    [InlineData(BattleMode.eNormal, 30, 7, 0, 15)]
    public void The_other_maps_come_off_their_cool_down_and_the_played_map_starts_its_own(BattleMode mode, int days, int other, int otherAfter, int own)
    {
        using var f = new GameOverFixture();
        var save = Kaldor.current;
        save.eBattleMode = mode;
        save.eMapKey = MapKey.eSpider;
        save.dictUsedMapDays[MapKey.eJormungand] = other;
        Points(100_000, days);

        Open();

        // The rows agree with these sums: a rush run counts a tenth of its days, so 95 days count
        // as 9, which takes 20 down to 11 and gives the played map half of 9, rounded down to 4. A
        // normal run counts in full: 2,500 days take 3,000 down to 500, and the played map's half
        // stops at 1,000. In the last row 7 less 30 ends at 0, not below.
        Assert.Equal((otherAfter, own), (save.dictUsedMapDays[MapKey.eJormungand], save.dictUsedMapDays[MapKey.eSpider]));
        var stored = f.Stored();
        Assert.Equal((otherAfter, own), (stored.dictUsedMapDays[MapKey.eJormungand], stored.dictUsedMapDays[MapKey.eSpider]));
    }

    [Fact]
    public void Everything_the_panel_shows_is_stored_before_it_shows()
    {
        using var f = new GameOverFixture();
        Points(10_000, 5);

        var page = Open();

        // Makes the comparison below meaningful: a stored level equal to the new one proves the
        // save only if the level has changed.
        Assert.True(page.nCalcUserRebirthLv > page.nDefUserRebirthLv, "10,000 points raise the account level");
        // No frame has been run since Open, so these values cannot come from the gauges. Closing
        // the game during the presentation would lose none of them.
        var stored = f.Stored();
        Assert.False(stored.bActive);
        Assert.Equal(page.nCalcUserRebirthLv, stored.dictIntValues[ValueKey.eUserRebirthLv]);
        Assert.Equal(page.nBottomCalcLv, stored.dictRebirth[MawangKey.eMWTest].nRebirthLv);
        Assert.Equal(1, stored.dictLog[LogKey.eNormalGameOver]);
        Assert.False(Kaldor.CheckPlaying(stored));
    }

    // The demon king's level when the run ends; whether the store's experience boost applies.
    [Theory]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void The_store_boost_of_the_demon_king_applies_up_to_level_13(int level, bool boosted)
    {
        using var f = new GameOverFixture();
        var king = BData.GetMawang(MawangKey.eMWTest);
        // The boost's key is built from the demon king's monster ID; Enum.Parse throws if no key
        // has that name.
        var boost = Enum.Parse<ValueKey>("eMWBonusExp" + king.sMonID);
        AccountFixture.Obtain(boost);
        // Read after the item is obtained, as the factor depends on what the account owns.
        float factor = 1f + Kaldor.GetRebirthStoreFactor(boost);
        Assert.True(factor > 1f, "the boost item raises the factor");
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = level;
        Points(1000);

        var page = Open();

        Assert.Equal(boosted, page.bMWBoost);
        // The casts repeat the rounding of the settlement: the product is taken in single
        // precision and then cut to a whole number. At level 14 the 1,000 points arrive unchanged
        // although the boost is owned.
        Assert.Equal(boosted ? (long)(float)(factor * 1000f) : 1000L, page.dAddMWExp);
    }

    [Fact]
    public void A_beyond_demon_king_on_advice_doubles_the_score_and_boosts_only_the_beyond_points()
    {
        using var f = new GameOverFixture();
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).isBeyond = true;
        Points(300_000, 2000);
        // The beyond points and level are read before Open, because the settlement raises the
        // level.
        long beyond = Kaldor.uBeyondPT;
        Assert.Equal(22L, beyond);
        int level = Kaldor.nUserBeyondLv;

        var page = Open(advice: true);

        Assert.Equal((1, 600_000L), (page.nRebirthPanelMode, page.uTotalPt));
        // Advice doubles the score from 300,000 to 600,000, but the beyond points go from 22 to
        // 24, not to 44.
        Assert.Equal((22L, 24L), (page.uBeyondTotalPtOrigin, page.uBeyondTotalPt));
        Assert.True(Kaldor.nUserBeyondLv > level, "the beyond points raise the beyond level");
        // In this panel mode the bottom row starts from the account's beyond level, not from the
        // demon king's own level.
        Assert.Equal(level, page.nBottomDefLv);
    }

    [Fact]
    public void With_nothing_left_to_unlock_the_account_gathers_experience_but_no_level()
    {
        using var f = new GameOverFixture();
        // With all five lock collections empty there is nothing for an account level to open. The
        // 50,000 points then stay as experience, although 10,000 are enough for a level while
        // something is locked.
        BData.hsLockRelic.Clear();
        BData.listLockRoom.Clear();
        BData.listLockModiRoom.Clear();
        BData.listLockMonster.Clear();
        BData.listLockModiMonster.Clear();
        Points(50_000);

        var page = Open();

        Assert.Equal((0, 0, 50_000L), (page.nDefUserRebirthLv, Kaldor.nUserRebirthLv, Kaldor.nUserRebirthExp));
        f.Host.Click(page.btnReirth!.Node);
        f.Host.RunFrames(2);
        // Stones on the page come from levels gained, so the skipped presentation ends at 0.
        Assert.Equal("x0", page.txtTotalMaseog!.Content);
    }

    [Fact]
    public void Of_three_monsters_of_one_recipe_unit_the_first_stays()
    {
        using var f = new GameOverFixture();
        var recipe = BData.dictUnit.Values.First(u => u.listRecipe.Count > 0 && !u.isMawang && !u.isHero);
        // The uIDs 1 to 3 share one sID. After the settlement just uID 1 is left; sorting the keys
        // keeps the check free of the dictionary's own order.
        for (long uid = 1; uid <= 3; uid++)
        {
            Kaldor.dictCurrentBattleMon[uid] = new PlayerMonsterData { uID = uid, sID = recipe.sID };
        }
        Points(1000);

        Open();

        Assert.Equal([1L], Kaldor.dictCurrentBattleMon.Keys.Order());
    }

    [Fact]
    public void Two_demon_kings_newly_beyond_each_get_their_announcement()
    {
        using var f = new GameOverFixture();
        var kings = BData.dictMawang.Values.Where(k => BData.dictBeyondSkin.ContainsKey(k.sMonID)).Take(2).ToList();
        Assert.Equal(2, kings.Count);
        foreach (var king in kings)
        {
            // Each demon king gets level 14 and his beyond skin but is not marked as beyond, so
            // isBeyond has to be set by the settlement itself.
            Kaldor.GetMWRebirthData(king.eID).nRebirthLv = 14;
            Kaldor.current.listUnlockUnitSkin.Add(BData.GetUnitBeyondSkin(king.sMonID));
        }
        Points(1000);

        var page = Open();

        // Names and alerts are compared in table order, so one message for both demon kings, or
        // the same name twice, would fail.
        Assert.Equal(kings.Select(k => k.strName), page.listNowBeyondMW);
        Assert.All(kings, k => Assert.True(Kaldor.GetMWRebirthData(k.eID).isBeyond));
        var alerts = Title.TitleFixture.Questions.Select(q => q.textMsg!.Content).ToList();
        Assert.Equal(kings.Select(k => BData.GetStrings("ui_alert_beyond").Replace("[V1]", "<" + k.strName + ">", StringComparison.Ordinal)), alerts);
    }
}
