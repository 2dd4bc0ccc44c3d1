namespace Hollowreach.Game.Data;

// What a run may offer: the definitions available now and those still locked, rebuilt from the definitions' lock
// flags and then from what the save has unlocked since. Lists keep the order records went in and may hold a record
// more than once; a record listed twice is twice as likely to be drawn, so nothing here removes duplicates.
public partial class BData
{
    /// <summary>Unlocked rooms without a recipe; a shrine only when the save unlocked it.</summary>
    public static List<CC.RoomData> listUnlockRoom = new();

    /// <summary>Unlocked rooms with a recipe (special rooms).</summary>
    public static List<CC.RoomData> listUnlockModiRoom = new();

    /// <summary>Shrines unlocked by their definition.</summary>
    public static List<CC.RoomData> listUnlockShrine = new();

    public static List<CC.RoomData> listLockRoom = new();
    public static List<CC.RoomData> listLockModiRoom = new();

    /// <summary>Unlocked relics that do not loop.</summary>
    public static List<CC.RelicData> listUnlockRelic = new();

    /// <summary>Unlocked relics that loop.</summary>
    public static List<CC.RelicData> listUnlockRepeatRelic = new();

    public static HashSet<CC.RelicData> hsLockRelic = new();

    /// <summary>Unlocked monsters without a recipe.</summary>
    public static List<CC.UnitData> listUnlockMonster = new();

    /// <summary>Unlocked monsters with a recipe (special monsters).</summary>
    public static List<CC.UnitData> listUnlockModiMonster = new();

    public static List<CC.UnitData> listLockMonster = new();
    public static List<CC.UnitData> listLockModiMonster = new();

    /// <summary>Every hero, locked or not.</summary>
    public static List<CC.UnitData> listHero = new();

    /// <summary>The playable demon kings, each once.</summary>
    public static List<CC.UnitData> listUnlockMawang = new();

    /// <summary>Unlocked equipment of grade 0 to 2.</summary>
    public static List<CC.EquipmentData> listUnlockEquipment = new();

    /// <summary>Unlocked equipment of grade 3 and above.</summary>
    public static List<CC.EquipmentData> listUnlockRareEquip = new();

    public static List<CC.SkillData> listUnlockSkill = new();

    /// <summary>Books unlocked by their definition.</summary>
    public static List<CC.BookData> listUnlockBook = new();

    /// <summary>Books a normal run may offer: none the player owns.</summary>
    public static List<CC.BookData> listAbleBook = new();

    /// <summary>Books a rush run may offer: also owned books that can still be read.</summary>
    public static List<CC.BookData> listAbleRushBook = new();

    public static List<CC.EventData> listUnlockEvent = new();
    public static HashSet<CC.EventData> hsLockEvent = new();

    public static List<CC.WorldData> listUnlockWorld = new();
    public static HashSet<CC.WorldData> hsLockWorld = new();

    /// <summary>Every room component; components are never locked.</summary>
    public static List<CC.RoomComponentData> listUnlockRoomComponent = new();

    /// <summary>Rebuilds every pool from scratch: first from the definitions' lock flags, then from the save.</summary>
    public static void ResetMWUnlockItem(bool bSkipUnknown = false)
    {
        ClearPools();
        foreach (CC.RoomData room in dictRoomKind.Values)
        {
            PoolDefinedRoom(room);
        }
        listUnlockRoomComponent.AddRange(dictRoomComponent.Values);
        foreach (CC.RelicData relic in dictRelic.Values)
        {
            if (relic.bLock)
            {
                hsLockRelic.Add(relic);
            }
            else
            {
                (relic.bLoop ? listUnlockRepeatRelic : listUnlockRelic).Add(relic);
            }
        }
        foreach (CC.WorldData world in dictWorld.Values)
        {
            if (world.bLock)
            {
                hsLockWorld.Add(world);
            }
            else
            {
                listUnlockWorld.Add(world);
            }
        }
        foreach (CC.EventData ev in dictEvent.Values)
        {
            if (ev.bLock)
            {
                hsLockEvent.Add(ev);
            }
            else
            {
                listUnlockEvent.Add(ev);
            }
        }
        foreach (CC.UnitData unit in dictUnit.Values)
        {
            PoolDefinedUnit(unit);
        }
        foreach (CC.EquipmentData equipment in dictEquipment.Values)
        {
            // Equipment above id 1000 comes only through the save's own list.
            if (equipment.sID <= 1000 && !equipment.bLock)
            {
                (equipment.byGrade < 3 ? listUnlockEquipment : listUnlockRareEquip).Add(equipment);
            }
        }
        listUnlockSkill.AddRange(dictSkill.Values.Where(skill => !skill.bLock));
        listUnlockBook.AddRange(dictBook.Values.Where(book => !book.bLock));
        PlayerUnlockDataSetting(bSkipUnknown);
    }

