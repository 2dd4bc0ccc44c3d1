using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A skin a unit can wear.</summary>
public class UnitSkinData
{
    public UnitSkinKey eKey;

    /// <summary>
    /// The skin family; beyond skins are also filed per unit as its beyond skin and awakening skins as its
    /// awakened skin.
    /// </summary>
    public UnitSkinType eType;

    /// <summary>The unit that wears the skin.</summary>
    public short sUnitIdx;

    /// <summary>A second unit that also wears the skin; 0 or below when none.</summary>
    public short sUnitIdx2;

    /// <summary>Sprite base name.</summary>
    public string strSprite = "";

    public string strController = "";

    /// <summary>While locked, the demon-king picker explains this skin with the challenge text.</summary>
    public bool bChallenge;

    /// <summary>A demon king wearing it plays his appearance animation when set up for battle.</summary>
    public bool isAppearance;

    /// <summary>A little-unit skin is named after its unit; any other skin by "UNITSKIN_" + key.</summary>
    public string strName =>
        eType == UnitSkinType.eLittleUnit ? BData.GetUnit(sUnitIdx).strName : BData.GetStrings("UNITSKIN_" + eKey);

    /// <summary>
    /// Demon-king skins are drawn from the demon-king sprite set, every other skin from the unit-skin set.
    /// Needs the wearer in the unit table.
    /// </summary>
    public bool UsesMawangSprites => BData.GetUnit(sUnitIdx).eUnitType == UnitType.eMawang;

    public string IconName => strSprite + "_icon";

    public string IdleName => strSprite + "_idle01";

    public string AtkName => strSprite + "_atk";

    /// <summary>The interface variant of the skin's animation controller.</summary>
    public string AnimatorName => strController + "_UI";

    public Sprite? imgIcon => SkinSprite(IconName);

    public Sprite? imgIdle => SkinSprite(IdleName);

    public Sprite? imgAtk => SkinSprite(AtkName);

    /// <summary>The controller that plays the skin on pages.</summary>
    public AnimatorController animator => ResourceMgr.GetUnitController(AnimatorName);

    private Sprite? SkinSprite(string name) => UsesMawangSprites ? ResourceMgr.GetMWSprite(name) : ResourceMgr.GetUnitSkinSprite(name);
}
