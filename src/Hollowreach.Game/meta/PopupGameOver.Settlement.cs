using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The settlement of the ended run. Everything the result panel shows is stored before it shows: the page only
// animates from the snapshots taken here before each grant to those taken after it. The arithmetic is exact: the
// advice doubles in integers, each factor truncates its double product, the demon king's gain and the beyond boost
// are single precision.
public sealed partial class PopupGameOver
{
    /// <summary>The integer multiplier of the points of a run ended on accepted rebirth advice.</summary>
    public const int nREBIRTH_ADVICE_BONUS = 2;

    /// <summary>The highest final score of a run whose save lacks the unlimited-score flag.</summary>
    public const long ScoreCap = int.MaxValue;

    /// <summary>From this content version on, runs longer than <see cref="ReportDayLimit"/> days are not reported.</summary>
    public const int ReportLimitVersion = 303;

    public const int ReportDayLimit = 1000;

    /// <summary>The store boost of a demon king's experience applies while his level is at most this.</summary>
    public const int BoostMaxLevel = 13;

    /// <summary>A demon king enters the beyond state at this rebirth level with his beyond skin unlocked.</summary>
    public const int BeyondLevel = 14;

    /// <summary>The factor of the beyond points, single precision.</summary>
    public const float BeyondBoost = 1f + 0.1f;

    /// <summary>The most days of cool-down the map just played gets.</summary>
    public const int MapCoolDownMax = 1000;

    // The game-over statistic of each difficulty type, by type number.
    private static readonly LogKey[] GameOverLogKeys =
    [
        LogKey.eNormalGameOver, LogKey.eHardGameOver, LogKey.eOrdealGameOver, LogKey.eLegendGameOver,
        LogKey.eMythGameOver, LogKey.eRealGameOver, LogKey.eDoomGameOver,
    ];

    // Score.
    public long uTotalPt;
    public double dTotalPTDef, dTotalPTAdd, dTotalPTChallenge, dTotalPTCustom;
    public string strTotalPTDef = "", strTotalPTAddDiff = "", strTotalPTAddChallenge = "", strTotalPTAddCustomDiff = "";
    public double fDifficultExpBonus, fChallengeExpBonus, fCustomDifficultExpBonus;

    // Progressions: before ("Def") and after ("Calc") each grant.
    public int nDefConqurerorLv, nCalcConqurerorLv;
    public float fDefConqurerorExp, fCalcConqurerorExp;
    public int nDefUserRebirthLv, nCalcUserRebirthLv;
    public float fDefUserRebirthExp, fCalcUserRebirthExp;
    public int nRebirthPanelMode;
    public bool bDefBeyond;
    public int nBottomDefLv, nBottomCalcLv;
    public long nBottomDefExp;
    public float fDefPer, fCalcPer;
    public bool bAlreadyMWMaxLv;
    public bool bMWBoost;
    public long dAddMWExp;
    public long uBeyondTotalPt, uBeyondTotalPtOrigin;

    /// <summary>The texts of the traits the demon king reached in this settlement, for the congratulation.</summary>
    public List<string> listUnlockStr = [];

    /// <summary>The names of the demon kings this settlement made beyond.</summary>
    public List<string> listNowBeyondMW = [];

    /// <summary>The demon king's picture and his "_UI" animation, when the tables have them.</summary>
    public Engine.Rendering.Sprite? spMWPicture;
    public Engine.Animation.AnimatorController? mwController;

