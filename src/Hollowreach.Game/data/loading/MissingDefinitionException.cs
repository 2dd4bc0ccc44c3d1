namespace Hollowreach.Game.Data;

/// <summary>
/// A lookup asked for a definition that no sheet row gives. It abandons the caller's current action; the message
/// names the sheet and the key so that the missing row can be written.
/// </summary>
public sealed class MissingDefinitionException : KeyNotFoundException
{
    public MissingDefinitionException(string sheet, object? key)
        : base($"{sheet} has no row for {key ?? "(none)"}")
    {
        Sheet = sheet;
        Key = key;
    }

    /// <summary>The definition set whose table was asked, such as "DataUnit".</summary>
    public string Sheet { get; }

    /// <summary>The key that has no row.</summary>
    public object? Key { get; }
}
