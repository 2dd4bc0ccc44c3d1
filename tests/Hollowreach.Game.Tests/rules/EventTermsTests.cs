/*
 * Checks the conditions that decide whether an event may occur. GetEventTermsValue parses a
 * condition's text into a typed value and raises the prices that grow, and CheckEventTerms
 * compares such a condition with the run, singly or as parallel lists of kinds and values. The
 * constructor builds one run whose numbers sit right at the limits used in the tables, so a change
 * to gold, souls, day or counters there moves the expected results. Faulty event data must raise
 * an exception and not count as an unmet condition.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// Event conditions over one run: day 20, 120 gold, 50 souls, difficulty 2, one held relic, three monsters (one
/// torturing), two prisoners (one under torture), a dungeon with an altar and a prison of 3 places, and a row of
/// rooms behind an entrance.
/// </summary>
public sealed class EventTermsTests : IDisposable
{
    private readonly RoomFixture fixture = new();

    public EventTermsTests()
    {
        Kaldor.nDay = 20;
        Kaldor.nGold = 120;
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 50;
        Kaldor.nDifficult = 2;
        // Past purchases multiply the price by one more than their count. Two relics make 40 cost
        // 120, which the 120 gold just covers, while 41 costs 123. One dream makes 25 cost 50
        // souls, again just covered.
        Kaldor.SetInt(ValueKey.eEventBuyRelic, 2);
        Kaldor.SetInt(ValueKey.eBuyPrisonerByEvent, 1);
        Kaldor.SetInt(ValueKey.eBuyDreamByEvent, 1);
        Kaldor.current.listEvent = [EventKey.eBloodPortal];
        Kaldor.current.dictRelic[RelicKey.eBookSale] = 1;
        // Held with no charges, which counts as not having it: eNeedRelic fails for it, and the
        // relic count stays at 1.
        Kaldor.current.dictRelic[RelicKey.eGirlPanties] = 0;
        // A book counts as read once nReadClearCnt is above zero. The second book is owned but
        // unread, so it fails eNeedReadBook and also fails eUnNeedBook, which asks about owning.
        Kaldor.current.dictBook[BookKey.eMWImperial1] = new PlayerBookData { eKey = BookKey.eMWImperial1, nReadClearCnt = 1 };
        Kaldor.current.dictBook[BookKey.eMWImperial2] = new PlayerBookData { eKey = BookKey.eMWImperial2 };
        Kaldor.dictHaveRoom[RoomFixture.Fight] = 1;
        // These counts are set by hand and not worked out from the monsters added below, so they
        // have to be kept in step with them where a test depends on both.
        Kaldor.dictHaveUnit[101] = 2;
        Kaldor.dictHaveUnit[102] = 1;
        // Only unit 101 has an entry, which is why eNeedMonsterNoTorture fails for 102 although
        // monster 3 is not marked as torturing.
        Kaldor.dictHaveUnitNoTorturing[101] = 1;
        State.SaveFixture.Unit(101);
        State.SaveFixture.Unit(102);
        // The unlocked lists stand for known recipes. The unit's row must exist first, since
        // GetUnit looks it up.
        BData.listUnlockModiMonster.Add(BData.GetUnit(101));
        BData.listUnlockModiRoom.Add(BData.GetRoom(RoomFixture.Fight));
        State.SaveFixture.Monster(1, 101);
        // Left out of the monster count, so eNeedMonsterCount holds for 2 and fails for 3.
        State.SaveFixture.Monster(2, 101).isTorture = true;
        State.SaveFixture.Monster(3, 102);
        // Prisoner 5 is under torture, so it is not found by eNeedPrisoner and not counted by
        // eNeedPrisonerCount, yet it still fills a prison place.
        Kaldor.current.dictPrisoner[5] = new PlayerPrisonerData { uID = 5, sID = 10001, isTorture = true };
        Kaldor.current.dictPrisoner[6] = new PlayerPrisonerData { uID = 6, sID = 10002 };
        // Counted: the fight room (which can still grow), the trap room (at its limit) and the shrine.
        RoomFixture.Area(10, RoomFixture.Fight, x: -1);
        // The entrance at x -1, this room and the empty place at x 4 are not counted, which leaves
        // the three rooms that eNeedRoomCount sees.
        RoomFixture.Area(11, RoomKey.eDarkRoad, x: 0);
        RoomFixture.Area(12, RoomFixture.Fight, x: 1);
        RoomFixture.Area(13, RoomFixture.Trap, x: 2).bRoomUpgrade = true;
        RoomFixture.Area(14, RoomFixture.Shrine, x: 3);
        RoomFixture.Area(15, RoomKey.eNone, x: 4);
        Kaldor.bHaveAlter = true;
        Kaldor.bHavePrison = true;
        // Two of the three places are taken, so one is free and eNeedPrison holds.
        Kaldor.nDungeonPrisoner = 3;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Most kinds have a row that holds and one that fails, side by side at the limit. Need kinds
    /// accept equality, as with 120 gold for "120", and the matching UnNeed kinds hold only when
    /// the run has less. Kinds without a rule, such as 1000, hold whatever their text is, so it is
    /// not parsed.
    /// </summary>
    public static TheoryData<EventTerms, string, bool> Kinds => new()
    {
        { EventTerms.eNeedEvent, "eBloodPortal", true }, { EventTerms.eNeedEvent, "eDeathKnight", false },
        { EventTerms.eUnNeedEvent, "eDeathKnight", true }, { EventTerms.eUnNeedEvent, "eBloodPortal", false },
        { EventTerms.eNeedRelic, "eBookSale", true }, { EventTerms.eNeedRelic, "eGirlPanties", false },
        { EventTerms.eUnNeedRelic, "eGirlPanties", true }, { EventTerms.eUnNeedRelic, "eBookSale", false },
        { EventTerms.eNeedRoom, "eBattle", true }, { EventTerms.eNeedRoom, "eLuck", false },
        { EventTerms.eUnNeedRoom, "eLuck", true }, { EventTerms.eUnNeedRoom, "eBattle", false },
        { EventTerms.eNeedMonster, "102", true }, { EventTerms.eNeedMonster, "103", false },
        { EventTerms.eUnNeedMonster, "103", true }, { EventTerms.eUnNeedMonster, "101", false },
        { EventTerms.eNeedGold, "120", true }, { EventTerms.eNeedGold, "121", false },
        { EventTerms.eUnNeedGold, "121", true }, { EventTerms.eUnNeedGold, "120", false },
        { EventTerms.eNeedSoul, "50", true }, { EventTerms.eNeedSoul, "51", false },
        { EventTerms.eUnNeedSoul, "51", true }, { EventTerms.eUnNeedSoul, "50", false },
        { EventTerms.eNeedDays, "20", true }, { EventTerms.eNeedDays, "21", false },
        { EventTerms.eUnNeedDays, "21", true }, { EventTerms.eUnNeedDays, "20", false },
        { EventTerms.eNeedReadBook, "eMWImperial1", true }, { EventTerms.eNeedReadBook, "eMWImperial2", false },
        { EventTerms.eUnNeedReadBook, "eMWImperial2", true }, { EventTerms.eUnNeedReadBook, "eMWImperial1", false },
        { EventTerms.eNeedRelicCount, "1", true }, { EventTerms.eNeedRelicCount, "2", false },
        { EventTerms.eNeedMonsterCount, "2", true }, { EventTerms.eNeedMonsterCount, "3", false },
        { EventTerms.eNeedGoldSlimeTicket, "100", true }, { EventTerms.eNeedGoldSlimeTicket, "101", false },
        { EventTerms.eNeedGoldBuyRelic, "40", true }, { EventTerms.eNeedGoldBuyRelic, "41", false },
        { EventTerms.eNeedPrisonerCount, "1", true }, { EventTerms.eNeedPrisonerCount, "2", false },
        { EventTerms.eNeedGoldPrisonerBuy5, "60", true }, { EventTerms.eNeedGoldPrisonerBuy5, "61", false },
        { EventTerms.eNeedGoldPrisonerBuy10, "60", true }, { EventTerms.eNeedGoldPrisonerBuy10, "61", false },
        { EventTerms.eUnNeedMonsterRecipe, "102", true }, { EventTerms.eUnNeedMonsterRecipe, "101", false },
        { EventTerms.eUnNeedRoomRecipe, "eLuck", true }, { EventTerms.eUnNeedRoomRecipe, "eBattle", false },
        { EventTerms.eUnNeedBook, "eMWImperial3", true }, { EventTerms.eUnNeedBook, "eMWImperial2", false },
        { EventTerms.eNeedMonsterNoTorture, "101", true }, { EventTerms.eNeedMonsterNoTorture, "102", false },
        { EventTerms.eNeedPrisoner, "10002", true }, { EventTerms.eNeedPrisoner, "10001", false },
        { EventTerms.eUnNeedPrisoner, "10001", true }, { EventTerms.eUnNeedPrisoner, "10002", false },
        { EventTerms.eNeedSoulBuyDream, "25", true }, { EventTerms.eNeedSoulBuyDream, "26", false },
        { EventTerms.eNeedNoneUpgradeRoom, "1", true }, { EventTerms.eNeedNoneUpgradeRoom, "2", false },
        { EventTerms.eNeedRoomCount, "3", true }, { EventTerms.eNeedRoomCount, "4", false },
        { EventTerms.eNeedAlter, "", true },
        { EventTerms.eNeedPrison, "", true },
        { EventTerms.eNeedDifficult, "2", true }, { EventTerms.eNeedDifficult, "3", false },
        { EventTerms.eNone, "", true }, { (EventTerms)1000, "not a number", true }, { (EventTerms)1007, "", true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_tests_its_value_against_the_run(EventTerms kind, string value, bool holds) =>
        Assert.Equal(holds, Kaldor.CheckEventTerms(kind, value));

    [Fact]
    public void Without_an_altar_or_a_free_prison_place_those_kinds_fail()
    {
        Kaldor.bHaveAlter = false;
        // As many places as prisoners means a full prison. Below, 9 places do not help once
        // bHavePrison is off, so both are required.
        Kaldor.nDungeonPrisoner = 2;
        Assert.False(Kaldor.CheckEventTerms(EventTerms.eNeedAlter, ""));
        Assert.False(Kaldor.CheckEventTerms(EventTerms.eNeedPrison, ""));
        Kaldor.nDungeonPrisoner = 9;
        Kaldor.bHavePrison = false;
        Assert.False(Kaldor.CheckEventTerms(EventTerms.eNeedPrison, ""));
    }

    [Fact]
    public void A_prisoner_under_torture_still_takes_up_a_place()
    {
        // Prisoners 5, 6 and 7 fill all three places. Taking out 6 frees one, though the tortured
        // prisoner 5 stays.
        Kaldor.current.dictPrisoner[7] = new PlayerPrisonerData { uID = 7, sID = 10003 };
        Assert.False(Kaldor.CheckEventTerms(EventTerms.eNeedPrison, ""));
        Kaldor.current.dictPrisoner.Remove(6);
        Assert.True(Kaldor.CheckEventTerms(EventTerms.eNeedPrison, ""));
    }

    /// <summary>
    /// Expected values carry the type the comparison uses: long for gold and souls, short for unit
    /// ids, int for days, enum keys for the rest, and null for kinds that need no value. The paying
    /// kinds are already raised: 100 + day 20 = 120, 50 x 3 = 150, 50 x 2 = 100. Negative amounts
    /// grow the same way, -7 x 2 = -14.
    /// </summary>
    public static TheoryData<EventTerms, string, object?> Values => new()
    {
        { EventTerms.eNeedGoldSlimeTicket, "100", 120L },
        { EventTerms.eNeedGoldBuyRelic, "50", 150L },
        { EventTerms.eNeedGoldPrisonerBuy10, "50", 100L },
        { EventTerms.eNeedSoulBuyDream, "-7", -14L },
        { EventTerms.eNeedGold, "9000000000", 9_000_000_000L },
        { EventTerms.eNeedMonster, "-3", (short)-3 },
        { EventTerms.eNeedDays, "7", 7 },
        { EventTerms.eUnNeedRoomRecipe, "eLuck", RoomKey.eLuck },
        { EventTerms.eUnNeedBook, "eMWImperial3", BookKey.eMWImperial3 },
        { EventTerms.eNeedAlter, "whatever", null },
        { EventTerms.eNeedPrison, "", null },
        { EventTerms.eNone, "", null },
        { (EventTerms)35, "1", null },
        { (EventTerms)1000, "1", null },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void The_value_is_boxed_at_its_width_with_the_paying_kinds_grown(EventTerms kind, string text, object? expected) =>
        Assert.Equal(expected, Kaldor.GetEventTermsValue(kind, text));

    [Fact]
    public void An_empty_list_holds_and_the_walk_stops_at_the_first_failure_without_parsing_on()
    {
        Assert.True(Kaldor.CheckEventTerms([], []));
        // 121 gold is not there, so the walk ends before the unknown relic key is read. In the
        // last assertion 120 gold suffices, the walk goes on, and the same key throws.
        Assert.False(Kaldor.CheckEventTerms([EventTerms.eNeedGold, EventTerms.eNeedRelic], ["121", "eNoSuchRelic"]));
        Assert.True(Kaldor.CheckEventTerms([EventTerms.eNeedGold, EventTerms.eNeedDays], ["120", "20"]));
        Assert.Throws<FormatException>(() => Kaldor.CheckEventTerms([EventTerms.eNeedGold, EventTerms.eNeedRelic], ["120", "eNoSuchRelic"]));
    }

    /// <summary>
    /// None of these texts fits its kind: keys are case-sensitive and may not be empty, days must
    /// be whole, gold takes no grouping comma, 40000 is beyond a short and 99999999999 beyond an
    /// int.
    /// </summary>
    public static TheoryData<EventTerms, string> BadValues => new()
    {
        { EventTerms.eNeedRelic, "ebooksale" },
        { EventTerms.eNeedEvent, "" },
        { EventTerms.eNeedDays, "3.5" },
        { EventTerms.eNeedGold, "1,000" },
        { EventTerms.eNeedMonster, "40000" },
        { EventTerms.eNeedDifficult, "99999999999" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_that_does_not_fit_its_kind_abandons_the_check(EventTerms kind, string text) =>
        Assert.Throws<FormatException>(() => Kaldor.CheckEventTerms(kind, text));

    [Fact]
    public void A_missing_definition_or_a_short_value_list_is_a_data_fault()
    {
        // Recipe kinds look up the row of the unit or room, so an id without one throws.
        // eNeedMonster with 103, which was given no row either, merely fails, as it reads the
        // count of units held.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.CheckEventTerms(EventTerms.eUnNeedMonsterRecipe, "999"));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.CheckEventTerms(EventTerms.eUnNeedRoomRecipe, "eLounge"));
        // One gold is covered, so the walk reaches the second kind and finds no value for it. That
        // is reported as a FormatException, not as an index error.
        Assert.Throws<FormatException>(() => Kaldor.CheckEventTerms([EventTerms.eNeedGold, EventTerms.eNeedDays], ["1"]));
    }
}
