using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The game-over page. It is not built yet: <see cref="single"/> stays null, so a call on it does nothing until
/// the page is.
/// </summary>
public sealed partial class PopupGameOver : UIPage
{
    static PopupGameOver() => ClassWideState.Register(nameof(PopupGameOver), () => single = null);

    /// <summary>The game-over page created last; none while it is not open.</summary>
    public static PopupGameOver? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Ends the game-over screen and goes back to the title.</summary>
    public void Rebirth()
    {
    }
}
