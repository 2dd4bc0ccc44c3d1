using System.Collections.Concurrent;
using System.Collections.Frozen;

namespace Hollowreach.Game.Data;

public static partial class KaldorExtend
{
    private static readonly ConcurrentDictionary<Type, object> enumNames = new();

    /// <summary>
    /// The value of <typeparamref name="T"/> that <paramref name="str"/> names: its exact name (blanks around it are
    /// ignored) or a decimal number (digits, with a minus sign in front for the negative markers), which is the value
    /// with that number. Anything else, a name in another case or a blank text included, throws
    /// <see cref="FormatException"/>, which abandons the current action.
    /// </summary>
    public static T ToEnum<T>(this string str)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(str);
        string text = str.Trim();
        if (NamesOf<T>().TryGetValue(text, out T value))
        {
            return value;
        }
        // Enum.TryParse alone would also take other cases, a plus sign, blanks inside and comma lists; only a plain
        // decimal number goes to it, and it still refuses numbers the underlying type cannot hold.
        if (IsDecimalNumber(text) && Enum.TryParse(text, ignoreCase: false, out value))
        {
            return value;
        }
        throw new FormatException($"'{str}' is not a value of {typeof(T).Name}.");
    }

    private static FrozenDictionary<string, T> NamesOf<T>()
        where T : struct, Enum =>
        (FrozenDictionary<string, T>)enumNames.GetOrAdd(typeof(T), static _ =>
            Enum.GetNames<T>().ToFrozenDictionary(name => name, Enum.Parse<T>, StringComparer.Ordinal));

    private static bool IsDecimalNumber(string text)
    {
        int start = text.StartsWith('-') ? 1 : 0;
        if (text.Length == start)
        {
            return false;
        }
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] is < '0' or > '9')
            {
                return false;
            }
        }
        return true;
    }
}
