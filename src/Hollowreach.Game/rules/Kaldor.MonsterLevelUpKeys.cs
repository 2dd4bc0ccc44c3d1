using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The level-up keys a run offers, the skills a monster may learn, and the skills the roster holds.
public static partial class Kaldor
{
    // Each fully read book adds one key to the pool, in this order.
    private static readonly (BookKey book, LevelUpKey key)[] BookLevelUpKeys =
    [
        (BookKey.eMWImperial1, LevelUpKey.eLVATK2),
        (BookKey.eMWImperial2, LevelUpKey.eLVATK3),
        (BookKey.eMWImperial3, LevelUpKey.eLVATK4),
        (BookKey.eDungeonDefence1, LevelUpKey.eLVDEF2),
        (BookKey.eDungeonDefence2, LevelUpKey.eLVDEF3),
        (BookKey.eDungeonDefence3, LevelUpKey.eLVDEF4),
        (BookKey.eSurvivalTraining1, LevelUpKey.eLVHP2),
        (BookKey.eSurvivalTraining2, LevelUpKey.eLVHP3),
        (BookKey.eSurvivalTraining3, LevelUpKey.eLVHP4),
    ];

    /// <summary>A key drawn by weight from the run's whole pool.</summary>
    public static LevelUpKey eRandomLevelUpKey => DrawLevelUpKey(current.listLevelUp);

    /// <summary>A key drawn by weight from the run's pool without the skill keys.</summary>
    public static LevelUpKey eRandomLevelUpKeyNoSkill =>
        DrawLevelUpKey(current.listLevelUp.FindAll(k => k is not (>= LevelUpKey.eLVSKILL1 and <= LevelUpKey.eLVSKILL4)));

    // One draw over the summed weights; the first entry owns the top of the range, and a pool with nothing to draw
    // gives the first HP key.
    private static LevelUpKey DrawLevelUpKey(List<LevelUpKey> pool)
    {
        var rates = pool.ConvertAll(key => (key, rate: LevelUpDefinition(key).nRate));
        int total = rates.Sum(r => r.rate);
        int r = GetRandom(0, total);
        int s = total;
        foreach (var (key, rate) in rates)
        {
            if (s - rate <= r && r < s)
            {
                return key;
            }
            s -= rate;
        }
        return LevelUpKey.eLVHP1;
    }

    private static LevelUpData LevelUpDefinition(LevelUpKey key) =>
        BData.GetLevelUp(key) ?? throw new MissingDefinitionException(nameof(DataLevelUp), key);

    /// <summary>
    /// Adds one skill the monster does not have yet, drawn from the learnable ones; with none left it learns nothing
    /// and draws nothing.
    /// </summary>
    public static void LearnSkill(PlayerMonsterData data)
    {
        List<SkillKey> possible = listPossibleSkill;
        foreach (SkillKey known in data.listSkill)
        {
            possible.Remove(known);
        }
        if (possible.Count == 0)
        {
            return;
        }
        data.listSkill.Add(possible[GetRandom(0, possible.Count)]);
        if (pageDefence.obj is { } page)
        {
            page.bRefreshHaveUnitsSkill = true;
        }
    }

    /// <summary>A new list of the skills a monster may learn in this run: the learnable ones, the unlocked ones, less the excluded.</summary>
    public static List<SkillKey> listPossibleSkill
    {
        get
        {
            var list = new List<SkillKey>(BData.listLearableSkill);
            bool story = current.eBattleMode == BattleMode.eStory;
            foreach (SkillKey skill in current.listUnlockSkill)
            {
                if (!list.Contains(skill) && !(story && BData.listRebirthStorySkill.Contains(skill)))
                {
                    list.Add(skill);
                }
            }
            foreach (SkillKey absent in listAbsentSkill ?? [])
            {
                list.Remove(absent);
            }
            return list;
        }
    }

    /// <summary>Rebuilds the run's key pool: the four base keys, then one for each fully read book.</summary>
    public static void RefreshLevelUpList()
    {
        List<LevelUpKey> pool = current.listLevelUp;
        pool.Clear();
        pool.AddRange([LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1]);
        foreach (var (book, key) in BookLevelUpKeys)
        {
            if (isBookRead(book))
            {
                pool.Add(key);
            }
        }
    }

    /// <summary>The monster knows the skill, or its first equipment piece gives it.</summary>
    public static bool isHaveSkill(PlayerMonsterData? data, SkillKey eKey) =>
        data is not null
        && (data.listSkill.Contains(eKey) || (data.listEquipment is [var first, ..] && first.listSkill.Contains(eKey)));

    /// <summary>Rebuilds the distinct skills of the whole roster, torturing monsters too, then of the demon king.</summary>
    public static void RefreshHaveUnitSkill()
    {
        listHaveSkill ??= [];
        listHaveSkill.Clear();
        IEnumerable<PlayerMonsterData> owners = dictCurrentBattleMon.Values;
        if (current.dataMW is { } king)
        {
            owners = owners.Append(king);
        }
        foreach (SkillKey skill in owners.SelectMany(m => m.listSkill))
        {
            if (!listHaveSkill.Contains(skill))
            {
                listHaveSkill.Add(skill);
            }
        }
    }
}
