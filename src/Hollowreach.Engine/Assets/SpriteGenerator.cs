using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Draws a sprite for a name that has no image file, so the game reads as intended before any
/// painted art exists. Everything is derived from the name (compared in lower case), so the same
/// name gives the same pixels in every run and on every machine.
/// </summary>
public static class SpriteGenerator
{
    /// <summary>World units a generated creature stands tall: about one slot of a world grid.</summary>
    public const float UnitWorldHeight = 64f;

    /// <summary>World units across a generated room tile: one cell of a world grid.</summary>
    public const float RoomWorldSize = 90.4f;

    /// <summary>Texels of the slice border of a generated frame on each side.</summary>
    public const int FrameBorder = FrameSpritePainter.Border;

    private static readonly SpriteWords NoWords = new();

    /// <summary>A new sprite for <paramref name="name"/> in the look the words give it.</summary>
    public static Sprite Generate(string name, SpriteWords words) => Generate(name, words.Classify(name), words: words);

    /// <summary>
    /// A new sprite (with its own texture) for <paramref name="name"/> in the look of <paramref name="kind"/>.
    /// <paramref name="grade"/> tints creatures and item rims; a negative grade lets the name choose.
    /// <paramref name="words"/> are the game's names for poses, objects, colours and grades; without them the
    /// hash of the name decides everything.
    /// </summary>
    public static Sprite Generate(string name, SpriteKind kind, int grade = -1, SpriteWords? words = null)
    {
        words ??= NoWords;
        string textureName = "generated:" + name.ToLowerInvariant();
        switch (kind)
        {
            case SpriteKind.Unit:
            {
                UnitPose pose = words.PoseOf(name, out string baseName, out int frame);
                var canvas = UnitSpritePainter.Paint(baseName, pose, frame, grade, words);
                // Feet on the pivot, so a unit placed at a slot stands on it.
                return new Sprite(name, canvas.ToTexture(textureName), pivot: new Vector2(0.5f, 4.5f / UnitSpritePainter.Size),
                    pixelsPerUnit: UnitSpritePainter.Size / UnitWorldHeight);
            }
            case SpriteKind.Room:
                return new Sprite(name, RoomSpritePainter.Paint(name).ToTexture(textureName),
                    pixelsPerUnit: RoomSpritePainter.Size / RoomWorldSize);
            case SpriteKind.Item:
                return new Sprite(name, ItemSpritePainter.Paint(name, grade, words).ToTexture(textureName));
            case SpriteKind.Frame:
                return new Sprite(name, FrameSpritePainter.Paint(name, words).ToTexture(textureName),
                    border: new Vector4(FrameSpritePainter.Border));
            case SpriteKind.Task:
                return new Sprite(name, TaskSpritePainter.Paint(name, words).ToTexture(textureName));
            case SpriteKind.Portrait:
                return new Sprite(name, PortraitSpritePainter.Paint(name, grade, words).ToTexture(textureName));
            case SpriteKind.Glyph:
                return new Sprite(name, GlyphSpritePainter.Paint(name, words).ToTexture(textureName));
            case SpriteKind.Scene:
                return new Sprite(name, SceneSpritePainter.Paint(name, words).ToTexture(textureName));
            default:
                return new Sprite(name, PlainSpritePainter.Paint(name).ToTexture(textureName));
        }
    }
}
