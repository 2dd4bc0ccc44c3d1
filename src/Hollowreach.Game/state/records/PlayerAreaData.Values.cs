using Hollowreach.Game;

namespace CC;

// The room's figures at its level: the first upgrade counts as two levels, further upgrades as upgrades.
public sealed partial class PlayerAreaData
{
    private int nValueLevel => bRoomUpgrade ? nLevel + 2 : nLevel;

    public double fValue1 => Kaldor.GetRoomValue1(eRoomID, nValueLevel, nUpgrade);

    public double fValue2 => Kaldor.GetRoomValue2(eRoomID, nValueLevel, nUpgrade);

    public double fDamage => Kaldor.GetRoomDamage(eRoomID, nValueLevel, nUpgrade);

    /// <summary>The kind's buffs; the definition's own array, not a copy.</summary>
    public BuffKey[] arrBuffKey => Kaldor.GetRoomBuffKey(eRoomID);

    /// <summary>A new array, one strength per buff of <see cref="arrBuffKey"/>.</summary>
    public long[] arrBuffValue => Kaldor.GetRoomBuffValue(eRoomID, nValueLevel, nUpgrade);
}
