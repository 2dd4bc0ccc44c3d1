using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>The title scene's root page.</summary>
public sealed class pageTitle : UIMgr
{
    public const string SceneName = "1_Title";

    static pageTitle() => ClassWideState.Register(nameof(pageTitle), () => obj = null);

    /// <summary>The live title page; none until the title page sets itself here when it is made.</summary>
    public static pageTitle? obj;

    /// <summary>Uploads quest progress and demon-king achievements, once per process.</summary>
    public void CallUploadQuest()
    {
    }
}
