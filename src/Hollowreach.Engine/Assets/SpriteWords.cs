using System.Globalization;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// What a game tells the sprite generator about its names: the words that pick a look for a name whose
/// family does not say, the pose suffixes of creature pictures, the words that choose an item icon's
/// object or a frame's rim colour, and the tint of each grade. The engine knows none of them; with
/// nothing registered every name is judged by its hash alone. Words match anywhere in the name, in
/// lower case, the first registered winning.
/// </summary>
public sealed class SpriteWords
{
    private readonly List<(string Word, SpriteKind Kind)> kindWords = [];
    private readonly List<(string Suffix, UnitPose Pose)> poseSuffixes = [];
    private readonly List<(string Word, ItemShape Shape)> shapeWords = [];
    private readonly List<(string Word, Color Colour)> colourWords = [];
    private readonly List<(string Word, Color Colour)> fillWords = [];
    private readonly List<(string Word, Motif Motif)> motifWords = [];
    private readonly List<(string Word, Motif Motif)> placeWords = [];
    private readonly List<(string Word, GlyphShape Glyph)> glyphWords = [];
    private readonly List<string> panelWords = [];
    private readonly Dictionary<string, string> portraitSources = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SpriteKind> namedKinds = new(StringComparer.OrdinalIgnoreCase);
    private Color[] gradeTints = [];

    /// <summary>Words of names meant to be plain panels: drawn as the plain square, and never reported as a fallback.</summary>
    public SpriteWords Panel(params string[] words)
    {
        foreach (string w in words)
        {
            panelWords.Add(w.ToLowerInvariant());
            kindWords.Add((w.ToLowerInvariant(), SpriteKind.Plain));
        }
        return this;
    }

    /// <summary>Whole names (in any case) that take <paramref name="kind"/>'s look, before any word is looked at.</summary>
    public SpriteWords Named(SpriteKind kind, params string[] names)
    {
        foreach (string n in names)
        {
            namedKinds[n] = kind;
        }
        return this;
    }

    /// <summary>Words that make a card or a scene show <paramref name="motif"/> as its object.</summary>
    public SpriteWords Shows(Motif motif, params string[] words)
    {
        foreach (string w in words)
        {
            motifWords.Add((w.ToLowerInvariant(), motif));
        }
        return this;
    }

    /// <summary>Words that set a scene in the place <paramref name="motif"/> draws (a tower, a tree, a mountain).</summary>
    public SpriteWords Place(Motif motif, params string[] words)
    {
        foreach (string w in words)
        {
            placeWords.Add((w.ToLowerInvariant(), motif));
        }
        return this;
    }

    /// <summary>Words that make a glyph show <paramref name="glyph"/>.</summary>
    public SpriteWords Glyph(GlyphShape glyph, params string[] words)
    {
        foreach (string w in words)
        {
            glyphWords.Add((w.ToLowerInvariant(), glyph));
        }
        return this;
    }

    /// <summary>The creature whose picture a portrait of <paramref name="name"/> shows (its base name, as its pictures share it).</summary>
    public SpriteWords PortraitOf(string name, string creature)
    {
        portraitSources[name] = creature;
        namedKinds[name] = SpriteKind.Portrait;
        return this;
    }

    /// <summary>True when the name is one of the plain panels.</summary>
    public bool IsPanel(string name)
    {
        string lower = name.ToLowerInvariant();
        return panelWords.Exists(w => lower.Contains(w, StringComparison.Ordinal));
    }

    internal Motif? MotifOf(string lowerName) => FirstIn(lowerName, motifWords);

    internal Motif? PlaceOf(string lowerName) => FirstIn(lowerName, placeWords);

    internal GlyphShape? GlyphOf(string lowerName) => FirstIn(lowerName, glyphWords);

    /// <summary>The creature a portrait shows: the registered one, else the name itself.</summary>
    internal string PortraitSource(string name) => portraitSources.TryGetValue(name, out string? creature) ? creature : name;

    /// <summary>Words that make a name of an unknown family take <paramref name="kind"/>'s look.</summary>
    public SpriteWords Kind(SpriteKind kind, params string[] words)
    {
        foreach (string w in words)
        {
            kindWords.Add((w.ToLowerInvariant(), kind));
        }
        return this;
    }

