using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// The page's pooled rows whose row types exist; each list's getter comes with the row type it holds.
public sealed partial class pageDefence
{
    /// <summary>A goods icon for the acquire animations, under the shown cards' layer.</summary>
    public Image NextShowGoods => PooledRows.ShowGoods(listShowGoods, listShowGoods[0].Node.Parent!);

    /// <summary>The portal count of the day: a tenth of the day rounded up, plus two for every difficulty level.</summary>
    public int nPortalCnt => (int)Math.Ceiling(Kaldor.current.nDay * 0.1) + (2 * Kaldor.nDifficult);
}
