namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// A sheet set as the game ships it: an ordered list of named sheets whose rows all have the row class
/// <typeparamref name="TParam"/>. Sets carry data only; what a row becomes is decided by the loader.
/// </summary>
public abstract class SheetSet<TParam>
    where TParam : class, new()
{
    public List<Sheet> sheets = new();

    /// <summary>One sheet of the set: its name and its rows in sheet order.</summary>
    public sealed class Sheet
    {
        public string name = "";
        public List<TParam> list = new();
    }
}