    /// <summary>
    /// Suffixes ("atk" for "slime_atk", "idle" for "slime_idle02") that name a creature's picture; a name
    /// ending in one of them, after an underscore and before an optional frame number, is a creature.
    /// </summary>
    public SpriteWords Pose(UnitPose pose, params string[] suffixes)
    {
        foreach (string s in suffixes)
        {
            poseSuffixes.Add((s.ToLowerInvariant(), pose));
        }
        return this;
    }

    /// <summary>Words that make an item icon show <paramref name="shape"/> rather than an object chosen by the hash.</summary>
    public SpriteWords Shape(ItemShape shape, params string[] words)
    {
        foreach (string w in words)
        {
            shapeWords.Add((w.ToLowerInvariant(), shape));
        }
        return this;
    }

    /// <summary>A word that gives a frame's rim its colour ("frame_gold").</summary>
    public SpriteWords Colour(string word, Color colour)
    {
        colourWords.Add((word.ToLowerInvariant(), colour));
        return this;
    }

    /// <summary>A word that gives a frame's inside its colour ("button_confirm"); without one the name picks a dark fill.</summary>
    public SpriteWords Fill(string word, Color colour)
    {
        fillWords.Add((word.ToLowerInvariant(), colour));
        return this;
    }

    /// <summary>The tint of grade 0, 1, …; grades past the table keep the last one.</summary>
    public SpriteWords Grades(params Color[] tints)
    {
        gradeTints = [.. tints];
        return this;
    }

    /// <summary>Guesses the look of a name whose family says nothing.</summary>
    public SpriteKind Classify(string name)
    {
        if (namedKinds.TryGetValue(name, out var named))
        {
            return named;
        }
        if (TryPose(name, out _, out _, out _))
        {
            return SpriteKind.Unit;
        }
        string lower = name.ToLowerInvariant();
        foreach (var (word, kind) in kindWords)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                return kind;
            }
        }
        return SpriteKind.Plain;
    }

    /// <summary>
    /// The pose a creature's picture name asks for, the base name all its pictures share, and the frame
    /// number (0 when the name has none); a name with no registered suffix is the creature standing idle.
    /// </summary>
    public UnitPose PoseOf(string name, out string baseName, out int frame)
    {
        if (TryPose(name, out var pose, out baseName, out frame))
        {
            return pose;
        }
        baseName = name;
        return UnitPose.Idle;
    }

    internal ItemShape? ShapeOf(string lowerName) => FirstIn(lowerName, shapeWords);

    /// <summary>The registered colour word in the name, if any.</summary>
    public Color? ColourOf(string lowerName) => FirstIn(lowerName, colourWords);

    internal Color? FillOf(string lowerName) => FirstIn(lowerName, fillWords);

    /// <summary>The grade's tint; an unknown grade (negative), or none registered, takes a hue from the name.</summary>
    internal Color GradeTint(int grade, float nameHue) =>
        grade < 0 || gradeTints.Length == 0
            ? ArtPalette.FromHsv(nameHue, 0.55f, 0.85f)
            : gradeTints[Math.Min(grade, gradeTints.Length - 1)];

    private bool TryPose(string name, out UnitPose pose, out string baseName, out int frame)
    {
        int end = name.Length;
        while (end > 0 && char.IsAsciiDigit(name[end - 1]))
        {
            end--;
        }
        foreach (var (suffix, p) in poseSuffixes)
        {
            int start = end - suffix.Length - 1;
            if (start >= 0 && name[start] == '_'
                && string.Compare(name, start + 1, suffix, 0, suffix.Length, StringComparison.OrdinalIgnoreCase) == 0)
            {
                pose = p;
                baseName = name[..start];
                // A frame number too long for an int is no frame the game draws: the first picture.
                frame = end < name.Length && int.TryParse(name.AsSpan(end), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
                return true;
            }
        }
        pose = UnitPose.Idle;
        baseName = name;
        frame = 0;
        return false;
    }

    private static T? FirstIn<T>(string lowerName, List<(string Word, T Value)> table)
        where T : struct
    {
        foreach (var (word, value) in table)
        {
            if (lowerName.Contains(word, StringComparison.Ordinal))
            {
                return value;
            }
        }
        return null;
    }
}
