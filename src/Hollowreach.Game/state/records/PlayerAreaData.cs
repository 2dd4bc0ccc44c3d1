namespace CC;

/// <summary>
/// One cell of the dungeon grid with the room built on it. A negative column is an entrance; row 0 is the middle
/// row. Copies share the component and the placed-monster list with the record they were made from.
/// </summary>
public sealed partial class PlayerAreaData
{
    public long uID = -1;

    /// <summary>-1 = an empty building place; <see cref="RoomKey.eDarkRoad"/> = the demon king's room.</summary>
    public RoomKey eRoomID = RoomKey.eNone;

    public bool bRoomUpgrade;
    public int nLevel;

    /// <summary>Experience as older saves kept it; folded into <see cref="lExp"/> by the first read of <c>uNewExp</c>.</summary>
    public int nExp;

    public int nGridX;
    public int nGridY;
    public int nDisuseTimes;
    public long lExp;
    public int nUpgrade;
    public PlayerRoomComponentData dataRoomComponent = new();
    public bool isSuccession;

    /// <summary>uids of the monsters placed here; may be absent in a loaded record.</summary>
    public List<long>? listBatchMonster = [];
}
