using System.Collections;
using System.Reflection;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Data;

// Returning the class-wide state to its start. The fields are spread over the files of every set's loader, so
// the start is taken from the fields themselves once the class initialiser has run: containers start empty and
// are emptied, arrays get their start contents back, everything else its start value.
public partial class BData
{
    private static readonly ClassField[] classStart;

    static BData()
    {
        FieldInfo[] fields = typeof(BData).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        var start = new List<ClassField>();
        foreach (FieldInfo field in fields)
        {
            if (field.IsLiteral || field.Name == nameof(classStart))
            {
                continue;
            }
            object? value = field.GetValue(null);
            start.Add(new ClassField(field, value is Array array ? array.Clone() : value));
        }
        classStart = [.. start];
        ClassWideState.Register(nameof(BData), ResetClassState);
    }

    /// <summary>
    /// Returns every class-wide field of the data tables to its start: not loaded, no loading object, every table,
    /// index and pool empty, the grade weights as fixed. It runs with every other class-wide reset; the content
    /// check also runs it alone before it fills the tables.
    /// </summary>
    internal static void ResetClassState()
    {
        foreach (ClassField entry in classStart)
        {
            entry.Restore();
        }
        CC.BuffData.ResetLists();
    }

    private readonly record struct ClassField(FieldInfo Field, object? Start)
    {
        public void Restore()
        {
            object? current = Field.GetValue(null);
            if (Start is Array array)
            {
                if (current is Array now && now.Length == array.Length)
                {
                    Array.Copy(array, now, array.Length);
                }
                else if (!Field.IsInitOnly)
                {
                    Field.SetValue(null, array.Clone());
                }
                return;
            }
            if (Start is not null && TryEmpty(Start))
            {
                // A container replaced since the start (a list made anew before a set loads) goes back to the
                // first one, emptied.
                if (!Field.IsInitOnly && !ReferenceEquals(current, Start))
                {
                    Field.SetValue(null, Start);
                }
                return;
            }
            if (!Field.IsInitOnly)
            {
                Field.SetValue(null, Start);
            }
        }

        private static bool TryEmpty(object value)
        {
            switch (value)
            {
                case string:
                    return false;
                case IList { IsReadOnly: true } or IList { IsFixedSize: true }:
                    return false;
                case IList list:
                    list.Clear();
                    return true;
                case IDictionary dictionary:
                    dictionary.Clear();
                    return true;
            }
            MethodInfo? clear = value.GetType().GetMethod("Clear", Type.EmptyTypes);
            if (clear is null)
            {
                return false;
            }
            clear.Invoke(value, null);
            return true;
        }
    }
}
