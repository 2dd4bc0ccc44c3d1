using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The shipped story content: every hero base camp builds into a dungeon its army can stand in, the camps of a
/// normal run and of a new story run open as the run needs, and the talks name characters and chapters that
/// exist. (Rows for every key and texts in five languages are the content check's.)
/// </summary>
[Collection(nameof(BData))]
public sealed class StoryContentTests : IDisposable
{
    // The value store a camp's state and the invasion counts live in needs an engine runtime.
    private readonly SaveFixture fixture = new();

    public StoryContentTests()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    public void Dispose()
    {
        fixture.Dispose();
        ClassWideState.ResetAll();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void Every_camp_builds_with_its_fixed_hero_in_place_and_its_boss_and_guardians_in_the_boss_cell(int day)
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.nRefDay = day;
        Kaldor.nMaxHeroCreate = 30;
        Assert.Equal(Enum.GetValues<BasecampKey>().Length - 1, BData.dictBasecamp.Count);
        foreach (BasecampData camp in BData.dictBasecamp.Values)
        {
            var side = new UnitCrowdHero();
            side.BuildToBasecamp(camp);
            (int min, int max) rows = UnitCrowdHero.CampRows(camp);
            Assert.All(side.dictHaveArea!.Values, cell => Assert.True(
                cell.nGridX >= -1 && cell.nGridX <= camp.nSizeX && cell.nGridY >= rows.min && cell.nGridY <= rows.max,
                $"{camp.eID}: the cell {cell.nGridX},{cell.nGridY} lies off its grid"));

            PlayerMonsterData boss = side.dictHaveUnit![side.uBossUnitID];
            Assert.True((boss.sID, boss.uBattleArea) == (camp.sBossUnitID, side.uBossAreaID), $"{camp.eID}: the boss is not in the boss cell");
            int guards = side.dictHaveUnit.Values.Count(u => u.uBattleArea == side.uBossAreaID && u.uID != boss.uID);
            // Guardians are the heroes left once the rooms are manned, so a small army may leave the boss alone.
            Assert.True(guards <= camp.nGuardianCount, $"{camp.eID}: {guards} guardians for {camp.nGuardianCount}");

            GridData<short> fixedHero = camp.listBatchUnit.Single();
            PlayerAreaData fixedCell = side.dictHaveArea.Values.Single(c => (c.nGridX, c.nGridY) == fixedHero.pos);
            Assert.Equal(RoomType.eFight, BData.GetRoom(fixedCell.eRoomID).eRoomType);
            Assert.Contains(side.dictHaveUnit.Values, u => u.sID == fixedHero.value && u.uBattleArea == fixedCell.uID);
        }
    }

    [Fact]
    public void A_normal_run_has_an_open_camp_after_any_count_of_boss_battles_and_never_a_story_camp()
    {
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        for (int bosses = 0; bosses <= 9; bosses++)
        {
            Kaldor.nBossBattle = bosses;
            BasecampKey[] open = [.. BData.dictBasecamp.Values.Where(Kaldor.CheckBaseCampOpen).Select(c => c.eID)];
            Assert.True(open.Length > 0, $"no camp opens after {bosses} boss battles");
            Assert.All(open, key => Assert.True((int)key <= (int)BasecampKey.eSanctuary, $"{key} opens in a normal run"));
        }
    }

    [Fact]
    public void A_new_story_run_opens_the_village_alone_and_a_talk_opens_the_next_camp_of_its_line()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Assert.Equal([BasecampKey.eVillage], BData.dictBasecamp.Values.Where(Kaldor.CheckBaseCampOpen).Select(c => c.eID));

