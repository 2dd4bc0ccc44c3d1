using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A hero-upgrade card: a lasting strengthening of the invaders (or weakening of the dungeon).</summary>
public class HeroUpgradeCardData
{
    public HeroUpgradeKey eKey;

    public float fValue;

    public float fValue2;

    /// <summary>Bonus points the card is worth.</summary>
    public int nBonus;

    /// <summary>The buff the card grants; -1 when it grants none.</summary>
    public BuffKey eBuffkey;

    /// <summary>The buff whose icon and name the card shows; -1 when none.</summary>
    public BuffKey eBuffIcon;

    /// <summary>Which units the card affects.</summary>
    public UnitType eUserType;

    /// <summary>How the buff is invoked; -1 when the card has no buff.</summary>
    public BuffInvoke eInvokeType;

    public HeroUpgradeCmd eCmd;

    /// <summary>The id part of the description text.</summary>
    public string str = "";

    /// <summary>The card can be drawn.</summary>
    public bool bActive;

    /// <summary>The id part of the name text, and the icon's name.</summary>
    public string strSprite = "";

    /// <summary>The step number shown on the card when above 0.</summary>
    public int nStep;

    /// <summary>Only cards of the current season or later are drawn.</summary>
    public int nSeason = -1;

    public string strName => BData.GetStrings("HEROUPG_" + strSprite);

    public string strDesc => BData.GetStrings("HEROUPGDSC_" + str);

    /// <summary>The name of the card's icon in the hero-upgrade icon set.</summary>
    public string IconName => strSprite;

    public Sprite icon => ResourceMgr.GetHeroUpgradeIcon(IconName);
}