    /// <summary>
    /// Settles the ended run into the account and saves it, then shows the first panel. <paramref name="bAdvice"/>
    /// is set only when the run ends on accepted rebirth advice, which doubles the points.
    /// </summary>
    public void Init(bool bAdvice)
    {
        var save = Kaldor.current;
        bool rush = save.eBattleMode == BattleMode.eRush;

        // 1. The battle's game-over speed is undone and the run is over.
        Time.TimeScale = 1f;
        UIMgr.PlayMusic("rebirth_bg");
        save.bActive = false;
        Kaldor.SetBool(ValueKey.eNewGameStartOption, Kaldor.nBossBattle > 0);

        // 2 to 6. The score through its factors.
        long score = Kaldor.uGameOverPT;
        if (bAdvice)
        {
            score *= nREBIRTH_ADVICE_BONUS;
        }
        dTotalPTDef = score;
        strTotalPTDef = Points(score);
        fDifficultExpBonus = Kaldor.GetDifficultExp(Kaldor.nDifficult, rush);
        score = (long)(fDifficultExpBonus * score);
        dTotalPTAdd = score;
        strTotalPTAddDiff = Points(score);
        fChallengeExpBonus = Kaldor.fChallengeBattleTotalBonusExp;
        score = (long)(fChallengeExpBonus * score);
        dTotalPTChallenge = score;
        strTotalPTAddChallenge = Points(score);
        fCustomDifficultExpBonus = 1d + Kaldor.GetCustomDifficultTotalRewardExp(save.dictCustomDifficult);
        score = (long)(fCustomDifficultExpBonus * score);
        dTotalPTCustom = score;
        strTotalPTAddCustomDiff = Points(score);
        if (!Kaldor.GetBool(ValueKey.eScoreUnlimitFromIntMaximum) && score > ScoreCap)
        {
            score = ScoreCap;
        }
        uTotalPt = score;

        // 7 to 9. Texts, the report and the best score it may have raised.
        SetText(txtTotalDesc, BData.GetStrings("UI0114"));
        SetText(txtTotalPt, Points(uTotalPt));
        if (!(Kaldor.IsApplyContent(ReportLimitVersion) && Kaldor.nDay > ReportDayLimit))
        {
            GPGSMgr.ReportLeaderBoard(save.eMawang, save.listChallengKey, Kaldor.nDifficult, save.eMapKey, uTotalPt);
        }
        SetText(txtBestPt, BData.GetStrings("ui_my_best_score") + " : "
            + Kaldor.GetBestScoreDiff(BattleMode.eNone, DifficultType.eNone).ToString("N0", NumberFormats.Game) + "pt");

        // 10. The demon king's picture.
        TakeMawangPicture(save);

        // 11 to 15. The progressions.
        bDefBeyond = Kaldor.dataRebirth.isBeyond;
        if (rush)
        {
            nDefConqurerorLv = Kaldor.nConquerorLv;
            fDefConqurerorExp = Fill(Kaldor.uConquerorExp, Kaldor.CalcNeedExpConqureror(nDefConqurerorLv), true);
            Kaldor.uConquerorExp += uTotalPt;
            GatedLevelUps(() => Kaldor.nConquerorLv, v => Kaldor.nConquerorLv = v, v => Kaldor.uConquerorExp = v,
                Kaldor.CalcNeedExpConqureror, Kaldor.MAX_CONQUEROR_LEVEL, () => Kaldor.uConquerorExp, Kaldor.LevelUpConqueror);
            nCalcConqurerorLv = Kaldor.nConquerorLv;
            fCalcConqurerorExp = Fill(Kaldor.uConquerorExp, Kaldor.CalcNeedExpConqureror(nCalcConqurerorLv), true);
        }
        if (bDefBeyond)
        {
            Beyond();
        }
        else
        {
            Normal();
        }
        nDefUserRebirthLv = Kaldor.nUserRebirthLv;
        fDefUserRebirthExp = Fill(Kaldor.nUserRebirthExp, Kaldor.CalcNeedExpUserRebirth(nDefUserRebirthLv), false);
        Kaldor.nUserRebirthExp += uTotalPt;
        GatedLevelUps(() => Kaldor.nUserRebirthLv, v => Kaldor.nUserRebirthLv = v, v => Kaldor.nUserRebirthExp = v,
            Kaldor.CalcNeedExpUserRebirth, Kaldor.MAX_REBIRTH_LEVEL, () => Kaldor.nUserRebirthExp, Kaldor.LevelUpUserRebirth);
        nCalcUserRebirthLv = Kaldor.nUserRebirthLv;
        fCalcUserRebirthExp = Fill(Kaldor.nUserRebirthExp, Kaldor.CalcNeedExpUserRebirth(nCalcUserRebirthLv), false);
        foreach (var row in listMaseog)
        {
            row.Node.SetActive(false);
        }
        itemTotalMaseog?.Init(0, true);

        // 16. The rebirth-level quests post their notices on this page.
        for (var quest = QuestType.eLilithRebirthLv; quest <= QuestType.eMaryElleRebirthLv; quest++)
        {
            if (BData.dictQuest.ContainsKey(quest))
            {
                Kaldor.CompleteQuest(quest);
            }
        }

        // 17 to 20. The log, the map cool-downs, the other quests and the duplicate recipe monsters.
        if (BData.dictDifficult.TryGetValue(Kaldor.nDifficult, out var level) && (int)level.eType is >= 0 and < 7)
        {
            Kaldor.AddLog(GameOverLogKeys[(int)level.eType], 1);
        }
        CoolDownMaps(save, rush);
        Kaldor.AutoCompleteQuest();
        RemoveDuplicateRecipeMonsters();

        // 21 and 22. Closed and saved before anything shows.
        Kaldor.SettingGameover();
        GoToTitle();
    }

