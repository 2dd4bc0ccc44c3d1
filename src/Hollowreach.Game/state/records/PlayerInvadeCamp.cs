namespace CC;

/// <summary>A hero base camp of the story run and how the player's invasions of it went.</summary>
public sealed class PlayerInvadeCamp
{
    public BasecampKey eKey = BasecampKey.eNone;
    public float fNotoriety;
    public int nInvadeCount;
    public List<long> listSelectInvadeUnit = [];
    public int nInvadeActionPlunderCnt;
    public int nInvadeActionDestroyCnt;
    public int nInvadeActionRetreatCnt;
    public bool isInitCurrentLevel;
    public int nCurrentLevel;
    public int _nLeftCooldown = 1;
    public int nGetDay = -1;
    public float fTempNotoriety;
}
