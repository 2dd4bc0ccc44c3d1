using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A demon king's power, paid with mana in battle.</summary>
public class PowerData
{
    public PowerKey eID;

    /// <summary>The token by which description texts refer to the power.</summary>
    public string strReplace = "";

    public TargetFindType eTarget;

    /// <summary>Lowest rebirth level of its demon king at which the power is available.</summary>
    public int nMinLevel;

    /// <summary>Mana cost.</summary>
    public int nCost;

    public float fDmg;
    public float fAtk;
    public float fValueAtk;
    public float fValue01;
    public float fValue02;
    public float fValue03;

    // Buffs applied, as parallel arrays.
    public BuffKey[] arrBuffKey = [];
    public int[] arrBuffValue = [];

    public string strSound = "";

    public string strEffect = "";

    /// <summary>The unit id of the demon king who owns the power.</summary>
    public short sUserID;

    public string strName => BData.GetStrings("POWER_" + eID);

    public string strDesc => BData.GetStrings("PWRDSC_" + eID);

    /// <summary>The power icon's name: the key's value name.</summary>
    public string SpriteName => eID.ToString();

    public Sprite sprite => ResourceMgr.GetPowerSprite(SpriteName);
}
