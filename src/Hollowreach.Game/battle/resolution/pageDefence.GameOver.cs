using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The ways out of a battle day other than the night: the demon king's death ends the run, leaving the night's result
// screen goes on with the day, and a won boss battle closes with its record, a new task tree and a reload.
public sealed partial class pageDefence
{
    /// <summary>The question asked when the player leaves the night with rewards still offered.</summary>
    public const string NextDayQuestion = "NextDay";

    /// <summary>The demon king has died: the run ends on the game-over screen, or in story mode with the execution.</summary>
    public void GameOver()
    {
        Kaldor.SetMWHP(0d);
        bGameOver = true;
        // The game-over screen and the story scene set the clock's scale to 1 as they open; the speed icon agrees.
        fBattleSpeed = 1f;
        if (Kaldor.bIsInfinityDay && eBattleKind == TaskKey.eBossBattle)
        {
            RecordKillValues(Kaldor.nInfinityWaveDay, Kaldor.nInfinityWaveDay);
        }
        Kaldor.OpenRunEnding(StoryTalkKey.eExecetionEnding);
    }

    /// <summary>Leaves the night's result screen; with rewards left the player must first confirm giving them up.</summary>
    public void NextDay()
    {
        bBattleRewardEnd = Kaldor.listBattleReward.Count == 0;
        if (!bBattleRewardEnd)
        {
            UIMgr.SetYesOrNo(NextDayQuestion, BData.GetStrings("UI0115"), false, true);
            return;
        }
        UIMgr.PlaySoundOneShot("Sword confirm");
        EndBattleOf(Kaldor.CurrentAttackCrowd);
        EndBattleOf(Kaldor.CurrentDefenceCrowd);
        NextScene(true);
    }

    private static void EndBattleOf(Battle.UnitCrowd? side)
    {
        switch (side)
        {
            case Battle.UnitCrowdHero hero:
                hero.OnEndBattle();
                break;
            case Battle.UnitCrowdPlayer player:
                player.OnEndBattle();
                break;
        }
    }

    /// <summary>
    /// The close of a won boss battle: the clear is recorded once, the count rises, a new task tree is saved, the
    /// next world is shown, and a turning black cover clears over <paramref name="fFadeIn"/> seconds before the
    /// dungeon scene is loaded again.
    /// </summary>
    public IEnumerator EndBossBattle(float fFadeIn)
    {
        // The mode switch that started the close finishes first; the new task tree then names the mode the
        // reloaded scene opens in.
        yield return null;
        int n = Kaldor.nBossBattle;
        RecordBossClear(n);
        if (Kaldor.CheckDifficult(44))
        {
            Kaldor.Utility.Difficult.Real_44.Active();
        }
        Kaldor.nBossBattle = n + 1;
        Kaldor.SetBool(ValueKey.eBossBattle, false);
        GPGSMgr.CheckAchievement();
        Kaldor.SetActionTree(true);
        txtGoddess?.Node.SetActive(false);
        textBossEndScore?.Node.SetActive(false);
        ShowNextWorld();
        if (txtTempBossEnd is not null)
        {
            txtTempBossEnd.Content = BData.GetStrings("UI0097").Replace("[1]", (n + 1).ToString("N0", NumberFormats.Game));
        }
        goTotalGoddessButtonPanel?.SetActive(false);

        var cover = imgTempBossEndBlack;
        var colour = cover?.Color.WithAlpha(1f) ?? Hollowreach.Engine.Rendering.Color.Black;
        float t = 0f;
        while (true)
        {
            float r = BossEndCover(t);
            if (cover is not null)
            {
                // Past one second the cover is clear; it keeps turning and growing unseen.
                cover.Color = colour.WithAlpha(Math.Clamp(1f - r, 0f, 1f));
                var rt = cover.RectTransform;
                rt.LocalEulerAngles = new Vector3(0f, 0f, r * 360f);
                rt.LocalScale = new Vector3(1f + (0.5f * r), 1f + (0.5f * r), 1f);
            }
            if (t >= fFadeIn)
            {
                break;
            }
            yield return null;
            t = MathF.Min(t + Time.UnscaledDeltaTime, fFadeIn);
        }
        yield return Wait.Seconds(0.5f);
        UIMgr.ChangeScene(SceneName, 1f, 2f, Hollowreach.Engine.Rendering.Color.Black);
    }

    /// <summary>
    /// How far the boss end's cover has turned after <paramref name="t"/> seconds: the quintic ease-in of the
    /// seconds themselves, not of a share of the fade, so it passes 1 after one second.
    /// </summary>
    public static float BossEndCover(float t) => Easing.EvaluateUnclamped(EaseType.InQuint, t);

    // A record read from elsewhere may lack the list; it is made then, so the clear is always kept.
    private static void RecordBossClear(int n)
    {
        var cleared = Kaldor.current.listClearBossBattle ??= [];
        if (!cleared.Contains(n))
        {
            cleared.Add(n);
        }
    }

    private void ShowNextWorld()
    {
        var world = Kaldor.current.eNowWorld;
        bool has = world != WorldKey.eNone;
        goBossEndNextWorld?.SetActive(has);
        if (!has)
        {
            return;
        }
        var data = BData.GetWorld(world);
        if (textBossEndNextWrold is not null)
        {
            textBossEndNextWrold.Content = BData.GetStrings("ui_move_world").Replace("[V1]", "<color=yellow>" + data.strName + "</color>")
                + "\n" + Kaldor.GetWorldDesc(world);
        }
        if (imgBossEndNextWorld is not null)
        {
            imgBossEndNextWorld.Sprite = data.sprite;
        }
    }
}
