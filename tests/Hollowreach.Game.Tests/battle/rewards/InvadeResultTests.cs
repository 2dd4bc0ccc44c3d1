/*
 * Drives the page's invasion result screen and checks what it shows against what it settles in the
 * camp, the run and the page. The constructor prepares a won invasion of a level 6 camp with known
 * gold and souls, and each test then sets the mode or changes the outcome. InitBattleResultInvade
 * with -1 opens the choice cards in story mode, or settles a lost invasion at once. With a ratio
 * and its index it settles that choice directly, as a click on a card does, and with an index
 * alone it serves the other modes.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using static Hollowreach.Game.Battle.ScrollItemBattleResultInvade;
using static Hollowreach.Game.Tests.Night.NightUnits;

namespace Hollowreach.Game.Tests.Rewards;

/// <summary>The invasion's result screen: the choice cards, what each choice settles, a lost invasion and the other modes.</summary>
public sealed class InvadeResultTests : IDisposable
{
    private const int Level = 6, Gold = 500, Souls = 40;

    private readonly RewardNight n = new();
    private readonly PlayerInvadeCamp camp;

    public InvadeResultTests()
    {
        camp = n.Invaded(Level);
        // The cards show the ratios drawn for the day, so the day is fixed.
        Kaldor.nRefDay = 12;
        Page.nBattleGold = Gold;
        Page.uBattleSoul = Souls;
        n.Prison(places: 20, temp: 20);
        Kaldor.isWinInBattle = true;
    }

    public void Dispose() => n.Dispose();

    private pageDefence Page => n.Page;

    private static void Story() => Kaldor.current.eBattleMode = BattleMode.eStory;

    /// <summary>
    /// Reads the number after the last colon and drops the thousands commas, so a line ending in ":
    /// 1,250" gives 1250. Without a colon LastIndexOf gives -1 and the whole line is read.
    /// </summary>
    private static long Number(Hollowreach.Engine.UI.Text? line) =>
        long.Parse(line!.Content[(line.Content.LastIndexOf(':') + 1)..].Trim().Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(REWARD_INDEX_PLUNDER)]
    [InlineData(REWARD_INDEX_DESTORY)]
    [InlineData(REWARD_INDEX_RETREAT)]
    public void A_choice_card_grants_the_gold_and_prisoners_it_shows_while_the_notoriety_gain_is_drawn_anew(int key)
    {
        Story();
        Kaldor.listBattleReward.AddRange([ItemType.eGold, ItemType.eSoul]);
        Page.InitBattleResultInvade(-1);
        ScrollItemBattleResultInvade card = Page.listBattleResultInvadeCard[key];
        Assert.All(Page.listBattleResultInvadeCard, c => Assert.True(c.Node.ActiveSelf));
        Assert.False(Page.goBattleResultRewardBox!.ActiveSelf);
        // Nothing is settled while the choice is open.
        Assert.Equal((0, Gold), (camp.nInvadeCount, (int)Page.nBattleGold));
        // Taken before the click, which settles the choice and hides the cards.
        long shownGold = Number(card.textGold), shownPrisoners = Number(card.textPrisoner), shownNotoriety = Number(card.textNotoriety);
        RewardRatio ratio = arrRewardRatio[key];

        card.OnClick();

        Assert.Equal(shownGold, Page.nBattleGold);
        Assert.Equal(shownPrisoners, Page.nBattleResultRewardPrisonerCount);
        Assert.InRange(Page.fNotorietyRatio, ratio.notoriety.X, ratio.notoriety.Y);
        float inc = Kaldor.nNotoriety(Level, 0);
        Assert.Equal(inc, Page.fNotorieyInc);
        // The card showed the day's draw of the table; the gain took a fresh one.
        float cardRatio = RewardFixed.GetFixed(ratio).notoriety;
        // RewardFixed gives the day's ratios again, so the shown notoriety can be recomputed; the
        // cast drops the fraction as the card does.
        Assert.Equal(shownNotoriety, (long)(cardRatio * inc));
        Assert.NotEqual(cardRatio, Page.fNotorietyRatio);
        // The camp's total grows by the gain times the fresh ratio. Only the part set by
        // fNotoEternalRate goes into the lasting notoriety, and the rest of the total is
        // temporary.
        Assert.Equal(Page.fNotorieyInc * Page.fNotorietyRatio, camp.fTotalNotoriety, 3);
        Assert.Equal(inc * ratio.fNotoEternalRate, camp.fNotoriety, 3);
        Assert.Equal(1, camp.nInvadeCount);
        Assert.All(Page.listBattleResultInvadeCard, c => Assert.False(c.Node.ActiveSelf));
        Assert.True(Page.goBattleResultRewardBox.ActiveSelf);
    }

    [Theory]
    // choice → plunders, destructions, retreats, cooldown set
    [InlineData(REWARD_INDEX_PLUNDER, 1, 0, 0, true)]
    [InlineData(REWARD_INDEX_DESTORY, 0, 1, 0, true)]
    [InlineData(REWARD_INDEX_RETREAT, 0, 0, 1, false)]
    public void Plundering_and_destroying_close_the_camp_for_its_cooldown_and_retreating_does_not(int key, int plunders, int destroys, int retreats, bool cooldown)
    {
        Story();
        // Cleared first, so that a count found afterwards was set by the choice.
        camp.nLeftCooldown = 0;
        int wins = Kaldor.GetInt(ValueKey.eInvadeWinTime);

        Page.InitBattleResultInvade(arrRewardRatio[key], key);

        Assert.Equal((plunders, destroys, retreats), (camp.nInvadeActionPlunderCnt, camp.nInvadeActionDestroyCnt, camp.nInvadeActionRetreatCnt));
        // The count is one above the camp's cooldown, as it is lowered at each day change; a
        // retreat leaves it at 0.
        Assert.Equal(cooldown ? n.Camp.nCooldown + 1 : 0, camp.nLeftCooldown);
        // A retreat is still a won invasion and raises the win count like the other two choices.
        Assert.Equal(wins + 1, Kaldor.GetInt(ValueKey.eInvadeWinTime));
    }

    [Fact]
    public void A_lost_invasion_offers_nothing_but_raises_the_camps_notoriety_by_the_retreat_table_and_its_count()
    {
        Story();
        Kaldor.isWinInBattle = false;
        // Filled on purpose, to show that the loss empties the list.
        Kaldor.listBattleReward.AddRange([ItemType.eGold, ItemType.eSoul, ItemType.eRelicBunch]);
        camp.nLeftCooldown = 0;

        Page.InitBattleResultInvade(-1);

        Assert.Empty(Kaldor.listBattleReward);
        Assert.Empty(n.Shown);
        Assert.All(Page.listBattleResultInvadeCard, c => Assert.False(c.Node.ActiveSelf));
        float inc = Kaldor.nNotoriety(Level, 0);
        RewardFixed retreat = RewardFixed.GetFixed(REWARD_RATIO_RETREAT);
        // A tenth of the gain is lasting. The total follows the day's fixed draw of the retreat
        // table, not a fresh draw as after a click on a card.
        Assert.Equal(inc * 0.1f, camp.fNotoriety, 4);
        Assert.Equal(inc * retreat.notoriety, camp.fTotalNotoriety, 4);
        // The invasion is counted, but the camp stays open and no win is added.
        Assert.Equal((1, 0, 0), (camp.nInvadeCount, camp.nLeftCooldown, Kaldor.GetInt(ValueKey.eInvadeWinTime)));
        // The line runs from the notoriety before the battle, 0, to the new total rounded to a
        // whole number.
        Assert.Equal(BData.GetStrings("ui_notoriety") + " : 0 → " + ((int)MathF.Round(camp.fTotalNotoriety)).ToString(System.Globalization.CultureInfo.InvariantCulture), Page.textBattleResultInvadeCampNotoriety!.Content);
    }

    [Theory]
    // mode, table, lowest and highest prisoners offered
    [InlineData(BattleMode.eNormal, REWARD_INDEX_NORMAL, 3, 5)]
    [InlineData(BattleMode.eRush, REWARD_INDEX_RUSH, 10, 10)]
    public void Outside_story_mode_the_gold_and_souls_stay_whole_and_the_table_sets_the_prisoners(BattleMode mode, int index, int fewest, int most)
    {
        Kaldor.current.eBattleMode = mode;

        Page.InitBattleResultInvade(index);

        // Unlike a story choice, no ratio is applied to what the battle earned.
        Assert.Equal((Gold, Souls), ((int)Page.nBattleGold, (int)Page.uBattleSoul));
        Assert.InRange(Page.nBattleResultRewardPrisonerCount, fewest, most);
        Assert.Equal([ItemType.eGold, ItemType.eSoul, ItemType.ePrisonerBunch], n.Shown.Select(r => r.eType));
        // The camp's story counts are left alone.
        Assert.Equal((0, 0f), (camp.nInvadeCount, camp.fTotalNotoriety));
        Assert.False(Page.textBattleResultInvadeCampName!.Node.ActiveSelf);
    }

    [Fact]
    public void A_choice_that_makes_the_gold_nothing_takes_the_gold_row_away()
    {
        Story();
        // The retreat share of a single gold piece comes to less than one and is cut to 0.
        Page.nBattleGold = 1;
        Kaldor.listBattleReward.AddRange([ItemType.eGold, ItemType.eSoul]);

        Page.InitBattleResultInvade(REWARD_RATIO_RETREAT, REWARD_INDEX_RETREAT);

        Assert.Equal(0, Page.nBattleGold);
        Assert.DoesNotContain(ItemType.eGold, Kaldor.listBattleReward);
        Assert.DoesNotContain(ItemType.eGold, n.Shown.Select(r => r.eType));
    }

    [Fact]
    public void The_killers_gain_ten_times_their_kills_scaled_and_the_levelled_ones_are_counted()
    {
        Story();
        Kaldor.fBattleExpBonus = 1.5d;
        Kaldor.fBattleUnitExpBonus = 2f;
        Page.fHeroBonus = 1f;
        var killer = Owned(1);
        var idle = Owned(2);
        // Only unit 1 is entered as a killer, so the idle one must gain nothing.
        Page.hsGainExpUnitOnKill.Add(1);
        Page.dictUnitKillExp[1] = 3;

        Page.InitBattleResultInvade(REWARD_RATIO_PLUNDER, REWARD_INDEX_PLUNDER);

        // The gain is 3 × 10 × 1.5 × 2 × 1 = 90. Level-ups use part of it up, and nNewExp holds
        // just what is left, so the need of each level passed is added back.
        long gained = killer.nNewExp;
        for (int level = 0; level < killer.nLevel; level++)
        {
            gained += Kaldor.CalcNeedExpMonster(level, killer.byGrade);
        }
        Assert.Equal((90L, 0L), (gained, idle.nNewExp));
        // With one killer the count of levelled units is 1 or 0, depending on whether the 90 were
        // enough for a level.
        Assert.Equal(killer.nLevel > 0 ? "1" : "0", Page.textBattleResultInvadeLevelupUnit!.Content);
    }

    [Theory]
    // won, a best attacker among the army, an owned monster in the army → the label, whether a unit is named
    [InlineData(true, true, true, "ui_kill_boss", true)]
    [InlineData(true, false, true, "ui_vanguard_of_invade", true)]
    [InlineData(true, false, false, "ui_vanguard_of_invade", false)]
    [InlineData(false, false, false, null, true)]
    public void The_best_unit_is_the_boss_killer_the_vanguard_or_after_a_loss_the_camps_boss(bool won, bool killer, bool owned, string? label, bool named)
    {
        Kaldor.isWinInBattle = won;
        var army = Kaldor.unitCrowdPlayer;
        army.dictHaveUnit ??= [];
        var monster = new PlayerMonsterData { uID = 77, sID = KindOf(UnitType.eMonster) };
        army.dictHaveUnit[77] = monster;
        army.uBestAttackerUnitID = killer ? 77 : -1;
        // The vanguard is looked up through the creation order. 999 is no owned unit, which gives
        // the case where only the label can be shown.
        army.listCreateUnitOrder = owned ? [Owned(78).uID] : [999];
        var heroes = Kaldor.unitCrowdHero;
        heroes.dictHaveUnit ??= [];
        short bossKind = KindOf(UnitType.eHeroGeneral);
        heroes.dictHaveUnit[5] = new PlayerMonsterData { uID = 5, sID = bossKind };
        heroes.uBossUnitID = 5;

        Page.AnimateResultUnitForInvade();

        string line = Page.textBattleResultInvadeBestUnit!.Content;
        // A loss shows the camp's boss whatever the army holds. After a win the best attacker
        // comes first, and without one the owned monster from the creation order.
        short shown = !won ? bossKind : killer ? monster.sID : KindOf(UnitType.eMonster);
        string expected = label is null ? BData.GetUnit(shown).strName
            : named ? BData.GetStrings(label) + " : " + BData.GetUnit(shown).strName
            : BData.GetStrings(label);
        Assert.Equal(expected, line);
        // The unit's picture is shown only along with a name.
        Assert.Equal(named, Page.imgBattleResultMW!.Node.ActiveSelf);
    }
}
