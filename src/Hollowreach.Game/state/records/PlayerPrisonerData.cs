namespace CC;

/// <summary>A captured hero in the prison.</summary>
public sealed partial class PlayerPrisonerData
{
    public long uID = -1;
    public short sID;
    public bool isTorture;
    public int nMaxMental;
    public int nDmgMental;
    public int nGetDay;
}