    /// <summary>The demon king's own rebirth level takes the run's experience, boosted by the store below level 14.</summary>
    public void Normal()
    {
        var save = Kaldor.current;
        nRebirthPanelMode = 0;
        goMWDetailInfo?.SetActive(true);
        var data = Kaldor.dataRebirth;
        nBottomDefLv = data.nRebirthLv;
        nBottomDefExp = data.nExp;
        float factor = 1f;
        if (nBottomDefLv <= BoostMaxLevel && save.dataMW is { } mw
            && Enum.TryParse("eMWBonusExp" + mw.sID.ToString(System.Globalization.CultureInfo.InvariantCulture), out ValueKey boostKey)
            && Enum.IsDefined(boostKey))
        {
            factor = 1f + Kaldor.GetRebirthStoreFactor(boostKey);
        }
        bMWBoost = factor > 1f;
        dAddMWExp = (long)(float)(factor * (float)uTotalPt);
        data.nExp += dAddMWExp;
        int max = Kaldor.GetMawangMaxLevel(save.eMawang);
        bAlreadyMWMaxLv = nBottomDefLv >= max;
        SetText(textLeftPT, dAddMWExp.ToString("N0", NumberFormats.Game));
        goMWBonusStamp?.SetActive(bMWBoost);
        SetText(textMWBonusStamp, NumberFormats.Format(factor, "P0"));
        UncheckedLevelUps(() => data.nRebirthLv, v => data.nRebirthLv = v, () => data.nExp, v => data.nExp = v,
            Kaldor.CalcNeedExpMawangRebirth, max, () => Kaldor.LevelUpMawangRebirth(data));
        nBottomCalcLv = data.nRebirthLv;
        fCalcPer = Fill(data.nExp, Kaldor.CalcNeedExpMawangRebirth(nBottomCalcLv), false);
        fDefPer = Fill(nBottomDefExp, Kaldor.CalcNeedExpMawangRebirth(nBottomDefLv), false);
        if (imgMiniExpBar is not null)
        {
            imgMiniExpBar.FillAmount = fDefPer;
        }
        SetText(txtName, (nBottomDefLv + 1).ToString("N0", NumberFormats.Game));
        SetText(textLeftTitle, SkinName(save));
        goMWExpInfo?.SetActive(false);
        TakeTraitTexts(save.eMawang);
        ScanNewlyBeyond(save);
    }

