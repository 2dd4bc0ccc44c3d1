using Hollowreach.Game.Data;

namespace CC;

/// <summary>One effect of a map.</summary>
public class MapEffectData
{
    public MapEffect eKey;

    /// <summary>The buff the effect carries; -1 for effect kinds that carry none.</summary>
    public BuffKey eBuff = BuffKey.eNone;

    public float fValue;

    public string strName => BData.GetStrings("MAPEFFECT_" + eKey);

    /// <summary>Whether an effect of this kind carries a buff (its sheet entry is effect,buff,value).</summary>
    public static bool CarriesBuff(MapEffect eKey) => eKey is MapEffect.eBuffToHeroWhenEnterDungeon
        or MapEffect.eBuffToHeroWhenAction
        or MapEffect.eBuffToHeroWhenEnterRoom
        or MapEffect.eBuffToAllMonsterWhenHeroDie
        or MapEffect.eBuffToAllMonster
        or MapEffect.eBuffToHeroWhenHeroGetDmgByLR
        or MapEffect.eBuffToMonsterWhenMonsterGetDmgByLR
        or MapEffect.eDmgToUnitWhenBuff
        or MapEffect.eBuffToHeroWhenEnterMWRoom;
}
