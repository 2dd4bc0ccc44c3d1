namespace Hollowreach.Engine.Audio;

/// <summary>
/// A sound in memory: PCM samples as floats in [-1, 1], channels interleaved. Clips read from a
/// file and clips synthesised from a name look the same to every player and backend.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, float[] samples, bool generated = false)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), $"clip '{name}' needs a positive sample rate, got {sampleRate}");
        }
        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), $"clip '{name}' must be mono or stereo, got {channels} channels");
        }
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"clip '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames", nameof(samples));
        }
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
        IsGenerated = generated;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples in [-1, 1].</summary>
    public float[] Samples { get; }

    /// <summary>True when the clip was synthesised because no sound file had its name.</summary>
    public bool IsGenerated { get; }

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Samples as signed 16-bit, the format every audio device takes.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Clamp((int)MathF.Round(Samples[i] * 32767f), -32768, 32767);
        }
        return pcm;
    }
}
