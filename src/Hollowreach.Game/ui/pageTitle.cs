namespace Hollowreach.Game.UI;

/// <summary>The title scene's root page.</summary>
public sealed class pageTitle : UIMgr
{
    public const string SceneName = "1_Title";
}
