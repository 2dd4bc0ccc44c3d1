using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A world a run moves through.</summary>
public class WorldData
{
    public WorldKey eKey;

    /// <summary>The world's value, the "[V1P]" of its description.</summary>
    public float fValue;

    /// <summary>The buff the world gives.</summary>
    public BuffKey eBuff;

    /// <summary>Draw weight; the weights of the unlocked worlds are summed when loading.</summary>
    public int nChance;

    /// <summary>Kept with the row; no rule reads it.</summary>
    public bool bReduceNormal;

    public bool bLock;

    public string strName => BData.GetStrings("WORLD_" + eKey);

    public string strDesc => BData.GetStrings("WORLDDSC_" + eKey);

    /// <summary>The world's picture in the general sprite set.</summary>
    public string SpriteName => eKey.ToString();

    /// <summary>The world's icon in the rebirth-store icon set.</summary>
    public string IconName => eKey + "Icon";

    public Sprite? sprite => ResourceMgr.GetEtcSprite(SpriteName);

    public Sprite? icon => ResourceMgr.GetRebirthStoreIcon(IconName);
}
