using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The hero side's battle gold, spawn values, cadence and order, and its rule for when a camp it defends has fallen.
public sealed partial class UnitCrowdHero
{
    /// <summary>Fixes the battle's gold on the page; with no page there is nothing to pay.</summary>
    public void DoSettingBattleGold()
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        long gold = page.nBattleGold;
        if (Kaldor.isInvade)
        {
            BattleMode mode = Kaldor.current.eBattleMode;
            if ((mode == BattleMode.eNormal || mode == BattleMode.eRush) && Kaldor.dataInvadeBattleBaseCamp is { } camp)
            {
                gold = camp.nCurrentLevel * 20L;
            }
            else if (mode == BattleMode.eStory && basecampRef is { } invaded)
            {
                gold = StoryCampGold(invaded, gold);
            }
            // A challenge run keeps the gold it had.
        }
        else
        {
            int b = Kaldor.nBossBattle;
            gold = Kaldor.GetRandom(b + 14, (5 * b) + 25);
        }
        if (Kaldor.nBossBattleVictoryGold >= 1 && page.eBattleKind == TaskKey.eBossBattle)
        {
            gold += Kaldor.nBossBattleVictoryGold;
        }
        page.nBattleGold = (int)(Kaldor.fGoldBonus * (float)gold);
    }

    /// <summary>The day's hero stat factors, used for heroes without a grade of their own.</summary>
    public override void InitCreateUnitInfo()
    {
        BattleStat factor = Unit.GetStatFactor(Kaldor.nRefDay, Kaldor.nBossBattle);
        Kaldor.fHeroHealth = factor.fCalcHP;
        Kaldor.fHeroAttack = factor.fCalcAtk;
        Kaldor.fHeroSpeed = factor.fActionSpd;
    }

    /// <summary>The base cadence, then the two dimension doors and the two custom difficulties, in that order.</summary>
    public override void InitCreateUnitCycle()
    {
        base.InitCreateUnitCycle();
        float cycle = _fCreateCycle;
        cycle *= 1f - Kaldor.GetRelicValue01(RelicKey.eBigDimensionDoor);
        cycle *= 1f + Kaldor.GetRelicValue01(RelicKey.eSmallDimensionDoor);
        if (Kaldor.GetCustomDifficultStat(CustomDifficultKey.eCrowds) >= 1)
        {
            cycle *= (float)Kaldor.GetCustomDifficultFactor2(CustomDifficultKey.eCrowds);
        }
        double quick = Kaldor.GetCustomDifficultFactor2(CustomDifficultKey.eQuickly);
        if (quick > 0d)
        {
            cycle *= (float)(1d - (1d / (1d + quick)));
        }
        _fCreateCycle = cycle;
    }

    /// <summary>
    /// The army's ids in map order, then the elites spread back in past the first two, the story heroine moved to
    /// the middle half and, in a rush boss battle, the goddesses spaced evenly.
    /// </summary>
    public override void InitCreateUnitOrder()
    {
        base.InitCreateUnitOrder();
        listCreateUnitOrder.Clear();
        if (dictHaveUnit is not { } army)
        {
            return;
        }
        listCreateUnitOrder.AddRange(army.Keys);

        List<long> elites = [.. listCreateUnitOrder.Where(id => army[id].bUpgrade)];
        listCreateUnitOrder.RemoveAll(elites.Contains);
        foreach (long id in elites)
        {
            if (listCreateUnitOrder.Count >= 4)
            {
                listCreateUnitOrder.Insert(Kaldor.GetRandom(2, listCreateUnitOrder.Count), id);
            }
            else
            {
                listCreateUnitOrder.Add(id);
            }
        }

        if (Kaldor.current.eBattleMode == BattleMode.eStory && !Kaldor.isInvade)
        {
            int at = listCreateUnitOrder.FindIndex(id => army[id].sID == Kaldor.sLunarID);
            if (at >= 0)
            {
                int count = listCreateUnitOrder.Count;
                long heroine = listCreateUnitOrder[at];
                int to = (int)Kaldor.GetRandom(0.25f * count, 0.75f * count);
                listCreateUnitOrder.RemoveAt(at);
                listCreateUnitOrder.Insert(Math.Min(to, listCreateUnitOrder.Count), heroine);
            }
        }

        if (Kaldor.current.eBattleMode == BattleMode.eRush && pageDefence.obj?.eBattleKind == TaskKey.eBossBattle)
        {
            SpaceGoddesses(army);
        }
    }

    private void SpaceGoddesses(Dictionary<long, PlayerMonsterData> army)
    {
        List<long> goddesses = [.. listCreateUnitOrder.Where(id => BData.GetUnit(army[id].sID).isGoddess)];
        listCreateUnitOrder.RemoveAll(goddesses.Contains);
        int step = listCreateUnitOrder.Count / (goddesses.Count + 2);
        int at = step;
        foreach (long id in goddesses)
        {
            listCreateUnitOrder.Insert(Math.Min(at, listCreateUnitOrder.Count), id);
            at += step + 1;
        }
    }

    /// <summary>
    /// While defending a camp: the invasion is won once the camp boss falls while invaders are still to come or on
    /// the field, and lost once every invader has come and none is left, even if the boss fell in that moment.
    /// </summary>
    public override BattleOverData GetBattleOverFlag()
    {
        UnitCrowd? attackers = Kaldor.CurrentAttackCrowd;
        bool toCome = attackers is not null && attackers.nCreateUnitIndex < attackers.listCreateUnitOrder.Count;
        bool onField = pageDefence.obj is { listAllAttacker.Count: > 0 };
        return toCome || onField
            ? new BattleOverData { bOver = unitBossRef is { isDead: true }, bWin = true }
            : new BattleOverData { bOver = true, bWin = false };
    }

    /// <summary>The side's entrances above and below the middle row open when its cells reach there.</summary>
    public override void ChkEnterTopBot(ref bool bTop, ref bool bBot)
    {
        if (dictHaveArea is not { } cells)
        {
            return;
        }
        foreach (PlayerAreaData cell in cells.Values)
        {
            if (cell.nGridX == -1 && cell.nGridY > 0)
            {
                bTop = true;
            }
            else if (cell.nGridX == -1 && cell.nGridY < 0)
            {
                bBot = true;
            }
        }
    }

    /// <summary>When the next day begins: the army is spent and the day's stat factors are stale.</summary>
    public void OnEndBattle()
    {
        ClearUnit();
        Unit.dictStatFactorCache.Clear();
    }
}
