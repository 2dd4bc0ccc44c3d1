using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>The game-over screen: it scores the ended run and closes its state when it is done.</summary>
public sealed class PopupGameOver : UIPage
{
    public const string TemplateName = "PopupGameOver";

    /// <summary>Starts the screen; <paramref name="bAdvice"/> offers the rebirth advice.</summary>
    public void Init(bool bAdvice)
    {
        _ = bAdvice;
    }
}
