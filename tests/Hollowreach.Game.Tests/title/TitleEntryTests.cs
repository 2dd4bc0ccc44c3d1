/*
 * Checks what entering the title does with a stored save: which buttons show, how attendance is
 * judged, and how old, invalid or unknown entries are repaired or reported. Each test writes its
 * save in the TitleFixture callback, and the fixture then enters the title, so the interesting
 * work is done before the first check. Results are read from Kaldor.current, which holds the
 * record the title read again, from the page, and from the fixture's log.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.Title;

/// <summary>Entering the title on the shipped content with a save written into a fresh store.</summary>
public class TitleEntryTests
{
    /// <summary>
    /// A fixed moment, so the attendance cases do not depend on the machine's clock.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Writes a time in the save's attendance format; Now becomes 20260301120000. The invariant
    /// culture keeps the digits the same on any machine.
    /// </summary>
    private static string Stamp(DateTime at) => at.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Makes the save look like a run under way: the active flag, a demon king's monster and health
    /// above zero are set together.
    /// </summary>
    private static void Playing(SaveData save)
    {
        var mw = BData.GetMawang(BData.dictMawang.Keys.First());
        save.bActive = true;
        save.dataMW = new PlayerMonsterData { sID = mw.sMonID };
        save.dMWHP = 100d;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunInProgressShowsContinueAndRetireAndAFinishedOneOnlyNewGame(bool playing)
    {
        using var title = new TitleFixture(save =>
        {
            if (playing)
            {
                Playing(save);
            }
        });
        var page = title.Page;
        Assert.Equal(!playing, page.goNewGame!.ActiveSelf);
        Assert.Equal(playing, page.goContinue!.ActiveSelf);
        Assert.Equal(playing, page.goRetire!.ActiveSelf);
        // The version is padded to five digits, so 354 reads as 00354.
        Assert.Equal("Build 00354", page.textVersion!.Content);
        Assert.Equal(354, Kaldor.nNowVersion);
    }

    /// <summary>
    /// The next stamp falls due between 21 and 22 hours after the last one, not after a full day.
    /// With no stamps it is due at once, and with 28 the set is complete, so the bell stays off
    /// even after 40 hours.
    /// </summary>
    [Theory]
    // stamps, hours after the last stamp when checked, bell, complete
    [InlineData(0, 0, true, false)]
    [InlineData(27, 21, false, false)]
    [InlineData(27, 22, true, false)]
    [InlineData(28, 40, false, true)]
    public void AttendanceRingsWhenTheNextStampIsDueAndNeverOnceAllAreCollected(int stamps, int hoursLater, bool bell, bool complete)
    {
        var clock = new FakeClock(Now);
        // The stamps lie one day apart and the last is always one day before Now: with 27 of them,
        // i runs from 0 to 26 and the offsets from -27 to -1.
        using var title = new TitleFixture(
            save => save.listAttend = [.. Enumerable.Range(0, stamps).Select(i => Stamp(Now.AddDays(i - stamps)))],
            h => h.Runtime.Device = new Device(null, clock));
        var page = title.Page;
        var last = Now.AddDays(-1);
        // The clock is moved only after the title has been entered, so the bell must follow the
        // page's later check during the 2.1 s below, not the one on entry.
        clock.UtcNow = last.AddHours(hoursLater);
        title.Host.RunFor(2.1f);
        Assert.Equal(bell, page.imgAttendBell!.Node.ActiveSelf);
        Assert.Equal(complete, page.imgAttendComplete!.Node.ActiveSelf);
        Assert.Equal(BData.GetStrings(complete ? "ui_attend_complete" : "ui_attend"), page.textAttend!.Content);
        Assert.Equal(complete ? pageTitle.AttendDoneColour : Engine.Rendering.Color.White, page.imgAttend!.Color);
    }

    /// <summary>
    /// A stored size of 20 or 30 is kept, while 15 is none of the allowed sizes and falls back to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(30, 30)]
    [InlineData(20, 20)]
    public void ThePageSizeOptionIsTenTwentyOrThirty(int stored, int expected)
    {
        using var title = new TitleFixture(_ => Kaldor.option.nNewPageCount = stored);
        Assert.Equal(expected, Kaldor.option.nNewPageCount);
    }

    [Fact]
    public void TheStoredDungeonGetsExactlyOneCellOnEachEntranceOfItsMap()
    {
        // The no-map record's entrances are (-1, 0), (-1, 1) and (-1, -1).
        using var title = new TitleFixture(save =>
        {
            save.eMapKey = MapKey.eNone;
            save.eBattleMode = BattleMode.eNormal;
            // Two different real room kinds, so a cell that keeps its room can be told from one
            // that was turned into an entrance, which has eNone.
            var rooms = BData.dictRoomKind.Keys.Where(k => k > 0).Take(2).ToArray();
            save.dictAreaBlueprint = new()
            {
                [101] = new PlayerAreaData { uID = 101, nGridX = -1, nGridY = 5, eRoomID = rooms[0] },
                [102] = new PlayerAreaData { uID = 102, nGridX = -1, nGridY = 0, eRoomID = rooms[0] },
                [103] = new PlayerAreaData { uID = 103, nGridX = -1, nGridY = 0, eRoomID = rooms[1] },
                [104] = new PlayerAreaData { uID = 104, nGridX = -1, nGridY = -1, eRoomID = rooms[1] },
                [105] = new PlayerAreaData { uID = 105, nGridX = 0, nGridY = 0, eRoomID = rooms[1] },
            };
        });
        // The repair works on the record the title read again, not on a copy the run left behind.
        var cells = Kaldor.current.dictAreaBlueprint;
        // In normal mode the current area must be the save's own dictionary, so the repaired cells
        // are the ones the game goes on to use.
        Assert.Same(cells, Kaldor.dictCurrentBattleArea);
        Assert.False(cells.ContainsKey(101), "a cell left of the grid that is no entrance goes");
        // Cells 102 and 103 both start at (-1, 0). The first becomes the entrance and loses its
        // room, while the second keeps its room.
        Assert.Equal(RoomKey.eNone, cells[102].eRoomID);
        Assert.NotEqual(RoomKey.eNone, cells[103].eRoomID);
        // A room standing alone on an entrance is turned into the entrance under its old uID, and
        // the cell at (0, 0), away from the entrances, keeps its room.
        Assert.Equal(RoomKey.eNone, cells[104].eRoomID);
        Assert.NotEqual(RoomKey.eNone, cells[105].eRoomID);
        // Nothing stood at (-1, 1), so the repair has to add a cell there, and just one.
        var added = Assert.Single(cells.Values, c => c.nGridX == -1 && c.nGridY == 1);
        Assert.Equal(RoomKey.eNone, added.eRoomID);
        // A built room that goes is said, with where it stood.
        Assert.Contains(title.Log.Entries, e => e.Message.Contains("room 101 ", StringComparison.Ordinal) && e.Message.Contains("(-1, 5)", StringComparison.Ordinal));
    }

    [Fact]
    public void OldCarryOverListsMoveIntoTheSetAndEventUnitsAreDropped()
    {
        // Filled inside the callback and used afterwards as the expected ids, so the test does not
        // depend on particular unit numbers.
        short[]? ids = null;
        short eventUnit = 0;
        using var title = new TitleFixture(save =>
        {
            // The filter takes monsters that may be inherited and are neither event nor story
            // units, so there is no reason to drop them on entry.
            ids = [.. BData.dictUnit.Values.Where(u => u.isMonster && !u.bEvent && !u.isStoryUnit && BData.IsInheritMonster(u)).Take(3).Select(u => u.sID)];
            eventUnit = BData.dictUnit.Values.First(u => u.bEvent).sID;
            save.listSuccMonster = [.. ids.Select(id => new PlayerMonsterData { sID = id })];
            // An event unit is put straight into the new set, so the entry has to clean that too
            // and not only the old lists. Three moved monsters and this one must end as a count of
            // 3.
            save.dictSaveMonster[new PlayerMonsterData { uID = 4242, sID = eventUnit }] = 1;
        });
        var set = Kaldor.current.dictSaveMonster;
        Assert.Equal(3, set.Count);
        // Both sides are sorted, because the order in which monsters enter the set is not part of
        // the rule.
        Assert.Equal(ids!.Order(), set.Keys.Select(m => m.sID).Order());
        // Monsters from the old succession list all receive the tag 0x01.
        Assert.All(set.Values, tag => Assert.Equal(0x01, tag));
        Assert.Empty(Kaldor.current.listSuccMonster);
        Assert.Empty(Kaldor.current.listSaveMonster);
        Assert.DoesNotContain(set.Keys, m => m.sID == eventUnit);
        Assert.Contains(title.Log.Entries, e => e.Message.Contains("monster 4242 ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The save holds a demon king and a battle mode that the wizard does not take over: it starts
    /// from the first demon king of the table and from normal mode.
    /// </summary>
    [Fact]
    public void BansAreCleanedAndTheWizardStartsFromTheStoredRun()
    {
        RelicKey grade4 = default;
        using var title = new TitleFixture(save =>
        {
            grade4 = BData.dictRelic.Values.First(r => r.byGrade == 4).eKey;
            save.listBanMonster = [21];
            save.listBanRelic = [grade4];
            save.eMawang = MawangKey.eMWTest10;
            save.eBattleMode = BattleMode.eStory;
        });
        var page = title.Page;
        // The entry adds 20 to the stored 21. The wizard's own selection then holds only 20, since
        // 21 is not offered as a choice, and a banned relic of grade 4 is removed.
        Assert.Equal([21, 20], Kaldor.current.listBanMonster);
        Assert.Equal([20], page.listSelectBanMonster);
        Assert.DoesNotContain(grade4, Kaldor.current.listBanRelic);
        Assert.Equal(BData.dictMawang.Keys.First(), page.eSelectedMawang);
        Assert.Equal(BattleMode.eNormal, page.eSelectBattleMode);
        Assert.Same(MapKeyNone(), page.dataSelectMap);
        // The normal card's frame pulse was started (and held, so that the first choice stops it).
        Assert.NotNull(page.crClick);
    }

    /// <summary>
    /// Fetches the table's record, so that Assert.Same can check for that very instance.
    /// </summary>
    private static MapData MapKeyNone() => BData.GetMap(MapKey.eNone);

    [Fact]
    public void AnUnreadableStampOrAnUnknownMapStillGivesAWorkingLobbyAndSaysSo()
    {
        using var title = new TitleFixture(save =>
        {
            // A broken stamp, a map that does not exist and an unlocked map that does not exist
            // are planted together, so one failure must not stop the rest of the entry. The log is
            // searched for the first two.
            save.listAttend = ["not a stamp"];
            save.eMapKey = (MapKey)9999;
            save.listUnlockMap = [(MapKey)9998];
        });
        var page = title.Page;
        Assert.Equal(pageTitle.State.eMain, page.StateMgr.nowState);
        Assert.True(page.goMainMenu!.ActiveInHierarchy);
        string log = string.Join("\n", title.Log.Entries.Select(e => e.Message));
        Assert.Contains("not a stamp", log, StringComparison.Ordinal);
        Assert.Contains("9999", log, StringComparison.Ordinal);
        // A stamp that does not read leaves the next one due.
        title.Host.RunFor(2.1f);
        Assert.True(page.imgAttendBell!.Node.ActiveSelf);
    }

    /// <summary>
    /// Each name picks the list to spoil and is also the text looked for in the log, so it must
    /// match the name the game logs.
    /// </summary>
    public static TheoryData<string> UnknownUnlocks => ["listUnlockUnit", "listUnlockRoom", "listUnlockRelic", "listUnlockEquip", "listUnlockEvent", "listUnlockSkill", "listUnlockWorld"];

    [Theory]
    [MemberData(nameof(UnknownUnlocks))]
    public void AnUnlockTheTablesLackIsKeptInTheSaveAndSaidAndTheLobbyStillWorks(string list)
    {
        using var title = new TitleFixture(save =>
        {
            switch (list)
            {
                // The ids 29990 and 9990 stand for entries missing from the tables; lists of plain
                // numbers get the first and lists of enum keys the second.
                case "listUnlockUnit": save.listUnlockUnit.Add(29990); break;
                case "listUnlockRoom": save.listUnlockRoom.Add((RoomKey)9990); break;
                case "listUnlockRelic": save.listUnlockRelic.Add((RelicKey)9990); break;
                case "listUnlockEquip": save.listUnlockEquip.Add(29990); break;
                case "listUnlockEvent": save.listUnlockEvent.Add((EventKey)9990); break;
                case "listUnlockSkill": save.listUnlockSkill.Add((SkillKey)9990); break;
                case "listUnlockWorld": save.listUnlockWorld.Add((WorldKey)9990); break;
            }
        });
        var page = title.Page;
        Assert.True(page.goMainMenu!.ActiveInHierarchy);
        Assert.Equal("Build 00354", page.textVersion!.Content);
        // Opening the wizard as well shows that the unknown entry does no harm beyond the lobby.
        page.NewGame();
        Assert.Equal(pageTitle.State.eSelectBattleMode, page.StateMgr.nowState);
        var save = Kaldor.current;
        // The lists have different element types, so the keys are cast to int and one check can
        // serve them all. The last arm covers listUnlockWorld.
        int[] held = list switch
        {
            "listUnlockUnit" => [.. save.listUnlockUnit.Select(k => (int)k)],
            "listUnlockRoom" => [.. save.listUnlockRoom.Select(k => (int)k)],
            "listUnlockRelic" => [.. save.listUnlockRelic.Select(k => (int)k)],
            "listUnlockEquip" => [.. save.listUnlockEquip.Select(k => (int)k)],
            "listUnlockEvent" => [.. save.listUnlockEvent.Select(k => (int)k)],
            "listUnlockSkill" => [.. save.listUnlockSkill.Select(k => (int)k)],
            _ => [.. save.listUnlockWorld.Select(k => (int)k)],
        };
        // The unknown key must still be in the save after the entry: it is reported and not
        // deleted.
        Assert.Contains(held, k => k is 29990 or 9990);
        string log = string.Join("\n", title.Log.Entries.Select(e => e.Message));
        Assert.Contains(list, log, StringComparison.Ordinal);
    }
}
