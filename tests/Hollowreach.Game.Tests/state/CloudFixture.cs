using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// A headless game with a cloud: the save fixture's engine at a chosen app version, the local game service in a
/// temporary folder (its test control injects the answers), the game-service object, a scene root with the
/// framework's templates, and a title scene whose entry is counted.
/// </summary>
internal sealed class CloudFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-cloud-" + Guid.NewGuid().ToString("N"));
    private readonly SaveFixture save = new();

    public CloudFixture(string appVersion = SaveFixture.Version)
    {
        var runtime = save.Host.Runtime;
        runtime.Device = new Device(version: appVersion, clock: Clock);
        Service = new LocalGameService(folder);
        runtime.GameService = Service;
        AudioService.Of(runtime).Backend = new RecordingAudioBackend();
        AudioService.Of(runtime).Catalogue = new AssetCatalogue();
        FrameworkTemplates.Register(runtime.Templates);
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(AudioService.Of(runtime).Catalogue!, runtime.Templates, withDefinitions: false));
        runtime.Scenes.Register(pageTitle.SceneName, _ => TitleEntries++);
        var rootRt = RectTransform.Create("Root");
        rootRt.Node.AddComponent(new Canvas());
        rootRt.Node.AddComponent(new CanvasScaler());
        rootRt.Node.AddComponent<GraphicRaycaster>();
        rootRt.Node.AddComponent<TestRoot>();
        Mgr = new Node("GPGSMgr").AddComponent<GPGSMgr>();
        SaveFixture.Unit(DemonKingId);
        BData.dictString["UNIT_" + DemonKingId] = DemonKingName;
        Host.Step();
    }

    public const short DemonKingId = 1001;
    public const string DemonKingName = "Lilith";

    public Engine.Hosting.HeadlessHost Host => save.Host;

    public SaveFixture Save => save;

    public LocalGameService Service { get; }

    public GPGSMgr Mgr { get; }

    public int TitleEntries { get; private set; }

    /// <summary>The device's clock: 11:30 local time, two hours ahead of UTC.</summary>
    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc), TimeSpan.FromHours(2));

    /// <summary>The open cloud dialog, opened by its template name as the title opens it.</summary>
    public PopupCloudData OpenDialog()
    {
        var dialog = (PopupCloudData)UIMgr.AddPage(PopupCloudData.TemplateName, false)!;
        Host.Step();
        return dialog;
    }

    /// <summary>The open cloud dialog once its own read has answered and its message is closed.</summary>
    public PopupCloudData OpenDialogAfterItsRead()
    {
        var dialog = OpenDialog();
        WaitWhile(dialog, PopupCloudData.State.eCloudLoading);
        CloseMessages();
        return dialog;
    }

    /// <summary>Runs frames until the dialog has left <paramref name="state"/>.</summary>
    public void WaitWhile(PopupCloudData dialog, PopupCloudData.State state) =>
        Host.RunUntil(() => dialog.eState != state, 20, "the dialog to leave " + state);

    /// <summary>The opened cloud saved game as the service hands it out.</summary>
    public SavedGame OpenSlot()
    {
        SavedGame? opened = null;
        Service.OpenSavedGame(Mgr.strCloud, SavedGameSource.CacheOrNetwork, SavedGameConflict.LongestPlayedTime, (_, game) => opened = game);
        Host.RunUntil(() => opened is not null, 10, "the saved game to open");
        return opened!;
    }

    /// <summary>The texts of the messages open now, oldest first.</summary>
    public static string[] Messages =>
        [.. UIMgr.listPage.OfType<PopupMsg>().Where(p => !p.IsAbsent).Select(p => p.textMsg!.Content)];

    /// <summary>Closes every open message.</summary>
    public void CloseMessages()
    {
        foreach (var popup in UIMgr.listPage.OfType<PopupMsg>().Where(p => !p.IsAbsent).ToArray())
        {
            UIMgr.RemovePopup(popup, false);
        }
        Host.Step();
    }

    /// <summary>Signs in as <paramref name="address"/> and lets the sign-in's answer, the address and the read ahead arrive.</summary>
    public void SignIn(string address = "player@example.org")
    {
        Service.Control.Address = address;
        Service.Control.QueueSignIn(true);
        Mgr.InitializeGPGS();
        Host.RunFrames(4);
        Assert.True(GPGSMgr.bLogin);
        Assert.Equal(address, GPGSMgr.strUserID);
    }

    /// <summary>The device's own account progress, in the value store as the live game keeps it.</summary>
    public static void Device(int level, long exp, bool playing = false, int finishedRuns = 0)
    {
        Kaldor.SetInt(ValueKey.eUserRebirthLv, level);
        Kaldor.nUserRebirthExp = exp;
        var record = Kaldor.current;
        record.bActive = playing;
        record.dataMW = playing ? new PlayerMonsterData { sID = DemonKingId } : null;
        Kaldor.SetDouble(ValueKey.eMWHP, playing ? 100d : 0d);
        record.dictLog[LogKey.eNormalGameOver] = finishedRuns;
    }

    /// <summary>A record as read from the cloud, with its progress in its own value dictionaries.</summary>
    public static SaveData Record(int level = 0, long exp = 0, string version = SaveFixture.Version, string account = "",
        bool playing = false, double hp = 100d, int finishedRuns = 0, int day = 0)
    {
        var record = new SaveData { strVersion = version, strAccountID = account, bActive = playing, nDay = day };
        record.dictIntValues[ValueKey.eUserRebirthLv] = level;
        record.dictLongValues[ValueKey.eUserRebirthExp] = exp;
        record.dictDoubleValues[ValueKey.eMWHP] = hp;
        record.dataMW = playing ? new PlayerMonsterData { sID = DemonKingId } : null;
        record.dictLog[LogKey.eNormalGameOver] = finishedRuns;
        return record;
    }

    public void Dispose()
    {
        SameAccounts.Clear();
        save.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
