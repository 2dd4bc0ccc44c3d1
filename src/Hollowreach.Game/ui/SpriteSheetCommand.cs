using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The developer's contact sheets: every sprite name the loaded content and the scenes ask for, drawn as the game
/// draws it, with its name under it; and the names drawn as plain squares, so a missing look is seen at once.
/// </summary>
public static class SpriteSheetCommand
{
    /// <summary>The family the sheets list the theme's frames and marks under.</summary>
    public const string ThemeFamily = "theme";

    /// <summary>One sprite the game asks for: its family, its name, and the look it is drawn in.</summary>
    public readonly record struct Named(string Family, string Name, SpriteKind Kind, Engine.Rendering.Sprite Sprite);

    /// <summary>
    /// Every sprite the definitions now loaded and the scenes' own lists ask for, family by family in the order
    /// first asked for and by name within a family, catalogued in <paramref name="catalogue"/>.
    /// </summary>
    public static List<Named> Gather(AssetCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var templates = new TemplateRegistry();
        ContentAssets.Build(catalogue, templates, withDefinitions: true, Title.pageTitle.SceneAssets);
        ContentAssets.Build(catalogue, templates, withDefinitions: false, Defence.pageDefence.SceneAssets);
        var named = new List<Named>();
        // The theme's own frames and marks, which pages take straight from the generator.
        var theme = new List<Engine.Rendering.Sprite> { Theme.PanelFrame, Theme.HelpFrame, Theme.KnobFrame, Theme.LockGlyph };
        theme.AddRange(Enum.GetValues<ButtonKind>().Select(Theme.ButtonFrame));
        theme.AddRange(Enumerable.Range(0, Theme.GradeColors.Length).Select(Theme.RarityFrame));
        foreach (var sprite in theme)
        {
            var kind = sprite.Name == Theme.LockGlyphName ? SpriteKind.Glyph : SpriteKind.Frame;
            named.Add(new Named(ThemeFamily, sprite.Name, kind, sprite));
        }
        foreach (string family in catalogue.SpriteFamilies)
        {
            var sprites = catalogue.Sprites(family);
            foreach (string name in sprites.Keys.Order(StringComparer.Ordinal))
            {
                var sprite = sprites.Get(name);
                named.Add(new Named(family, sprite.Name, catalogue.SpriteKindOf(family, sprite.Name), sprite));
            }
        }
        return named;
    }

    /// <summary>The names among <paramref name="named"/> drawn as plain squares ("family/name"), in order.</summary>
    public static List<string> Plain(IEnumerable<Named> named) =>
        [.. named.Where(n => n.Kind == SpriteKind.Plain).Select(n => n.Family + "/" + n.Name)];

    /// <summary>
    /// Loads the content, draws the sheets into <paramref name="path"/> (and numbered files beside it), and prints
    /// the files, the plain names and, last, the count of sprites and of plain ones; 1 when the content does not load.
    /// </summary>
    public static int Run(string contentDirectory, string path, TextWriter output, TextWriter error)
    {
        var faults = ContentCheck.Run(contentDirectory);
        if (faults.Count > 0)
        {
            error.WriteLine($"the game's content in {contentDirectory} does not load:");
            foreach (var fault in faults)
            {
                error.WriteLine($"  {fault}");
            }
            return 1;
        }
        var catalogue = new AssetCatalogue(Path.Combine(contentDirectory, "assets"), error.WriteLine);
        var named = Gather(catalogue);
        Font? font = catalogue.Fonts.Keys.Order(StringComparer.Ordinal).Select(catalogue.Fonts.Find).FirstOrDefault() is { } asset
            ? Font.FromAsset(asset)
            : null;
        var entries = named.Select(n => new ContactSheet.Entry(n.Family + "/" + n.Name, n.Sprite, n.Kind == SpriteKind.Plain)).ToList();
        foreach (string file in ContactSheet.Save(ContactSheet.Draw(entries, font), path))
        {
            output.WriteLine(file);
        }
        font?.Dispose();
        var plain = Plain(named);
        foreach (string name in plain)
        {
            output.WriteLine("plain: " + name);
        }
        output.WriteLine($"{named.Count} sprites, {plain.Count} drawn plain");
        return 0;
    }
}
