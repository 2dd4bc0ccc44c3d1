/*
 * Shows the battle-mode step of the title and keeps the wizard's later steps in line with the
 * chosen mode. ShowBattleModePanel puts the cards face down, starts the turning coroutines and
 * then selects the current mode again without sound. Each selection goes through Choose, which
 * moves the frame pulse and stores eSelectBattleMode, and then edits the step list in StateMgr and
 * redraws the top bar. Normal and rush share one rewrite of that list, while story only takes
 * steps out. The coroutine handles are kept so that a running animation can be stopped before its
 * successor starts.
 */
using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The battle-mode step: three cards that turn over one after another; choosing one chooses the run's mode.
public sealed partial class pageTitle
{
    /// <summary>The grey of a mode card's frame at rest.</summary>
    public const float CardRest = 0.23f;

    /// <summary>
    /// Preference flag: 0 or absent means the tutorial has not been opened from this panel yet, 1
    /// means it has.
    /// </summary>
    public const string TutorialBattleModeKey = "TutorialBattleMode";

    public const string HiddenCardName = "? ? ?";

    public Node? goSelectBattleMode;
    public Image? imgNormalBattle, imgNormalBattleFrame, imgChallengeBattle, imgChallengeBattleFrame, imgRushBattle, imgRushBattleFrame;
    public Text? textNormalBattleName, textNormalBattleDesc, textChallengeBattleName, textChallengeBattleDesc, textRushBattleName, textRushBattleDesc;
    public SequenceHandle? crClick, crNormalMode, crStoryMode, crRushMode;

    private void ShowBattleModePanel()
    {
        goTopTitle?.SetActive(true);
        goNext?.SetActive(true);
        goSelectBattleMode?.SetActive(true);
        var prefs = Node.Runtime.Preferences;
        if (prefs.GetInt(TutorialBattleModeKey, 0) == 0)
        {
            ShowTutorialBattleMode();
            prefs.SetInt(TutorialBattleModeKey, 1);
        }
        // Turns left from an earlier showing must stop before the reset below, or they would go on
        // changing the width and could reveal a card just hidden.
        StopSequence(crNormalMode);
        StopSequence(crStoryMode);
        StopSequence(crRushMode);
        foreach (var (img, name, desc) in new[] { (imgNormalBattle, textNormalBattleName, textNormalBattleDesc), (imgChallengeBattle, textChallengeBattleName, textChallengeBattleDesc), (imgRushBattle, textRushBattleName, textRushBattleDesc) })
        {
            if (img is not null)
            {
                img.Sprite = ResourceMgr.GetEtcSprite("illustimg3");
                Turn(img, 0f);
            }
            if (name is not null)
            {
                name.Content = HiddenCardName;
            }
            desc?.Node.SetActive(false);
        }
        crNormalMode = StartSequence(ShowBattleMode(imgNormalBattle, ResourceMgr.GetEtcSprite("NormalBattle"), 0f, textNormalBattleName, textNormalBattleDesc?.Node, BData.GetStrings("UI0341")));
        // The 0.3 second wait makes this card start turning after the normal one, which has no
        // wait.
        crRushMode = StartSequence(ShowBattleMode(imgRushBattle, ResourceMgr.GetEtcSprite("illustimg4"), 0.3f, textRushBattleName, textRushBattleDesc?.Node, BData.GetStrings("ui_rush")));
        // Selecting again restarts the frame pulse and also rebuilds the step list, so showing the
        // panel is not a purely visual act. A mode outside these cases leaves both alone.
        switch (eSelectBattleMode)
        {
            case BattleMode.eStory:
                SelectStoryMode(false);
                break;
            case BattleMode.eRush:
                SelectUnknownBattle1(false);
                break;
            case BattleMode.eNormal:
                SelectNormalBattle(false);
                break;
        }
    }

    public void ShowTutorialBattleMode() =>
        (AddTopPage(TutorialControl.TemplateName, true) as TutorialControl)?.ShowTutorial(TutorialKinds.eBattleMode);

