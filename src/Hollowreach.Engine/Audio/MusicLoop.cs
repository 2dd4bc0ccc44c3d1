/*
 * Builds a mono tune by adding decaying notes into one float buffer. Generate draws its settings
 * from a generator seeded by the name, then fills each four-beat bar with a held triad, a bass
 * note per beat and eight sine arpeggio notes. Note turns scale degrees into frequencies and
 * AddNote mixes each one in. Since notes are summed, their order doesn't matter, but their gains
 * must share the headroom.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// The generated background loop: tempo, key, mode and progression come from the name. Every note
/// dies away inside its own bar, so the last sample leads into the first without a click.
/// </summary>
internal static class MusicLoop
{
    private static readonly int[][] Progressions =
    [
        [0, 5, 3, 4],
        [0, 3, 4, 0],
        [0, 5, 1, 4],
        [0, 4, 5, 3],
    ];

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public static AudioClip Generate(string name, int sampleRate)
    {
        // The draws below share one sequence, so adding or reordering one changes the tunes that
        // existing names give.
        var r = new SeededRandom(StableHash.SeedOf(name) ^ 0x5EED);
        float bpm = r.Range(76f, 118f);
        float root = 110f * MathF.Pow(2f, r.Range(0, 7) / 12f);
        int[] scale = r.Range(0, 3) == 0 ? Major : Minor;
        int[] progression = Progressions[r.Range(0, Progressions.Length)];
        int arpPattern = r.Range(0, 3);

        float beat = 60f / bpm;
        // Cut to whole frames once; bar and buffer lengths are multiples of it, so the bars fill
        // the buffer exactly.
        int framesPerBeat = (int)(beat * sampleRate);
        int bars = progression.Length;
        var samples = new float[framesPerBeat * 4 * bars];

        for (int bar = 0; bar < bars; bar++)
        {
            int degree = progression[bar];
            float[] chord = [Note(root, scale, degree), Note(root, scale, degree + 2), Note(root, scale, degree + 4)];
            int barStart = bar * 4 * framesPerBeat;
            foreach (float f in chord)
            {
                AddNote(samples, sampleRate, barStart, 4 * framesPerBeat, f * 2f, 0.06f, 0.5f, triangle: true);
            }
            for (int b = 0; b < 4; b++)
            {
                AddNote(samples, sampleRate, barStart + (b * framesPerBeat), framesPerBeat, chord[0] / 2f, b % 2 == 0 ? 0.16f : 0.1f, 0.05f, triangle: true);
            }
            for (int e = 0; e < 8; e++)
            {
                int index = arpPattern switch
                {
                    0 => e % 3,
                    1 => (e / 2) % 3,
                    _ => new[] { 0, 1, 2, 1 }[e % 4],
                };
                // Multiplying before halving keeps odd beat lengths from drifting: with 5 frames,
                // e = 3 starts at 7, not 6.
                AddNote(samples, sampleRate, barStart + (e * framesPerBeat / 2), framesPerBeat / 2, chord[index] * 4f, 0.05f, 0.01f, triangle: false);
            }
        }
        return new AudioClip(name, sampleRate, 1, samples, generated: true);
    }

    /// <summary>
    /// Degrees past the scale's end wrap an octave up: degree 9 in Minor is index 2 plus 12, so 15
    /// semitones above root.
    /// </summary>
    private static float Note(float root, int[] scale, int degree) =>
        root * MathF.Pow(2f, (scale[degree % scale.Length] + (12 * (degree / scale.Length))) / 12f);

    private static void AddNote(float[] samples, int rate, int start, int frames, float freq, float gain, float attack, bool triangle)
    {
        int attackFrames = Math.Max(1, (int)(attack * frames));
        for (int i = 0; i < frames && start + i < samples.Length; i++)
        {
            float t = i / (float)frames;
            float env = i < attackFrames ? i / (float)attackFrames : MathF.Pow(1f - t, 2f);
            float phase = freq * i / rate;
            phase -= MathF.Floor(phase);
            float wave = triangle ? (4f * MathF.Abs(phase - 0.5f)) - 1f : MathF.Sin(phase * 2f * MathF.PI);
            // Nothing clamps the sum; the gains peak at 3 × 0.06 + 0.16 + 0.05 = 0.39, inside [-1,
            // 1].
            samples[start + i] += wave * env * gain;
        }
    }
}
