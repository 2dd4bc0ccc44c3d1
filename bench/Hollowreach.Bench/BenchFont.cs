/*
 * Loads the bundled font on first use of Value and hands every later caller the same one-font
 * chain, since Lazy runs its factory once.
 */
using Hollowreach.Engine.Text;

namespace Hollowreach.Bench;

/// <summary>The game's bundled font, found above the benchmark's output folder (the repository's content folder).</summary>
internal static class BenchFont
{
    private const string FileName = "NotoSansCJKkr-Regular.otf";

    private static readonly Lazy<FontChain> Chain = new(() => new FontChain("bench", Font.Load(FindFile())));

    public static FontChain Value => Chain.Value;

    private static string FindFile()
    {
        // Climbs from the output folder to the drive root, whose Parent is null and ends the loop;
        // the nearest ancestor holding content/assets/fonts wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content", "assets", "fonts", FileName);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        throw new FileNotFoundException($"the bundled font {FileName} was not found above {AppContext.BaseDirectory}");
    }
}
