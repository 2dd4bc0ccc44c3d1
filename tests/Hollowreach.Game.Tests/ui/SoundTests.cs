/*
 * Checks when UIMgr really starts a sound effect or music track, and with which volume. Each test
 * opens its own PageFixture, plays clips through UIMgr and reads the starts that the fixture's
 * audio recorded by clip name. Effects pass through a short gap per clip, kept in
 * UIMgr.dictPlayEffectList, while music is compared with the track already playing.
 */
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class SoundTests
{
    [Fact]
    public void AClipStartedTwiceInOneFrameIsHeardOnceButTwoClipsBoth()
    {
        using var f = new PageFixture();
        UIMgr.PlaySoundOneShot("cancel");
        // Differs from the first call only in letter case and must not add a second start under
        // "cancel".
        UIMgr.PlaySoundOneShot("Cancel");
        UIMgr.PlaySoundOneShot("click");
        Assert.Single(f.Audio.StartsOf("cancel"));
        Assert.Single(f.Audio.StartsOf("click"));
    }

    [Fact]
    public void TheGapIsPerClipAndEndsAfterItsLength()
    {
        using var f = new PageFixture();
        UIMgr.PlaySoundOneShot("cancel");
        f.Host.RunFor(0.1f);
        UIMgr.PlaySoundOneShot("cancel");
        // Still one start about 0.1 s after the first: the repeat was dropped, not queued for
        // later.
        Assert.Single(f.Audio.StartsOf("cancel"));
        // Brings the time since the first start to about 0.16 s. The dropped call does not hold
        // the clip back any longer, so the next one is heard.
        f.Host.RunFor(0.06f);
        UIMgr.PlaySoundOneShot("cancel");
        Assert.Equal(2, f.Audio.StartsOf("cancel").Count);
    }

    [Fact]
    public void TheGapRecordIsEmptiedWhileTheEffectPlayerIsSilent()
    {
        using var f = new PageFixture();
        // A start recorded in the future would block the clip, unless the record is forgotten first.
        UIMgr.dictPlayEffectList["cancel"] = 1000f;
        Assert.False(UIMgr.fxAudioSource!.IsPlaying);
        UIMgr.PlaySoundOneShot("cancel");
        Assert.Single(f.Audio.StartsOf("cancel"));
        // The planted entry is gone and only the one for the new start is left.
        Assert.Single(UIMgr.dictPlayEffectList);
    }

    [Fact]
    public void TheSameMusicIsNotRestartedAndAnotherStartsAfresh()
    {
        using var f = new PageFixture();
        UIMgr.PlayMusic("intro");
        f.Host.RunFrames(3);
        UIMgr.PlayMusic("intro");
        Assert.Single(f.Audio.StartsOf("intro"));
        // Music is started looping.
        Assert.True(f.Audio.StartsOf("intro")[0].Loop);
        UIMgr.PlayMusic("rebirth_bg");
        Assert.Single(f.Audio.StartsOf("rebirth_bg"));
    }

    [Fact]
    public void VolumesComeFromTheOptions()
    {
        using var f = new PageFixture();
        // Both volumes are set before playing, since the recorded start carries the volume in
        // force at that moment.
        Kaldor.option.fEffectVolume = 0.25f;
        Kaldor.option.fBgmVolume = 0.5f;
        UIMgr.PlaySoundOneShot("click");
        UIMgr.PlayMusic("intro");
        Assert.Equal(0.25f, f.Audio.StartsOf("click")[0].Volume, 3);
        Assert.Equal(0.5f, f.Audio.StartsOf("intro")[0].Volume, 3);
    }
}
