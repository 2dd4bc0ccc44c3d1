/*
 * Checks the sounds SoundSynth makes from names and the WAV files that carry clips. SoundWords
 * picks a shape from words in the name, or from a hash when none are registered, and SoundSynth
 * turns name and shape into samples. The same name must give the same samples in any case, and
 * similar names must differ. WavFile is tested by writing a clip and reading it back, then with
 * broken input.
 */
using Hollowreach.Engine.Audio;

namespace Hollowreach.Engine.Tests.Audio;

public class SoundSynthTests
{
    /// <summary>
    /// Words match anywhere in the name and in any case, so "BigShot" is found through "shot" and
    /// "Dead1" through "dead".
    /// </summary>
    [Theory]
    [InlineData("click", SoundShape.Tone)]
    [InlineData("click_button", SoundShape.Tone)]
    [InlineData("BigShot", SoundShape.NoiseBurst)]
    [InlineData("Explosion", SoundShape.NoiseBurst)]
    [InlineData("cancel", SoundShape.FallingChirp)]
    [InlineData("Dead1", SoundShape.FallingChirp)]
    [InlineData("get_soul", SoundShape.RisingChirp)]
    [InlineData("popup_open", SoundShape.RisingChirp)]
    public void TheRegisteredWordsInTheNameChooseTheShape(string name, SoundShape shape)
    {
        var words = Hollowreach.Engine.Tests.Assets.TestWords.Sounds();
        Assert.Equal(shape, words.ShapeOf(name));
        var clip = SoundSynth.Effect(name, words);
        // The second clip uses a newly built vocabulary, so equal samples show that the outcome
        // depends on the words and the name, not on a particular instance.
        Assert.Equal(clip.Samples, SoundSynth.Effect(name, Hollowreach.Engine.Tests.Assets.TestWords.Sounds()).Samples);
        // Without words the hash alone picks the shape, the same for every spelling of the name.
        Assert.Equal(new SoundWords().ShapeOf(name), new SoundWords().ShapeOf(name.ToUpperInvariant()));
    }

    [Fact]
    public void EveryClipIsAudibleShortAndTheSameEachTime()
    {
        foreach (string name in new[] { "click", "033_01", "Dead0", "victory2", "Sword confirm", "gold", "x" })
        {
            var clip = SoundSynth.Effect(name);
            // Length is in seconds, so each effect lasts between a twentieth and half a second.
            Assert.InRange(clip.Length, 0.05f, 0.5f);
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.1f, $"'{name}' is too quiet to hear");
            Assert.True(clip.Samples.All(s => s is >= -1f and <= 1f));
            Assert.Equal(clip.Samples, SoundSynth.Effect(name.ToUpperInvariant()).Samples);
        }
    }

    [Theory]
    [InlineData("033_01", "033_02")]
    [InlineData("Dead0", "Dead1")]
    [InlineData("click", "click_button")]
    public void SimilarNamesSoundDifferent(string a, string b)
    {
        var x = SoundSynth.Effect(a).Samples;
        var y = SoundSynth.Effect(b).Samples;
        // A different length or a single different sample is enough to pass.
        Assert.False(x.Length == y.Length && x.SequenceEqual(y));
    }

    [Fact]
    public void GeneratedMusicIsALoopOfSeveralSecondsThatJoinsQuietly()
    {
        var music = SoundSynth.Music("intro");
        Assert.InRange(music.Length, 6f, 14f);
        Assert.True(music.Samples.Max(MathF.Abs) > 0.1f);
        // Every note has died away by the end of its bar, so the jump back to the start does not click.
        Assert.True(MathF.Abs(music.Samples[^1] - music.Samples[0]) < 0.05f);
        // The name shapes the music's length as well as its notes, so these two loops must not
        // last equally long.
        Assert.NotEqual(music.Length, SoundSynth.Music("rebirth_bg").Length);
    }

    [Fact]
    public void WavFilesRoundTripAndBrokenOnesAreNamed()
    {
        // Six interleaved samples over two channels make three moments of sound, and they include
        // both extremes, 1 and -1.
        var clip = new AudioClip("t", 8000, 2, [0f, 0.5f, -0.5f, 1f, -1f, 0.25f]);
        var back = WavFile.Read("t", WavFile.Write(clip), "t.wav");
        Assert.Equal(8000, back.SampleRate);
        Assert.Equal(2, back.Channels);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // Comparing to three decimals allows for small rounding in the stored samples.
            Assert.Equal(clip.Samples[i], back.Samples[i], 3);
        }
        // A plain WAV header takes 44 bytes, so a cut at 30 leaves the reader without any sample
        // data.
        var truncated = WavFile.Write(clip)[..30];
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Read("t", truncated, "sounds/t.wav"));
        // The message must open with the path given as the last argument, not the clip name, so
        // that a broken file can be found.
        Assert.StartsWith("sounds/t.wav", e.Message);
        Assert.Throws<InvalidDataException>(() => WavFile.Read("t", "not a wave file"u8.ToArray(), "x.wav"));
    }
}