    /// <summary>Turns a card once about its upright axis; past half a turn it shows its picture, name and description.</summary>
    public IEnumerator ShowBattleMode(Image? img, Sprite? sp, float fWait, Text? textName, Node? goDesc, string name)
    {
        if (fWait > 0f)
        {
            yield return Wait.Seconds(fWait);
        }
        PlaySoundOneShot("paging", 0.15f);
        float t = 0f;
        bool shown = false;
        while (true)
        {
            // Progress grows by 1.5 a second of unscaled time, so a turn lasts about 0.67 seconds
            // even when game time is paused. The cap at 1 lets the easing land on its end value.
            t = MathF.Min(t + (1.5f * Time.UnscaledDeltaTime), 1f);
            float r = Easing.Evaluate(EaseType.OutQuart, t);
            if (img is not null)
            {
                Turn(img, r * 360f);
            }
            // The easing is fast at first: r passes 0.5 at t of about 0.16, roughly a tenth of a
            // second in. The flag makes the reveal happen once.
            if (!shown && r > 0.5f)
            {
                shown = true;
                if (img is not null)
                {
                    img.Sprite = sp;
                }
                if (textName is not null)
                {
                    textName.Content = name;
                }
                goDesc?.SetActive(true);
            }
            // Tested after drawing, so the last frame leaves the card at 360 degrees, which is
            // full width.
            if (r >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Pulses the chosen card's frame from its grey to white and back while the frame is on screen.</summary>
    public IEnumerator ClickAnimation(Image? img, float _fR, float _fG, float _fB)
    {
        var rest = new Color(CardRest, CardRest, CardRest, 1f);
        // A stopped pulse leaves its frame at whatever colour it had reached, so all three go back
        // to rest before the new one starts.
        foreach (var frame in new[] { imgNormalBattleFrame, imgChallengeBattleFrame, imgRushBattleFrame })
        {
            if (frame is not null)
            {
                frame.Color = rest;
            }
        }
        float t = 0f;
        while (img is not null && img.Node.ActiveInHierarchy)
        {
            if (t >= 1f)
            {
                t = 0f;
            }
            t = MathF.Min(t + (1.5f * Time.UnscaledDeltaTime), 1f);
            // Half a sine wave: r is 0 at t = 0, 1 at t = 0.5 and about 0 again at t = 1, so the
            // restart shows no jump. With a rest of 0.23 the peak is 0.23 + 0.77 = 1, white.
            float r = MathF.Sin(t * MathF.PI);
            img.Color = new Color(_fR + ((1f - _fR) * r), _fG + ((1f - _fG) * r), _fB + ((1f - _fB) * r), 1f);
            yield return null;
        }
    }

    // The engine draws flat, so a turn about the upright axis shows as the card's width following the angle's cosine.
    private static void Turn(Image img, float degrees)
    {
        var rt = img.RectTransform;
        // The absolute value keeps the card from being mirrored: 0 degrees gives width 1, 60 gives
        // 0.5, 90 gives 0 and 180 gives 1 again.
        rt.LocalScale = rt.LocalScale with { X = MathF.Abs(MathF.Cos(degrees * MathF.PI / 180f)) };
    }

    private void StartClick(Image? frame)
    {
        StopSequence(crClick);
        crClick = StartSequence(ClickAnimation(frame, CardRest, CardRest, CardRest));
    }

    public void SelectNormalBattle(bool bSound)
    {
        Choose(imgNormalBattleFrame, bSound, BattleMode.eNormal);
        nSelectChallengeDiff = 0;
        eSelectChallengeKey = -1;
        RewriteForNormalOrRush();
    }

    public void SelectStoryMode(bool bSound)
    {
        Choose(imgChallengeBattleFrame, bSound, BattleMode.eStory);
        eSelectChallengeKey = -1;
        nSelectChallengeDiff = 0;
        dataSelectMap = NoMap;
        nTempDiff = 0;
        // Unlike the normal and rush rewrite, this also drops the map and item-ban steps, and
        // nothing is added back.
        State[] gone = [State.eBattleModeList, State.eSelectMap, State.eChallengeBattlePreview, State.eDifficult, State.eCustomDifficult, State.eBattlePreview, State.eCharSelect, State.eItemBanOption];
        foreach (var s in gone)
        {
            StateMgr.RemoveState(s);
        }
        RefreshTopbar(StateMgr.nowState ?? State.eMain);
    }

    public void SelectUnknownBattle1(bool bSound)
    {
        Choose(imgRushBattleFrame, bSound, BattleMode.eRush);
        RewriteForNormalOrRush();
    }

    private void Choose(Image? frame, bool bSound, BattleMode mode)
    {
        StartClick(frame);
        if (bSound)
        {
            PlaySoundOneShot("click");
        }
        eSelectBattleMode = mode;
    }

    private void RewriteForNormalOrRush()
    {
        // The map step is not in this list, so it survives the rewrite and can still be found
        // below. Removing the others first lets them be added again in a fixed order.
        State[] gone = [State.eBattleModeList, State.eChallengeBattlePreview, State.eDifficult, State.eCustomDifficult, State.eBattlePreview, State.eCharSelect];
        foreach (var s in gone)
        {
            StateMgr.RemoveState(s);
        }
        StateMgr.AddState(State.eDifficult);
        // The custom difficulty step is offered only once eOrdeal is among the cleared
        // difficulties.
        if (Kaldor.current.listClearDifficultType.Contains(DifficultType.eOrdeal))
        {
            StateMgr.AddState(State.eCustomDifficult);
        }
        StateMgr.AddState(State.eBattlePreview);
        // The map step is named for eCharSelect only if maps exist and that step is present; with
        // an empty listMaps it is eSelectBattleMode.
        bool afterMap = listMaps.Count > 0 && StateMgr.isContains(State.eSelectMap);
        StateMgr.AddState(State.eCharSelect, afterMap ? State.eSelectMap : State.eSelectBattleMode);
        RefreshTopbar(StateMgr.nowState ?? State.eMain);
    }
}
