namespace Hollowreach.Game.Data;

public partial class BData
{
    /// <summary>The record under <paramref name="key"/>; a key without a row is a missing-definition fault.</summary>
    private static TValue Strict<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key, string sheet)
        where TKey : notnull =>
        table.TryGetValue(key, out TValue? value) ? value : throw new MissingDefinitionException(sheet, key);

    /// <summary>The record under <paramref name="key"/>, or none.</summary>
    private static TValue? Lenient<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key)
        where TKey : notnull
        where TValue : class =>
        table.TryGetValue(key, out TValue? value) ? value : null;
}
