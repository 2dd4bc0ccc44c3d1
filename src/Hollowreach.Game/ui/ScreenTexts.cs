namespace Hollowreach.Game.UI;

/// <summary>
/// The string ids of the dungeon and roster screens (building, storage, dealers, workshops, tortures, recipes) and of
/// the screens around a run (its end, the rebirth store, difficulty, carry-over, bans, the run information). Each
/// constant is the id it stands for, so a misspelt id fails the build instead of showing a blank line.
/// </summary>
public static class ScreenTexts
{
    // Building: the build, merge and change buttons and their questions.
    public const string UI0159 = "UI0159";
    public const string UI0162 = "UI0162";
    public const string ui_unique_facility_already_set = "ui_unique_facility_already_set";
    public const string ui_this_is_unique_room = "ui_this_is_unique_room";
    public const string ui_disappear_alter_prison = "ui_disappear_alter_prison";
    public const string ui_prison = "ui_prison";
    public const string ui_alter = "ui_alter";
    public const string ui_rebatch_desc = "ui_rebatch_desc";

    // The room storage and the room exchange.
    public const string ui_inventory_room_input = "ui_inventory_room_input";
    public const string ui_inventory_room_warning = "ui_inventory_room_warning";
    public const string ui_inventory_room_impossible = "ui_inventory_room_impossible";
    public const string UI0303 = "UI0303";

    // The store's equipment rows.
    public const string ui_anyone_no_equip = "ui_anyone_no_equip";
    public const string ui_anyone_no_equip_to_sale = "ui_anyone_no_equip_to_sale";

    // The story dealers.
    public const string ui_buy = "ui_buy";
    public const string ui_already_alter_prison_def_remove = "ui_already_alter_prison_def_remove";

    // The card lists, the roster and the stargazer.
    public const string UI0050 = "UI0050";
    public const string UI0053 = "UI0053";
    public const string UI0055 = "UI0055";
    public const string ui_mon_lvup_desc = "ui_mon_lvup_desc";
    public const string ui_room_lvup_desc = "ui_room_lvup_desc";
    public const string UI0182 = "UI0182";
    public const string UI0268 = "UI0268";
    public const string ui_none_monster_levelup = "ui_none_monster_levelup";
    public const string ui_none_room_levelup = "ui_none_room_levelup";
    public const string UI0269 = "UI0269";
    public const string UI0270 = "UI0270";

    // The workshops: fusion, the demon king's fusion and equipping.
    public const string UI0172 = "UI0172";
    public const string UI0171 = "UI0171";
    public const string UI0170 = "UI0170";
    public const string UI0264 = "UI0264";
    public const string ui_skip_mon_equip_change = "ui_skip_mon_equip_change";

    // Tortures and the dark dealer's three deals.
    public const string ui_mental = "ui_mental";
    public const string ui_skip_torture = "ui_skip_torture";
    public const string ui_consciousness_action_desc = "ui_consciousness_action_desc";
    public const string ui_decadence_action_desc = "ui_decadence_action_desc";
    public const string ui_sacrifice_action_desc = "ui_sacrifice_action_desc";
    public const string ui_possible = "ui_possible";
    public const string ui_sort_all = "ui_sort_all";
    public const string ui_scarce_soul = "ui_scarce_soul";
    public const string ui_enough_soul_msg = "ui_enough_soul_msg";
    public const string ui_error_not_enough_mental = "ui_error_not_enough_mental";

    // Recipes.
    public const string UI0220 = "UI0220";
    public const string UI0186 = "UI0186";
    public const string UI0286 = "UI0286";
    public const string ui_lack_specialmonster_material = "ui_lack_specialmonster_material";
    public const string UI0189 = "UI0189";
    public const string ui_get_recipe_possible_event = "ui_get_recipe_possible_event";

    // The end of a run: rebirth, the scores and the demon king's growth.
    public const string UI0019 = "UI0019";
    public const string UI0114 = "UI0114";
    public const string ui_beyond_score = "ui_beyond_score";
    public const string UI0211 = "UI0211";
    public const string UI0212 = "UI0212";
    public const string ui_alert_beyond = "ui_alert_beyond";
    public const string ui_conqueror = "ui_conqueror";

    // The popups around a run: the clear, the rewards, the rebirth advice and attendance.
    public const string UI0342 = "UI0342";
    public const string ui_do_unlock_item = "ui_do_unlock_item";
    public const string ui_maseog_desc = "ui_maseog_desc";
    public const string ui_rebirth_advice = "ui_rebirth_advice";
    public const string ui_rebirth_advice_msg = "ui_rebirth_advice_msg";
    public const string ui_expect_score = "ui_expect_score";
    public const string ui_next_rebirth_advice = "ui_next_rebirth_advice";
    public const string ui_last_rebirth_advice = "ui_last_rebirth_advice";
    public const string ui_clear_attend_reward = "ui_clear_attend_reward";
    public const string ui_count = "ui_count";

