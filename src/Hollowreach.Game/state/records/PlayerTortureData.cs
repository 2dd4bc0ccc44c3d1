namespace CC;

/// <summary>A torture in progress: which monster works on which prisoner with which tool, and until when.</summary>
public sealed class PlayerTortureData
{
    public long uID;
    public int nStartDay;

    /// <summary>The day change finishes the torture once the day reaches this value.</summary>
    public int nEndDay;

    public long uPrisonerID;
    public TortureToolKey eTortureKey = TortureToolKey.eNone;
    public long uTortureMonsterID;

    public PlayerTortureData copy => new()
    {
        uID = uID,
        nStartDay = nStartDay,
        nEndDay = nEndDay,
        uPrisonerID = uPrisonerID,
        eTortureKey = eTortureKey,
        uTortureMonsterID = uTortureMonsterID,
    };
}
