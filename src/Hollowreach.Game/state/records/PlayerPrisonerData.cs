namespace CC;

/// <summary>A captured hero in the prison.</summary>
public sealed class PlayerPrisonerData
{
    public long uID = -1;
    public short sID;
    public bool isTorture;
    public int nMaxMental;
    public int nDmgMental;
    public int nGetDay;

    /// <summary>The mental strength left, never below 0.</summary>
    public int nMental => Math.Max(0, nMaxMental - nDmgMental);

    /// <summary>The share of mental strength left; 0 once none is left.</summary>
    public float fMentalPer
    {
        get
        {
            int left = nMaxMental - nDmgMental;
            return left <= 0 ? 0f : (float)left / nMaxMental;
        }
    }

    /// <summary>A copy without the day of capture.</summary>
    public PlayerPrisonerData copy => new()
    {
        uID = uID,
        sID = sID,
        isTorture = isTorture,
        nMaxMental = nMaxMental,
        nDmgMental = nDmgMental,
    };
}
