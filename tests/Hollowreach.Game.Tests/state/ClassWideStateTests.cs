/*
 * Finds by reflection the classes with static state in the game assembly and checks that
 * ClassWideState.ResetAll brings their fields back. For each class the theory resets, records a
 * Shape of each field, changes each field through TryChange, resets again and compares. TryChange
 * replaces writable fields and fills read-only containers; Shape decides what counts as restored.
 * A field that cannot be changed fails the test, so a new field type may need a new case in
 * Changed, Made or Fill. The constructor and Dispose reset too, so changed values do not reach
 * other tests.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// The one reset of the class-wide state, checked over every class of the game that holds such state: found by
/// reflection, so a class or a field added later is checked without being listed here.
/// </summary>
public sealed class ClassWideStateTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly leaves inherited static fields to the class that declares them, and NonPublic
    /// brings in private fields and the backing fields of static properties.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] GameTypes = typeof(Kaldor).Assembly.GetTypes();

    public ClassWideStateTests() => ClassWideState.ResetAll();

    public void Dispose() => ClassWideState.ResetAll();

    // A class-wide holder has a static field that can be written, or a read-only one holding a list or a table
    // that can be filled. The registry itself is the one class whose contents must outlive a reset.
    private static List<FieldInfo> StateFields(Type type) =>
        type.GetFields(Statics)
            .Where(f => !f.IsLiteral && (!f.IsInitOnly || IsFillable(f.FieldType)))
            .ToList();

    /// <summary>
    /// Matches exactly List and Dictionary, not types derived from them. A further kind of
    /// read-only container has to be added both here and in Fill.
    /// </summary>
    private static bool IsFillable(Type type) =>
        type.IsGenericType && (type.GetGenericTypeDefinition() == typeof(List<>) || type.GetGenericTypeDefinition() == typeof(Dictionary<,>));

    /// <summary>
    /// Compiler-generated classes are skipped because they hold things like cached lambdas, and
    /// open generic types because their static fields have no value until the type arguments are
    /// known.
    /// </summary>
    private static IEnumerable<string> HolderNames() =>
        GameTypes
            .Where(t => t != typeof(ClassWideState) && !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.ContainsGenericParameters)
            .Where(t => StateFields(t).Count > 0)
            .Select(t => t.FullName!);

    public static TheoryData<string> Holders() => new(HolderNames());

    /// <summary>
    /// Guards the scan itself: a filter that wrongly dropped classes would only leave the theory
    /// with fewer cases, and those could still pass.
    /// </summary>
    [Fact]
    public void The_scan_finds_the_holders_the_game_is_built_on()
    {
        var found = HolderNames().ToList();
        Assert.Contains(typeof(Kaldor).FullName!, found);
        Assert.Contains(typeof(BData).FullName!, found);
        Assert.Contains(typeof(Game.UI.UIMgr).FullName!, found);
        Assert.Contains(typeof(SaveManager).FullName!, found);
    }

    [Theory]
    [MemberData(nameof(Holders))]
    public void The_one_reset_restores_every_class_wide_field(string holder)
    {
        Type type = GameTypes.Single(t => t.FullName == holder);
        // The static initialisers have to run before the start is recorded; otherwise they could
        // run at the first field access, after the reset.
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        ClassWideState.ResetAll();
        List<FieldInfo> fields = StateFields(type);
        // Shapes are kept instead of the values, since a container changed in place would
        // otherwise be compared with itself.
        var start = fields.ToDictionary(f => f, f => Shape.Of(f.GetValue(null)));

        var unchangeable = new List<string>();
        foreach (FieldInfo field in fields)
        {
            // Failures are collected so that one message can name all such fields; passing over
            // them would let a missing reset go unseen.
            if (!TryChange(field))
            {
                unchangeable.Add(field.Name);
            }
        }
        Assert.True(unchangeable.Count == 0, $"the test cannot change {holder}: {string.Join(", ", unchangeable)}");

        ClassWideState.ResetAll();
        var notRestored = fields
            .Where(f => !start[f].Matches(f.GetValue(null)))
            .Select(f => $"{f.Name} (start {start[f]}, now {Shape.Of(f.GetValue(null))})")
            .ToList();
        Assert.True(notRestored.Count == 0, $"ClassWideState.ResetAll leaves fields of {holder} changed: {string.Join("; ", notRestored)}");
    }

    [Fact]
    public void A_holder_registers_its_reset_once()
    {
        int calls = 0;
        // The second registration under the same name must be ignored: replacing the first would
        // give 100 and keeping both 101.
        ClassWideState.Register("a test holder", () => calls++);
        ClassWideState.Register("a test holder", () => calls += 100);
        ClassWideState.ResetAll();
        Assert.Equal(1, calls);
        Assert.Single(ClassWideState.Owners, owner => owner == "a test holder");
    }

    private static bool TryChange(FieldInfo field)
    {
        object? value = field.GetValue(null);
        // A read-only field cannot be assigned, so its container is filled in place. A null one
        // cannot be changed at all and is reported.
        if (field.IsInitOnly)
        {
            return value is not null && Fill(value);
        }
        object? changed = Changed(field.FieldType, value, out bool ok);
        if (ok)
        {
            field.SetValue(null, changed);
        }
        return ok;
    }

    // A value unlike the start: a container is dropped (the reset must make it again), an absent object made.
    private static object? Changed(Type type, object? value, out bool ok)
    {
        ok = true;
        if (type == typeof(bool))
        {
            return !(bool)value!;
        }
        if (type.IsEnum)
        {
            // The number need not be a named member, as Enum.ToObject takes any value.
            return Enum.ToObject(type, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) + 1);
        }
        if (type.IsPrimitive)
        {
            // Zero becomes 1 and everything else 0, so the result differs whatever the start was.
            return Convert.ChangeType(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture) == 0 ? 1 : 0, type, System.Globalization.CultureInfo.InvariantCulture);
        }
        if (type == typeof(DateTime))
        {
            return ((DateTime)value!).AddDays(1);
        }
        // This must stay ahead of the value type case: Nullable is a value type itself, and
        // creating an empty one gives null, on which Equals would fail.
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return value is null ? Activator.CreateInstance(inner) : null;
        }
        if (type.IsValueType)
        {
            // Other structs change to their default. If they start there, ok becomes false and the
            // field is reported, so such a type needs a case of its own above.
            object blank = Activator.CreateInstance(type)!;
            ok = !blank.Equals(value);
            return blank;
        }
        if (type == typeof(string))
        {
            return value is null ? "changed" : value + "!";
        }
        return value is null ? Made(type, out ok) : null;
    }

    /// <summary>
    /// Makes a non-null object that only has to differ from null.
    /// </summary>
    private static object? Made(Type type, out bool ok)
    {
        ok = true;
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            // Builds a method with the delegate's own signature that ignores its parameters and
            // returns the default, or nothing for void.
            MethodInfo invoke = type.GetMethod("Invoke")!;
            ParameterExpression[] parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        // For an abstract type or interface the first concrete class of the game that fits will
        // do; without one the field is reported.
        Type? concrete = type.IsAbstract || type.IsInterface
            ? GameTypes.FirstOrDefault(t => type.IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters)
            : type;
        if (concrete is null)
        {
            ok = false;
            return null;
        }
        // No constructor runs, so none has to be found or given arguments; the members stay zero
        // or null and the object must not be used.
        return RuntimeHelpers.GetUninitializedObject(concrete);
    }

    private static bool Fill(object container)
    {
        Type[] args = container.GetType().GetGenericArguments();
        switch (container)
        {
            case IList list:
                list.Add(args[0].IsValueType ? Activator.CreateInstance(args[0]) : Made(args[0], out _));
                return true;
            case IDictionary table:
                object key = args[0] == typeof(string) ? "changed" : args[0].IsValueType ? Activator.CreateInstance(args[0])! : Made(args[0], out _)!;
                // A null value is enough for reference types, because a container is compared by
                // its count and not its contents.
                table[key] = args[1].IsValueType ? Activator.CreateInstance(args[1]) : null;
                return true;
        }
        return false;
    }

    // What a restored field must look like: the same value, the same contents of an array, an empty or equal-sized
    // container of the same kind, an object of the same type (the reset may make a new one), or nothing.
    private readonly record struct Shape(object? Value, Type? Kind, int? Count)
    {
        /// <summary>
        /// The array case must come before ICollection, which arrays implement too. The clone keeps
        /// the start elements when the live array is written to.
        /// </summary>
        public static Shape Of(object? value) => value switch
        {
            null => new Shape(null, null, null),
            Array array => new Shape(array.Clone(), array.GetType(), array.Length),
            ICollection collection => new Shape(null, value.GetType(), collection.Count),
            _ when value.GetType().IsValueType || value is string || value is Delegate => new Shape(value, value.GetType(), null),
            _ => new Shape(null, value.GetType(), null),
        };

        public bool Matches(object? now)
        {
            // A null Kind means the field started as null, and only null restores it.
            if (Kind is null)
            {
                return now is null;
            }
            if (now is null || now.GetType() != Kind)
            {
                return false;
            }
            // A null Value stands for containers and plain objects; Count tells them apart. A list
            // that started with 0 entries and now has 1 fails, while a plain object only needs the
            // same type.
            return Value switch
            {
                Array array => StructuralComparisons.StructuralEqualityComparer.Equals(array, now),
                null => Count is null || ((ICollection)now).Count == Count,
                _ => Value.Equals(now),
            };
        }

        /// <summary>
        /// Worded for the failure message: values are shown as they are, arrays and containers as
        /// type name and size.
        /// </summary>
        public override string ToString() => Kind is null ? "null" : Value is not null and not Array ? $"{Value}" : Count is { } n ? $"{Kind.Name} of {n}" : Kind.Name;
    }
}