    // The rebirth store.
    public const string UI0230 = "UI0230";
    public const string UI0217 = "UI0217";
    public const string UI0255 = "UI0255";
    public const string UI0256 = "UI0256";
    public const string ui_mw_skin_desc = "ui_mw_skin_desc";
    public const string ui_hero_skin_desc = "ui_hero_skin_desc";
    public const string ui_map = "ui_map";

    // Difficulty and challenges.
    public const string UI0194 = "UI0194";
    public const string ui_add_exp = "ui_add_exp";
    public const string ui_custom_difficult = "ui_custom_difficult";
    public const string ui_custom_difficult_desc = "ui_custom_difficult_desc";
    public const string ui_upper = "ui_upper";

    // Carrying monsters and rooms into the next run, and storage.
    public const string ui_succession_desc = "ui_succession_desc";
    public const string ui_succession_desc_for_rush = "ui_succession_desc_for_rush";
    public const string ui_container_desc = "ui_container_desc";
    public const string ui_for_story_mode = "ui_for_story_mode";
    public const string UI0218 = "UI0218";
    public const string UI0260 = "UI0260";
    public const string UI0312 = "UI0312";
    public const string UI0367 = "UI0367";
    public const string ui_unique_facility_already_inherit = "ui_unique_facility_already_inherit";
    public const string ui_not_unlock_material = "ui_not_unlock_material";
    public const string UI0337 = "UI0337";
    public const string UI0338 = "UI0338";
    public const string UI0335 = "UI0335";
    public const string UI0336 = "UI0336";
    public const string UI0262 = "UI0262";

    // Bans.
    public const string UI0067 = "UI0067";
    public const string UI0319 = "UI0319";
    public const string UI0320 = "UI0320";
    public const string UI0321 = "UI0321";
    public const string ui_ban_desc = "ui_ban_desc";

    // The run information and the preview.
    public const string ui_rebirth_ability = "ui_rebirth_ability";
    public const string ui_attribute = "ui_attribute";
    public const string ui_info = "ui_info";
    public const string UI0344 = "UI0344";
    public const string ui_story_mode_desc = "ui_story_mode_desc";

    /// <summary>
    /// The captions of buttons and tabs of these screens (with those they share with other screens): each must fit
    /// a button of the theme's width at its caption size in every language.
    /// </summary>
    public static readonly string[] ButtonLabels =
    [
        "UI0158", UI0159, "UI0160", UI0186, UI0220, "UI0304", ui_possible, ui_sort_all,
        UI0019, UI0230, UI0217, UI0320, UI0321, Events.EventTexts.ui_sort_wait, Events.EventTexts.ui_sort_ing,
    ];

    /// <summary>Every id above, for the content check's table of fixed texts.</summary>
    public static readonly string[] All =
    [
        UI0159, UI0162, ui_unique_facility_already_set, ui_this_is_unique_room, ui_disappear_alter_prison, ui_prison,
        ui_alter, ui_rebatch_desc, ui_inventory_room_input, ui_inventory_room_warning, ui_inventory_room_impossible,
        UI0303, ui_anyone_no_equip, ui_anyone_no_equip_to_sale, ui_buy, ui_already_alter_prison_def_remove, UI0050,
        UI0053, UI0055, ui_mon_lvup_desc, ui_room_lvup_desc, UI0182, UI0268, ui_none_monster_levelup,
        ui_none_room_levelup, UI0269, UI0270, UI0172, UI0171, UI0170, UI0264, ui_skip_mon_equip_change, ui_mental,
        ui_skip_torture, ui_consciousness_action_desc, ui_decadence_action_desc, ui_sacrifice_action_desc,
        ui_possible, ui_sort_all, ui_scarce_soul, ui_enough_soul_msg, ui_error_not_enough_mental, UI0220, UI0186,
        UI0286, ui_lack_specialmonster_material, UI0189, ui_get_recipe_possible_event, UI0019, UI0114,
        ui_beyond_score, UI0211, UI0212, ui_alert_beyond, ui_conqueror, UI0342, ui_do_unlock_item, ui_maseog_desc,
        ui_rebirth_advice, ui_rebirth_advice_msg, ui_expect_score, ui_next_rebirth_advice, ui_last_rebirth_advice,
        ui_clear_attend_reward, ui_count, UI0230, UI0217, UI0255, UI0256, ui_mw_skin_desc, ui_hero_skin_desc, ui_map,
        UI0194, ui_add_exp, ui_custom_difficult, ui_custom_difficult_desc, ui_upper, ui_succession_desc,
        ui_succession_desc_for_rush, ui_container_desc, ui_for_story_mode, UI0218, UI0260, UI0312, UI0367,
        ui_unique_facility_already_inherit, ui_not_unlock_material, UI0337, UI0338, UI0335, UI0336, UI0262, UI0067,
        UI0319, UI0320, UI0321, ui_ban_desc, ui_rebirth_ability, ui_attribute, ui_info, UI0344, ui_story_mode_desc,
    ];
}
