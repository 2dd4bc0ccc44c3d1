using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The root of the story scene, loaded over the dungeon scene for one dialogue. The scene is not built yet, so no
/// root of this kind exists; the top bar leaves its pages alone once it does.
/// </summary>
public sealed class pageStory : UIMgr
{
}
