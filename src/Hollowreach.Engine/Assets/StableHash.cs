using System.Text;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// FNV-1a over the UTF-8 bytes of a text. Generated art and sounds are derived from asset names,
/// and string.GetHashCode is randomised per process, so the same name would look and sound
/// different on every start without a hash of our own.
/// </summary>
public static class StableHash
{
    private const uint OffsetBasis = 2166136261u;
    private const uint Prime = 16777619u;

    public static uint Fnv1a(string text)
    {
        uint hash = OffsetBasis;
        Span<byte> buffer = stackalloc byte[4];
        foreach (Rune rune in text.EnumerateRunes())
        {
            int n = rune.EncodeToUtf8(buffer);
            for (int i = 0; i < n; i++)
            {
                hash = unchecked((hash ^ buffer[i]) * Prime);
            }
        }
        return hash;
    }

    /// <summary>The hash of the name as the catalogue compares it (lower case), as a generator seed.</summary>
    public static int SeedOf(string name) => unchecked((int)Fnv1a(name.ToLowerInvariant()));
}