        // The queen's line sends the army from the fortress to the laboratory gate; the next camps follow the gate's fall.
        List<StoryTalkDialogue> steps = [.. BData.GetStoryTalk(StoryTalkKey.eLeonaPrologue9).dictSToryDialogue.Values.SelectMany(s => s)];
        StoryTalkDialogue unlock = steps.Single(s => s.eCmd == StoryCmd.addHeroBase);
        Kaldor.current.listUnlockBaseCamp.Add(Enum.Parse<BasecampKey>(unlock.strValue));
        Assert.Contains(BData.dictBasecamp[BasecampKey.eEvKingCurruptLabOut], BData.dictBasecamp.Values.Where(Kaldor.CheckBaseCampOpen));
    }

    [Fact]
    public void Every_talk_names_story_units_that_exist_and_chapters_its_script_opens()
    {
        foreach (StoryTalkData talk in BData.dictStoryTalk.Values)
        {
            Assert.True(talk.sMainChar == 0 || BData.dictStoryUnit.ContainsKey(talk.sMainChar), $"{talk.eKey}: no main character {talk.sMainChar}");
            Assert.NotEmpty(talk.dictSToryDialogue[""]);
            foreach (StoryTalkDialogue step in talk.dictSToryDialogue.Values.SelectMany(s => s))
            {
                string[] targets = step.eCmd switch
                {
                    StoryCmd.GOTO => [step.strValue],
                    StoryCmd.setChoice => [.. step.strValue.Split('/').Select(e => e.Split(',')[1])],
                    StoryCmd.checkBool => [.. step.strValue.Split(',').Skip(1)],
                    _ => [],
                };
                Assert.All(targets, t => Assert.True(talk.dictSToryDialogue.ContainsKey(t.ToUpperInvariant()), $"{talk.eKey}: no chapter {t}"));
                if (step.eCmd is StoryCmd.showDialogue or StoryCmd.charEnter or StoryCmd.charChange)
                {
                    string code = step.strValue.Split(',')[step.eCmd == StoryCmd.showDialogue ? 0 : 1].Split('@')[0];
                    Assert.True(BData.dictStoryUnit.Values.Any(u => StoryCode(u) == code), $"{talk.eKey}: no character {code}");
                }
            }
        }
    }

    [Fact]
    public void Every_heroine_talk_is_begun_by_talking_to_her_follows_one_before_and_her_endings_end_the_run()
    {
        StoryTalkKey[] endings =
        [
            StoryTalkKey.eMikoEnding, StoryTalkKey.eLunarEnding, StoryTalkKey.eLeonaEnding1, StoryTalkKey.eLeonaEnding2,
            StoryTalkKey.eLeonaEnding3, StoryTalkKey.eLeonaEnding4, StoryTalkKey.eLeonaEnding5,
        ];
        StoryTalkKey[] heroines = [.. Enum.GetValues<StoryTalkKey>().Where(k => (int)k >= (int)StoryTalkKey.eMikoDialogue1)];
        Assert.Equal(49, heroines.Length);
        foreach (StoryTalkKey key in heroines)
        {
            StoryTalkData talk = BData.GetStoryTalk(key);
            // Miko's keys run from 10100, Lunar's from 20100 and the queen's from 30100.
            short unit = ((int)key / 10000) switch { 1 => 2, 2 => 7, _ => 12 };
            Assert.True(talk.bTalk && talk.bAutoChk && talk.sTalkUnit == unit, $"{key}: talk {talk.bTalk}, auto {talk.bAutoChk}, unit {talk.sTalkUnit}");
            Assert.Contains(talk, BData.listStartStoryScene);
            // The chain: every talk waits for an earlier talk played to its end, so its heroine never has two at once.
            Assert.True(talk.dictTerm.TryGetValue(EventTerms.eCompleteStory, out List<string>? before) && before.Count > 0, $"{key}: no talk before it");

            List<StoryTalkDialogue> last = [.. talk.dictSToryDialogue.Values.Where(s => s.Count > 0).Select(s => s[^1])
                .Where(s => s.eCmd is not (StoryCmd.GOTO or StoryCmd.setChoice or StoryCmd.checkBool))];
            bool ends = last.All(s => s.eCmd == StoryCmd.setGameover);
            Assert.True(ends == endings.Contains(key), $"{key}: ends the run {ends}");
            if (ends)
            {
                Assert.True(talk.nAddDay > 0 || talk.nAddMonsterSucc > 0, $"{key}: an ending hands nothing on");
            }
        }
    }

    // The script code of a story unit, by its id, as the story player reads the codes.
    private static string StoryCode(StoryUnitData unit) => unit.sID switch
    {
        1 => "eST", 2 => "eMiko", 3 => "eMW", 4 => "eMJ", 5 => "eLich", 6 => "eBM", 7 => "eLN", 8 => "eGM",
        9 => "eShadow", 10 => "eChild", 11 => "eSG", 12 => "eQueen", 13 => "eLiege1", 14 => "eLiege2", 15 => "eMystery",
        _ => "",
    };
}
