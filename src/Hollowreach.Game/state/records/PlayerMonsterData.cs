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

    /// <summary>Experience as older saves kept it; folded into <see cref="lExp"/> by the first read of <c>nNewExp</c>.</summary>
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
}
