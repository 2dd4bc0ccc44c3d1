using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>The run information popup. Only the choice of its left category is asked for yet.</summary>
public sealed class PopupBattleInfo : UIPage
{
    public const string TemplateName = "PopupBattleInfo";

    /// <summary>Shows the left category <paramref name="nIdx"/> (2: the books).</summary>
    public void OnSelectLeftCategory(int nIdx)
    {
        _ = nIdx;
    }
}
