/*
 * Checks the tables behind tasks, dealers, start options, difficulties, challenges, boss battles
 * and quests, so that lookups by key find a row with usable values. The constructor loads the
 * shipped content before each test case, and the tests only read the resulting static BData
 * tables. One theory compares whole key sets, and the remaining tests look into the rows and the
 * links between them. Many lookups use the dictionary indexer on purpose or in passing: a missing
 * key throws, which fails the test just as an assertion would.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>The rows the rules look up by key exist for every key, and their values keep those rules working.</summary>
[Collection(nameof(BData))]
public sealed class ProgressionRowTests
{
    public ProgressionRowTests() => ShippedContent.Load();

    /// <summary>
    /// xUnit reads this static property before it constructs the test class, so the entries are
    /// plain names that need no loaded table. Each name must have an arm in the switch below, or
    /// the test throws.
    /// </summary>
    public static TheoryData<string> Sets =>
    [
        "DataAction", "DataActionStore", "DataStartOption", "DataQuest", "DataDifficult", "DataCustomDifficult",
        "DataChallengeBattle", "DataBossBattle", "DataMap",
    ];

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_key_the_rules_look_up_has_exactly_one_row(string set)
    {
        (IEnumerable<object> expected, IEnumerable<object> actual) = set switch
        {
            "DataAction" => (Boxed(ShippedContent.KeysBut(TaskKey.eNone)), Boxed(BData.dictAction.Keys)),
            "DataActionStore" => (Boxed(ShippedContent.KeysBut(ActionStoreKey.eNone)), Boxed(BData.dictActionStore.Keys)),
            // The end marker is where the options lead, never an option itself.
            "DataStartOption" => (Boxed(Enumerable.Range((int)EventKey.eStartOption1, 11).Select(k => (EventKey)k)),
                Boxed(BData.dictStartOption.Keys)),
            "DataQuest" => (Boxed(ShippedContent.KeysBut(QuestType.eNone)), Boxed(BData.dictQuest.Keys)),
            "DataDifficult" => (Boxed(Enumerable.Range(0, 51)), Boxed(BData.dictDifficult.Keys)),
            "DataCustomDifficult" => (Boxed(ShippedContent.KeysBut(CustomDifficultKey.eNone)), Boxed(BData.dictCustomDifficult.Keys)),
            "DataChallengeBattle" => (Boxed(ShippedContent.KeysBut(ChallengeBattleKey.eNone)), Boxed(BData.dictChallengeBattle.Keys)),
            // Rush runs look boss battles up as far as number 499.
            "DataBossBattle" => (Boxed(Enumerable.Range(0, 500)), Boxed(BData.dictBossBattle.Keys)),
            "DataMap" => (Boxed(Enum.GetValues<MapKey>()), Boxed(BData.dictMap.Keys)),
            _ => throw new ArgumentOutOfRangeException(nameof(set)),
        };
        // Both sides are sorted, so the order of rows in a table does not matter. A missing key
        // and a surplus one both fail.
        Assert.Equal(expected.Order(), actual.Order());
    }

    /// <summary>
    /// Gives the switch arms one common type. Sequences of enums or integers do not convert to
    /// sequences of objects by themselves, because variance does not cover value types. Both sides
    /// of an arm must box the same type, since a boxed number never equals a boxed enum.
    /// </summary>
    private static IEnumerable<object> Boxed<T>(IEnumerable<T> keys) where T : notnull => keys.Select(k => (object)k);

    [Fact]
    public void The_task_draw_never_runs_dry_even_when_the_primitive_challenge_strikes_every_exclusion_twice()
    {
        // The range of the draw loses the weight of every excluded kind once per listing; under the primitive
        // challenge the kinds of the general exclusions are listed a second time with all the other kinds.
        var battles = new[] { TaskKey.eGeneralBattle, TaskKey.eSpecialBattle, TaskKey.eBossBattle, TaskKey.eDungeon };
        foreach (bool rush in new[] { false, true })
        {
            // A rush run lists the three separate dealers where the ordinary run lists the total
            // dealer.
            TaskKey[] general = rush
                ? [TaskKey.eAstrologer, TaskKey.eHeroUpgrade, TaskKey.eDarkDealer, TaskKey.eMonsterDealer, TaskKey.eRoomDealer,
                    TaskKey.eEquipmentDealer, TaskKey.eInvadeBattle, TaskKey.eDealer]
                : [TaskKey.eAstrologer, TaskKey.eHeroUpgrade, TaskKey.eDarkDealer, TaskKey.eTotalDealer, TaskKey.eInvadeBattle,
                    TaskKey.eDealer];
            // Concat keeps duplicates, and the count depends on it: no general exclusion is among
            // the four battle kinds, so each appears in both lists and loses its weight twice. A
            // kind with rate 10 takes 20 off the range. Union would subtract it once and hide a
            // range that runs dry.
            IEnumerable<TaskKey> struck = general.Concat(BData.dictAction.Keys.Where(k => !battles.Contains(k)));
            // What is left must be at least 1, or the draw would have no number to pick from.
            // Raising the rate of a struck kind by 1 adds 1 to the total but removes 2 here if it
            // is a general exclusion.
            int range = BData.nActionTotalRate - struck.Sum(k => BData.dictAction[k].nRate);
            Assert.True(range > 0, $"rush {rush}: the draw range falls to {range}");
        }
        // Kinds offered only inside the dungeon, dealer and dark-dealer menus are never drawn into the tree.
        foreach (TaskKey sub in new[] { TaskKey.eRest, TaskKey.eRoomUpgrade, TaskKey.eMonUpgrade, TaskKey.eReadBook,
                     TaskKey.eTorture, TaskKey.eRoomExchange, TaskKey.eConsciousness, TaskKey.eDecadence, TaskKey.eSacrifice,
                     TaskKey.eSkillChanger, TaskKey.eKeywordChanger })
        {
            Assert.Equal(TaskType.eSub, BData.dictAction[sub].eType);
        }
    }

    [Fact]
    public void Every_dealer_offers_its_own_services_and_the_level_up_steps_sit_inside_their_packs()
    {
        var dealers = new[] { TaskKey.eMonsterDealer, TaskKey.eRoomDealer, TaskKey.eEquipmentDealer };
        // Every service row must belong to one of the three dealers.
        Assert.All(BData.dictActionStore.Values, s => Assert.Contains(s.eType, dealers));
        // Rows marked as sub do not count here, so a dealer whose only rows are steps inside a
        // pack fails.
        Assert.All(dealers, d => Assert.Contains(BData.dictActionStore.Values, s => s.eType == d && !s.bSub));
        // The order matters: the checks below take the first three as monster steps and the rest
        // as room steps.
        var inPacks = new[]
        {
            ActionStoreKey.eMonLvUp, ActionStoreKey.eMonLvUp5, ActionStoreKey.eMonLvUp10, ActionStoreKey.eRoomLvUp,
            ActionStoreKey.eRoomLvUp5, ActionStoreKey.eRoomLvUp10,
        };
        // Works in both directions: a listed step without the sub mark fails, and so does any
        // other row that carries it.
        Assert.Equal(inPacks.Order(), BData.dictActionStore.Values.Where(s => s.bSub).Select(s => s.eKey).Order());
        // The level-up steps of a pack are sold by the dealer that sells the pack.
        Assert.All(inPacks.Take(3), k => Assert.Equal(BData.dictActionStore[ActionStoreKey.eMonsterLvUpPack].eType, BData.dictActionStore[k].eType));
        Assert.All(inPacks.Skip(3), k => Assert.Equal(BData.dictActionStore[ActionStoreKey.eRoomLvUpPack].eType, BData.dictActionStore[k].eType));
    }

    [Fact]
    public void Every_start_option_runs_commands_and_then_ends_the_start_options()
    {
        Assert.All(BData.dictStartOption.Values, option =>
        {
            Assert.NotNull(option.arrCmd);
            // The command name is the text before the first comma, so "a,b,c" is tested as "a",
            // and a command without a comma is tested whole.
            Assert.All(option.arrCmd!, cmd => Assert.True(Enum.TryParse(cmd.Split(',')[0], out EventCmd _), cmd));
            // Success and failure both lead to the end marker, so no command outcome looks up a missing option.
            Assert.Equal([EventKey.eStartOptionEnd, EventKey.eStartOptionEnd], option.arrSubDist);
        });
    }

    [Fact]
    public void Each_selectable_band_brings_the_rules_of_its_own_levels_and_no_others()
    {
        // The minimum and maximum arrays are read with the same index, so they must stay aligned
        // band by band.
        for (int band = 0; band < Kaldor.nMAXDIFFICULT.Length; band++)
        {
            int low = Kaldor.nMINDIFFICULT[band], high = Kaldor.nMAXDIFFICULT[band];
            // The top level of the band sets the category that the others are measured against.
            // Both ends are included: a band from 3 to 5 checks levels 3, 4 and 5.
            int category = BData.dictDifficult[high].nCategory;
            Assert.All(Enumerable.Range(low, high - low + 1), l => Assert.Equal(category, BData.dictDifficult[l].nCategory));
            // A band starting at level 0 has nothing beneath it, and looking up level -1 would
            // throw.
            if (low > 0)
            {
                // The level just under the band must have another category, so a band cannot begin
                // in the middle of one.
                Assert.NotEqual(category, BData.dictDifficult[low - 1].nCategory);
            }
        }
        // Each difficulty type ends in one marked level, and that is where the loader's index points.
        foreach (IGrouping<DifficultType, DifficultData> type in BData.dictDifficult.Values.GroupBy(d => d.eType))
        {
            // Single returns the one marked row and fails when a type has no mark or several.
            DifficultData last = Assert.Single(type, d => d.bLast);
            Assert.Equal(type.Max(d => d.nLevel), last.nLevel);
            // The index maps a type to the number of its last level, so moving the mark must move
            // the index too.
            Assert.Equal(last.nLevel, BData.dictDifficultNumber[type.Key]);
        }
        Assert.Equal(DifficultType.eOrdeal, BData.dictDifficult[13].eType);
        // Takes experience in level order and compares it with the same values sorted. 1, 1, 1.5
        // passes because equal neighbours are allowed, while 1, 1.5, 1.2 fails.
        Assert.True(BData.dictDifficult.Values.OrderBy(d => d.nLevel).Select(d => d.fExp).SequenceEqual(
            BData.dictDifficult.Values.OrderBy(d => d.nLevel).Select(d => d.fExp).Order()), "experience never falls with the level");
    }

    /// <summary>
    /// The second argument is how many leading tiers must pay magic stones. With 1 only tier 0 is
    /// bound to them, with 3 tiers 0 to 2 are; later tiers may grant any kind the switch accepts.
    /// </summary>
    [Theory]
    [InlineData(ChallengeBattleKey.eMetronome, 1)]
    [InlineData(ChallengeBattleKey.eChoiceAB, 1)]
    [InlineData(ChallengeBattleKey.eCareMawang, 1)]
    [InlineData(ChallengeBattleKey.ePoorTenant, 1)]
    [InlineData(ChallengeBattleKey.eBreakIllusion, 1)]
    [InlineData(ChallengeBattleKey.eUnknownFate, 1)]
    [InlineData(ChallengeBattleKey.eEarthquake, 1)]
    [InlineData(ChallengeBattleKey.ePrimitiveBattle, 1)]
    [InlineData(ChallengeBattleKey.eFixedFate, 3)]
    public void A_challenge_rewards_every_tier_with_what_its_kind_can_grant(ChallengeBattleKey key, int stoneTiers)
    {
        ChallengeBattleData data = BData.dictChallengeBattle[key];
        // Level, reward type, reward count and reward text are parallel lists, all read with the
        // tier as index.
        Assert.Equal(4, data.listDifficult.Count);
        Assert.All(data.listDifficult, level => Assert.True(BData.dictDifficult.ContainsKey(level)));
        Assert.Equal(4, data.listRewardType.Count);
        Assert.Equal(4, data.listRewardCnt.Count);
        for (int tier = 0; tier < 4; tier++)
        {
            // The reward is text whose meaning depends on the type at the same tier: a number of
            // stones, the name of a key, or a demon king's number.
            string reward = data.listReward[tier];
            // The account's magic-stone total reads the first tiers as plain counts of stones.
            if (tier < stoneTiers)
            {
                Assert.Equal(ItemType.eMaseog, data.listRewardType[tier]);
            }
            switch (data.listRewardType[tier])
            {
                case ItemType.eMaseog:
                    Assert.True(long.TryParse(reward, out long stones) && stones > 0, reward);
                    break;
                case ItemType.eRelic:
                    Assert.True(Enum.TryParse(reward, out RelicKey relic) && relic != RelicKey.eNone, reward);
                    break;
                case ItemType.eRebirthStoreItem:
                    // Parse throws on a name that is no ValueKey, so a misspelt item fails before
                    // the store is searched.
                    Assert.True(BData.dictRebirthStore.ContainsKey(Enum.Parse<ValueKey>(reward)), reward);
                    Assert.True(data.listRewardCnt[tier] > 0);
                    break;
                case ItemType.eMW or ItemType.eMWWake or ItemType.eMWBeyond:
                    // All three demon king rewards share the number range 1001 to 1009. The
                    // invariant culture keeps the parsing independent of the machine's settings.
                    Assert.InRange(short.Parse(reward, System.Globalization.CultureInfo.InvariantCulture), (short)1001, (short)1009);
                    break;
                default:
                    // A reward type without a case above must fail here, so a new type needs its
                    // own check before a challenge may use it.
                    Assert.Fail($"tier {tier} of {key} grants {data.listRewardType[tier]}, which grants nothing");
                    break;
            }
        }
    }

    [Fact]
    public void Every_boss_battle_has_a_boss_a_company_and_distinct_blessings()
    {
        Assert.All(BData.dictBossBattle.Values, b =>
        {
            // The indexer throws for an unknown unit, so this line proves that the boss exists as
            // well as that it is a hero.
            Assert.True(BData.dictUnit[b.sBossID].isHero, $"boss battle {b.nBBCount} is led by a unit that is no hero");
            Assert.NotEmpty(b.listMinionSID);
            Assert.All(b.listMinionSID, m => Assert.True(BData.dictUnit[m].isHero));
            Assert.DoesNotContain(b.sBossID, b.listMinionSID);
            // The dragon hunter joins only through his relic.
            Assert.DoesNotContain((short)10023, b.listMinionSID);
            Assert.NotEmpty(b.listGoddess);
            // Comparing the count with the distinct count reveals a blessing listed twice.
            Assert.Equal(b.listGoddess.Count, b.listGoddess.Distinct().Count());
            Assert.True(b.uScore > 0);
        });
        // Compares the last battle with the first, so a table with one flat score fails.
        Assert.True(BData.dictBossBattle[499].uScore > BData.dictBossBattle[0].uScore);
    }

    [Fact]
    public void Every_quest_has_rising_targets_each_worth_stones()
    {
        Assert.All(BData.dictQuest.Values, q =>
        {
            Assert.NotEmpty(q.listMax);
            Assert.Equal(q.listMax.Count, q.listReward.Count);
            // A quest may have more steps than its ladder but not fewer, so that each ladder step
            // has a target and a reward.
            Assert.True(q.listMax.Count >= GameServiceAccount.LadderSteps(q.eType), $"{q.eType} has fewer steps than its ladder");
            // This and the next check together demand strictly rising targets: 5, 10, 10 is sorted
            // and passes here, but its repeated 10 fails the distinct count.
            Assert.Equal(q.listMax.Order(), q.listMax);
            Assert.Equal(q.listMax.Count, q.listMax.Distinct().Count());
            Assert.All(q.listReward, r => Assert.True(r > 0));
            Assert.True(q.isActive);
        });
        // The number is part of the enum name, so the quests for difficulties 1 to 20 must exist
        // under exactly these names, and each must carry its own number.
        Assert.All(Enumerable.Range(1, 20), n =>
            Assert.Equal(n, BData.dictQuest[Enum.Parse<QuestType>("eSurvivalDaysDiff" + n)].nDifficult));
    }
}
