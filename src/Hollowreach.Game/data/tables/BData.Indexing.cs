using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The recipe indexes completed after every set is read: which records use a unit or room as an ingredient.
public partial class BData
{
    /// <summary>
    /// A record's own entry in its recipe index, made while its row loads: the record itself when its own recipe has
    /// at least one ingredient, else nothing yet.
    /// </summary>
    internal static void AddRecipeEntry<TKey, TRecord>(Dictionary<TKey, List<TRecord>> index, TKey key, TRecord record, bool hasIngredients)
        where TKey : notnull
    {
        var entry = new List<TRecord>();
        if (hasIngredients)
        {
            entry.Add(record);
        }
        index.Add(key, entry);
    }

    /// <summary>
    /// Appends to each key's entry, in the index's key order and the records' order, every record whose recipe holds
    /// that key. Membership decides, so a record that lists an ingredient twice is added once.
    /// </summary>
    internal static void CompleteRecipeIndex<TKey, TRecord>(
        Dictionary<TKey, List<TRecord>> index,
        IEnumerable<TRecord> records,
        Func<TRecord, ICollection<TKey>> recipeOf)
        where TKey : notnull
    {
        TRecord[] all = records.ToArray();
        foreach (KeyValuePair<TKey, List<TRecord>> entry in index)
        {
            foreach (TRecord record in all)
            {
                if (recipeOf(record).Contains(entry.Key))
                {
                    entry.Value.Add(record);
                }
            }
        }
    }
}
