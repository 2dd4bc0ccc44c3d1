using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The result panel and the way to the title. The stamps, shakes and waits count game time; the count-ups and the
// stamps' growth count interface time; only the focused page counts the score up, so a message over the page
// pauses it while the stamps go on.
public sealed partial class PopupGameOver
{
    /// <summary>How long the demon king's picture takes to appear; a tap meanwhile skips the opening animations.</summary>
    public const float MawangWait = 5.5f;

    /// <summary>The small experience panel's way up when the bottom progression gained something.</summary>
    public const float MiniExpFromY = 120f, MiniExpToY = 160f;

    public const float StampScale = 1.5f;
    public const float ShakeIntensity = 9f, ShakeFade = 0.45f;

    /// <summary>The gap of the gauge sound while bars fill.</summary>
    public const float GaugeSoundGap = 0.05f;

    // The timed sequences of the panel, stopped by a change of panel or a skip.
    private readonly List<(RectTransform? Stamp, SequenceHandle Handle)> stampRuns = [];
    private readonly List<SequenceHandle> shakeRuns = [];
    private readonly List<SequenceHandle> boostRuns = [];
    private SequenceHandle? crMawang, crReveal;
    private bool boostCounting;
    private double boostShown;

    // Where the score panel rests, taken before anything shakes it.
    private Vector2? ptPanelRest;

    // The shakes take their directions from their own clock-seeded generator, never from the run's streams.
    private readonly Random shakeRandom = new();

    /// <summary>How far the demon king's picture has appeared, 0 to 1.</summary>
    public float fRevealFill { get; private set; }

    /// <summary>The main button, also the back key: shows the first panel, skips the opening animations, or goes on.</summary>
    public void GoToTitle()
    {
        if (!stateMgr.isInit)
        {
            InitState();
            SetPanel(stateMgr.nowState ?? State.ePlayerInfo);
            return;
        }
        if (stateMgr.nowState == State.ePlayerInfo && fRevealFill < 1f)
        {
            Skip();
            return;
        }
        SetPanel(stateMgr.nextState ?? State.eRebirth);
    }

    /// <summary>The page's steps: the result panel, then the way to the title.</summary>
    public void InitState() => stateMgr.Init([State.ePlayerInfo, State.eRebirth]);

    /// <summary>Shows a step, every page above this one closed first.</summary>
    public void SetPanel(State state)
    {
        while (UIMgr.topPage is { } top && !ReferenceEquals(top, this) && UIMgr.listPage.Contains(this))
        {
            int before = UIMgr.listPage.Count;
            UIMgr.RemoveTop(false);
            if (UIMgr.listPage.Count == before)
            {
                break;
            }
        }
        switch (state)
        {
            case State.eRebirth:
                btnReirth?.Node.SetActive(false);
                if (Kaldor.current.eBattleMode == BattleMode.eRush
                    && BData.dictDifficult.TryGetValue(Kaldor.nDifficult, out var level) && pageDefence.IsPopupNextDifficult(level))
                {
                    // Closing or confirming the announcement leaves through its "UseNextDifficult" command.
                    pageDefence.OnPopupNextDifficult(level);
                    return;
                }
                Rebirth();
                break;
            case State.ePlayerInfo:
                ShowResultPanel();
                break;
        }
    }

    /// <summary>Ends the game-over screen and goes back to the title behind a black fade.</summary>
    public void Rebirth()
    {
        SetText(txtBtn, BData.GetStrings("UI0019"));
        UIMgr.ChangeScene(pageTitle.SceneName, 1f, 0.5f, Color.Black);
        UIMgr.PlaySoundOneShot("se_111_rebirth", 0.15f);
    }

