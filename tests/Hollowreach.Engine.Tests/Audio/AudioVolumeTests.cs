/*
 * Checks that NaN, infinite and out-of-range volumes are brought into 0 to 1 before they reach the
 * backend, both for a clip already playing and for a one-shot with its own scale.
 */
using Hollowreach.Engine.Audio;

namespace Hollowreach.Engine.Tests.Audio;

public class AudioVolumeTests
{
    private static AudioClip Clip(string name) => new(name, 1000, 1, new float[1000]);

    /// <summary>
    /// Volume and scale are each limited before they are multiplied: 0.5 with an infinite scale
    /// gives 0.5 * 1 = 0.5, where limiting only the product would give 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f, 0f)]
    [InlineData(0.5f, float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0.5f, 0.5f)]
    [InlineData(float.NegativeInfinity, 1f, 0f)]
    [InlineData(0.5f, float.PositiveInfinity, 0.5f)]
    public void AVolumeThatIsNotANumberIsSilenceAndEveryVolumeReachingTheDeviceIsInRange(float volume, float scale, float expectedOneShot)
    {
        var recorder = new RecordingAudioBackend();
        var player = new AudioPlayer(recorder) { Clip = Clip("music"), Loop = true };
        player.Play();
        const int music = 1;
        Assert.True(recorder.IsPlaying(music));

        player.Volume = volume;
        player.PlayOneShot(Clip("blip"), scale);

        // Math.Clamp returns NaN for NaN, so that case needs its own branch to become silence.
        float expectedMusic = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        Assert.Equal(expectedMusic, player.Volume);
        Assert.Equal(expectedMusic, recorder.VolumeOf(music));
        Assert.Equal(expectedOneShot, recorder.StartsOf("blip").Single().Volume);
    }
}
