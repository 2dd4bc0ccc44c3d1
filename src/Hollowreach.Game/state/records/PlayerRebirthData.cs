namespace CC;

/// <summary>One demon king's progression across runs.</summary>
public sealed class PlayerRebirthData
{
    public int nRebirthLv;

    /// <summary>Rebirth experience as older saves kept it; folded into <see cref="nNewExp"/> by the first read of <c>nExp</c>.</summary>
    public int nRebirthExp;

    public long nNewExp;
    public bool isBeyond;
    public Dictionary<BeyondTSKey, int> dictBeyondStat = [];
    public UnitSkinKey eLastPlaySkin = UnitSkinKey.eNone;

    /// <summary>
    /// The rebirth experience, after folding in what an older save kept in <see cref="nRebirthExp"/>; a negative
    /// total reads (and stays) 0.
    /// </summary>
    public long nExp
    {
        get
        {
            nNewExp += nRebirthExp;
            nRebirthExp = 0;
            if (nNewExp < 0)
            {
                nNewExp = 0;
            }
            return nNewExp;
        }
        set => nNewExp = value;
    }
}
