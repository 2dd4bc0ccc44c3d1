namespace Hollowreach.Engine.Audio;

/// <summary>
/// A volume every voice sent to it is multiplied by (music, effects), which can glide to a new level
/// over some seconds of real time: music fading out as a scene ends, effects dipped under a dialogue.
/// </summary>
public sealed class AudioBus(string name)
{
    private float volume = 1f;
    private float fadeFrom, fadeTo = 1f, fadeLength, fadeTime;

    public string Name { get; } = name;

    /// <summary>In [0, 1]; setting it ends any fade.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = InRange(value);
            fadeLength = 0f;
            Version++;
        }
    }

    /// <summary>True while a fade is under way.</summary>
    public bool IsFading => fadeLength > 0f;

    /// <summary>Counts changes of the volume, so the mixer knows when to tell the voices.</summary>
    internal int Version { get; private set; }

    /// <summary>Glides from the volume now to <paramref name="target"/> over <paramref name="seconds"/> (at once for 0 or less).</summary>
    public void FadeTo(float target, float seconds)
    {
        if (!(seconds > 0f))
        {
            Volume = target;
            return;
        }
        fadeFrom = volume;
        fadeTo = InRange(target);
        fadeLength = seconds;
        fadeTime = 0f;
    }

    /// <summary>Moves a fade on by <paramref name="dt"/> real seconds.</summary>
    internal void Update(float dt)
    {
        if (fadeLength <= 0f || !(dt > 0f))
        {
            return;
        }
        fadeTime = MathF.Min(fadeLength, fadeTime + dt);
        volume = fadeFrom + ((fadeTo - fadeFrom) * (fadeTime / fadeLength));
        if (fadeTime >= fadeLength)
        {
            volume = fadeTo;
            fadeLength = 0f;
        }
        Version++;
    }

    private static float InRange(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
