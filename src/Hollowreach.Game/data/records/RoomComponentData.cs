using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A component placed in a room; a placed one's value lies between the two bounds by its own factor.</summary>
public class RoomComponentData
{
    public RoomComponentKey eKey;

    /// <summary>The room type the component fits.</summary>
    public RoomType eType;

    public float fValue;

    public float fMaxValue;

    /// <summary>Reserved; always false.</summary>
    public bool bLock;

    /// <summary>Lowest difficulty at which it may appear.</summary>
    public int nMinDifficult;

    public string strName => BData.GetStrings("RUMCOMPONENT_" + eKey);

    public string strDesc => BData.GetStrings("RUMCOMPONENTDESC_" + eKey);

    /// <summary>The name of the component's icon in the room-component icon set.</summary>
    public string IconName => eKey.ToString();

    public Sprite icon => ResourceMgr.GetRoomComponent(IconName);
}
