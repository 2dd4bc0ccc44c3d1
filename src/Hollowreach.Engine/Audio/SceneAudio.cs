using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// The two players a scene root carries: a looping music player and an effect player. Music asked
/// for again while it plays keeps playing from where it is.
/// </summary>
public sealed class SceneAudio : Behaviour
{
    private AudioSource? music;
    private AudioSource? effects;

    public AudioSource Music => music ??= Add(loop: true);

    public AudioSource Effects => effects ??= Add(loop: false);

    /// <summary>Loops <paramref name="clip"/> on the music player, unless it is the clip already playing.</summary>
    public void PlayMusic(AudioClip clip)
    {
        if (ReferenceEquals(Music.Clip, clip) && Music.IsPlaying)
        {
            return;
        }
        Music.Clip = clip;
        Music.Loop = true;
        Music.Play();
    }

    public void StopMusic() => Music.Stop();

    /// <summary>Plays a clip once on the effect player, over anything already sounding.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f) => Effects.PlayOneShot(clip, volume);

    public bool PlayOneShot(string clipName, float volume = 1f) => Effects.PlayOneShot(clipName, volume);

    protected override void Awake()
    {
        _ = Music;
        _ = Effects;
    }

    private AudioSource Add(bool loop)
    {
        var source = Node.AddComponent<AudioSource>();
        source.Loop = loop;
        return source;
    }
}
