namespace Hollowreach.Engine.Platform;

/// <summary>The kind of value a preference key holds. The numbers are stored in the database; keep them.</summary>
public enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
