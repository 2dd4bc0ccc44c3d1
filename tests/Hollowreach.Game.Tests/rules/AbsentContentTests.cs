/*
 * Checks how Kaldor's refresh methods rebuild the lists of absent content from the current run's
 * bans, the challenge being played and the content tables in BData. Each test fills those tables
 * with a few records, sets the run's lists, calls a refresh and compares the result in exact
 * order. Kaldor and BData are static, so the save fixture must exist before a test touches them
 * and is disposed after each case.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The events, monsters, equipment and skills the offers leave out, over small fixture tables.</summary>
public sealed class AbsentContentTests : IDisposable
{
    // A condition that fails on the fixture's run (it has no gold) and one that holds.
    private static readonly EventTerms[] Fails = [EventTerms.eNeedGold];
    private static readonly string[] FailsValue = ["1"];
    private static readonly EventTerms[] Holds = [EventTerms.eUnNeedGold];
    private static readonly string[] HoldsValue = ["1"];

    private readonly SaveFixture fixture = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture is already in place when the version
    /// is set; the challenge theory overrides it per row.
    /// </summary>
    public AbsentContentTests() => Kaldor.nPlayingVersion = Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION;

    public void Dispose() => fixture.Dispose();

    // A start event whose three choices can all be taken unless the caller changes them.
    private static EventData Event(EventKey key, bool bRepeat = false, bool bLock = false)
    {
        var data = new EventData
        {
            eKey = key, eStartKey = key, bRepeat = bRepeat, bLock = bLock,
            arrCmdTerms01 = Holds, arrCmdTermsValue01 = HoldsValue,
            arrCmdTerms02 = Holds, arrCmdTermsValue02 = HoldsValue,
            arrCmdTerms03 = Holds, arrCmdTermsValue03 = HoldsValue,
        };
        // The stored record is the one returned, so a caller's later edits reach the table. The
        // condition arrays are shared between events: replace them, never write into their
        // elements.
        BData.dictEvent[key] = data;
        BData.listEventStart.Add(key);
        return data;
    }

    /// <summary>
    /// Leaves no choice that can be taken. The second pairs a condition that holds with one that
    /// fails, so a single failing condition must be enough to refuse a choice.
    /// </summary>
    private static EventData FailingChoices(EventData data)
    {
        (data.arrCmdTerms01, data.arrCmdTermsValue01) = (Fails, FailsValue);
        (data.arrCmdTerms02, data.arrCmdTermsValue02) = ([EventTerms.eUnNeedGold, EventTerms.eNeedGold], ["1", "1"]);
        (data.arrCmdTerms03, data.arrCmdTermsValue03) = (Fails, FailsValue);
        return data;
    }

    /// <summary>
    /// Three events must stay out of the result: eSwampMonsterGet was taken but repeats,
    /// eHolyGrailMakerMake is locked but stands in listUnlockEvent, and eShadeGoddessShowGoddess
    /// keeps an empty third choice. eSwampMonsterRest has no takeable choice either, yet appears
    /// once because its ban already listed it.
    /// </summary>
    [Fact]
    public void Events_taken_failing_locked_or_without_a_takeable_choice_are_left_out_in_rule_order()
    {
        Event(EventKey.eSwampMonsterGet, bRepeat: true);
        Event(EventKey.eBloodPortal);
        Event(EventKey.eDeathKnight).arrTerms = Fails;
        BData.dictEvent[EventKey.eDeathKnight].arrTermsValue = FailsValue;
        Event(EventKey.eWatchMasterGivePotion, bLock: true);
        Event(EventKey.eHolyGrailMakerMake, bLock: true);
        EventData third = FailingChoices(Event(EventKey.eShadeGoddessShowGoddess));
        (third.arrCmdTerms03, third.arrCmdTermsValue03) = ([], []);
        FailingChoices(Event(EventKey.eHolyGrailMakerLeave));
        FailingChoices(Event(EventKey.eSwampMonsterRest));
        Kaldor.current.listEvent = [EventKey.eSwampMonsterGet, EventKey.eBloodPortal];
        Kaldor.current.listUnlockEvent = [EventKey.eHolyGrailMakerMake];
        Kaldor.current.listBanEvent = [EventKey.eBloodPortal, EventKey.eSwampMonsterRest];

        Kaldor.RefreshAbsentEvent();

        // Rules 1 to 3 append even what the bans listed; rule 4 only what is not yet listed.
        Assert.Equal(
            [EventKey.eBloodPortal, EventKey.eSwampMonsterRest, EventKey.eBloodPortal, EventKey.eDeathKnight, EventKey.eWatchMasterGivePotion, EventKey.eHolyGrailMakerLeave],
            Kaldor.listAbsentEvent);
    }

    [Fact]
    public void An_empty_choice_slot_can_be_taken()
    {
        // Choices two and three still fail, so only the emptied first one can keep the event on
        // offer.
        EventData data = FailingChoices(Event(EventKey.eBloodPortal));
        (data.arrCmdTerms01, data.arrCmdTermsValue01) = ([], []);
        Kaldor.RefreshAbsentEvent();
        Assert.Empty(Kaldor.listAbsentEvent);
    }

    public static TheoryData<ChallengeBattleKey, int, EventKey[]> EventChallenges => new()
    {
        { ChallengeBattleKey.eCareMawang, 0, [EventKey.eBloodPortal] },
        { ChallengeBattleKey.eBreakIllusion, 318, [EventKey.eDeathKnight] },
        { ChallengeBattleKey.eBreakIllusion, 317, [] },
    };

    [Theory]
    [MemberData(nameof(EventChallenges))]
    public void Challenges_rule_out_their_events(ChallengeBattleKey played, int version, EventKey[] expected)
    {
        Kaldor.current.listChallengKey = [played];
        Kaldor.nPlayingVersion = version;
        Kaldor.current.listBanEvent = [EventKey.eDeathKnight];
        Kaldor.RefreshAbsentEvent();
        // Bans come first and a challenge's event is not repeated after them: eCareMawang gives
        // eDeathKnight then eBloodPortal, while eBreakIllusion at 318 gives eDeathKnight once.
        Assert.Equal([EventKey.eDeathKnight, .. expected.Where(e => e != EventKey.eDeathKnight)], Kaldor.listAbsentEvent);
    }

    /// <summary>
    /// Unit 2 is the plain one that stays on offer. Unit 30000 differs from it only in its id, so
    /// the id alone rules it out. Banned id 7 is listed without having a table record.
    /// </summary>
    [Fact]
    public void Monsters_banned_story_event_only_and_fallen_are_listed_once_in_both_lists_and_recipes_in_one()
    {
        BData.dictUnit[1] = new UnitData { sID = 1, eUnitType = UnitType.eMonster, bEvent = true };
        BData.dictUnit[2] = new UnitData { sID = 2, eUnitType = UnitType.eMonster };
        BData.dictUnit[3] = new UnitData { sID = 3, eUnitType = UnitType.eHeroFallen };
        BData.dictUnit[4] = new UnitData { sID = 4, eUnitType = UnitType.eMonster, listRecipe = [2, 2] };
        BData.dictUnit[5] = new UnitData { sID = 5, eUnitType = UnitType.eMonGirl };
        BData.dictUnit[30000] = new UnitData { sID = 30000, eUnitType = UnitType.eMonster };
        BData.dictUnit[6] = new UnitData { sID = 6, eUnitType = UnitType.eMonster, bEvent = true, listRecipe = [2] };
        Kaldor.current.listBanMonster = [1];
        Kaldor.current.listBanUnlockMonster = [7];
        Kaldor.listAbsentMonsterForRush.Add(99);

        Kaldor.RefreshAbsentMonster();

        // Recipe units are appended last: 4 was added to the table before 30000 and 6 but follows
        // both. Unit 6 has a recipe too, but its bEvent flag already listed it, so it also reaches
        // the rush list, which leaves out 4.
        Assert.Equal([1, 7, 3, 30000, 6, 4], Kaldor.listAbsentMonster);
        Assert.Equal([1, 7, 3, 30000, 6], Kaldor.listAbsentMonsterForRush);

        // The challenge adds the eMonGirl unit 5, placed between 3 and 30000 as in the table. The
        // second refresh repeats nothing from the first, so the list is cleared each time.
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eBreakIllusion];
        Kaldor.RefreshAbsentMonster();
        Assert.Equal([1, 7, 3, 5, 30000, 6, 4], Kaldor.listAbsentMonster);
    }

    [Fact]
    public void Refreshing_all_rebuilds_every_list_from_the_save()
    {
        BData.dictEquipment[40] = new EquipmentData { sID = 40, bEvent = true };
        BData.dictEquipment[41] = new EquipmentData { sID = 41 };
        Kaldor.current.listBanUnlockEquip = [41];
        Kaldor.current.listBanUnlockSkill = [SkillKey.eKingSlime];
        Kaldor.current.listBanSkill = [SkillKey.eDarkSlime];
        Kaldor.current.listBanEvent = [EventKey.eBloodPortal];
        Kaldor.current.listBanMonster = [3];
        Kaldor.current.listBanRelic = [RelicKey.eBookSale];
        Kaldor.current.listBanRoom = [RoomKey.eLuck];
        // eHeal, equipment 99 and eSlime are stale entries that no ban or table backs; they must
        // be gone after the refresh.
        Kaldor.listAbsentRoom.Add(RoomKey.eHeal);
        Kaldor.bHaveAlter = true;
        Kaldor.listAbsentEquipment.Add(99);
        Kaldor.listAbsentSkill.Add(SkillKey.eSlime);

        Kaldor.RefreshAbsent();

        Assert.Equal([RelicKey.eBookSale], Kaldor.listAbsentRelic);
        Assert.Equal([EventKey.eBloodPortal], Kaldor.listAbsentEvent);
        Assert.Equal([(short)3], Kaldor.listAbsentMonster);
        // eAltar is in no ban list; it comes from bHaveAlter and follows the banned room.
        Assert.Equal([RoomKey.eLuck, RoomKey.eAltar], Kaldor.listAbsentRoom);
        // The ban on 41 comes before 40, which is listed for its bEvent flag.
        Assert.Equal([(short)41, (short)40], Kaldor.listAbsentEquipment);
        Assert.Equal([SkillKey.eKingSlime, SkillKey.eDarkSlime], Kaldor.listAbsentSkill);
    }
}
