using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The developer option <c>--scene</c>: once the start scene has loaded the tables, the save and the fonts, it enters
/// the asked-for scene at once, without the tap and the fade the start page waits for, so that a scene can be looked
/// at (and screenshotted) without playing to it.
/// </summary>
public sealed class DeveloperScene : Behaviour
{
    private readonly string scene;
    private readonly CC.StoryTalkKey? talk;
    private bool talkStarted;

    private DeveloperScene(string scene, CC.StoryTalkKey? talk)
    {
        this.scene = scene;
        this.talk = talk;
    }

    /// <summary>True once the scene has been asked for.</summary>
    public bool Entered { get; private set; }

    public static DeveloperScene Attach(Runtime runtime, string scene, CC.StoryTalkKey? talk = null)
    {
        var node = new Node("DeveloperScene");
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DeveloperScene(scene, talk));
    }

    /// <summary>
    /// The scene a <c>--scene</c> value names and, for the story scene, the talk after its colon ("3_Story:KEY");
    /// none, with <paramref name="fault"/> saying why, when the talk is no talk key or is missing.
    /// </summary>
    public static (string Name, CC.StoryTalkKey? Talk)? ParseScene(string value, out string? fault)
    {
        fault = null;
        int colon = value.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
        {
            if (value == Story.pageStory.SceneName)
            {
                fault = $"the scene {value} plays one talk: give it as {value}:KEY";
                return null;
            }
            return (value, null);
        }
        string name = value[..colon];
        string key = value[(colon + 1)..];
        if (name != Story.pageStory.SceneName)
        {
            fault = $"only {Story.pageStory.SceneName} takes a talk after ':', not '{name}'";
            return null;
        }
        if (!Enum.TryParse(key, out CC.StoryTalkKey parsed) || !Enum.IsDefined(parsed) || key.Length == 0 || char.IsDigit(key[0]))
        {
            fault = $"'{key}' is no story talk key";
            return null;
        }
        return (name, parsed);
    }

    protected override void Update()
    {
        // The talk plays as the story log replays it: it records nothing and cannot end the run.
        if (Entered && talk is { } key && !talkStarted && Story.pageStory.obj is { IsAlive: true } story && BData.dictStoryTalk.Count > 0)
        {
            talkStarted = true;
            if (!BData.dictStoryTalk.ContainsKey(key))
            {
                Node.Runtime.Log?.Error($"--scene: the content has no story talk {key}");
                return;
            }
            story.InitStory(key, true);
            return;
        }
        if (Entered || !BData.bLoaded || SaveManager.obj is null || Kaldor.fontText is null || UIMgr.single is not pageStart)
        {
            return;
        }
        Entered = true;
        Node.Runtime.Scenes.Load(scene);
    }
}
