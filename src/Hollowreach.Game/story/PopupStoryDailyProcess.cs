using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The story run's report of the day. The page is not built yet, so <see cref="single"/> stays none.
/// </summary>
public sealed class PopupStoryDailyProcess : UIPage
{
    static PopupStoryDailyProcess() => ClassWideState.Register(nameof(PopupStoryDailyProcess), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupStoryDailyProcess? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }
}
