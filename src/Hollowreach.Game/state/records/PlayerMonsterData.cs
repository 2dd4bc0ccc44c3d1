using Hollowreach.Game;
using Hollowreach.Game.Data;

namespace CC;

/// <summary>
/// An owned monster; also the demon king's own record. It points at its cell by uid only, and the cell lists it
/// back (<see cref="uBattleAreaUID"/> keeps the two in step).
/// </summary>
public sealed partial class PlayerMonsterData
{
    public long uID = -1;
    public short sID;
    public long uBattleArea;

    /// <summary>Experience as older saves kept it; the first read of <c>nNewExp</c> folds it into <see cref="lExp"/>.</summary>
    public int nExp;

    public int nLevel;
    public bool bUpgrade;
    public List<SkillKey> listSkill = [];
    public Dictionary<LevelUpKey, int> dictLevelUp = [];

    /// <summary>-1 means the unit's base grade.</summary>
    public int nGrade = -1;

    /// <summary>May be absent in a loaded record; <c>listNewEquipment</c> creates it on first use.</summary>
    public List<PlayerEquipmentData>? listEquipment = [];

    public UnitSkinKey eSkinKey = UnitSkinKey.eNone;
    public long lExp;
    public bool isTorture;
    public int nUpgrade;
    public int nGetDay;
    public bool isSuccession;
    public bool isBatchLock;

    /// <summary>The experience, after folding in what an older save kept in <see cref="nExp"/>; writes go to the 64-bit field.</summary>
    public long nNewExp
    {
        get
        {
            lExp += nExp;
            nExp = 0;
            return lExp;
        }
        set => lExp = value;
    }

    /// <summary>Not yet upgraded, or fewer further upgrades than the run allows.</summary>
    public bool isUpgradable => !bUpgrade || nUpgrade < Kaldor.nMonUpgradableCount;

    /// <summary>The equipment list, made and kept when a loaded record has none.</summary>
    public List<PlayerEquipmentData> listNewEquipment
    {
        get => listEquipment ??= [];
        set => listEquipment = value;
    }

    /// <summary>
    /// The cell the monster is placed in (0: none). Moving it takes its uid off the old cell's list and puts it on
    /// the new one's, so both sides of the placement stay in step; the cells are those of the current battle's
    /// defending side. A monster without a uid of its own (0 or less) is placed but not listed.
    /// </summary>
    public long uBattleAreaUID
    {
        get => uBattleArea;
        set
        {
            if (value == uBattleArea)
            {
                return;
            }
            var cells = Kaldor.CurrentDefenceCrowd?.dictHaveArea;
            if (cells is not null && cells.TryGetValue(uBattleArea, out var oldCell))
            {
                oldCell.listBatchMonster?.Remove(uID);
            }
            uBattleArea = value;
            if (value == 0 || cells is null || !cells.TryGetValue(value, out var newCell) || uID <= 0)
            {
                return;
            }
            var placed = newCell.listBatchMonster ??= [];
            if (!placed.Contains(uID))
            {
                placed.Add(uID);
            }
        }
    }

    /// <summary>The monster's grade: its own when it has one, else its unit's base grade.</summary>
    public byte byGrade
    {
        get => nGrade >= 0 ? (byte)nGrade : BData.GetUnit(sID).byGrade;
        set => nGrade = value;
    }

    /// <summary>A demon king whose beyond skin the account has unlocked.</summary>
    public bool isGetBeyond =>
        BData.GetUnit(sID).eUnitType == UnitType.eMawang
        && Kaldor.current.listUnlockUnitSkin.Contains(BData.GetUnitBeyondSkin(sID));

    /// <summary>
    /// A copy with its grade resolved and lists of its own (the equipment records themselves are shared); the day
    /// it was obtained and its placement pin are not copied.
    /// </summary>
    public PlayerMonsterData copy => new()
    {
        uID = uID,
        sID = sID,
        nGrade = byGrade,
        uBattleArea = uBattleArea,
        nExp = nExp,
        nLevel = nLevel,
        bUpgrade = bUpgrade,
        nUpgrade = nUpgrade,
        eSkinKey = eSkinKey,
        lExp = lExp,
        isTorture = isTorture,
        isSuccession = isSuccession,
        listSkill = [.. listSkill],
        dictLevelUp = new(dictLevelUp),
        listEquipment = listEquipment is null ? [] : [.. listEquipment],
    };
}
