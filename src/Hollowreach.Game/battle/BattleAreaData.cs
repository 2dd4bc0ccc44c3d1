namespace CC;

/// <summary>
/// The battle figures of one built room, made afresh by the run rules at every battle set-up and kept by cell id.
/// </summary>
public sealed class BattleAreaData
{
    public long uID = -1;
    public RoomKey eRoomID = RoomKey.eNone;
    public RoomComponentKey eComponent = RoomComponentKey.eNone;
    public float fComponentValue;
    public int nLevel;
    public bool bUpgrade;
    public int nUpgrade;
    public double fAtkToRageOnDamaged;
    public double fDefToArmorOnDamaged;
    public double fAtkToVampOnDamaged;
    public double fTrapDmgBonus;
    public double fBurnBonus;
    public double fShockBonus;
    public double fPoisonBonus;
    public double fSlowBonus;
    public double fCorpsebombBonus;
    public double fUnitAtkBonus;
    public double fUnitDefBonus;
    public double fUnitHPBonus;
    public double fUnitAtkBonusRate = 1;
    public double fUnitAtkBonusRate2 = 1;
    public double fUnitAtkBonusRate3 = 1;
    public double fUnitDefBonusRate = 1;
    public double fUnitHPBonusRate = 1;

    /// <summary>A bonus, not a factor: the stat calculation multiplies by 1 + this.</summary>
    public double fUnitAspBonusRate;

    public double fBonusDmgPerFocus;
    public double fGainRageOnUndead;
    public double fValue1;
    public double fValue2;
    public double fDamage;
    public float fChargeBonus;
    public float fRoomExpBonus;
    public float fUnitExpBonus;
    public float fStiffChance;
    public float fGoldBonus;
    public float fSoulBonus;
    public float fCompUnitStatBonus = 1f;
    public float fCompUnitHPBonus = 1f;
    public float fCompUnitATKBonus = 1f;
    public float fCompUnitAspBonus = 1f;
    public float fCompBurnBonus;
    public float fCompShockBonus;
    public float fCompPoisonBonus;
    public float fCompSlowBonus;
    public float fCompTrapDmgBonus;
    public int nPrisonCapacity;
    public int nSoulCapacity;
    public BuffKey[] arrBuffKey = [];
    public long[] arrBuffValue = [];

    /// <summary>A new record with the same values and new arrays with the same entries.</summary>
    public BattleAreaData copy
    {
        get
        {
            var c = (BattleAreaData)MemberwiseClone();
            c.arrBuffKey = (BuffKey[])arrBuffKey.Clone();
            c.arrBuffValue = (long[])arrBuffValue.Clone();
            return c;
        }
    }
}
