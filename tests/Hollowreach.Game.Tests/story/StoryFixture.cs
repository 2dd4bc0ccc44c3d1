using System.Numerics;
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>
/// The story scene on the headless host with the shipped content, entered on its own as <c>--scene 3_Story</c>
/// does; each test writes the talk it plays and puts it in the tables under a key of its choice.
/// </summary>
internal sealed class StoryFixture : IDisposable
{
    /// <summary>A point of the screen over the dialogue, where a player taps.</summary>
    public static readonly Vector2 DialoguePoint = new(640f, 620f);

    public StoryFixture()
    {
        Host = StartSceneTests.Start(out _);
        Host.RunUntil(() => BData.bLoaded && SaveManager.obj is not null && Kaldor.fontText is not null, 600, "the start scene to load the game");
        DeveloperScene.Attach(Host.Runtime, pageStory.SceneName);
        Host.RunUntil(() => pageStory.obj is not null, 10, "the story page");
        Host.Step();
        Page = pageStory.obj!;
    }

    public HeadlessHost Host { get; }
    public pageStory Page { get; }

    /// <summary>Cuts a script as the talk sheet's loader does and stores it as the talk <paramref name="key"/>.</summary>
    public static StoryTalkData Write(StoryTalkKey key, string script)
    {
        var current = new List<StoryTalkDialogue>();
        var talk = new StoryTalkData { eKey = key, strOriginal = script };
        talk.dictSToryDialogue[""] = current;
        foreach (string entry in BData.Parsing(script))
        {
            int equals = entry.IndexOf('=', StringComparison.Ordinal);
            var cmd = Enum.Parse<StoryCmd>(entry[..equals]);
            string value = entry[(equals + 1)..];
            if (cmd == StoryCmd.setChapter)
            {
                talk.dictSToryDialogue[value.ToUpperInvariant()] = current = [];
            }
            else
            {
                current.Add(new StoryTalkDialogue { eCmd = cmd, strValue = value });
            }
        }
        BData.dictStoryTalk[key] = talk;
        return talk;
    }

    /// <summary>Writes and starts a talk, one frame run.</summary>
    public void Play(StoryTalkKey key, string script, bool replay = false)
    {
        Write(key, script);
        Page.InitStory(key, replay);
        Host.Step();
    }

    /// <summary>The command of the step on screen.</summary>
    public StoryCmd Showing => Page.listStoryDialogueCmd[Page.nIndex].eCmd;

    public void Tap() => Host.Tap(DialoguePoint);

    /// <summary>Taps until the step on screen is <paramref name="cmd"/> with <paramref name="value"/>, at most 40 times.</summary>
    public void TapUntil(StoryCmd cmd, string value)
    {
        for (int i = 0; i < 40; i++)
        {
            var step = Page.listStoryDialogueCmd[Page.nIndex];
            if (step.eCmd == cmd && step.strValue == value && Page._typing is null && Page.crAuto is null)
            {
                return;
            }
            Tap();
            Host.RunFrames(2);
        }
        Assert.Fail($"the talk never showed {cmd}~{value}; it is at {Page.strChapter} step {Page.nIndex}");
    }

    /// <summary>Taps until <paramref name="reached"/> holds, at most 40 times.</summary>
    public void TapUntil(Func<bool> reached, string description)
    {
        for (int i = 0; i < 40 && !reached(); i++)
        {
            Tap();
            Host.RunFrames(2);
        }
        Assert.True(reached(), $"the talk never reached {description}; it is at {Page.strChapter} step {Page.nIndex}");
    }

    public void Dispose()
    {
        Host.Dispose();
        ClassWideState.ResetAll();
    }
}
