/*
 * Looks up static members of Kaldor by name through reflection, so a renamed member shows up as a
 * MissingMemberException when a test runs and not at compile time.
 */
using System.Reflection;

namespace Hollowreach.Game.Tests.State;

internal static class FreshState
{
    /// <summary>The value of a class-wide field or property of the game state, by name.</summary>
    public static object? Read(string name)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        if (typeof(Kaldor).GetField(name, flags) is { } field)
        {
            return field.GetValue(null);
        }
        // Tried only when no field has the name; reading a property runs its getter.
        if (typeof(Kaldor).GetProperty(name, flags) is { } property)
        {
            return property.GetValue(null);
        }
        throw new MissingMemberException(nameof(Kaldor), name);
    }

    public static FieldInfo Field(string name) =>
        typeof(Kaldor).GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new MissingMemberException(nameof(Kaldor), name);
}
