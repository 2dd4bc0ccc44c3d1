namespace Hollowreach.Engine.Assets;

/// <summary>The looks the sprite generator knows; each reads differently at a glance.</summary>
public enum SpriteKind
{
    /// <summary>A flat tinted square: only for what is meant to be a plain panel, and the fallback for a name nothing places.</summary>
    Plain = 0,

    /// <summary>A small creature, tinted by grade, in the pose its name asks for.</summary>
    Unit = 1,

    /// <summary>A floor tile carrying a symbol.</summary>
    Room = 2,

    /// <summary>An item icon: relics, equipment and other goods.</summary>
    Item = 3,

    /// <summary>A nine-slice interface panel.</summary>
    Frame = 4,

    /// <summary>A card picture: one motif on a dark plate in a rim of the card kind's colour.</summary>
    Task = 5,

    /// <summary>Head and shoulders of a creature's own picture, framed.</summary>
    Portrait = 6,

    /// <summary>A bare interface symbol or currency, outlined so it reads on any button.</summary>
    Glyph = 7,

    /// <summary>A small framed scene: a place, a figure and an object chosen from the name's words.</summary>
    Scene = 8,
}
