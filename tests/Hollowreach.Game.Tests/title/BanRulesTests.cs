/*
 * Checks the rules behind the ban screens on a real title page, without clicks. CheckBanAble
 * judges a single record, the candidate methods build the ordered list a screen offers, and
 * ToggleBan and AddBanMonster change the picks within the limits. The last tests cover entering
 * the ban step, where the limits are copied to the page, and an account that has no such step.
 * Most tests write to the shared Kaldor.current save or to the page before asking for a result.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>What each ban screen may offer, in which order, and how a tap toggles a ban within the kind's slots.</summary>
public class BanRulesTests
{
    /// <summary>
    /// The rule test puts Seen in the save's unit log and leaves Unseen out, so the two ids differ
    /// in nothing but having been met.
    /// </summary>
    private const short Seen = 100, Unseen = 101;

    /// <summary>
    /// The defaults describe a unit that may be banned. A case changes one property, so a wrong
    /// answer points to one rule; any non-empty listRecipe counts as having a recipe.
    /// </summary>
    private static UnitData Unit(short id = Seen, UnitType type = UnitType.eMonster, bool locked = false, bool evt = false, bool recipe = false) =>
        new() { sID = id, eUnitType = type, bLock = locked, bEvent = evt, listRecipe = recipe ? [1] : [] };

    [Fact]
    public void EveryBanRuleHasAPassingAndAFailingCase()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        var save = Kaldor.current;
        var relic = BData.dictRelic.Keys.First();
        var unseenRelic = BData.dictRelic.Keys.Skip(1).First();
        // Key 0 is skipped because it has a failing case of its own, and the passing room cases
        // need an ordinary key.
        var room = BData.dictRoomKind.Keys.First(k => k != 0);
        var unseenRoom = BData.dictRoomKind.Keys.First(k => k != 0 && k != room);
        var learnable = BData.listLearableSkill[0];
        var unlearnable = BData.dictSkill.Keys.First(k => !BData.listLearableSkill.Contains(k));
        var unseenLearnable = BData.listLearableSkill[1];
        var (first, second) = (BData.dictEvent.Keys.First(), BData.dictEvent.Keys.Skip(1).First());
        // Story unit 30001, room 0 and the unlearnable skill are logged on purpose: being met,
        // they can be refused only by their own rule and not for being unseen.
        save.listLogUnit = [Seen, 30001];
        save.listLogRelic = [relic];
        save.listLogRoom = [room, 0];
        save.listLogSkill = [learnable, unlearnable];

        // The state picks the set of rules. For units, relics, rooms and skills the normal state
        // wants the id in the log, while the unlock state accepts a record that was never met.
        // Some refusals hold in both, such as an event relic or a room with a recipe. Others are
        // lifted: a grade-4 relic fails as a normal ban and passes as an unlocked one. Equipment
        // turns on sOriginMonID, with 19999 passing and 20000 failing.
        var cases = new (string name, pageTitle.State state, object record, bool expected)[]
        {
            ("a monster met", eMonsterBan, Unit(), true),
            ("a fallen hero", eMonsterBan, Unit(type: UnitType.eHeroFallen), false),
            ("a story unit", eMonsterBan, Unit(id: 30001), false),
            ("a unit with a recipe", eMonsterBan, Unit(recipe: true), false),
            ("a locked unit", eMonsterBan, Unit(locked: true), false),
            ("an event unit", eMonsterBan, Unit(evt: true), false),
            ("a monster never seen", eMonsterBan, Unit(id: Unseen), false),
            ("an unlocked monster never seen", eUnlockMonsterBan, Unit(id: Unseen), true),
            ("an unlocked fallen hero", eUnlockMonsterBan, Unit(type: UnitType.eHeroFallen), false),
            ("an unlocked story unit", eUnlockMonsterBan, Unit(id: 30001), false),
            ("an unlocked unit with a recipe", eUnlockMonsterBan, Unit(recipe: true), false),
            ("an unlocked event unit", eUnlockMonsterBan, Unit(evt: true), false),
            ("a relic met", eRelicBan, new RelicData { eKey = relic, byGrade = 3 }, true),
            ("a grade-4 relic", eRelicBan, new RelicData { eKey = relic, byGrade = 4 }, false),
            ("a locked relic", eRelicBan, new RelicData { eKey = relic, bLock = true }, false),
            ("an event relic", eRelicBan, new RelicData { eKey = relic, bEvent = true }, false),
            ("a relic never seen", eRelicBan, new RelicData { eKey = unseenRelic }, false),
            ("an unlocked grade-4 relic", eUnlockRelicBan, new RelicData { eKey = unseenRelic, byGrade = 4 }, true),
            ("an unlocked event relic", eUnlockRelicBan, new RelicData { eKey = relic, bEvent = true }, false),
            ("a room met", eRoomBan, new RoomData { eRoomKey = room }, true),
            ("a shrine", eRoomBan, new RoomData { eRoomKey = room, eRoomType = RoomType.eShrine }, false),
            ("a room never seen", eRoomBan, new RoomData { eRoomKey = unseenRoom }, false),
            ("room 0", eRoomBan, new RoomData { eRoomKey = 0 }, false),
            ("a locked room", eRoomBan, new RoomData { eRoomKey = room, bLock = true }, false),
            ("a room with a recipe", eRoomBan, new RoomData { eRoomKey = room, listRecipe = [room] }, false),
            ("an unlocked room never seen", eUnlockRoomBan, new RoomData { eRoomKey = unseenRoom }, true),
            ("an unlocked room with a recipe", eUnlockRoomBan, new RoomData { eRoomKey = room, listRecipe = [room] }, false),
            ("an unlocked event room", eUnlockRoomBan, new RoomData { eRoomKey = room, bEvent = true }, false),
            ("equipment 19999", eUnlockEquipmentBan, new EquipmentData { sOriginMonID = 19999 }, true),
            ("equipment 20000", eUnlockEquipmentBan, new EquipmentData { sOriginMonID = 20000 }, false),
            ("event equipment", eUnlockEquipmentBan, new EquipmentData { sOriginMonID = 1, bEvent = true }, false),
            ("a default chain start", eEventBan, new EventData { eKey = first, eStartKey = first, bDefault = true }, true),
            ("a chain start not default", eEventBan, new EventData { eKey = first, eStartKey = first }, false),
            ("an event that starts no chain", eEventBan, new EventData { eKey = second, eStartKey = first, bDefault = true }, false),
            ("a locked chain start", eEventBan, new EventData { eKey = first, eStartKey = first, bDefault = true, bLock = true }, false),
            ("an unlocked chain start", eUnlockEventBan, new EventData { eKey = first, eStartKey = first }, true),
            ("an unlocked event that starts no chain", eUnlockEventBan, new EventData { eKey = second, eStartKey = first }, false),
            ("a learnable skill met", eSkillBan, new SkillData { eID = learnable }, true),
            ("a skill seen but not learnable", eSkillBan, new SkillData { eID = unlearnable }, false),
            ("a learnable skill never seen", eSkillBan, new SkillData { eID = unseenLearnable }, false),
            ("any unlocked skill", eUnlockSkillBan, new SkillData { eID = unlearnable }, true),
        };
        // Gathers the names of the failing cases, so one run reports every broken rule instead of
        // stopping at the first.
        var wrong = cases.Where(c => page.CheckBanAble(c.state, c.record) != c.expected).Select(c => c.name).ToList();
        Assert.Empty(wrong);
    }

    [Fact]
    public void TheScreensOfferOnlyWhatMayBeBannedByGradeWithUnit21Never()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        var save = Kaldor.current;
        // With everything met and unlocked, whatever is missing from a candidate list was left out
        // by a rule and not by the state of the save.
        save.listLogUnit = [.. BData.dictUnit.Keys];
        save.listUnlockUnit = [.. BData.dictUnit.Keys];
        save.listLogRoom = [.. BData.dictRoomKind.Keys];
        save.listUnlockRoom = [.. BData.dictRoomKind.Keys];
        save.listUnlockEvent = [.. BData.dictEvent.Keys];
        // Both forms of the pair must exist in the data, or the absence of 21 checked below would
        // prove nothing.
        Assert.True(BData.dictUnit.ContainsKey(20) && BData.dictUnit.ContainsKey(21));

        foreach (var state in new[] { eMonsterBan, eUnlockMonsterBan })
        {
            var units = page.MonsterBanCandidates(state);
            Assert.NotEmpty(units);
            Assert.DoesNotContain((short)21, units);
            Assert.All(units, u => Assert.True(page.CheckBanAble(state, BData.dictUnit[u])));
            // OrderBy is stable, so a list equals its own sorted copy exactly when its grades
            // never fall; ties may stand in any order.
            Assert.Equal(units.OrderBy(u => BData.dictUnit[u].byGrade), units);
            // A second call must repeat the order, ties included, or rows could change places
            // between two draws of the same screen.
            Assert.Equal(units, page.MonsterBanCandidates(state));
        }
        var rooms = page.RoomBanCandidates(eUnlockRoomBan);
        Assert.NotEmpty(rooms);
        // Compares keys and flags directly instead of asking CheckBanAble, so an error in that
        // method could not hide itself here.
        Assert.All(rooms, r => Assert.False(r == 0 || (int)r == -1 || BData.dictRoomKind[r].bAlter || BData.dictRoomKind[r].bPrison));
        Assert.Equal(rooms.OrderBy(r => BData.dictRoomKind[r].byGrade), rooms);
        Assert.All(page.RoomBanCandidates(eRoomBan), r => Assert.False(BData.dictRoomKind[r].bAlter || BData.dictRoomKind[r].bPrison));
        var events = page.EventBanCandidates(eUnlockEventBan);
        Assert.NotEmpty(events);
        // An event starts a chain when its own key equals its eStartKey; later links of a chain
        // must not be offered.
        Assert.All(events, e => Assert.Equal(e, BData.dictEvent[e].eStartKey));
        Assert.True(BData.dictEvent.Values.Any(e => e.eKey != e.eStartKey), "the shipped events have chains to leave out");
    }

    [Fact]
    public void EmptyUnlockListsOfferNothing()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits();
        var page = title.Page;
        Assert.Empty(page.MonsterBanCandidates(eUnlockMonsterBan));
        // EquipmentBanCandidates takes no state, as equipment has an unlock list and no normal
        // one.
        Assert.Empty(page.EquipmentBanCandidates());
        Assert.Empty(page.SkillBanCandidates(eUnlockSkillBan));
    }

    [Fact]
    public void AFullKindRefusesANewBanButAlwaysLiftsOne()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        page.nMaxBanMonsterCnt = 1;
        page.listSelectBanMonster = [20];

        // AddBanMonster acts on dataSelectBanMonster, so the unit is chosen first. Any unit other
        // than 20 is a new ban and meets the full slot.
        page.dataSelectBanMonster = BData.dictUnit.Values.First(u => u.sID != 20);
        Assert.Equal(pageTitle.BanToggle.AtLimit, page.AddBanMonster(eMonsterBan));
        Assert.Equal([20], page.listSelectBanMonster);
        Assert.Contains(TitleFixture.Questions, q => q.IsAlive);

        // Unit 20 is already in the list, so the toggle lifts it without regard to the limit,
        // although the list stands at 1 of 1.
        page.dataSelectBanMonster = BData.dictUnit[20];
        Assert.Equal(pageTitle.BanToggle.Removed, page.AddBanMonster(eMonsterBan));
        Assert.Empty(page.listSelectBanMonster);
        Assert.Null(page.dataSelectBanMonster);
        // The toggle cleared the selection, so calling again has nothing to act on and returns
        // None instead of banning 20 once more.
        Assert.Equal(pageTitle.BanToggle.None, page.AddBanMonster(eMonsterBan));
    }

    [Fact]
    public void ALimitOfZeroKeepsLoadedBansUntilLiftedAndUnlockedListsHaveNoLimit()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        var (a, b, c) = (BData.dictRelic.Keys.ElementAt(0), BData.dictRelic.Keys.ElementAt(1), BData.dictRelic.Keys.ElementAt(2));
        // Two loaded bans stand above a limit of 0. They are kept: c is refused, a can be lifted
        // and leaves b, and a cannot come back, since one ban is still not below 0.
        page.nMaxBanRelicCnt = 0;
        page.listSelectBanRelic = [a, b];
        Assert.Equal(pageTitle.BanToggle.AtLimit, page.ToggleBan(eRelicBan, c));
        Assert.Equal(pageTitle.BanToggle.Removed, page.ToggleBan(eRelicBan, a));
        Assert.Equal([b], page.listSelectBanRelic);
        Assert.Equal(pageTitle.BanToggle.AtLimit, page.ToggleBan(eRelicBan, a));

        // The normal relic limit is still 0 here, yet three unlock bans go in, which shows that
        // the unlock list does not draw on it.
        foreach (var key in new[] { a, b, c })
        {
            Assert.Equal(pageTitle.BanToggle.Added, page.ToggleBan(eUnlockRelicBan, key));
        }
        // Id 5 is stored twice. One toggle must remove both copies, because a single leftover
        // would keep the ban in force after it was lifted.
        page.listSelectBanUnlockEquip = [5, 7, 5];
        Assert.Equal(pageTitle.BanToggle.Removed, page.ToggleBan(eUnlockEquipmentBan, (short)5));
        Assert.Equal([7], page.listSelectBanUnlockEquip);
        // eDifficult is a wizard step without a ban list, so nothing is toggled and the answer is
        // None.
        Assert.Equal(pageTitle.BanToggle.None, page.ToggleBan(eDifficult, a));
    }

    [Fact]
    public void TheBanStepCopiesTheSlotsAndDropsTheListScreensFromTheSteps()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits(banMonster: 2);
        var page = title.Page;
        page.NewGame();
        // Puts a list screen among the wizard's steps by hand, so that OnItemBanOption has
        // something to drop. A leftover list state would otherwise count as a step.
        page.StateMgr.AddState(eMonsterBan, eItemBanOption);
        page.OnItemBanOption();
        Assert.Equal(Kaldor.nMaxBanMonster, page.nMaxBanMonsterCnt);
        Assert.True(page.nMaxBanMonsterCnt > 0);
        Assert.Empty(page.StateMgr.listStates.Intersect(pageTitle.BanListStates));
        // One pick in each of two kinds gives a used total of 2, set against the sum of the five
        // normal limits.
        page.listSelectBanMonster = [20];
        page.listSelectBanSkill = [BData.listLearableSkill[0]];
        Assert.Equal((2, page.nMaxBanMonsterCnt + page.nMaxBanRelicCnt + page.nMaxBanRoomCnt + page.nMaxBanEventCnt + page.nMaxBanSkillCnt), page.BanTotals());
    }

    [Fact]
    public void AnAccountWithNothingToBanHasNoBanStepToReturnTo()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits();
        var page = title.Page;
        page.NewGame();
        var before = page.StateMgr.nowState;
        // Without anything to ban bBanable is false, and OnEditBan must then leave the current
        // step alone and not add eItemBanOption to the steps.
        Assert.False(page.bBanable);
        page.OnEditBan();
        Assert.Equal(before, page.StateMgr.nowState);
        Assert.DoesNotContain(eItemBanOption, page.StateMgr.listStates);
    }
}
