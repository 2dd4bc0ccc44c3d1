namespace Hollowreach.Game.Data;

// The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
// new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
public partial class BData
{
    /// <summary>The unit that no monster offer may ever hold.</summary>
    private const short NeverOfferedMonster = 21;

    /// <summary>The unit that an offer without event units leaves out beside the event heroes.</summary>
    private const short EventOnlyHero = 10023;

    /// <summary>From this day on a rush run's boss battles may bring special heroes.</summary>
    private const int RushSpecialHeroDay = 1000;

    /// <summary>
    /// Monsters whose grade lies from <paramref name="byGradeMin"/> to <paramref name="byGradeMax"/>: the unlocked
    /// ones, the locked ones too while special monsters may be found, and with <paramref name="bSpecial"/> the
    /// special monsters as well. With <paramref name="bRemoveUnique"/> a special monster already owned is left out.
    /// </summary>
    public static List<CC.UnitData> GetMonsterByGrade(byte byGradeMin, byte byGradeMax, bool bSpecial, bool bRemoveUnique)
    {
        bool findSpecial = Kaldor.isGetAbleSpecialMonsterRoom;
        var candidates = new List<CC.UnitData>(listUnlockMonster);
        if (findSpecial)
        {
            candidates.AddRange(listLockMonster);
        }
        if (bSpecial)
        {
            candidates.AddRange(listUnlockModiMonster);
            if (findSpecial)
            {
                candidates.AddRange(listLockModiMonster);
            }
        }
        // The rush list does not exclude the monsters with a recipe that bSpecial has just asked for.
        List<short> absent = bSpecial ? Kaldor.listAbsentMonsterForRush : Kaldor.listAbsentMonster;
        var list = new List<CC.UnitData>();
        foreach (CC.UnitData unit in candidates)
        {
            if (!absent.Contains(unit.sID)
                && unit.byGrade >= byGradeMin && unit.byGrade <= byGradeMax
                && !(bRemoveUnique && Kaldor.CheckSpecialModiMonster(unit.sID))
                && unit.sID != NeverOfferedMonster)
            {
                list.Add(unit);
            }
        }
        return list;
    }

    /// <summary>The heroes a battle of <paramref name="eBattleKind"/> may send, in hero table order.</summary>
    public static List<CC.UnitData> GetHeroByGrade(CC.TaskKey eBattleKind, bool bRemoveGoddessHero, bool bRemoveEvent)
    {
        int cap = GetHeroGradeMax(eBattleKind);
        var list = new List<CC.UnitData>();
        foreach (CC.UnitData hero in listHero)
        {
            if (IsCorrectHeroGrade(hero, 0, cap, eBattleKind, bRemoveGoddessHero, bRemoveEvent))
            {
                list.Add(hero);
            }
        }
        return list;
    }

    /// <summary>
    /// The highest shown grade a hero may have: one per boss battle fought (ten in a rush run, which also starts at
    /// 5) up to 100, five more in a special battle and five more above difficulty 20. Counted in 8 bits.
    /// </summary>
    public static int GetHeroGradeMax(CC.TaskKey eBattleKind)
    {
        byte cap = Kaldor.current.eBattleMode == CC.BattleMode.eRush
            ? unchecked((byte)(Math.Min(100, 10 * Kaldor.nBossBattle) + 5))
            : unchecked((byte)Math.Min(100, Kaldor.nBossBattle));
        if (eBattleKind == CC.TaskKey.eSpecialBattle)
        {
            cap = unchecked((byte)(cap + 5));
        }
        if (Kaldor.nDifficult > 20)
        {
            cap = unchecked((byte)(cap + 5));
        }
        return cap;
    }

    /// <summary>Whether a hero may be sent to a battle of <paramref name="eBattleKind"/>.</summary>
    public static bool IsCorrectHeroGrade(CC.UnitData unit, int gradeMin, int gradeMax, CC.TaskKey eBattleKind, bool bRemoveGoddessHero, bool bRemoveEvent)
    {
        if (unit.byShowGrade < gradeMin || unit.byShowGrade > gradeMax || unit.nMinDifficult > Kaldor.nDifficult)
        {
            return false;
        }
        bool rush = Kaldor.current.eBattleMode == CC.BattleMode.eRush;
        if (eBattleKind == CC.TaskKey.eBossBattle && rush)
        {
            if (unit.eUnitType == CC.UnitType.eHeroSpecial && Kaldor.current.nDay < RushSpecialHeroDay)
            {
                return false;
            }
        }
        else if (unit.eUnitType == (eBattleKind == CC.TaskKey.eSpecialBattle ? CC.UnitType.eHeroGeneral : CC.UnitType.eHeroSpecial))
        {
            return false;
        }
        if (unit.eUnitType == CC.UnitType.eHeroGoddess && (!rush || bRemoveGoddessHero))
        {
            return false;
        }
        if (bRemoveEvent && (unit.bEvent || unit.sID == EventOnlyHero))
        {
            return false;
        }
        return !unit.isStoryUnit;
    }

