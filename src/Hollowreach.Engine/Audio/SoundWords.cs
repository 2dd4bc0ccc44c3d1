using Hollowreach.Engine.Assets;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// What a game tells the sound synthesiser about its clip names: words that pick the shape of an effect
/// (a click a tone, a hit a noise burst, a gain a rising chirp). Words match anywhere in the name, in
/// lower case, the first registered winning; a name with none of them takes a shape from its hash.
/// </summary>
public sealed class SoundWords
{
    private readonly List<(string Word, SoundShape Shape)> words = [];

    /// <summary>Words that give a clip name <paramref name="shape"/>.</summary>
    public SoundWords Add(SoundShape shape, params string[] names)
    {
        foreach (string w in names)
        {
            words.Add((w.ToLowerInvariant(), shape));
        }
        return this;
    }

    /// <summary>The shape a clip name gets: the first registered word found in it, else one chosen by its hash.</summary>
    public SoundShape ShapeOf(string name)
    {
        string lower = name.ToLowerInvariant();
        foreach (var (word, shape) in words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                return shape;
            }
        }
        return (SoundShape)(StableHash.Fnv1a(lower) % 4);
    }
}
