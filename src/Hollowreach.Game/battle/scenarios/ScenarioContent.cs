using System.Reflection;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The shipped definition sheets, read from disk once per process. Every scenario run starts from a reset game, whose
/// tables are empty again; it is handed a fresh data object over the same sheets, so the tables are rebuilt from
/// memory and no file is read twice.
/// </summary>
public static class ScenarioContent
{
    // Read once and never changed: the scenario runs share the sheets, each loading its own tables from them.
    private static readonly Lazy<BData> sheets = new(() => SheetContent.Read(SheetContent.DefaultDirectory));

    // The data object's sheet holders, the fields a fresh object must share.
    private static readonly FieldInfo[] holders = typeof(BData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.Name.StartsWith('_'))
        .ToArray();

    /// <summary>The folder the sheets came from.</summary>
    public static string Directory => SheetContent.DefaultDirectory;

    /// <summary>A data object not yet placed in a scene, holding the shipped sheets; placed, it loads the tables.</summary>
    public static BData NewTables()
    {
        var copy = new BData();
        foreach (FieldInfo holder in holders)
        {
            holder.SetValue(copy, holder.GetValue(sheets.Value));
        }
        return copy;
    }
}
