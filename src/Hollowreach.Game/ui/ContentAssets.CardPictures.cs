using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using P = Hollowreach.Engine.Assets.ArtPalette;

namespace Hollowreach.Game.UI;

// The interface pictures of the cards, the dealers' rows, the encyclopedia, the offers and the run's popups, and how
// the generator tells each from its neighbours: a motif in a rim colour for icons, a glyph for marks, a sliced frame
// for backgrounds. Names that share a stem ("RoomPack", "RoomPack2") differ by colour, the way grades do.
public static partial class ContentAssets
{
    /// <summary>The pictures of the cards, lists and encyclopedia, which open in both scenes.</summary>
    public static readonly string[] CardSprites =
    [
        "card1", "ddmon", "ddtorture", "mon_pin0", "mon_pin1", "star", "star2", "MWRoom", "CardSkill",
        "BuffArrow", "DebuffArrow", "HeroUpgradeBG", "MonsterDebuffBG", "HeroImmBG", "HeroSet", "MonsterSet",
        "star_f01", "star_f02", "tl_0", "tl_1", "tl_2", "tl_3", "tl_4", "tl_5", "tl_6",
        "frame_red", "frame_blue", "frame_purple", "frame_white", "frame_green", "frame_gold", "frame_crown", "ban_frame",
        "monster1", "prisoner1", "normal_hero_costume", "roundbox", "roundbox_line",
    ];

    /// <summary>The dungeon page's own: the dealers' rows, the offers and bundles, the book and torture popups.</summary>
    public static readonly string[] DungeonCardSprites =
    [
        "MonsterDeck", "MonCompose", "MWLevelUpIcon", "BuildDeck", "RoomModi", "MonSpecialModi", "MonSale",
        "MonLevelUpIcon", "MonLevelUpIcon0", "MonLevelUpIcon1", "MonLevelUpIcon2", "MonLevelUpIcon3",
        "RoomLvUp", "RoomLvUp0", "RoomLvUp1", "RoomLvUp2", "RoomLvUp3", "EquipPack", "EquipmentChange", "EquipmentRemove",
        "RoomComponentPack", "TreasureBunch", "MonsterPack", "MonsterPack2", "MonsterPack3", "RoomPack", "RoomPack2",
        "RoomPack3", "RoomComponentBunch", "BookPack", "PrisonerPack", "FallenPack", "HeroUpgradeBunch", "event_icon",
        "read1", "maseog", "maseog_b", "blushv", "blushx",
    ];

    /// <summary>
    /// The dungeon page's sounds of rewards taken, culture and level-ups, a fusion, a card that vanishes and a
    /// torture's result.
    /// </summary>
    public static readonly string[] DungeonCardSounds = ["get_reward", "PowerUp04_culture", "se_110_lvup", "se_051_monCom", "disappear", "torture_result"];

    /// <summary>The event picture the slot machine stops on when an ambush turns the happening into a battle.</summary>
    public const string AmbushPicture = "eBattle";

