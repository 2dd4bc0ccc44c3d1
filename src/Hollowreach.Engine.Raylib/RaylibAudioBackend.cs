using System.Runtime.InteropServices;
using Hollowreach.Engine.Audio;
using Raylib_cs;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Sound on the audio device through raylib. One-shots are sound aliases of one loaded sound per
/// clip, so the same clip can overlap itself; looping clips are music streams fed every frame, so
/// a loop joins end to start without a gap.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, LoadedClip> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Sound> effectVoices = [];
    private readonly Dictionary<int, StreamVoice> musicVoices = [];
    private int lastVoice;
    private bool disposed;

    private sealed class LoadedClip(Sound sound)
    {
        public Sound Sound { get; } = sound;
        public List<Sound> Aliases { get; } = [];
    }

    private sealed class StreamVoice(Music music, IntPtr data)
    {
        public Music Music { get; } = music;
        public IntPtr Data { get; } = data;
    }

    private RaylibAudioBackend()
    {
    }

    public string Name => "raylib";

    /// <summary>
    /// Opens the audio device; when there is none (no sound card, a container, Xvfb) the game gets
    /// the silent backend instead, which says so once in the log.
    /// </summary>
    public static IAudioBackend Create(Action<string> log)
    {
        try
        {
            Raylib_cs.Raylib.InitAudioDevice();
            if (Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                log("audio: playing on the default sound device");
                return new RaylibAudioBackend();
            }
            return new SilentAudioBackend(log, "no audio device could be opened");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return new SilentAudioBackend(log, $"the audio library failed to load ({e.Message})");
        }
    }

    public int Start(AudioClip clip, float volume, bool loop)
    {
        int id = ++lastVoice;
        if (disposed)
        {
            return id;
        }
        if (loop)
        {
            musicVoices[id] = StartStream(clip, volume);
            return id;
        }
        Sound voice = FreeAlias(clip);
        ForgetVoicesOf(voice);
        Raylib_cs.Raylib.SetSoundVolume(voice, volume);
        Raylib_cs.Raylib.PlaySound(voice);
        effectVoices[id] = voice;
        return id;
    }

    // A finished sound can be handed out again before Update drops the voice that played it; that old voice must
    // not go on stopping or reporting the sound's new play.
    private unsafe void ForgetVoicesOf(Sound voice)
    {
        List<int>? stale = null;
        foreach (var (otherId, other) in effectVoices)
        {
            if (other.Stream.Buffer == voice.Stream.Buffer)
            {
                (stale ??= []).Add(otherId);
            }
        }
        if (stale is not null)
        {
            foreach (int otherId in stale)
            {
                effectVoices.Remove(otherId);
            }
        }
    }

    public void Stop(int voice)
    {
        if (effectVoices.Remove(voice, out Sound s))
        {
            Raylib_cs.Raylib.StopSound(s);
        }
        else if (musicVoices.Remove(voice, out var m))
        {
            Unload(m);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (effectVoices.TryGetValue(voice, out Sound s))
        {
            Raylib_cs.Raylib.SetSoundVolume(s, volume);
        }
        else if (musicVoices.TryGetValue(voice, out var m))
        {
            Raylib_cs.Raylib.SetMusicVolume(m.Music, volume);
        }
    }

    public bool IsPlaying(int voice) =>
        (effectVoices.TryGetValue(voice, out Sound s) && Raylib_cs.Raylib.IsSoundPlaying(s))
        || (musicVoices.TryGetValue(voice, out var m) && Raylib_cs.Raylib.IsMusicStreamPlaying(m.Music));

    public void Update(float unscaledDeltaTime)
    {
        foreach (var m in musicVoices.Values)
        {
            Raylib_cs.Raylib.UpdateMusicStream(m.Music);
        }
        List<int>? ended = null;
        foreach (var (id, s) in effectVoices)
        {
            if (!Raylib_cs.Raylib.IsSoundPlaying(s))
            {
                (ended ??= []).Add(id);
            }
        }
        ended?.ForEach(id => effectVoices.Remove(id));
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        foreach (var m in musicVoices.Values)
        {
            Unload(m);
        }
        musicVoices.Clear();
        effectVoices.Clear();
        foreach (var loaded in sounds.Values)
        {
            loaded.Aliases.ForEach(Raylib_cs.Raylib.UnloadSoundAlias);
            Raylib_cs.Raylib.UnloadSound(loaded.Sound);
        }
        sounds.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private Sound FreeAlias(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var loaded))
        {
            loaded = new LoadedClip(LoadSound(clip));
            sounds[clip] = loaded;
        }
        foreach (Sound alias in loaded.Aliases)
        {
            if (!Raylib_cs.Raylib.IsSoundPlaying(alias))
            {
                return alias;
            }
        }
        Sound fresh = Raylib_cs.Raylib.LoadSoundAlias(loaded.Sound);
        loaded.Aliases.Add(fresh);
        return fresh;
    }

    private static Sound LoadSound(AudioClip clip)
    {
        short[] pcm = clip.ToPcm16();
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                // The binding keeps the old field name; raylib reads it as the frame count.
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            // The sound copies the samples into its own buffer, so the managed array may go.
            return Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
    }

    private static StreamVoice StartStream(AudioClip clip, float volume)
    {
        byte[] file = WavFile.Write(clip);
        // The stream decodes from this memory for as long as it plays, so it lives outside the GC heap.
        IntPtr data = Marshal.AllocHGlobal(file.Length);
        Marshal.Copy(file, 0, data, file.Length);
        byte* type = stackalloc byte[] { (byte)'.', (byte)'w', (byte)'a', (byte)'v', 0 };
        Music music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, file.Length);
        music.Looping = true;
        Raylib_cs.Raylib.SetMusicVolume(music, volume);
        Raylib_cs.Raylib.PlayMusicStream(music);
        return new StreamVoice(music, data);
    }

    private static void Unload(StreamVoice m)
    {
        Raylib_cs.Raylib.StopMusicStream(m.Music);
        Raylib_cs.Raylib.UnloadMusicStream(m.Music);
        Marshal.FreeHGlobal(m.Data);
    }
}
