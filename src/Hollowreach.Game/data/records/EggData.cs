using Hollowreach.Game.Data;

namespace CC;

/// <summary>A monster egg. Every egg shares one name and one description.</summary>
public class EggData
{
    public short sID;

    /// <summary>Sprite name; kept with the row, no screen reads it.</summary>
    public string strSprite = "";

    public string strName => BData.GetStrings("UI0204");

    public string strDesc => BData.GetStrings("UI0205");
}
