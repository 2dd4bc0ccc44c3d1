/*
 * Checks how story sheet rows become talks and story units in the static tables of BData. A test
 * changes cells of one valid row, loads it through TableLoad and reads the result back from those
 * tables; only the Parsing test calls the parser directly on a script. The tables are static, so
 * the class joins the BData collection, whose tests xUnit does not run in parallel with each
 * other, and a new TableLoad resets them before each load.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class StorySheetTests
{
    /// <summary>
    /// The title carries a double space and a trailing one on purpose, because the title test
    /// relies on this row to show that spaces are removed.
    /// </summary>
    private const string ValidTalk = "ePrologue|-|true|false|30001|The  First Night |30002|bg_castle|<showDialogue~TEXT01>|2|1";

    private static string Talk(params (string column, string cell)[] changes) => TableLoad.Row<DataStoryTalk.Param>(ValidTalk, changes);

    private static StoryTalkData LoadOne(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataStoryTalk>(Talk(changes)).Load();
        return Assert.Single(BData.dictStoryTalk.Values);
    }

    /// <summary>
    /// Spaces inside a tag are dropped and only the part between the first and second '~' becomes
    /// the value, so "~left" is lost in the third case. The stray '&gt;' and the line break there
    /// add no entry, while text without any brackets still yields one command with an empty value.
    /// </summary>
    [Theory]
    [InlineData("<showDialogue~TEXT01>", new[] { "showDialogue=TEXT01" })]
    [InlineData("<charClearAll>", new[] { "charClearAll=" })]
    [InlineData("< char Enter ~ 3 ~left >\n<fadeIn>>", new[] { "charEnter=3", "fadeIn=" })]
    [InlineData("", new string[0])]
    [InlineData("no tags at all", new[] { "notagsatall=" })]
    public void Parsing_turns_tags_into_command_value_pairs_in_script_order(string script, string[] entries)
    {
        Assert.Equal(entries, BData.Parsing(script));
    }

    [Fact]
    public void Chapters_cut_the_script_into_upper_case_sections_and_the_lines_before_go_under_the_empty_name()
    {
        StoryTalkData talk = LoadOne(("Dialogue", "<showTitle~T0><setChapter~A><showDialogue~TEXT01><setChapter~b><charExit~3><charClearAll>"));

        // A section name is upper-cased, so "b" is found under "B", and the setChapter tags
        // themselves do not appear among the lines.
        Assert.Equal(["", "A", "B"], talk.dictSToryDialogue.Keys);
        (StoryCmd, string)[] Lines(string section) => talk.dictSToryDialogue[section].Select(d => (d.eCmd, d.strValue)).ToArray();
        Assert.Equal([(StoryCmd.showTitle, "T0")], Lines(""));
        Assert.Equal([(StoryCmd.showDialogue, "TEXT01")], Lines("A"));
        Assert.Equal([(StoryCmd.charExit, "3"), (StoryCmd.charClearAll, "")], Lines("B"));
    }

    [Fact]
    public void A_script_without_chapters_has_only_the_empty_section()
    {
        StoryTalkData talk = LoadOne(("Dialogue", "<showDialogue~A1><showDialogue~A2>"));
        Assert.Equal([""], talk.dictSToryDialogue.Keys);
        Assert.Equal(2, talk.dictSToryDialogue[""].Count);
        Assert.Equal("<showDialogue~A1><showDialogue~A2>", talk.strOriginal);
    }

    /// <summary>
    /// Names are compared after upper-casing, so "A" and "a" collide. An unnamed chapter is refused
    /// as well, since the empty name already belongs to the lines before the first chapter.
    /// </summary>
    [Theory]
    [InlineData("<setChapter~A><setChapter~a>")]
    [InlineData("<setChapter~>")]
    [InlineData("<setChapter>")]
    [InlineData("<showDialog~TEXT01>")]
    [InlineData("<~TEXT01>")]
    public void A_repeated_section_or_an_unknown_command_stops_loading(string script)
    {
        TableLoad.LoadFault<DataStoryTalk>(new TableLoad().With<DataStoryTalk>(Talk(("Dialogue", script))), 1, "Dialogue");
    }

    [Fact]
    public void The_title_loses_its_spaces_and_conditions_collect_their_values_per_kind()
    {
        StoryTalkData talk = LoadOne(("Term", "eNeedDays,5/eNeedGold,300/eNeedDays,9/eNone"));

        Assert.Equal("TheFirstNight", talk.strTitleOri);
        Assert.Equal([EventTerms.eNeedDays, EventTerms.eNeedGold, EventTerms.eNone], talk.dictTerm.Keys);
        // Values gather under their kind even when another kind stands between them, and a kind
        // keeps the place of its first appearance.
        Assert.Equal(["5", "9"], talk.dictTerm[EventTerms.eNeedDays]);
        Assert.Equal([""], talk.dictTerm[EventTerms.eNone]);
        Assert.Equal((30001, 30002, "bg_castle", 2, 1), (talk.sTalkUnit, talk.sMainChar, talk.strMainBG, talk.nAddDay, talk.nAddMonsterSucc));
    }

    [Fact]
    public void Every_talk_is_listed_in_sheet_order_and_the_list_is_emptied_before_the_talks_load()
    {
        // Making the load resets the tables, so the stale talk has to be added after this line and
        // before Load for the test to prove anything.
        var load = new TableLoad();
        // A talk already in the list is dropped when the talk set starts to load.
        BData.listStartStoryScene.Add(new StoryTalkData { eKey = StoryTalkKey.eTimeOutEnding });
        load.With<DataStoryTalk>(Talk(("Key", "eNoGoldEnding")), Talk(("Key", "ePrologue"))).Load();

        Assert.Equal([StoryTalkKey.eNoGoldEnding, StoryTalkKey.ePrologue], BData.listStartStoryScene.Select(t => t.eKey));
        Assert.Empty(BData.dictStoryEvent);
    }

    [Fact]
    public void Story_units_keep_their_low_sixteen_bits()
    {
        // 95537 does not fit a short: 95537 - 65536 = 30001, which is the key the unit is found
        // under.
        new TableLoad().With<DataStoryUnit>("95537|lilith").Load();
        StoryUnitData unit = BData.dictStoryUnit[30001];
        Assert.Equal(("lilith", "lilith_StandingUnit", "lilith_Pain"), (unit.strObject, unit.StandingName, unit.PainName));
    }
}
