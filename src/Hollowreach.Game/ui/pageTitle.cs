using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>The title scene's root page.</summary>
public sealed partial class pageTitle : UIMgr
{
    public const string SceneName = "1_Title";

    static pageTitle() => ClassWideState.Register(nameof(pageTitle), () => obj = null);

    /// <summary>The live title page; none until the title page sets itself here when it is made.</summary>
    public static pageTitle? obj;

    /// <summary>
    /// Raised when a store purchase changed the store's factors; the page counts them again, trimming purchases
    /// beyond an item's maximum, on its next frame.
    /// </summary>
    public bool bRefreshRebirthFactor;

    /// <summary>Redraws the demon kings and skins the run set-up offers after a skin was bought.</summary>
    public void RefreshMW()
    {
    }

    /// <summary>The carry-over rows whose move waits for the answer to a question.</summary>
    public ScrollItemSuccSaveItem? itemTempSuccRoom, itemTempSuccMon;

    /// <summary>Uploads quest progress and demon-king achievements, once per process.</summary>
    public void CallUploadQuest()
    {
    }

    /// <summary>Buys the selected demon-king skin with magic stones.</summary>
    public void RealBuySkin()
    {
    }

    /// <summary>Chooses a room to carry over; with <paramref name="bSkip"/> without asking again.</summary>
    public void SelectSuccRoom(ScrollItemSuccSaveItem? item, bool bSkip)
    {
    }

    /// <summary>Chooses a monster to carry over; with <paramref name="bSkip"/> without asking again.</summary>
    public void SelectSuccMon(ScrollItemSuccSaveItem? item, bool bSkip)
    {
    }

    /// <summary>The run set-up goes to its next step; with <paramref name="bSkip"/> without the step's check.</summary>
    public void OnNext(bool bSkip)
    {
    }
}
