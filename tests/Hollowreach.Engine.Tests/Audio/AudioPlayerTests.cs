/*
 * Checks what AudioPlayer and SceneAudio do over time: one-shots, looping music, volume, node
 * deactivation, the silent fallback and playing by name. Most tests put a RecordingAudioBackend
 * into the host's AudioService before anything plays, then step the host by a fixed frame time and
 * read the recorded starts and stops. The test without a device leaves the backend unset to see
 * the fallback.
 */
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Audio;

public class AudioPlayerTests
{
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    [Fact]
    public void TheRecordingBackendShowsTwoStartsOfOneClip()
    {
        using var host = new HeadlessHost(deltaTime: 0.1f);
        var recorder = new RecordingAudioBackend();
        AudioService.Of(host.Runtime).Backend = recorder;
        var audio = new Node("root").AddComponent<SceneAudio>();
        var hit = Clip("hit", 1f);

        audio.Effects.Volume = 0.5f;
        audio.PlayOneShot(hit, 0.8f);
        host.Step();
        audio.PlayOneShot(hit);
        host.Step();

        // The first play is 0.5 * 0.8 = 0.4 at time 0, and the second has no scale of its own, so
        // it gets 0.5 one frame later. Times are rounded because added frame times carry
        // floating-point error. Looking up "HIT" also shows that clip names match in any case.
        Assert.Equal([new AudioStart("hit", 0.0, 0.4f, false), new AudioStart("hit", 0.1, 0.5f, false)],
            recorder.StartsOf("HIT").Select(s => s with { Time = Math.Round(s.Time, 3) }).ToList());
        // Only 0.2 s have passed and the clip lasts 1 s, so neither play has ended.
        Assert.True(audio.Effects.IsPlaying, "the two plays overlap");
    }

    [Fact]
    public void OneShotsEndWithTheirClipAndMusicLoopsUntilStopped()
    {
        using var host = new HeadlessHost(deltaTime: 0.1f);
        var recorder = new RecordingAudioBackend();
        AudioService.Of(host.Runtime).Backend = recorder;
        var audio = new Node("root").AddComponent<SceneAudio>();
        var theme = Clip("theme", 0.3f);
        audio.PlayOneShot(Clip("blip", 0.25f));
        audio.PlayMusic(theme);

        // Three frames make 0.3 s, which is past the 0.25 s blip and as long as the theme itself,
        // so only looping keeps the music playing.
        host.RunFrames(3);
        Assert.False(audio.Effects.IsPlaying);
        Assert.True(audio.Music.IsPlaying);

        audio.PlayMusic(theme);  // the same clip again keeps playing: no second start
        audio.StopMusic();
        Assert.False(audio.Music.IsPlaying);
        Assert.Single(recorder.StartsOf("theme"));
        // Only the theme appears here: a sound that runs out by itself, like the blip, is not
        // recorded as a stop.
        Assert.Equal(["theme"], recorder.Stops);
    }

    [Fact]
    public void VolumeChangesApplyToTheSoundingMusic()
    {
        var recorder = new RecordingAudioBackend();
        var player = new AudioPlayer(recorder) { Clip = Clip("m", 1f), Loop = true, Volume = 0.3f };
        player.Play();
        // Volumes above 1 are cut to 1. The start record below still shows 0.3, since it holds the
        // volume at the moment of starting.
        player.Volume = 2f;
        Assert.Equal(1f, player.Volume);
        Assert.Equal(0.3f, recorder.Starts[0].Volume);
        // Five seconds would end a 1 second clip, so the player is still playing only because Loop
        // is set.
        recorder.Update(5f);
        Assert.True(player.IsPlayingClip);
    }

    [Fact]
    public void DeactivatingTheNodeStopsItsSounds()
    {
        using var host = new HeadlessHost();
        var recorder = new RecordingAudioBackend();
        AudioService.Of(host.Runtime).Backend = recorder;
        var audio = new Node("root").AddComponent<SceneAudio>();
        audio.PlayMusic(Clip("loop", 1f));
        audio.Node.SetActive(false);
        Assert.False(audio.Music.IsPlaying);
        // A one-shot on an inactive node is dropped without an exception, so the music remains the
        // only recorded start.
        audio.PlayOneShot(Clip("late", 1f));
        Assert.Single(recorder.Starts);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsSilentAndSaysSoOnce()
    {
        using var host = new HeadlessHost(deltaTime: 0.1f);
        var log = new List<string>();
        // No backend is assigned, so playing falls back to the one named "silent". The three plays
        // below must produce one log line between them.
        var service = AudioService.Of(host.Runtime);
        service.Log = log.Add;
        var audio = new Node("root").AddComponent<SceneAudio>();
        for (int i = 0; i < 3; i++)
        {
            audio.PlayOneShot(Clip("c" + i, 0.15f));
            host.Step();
        }
        Assert.Equal("silent", service.Backend.Name);
        Assert.Single(log);
        Assert.Contains("silent", log[0]);
        // The last clip starts at 0.2 s and runs for 0.15 s. Only 0.1 s of it has passed here, so
        // the silent backend still counts it as playing, and two more frames take it past its end.
        Assert.True(audio.Effects.IsPlaying);
        host.RunFrames(2);
        Assert.False(audio.Effects.IsPlaying);
    }

    [Fact]
    public void OneShotsByNameComeFromTheCatalogue()
    {
        using var host = new HeadlessHost();
        var recorder = new RecordingAudioBackend();
        var service = AudioService.Of(host.Runtime);
        service.Backend = recorder;
        service.Catalogue = new Hollowreach.Engine.Assets.AssetCatalogue();
        service.Catalogue.ProvideSound("Gold");
        var audio = new Node("root").AddComponent<SceneAudio>();
        // The result tells whether the catalogue knew the name. "gold" finds "Gold" despite the
        // case, and the recorded start carries the provided spelling; an unknown name returns
        // false and starts nothing.
        Assert.True(audio.PlayOneShot("gold", 0.5f));
        Assert.False(audio.PlayOneShot("not-there"));
        Assert.Equal(["Gold"], recorder.Starts.Select(s => s.Clip));
    }
}
