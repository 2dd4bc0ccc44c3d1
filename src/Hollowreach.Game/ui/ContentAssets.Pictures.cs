using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using P = Hollowreach.Engine.Assets.ArtPalette;

namespace Hollowreach.Game.UI;

// The pictures that are neither creatures, rooms nor goods: the task cards (a motif per kind, the kind's colour as
// the rim, so the tree reads by picture and by colour), the interface glyphs and currencies, the battle-mode and
// wizard icons, the world and grade marks, and the words that compose event, map and story scenes.
public static partial class ContentAssets
{
    // Each kind of the task table: what its card shows and the colour the tree knows it by.
    private static readonly (TaskKey Key, Motif Motif, Color Rim)[] TaskPictures =
    [
        (TaskKey.eUnDeploy, Motif.Tent, P.Ash), (TaskKey.eGeneralBattle, Motif.Swords, P.Red),
        (TaskKey.eSpecialBattle, Motif.Skull, P.Orange), (TaskKey.eBossBattle, Motif.Crown, P.Crimson),
        (TaskKey.eRest, Motif.Campfire, P.Teal), (TaskKey.eDungeon, Motif.Pickaxe, P.Bronze),
        (TaskKey.eRoomUpgrade, Motif.Hammer, P.Sand), (TaskKey.eMonUpgrade, Motif.Star, P.Cyan),
        (TaskKey.eDealer, Motif.Sack, P.Gold), (TaskKey.eEvent, Motif.Scroll, P.Leaf),
        (TaskKey.eTreasure, Motif.Chest, P.Cream), (TaskKey.eAstrologer, Motif.Moon, P.Lilac),
        (TaskKey.eRoomExchange, Motif.Door, P.Stone), (TaskKey.eHeroUpgrade, Motif.Shield, P.Blue),
        (TaskKey.eReadBook, Motif.Book, P.Moss), (TaskKey.eDarkDealer, Motif.Hood, P.Violet),
        (TaskKey.eConsciousness, Motif.Eye, P.Sky), (TaskKey.eTorture, Motif.Shackle, P.Wine),
        (TaskKey.eDecadence, Motif.Goblet, P.Pink), (TaskKey.eSacrifice, Motif.Flame, P.Blood),
        (TaskKey.eMonsterDealer, Motif.Egg, P.Rose), (TaskKey.eRoomDealer, Motif.Mountain, P.Umber),
        (TaskKey.eEquipmentDealer, Motif.Anvil, P.Rust), (TaskKey.eTotalDealer, Motif.Scales, P.Bone),
        (TaskKey.eInvadeBattle, Motif.Tower, P.Plum), (TaskKey.eSkillChanger, Motif.Quill, P.Navy),
        (TaskKey.eKeywordChanger, Motif.Key, P.Dusk),
    ];

    // Card pictures the tree shows that are no kind of the table: the rush's whole battle and a card not yet seen.
    private static readonly (string Word, Motif Motif, Color Rim)[] OtherCardPictures =
    [
        ("_etotalbattle", Motif.Flag, P.Red), ("_eunknown", Motif.Gem, P.Dusk),
        ("top_normal", Motif.Swords, P.Red), ("top_story", Motif.Book, P.Moss), ("top_totalwar", Motif.Flag, P.Crimson),
        ("t_map", Motif.Mountain, P.Teal), ("t_monster", Motif.Egg, P.Leaf), ("succession", Motif.Crown, P.Gold),
        ("succession_x", Motif.Crown, P.Ash),
        ("keep", Motif.Chest, P.Bronze), ("level_rush", Motif.Flag, P.Orange), ("level_", Motif.Skull, P.Ash),
        ("skill_ss", Motif.Star, P.Gold), ("skill_s", Motif.Star, P.Red), ("skill_a", Motif.Star, P.Violet),
        ("skill_b", Motif.Star, P.Blue), ("skill_c", Motif.Star, P.Leaf), ("skill_d", Motif.Star, P.Ash),
        // The top bar's buttons: the tree's mini-map, the dungeon's information, the story's log, the daily attendance.
        (TopbarMiniMap, Motif.Scroll, P.Teal), (TopbarDungeon, Motif.Tower, P.Bronze), (TopbarStoryLog, Motif.Book, P.Moss),
        (TopbarAttend, Motif.Star, P.Gold),
        // The ban overview's kinds, each in the colour of its entries' frames.
        ("ready_m", Motif.Egg, P.Gold), ("ready_RelicIcon", Motif.Gem, P.Blue), ("ready_r", Motif.Door, P.Violet),
        ("ready_w", Motif.Swords, P.Leaf), ("ready_skill", Motif.Quill, P.Bone), ("ready_event", Motif.Scroll, P.Red),
        // The night's reward rows that are no currency: a card to take, a bundle of relics, a bundle of prisoners.
        (Battle.ScrollItemBattleReward.CardIcon, Motif.Scroll, P.Violet), (Battle.ScrollItemBattleReward.RelicBunchIcon, Motif.Chest, P.Gold),
        (Battle.ScrollItemBattleReward.PrisonerBunchIcon, Motif.Shackle, P.Wine),
    ];

