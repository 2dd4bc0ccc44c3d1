/*
 * Holds one preference as a kind tag plus a slot per kind; the Of overloads fill the matching slot
 * and leave the others zero or null. PreferenceTable.Set uses Equals to skip writes that change
 * nothing, and its getters check Kind before reading a slot.
 */
namespace Hollowreach.Engine.Platform;

/// <summary>
/// One stored value. Floats compare by their bits, so writing NaN over NaN is no change while 0 over -0 is.
/// </summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        StringValue = stringValue;
    }

    public PreferenceKind Kind { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    public string? StringValue { get; }

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    /// <summary>
    /// Null is not checked here: both stores' SetString reject it first, and
    /// PreferenceTable.GetString relies on that.
    /// </summary>
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);

    /// <summary>
    /// Kind is compared first, so Of(0) and Of(0f) differ although their number slots are both
    /// zero.
    /// </summary>
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && Kind switch
        {
            PreferenceKind.Int => IntValue == other.IntValue,
            PreferenceKind.Float => BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue),
            _ => string.Equals(StringValue, other.StringValue, StringComparison.Ordinal),
        };

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    /// <summary>
    /// Hashing the unused slots still agrees with Equals, because Of gives them the same constants
    /// for a given kind.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, IntValue, BitConverter.SingleToInt32Bits(FloatValue), StringValue);
}
