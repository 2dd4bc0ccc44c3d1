namespace Hollowreach.Game.UI;

/// <summary>
/// Texts written into a buffer every frame, each kept once seen: a number shown again comes back as the text built
/// the first time instead of a new one. The set is emptied when it grows past its bound.
/// </summary>
public sealed class KeptTexts(int bound = 4096)
{
    private readonly Dictionary<string, string> kept = [];

    public int Count => kept.Count;

    public string Of(ReadOnlySpan<char> text)
    {
        var lookup = kept.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out string? known))
        {
            return known;
        }
        if (kept.Count >= bound)
        {
            kept.Clear();
        }
        known = new string(text);
        kept[known] = known;
        return known;
    }
}