    public const string TopbarMiniMap = "topbar_minimap", TopbarDungeon = "topbar_dungeon", TopbarStoryLog = "topbar_storylog",
        TopbarAttend = "topbar_attend";

    // The glyphs of buttons, marks and currencies, by whole name.
    private static readonly (string Name, GlyphShape Glyph)[] GlyphNames =
    [
        ("speed05", GlyphShape.SpeedHalf), ("speed0", GlyphShape.Pause), ("speed1", GlyphShape.SpeedOne),
        ("speed2", GlyphShape.SpeedTwo), ("speed3", GlyphShape.SpeedThree), ("ban", GlyphShape.Ban),
        ("menu_bt", GlyphShape.Check), ("check_icon", GlyphShape.Check), ("select2", GlyphShape.Minus), ("coin", GlyphShape.Coin),
        (Battle.ScrollItemBattleReward.GoldIcon, GlyphShape.Coin), ("soul", GlyphShape.SoulFlame),
        ("info_icon", GlyphShape.Info), ("help_icon", GlyphShape.Help), ("close_icon", GlyphShape.Close),
        ("back_icon", GlyphShape.Back), ("lock_icon", GlyphShape.Lock), ("badge_icon", GlyphShape.Badge),
        ("plus_icon", GlyphShape.Plus), ("minus_icon", GlyphShape.Minus), ("arrow_up", GlyphShape.ArrowUp),
        ("arrow_down", GlyphShape.ArrowDown), ("arrow_left", GlyphShape.ArrowLeft), ("arrow_right", GlyphShape.ArrowRight),
        ("magicstone_icon", GlyphShape.MagicStone), ("mana_icon", GlyphShape.ManaDrop),
    ];

