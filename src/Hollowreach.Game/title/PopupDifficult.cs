using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>The difficulty popup: the run's difficulty and its rules. Only its filling is asked for yet.</summary>
public sealed class PopupDifficult : UIPage
{
    public const string TemplateName = "PopupDifficult";

    /// <summary>Shows difficulty <paramref name="nDifficult"/>; <paramref name="bHeroUpgrade"/> when the heroes hold upgrade cards.</summary>
    public void Init(int nDifficult, bool bHeroUpgrade)
    {
        _ = (nDifficult, bHeroUpgrade);
    }
}
