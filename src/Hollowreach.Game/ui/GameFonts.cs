using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Text;

namespace Hollowreach.Game.UI;

/// <summary>
/// The game fonts by the names the languages ask for. Each is its own font file under fonts/ when one is supplied;
/// otherwise the bundled font, which covers all five languages, stands behind the name. A supplied file falls back
/// to the bundled font for characters it lacks.
/// </summary>
public static class GameFonts
{
    /// <summary>Korean, English and any unknown language.</summary>
    public const string Batang = "GyeonggiBatang";

    public const string Japanese = "JKG-M_3";

    /// <summary>Both Chinese scripts.</summary>
    public const string Chinese = "NotoSansCJK-Han";

    /// <summary>The font shipped with the game, fonts/NotoSansCJKkr-Regular.otf.</summary>
    public const string Bundled = "NotoSansCJKkr-Regular";

    public static readonly string[] Names = [Batang, Japanese, Chinese];

    /// <summary>The game font of a language index.</summary>
    public static string NameFor(int nLanguage) => nLanguage switch
    {
        1 => Japanese,
        3 or 4 => Chinese,
        _ => Batang,
    };

    /// <summary>
    /// One font per name. Files not yet catalogued are read first. A name that neither has its own file nor the
    /// bundled font to stand behind it is left out, so asking for it later faults as any missing asset does.
    /// </summary>
    public static IReadOnlyList<FontChain> Load(AssetCatalogue catalogue)
    {
        if (catalogue.Fonts.Count == 0)
        {
            catalogue.LoadAllFiles();
        }
        var faces = new Dictionary<FontAsset, Font>(ReferenceEqualityComparer.Instance);
        Font Face(FontAsset asset)
        {
            if (!faces.TryGetValue(asset, out Font? face))
            {
                faces[asset] = face = Font.FromAsset(asset);
            }
            return face;
        }

        FontAsset? bundled = catalogue.Fonts.Find(Bundled);
        var chains = new List<FontChain>();
        foreach (string name in Names)
        {
            FontAsset? own = catalogue.Fonts.Find(name);
            if (own is not null && bundled is not null)
            {
                chains.Add(new FontChain(name, Face(own), Face(bundled)));
            }
            else if ((own ?? bundled) is { } only)
            {
                chains.Add(new FontChain(name, Face(only)));
            }
        }
        return chains;
    }
}
