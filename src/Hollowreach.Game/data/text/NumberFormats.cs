using System.Globalization;

namespace Hollowreach.Game.Data;

/// <summary>
/// The one number format of every text the game builds ("N0", "P0" and the like), fixed so that a text reads the
/// same on every machine whatever its regional settings: ',' groups thousands, '.' is the decimal point, and a
/// percentage is written as "25%".
/// </summary>
public static class NumberFormats
{
    public static readonly NumberFormatInfo Game = MakeGame();

    private static NumberFormatInfo MakeGame()
    {
        var info = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        info.PercentPositivePattern = 1;
        info.PercentNegativePattern = 1;
        return NumberFormatInfo.ReadOnly(info);
    }
}
