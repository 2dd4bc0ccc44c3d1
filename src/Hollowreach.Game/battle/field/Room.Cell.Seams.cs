using System.Numerics;
using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Battle;

// What the cells and the side's set-up ask of the room standing on a cell; the room's own set-up fills these in.
public partial class Room
{
    /// <summary>The room's in/out point beside each of its cell's waypoints, index for index.</summary>
    public List<Vector3> listRoomInoutPos = [];

    /// <summary>The room's type; fight rooms take monsters.</summary>
    public RoomType eType = RoomType.eNone;

    /// <summary>The defenders standing in the room.</summary>
    public List<Unit> listBeDefenceUnit = [];

    /// <summary>The room's charge gauge.</summary>
    public Node? goBattery;

    /// <summary>The room charges and fires by itself.</summary>
    public bool isActiveType => false;

    /// <summary>Another monster may still be placed in the room.</summary>
    public bool isPossibleBatch => listBatchMonsterData.Count < nMaxBatchMonster;

    /// <summary>Shows or hides the room's object on its cell.</summary>
    public void SetShown(bool bShown)
    {
        _ = bShown;
    }

    /// <summary>Sets the room up on its cell as the room in play.</summary>
    public void InitRoom(Area area, RoomKey eKey, bool isUsable, bool bUpgrade)
    {
        _ = (area, eKey, isUsable, bUpgrade);
    }

    /// <summary>Counts the rooms around this one for the rooms that grow with their neighbours.</summary>
    public void CalcAdjacentRoomCount()
    {
    }

    /// <summary>Makes a defender of the record in the room.</summary>
    public Unit? CreateMonster(PlayerMonsterData unitData, bool isBoss)
    {
        _ = (unitData, isBoss);
        return null;
    }

    /// <summary>Lines the room's defenders up on their fight positions.</summary>
    public void RefreshFightPosForMonster()
    {
    }
}
