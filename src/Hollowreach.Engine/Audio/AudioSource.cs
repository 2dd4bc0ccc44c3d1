using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// A player on a node: a main clip (looping for music) and overlapping one-shots, on the runtime's
/// audio backend. Deactivating or destroying the node stops what it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioPlayer? player;

    private AudioPlayer Player => player ??= new AudioPlayer(AudioService.Of(Node.Runtime).Mixer);

    public AudioClip? Clip
    {
        get => Player.Clip;
        set => Player.Clip = value;
    }

    public bool Loop
    {
        get => Player.Loop;
        set => Player.Loop = value;
    }

    public float Volume
    {
        get => Player.Volume;
        set => Player.Volume = value;
    }

    /// <summary>True while the main clip or any one-shot sounds.</summary>
    public bool IsPlaying => player?.IsPlaying ?? false;

    public void Play()
    {
        if (IsActiveAndEnabled)
        {
            Player.Play();
        }
    }

    public void Stop() => player?.Stop();

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (IsActiveAndEnabled)
        {
            Player.PlayOneShot(clip, volumeScale);
        }
    }

    /// <summary>A clip of the runtime's catalogue by name, once; a name it lacks plays nothing.</summary>
    public bool PlayOneShot(string clipName, float volumeScale = 1f)
    {
        if (AudioService.Of(Node.Runtime).Catalogue?.Sounds.Find(clipName) is not { } clip)
        {
            return false;
        }
        PlayOneShot(clip, volumeScale);
        return true;
    }

    protected override void OnDisable() => player?.Stop();

    protected override void OnDestroy() => player?.Stop();
}
