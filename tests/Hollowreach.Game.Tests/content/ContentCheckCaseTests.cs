/*
 * Runs the content check on a temporary copy of the shipped sheets that holds a named fault, and
 * compares its messages, summary line and exit code with what that fault must cause. The test
 * hands each name from Cases to Spoil, which edits the copy and returns the expected messages;
 * only then does ContentCheck.Report read the folder. The small helpers below Spoil make the
 * common edits and look up line and column in the files themselves, so the expected positions
 * follow the content when rows or columns are added.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// One fault at a time, put into a copy of the shipped content: the content check names exactly that fault, where
/// it is, and fails as the command line's --check-content does.
/// </summary>
[Collection(nameof(BData))]
public sealed class ContentCheckCaseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case starts from a fresh
    /// copy and the edits of one cannot show up in the next.
    /// </summary>
    private readonly ContentCopy copy = new();

    /// <summary>
    /// Called after each case, passed or failed. The reset matters beyond this class: static state
    /// outlives the instance, and the other tests of the collection run in the same process, one
    /// after another.
    /// </summary>
    public void Dispose()
    {
        copy.Dispose();
        ClassWideState.ResetAll();
    }

    /// <summary>
    /// Each text is also the label that Spoil switches on, so the two must match to the letter. A
    /// name without a label ends in Spoil's default branch and fails there. The order in this list
    /// has no effect on the result.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "a unit's start skill has no row",
        "a fixed text is missing",
        "a grade is out of range",
        "a row has two bad cells",
        "a row has a bad number and a bad key",
        "the difficulty sheet is empty",
        "the dark road has no room row",
        "a file is not UTF-8",
        "a cell holds a tab",
        "a text names a buff token no buff has",
        "a start option names a missing event",
        "a store pack names an item the store does not sell",
        "an enumeration key has no row",
        "a formed text is missing",
        "a boss battle names a unit with no row",
        "the room table lacks its row for no room",
        "the map table lacks its row for no map, which store items keep unset",
        "a text names a power token no power has",
        "a skill text uses a placeholder its builder does not fill",
        "a formed text is empty in one language",
        "a quest step has no reward",
        "a quest has fewer steps than its achievement ladder",
        "an event condition value does not fit its kind",
        "an event command value does not fit its command",
        "a book text names two buff values",
        "a room gives more buff growths than it has buffs",
        "a skill gives more attack factors than it has buffs",
        "a power's buff has no value",
        "a skill names an effect that has no look",
        "a follow-up belongs to another chain",
        "a follow-up leads back along its chain",
        "a charge lacks its condition",
        "a charge waits behind a screen",
        "a card list without a way back is unguarded",
        "a gamble has no follow-up for its failure",
        "an event has no free choice",
        "an event text is missing in Korean",
        "a locked start is not sold by the rebirth store",
        "a start the rebirth store sells is not locked",
        "an event-only relic is given by no event",
        "the quick watch is given by no event",
        "an event row has no place among the daily events",
        "a story line's text is missing",
        "a plot talk has no row",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_names_exactly_the_fault_put_in(string fault)
    {
        // The fault must be in the files before Report reads them, so this call has to come first.
        string[] expected = Spoil(fault);
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = ContentCheck.Report(copy.Folder, output, error);

        // One message per line, with the summary last: for a case with two messages, lines holds
        // three entries, lines[..^1] the two faults and lines[^1] the summary. The arrays are
        // compared element by element, so an extra message, a missing one or a changed order fails
        // the case.
        string[] lines = error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected, lines[..^1]);
        Assert.Equal($"content check: {expected.Length} fault(s) in {copy.Folder}", lines[^1]);
        Assert.Equal(1, exit);
        // With a fault present, the standard output has to stay empty; everything goes to the
        // error writer.
        Assert.Empty(output.ToString());
    }

    // Writes one cell of a row and returns the one message the check must give for it.
    private string[] SpoilCell(string set, string key, string column, string text, string problem)
    {
        // The key must not sit in the column being written, because the line is looked up by the
        // first cell after the edit. The position counts from 1 and includes comment and header
        // lines.
        string sheet = copy.Sheet(set);
        ContentCopy.SetCell(sheet, key, column, text);
        return [$"{sheet}:{ContentCopy.Line(sheet, key)}:{ContentCopy.Column(sheet, column)}: {column}: {problem}"];
    }

    // Puts the named fault into the copy and returns the messages the check must give, in order.
    private string[] Spoil(string fault)
    {
        switch (fault)
        {
            case "a unit's start skill has no row":
            {
                // NamedOnce picks a skill that is named by one unit and by its own row and nowhere
                // else, so deleting that row breaks one reference and no more.
                string units = copy.Sheet(nameof(DataUnit));
                (string unit, string skill) = NamedOnce(units, "StartSkill", nameof(DataSkill));
                ContentCopy.DeleteRow(copy.Sheet(nameof(DataSkill)), skill);
                // The missing row is expected at the cell that names it, not as a fault of the
                // skill sheet. The case "an enumeration key has no row" covers a key that no cell
                // names.
                return [$"{units}:{ContentCopy.Line(units, unit)}:{ContentCopy.Column(units, "StartSkill")}: StartSkill: SkillKey.{skill} has no row in DataSkill"];
            }
            case "a fixed text is missing":
            {
                string strings = copy.Strings("00_Strings.tsv");
                ContentCopy.DeleteRow(strings, "UI0333");
                // The row is gone, so there is no line to give and the message carries only the
                // file.
                return [$"{strings}: the text UI0333, which the game names, is missing from the string sheets"];
            }
            case "a grade is out of range":
                // 257 cut down to eight bits would be 1, which lies within 0 to 8. The message
                // must therefore come from the number as written in the cell.
                return [SpoilFirstRow(nameof(DataRelic), "Grade", "257") + "Grade: 257 is outside its range, 0 to 8"];
            case "a row has two bad cells":
            {
                string quests = copy.Sheet(nameof(DataQuest));
                string quest = ContentCopy.Rows(quests).First()[0];
                // The line is taken while the row can still be found: writing Type below replaces
                // the first cell, after which a search for the old key would give 0.
                int line = ContentCopy.Line(quests, quest);
                // Category goes first for the same reason, since SetCell also finds its row by the
                // old key.
                ContentCopy.SetCell(quests, quest, "Category", "eNoCategory");
                ContentCopy.SetCell(quests, quest, "Type", "eNoQuest");
                // The messages follow the columns from left to right, not the order of the edits.
                // The broken key is not expected to add a second fault about a quest type without
                // a row.
                return
                [
                    $"{quests}:{line}:1: Type: \"eNoQuest\" is not a name of QuestType",
                    $"{quests}:{line}:{ContentCopy.Column(quests, "Category")}: Category: \"eNoCategory\" is not a name of QuestCategory",
                ];
            }
            case "a row has a bad number and a bad key":
            {
                string relics = copy.Sheet(nameof(DataRelic));
                string relic = ContentCopy.Rows(relics).First()[0];
                int line = ContentCopy.Line(relics, relic);
                ContentCopy.SetCell(relics, relic, "Grade", "two");
                ContentCopy.SetCell(relics, relic, "Special", "eNoKing");
                // Both cells are expected in one run, so a number that cannot be read must not end
                // the reading of its row. The first cell is untouched here, and the key stays
                // valid for every lookup.
                return
                [
                    $"{relics}:{line}:{ContentCopy.Column(relics, "Grade")}: Grade: \"two\" is not a whole number",
                    $"{relics}:{line}:{ContentCopy.Column(relics, "Special")}: Special: \"eNoKing\" is not a name of MawangKey",
                ];
            }
            case "the difficulty sheet is empty":
            {
                string levels = copy.Sheet(nameof(DataDifficult));
                ContentCopy.DropAllRows(levels);
                // Comments and header stay in the file, so the sheet is still readable and the
                // fault is the absent level 0, reported once for the sheet.
                return [$"{levels}: difficulty level 0 has no row"];
            }
            case "the dark road has no room row":
            {
                string rooms = copy.Sheet(nameof(DataRoomKind));
                // The entrance has a message of its own, unlike the general "has no row for
                // RoomKey..." that the case for eNone expects.
                ContentCopy.DeleteRow(rooms, nameof(RoomKey.eDarkRoad));
                return [$"{rooms}: the sheet has no row for eDarkRoad, the dungeon's entrance"];
            }
            case "a file is not UTF-8":
            {
                string eggs = copy.Sheet(nameof(DataEgg));
                string[] lines = File.ReadAllLines(eggs);
                // The file keeps its first line, then gets a second line of two Korean letters and
                // the bytes C3 28. C3 opens a two-byte sequence, but 28 cannot continue one. The
                // expected column is 3 because columns count characters: the two letters take six
                // bytes, so a count of bytes would give 7.
                File.WriteAllBytes(eggs, [.. System.Text.Encoding.UTF8.GetBytes(lines[0] + "\n가나"), 0xC3, 0x28, .. "\n"u8.ToArray()]);
                // All other rows are gone as well, yet this is the one message expected: a file
                // that cannot be decoded must not also be searched for missing rows.
                return [$"{eggs}:2:3: the file is not UTF-8 from here on"];
            }
            case "a cell holds a tab":
            {
                string relics = copy.Sheet(nameof(DataRelic));
                string relic = ContentCopy.Rows(relics).First()[0];
                // Read before the edit, so cells.Length is the width of the sound row, which
                // equals that of the header.
                string[] cells = ContentCopy.Rows(relics).First();
                ContentCopy.SetCell(relics, relic, "Grade", cells[1] + "\tx");
                // The tab turns one cell into two. With 10 columns, the row then has 11 cells and
                // the message points at cell 11, the first one without a header, not at the cell
                // where the tab was written.
                return [$"{relics}:{ContentCopy.Line(relics, relic)}:{cells.Length + 1}: the row has {cells.Length + 1} cells where the header has {cells.Length}; the surplus starts here (a tab inside a cell?)"];
            }
            case "a text names a buff token no buff has":
                // SpoilText returns the message up to the comma, and the case adds the reason.
                // Both the file name and the token must exist in the shipped content, or the
                // search for a row throws.
                return [SpoilText("41_SKLDSC.tsv", "[RAGE]", "[RAGGE]", "Eng") + "which is neither a buff token nor a placeholder"];
            case "a start option names a missing event":
            {
                // Every daily event has its row or waits for its story, so the case takes away a row nothing else
                // names: the tribute caravan is a chain of one event.
                ContentCopy.DeleteRow(copy.Sheet(nameof(DataEvent)), nameof(EventKey.eFreeSelectItem));
                // The deleted event is now named by the start option alone, so the fault is
                // expected at that cell and not at the event sheet.
                return [SpoilFirstRow(nameof(DataStartOption), "SubDist", nameof(EventKey.eFreeSelectItem)) + $"SubDist: EventKey.{nameof(EventKey.eFreeSelectItem)} has no row in DataEvent"];
            }
            case "a store pack names an item the store does not sell":
            {
                string packs = copy.Sheet(nameof(DataRebirthStorePack));
                // A Detail of "-" is passed over, so the case changes a pack that does name an
                // item. First also ends the lazy read and closes the file before SetCell writes to
                // it.
                string[] pack = ContentCopy.Rows(packs).First(r => r[ContentCopy.Column(packs, "Detail") - 1] != "-");
                var sold = ContentCopy.Rows(copy.Sheet(nameof(DataRebirthStore))).Select(r => r[0]).ToHashSet();
                // The replacement has to be a real ValueKey, or the cell would fail as an unknown
                // name instead. Negative values are left out, and so is each key that has a row in
                // the store sheet.
                ValueKey other = Enum.GetValues<ValueKey>().First(v => v >= 0 && !sold.Contains(v.ToString()));
                ContentCopy.SetCell(packs, pack[0], "Detail", other.ToString());
                return [$"{packs}:{ContentCopy.Line(packs, pack[0])}:{ContentCopy.Column(packs, "Detail")}: Detail: \"{other}\" is not an item of the rebirth store"];
            }
            case "an enumeration key has no row":
            {
                string relics = copy.Sheet(nameof(DataRelic));
                // The relic must be named by no other cell, otherwise its removal would break
                // references too and bring messages of their own.
                string relic = ContentCopy.Rows(relics).Select(r => r[0]).First(k => NamedNowhereElse(k, relics));
                ContentCopy.DeleteRow(relics, relic);
                return [$"{relics}: the sheet has no row for RelicKey.{relic}"];
            }
            case "a formed text is missing":
            {
                string skills = copy.Sheet(nameof(DataSkill));
                string skill = ContentCopy.Rows(skills).First()[0];
                // The text is removed from the string file, but the fault is expected at the
                // skill's row, in column 1, because the text's name is formed from the sheet name
                // and the key found there.
                ContentCopy.DeleteRow(copy.Strings("40_SKILL.tsv"), skill);
                return [$"{skills}:{ContentCopy.Line(skills, skill)}:1: Index: the text SKILL_{skill} is missing from the string sheets"];
            }
            case "a story line's text is missing":
            {
                string talks = copy.Sheet(nameof(DataStoryTalk));
                ContentCopy.DeleteRow(copy.Strings("130_STORYTALK.tsv"), "ePrologue_03");
                // The missing line ePrologue_03 belongs to the talk ePrologue, and the message
                // points at the talk's row rather than at the string file.
                return [$"{talks}:{ContentCopy.Line(talks, "ePrologue")}:1: Key: the text STORYTALK_ePrologue_03 is missing from the string sheets"];
            }
            case "a plot talk has no row":
            {
                // The heroines' talks may lack their rows until they are written; a plot talk may not.
                string talks = copy.Sheet(nameof(DataStoryTalk));
                ContentCopy.DeleteRow(talks, nameof(StoryTalkKey.eDay2));
                return [$"{talks}: the sheet has no row for StoryTalkKey.eDay2"];
            }
            case "a boss battle names a unit with no row":
                // 9999 is a well-formed number, so the cell itself reads without trouble and only
                // the lookup in DataUnit fails.
                return [SpoilFirstRow(nameof(DataBossBattle), "Boss", "9999") + "Boss: unit 9999 has no row in DataUnit"];
            case "the room table lacks its row for no room":
            {
                string rooms = copy.Sheet(nameof(DataRoomKind));
                ContentCopy.DeleteRow(rooms, nameof(RoomKey.eNone));
                // The row for no room is required like any other, although eNone stands for the
                // absence of a room.
                return [$"{rooms}: the sheet has no row for RoomKey.eNone"];
            }
            case "the map table lacks its row for no map, which store items keep unset":
            {
                // Every store item that unlocks no map keeps the empty map key; the fault is the map sheet's, once.
                string maps = copy.Sheet(nameof(DataMap));
                ContentCopy.DeleteRow(maps, nameof(MapKey.eNone));
                return [$"{maps}: the sheet has no row for MapKey.eNone"];
            }
            case "a text names a power token no power has":
                return [SpoilText("24_MWRCDSC.tsv", "{WHIP}", "{WHIPP}", "Eng") + "which is no power token"];
            case "a book text names two buff values":
            {
                string path = copy.Strings("68_BOOKDSC.tsv");
                int index = ContentCopy.Column(path, "Eng") - 1;
                // The chosen text must hold [BV] exactly once for the case to work: the token
                // appended next then makes the "2 times" of the expected message.
                string[] row = ContentCopy.Rows(path).First(r => r[index].Contains("[BV]", StringComparison.Ordinal));
                ContentCopy.SetCell(path, row[0], "Eng", row[index] + " [BV]");
                return [$"{path}:{ContentCopy.Line(path, row[0])}:{index + 1}: Eng: the book text BOOKDSC_{row[0]} holds [BV] 2 times, but a book fills only its first buff's value"];
            }
            case "a skill text uses a placeholder its builder does not fill":
            {
                // The English text swaps its damage for the power's name: it holds a word its builder does not fill
                // and has lost the damage every other language shows.
                string spoilt = SpoilText("41_SKLDSC.tsv", "[DMG]", "[POWER_NAME]", "Eng");
                // Takes the two messages apart from one prefix. Up to " the text " it reads
                // "path:line:column: Eng:", which both messages share.
                string at = spoilt[..spoilt.IndexOf(" the text ", StringComparison.Ordinal)];
                // " the text " is 10 characters long, so the name starts at at.Length + 10 and
                // runs to " holds ", for example SKLDSC_ followed by the row's key.
                string id = spoilt[(at.Length + 10)..spoilt.IndexOf(" holds ", StringComparison.Ordinal)];
                // One edit causes two faults at the same cell, and the lost [DMG] is expected
                // before the unfilled placeholder.
                return [$"{at} the text {id} lacks [DMG], which its other languages hold", spoilt + "which its description builder does not fill"];
            }
            case "a formed text is empty in one language":
            {
                string texts = copy.Strings("40_SKILL.tsv");
                string skill = ContentCopy.Rows(texts).First()[0];
                // A single space has to count as empty too; the Korean case further down covers a
                // cell with nothing in it.
                ContentCopy.SetCell(texts, skill, "zhTW", " ");
                return [$"{texts}:{ContentCopy.Line(texts, skill)}:5: zhTW: the text SKILL_{skill} is empty in zhTW"];
            }
            case "a quest step has no reward":
            {
                string quests = copy.Sheet(nameof(DataQuest));
                string[] quest = ContentCopy.Rows(quests).First();
                string rewards = quest[ContentCopy.Column(quests, "Reward") - 1];
                // Cuts the last entry of the list: "6,11,17" becomes "6,11". The quest needs at
                // least two rewards, since without a comma the range would be invalid and throw.
                ContentCopy.SetCell(quests, quest[0], "Reward", rewards[..rewards.LastIndexOf(',')]);
                // Max is left alone, so with three steps the message reads "2 reward(s) for the 3
                // step(s)".
                int steps = quest[ContentCopy.Column(quests, "Max") - 1].Split(',').Length;
                return [$"{quests}:{ContentCopy.Line(quests, quest[0])}:{ContentCopy.Column(quests, "Reward")}: Reward: {steps - 1} reward(s) for the {steps} step(s) of Max"];
            }
            case "a quest has fewer steps than its achievement ladder":
            {
                string quests = copy.Sheet(nameof(DataQuest));
                string quest = nameof(QuestType.eSurvivalDaysDiff1);
                // Max and Reward are shortened together to three entries each. If only Max were
                // cut, the two lists would differ in length and the rule of the case above would
                // be broken as well.
                ContentCopy.SetCell(quests, quest, "Max", "20,50,100");
                ContentCopy.SetCell(quests, quest, "Reward", "6,11,17");
                return [$"{quests}:{ContentCopy.Line(quests, quest)}:{ContentCopy.Column(quests, "Max")}: Max: 3 step(s) where the achievement ladder of {quest} has 4; its last step could never be unlocked"];
            }
            case "an event condition value does not fit its kind":
            {
                // The blood portal's own row, sound but for two condition values.
                string events = SpoilEvent(new Dictionary<string, string>
                {
                    ["Terms"] = "eNeedGold,10/eNeedDays,3.5", ["CmdTerms03"] = "eNeedRelic,eBookSale/eUnNeedMonsterRecipe,9999",
                });
                int line = ContentCopy.Line(events, nameof(EventKey.eBloodPortal));
                return
                [
                    $"{events}:{line}:{ContentCopy.Column(events, "Terms")}: Terms: eNeedDays: '3.5' is not a whole number of 32 bits",
                    $"{events}:{line}:{ContentCopy.Column(events, "CmdTerms03")}: CmdTerms03: eUnNeedMonsterRecipe: unit 9999 has no row in DataUnit",
                ];
            }
            case "an event command value does not fit its command":
            {
                // The list in Cmd01 mixes bad values with a sound eRandom,0.5, which must raise
                // nothing. A command that can fail needs a second follow-up, and this row has one,
                // so no gamble fault joins the list.
                string events = SpoilEvent(new Dictionary<string, string>
                {
                    ["Cmd01"] = "eGainGold,lots/eRandom,0.5/eGainSpecificMonster,9999", ["Cmd03"] = "eGainRelic/eGainSomething,1",
                });
                string options = copy.Sheet(nameof(DataStartOption));
                // A second sheet is spoiled as well, because start options carry commands too. The
                // sound eGainMaxHP,30 in front must stay without a message.
                ContentCopy.SetCell(options, nameof(EventKey.eStartOption5), "Cmd", "eGainMaxHP,30/eLoseHPRate,a fifth");
                int line = ContentCopy.Line(events, nameof(EventKey.eBloodPortal));
                // Faults come sheet by sheet, then by column, then by place within the cell. The
                // two for Cmd01 share line and column, and only the name of the command tells them
                // apart.
                return
                [
                    $"{events}:{line}:{ContentCopy.Column(events, "Cmd01")}: Cmd01: eGainGold: 'lots' is not a whole number of 32 bits",
                    $"{events}:{line}:{ContentCopy.Column(events, "Cmd01")}: Cmd01: eGainSpecificMonster: DataUnit has no row for 9999",
                    $"{events}:{line}:{ContentCopy.Column(events, "Cmd03")}: Cmd03: 'eGainSomething' is not a value of EventCmd",
                    $"{options}:{ContentCopy.Line(options, nameof(EventKey.eStartOption5))}:{ContentCopy.Column(options, "Cmd")}: Cmd: eLoseHPRate: 'a fifth' is not a number such as 0.25",
                ];
            }
            case "a follow-up belongs to another chain":
                // The named event exists and has a row, so the lookup succeeds and only the rule
                // about chains is broken.
                return SpoilEventCell(EventKey.eGremlin, "SubDist02", nameof(EventKey.eSpiderKill),
                    "the follow-up eSpiderKill belongs to the chain eSpider, not to eGremlin");
            case "a follow-up leads back along its chain":
                // Column names are matched exactly, and the sheet writes SubDIst01 but SubDist02.
                // Another spelling makes Column return 0, and SetCell then throws on index -1.
                return SpoilEventCell(EventKey.eAmberMining, "SubDIst01", nameof(EventKey.eAmber),
                    "the follow-up eAmber leads back along its own path, so the chain may never end");
            case "a charge lacks its condition":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // The condition stays but asks for too little: with 50 to 59 gold the choice would
                // be open while its command takes 60. The check must compare the amounts, not just
                // look for an eNeedGold.
                ContentCopy.SetCell(events, nameof(EventKey.eEggDealer), "CmdTerms01", "eNeedGold,50");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eEggDealer))}:{ContentCopy.Column(events, "Cmd01")}: Cmd01: eLoseGold,60 charges without the condition eNeedGold,60 in CmdTerms01"];
            }
            case "a charge waits behind a screen":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // What matters is the order of the two commands: the gold is taken second, after
                // the one that opens a screen.
                ContentCopy.SetCell(events, nameof(EventKey.eEggDealer), "Cmd02", "eGainRareMonster,1/eLoseGold,160");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eEggDealer))}:{ContentCopy.Column(events, "Cmd02")}: Cmd02: eLoseGold,160 charges after eGainRareMonster,1 opens a screen, and a reload there would drop the charge"];
            }
            case "a card list without a way back is unguarded":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // The kind of the condition is right and only its value is 0 instead of 1, so a
                // check that looked at the kind alone would miss this.
                ContentCopy.SetCell(events, nameof(EventKey.eHammerUse), "CmdTerms01", "eNeedNoneUpgradeRoom,0");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eHammerUse))}:{ContentCopy.Column(events, "Cmd01")}: Cmd01: eUpgradeRoom,0 opens a list with no way back; guard it with eNeedNoneUpgradeRoom,1 in CmdTerms01"];
            }
            case "a gamble has no follow-up for its failure":
            {
                // The hammer's failure is then told nowhere, so its event is never reached either.
                string events = copy.Sheet(nameof(DataEvent));
                ContentCopy.SetCell(events, nameof(EventKey.eHammer), "SubDIst01", nameof(EventKey.eHammerUse));
                return
                [
                    $"{events}:{ContentCopy.Line(events, nameof(EventKey.eHammer))}:{ContentCopy.Column(events, "SubDIst01")}: SubDIst01: the commands can fail, so the choice needs a second follow-up for the failure",
                    $"{events}:{ContentCopy.Line(events, nameof(EventKey.eHammerLost))}:1: Key: no choice of the chain eHammer leads to eHammerLost",
                ];
            }
            case "an event has no free choice":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // The condition is well formed, so no cell is wrong in itself. The fault concerns
                // all choices together and is therefore expected at the key in column 1.
                ContentCopy.SetCell(events, nameof(EventKey.eTradeEnd), "CmdTerms01", "eNeedDays,5");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eTradeEnd))}:1: Key: every choice has a condition, so the event can be stuck with none to take"];
            }
            case "an event text is missing in Korean":
            {
                string texts = copy.Strings("120_EVENT.tsv");
                ContentCopy.SetCell(texts, nameof(EventKey.eSpiderKill), "Kor", "");
                return [$"{texts}:{ContentCopy.Line(texts, nameof(EventKey.eSpiderKill))}:2: Kor: the text EVENT_eSpiderKill is empty in Kor"];
            }
            case "a locked start is not sold by the rebirth store":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // Lock and Defalut are written as a pair with opposite values, and one message
                // about Lock is all that may follow. The case after this one swaps the two values.
                ContentCopy.SetCell(events, nameof(EventKey.eGremlin), "Lock", "TRUE");
                ContentCopy.SetCell(events, nameof(EventKey.eGremlin), "Defalut", "FALSE");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eGremlin))}:{ContentCopy.Column(events, "Lock")}: Lock: eGremlin is locked, but no item of the rebirth store unlocks it"];
            }
            case "a start the rebirth store sells is not locked":
            {
                string events = copy.Sheet(nameof(DataEvent));
                ContentCopy.SetCell(events, nameof(EventKey.eWatchMaster), "Lock", "FALSE");
                ContentCopy.SetCell(events, nameof(EventKey.eWatchMaster), "Defalut", "TRUE");
                return [$"{events}:{ContentCopy.Line(events, nameof(EventKey.eWatchMaster))}:{ContentCopy.Column(events, "Lock")}: Lock: the rebirth store unlocks eWatchMaster, but its row is not locked"];
            }
            case "the quick watch is given by no event":
            {
                // The watchmaker's potion is the watch's only giver once the watch is kept out of the relic draws.
                string relics = copy.Sheet(nameof(DataRelic));
                ContentCopy.SetCell(relics, nameof(RelicKey.eAccelerationWatch), "Event", "TRUE");
                string events = copy.Sheet(nameof(DataEvent));
                ContentCopy.SetCell(events, nameof(EventKey.eWatchMasterGivePotion), "Cmd01", "eGainRelic,0");
                // The last edit is in the event sheet, but the fault is expected at the relic,
                // whose Event cell makes the promise that no event keeps any more.
                return [$"{relics}:{ContentCopy.Line(relics, nameof(RelicKey.eAccelerationWatch))}:{ContentCopy.Column(relics, "Event")}: Event: eAccelerationWatch is only for events, but no event gives it or anything it grows from"];
            }
            case "an event-only relic is given by no event":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // Both events have to lose their old command: the message holds only when no event
                // gives the relic, so one giver left over would keep the content sound.
                ContentCopy.SetCell(events, nameof(EventKey.eGiologistSimple), "Cmd01", "eGainRelic,0");
                ContentCopy.SetCell(events, nameof(EventKey.eGiologistDetail), "Cmd01", "eUpgradeRandRoom,2");
                string relics = copy.Sheet(nameof(DataRelic));
                return [$"{relics}:{ContentCopy.Line(relics, nameof(RelicKey.eGuideMap))}:{ContentCopy.Column(relics, "Event")}: Event: eGuideMap is only for events, but no event gives it or anything it grows from"];
            }
            case "an event row has no place among the daily events":
            {
                string events = copy.Sheet(nameof(DataEvent));
                // Renames the row, so from here on it is found as eStartOption3 and a search for
                // eTradeEnd gives nothing.
                ContentCopy.SetCell(events, nameof(EventKey.eTradeEnd), "Key", nameof(EventKey.eStartOption3));
                // Both follow-ups of eTrade move to the new name. Otherwise they would still name
                // eTradeEnd, which has no row any more, and add faults at their own cells.
                ContentCopy.SetCell(events, nameof(EventKey.eTrade), "SubDist02", nameof(EventKey.eStartOption3));
                ContentCopy.SetCell(events, nameof(EventKey.eTrade), "SubDIst01", nameof(EventKey.eStartOption3));
                // The one rename shows in three ways: the old key has no row, the new key has no
                // text because the string sheet still has the old one, and the new key is not
                // allowed in this sheet. The fault without a line comes first.
                return
                [
                    $"{events}: the sheet has no row for EventKey.eTradeEnd",
                    $"{events}:{ContentCopy.Line(events, nameof(EventKey.eStartOption3))}:1: Key: the text EVENT_eStartOption3 is missing from the string sheets",
                    $"{events}:{ContentCopy.Line(events, nameof(EventKey.eStartOption3))}:1: Key: eStartOption3 is no daily event and has no place in DataEvent",
                ];
            }
            // The description builders read one growth and one attack factor per buff value, and one value per
            // buff of a power.
            case "a room gives more buff growths than it has buffs":
                // The room has one buff, so a list of two growths is one too many. The whole cell
                // is quoted in the message, not just the surplus entry.
                return SpoilCell(nameof(DataRoomKind), nameof(RoomKey.eBless), "BuffUpg", "1,2", "\"1,2\" gives 2 growth value(s) for 1 buff(s)");
            case "a skill gives more attack factors than it has buffs":
                return SpoilCell(nameof(DataSkill), nameof(SkillKey.eSlime), "BLvFac", "0.05,0.1", "\"0.05,0.1\" gives 2 factor(s) for 1 buff(s) of BuffID");
            case "a power's buff has no value":
                // A buff entry of a power needs two parts, the buff and its value; here the value
                // is left off.
                return SpoilCell(nameof(DataPower), nameof(PowerKey.eLove), "Buff", "eCharm", "\"eCharm\" has 1 part(s) where 2 are needed");
            case "a skill names an effect that has no look":
                return SpoilCell(nameof(DataSkill), nameof(SkillKey.eAttack), "Effect", "Sparkle", "the effect 'Sparkle' has no look among the battle's effects");
            default:
                // Stops a name that has no branch from passing for a fault that was never put in.
                throw new ArgumentOutOfRangeException(nameof(fault), fault, "no such case");
        }
    }

    // Writes the given cells into the shipped row of eBloodPortal, whose first choice is a gamble with both
    // follow-ups and whose third choice is not there. Returns the sheet's path.
    private string SpoilEvent(Dictionary<string, string> cells)
    {
        string events = copy.Sheet(nameof(DataEvent));
        foreach ((string column, string text) in cells)
        {
            ContentCopy.SetCell(events, nameof(EventKey.eBloodPortal), column, text);
        }
        return events;
    }

    // Writes one cell of an event row and returns the one message the check must give, at that cell.
    private string[] SpoilEventCell(EventKey key, string column, string text, string problem) =>
        SpoilCell(nameof(DataEvent), key.ToString(), column, text, problem);

    // Replaces `word` by `other` in the `column` text of the first row of string sheet `file` that holds it; returns
    // the start of the fault the check must give.
    private string SpoilText(string file, string word, string other, string column)
    {
        // The replacement changes each occurrence in the chosen cell, while later rows that hold
        // the same word stay as they are.
        string path = copy.Strings(file);
        int index = ContentCopy.Column(path, column) - 1;
        string[] row = ContentCopy.Rows(path).First(r => r[index].Contains(word, StringComparison.Ordinal));
        ContentCopy.SetCell(path, row[0], column, row[index].Replace(word, other, StringComparison.Ordinal));
        // The text's name starts with the file name after its number: "41_SKLDSC.tsv" has '_' at
        // index 2, so the part from index 3 gives "SKLDSC".
        string sheet = Path.GetFileNameWithoutExtension(file)[(file.IndexOf('_') + 1)..];
        return $"{path}:{ContentCopy.Line(path, row[0])}:{index + 1}: {column}: the text {sheet}_{row[0]} holds {other}, ";
    }

    // Writes `text` into `column` of the set's first row; returns where the check must name it ("file:line:column: ").
    private string SpoilFirstRow(string set, string column, string text)
    {
        // Not for the key column: the row is looked up again by its old key after the edit, and
        // the line would come out as 0.
        string path = copy.Sheet(set);
        string key = ContentCopy.Rows(path).First()[0];
        ContentCopy.SetCell(path, key, column, text);
        return $"{path}:{ContentCopy.Line(path, key)}:{ContentCopy.Column(path, column)}: ";
    }

    // A row of `set` and the one key of column `column` that no other cell of the content names.
    private (string row, string key) NamedOnce(string set, string column, string homeSet)
    {
        // Here set is the path of a sheet file, while homeSet is the bare name of a set that
        // copy.Sheet turns into a path.
        int index = ContentCopy.Column(set, column) - 1;
        foreach (string[] row in ContentCopy.Rows(set))
        {
            foreach (string key in row[index].Split(','))
            {
                // Two mentions are the key's own row and this cell; a skill that two units start
                // with counts three and is passed over. The second test makes sure that one of the
                // two really is the row in homeSet. Mentions counts cells, so a key listed twice
                // in one cell counts once.
                if (Mentions(key.Trim()) == 2 && ContentCopy.Rows(copy.Sheet(homeSet)).Any(r => r[0] == key.Trim()))
                {
                    return (row[0], key.Trim());
                }
            }
        }
        // Without a suitable key the case fails here, rather than going on with a fault that would
        // raise several messages.
        throw new InvalidOperationException($"every key of {column} is named twice or more");
    }

    /// <summary>
    /// One mention is the key's own row. The second test is stricter and looks at the raw text of
    /// the sheet, comments and longer names included: one occurrence splits it into two pieces, so
    /// a key that is also the start of another key gives three or more and is refused.
    /// </summary>
    private bool NamedNowhereElse(string key, string own) => Mentions(key) == 1 && File.ReadAllText(own).Split(key).Length == 2;

    // How many cells of all the definition sheets name `key` as one of their items.
    private int Mentions(string key) =>
        Directory.GetFiles(Path.Combine(copy.Folder, SheetContent.SheetsFolder))
            .SelectMany(ContentCopy.Rows).SelectMany(r => r)
            .Count(cell => cell.Split(',', '/', '~', '@', ':').Any(item => item.Trim() == key));
}
