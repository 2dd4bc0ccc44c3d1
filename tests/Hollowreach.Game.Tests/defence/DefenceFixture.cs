using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// The dungeon scene on the headless host with the shipped content, entered as the executable's <c>--scene</c> does:
/// once the start scene has loaded the tables, the save and the fonts.
/// </summary>
internal sealed class DefenceFixture : IDisposable
{
    /// <param name="beforeScene">Runs on the loaded game state before the dungeon scene is built.</param>
    public DefenceFixture(Action? beforeScene = null, int? language = null)
    {
        Host = StartSceneTests.Start(out var audio, language: language);
        Audio = audio;
        Host.Runtime.Log = new Logger(null, Log);
        Host.RunUntil(() => BData.bLoaded && SaveManager.obj is not null && Kaldor.fontText is not null, 600, "the start scene to load the game");
        beforeScene?.Invoke();
        // As the game's --scene does: straight in, no tap on the start page and no fade.
        var entry = DeveloperScene.Attach(Host.Runtime, pageDefence.SceneName);
        Host.RunUntil(() => pageDefence.obj is not null, 10, "the dungeon page");
        Assert.True(entry.Entered);
        Assert.Null(PopupSceneChanger.single);
        Host.Step();
        Page = pageDefence.obj!;
    }

    public HeadlessHost Host { get; }
    public RecordingAudioBackend Audio { get; }
    public CapturingLogSink Log { get; } = new();
    public pageDefence Page { get; private set; }

    /// <summary>Loads the dungeon scene again: a fresh page, as for every battle.</summary>
    public pageDefence Reload()
    {
        var old = Page;
        Host.Runtime.Scenes.Load(pageDefence.SceneName);
        Host.RunUntil(() => pageDefence.obj is { } now && !ReferenceEquals(now, old), 10, "the reloaded dungeon page");
        Host.Step();
        return Page = pageDefence.obj!;
    }

    public void Dispose()
    {
        Host.Dispose();
        ClassWideState.ResetAll();
    }
}
