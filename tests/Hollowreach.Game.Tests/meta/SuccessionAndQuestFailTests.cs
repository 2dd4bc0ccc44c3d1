/*
 * Covers two rules that depend on the battle mode: which saved rooms are offered for succession,
 * and whether a broken quest condition is recorded for the run. Each test sets the mode on the
 * static Kaldor.current, fills or clears the save data concerned, and reads the result back
 * through Kaldor. Story runs keep their succession rooms apart from all other modes, and neither
 * rush nor story records a quest failure.
 */
using CC;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

public sealed class SuccessionAndQuestFailTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    // Tags: succession (1) or container (0) in the low digit, the mode chosen for in the next.
    [InlineData(BattleMode.eNormal, BattleMode.eNone, "normal challenge")]
    [InlineData(BattleMode.eRush, BattleMode.eNone, "normal challenge")]
    [InlineData(BattleMode.eStory, BattleMode.eNone, "story")]
    [InlineData(BattleMode.eNormal, BattleMode.eStory, "story")]
    [InlineData(BattleMode.eStory, BattleMode.eChallenge, "normal challenge")]
    public void Succession_rooms_are_those_of_story_runs_or_of_all_other_runs(BattleMode running, BattleMode asked, string names)
    {
        // Asking for eNone uses the mode of the current run, while a named mode overrides it: a
        // story run asked for eChallenge lists the normal and challenge rooms.
        Kaldor.current.eBattleMode = running;
        var rooms = new Dictionary<string, (PlayerAreaData, int)>
        {
            // In 0x31 the low digit 1 marks a succession room and the 3 above it story; 0x30 has
            // the same mode but is a container, so it is never listed.
            ["normal"] = (new PlayerAreaData(), 0x01),
            ["kept"] = (new PlayerAreaData(), 0x00),
            ["challenge"] = (new PlayerAreaData(), 0x11),
            ["story"] = (new PlayerAreaData(), 0x31),
            ["storyKept"] = (new PlayerAreaData(), 0x30),
        };
        foreach ((PlayerAreaData room, int tag) in rooms.Values)
        {
            Kaldor.current.dictSaveRoom[room] = tag;
        }

        List<PlayerAreaData> listed = Kaldor.Utility.Succession.listSuccRoom(asked);

        Assert.Equal(names, string.Join(" ", listed.Select(r => rooms.First(p => p.Value.Item1 == r).Key)));
        // Two calls must return separate lists, so changing one result cannot alter another.
        Assert.NotSame(listed, Kaldor.Utility.Succession.listSuccRoom(asked));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, true)]
    [InlineData(BattleMode.eChallenge, true)]
    [InlineData(BattleMode.eRush, false)]
    [InlineData(BattleMode.eStory, false)]
    public void A_quest_fails_once_for_the_run_except_in_rush_and_story(BattleMode mode, bool failed)
    {
        Kaldor.current.eBattleMode = mode;
        // The list starts as null and its count is read at the end in every mode, so it has to be
        // created even where no failure is recorded.
        Kaldor.current.listQuestFail = null!;

        Kaldor.SetQuestFail(QuestType.eNoCultureSurvival);
        Kaldor.SetQuestFail(QuestType.eNoCultureSurvival);

        Assert.Equal(failed, Kaldor.CheckQuestFail(QuestType.eNoCultureSurvival));
        Assert.False(Kaldor.CheckQuestFail(QuestType.eBuildTrap));
        // Two reports of the same quest leave one entry, so the count can be read as the number of
        // different failed quests.
        Assert.Equal(failed ? 1 : 0, Kaldor.current.listQuestFail.Count);
    }
}
