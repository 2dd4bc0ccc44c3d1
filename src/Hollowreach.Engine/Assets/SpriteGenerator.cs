using System.Numerics;
using System.Text.RegularExpressions;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Draws a sprite for a name that has no image file, so the game reads as intended before any
/// painted art exists. Everything is derived from the name (compared in lower case), so the same
/// name gives the same pixels in every run and on every machine.
/// </summary>
public static partial class SpriteGenerator
{
    /// <summary>World units a generated creature stands tall: about one room slot of the battlefield grid.</summary>
    public const float UnitWorldHeight = 64f;

    /// <summary>World units across a generated room tile: one battlefield cell.</summary>
    public const float RoomWorldSize = 90.4f;

    /// <summary>Texels of the slice border of a generated frame on each side.</summary>
    public const int FrameBorder = FrameSpritePainter.Border;

    private static readonly string[] FrameWords = ["frame", "panel", "popup", "window", "button", "btn", "slot", "gauge", "_bar", "bar_", "box_", "bg_", "_bg"];
    private static readonly string[] RoomWords = ["room", "area", "tile", "floor"];
    private static readonly string[] ItemWords = ["relic", "equip", "item", "icon", "book", "potion", "sword", "shield", "ring", "gem", "coin", "gold", "soul", "reward", "pack"];

    [GeneratedRegex(@"_(idle|atk|attack|dead|die|damage|icon|prisoner|walk|run)(\d*)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex UnitSuffix();

    /// <summary>Guesses the family of a name the caller knows nothing about.</summary>
    public static SpriteKind Classify(string name)
    {
        string lower = name.ToLowerInvariant();
        if (UnitSuffix().IsMatch(lower))
        {
            return SpriteKind.Unit;
        }
        if (ContainsAny(lower, FrameWords))
        {
            return SpriteKind.Frame;
        }
        if (ContainsAny(lower, RoomWords))
        {
            return SpriteKind.Room;
        }
        return ContainsAny(lower, ItemWords) ? SpriteKind.Item : SpriteKind.Plain;
    }

    /// <summary>
    /// The pose a unit sprite name asks for ("slime_atk", "slime_idle02", "slime_dead"), the creature's
    /// base name that all its pictures share, and the frame number (0 when the name has none).
    /// </summary>
    public static UnitPose PoseOf(string name, out string baseName, out int frame)
    {
        var m = UnitSuffix().Match(name);
        frame = 0;
        if (!m.Success)
        {
            baseName = name;
            return UnitPose.Idle;
        }
        baseName = name[..m.Index];
        if (m.Groups[2].Length > 0)
        {
            frame = int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        return m.Groups[1].Value.ToLowerInvariant() switch
        {
            "atk" or "attack" => UnitPose.Attack,
            "dead" or "die" or "damage" => UnitPose.Dead,
            "icon" => UnitPose.Icon,
            "prisoner" => UnitPose.Prisoner,
            _ => UnitPose.Idle,
        };
    }

    public static Sprite Generate(string name) => Generate(name, Classify(name));

    /// <summary>
    /// A new sprite (with its own texture) for <paramref name="name"/> in the look of <paramref name="kind"/>.
    /// <paramref name="grade"/> tints creatures and item rims; a negative grade lets the name choose.
    /// </summary>
    public static Sprite Generate(string name, SpriteKind kind, int grade = -1)
    {
        string textureName = "generated:" + name.ToLowerInvariant();
        switch (kind)
        {
            case SpriteKind.Unit:
            {
                UnitPose pose = PoseOf(name, out string baseName, out int frame);
                var canvas = UnitSpritePainter.Paint(baseName, pose, frame, grade);
                // Feet on the pivot, so a unit placed at a slot stands on it.
                return new Sprite(name, canvas.ToTexture(textureName), pivot: new Vector2(0.5f, 4.5f / UnitSpritePainter.Size),
                    pixelsPerUnit: UnitSpritePainter.Size / UnitWorldHeight);
            }
            case SpriteKind.Room:
                return new Sprite(name, RoomSpritePainter.Paint(name).ToTexture(textureName),
                    pixelsPerUnit: RoomSpritePainter.Size / RoomWorldSize);
            case SpriteKind.Item:
                return new Sprite(name, ItemSpritePainter.Paint(name, grade).ToTexture(textureName));
            case SpriteKind.Frame:
                return new Sprite(name, FrameSpritePainter.Paint(name).ToTexture(textureName),
                    border: new Vector4(FrameSpritePainter.Border));
            default:
                return new Sprite(name, PlainSpritePainter.Paint(name).ToTexture(textureName));
        }
    }

    private static bool ContainsAny(string text, string[] words)
    {
        foreach (string w in words)
        {
            if (text.Contains(w, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
