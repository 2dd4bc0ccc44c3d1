using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.Data;

public partial class BData
{
    /// <summary>The colour of a difficulty tier; white for the tiers above legend and for none.</summary>
    public static Color GetDifficultColor(CC.DifficultType eType) => eType switch
    {
        CC.DifficultType.eNormal => new Color(0.25f, 0.6f, 0f),
        CC.DifficultType.eHard => new Color(1f, 0.61f, 0f),
        CC.DifficultType.eOrdeal => new Color(0.55f, 0f, 0f),
        CC.DifficultType.eLegend => new Color(0.29f, 0f, 0.58f),
        _ => new Color(1f, 1f, 1f),
    };
}
