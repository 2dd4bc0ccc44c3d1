using Hollowreach.Game.State;

namespace Hollowreach.Game.Data;

/// <summary>
/// Total, loop-safe steps on the game's lists, dictionaries and sets. The operations keep no state and no
/// reference to the containers they are given; a missing container is a fault.
/// </summary>
/// <remarks>
/// The value-kind and object-kind overloads of <c>GetDef</c>, <c>GetSafe</c> and <c>SetSafe</c> differ only in
/// their last, optional marker argument; callers leave it out and the constraints pick the overload.
/// </remarks>
public static partial class KaldorExtend
{
    /// <summary>Marks the overload for values of a value kind (numbers, flags, enumeration values).</summary>
    public sealed class RequireStruct
    {
    }

    /// <summary>Marks the overload for values held by reference (records, lists, sets, widgets).</summary>
    public sealed class RequireClass
    {
    }

    // ---- walks over a copy ----------------------------------------------------------------------------------
    // Each walk copies the keys or values first, so a visitor may remove the entry it visits, replace values and
    // add entries; what it adds is not visited. The parameter names (onValue, onKey, onPair) let a caller pick the
    // form by name when its lambda would fit more than one.

    /// <summary>Calls <paramref name="onValue"/> on a copy of the values, first to last.</summary>
    public static void LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Action<TValue> onValue)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onValue);
        var values = new List<TValue>(dict.Values);
        for (int i = 0; i < values.Count; i++)
        {
            onValue(values[i]);
        }
    }

    /// <summary>Calls <paramref name="onKey"/> on a copy of the keys, first to last.</summary>
    public static void LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Action<TKey> onKey)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onKey);
        var keys = new List<TKey>(dict.Keys);
        for (int i = 0; i < keys.Count; i++)
        {
            onKey(keys[i]);
        }
    }

    /// <summary>
    /// Walks a copy of the keys and calls <paramref name="onPair"/> with each key and the value it holds at that
    /// moment. A key removed by an earlier visit is a missing-key fault.
    /// </summary>
    public static void LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Action<TKey, TValue> onPair)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onPair);
        var keys = new List<TKey>(dict.Keys);
        for (int i = 0; i < keys.Count; i++)
        {
            onPair(keys[i], dict[keys[i]]);
        }
    }

    /// <summary>
    /// Calls <paramref name="onValue"/> on a copy of the values. With <paramref name="isBreak"/> the walk stops at
    /// the first false and returns false; otherwise every value is visited and the result is true.
    /// </summary>
    public static bool LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Func<TValue, bool> onValue, bool isBreak = true)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onValue);
        var values = new List<TValue>(dict.Values);
        for (int i = 0; i < values.Count; i++)
        {
            if (!onValue(values[i]) && isBreak)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The keys form of the predicate walk; see the values form.</summary>
    public static bool LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Func<TKey, bool> onKey, bool isBreak = true)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onKey);
        var keys = new List<TKey>(dict.Keys);
        for (int i = 0; i < keys.Count; i++)
        {
            if (!onKey(keys[i]) && isBreak)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The pair form of the predicate walk; values are looked up at each visit, as in the action form.</summary>
    public static bool LoopLinear<TKey, TValue>(this IDictionary<TKey, TValue> dict, Func<TKey, TValue, bool> onPair, bool isBreak = true)
    {
        ArgumentNullException.ThrowIfNull(dict);
        ArgumentNullException.ThrowIfNull(onPair);
        var keys = new List<TKey>(dict.Keys);
        for (int i = 0; i < keys.Count; i++)
        {
            if (!onPair(keys[i], dict[keys[i]]) && isBreak)
            {
                return false;
            }
        }
        return true;
    }

    // ---- lookups --------------------------------------------------------------------------------------------

    /// <summary>The stored value, else <paramref name="defValue"/>; stores nothing.</summary>
    public static TValue GetDef<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue defValue = default, RequireStruct? _ = null)
        where TValue : struct
    {
        ArgumentNullException.ThrowIfNull(dict);
        return dict.TryGetValue(key, out var value) ? value : defValue;
    }

    /// <summary>The stored object, else <paramref name="defValue"/>; stores nothing.</summary>
    public static TValue? GetDef<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue? defValue = null, RequireClass? _ = null)
        where TValue : class
    {
        ArgumentNullException.ThrowIfNull(dict);
        return dict.TryGetValue(key, out var value) ? value : defValue;
    }

    /// <summary>
    /// The stored value; a missing key first gets <paramref name="defValue"/>, and then <paramref name="OnCreate"/>
    /// sees a copy of it (so it cannot change the stored entry).
    /// </summary>
    public static TValue GetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue defValue = default, Action<TValue>? OnCreate = null, RequireStruct? _ = null)
        where TValue : struct
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (!dict.TryGetValue(key, out var value))
        {
            value = defValue;
            dict.Add(key, value);
            OnCreate?.Invoke(value);
        }
        return value;
    }

    /// <summary>
    /// The stored object; a missing key first gets <paramref name="defValue"/> or, when none is given, a new
    /// object, which <paramref name="OnCreate"/> then sees. A present key never calls <paramref name="OnCreate"/>.
    /// </summary>
    public static TValue GetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue? defValue = null, Action<TValue>? OnCreate = null, RequireClass? _ = null)
        where TValue : class, new()
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (!dict.TryGetValue(key, out var value))
        {
            value = defValue ?? new TValue();
            dict.Add(key, value);
            OnCreate?.Invoke(value);
        }
        return value;
    }

    /// <summary>
    /// For dictionaries of arrays of a value kind: a missing key gets the given array itself, and
    /// <paramref name="OnCreate"/> sees what was stored. No array is made for the caller: without one the entry
    /// holds none, which is why the result may be absent.
    /// </summary>
    public static TElement[]? GetSafe<TKey, TElement>(this IDictionary<TKey, TElement[]> dict, TKey key, TElement[]? defValue = null, Action<TElement[]?>? OnCreate = null, RequireStruct? _ = null)
        where TElement : struct
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (!dict.TryGetValue(key, out var value))
        {
            dict.Add(key, defValue!);
            OnCreate?.Invoke(defValue);
            return defValue;
        }
        return value;
    }

    /// <summary>
    /// The stored value; a missing key is filled by one call of the factory <paramref name="defValue"/>, whatever
    /// it returns. Without a factory a missing key gives the empty value and nothing is stored.
    /// </summary>
    public static TValue? GetLate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, Func<TValue>? defValue)
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (dict.TryGetValue(key, out var value))
        {
            return value;
        }
        if (defValue is null)
        {
            return default;
        }
        value = defValue();
        dict.Add(key, value);
        return value;
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, present or not, and returns it.</summary>
    public static TValue SetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value, RequireStruct? _ = null)
        where TValue : struct
    {
        ArgumentNullException.ThrowIfNull(dict);
        dict[key] = value;
        return value;
    }

    /// <summary>Stores the object <paramref name="value"/> under <paramref name="key"/>, present or not, and returns it.</summary>
    public static TValue SetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value, RequireClass? _ = null)
        where TValue : class?
    {
        ArgumentNullException.ThrowIfNull(dict);
        dict[key] = value;
        return value;
    }

    // ---- lists and sets -------------------------------------------------------------------------------------

    /// <summary>Appends <paramref name="value"/> unless an equal element is already there; true when appended.</summary>
    public static bool AddSafe<T>(this IList<T> list, T value)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Contains(value))
        {
            return false;
        }
        list.Add(value);
        return true;
    }

    /// <summary>Removes the first element equal to <paramref name="value"/>; true when one was removed.</summary>
    public static bool RemoveSafe<T>(this IList<T> list, T value)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.Remove(value);
    }

    /// <summary>Removes the entry of <paramref name="key"/>; true when there was one.</summary>
    public static bool RemoveSafe<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key)
    {
        ArgumentNullException.ThrowIfNull(dict);
        return dict.Remove(key);
    }

    /// <summary>Removes <paramref name="item"/> when the set holds it.</summary>
    public static void RemoveSafe<T>(this ISet<T> hset, T item)
    {
        ArgumentNullException.ThrowIfNull(hset);
        hset.Remove(item);
    }

    /// <summary>The last element, or the empty value for an empty list.</summary>
    public static T? Back<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.Count == 0 ? default : list[list.Count - 1];
    }

    /// <summary>Removes the last element. The list is used as a stack and must not be empty.</summary>
    public static void RemoveBack<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(list), "RemoveBack on an empty list.");
        }
        list.RemoveAt(list.Count - 1);
    }

    // ---- draws from the shared generator --------------------------------------------------------------------

    /// <summary>
    /// A random element, left in the list. One number is drawn from the shared generator, none for an empty list
    /// (which gives the empty value).
    /// </summary>
    public static T? GetRandomItem<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0)
        {
            return default;
        }
        return list[GameRandom.Shared.Range(0, list.Count)];
    }

    /// <summary>
    /// Reorders the list in place: for each position from the front, a partner is drawn from the whole list and the
    /// two are swapped. That draws exactly one number per element; the orders are deliberately not equally likely,
    /// and saved runs depend on this exact sequence of draws.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            int j = GameRandom.Shared.Range(0, n);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