    private void ShowResultPanel()
    {
        goLeftRebirthList?.SetActive(false);
        goResultDetail?.SetActive(false);
        btnReirth?.Node.SetActive(true);
        StopPanelRuns();
        if (rtPTPanel is not null)
        {
            ptPanelRest ??= rtPTPanel.AnchoredPosition;
        }
        goRIghtCircle?.SetActive(true);
        foreach (string name in listNowBeyondMW)
        {
            UIMgr.SetMsg(BData.GetStrings("ui_alert_beyond").Replace("[V1]", "<" + name + ">", StringComparison.Ordinal), true, false, "", true, null);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (nRebirthPanelMode == 1)
        {
            goResultDetail?.SetActive(true);
        }
        crReveal = StartSequence(Reveal());
        crMawang = StartSequence(MawangSequence(MawangWait, bAlreadyMWMaxLv));
        SetText(txtBtn, BData.GetStrings("UI0019"));
        foreach (var stamp in new[] { imgStampDifficult, imgStampChallenge, imgStampCustomDifficult, imgStampBoost })
        {
            stamp?.Node.SetActive(false);
        }
        SetText(textStampDifficult, NumberFormats.Format(fDifficultExpBonus, "P0"));
        RunStamp(imgStampDifficult, 1f);
        RunShake(1.25f, rtPTPanel, txtTotalPt, dTotalPTAdd);
        float w = 1.8f;
        var save = Kaldor.current;
        if (save.listChallengKey.Count > 0 && fChallengeExpBonus > 1d)
        {
            SetText(textStampChallenge, NumberFormats.Format(fChallengeExpBonus, "P0"));
            RunStamp(imgStampChallenge, 1.8f);
            RunShake(2.05f, rtPTPanel, txtTotalPt, dTotalPTChallenge);
            w = 2.6f;
        }
        if (save.dictCustomDifficult.Count > 0)
        {
            SetText(textStampCustomDifficult, NumberFormats.Format(fCustomDifficultExpBonus, "P0"));
            RunStamp(imgStampCustomDifficult, w);
            RunShake(w + 0.25f, rtPTPanel, txtTotalPt, dTotalPTCustom);
            w += 0.8f;
        }
        if (bMWBoost && Kaldor.IsMawangBeyond(save.eMawang, true))
        {
            boostRuns.Add(StartSequence(StampRoutine(imgStampBoost, w)));
            boostRuns.Add(StartSequence(ShakeRoutine(w + 0.25f, rtPanelBeyond, txtBeyondTotalScore, 0d)));
            boostRuns.Add(StartSequence(BoostCountUp(w + 0.25f)));
            w += 0.8f;
        }
        fScoreShowTargetTime = w + 0.2f;
        SetUpGaugeList();
    }

    /// <summary>The time the last stamp of the result panel is due, which is also when the gauges start.</summary>
    public float ScoreShowTargetTime => fScoreShowTargetTime;

    private void RunStamp(RectTransform? stamp, float wait) => stampRuns.Add((stamp, StartSequence(StampRoutine(stamp, wait))));

    private void RunShake(float wait, RectTransform? panel, Text? text, double target) =>
        shakeRuns.Add(StartSequence(ShakeRoutine(wait, panel, text, target)));

    private void StopPanelRuns()
    {
        foreach (var (_, handle) in stampRuns)
        {
            StopSequence(handle);
        }
        foreach (var handle in shakeRuns)
        {
            StopSequence(handle);
        }
        stampRuns.Clear();
        shakeRuns.Clear();
        StopSequence(crMawang);
        StopSequence(crReveal);
    }

    private static IEnumerator StampRoutine(RectTransform? stamp, float wait)
    {
        stamp?.Node.SetActive(false);
        SetScale(stamp, StampScale);
        yield return Wait.Seconds(wait);
        stamp?.Node.SetActive(true);
        UIMgr.PlaySoundOneShot("login_check", 0.15f);
        float p = 0f;
        while (p < 1f)
        {
            p = MathF.Min(p + (Time.UnscaledDeltaTime * 2.5f), 1f);
            SetScale(stamp, 1f + (0.5f * (1f - Easing.Evaluate(EaseType.InOutElastic, p))));
            yield return null;
        }
    }

    private IEnumerator ShakeRoutine(float wait, RectTransform? panel, Text? text, double target)
    {
        yield return Wait.Seconds(wait);
        if (target > 0d)
        {
            dGoalScore = target;
        }
        bShowScore = true;
        var textRt = text?.RectTransform;
        Vector2 panelAt = panel?.AnchoredPosition ?? Vector2.Zero;
        Vector2 textAt = textRt?.AnchoredPosition ?? Vector2.Zero;
        SetScale(textRt, 2f);
        for (float intensity = ShakeIntensity; intensity > 0f; intensity -= ShakeFade)
        {
            Vector2 offset = SpherePoint() * ShakeIntensity;
            if (panel is not null)
            {
                panel.AnchoredPosition = panelAt + offset;
            }
            if (textRt is not null)
            {
                textRt.AnchoredPosition = textAt + offset;
            }
            yield return null;
        }
        if (panel is not null)
        {
            panel.AnchoredPosition = panelAt;
        }
        if (textRt is not null)
        {
            textRt.AnchoredPosition = textAt;
        }
        SetScale(textRt, 1f);
    }

    // The horizontal and vertical parts of a point taken evenly over the unit sphere.
    private Vector2 SpherePoint()
    {
        float z = (float)((shakeRandom.NextDouble() * 2d) - 1d);
        float a = (float)(shakeRandom.NextDouble() * Math.PI * 2d);
        float r = MathF.Sqrt(1f - (z * z));
        return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
    }

    private IEnumerator BoostCountUp(float wait)
    {
        yield return Wait.Seconds(wait);
        boostCounting = true;
        boostShown = 0d;
        double goal = uBeyondTotalPt;
        while (boostShown < goal)
        {
            boostShown = Math.Min(boostShown + (((2d * goal) - boostShown) * Time.UnscaledDeltaTime), goal);
            SetText(txtBeyondTotalScore, Points(boostShown));
            yield return null;
        }
        SetText(txtBeyondTotalScore, Points(goal));
        boostCounting = false;
    }

    private void StepScoreCountUp()
    {
        float span = fScoreShowTargetTime > 0f ? fScoreShowTargetTime : 1f;
        dInitScore = Math.Min(dInitScore + (((2d * dGoalScore) - dInitScore) * Time.UnscaledDeltaTime / span), dGoalScore);
        SetText(txtTotalPt, Points(dInitScore));
        if (txtTotalPt?.RectTransform is { } rt && rt.LocalScale.X > 1f)
        {
            float s = rt.LocalScale.X;
            SetScale(rt, MathF.Max(s - (5f * Time.DeltaTime * s * s), 1f));
        }
        if (dInitScore >= dGoalScore)
        {
            bShowScore = false;
            SetScale(txtTotalPt?.RectTransform, 1f);
        }
    }

    // The picture appears over the demon king's wait; the page's skip test reads how far it got.
    private IEnumerator Reveal()
    {
        fRevealFill = 0f;
        aniMWParent?.SetActive(true);
        // The demon king holds still while he appears and sways once he is there.
        aniMW?.StopMawangIdle();
        while (fRevealFill < 1f)
        {
            fRevealFill = MathF.Min(fRevealFill + (Time.DeltaTime / MawangWait), 1f);
            if (imgMW is not null)
            {
                imgMW.FillAmount = fRevealFill;
                imgMW.Color = new Color(fRevealFill, fRevealFill, fRevealFill, 1f);
            }
            yield return null;
        }
        aniMW?.CallMawangIdle();
    }

    private IEnumerator MawangSequence(float wait, bool alreadyAtMax)
    {
        aniMWParent?.SetActive(true);
        if (imgMWExp is not null)
        {
            imgMWExp.FillAmount = fDefPer;
        }
        if (imgMiniExpBar is not null)
        {
            imgMiniExpBar.FillAmount = fDefPer;
        }
        if (rtExpPin is not null)
        {
            rtExpPin.LocalEulerAngles = new Vector3(0f, 0f, -360f * fDefPer);
        }
        SetText(txtName, (nBottomDefLv + 1).ToString("N0", NumberFormats.Game));
        float gain = fCalcPer + (nBottomCalcLv - nBottomDefLv) - fDefPer;
        if (!alreadyAtMax && gain > 0f)
        {
            yield return Wait.Seconds(wait);
            float t = 0f;
            while (t < 1f)
            {
                t = MathF.Min(t + (Time.DeltaTime * 1.5f), 1f);
                if (rtMiniExp is not null)
                {
                    rtMiniExp.AnchoredPosition = new Vector2(0f, MiniExpFromY + ((MiniExpToY - MiniExpFromY) * Easing.Evaluate(EaseType.OutQuint, t)));
                }
                yield return null;
            }
            if (nRebirthPanelMode == 0 && nBottomDefLv < nBottomCalcLv)
            {
                OpenCongratulation();
            }
        }
        btnReirth?.Node.SetActive(true);
    }

    private void OpenCongratulation()
    {
        string name = BData.dictMawang.TryGetValue(Kaldor.current.eMawang, out var king) && BData.dictUnit.ContainsKey(king.sMonID) ? king.strName : "";
        (UIMgr.AddTopPage(popupCongratulation.TemplateName) as popupCongratulation)?.InitPopup(
            BData.GetStrings("UI0211").Replace("[V1]", name, StringComparison.Ordinal), BData.GetStrings("UI0212"), listUnlockStr);
    }

    // A tap while the picture still appears shows at once where every animation of the panel would end.
    private void Skip()
    {
        StopSequence(crMawang);
        StopSequence(crReveal);
        aniMW?.CallMawangIdle();
        fRevealFill = 1f;
        if (imgMW is not null)
        {
            imgMW.Color = Color.White;
            imgMW.FillAmount = 1f;
        }
        dInitScore = uTotalPt;
        bShowScore = false;
        SetText(txtTotalPt, Points(uTotalPt));
        SetScale(txtTotalPt?.RectTransform, 1f);
        rtMiniExp?.Node.SetActive(false);
        foreach (var (stamp, handle) in stampRuns)
        {
            StopSequence(handle);
            stamp?.Node.SetActive(true);
            SetScale(stamp, 1f);
        }
        foreach (var handle in shakeRuns)
        {
            StopSequence(handle);
        }
        stampRuns.Clear();
        shakeRuns.Clear();
        if (boostRuns.Count > 0)
        {
            foreach (var handle in boostRuns)
            {
                StopSequence(handle);
            }
            boostRuns.Clear();
            boostCounting = false;
            imgStampBoost?.Node.SetActive(true);
            SetScale(imgStampBoost, 1f);
            SetText(txtBeyondTotalScore, Points(uBeyondTotalPt));
        }
        if (rtPTPanel is not null && ptPanelRest is { } rest)
        {
            rtPTPanel.AnchoredPosition = rest;
        }
        SetScale(txtTotalPt?.RectTransform, 1f);
        if (nRebirthPanelMode == 0 && nBottomDefLv < nBottomCalcLv)
        {
            OpenCongratulation();
        }
        nMaseog = 0;
        foreach (var row in listRebirthItem)
        {
            if (row.Node.ActiveSelf)
            {
                row.Skip();
            }
        }
        btnReirth?.Node.SetActive(true);
    }

    /// <summary>The boost's beyond total is still counting up.</summary>
    public bool IsBoostCounting => boostCounting;

    private void SetUpGaugeList()
    {
        foreach (var row in listRebirthItem)
        {
            row.Node.SetActive(false);
        }
        var parent = goLeftRebirthList?.GetComponent<RectTransform>();
        if (Kaldor.current.eBattleMode == BattleMode.eRush)
        {
            NextGauge(parent)?.Init(State.eConqueror, nDefConqurerorLv, nCalcConqurerorLv, fDefConqurerorExp, fCalcConqurerorExp, fScoreShowTargetTime);
        }
        NextGauge(parent)?.Init(State.eRebirthInfo, nDefUserRebirthLv, nCalcUserRebirthLv, fDefUserRebirthExp, fCalcUserRebirthExp, fScoreShowTargetTime);
        var bottom = NextGauge(parent);
        if (nRebirthPanelMode == 1)
        {
            bottom?.Init(State.eBeyondInfo, nBottomDefLv, nBottomCalcLv, fDefPer, fCalcPer, fScoreShowTargetTime);
            goPanelBeyond?.SetActive(true);
            if (!isInitLeftRebirthList && goPanelBeyond is not null && bottom is not null)
            {
                goPanelBeyond.SiblingIndex = bottom.Node.SiblingIndex;
                SetText(txtBeyondTotalScore, bMWBoost ? "0pt" : Points(uBeyondTotalPtOrigin));
            }
        }
        else
        {
            bottom?.Init(State.ePlayerInfo, nBottomDefLv, nBottomCalcLv, fDefPer, fCalcPer, fScoreShowTargetTime);
            goPanelBeyond?.SetActive(false);
        }
        goLeftRebirthList?.SetActive(true);
        goRIghtCircle?.SetActive(true);
        SetText(txtTotalPt, strTotalPTDef);
        nMaseog = 0;
        isInitLeftRebirthList = true;
    }

    private ScrollItemRebirthGage? NextGauge(RectTransform? parent) =>
        listRebirthItem.Count == 0 ? null : Kaldor.GetNextItem(listRebirthItem, parent, true);

    /// <summary>
    /// Starts the level-up sequence a gauge row runs on this page: after the score's count-up the bar fills level
    /// by level to its final fill, calling back the level (stored plus one, the conqueror's as stored) and the fill.
    /// </summary>
    public SequenceHandle LevelUp(float fWait, float fDefPer, float fCalcPer, Action<int> OnChangeLevel, int nDefLv, int nAfterLv,
        Image? imgExpBar, Color coExpBar, bool bConqueror, Action<int, float>? OnTick = null)
    {
        _ = fWait;
        return StartSequence(LevelUpRoutine(fDefPer, fCalcPer, OnChangeLevel, nDefLv, nAfterLv, imgExpBar, coExpBar, bConqueror ? 0 : 1, OnTick));
    }

    private IEnumerator LevelUpRoutine(float fDef, float fCalc, Action<int> onLevel, int nDefLv, int nAfterLv, Image? bar, Color colour, int shown, Action<int, float>? onTick)
    {
        if (bar is not null)
        {
            bar.Color = colour;
        }
        if (nAfterLv == nDefLv && fCalc - fDef <= 0f)
        {
            yield break;
        }
        if (bar is not null)
        {
            bar.FillAmount = fDef;
        }
        onLevel(nDefLv + shown);
        float speed = nAfterLv - nDefLv < 10 ? 1f : 1.5f;
        float distance = fCalc + (nAfterLv - nDefLv) - fDef;
        while (bShowScore)
        {
            yield return null;
        }
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (Time.DeltaTime * speed), 1f);
            UIMgr.PlaySoundOneShot("levelup_gage", GaugeSoundGap);
            if (t >= 1f)
            {
                // The last frame shows the reached fill itself: a progression ending full at its maximum, or empty
                // just after a level, must not wrap round to the opposite end of the bar.
                if (bar is not null)
                {
                    bar.FillAmount = fCalc;
                }
                onLevel(nAfterLv + shown);
                onTick?.Invoke(nAfterLv + shown, fCalc);
                yield break;
            }
            float p = fDef + (t * distance);
            int n = (int)MathF.Floor(p);
            if (p > 1f)
            {
                p -= n;
            }
            if (bar is not null)
            {
                bar.FillAmount = p;
            }
            onLevel(nDefLv + n + shown);
            onTick?.Invoke(nDefLv + n + shown, p);
            yield return null;
        }
    }

    private static void SetScale(RectTransform? rt, float scale)
    {
        if (rt is not null)
        {
            rt.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
