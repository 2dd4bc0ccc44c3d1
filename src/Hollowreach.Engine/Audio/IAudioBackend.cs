namespace Hollowreach.Engine.Audio;

/// <summary>
/// Where sound goes: the audio device, silence, or a recorder for tests. Players start voices
/// and keep their ids; a voice id is never reused by one backend.
/// </summary>
public interface IAudioBackend
{
    /// <summary>A short name for the log ("raylib", "silent", "recording").</summary>
    string Name { get; }

    /// <summary>Starts the clip and returns the new voice's id (always positive).</summary>
    int Start(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>True while the voice sounds: a looping voice until stopped, another until its clip ends.</summary>
    bool IsPlaying(int voice);

    /// <summary>Called once a frame with the unscaled frame time: streams feed, finished voices are let go.</summary>
    void Update(float unscaledDeltaTime);
}
