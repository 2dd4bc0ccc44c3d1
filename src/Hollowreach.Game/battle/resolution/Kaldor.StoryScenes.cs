using CC;

namespace Hollowreach.Game;

// The story talks of the current life, as the battle reads them.
public static partial class Kaldor
{
    /// <summary>The talk was played to its end in this life.</summary>
    public static bool CheckStorySceneEnd(StoryTalkKey eKey) =>
        current.dictNowLifeStoryClear.TryGetValue(eKey, out PlayerStoryTalk? talk) && talk.bEnd;
}
