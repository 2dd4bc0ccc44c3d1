namespace Hollowreach.Engine.Audio;

/// <summary>For tests: remembers every start and stop, in order, with the time and volume.</summary>
public sealed class RecordingAudioBackend : VirtualAudioBackend
{
    private readonly List<AudioStart> starts = [];
    private readonly List<string> stops = [];

    public override string Name => "recording";

    public IReadOnlyList<AudioStart> Starts => starts;

    /// <summary>Clip names of explicit stops, in order.</summary>
    public IReadOnlyList<string> Stops => stops;

    /// <summary>The starts of one clip, its name compared in any case.</summary>
    public IReadOnlyList<AudioStart> StartsOf(string clip) =>
        starts.Where(s => string.Equals(s.Clip, clip, StringComparison.OrdinalIgnoreCase)).ToList();

    public void Clear()
    {
        starts.Clear();
        stops.Clear();
    }

    protected override void OnStart(AudioClip clip, float volume, bool loop) => starts.Add(new AudioStart(clip.Name, Time, volume, loop));

    protected override void OnStop(AudioClip clip) => stops.Add(clip.Name);
}
