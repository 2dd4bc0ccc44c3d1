using System.Numerics;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A dungeon map: its grid of roads, the demon king's cell, the entrances and the map's effects.</summary>
public class MapData
{
    public MapKey eKey;

    /// <summary>The cell of the demon king's room; a new run places the dark road there.</summary>
    public Vector2 vMawang;

    /// <summary>The cells of the hero entrances.</summary>
    public List<Vector2> aryEnter = new();

    /// <summary>
    /// For each road cell, which sides are open: top, bottom, left, right. A cell whose code is not a side code
    /// is listed with no array.
    /// </summary>
    public Dictionary<Vector2, bool[]?> dictRoad = new();

    /// <summary>The cells the title screen's map preview marks as random shrines.</summary>
    public List<Vector2> listRandomShrine = new();

    public List<MapEffectData> listEffect = new();

    public string strName => BData.GetStrings("MAP_" + eKey);

    public string strDesc => BData.GetStrings("MAPDSC_" + eKey);

    /// <summary>The map's picture in the map picture set.</summary>
    public string IconName => eKey.ToString();

    public Sprite icon => ResourceMgr.GetMap(IconName);
}
