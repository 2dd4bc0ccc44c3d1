using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// The roll of the night's card reward on the shipped content: its tier odds, its kinds, its seeds and the offers
// that have fewer cards than asked.
public sealed class BattleRewardRollTests
{
    private static DefenceFixture Run(BattleMode mode, int day, Action? more = null) => NewRun(() =>
    {
        Kaldor.current.eBattleMode = mode;
        more?.Invoke();
    }).With(f =>
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.current.nDay = day;
        Kaldor.nRefDay = day;
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        f.Page.bFullPrison = false;
        f.Page.listTempPrisoner.Clear();
        f.Page.nCardSelectCnt = 3;
    });

    // One roll per selection count from 0: the same statistic and day always give the same offer.
    private static List<List<BattleReward>> Rolls(pageDefence page, int count)
    {
        var rolls = new List<List<BattleReward>>();
        for (int i = 0; i < count; i++)
        {
            Kaldor.current.dictLog[LogKey.eSelectBattleReward] = i;
            page.RollBattleReward();
            // The next roll empties the list it replaces.
            rolls.Add([.. page.listBattleRewardDetail]);
        }
        return rolls;
    }

    // A new run unlocks low grades only: two of its monsters are raised so that every monster tier has one.
    private static void GiveEveryMonsterTier()
    {
        var monsters = BData.listUnlockMonster;
        Assert.True(monsters.Count >= 6, "a new run unlocks a few monsters");
        monsters[0].byGrade = 6;
        monsters[1].byGrade = 9;
    }

    private static string Describe(BattleReward r) => r.eCmd switch
    {
        CardCmd.eRoom => $"eRoom {((PlayerAreaData)r.objValue!).eRoomID}",
        CardCmd.eBook => $"eBook {r.objValue}",
        CardCmd.ePrisoner => $"ePrisoner {r.objValue}",
        CardCmd.eEquipment => $"eEquipment {((PlayerEquipmentData)r.objValue!).sID}",
        CardCmd.eMonsterBunch => $"eMonsterBunch {r.objValue2} {string.Join(",", ((List<PlayerMonsterData>)r.objValue!).Select(m => m.sID))}",
        CardCmd.eRoomBunch => $"eRoomBunch {r.objValue2} {string.Join(",", ((List<PlayerAreaData>)r.objValue!).Select(m => m.eRoomID))}",
        _ => r.eCmd.ToString(),
    };

    [Theory]
    [InlineData(10, 5f / 6f, 1f / 6f, 0f)]
    [InlineData(1010, 6f / 11f, 4f / 11f, 1f / 11f)]
    [InlineData(2510, 0f, 70f / 95f, 25f / 95f)]
    public void The_tier_odds_follow_the_day(int day, float tier0, float tier1, float tier2)
    {
        var (p0, p1, p2) = pageDefence.BunchTierOdds(day);
        Assert.Equal(tier0, p0, 4);
        Assert.Equal(tier1, p1, 4);
        Assert.Equal(tier2, p2, 4);
    }

    // The first monster bundle of each roll shows the tier drawn (later ones lose the tiers taken before them); 1100
    // rolls keep each share within 0.035 of its odds, over three standard deviations.
    [Theory]
    [InlineData(10, 5f / 6f, 1f / 6f, 0f)]
    [InlineData(1010, 6f / 11f, 4f / 11f, 1f / 11f)]
    public void A_rush_run_draws_bundle_tiers_at_the_day_s_odds(int day, float tier0, float tier1, float tier2)
    {
        using var f = Run(BattleMode.eRush, day);
        GiveEveryMonsterTier();
        var counts = new int[3];
        int rolls = 0;
        foreach (List<BattleReward> roll in Rolls(f.Page, 1100))
        {
            if (day == 10)
            {
                Assert.DoesNotContain(roll, r => r.objValue2 is 2);
            }
            if (roll.FirstOrDefault(r => r.eCmd == CardCmd.eMonsterBunch) is { objValue2: int tier })
            {
                counts[tier]++;
                rolls++;
            }
        }
        Assert.True(rolls > 300, $"only {rolls} rolls had a monster bundle");
        Assert.Equal(tier0, counts[0] / (float)rolls, 0.035f);
        Assert.Equal(tier1, counts[1] / (float)rolls, 0.035f);
        Assert.Equal(tier2, counts[2] / (float)rolls, 0.035f);
    }

    [Fact]
    public void A_normal_offer_has_one_egg_and_one_pack_at_most_and_rooms_each_of_another_kind()
    {
        using var f = Run(BattleMode.eNormal, 20);
        Kaldor.eBattleType = TaskKey.eBossBattle;
        f.Page.listTempPrisoner.AddRange([10001, 10002]);
        var seen = new HashSet<CardCmd>();
        foreach (List<BattleReward> roll in Rolls(f.Page, 150))
        {
            Assert.Equal(3, roll.Count);
            Assert.True(roll.Count(r => r.eCmd == CardCmd.eEgg) <= 1);
            Assert.True(roll.Count(r => r.eCmd == CardCmd.eRoomComponentPack) <= 1);
            Assert.True(roll.Count(r => r.eCmd == CardCmd.ePrisoner) <= 1);
            var rooms = roll.Where(r => r.eCmd == CardCmd.eRoom).Select(r => ((PlayerAreaData)r.objValue!).eRoomID).ToList();
            Assert.Equal(rooms.Distinct().Count(), rooms.Count);
            seen.UnionWith(roll.Select(r => r.eCmd));
        }
        Assert.Superset(new HashSet<CardCmd> { CardCmd.eRoom, CardCmd.eEgg, CardCmd.eRoomComponentPack, CardCmd.eMonCompose, CardCmd.eMWCompose,
            CardCmd.eEquipment, CardCmd.ePrisoner }, seen);
    }

    // What the run's world, the battle and the prison leave out of the kinds, and what they add.
    [Theory]
    [InlineData(BattleMode.eRush, WorldKey.eNone, true, false, CardCmd.eRoomComponentBunch, true)]
    [InlineData(BattleMode.eRush, WorldKey.eNone, false, false, CardCmd.eRoomComponentBunch, false)]
    [InlineData(BattleMode.eNormal, WorldKey.eNone, false, true, CardCmd.ePrisoner, false)]
    [InlineData(BattleMode.eRush, WorldKey.eNone, false, true, CardCmd.ePrisonerBunch, false)]
    [InlineData(BattleMode.eNormal, WorldKey.eZeroBattleRoom, false, false, CardCmd.eRoom, false)]
    [InlineData(BattleMode.eNormal, WorldKey.eZeroBattleEgg, false, false, CardCmd.eEgg, false)]
    [InlineData(BattleMode.eRush, WorldKey.eZeroBattleRoom, false, false, CardCmd.eRoomBunch, false)]
    [InlineData(BattleMode.eRush, WorldKey.eZeroBattleEgg, false, false, CardCmd.eMonsterBunch, false)]
    public void The_world_the_battle_and_the_prison_decide_the_kinds(BattleMode mode, WorldKey world, bool boss, bool fullPrison, CardCmd kind, bool offered)
    {
        using var f = Run(mode, 20);
        Kaldor.current.eNowWorld = world;
        Kaldor.eBattleType = boss ? TaskKey.eBossBattle : TaskKey.eGeneralBattle;
        f.Page.bFullPrison = fullPrison;
        f.Page.listTempPrisoner.AddRange([10001, 10002]);
        bool seen = Rolls(f.Page, 80).Any(roll => roll.Any(r => r.eCmd == kind));
        Assert.Equal(offered, seen);
    }

    [Fact]
    public void The_same_statistic_and_day_roll_the_same_offer_and_another_statistic_another()
    {
        using var f = Run(BattleMode.eNormal, 20);
        string first = string.Join("; ", Rolls(f.Page, 6).Select(r => string.Join(", ", r.Select(Describe))));
        string again = string.Join("; ", Rolls(f.Page, 6).Select(r => string.Join(", ", r.Select(Describe))));
        Assert.Equal(first, again);
        var lines = first.Split("; ");
        Assert.True(lines.Distinct().Count() > 1, first);
    }

    [Fact]
    public void Opening_the_card_reward_queues_its_count_counts_the_selection_and_shows_the_rolled_cards()
    {
        using var f = Run(BattleMode.eNormal, 20);
        var page = f.Page;
        Kaldor.listCardSelector.Clear();
        Kaldor.current.dictLog[LogKey.eSelectBattleReward] = 4;
        page.SettingBattleReward(true);
        f.Host.Step();
        Assert.Equal((UIActionType.eCardSelector, CardCmd.eBattleReward), (Kaldor.eDungeonUIType, page.eCardSelectCmd));
        Assert.Equal(5, Kaldor.GetLog(LogKey.eSelectBattleReward));
        var shown = Shown(page);
        Assert.Equal(page.listBattleRewardDetail.Select(r => r.eCmd), shown.Select(c => c.eCardCmd));
        // Rolled from the count before the increment.
        string offer = string.Join(", ", page.listBattleRewardDetail.Select(Describe));
        Kaldor.current.dictLog[LogKey.eSelectBattleReward] = 4;
        page.RollBattleReward();
        Assert.Equal(offer, string.Join(", ", page.listBattleRewardDetail.Select(Describe)));
        Kaldor.current.dictLog[LogKey.eSelectBattleReward] = 5;

        // Reopened without a new roll (as going back from a bundle does): the same cards, one more selection.
        var before = page.listBattleRewardDetail;
        page.SettingBattleReward(false);
        f.Host.Step();
        Assert.Same(before, page.listBattleRewardDetail);
        Assert.Equal(6, Kaldor.GetLog(LogKey.eSelectBattleReward));
        Assert.Equal(before.Select(r => r.eCmd), Shown(page).Select(c => c.eCardCmd));
    }

    [Fact]
    public void A_held_book_sale_of_value_five_shows_five_cards()
    {
        using var f = Run(BattleMode.eNormal, 20);
        RelicData sale = BData.GetRelic(RelicKey.eBookSale);
        sale.fValue01 = 5f;
        sale.fV1Lv = 0f;
        Kaldor.current.dictRelic[RelicKey.eBookSale] = 1;
        f.Page.listTempPrisoner.Add(10001);
        Kaldor.listCardSelector.Clear();
        f.Page.SettingBattleReward(true);
        f.Host.Step();
        Assert.Equal(5, Shown(f.Page).Count);
    }

    [Fact]
    public void The_relic_of_special_monsters_makes_the_first_monster_bundle_high_and_is_spent_at_the_roll()
    {
        using var f = Run(BattleMode.eRush, 20);
        Kaldor.current.eNowWorld = WorldKey.eZeroBattleRoom;
        Kaldor.current.dictRelic[RelicKey.eGirlPanties] = 1;
        f.Page.bFullPrison = true;
        GiveEveryMonsterTier();
        // Only monster bundles and books are left: a roll of three soon draws a monster bundle.
        for (int i = 0; i < 20 && Kaldor.CheckRelic(RelicKey.eGirlPanties); i++)
        {
            Kaldor.current.dictLog[LogKey.eSelectBattleReward] = i;
            f.Page.RollBattleReward();
        }
        Assert.False(Kaldor.CheckRelic(RelicKey.eGirlPanties));
        Assert.Equal(1, f.Page.listBattleRewardDetail.First(r => r.eCmd == CardCmd.eMonsterBunch).objValue2);
    }

    [Fact]
    public void A_monster_bundle_rolled_under_the_biography_notes_the_relic_and_upgrades_its_monsters()
    {
        using var f = Run(BattleMode.eRush, 20);
        Kaldor.current.dictRelic[RelicKey.eBiography] = 2;
        var bundles = Rolls(f.Page, 10).SelectMany(r => r).Where(r => r.eCmd == CardCmd.eMonsterBunch).ToList();
        Assert.NotEmpty(bundles);
        Assert.All(bundles, b =>
        {
            Assert.Equal((RelicKey.eBiography, 1), (b.eUseRelic, b.nUseRelicCount));
            Assert.All((List<PlayerMonsterData>)b.objValue!, m => Assert.True(m.bUpgrade));
        });
        // Only taking it spends the relic.
        Assert.Equal(2, Kaldor.current.dictRelic[RelicKey.eBiography]);
    }

    // The rolls that could never end or would pick from nothing: each ends with the cards that can be made.
    [Fact]
    public void A_normal_run_with_few_rooms_and_no_hero_killed_makes_the_cards_it_can()
    {
        using var f = Run(BattleMode.eNormal, 20);
        Kaldor.current.eNowWorld = WorldKey.eZeroBattleEgg;
        // No hero was killed and the prison has room: the prisoner kind has no candidate.
        f.Page.listTempPrisoner.Clear();
        f.Page.bFullPrison = false;
        // A single room kind can be offered; compose, equipment and books are the rest.
        RoomData keep = BData.GetRoomByGrade(0, true, true, true, true)[0];
        foreach (RoomData room in BData.dictRoomKind.Values.Where(r => r.eRoomKey != keep.eRoomKey))
        {
            room.byGrade = 99;
        }
        BData.listAbleBook.Clear();
        f.Page.nCardSelectCnt = 6;
        foreach (List<BattleReward> roll in Rolls(f.Page, 40))
        {
            Assert.DoesNotContain(roll, r => r.eCmd == CardCmd.ePrisoner);
            Assert.True(roll.Count(r => r.eCmd == CardCmd.eRoom) <= 1);
            Assert.All(roll, r => Assert.True(r.eCmd is CardCmd.eMonCompose or CardCmd.eMWCompose || r.objValue is not null, r.eCmd.ToString()));
            // Compose twice, equipment and one room at most: the six slots cannot all be filled.
            Assert.InRange(roll.Count, 3, 4);
        }
    }

    [Fact]
    public void A_rush_run_past_the_last_tier_0_day_whose_tables_hold_only_tier_0_rolls_without_bundles()
    {
        using var f = Run(BattleMode.eRush, 2600);
        // Nothing above grade 2 of either kind: both tables hold tier 0 alone, which day 2600 cannot draw.
        foreach (UnitData unit in BData.dictUnit.Values.Where(u => u.byGrade > 4))
        {
            unit.byGrade = 4;
        }
        foreach (RoomData room in BData.dictRoomKind.Values.Where(r => r.byGrade > 2))
        {
            room.byGrade = 2;
        }
        Assert.All(Rolls(f.Page, 20), roll =>
            Assert.DoesNotContain(roll, r => r.eCmd is CardCmd.eMonsterBunch or CardCmd.eRoomBunch));
    }

    [Fact]
    public void A_zero_room_zero_egg_world_with_nothing_else_opens_an_empty_selector_that_can_be_skipped()
    {
        using var f = Run(BattleMode.eRush, 20);
        Kaldor.current.eNowWorld = WorldKey.eZeroBattleRoom;
        // The rush kinds left are books and prisoners: none readable and a full prison.
        BData.listAbleRushBook.Clear();
        f.Page.bFullPrison = true;
        // And no monster to bundle.
        BData.listUnlockMonster.Clear();
        BData.listLockMonster.Clear();
        BData.listUnlockModiMonster.Clear();
        BData.listLockModiMonster.Clear();
        Kaldor.listCardSelector.Clear();
        f.Page.SettingBattleReward(true);
        f.Host.Step();
        Assert.Empty(f.Page.listBattleRewardDetail);
        Assert.Empty(Shown(f.Page));
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.True(f.Page.TopbarControl?.imgBack?.Node.ActiveInHierarchy, "the offer's way back");
    }
}

internal static class FixtureExtensions
{
    public static DefenceFixture With(this DefenceFixture f, Action<DefenceFixture> act)
    {
        act(f);
        return f;
    }
}
