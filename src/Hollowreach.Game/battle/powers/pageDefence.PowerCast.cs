using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Casting one of the demon king's powers: the guards, the mana, the power's own step and what every cast costs
// after it. The steps themselves are beside this file, one per power.
public sealed partial class pageDefence
{
    private const string AlertColourOpen = "<color='orange'>";
    private const string AlertColourClose = "</color>";

    /// <summary>Casts the power, on the tapped unit when one is given.</summary>
    public void OnActivePower(PowerKey ePower, Unit? unit)
    {
        if (ePower == PowerKey.eNone || Time.TimeScale == 0f || MWUnit is not { } mw || mw.isDead)
        {
            return;
        }
        try
        {
            CastPower(ePower, unit, mw);
        }
        catch (MissingDefinitionException ex)
        {
            // A broken row loses this cast only; the battle goes on.
            Runtime.Current.Log?.Error($"power {ePower} was not cast: {ex.Message}");
        }
    }

    private void CastPower(PowerKey ePower, Unit? unit, Unit mw)
    {
        nHeroKillOnPower = 0;
        PowerData power = BData.GetPower(ePower);
        int cost = Kaldor.GetPowerCost(ePower);
        bool afford = Kaldor.fMana >= cost;
        if (Kaldor.option.bShowPowerDesc)
        {
            AlertBox?.InitAlert(AlertColourOpen + BData.GetStrings("UI0124") + " : " + power.strName + AlertColourClose,
                GetPowerDesc(ePower), afford);
        }
        if (!afford)
        {
            return;
        }
        if (!RunPowerStep(power, unit))
        {
            return;
        }
        PayForPower(power, mw);
    }

    // What every cast costs and gives after its own step.
    private void PayForPower(PowerData power, Unit mw)
    {
        if (power.strSound.Length > 0)
        {
            UIMgr.PlaySoundOneShot(power.strSound);
        }
        mw.SetAttackMotion(true);
        // Taken again: the step may have changed what the power costs.
        int cost = Kaldor.GetPowerCost(power.eID);
        Kaldor.fMana -= cost;
        if (Kaldor.bMWGainHatePerManaConsume)
        {
            Give(mw, BuffKey.eHate, cost);
        }
        if (Kaldor.nGainVampOnUsePower > 0)
        {
            Give(mw, BuffKey.eVamp, Kaldor.nGainVampOnUsePower);
        }
        if (nHeroKillOnPower > 0 && Kaldor.nVampOnPowerKill > 0)
        {
            using (PooledCopy<Unit> snapshot = new(listAllDefender))
            {
                foreach (Unit u in snapshot.Items)
                {
                    Give(u, BuffKey.eVamp, Kaldor.nVampOnPowerKill * nHeroKillOnPower);
                }
            }
        }
        if (Kaldor.CheckGoddess(GoddessType.eGoddessPowerCostHP))
        {
            mw.SetDamage(mw.fCurrentHP * Kaldor.GetGoddessValue01(GoddessType.eGoddessPowerCostHP) * cost, false, DamageSource.eGoddess, null);
        }
        if (mw.fCurrentHP > 0d && Kaldor.fMWTakeDmgOnPower > 0f)
        {
            mw.SetDamage(Math.Max(1d, mw.fCurrentHP * Kaldor.fMWTakeDmgOnPower), true, DamageSource.eEtc, null);
        }
        for (int i = 0; i < listPower.Count; i++)
        {
            if (listPower[i].eID == power.eID)
            {
                listPower[i].SetHighlight(true);
                break;
            }
        }
    }

    /// <summary>The power's description for the demon king's attack when it was first asked for on this page.</summary>
    public string GetPowerDesc(PowerKey eID)
    {
        if (!dictPowerDesc.TryGetValue(eID, out string? desc))
        {
            desc = Kaldor.GetPowerDesc(eID, MWUnit?.fFixAtk ?? 0d, false);
            dictPowerDesc[eID] = desc;
        }
        return desc;
    }

    /// <summary>
    /// The living attacker whose x lies least beyond the demon king's, by signed difference below 9999: one far on
    /// the other side counts as nearest. The first of equals wins; none without a living attacker or demon king.
    /// </summary>
    public Unit? unitCloseMW
    {
        get
        {
            if (MWUnit is not { } mw)
            {
                return null;
            }
            float fMWX = mw.trSelf.Position.X;
            double bound = 9999d;
            Unit? best = null;
            foreach (Unit u in listAllAttacker)
            {
                if (u is null || u.isDead)
                {
                    continue;
                }
                double diff = u.trSelf.Position.X - fMWX;
                if (diff < bound)
                {
                    bound = diff;
                    best = u;
                }
            }
            return best;
        }
    }

    // The single target of a power aimed at one attacker: the tapped unit, else the one nearest the demon king.
    private Unit? TappedOrNearest(Unit? unit) => Living(unit ?? unitCloseMW);

    private static Unit? Living(Unit? unit) => unit is { isDead: false } ? unit : null;

    private static void Give(Unit unit, BuffKey eKey, double nValue) => unit.AddBuff(eKey, nValue, false, false);

    private static int R(double x) => (int)Math.Round(x, MidpointRounding.ToEven);

    private static bool DrawBelow(double fChance) => Kaldor.GetRandom(0f, 1f) < fChance;

    private static bool Trait(MWRebirthKey eKey) => Kaldor.CheckMWRebirth(eKey);

    private static int TraitWhole(MWRebirthKey eKey) => Kaldor.GetMWRebirthValueToInt(eKey);
}
