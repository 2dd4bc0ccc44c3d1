/*
 * Prints, without asserting anything, how SaveCodec answers each bad payload and how many bytes a
 * filled and an empty save take.
 */
using System.Text;
using Hollowreach.Game.State;
using Xunit.Abstractions;
namespace Hollowreach.Game.Tests.State;
public sealed class ZzScratch(ITestOutputHelper output)
{
    [Fact]
    public void Show()
    {
        foreach (var row in SaveCodecTests.BadPayloads)
        {
            try { SaveCodec.SaveFromBytes(Encoding.UTF8.GetBytes((string)row[1])); output.WriteLine($"{row[0]}: ACCEPTED"); }
            catch (SaveFormatException e) { output.WriteLine($"{row[0]}: {e.Message}"); }
        }
        var save = SaveGraph.Filled<CC.SaveData>();
        var b = SaveCodec.ToBytes(save);
        output.WriteLine(b.Length.ToString());
        // The range throws on text under 1500 characters, so the filled save must be at least that
        // long.
        output.WriteLine(Encoding.UTF8.GetString(b)[..1500]);
        output.WriteLine(SaveCodec.ToBytes(new CC.SaveData()).Length.ToString());
    }
}
