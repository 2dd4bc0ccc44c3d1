using System.Numerics;

namespace CC;

/// <summary>A way point of a layout. No table holds such records.</summary>
public class WayPointData
{
    public short sID;

    public string strWayPosIdx = "";

    public string strSbiArea = "";

    public Vector2 vLocalPosition;

    public PositionType ePosType;

    public string[] aryNearPos = [];

    public string strInputPos = "";
}
