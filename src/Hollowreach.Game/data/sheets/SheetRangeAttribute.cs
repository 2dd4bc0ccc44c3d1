namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// The values a number column may hold: the content check holds every cell to it, so that a slip of the
/// keyboard (a sign typed, digits repeated) is named at its cell instead of reaching the rules. Ids of units
/// are kept in 16 bits, grades in 8 and read as 0 to 8; counts, levels, prices and weights are never negative;
/// factors stay within a few hundred either side of zero, which is far more than any rule multiplies by.
/// <see cref="Also"/> lists values a column gives a meaning of their own outside the range (-1 for "no limit").
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SheetRangeAttribute : Attribute
{
    public SheetRangeAttribute(double low, double high, params double[] also)
    {
        Low = low;
        High = high;
        Also = also;
    }

    public double Low { get; }

    public double High { get; }

    public double[] Also { get; }

    public bool Holds(double value) => (value >= Low && value <= High) || Also.Contains(value);

    public override string ToString()
    {
        string range = $"its range, {Number(Low)} to {Number(High)}";
        return Also.Length == 0 ? range : $"{range} or {string.Join(", ", Also.Select(Number))}";
    }

    private static string Number(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
