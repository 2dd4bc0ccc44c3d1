namespace Hollowreach.Engine.Platform;

/// <summary>Why the preference store refused a write, in the terms the player is told.</summary>
public enum PreferenceWriteFault
{
    /// <summary>The file or its folder may not be written (read-only, no permission).</summary>
    ReadOnly,

    /// <summary>The disk holding the store has no room left.</summary>
    DiskFull,

    /// <summary>Another program holds the store locked.</summary>
    Locked,

    /// <summary>Any other refusal of the file system or the database.</summary>
    Other,
}
