/*
 * Runs each power once on a small field and checks what its own step does to HP and buffs. The
 * cases are lambdas in a dictionary keyed by a sentence; the theory receives the sentence, looks
 * up the lambda and runs it on a new PowerField. A case sets the power's numbers first, then any
 * traits and held buffs, then the units, and casts last. With the demon king's attack at 100, an
 * fValueAtk of 0.25 reads directly as 25. The closing test ties the sentences to the PowerKey
 * values, so a power without a case is noticed.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Field.PowerField;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Each power's own step on a small field: the demon king (attack 100), attackers and defenders.</summary>
public class PowerCastTests
{
    /// <summary>
    /// The expression body runs when xUnit asks for the data, after the static fields are set, so
    /// it does not matter that Case is declared below. The theory gets the names and not the
    /// lambdas, so each case is reported by its sentence.
    /// </summary>
    public static TheoryData<string> Cases => new(Case.Keys);

    /// <summary>
    /// Each key must begin with the power's name, because the last test matches on it. Keys must
    /// also differ: with this initializer syntax a repeated key silently replaces the earlier case.
    /// </summary>
    private static readonly Dictionary<string, Action<PowerField>> Case = new()
    {
        ["whip with the double lash and one other attacker hits it once, the demon king gains Pleasure"] = w =>
        {
            // The second lash goes to the other attacker, so both lose 10 once and not 20. The
            // Pleasure is a quarter of the attack of 100.
            w.Power(PowerKey.eWhip, p => { p.fDmg = 10f; p.fValueAtk = 0.25f; });
            Trait(MWRebirthKey.eLilithWhipTwo, 1f);
            var near = w.Attacker(50f);
            var other = w.Attacker(300f);
            w.Cast(PowerKey.eWhip);
            Assert.Equal((10d, 10d, 25d), (Lost(near), Lost(other), Stack(w.MW, BuffKey.ePleasure)));
        },
        ["whip adds the demon king's Pleasure to its damage"] = w =>
        {
            // 10 + 2 x 5 Pleasure = 20.
            w.Power(PowerKey.eWhip, p => p.fDmg = 10f);
            Kaldor.fWhipIncDmgPerPleasure = 2f;
            Hold(w.MW, BuffKey.ePleasure, 5d);
            var t = w.Attacker();
            w.Cast(PowerKey.eWhip);
            Assert.Equal(20d, Lost(t));
        },
        ["charm gives every defender Pleasure and the bonus Hate"] = w =>
        {
            // A tenth of the attack gives 10 Pleasure. It is rounded before comparing because 0.1f
            // is not exactly a tenth once widened to double. The Hate is a flat 3 and needs no
            // rounding.
            w.Power(PowerKey.eCharm, p => p.fValueAtk = 0.1f);
            Kaldor.fMWCharmAddHate = 3f;
            var d = w.Defender();
            w.Cast(PowerKey.eCharm);
            Assert.Equal((10d, 3d), (Math.Round(Stack(d, BuffKey.ePleasure), 4), Stack(d, BuffKey.eHate)));
        },
        ["love hits every attacker and gives living defenders Hate"] = w =>
        {
            w.Power(PowerKey.eLove, p => { p.fDmg = 7f; p.fValue01 = 2f; });
            var a = w.Attacker();
            var d = w.Defender();
            w.Cast(PowerKey.eLove);
            Assert.Equal((7d, 2d), (Lost(a), Stack(d, BuffKey.eHate)));
        },
        ["bite hits the nearest attacker and gives the demon king Vamp"] = w =>
        {
            // The Vamp follows the attack, 0.3 x 100 = 30, and not the 5 damage dealt.
            w.Power(PowerKey.eBite, p => { p.fDmg = 5f; p.fValueAtk = 0.3f; });
            var t = w.Attacker();
            w.Cast(PowerKey.eBite);
            Assert.Equal((5d, 30d), (Lost(t), Stack(w.MW, BuffKey.eVamp)));
        },
        ["bite grows with the demon king's Bloodlust"] = w =>
        {
            // Each Bloodlust adds half of the damage: 10 x (1 + 0.5 x 2) = 20.
            w.Power(PowerKey.eBite, p => { p.fDmg = 10f; p.fValue01 = 0.5f; });
            Hold(w.MW, BuffKey.eBloodlust, 2d);
            var t = w.Attacker();
            w.Cast(PowerKey.eBite);
            Assert.Equal(20d, Lost(t));
        },
        ["batswarm gives every defender Vamp, Rage and Focus"] = w =>
        {
            // The Rage is half of the Vamp given, 0.5 x 10 = 5, while the Focus is a flat 2.
            w.Power(PowerKey.eBatswarm, p => p.fValueAtk = 0.1f);
            Kaldor.fBatSwarmVampToRage = 0.5f;
            Kaldor.nGiveFocusOnBatswarm = 2;
            var d = w.Defender();
            w.Cast(PowerKey.eBatswarm);
            Assert.Equal((10d, 5d, 2d), (Math.Round(Stack(d, BuffKey.eVamp), 4), Math.Round(Stack(d, BuffKey.eRage), 4), Stack(d, BuffKey.eFocus)));
        },
        ["bloodlord takes the defenders' Vamp and gives the demon king the total counted from 1"] = w =>
        {
            // The sum starts at 1, so 4 + 5 gives 10. The same total is granted three times, as
            // Vamp, Rage and Armor.
            w.Power(PowerKey.eBloodlord);
            var d1 = w.Defender();
            var d2 = w.Defender();
            Hold(d1, BuffKey.eVamp, 4d);
            Hold(d2, BuffKey.eVamp, 5d);
            w.Cast(PowerKey.eBloodlord);
            Assert.Equal((0d, 0d, 10d, 10d, 10d), (Stack(d1, BuffKey.eVamp), Stack(d2, BuffKey.eVamp),
                Stack(w.MW, BuffKey.eVamp), Stack(w.MW, BuffKey.eRage), Stack(w.MW, BuffKey.eArmor)));
        },
        ["split with the trait hits every invader of a Vulnerable target's cell"] = w =>
        {
            // The neighbour was not the target, so any loss at all proves the spread to the cell,
            // and its exact size is left open. The Rage is 0.5 x 100 = 50.
            w.Power(PowerKey.eSplit, p => { p.fDmg = 6f; p.fValueAtk = 0.5f; });
            Trait(MWRebirthKey.eEmmaHealOnRage, 1f);
            var t = w.Attacker();
            var beside = w.Attacker(400f);
            Hold(t, BuffKey.eVulnerable, 1d);
            w.Cast(PowerKey.eSplit, t);
            Assert.True(Lost(beside) > 0d);
            Assert.Equal(50d, Stack(w.MW, BuffKey.eRage));
        },
        ["shout hits the player's fighting units and gives them Rage"] = w =>
        {
            // No damage is set and no attacker is placed: the case checks the Rage, 0.2 x 100 =
            // 20, on the player's own unit.
            w.Power(PowerKey.eShout, p => p.fValueAtk = 0.2f);
            var d = w.Defender();
            w.Cast(PowerKey.eShout);
            Assert.Equal(20d, Math.Round(Stack(d, BuffKey.eRage), 4));
        },
        ["ragebomb without Rage hits with its own damage and keeps the Rage"] = w =>
        {
            // With no Rage held, fValue01 has nothing to multiply and the power falls back on its
            // own 9.
            w.Power(PowerKey.eRagebomb, p => { p.fDmg = 9f; p.fValue01 = 3f; });
            var a = w.Attacker();
            w.Cast(PowerKey.eRagebomb);
            Assert.Equal(9d, Lost(a));
        },
        ["ragebomb with Rage hits by the Rage and the demon king keeps it"] = w =>
        {
            // 3 x 4 Rage = 12 takes the place of the 9; adding the two would give 21. The Rage is
            // still 4 afterwards, so the power reads it without spending it.
            w.Power(PowerKey.eRagebomb, p => { p.fDmg = 9f; p.fValue01 = 3f; });
            Hold(w.MW, BuffKey.eRage, 4d);
            var a = w.Attacker();
            w.Cast(PowerKey.eRagebomb);
            Assert.Equal((12d, 4d), (Lost(a), Stack(w.MW, BuffKey.eRage)));
        },
        ["darkbolt hits the tapped attacker, not the nearest"] = w =>
        {
            // The nearest attacker is the fallback for this power, so one stands at 10 to show
            // that the tap takes precedence.
            w.Power(PowerKey.eDarkbolt, p => p.fDmg = 8f);
            var near = w.Attacker(10f);
            var tapped = w.Attacker(600f);
            w.Cast(PowerKey.eDarkbolt, tapped);
            Assert.Equal((0d, 8d), (Lost(near), Lost(tapped)));
        },
        ["scream hits every living attacker"] = w =>
        {
            w.Power(PowerKey.eScream, p => p.fDmg = 4f);
            var a = w.Attacker();
            var b = w.Attacker(200f);
            w.Cast(PowerKey.eScream);
            Assert.Equal((4d, 4d), (Lost(a), Lost(b)));
        },
        ["lifedeath marks attackers with Corpsebomb and defenders with Undead, no hit"] = w =>
        {
            // fDmg is set to 50 so that a hit would show; the attacker must lose nothing. The 3
            // Undead come from the buff value list.
            w.Power(PowerKey.eLifedeath, p => { p.fDmg = 50f; p.fValueAtk = 0.125f; p.arrBuffValue = [3]; });
            var a = w.Attacker();
            var d = w.Defender();
            w.Cast(PowerKey.eLifedeath);
            // 12.5 rounds to the even 12.
            Assert.Equal((0d, 12d, 3d), (Lost(a), Stack(a, BuffKey.eCorpsebomb), Stack(d, BuffKey.eUndead)));
        },
        ["ignite gives Burn of attack plus the factor: 100.5"] = w =>
        {
            // The factor is added to the attack and not multiplied with it; a product would give
            // 50.
            w.Power(PowerKey.eIgnite, p => p.fValueAtk = 0.5f);
            var t = w.Attacker();
            w.Cast(PowerKey.eIgnite);
            Assert.Equal(100.5d, Stack(t, BuffKey.eBurn));
        },
        ["burning hits every living defender"] = w =>
        {
            // The target is the player's own defender, which pays the 3 damage.
            w.Power(PowerKey.eBurning, p => p.fDmg = 3f);
            var d = w.Defender();
            w.Cast(PowerKey.eBurning);
            Assert.Equal(3d, Lost(d));
        },
        ["livingbomb blows each burning attacker's Burn over its cell and clears it"] = w =>
        {
            // 5 Burn x 2 = 10 for each attacker in the cell, the burning one included, and its
            // Burn is gone afterwards.
            w.Power(PowerKey.eLivingbomb, p => p.fValue01 = 2f);
            var bomb = w.Attacker();
            var beside = w.Attacker(200f);
            Hold(bomb, BuffKey.eBurn, 5d);
            w.Cast(PowerKey.eLivingbomb);
            Assert.Equal((10d, 10d, 0d), (Lost(bomb), Lost(beside), Stack(bomb, BuffKey.eBurn)));
        },
        ["drain with 10 Seed hits every attacker multiplied and clears the Seed"] = w =>
        {
            // 10 Seed is enough for the strong form: both attackers are hit for twice fDmg and the
            // Seed is used up. The case below stays one short of it.
            w.Power(PowerKey.eDrain, p => { p.fDmg = 10f; p.fValue01 = 2f; p.fValue02 = 0.1f; });
            Hold(w.MW, BuffKey.eSeed, 10d);
            var a = w.Attacker();
            var b = w.Attacker(300f);
            w.Cast(PowerKey.eDrain);
            Assert.Equal((20d, 20d, 0d), (Math.Round(Lost(a), 4), Math.Round(Lost(b), 4), Stack(w.MW, BuffKey.eSeed)));
        },
        ["drain with 9 Seed hits one attacker and adds Seed"] = w =>
        {
            // One Seed fewer gives the weak form: plain damage on a single attacker. The gain is
            // fValue01 cut to a whole number, so 2.7 adds 2 and 9 becomes 11.
            w.Power(PowerKey.eDrain, p => { p.fDmg = 10f; p.fValue01 = 2.7f; p.fValue02 = 0.1f; });
            Hold(w.MW, BuffKey.eSeed, 9d);
            var a = w.Attacker();
            var b = w.Attacker(300f);
            w.Cast(PowerKey.eDrain);
            Assert.Equal((10d, 0d, 11d), (Lost(a), Lost(b), Stack(w.MW, BuffKey.eSeed)));
        },
        ["nature with 6 Seed gives Absorb and Rebound 6 to every living defender and clears the Seed"] = w =>
        {
            // The demon king counts among the living defenders and gets the Absorb too. The amount
            // follows the Seed held, which must be read before it is cleared.
            w.Power(PowerKey.eNature, p => p.fValue01 = 1f);
            Hold(w.MW, BuffKey.eSeed, 6d);
            var d = w.Defender();
            w.Cast(PowerKey.eNature);
            Assert.Equal((6d, 6d, 6d, 0d), (Stack(d, BuffKey.eAbsorb), Stack(d, BuffKey.eRebound), Stack(w.MW, BuffKey.eAbsorb), Stack(w.MW, BuffKey.eSeed)));
        },
        ["purify with 10 Seed gives Hate and Rebound 10 and clears the Seed"] = w =>
        {
            // The same pattern as the case above, with Hate in place of Absorb: 10 Seed become 10
            // of each buff and the Seed ends at 0.
            w.Power(PowerKey.ePurify, p => p.fValue01 = 1f);
            Hold(w.MW, BuffKey.eSeed, 10d);
            var d = w.Defender();
            w.Cast(PowerKey.ePurify);
            Assert.Equal((10d, 10d, 0d), (Stack(d, BuffKey.eHate), Stack(d, BuffKey.eRebound), Stack(w.MW, BuffKey.eSeed)));
        },
        ["frostbolt hits one attacker and gives it Slow"] = w =>
        {
            // The Slow is the first entry of the buff values and does not depend on the damage.
            w.Power(PowerKey.eFrostbolt, p => { p.fDmg = 5f; p.arrBuffValue = [2]; });
            var t = w.Attacker();
            w.Cast(PowerKey.eFrostbolt);
            Assert.Equal((5d, 2d), (Lost(t), Stack(t, BuffKey.eSlow)));
        },
        ["crushingwave dazes slowed attackers"] = w =>
        {
            w.Power(PowerKey.eCrushingwave, p => { p.fDmg = 2f; p.fValue01 = 3f; });
            var a = w.Attacker();
            // The Slow must be there before the cast, since it is the condition for the Daze; the
            // 3 comes from fValue01.
            Hold(a, BuffKey.eSlow, 1d);
            w.Cast(PowerKey.eCrushingwave);
            Assert.Equal((2d, 3d), (Lost(a), Stack(a, BuffKey.eDaze)));
        },
        ["tidalwave deals no damage, slows attackers and gives defenders Evade"] = w =>
        {
            // Both values lose their fraction instead of being rounded: 2.9 gives 2 Evade and 1.5
            // gives 1 Slow. The 40 damage is set to show that it is not dealt.
            w.Power(PowerKey.eTidalwave, p => { p.fDmg = 40f; p.fValue01 = 2.9f; p.fValue02 = 1.5f; });
            var a = w.Attacker();
            var d = w.Defender();
            w.Cast(PowerKey.eTidalwave);
            Assert.Equal((0d, 1d, 2d), (Lost(a), Stack(a, BuffKey.eSlow), Stack(d, BuffKey.eEvade)));
        },
        ["obey hits by the demon king's Pleasure"] = w =>
        {
            // 6 Pleasure x 2 = 12. No damage of its own is set, so the whole hit comes from the
            // buff.
            w.Power(PowerKey.eObey, p => p.fValue01 = 2f);
            Hold(w.MW, BuffKey.ePleasure, 6d);
            var a = w.Attacker();
            w.Cast(PowerKey.eObey);
            Assert.Equal(12d, Lost(a));
        },
        ["bloodflow spends the demon king's Vamp for damage and Rage"] = w =>
        {
            // 1 + 0.5 x 5 Vamp = 3.5 damage, which keeps its fraction, while the Rage arrives as a
            // whole 3. The Vamp must be read before it is spent.
            w.Power(PowerKey.eBloodflow, p => { p.fDmg = 1f; p.fValue01 = 0.5f; });
            Hold(w.MW, BuffKey.eVamp, 5d);
            var a = w.Attacker();
            var d = w.Defender();
            w.Cast(PowerKey.eBloodflow);
            Assert.Equal((3.5d, 3d, 0d), (Lost(a), Stack(d, BuffKey.eRage), Stack(w.MW, BuffKey.eVamp)));
        },
        ["encourage reads the trait's value even when it is not owned"] = w =>
        {
            // The trait's value is written to its definition without granting the trait. Regen is
            // then half of the missing HP: 0.5 x (1000 - 800) = 100.
            w.Power(PowerKey.eEncourage, p => p.fValueAtk = 0.1f);
            BData.GetMWRebirthChar(MWRebirthKey.eEmmaEncourageToMon).fValue01 = 0.5f;
            var d = w.Defender(1000d);
            d.fUnitHP = 800d;
            w.Cast(PowerKey.eEncourage);
            Assert.Equal((10d, 100d), (Math.Round(Stack(d, BuffKey.eRage), 4), Stack(d, BuffKey.eRegen)));
        },
        ["decay gives every living defender Rage"] = w =>
        {
            w.Power(PowerKey.eDecay, p => p.fValueAtk = 0.5f);
            var d = w.Defender();
            w.Cast(PowerKey.eDecay);
            Assert.Equal(50d, Stack(d, BuffKey.eRage));
        },
        ["combust gives Burn of the attack share rounded up"] = w =>
        {
            // 0.123 x 100 is 12.3 and goes up to 13; rounding to the nearest would give 12.
            w.Power(PowerKey.eCombust, p => p.fValueAtk = 0.123f);
            var a = w.Attacker();
            w.Cast(PowerKey.eCombust);
            Assert.Equal(13d, Stack(a, BuffKey.eBurn));
        },
        ["harvest with 50 Seed spends it and sows one Seed per attacker struck"] = w =>
        {
            // The 50 Seed are spent before the new ones are sown, so 2 remain for the two
            // attackers and not 52. The defender gets the amount spent as both Elastic and
            // Rebound.
            w.Power(PowerKey.eHarvest);
            Hold(w.MW, BuffKey.eSeed, 50d);
            w.Attacker();
            w.Attacker(200f);
            var d = w.Defender();
            w.Cast(PowerKey.eHarvest);
            Assert.Equal((50d, 50d, 2d), (Stack(d, BuffKey.eElastic), Stack(d, BuffKey.eRebound), Stack(w.MW, BuffKey.eSeed)));
        },
        ["spindrift hits no one and gives its buffs every 2 s for its rounded cycles"] = w =>
        {
            // The mana is taken at once but no buff is given at the cast. Fourteen frames of half
            // a second make 7 seconds, room for cycles at 2, 4 and 6, yet 2.5 comes down to 2
            // cycles, so the Vulnerable must stop at 2.
            w.Power(PowerKey.eSpindrift, p => { p.fDmg = 30f; p.nCost = 4; p.fValue01 = 2.5f; p.arrBuffKey = [BuffKey.eVulnerable]; p.arrBuffValue = [1]; });
            var a = w.Attacker();
            w.Cast(PowerKey.eSpindrift);
            Assert.Equal((0d, 996f, 0d), (Lost(a), Kaldor.fMana, Stack(a, BuffKey.eVulnerable)));
            w.F.Host.DeltaTime = 0.5f;
            w.F.Host.RunFrames(14);
            Assert.Equal(2d, Stack(a, BuffKey.eVulnerable));
        },
        ["thunderbolt ignores a tapped unit and strikes the nearest"] = w =>
        {
            w.Power(PowerKey.eThunderbolt, p => { p.fDmg = 5f; p.fValueAtk = 0.1f; });
            var near = w.Attacker(20f);
            var tapped = w.Attacker(700f);
            w.Cast(PowerKey.eThunderbolt, tapped);
            // The Shock it gives already counts for its own hit.
            Assert.Equal((true, 0d, 0d), (Lost(near) > 5d, Lost(tapped), Stack(tapped, BuffKey.eShock)));
        },
        ["blinding flash hits every attacker"] = w =>
        {
            w.Power(PowerKey.eBlindingFlash, p => p.fDmg = 2f);
            var a = w.Attacker();
            w.Cast(PowerKey.eBlindingFlash);
            Assert.Equal(2d, Lost(a));
        },
        ["electric charge gives Shock of the attack share rounded up"] = w =>
        {
            // 0.051 x 100 is 5.1 and goes up to 6; any fraction counts as a full stack.
            w.Power(PowerKey.eElectricCharge, p => p.fValueAtk = 0.051f);
            var a = w.Attacker();
            w.Cast(PowerKey.eElectricCharge);
            Assert.Equal(6d, Stack(a, BuffKey.eShock));
        },
        ["thunder branding hits every attacker"] = w =>
        {
            w.Power(PowerKey.eThunderBranding, p => p.fDmg = 3f);
            var a = w.Attacker();
            w.Cast(PowerKey.eThunderBranding);
            Assert.Equal(3d, Lost(a));
        },
        ["venom fang ignores a tapped unit and poisons the nearest"] = w =>
        {
            // The far attacker is passed as the target and still gets nothing. The Poison is 0.2 x
            // 100 = 20, rounded here because 0.2f is inexact as a double.
            w.Power(PowerKey.eVenomFang, p => p.fValueAtk = 0.2f);
            var near = w.Attacker(20f);
            var tapped = w.Attacker(700f);
            w.Cast(PowerKey.eVenomFang, tapped);
            Assert.Equal((20d, 0d), (Math.Round(Stack(near, BuffKey.ePoison), 4), Stack(tapped, BuffKey.ePoison)));
        },
        ["infect hits poisoned attackers by their Poison"] = w =>
        {
            // 4 Poison x 3 = 12. The second attacker has no Poison and loses nothing, so being
            // poisoned is the condition for the hit as well as its measure.
            w.Power(PowerKey.eInfect, p => { p.fValue01 = 3f; p.fValue02 = 1f; });
            var sick = w.Attacker();
            var well = w.Attacker(200f);
            Hold(sick, BuffKey.ePoison, 4d);
            w.Cast(PowerKey.eInfect);
            Assert.Equal((12d, 0d, 1d), (Lost(sick), Lost(well), Stack(sick, BuffKey.eCoagulate)));
        },
        ["snake trap without traps in play strikes no one"] = w =>
        {
            // The damage is set and an attacker stands ready, so the missing traps are the reason
            // that nothing is lost.
            w.Power(PowerKey.eSnakeTrap, p => p.fDmg = 5f);
            var a = w.Attacker();
            w.Cast(PowerKey.eSnakeTrap);
            Assert.Equal(0d, Lost(a));
        },
        ["gaze spreads a poisoned attacker's Poison over its cell's neighbourhood and clears it"] = w =>
        {
            // The empty neighbour list limits the spread to the source's own cell. Both attackers
            // there lose 3 x 2 = 6, the source included, and its Poison is cleared.
            w.Power(PowerKey.eGaze, p => p.fValue01 = 2f);
            Kaldor.dictAdjacentArea = new Dictionary<long, List<long>> { [w.Cell.uAreaUID] = [] };
            var source = w.Attacker();
            var beside = w.Attacker(200f);
            Hold(source, BuffKey.ePoison, 3d);
            w.Cast(PowerKey.eGaze);
            Assert.Equal((6d, 6d, 0d), (Lost(source), Lost(beside), Stack(source, BuffKey.ePoison)));
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_power_does_its_own_step(string name)
    {
        // Each case gets a new field, so buffs, units and mana from one power cannot reach the
        // next.
        using var w = new PowerField();
        Case[name](w);
    }

    /// <summary>
    /// Drops the leading e of each PowerKey and looks for a case starting with the rest, ignoring
    /// spaces and letter case: eBlindingFlash is met by "blinding flash hits every attacker".
    /// Adding a power to the enum without a case fails here. The match is by prefix, so a power
    /// whose name begins another's would be satisfied by the longer one's case.
    /// </summary>
    [Fact]
    public void Every_power_has_a_case()
    {
        var missing = Enum.GetValues<PowerKey>().Where(k => k != PowerKey.eNone)
            .Select(k => k.ToString()[1..].ToLowerInvariant())
            .Where(k => !Case.Keys.Any(c => c.Replace(" ", "").StartsWith(k, StringComparison.OrdinalIgnoreCase)));
        Assert.Empty(missing);
    }
}
