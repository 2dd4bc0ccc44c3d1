namespace CC;

/// <summary>
/// A unit's HP, attack, defence and action speed, either as amounts (added) or as factors (multiplied). The stat
/// rules build one of each kind and combine them at the end. Records are shared by reference, and the operators
/// change their left operand in place and return it.
/// </summary>
public sealed partial class BattleStat
{
    /// <summary>True: the record holds factors and its apply operations multiply; false: amounts that add.</summary>
    public bool bisRated;

    public double fCalcHP;
    public double fCalcAtk;
    public double fCalcDef;

    /// <summary>The action-speed factor; 1 is normal speed for both kinds.</summary>
    public double fActionSpd = 1d;

    public BattleStat(bool isRated)
    {
        bisRated = isRated;
        double start = isRated ? 1d : 0d;
        fCalcHP = start;
        fCalcAtk = start;
        fCalcDef = start;
    }

    public BattleStat copy => new(bisRated)
    {
        fCalcHP = fCalcHP,
        fCalcAtk = fCalcAtk,
        fCalcDef = fCalcDef,
        fActionSpd = fActionSpd,
    };

    public void ApplyHP(double value) => fCalcHP = Apply(fCalcHP, value);

    public void ApplyAtk(double value) => fCalcAtk = Apply(fCalcAtk, value);

    public void ApplyDef(double value) => fCalcDef = Apply(fCalcDef, value);

    public void ApplySpd(double value) => fActionSpd = Apply(fActionSpd, value);

    public static BattleStat operator +(BattleStat stat1, BattleStat stat2)
    {
        stat1.fCalcHP += stat2.fCalcHP;
        stat1.fCalcAtk += stat2.fCalcAtk;
        stat1.fCalcDef += stat2.fCalcDef;
        stat1.fActionSpd += stat2.fActionSpd;
        return stat1;
    }

    public static BattleStat operator *(BattleStat stat1, BattleStat stat2)
    {
        stat1.fCalcHP *= stat2.fCalcHP;
        stat1.fCalcAtk *= stat2.fCalcAtk;
        stat1.fCalcDef *= stat2.fCalcDef;
        stat1.fActionSpd *= stat2.fActionSpd;
        return stat1;
    }

    public static BattleStat operator +(BattleStat stat, float v)
    {
        stat.fCalcHP += v;
        stat.fCalcAtk += v;
        stat.fCalcDef += v;
        stat.fActionSpd += v;
        return stat;
    }

    public static BattleStat operator *(BattleStat stat, float v)
    {
        stat.fCalcHP *= v;
        stat.fCalcAtk *= v;
        stat.fCalcDef *= v;
        stat.fActionSpd *= v;
        return stat;
    }

    private double Apply(double component, double value) => bisRated ? component * value : component + value;
}