    /// <summary>A demon king in the beyond state raises the account's beyond level with the run's beyond points.</summary>
    public void Beyond()
    {
        var save = Kaldor.current;
        nRebirthPanelMode = 1;
        goBeyondDetailInfo?.SetActive(true);
        Kaldor.dataRebirth.isBeyond = true;
        uBeyondTotalPt = uBeyondTotalPtOrigin = Kaldor.uBeyondPT;
        SetText(txtBeyondTotalDesc, BData.GetStrings("ui_beyond_score"));
        SetText(textLeftTitle, "[" + BData.GetStrings("ui_beyond") + "]\n" + SkinName(save));
        bMWBoost = true;
        uBeyondTotalPt = (long)(float)(BeyondBoost * (float)uBeyondTotalPtOrigin);
        SetText(textLeftPT, uBeyondTotalPt.ToString("N0", NumberFormats.Game));
        goMWBonusStamp?.SetActive(true);
        SetText(textMWBonusStamp, NumberFormats.Format(BeyondBoost, "P0"));
        nBottomDefLv = Kaldor.nUserBeyondLv;
        nBottomDefExp = Kaldor.uUserBeyondExp;
        fDefPer = Fill(nBottomDefExp, Kaldor.CalcNeedExpBeyond(nBottomDefLv), false);
        int max = Kaldor.GetBeyondMaxLv(save.eBattleMode);
        bAlreadyMWMaxLv = nBottomDefLv >= max;
        Kaldor.uUserBeyondExp += uBeyondTotalPt;
        UncheckedLevelUps(() => Kaldor.nUserBeyondLv, v => Kaldor.nUserBeyondLv = v, () => Kaldor.uUserBeyondExp,
            v => Kaldor.uUserBeyondExp = v, Kaldor.CalcNeedExpBeyond, max, Kaldor.LevelUpBeyond);
        nBottomCalcLv = Kaldor.nUserBeyondLv;
        fCalcPer = Fill(Kaldor.uUserBeyondExp, Kaldor.CalcNeedExpBeyond(nBottomCalcLv), false);
        SetText(txtName, (nBottomDefLv + 1).ToString("N0", NumberFormats.Game));
        SetText(textBeyondExp, "(" + NumberFormats.Format(fCalcPer, "P0") + ")");
        SetText(textBeyondDesc, "<color=white>" + BData.GetStrings("ui_beyond_point") + " +"
            + (nBottomCalcLv - nBottomDefLv).ToString("N0", NumberFormats.Game) + "</color>");
    }

    // Experience over the need of its level; the conqueror's shows empty below one point of experience.
    private static float Fill(long exp, long need, bool emptyBelowOne)
    {
        if (need <= 0 || (emptyBelowOne && exp < 1))
        {
            return 0f;
        }
        return (float)exp / need;
    }

    // The account and conqueror levels rise only while something is left to unlock; at the maximum the bar is full.
    private static void GatedLevelUps(Func<int> level, Action<int> setLevel, Action<long> setExp, Func<long, long> need, int max, Func<long> exp, Action levelUp)
    {
        while (Kaldor.bLockedContentLeft)
        {
            int l = Math.Min(level(), max);
            if (l >= max)
            {
                setLevel(max);
                setExp(need(max));
                return;
            }
            if (exp() < need(l))
            {
                return;
            }
            int before = level();
            levelUp();
            if (level() == before)
            {
                return;
            }
        }
    }

    // The beyond and demon-king levels take no gate; the steps themselves do not compare experience with the need.
    private static void UncheckedLevelUps(Func<int> level, Action<int> setLevel, Func<long> exp, Action<long> setExp, Func<long, long> need, int max, Action levelUp)
    {
        while (exp() >= need(level()))
        {
            if (level() >= max)
            {
                setLevel(max);
                setExp(need(max));
                return;
            }
            int before = level();
            levelUp();
            if (level() == before)
            {
                return;
            }
        }
    }

    // A missing picture or controller is shown without: the settlement must reach its save whatever the display lacks.
    private void TakeMawangPicture(SaveData save)
    {
        try
        {
            var unit = BData.GetUnit(BData.GetMawang(save.eMawang).sMonID);
            string sprite = unit.strSprite;
            string controller = unit.strController;
            if (save.dataMW is { eSkinKey: not UnitSkinKey.eNone } mw && Kaldor.IsSkinMatch(mw.eSkinKey, save.eMawang))
            {
                var skin = BData.GetUnitSkinData(mw.eSkinKey);
                sprite = skin.IdleName;
                controller = skin.strController;
            }
            spMWPicture = ResourceMgr.GetMWSprite(sprite.EndsWith("_idle01", StringComparison.Ordinal) ? sprite : sprite + "_idle01")
                ?? ResourceMgr.GetMWSprite(sprite);
            mwController = ResourceMgr.dicUnitController.Find(controller + "_UI");
            if (mwController is null)
            {
                Node.Runtime.Log?.Info($"game over: no animation '{controller}_UI' for the demon king {save.eMawang}; his picture sways on its own");
            }
        }
        catch (MissingDefinitionException fault)
        {
            Node.Runtime.Log?.Warning($"game over: the demon king's picture is left out: {fault.Message}");
        }
        if (imgMW is not null)
        {
            imgMW.Sprite = spMWPicture;
        }
    }