    // The daily events' pictures, one per chain: what each shows, where it is set and the colour of its rim, so the
    // chains read apart on the event screen and on the slot machine's reels. The words begin with the event
    // pictures' own prefix, so no other family's names take them up.
    private static readonly (string Word, Motif Object, Motif Place, Color Rim)[] EventPictures =
    [
        ("ev_amber", Motif.Gem, Motif.Mountain, P.Orange), ("ev_gremlin", Motif.Chest, Motif.Door, P.Leaf),
        ("ev_spider", Motif.Shackle, Motif.Tree, P.Ash), ("ev_giant", Motif.Hammer, Motif.Mountain, P.Umber),
        ("ev_gate_rift", Motif.Eye, Motif.Door, P.Violet), ("ev_blade", Motif.Swords, Motif.Door, P.Stone),
        ("ev_egg_cart", Motif.Egg, Motif.Tent, P.Rose), ("ev_smith", Motif.Anvil, Motif.Tower, P.Rust),
        ("ev_hammer", Motif.Hammer, Motif.Mountain, P.Sand), ("ev_trade", Motif.Scales, Motif.Tent, P.Gold),
        ("ev_lost_sword", Motif.Swords, Motif.Mountain, P.Bone), ("ev_dream", Motif.Moon, Motif.Tower, P.Lilac),
        ("ev_mystery_egg", Motif.Egg, Motif.Tree, P.Teal), ("ev_blood", Motif.Flame, Motif.Door, P.Blood),
        ("ev_survey", Motif.Scroll, Motif.Mountain, P.Cream), ("ev_forest", Motif.Heart, Motif.Tree, P.Moss),
        ("ev_fallen_shrine", Motif.Star, Motif.Tower, P.Wine), ("ev_slime", Motif.Flag, Motif.Tent, P.Cyan),
        ("ev_trap_master", Motif.Key, Motif.Tower, P.Navy), ("ev_knight", Motif.Skull, Motif.Door, P.Dusk),
        ("ev_tribute", Motif.Sack, Motif.Tent, P.Bronze), ("ev_tunnel", Motif.Pickaxe, Motif.Mountain, P.Plum),
        ("ev_wyrmhunter", Motif.Crown, Motif.Tent, P.Crimson),
        // The stories the rebirth store unlocks: each part of a story keeps its visitor's object and changes its
        // setting or rim, so a returning visitor is recognised and a new part still reads apart.
        ("ev_researcher_cube", Motif.Chest, Motif.Tower, P.Orange), ("ev_researcher_forge", Motif.Anvil, Motif.Door, P.Orange),
        ("ev_researcher_hunger", Motif.Chest, Motif.Mountain, P.Red), ("ev_researcher_plans", Motif.Scroll, Motif.Tower, P.Orange),
        ("ev_gene_vials", Motif.Goblet, Motif.Tower, P.Leaf), ("ev_gene_helix", Motif.Goblet, Motif.Door, P.Pink),
        ("ev_monk_lotus", Motif.Hood, Motif.Mountain, P.Sand),
        ("ev_watch_coat", Motif.Scales, Motif.Door, P.Bronze), ("ev_watch_shop", Motif.Coins, Motif.Tent, P.Bronze),
        ("ev_watch_tower", Motif.Scales, Motif.Tower, P.Sky),
        ("ev_shade_veil", Motif.Moon, Motif.Door, P.Night), ("ev_shade_throne", Motif.Crown, Motif.Tower, P.Night),
        ("ev_swamp_well", Motif.Eye, Motif.Tree, P.Forest), ("ev_swamp_pool", Motif.Egg, Motif.Mountain, P.Forest),
        ("ev_grail_kiln", Motif.Goblet, Motif.Mountain, P.Gold), ("ev_grail_shards", Motif.Gem, Motif.Tent, P.White),
        ("ev_grail_altar", Motif.Goblet, Motif.Tent, P.Wine),
        ("ev_anger_chains", Motif.Shackle, Motif.Mountain, P.Red), ("ev_anger_roar", Motif.Skull, Motif.Mountain, P.Red),
        ("ev_anger_crack", Motif.Shackle, Motif.Door, P.Crimson),
        ("ev_fallen_wyrm", Motif.Egg, Motif.Door, P.Ink), ("ev_maiden_thorns", Motif.Heart, Motif.Tower, P.Pink),
        ("ev_world_seed", Motif.Tree, Motif.Mountain, P.Leaf), ("ev_slaver_chain", Motif.Shackle, Motif.Tent, P.Rust),
        ("ev_angel_wing", Motif.Star, Motif.Mountain, P.White), ("ev_angel_lesson", Motif.Book, Motif.Tower, P.White),
        ("ev_angel_halo", Motif.Crown, Motif.Door, P.White), ("ev_angel_farewell", Motif.Flag, Motif.Mountain, P.Sky),
        ("ev_other_dream", Motif.Moon, Motif.Mountain, P.Violet), ("ev_reaper_lantern", Motif.Hood, Motif.Door, P.Slate),
        ("ev_soul_spring", Motif.Goblet, Motif.Tree, P.Cyan), ("ev_deep_pearl", Motif.Gem, Motif.Door, P.Navy),
        ("ev_volcano_core", Motif.Flame, Motif.Mountain, P.Red), ("ev_soul_rift", Motif.Eye, Motif.Mountain, P.Lilac),
        ("ev_dimension_door", Motif.Key, Motif.Door, P.Violet),
        // The pacts: the element's sign, first in the open and then, for the deeper pact, in the tower.
        ("ev_pact_fire", Motif.Flame, Motif.Tent, P.Orange), ("ev_oath_fire", Motif.Flame, Motif.Tower, P.Crimson),
        ("ev_pact_water", Motif.Goblet, Motif.Door, P.Blue), ("ev_oath_water", Motif.Gem, Motif.Tower, P.Blue),
        ("ev_pact_nature", Motif.Tree, Motif.Tent, P.Moss), ("ev_oath_nature", Motif.Tree, Motif.Tower, P.Forest),
        ("ev_pact_light", Motif.Star, Motif.Tent, P.Gold), ("ev_oath_light", Motif.Star, Motif.Door, P.Cream),
        ("ev_pact_dark", Motif.Moon, Motif.Tent, P.Plum), ("ev_oath_dark", Motif.Skull, Motif.Tower, P.Ink),
    ];

