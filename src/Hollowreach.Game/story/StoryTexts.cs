namespace Hollowreach.Game.Story;

/// <summary>
/// The string ids story mode's screens name: the lobby, the talks, the day report and the invasion of camps. Each
/// constant is the id it stands for, so a misspelt id fails the build instead of showing a blank line.
/// </summary>
public static class StoryTexts
{
    // The lobby and the heroes' attack on the dungeon.
    public const string ui_start_battle = "ui_start_battle";
    public const string ui_monster_batch = "ui_monster_batch";

    // The talks: the talk view, the heroines' buttons and refusals, the announcements, the skip question and the log.
    public const string ui_talk = "ui_talk";
    public const string ui_talk_standing = "ui_talk_standing";
    public const string ui_miko_last_story = "ui_miko_last_story";
    public const string ui_miko_ending_warning = "ui_miko_ending_warning";
    public const string ui_busy_standing_unit = "ui_busy_standing_unit";
    public const string ui_open_next_talk = "ui_open_next_talk";
    public const string ui_open_next_camp = "ui_open_next_camp";
    public const string ui_replay_story = "ui_replay_story";
    public const string ui_skip_story_alert = "ui_skip_story_alert";
    public const string ui_skip_story = "ui_skip_story";

    // The day report.
    public const string ui_daily_process_result = "ui_daily_process_result";
    public const string ui_defend = "ui_defend";
    public const string ui_consume = "ui_consume";

    // The camp list and the army picker.
    public const string ui_invade_camp_list = "ui_invade_camp_list";
    public const string ui_level_of_defence = "ui_level_of_defence";
    public const string ui_invade_count = "ui_invade_count";
    public const string ui_left_cooltime = "ui_left_cooltime";
    public const string ui_invade_army = "ui_invade_army";
    public const string ui_invade_start_check = "ui_invade_start_check";

    // The carry-over steps' story-mode tag is a screen text of the account screens: ScreenTexts.ui_for_story_mode.

    /// <summary>Every id above, for the content check.</summary>
    public static readonly string[] All =
    [
        ui_start_battle, ui_monster_batch, ui_talk, ui_talk_standing, ui_miko_last_story, ui_miko_ending_warning,
        ui_busy_standing_unit, ui_open_next_talk, ui_open_next_camp, ui_replay_story, ui_skip_story_alert, ui_skip_story,
        ui_daily_process_result, ui_defend, ui_consume, ui_invade_camp_list, ui_level_of_defence, ui_invade_count,
        ui_left_cooltime, ui_invade_army, ui_invade_start_check,
    ];
}
