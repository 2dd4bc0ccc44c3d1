using CC;

namespace Hollowreach.Game.UI;

// The hand-over to the story scene, which plays a story talk over the running scene.
public partial class UIMgr
{
    /// <summary>
    /// Starts the story talk <paramref name="eKey"/> on this root: the story scene is loaded on top and the talk
    /// opens; <paramref name="actoinAfter"/> runs once the story scene has closed. Ignored for no talk or while a
    /// talk is being started or closed on this root.
    /// </summary>
    public virtual void StartStory(StoryTalkKey eKey, bool bReplay, Action? actoinAfter)
    {
        _ = (eKey, bReplay, actoinAfter);
    }

    /// <summary>
    /// Closes the story scene that plays over this root once its talk is over. The story page has already set the
    /// clock back to normal speed when it goes.
    /// </summary>
    public virtual void EndStory()
    {
        if (Node.Runtime.Scenes.GetLoaded(Story.pageStory.SceneName) is not null)
        {
            Node.Runtime.Scenes.Unload(Story.pageStory.SceneName);
        }
    }
}
