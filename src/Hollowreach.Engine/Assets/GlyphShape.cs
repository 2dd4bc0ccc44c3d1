/*
 * Numbers the symbols that GlyphSpritePainter draws; its hash pick casts a number bounded by Ban
 * to this type, so renumbering changes which symbol a name gets.
 */
namespace Hollowreach.Engine.Assets;

/// <summary>The interface symbols and currencies a generated glyph can show.</summary>
public enum GlyphShape
{
    Pause = 0,
    SpeedHalf = 1,
    SpeedOne = 2,
    SpeedTwo = 3,
    SpeedThree = 4,
    Close = 5,
    Back = 6,
    Help = 7,
    Info = 8,
    Lock = 9,
    Badge = 10,
    Plus = 11,
    Minus = 12,
    ArrowUp = 13,
    ArrowDown = 14,
    ArrowLeft = 15,
    ArrowRight = 16,
    Coin = 17,
    SoulFlame = 18,
    MagicStone = 19,
    ManaDrop = 20,
    Check = 21,
    Ban = 22,
    Ring = 23,
    DottedRing = 24,
}
