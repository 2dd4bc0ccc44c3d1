namespace Hollowreach.Engine.Assets;

/// <summary>The objects a generated item icon can show on its plate.</summary>
public enum ItemShape
{
    Gem = 0,
    Orb = 1,
    Potion = 2,
    Sword = 3,
    Shield = 4,
    Ring = 5,
    Book = 6,
    Coin = 7,
}
