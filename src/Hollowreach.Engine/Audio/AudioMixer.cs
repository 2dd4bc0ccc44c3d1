namespace Hollowreach.Engine.Audio;

/// <summary>
/// Sits between the players and the backend: every voice goes through a bus (looping voices through
/// <see cref="Music"/>, the rest through <see cref="Effects"/>) whose volume it is multiplied by, and no
/// clip sounds more than <see cref="VoicesPerClip"/> times at once: a new one-shot of a clip already at
/// its cap stops that clip's oldest voice, so a battle of many blows stays a sound, not a roar.
/// </summary>
public sealed class AudioMixer : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = [];
    private readonly Dictionary<AudioClip, List<int>> byClip = new(ReferenceEqualityComparer.Instance);
    private readonly List<int> finished = [];
    private int musicVersion, effectsVersion;

    public AudioMixer(IAudioBackend backend) => Backend = backend;

    /// <summary>Where the voices really sound.</summary>
    public IAudioBackend Backend { get; }

    public string Name => Backend.Name;

    public AudioBus Music { get; } = new("music");

    public AudioBus Effects { get; } = new("effects");

    /// <summary>At least 1.</summary>
    public int VoicesPerClip
    {
        get => field;
        set => field = Math.Max(1, value);
    } = 6;

    public int Start(AudioClip clip, float volume, bool loop)
    {
        var bus = loop ? Music : Effects;
        if (!loop)
        {
            MakeRoomFor(clip);
        }
        int id = Backend.Start(clip, volume * bus.Volume, loop);
        voices[id] = new Voice(clip, volume, bus);
        if (!loop)
        {
            if (!byClip.TryGetValue(clip, out var list))
            {
                list = [];
                byClip[clip] = list;
            }
            list.Add(id);
        }
        return id;
    }

    public void Stop(int voice)
    {
        Forget(voice);
        Backend.Stop(voice);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            voices[voice] = v with { Volume = volume };
            Backend.SetVolume(voice, volume * v.Bus.Volume);
            return;
        }
        Backend.SetVolume(voice, volume);
    }

    public bool IsPlaying(int voice) => Backend.IsPlaying(voice);

    /// <summary>Moves the buses' fades on, tells the voices of a bus that changed, lets finished voices go, then updates the backend.</summary>
    public void Update(float unscaledDeltaTime)
    {
        Music.Update(unscaledDeltaTime);
        Effects.Update(unscaledDeltaTime);
        bool musicChanged = Music.Version != musicVersion, effectsChanged = Effects.Version != effectsVersion;
        musicVersion = Music.Version;
        effectsVersion = Effects.Version;
        finished.Clear();
        foreach (var (id, v) in voices)
        {
            if (!Backend.IsPlaying(id))
            {
                finished.Add(id);
            }
            else if ((musicChanged && ReferenceEquals(v.Bus, Music)) || (effectsChanged && ReferenceEquals(v.Bus, Effects)))
            {
                Backend.SetVolume(id, v.Volume * v.Bus.Volume);
            }
        }
        foreach (int id in finished)
        {
            Forget(id);
        }
        Backend.Update(unscaledDeltaTime);
    }

    private void MakeRoomFor(AudioClip clip)
    {
        if (!byClip.TryGetValue(clip, out var list))
        {
            return;
        }
        // A loop, not a predicate: a capturing lambda would be a new object on every sound played.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!Backend.IsPlaying(list[i]))
            {
                list.RemoveAt(i);
            }
        }
        while (list.Count >= VoicesPerClip)
        {
            int oldest = list[0];
            list.RemoveAt(0);
            voices.Remove(oldest);
            Backend.Stop(oldest);
        }
    }

    private void Forget(int voice)
    {
        if (voices.Remove(voice, out var v) && byClip.TryGetValue(v.Clip, out var list))
        {
            list.Remove(voice);
        }
    }

    private readonly record struct Voice(AudioClip Clip, float Volume, AudioBus Bus);
}
