using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// The save fixture's engine with the local game service on a temporary folder, the game-service object, and the
/// difficulty table's bands (0 normal, then hard, ordeal, legend and myth by tens, 41-46 real, 47-50 doom).
/// </summary>
internal sealed class ServiceFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-service-" + Guid.NewGuid().ToString("N"));

    public ServiceFixture(SaveFixture? save = null)
    {
        Save = save ?? new SaveFixture();
        Service = new LocalGameService(folder);
        Save.Host.Runtime.GameService = Service;
        Mgr = new Node("GPGSMgr").AddComponent<GPGSMgr>();
        for (int level = 0; level <= 50; level++)
        {
            BData.dictDifficult[level] = new DifficultData { nLevel = level, eType = TypeOf(level), fExp = 1f };
        }
        Save.Host.Step();
    }

    public SaveFixture Save { get; }

    public LocalGameService Service { get; }

    public GPGSMgr Mgr { get; }

    public static DifficultType TypeOf(int level) => level switch
    {
        0 => DifficultType.eNormal,
        <= 10 => DifficultType.eHard,
        <= 20 => DifficultType.eOrdeal,
        <= 30 => DifficultType.eLegend,
        <= 40 => DifficultType.eMyth,
        <= 46 => DifficultType.eReal,
        _ => DifficultType.eDoom,
    };

    /// <summary>Signs in and waits for the answer.</summary>
    public void SignIn()
    {
        Mgr.InitializeGPGS();
        Save.Host.RunUntil(() => GPGSMgr.bLogin, 10, "the sign-in answer");
    }

    /// <summary>Runs the frames in which the service answers what was asked of it.</summary>
    public void Settle() => Save.Host.RunFrames(3);

    /// <summary>The boards posted to so far, with their best scores.</summary>
    public IReadOnlyDictionary<string, long> Posted => Service.BestScores;

    /// <summary>The achievements reported unlocked so far.</summary>
    public string[] Unlocked => [.. Service.AchievementProgress.Where(p => p.Value >= 100.0).Select(p => p.Key).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        Save.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
