/*
 * Checks that the content check reports a fault at its exact place, and nothing besides it. In the
 * theory, Spoil damages a private copy of the content and returns the messages that damage must
 * cause; ContentCheck.Report then reads the copy, and its error lines are compared with them. The
 * fallen-form test follows one deletion to the several rows that depend on it. The quest icon test
 * leaves the copy alone: it loads the default content and calls QuestIcons.Check with one name
 * made to fail.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The content the cards, the dealers' rows, the offers and the run's popups rely on: one fault at a time in a copy
/// of the shipped content, and the check names exactly that fault where it is.
/// </summary>
[Collection(nameof(BData))]
public sealed class CardContentCheckTests : IDisposable
{
    private readonly ContentCopy copy = new();

    /// <summary>
    /// Besides the copy, the class-wide state is reset, so that nothing set here reaches the next
    /// test. The shared collection keeps xUnit from running this class alongside others in it.
    /// </summary>
    public void Dispose()
    {
        copy.Dispose();
        ClassWideState.ResetAll();
    }

    /// <summary>
    /// These texts are also the case labels in Spoil and must match them word for word; one without
    /// a label ends in its ArgumentException.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "the refusal of a third fusion material has no Korean",
        "an upgraded unit's name holds a value its card does not fill",
        "a bundle's name holds the count its card does not fill",
        "a hero-upgrade card that is not active shows no buff",
        "the monster dealer's egg has no row",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_names_exactly_the_fault_put_in(string fault)
    {
        // Has to run before the report, since it edits the files the check is about to read.
        string[] expected = Spoil(fault);
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = ContentCheck.Report(copy.Folder, output, error);

        string[] lines = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The last error line is the closing count and is cut off. The rest must match in number
        // and order, so a side effect reported as a second fault fails the case.
        Assert.Equal(expected, lines[..^1]);
        Assert.Equal(1, exit);
    }

    [Fact]
    public void A_capturable_hero_without_its_fallen_form_faults_at_its_row_and_so_does_the_little_skin_of_that_form()
    {
        // The knight's fallen form goes; the rows that dress or equip it fault as well, each at its own place.
        string units = copy.Sheet(nameof(DataUnit));
        string skins = copy.Sheet(nameof(DataUnitSkin));
        // Read before the deletion, so it agrees with the reported line only while the knight's
        // row stands above row 20101; a row below would move up by one.
        int knight = ContentCopy.Line(units, "10101");
        ContentCopy.DeleteRow(units, "20101");
        var error = new StringWriter();

        Assert.Equal(1, ContentCheck.Report(copy.Folder, new StringWriter(), error));

        string[] lines = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains($"{units}:{knight}:1: Idx: hero 10101 can be taken prisoner, but its fallen form, unit 20101, has no row", lines);
        Assert.Contains($"{skins}: the little skin eLittleFH20101 dresses unit 20101, which has no row", lines);
        // The other checks only look for their line among several, so this one makes sure that no
        // other hero is reported as lacking its fallen form.
        Assert.Single(lines, l => l.Contains("can be taken prisoner", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "which no quest icon list registers")]
    [InlineData(true, "which would be drawn as a plain square")]
    public void A_quest_step_without_an_icon_of_its_own_faults_at_its_target(bool drawnPlain, string problem)
    {
        // Loads the default content and not the copy, as the fault is put into the names or the
        // catalogue lookup and not into a file.
        LoadFaults load = ContentCheck.Load(SheetContent.DefaultDirectory, out BData? data);
        Assert.Equal(0, load.Count);
        HashSet<string> registered = ContentAssets.QuestIconNames();
        var game = new AssetCatalogue();
        ContentAssets.RegisterWords(game);
        QuestIcons.Check(new TableFaults(data!, load), registered, name => game.SpriteKindOf(ContentAssets.QuestFolder, name));
        // The later check adds to this same fault list, so it must still be empty here for
        // Assert.Single to prove that the one fault came from the change.
        Assert.Equal(0, load.Count);

        // The third step of the days-survived quest, the first row of the quest sheet: either its name is not
        // registered, or the catalogue has no look for the quest family.
        const string third = "eSurvivalDays_100";
        if (drawnPlain)
        {
            // Answers Plain for the one name and passes the others on to the real catalogue, so a
            // single step can fail.
            QuestIcons.Check(new TableFaults(data!, load), registered,
                name => name == third ? SpriteKind.Plain : game.SpriteKindOf(ContentAssets.QuestFolder, name));
        }
        else
        {
            // Remove returns false for a name that was not registered, which would leave nothing
            // spoilt; the assertion stops the case there.
            Assert.True(registered.Remove(third));
            QuestIcons.Check(new TableFaults(data!, load), registered, name => game.SpriteKindOf(ContentAssets.QuestFolder, name));
        }

        SheetFault fault = Assert.Single(load.List);
        Assert.EndsWith("DataQuest.tsv", fault.File, StringComparison.Ordinal);
        Assert.Equal((3, 4, "Max"), (fault.Line, fault.Column, fault.ColumnName));
        Assert.Equal($"step 3 shows the quest icon \"{third}\", {problem}", fault.Problem);
    }

    /// <summary>
    /// Makes one change in the copy and returns the complete list of messages it must cause, in the
    /// order the check gives them. Paths are those of the copy, because the check reports the files
    /// it was given.
    /// </summary>
    private string[] Spoil(string fault)
    {
        string strings = copy.Strings("00_Strings.tsv");
        switch (fault)
        {
            case "the refusal of a third fusion material has no Korean":
                ContentCopy.SetCell(strings, "UI0147", "Kor", "");
                return [$"{strings}:{ContentCopy.Line(strings, "UI0147")}:2: Kor: the text UI0147 is empty in Kor"];
            case "an upgraded unit's name holds a value its card does not fill":
            {
                // Every language agrees on the word, so only the card's own list of filled words can refuse it.
                int line = ContentCopy.Line(strings, "UI0098");
                foreach (string column in new[] { "Kor", "Eng", "zhCN", "zhTW", "Jpn" })
                {
                    // The one text is written to all five language columns, so five faults are
                    // expected, one for each of columns 2 to 6.
                    ContentCopy.SetCell(strings, "UI0098", column, "[V1] +1");
                }
                return
                [
                    .. new[] { (2, "Kor"), (3, "Eng"), (4, "zhCN"), (5, "zhTW"), (6, "Jpn") }.Select(c =>
                        $"{strings}:{line}:{c.Item1}: {c.Item2}: the text UI0098 holds [V1], which its description builder does not fill"),
                ];
            }
            case "a bundle's name holds the count its card does not fill":
            {
                int line = ContentCopy.Line(strings, "ui_book_bunch");
                // Only Eng gains the value, and one message is expected: the fault lies with the
                // language that holds [V1], and the others are not reported for lacking it.
                ContentCopy.SetCell(strings, "ui_book_bunch", "Eng", "Book bundle ([V1])");
                return
                [
                    $"{strings}:{line}:3: Eng: the text ui_book_bunch holds [V1], which its description builder does not fill",
                ];
            }
            case "a hero-upgrade card that is not active shows no buff":
            {
                string cards = copy.Sheet(nameof(DataHeroUpgradeCard));
                int icon = ContentCopy.Column(cards, "Icon");
                // Column numbers count from 1, as in the messages, hence the minus one for the
                // array; the row's first cell is its key. First throws if no card has "-" as its
                // icon.
                string card = ContentCopy.Rows(cards).First(r => r[icon - 1] == "-")[0];
                // The edit is made in Active, but the fault is expected at Icon: "-" is accepted
                // there until the card stops being active.
                ContentCopy.SetCell(cards, card, "Active", "false");
                return [$"{cards}:{ContentCopy.Line(cards, card)}:{icon}: Icon: \"-\" names no buff with a row; a card that is not active shows its buff"];
            }
            case "the monster dealer's egg has no row":
            {
                string eggs = copy.Sheet(nameof(DataEgg));
                ContentCopy.DeleteRow(eggs, "1");
                // The message names the sheet without line or column, since the deleted row leaves
                // no place to point at.
                return [$"{eggs}: egg 1 has no row; the monster dealer's egg row sells it"];
            }
            default:
                throw new ArgumentException(fault);
        }
    }
}
