namespace Hollowreach.Game.Data;

/// <summary>
/// The string ids the code names as they stand (page captions, messages, the labels of the options page), in one
/// table the content check reads: each must have its text in every language. A test holds this table to the ids
/// the code spells out.
/// </summary>
public static class FixedTextIds
{
    public static readonly string[] All =
    [
        // Message boxes and the start page.
        "UI0024", "UI0025", "UI0333", "UI0036",
        // The end-of-run points.
        "UI0107", "UI0108", "ui_kill_boss_count", "UI0109", "UI0110", "UI0111", "UI0112", "UI0113",
        "UI0164", "UI0165", "UI0166", "UI0167", "UI0307", "UI0168", "ui_boss_clear", "ui_hero_upgrade_card_count",
        // The local game service's achievement and leaderboard screens.
        "ui_service_achievements", "ui_service_leaderboards", "ui_service_unlocked", "ui_service_locked", "ui_service_step",
        "ui_service_boss_step", "ui_service_mawang_played", "ui_service_season", "ui_service_mode_normal",
        "ui_service_mode_rush", "ui_service_levels", "ui_service_level", "ui_service_no_score",
        // The options page.
        "UI0137", "UI0138", "UI0287", "UI0295", "UI0302", "UI0315", "UI0339", "UI0353", "UI0354", "UI0169",
        "ui_auto_get_gold", "ui_auto_get_soul", "ui_sleep_mode", "ui_one_page_card",
        // Eggs, fallen heroes, prisoners' reactions to torture tools, saves that could not be read or runs opened.
        "UI0204", "UI0205", "ui_fallen",
        "ui_torture_effect_immune", "ui_torture_effect_fail", "ui_torture_effect_bad", "ui_torture_effect_normal",
        "ui_torture_effect_nice", "ui_torture_effect_best",
        "ui_error_save_unreadable",
        // A preference store kept aside, and the lasting notice while saves fail.
        "ui_error_store_set_aside", "ui_error_cannot_save_read_only", "ui_error_cannot_save_disk_full",
        "ui_error_cannot_save_locked", "ui_error_cannot_save_other",
        "ui_error_run_unopenable",
        // The tooltip rows.
        "ui_not_inherit", "ui_appear_in_trial", "ui_charge_facility_title", "ui_charge_facility_desc", "ui_unique_facility_name",
        "ui_unique_facility_desc", "ui_stat", "UI0001", "ui_monster_equip", "ui_progress",
        // Room types, difficulty tiers, challenge and store descriptions, the texts of the page templates.
        "UI0002", "UI0004", "UI0006", "UI0008", "ui_all_room",
        "UI0191", "UI0192", "UI0305", "ui_legend", "ui_myth", "ui_real", "ui_doom",
        "UI0348", "UI0349", "UI0345", "UI0346", "UI0358", "UI0362", "UI0059", "UI0369", "UI0014", "UI0010", "UI0156",
        "UI0201", "UI0314", "ui_beyond", "UI0347",
        "ui_skin",
        "UI0124", "UI0094", "UI0266",
        // The cloud dialog and the cloud flow's messages.
        "UI0123", "UI0273", "UI0274", "UI0275", "UI0276", "UI0277", "UI0279", "UI0280", "UI0281", "UI0282", "UI0283",
        "UI0284", "ui_error_not_current_version", "ui_error_device_is_current_than_cloud",
        "ui_error_cloud_is_current_than_device", "ui_error_wrong_account",
        // The in-game menu: its entries, its three questions and the inquiry mail.
        "ui_battleinfo", "ui_have_prisoner", "ui_torturetool", "UI0294", "UI0047", "UI0200", "UI0119",
        "ui_book", "UI0118", "UI0135", "UI0142", "UI0120", "ui_inquire", "ui_community", "UI0136", "UI0143", "UI0131",
        "ui_inquire_title", "ui_pls_text",
        // The tutorials' titles and pages.
        "UI0225", "UI0226", "UI0227", "UI0228", "UI0231", "UI0232", "UI0240", "UI0241", "UI0242", "UI0243", "UI0244",
        "UI0245", "UI0246", "UI0247", "UI0248", "UI0249", "UI0250", "UI0251", "UI0252", "UI0253", "UI0254", "UI0356",
        "UI0357", "ui_rush", "ui_tuto_rush_mode", "ui_story_mode", "ui_tutorial_storymode", "ui_fallen_hero",
        "ui_tutorial_corruptedhero", "ui_tuto_bunch", "ui_judgementday", "ui_tuto_judgementday", "ui_tuto_rush_event",
        "ui_keyword", "ui_tutorial_keyword",
        // The conditions of event choices.
        "EVENTTERMS_need_event", "EVENTTERMS_unneed_event", "EVENTTERMS_need_relic", "EVENTTERMS_unneed_relic",
        "EVENTTERMS_need_room", "EVENTTERMS_unneed_room", "EVENTTERMS_need_monster", "EVENTTERMS_unneed_monster",
        "EVENTTERMS_need_gold", "EVENTTERMS_unneed_gold", "EVENTTERMS_need_soul", "EVENTTERMS_unneed_soul",
        "EVENTTERMS_need_days", "EVENTTERMS_unneed_days", "EVENTTERMS_need_read_book",
        "EVENTTERMS_unneed_read_book", "EVENTTERMS_need_relic_count", "EVENTTERMS_need_monster_count",
        "EVENTTERMS_need_prisoner_count", "EVENTTERMS_unneed_monster_recipe", "EVENTTERMS_unneed_room_recipe",
        "EVENTTERMS_unneed_book", "EVENTTERMS_need_prisoner", "EVENTTERMS_unneed_prisoner",
        "EVENTTERMS_need_none_upgrade_room_count", "EVENTTERMS_need_room_count", "EVENTTERMS_need_alter",
        "EVENTTERMS_need_prison",
        // The sort selector's choices.
        "UI0149", "UI0150", "UI0151", "UI0173", "UI0174", "UI0175", "UI0130", "UI0309", "UI0313", "ui_sort_mental",
        "ui_sort_nontraining", "ui_sort_nonbatch", "ui_sort_unit_kind", "ui_sort_type", "ui_sort_batch",
        "ui_sort_keyword",
        // The refusal of a compose pair.
        "ui_warn_bad_access",
        // The words of the room, component and content descriptions.
        "UI0125", "UI0126", "UI0340", "UI0372", "ui_soul", "ui_able_set_room_component",
        // A relic turning into another.
        "ui_relic_change",
        // The title lobby and the first steps of a new run.
        "UI0116", "UI0117", "UI0216", "UI0296", "UI0297", "ui_attend", "ui_attend_complete", "UI0161", "UI0323", "UI0366", "ui_error_mw_from_heromode", "UI0341", "UI0089", "ui_cant_build", "ui_rush_desc", "UI0343", "ui_remain_map_cool",
        // The demon-king step and its beyond view.
        "UI0021", "UI0197", "UI0265", "UI0368", "ui_training", "ui_conquest", "ui_governance", "ui_assistance",
        "ui_beyond_point", "ui_beyond_desc", "ui_wake_locked", "ui_beyond_locked",
        // The run confirmation and its quota rows.
        "UI0327", "UI0022", "UI0261", "UI0325", "UI0326", "UI0317", "UI0012", "UI0065", "ui_beyond_ts",
        // The dungeon page's fixed captions and the review question.
        "UI0100", "UI0101", "UI0209", "UI0208", "UI0160", "UI0259", "UI0203", "UI0304", "ui_levelup_mon",
        "ui_levelup_room", "UI0332", "UI0018", "UI0158", "ui_gain_all", "ui_invade", "UI0163",
        // The day change's upkeep line.
        "ui_upkeep_msg",
        // The earthquake's message, the rest question and the torture refusal.
        "UI0355", "UI0075", "ui_not_enough_prisoner",
        // The two-step button's refusal in a store.
        "UI0028",
        // The day's flow: the opened difficulties, the skipped invasion, the start options and the dealers' back titles.
        "ui_msg_open_difficulty", "ui_possible_prisoner_contents", "ui_skip_invade_alert", "UI0128", "UI0129", "UI0185",
        "UI0219", "ui_skip_store",
        // The unlock question of a locked placed monster.
        "ui_on_batch_lock",
        // The dungeon's top bar and the hero-upgrade mode's line.
        "UI0096", "ui_topbar_life_desc", "ui_gold", "ui_now_thing", "ui_topbar_gold_desc", "ui_topbar_soul_desc",
        "ui_notoriety", "ui_notoriety_desc", "UI0306",
        // The cells' refusals: placing in a room that takes no monster or no more, rebuilding a shrine, a room
        // component of another type.
        "UI0084", "UI0044", "UI0102", "ui_unable_set_room_component",
        // The day's screens: the dealer's line, the story battle's title and the rush dungeon menu's skip question.
        "UI0180", "ui_invade_of_hero", "ui_remain_ap",
        // The card selector with nothing to offer, and a task whose screen cannot be shown yet.
        "ui_task_not_ready_undone", "ui_task_not_ready_day_gone",
        // The notices of heroes entering a battle.
        "ui_goddess_appear", "UI0062", "ui_appear_unit",
        // The notification feed's captions and kinds, the relic inventory's title and the book banner's warning.
        "ui_remove", "UI0086", "UI0049", "ui_fail", "UI0103", "ui_book_warning_read",
        // The banner of each new wave of an endless day.
        "ui_wave_counter",
        // The battle's end, the night's losses, leaving the night and the end of a boss battle.
        "ui_defeat", "ui_dead_monster", "ui_day", "UI0115", "ui_move_world", "UI0097",
        // The dungeon and roster screens' top lines and back titles, and the dungeon information's best score.
        "UI0039", "UI0051", "UI0331", "UI0328", "ui_sale_equipment_desc", "ui_equip_remove", "ui_equip_change",
        "ui_my_best_score",
        // The night's reward rows and the invasion's choices and results.
        "ui_plunder", "UI0056", "ui_retreat", "ui_invade_get_reward", "ui_invade_get_prisoner", "ui_invade_get_notoriety",
        "UI0076", "ui_kill_boss", "ui_vanguard_of_invade", "UI0092", "UI0093", "UI0033", "UI0032", "ui_relic_bunch",
        "ui_prisoner", "UI0031",
        // The cards, the dealers' rows and the encyclopedia; the offers, the rewards and the run's popups.
        .. Cards.CardTexts.All, .. Events.EventTexts.All, .. Story.StoryTexts.All,
        // The dungeon, roster, end-of-run, account and run set-up screens.
        .. UI.ScreenTexts.All,
    ];
}
