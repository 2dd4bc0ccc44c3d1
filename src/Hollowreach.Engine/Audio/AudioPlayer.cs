namespace Hollowreach.Engine.Audio;

/// <summary>
/// One player of a scene root (music or effects): a main clip played with <see cref="Play"/>,
/// and any number of overlapping one-shots. Volume applies at once to the main clip and scales
/// one-shots when they start.
/// </summary>
public sealed class AudioPlayer
{
    private readonly List<int> oneShots = [];
    private int mainVoice;
    private float volume = 1f;

    public AudioPlayer(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    /// <summary>The main clip; changing it does not start it.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>In [0, 1]; out-of-range values are clamped, NaN is 0.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = InRange(value);
            if (mainVoice != 0)
            {
                Backend.SetVolume(mainVoice, volume);
            }
        }
    }

    /// <summary>When false the player is mute: nothing new starts and what was playing stops.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (!value)
            {
                Stop();
            }
        }
    }

    private bool enabled = true;

    /// <summary>True while the main clip or any one-shot is sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            // Ended voices go without a closure, so a one-shot allocates nothing once the list has grown.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Backend.IsPlaying(oneShots[i]))
            {
                oneShots.RemoveAt(i);
            }
        }
            return (mainVoice != 0 && Backend.IsPlaying(mainVoice)) || oneShots.Count > 0;
        }
    }

    /// <summary>True while the main clip is sounding (one-shots aside).</summary>
    public bool IsPlayingClip => mainVoice != 0 && Backend.IsPlaying(mainVoice);

    /// <summary>Starts the main clip from its beginning, replacing a main clip already playing.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is null || !enabled)
        {
            return;
        }
        mainVoice = Backend.Start(Clip, volume, Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever is playing, at the player's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!enabled)
        {
            return;
        }
        // Ended voices go without a closure, so a one-shot allocates nothing once the list has grown.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Backend.IsPlaying(oneShots[i]))
            {
                oneShots.RemoveAt(i);
            }
        }
        oneShots.Add(Backend.Start(clip, volume * InRange(volumeScale), loop: false));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (int v in oneShots)
        {
            Backend.Stop(v);
        }
        oneShots.Clear();
    }

    /// <summary>Clamped to [0, 1]; NaN is silence, so no device is ever handed a volume it cannot play.</summary>
    private static float InRange(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private void StopMain()
    {
        if (mainVoice != 0)
        {
            Backend.Stop(mainVoice);
            mainVoice = 0;
        }
    }
}
