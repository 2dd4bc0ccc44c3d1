using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

// The game's words for the engine's picture generator and sound synthesiser: which look each family of
// pictures takes, which words in a name pick a look, a pose, an icon's object or a rim colour, the colour of
// each grade, and which words pick the shape of a sound. They are registered with the catalogue once it
// exists, before the first asset is asked for.
public static partial class ContentAssets
{
    /// <summary>The game's words for generated pictures.</summary>
    public static readonly SpriteWords PictureWords = RegisterPictures(Theme.RegisterFrames(new SpriteWords()))
        .Pose(UnitPose.Idle, "idle", "walk", "run")
        .Pose(UnitPose.Attack, "atk", "attack")
        .Pose(UnitPose.Dead, "dead", "die", "damage")
        .Pose(UnitPose.Icon, "icon")
        .Pose(UnitPose.Caged, "prisoner")
        .Kind(SpriteKind.Frame, "frame", "panel", "popup", "window", "button", "btn", "slot", "gauge", "_bar", "bar_", "box_", "bg_", "_bg")
        .Kind(SpriteKind.Room, "room", "area", "tile", "floor")
        // The tutorial's prisoner pictures show a captive, drawn as a caged creature.
        .Kind(SpriteKind.Unit, "prisonertuto")
        .Kind(SpriteKind.Item, "relic", "equip", "item", "icon", "book", "potion", "sword", "shield", "ring", "gem", "coin", "gold", "soul", "reward", "pack")
        .Shape(ItemShape.Sword, "sword", "blade", "axe", "weapon", "spear")
        .Shape(ItemShape.Shield, "shield", "armor", "armour", "helm")
        .Shape(ItemShape.Potion, "potion", "elixir", "flask", "bottle")
        .Shape(ItemShape.Ring, "ring", "amulet", "necklace")
        .Shape(ItemShape.Book, "book", "scroll", "tome")
        .Shape(ItemShape.Coin, "gold", "coin")
        .Shape(ItemShape.Orb, "soul", "orb", "egg")
        .Shape(ItemShape.Gem, "gem", "crystal", "stone")
        .Colour("gold", new Color(0.86f, 0.66f, 0.22f))
        .Colour("yellow", new Color(0.92f, 0.82f, 0.30f))
        .Colour("purple", new Color(0.58f, 0.34f, 0.80f))
        .Colour("red", new Color(0.80f, 0.24f, 0.22f))
        .Colour("blue", new Color(0.28f, 0.46f, 0.84f))
        .Colour("green", new Color(0.32f, 0.68f, 0.34f))
        .Colour("silver", new Color(0.74f, 0.76f, 0.80f))
        .Colour("gray", new Color(0.52f, 0.52f, 0.54f))
        .Colour("grey", new Color(0.52f, 0.52f, 0.54f))
        .Colour("white", new Color(0.92f, 0.92f, 0.90f))
        .Colour("black", new Color(0.16f, 0.15f, 0.18f))
        // The grade colours players learn early (grey, green, blue, purple, gold, red), then the rare ones: the theme's.
        .Grades(Theme.GradeColors);

    /// <summary>The game's words for synthesised effects.</summary>
    public static readonly SoundWords EffectWords = new SoundWords()
        // A torture's result lands as a blow, something vanishing falls away (before "appear" can make it rise),
        // and a fusion chimes.
        .Add(SoundShape.NoiseBurst, "torture")
        .Add(SoundShape.FallingChirp, "disappear")
        .Add(SoundShape.Tone, "moncom")
        .Add(SoundShape.NoiseBurst, "explo", "boom", "bomb", "hit", "atk", "attack", "sword", "slash", "shot", "break", "fire", "burn")
        .Add(SoundShape.FallingChirp, "cancel", "close", "dead", "die", "lose", "defeat", "remove", "unset", "down")
        .Add(SoundShape.RisingChirp, "open", "gold", "coin", "soul", "get", "level", "appear", "spawn", "victory", "heal", "up", "unlock")
        .Add(SoundShape.Tone, "click", "button", "select", "tap", "confirm");

    // How the generator draws each family that has no painted picture. Families not listed (the interface
    // sprites) are judged name by name: "..._frame" becomes a sliced panel, "coin" an item, and so on.
    private static readonly (string Folder, SpriteKind Kind)[] Looks =
    [
        (MonsterFolder, SpriteKind.Unit), (HeroFolder, SpriteKind.Unit), (MawangFolder, SpriteKind.Unit),
        (UnitSkinFolder, SpriteKind.Unit), (StandingUnitFolder, SpriteKind.Portrait), (RoomFolder, SpriteKind.Room),
        (RelicFolder, SpriteKind.Item), (EquipmentFolder, SpriteKind.Item), (PowerFolder, SpriteKind.Item),
        (BuffFolder, SpriteKind.Item), (QuestFolder, SpriteKind.Item), (TortureToolFolder, SpriteKind.Item),
        (HeroUpgradeFolder, SpriteKind.Item), (RoomComponentFolder, SpriteKind.Item), (KeywordFolder, SpriteKind.Item),
        (RebirthStoreFolder, SpriteKind.Item), (EggFolder, SpriteKind.Item), (EventFolder, SpriteKind.Scene),
        (MapFolder, SpriteKind.Scene), (ChallengeFolder, SpriteKind.Scene), (StoryFolder, SpriteKind.Scene),
    ];

    /// <summary>Gives the catalogue the game's families and words; doing it again changes nothing.</summary>
    public static void RegisterWords(AssetCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        catalogue.SpriteWords = PictureWords;
        catalogue.SoundWords = EffectWords;
        foreach ((string folder, SpriteKind kind) in Looks)
        {
            catalogue.SetSpriteKind(folder, kind);
        }
    }

    /// <summary>A generated interface frame in the game's colours, for pages that build their own panels.</summary>
    public static Sprite Frame(string name) => SpriteGenerator.Generate(name, SpriteKind.Frame, words: PictureWords);

    /// <summary>A generated picture in the look its name's words give it, for pages that place their own icons.</summary>
    public static Sprite Picture(string name) => SpriteGenerator.Generate(name, PictureWords);

    /// <summary>A generated interface glyph (a lock, a badge, an arrow) for pages that build their own marks.</summary>
    public static Sprite Glyph(string name) => SpriteGenerator.Generate(name, SpriteKind.Glyph, words: PictureWords);
}
