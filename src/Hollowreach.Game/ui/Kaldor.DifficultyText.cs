using System.Globalization;
using System.Text;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// Names and icons of difficulty levels and their types.
public static partial class Kaldor
{
    /// <summary>
    /// A difficulty level as the rows and bars show it, each part switched on by its flag: its name and a blank;
    /// for ordeal, legend and myth its number within the band and a blank (level 23 is legend "3 "); its position
    /// within its type when it has one. With every flag off the text is empty.
    /// </summary>
    public static string GetDifficultName(int nLevel, bool bDifficultName, bool bDifficultNum, bool bDifficultIdx)
    {
        DifficultData data = BData.GetDifficultData(nLevel);
        var text = new StringBuilder();
        if (bDifficultName)
        {
            text.Append(BData.GetStrings(data.strName)).Append(' ');
        }
        int band = data.eType switch
        {
            DifficultType.eOrdeal => 10,
            DifficultType.eLegend => 20,
            DifficultType.eMyth => 30,
            _ => -1,
        };
        if (bDifficultNum && band >= 0)
        {
            text.Append(NumberFormats.Format((double)(nLevel - band), "N0")).Append(' ');
        }
        if (bDifficultIdx && dictDifficultIdx.TryGetValue(nLevel, out int idx) && idx > 0)
        {
            text.Append(idx.ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>The name of a difficulty type; a value outside the types names nothing.</summary>
    public static string GetDifficultTypeName(DifficultType eType) => eType switch
    {
        DifficultType.eNormal => BData.GetStrings("UI0191"),
        DifficultType.eHard => BData.GetStrings("UI0192"),
        DifficultType.eOrdeal => BData.GetStrings("UI0305"),
        DifficultType.eLegend => BData.GetStrings("ui_legend"),
        DifficultType.eMyth => BData.GetStrings("ui_myth"),
        DifficultType.eReal => BData.GetStrings("ui_real"),
        DifficultType.eDoom => BData.GetStrings("ui_doom"),
        _ => "",
    };

    /// <summary>The first level number that each difficulty type was once given; 0 for anything else.</summary>
    public static int GetDifficultTypeNumber(DifficultType eType) => eType switch
    {
        DifficultType.eHard => 5,
        DifficultType.eOrdeal => 20,
        DifficultType.eLegend => 30,
        DifficultType.eMyth => 40,
        DifficultType.eReal => 46,
        DifficultType.eDoom => 50,
        _ => 0,
    };

    /// <summary>The level number of the last level of the type; 0 when the sheet has none of that type.</summary>
    public static int GetDifficultNumByType(DifficultType eType) =>
        BData.dictDifficultNumber.TryGetValue(eType, out int nLevel) ? nLevel : 0;

    /// <summary>
    /// The icon of a level (its rush icon in rush mode); "level_0" stands in for an icon the catalogue lacks.
    /// </summary>
    public static Sprite? GetDifficultIcon(int nMaxDifficult, bool isRush)
    {
        DifficultData data = BData.GetDifficultData(nMaxDifficult);
        return ResourceMgr.GetEtcSprite(isRush ? data.strIconRush : data.strIconLevel) ?? ResourceMgr.GetEtcSprite(DifficultIconFallback);
    }

    /// <summary>The icon of the last level of a type.</summary>
    public static Sprite? GetDifficultIconByType(DifficultType eType, bool isRush) => GetDifficultIcon(GetDifficultNumByType(eType), isRush);

    /// <summary>The interface sprite shown for a difficulty level whose own icon is missing.</summary>
    public const string DifficultIconFallback = "level_0";
}
