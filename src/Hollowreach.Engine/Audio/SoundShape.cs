namespace Hollowreach.Engine.Audio;

/// <summary>The kinds of effect the synthesiser makes for a clip with no sound file.</summary>
public enum SoundShape
{
    /// <summary>A steady pitch: clicks, buttons, confirmations.</summary>
    Tone = 0,

    /// <summary>A pitch sweeping up: gains, openings, appearances.</summary>
    RisingChirp = 1,

    /// <summary>A pitch sweeping down: cancels, losses, deaths.</summary>
    FallingChirp = 2,

    /// <summary>Filtered noise: hits, shots, explosions.</summary>
    NoiseBurst = 3,
}
