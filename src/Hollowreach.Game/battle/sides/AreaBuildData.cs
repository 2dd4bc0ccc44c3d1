namespace CC;

/// <summary>A plain record of a cell's build indices and room kinds; the battle neither reads nor writes it.</summary>
public sealed class AreaBuildData
{
    public char cAreaID;
    public short sAreaIdxBefore;
    public short sAreaIdxAfter;
    public short sAreaIdxBuild;
    public Dictionary<short, RoomKey> dictRoomType = [];
}
