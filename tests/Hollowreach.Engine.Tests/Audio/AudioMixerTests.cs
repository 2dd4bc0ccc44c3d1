/*
 * Checks how AudioMixer limits the voices of a clip and how its buses scale them.
 * RecordingAudioBackend stands where a device would be and keeps starts, stops and current
 * volumes, so the tests read results from it. The first test drives mixer and recorder directly,
 * the second goes through a host whose frames advance the fade.
 */
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Mono at 1000 samples a second, so 5 seconds makes 5000 samples, all silent.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    [Fact]
    public void AClipAtItsVoiceCapStopsItsOldestVoiceForANewOne()
    {
        var recorder = new RecordingAudioBackend();
        var mixer = new AudioMixer(recorder) { VoicesPerClip = 3 };
        var hit = Clip("hit", 5f);
        var other = Clip("other", 5f);
        // With a cap of 3, the fourth start stops the first voice and the fifth stops the second.
        // ToList makes the starts happen here, in order.
        var ids = Enumerable.Range(0, 5).Select(_ => mixer.Start(hit, 1f, loop: false)).ToList();
        int unrelated = mixer.Start(other, 1f, loop: false);

        Assert.Equal([false, false, true, true, true], ids.Select(recorder.IsPlaying));
        Assert.Equal(["hit", "hit"], recorder.Stops);
        Assert.True(recorder.IsPlaying(unrelated));

        // Voices that ended on their own leave room without stopping anyone.
        recorder.Update(6f);
        recorder.Clear();
        // Six seconds outlast the 5 second clips, so two new voices fit under the cap.
        mixer.Start(hit, 1f, loop: false);
        mixer.Start(hit, 1f, loop: false);
        Assert.Empty(recorder.Stops);
    }

    [Fact]
    public void BusesScaleTheirVoicesAndFadeThemOverRealTime()
    {
        using var host = new HeadlessHost(deltaTime: 0.1f);
        var recorder = new RecordingAudioBackend();
        var service = AudioService.Of(host.Runtime);
        service.Backend = recorder;
        var audio = new Node("root").AddComponent<SceneAudio>();
        service.Mixer.Effects.Volume = 0.5f;
        audio.Music.Volume = 0.8f;
        audio.PlayMusic(Clip("theme", 10f));
        audio.PlayOneShot(Clip("hit", 10f), 0.6f);
        Assert.Equal(0.8f, recorder.StartsOf("theme")[0].Volume, 4);
        // The shot's 0.6 times the Effects bus at 0.5 gives 0.3.
        Assert.Equal(0.3f, recorder.StartsOf("hit")[0].Volume, 4);

        service.Mixer.Music.FadeTo(0f, 1f);
        host.RunFrames(5);
        // The recorder numbers voices from 1 in order of starting, so the id is the list index
        // plus one.
        var theme = recorder.Starts.ToList().FindIndex(s => s.Clip == "theme") + 1;
        // Five frames of 0.1 s are half of the one second fade: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, recorder.VolumeOf(theme)!.Value, 2);
        Assert.True(service.Mixer.Music.IsFading);
        // Six more frames bring the total to 1.1 s, just past the end of the fade.
        host.RunFrames(6);
        Assert.Equal(0f, recorder.VolumeOf(theme)!.Value, 4);
        Assert.False(service.Mixer.Music.IsFading);

        // A player's own volume still counts under its bus.
        audio.Music.Volume = 0.5f;
        service.Mixer.Music.Volume = 0.5f;
        host.Step();
        Assert.Equal(0.25f, recorder.VolumeOf(theme)!.Value, 4);
    }
}
