/*
 * Casts powers on a battle field and checks which units lose HP or gain stacks. The scenarios are
 * lambdas in a dictionary keyed by a sentence; the theory takes the sentences as its data and
 * looks each lambda up again, so a new entry becomes a test by itself. Each run builds its own
 * field, and a separate theory checks a rounding rule without one.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Field.PowerField;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Powers whose reach or marks change with the demon king's traits, and the trap rooms the serpent's trap finds.</summary>
public class PowerTraitCastTests
{
    public static TheoryData<string> Cases => new(Case.Keys);

    private static readonly Dictionary<string, Action<PowerField>> Case = new()
    {
        ["snake trap strikes each invader near a trap room once, however many traps are near"] = w =>
        {
            w.Power(PowerKey.eSnakeTrap, p => { p.fDmg = 5f; p.fValue01 = 2f; });
            // The cell has no neighbours, so both traps can reach the invader only through the
            // cell they share. A strike per trap would show as 10 lost HP and 4 Spore instead of 5
            // and 2.
            Kaldor.dictAdjacentArea = new Dictionary<long, List<long>> { [w.Cell.uAreaUID] = [] };
            w.Page.listTrap.Add(new Room { scArea = w.Cell });
            w.Page.listTrap.Add(new Room { scArea = w.Cell });
            var a = w.Attacker();
            w.Cast(PowerKey.eSnakeTrap);
            Assert.Equal((5d, 2d), (Lost(a), Stack(a, BuffKey.eSpore)));
        },
        ["frostbolt with the trait strikes the whole cell of a target holding Frostbite"] = w =>
        {
            w.Power(PowerKey.eFrostbolt, p => p.fDmg = 5f);
            Trait(MWRebirthKey.eMaryelleFrostboltStun, 1f);
            var t = w.Attacker();
            var beside = w.Attacker(300f);
            Hold(t, BuffKey.eFrostbite, 1d);
            w.Cast(PowerKey.eFrostbolt, t);
            Assert.True(Lost(t) > 0d && Lost(beside) > 0d);
        },
        ["darkbolt doubles its Corpsebomb on a feared target with the trait"] = w =>
        {
            w.Power(PowerKey.eDarkbolt, p => p.fValueAtk = 0.1f);
            Trait(MWRebirthKey.eRebeccaFearCorpsebomb, 1f);
            var t = w.Attacker();
            Hold(t, BuffKey.eFear, 1d);
            w.Cast(PowerKey.eDarkbolt);
            // A tenth of the demon king's default attack of 100 gives 10, and the trait doubles it
            // to 20.
            Assert.Equal(20d, Math.Round(Stack(t, BuffKey.eCorpsebomb), 4));
        },
        ["venom fang with the extra fangs strikes the one other attacker once"] = w =>
        {
            w.Power(PowerKey.eVenomFang, p => p.fDmg = 4f);
            Trait(MWRebirthKey.eViperVenomFangAddTarget, 1f);
            var near = w.Attacker(10f);
            var other = w.Attacker(500f);
            w.Cast(PowerKey.eVenomFang);
            Assert.Equal((4d, 4d), (Lost(near), Lost(other)));
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_power_reaches_as_its_traits_say(string name)
    {
        using var w = new PowerField();
        Case[name](w);
    }

    /// <summary>
    /// Both halves are needed: rounding away from zero would turn 2.5 into 3, and truncating would
    /// turn 3.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void Spindrift_rounds_its_cycles_to_even(float fValue01, int cycles) =>
        Assert.Equal(cycles, Hollowreach.Game.Defence.pageDefence.SpindriftCycles(new PowerData { fValue01 = fValue01 }));
}
