namespace CC;

/// <summary>One demon king's progression across runs.</summary>
public sealed partial class PlayerRebirthData
{
    public int nRebirthLv;

    /// <summary>Rebirth experience as older saves kept it; folded into <see cref="nNewExp"/> by the first read of <c>nExp</c>.</summary>
    public int nRebirthExp;

    public long nNewExp;
    public bool isBeyond;
    public Dictionary<BeyondTSKey, int> dictBeyondStat = [];
    public UnitSkinKey eLastPlaySkin = UnitSkinKey.eNone;
}
