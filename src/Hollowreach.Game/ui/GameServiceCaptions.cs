using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The captions of the game-service account's achievements and leaderboards, made from the content's own texts
/// (quests, demon kings, maps, difficulty tiers, challenges) in the current language.
/// </summary>
public static class GameServiceCaptions
{
    public static string Of(AchievementSlot slot) => slot.Family switch
    {
        AchievementFamily.Quest => QuestStep((QuestType)slot.Key, slot.Step),
        AchievementFamily.BossBattle => Fill("ui_service_boss_step", Number(slot.Step), BData.GetStrings("ACTION_" + TaskKey.eBossBattle)),
        _ => Fill("ui_service_mawang_played", DemonKingName((MawangKey)slot.Key)),
    };

    public static string Of(LeaderboardSlot slot) => slot.Family switch
    {
        LeaderboardFamily.Map => BData.dictMap.TryGetValue((MapKey)slot.Key, out MapData? map) ? map.strName : "MAP_" + (MapKey)slot.Key,
        LeaderboardFamily.DemonKing => Join(DemonKingName((MawangKey)slot.Key), Season(slot.Version)),
        LeaderboardFamily.Difficulty => Join(Join(Mode(slot.Mode), Band(slot.Key)), Season(slot.Version)),
        _ => BData.GetStrings("CHALLENGEBATTLE_" + (ChallengeBattleKey)slot.Key),
    };

    // The quest's text with the step's target in it, and which step of the ladder it is.
    private static string QuestStep(QuestType type, int step)
    {
        string text = BData.GetStrings("QUEST_" + type);
        if (BData.dictQuest.TryGetValue(type, out QuestData? quest) && quest.listMax.Count > 0)
        {
            int target = quest.listMax[Math.Min(step, quest.listMax.Count) - 1];
            text = text.Replace("[V1]", Number(target), StringComparison.Ordinal);
        }
        return Join(text, Fill("ui_service_step", Number(step), Number(GameServiceAccount.LadderSteps(type))));
    }

    private static string DemonKingName(MawangKey king) =>
        BData.dictMawang.TryGetValue(king, out MawangData? data) && BData.dictUnit.ContainsKey(data.sMonID) ? data.strName : king.ToString();

    private static string Mode(BattleMode mode) =>
        BData.GetStrings(mode == BattleMode.eRush ? "ui_service_mode_rush" : "ui_service_mode_normal");

    private static string Band(int band)
    {
        (int low, int high) = LeaderboardSlot.Bands[band];
        string levels = low == high ? Fill("ui_service_level", Number(low)) : Fill("ui_service_levels", Number(low), Number(high));
        // The bands follow the difficulty types in order, lowest first.
        return Join(Kaldor.GetDifficultTypeName((DifficultType)band), levels);
    }

    // The first boards have no season; the boards of the later content versions are the second and third.
    private static string Season(int version) => version switch
    {
        GameServiceAccount.SecondBoardVersion => Fill("ui_service_season", Number(2)),
        GameServiceAccount.ThirdBoardVersion => Fill("ui_service_season", Number(3)),
        _ => "",
    };

    private static string Join(string first, string second) => second.Length == 0 ? first : first + " · " + second;

    private static string Fill(string id, string v1, string v2 = "") =>
        BData.GetStrings(id).Replace("[V1]", v1, StringComparison.Ordinal).Replace("[V2]", v2, StringComparison.Ordinal);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