    // Icons: a motif on a dark plate in a rim. The torture levels climb from unknown to best as the grades do.
    private static readonly (string Name, Motif Motif, Color Rim)[] CardIcons =
    [
        ("ddmon", Motif.Flag, P.Leaf), ("ddtorture", Motif.Shackle, P.Wine), ("star", Motif.Star, P.Gold),
        ("star2", Motif.Star, P.Ash), ("star_f01", Motif.Star, P.Orange), ("star_f02", Motif.Star, P.Pink),
        ("CardSkill", Motif.Quill, P.Navy), ("HeroSet", Motif.Shield, P.Blue), ("MonsterSet", Motif.Egg, P.Rose),
        ("tl_0", Motif.Eye, P.Ash), ("tl_1", Motif.Shield, P.Stone), ("tl_2", Motif.Skull, P.Blood),
        ("tl_3", Motif.Flame, P.Rust), ("tl_4", Motif.Heart, P.Sand), ("tl_5", Motif.Star, P.Leaf), ("tl_6", Motif.Crown, P.Gold),
        ("frame_crown", Motif.Crown, P.Gold), ("monster1", Motif.Egg, P.Leaf), ("prisoner1", Motif.Shackle, P.Plum),
        ("normal_hero_costume", Motif.Shield, P.Sky),
        ("MonsterDeck", Motif.Egg, P.Rose), ("MonCompose", Motif.Goblet, P.Violet), ("MWLevelUpIcon", Motif.Crown, P.Crimson),
        ("BuildDeck", Motif.Mountain, P.Umber), ("RoomModi", Motif.Hammer, P.Sand), ("MonSpecialModi", Motif.Quill, P.Cyan),
        ("MonSale", Motif.Coins, P.Gold), ("MonLevelUpIcon", Motif.Star, P.Cyan), ("MonLevelUpIcon0", Motif.Star, P.Bone),
        ("MonLevelUpIcon1", Motif.Star, P.Leaf), ("MonLevelUpIcon2", Motif.Star, P.Blue), ("MonLevelUpIcon3", Motif.Star, P.Violet),
        ("RoomLvUp", Motif.Hammer, P.Bronze), ("RoomLvUp0", Motif.Hammer, P.Bone), ("RoomLvUp1", Motif.Hammer, P.Leaf),
        ("RoomLvUp2", Motif.Hammer, P.Blue), ("RoomLvUp3", Motif.Hammer, P.Violet), ("EquipPack", Motif.Anvil, P.Rust),
        ("EquipmentChange", Motif.Swords, P.Teal), ("EquipmentRemove", Motif.Sack, P.Rust),
        ("RoomComponentPack", Motif.Key, P.Teal), ("TreasureBunch", Motif.Chest, P.Gold), ("MonsterPack", Motif.Egg, P.Bone),
        ("MonsterPack2", Motif.Egg, P.Blue), ("MonsterPack3", Motif.Egg, P.Gold), ("RoomPack", Motif.Door, P.Bone),
        ("RoomPack2", Motif.Door, P.Blue), ("RoomPack3", Motif.Door, P.Gold), ("RoomComponentBunch", Motif.Key, P.Lilac),
        ("BookPack", Motif.Book, P.Moss), ("PrisonerPack", Motif.Shackle, P.Wine), ("FallenPack", Motif.Hood, P.Violet),
        ("HeroUpgradeBunch", Motif.Shield, P.Blue), ("event_icon", Motif.Scroll, P.Leaf), ("read1", Motif.Book, P.Cream),
        // The rebirth store's marks: the packs opened so far, and the conqueror's level.
        ("cardpack_icon", Motif.Chest, P.Sky), ("con_icon", Motif.Crown, P.Crimson),
    ];

    // Marks: a bare glyph in its colour; the two arrows say up and good, down and bad.
    private static readonly (string Name, GlyphShape Glyph, Color Tint)[] CardGlyphs =
    [
        ("BuffArrow", GlyphShape.ArrowUp, P.Leaf), ("DebuffArrow", GlyphShape.ArrowDown, P.Red),
        ("mon_pin0", GlyphShape.Lock, P.Ash), ("mon_pin1", GlyphShape.Lock, P.Gold),
        ("maseog", GlyphShape.MagicStone, P.Sky), ("maseog_b", GlyphShape.MagicStone, P.Violet),
        ("blushv", GlyphShape.Check, P.Leaf), ("blushx", GlyphShape.Close, P.Red),
        // The attendance card's rims round a day taken and the day next; the card tints them, so they are white.
        ("circle_line", GlyphShape.Ring, P.White), ("circle_dotline", GlyphShape.DottedRing, P.White),
    ];

    // Sliced frames: rim and fill. The card frame is light so the card's own colours tint it. The coloured cells
    // ("frame_red" beside "frame_gold") need no entry: "frame" makes them frames and the colour word their rim.
    private static readonly (string Name, Color Rim, Color Fill)[] CardFrames =
    [
        ("card1", P.White, new Color(0.86f, 0.84f, 0.80f)), ("HeroUpgradeBG", P.Blue, P.Navy),
        ("MonsterDebuffBG", P.Red, P.Blood), ("HeroImmBG", P.Gold, P.Umber),
        ("ban_frame", P.Crimson, P.Night), ("roundbox", P.Stone, Theme.Panel), ("roundbox_line", P.Bone, P.Ink),
    ];

    // Whole names pick the look; the colour and motif words match inside names, so a longer name goes in before the
    // shorter one it contains ("MonsterPack2" before "MonsterPack").
    private static void RegisterCardPictures(SpriteWords words)
    {
        foreach (var (name, motif, rim) in CardIcons.OrderByDescending(i => i.Name.Length))
        {
            words.Named(SpriteKind.Task, name).Shows(motif, name.ToLowerInvariant()).Colour(name, rim);
        }
        foreach (var (name, glyph, tint) in CardGlyphs.OrderByDescending(g => g.Name.Length))
        {
            words.Named(SpriteKind.Glyph, name).Glyph(glyph, name.ToLowerInvariant()).Colour(name, tint);
        }
        foreach (var (name, rim, fill) in CardFrames.OrderByDescending(f => f.Name.Length))
        {
            words.Named(SpriteKind.Frame, name).Colour(name, rim).Fill(name, fill);
        }
        // "MWRoom" is the battle's own picture of the demon king's room, drawn as a room by its word; the card shows it too.
    }
}
