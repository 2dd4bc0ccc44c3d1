using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The sort choice each list screen last showed, kept in the options record by the screen's list key.
public static partial class Kaldor
{
    /// <summary>Remembers <paramref name="eValue"/> under <paramref name="strKey"/>; the options record carries it at its next save.</summary>
    public static void AddSorting(string strKey, SortMgr.SortType eValue) => option.dictSorting[strKey] = eValue;

    /// <summary>The choice remembered under <paramref name="strKey"/>, or <see cref="SortMgr.SortType.eNone"/> for none.</summary>
    public static SortMgr.SortType GetSorting(string strKey) =>
        option.dictSorting.TryGetValue(strKey, out SortMgr.SortType value) ? value : SortMgr.SortType.eNone;
}
