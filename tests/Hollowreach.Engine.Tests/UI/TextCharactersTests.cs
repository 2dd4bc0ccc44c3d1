using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.UI;
using UiText = Hollowreach.Engine.UI.Text;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>A text given its characters from a buffer shows exactly what the same string shows, and costs nothing while they stay.</summary>
[Collection("Text")]
public class TextCharactersTests
{
    // The box font at size 10: every letter is 5 x 10 px, a space 2.5 px, a line 10 px.
    private static UiText Label(Canvas canvas, string name, float x)
    {
        var rt = RectTransform.Create(name, canvas.Node);
        rt.AnchoredPosition = new(x, 0f);
        rt.SizeDelta = new(200f, 40f);
        return rt.Node.AddComponent(new UiText { Font = TextFixtures.BoxChain, FontSize = 10f });
    }

    private static Vertex[] VerticesOf(DrawList list, string label, int vertexCount)
    {
        // Each label is drawn alone from its own glyph page, in tree order: the first label's vertices come first.
        int first = label == "from a string" ? 0 : list.Vertices.Count - vertexCount;
        return [.. list.Vertices.Skip(first).Take(vertexCount)];
    }

    [Theory]
    [InlineData("1,234/5,600", "1,234/5,600")]
    [InlineData("<color=red>7</color>/9", "7/9")]
    [InlineData("ab\\nabab", "ab\nabab")]
    [InlineData("a<b <size=20>c</size>", "a<b c")]
    [InlineData("a<b", "a<b")]
    public void CharactersFromABufferDrawAndMeasureAsTheSameStringDoes(string content, string plain)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var fromString = Label(canvas, "from a string", -200f);
        var fromBuffer = Label(canvas, "from a buffer", 200f);
        fromString.Content = content;
        // The buffer is longer than the text and written over afterwards: only the characters given count.
        char[] buffer = new char[content.Length + 8];
        content.CopyTo(buffer);
        fromBuffer.SetCharacters(buffer.AsSpan(0, content.Length));
        Array.Fill(buffer, 'x');
        host.Step();

        var list = host.Runtime.DrawList;
        var a = list.Record("from a string");
        var b = list.Record("from a buffer");
        Assert.Equal((plain, plain), (a.Text, b.Text));
        Assert.Equal(a.Bounds.Width, b.Bounds.Width, 3);
        Assert.Equal(a.Bounds.Height, b.Bounds.Height, 3);
        Assert.Equal((fromString.PreferredWidth, fromString.PreferredHeight), (fromBuffer.PreferredWidth, fromBuffer.PreferredHeight));
        int glyphVertices = list.Vertices.Count / 2;
        Assert.True(glyphVertices > 0, "the texts should have drawn glyphs");
        var left = VerticesOf(list, "from a string", glyphVertices);
        var right = VerticesOf(list, "from a buffer", glyphVertices);
        // The same glyphs, moved by the 400 units between the two rectangles and nothing else.
        Assert.Equal(left.Select(v => (v.Position.X + 400f, v.Position.Y, v.Uv, v.Color)), right.Select(v => (v.Position.X, v.Position.Y, v.Uv, v.Color)));
        Assert.Equal(content, fromBuffer.Content);
        Assert.Equal(plain, fromBuffer.PlainText);
    }

    public static TheoryData<string, string, int, string> SecondSettings => new()
    {
        // How the characters are given the second time, what they are, the layouts and meshes made again, what shows.
        { "buffer", "1,234", 0, "1,234" },
        { "string", "1,234", 0, "1,234" },
        { "buffer", "1,235", 1, "1,235" },
        { "string", "1,235", 1, "1,235" },
        { "buffer", "", 1, "" },
    };

    [Theory]
    [MemberData(nameof(SecondSettings))]
    public void TheSameCharactersAgainLayNothingOutAndNewOnesShow(string how, string second, int rebuilt, string shown)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, "count", 0f);
        text.SetCharacters("1,234".ToCharArray());
        host.Step();
        int layouts = text.DrawnLayout.Builds;
        int meshes = text.MeshBuilds;
        float width = text.PreferredWidth;
        Assert.Equal(25f, width, 2);

        if (how == "buffer")
        {
            text.SetCharacters(second.ToCharArray());
        }
        else
        {
            text.Content = new string(second.AsSpan());
        }
        host.Step();

        Assert.Equal(shown, text.Content);
        Assert.Equal(shown, new string(text.Characters));
        Assert.Equal(shown.Length * 5f, text.PreferredWidth, 2);
        if (rebuilt == 0)
        {
            Assert.Equal((layouts, meshes), (text.DrawnLayout.Builds, text.MeshBuilds));
        }
        else
        {
            Assert.True(text.MeshBuilds > meshes, "new characters should be drawn again");
        }
        Assert.Equal(shown == "" ? null : shown, host.Runtime.DrawList.Records.SingleOrDefault(r => r.Label == "count").Text);
        if (shown != "")
        {
            Assert.Equal(layouts + rebuilt, text.DrawnLayout.Builds);
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("<color=red>", "</color>")]
    public void ANumberChangingEveryFrameAllocatesNothingOnceItsDigitsWereSeen(string before, string after)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, "life", 0f);
        // The rectangle follows the text's width, as the life counter's does, so every change is measured too.
        text.Node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        char[] buffer = new char[64];
        int value = 0;
        void Show()
        {
            var span = buffer.AsSpan();
            before.CopyTo(span);
            int at = before.Length;
            value.TryFormat(span[at..], out int written);
            at += written;
            after.CopyTo(span[at..]);
            at += after.Length;
            "/99999".CopyTo(span[at..]);
            at += 6;
            text.SetCharacters(span[..at]);
            host.Runtime.Frame(1f / 60f);
            value += 7;
        }
        // Every digit drawn once, so the glyph pages hold them all.
        for (int i = 0; i < 30; i++)
        {
            Show();
        }
        int layouts = text.DrawnLayout.Builds;

        const int frames = 60;
        var (allocated, stretches) = SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < frames; i++)
            {
                Show();
            }
        });

        Assert.Equal(0, allocated);
        Assert.Equal(layouts + (frames * stretches), text.DrawnLayout.Builds);
        string last = (value - 7).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/99999";
        Assert.Equal(last, host.Runtime.DrawList.Record("life").Text);
        Assert.Equal(last.Length * 5f, text.RectTransform.SizeDelta.X, 2);
    }

    [Fact]
    public void AWordSquashedSidewaysAsACardTurnsAllocatesNothingOnceDrawn()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, "name", 0f);
        text.Content = "Gatekeeper";
        int frame = 0;
        void Turn()
        {
            // A turn about the vertical axis narrows the text and widens it again; its height stays.
            float squash = 0.2f + (0.8f * MathF.Abs(MathF.Cos(frame * 0.1f)));
            text.RectTransform.LocalScale = new(squash, 1f, 1f);
            host.Runtime.Frame(1f / 60f);
            frame++;
        }
        for (int i = 0; i < 30; i++)
        {
            Turn();
        }

        var (allocated, _) = SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                Turn();
            }
        });

        Assert.Equal(0, allocated);
        var drawn = host.Runtime.DrawList.Record("name");
        Assert.Equal("Gatekeeper", drawn.Text);
        Assert.True(drawn.Bounds.Width < 50f, $"the squashed word should be narrower than its upright 50 px, not {drawn.Bounds.Width}");
    }
}