    /// <summary>
    /// Rooms of exactly <paramref name="byGrade"/>: the unlocked ones, the locked ones too while special rooms may
    /// be found, and with <paramref name="bSpecial"/> the special rooms as well; less the excluded rooms and, as
    /// asked, special rooms already built, altars and prisons.
    /// </summary>
    public static List<CC.RoomData> GetRoomByGrade(byte byGrade, bool bSpecial, bool bRemoveUnique, bool bRemoveAlter, bool bRemovePrison)
    {
        bool findSpecial = Kaldor.isGetAbleSpecialMonsterRoom;
        var candidates = new List<CC.RoomData>(listUnlockRoom);
        if (findSpecial)
        {
            candidates.AddRange(listLockRoom);
        }
        if (bSpecial)
        {
            candidates.AddRange(listUnlockModiRoom);
            if (findSpecial)
            {
                candidates.AddRange(listLockModiRoom);
            }
        }
        var list = new List<CC.RoomData>();
        foreach (CC.RoomData room in candidates)
        {
            if (room.byGrade == byGrade
                && !Kaldor.listAbsentRoom.Contains(room.eRoomKey)
                && !(bRemoveUnique && Kaldor.CheckSpecialModiRoom(room.eRoomKey))
                && !(bRemoveAlter && room.bAlter)
                && !(bRemovePrison && room.bPrison))
            {
                list.Add(room);
            }
        }
        return list;
    }

    /// <summary>Rooms of one type that are not excluded; shrines come from their own pool, recipe rooms never.</summary>
    public static List<CC.RoomData> GetUnlockRoomByType(CC.RoomType eType)
    {
        List<CC.RoomData> candidates;
        if (eType == CC.RoomType.eShrine)
        {
            candidates = listUnlockShrine;
        }
        else
        {
            candidates = new List<CC.RoomData>(listUnlockRoom);
            if (Kaldor.isGetAbleSpecialMonsterRoom)
            {
                candidates.AddRange(listLockRoom);
            }
        }
        return candidates.FindAll(room => room.eRoomType == eType && !Kaldor.listAbsentRoom.Contains(room.eRoomKey));
    }

    /// <summary>Unlocked relics of one grade that do not loop.</summary>
    public static List<CC.RelicData> GetUnlockRelicByGrade(byte byGrade) =>
        OfferableRelics(listUnlockRelic, relic => relic.byGrade == byGrade);

    /// <summary>The keys of the looping relics of grade 2 and below.</summary>
    public static List<CC.RelicKey> GetUnlockRepeatRelic() =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade <= 2).ConvertAll(relic => relic.eKey);

    /// <summary>The keys of the looping boss relics, grade 3 and above.</summary>
    public static List<CC.RelicKey> GetUnlockRepeatBossRelic() =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade >= 3).ConvertAll(relic => relic.eKey);

    /// <summary>Looping relics of one grade.</summary>
    public static List<CC.RelicData> GetUnlockRelicByGradeByGrade(byte byGrade) =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade == byGrade);

    /// <summary>
    /// Unlocked equipment of one grade (-1 for any), rare pieces first when both kinds are asked, with one copy
    /// of each excluded piece taken out.
    /// </summary>
    public static List<CC.EquipmentData> GetUnlockEquipmentByGrade(int nGrade, bool bAddRare, bool bAddNomal)
    {
        var list = new List<CC.EquipmentData>();
        if (bAddRare)
        {
            list.AddRange(listUnlockRareEquip);
        }
        if (bAddNomal)
        {
            list.AddRange(listUnlockEquipment);
        }
        if (nGrade != -1)
        {
            byte grade = unchecked((byte)nGrade);
            list.RemoveAll(equipment => equipment.byGrade != grade);
        }
        foreach (short sID in Kaldor.listAbsentEquipment)
        {
            // An excluded id without a definition has nothing to take out.
            if (GetEquipment(sID) is { } equipment)
            {
                list.Remove(equipment);
            }
        }
        return list;
    }

    /// <summary>
    /// The unlocked skills any unit may have, less <paramref name="listWithout"/>, those locked by their definition
    /// when <paramref name="bNoLock"/> and the active ones when <paramref name="bNoActive"/>.
    /// </summary>
    public static List<CC.SkillKey> GetSkillByUnitType(List<CC.SkillKey> listWithout, bool bNoLock, bool bNoActive)
    {
        var list = new List<CC.SkillKey>();
        foreach (CC.SkillData skill in listUnlockSkill)
        {
            if (!listWithout.Contains(skill.eID)
                && skill.eUnit == CC.UnitType.eAll
                && !(bNoLock && skill.bLock)
                && !(bNoActive && skill.eType == CC.SkillType.eActive))
            {
                list.Add(skill.eID);
            }
        }
        return list;
    }

    /// <summary>The skills a hero may learn, less <paramref name="listWithout"/>.</summary>
    public static List<CC.SkillKey> GetLearnableHeroSkill(List<CC.SkillKey> listWithout) =>
        listLearableHeroSkill.FindAll(skill => !listWithout.Contains(skill));

    /// <summary>Every room kind with a recipe, locked or not, for the recipe book.</summary>
    public static List<CC.RoomData> listSpeialModiRoom => dictRoomKind.Values.Where(room => room.listRecipe.Count > 0).ToList();

    /// <summary>Every unit with a recipe that is not a hero, for the recipe book.</summary>
    public static List<CC.UnitData> listSpecialModiMonster =>
        dictUnit.Values.Where(unit => unit.listRecipe.Count > 0 && !listHero.Contains(unit)).ToList();

    // Relics another demon king owns are never offered; relics of no demon king are.
    private static List<CC.RelicData> OfferableRelics(List<CC.RelicData> pool, Predicate<CC.RelicData> grade) =>
        pool.FindAll(relic => grade(relic)
            && !Kaldor.listAbsentRelic.Contains(relic.eKey)
            && (relic.eMawang == CC.MawangKey.eNone || relic.eMawang == Kaldor.current.eMawang));
}
