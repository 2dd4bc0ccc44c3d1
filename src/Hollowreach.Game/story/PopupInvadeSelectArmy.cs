using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The choice of the army that invades a base camp. The page is not built yet, so <see cref="single"/> stays none.
/// </summary>
public sealed class PopupInvadeSelectArmy : UIPage
{
    static PopupInvadeSelectArmy() => ClassWideState.Register(nameof(PopupInvadeSelectArmy), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupInvadeSelectArmy? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }
}
