using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The choice of the army that invades a base camp. The page itself is not built yet: no template is registered
/// under <see cref="TemplateName"/>, so opening it opens nothing and <see cref="single"/> stays none.
/// </summary>
public sealed class PopupInvadeSelectArmy : UIPage
{
    public const string TemplateName = "PopupInvadeSelectArmy";

    static PopupInvadeSelectArmy() => ClassWideState.Register(nameof(PopupInvadeSelectArmy), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupInvadeSelectArmy? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }
}
