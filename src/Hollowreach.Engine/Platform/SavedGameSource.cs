namespace Hollowreach.Engine.Platform;

/// <summary>Where an opened saved game is read from.</summary>
public enum SavedGameSource
{
    /// <summary>The copy cached on the device when there is one, else the network's.</summary>
    CacheOrNetwork,
}
