using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The night settles the battle: the demon king's HP, heals and mana, experience, kill values, gold and souls, relic
// counters, quests and the rewards to be rolled, then the result screen. It writes no save of its own: its changes
// wait in memory for the day's next save point. Each settlement step stands alone, so bad data in one is logged and
// the rest still run, and the result screen always opens.
public sealed partial class pageDefence
{
    /// <summary>The chance a dead monster is lost for good in story mode, after an invasion and otherwise.</summary>
    public const float LossChanceInvade = 0.5f, LossChanceDefence = 0.25f;

    /// <summary>Settles the battle and opens the result screen; runs once per battle.</summary>
    public void SetNight()
    {
        NightStep("the battle flags", NightFlags);
        NightStep("the demon king's heals and mana", NightDemonKing);
        NightStep("the units", NightUnits);
        NightStep("the unusable rooms", NightDisuse);
        NightStep("the sides", NightSides);
        NightStep("the experience", NightExperience);
        NightStep("the kill values", () => RecordKillValues(Kaldor.nRefDay, Kaldor.nRefDay));
        NightStep("the lone demon king", NightLoneDemonKing);
        NightStep("the souls", NightSouls);
        NightStep("the gold", NightGold);
        NightStep("the soul harvest", NightSoulHarvest);
        NightStep("the relic counters", NightRelicCounters);
        NightStep("the world tree", NightWorldTree);
        NightStep("the rewards", NightRewards);
        NightStep("the quests", NightQuests);
        NightStep("the top bar", NightTopBar);
        NightStep("the lost monsters", NightLosses);
        NightStep("the result screen", NightResultScreen);
        NightStep("the perfect game", NightPerfectGame);
    }

    private static void NightStep(string what, Action step)
    {
        try
        {
            step();
        }
        catch (MissingDefinitionException ex)
        {
            Runtime.Current.Log?.Error($"the night skipped {what}: {ex.Message}");
        }
    }

    private void NightFlags()
    {
        bInitBattleReward = false;
        bEnterDay = false;
        textBuff?.Node.SetActive(false);
        if (!bEnterWorldTreeSeed && bHaveWorldSeedling)
        {
            Kaldor.AddInt(ValueKey.eEnterWorldTreeSeeding, IsRush ? 10 : 1);
            bEnterWorldTreeSeed = true;
        }
        if (Kaldor.CheckDifficult(37))
        {
            Kaldor.AddInt(ValueKey.eFatigue, 1);
        }
        Kaldor.SetRandomSeed(RandomKey.eBattleReward, 0);
        StopSequence(crSetNight);
        crSetNight = null;
        imgGameSpeedFrame?.Node.SetActive(false);
        goBattleZoom?.SetActive(false);
        GoVictory?.SetActive(false);
        Kaldor.DeactiveAllItem(listBuffText);
        Kaldor.DeactiveAllItem(listBattleText);
    }

    private void NightDemonKing()
    {
        if (MWUnit is { } mw)
        {
            Kaldor.SetMWHPRate(mw.fHpRate);
        }
        bEnterNight = true;
        if (Kaldor.CheckRelic(RelicKey.eFancyBed))
        {
            Kaldor.HealMawangByRate(Kaldor.GetRelicValue01(RelicKey.eFancyBed));
        }
        if (Kaldor.CheckRelic(RelicKey.eHealBattleEndByMana))
        {
            Kaldor.HealMawangByNumber(Kaldor.GetRelicValue01(RelicKey.eHealBattleEndByMana) * MathF.Floor(Kaldor.fMana));
        }
        if (!Kaldor.CheckRelic(RelicKey.eKeepMana))
        {
            Kaldor.fMana = 0f;
        }
    }

    private void NightUnits()
    {
        using (PooledCopy<Unit> snapshot = new(listAllUnit))
        {
            foreach (Unit unit in snapshot.Items)
            {
                unit.SetState(Unit.State.eIdle);
            }
        }
        foreach (Unit dead in listDeadMonster)
        {
            if (!listAllUnit.Contains(dead))
            {
                dead.eState = Unit.State.eDead;
                listAllUnit.Add(dead);
            }
        }
    }

    private void NightDisuse()
    {
        foreach (Area cell in dictAreaByGrid.Values)
        {
            if (Kaldor.GetCurrentAreaData(cell.uAreaUID) is { } area)
            {
                Kaldor.SetAreaDisuseTimes(cell.uAreaUID, area.nDisuseTimes - 1);
            }
        }
        if (listDead.Count > 0)
        {
            Kaldor.SetLog(LogKey.eMonNoDieAlive, 0);
        }
        else
        {
            Kaldor.AddLog(LogKey.eMonNoDieAlive, 1);
        }
    }

    private void NightSides()
    {
        nBattleExp = 0;
        isEndBattleOnInvade = Kaldor.isInvade;
        Kaldor.isInvade = false;
        if (!isEndBattleOnInvade)
        {
            Kaldor.unitCrowdHero.vGlobalSkill.Clear();
            Kaldor.unitCrowdPlayer.SetupBatchUnit();
        }
    }

    private void NightExperience()
    {
        hsGainExpUnitOnKill.Clear();
        dictUnitKillExp.Clear();
        int raw = 0;
        bool lunar = false;
        foreach (KillData kill in listKill)
        {
            int w = BData.GetUnit(kill.sID).eUnitType == UnitType.eHeroSpecial ? 2 : 1;
            raw += w;
            if (kill.uByID > 0)
            {
                hsGainExpUnitOnKill.Add(kill.uByID);
                dictUnitKillExp[kill.uByID] = dictUnitKillExp.GetValueOrDefault(kill.uByID) + w;
            }
            lunar |= kill.sID == Kaldor.sLunarID;
        }
        // The heroine's count is of nights she fell in, not of her falls.
        if (lunar)
        {
            Kaldor.AddInt(ValueKey.eKillLunarCount, 1);
        }
        (nBattleExp, nBattleUnitExp) = BattleExperience(raw, fHeroBonus, Kaldor.fBattleExpBonus, Kaldor.fBattleUnitExpBonus);
    }

    /// <summary>
    /// The battle's experience from the raw kill weight: the enemy factor in single precision, the experience
    /// factor in double precision, halves to even; the units' share truncated in single precision.
    /// </summary>
    public static (int Exp, int UnitExp) BattleExperience(int raw, float fHeroBonus, double fBattleExpBonus, float fBattleUnitExpBonus)
    {
        float inner = fHeroBonus * raw;
        int exp = (int)Math.Round(fBattleExpBonus * inner, MidpointRounding.ToEven);
        return (exp, (int)(fBattleUnitExpBonus * exp));
    }

    private void NightLoneDemonKing()
    {
        if (listAllUnit.Count == 1)
        {
            Kaldor.AddLog(LogKey.eMonNoBatchDays, 1);
        }
        else
        {
            Kaldor.SetLog(LogKey.eMonNoBatchDays, 0);
        }
        listDeadMonster.Clear();
        Kaldor.listBattleReward.Clear();
    }
}
