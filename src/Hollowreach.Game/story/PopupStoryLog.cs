using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The story log: the dialogue lines of the run so far. The page is not built yet, so <see cref="single"/> stays none.
/// </summary>
public sealed class PopupStoryLog : UIPage
{
    static PopupStoryLog() => ClassWideState.Register(nameof(PopupStoryLog), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupStoryLog? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }
}