    /// <summary>Makes a demon king playable; one already playable is not listed again.</summary>
    public static void AddUnlockMW(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        if (!listUnlockMawang.Contains(unit))
        {
            listUnlockMawang.Add(unit);
        }
    }

    /// <summary>A room may be carried over when its kind allows it and the account has it unlocked.</summary>
    public static bool IsInheritRoom(CC.RoomData room) =>
        room.bInherit && !listLockRoom.Contains(room) && !listLockModiRoom.Contains(room);

    /// <summary>
    /// A monster may be carried over when its kind allows it and the account has it unlocked; a fallen hero needs
    /// only its kind's permission, whatever pool it lies in.
    /// </summary>
    public static bool IsInheritMonster(CC.UnitData unit)
    {
        if (!unit.bInherit)
        {
            return false;
        }
        if (unit.eUnitType == CC.UnitType.eHeroFallen)
        {
            return true;
        }
        return !listLockMonster.Contains(unit) && !listLockModiMonster.Contains(unit);
    }

    // The offerable book lists are left to the book refresh, which the rebuild reaches through the save pass.
    private static void ClearPools()
    {
        listUnlockRoom.Clear();
        listUnlockModiRoom.Clear();
        listUnlockShrine.Clear();
        listLockRoom.Clear();
        listLockModiRoom.Clear();
        listUnlockRelic.Clear();
        listUnlockRepeatRelic.Clear();
        hsLockRelic.Clear();
        listUnlockMonster.Clear();
        listUnlockModiMonster.Clear();
        listLockMonster.Clear();
        listLockModiMonster.Clear();
        listHero.Clear();
        listUnlockMawang.Clear();
        listUnlockEquipment.Clear();
        listUnlockRareEquip.Clear();
        listUnlockSkill.Clear();
        listUnlockBook.Clear();
        listUnlockEvent.Clear();
        hsLockEvent.Clear();
        listUnlockWorld.Clear();
        hsLockWorld.Clear();
        listUnlockRoomComponent.Clear();
    }

    private static void PoolDefinedRoom(CC.RoomData room)
    {
        // The dark road is every dungeon's own and never offered.
        if (room.eRoomKey is CC.RoomKey.eNone or CC.RoomKey.eDarkRoad)
        {
            return;
        }
        if (room.eRoomType == CC.RoomType.eShrine)
        {
            if (!room.bLock)
            {
                listUnlockShrine.Add(room);
            }
            return;
        }
        bool special = room.listRecipe.Count > 0;
        if (room.bLock)
        {
            (special ? listLockModiRoom : listLockRoom).Add(room);
        }
        else
        {
            (special ? listUnlockModiRoom : listUnlockRoom).Add(room);
        }
    }

    private static void PoolDefinedUnit(CC.UnitData unit)
    {
        if (unit.eUnitType == CC.UnitType.eMawang)
        {
            if (!unit.bLock)
            {
                AddUnlockMW(unit.sID);
            }
            return;
        }
        if (unit.isHero)
        {
            listHero.Add(unit);
            return;
        }
        if (!unit.isMonster)
        {
            return;
        }
        bool special = unit.listRecipe.Count > 0;
        if (unit.bLock)
        {
            (special ? listLockModiMonster : listLockMonster).Add(unit);
        }
        else
        {
            (special ? listUnlockModiMonster : listUnlockMonster).Add(unit);
        }
    }
}
