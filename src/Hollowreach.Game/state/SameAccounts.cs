namespace Hollowreach.Game.State;

/// <summary>
/// Pairs of a sign-in address and a stored account id that belong to one player although they differ, for a
/// player who moved to another address. The game ships with none: entries are added by whoever configures a build,
/// never with anyone's address written into the code. Both sides compare without regard to letter case.
/// </summary>
public static class SameAccounts
{
    private static readonly List<(string Login, string Saved)> pairs = [];

    // A fresh process holds the shipped list, which is empty.
    static SameAccounts() => ClassWideState.Register(nameof(SameAccounts), Clear);

    /// <summary>The configured pairs.</summary>
    public static IReadOnlyList<(string Login, string Saved)> Pairs => pairs;

    public static void Add(string login, string saved)
    {
        ArgumentException.ThrowIfNullOrEmpty(login);
        ArgumentException.ThrowIfNullOrEmpty(saved);
        pairs.Add((login, saved));
    }

    public static void Clear() => pairs.Clear();

    /// <summary>Whether (<paramref name="login"/>, <paramref name="saved"/>) is one of the configured pairs.</summary>
    public static bool IsPair(string? login, string? saved) =>
        login is not null && saved is not null
        && pairs.Exists(p => string.Equals(p.Login, login, StringComparison.OrdinalIgnoreCase) && string.Equals(p.Saved, saved, StringComparison.OrdinalIgnoreCase));
}