    private static string SkinName(SaveData save)
    {
        if (save.dataMW is { eSkinKey: not UnitSkinKey.eNone } mw && BData.dictUnitSkin.TryGetValue(mw.eSkinKey, out var skin))
        {
            return skin.strName;
        }
        return BData.dictMawang.TryGetValue(save.eMawang, out var king) && BData.dictUnit.ContainsKey(king.sMonID) ? king.strName : "";
    }

    // The trait of the reached level on the left, and every trait reached in this settlement for the congratulation.
    private void TakeTraitTexts(MawangKey eMawang)
    {
        var traits = BData.GetMWRebirthChar(eMawang);
        if (nBottomCalcLv < traits.Count)
        {
            SetText(textMWRebirthDesc, TraitText(traits[nBottomCalcLv]));
        }
        for (int lv = nBottomDefLv + 1; lv <= nBottomCalcLv; lv++)
        {
            if (lv < traits.Count)
            {
                listUnlockStr.Add(TraitText(traits[lv]));
            }
            else
            {
                Node.Runtime.Log?.Warning($"game over: the demon king {eMawang} has no trait for level {lv + 1}; it is left out");
            }
        }
    }

    private static string TraitText(MWRebirthKey key) =>
        "<color='orange'>" + BData.GetMWRebirthChar(key).strName + "</color>\n" + Kaldor.GetMWRebirthDesc(key);

    // Every defined demon king at level 14 or more whose beyond skin is unlocked enters the beyond state, the running one too.
    private void ScanNewlyBeyond(SaveData save)
    {
        foreach (var (key, record) in save.dictRebirth)
        {
            if (!BData.dictMawang.TryGetValue(key, out var king) || record.isBeyond || record.nRebirthLv < BeyondLevel)
            {
                continue;
            }
            if (BData.dictBeyondSkin.TryGetValue(king.sMonID, out var skin) && save.listUnlockUnitSkin.Contains(skin))
            {
                record.isBeyond = true;
                listNowBeyondMW.Add(BData.dictUnit.ContainsKey(king.sMonID) ? king.strName : key.ToString());
            }
        }
    }

    // The other maps come off their cool-down by the run's days (a tenth for rush); the one played starts its own.
    private static void CoolDownMaps(SaveData save, bool rush)
    {
        int days = Kaldor.nDay;
        if (rush)
        {
            days = (int)(days * 0.1f);
        }
        foreach (var map in save.dictUsedMapDays.Keys.ToList())
        {
            if (map != save.eMapKey)
            {
                save.dictUsedMapDays[map] = Math.Max(0, save.dictUsedMapDays[map] - days);
            }
        }
        if (save.eMapKey != MapKey.eNone)
        {
            save.dictUsedMapDays[save.eMapKey] = Math.Min((int)(days * 0.5), MapCoolDownMax);
        }
    }

    // A recipe monster is kept once: later copies of the same unit go, each with its notice.
    private static void RemoveDuplicateRecipeMonsters()
    {
        var seen = new HashSet<short>();
        foreach (var monster in Kaldor.GetPlayerMonsterList(false).ToList())
        {
            if (!BData.dictUnit.TryGetValue(monster.sID, out var unit) || unit.listRecipe.Count == 0)
            {
                continue;
            }
            if (!seen.Add(monster.sID))
            {
                Kaldor.RemovePlayerMonster(monster.uID, false, true);
            }
        }
    }
}
