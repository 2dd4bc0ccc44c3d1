/*
 * Checks what one call to SetNight leaves behind. A test fills the page's kill list, gold and
 * souls and the static state on Kaldor, calls SetNight, then reads the page, the reward list, the
 * counters and the log. Because Kaldor is static, the constructor puts the invasion flag and the
 * bonus factors back to neutral, and each test sets what else it depends on before the call.
 * BattleExperience is also called directly, without a night, to pin its rounding.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using static Hollowreach.Game.Tests.Night.NightUnits;

namespace Hollowreach.Game.Tests.Night;

/// <summary>The night's numbers and the rewards it offers, by battle kind, mode and invasion.</summary>
public sealed class NightSettlementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own
    /// fixture, and Dispose closes it before the next one in this class starts.
    /// </summary>
    private readonly DefenceFixture f = new();

    /// <summary>
    /// With the factors at 1 the expected numbers are the raw ones. A factor left over on the
    /// static Kaldor from another test would otherwise scale the experience.
    /// </summary>
    public NightSettlementTests()
    {
        Kaldor.isInvade = false;
        Kaldor.fSoulBonus = 1f;
        Kaldor.fBattleExpBonus = 1d;
        Kaldor.fBattleUnitExpBonus = 1f;
        f.Page.fHeroBonus = 1f;
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// 5 x 1.5 is 7.5 and goes to 8, while 3 x 1.5 is 4.5 and goes to 4: a half goes to the even
    /// neighbour. Rounding halves up would give 5 in the second row.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 8)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(4, 1f, 4)]
    public void The_battle_experience_rounds_halves_to_even(int raw, float heroBonus, int expected)
    {
        Assert.Equal(expected, pageDefence.BattleExperience(raw, heroBonus, 1d, 1f).Exp);
    }

    /// <summary>
    /// The total is 2 + 1 + 1 = 4. Unit 5 made the first two kills and is credited with 3. The kill
    /// by -1 counts in both totals but gets no entry in the dictionary or the set of gaining units.
    /// </summary>
    [Fact]
    public void A_special_hero_weighs_two_and_each_killer_earns_its_own_share()
    {
        short special = KindOf(UnitType.eHeroSpecial), general = KindOf(UnitType.eHeroGeneral);
        f.Page.listKill.AddRange([
            new KillData { sID = special, uByID = 5 },
            new KillData { sID = general, uByID = 5 },
            new KillData { sID = general, uByID = -1 },
        ]);

        f.Page.SetNight();

        Assert.Equal((4, 4), (f.Page.nBattleExp, f.Page.nBattleUnitExp));
        Assert.Equal(new Dictionary<long, int> { [5] = 3 }, f.Page.dictUnitKillExp);
        Assert.Equal([5L], f.Page.hsGainExpUnitOnKill);
    }

    /// <summary>
    /// Two falls in one night still raise the count by 1. The ordinary kill keeps the list filled
    /// in the case with no fall, and the log check shows that her id does not upset the experience
    /// step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_heroines_count_rises_once_a_night_she_falls_in_however_often(int falls, int expected)
    {
        Kaldor.SetInt(ValueKey.eKillLunarCount, 0);
        f.Page.listKill.Add(new KillData { sID = KindOf(UnitType.eHeroGeneral), uByID = 2 });
        for (int i = 0; i < falls; i++)
        {
            f.Page.listKill.Add(new KillData { sID = Kaldor.sLunarID, uByID = 2 });
        }

        f.Page.SetNight();

        Assert.Equal(expected, Kaldor.GetInt(ValueKey.eKillLunarCount));
        Assert.DoesNotContain(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains("the experience", StringComparison.Ordinal));
    }

    /// <summary>
    /// 7 souls become 14 in normal mode, and rush mode multiplies that by ten again, to 140.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 14)]
    [InlineData(BattleMode.eRush, 140)]
    public void Souls_are_doubled_by_the_neutral_bonus_and_raised_in_rush_mode(BattleMode mode, long expected)
    {
        Kaldor.current.eBattleMode = mode;
        f.Page.uBattleSoul = 7;

        f.Page.SetNight();

        Assert.Equal(expected, f.Page.uBattleSoul);
        Assert.Contains(ItemType.eSoul, Kaldor.listBattleReward);
    }

    /// <summary>
    /// The rate is the share lost. 1.2 would leave -20 and is held at 0, and -0.5 would leave 150
    /// and is held at the 100 there was. With nothing left, gold is not listed as a reward.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0L)]
    [InlineData(0.5f, 50L)]
    [InlineData(-0.5f, 100L)]
    public void Gold_lost_in_the_demon_kings_room_is_clamped(float reduce, long expected)
    {
        f.Page.nBattleGold = 100;
        f.Page.fReduceGoldRate = reduce;

        f.Page.SetNight();

        Assert.Equal(expected, f.Page.nBattleGold);
        Assert.Equal(expected > 0, Kaldor.listBattleReward.Contains(ItemType.eGold));
    }

    /// <summary>
    /// The arrays are compared in order, so they fix the sequence of the offers as well as their
    /// kinds. An invasion adds a second eBattleReward and an eRelicBunch, rush mode puts
    /// eRareRelics after those, and a general battle in story mode offers none of these.
    /// </summary>
    public static TheoryData<BattleMode, bool, TaskKey, ItemType[]> Offers => new()
    {
        { BattleMode.eNormal, false, TaskKey.eGeneralBattle, [ItemType.eBattleReward] },
        { BattleMode.eNormal, false, TaskKey.eBossBattle, [ItemType.eBattleReward, ItemType.eRareRelics] },
        { BattleMode.eNormal, false, TaskKey.eSpecialBattle, [ItemType.eBattleReward, ItemType.eRelicOne] },
        { BattleMode.eStory, false, TaskKey.eGeneralBattle, [] },
        { BattleMode.eNormal, true, TaskKey.eGeneralBattle, [ItemType.eBattleReward, ItemType.eBattleReward, ItemType.eRelicBunch] },
        { BattleMode.eRush, true, TaskKey.eGeneralBattle, [ItemType.eBattleReward, ItemType.eBattleReward, ItemType.eRelicBunch, ItemType.eRareRelics] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_night_offers_its_rewards_by_battle_kind_mode_and_invasion(BattleMode mode, bool invade, TaskKey kind, ItemType[] expected)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.isInvade = invade;
        // A lost invasion offers nothing at all; the night's offers are those of a won one.
        Kaldor.isWinInBattle = true;
        f.Page.eBattleKind = kind;
        f.Page.uBattleSoul = 7;
        // The counter is static and may start at any value, so it is read first and the rise is
        // compared.
        int general = Kaldor.nGeneralBattle;

        f.Page.SetNight();

        // Gold and souls depend on the amounts brought home and have their own tests, so they are
        // taken out before the order is compared.
        var offered = Kaldor.listBattleReward.Where(k => k is not ItemType.eGold and not ItemType.eSoul);
        Assert.Equal(expected, offered);
        // An invasion brings no souls and is counted as a general battle.
        Assert.Equal(!invade, Kaldor.listBattleReward.Contains(ItemType.eSoul));
        // Boss and special battles leave this counter as it was. SetNight also clears the invasion
        // flag, which is why it is read from the parameter here.
        Assert.Equal(general + (kind == TaskKey.eGeneralBattle ? 1 : 0), Kaldor.nGeneralBattle);
        Assert.False(Kaldor.isInvade);
    }

    /// <summary>
    /// The first two tokens together cost 350 of the 400 kills, and the 50 left do not reach the
    /// third. The gene counter falls by 4000 in one night, which takes both the upgrade and the
    /// second test of the upgraded gene.
    /// </summary>
    [Fact]
    public void The_ascetic_tokens_come_each_once_and_the_gene_is_tested_again_when_upgraded()
    {
        Kaldor.current.dictRelic[RelicKey.eAsceticMark] = 1;
        Kaldor.current.dictRelic[RelicKey.eIncompleteGene] = 1;
        Kaldor.SetLong(ValueKey.eKillHeroByMW, 400);
        Kaldor.SetLong(ValueKey.eKillHeroForGene, 4200);

        f.Page.SetNight();

        Assert.True(Kaldor.CheckRelic(RelicKey.eAsceticToken1) && Kaldor.CheckRelic(RelicKey.eAsceticToken2));
        Assert.False(Kaldor.CheckRelic(RelicKey.eAsceticToken3));
        Assert.Equal(50, Kaldor.GetLong(ValueKey.eKillHeroByMW));
        Assert.True(Kaldor.CheckRelic(RelicKey.eCompleteGene), "the upgraded gene was not tested again in the same night");
        Assert.Equal(200, Kaldor.GetLong(ValueKey.eKillHeroForGene));

        // The next night has the first tokens already: nothing is spent on them again.
        Kaldor.SetLong(ValueKey.eKillHeroByMW, 300);
        f.Page.bEnterNight = false;
        f.Page.SetNight();
        Assert.Equal(300, Kaldor.GetLong(ValueKey.eKillHeroByMW));
    }

    /// <summary>
    /// A night with an empty dead list lifts the counter from 2 to 3, and a single dead unit sets
    /// it back to 0 rather than merely stopping it.
    /// </summary>
    [Fact]
    public void The_night_puts_the_dead_back_among_the_units_and_counts_the_days_without_deaths()
    {
        Kaldor.SetLog(LogKey.eMonNoDieAlive, 2);

        f.Page.SetNight();
        Assert.Equal(3, Kaldor.GetLog(LogKey.eMonNoDieAlive));

        f.Page.listDead.Add(new KillData { uID = 1 });
        f.Page.SetNight();
        Assert.Equal(0, Kaldor.GetLog(LogKey.eMonNoDieAlive));
        Assert.True(f.Page.bEnterNight);
        Assert.False(f.Page.bEnterDay);
    }

    /// <summary>
    /// The id matches no known kind, so weighing the kill fails. That failure is to be logged
    /// exactly once and stay inside the experience step: the souls still double from 7 to 14 and
    /// the result screen is still chosen.
    /// </summary>
    [Fact]
    public void A_kill_of_an_unknown_kind_skips_only_the_experience_and_the_result_screen_still_opens()
    {
        f.Page.listKill.Add(new KillData { sID = short.MaxValue, uByID = 3 });
        f.Page.uBattleSoul = 7;

        f.Page.SetNight();

        Assert.Single(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains("the experience", StringComparison.Ordinal));
        Assert.Equal(14, f.Page.uBattleSoul);
        Assert.Equal(UIActionType.eBattleResult, Kaldor.eDungeonUIType);
    }
}
