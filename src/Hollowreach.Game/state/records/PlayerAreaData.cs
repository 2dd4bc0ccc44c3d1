using Hollowreach.Game;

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

    /// <summary>Where the cell is drawn in the dungeon view; mirrored while invading.</summary>
    public float fAreaPositionX => ((nGridX * -90.4f) + 229.5f) * Kaldor.fInvadeRate;

    public float fAreaPositionY => nGridY * 90.4f;

    /// <summary>The room no longer sits battles out.</summary>
    public bool isUsable => nDisuseTimes <= 0;

    /// <summary>The experience, after folding in what an older save kept in <see cref="nExp"/>.</summary>
    public long uNewExp
    {
        get
        {
            lExp += nExp;
            nExp = 0;
            return lExp;
        }
        set => lExp = value;
    }

    public bool isEnter => nGridX < 0;

    public bool isEnterTop => isEnter && nGridY > 0;

    public bool isEnterCenter => isEnter && nGridY == 0;

    public bool isEnterBottom => isEnter && nGridY < 0;

    /// <summary>A copy that shares the component and the placed-monster list with this record.</summary>
    public PlayerAreaData copy => new()
    {
        uID = uID,
        eRoomID = eRoomID,
        bRoomUpgrade = bRoomUpgrade,
        nUpgrade = nUpgrade,
        nLevel = nLevel,
        nExp = nExp,
        lExp = lExp,
        nGridX = nGridX,
        nGridY = nGridY,
        nDisuseTimes = nDisuseTimes,
        isSuccession = isSuccession,
        dataRoomComponent = dataRoomComponent,
        listBatchMonster = listBatchMonster,
    };
}
