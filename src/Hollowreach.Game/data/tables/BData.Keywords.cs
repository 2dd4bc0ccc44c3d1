using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Keywords: one record per level, keyed by the very key object the loader made for it.
public partial class BData
{
    /// <summary>The key objects of each keyword's levels, in sheet order; the only way to reach a keyword record.</summary>
    public static Dictionary<CC.KeywordKey.Name, List<CC.KeywordKey>> dictKeywordContainList = new();

    /// <summary>Each keyword level by its key object, compared by identity.</summary>
    public static Dictionary<CC.KeywordKey, CC.KeywordData> dictKeyword = new(ReferenceEqualityComparer.Instance);

    /// <summary>The record of a level object taken from <see cref="GetKeywordContainList"/>; none for any other object.</summary>
    public static CC.KeywordData? GetKeyword(CC.KeywordKey eKey) => Lenient(dictKeyword, eKey);

    /// <summary>The shared list of a keyword's level objects, in sheet order; none when the keyword has no level.</summary>
    public static List<CC.KeywordKey>? GetKeywordContainList(CC.KeywordKey.Name eName) => Lenient(dictKeywordContainList, eName);

    private static void LoadRow(DataKeyword.Param p, SheetRow at)
    {
        var key = new CC.KeywordKey
        {
            category = at.Key<CC.KeywordKey.Category>(p.Category),
            name = at.Key<CC.KeywordKey.Name>(p.Name),
            nStack = p.Stack,
        };
        var d = new CC.KeywordData
        {
            eKey = key,
            listSubDesc = ReadKeywordDescs(at.Cell(p.Desc)),
            V1 = p.V1,
            V2 = p.V2,
            listBuff = at.KeysOrDash<CC.BuffKey>(p.Buff),
        };
        dictKeyword.Add(key, d);
        if (!dictKeywordContainList.TryGetValue(key.name, out List<CC.KeywordKey>? levels))
        {
            levels = new List<CC.KeywordKey>();
            dictKeywordContainList.Add(key.name, levels);
        }
        levels.Add(key);
        d.nGrade = levels.Count;
    }

    /// <summary>"-" is none; else ',' entries "Key@placeholder:token@…".</summary>
    private static List<CC.KeywordDesc> ReadKeywordDescs(SheetCell cell)
    {
        var list = new List<CC.KeywordDesc>();
        if (cell.IsDash)
        {
            return list;
        }
        foreach (string entry in cell.Items())
        {
            list.Add(ReadKeywordDesc(cell, entry));
        }
        return list;
    }

    private static CC.KeywordDesc ReadKeywordDesc(SheetCell cell, string entry)
    {
        string[] parts = entry.Split('@');
        var desc = new CC.KeywordDesc { key = cell.Key<CC.KeywordDesc.Key>(parts[0]) };
        for (int i = 1; i < parts.Length; i++)
        {
            string[] pair = parts[i].Split(':');
            if (pair.Length != 2)
            {
                throw cell.Fault(parts[i], "is not one placeholder:token pair");
            }
            if (!desc.dictReplace.TryAdd(pair[0], pair[1]))
            {
                throw cell.Fault(parts[i], $"repeats the placeholder {pair[0]} of its entry");
            }
            try
            {
                desc.listApplyOption.Add(CC.KeywordDesc.ApplyOption.Parse(pair[1]));
            }
            catch (FormatException e)
            {
                throw cell.Fault(pair[1], e.Message);
            }
        }
        return desc;
    }
}
