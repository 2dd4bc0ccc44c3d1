using Hollowreach.Game.State;

namespace Hollowreach.Game.Meta;

// The rebirth advice created last, which the top bar leaves its header to.
public sealed partial class PopupRebirthAdvice
{
    static PopupRebirthAdvice() => ClassWideState.Register(nameof(PopupRebirthAdvice), () => single = null);

    /// <summary>The advice created last; none while it is not open.</summary>
    public static PopupRebirthAdvice? single;
}
