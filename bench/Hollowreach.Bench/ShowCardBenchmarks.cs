using BenchmarkDotNet.Attributes;
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Bench;

/// <summary>
/// Frames of the dungeon page while its card shows play, against the same frames with none: six shows (a gain, a
/// loss, two changes, a merge and an upgrade) are started before each iteration, which then runs the stretch where
/// all six advance every frame. The shows' own steps allocate nothing; what the frame allocates with them comes from
/// drawing the texts of a card turning about its vertical axis (a squashed text is carried into place glyph by
/// glyph), which a card growing evenly does not do.
/// </summary>
[MemoryDiagnoser]
public class ShowCardBenchmarks
{
    /// <summary>Frames an iteration runs: from the third frame of the shows to just before the upgrade's hold.</summary>
    public const int Frames = 24;

    private HeadlessHost host = null!;
    private List<PlayerMonsterData> monsters = [];

    [Params(0, 6)]
    public int Shows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Hollowreach.Game.State.ClassWideState.ResetAll();
        host = new HeadlessHost();
        var clock = host.Runtime.Clock;
        clock.RealtimeSource = () => clock.UnscaledTime;
        DefenceScene.Build(host);
        host.RunFrames(240);
        var kinds = BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eMonster).Take(4).ToList();
        monsters = [.. Enumerable.Range(0, 12).Select(i => new PlayerMonsterData { uID = 50_000 + i, sID = kinds[i % kinds.Count].sID, nLevel = 1 })];
        // Once through, so the pool holds every card the shows take and the effects their copies.
        StartShows();
        host.RunFor(4f);
    }

    [IterationSetup]
    public void StartIteration()
    {
        host.RunFor(3.5f);
        if (Shows > 0)
        {
            StartShows();
        }
        host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => host.RunFrames(Frames);

    private void StartShows()
    {
        var page = pageDefence.obj!;
        page.ShowAcquireMonster(monsters[0]);
        page.ShowDisappearMonster(monsters[1]);
        page.ShowChangeMonster(monsters[2], monsters[3]);
        page.ShowChangeMonsterFromPrisoner(new PlayerPrisonerData { uID = 1, sID = 10023 }, monsters[4], false);
        page.ShowCombineMonsters([monsters[5], monsters[6]], monsters[7]);
        page.ShowUpgradeMonster(monsters[8]);
    }
}
