using Hollowreach.Game.Data;

namespace CC;

/// <summary>A level-up choice: one stat gain the player may take when a monster levels.</summary>
public class LevelUpData
{
    public LevelUpKey eID;

    /// <summary>Draw weight among the level-up choices.</summary>
    public int nRate;

    /// <summary>The stat gained each time the choice is taken.</summary>
    public float fValue;

    /// <summary>Kept with the row; no rule reads it.</summary>
    public int nCost;

    public string strName => BData.GetStrings("LVUP_" + eID);

    public string strDesc => BData.GetStrings("LVUPDSC_" + eID);
}
