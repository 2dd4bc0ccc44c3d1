using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The torture popup. In start mode it shows a planned torture and starts it on confirmation; in end mode it shows
/// a finished torture, applies its result at once and animates it, and its confirmation walks on to the next finished
/// torture in the same popup until none is left.
/// </summary>
public sealed partial class PopupTorture : UIPage
{
    /// <summary>The popup's page template.</summary>
    public const string TemplateName = "PopupTorture";

    /// <summary>The term shown while the days cannot be known yet.</summary>
    public const string UnknownTerm = "D-???";

    /// <summary>How far the monster lunges at each strike, in canvas units.</summary>
    public const float LungeDistance = 20f;

    /// <summary>How long the monster holds its attack pose after a strike, in game seconds.</summary>
    public const float StrikeHold = 0.5f;

    /// <summary>The pause between the prisoner's hits, in game seconds.</summary>
    public const float HitPause = 0.25f;

    public static readonly Color StartFace = new(0.58f, 0f, 0f, 1f);
    public static readonly Color EndFace = new(0.21f, 0.6f, 0.27f, 1f);
    public static readonly Color GaugeBackEnd = Color.Red;

    public Text? textPopupTitle;
    public Image? imgPrisoner;
    public Image? imgTortureTool;
    public Image? imgTortureMonster;
    public Text? textDay;
    public Text? textPrisonerMental;
    public Image? imgPrisonerMental;
    public Image? imgPrisonerMentalBG;
    public Text? textTortureDesc;
    public Image? imgConfirm;
    public Text? textconfirm;
    public Node? goBack;
    public Image? imgEffect;
    public Node? goSelect;
    public Node? goCalender;

    public PlayerTortureData? data;
    public bool bStart;
    public float fDefMentalPer;
    public float fCalcMentalPer;
    public SequenceHandle? crAtk;
    public SequenceHandle? crHitPrisoner;
    public float shake_decay = 0.45f;
    public float shake_intensity;
    public float coef_shake_intensity = 9f;

    // Where the two pictures rest; every torture shown starts from here, whatever an interrupted strike left.
    private Vector3 homeMonster;
    private Vector3 homePrisoner;

    // The gauge's background as built, for a popup that shows a start after nothing.
    private Color gaugeBack = Theme.Track;

