using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The derived indexes completed after every set is read: which records use a unit or room as an ingredient, and
// the number of each difficulty level within its tier.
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

    /// <summary>
    /// The last step of loading: replaces the difficulty index of the game state with the number of each of its
    /// difficulty levels within its tier. Small tables (a content folder still being written, a test's few rows)
    /// may hold no difficulty row at all and then get an empty index; a table that holds rows must hold every level.
    /// </summary>
    static partial void MakeDifficultIdx()
    {
        Kaldor.dictDifficultIdx = dictDifficult.Count == 0
            ? new Dictionary<int, int>()
            : MakeDifficultIndex(Kaldor.nMAXDIFFICULT, dictDifficult, level => level.eType);
    }

    /// <summary>
    /// The number of each level within its tier: 0 for the normal, hard, real and doom tiers; 1, 2, 3 … in
    /// <paramref name="levels"/> order for each of the ordeal, legend and myth tiers. A level with no difficulty row
    /// is a fault of the difficulty sheet.
    /// </summary>
    internal static Dictionary<int, int> MakeDifficultIndex<TRecord>(
        IEnumerable<int> levels,
        IReadOnlyDictionary<int, TRecord> table,
        Func<TRecord, CC.DifficultType> typeOf)
    {
        var index = new Dictionary<int, int>();
        var counters = new Dictionary<CC.DifficultType, int>();
        foreach (int level in levels)
        {
            if (!table.TryGetValue(level, out TRecord? record))
            {
                throw new SheetFault(FileOf(single?._difficult, nameof(DataDifficult)), 0, 0, "",
                    $"difficulty level {level} has no row");
            }
            CC.DifficultType type = typeOf(record);
            int counter = counters.GetValueOrDefault(type);
            bool numbered = type is not (CC.DifficultType.eNormal or CC.DifficultType.eHard or CC.DifficultType.eReal or CC.DifficultType.eDoom);
            index.Add(level, numbered ? counter + 1 : 0);
            counters[type] = counter + 1;
        }
        return index;
    }
}
