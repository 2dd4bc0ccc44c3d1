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
    private Color[] gradeTints = [];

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

    internal Color? ColourOf(string lowerName) => FirstIn(lowerName, colourWords);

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
