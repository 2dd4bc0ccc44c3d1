/*
 * Gives GameServicePage the leaderboard rows, title id and held figure, with Build and Lines both
 * reading GameServiceAccount.Leaderboards so that the row count passed at creation matches the
 * rows listed.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>The stand-in's leaderboard screen: every board of the account with the best score the profile posted to it.</summary>
public sealed class PopupServiceLeaderboards : GameServicePage
{
    public const string TemplateName = "PopupServiceLeaderboards";

    public static Node Build(Node? parent) =>
        Build<PopupServiceLeaderboards>(TemplateName, GameServiceAccount.Leaderboards.Count, parent);

    protected override string TitleId => "ui_service_leaderboards";

    /// <summary>
    /// Each score becomes a double before summing, because Sum over long values throws on overflow.
    /// Scores of 500 and 0 give 502, as the two entries count too.
    /// </summary>
    protected override double Held => Profile is { } p ? p.BestScores.Count + p.BestScores.Values.Sum(v => (double)v) : 0d;

    protected override IReadOnlyList<(string Caption, string Value, bool Reached)> Lines()
    {
        var best = Profile?.BestScores ?? new Dictionary<string, long>();
        string none = BData.GetStrings("ui_service_no_score");
        var lines = new List<(string, string, bool)>(GameServiceAccount.Leaderboards.Count);
        foreach (var (slot, id) in GameServiceAccount.Leaderboards)
        {
            // Having an entry decides, not its value: a posted score of 0 is shown as a number and
            // marked reached.
            bool scored = best.TryGetValue(id, out long score);
            lines.Add((GameServiceCaptions.Of(slot), scored ? NumberFormats.Format(score, "N0") : none, scored));
        }
        return lines;
    }
}
