using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What the demon king's powers deal and cost. The battle, the power buttons and the power descriptions all ask
// here, so that they agree.
public static partial class Kaldor
{
    /// <summary>The power's damage for the given attack: its attack factor times the attack, plus its flat damage.</summary>
    public static double GetPowerDmg(PowerKey eID, double fAtk)
    {
        PowerData data = BData.GetPower(eID);
        return (data.fAtk * fAtk) + data.fDmg;
    }

    /// <summary>
    /// The power's mana cost: its own relic's reduction, then the changes to every power, then the reduction of its
    /// base-cost tier, which the base cost decides whatever the relic took; never below 1.
    /// </summary>
    public static int GetPowerCost(PowerKey eID)
    {
        PowerData data = BData.GetPower(eID);
        int cost = data.nCost;
        if (PowerCostRelic(eID) is RelicKey relic && CheckRelic(relic))
        {
            cost -= GetRelicValue01ToInt(relic);
        }
        cost = cost + nPowerCostInc - nPowerCostRed;
        if (data.nCost == 10)
        {
            cost -= nPowerCostRed_10;
        }
        else if (data.nCost == 20)
        {
            cost -= nPowerCostRed_20;
        }
        return Math.Max(1, cost);
    }

    // The relic that lowers one power's cost; most powers have none.
    private static RelicKey? PowerCostRelic(PowerKey eID) => eID switch
    {
        PowerKey.eCharm => RelicKey.eAdorCostReduce,
        PowerKey.eLove => RelicKey.eDarkHealCostReduce,
        PowerKey.eBatswarm => RelicKey.eBatSwarmCostReduce,
        PowerKey.eBloodlord => RelicKey.eBloodLordCostReduce,
        PowerKey.eInfect => RelicKey.eInfectedBlood,
        PowerKey.eSnakeTrap => RelicKey.eSnakeBracelet,
        PowerKey.eGaze => RelicKey.eObsidianFang,
        _ => null,
    };
}
