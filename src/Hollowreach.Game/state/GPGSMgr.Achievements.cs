using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// Achievements live in the game service; the game only unlocks them. Every call reports again everything its
// inputs reach, each as one unlock that is not awaited and not retried; signed out, nothing is reported or kept
// for later. The service's own screens show what the account holds.
public sealed partial class GPGSMgr
{
    /// <summary>The service whose screen requests this object answers with the stand-in's pages.</summary>
    private LocalGameService? screensOf;

    /// <summary>The boss-battle steps the run's count of boss battles reaches.</summary>
    public static void CheckAchievement()
    {
        if (!bLogin)
        {
            return;
        }
        int fought = Kaldor.nBossBattle;
        for (int step = 1; step <= 3 && fought > step - 1; step++)
        {
            Unlock(new AchievementSlot(AchievementFamily.BossBattle, 0, step));
        }
    }

    /// <summary>The steps of a quest's ladder that its count of completed steps reaches.</summary>
    public static void CheckAchievement(QuestType eID, int nClear)
    {
        if (!bLogin)
        {
            return;
        }
        CheckAchievementAndroid(eID, nClear);
    }

    /// <summary>
    /// Reports the ladder steps of <paramref name="eID"/> up to the first that <paramref name="nClear"/> does not
    /// reach. A one-step quest needs one completed step too, so an upload of counts still at 0 unlocks nothing.
    /// </summary>
    public static void CheckAchievementAndroid(QuestType eID, int nClear)
    {
        if (!bLogin)
        {
            return;
        }
        int steps = GameServiceAccount.LadderSteps(eID);
        for (int step = 1; step <= steps && nClear >= step; step++)
        {
            Unlock(new AchievementSlot(AchievementFamily.Quest, (int)eID, step));
        }
    }

    /// <summary>The achievement of having played a demon king; only the first two have one.</summary>
    public static void CheckAchievementMawang(MawangKey eID)
    {
        if (!bLogin || eID is not (MawangKey.eMWTest or MawangKey.eMWTest2))
        {
            return;
        }
        Unlock(new AchievementSlot(AchievementFamily.DemonKing, (int)eID, 1));
    }

    /// <summary>Opens the service's achievement screen; signed out, only a log line says why not.</summary>
    public static void ShowAchievement() => ShowScreen(GameServiceScreen.Achievements, "Cannot show Achievements, not logged in");

    /// <summary>Opens the service's leaderboard screen; signed out, only a log line says why not.</summary>
    public static void ShowLeaderboard() => ShowScreen(GameServiceScreen.Leaderboards, "Cannot show leaderboard: not authenticated");

    private static void ShowScreen(GameServiceScreen screen, string refusal)
    {
        var service = Service;
        if (service is null || !service.IsAuthenticated)
        {
            (Runtime.HasCurrent ? Runtime.Current.Log : null)?.Info(refusal);
            return;
        }
        single?.AnswerScreens(service);
        if (screen == GameServiceScreen.Achievements)
        {
            service.ShowAchievementsUI();
        }
        else
        {
            service.ShowLeaderboardUI();
        }
    }

    // The stand-in has no screens of its own: it asks its host, and the host is this object.
    private void AnswerScreens(IGameService service)
    {
        if (service is not LocalGameService local || ReferenceEquals(local, screensOf))
        {
            return;
        }
        if (screensOf is not null)
        {
            screensOf.ScreenRequested -= OpenScreen;
        }
        local.ScreenRequested += OpenScreen;
        screensOf = local;
    }

    private void OpenScreen(GameServiceScreen screen) =>
        UIMgr.AddPage(screen == GameServiceScreen.Achievements ? PopupServiceAchievements.TemplateName : PopupServiceLeaderboards.TemplateName, false);

    private static void Unlock(AchievementSlot slot)
    {
        string id = GameServiceAccount.Id(slot);
        if (id.Length > 0)
        {
            Service?.ReportProgress(id, 100.0, static _ => { });
        }
    }
}
