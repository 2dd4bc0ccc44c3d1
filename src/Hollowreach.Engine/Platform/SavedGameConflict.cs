namespace Hollowreach.Engine.Platform;

/// <summary>Which version wins when two devices wrote the same saved game.</summary>
public enum SavedGameConflict
{
    /// <summary>The version with the longest played time.</summary>
    LongestPlayedTime,
}
