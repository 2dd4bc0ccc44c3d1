using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The heroes of a camp, bought with the camp's notoriety grade by grade, and the army all invaded camps send against
// the dungeon on a story defence day. Both draw from the camp stream the caller reseeded.
public sealed partial class UnitCrowdHero
{
    /// <summary>The grade the story heroine is shown with in the preview of the coming army.</summary>
    public const int LunarPreviewGrade = 3;

    /// <summary>
    /// The camp's army: its fixed heroes, then drawn heroes while notoriety is left (past the hero cap each point
    /// strengthens the heroes instead), then its boss, named by the camp or an elite picked from the army.
    /// </summary>
    public UnitBuilder CreateUnitBuilderToBasecamp(BasecampData camp)
    {
        if (pageDefence.obj is { } page)
        {
            page.fHeroBonus = 1f;
            page.fHeroBossBattleBonus = 1f;
        }
        fUnitCreateOverBonus = 1f;
        dictNativeOfUnit.Clear();
        dictGradeApplyUnit.Clear();
        int level = (camp.GetInvadeInfo(true) ?? throw new InvalidOperationException($"camp {camp.eID} has no state")).nCurrentLevel;
        int notoriety = Kaldor.nNotoriety(level, 0);

        var builder = new UnitBuilder();
        long nextID = 1;
        PlayerMonsterData Add(short sID, bool elite)
        {
            PlayerMonsterData data = NewRecord(sID, elite);
            data.uID = nextID++;
            builder.SetInfo(data);
            dictNativeOfUnit[data.uID] = camp;
            HeroGradeValue grade = HeroGradeValue.GetGradeByNotoriety(notoriety);
            dictGradeApplyUnit[data.uID] = grade.nGrade;
            notoriety -= grade.nNotorietyConsume;
            return data;
        }

        foreach (GridData<short> hero in camp.listBatchUnit)
        {
            Add(hero.value, false);
        }
        if (camp.listSpawnUnit.Count > 0)
        {
            while (notoriety > 0)
            {
                if (builder.nCount < Kaldor.nMaxHeroCreate)
                {
                    Add(camp.listSpawnUnit.GetRandomItem(), false);
                }
                else
                {
                    fUnitCreateOverBonus += 0.01f;
                    notoriety--;
                }
            }
        }

        PlayerMonsterData? boss = camp.sBossUnitID <= 0
            ? ChooseElite(builder.CreateBuildInfoList(), data => !data.bUpgrade)
            : Add(camp.sBossUnitID, true);
        uBossUnitID = 0;
        if (boss is not null)
        {
            boss.bUpgrade = true;
            dictGradeApplyUnit[boss.uID] = 0;
            uBossUnitID = boss.uID;
        }
        return builder;
    }

    /// <summary>
    /// The army of a story defence day: day + 5 heroes of the general pool, then for every camp met its own heroes
    /// bought with its notoriety, shuffled, one elite of grade 0 past the first two, and perhaps the story heroine last.
    /// </summary>
    public UnitBuilder CreateUnitBuilderToTotalCamp()
    {
        dictNativeOfUnit.Clear();
        dictGradeApplyUnit.Clear();
        var records = new List<PlayerMonsterData>();
        long nextID = 1;
        PlayerMonsterData Add(short sID, BasecampData? native)
        {
            PlayerMonsterData data = NewRecord(sID, false);
            data.uID = nextID++;
            records.Add(data);
            if (native is not null)
            {
                dictNativeOfUnit[data.uID] = native;
            }
            return data;
        }

        List<UnitData> pool = BData.GetHeroByGrade(TaskKey.eGeneralBattle, false, false);
        int general = Kaldor.nRefDay + 5;
        for (int i = 0; i < general; i++)
        {
            Add((pool.GetRandomItem() ?? throw new InvalidOperationException("the general battle pool has no heroes")).sID, null);
        }

        foreach (BasecampData camp in BData.dictBasecamp.Values)
        {
            if (camp.GetInvadeInfo(false) is not { } state || camp.listSpawnUnit.Count == 0)
            {
                continue;
            }
            int notoriety = (int)state.fTotalNotoriety;
            while (notoriety > 0)
            {
                PlayerMonsterData data = Add(camp.listSpawnUnit.GetRandomItem(), camp);
                HeroGradeValue grade = HeroGradeValue.GetGradeByNotoriety(notoriety);
                dictGradeApplyUnit[data.uID] = grade.nGrade;
                notoriety -= grade.nNotorietyConsume;
            }
        }

        records.Shuffle();
        if (ChooseElite(records, data => !data.bUpgrade) is { } elite)
        {
            elite.bUpgrade = true;
            dictGradeApplyUnit[elite.uID] = 0;
        }

        if (Kaldor.GetRandom(0f, 1f) < Kaldor.GetFloat(ValueKey.eLunarInDungeon))
        {
            Add(Kaldor.sLunarID, null);
        }

        var builder = new UnitBuilder();
        foreach (PlayerMonsterData data in records)
        {
            builder.SetInfo(data);
        }
        return builder;
    }

    /// <summary>The side's heroes counted by kind and grade; the story heroine always counts as grade 3.</summary>
    public Dictionary<(short sID, int nGrade), int> CreateDictCountedUnitByGrade()
    {
        var counts = new Dictionary<(short sID, int nGrade), int>();
        if (dictHaveUnit is not { } army)
        {
            return counts;
        }
        foreach (PlayerMonsterData data in army.Values)
        {
            int grade = data.sID == Kaldor.sLunarID ? LunarPreviewGrade : dictGradeApplyUnit.GetValueOrDefault(data.uID);
            (short, int) key = (data.sID, grade);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }
}
