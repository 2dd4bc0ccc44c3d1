/*
 * Resets the map-driven values and then folds the current defence map's effect list into them.
 * RefreshMapEffects clears its own fields and dictionaries first, so a run without a map ends with
 * neutral values, and ApplyMapEffect then handles one effect at a time. Hero speed, attack, health
 * and armour penetration and the monster defence rate are not reset here: they continue from
 * earlier steps, so a call outside RefreshGlobalBonus would apply the map to them twice.
 */
using CC;
using Hollowreach.Game.Data;
using static CC.WorldKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// Step 30 of the recomputation of the global bonuses: the effects of the defending side's map, applied in the map's
// own order on top of the hero factors the earlier steps finished.
public static partial class Kaldor
{
    private static void RefreshMapEffects()
    {
        // The run has one world, so at most one of the two factors differs from 1: a value of 0.5
        // gives 1.5 or 0.5. A map's hero-count effect multiplies this afterwards.
        fBonusEnterHeroCount = (1f + W(eManyBattleHero)) * (1f - W(eLittleBattleHero));
        fHeroMoveSpdWhenEnterRoom = 0f;
        fHeroIncDmgFromMonster = 1f;
        foreach (Dictionary<BuffKey, double> buffs in MapBuffDictionaries())
        {
            buffs.Clear();
        }
        fReduceGoldWhenEnterMWRoom = 0f;

        // No current crowd counts as no map; the resets above have already run by then.
        MapKey map = CurrentDefenceCrowd?.eMapKey ?? MapKey.eNone;
        if (map == MapKey.eNone)
        {
            return;
        }
        foreach (MapEffectData effect in BData.GetMap(map).listEffect)
        {
            ApplyMapEffect(effect);
        }
    }

    /// <summary>
    /// Must name each dictionary that ApplyMapEffect adds to. One left out would keep its entries,
    /// and the next recomputation would throw on the duplicate key.
    /// </summary>
    private static IEnumerable<Dictionary<BuffKey, double>> MapBuffDictionaries() =>
    [
        dictInvaderBuffWhenDungeonEnter, dictInvaderBuffWhenRoomEnter, dictUnitBuffWhenInvaderDead,
        dictUnitBuffWhenCreate, dictInvaderBuffWhenMWRoomEnter, dictInvaderBuffWhenAction,
        dictInvaderBuffWhenDamageLR, dictUnitBuffWhenDamageLR, dictAllUnitDmgWhenBuff,
    ];

    // A buff listed twice for one dictionary faults here (the content check keeps such a map out of the game).
    private static void ApplyMapEffect(MapEffectData effect)
    {
        // Rates multiply and flat amounts add, so repeated effects differ: 0.2 and 0.5 make a
        // factor of 1.8 on hero attack but add 0.7 to armour penetration. A key without a case
        // changes nothing.
        float v = effect.fValue;
        switch (effect.eKey)
        {
            case MapEffect.eBuffToHeroWhenEnterDungeon: dictInvaderBuffWhenDungeonEnter.Add(effect.eBuff, v); break;
            case MapEffect.eDmgToHeroFromMonster: fHeroIncDmgFromMonster *= 1f + v; break;
            case MapEffect.eBuffToHeroWhenAction: dictInvaderBuffWhenAction.Add(effect.eBuff, v); break;
            case MapEffect.eBuffToHeroWhenEnterRoom: dictInvaderBuffWhenRoomEnter.Add(effect.eBuff, v); break;
            case MapEffect.eBuffToAllMonsterWhenHeroDie: dictUnitBuffWhenInvaderDead.Add(effect.eBuff, v); break;
            case MapEffect.eHeroMoveSpeed: fHeroMoveSpd *= 1f + v; break;
            case MapEffect.eHeroActionSpeed: fHeroBonusSpd *= 1f + v; break;
            case MapEffect.eBuffToAllMonster: dictUnitBuffWhenCreate.Add(effect.eBuff, v); break;
            case MapEffect.eHeroAtk: fHeroBonusAtk *= 1d + v; break;
            case MapEffect.eHeroDmgPen: fHeroArmorPen += v; break;
            case MapEffect.eBuffToHeroWhenHeroGetDmgByLR: dictInvaderBuffWhenDamageLR.Add(effect.eBuff, v); break;
            case MapEffect.eBuffToMonsterWhenMonsterGetDmgByLR: dictUnitBuffWhenDamageLR.Add(effect.eBuff, v); break;
            case MapEffect.eHeroHP: fHeroBonusHP *= 1d + v; break;
            case MapEffect.eDmgToUnitWhenBuff: dictAllUnitDmgWhenBuff.Add(effect.eBuff, v); break;
            case MapEffect.eHeroCount: fBonusEnterHeroCount *= 1f + v; break;
            case MapEffect.eBuffToHeroWhenEnterMWRoom: dictInvaderBuffWhenMWRoomEnter.Add(effect.eBuff, v); break;
            case MapEffect.eGetGoldWhenHeroEnterMWRoom: fReduceGoldWhenEnterMWRoom += v; break;
            case MapEffect.eAllMonsterDef: fMonBonusDefRate *= 1f + v; break;
            case MapEffect.eHeroMoveSpeedWhenEnterRoom: fHeroMoveSpdWhenEnterRoom += v; break;
        }
    }
}
