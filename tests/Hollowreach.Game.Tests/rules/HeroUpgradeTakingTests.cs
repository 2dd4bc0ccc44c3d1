/*
 * Follows Kaldor.AddHeroUpgrade from the records it writes to the immediate effect of a card on
 * gold, souls, monsters or rooms. The constructor sets the day, defines the cards and builds the
 * dungeon, and Changes repeats a taking over forty run keys to see the range of random outcomes.
 * The returned number tells the kinds apart: 1 for cards that install shrines, 2 for cards that
 * remove rooms or monsters, and 0 for the other cards taken here. The state is static, so loops
 * rebuild the dungeon or the monsters before each taking.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// Taking cards on day 7 of a normal run. The dungeon: a fight room in an entrance (1), the demon king's room (2), a
/// shrine (3), four rooms (4 to 7) and two empty places (8, 9); a second shrine kind is the one unlocked.
/// </summary>
public sealed class HeroUpgradeTakingTests : IDisposable
{
    private const HeroUpgradeKey Plain = HeroUpgradeKey.eHUHeroArmorByHP1;
    private const RoomKey Unlocked = RoomKey.ePurify;
    /// <summary>
    /// The areas a removal may empty. They are also the ones shrines may replace when no place is
    /// empty.
    /// </summary>
    private static readonly long[] Rooms = [4, 5, 6, 7];

    private readonly RoomFixture fixture = new();

    public HeroUpgradeTakingTests()
    {
        Kaldor.nDay = 7;
        Kaldor.nDungeonMaxSoul = 100;
        HeroUpgradeOfferTests.Card(Plain);
        // The fraction is dropped: 2.9 allows at most 2 shrines, as the tests on empty places
        // check.
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHUInstallShrine, fValue: 2.9f);
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp, fValue: 3f);
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHURemoveRoom, fValue: 3f);
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHURemoveMonster, fValue: 2f);
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHUHalfSoulGold);
        HeroUpgradeOfferTests.Card(HeroUpgradeKey.eHURemoveSoulGold);
        BData.listUnlockShrine.Add(RoomFixture.Room(Unlocked, RoomType.eShrine));
        BuildDungeon(withEmptyPlaces: true);
    }

    public void Dispose() => fixture.Dispose();

    private static void BuildDungeon(bool withEmptyPlaces)
    {
        // Earlier takings leave changed rooms behind, so the dungeon is rebuilt from nothing each
        // time.
        Kaldor.dictCurrentBattleArea.Clear();
        RoomFixture.Area(1, RoomFixture.Fight, x: -1);
        RoomFixture.Area(2, RoomKey.eDarkRoad, x: 5);
        RoomFixture.Area(3, RoomFixture.Shrine, x: 0);
        RoomFixture.Area(4, RoomFixture.Fight, x: 1);
        RoomFixture.Area(5, RoomFixture.Trap, x: 2);
        RoomFixture.Area(6, RoomFixture.Function, x: 3);
        RoomFixture.Area(7, RoomFixture.Fight, x: 4);
        // Without these two places each area holds a room, which forces the shrine cards to
        // replace something.
        if (withEmptyPlaces)
        {
            RoomFixture.Area(8, RoomKey.eNone, x: 0, y: 1);
            RoomFixture.Area(9, RoomKey.eNone, x: 1, y: 1);
        }
    }

    private static RoomKey RoomIn(long area) => Kaldor.dictCurrentBattleArea[area].eRoomID;

    // The areas whose room the card changed, with the room they hold then, over one taking per run key 0 to 39 on
    // the dungeon as built.
    private static List<Dictionary<long, RoomKey>> Changes(HeroUpgradeKey card, bool withEmptyPlaces, int expectedResult)
    {
        var runs = new List<Dictionary<long, RoomKey>>();
        for (int key = 0; key < 40; key++)
        {
            BuildDungeon(withEmptyPlaces);
            // Copies the room keys before the card acts, so later changes to the areas do not
            // alter what they are compared with.
            Dictionary<long, RoomKey> before = Kaldor.dictCurrentBattleArea.ToDictionary(a => a.Key, a => a.Value.eRoomID);
            // The effect takes its seed from the run key, so forty keys give forty repeatable
            // outcomes.
            Kaldor.SetInt(ValueKey.eRandomKey, key);
            Assert.Equal(expectedResult, Kaldor.AddHeroUpgrade(card));
            // Only a different room key counts as a change. A shrine replaced by one of its own
            // kind would go unseen, which is why the unlocked kind differs from the one already
            // built.
            runs.Add(before.Where(a => RoomIn(a.Key) != a.Value).ToDictionary(a => a.Key, a => RoomIn(a.Key)));
        }
        return runs;
    }

    [Fact]
    public void A_card_taken_counts_from_tomorrow_with_a_fresh_id_and_enters_the_log_once()
    {
        // The stored number is the last id used, so the two takings get 42 and 43.
        Kaldor.SetLong(ValueKey.eHeroUpgradeUID, 41);

        Assert.Equal(0, Kaldor.AddHeroUpgrade(Plain));
        Assert.Equal(0, Kaldor.AddHeroUpgrade(Plain));

        PlayerHeroUpgradeData record = Kaldor.current.dictHeroUpgrade[42];
        // Taken on day 7, the card starts on day 8.
        Assert.Equal((42L, Plain, 8), (record.uID, record.eKey, record.nStartDay));
        Assert.Equal([42L, 43L], Kaldor.current.dictHeroUpgrade.Keys.Order());
        // Two records exist, but the log holds the card once.
        Assert.Equal([Plain], Kaldor.current.listLogHeroUpgradeCard);
        // The check already answers true on day 7, so it does not wait for the start day.
        Assert.True(Kaldor.CheckHeroUpgrade(Plain));
        Assert.False(Kaldor.CheckHeroUpgrade(HeroUpgradeKey.eHUHalfSoulGold));
    }

    /// <summary>
    /// The copies are 1 plus the factor cut toward zero: 2.0 gives 3, 1.99 gives 2, -0.5 gives 1
    /// and -1.5 gives 0. Rounding down would turn -0.5 into 0 copies. A rush run ignores the factor
    /// and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 2.0, 3)]
    [InlineData(BattleMode.eNormal, 1.99, 2)]
    [InlineData(BattleMode.eRush, 2.0, 1)]
    [InlineData(BattleMode.eNormal, -0.5, 1)]
    [InlineData(BattleMode.eNormal, -1.5, 0)]
    public void The_endless_difficulty_adds_copies_outside_rush_runs(BattleMode mode, double factor, int copies)
    {
        BData.dictCustomDifficult[CustomDifficultKey.eInfinite] = new CustomDifficultData
        {
            eKey = CustomDifficultKey.eInfinite, fBase1 = factor, fMultiple1 = 1, nMaxLv = 5,
        };
        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eInfinite] = 1;
        Kaldor.current.eBattleMode = mode;
        Kaldor.nGold = 50;
        Kaldor.uSoul = 20;

        Assert.Equal(0, Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHURemoveSoulGold));

        Assert.Equal(copies, Kaldor.current.dictHeroUpgrade.Count);
        // With 0 copies the effect does not run either: gold and souls stay as they were and the
        // log gets no entry, though the call still returns 0.
        Assert.Equal(copies == 0 ? (50L, 20L) : (0L, 0L), (Kaldor.nGold, Kaldor.uSoul));
        Assert.Equal(copies > 0, Kaldor.current.listLogHeroUpgradeCard.Contains(HeroUpgradeKey.eHURemoveSoulGold));
    }

    [Fact]
    public void Halving_truncates_gold_and_souls()
    {
        Kaldor.nGold = 7;
        Kaldor.uSoul = 9;
        Assert.Equal(0, Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHUHalfSoulGold));
        // Integer halves: 7 becomes 3 and 9 becomes 4.
        Assert.Equal((3L, 4L), (Kaldor.nGold, Kaldor.uSoul));
    }

    [Fact]
    public void Removing_rooms_takes_one_to_the_cards_value_never_a_shrine_the_demon_kings_room_or_an_entrance()
    {
        List<Dictionary<long, RoomKey>> runs = Changes(HeroUpgradeKey.eHURemoveRoom, withEmptyPlaces: true, expectedResult: 2);

        Assert.All(runs, removed =>
        {
            // The card's value of 3 is an inclusive limit, and at least one room goes each time.
            Assert.InRange(removed.Count, 1, 3);
            Assert.Subset(Rooms.ToHashSet(), removed.Keys.ToHashSet());
            Assert.All(removed.Values, room => Assert.Equal(RoomKey.eNone, room));
        });
        // Each count has to turn up somewhere in the forty runs, so a fixed number of removals
        // would fail here.
        Assert.Equal([1, 2, 3], runs.Select(r => r.Count).Distinct().Order());
    }

    [Fact]
    public void The_effect_reseeds_so_it_repeats_whatever_was_drawn_before()
    {
        // Index 0 is the run with key 0, which the second taking below repeats.
        HashSet<long> first = [.. Changes(HeroUpgradeKey.eHURemoveRoom, withEmptyPlaces: true, expectedResult: 2)[0].Keys];
        BuildDungeon(withEmptyPlaces: true);
        Kaldor.SetInt(ValueKey.eRandomKey, 0);
        // Puts the generator in an unrelated state. The same rooms must still go, although forty
        // more cards are on record by now.
        GameRandom.Shared.SetSeed(12345);

        Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHURemoveRoom);

        Assert.Equal(first, Rooms.Where(a => RoomIn(a) == RoomKey.eNone).ToHashSet());
    }

    [Fact]
    public void Removing_monsters_spares_those_under_torture()
    {
        var seen = new HashSet<int>();
        for (int key = 0; key < 40; key++)
        {
            Kaldor.current.dictMonster.Clear();
            foreach (long id in new long[] { 1, 2, 3 })
            {
                SaveFixture.Monster(id, 1);
            }
            // Monster 4 is the only one under torture, so at most three can be removed.
            SaveFixture.Monster(4, 1).isTorture = true;
            Kaldor.SetInt(ValueKey.eRandomKey, key);

            Assert.Equal(2, Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHURemoveMonster));

            // The dictionary is refilled with four monsters for each key, so the difference is
            // what this one card removed.
            int removed = 4 - Kaldor.current.dictMonster.Count;
            Assert.InRange(removed, 1, 2);
            Assert.True(Kaldor.current.dictMonster.ContainsKey(4), "the monster under torture to stay");
            seen.Add(removed);
        }
        Assert.Equal([1, 2], seen.Order());
    }

    [Fact]
    public void Shrines_go_into_empty_places_first()
    {
        List<Dictionary<long, RoomKey>> runs = Changes(HeroUpgradeKey.eHUInstallShrine, withEmptyPlaces: true, expectedResult: 1);

        Assert.All(runs, built =>
        {
            Assert.InRange(built.Count, 1, 2);
            // At most two shrines are built and two places are empty, so no existing room has to
            // give way.
            Assert.Subset(new HashSet<long> { 8, 9 }, built.Keys.ToHashSet());
            Assert.All(built.Values, room => Assert.Equal(Unlocked, room));
        });
    }

    [Fact]
    public void Without_empty_places_shrines_replace_rooms_and_only_the_first_card_replaces_shrines()
    {
        // This card may also hit area 3, the shrine already there; the second card keeps to areas
        // 4 to 7.
        List<Dictionary<long, RoomKey>> overAll = Changes(HeroUpgradeKey.eHUInstallShrine, withEmptyPlaces: false, expectedResult: 1);
        List<Dictionary<long, RoomKey>> overRooms =
            Changes(HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp, withEmptyPlaces: false, expectedResult: 1);

        Assert.All(overAll, built => Assert.Subset(new HashSet<long> { 3, 4, 5, 6, 7 }, built.Keys.ToHashSet()));
        // Without this, the subset check above would also pass if the card never replaced a
        // shrine.
        Assert.Contains(overAll, built => built.ContainsKey(3));
        Assert.All(overRooms, built =>
        {
            // The second card's value is 3, so it may build one shrine more than the first.
            Assert.InRange(built.Count, 1, 3);
            Assert.Subset(Rooms.ToHashSet(), built.Keys.ToHashSet());
            Assert.All(built.Values, room => Assert.Equal(Unlocked, room));
        });
    }

    [Fact]
    public void With_no_shrine_unlocked_the_shrine_cards_build_nothing_and_draw_nothing()
    {
        BData.listUnlockShrine.Clear();

        Assert.Equal(1, Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHUInstallShrine));
        // Checked right after the first card: with nothing to build, the effect ends before it
        // draws.
        Assert.Equal(0, GameRandom.Shared.DrawCount);
        Assert.Equal(1, Kaldor.AddHeroUpgrade(HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp));

        Assert.Equal([RoomKey.eNone, RoomKey.eNone], new[] { RoomIn(8), RoomIn(9) });
        // Both cards are still recorded as taken although they built nothing, and each leaves one
        // warning in the log.
        Assert.Equal(2, Kaldor.current.dictHeroUpgrade.Count);
        Assert.Equal(2, fixture.Log.OfLevel(LogLevel.Warning).Count());
    }
}
