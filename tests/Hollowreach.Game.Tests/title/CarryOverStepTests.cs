/*
 * Drives the title wizard's carry-over steps on seeded saves and checks which monsters and rooms
 * are offered, chosen, stored or refused. A test seeds its save in the TitleFixture callback, and
 * AfterMode then sets the maxima and confirms a battle mode, which builds the page's candidate and
 * selection lists. The tests on rows go on through Open, Tap and Answer, which change the step,
 * click a record's row and press a popup's button, running the host in between. Kaldor's save and
 * values, the BData tables and TitleFixture.Questions are static, so a change made to them reaches
 * beyond the object that made it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// The wizard's carry-over steps on saves a finished run left behind: the candidates and first choices built when
/// the battle mode is confirmed, and the toggles through the real rows with their refusals and questions.
/// </summary>
public class CarryOverStepTests
{
    /// <summary>
    /// Tags kept as the values of dictSaveMonster, whose keys are the monster records. In the first
    /// test the entry tagged Container lands in listSelectSaveMonsterData and the one tagged
    /// RushSuccession in listSelectSuccMonsterData.
    /// </summary>
    internal const int Succession = 0x01, Container = 0x00, RushSuccession = 0x21;

    /// <summary>A monster unit that may be carried over and needs no recipe; <paramref name="skip"/> picks another.</summary>
    internal static UnitData PlainUnit(int skip = 0) =>
        BData.dictUnit.Values.Where(u => u.sID > 0 && u.eUnitType == UnitType.eMonster && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count == 0 && BData.IsInheritMonster(u)).Skip(skip).First();

    /// <summary>A unit made from a recipe whose ingredients may all be carried over, as may the unit itself.</summary>
    internal static UnitData RecipeUnit() =>
        BData.dictUnit.Values.First(u => u.sID > 0 && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count > 0 && BData.IsInheritMonster(u) && u.listRecipe.All(i => BData.IsInheritMonster(BData.GetUnit(i))));

    /// <summary>A room kind that may be carried over, is made from no recipe and is offered on the room steps; <paramref name="skip"/> picks another.</summary>
    internal static RoomData PlainRoom(int skip = 0) =>
        BData.dictRoomKind.Values.Where(r => !r.bEvent && !r.bUnique && r.listRecipe.Count == 0 && BData.IsInheritRoom(r)
            && r.eRoomType != RoomType.eShrine && r.eRoomKey is not (RoomKey.eDarkRoad or RoomKey.eNone)).Skip(skip).First();

    /// <summary>
    /// The shipped tables hold no unique room that may be carried over; a plain kind is made unique for the test
    /// and made plain again when it ends.
    /// </summary>
    internal sealed class UniqueKind : IDisposable
    {
        /// <summary>
        /// PlainRoom returns the table's own object, so the flag changes the kind for all code that
        /// reads the tables. While it is set, PlainRoom passes over this kind, and PlainRoom(0)
        /// gives the next plain one.
        /// </summary>
        public UniqueKind() => (Kind = PlainRoom()).bUnique = true;

        public RoomData Kind { get; }

        /// <summary>
        /// PlainRoom picks only kinds that are not unique, so false is the value the kind had
        /// before.
        /// </summary>
        public void Dispose() => Kind.bUnique = false;
    }

    /// <summary>
    /// Every growth field gets a value other than its default, so a reset copy can be told from an
    /// untouched record. Some read back under other names: lExp as nNewExp, uBattleArea as
    /// uBattleAreaUID and listEquipment through listNewEquipment.
    /// </summary>
    internal static PlayerMonsterData Monster(UnitData unit, long uID, bool flagged = false) => new()
    {
        uID = uID, sID = unit.sID, isSuccession = flagged, nLevel = 4, lExp = 120, bUpgrade = true, nUpgrade = 1, isTorture = true,
        uBattleArea = 7001, dictLevelUp = { [LevelUpKey.eLVHP1] = 2 }, listEquipment = [new PlayerEquipmentData { sID = 1 }],
    };

    /// <summary>
    /// The same idea for rooms, with lExp read back as uNewExp. Rooms are all put on row 0, so two
    /// in one save need different values of x to keep their own cells.
    /// </summary>
    internal static PlayerAreaData Room(RoomData kind, long uID, int x, bool flagged = false) => new()
    {
        uID = uID, eRoomID = kind.eRoomKey, nGridX = x, nGridY = 0, isSuccession = flagged, nLevel = 3, lExp = 80, nUpgrade = 1,
        bRoomUpgrade = true, listBatchMonster = [5001],
    };

    /// <summary>The wizard right after the mode step was confirmed for <paramref name="mode"/> with the given maxima.</summary>
    internal static pageTitle AfterMode(TitleFixture title, BattleMode mode, int succMon, int succRoom = 0, int saveMon = 0, int saveRoom = 0)
    {
        title.Host.RunFrames(3);
        // The maxima must be in place before OnNext below, because confirming the mode makes the
        // first choices within them.
        WizardStepTests.Limits(succMon, succRoom, saveMon, saveRoom);
        var page = title.Page;
        page.NewGame();
        switch (mode)
        {
            case BattleMode.eStory:
                page.SelectStoryMode(false);
                break;
            case BattleMode.eRush:
                page.SelectUnknownBattle1(false);
                break;
            // Any mode other than story or rush is played as a normal battle.
            default:
                page.SelectNormalBattle(false);
                break;
        }
        page.OnNext(false);
        return page;
    }

    /// <summary>
    /// Finds a stored entry by nGetDay, which the seeding uses as a mark, because confirming the
    /// mode gives the entry a new uID. The argument is therefore that mark, 1 or 2, and not an id.
    /// Single throws if no entry or more than one carries it.
    /// </summary>
    private static PlayerMonsterData Stored(long uIDBefore) => Kaldor.current.dictSaveMonster.Keys.Single(m => m.sID > 0 && m.nGetDay == (int)uIDBefore);

    [Fact]
    public void TheCandidatesAreResetCopiesOfTheLastRunAndTheStoredEntriesUnderFreshIds()
    {
        UniqueKind? unique = null;
        using var title = new TitleFixture(save =>
        {
            // Made here: the game's start reads the tables anew.
            unique = new UniqueKind();
            var unit = PlainUnit();
            for (int i = 0; i < 4; i++)
            {
                // Four flagged monsters, one more than the maximum of 3 used below, so some have
                // to lose their flag.
                var monster = Monster(unit, 100 + i, flagged: true);
                save.dictMonster[monster.uID] = monster;
            }
            var kind = unique.Kind;
            // The room with eNone is the one missing from listAllRoom below. The eDarkRoad room
            // 7003 is listed there but not chosen.
            save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eNone, nGridX = -1 };
            save.dictAreaBlueprint[7003] = new PlayerAreaData { uID = 7003, eRoomID = RoomKey.eDarkRoad, nGridX = 4 };
            // Both rooms are flagged and the maximum for rooms is 2, so when only one stays chosen
            // the cause is the unique kind and not the limit.
            save.dictAreaBlueprint[7001] = Room(kind, 7001, 0, flagged: true);
            save.dictAreaBlueprint[7002] = Room(kind, 7002, 1, flagged: true);
            // Kept in the container by an earlier normal run, and an unused succession entry of a rush run.
            save.dictSaveMonster[new PlayerMonsterData { uID = 50, sID = PlainUnit(1).sID, nGetDay = 1 }] = Container;
            save.dictSaveMonster[new PlayerMonsterData { uID = 51, sID = unit.sID, nGetDay = 2 }] = RushSuccession;
        });
        // Declared after the fixture and so disposed before it. The table entry is made plain
        // again even when an assertion fails.
        using var restore = unique!;
        // Read after the start and before the mode is confirmed, so the differences below count
        // only the ids that confirming hands out.
        long before = Kaldor.GetLong(ValueKey.eMonsterUID);
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3, succRoom: 2);
        // These references stay good for the whole test: the entries are renumbered in place, and
        // the later checks read the new ids from the same objects.
        var kept = Stored(1);
        var rush = Stored(2);

        // Two stored entries, two fresh ids, written to the value store at once.
        Assert.Equal(before + 2, Kaldor.GetLong(ValueKey.eMonsterUID));
        Assert.Equal([before + 1, before + 2], new[] { kept.uID, rush.uID });
        Assert.Same(kept, Assert.Single(page.listSelectSaveMonsterData));
        // The rush entry counts against the maximum of 3: only two of the four flagged copies are chosen with it.
        Assert.Equal(6, page.listAllMonster.Count);
        Assert.Same(rush, page.listSelectSuccMonsterData[0]);
        Assert.Equal(3, page.listSelectSuccMonsterData.Count);
        // The list holds the four copies of the last run first and the two stored entries after
        // them, 4 + 2 = 6. Copies that find no place lose their flag, so flag and selection agree.
        Assert.Equal([true, true, false, false], page.listAllMonster.Take(4).Select(m => m.isSuccession));
        Assert.Equal([kept, rush], page.listAllMonster.Skip(4));

        var last = Kaldor.current.dictMonster[100];
        // The copy keeps the uID of its source, so only the reference tells the two apart.
        var copy = page.listAllMonster[0];
        Assert.NotSame(last, copy);
        Assert.Equal((100L, 0L, 0L, 0, false, 0, false, 0, 0), (copy.uID, copy.uBattleAreaUID, copy.nNewExp, copy.nLevel, copy.bUpgrade, copy.nUpgrade, copy.isTorture, copy.dictLevelUp.Count, copy.listNewEquipment.Count));
        // The source still has one level-up and one piece of equipment while the copy has none, so
        // the copy must own its collections. If they were shared, the reset would empty the save's
        // record too.
        Assert.Equal((7001L, 120L, 4, true, 1, true, 1, 1), (last.uBattleAreaUID, last.nNewExp, last.nLevel, last.bUpgrade, last.nUpgrade, last.isTorture, last.dictLevelUp.Count, last.listNewEquipment.Count));

        // The entrance is no candidate; of two flagged unique rooms of one kind only the first stays chosen.
        var cell = Kaldor.current.dictAreaBlueprint[7001];
        var (first, second) = (page.listAllRoom.Single(r => r.uID == 7001), page.listAllRoom.Single(r => r.uID == 7002));
        Assert.Equal([7001L, 7002L, 7003L], page.listAllRoom.Select(r => r.uID).Order());
        Assert.Same(first, Assert.Single(page.listSelectSuccRoomData));
        Assert.False(second.isSuccession);
        // This list holds the kinds of the unique rooms chosen for succession, not the rooms
        // themselves.
        Assert.Equal([cell.eRoomID], page.listSelectRoomUnique);
        Assert.Equal((0L, 0, 0, false), (first.uNewExp, first.nLevel, first.nUpgrade, first.bRoomUpgrade));
        Assert.Empty(first.listBatchMonster!);
        // The component must be the copy's own as well, or resetting the level and experience
        // could reach the room in the save.
        Assert.NotSame(cell.dataRoomComponent, first.dataRoomComponent);
        Assert.Equal((80L, 3), (cell.uNewExp, cell.nLevel));
        Assert.Equal([5001L], cell.listBatchMonster!);

        // The same mode again keeps every choice; another mode builds anew and numbers the stored entries again.
        page.listSelectSuccMonsterData.RemoveAt(2);
        // A snapshot is needed here; comparing the live list with itself would pass whatever
        // happened to it.
        var chosen = page.listSelectSuccMonsterData.ToList();
        page.OnEdit(eSelectBattleMode);
        page.OnNext(false);
        Assert.Equal(chosen, page.listSelectSuccMonsterData);
        Assert.Equal(before + 2, Kaldor.GetLong(ValueKey.eMonsterUID));
        page.OnEdit(eSelectBattleMode);
        page.SelectUnknownBattle1(false);
        page.OnNext(false);
        // Two more ids for the same two stored entries, from before + 2 to before + 4. The return
        // to three choices below shows that the lists were rebuilt as well.
        Assert.Equal(before + 4, Kaldor.GetLong(ValueKey.eMonsterUID));
        Assert.Equal([before + 3, before + 4], new[] { kept.uID, rush.uID });
        Assert.Equal(3, page.listSelectSuccMonsterData.Count);
    }

    [Fact]
    public void WithAMaximumOfThreeThreeOfFourFlaggedMonstersArePreSelected()
    {
        using var title = new TitleFixture(save =>
        {
            for (int i = 0; i < 4; i++)
            {
                var monster = Monster(PlainUnit(), 100 + i, flagged: true);
                save.dictMonster[monster.uID] = monster;
            }
        });
        // With no stored entry to take a place, all three go to copies of the last run, in the
        // order of the save: 100, 101 and 102. The fourth, 103, loses its flag.
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3);
        Assert.Equal(page.listAllMonster.Take(3), page.listSelectSuccMonsterData);
        Assert.Equal([true, true, true, false], page.listAllMonster.Select(m => m.isSuccession));
    }

    [Fact]
    public void AStoryRunHasOnlyTheMonsterStepWithTheStoryMarkAndAnEmptyListSaysSo()
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eStoryModeAddMonsterSucc, 1);
        // All four maxima are 2, so the steps missing below are left out because of the story mode
        // and not because a limit is zero.
        var page = AfterMode(title, BattleMode.eStory, succMon: 2, succRoom: 2, saveMon: 2, saveRoom: 2);
        Assert.Equal(eMonSucc, page.StateMgr.nowState);
        Assert.DoesNotContain(eRoomSucc, page.StateMgr.listStates);
        Assert.DoesNotContain(eMonContainer, page.StateMgr.listStates);
        title.Host.RunFrames(3);
        // The description is the yellow story mark on a line of its own, followed by the usual
        // text with [V1] filled in. The start and the end are checked separately.
        Assert.StartsWith("<color=yellow>[" + BData.GetStrings("ui_for_story_mode") + "]</color>\n", page.textSuccMonDesc!.Content);
        Assert.EndsWith(BData.GetStrings("ui_succession_desc").Replace("[V1]", BData.GetStrings("UI0012"), StringComparison.Ordinal), page.textSuccMonDesc.Content);
        Assert.True(page.textMiddle!.Node.ActiveInHierarchy);
        Assert.Equal(BData.GetStrings("UI0335"), page.textMiddle.Content);
        // Rows may exist without being shown, so the check is on their active flag and not on the
        // length of the list.
        Assert.DoesNotContain(page.listMonsterSucc, row => row.Node.ActiveSelf);
    }

    // The row of a record on the step's page, clicked where a player would.
    private static void Tap(TitleFixture title, object record)
    {
        // Matched by reference, so the caller must pass the object from the page's own lists, and
        // the step that shows it must be open. Single throws if no shown row, or more than one,
        // holds it.
        var row = title.Page.listMonsterSucc.Single(r => r.Node.ActiveSelf && ReferenceEquals(r.obj, record));
        title.Host.Click(row.Node);
        title.Host.RunFrames(2);
    }

    /// <summary>
    /// Reads the newest popup and gives null when none is open.
    /// </summary>
    private static string? Message() => TitleFixture.Questions.LastOrDefault()?.textMsg?.Content;

    // Answers the open question or shuts the open message, by its own button.
    private static void Answer(TitleFixture title, string button)
    {
        // Throws if no popup is open, so a refusal or question that failed to appear also stops
        // the test here. Any button name other than "Yes" or "No" presses the confirm button.
        var popup = TitleFixture.Questions.Last();
        title.Host.RunFor(0.5f);
        title.Host.Click(button == "Yes" ? popup.goYes! : button == "No" ? popup.goNo! : popup.goConfirm!);
        title.Host.RunFor(0.5f);
    }

    /// <summary>
    /// Jumps straight to the step through OnEdit, without walking through those before it, then
    /// lets half a second pass so the rows are there to tap.
    /// </summary>
    private static void Open(TitleFixture title, pageTitle.State step)
    {
        title.Page.OnEdit(step);
        title.Host.RunFor(0.5f);
    }

    private static string Count(pageTitle page) => page.textSaveCnt!.Content;

    /// <summary>
    /// Each name picks an arm of the switch below. A name added here without an arm would run only
    /// the closing check of the marks.
    /// </summary>
    public static TheoryData<string> ToggleCases => ["full", "recipe", "question yes", "question no", "container question", "unique", "lack material", "removal", "top bar"];

    [Theory]
    [MemberData(nameof(ToggleCases))]
    public void TheTogglesThroughTheRowsKeepTheLimitsAndAskBeforeMovingBetweenTheLists(string name)
    {
        UniqueKind? unique = null;
        using var title = new TitleFixture(save =>
        {
            unique = new UniqueKind();
            var plain = PlainUnit();
            var recipe = RecipeUnit();
            // The order matters: the candidates are later unpacked by index as three plain units
            // and two of the recipe unit. None is flagged, so the succession list starts empty.
            short[] units = [plain.sID, plain.sID, plain.sID, recipe.sID, recipe.sID];
            for (int i = 0; i < units.Length; i++)
            {
                save.dictMonster[100 + i] = new PlayerMonsterData { uID = 100 + i, sID = units[i] };
            }
            // Seeded because a save without a dark road is repaired by turning one of its rooms
            // into one, which could take a room the cases need.
            save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eDarkRoad, nGridX = 4 };
            save.dictAreaBlueprint[7001] = new PlayerAreaData { uID = 7001, eRoomID = unique.Kind.eRoomKey, nGridX = 0 };
            save.dictAreaBlueprint[7002] = new PlayerAreaData { uID = 7002, eRoomID = unique.Kind.eRoomKey, nGridX = 1 };
            // The unique kind is already passed over at this point, so this is a third kind,
            // different from both that one and PlainRoom(0).
            save.dictAreaBlueprint[7003] = new PlayerAreaData { uID = 7003, eRoomID = PlainRoom(1).eRoomKey, nGridX = 2 };
            // The only entry chosen at the start. As a stored record it follows the five of the
            // last run, which makes it index 5 below.
            save.dictSaveMonster[new PlayerMonsterData { uID = 60, sID = PlainUnit(1).sID }] = Container;
        });
        using var restore = unique!;
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3, succRoom: 1, saveMon: 2, saveRoom: 1);
        TitleFixture.ShutTutorials();
        var m = page.listAllMonster;
        var (a1, a2, a3, p1, p2, kept) = (m[0], m[1], m[2], m[3], m[4], m[5]);
        var r = page.listAllRoom.Where(x => x.eRoomID == restore.Kind.eRoomKey).ToList();
        var (q1, q2) = (r[0], r[1]);
        Assert.Same(kept, Assert.Single(page.listSelectSaveMonsterData));
        Open(title, eMonSucc);
        switch (name)
        {
            // The fourth tap is refused and changes nothing. A second tap on a2 takes it out, and
            // the others keep their order.
            case "full":
                Tap(title, a1);
                Tap(title, a2);
                Tap(title, a3);
                Assert.Equal("3/3", Count(page));
                Tap(title, p1);
                Assert.Equal(BData.GetStrings("UI0218"), Message());
                Answer(title, "Confirm");
                Assert.Equal([a1, a2, a3], page.listSelectSuccMonsterData);
                Tap(title, a2);
                Assert.Equal([a1, a3], page.listSelectSuccMonsterData);
                Assert.Equal("2/3", Count(page));
                break;
            // The second p is refused with only one of three places taken, so the limit is not the
            // cause. The two plain units of one kind pass, which shows that the refusal concerns
            // units made from a recipe.
            case "recipe":
                Tap(title, p1);
                Tap(title, p2);
                Assert.Equal(BData.GetStrings("UI0367"), Message());
                Answer(title, "Confirm");
                Tap(title, a1);
                Tap(title, a2);
                Assert.Equal([p1, a1, a2], page.listSelectSuccMonsterData);
                break;
            // A record in the container is not moved to succession at once: its row waits in
            // itemTempSuccMon until the question is answered. "No" must leave both lists as they
            // were.
            case "question yes" or "question no":
                Tap(title, kept);
                Assert.Equal(BData.GetStrings("UI0338"), Message());
                Assert.Same(kept, page.itemTempSuccMon!.obj);
                Answer(title, name == "question yes" ? "Yes" : "No");
                Assert.Empty(TitleFixture.Questions);
                if (name == "question yes")
                {
                    Assert.Empty(page.listSelectSaveMonsterData);
                    Assert.Equal([kept], page.listSelectSuccMonsterData);
                    Assert.Equal("1/3", Count(page));
                }
                else
                {
                    Assert.Equal([kept], page.listSelectSaveMonsterData);
                    Assert.Empty(page.listSelectSuccMonsterData);
                    Assert.Equal("0/3", Count(page));
                }
                break;
            // The other direction, with its own question. The kept entry already counts, so the
            // step opens at 1/2 and the move fills it to 2/2.
            case "container question":
                Tap(title, a1);
                Open(title, eMonContainer);
                Assert.Equal("1/2", Count(page));
                Tap(title, a1);
                Assert.Equal(BData.GetStrings("UI0337"), Message());
                Answer(title, "Yes");
                Assert.Equal([kept, a1], page.listSelectSaveMonsterData);
                Assert.Empty(page.listSelectSuccMonsterData);
                Assert.Equal("2/2", Count(page));
                break;
            // The maximum for rooms is 1, so the second room would break the limit as well. The
            // message expected is the one about unique rooms, so that rule answers first.
            case "unique":
                Open(title, eRoomSucc);
                Tap(title, q1);
                Tap(title, q2);
                Assert.Equal(BData.GetStrings("ui_unique_facility_already_inherit"), Message());
                Answer(title, "Confirm");
                Assert.Equal([q1], page.listSelectSuccRoomData);
                // The first leaves by moving to the container; then the second may go.
                Open(title, eRoomContainer);
                Tap(title, q1);
                Assert.Equal(BData.GetStrings("UI0337"), Message());
                Answer(title, "Yes");
                Assert.Equal([q1], page.listSelectSaveRoomData);
                // Only succession holds the kind: once q1 is in the container, its kind is free
                // again for q2.
                Assert.Empty(page.listSelectRoomUnique);
                Open(title, eRoomSucc);
                Tap(title, q2);
                Assert.Equal([q2], page.listSelectSuccRoomData);
                Assert.Equal([q2.eRoomID], page.listSelectRoomUnique);
                break;
            case "lack material":
                // An ingredient of the recipe unit is locked again: the unit itself may go, its recipe may not.
                BData.listLockMonster.Add(BData.GetUnit(BData.GetUnit(p1.sID).listRecipe[0]));
                // The step was already open before the lock, so it is opened again for its rows to
                // take the lock into account.
                Open(title, eMonSucc);
                var row = page.listMonsterSucc.Single(x => x.Node.ActiveSelf && ReferenceEquals(x.obj, p1));
                Assert.True(row.bImPossible && row.bLackMaterial);
                // An impossible row shows its mark without being chosen, which is why the closing
                // check leaves such rows out.
                Assert.True(row.imgState!.Node.ActiveSelf);
                Assert.Equal("succession_x", row.imgState.Sprite!.Name);
                Assert.Equal(ScrollItemSuccSaveItem.ImpossibleGrey, row.imgState.Color);
                Tap(title, p1);
                Assert.Equal(BData.GetStrings("ui_not_inherit") + "\n : " + BData.GetStrings("ui_not_unlock_material"), Message());
                Assert.Empty(page.listSelectSuccMonsterData);
                break;
            // On the container step, a tap on an entry stored by an earlier run puts it on the
            // removal list, and a second tap takes it off again. It ends up still chosen.
            case "removal":
                Open(title, eMonContainer);
                Tap(title, kept);
                Assert.Equal([kept], page.listRemoveSaveMonster);
                Tap(title, kept);
                Assert.Empty(page.listRemoveSaveMonster);
                Assert.Equal([kept], page.listSelectSaveMonsterData);
                break;
            case "top bar":
                Tap(title, a1);
                Tap(title, a2);
                var entry = page.itemTopbarSucc!;
                // The entry adds monsters and rooms together: two monsters chosen out of 3 + 1
                // places.
                Assert.Equal("2/4", entry.textName!.Content);
                break;
        }
        // Every shown row's mark follows the lists.
        foreach (var shown in page.listMonsterSucc.Where(x => x.Node.ActiveSelf && !x.bImPossible))
        {
            // The states are 1 for succession, 2 for the container and 0 for neither. A row
            // holding some other kind of record gives -1 and fails the check.
            int expected = shown.obj switch
            {
                PlayerMonsterData md => page.listSelectSuccMonsterData.Contains(md) ? 1 : page.listSelectSaveMonsterData.Contains(md) ? 2 : 0,
                PlayerAreaData rd => page.listSelectSuccRoomData.Contains(rd) ? 1 : page.listSelectSaveRoomData.Contains(rd) ? 2 : 0,
                _ => -1,
            };
            Assert.Equal(expected, shown.nState);
            Assert.Equal(expected != 0, shown.imgState!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void TheConfirmationRowOfAnUnfilledSuccessionOpensTheMonsterStep()
    {
        using var title = new TitleFixture(save =>
        {
            // One flagged monster for three places leaves the succession unfilled, with a second
            // candidate still to choose.
            save.dictMonster[100] = new PlayerMonsterData { uID = 100, sID = PlainUnit().sID, isSuccession = true };
            save.dictMonster[101] = new PlayerMonsterData { uID = 101, sID = PlainUnit().sID };
        });
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3);
        TitleFixture.ShutTutorials();
        Assert.Single(page.listSelectSuccMonsterData);
        page.OnEdit(eBattlePreview);
        title.Host.RunFor(0.5f);
        title.Host.Click(page.btnGameStart!.Node);
        title.Host.RunFor(0.5f);
        var popup = UIMgr.listPage.OfType<PopupBattleConfirm>().Single(p => p.IsAlive);
        var row = popup.listInfo.Single(r => r.Node.ActiveSelf && r.strCmd == "SuccMon");
        Assert.Equal("1/3", row.textCnt!.Content);
        // The click goes to the edit button inside the row. It has to close the confirmation and
        // land on the step with the earlier choice kept, still 1/3.
        title.Host.Click(row.Node.FindDescendant("OnEdit")!);
        title.Host.RunFor(0.5f);
        Assert.DoesNotContain(UIMgr.listPage.OfType<PopupBattleConfirm>(), p => p.IsAlive);
        Assert.Equal(eMonSucc, page.StateMgr.nowState);
        Assert.True(page.goMonSucc!.ActiveInHierarchy);
        Assert.Equal("1/3", page.textSaveCnt!.Content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryCarryOverStepHasFontsAndFitsInEachLanguage(int language)
    {
        using var title = new TitleFixture(save =>
        {
            save.dictMonster[100] = new PlayerMonsterData { uID = 100, sID = PlainUnit().sID, isSuccession = true };
            save.dictMonster[101] = new PlayerMonsterData { uID = 101, sID = RecipeUnit().sID };
            save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eDarkRoad, nGridX = 4 };
            save.dictAreaBlueprint[7001] = new PlayerAreaData { uID = 7001, eRoomID = PlainRoom().eRoomKey, nGridX = 1 };
        }, language: language);
        var page = AfterMode(title, BattleMode.eNormal, succMon: 2, succRoom: 1, saveMon: 1, saveRoom: 1);
        TitleFixture.ShutTutorials();
        var faults = new List<string>();
        foreach (var step in new[] { eMonSucc, eRoomSucc, eMonContainer, eRoomContainer })
        {
            Open(title, step);
            // Index 1 is the recipe unit, since the flagged plain one at index 0 is chosen from
            // the start. The same monster and room are tapped on the succession steps first and
            // again on the container steps, when they are already chosen for succession.
            Tap(title, step is eMonSucc or eMonContainer ? page.listAllMonster[1] : page.listAllRoom.Single(r => r.uID == 7001));
            title.Host.RunFor(2f);
            // The mini card's own insides (its stat panel, its encyclopedia marks) are the card's to fit; here the
            // panel, the rows' places, the left card's tooltip and the sorter's choices are looked at.
            faults.AddRange(PageLookover.Faults(page, $"language {language}, {step}").Where(f => !f.Contains("/MiniCardItem/", StringComparison.Ordinal)));
        }
        // The faults of all four steps are gathered before the check, so one failure lists them
        // together, each with its language and step.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
