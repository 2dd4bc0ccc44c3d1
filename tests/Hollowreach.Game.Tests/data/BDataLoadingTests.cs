/*
 * Tests how BData turns sheets into its class-wide tables, first row by row and then as a whole.
 * The ReadRows tests feed it small inline sheets and a callback that gets each row together with
 * its place in the file; LoadFaults.Stop throws at the first fault, while LoadFaults.Collect
 * records faults and reads on. The later tests load the shipped sheets through LoadData, Create or
 * a node's component and look at the static state left behind. That state outlives a test, so it
 * is reset before and after each one.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public sealed class BDataLoadingTests : IDisposable
{
    /// <summary>
    /// Resetting beforehand matters as well: loading does nothing once the tables are loaded, so
    /// leftovers from another test would make a load here pass unnoticed.
    /// </summary>
    public BDataLoadingTests() => ClassWideState.ResetAll();

    public void Dispose() => ClassWideState.ResetAll();

    private static DataQuest Quests(params string[] maxCells) =>
        InlineSheets.Set<DataQuest, DataQuest.Param>("inline/DataQuest.tsv", maxCells.Select(m => $"eX|eY|1|{m}|0|true").ToArray());

    [Fact]
    public void Only_the_first_sheet_of_a_set_is_read()
    {
        var set = Quests("1", "2");
        var second = Quests("3", "not a number");
        // The added sheet holds a further row and a malformed cell; if it were read, the list of
        // seen rows would grow.
        set.sheets.Add(second.sheets[0]);
        var seen = new List<string>();
        BData.ReadRows(nameof(DataQuest), set, (p, at) => seen.Add(p.Max + "@" + at.Line), LoadFaults.Stop());
        Assert.Equal(["1@2", "2@3"], seen);

        // An empty first sheet still counts as the first: reading does not move on to the next
        // one, so the count stays at the 2 rows seen before.
        var emptyFirst = new DataQuest();
        emptyFirst.sheets.Add(new DataQuest.Sheet());
        emptyFirst.sheets.Add(second.sheets[0]);
        BData.ReadRows(nameof(DataQuest), emptyFirst, (p, _) => seen.Add(p.Max), LoadFaults.Stop());
        Assert.Equal(2, seen.Count);
    }

    [Theory]
    [InlineData(false, "not bound")]
    [InlineData(true, "holds no sheet")]
    public void A_set_without_a_sheet_is_a_fault(bool bound, string problem)
    {
        DataQuest? set = bound ? new DataQuest() : null;
        var fault = Assert.Throws<SheetFault>(() => BData.ReadRows(nameof(DataQuest), set, (_, _) => { }, LoadFaults.Stop()));
        // With no sheet there is no path to report, so the fault carries the name of the set in
        // place of a file.
        Assert.Equal(nameof(DataQuest), fault.File);
        Assert.Contains(problem, fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, new[] { "1" })]
    [InlineData(true, new[] { "1", "x", "3" })]
    public void A_bad_cell_stops_loading_at_its_row_unless_the_check_collects(bool collecting, string[] loaded)
    {
        var read = new List<string>();
        var faults = collecting ? LoadFaults.Collect() : LoadFaults.Stop();
        void Load() => BData.ReadRows(nameof(DataQuest), Quests("1", "x", "3"), (p, at) =>
        {
            // Parsing comes before the row is noted, which tells the modes apart. When stopping,
            // the bad cell throws here and "x" is never added; when collecting, the fault is
            // recorded, the call returns and "x" is added like the others.
            at.Ints(p.Max);
            read.Add(p.Max);
        }, faults);

        SheetFault fault;
        if (collecting)
        {
            Load();
            fault = Assert.Single(faults.List);
        }
        else
        {
            fault = Assert.Throws<SheetFault>(Load);
        }
        Assert.Equal(loaded, read);
        Assert.Equal(("inline/DataQuest.tsv", 3, 4, "Max"), (fault.File, fault.Line, fault.Column, fault.ColumnName));
    }

    [Fact]
    public void The_check_reports_every_bad_cell_of_a_row_once_and_drops_what_follows_from_them()
    {
        var faults = LoadFaults.Collect();
        BData.ReadRows(nameof(DataQuest), Quests("1,y", "2"), (p, at) =>
        {
            at.Ints(p.Max);
            at.Key<CC.QuestType>(p.Type);
            // Reads the same cell a second time. It already has a fault from the line above, so no
            // further one is recorded.
            at.Int(p.Type);
            if (p.Max == "1,y")
            {
                // The row already has faults when this is thrown, so the exception is dropped as a
                // consequence of them; in a row without faults it would be reported itself.
                throw new InvalidOperationException("a stand-in value broke a later step");
            }
        }, faults);

        Assert.Equal([(2, "Max", "\"y\" is not a whole number (in \"1,y\")"), (2, "Type", "\"eX\" is not a name of QuestType")],
            faults.List.Select(f => (f.Line, f.ColumnName, f.Problem)).Take(2));
        // Two faults come from the first row, Max and Type, and one from the second, whose Max is
        // good but whose Type is just as bad: 2 + 1 = 3.
        Assert.Equal(3, faults.Count);
    }

    [Fact]
    public void A_row_whose_typed_cell_did_not_bind_is_read_by_the_check_and_refused_by_the_game()
    {
        var set = new DataQuest();
        var bindFaults = new List<SheetFault>();
        // "maybe" is no boolean, so the binder records a fault in its own list and still hands
        // over the sheet with the row in it.
        set.sheets.Add(SheetBinder.Bind<DataQuest.Param>(
            SheetText.Parse("inline/DataQuest.tsv", InlineSheets.File<DataQuest.Param>("eX|eY|1|1|0|maybe")), "DataQuest", bindFaults));
        Assert.Single(bindFaults);

        var collected = LoadFaults.Collect();
        BData.ReadRows(nameof(DataQuest), set, (p, at) => at.Key<CC.QuestType>(p.Type), collected);
        // Only the fault found by the callback appears; the one from binding is not reported again
        // here.
        Assert.Equal([(2, "Type")], collected.List.Select(f => (f.Line, f.ColumnName)));

        // The callback does nothing, so the refusal comes from ReadRows itself, on account of the
        // cell that failed to bind.
        SheetFault refused = Assert.Throws<SheetFault>(() => BData.ReadRows(nameof(DataQuest), set, (_, _) => { }, LoadFaults.Stop()));
        Assert.Equal(2, refused.Line);
        Assert.Contains("did not bind", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Any_exception_of_a_row_becomes_a_fault_naming_file_and_line()
    {
        var fault = Assert.Throws<SheetFault>(() => BData.ReadRows(nameof(DataQuest), Quests("1", "2"), (p, _) =>
        {
            if (p.Max == "2")
            {
                throw new KeyNotFoundException("no rebirth-store item eFoo");
            }
        }, LoadFaults.Stop()));
        // The callback knows nothing of files or lines; ReadRows adds them and keeps the thrown
        // exception as the inner one.
        Assert.Equal(("inline/DataQuest.tsv", 3), (fault.File, fault.Line));
        Assert.Contains("no rebirth-store item eFoo", fault.Message, StringComparison.Ordinal);
        Assert.IsType<KeyNotFoundException>(fault.InnerException);
    }

    [Fact]
    public void A_key_already_in_its_table_is_a_fault_of_the_second_row()
    {
        var eggs = InlineSheets.Set<DataEgg, DataEgg.Param>("inline/DataEgg.tsv", "5|a", "6|b", "# again", "5|c");
        var table = new Dictionary<short, string>();
        var fault = Assert.Throws<SheetFault>(() => BData.ReadRows(nameof(DataEgg), eggs,
            (p, at) => at.AddUnique(table, SheetCells.UnitId(p.Idx), p.Sprite, nameof(p.Idx)), LoadFaults.Stop()));
        Assert.Equal((5, 1, "Idx"), (fault.Line, fault.Column, fault.ColumnName));
        Assert.Contains("already", fault.Message, StringComparison.Ordinal);
        Assert.Equal(new Dictionary<short, string> { [5] = "a", [6] = "b" }, table);
    }

    [Fact]
    public void Loading_twice_in_a_process_is_a_no_op()
    {
        BData first = InlineSheets.ShippedData();
        first.LoadData();
        Assert.True(BData.bLoaded);
        Assert.Same(first._strings, BData._stringXls);

        // Every holder of the second copy is empty; reading any of them would be a fault.
        var second = new BData { _strings = new DataStrings() };
        second.LoadData();
        Assert.True(BData.bLoaded);
        // The second copy brings a string set of its own, so an overwritten static field would
        // show up here.
        Assert.Same(first._strings, BData._stringXls);
    }

    [Fact]
    public void The_first_data_component_loads_and_a_later_copy_removes_itself()
    {
        using var host = new HeadlessHost();
        var firstNode = new Node("Data");
        BData first = firstNode.AddComponent(InlineSheets.ShippedData());
        // Checked before any frame has run: adding the component is enough to load the data.
        Assert.True(BData.bLoaded);
        Assert.Same(first, BData.single);
        host.RunFrames(2);

        var laterNode = new Node("Data again");
        laterNode.AddComponent(new BData());
        // The later copy takes its whole node with it, which is seen here after one frame.
        host.RunFrames(1);
        Assert.False(laterNode.IsAlive);
        Assert.True(firstNode.IsAlive);
        Assert.Same(first, BData.single);
    }

    /// <summary>
    /// Each row removes one set and uses the two flags to show how far loading got. Without
    /// blueprints nothing has changed yet; without buffs or skills the turn-buff list is already
    /// new but the strings are not yet kept; without room kinds or keywords both have happened.
    /// Changing the load order can change these flags.
    /// </summary>
    [Theory]
    [InlineData(nameof(DataBlueprint), false, false)]
    [InlineData(nameof(DataBuff), false, true)]
    [InlineData(nameof(DataSkill), false, true)]
    [InlineData(nameof(DataRoomKind), true, true)]
    [InlineData(nameof(DataKeyword), true, true)]
    public void Sets_load_in_order_and_a_set_that_fails_leaves_the_tables_unloaded(string missingSet, bool stringSetKept, bool turnBuffsRenewed)
    {
        BData data = InlineSheets.ShippedData();
        // Finds the field by its type's name, so exactly one public field of BData may have that
        // type.
        typeof(BData).GetFields().Single(f => f.FieldType.Name == missingSet).SetValue(data, null);
        List<CC.BuffKey> oldTurnBuffs = BData.listTurnBuff;
        // Marks the old list, which must not survive in the new one; whether it was renewed is
        // judged by reference, not by content.
        oldTurnBuffs.Add(CC.BuffKey.eSlow);

        var fault = Assert.Throws<SheetFault>(data.LoadData);
        Assert.Equal(missingSet, fault.File);
        Assert.False(BData.bLoaded);
        Assert.Equal(stringSetKept, BData._stringXls is not null && ReferenceEquals(BData._stringXls, data._strings));
        Assert.Equal(turnBuffsRenewed, !ReferenceEquals(oldTurnBuffs, BData.listTurnBuff));
        if (turnBuffsRenewed)
        {
            // A renewed list holds only what the buff sheet marks, once that sheet has loaded before the fault.
            CC.BuffKey[] marked = missingSet == nameof(DataBuff)
                ? []
                : data._buff!.sheets[0].list.Where(p => p.Turnbase).Select(p => Enum.Parse<CC.BuffKey>(p.ID)).ToArray();
            Assert.Equal(marked, BData.listTurnBuff);
        }
    }

    [Fact]
    public void Reset_returns_the_class_wide_state_to_its_start()
    {
        BData data = InlineSheets.ShippedData();
        List<CC.SkillKey> skills = BData.listLearableSkill;
        Assert.True(data.Create(LoadFaults.Stop()));
        // From here on the shared holders are changed by hand, so that values which happen to
        // equal their start cannot hide a missed reset.
        BData.listLearableSkill.Add(CC.SkillKey.eImp);
        BData.listTurnBuff.Add(CC.BuffKey.eSlow);
        BData.aryGradeRate[0] = 7;
        BData.arrBuffDebuff[65] = 2;
        BData.nWorldTotalChance = 40;
        BData.dictBuffInSkill[CC.SkillKey.eImp] = [CC.BuffKey.eStun];
        BData.dictString["ui"] = "x";

        ClassWideState.ResetAll();
        Assert.False(BData.bLoaded);
        Assert.Null(BData.single);
        Assert.Null(BData._stringXls);
        // The list is emptied in place, not replaced, so a reference taken before the reset still
        // sees the live list.
        Assert.Same(skills, BData.listLearableSkill);
        Assert.Empty(BData.listLearableSkill);
        Assert.Empty(BData.listTurnBuff);
        Assert.Equal([100, 35, 10, 3, 1], BData.aryGradeRate);
        Assert.Equal([100, 50, 20, 5, 2], BData.aryRoomGradeRate);
        Assert.Equal(new byte[66], BData.arrBuffDebuff);
        Assert.Equal(0, BData.nWorldTotalChance);
        Assert.Empty(BData.dictBuffInSkill);
        Assert.Empty(BData.dictString);
        // The dictionary must keep its own key comparer through the reset, not fall back to the
        // default one.
        Assert.IsType<KaldorExtend.SkillKeyComparer>(BData.dictBuffInSkill.Comparer);
        // A reset has to leave the class ready for another full load.
        Assert.True(data.Create(LoadFaults.Stop()));
    }
}
