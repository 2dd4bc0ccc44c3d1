namespace Hollowreach.Engine.Assets;

/// <summary>The looks the sprite generator knows; each reads differently at a glance.</summary>
public enum SpriteKind
{
    /// <summary>A flat tinted square, for names that fit no other family.</summary>
    Plain = 0,

    /// <summary>A small creature, tinted by grade, in the pose its name asks for.</summary>
    Unit = 1,

    /// <summary>A floor tile carrying a symbol.</summary>
    Room = 2,

    /// <summary>An item icon: relics, equipment and other goods.</summary>
    Item = 3,

    /// <summary>A nine-slice interface panel.</summary>
    Frame = 4,
}
