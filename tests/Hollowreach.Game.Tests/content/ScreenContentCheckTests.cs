/*
 * Proves that the content check reports a single known fault, word for word and at the right
 * place. Each case name goes to Spoil, which edits a copy of the sheets and returns the lines the
 * check has to print for that edit. Only then does the test run ContentCheck.Report on the copy's
 * folder and compare what it wrote to the error writer with those lines. The copy belongs to one
 * test instance, while the loaded data is class-wide, so both are cleared away after each case.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The content the dungeon, roster and account screens rely on: the units one makes from another, the recipes'
/// materials, the store's magic-stone packs and skin prices, the rebirth traits, the difficulty bands and the
/// challenge rewards. One fault at a time in a copy of the shipped content, and the check names exactly it.
/// </summary>
[Collection(nameof(BData))]
public sealed class ScreenContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one starts from a fresh copy
    /// and an edit cannot reach the next case.
    /// </summary>
    private readonly ContentCopy copy = new();

    public void Dispose()
    {
        copy.Dispose();
        ClassWideState.ResetAll();
    }

    /// <summary>
    /// These texts are also the switch labels in Spoil and have to match them letter for letter;
    /// one without a branch there ends in its ArgumentException.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "a monster that can become equipment has no item",
        "a fallen hero's item is missing",
        "a capturable hero has no fallen form",
        "a unit recipe names a hero",
        "a unit recipe names a missing unit",
        "a room recipe names the dark road",
        "an item sits in a second magic-stone pack",
        "a skin's Dummy2 item is removed",
        "a price pack's cost is off by one",
        "demon king 0 has 14 traits",
        "a band holds an eleventh level",
        "a tier-0 challenge reward is no number",
        "a question of the building screen has no text",
        "the mind gauge's label has no text",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_names_exactly_the_fault_put_in(string fault)
    {
        // Has to come before the check runs, because this call is what puts the fault into the
        // copy.
        string[] expected = Spoil(fault);
        var error = new StringWriter();

        int exit = ContentCheck.Report(copy.Folder, new StringWriter(), error);

        string[] lines = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The last line of the error output is left out of the comparison; all lines before it
        // must match in number, order and text. Had the check printed nothing, the range itself
        // would throw, so silence fails too.
        Assert.Equal(expected, lines[..^1]);
        Assert.Equal(1, exit);
    }

    [Fact]
    public void The_story_demon_king_may_wait_for_his_traits_but_not_have_a_short_list()
    {
        // Without traits he waits for the story content; with some, he needs the full fifteen like the others.
        string traits = copy.Sheet(nameof(DataMWRebirthChar));
        // Column counts from one, as the fault messages do, so indexing a row's cells takes one
        // off.
        int mawang = ContentCopy.Column(traits, "Mawang");
        string[] first = ContentCopy.Rows(traits).First(r => r[mawang - 1] == nameof(MawangKey.eMWTest9));
        // Moving one trait gives two faults at once: the king who had 15 keeps 14, and the one who
        // had none, which is allowed, now has 1, which is not.
        ContentCopy.SetCell(traits, first[0], "Mawang", nameof(MawangKey.eMWTest10));
        var error = new StringWriter();

        Assert.Equal(1, ContentCheck.Report(copy.Folder, new StringWriter(), error));

        Assert.Equal(
        [
            $"{traits}: demon king eMWTest9 has 14 rebirth traits in the column Mawang; every one has 15, one per rebirth level",
            $"{traits}: demon king eMWTest10 has 1 rebirth traits in the column Mawang; every one has 15, one per rebirth level",
        ], error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)[..^1]);
    }

    /// <summary>
    /// Deletes a text from the copied string sheet and returns the message this must cause. The
    /// message carries no line or column, since the row it would point to is gone.
    /// </summary>
    private string DropText(string id)
    {
        string strings = copy.Strings("00_Strings.tsv");
        ContentCopy.DeleteRow(strings, id);
        return $"{strings}: the text {id}, which the game names, is missing from the string sheets";
    }

    /// <summary>
    /// Applies the edit for one case and returns the expected messages. Line and Column are asked
    /// after the edit, so the positions are those in the edited sheet; asking before a deletion
    /// could give a line that has since moved up.
    /// </summary>
    private string[] Spoil(string fault)
    {
        string units = copy.Sheet(nameof(DataUnit));
        string equipment = copy.Sheet(nameof(DataEquipment));
        string rooms = copy.Sheet(nameof(DataRoomKind));
        string store = copy.Sheet(nameof(DataRebirthStore));
        string packs = copy.Sheet(nameof(DataRebirthStorePack));
        switch (fault)
        {
            case "a monster that can become equipment has no item":
                // The item's row is gone, so the fault is expected at the unit that needs it: its
                // BeEquip cell, found through the unit's own id 101.
                ContentCopy.DeleteRow(equipment, "1101");
                return [$"{units}:{ContentCopy.Line(units, "101")}:{ContentCopy.Column(units, "BeEquip")}: BeEquip: unit 101 can become equipment, but its item, equipment 1101 (its id + 1000), has no row in DataEquipment"];
            case "a fallen hero's item is missing":
                // The story heroes' fallen forms lie above 16 bits in the sheet and their items below: 40003 - 18000.
                ContentCopy.DeleteRow(equipment, "22003");
                return [$"{units}:{ContentCopy.Line(units, "40003")}:{ContentCopy.Column(units, "BeEquip")}: BeEquip: unit 40003 can become equipment, but its item, equipment 22003 (its id - 18000), has no row in DataEquipment"];
            case "a capturable hero has no fallen form":
                // A fallen form's id is the hero's plus 10000, here 30005 + 10000. The fault is
                // expected at the hero's row, in its key column.
                ContentCopy.DeleteRow(units, "40005");
                return [$"{units}:{ContentCopy.Line(units, "30005")}:1: Idx: hero 30005 can be taken prisoner, but its fallen form, unit 40005, has no row"];
            case "a unit recipe names a hero":
                // The first two ingredients are valid, so only the third may be reported. The next
                // case differs just in that third id, which there belongs to no unit at all and
                // gets another message.
                ContentCopy.SetCell(units, "24", "Recipe", "123,111,10001");
                return [$"{units}:{ContentCopy.Line(units, "24")}:{ContentCopy.Column(units, "Recipe")}: Recipe: the recipe of unit 24 names hero 10001, which no player owns"];
            case "a unit recipe names a missing unit":
                ContentCopy.SetCell(units, "24", "Recipe", "123,111,999");
                return [$"{units}:{ContentCopy.Line(units, "24")}:{ContentCopy.Column(units, "Recipe")}: Recipe: unit 999 has no row in DataUnit"];
            case "a room recipe names the dark road":
                ContentCopy.SetCell(rooms, "eDoubleGiant", "Recipe", "eGiant,eDarkRoad");
                return [$"{rooms}:{ContentCopy.Line(rooms, "eDoubleGiant")}:{ContentCopy.Column(rooms, "Recipe")}: Recipe: the recipe of eDoubleGiant names eDarkRoad, which is no room one can own"];
            case "an item sits in a second magic-stone pack":
            {
                string detail = ContentCopy.Rows(packs).First(r => r[0] == "eOriAutoPack")[ContentCopy.Column(packs, "Detail") - 1];
                // The item is appended to the pack's own list instead of replacing it, so the pack
                // loses nothing and the double entry is the only fault. It is expected at this
                // pack, not at eRebirthPack1, which held the item already.
                ContentCopy.SetCell(packs, "eOriAutoPack", "Detail", detail + ",eMWStartLv");
                return [$"{packs}:{ContentCopy.Line(packs, "eOriAutoPack")}:{ContentCopy.Column(packs, "Detail")}: Detail: eMWStartLv is already in the magic-stone pack eRebirthPack1; a copy of it would be charged twice"];
            }
            case "a skin's Dummy2 item is removed":
                // Gone from the store and from its pack, so that the rows still load and only the purchase lacks it.
                ContentCopy.DeleteRow(store, "eSkinLilithBikiniDummy2");
                ContentCopy.SetCell(packs, "eSummerMWSkinPackDummy2", "Detail", "eSkinElizabethBikiniDummy2");
                return [$"{store}:{ContentCopy.Line(store, "eSkinLilithBikini")}:1: Key: skin eLilithBikini is sold for magic stones, but the store has no item eSkinLilithBikiniDummy2 to record its purchase"];
            case "a price pack's cost is off by one":
                // One changed cost gives two faults, because both skins are bought through this
                // pack: each shows 80 while the purchase would spend 81. The pairs below stand in
                // the order in which the check reports them.
                ContentCopy.SetCell(packs, "eSummerMWSkinPackDummy2", "Cost", "81");
                return
                [
                    .. new[] { ("eSkinLilithBikini", "eLilithBikini"), ("eSkinElizabethBikini", "eElizabethBikini") }.Select(s =>
                        $"{store}:{ContentCopy.Line(store, s.Item1)}:{ContentCopy.Column(store, "StrValue")}: StrValue: skin {s.Item2} shows a price of 80 magic stones, but buying it spends 81"),
                ];
            case "demon king 0 has 14 traits":
            {
                string traits = copy.Sheet(nameof(DataMWRebirthChar));
                // The trait changes hands instead of vanishing, so two counts go wrong: 15 - 1 =
                // 14 for its old owner and 15 + 1 = 16 for the new one.
                ContentCopy.SetCell(traits, "eLilithUnlockWhip", "Mawang", nameof(MawangKey.eMWTest2));
                return
                [
                    $"{traits}: demon king eMWTest has 14 rebirth traits in the column Mawang; every one has 15, one per rebirth level",
                    $"{traits}: demon king eMWTest2 has 16 rebirth traits in the column Mawang; every one has 15, one per rebirth level",
                ];
            }
            case "a band holds an eleventh level":
            {
                string levels = copy.Sheet(nameof(DataDifficult));
                // Moving level 41 gives the band one level more than the ten it may hold; the
                // fault is expected at the moved row.
                ContentCopy.SetCell(levels, "41", "DiffType", nameof(DifficultType.eHard));
                return [$"{levels}:{ContentCopy.Line(levels, "41")}:{ContentCopy.Column(levels, "DiffType")}: DiffType: the band eHard holds more than 10 levels; the difficulty popup has 10 description rows"];
            }
            case "a tier-0 challenge reward is no number":
            {
                string challenges = copy.Sheet(nameof(DataChallengeBattle));
                // The stone's name stays valid and only the count is bad, yet the message quotes
                // the whole cell.
                ContentCopy.SetCell(challenges, "eMetronome", "RewardEasy", "eMaseog,thirty");
                return [$"{challenges}:{ContentCopy.Line(challenges, "eMetronome")}:{ContentCopy.Column(challenges, "RewardEasy")}: RewardEasy: the reward \"eMaseog,thirty\": a stone count is a whole number"];
            }
            case "a question of the building screen has no text":
                return [DropText("ui_disappear_alter_prison")];
            case "the mind gauge's label has no text":
                return [DropText("ui_mental")];
            default:
                // Fails a case that was listed without a branch, which would otherwise have no
                // fault to put in.
                throw new ArgumentException(fault);
        }
    }
}
