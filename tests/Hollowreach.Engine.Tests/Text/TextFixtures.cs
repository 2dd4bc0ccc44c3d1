using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

/// <summary>
/// Fonts shared by the text tests. Fonts and their atlases belong to one thread, like the game's, so
/// every test class that uses these is in the one "Text" collection and never runs beside another.
/// </summary>
internal static class TextFixtures
{
    public const string BundledFontFile = "NotoSansCJKkr-Regular.otf";

    private static readonly Lazy<Font> LatinFont = new(() => Font.FromBytes("boxes", TestFontBuilder.Latin()));
    private static readonly Lazy<Font> Bundled = new(() => Font.Load(BundledFontPath()));

    /// <summary>The box font: ASCII 500 units, space 250, a few CJK characters 1000, em 1000.</summary>
    public static Font Boxes => LatinFont.Value;

    public static FontChain BoxChain { get; } = new("boxes", LatinFont.Value);

    public static Font BundledFont => Bundled.Value;

    /// <summary>The bundled font, looked for above the test output folder (the repository's content folder).</summary>
    public static string BundledFontPath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            foreach (var candidate in new[]
            {
                Path.Combine(dir.FullName, "content", "assets", "fonts", BundledFontFile),
                Path.Combine(dir.FullName, "assets", "fonts", BundledFontFile),
            })
            {
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }
        throw new FileNotFoundException($"the bundled font {BundledFontFile} was not found above {AppContext.BaseDirectory}");
    }

    public static TextSettings Settings(float size = 10f, FontChain? font = null) => new() { Font = font ?? BoxChain, Size = size };
}

[CollectionDefinition("Text", DisableParallelization = true)]
public sealed class TextCollection;