    protected override void Awake()
    {
        base.Awake();
        strTopbarName = "";
        homeMonster = RectOf(imgTortureMonster)?.LocalPosition ?? Vector3.Zero;
        homePrisoner = RectOf(imgPrisoner)?.LocalPosition ?? Vector3.Zero;
        gaugeBack = imgPrisonerMentalBG?.Color ?? Theme.Track;
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Shows a planned torture, to be started by the confirm button.</summary>
    public void InitStart(PlayerTortureData data) => Init(true, data, false);

    /// <summary>Shows a finished torture, applies its result and animates it.</summary>
    public void InitEnd(PlayerTortureData data) => Init(false, data, true);

    /// <summary>Fills the popup for <paramref name="_data"/>; in end mode the torture's result is applied here.</summary>
    public void Init(bool _bStart, PlayerTortureData _data, bool bAnimation)
    {
        StopSequences();
        // An earlier torture's strike may have been cut short mid-lunge or mid-shake.
        if (RectOf(imgTortureMonster) is { } monsterRect)
        {
            monsterRect.LocalPosition = homeMonster;
        }
        if (RectOf(imgPrisoner) is { } prisonerRect)
        {
            prisonerRect.LocalPosition = homePrisoner;
        }
        shake_intensity = 0f;
        data = _data;
        bStart = _bStart;
        var prisoner = Kaldor.GetPlayerPrisoner(data.uPrisonerID);
        var monster = Kaldor.GetPlayerMonster(data.uTortureMonsterID);
        if (prisoner is null || monster is null || data.eTortureKey == TortureToolKey.eNone)
        {
            // The finished list holds only tortures whose parties exist; one that lost them has no result to show.
            Node.Runtime.Log?.Warning($"the torture {data.uID} has lost its prisoner, its monster or its tool and is not shown");
            if (!bStart)
            {
                Kaldor.EndTorture(data);
                ShowNextOrClose();
            }
            return;
        }
        short hero = prisoner.sID;
        var heroData = BData.GetUnit(hero);
        SetSprite(imgPrisoner, heroData.imgPrisoner);
        SetSprite(imgTortureMonster, BData.GetUnit(monster.sID).imgSkinIdle);
        SetSprite(imgTortureTool, BData.GetTortureToolData(data.eTortureKey).icon);
        SetText(textPrisonerMental, BData.GetStrings("ui_mental").Replace("[V1]", heroData.strName, StringComparison.Ordinal));
        int effect = BData.GetTortureEffect(hero, data.eTortureKey);
        bool known = Kaldor.GetExperienceTorture(hero, data.eTortureKey);
        if (bStart)
        {
            SetText(textPopupTitle, BData.GetStrings("ui_torture_start"));
            SetText(textconfirm, BData.GetStrings("ui_torture_start"));
            SetColor(imgConfirm, StartFace);
            SetText(textDay, StartTermText(data, known));
            string desc = BData.GetStrings("ui_torture_start_desc").Replace("[V1]", heroData.strName, StringComparison.Ordinal);
            if (Kaldor.current.eBattleMode == BattleMode.eRush)
            {
                desc = BData.GetStrings("ui_tuto_torture") + "\n" + desc;
            }
            SetText(textTortureDesc, desc);
            SetColor(imgPrisoner, Color.White);
            SetColor(imgPrisonerMentalBG, gaugeBack);
            ShowEffect(known ? effect : 0);
            goCalender?.SetActive(true);
            // Before it starts the gauge shows where the prisoner stands now.
            fDefMentalPer = prisoner.fMentalPer;
        }
        else
        {
            SetText(textPopupTitle, BData.GetStrings("ui_torture_end"));
            SetText(textconfirm, BData.GetStrings("ui_torture_end"));
            goCalender?.SetActive(false);
            UIMgr.PlaySoundOneShot("torture_result");
            SetText(textTortureDesc, BData.GetTortureEffectDesc(hero, data.eTortureKey));
            SetColor(imgConfirm, EndFace);
            SetColor(imgPrisoner, Color.Red);
            // The outcome is known now, whether or not the tool was tried on this hero before.
            ShowEffect(effect);
            SetColor(imgPrisonerMentalBG, GaugeBackEnd);
            fDefMentalPer = prisoner.fMentalPer;
            Kaldor.EndTorture(data);
        }
        fCalcMentalPer = prisoner.fMentalPer;
        SetGauge(fDefMentalPer);
        if (bAnimation)
        {
            StartEndAnimation(monster.sID);
        }
        else
        {
            goSelect?.SetActive(true);
        }
    }

    /// <summary>The confirm button: the next finished torture, or the start of the planned one.</summary>
    public void Confirm()
    {
        if (data is null)
        {
            return;
        }
        if (!bStart)
        {
            StopSequences();
            ShowNextOrClose();
            return;
        }
        // A torture that could not be made costs nothing, so pressing again cannot spend a second point; its term
        // cannot even be reckoned once its monster, its prisoner or its tool is gone.
        bool parts = data.eTortureKey != TortureToolKey.eNone && Kaldor.GetPlayerMonster(data.uTortureMonsterID) is not null
            && Kaldor.GetPlayerPrisoner(data.uPrisonerID) is not null;
        if (parts)
        {
            data.nStartDay = Kaldor.nDay;
            data.nEndDay = data.nStartDay + Term(data);
        }
        if (!parts || !Kaldor.CreateNewPlayerTorture(data))
        {
            Node.Runtime.Log?.Warning($"the torture of prisoner {data.uPrisonerID} by monster {data.uTortureMonsterID} could not be started");
            return;
        }
        Kaldor.nAPDungeon -= 1;
        if (pageDefence.obj is { IsAlive: true } page)
        {
            page.RefreshDungeon(false);
            page.NextScene(true);
        }
        // The day's next step may have opened a page over this one; only this popup goes.
        UIMgr.RemovePopup(this);
    }

    /// <summary>Closes the popup: a planned torture is not started; finished ones not shown yet keep waiting.</summary>
    public void OnClose()
    {
        StopSequences();
        UIMgr.RemovePopup(this);
    }

    /// <summary>Starts the strikes and the hits of a finished torture and shows the confirm control.</summary>
    public void StartEndAnimation(short sTortureMonsterID)
    {
        StopSequences();
        crAtk = StartSequence(AtkTortureMonster(sTortureMonsterID, 3));
        crHitPrisoner = StartSequence(HitPrisoner(3));
        goSelect?.SetActive(true);
    }

    /// <summary>The monster's strikes: each lunge brings the gauge down by a tenth of the fall per motion.</summary>
    public IEnumerator AtkTortureMonster(short sID, int nMotionCnt)
    {
        var unit = BData.GetUnit(sID);
        Sprite? atk, idle;
        if (Kaldor.GetUnitFallenSkin(sID) is { } look)
        {
            (atk, idle) = (look.imgAtk, look.imgIdle);
        }
        else if (Kaldor.GetUnitSkin(sID) is { } skin)
        {
            (atk, idle) = (skin.imgAtk, skin.imgIdle);
        }
        else
        {
            (atk, idle) = (unit.imgAtk, unit.imgIdle);
        }
        var rect = RectOf(imgTortureMonster);
        Vector3 home = rect?.LocalPosition ?? Vector3.Zero;
        int count = 0;
        float drop = (fDefMentalPer - fCalcMentalPer) * nMotionCnt * 0.1f;
        float shown = fDefMentalPer;
        while (true)
        {
            float t = 0f;
            while (true)
            {
                t = MathF.Min(t + (Time.UnscaledDeltaTime * 4f), 1f);
                if (rect is not null)
                {
                    rect.LocalPosition = new Vector3(home.X - (LungeDistance * Easing.Evaluate(EaseType.InCubic, t)), home.Y, home.Z);
                }
                if (t >= 1f)
                {
                    break;
                }
                yield return null;
            }
            SetSprite(imgTortureMonster, atk);
            shown -= drop;
            SetGauge(shown);
            yield return Wait.Seconds(StrikeHold);
            if (rect is not null)
            {
                rect.LocalPosition = home;
            }
            SetSprite(imgTortureMonster, idle);
            count++;
            if (count >= nMotionCnt)
            {
                SetGauge(fCalcMentalPer);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The prisoner's hits: a white flash, then a shake that dies down, <paramref name="nMotionCnt"/> times.</summary>
    public IEnumerator HitPrisoner(int nMotionCnt)
    {
        var rect = RectOf(imgPrisoner);
        Vector3 home = rect?.LocalPosition ?? Vector3.Zero;
        int count = 0;
        shake_intensity = 0f;
        SetColor(imgPrisoner, Color.Red);
        while (true)
        {
            if (shake_intensity > 0f)
            {
                Vector3 offset = GameRandom.InsideUnitSphere() * coef_shake_intensity;
                if (rect is not null)
                {
                    rect.LocalPosition = home + new Vector3(offset.X, offset.Y, 0f);
                }
                shake_intensity -= shake_decay;
                yield return null;
                continue;
            }
            if (rect is not null)
            {
                rect.LocalPosition = home;
            }
            count++;
            if (count > nMotionCnt)
            {
                yield break;
            }
            SetColor(imgPrisoner, Color.White);
            shake_intensity = coef_shake_intensity;
            yield return Wait.Seconds(HitPause);
            SetColor(imgPrisoner, Color.Red);
            yield return null;
        }
    }

    /// <summary>The term the start mode shows, by the run's rules; "D-???" where the days cannot be known yet.</summary>
    public static string StartTermText(PlayerTortureData data, bool toolKnown)
    {
        bool tool = data.eTortureKey != TortureToolKey.eNone;
        if (Kaldor.IsApplyContent(325))
        {
            return tool && toolKnown && Kaldor.GetPlayerMonster(data.uTortureMonsterID) is not null && data.uPrisonerID != 0
                ? "D-" + NumberFormats.Format(Kaldor.Utility.Torture.GetTotalTerm(data.eTortureKey, data.uTortureMonsterID, data.uPrisonerID), "N0")
                : UnknownTerm;
        }
        if (Kaldor.current.eBattleMode == BattleMode.eRush)
        {
            return tool && toolKnown && data.uPrisonerID != 0
                ? "D-" + NumberFormats.Format(Kaldor.GetTortureTermByRush(data.eTortureKey, data.uPrisonerID), "N0")
                : UnknownTerm;
        }
        return "D-" + NumberFormats.Format(Kaldor.GetTortureTerm(data.eTortureKey, data.uTortureMonsterID), "N0");
    }

    // The days the torture runs: the days to break the prisoner from content version 325 on, shown or not.
    private static int Term(PlayerTortureData data)
    {
        if (Kaldor.IsApplyContent(325))
        {
            return Kaldor.Utility.Torture.GetTotalTerm(data.eTortureKey, data.uTortureMonsterID, data.uPrisonerID);
        }
        return Kaldor.current.eBattleMode == BattleMode.eRush
            ? Kaldor.GetTortureTermByRush(data.eTortureKey, data.uPrisonerID)
            : Kaldor.GetTortureTerm(data.eTortureKey, data.uTortureMonsterID);
    }

    private void ShowNextOrClose()
    {
        if (Kaldor.dictCompleteTorture.Count > 0)
        {
            Init(false, Kaldor.dictCompleteTorture.First().Value, true);
            return;
        }
        UIMgr.RemovePopup(this);
    }

    private void StopSequences()
    {
        StopSequence(crAtk);
        StopSequence(crHitPrisoner);
        crAtk = crHitPrisoner = null;
    }

    // A reaction of -1 (a hero with no reactions at all) has no picture of its own and shows as not known.
    private void ShowEffect(int effect) => SetSprite(imgEffect, ResourceMgr.GetEtcSprite("tl_" + Math.Max(0, effect)));

    private void SetGauge(float share)
    {
        if (imgPrisonerMental is not null)
        {
            imgPrisonerMental.FillAmount = share;
        }
    }

    private static RectTransform? RectOf(Component? widget) => widget?.Node.GetComponent<RectTransform>();

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    private static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic is not null)
        {
            graphic.Color = color;
        }
    }
}
