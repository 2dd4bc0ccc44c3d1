using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The party that invades on a normal day. Every draw follows one reseed from the day's own numbers, so the same day
// builds the same party after a reload; a draw added or moved anywhere in between changes every party after it.
public sealed partial class UnitCrowdHero
{
    /// <summary>The kind of hero the dragon hunter's mark brings; it is never the party's elite.</summary>
    public const short sDragonHunterID = 10023;

    // Set while a party is being built: the build hands its party over through the same set-up, and a party that
    // came out empty must not start another build from inside the first.
    private bool bBuildingArmy;

    /// <summary>Builds a party when none is waiting, then readies the spawn values, cadence and order.</summary>
    public override void SetupAttackUnitList(TaskKey taskKey)
    {
        if (!bBuildingArmy && CheckIsBuildDefault())
        {
            ClearUnit();
            bBuildingArmy = true;
            try
            {
                BuildAttackerToDefault(taskKey);
            }
            finally
            {
                bBuildingArmy = false;
            }
        }
        InitCreateUnitInfo();
        InitCreateUnitCycle();
        InitCreateUnitOrder();
    }

    /// <summary>A story army is always built by its lobby; otherwise a party is built when none is left unspent.</summary>
    public bool CheckIsBuildDefault()
    {
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            return false;
        }
        if (dictHaveUnit is not { Count: > 0 } army)
        {
            return true;
        }
        return nCreateUnitIndex >= 1 && nCreateUnitIndex >= army.Count;
    }

    public override void BuildUnit(UnitBuilder builder, TaskKey taskKey)
    {
        base.BuildUnit(builder, taskKey);
        SetupAttackUnitList(taskKey);
    }

    /// <summary>The day's party from notoriety, day, difficulty and boss battles, with its elite and battle gold.</summary>
    public void BuildAttackerToDefault(TaskKey taskKey)
    {
        pageDefence? page = pageDefence.obj;
        if (page is not null)
        {
            page.fHeroBonus = 1f;
            page.fHeroBossBattleBonus = 1f;
        }
        dictGradeApplyUnit.Clear();
        uBossUnitID = 0;
        var builder = new UnitBuilder();
        long nextID = 1;
        PlayerMonsterData Add(short sID, bool elite)
        {
            PlayerMonsterData data = NewRecord(sID, elite);
            data.uID = nextID++;
            builder.SetInfo(data);
            if (Kaldor.CheckDifficult(47))
            {
                dictGradeApplyUnit[data.uID] = Kaldor.GetRandom(0, 5);
            }
            return data;
        }

        int bossBattles = Kaldor.nBossBattle;
        int b = bossBattles;
        int w = Kaldor.nInfinityWave;
        int d = Kaldor.nRefDay;
        int n = Kaldor.nNotoriety(d, b);
        if (Kaldor.isInfinityWave(taskKey))
        {
            b += w * Kaldor.nInfinityDayIncBossBattle;
        }
        Kaldor.SetRandomSeed(RandomKey.eNone, w + d + n + b);
        DoSettingBattleGold();
        int legend = (int)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eLegend);
        bool rush = Kaldor.current.eBattleMode == BattleMode.eRush;
        bool boss = taskKey == TaskKey.eBossBattle;

        List<short> pool;
        if (boss)
        {
            if (page is not null)
            {
                page.fHeroBossBattleBonus *= 1f + (0.01f * bossBattles);
            }
            short bossID;
            if (rush)
            {
                pool = [.. BData.GetHeroByGrade(TaskKey.eBossBattle, false, false).Select(u => u.sID)];
                bossID = pool.GetRandomItem();
            }
            else
            {
                BossBattleData record = BData.GetBossBattleData(b);
                pool = record.listMinionSID;
                bossID = record.sBossID;
            }
            uBossUnitID = Add(bossID, true).uID;
            if (Kaldor.CheckDifficult(15))
            {
                Add(bossID, true);
                for (int i = 0; i < legend; i++)
                {
                    Add(bossID, true);
                }
            }
            n--;
        }
        else
        {
            pool = [.. BData.GetHeroByGrade(taskKey, false, false).Select(u => u.sID)];
        }

        if (Kaldor.CheckRelic(RelicKey.eDragonHunterMark))
        {
            Add(sDragonHunterID, false);
        }
        for (int i = 0; i < n; i++)
        {
            if (builder.nCount < Kaldor.nMaxHeroCreate)
            {
                Add(pool.GetRandomItem(), false);
            }
            else if (page is not null)
            {
                page.fHeroBonus += 0.01f;
            }
        }

        if (!boss)
        {
            if (ChooseElite(builder.CreateBuildInfoList()) is { } elite)
            {
                elite.bUpgrade = true;
                uBossUnitID = elite.uID;
            }
            for (int i = 0; i < legend; i++)
            {
                Add(pool.GetRandomItem(), true);
            }
        }

        if (rush && boss)
        {
            List<short> goddesses = Kaldor.current.listRushModeHeroGoddess;
            int last = Kaldor.isInfinityWave(taskKey) ? 4 : bossBattles;
            for (int i = 0; i <= last && i < goddesses.Count; i++)
            {
                Add(goddesses[i], true);
            }
        }

        if (Kaldor.CheckDifficult(50) && Kaldor.Utility.Difficult.Doom_50.Check(d) && BData.listHeroGoddess.Count > 0)
        {
            PlayerMonsterData goddess = NewRecord(BData.listHeroGoddess.GetRandomItem(), true);
            goddess.uID = uBossUnitID;
            builder.SetInfo(goddess);
        }

        BuildUnit(builder, taskKey);
    }

    private static PlayerMonsterData NewRecord(short sID, bool elite) =>
        Kaldor.GetNewPlayerMonsterData(sID, 0, -1, BData.GetUnit(sID).listStartSkill, 0, false, elite ? 1 : 0, 0, 1f, false);

    /// <summary>
    /// The party's elite: drawn from the third unit on, again while the draw lands on the dragon hunter or an elite.
    /// A party with no such unit from the third on (two heroes or fewer, say) draws among all its eligible units
    /// instead, so the draw always ends; with none eligible there is no elite.
    /// </summary>
    public static PlayerMonsterData? ChooseElite(List<PlayerMonsterData> army) =>
        ChooseElite(army, data => data.sID != sDragonHunterID && !data.bUpgrade);

    /// <summary>The same draw over the units <paramref name="isEligible"/> allows.</summary>
    public static PlayerMonsterData? ChooseElite(List<PlayerMonsterData> army, Func<PlayerMonsterData, bool> isEligible)
    {
        if (army.Skip(2).Any(isEligible))
        {
            PlayerMonsterData pick;
            do
            {
                pick = army[Kaldor.GetRandom(2, army.Count)];
            }
            while (!isEligible(pick));
            return pick;
        }
        List<PlayerMonsterData> eligible = [.. army.Where(isEligible)];
        return eligible.Count == 0 ? null : eligible[Kaldor.GetRandom(0, eligible.Count)];
    }
}
