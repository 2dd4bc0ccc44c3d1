using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>The best-score popup. Only its filling is asked for yet.</summary>
public sealed class PopupBestScore : UIPage
{
    public const string TemplateName = "PopupBestScore";

    /// <summary>Fills the popup with the account's best scores.</summary>
    public void Init()
    {
    }
}
