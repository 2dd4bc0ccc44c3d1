using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Every asset the game finds by name: sprites (one name space per sprite family), sounds, fonts,
/// animation controllers and any other family the game keeps here. Names compare in lower case
/// and the first asset of a name wins. A sprite or sound asked for through the Provide calls comes
/// from a file under the assets folder when there is one, and is generated from its name when not.
/// </summary>
/// <remarks>
/// Folder layout: sprites/&lt;family&gt;/&lt;name&gt;.png, sounds/&lt;name&gt;.wav, music/&lt;name&gt;.wav,
/// fonts/&lt;name&gt;.ttf|otf. File names match in any case.
/// </remarks>
public sealed class AssetCatalogue
{
    private readonly Dictionary<(Type, string), object> families = [];
    private readonly Dictionary<string, SpriteKind> spriteKinds = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> spriteFamilies = [];
    private readonly HashSet<string> toldPlain = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);
    private readonly List<string> problems = [];
    private readonly Action<string> log;

    public AssetCatalogue(string? assetsFolder = null, Action<string>? log = null)
    {
        this.log = log ?? (_ => { });
        AssetsFolder = assetsFolder is not null && Directory.Exists(assetsFolder) ? Path.GetFullPath(assetsFolder) : null;
        if (AssetsFolder is not null)
        {
            IndexFiles(AssetsFolder);
        }
    }

    /// <summary>The game's words for generated sprites; none until the game registers its own.</summary>
    public SpriteWords SpriteWords { get; set; } = new();

    /// <summary>The game's words for synthesised effects; none until the game registers its own.</summary>
    public SoundWords SoundWords { get; set; } = new();

    /// <summary>The folder files are read from; null when there is none and everything is generated.</summary>
    public string? AssetsFolder { get; }

    /// <summary>Files that could not be read, each naming the file and what was wrong; their names fall back to generated assets.</summary>
    public IReadOnlyList<string> Problems => problems;

    public AssetFamily<AudioClip> Sounds => Family<AudioClip>("sound");
    public AssetFamily<FontAsset> Fonts => Family<FontAsset>("font");
    public AssetFamily<AnimatorController> Controllers => Family<AnimatorController>("animation controller");

    /// <summary>The sprites of one family, by the name the game gives it.</summary>
    public AssetFamily<Sprite> Sprites(string family)
    {
        string lower = family.ToLowerInvariant();
        if (!families.ContainsKey((typeof(Sprite), lower + " sprite")))
        {
            spriteFamilies.Add(lower);
        }
        return Family<Sprite>(lower + " sprite");
    }

    /// <summary>The sprite families asked for so far (lower case), in the order first asked for.</summary>
    public IReadOnlyList<string> SpriteFamilies => spriteFamilies;

    /// <summary>A family of any asset kind, created empty on first use.</summary>
    public AssetFamily<T> Family<T>(string name)
        where T : class
    {
        if (!families.TryGetValue((typeof(T), name), out var f))
        {
            f = new AssetFamily<T>(name);
            families[(typeof(T), name)] = f;
        }
        return (AssetFamily<T>)f;
    }

    /// <summary>Which generated look a sprite family gets; the game sets its own, and families never set are judged name by name.</summary>
    public void SetSpriteKind(string family, SpriteKind kind) => spriteKinds[family] = kind;

    public SpriteKind SpriteKindOf(string family, string name) =>
        spriteKinds.TryGetValue(family, out var kind) ? kind : SpriteWords.Classify(name);

    /// <summary>
    /// The catalogued sprite of the name in the family, adding it first if needed: from its image
    /// file when there is one, else generated (<paramref name="grade"/> tints generated creatures and icons).
    /// A generated sprite is painted when it is first drawn or measured, and only once, since the family keeps it.
    /// </summary>
    public Sprite ProvideSprite(string family, string name, int grade = -1)
    {
        var sprites = Sprites(family);
        if (sprites.Find(name) is { } known)
        {
            return known;
        }
        var kind = SpriteKindOf(family, name);
        var words = SpriteWords;
        if (kind == SpriteKind.Plain && !words.IsPanel(name) && toldPlain.Add(family.ToLowerInvariant() + "/" + name.ToLowerInvariant()))
        {
            // No family look and no word places the name: say so, since a flat square where a picture belongs
            // is easy to miss on a busy page.
            log($"assets: '{name}' ({family}) has no look of its own and is drawn as a plain square");
        }
        Sprite sprite = LoadSpriteFile(family, name) ?? Sprite.Deferred(name, () => SpriteGenerator.Generate(name, kind, grade, words));
        sprites.Add(name, sprite);
        return sprite;
    }

    /// <summary>The catalogued effect clip of the name, from sounds/&lt;name&gt;.wav or synthesised.</summary>
    public AudioClip ProvideSound(string name) => ProvideClip(name, "sounds", n => SoundSynth.Effect(n, SoundWords));

    /// <summary>The catalogued music clip of the name, from music/&lt;name&gt;.wav or a generated loop.</summary>
    public AudioClip ProvideMusic(string name) => ProvideClip(name, "music", SoundSynth.Music);

    /// <summary>
    /// Catalogues every file under the assets folder at once (sprites into their folder's family);
    /// returns how many were added. Unreadable files are logged and listed in <see cref="Problems"/>.
    /// </summary>
    public int LoadAllFiles()
    {
        int added = 0;
        foreach (var (key, path) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            string[] parts = key.Split('/');
            string name = Path.GetFileNameWithoutExtension(path);
            switch (parts[0])
            {
                case "sprites" when parts.Length == 3:
                    if (!Sprites(parts[1]).Contains(name) && LoadSpriteFile(parts[1], name) is { } s && Sprites(parts[1]).Add(name, s))
                    {
                        added++;
                    }
                    break;
                case "sounds" or "music" when parts.Length == 2:
                    if (!Sounds.Contains(name) && LoadClipFile(parts[0], name) is { } c && Sounds.Add(name, c))
                    {
                        added++;
                    }
                    break;
                case "fonts" when parts.Length == 2:
                    if (!Fonts.Contains(name) && Fonts.Add(name, new FontAsset(name, path, File.ReadAllBytes(path))))
                    {
                        added++;
                    }
                    break;
            }
        }
        return added;
    }

    private AudioClip ProvideClip(string name, string folder, Func<string, AudioClip> synthesise)
    {
        if (Sounds.Find(name) is { } known)
        {
            return known;
        }
        AudioClip clip = LoadClipFile(folder, name) ?? synthesise(name);
        Sounds.Add(name, clip);
        return clip;
    }

    private void IndexFiles(string root)
    {
        foreach (string path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(root, path).Replace('\\', '/');
            string ext = Path.GetExtension(relative).ToLowerInvariant();
            if (ext is not (".png" or ".wav" or ".ttf" or ".otf" or ".ttc"))
            {
                continue;
            }
            string folder = Path.GetDirectoryName(relative)?.Replace('\\', '/') ?? "";
            string key = (folder.Length == 0 ? "" : folder + "/") + Path.GetFileNameWithoutExtension(relative);
            // Two files whose names differ only in case: the first in ordinal order wins, as in the catalogue.
            files.TryAdd(key.ToLowerInvariant(), path);
        }
    }

    private Sprite? LoadSpriteFile(string family, string name)
    {
        if (!files.TryGetValue($"sprites/{family}/{name}".ToLowerInvariant(), out string? path))
        {
            return null;
        }
        try
        {
            return new Sprite(name, PngDecoder.Decode(Path.GetFileName(path), File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Report($"{path}: {e.Message}; drawing '{name}' from its name instead");
            return null;
        }
    }

    private AudioClip? LoadClipFile(string folder, string name)
    {
        if (!files.TryGetValue($"{folder}/{name}".ToLowerInvariant(), out string? path))
        {
            return null;
        }
        try
        {
            return WavFile.Read(name, File.ReadAllBytes(path), path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Report($"{path}: {e.Message}; synthesising '{name}' instead");
            return null;
        }
    }

    private void Report(string problem)
    {
        problems.Add(problem);
        log("assets: " + problem);
    }
}
