using CC;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// The game from its start scene on the shipped content, with a save written into the store before the title is
/// entered, as a player's device would hold it; the title then reads it as it does on every entry.
/// </summary>
internal sealed class TitleFixture : IDisposable
{
    public TitleFixture(Action<SaveData>? seed = null, Action<HeadlessHost>? prepare = null, int? language = null)
    {
        Host = StartSceneTests.Start(out var audio, prepare: h =>
        {
            h.Runtime.Log = new Logger(null, Log);
            prepare?.Invoke(h);
        }, language: language);
        Audio = audio;
        Host.RunFrames(3);
        if (seed is not null)
        {
            seed(Kaldor.current);
            SaveManager.PlayerDataSave();
        }
        EnterTitle();
    }

    public HeadlessHost Host { get; }

    public RecordingAudioBackend Audio { get; }

    public CapturingLogSink Log { get; } = new();

    public pageTitle Page => pageTitle.obj ?? throw new InvalidOperationException("no title page");

    public void EnterTitle()
    {
        var before = pageTitle.obj;
        Host.Runtime.Scenes.Load(pageTitle.SceneName);
        Host.RunUntil(() => pageTitle.obj is { } now && !ReferenceEquals(now, before) && ReferenceEquals(UIMgr.single, now), 30, "the title page");
        Host.Step();
    }

    /// <summary>Shuts the first-visit tutorials lying over the screen, so that taps reach the page under them.</summary>
    public static void ShutTutorials()
    {
        foreach (var tutorial in UIMgr.listPage.OfType<TutorialControl>().ToArray())
        {
            UIMgr.RemovePopup(tutorial, false);
        }
    }

    /// <summary>The open question popups, newest last.</summary>
    public static PopupMsg[] Questions => [.. UIMgr.listPage.OfType<PopupMsg>().Where(p => p.IsAlive)];

    public void Dispose() => Host.Dispose();
}
