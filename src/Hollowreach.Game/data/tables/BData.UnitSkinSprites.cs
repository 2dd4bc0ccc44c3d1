using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Data;

// A unit's looks through the skin it wears now: the run's demon king wears the skin of the run, any other unit
// the skin the player chose for it, if any.
public partial class BData
{
    /// <summary>The base name of the unit's sprites: its skin's, or its own without the idle suffix.</summary>
    public static string GetUnitStrToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        CC.UnitSkinData? skin = CurrentSkin(unit);
        return skin is not null ? skin.strSprite : unit.strSprite.Replace("_idle01", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The unit's sprite for a state. A fallen unit (id above 10000) without a sprite of its own shows the one of
    /// the unit it comes from; failing that the idle sprite is tried once, and a unit without even that shows none.
    /// </summary>
    public static Sprite? GetUnitSpriteToCurrentSkin(short sID, Unit.State eState) =>
        SpriteInState(sID, eState) ?? SpriteInState(sID, Unit.State.eNone);

    /// <summary>The unit's icon; a fallen unit without one of its own looks among the hero sprites.</summary>
    public static Sprite? GetUnitIconToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        string name = GetUnitStrToCurrentSkin(sID) + "_icon";
        // A demon king's icon is kept with the monster sprites, unlike his other sprites.
        Sprite? icon = unit.isHero ? ResourceMgr.GetHeroSprite(name) : ResourceMgr.GetMonsterSprite(name);
        if (icon is null && !unit.isHero && sID >= 10001)
        {
            icon = ResourceMgr.GetHeroSprite(name);
        }
        return icon;
    }

    /// <summary>The unit's animation set: its skin's, or its own. A set the catalogue lacks is a fault.</summary>
    public static AnimatorController GetUnitAniToCurrentSkin(short sID)
    {
        CC.UnitData unit = GetUnit(sID);
        return ResourceMgr.GetUnitController(CurrentSkin(unit)?.strController ?? unit.strController);
    }

    private static string SpriteSuffix(Unit.State eState) => eState switch
    {
        Unit.State.eMoving or Unit.State.eFindPath => "_run01",
        Unit.State.eBattle => "_atk",
        Unit.State.eDead => "_die",
        _ => "_idle01",
    };

    private static Sprite? SpriteInState(short sID, Unit.State eState)
    {
        CC.UnitData unit = GetUnit(sID);
        string name = GetUnitStrToCurrentSkin(sID) + SpriteSuffix(eState);
        Sprite? sprite = unit.isHero ? ResourceMgr.GetHeroSprite(name)
            : unit.isMawang ? ResourceMgr.GetMWSprite(name)
            : ResourceMgr.GetMonsterSprite(name);
        if (sprite is null && !unit.isHero && sID > 10000)
        {
            sprite = GetUnitSpriteToCurrentSkin(unchecked((short)(sID - 10000)), eState);
        }
        return sprite;
    }

    // Whatever demon king the id names, a demon king wears the skin of the run's demon king.
    private static CC.UnitSkinData? CurrentSkin(CC.UnitData unit) =>
        unit.isMawang
            ? GetUnitSkinData(Kaldor.current.dataMW?.eSkinKey ?? CC.UnitSkinKey.eNone)
            : Kaldor.GetUnitSkin(unit.sID);
}
