using System.Text.Json;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The local stand-in's account: a generated id, the e-mail-form address made from it, and what the player has
/// reported of achievements and scores. Kept as one file, replaced whole at a save point after a change.
/// </summary>
internal sealed class LocalProfile
{
    public const int MaxFileBytes = 1024 * 1024;

    public string Id { get; set; } = "";

    public string Email { get; set; } = "";

    /// <summary>The highest progress reported per achievement, 0 to 100.</summary>
    public Dictionary<string, double> Achievements { get; set; } = [];

    /// <summary>The best score posted per leaderboard.</summary>
    public Dictionary<string, long> BestScores { get; set; } = [];

    /// <summary>A new account. The address carries nothing of the player: only a random id.</summary>
    public static LocalProfile Create()
    {
        string id = Guid.NewGuid().ToString("N");
        return new LocalProfile { Id = id, Email = $"player-{id}@hollowreach.local" };
    }

    /// <summary>The profile stored at <paramref name="path"/>, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is too long, does not parse or does not hold a usable profile.</exception>
    public static LocalProfile? Read(string path)
    {
        byte[]? bytes = AtomicFile.ReadLimited(path, MaxFileBytes);
        if (bytes is null)
        {
            return null;
        }
        LocalProfile? profile;
        try
        {
            profile = JsonSerializer.Deserialize(bytes, GameServiceJsonContext.Default.LocalProfile);
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"'{path}' is not a profile: {ex.Message}", ex);
        }
        if (profile is null || profile.Id.Length == 0 || !profile.Email.Contains('@', StringComparison.Ordinal)
            || profile.Achievements is null || profile.BestScores is null
            || profile.Achievements.Values.Any(p => !double.IsFinite(p)))
        {
            throw new InvalidDataException($"'{path}' is missing the profile's id, address or lists");
        }
        return profile;
    }

    public void Write(string path) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, GameServiceJsonContext.Default.LocalProfile));
}
