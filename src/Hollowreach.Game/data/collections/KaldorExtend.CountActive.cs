using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Data;

public static partial class KaldorExtend
{
    /// <summary>
    /// How many widgets at the front of the list have their own active flag on; the count stops at the first one
    /// that is off, whatever follows it. Pooled row lists keep the rows in use at the front, so this is the number
    /// of rows in use. A parent's flag does not matter: a hidden panel still has its rows in use.
    /// </summary>
    public static int CountActive(this IList<Node> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].ActiveSelf)
            {
                return i;
            }
        }
        return list.Count;
    }

    /// <summary>The same count for a list of row widgets, each judged by the active flag of its own node.</summary>
    public static int CountActive<T>(this IList<T> list)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(list);
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Node.ActiveSelf)
            {
                return i;
            }
        }
        return list.Count;
    }
}