    // Words of world marks and of scene names: what the picture shows as its object.
    private static readonly (Motif Motif, string[] Words)[] ObjectWords =
    [
        (Motif.Swords, ["atk", "battle", "sword", "war", "fight"]), (Motif.Heart, ["hp", "regen", "life", "heal", "love"]),
        (Motif.Flag, ["spd", "speed", "rush"]), (Motif.Coins, ["sale", "gold", "coin", "money", "merchant"]),
        (Motif.Star, ["exp", "rage", "bonus", "star"]), (Motif.Egg, ["egg", "twins", "spawn"]),
        (Motif.Flame, ["burn", "fire", "flame"]), (Motif.Goblet, ["poison", "wine", "drink"]),
        (Motif.Skull, ["corpse", "bomb", "dead", "death", "skull", "fate"]), (Motif.Shield, ["armor", "guard", "care"]),
        (Motif.Gem, ["mana", "gem", "crystal", "illusion", "stone"]), (Motif.Shackle, ["trap", "seal", "prison", "chain"]),
        (Motif.Book, ["book", "story", "tale"]), (Motif.Chest, ["box", "chest", "treasure", "tenant"]),
        (Motif.Eye, ["eye", "choice", "unknown"]), (Motif.Scales, ["metronome", "balance"]),
        (Motif.Moon, ["night", "moon", "dark"]), (Motif.Hammer, ["shock", "quake", "giant"]),
    ];

    // Words of scene names that say where the scene is set.
    private static readonly (Motif Place, string[] Words)[] PlaceWords =
    [
        (Motif.Door, ["gate", "door", "hall", "box", "maze"]), (Motif.Tower, ["tower", "castle", "shrine", "city"]),
        (Motif.Tree, ["forest", "tree", "spider", "ant", "wood"]), (Motif.Mountain, ["mountain", "earth", "quake", "abyss", "vortex"]),
        (Motif.Tent, ["camp", "village", "tenant", "primitive"]),
    ];

    private static SpriteWords RegisterPictures(SpriteWords words)
    {
        RegisterCardPictures(words);
        // Card pictures first: "Action_eEquipmentDealer" is a card, not an item because it holds "equip".
        words.Kind(SpriteKind.Task, "action_", "mini_", "top_normal", "top_story", "top_totalwar", "level_", "skill_");
        words.Named(SpriteKind.Task, "t_map", "t_monster", "succession", "succession_x", "keep", TopbarMiniMap, TopbarDungeon, TopbarStoryLog, TopbarAttend,
            Battle.ScrollItemBattleReward.CardIcon, Battle.ScrollItemBattleReward.RelicBunchIcon, Battle.ScrollItemBattleReward.PrisonerBunchIcon);
        words.Named(SpriteKind.Task, "ready_m", "ready_RelicIcon", "ready_r", "ready_w", "ready_skill", "ready_event");
        // A rare relic is a relic: a gem on its plate.
        words.Shape(ItemShape.Gem, Battle.ScrollItemBattleReward.RareRelicIcon);
        words.Named(SpriteKind.Scene, "illustimg3", "illustimg4", "NormalBattle", "map_g", "map_n", "map_x");
        foreach (var (key, motif, rim) in TaskPictures)
        {
            string word = "_" + key.ToString().ToLowerInvariant();
            words.Shows(motif, word).Colour(word, rim);
        }
        // Each difficulty level's mark in its grade's colour, so the levels read as a climb.
        for (int level = 0; level < Theme.GradeColors.Length; level++)
        {
            string n = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            words.Colour("level_rush_" + n, Theme.GradeColors[level]).Colour("level_" + n, Theme.GradeColors[level]);
        }
        foreach (var (word, motif, rim) in OtherCardPictures)
        {
            words.Shows(motif, word).Colour(word, rim);
        }
        foreach (var (name, glyph) in GlyphNames)
        {
            words.Named(SpriteKind.Glyph, name).Glyph(glyph, name);
        }
        // Before the general scene words, which would otherwise take "spider" or "gate" first.
        foreach (var (word, thing, place, rim) in EventPictures)
        {
            words.Shows(thing, word).Place(place, word).Colour(word, rim);
        }
        foreach (var (motif, list) in ObjectWords)
        {
            words.Shows(motif, list);
        }
        foreach (var (place, list) in PlaceWords)
        {
            words.Place(place, list);
        }
        return words;
    }
}
