/*
 * Gives GameServicePage the achievement rows, title id and held figure, with Build and Lines both
 * reading GameServiceAccount.Achievements so that the row count passed at creation matches the
 * rows listed.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>The stand-in's achievement screen: every achievement of the account, marked where the profile holds it unlocked.</summary>
public sealed class PopupServiceAchievements : GameServicePage
{
    public const string TemplateName = "PopupServiceAchievements";

    /// <summary>Progress at which the service counts an achievement unlocked.</summary>
    public const double Unlocked = 100.0;

    public static Node Build(Node? parent) =>
        Build<PopupServiceAchievements>(TemplateName, GameServiceAccount.Achievements.Count, parent);

    protected override string TitleId => "ui_service_achievements";

    /// <summary>
    /// Entry count plus summed progress: entries at 100 and 40 give 142, and a new entry at 0 still
    /// raises the figure by one. Without a profile it is 0.
    /// </summary>
    protected override double Held => Profile is { } p ? p.AchievementProgress.Count + p.AchievementProgress.Values.Sum() : 0d;

    protected override IReadOnlyList<(string Caption, string Value, bool Reached)> Lines()
    {
        // With no profile an empty dictionary stands in, so the rows are still listed, as locked.
        var held = Profile?.AchievementProgress ?? new Dictionary<string, double>();
        string unlocked = BData.GetStrings("ui_service_unlocked"), locked = BData.GetStrings("ui_service_locked");
        var lines = new List<(string, string, bool)>(GameServiceAccount.Achievements.Count);
        foreach (var (slot, id) in GameServiceAccount.Achievements)
        {
            // A missing id and partial progress both count as locked: 99.9 stays locked, 100
            // unlocks.
            bool reached = held.TryGetValue(id, out double progress) && progress >= Unlocked;
            lines.Add((GameServiceCaptions.Of(slot), reached ? unlocked : locked, reached));
        }
        return lines;
    }
}
