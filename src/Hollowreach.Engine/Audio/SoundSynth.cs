using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// Makes a sound for a clip that has no file, so every sound the game asks for is heard and
/// each name sounds like itself: a word in the name picks the shape (a click is a tone, a hit a
/// noise burst, gold a rising chirp), and the name's hash picks pitch, length and timbre.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    private static readonly (string Word, SoundShape Shape)[] Words =
    [
        ("explo", SoundShape.NoiseBurst), ("boom", SoundShape.NoiseBurst), ("bomb", SoundShape.NoiseBurst),
        ("hit", SoundShape.NoiseBurst), ("atk", SoundShape.NoiseBurst), ("attack", SoundShape.NoiseBurst),
        ("sword", SoundShape.NoiseBurst), ("slash", SoundShape.NoiseBurst), ("shot", SoundShape.NoiseBurst),
        ("break", SoundShape.NoiseBurst), ("fire", SoundShape.NoiseBurst), ("burn", SoundShape.NoiseBurst),
        ("cancel", SoundShape.FallingChirp), ("close", SoundShape.FallingChirp), ("dead", SoundShape.FallingChirp),
        ("die", SoundShape.FallingChirp), ("lose", SoundShape.FallingChirp), ("defeat", SoundShape.FallingChirp),
        ("remove", SoundShape.FallingChirp), ("unset", SoundShape.FallingChirp), ("down", SoundShape.FallingChirp),
        ("open", SoundShape.RisingChirp), ("gold", SoundShape.RisingChirp), ("coin", SoundShape.RisingChirp),
        ("soul", SoundShape.RisingChirp), ("get", SoundShape.RisingChirp), ("level", SoundShape.RisingChirp),
        ("appear", SoundShape.RisingChirp), ("spawn", SoundShape.RisingChirp), ("victory", SoundShape.RisingChirp),
        ("heal", SoundShape.RisingChirp), ("up", SoundShape.RisingChirp),
        ("click", SoundShape.Tone), ("button", SoundShape.Tone), ("select", SoundShape.Tone), ("tap", SoundShape.Tone),
        ("confirm", SoundShape.Tone),
    ];

    /// <summary>The shape a clip name gets: the first word of the table found in it, else one chosen by its hash.</summary>
    public static SoundShape ShapeOf(string name)
    {
        string lower = name.ToLowerInvariant();
        foreach (var (word, shape) in Words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                return shape;
            }
        }
        return (SoundShape)(StableHash.Fnv1a(lower) % 4);
    }

    /// <summary>A short effect for <paramref name="name"/>; the same name always gives the same samples.</summary>
    public static AudioClip Effect(string name)
    {
        var r = new SeededRandom(StableHash.SeedOf(name));
        SoundShape shape = ShapeOf(name);
        // Log-uniform pitch between A3 and E6 keeps names apart by ear across the whole range.
        float pitch = 220f * MathF.Pow(6f, r.Value);
        float length = shape switch
        {
            SoundShape.Tone => r.Range(0.06f, 0.14f),
            SoundShape.NoiseBurst => r.Range(0.12f, 0.45f),
            _ => r.Range(0.14f, 0.32f),
        };
        float sweep = r.Range(1.5f, 3f);
        float brightness = r.Range(0.05f, 0.6f);
        float squareness = r.Range(0f, 0.6f);
        int frames = (int)(length * SampleRate);
        var samples = new float[frames];
        float phase = 0f, noise = 0f;
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)frames;
            float envelope = MathF.Min(1f, i / (0.004f * SampleRate)) * MathF.Pow(1f - t, shape == SoundShape.NoiseBurst ? 2.5f : 1.4f);
            float freq = shape switch
            {
                SoundShape.RisingChirp => pitch * MathF.Pow(sweep, t),
                SoundShape.FallingChirp => pitch * sweep * MathF.Pow(1f / sweep, t),
                _ => pitch,
            };
            float value;
            if (shape == SoundShape.NoiseBurst)
            {
                // A one-pole low-pass over white noise; the name sets how bright the burst is.
                noise += brightness * ((r.Range(-1f, 1f)) - noise);
                value = (noise * 1.6f) + (0.25f * MathF.Sin(phase) * (1f - t));
            }
            else
            {
                float sine = MathF.Sin(phase);
                value = (sine * (1f - squareness)) + (MathF.Sign(sine) * squareness * 0.6f);
            }
            phase += 2f * MathF.PI * freq / SampleRate;
            samples[i] = Math.Clamp(value * envelope * 0.5f, -1f, 1f);
        }
        return new AudioClip(name, SampleRate, 1, samples, generated: true);
    }

    /// <summary>A music loop for <paramref name="name"/>: four bars of chords, bass and arpeggio that join end to start.</summary>
    public static AudioClip Music(string name) => MusicLoop.Generate(name, SampleRate);
}
