/*
 * Holds text ids as compile-time constants, grouped by the screens that use them, and gathers them
 * again in one array for checking. The constants and the array are tied together only by hand: a
 * new id needs its constant and also an entry in All, or the content check never sees it. All
 * follows the order of the declarations, which makes a gap easy to spot. The array reference is
 * read-only but its elements are not, so callers must only read it.
 */
namespace Hollowreach.Game.Cards;

/// <summary>
/// The string ids the cards, the dealers' rows, the lists and the encyclopedia name. Each constant is the id it
/// stands for, so a misspelt id fails the build instead of showing a blank line.
/// </summary>
public static class CardTexts
{
    // The large card, the hero-upgrade card and the card taps.
    public const string UI0263 = "UI0263";
    public const string UI0095 = "UI0095";
    /// <summary>
    /// Here the constant takes the id's own lower-case spelling instead of the usual C# style, so a
    /// search for the id finds both the constant and its uses.
    /// </summary>
    public const string ui_room_component = "ui_room_component";
    public const string UI0132 = "UI0132";
    public const string ui_world = "ui_world";
    public const string UI0213 = "UI0213";
    public const string UI0214 = "UI0214";
    public const string ui_prisoner_desc = "ui_prisoner_desc";
    public const string ui_batch_monster = "ui_batch_monster";
    public const string UI0104 = "UI0104";
    public const string UI0029 = "UI0029";
    public const string UI0030 = "UI0030";
    public const string UI0098 = "UI0098";
    public const string UI0099 = "UI0099";
    public const string ui_step = "ui_step";
    public const string UI0147 = "UI0147";
    public const string UI0072 = "UI0072";
    public const string UI0299 = "UI0299";

    // The dealers' rows.
    public const string UI0233 = "UI0233";
    /// <summary>
    /// The numbers follow no order within a group, so search for an id before adding it; a second
    /// constant of the same name would not compile.
    /// </summary>
    public const string UI0144 = "UI0144";
    public const string UI0146 = "UI0146";
    public const string UI0239 = "UI0239";
    public const string UI0152 = "UI0152";
    public const string UI0154 = "UI0154";
    public const string UI0234 = "UI0234";
    public const string UI0177 = "UI0177";
    public const string UI0178 = "UI0178";
    public const string UI0238 = "UI0238";
    public const string UI0187 = "UI0187";
    public const string UI0235 = "UI0235";
    public const string UI0221 = "UI0221";
    public const string UI0236 = "UI0236";
    public const string UI0330 = "UI0330";
    public const string UI0237 = "UI0237";
    public const string UI0064 = "UI0064";
    public const string ui_cant_make_to_equip = "ui_cant_make_to_equip";
    /// <summary>
    /// Ids that belong together share a stem: the bare id, then _desc and, for some, _tooltip. Each
    /// is a separate id and needs its own entry in All.
    /// </summary>
    public const string ui_monster_levelup = "ui_monster_levelup";
    public const string ui_monster_levelup_desc = "ui_monster_levelup_desc";
    public const string ui_room_levelup = "ui_room_levelup";
    public const string ui_room_levelup_desc = "ui_room_levelup_desc";
    public const string ui_equip_pack = "ui_equip_pack";
    public const string ui_equip_pack_desc = "ui_equip_pack_desc";
    public const string ui_equip_pack_tooltip = "ui_equip_pack_tooltip";
    /// <summary>
    /// The change and remove rows have only a _desc and a _tooltip here, with no constant for the
    /// bare stem.
    /// </summary>
    public const string ui_equip_change_desc = "ui_equip_change_desc";
    public const string ui_equip_change_tooltip = "ui_equip_change_tooltip";
    public const string ui_equip_remove_desc = "ui_equip_remove_desc";
    public const string ui_equip_remove_tooltip = "ui_equip_remove_tooltip";
    public const string ui_room_component_pack = "ui_room_component_pack";
    public const string ui_room_component_pack_desc = "ui_room_component_pack_desc";
    /// <summary>
    /// Its stem, ui_room_component, is declared in the first group; ui_room_component_pack is a
    /// different id with its own _desc.
    /// </summary>
    public const string ui_room_component_desc = "ui_room_component_desc";

    // The encyclopedia, the filter popup, the trait changer and the skin-set picker.
    public const string UI0071 = "UI0071";
    public const string ui_filter_skill = "ui_filter_skill";
    public const string ui_all_select = "ui_all_select";
    public const string ui_all_no_select = "ui_all_no_select";
    public const string ui_select_keyword_monster = "ui_select_keyword_monster";
    public const string ui_normal_hero_costume = "ui_normal_hero_costume";

    /// <summary>Every id above, for the content check's table of fixed texts.</summary>
    public static readonly string[] All =
    [
        UI0263, UI0095, ui_room_component, UI0132, ui_world, UI0213, UI0214, ui_prisoner_desc, ui_batch_monster,
        UI0104, UI0029, UI0030, UI0098, UI0099, ui_step, UI0147, UI0072, UI0299, UI0233, UI0144, UI0146, UI0239,
        UI0152, UI0154, UI0234, UI0177, UI0178, UI0238, UI0187, UI0235, UI0221, UI0236, UI0330, UI0237, UI0064,
        ui_cant_make_to_equip, ui_monster_levelup, ui_monster_levelup_desc, ui_room_levelup, ui_room_levelup_desc,
        ui_equip_pack, ui_equip_pack_desc, ui_equip_pack_tooltip, ui_equip_change_desc, ui_equip_change_tooltip,
        ui_equip_remove_desc, ui_equip_remove_tooltip, ui_room_component_pack, ui_room_component_pack_desc,
        ui_room_component_desc, UI0071, ui_filter_skill, ui_all_select, ui_all_no_select, ui_select_keyword_monster,
        ui_normal_hero_costume,
    ];
}
