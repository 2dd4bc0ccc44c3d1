using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The room kinds, the components placed in rooms and the blueprints.
public partial class BData
{
    public static Dictionary<CC.RoomKey, CC.RoomData> dictRoomKind = new(new KaldorExtend.RoomKeyComparer());

    /// <summary>
    /// For each room kind: the kind itself first when it can be made, then every kind whose recipe needs it, in
    /// sheet order.
    /// </summary>
    public static Dictionary<CC.RoomKey, List<CC.RoomData>> dictRecipeUsedRoom = new(new KaldorExtend.RoomKeyComparer());

    public static Dictionary<CC.RoomComponentKey, CC.RoomComponentData> dictRoomComponent = new();

    public static Dictionary<string, CC.BlueprintData> dictBlueprint = new();

    private static void LoadRow(DataRoomKind.Param p, SheetRow at)
    {
        var room = new CC.RoomData
        {
            eRoomKey = at.Key<CC.RoomKey>(p.Key),
            eRoomType = at.Key<CC.RoomType>(p.Type),
            bPrison = p.Prison,
            bAlter = p.Alter,
            eMawang = at.Key<CC.MawangKey>(p.Special),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bInherit = p.Inherit,
            bEvent = p.Event,
            bUnique = p.Unique,
            nMaxLevel = p.MaxLevel,
            nExp = p.Exp,
            nMinDifficult = p.MinDifficult,
            fExpPow = p.ExpPw,
            byGrade = SheetCells.Grade(p.Grade),
            nBatchHero = p.BatchH,
            nBatchMonster = p.BatchM,
            fDamage = p.Damage,
            fDamageGrow = p.DmgUp,
            fDamageBonus = p.BonusFac,
            fValue01 = p.Value1,
            fGrow01 = p.Grow1,
            fValue02 = p.Value2,
            fGrow02 = p.Grow2,
            fEnterTimer = p.EnterTimer,
            fAutoTimer = p.AutoTimer,
            bActive = p.EnterTimer > 0f || p.AutoTimer > 0f,
            eBuffTarget = at.Key<CC.TargetFindType>(p.BuffTarget),
            strSound = SheetCells.NoneToEmpty(p.Sound),
            strEffect = SheetCells.NoneToEmpty(p.Effect),
            nBaseLevel = p.BaseLevel,
            nMinSpendGoldStore = p.MinSpendGold,
            nMaxBuyCount = p.MaxBuyCount,
            nDefBuyPrice = p.BuyPriceDef,
            nIncBuyPrice = p.BuyPriceInc,
            nUpgradeCost = p.UpgradeCost,
        };
        room.bTrap = room.eRoomType == CC.RoomType.eTrap;

        List<(CC.BuffKey key, int value)> buffs = at.Buffs(p.BuffBase);
        room.arrBuffKey = buffs.Select(b => b.key).ToArray();
        room.arrBuffValue = buffs.Select(b => b.value).ToArray();
        foreach ((CC.BuffKey key, int value) in buffs)
        {
            room.bSlowTrap |= room.bTrap && key == CC.BuffKey.eSlow && value > 0;
            room.bPoisonTrap |= room.bTrap && key == CC.BuffKey.ePoison && value > 0;
        }
        room.arrBuffGrow = BuffGrowth(at.Cell(p.BuffUpg), buffs.Count);

        if (!SheetCells.IsDash(p.Recipe))
        {
            foreach (CC.RoomKey ingredient in at.Keys<CC.RoomKey>(p.Recipe))
            {
                room.listRecipe.Add(ingredient);
                room.dictRecipe[ingredient] = room.dictRecipe.GetValueOrDefault(ingredient) + 1;
            }
        }

        at.AddUnique(dictRoomKind, room.eRoomKey, room, nameof(p.Key));
        AddRecipeEntry(dictRecipeUsedRoom, room.eRoomKey, room, room.listRecipe.Count > 0);
    }

    /// <summary>
    /// The growth per level of each of a room's <paramref name="count"/> buffs: 0 unless the cell, when it is not
    /// "0", gives it by position. A cell with more growths than the room has buffs is a fault.
    /// </summary>
    private static int[] BuffGrowth(SheetCell cell, int count)
    {
        var growth = new int[count];
        if (cell.Text == "0")
        {
            return growth;
        }
        List<int> given = cell.Ints();
        if (given.Count > count)
        {
            throw cell.Fault($"gives {given.Count} growth value(s) for {count} buff(s)");
        }
        given.CopyTo(growth);
        return growth;
    }

    private static void CompleteRecipeUsedRoom() =>
        CompleteRecipeIndex(dictRecipeUsedRoom, dictRoomKind.Values, room => room.listRecipe);

    private static void LoadRow(DataRoomComponent.Param p, SheetRow at)
    {
        var component = new CC.RoomComponentData
        {
            eKey = at.Key<CC.RoomComponentKey>(p.Key),
            eType = at.Key<CC.RoomType>(p.Type),
            fValue = p.Value,
            fMaxValue = p.MaxValue,
            nMinDifficult = p.MinDifficult,
        };
        at.AddUnique(dictRoomComponent, component.eKey, component, nameof(p.Key));
    }

    private static void LoadRow(DataBlueprint.Param p, SheetRow at)
    {
        var blueprint = new CC.BlueprintData { strID = p.Idx, strName = p.Name, strDesc = p.Desc };
        at.AddUnique(dictBlueprint, blueprint.strID, blueprint, nameof(p.Idx));
    }

    public static CC.RoomData GetRoom(CC.RoomKey eKey) => Strict(dictRoomKind, eKey, nameof(Sheets.DataRoomKind));

    public static CC.RoomComponentData GetRoomComponentData(CC.RoomComponentKey eKey) =>
        Strict(dictRoomComponent, eKey, nameof(Sheets.DataRoomComponent));

    public static CC.BlueprintData GetBlueprint(string strID) => Strict(dictBlueprint, strID, nameof(Sheets.DataBlueprint));

    /// <summary>Every room component placed in rooms of <paramref name="eType"/>, in table order; a new list each call.</summary>
    public static List<CC.RoomComponentData> GetRoomComponentDataByType(CC.RoomType eType)
    {
        var list = new List<CC.RoomComponentData>();
        foreach (CC.RoomComponentData component in dictRoomComponent.Values)
        {
            if (component.eType == eType)
            {
                list.Add(component);
            }
        }
        return list;
    }

    // The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
    // new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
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

    /// <summary>Every room kind with a recipe, locked or not, for the recipe book.</summary>
    public static List<CC.RoomData> listSpeialModiRoom => dictRoomKind.Values.Where(room => room.listRecipe.Count > 0).ToList();
}
