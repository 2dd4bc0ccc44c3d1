using System.Collections;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

// Sound through the current root: effects with a minimum gap per clip, and looping music.
public partial class UIMgr
{
    /// <summary>Scene time at which each effect clip was last started.</summary>
    public static Dictionary<string, float> dictPlayEffectList = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The current root's music player, none without a root.</summary>
    public static AudioSource? musicAudioSource => single?.musicAudioSourceDef;

    /// <summary>The current root's effect player, none without a root.</summary>
    public static AudioSource? fxAudioSource => single?.fxAudioSourceDef;

    /// <summary>Plays an effect once, unless the same clip started less than <paramref name="timeGap"/> seconds of scene time ago.</summary>
    public static void PlaySoundOneShot(string strName, float timeGap = 0.15f)
    {
        var player = fxAudioSource;
        if (player is null)
        {
            return;
        }
        if (!player.IsPlaying)
        {
            dictPlayEffectList.Clear();
        }
        var clip = FindClip(strName);
        if (clip is null)
        {
            return;
        }
        float now = Time.TimeSinceSceneLoad;
        if (dictPlayEffectList.TryGetValue(strName, out float last) && now < last + timeGap)
        {
            return;
        }
        dictPlayEffectList[strName] = now;
        player.PlayOneShot(clip, Kaldor.option?.fEffectVolume ?? 1f);
    }

    /// <summary>Loops a music clip; the same clip already set keeps playing from where it is.</summary>
    public static void PlayMusic(string strName)
    {
        var player = musicAudioSource;
        if (player is null)
        {
            return;
        }
        player.Loop = true;
        var clip = FindClip(strName);
        if (clip is null || ReferenceEquals(player.Clip, clip))
        {
            return;
        }
        player.Clip = clip;
        ChangeVolume();
        player.Play();
    }

    /// <summary>Applies the music volume of the options.</summary>
    public static void ChangeVolume()
    {
        if (musicAudioSource is { } player)
        {
            player.Volume = Kaldor.option?.fBgmVolume ?? 1f;
        }
    }

    public static void StopMusic() => musicAudioSource?.Stop();

    /// <summary>Waits <paramref name="fWait"/> seconds of scaled time, then plays the music.</summary>
    public static IEnumerator WaitAndPlayMusic(float fWait, string strName)
    {
        yield return Wait.Seconds(fWait);
        PlayMusic(strName);
    }

    private static AudioClip? FindClip(string name) => ResourceMgr.GetAudio(name);
}
