using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// One run key on the shipped standard map, with the rebirth store's starting items and a difficulty that places
/// the prison, the altar and the protect rooms: the run it builds is pinned, so a draw added, dropped or moved
/// anywhere in the start shows here.
/// </summary>
public sealed class RunStartGoldenTests : IDisposable
{
    private readonly RunStartFixture run = new(2024);

    public void Dispose() => run.Dispose();

    private static void StartPinnedRun()
    {
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 2;
        RunStartFixture.Bought((ValueKey.eStartMonster, 2f), (ValueKey.eStartRelic, 3f), (ValueKey.eDungeonExpand, 1f));
        RunStartFixture.Start(difficulty: 16);
    }

    private static string Cells() => string.Join(" ", Kaldor.dictCurrentBattleArea.Values.Select(a => $"{a.nGridX},{a.nGridY}:{a.eRoomID}{(a.bRoomUpgrade ? "+" : "")}"));

    private static string Monsters() => string.Join(" ", Kaldor.dictCurrentBattleMon.Values.Select(m => $"{m.sID}:{m.nLevel}{(m.bUpgrade ? "+" : "")}"));

    private static string Relics() => string.Join(" ", Kaldor.current.dictRelic.Select(r => $"{r.Key}x{r.Value}"));

    [Fact]
    public void The_pinned_key_builds_this_dungeon_these_monsters_and_these_relics()
    {
        StartPinnedRun();
        Assert.Equal(
            "-1,0:eNone -1,1:eNone -1,-1:eNone 4,0:eDarkRoad 0,-1:eNone 1,-1:eNone 0,0:eNone 1,0:eBattle 0,1:eProtect "
            + "1,1:eNone 2,-1:eProtect 2,0:eNone 2,1:eNone 3,-1:eAltar 3,0:eNone 3,1:ePrison",
            Cells());
        Assert.Equal("101:0 101:0 104:0 104:0 112:0 118:0", Monsters());
        Assert.Equal("eBattleStartMana1x1 eApplex1 eSpannerx1", Relics());
    }

    [Fact]
    public void The_run_key_comes_from_its_own_generator_and_the_start_leaves_the_shared_one_reseeded_for_the_day()
    {
        StartPinnedRun();
        int next = Kaldor.GetRandom(0, int.MaxValue);
        Assert.Equal(new SeededRandom(Kaldor.GetRandomSeed(RandomKey.eNone, 0)).Range(0, int.MaxValue), next);
        Assert.Equal(new SeededRandom(2024).Range(Kaldor.RunKeyMin, Kaldor.RunKeyMax), Kaldor.nRandomSeedKey);
    }
}
