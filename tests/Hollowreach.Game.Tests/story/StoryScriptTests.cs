/*
 * Covers talk scripts from two sides: the static check that StoryScripts.Problems makes of a
 * written talk, and the commands that change the run when a page plays them. A script is a row of
 * <command~value> steps, which setChapter splits into named chapters. StoryFixture.Write only
 * stores a script as content, while Play also starts it on the fixture's page.
 * ContentAssets.StoryPictures likewise reads a written talk without playing it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The content check of talk scripts, and the script commands that change the run.</summary>
public sealed class StoryScriptTests
{
    [Fact]
    public void The_check_names_the_chapter_and_step_of_every_script_fault_and_passes_a_sound_script()
    {
        using var f = new StoryFixture();
        (string Script, string Fault)[] cases =
        [
            ("<charEnter~eTop,eST>", "the opening chapter, step 2 <charEnter~eTop,eST>: 'eTop' is no position"),
            ("<showDialogue~eNobody,L1>", "'eNobody' is no character code"),
            ("<showDialogue~eST@Grin,L1>", "'Grin' is no face or mark"),
            ("<setChapter~A><GOTO~Nowhere>", "chapter \"A\", step 1 <GOTO~Nowhere>: the chapter \"Nowhere\" is not in the script"),
            ("<setChoice~C2/C1,Alpha>", "'C2' is not \"text,chapter\""),
            ("<setInt~eSTLove,two>", "'two' is no whole number"),
            ("<setBool~eNoSuchValue,TRUE>", "'eNoSuchValue' is no ValueKey name"),
            ("<addHeroBase~eNoCamp>", "'eNoCamp' is no BasecampKey name"),
            ("<gotoStory~eNoTalk>", "'eNoTalk' is no StoryTalkKey name"),
            ("<checkIntHigher~eSTLove,2,A>", "needs 4 fields"),
            ("<Smile>", "is no step of its own"),
            ("<setChapter~Empty>", "chapter \"EMPTY\" has no step"),
        ];
        foreach ((string script, string fault) in cases)
        {
            // The sound line in front makes the faulty command step 2 of the opening chapter.
            // After a setChapter the count starts again, which is why the GOTO is reported as step
            // 1 of chapter "A".
            var talk = StoryFixture.Write(StoryTalkKey.eSTStory1, "<showDialogue~eST,OK>" + script);
            // One matching problem is enough, so a script may raise others beside it. The message
            // must also begin with the talk's key.
            Assert.Contains(StoryScripts.Problems(talk), p => p.Contains(fault, StringComparison.Ordinal) && p.StartsWith("eSTStory1: ", StringComparison.Ordinal));
        }
        // Uses faces, choices, a four-field comparison and camp and story keys in their valid
        // forms, to show that the check raises no false alarm on them.
        var sound = StoryFixture.Write(StoryTalkKey.eSTStory1,
            "<charEnter~eLeft,eMiko@Smile+Black><showDialogue~eMiko@Shy,L1><setChoice~C1,A/C2,B><setChapter~A><checkIntHigher~eSTLove,2,B,A>" +
            "<setChapter~B><flashScreen~Red,2><fadeIn~1.5><addHeroBase~eEvKingTinyImperialTown><gotoStory~eSTStory2>");
        Assert.Empty(StoryScripts.Problems(sound));
    }

    [Fact]
    public void Unlocking_a_camp_is_refused_once_open_logs_it_once_and_a_second_town_unlock_restarts_its_days()
    {
        using var f = new StoryFixture();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Assert.True(Kaldor.AddUserUnlockBaseCamp(BasecampKey.eEvKingCurruptLabMain));
        // The second unlock returns false and adds nothing, so both the list of open camps and the
        // log keep one entry.
        Assert.False(Kaldor.AddUserUnlockBaseCamp(BasecampKey.eEvKingCurruptLabMain));
        Assert.Equal([BasecampKey.eEvKingCurruptLabMain], Kaldor.current.listUnlockBaseCamp);
        Assert.Equal([BasecampKey.eEvKingCurruptLabMain], Kaldor.listUnlockBaseCampLog);
        Assert.True(Kaldor.GetBool(ValueKey.eDiscovery_EvKingCurruptLabMain));

        // The town is opened and closed again before the line is spoken, so reaching the line
        // means both commands have run.
        const string Script = "<addHeroBase~eEvKingTinyImperialTown><removeHeroBase~eEvKingTinyImperialTown><showDialogue~eST,L1>";
        Kaldor.nDay = 4;
        f.Play(StoryTalkKey.eSTStory1, Script);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        Assert.DoesNotContain(BasecampKey.eEvKingTinyImperialTown, Kaldor.current.listUnlockBaseCamp);
        Assert.Equal(4, Kaldor.GetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown));

        Kaldor.nDay = 9;
        // The town was removed by the first playing, so this one can open it again: its day moves
        // from 4 to 9, while the log still names it once.
        f.Page.InitStory(StoryTalkKey.eSTStory1, false);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        Assert.Equal(9, Kaldor.GetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown));
        Assert.Equal([BasecampKey.eEvKingCurruptLabMain, BasecampKey.eEvKingTinyImperialTown], Kaldor.listUnlockBaseCampLog);

        // A replay changes nothing of the run.
        Kaldor.nDay = 12;
        f.Page.InitStory(StoryTalkKey.eSTStory1, true);
        f.TapUntil(StoryCmd.showDialogue, "eST,L1");
        Assert.Equal(9, Kaldor.GetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown));
    }

    [Fact]
    public void Every_picture_a_script_names_is_listed_for_the_catalogue()
    {
        using var f = new StoryFixture();
        var talk = StoryFixture.Write(StoryTalkKey.eSTStory1,
            "<showBackground~story_hall@fadeIn><showTitle~T1@story_throne><CG~story_cg><showItem~story_item><showTitle~T2>");
        // Names come in script order. A background's name stands before the @ and a title's
        // picture after it, so the title T2, which has no @, adds nothing.
        Assert.Equal(["story_hall", "story_throne", "story_cg", "story_item"], ContentAssets.StoryPictures(talk));
    }
}
