using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// Makes a sound for a clip that has no file, so every sound the game asks for is heard and
/// each name sounds like itself: a word the game registered picks the shape (<see cref="SoundWords"/>),
/// and the name's hash picks pitch, length and timbre.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    private static readonly SoundWords NoWords = new();

    /// <summary>
    /// A short effect for <paramref name="name"/>, its shape from the game's <paramref name="words"/> (or the
    /// hash without them); the same name always gives the same samples.
    /// </summary>
    public static AudioClip Effect(string name, SoundWords? words = null)
    {
        var r = new SeededRandom(StableHash.SeedOf(name));
        SoundShape shape = (words ?? NoWords).ShapeOf(name);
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
