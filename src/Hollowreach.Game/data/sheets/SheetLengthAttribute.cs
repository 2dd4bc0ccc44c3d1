namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// The most characters a text column holds, where that is less than any cell may: the texts the player reads are
/// laid out in boxes and lines, and the longest of them fits in a few hundred characters.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SheetLengthAttribute : Attribute
{
    public SheetLengthAttribute(int max) => Max = max;

    public int Max { get; }
}
