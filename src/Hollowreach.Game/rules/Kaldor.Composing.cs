using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The random compose: two monsters go, and a new random monster of a higher grade comes. It draws from the shared
// generator as it stands, so its result is not repeated after a reload; the save made at a dealer keeps it.
public static partial class Kaldor
{
    /// <summary>The highest grade a monster may have.</summary>
    private const int MaxMonsterGrade = 4;

    /// <summary>
    /// The list is a pair fit to compose: two records, the demon king's record standing for an entry of UID 0, both
    /// present, not the same monster, and the first one's UID not negative.
    /// </summary>
    public static bool CheckComposeMaterial(IReadOnlyList<PlayerMonsterData?> listMaterial)
    {
        if (listMaterial.Count != 2)
        {
            return false;
        }
        PlayerMonsterData? first = KingForZero(listMaterial[0]);
        PlayerMonsterData? second = KingForZero(listMaterial[1]);
        return first is not null && second is not null
            && !ReferenceEquals(first, second) && first.uID != second.uID
            && first.uID >= 0;
    }

    private static PlayerMonsterData? KingForZero(PlayerMonsterData? data) => data is { uID: 0 } ? current.dataMW : data;

    /// <summary>
    /// The monster a random compose of the two records would make, not yet in the roster: a grade drawn above
    /// both, a unit of at most that grade, one learned skill from each, and their experience.
    /// </summary>
    public static PlayerMonsterData SimulateUnitCompose(IReadOnlyList<PlayerMonsterData> listMaterial)
    {
        PlayerMonsterData a = listMaterial[0];
        PlayerMonsterData b = listMaterial[1];
        List<SkillKey> learnedA = LearnedSkills(a);
        List<SkillKey> learnedB = LearnedSkills(b);
        int low = Math.Min(a.byGrade, b.byGrade);
        int high = Math.Max(a.byGrade, b.byGrade);
        int grade = Math.Min(GetRandom(Math.Max(high, low + 2), high + 3), MaxMonsterGrade);
        List<UnitData> candidates = BData.GetMonsterByGrade(0, (byte)grade, false, false);
        if (candidates.Count == 0)
        {
            candidates = BData.GetMonsterByGrade(0, MaxMonsterGrade, false, false);
        }
        if (candidates.Count == 0)
        {
            throw new InvalidOperationException($"no unlocked monster of grade 0 to {MaxMonsterGrade} for a compose to make");
        }
        UnitData unit = candidates[GetRandom(0, candidates.Count)];
        var skills = new List<SkillKey>(unit.listStartSkill);
        if (learnedA.Count > 0)
        {
            skills.Add(learnedA[GetRandom(0, learnedA.Count)]);
        }
        learnedB.RemoveAll(skills.Contains);
        if (learnedB.Count > 0)
        {
            skills.Add(learnedB[GetRandom(0, learnedB.Count)]);
        }
        float exp = fUnitComposeExp * (GetAccuMonExp(a) + GetAccuMonExp(b));
        long total = (long)exp + 50L * nDay;
        return GetNewPlayerMonsterData(unit.sID, 0, grade, skills, total, false, -1, 0, 1f, true);
    }

    /// <summary>
    /// Composes the pair into a new random monster, which joins the roster while both materials leave it. A pair
    /// not fit to compose, or one holding the demon king, is refused with a message and changes nothing.
    /// </summary>
    public static void UnitCompose(List<PlayerMonsterData> listUnits)
    {
        // The demon king passes the material check as a first entry, but he cannot leave the roster: he would
        // count as a material without being used up.
        if (!CheckComposeMaterial(listUnits) || listUnits.Exists(IsDemonKing))
        {
            UIMgr.SetMsg(BData.GetStrings("ui_warn_bad_access"), true, false, "");
            return;
        }
        pageDefence? page = pageDefence.obj;
        page?.goMonsterComposeSelect?.SetActive(false);
        page?.goMonsterComposeNext?.SetActive(false);
        PlayerMonsterData[] materials = [listUnits[0], listUnits[1]];
        PlayerMonsterData made = CreateNewPlayerMonster(SimulateUnitCompose(materials), false);
        foreach (long uid in Array.ConvertAll(materials, m => m.uID))
        {
            RemovePlayerMonster(uid, false, false);
        }
        AddLong(ValueKey.eMonsterCompose, 1L);
        current.listMonCompose.Add(made.uID);
        if (pageDefence.obj is { } open)
        {
            open.ShowCombineMonsters(materials, made);
            open.SetMessageBox(ItemType.eUnit, BData.GetUnit(made.sID).strName, "change");
        }
        current.bFinishMonsterCompose = true;
        // Before the first card of a tree the point lies above its first row, where no dealer stands.
        int x = nNowTaskTreeX, y = nNowTaskTreeY;
        if (IsInTaskTree(x, y) && GetTaskCard(x, y) == TaskKey.eDealer)
        {
            SaveManager.PlayerDataSave();
        }
        listUnits.Clear();
    }

    private static bool IsDemonKing(PlayerMonsterData data) => data.uID == 0 || ReferenceEquals(data, current.dataMW);

    // The skills the monster learned beyond those its unit starts with, the run's excluded skills left out.
    private static List<SkillKey> LearnedSkills(PlayerMonsterData data)
    {
        List<SkillKey> start = BData.GetUnit(data.sID).listStartSkill;
        List<SkillKey> absent = listAbsentSkill ?? [];
        return data.listSkill.FindAll(skill => !start.Contains(skill) && !absent.Contains(skill));
    }
}
