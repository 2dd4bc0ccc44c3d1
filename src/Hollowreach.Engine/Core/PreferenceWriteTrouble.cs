using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Core;

/// <summary>
/// The preference store keeps refusing to save: why (<paramref name="Fault"/>, <paramref name="Reason"/>), where
/// (<paramref name="Folder"/>, when the store named it) and how many attempts failed since the last save.
/// </summary>
public sealed record PreferenceWriteTrouble(PreferenceWriteFault Fault, string? Folder, string Reason, int FailedAttempts);
