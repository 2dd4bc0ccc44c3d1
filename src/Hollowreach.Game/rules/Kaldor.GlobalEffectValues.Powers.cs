using CC;
using static CC.GoddessType;
using static CC.HeroUpgradeKey;
using static CC.RelicKey;
using static CC.ValueKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The changes to the demon king's power costs: added and taken from every power, and the store's reductions of
// the powers of base cost 10 and 20, which each demon king buys for himself.
public static partial class Kaldor
{
    // Step 15. The store's reductions are read in story mode too.
    private static void RefreshPowerCostBonus()
    {
        nPowerCostInc = Gi(eGoddessPowerCostInc) + (int)(V(eHUPowerCostInc) * N(eHUPowerCostInc));
        nPowerCostRed = R1i(eReduceAllPowerCost);
        nPowerCostRed_10 = 0;
        nPowerCostRed_20 = 0;
        if (PowerCostReduceItems(current.eMawang) is (ValueKey cost10, ValueKey cost20))
        {
            nPowerCostRed_10 = (int)S(cost10);
            nPowerCostRed_20 = (int)S(cost20);
        }
    }

    // The store items that lower the demon king's powers of base cost 10 and 20; none for a demon king without them.
    private static (ValueKey, ValueKey)? PowerCostReduceItems(MawangKey eMawang) => eMawang switch
    {
        MawangKey.eMWTest => (eLilithPowerCost10Reduce, eLilithPowerCost20Reduce),
        MawangKey.eMWTest2 => (eElizabethPowerCost10Reduce, eElizabethPowerCost20Reduce),
        MawangKey.eMWTest3 => (eRebeccaPowerCost10Reduce, eRebeccaPowerCost20Reduce),
        MawangKey.eMWTest4 => (eEmmaPowerCost10Reduce, eEmmaPowerCost20Reduce),
        MawangKey.eMWTest5 => (eTaniaPowerCost10Reduce, eTaniaPowerCost20Reduce),
        MawangKey.eMWTest6 => (eFloriaPowerCost10Reduce, eFloriaPowerCost20Reduce),
        MawangKey.eMWTest7 => (eMariellePowerCost10Reduce, eMariellePowerCost20Reduce),
        MawangKey.eMWTest8 => (eIreaPowerCost10Reduce, eIreaPowerCost20Reduce),
        MawangKey.eMWTest9 => (eViperPowerCost10Reduce, eViperPowerCost20Reduce),
        _ => null,
    };
}
