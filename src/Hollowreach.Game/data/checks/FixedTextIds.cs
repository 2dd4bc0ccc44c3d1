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
        "UI0164", "UI0165", "UI0166", "UI0167", "UI0307", "UI0168", "ui_boss_clear",
        // The options page.
        "UI0137", "UI0138", "UI0287", "UI0295", "UI0302", "UI0315", "UI0339", "UI0353", "UI0354", "UI0169",
        "ui_auto_get_gold", "ui_auto_get_soul", "ui_sleep_mode", "ui_one_page_card",
        // Eggs, fallen heroes, prisoners' reactions to torture tools, saves that could not be read.
        "UI0204", "UI0205", "ui_fallen",
        "ui_torture_effect_immune", "ui_torture_effect_fail", "ui_torture_effect_bad", "ui_torture_effect_normal",
        "ui_torture_effect_nice", "ui_torture_effect_best",
        "ui_error_save_unreadable",
        // Room types, difficulty tiers, challenge and store descriptions, the texts of the page templates.
        "UI0002", "UI0004", "UI0006", "UI0008", "ui_all_room",
        "UI0191", "UI0192", "UI0305", "ui_legend", "ui_myth", "ui_real", "ui_doom",
        "UI0348", "UI0349", "UI0345", "UI0346", "UI0358", "UI0362", "UI0059", "UI0369", "UI0014", "UI0010", "UI0156",
        "UI0201", "UI0314", "ui_beyond", "UI0347",
        "ui_skin",
        "UI0124", "UI0094", "UI0266",
    ];
}
