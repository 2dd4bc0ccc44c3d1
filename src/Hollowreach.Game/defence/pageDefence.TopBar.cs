namespace Hollowreach.Game.Defence;

// The page's side of the top bar: the bar itself and the refreshers that write the run's resources into it.
public sealed partial class pageDefence
{
    /// <summary>The scene's top bar.</summary>
    public TopbarControl? TopbarControl;

    /// <summary>The dungeon scene's own pictures and music: the battle-mode icons and every mode's track.</summary>
    public static readonly UI.SceneAssetNames SceneAssets = new(["top_normal", "top_story", "top_totalwar", .. DayScreenSprites], DayScreenSounds, ModeMusic);
}
