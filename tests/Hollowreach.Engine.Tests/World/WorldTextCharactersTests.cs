/*
 * Compares the two ways of giving a world text its characters, a string through Text and a span
 * through SetCharacters. Each test places one label before a camera, steps the headless host and
 * reads the single "world-text" record, and where needed the vertices, from the draw list. The
 * last test measures allocation while the shown number changes every frame. Both ways write the
 * same state, so the latest one given must win.
 */
using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

/// <summary>
/// A world text given its characters from a buffer (a floating damage number) draws what the same string draws, and a
/// number that changes every time it is shown allocates nothing.
/// </summary>
[Collection("Text")]
public class WorldTextCharactersTests
{
    private static Camera Camera()
    {
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        return camera;
    }

    private static WorldText Label(string name, float x, bool withFont)
    {
        // A label without a font is a case of its own: it still yields a draw record with its
        // text, but no glyph vertices.
        var text = new Node(name).AddComponent(new WorldText { Size = 12f, Font = withFont ? TextFixtures.BoxChain : null });
        text.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return text;
    }

    [Theory]
    [InlineData("123", true)]
    [InlineData("1.5K(-20)", true)]
    [InlineData("-7 x3", true)]
    [InlineData("123", false)]
    [InlineData("1.5K(-20)", false)]
    public void CharactersFromABufferDrawAsTheSameStringDoes(string number, bool withFont)
    {
        using var host = new HeadlessHost();
        Camera();
        var text = Label("hit", 0f, withFont);
        (DrawRecord Record, Vertex[] Glyphs) Drawn()
        {
            host.Step();
            var list = host.Runtime.DrawList;
            // The vertices are copied out, so the two drawings can be compared after later frames
            // have been drawn. Single also fails if the label is drawn twice or not at all.
            return (list.Records.Single(r => r.Label == "world-text"), [.. list.Vertices]);
        }
        text.Text = number;
        var fromString = Drawn();
        // Another text is drawn in between, so the second result cannot be the first one left
        // standing.
        text.Text = "0";
        Drawn();
        // The buffer is longer than the number and written over afterwards: only the characters given count.
        char[] buffer = new char[number.Length + 8];
        number.CopyTo(buffer);
        text.SetCharacters(buffer.AsSpan(0, number.Length));
        // Overwritten before the next frame is drawn, so the text must already hold its own copy
        // when SetCharacters returns.
        Array.Fill(buffer, '9');
        var fromBuffer = Drawn();

        Assert.Equal((number, number), (fromString.Record.Text, fromBuffer.Record.Text));
        Assert.Equal(fromString.Record.Bounds, fromBuffer.Record.Bounds);
        Assert.Equal(number, text.Text);
        Assert.Equal(number, new string(text.Characters));
        Assert.Equal(withFont, fromBuffer.Glyphs.Length > 0);
        Assert.Equal(fromString.Glyphs, fromBuffer.Glyphs);
    }

    public static TheoryData<string, string, string> Changes => new()
    {
        // The first way the text is given, the second, and what it then shows.
        { "buffer", "string", "42" },
        { "string", "buffer", "42" },
        { "buffer", "buffer", "42" },
        { "buffer", "empty buffer", "" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AStringAndABufferReplaceEachOther(string first, string second, string shown)
    {
        using var host = new HeadlessHost();
        Camera();
        var text = Label("hit", 0f, withFont: true);
        void Give(string how, string value)
        {
            if (how == "string")
            {
                text.Text = value;
            }
            else
            {
                // The empty case ignores the value given and passes no characters at all, which
                // must clear the text and not leave the old one.
                text.SetCharacters(how == "empty buffer" ? [] : value.ToCharArray());
            }
        }
        // The first text is longer than the second, so characters left over from "1,000" behind
        // "42" would show.
        Give(first, "1,000");
        host.Step();
        Give(second, "42");
        host.Step();

        Assert.Equal(shown, text.Text);
        var records = host.Runtime.DrawList.Records.Where(r => r.Label == "world-text").ToArray();
        // An empty text is expected to leave no record at all, not a record with an empty string.
        Assert.Equal(shown == "" ? [] : [shown], records.Select(r => r.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANumberChangingEveryFrameAllocatesNothingOnceItsDigitsWereSeen(bool withFont)
    {
        using var host = new HeadlessHost();
        Camera();
        var text = Label("hit", 0f, withFont);
        char[] buffer = new char[32];
        int value = 1000;
        void Show()
        {
            // The number is formatted straight into the reused buffer, so the test makes no string
            // of its own while allocation is measured. The suffix adds four characters: 1000
            // becomes "1000(-3)", eight in all.
            value.TryFormat(buffer, out int written, default, CultureInfo.InvariantCulture);
            "(-3)".CopyTo(buffer.AsSpan(written));
            text.SetCharacters(buffer.AsSpan(0, written + 4));
            host.Runtime.Frame(1f / 60f);
            value += 137;
        }
        // Every digit drawn once, so the glyph pages hold them all.
        for (int i = 0; i < 30; i++)
        {
            Show();
        }

        var (allocated, _) = SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                Show();
            }
        });

        Assert.Equal(0, allocated);
        // Show raises the value after drawing it, so the number last drawn is one step of 137
        // back. This string is built only after the measurement.
        string last = (value - 137).ToString(CultureInfo.InvariantCulture) + "(-3)";
        Assert.Equal(last, host.Runtime.DrawList.Records.Single(r => r.Label == "world-text").Text);
    }
}
