using System.Runtime.CompilerServices;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// The sound of one runtime: the backend every player starts voices on (installed by the host;
/// silent until then) and the catalogue clips are named in. The backend is updated once at the end
/// of every frame with the unscaled frame time.
/// </summary>
public sealed class AudioService
{
    private static readonly ConditionalWeakTable<Runtime, AudioService> PerRuntime = new();

    private readonly Runtime runtime;
    private IAudioBackend? backend;

    private AudioService(Runtime runtime)
    {
        this.runtime = runtime;
        Log = line =>
        {
            if (runtime.Log is { } log)
            {
                log.Info(line);
            }
            else
            {
                Console.Error.WriteLine(line);
            }
        };
        runtime.AddEndOfFrame(() => Mixer.Update(runtime.Clock.UnscaledDeltaTime));
    }

    public static AudioService Of(Runtime runtime) => PerRuntime.GetValue(runtime, r => new AudioService(r));

    /// <summary>Where log lines about sound go: the runtime's log, or standard error when it has none.</summary>
    public Action<string> Log { get; set; }

    /// <summary>
    /// The backend players use. Set it before players start; when nothing was installed the first
    /// use makes a silent one, which logs once that the game runs without sound.
    /// </summary>
    public IAudioBackend Backend
    {
        get => backend ??= new SilentAudioBackend(Log, "no audio backend was installed");
        set
        {
            backend = value;
            mixer = null;
        }
    }

    /// <summary>What players start their voices on: the backend behind the music and effect buses and the per-clip voice cap.</summary>
    public AudioMixer Mixer => mixer is { } m && ReferenceEquals(m.Backend, Backend) ? m : mixer = new AudioMixer(Backend);

    private AudioMixer? mixer;

    /// <summary>The catalogue one-shots by name are looked up in; null plays nothing by name.</summary>
    public AssetCatalogue? Catalogue { get; set; }

    public Runtime Runtime => runtime;
}
