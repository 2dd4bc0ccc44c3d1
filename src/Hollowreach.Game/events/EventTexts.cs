/*
 * Holds fixed string ids as compile-time constants whose value equals their own name, and gathers
 * them in an array so that one check can walk them. The array is filled by hand in declaration
 * order, and nothing ties it to the constants: a new id compiles without an entry there but is
 * then missed by whatever reads the array. The class holds ids only; the text comes from a lookup
 * such as BData.GetStrings.
 */
namespace Hollowreach.Game.Events;

/// <summary>
/// The string ids the offers, the rewards, the bundles and the run's popups name. Each constant is the id it stands
/// for, so a misspelt id fails the build instead of showing a blank line.
/// </summary>
public static class EventTexts
{
    // The card selector, the free selection and the battle rewards.
    public const string UI0176 = "UI0176";
    public const string UI0334 = "UI0334";
    public const string UI0257 = "UI0257";
    public const string UI0258 = "UI0258";
    public const string ui_get_room_component = "ui_get_room_component";
    public const string ui_treasure_bunch = "ui_treasure_bunch";
    public const string ui_treasure_bunch_desc = "ui_treasure_bunch_desc";
    public const string ui_get_prisoner = "ui_get_prisoner";
    public const string ui_prison_full = "ui_prison_full";
    public const string UI0145 = "UI0145";
    public const string UI0153 = "UI0153";

    // The reward bundles.
    public const string ui_monster_bunch_normal = "ui_monster_bunch_normal";
    /// <summary>
    /// A bundle takes two ids, its own and the same id with "_desc" added, so
    /// ui_monster_bunch_normal pairs with ui_monster_bunch_normal_desc. Rename both together to
    /// keep the pattern.
    /// </summary>
    public const string ui_monster_bunch_normal_desc = "ui_monster_bunch_normal_desc";
    public const string ui_monster_bunch_high = "ui_monster_bunch_high";
    public const string ui_monster_bunch_high_desc = "ui_monster_bunch_high_desc";
    public const string ui_monster_bunch_best = "ui_monster_bunch_best";
    public const string ui_monster_bunch_best_desc = "ui_monster_bunch_best_desc";
    public const string ui_room_bunch_normal = "ui_room_bunch_normal";
    public const string ui_room_bunch_normal_desc = "ui_room_bunch_normal_desc";
    public const string ui_room_bunch_high = "ui_room_bunch_high";
    public const string ui_room_bunch_high_desc = "ui_room_bunch_high_desc";
    public const string ui_room_bunch_best = "ui_room_bunch_best";
    public const string ui_room_bunch_best_desc = "ui_room_bunch_best_desc";
    /// <summary>
    /// From here on a bundle has a single pair of ids; just the monster and room bundles above are
    /// split into normal, high and best.
    /// </summary>
    public const string ui_room_component_bunch = "ui_room_component_bunch";
    public const string ui_room_component_bunch_desc = "ui_room_component_bunch_desc";
    public const string ui_book_bunch = "ui_book_bunch";
    public const string ui_book_bunch_desc = "ui_book_bunch_desc";
    public const string ui_prisoner_bunch = "ui_prisoner_bunch";
    public const string ui_prisoner_bunch_desc = "ui_prisoner_bunch_desc";
    public const string ui_fallen_bunch = "ui_fallen_bunch";
    public const string ui_fallen_bunch_desc = "ui_fallen_bunch_desc";
    public const string ui_hero_upgrade_card_bunch = "ui_hero_upgrade_card_bunch";
    public const string ui_hero_upgrade_card_bunch_desc = "ui_hero_upgrade_card_bunch_desc";

    // The torture and book popups.
    public const string UI0370 = "UI0370";
    public const string UI0371 = "UI0371";
    public const string ui_torture_start = "ui_torture_start";
    public const string ui_torture_end = "ui_torture_end";
    public const string ui_torture_start_desc = "ui_torture_start_desc";
    public const string ui_tuto_torture = "ui_tuto_torture";
    /// <summary>
    /// PopupBook passes this id as a literal, so a rename here does not reach it. SetLabel adds the
    /// count in brackets, so three unread books end the label in "(3)", whether or not the filter
    /// is on.
    /// </summary>
    public const string ui_sort_wait = "ui_sort_wait";
    /// <summary>
    /// Labels books with at least one read that are not yet read to the end. The finished filter
    /// beside it uses UI0086, which is not among these ids.
    /// </summary>
    public const string ui_sort_ing = "ui_sort_ing";
    /// <summary>
    /// PopupBook.OnRead shows this when ReadBook returns ReadBookFailed. The action point is still
    /// spent, but no reading animation starts, so closing the list does not move the day on.
    /// </summary>
    public const string ui_fail_read_sleep = "ui_fail_read_sleep";

    /// <summary>Every id above, for the content check's table of fixed texts.</summary>
    public static readonly string[] All =
    [
        UI0176, UI0334, UI0257, UI0258, ui_get_room_component, ui_treasure_bunch, ui_treasure_bunch_desc,
        ui_get_prisoner, ui_prison_full, UI0145, UI0153, ui_monster_bunch_normal, ui_monster_bunch_normal_desc,
        ui_monster_bunch_high, ui_monster_bunch_high_desc, ui_monster_bunch_best, ui_monster_bunch_best_desc,
        ui_room_bunch_normal, ui_room_bunch_normal_desc, ui_room_bunch_high, ui_room_bunch_high_desc,
        ui_room_bunch_best, ui_room_bunch_best_desc, ui_room_component_bunch, ui_room_component_bunch_desc,
        ui_book_bunch, ui_book_bunch_desc, ui_prisoner_bunch, ui_prisoner_bunch_desc, ui_fallen_bunch,
        ui_fallen_bunch_desc, ui_hero_upgrade_card_bunch, ui_hero_upgrade_card_bunch_desc, UI0370, UI0371,
        ui_torture_start, ui_torture_end, ui_torture_start_desc, ui_tuto_torture, ui_sort_wait, ui_sort_ing,
        ui_fail_read_sleep,
    ];
}
