namespace CC;

/// <summary>A torture in progress: which monster works on which prisoner with which tool, and until when.</summary>
public sealed partial class PlayerTortureData
{
    public long uID;
    public int nStartDay;

    /// <summary>The day change finishes the torture once the day reaches this value.</summary>
    public int nEndDay;

    public long uPrisonerID;
    public TortureToolKey eTortureKey = TortureToolKey.eNone;
    public long uTortureMonsterID;
}
