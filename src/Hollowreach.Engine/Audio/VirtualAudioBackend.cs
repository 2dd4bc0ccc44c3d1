namespace Hollowreach.Engine.Audio;

/// <summary>
/// A backend that plays nothing but keeps every voice's time, so players behave exactly as with a
/// device: a one-shot stops being "playing" when its clip would have ended.
/// </summary>
public abstract class VirtualAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = [];
    private int lastVoice;

    // A value, so starting a voice allocates nothing once the table has grown.
    private readonly record struct Voice(AudioClip Clip, double Start, bool Loop, float Volume);

    private readonly List<int> ended = [];

    public abstract string Name { get; }

    /// <summary>Seconds of unscaled time this backend has been updated for.</summary>
    public double Time { get; private set; }

    public int Start(AudioClip clip, float volume, bool loop)
    {
        int id = ++lastVoice;
        voices[id] = new Voice(clip, Time, loop, volume);
        OnStart(clip, volume, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v) && (v.Loop || Time < v.Start + v.Clip.Length))
        {
            OnStop(v.Clip);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            voices[voice] = v with { Volume = volume };
        }
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || Time < v.Start + v.Clip.Length);

    /// <summary>The volume a live voice plays at; null once it has ended or was stopped.</summary>
    public float? VolumeOf(int voice) => IsPlaying(voice) ? voices[voice].Volume : null;

    public void Update(float unscaledDeltaTime)
    {
        Time += Math.Max(0f, unscaledDeltaTime);
        ended.Clear();
        foreach (var (id, v) in voices)
        {
            if (!v.Loop && Time >= v.Start + v.Clip.Length)
            {
                ended.Add(id);
            }
        }
        foreach (int id in ended)
        {
            voices.Remove(id);
        }
    }

    protected virtual void OnStart(AudioClip clip, float volume, bool loop)
    {
    }

    protected virtual void OnStop(AudioClip clip)
    {
    }
}
