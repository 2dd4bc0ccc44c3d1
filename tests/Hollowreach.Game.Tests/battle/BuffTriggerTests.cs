/*
 * Fires buffs by hand on the dungeon page and checks what they do to hit points and stacks. Most
 * behaviour sits in a table of named cases: Trigger builds the same small field for each name and
 * runs the case, which sets rates on Kaldor, puts stacks on units and calls OnBuffActive or
 * OnUnitHeal. The rates are static and have to be set before the call that reads them. The other
 * tests start AddBuffByTimer as a sequence on the page and step frames of a chosen length to see
 * when it fires, waits or ends.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>Buffs that act by themselves, the heal chain and the power's timed buff, on the dungeon page.</summary>
public sealed class BuffTriggerTests : IDisposable
{
    private readonly CombatField b = new();

    public BuffTriggerTests()
    {
        // The field initialiser has already built the CombatField, so these rates are set after
        // anything its constructor does. At 1 they leave poison damage at the plain stack; a case
        // may override them.
        Kaldor.fPoisonHeroDamage = 1f;
        Kaldor.fPoisonMonDamage = 1f;
    }

    public void Dispose() => b.Dispose();

    private static double S(Unit u, BuffKey k) => u.GetBuffStack(k);

    /// <summary>
    /// Passes only the names, by which Trigger looks the case up. It is a property because static
    /// fields are initialised in textual order: as a field placed here it would read Case while
    /// that is still null.
    /// </summary>
    public static TheoryData<string> Cases => new(Case.Keys);

    // Each case gets a field: a room cell 1 holding a monster "ally" and a hero "foe", and a neighbour cell 2 with
    // a second hero "near"; it acts and says what must hold.
    private static readonly Dictionary<string, Action<CombatField, Unit, Unit, Unit, Room>> Case = new()
    {
        ["the demon king at full HP gains nothing and keeps his Vamp with the full-HP rule"] = (b, ally, foe, near, room) =>
        {
            Kaldor.bMWPreventReduceVampOnFullHP = true;
            Unit king = b.King(ally.nowArea);
            CombatField.Hold(king, BuffKey.eVamp, 20d);
            b.Page.OnBuffActive(king, BuffKey.eVamp);
            Assert.Equal((100d, 20d), (king.fUnitHP, S(king, BuffKey.eVamp)));
        },
        ["without the full-HP rule the demon king's Vamp decays"] = (b, ally, foe, near, room) =>
        {
            Unit king = b.King(ally.nowArea);
            CombatField.Hold(king, BuffKey.eVamp, 20d);
            b.Page.OnBuffActive(king, BuffKey.eVamp);
            // Only the fall is checked, not its size; the case above differs in the rule alone.
            Assert.True(S(king, BuffKey.eVamp) < 20d);
        },
        ["a sure prevent chance spares the player's Vamp its decay, and a wounded unit heals by the stack"] = (b, ally, foe, near, room) =>
        {
            // A chance of 1 makes the roll certain, so the outcome does not hang on the random
            // generator.
            Kaldor.fPreventReduceVampChance = 1f;
            ally.fUnitHP = 50d;
            CombatField.Hold(ally, BuffKey.eVamp, 20d);
            b.Page.OnBuffActive(ally, BuffKey.eVamp);
            // The stack of 20 lifts 50 to 70 and is still whole afterwards.
            Assert.Equal((70d, 20d), (ally.fUnitHP, S(ally, BuffKey.eVamp)));
        },
        ["the player's over-heal turns into Regen through the rate only"] = (b, ally, foe, near, room) =>
        {
            ally.fUnitHP = 95d;
            CombatField.Hold(ally, BuffKey.eVamp, 20d);
            b.Page.OnBuffActive(ally, BuffKey.eVamp);
            // 95 + 20 is 15 over the maximum of 100, but with no rate set none of it becomes
            // Regen.
            Assert.Equal((100d, 0d), (ally.fUnitHP, S(ally, BuffKey.eRegen)));
            Kaldor.fVampOverHealToRegen = 0.5f;
            // The wound and the stack are set up again, because the first trigger has healed the
            // one and may have worn the other.
            ally.fUnitHP = 95d;
            CombatField.Hold(ally, BuffKey.eVamp, 20d);
            b.Page.OnBuffActive(ally, BuffKey.eVamp);
            // The same 15 of over-heal at a rate of 0.5 gives 7.5.
            Assert.Equal(7.5d, S(ally, BuffKey.eRegen));
        },
        ["Regen heals by the stack grown by the side's efficiency"] = (b, ally, foe, near, room) =>
        {
            Kaldor.unitCrowdPlayer.vGlobalSkill.fRegenEfficiency = 0.5f;
            ally.fUnitHP = 50d;
            CombatField.Hold(ally, BuffKey.eRegen, 10d);
            b.Page.OnBuffActive(ally, BuffKey.eRegen);
            // 10 × (1 + 0.5) = 15 healed on top of 50.
            Assert.Equal(65d, ally.fUnitHP);
            Assert.True(S(ally, BuffKey.eRegen) < 10d);
        },
        ["poison hurts a hero by the hero rate and the coagulation, and a sure prevent chance keeps it"] = (b, ally, foe, near, room) =>
        {
            Kaldor.fPoisonHeroDamage = 2f;
            Kaldor.fPoisonIncDmgPerCoagulate = 0.5f;
            Kaldor.fPreventPoisonReduce = 1f;
            CombatField.Hold(foe, BuffKey.ePoison, 10d);
            CombatField.Hold(foe, BuffKey.eCoagulate, 2d);
            b.Page.OnBuffActive(foe, BuffKey.ePoison);
            // 10 of poison × the hero rate of 2 × (1 + 0.5 × 2 coagulation) = 40, which leaves 60
            // of 100.
            Assert.Equal((60d, 10d), (foe.fUnitHP, S(foe, BuffKey.ePoison)));
        },
        ["the player's corpse bomb never expands and hurts its own side through its room"] = (b, ally, foe, near, room) =>
        {
            // The expansion is made certain, so that near staying at 100 shows the chance is not
            // used for a bomb on the player's unit.
            Kaldor.fCorpsebombExpandChanceToNearArea = 1f;
            Unit friend = b.Monster(ally.nowArea);
            room.listBeDefenceUnit.Add(friend);
            room.listBeAttackUnit.Add(foe);
            CombatField.Hold(ally, BuffKey.eCorpsebomb, 30d);
            b.Page.OnBuffActive(ally, BuffKey.eCorpsebomb);
            // The friend is hit through the room's defence list and loses the full 30; foe, in the
            // attack list, loses nothing.
            Assert.Equal((70d, 100d, 100d, 0d), (friend.fUnitHP, foe.fUnitHP, near.fUnitHP, S(ally, BuffKey.eCorpsebomb)));
        },
        ["a hostile corpse bomb with the chance owned but not rolled and no trait hits nobody and loses its stack"] = (b, ally, foe, near, room) =>
        {
            // The smallest float above zero passes for an owned chance, yet a roll will
            // practically not fall under it.
            Kaldor.fCorpsebombExpandChanceToNearArea = float.Epsilon;
            room.listBeAttackUnit.Add(near);
            CombatField.Hold(foe, BuffKey.eCorpsebomb, 30d);
            b.Page.OnBuffActive(foe, BuffKey.eCorpsebomb);
            Assert.Equal((100d, 100d, 100d, 0d), (near.fUnitHP, ally.fUnitHP, foe.fUnitHP, S(foe, BuffKey.eCorpsebomb)));
        },
        ["a hostile corpse bomb with a sure expansion hits the whole hostile side, the book's buffs with it"] = (b, ally, foe, near, room) =>
        {
            Kaldor.fCorpsebombExpandChanceToNearArea = 1f;
            Kaldor.fCorpsebombEfficiency = 0.5f;
            CombatField.Hold(foe, BuffKey.eCorpsebomb, 20d);
            b.Page.OnBuffActive(foe, BuffKey.eCorpsebomb);
            // 20 × (1 + 0.5) = 30 for each hostile unit, the bearer included, and near is reached
            // although it stands in the other cell.
            Assert.Equal((70d, 70d, 100d), (foe.fUnitHP, near.fUnitHP, ally.fUnitHP));
        },
        ["leakage hurts the neighbourhood by a tenth of its stack per shock; without a shock it only decays"] = (b, ally, foe, near, room) =>
        {
            CombatField.Hold(foe, BuffKey.eLeakage, 10d);
            b.Page.OnBuffActive(foe, BuffKey.eLeakage);
            // With no shock the damage is nil, but the trigger still wears the stack from 10 to 9,
            // so the next one starts from 9.
            Assert.Equal((100d, 9d), (near.fUnitHP, S(foe, BuffKey.eLeakage)));
            CombatField.Hold(foe, BuffKey.eShock, 4d);
            b.Page.OnBuffActive(foe, BuffKey.eLeakage);
            Assert.True(near.fUnitHP < 100d && ally.fUnitHP == 100d);
        },
        ["spore without poison only decays"] = (b, ally, foe, near, room) =>
        {
            CombatField.Hold(foe, BuffKey.eSpore, 10d);
            b.Page.OnBuffActive(foe, BuffKey.eSpore);
            Assert.Equal((100d, 100d, 9d), (near.fUnitHP, foe.fUnitHP, S(foe, BuffKey.eSpore)));
        },
        ["a living bomb hurts its neighbourhood by its burn"] = (b, ally, foe, near, room) =>
        {
            CombatField.Hold(foe, BuffKey.eLivingBomb, 1d);
            CombatField.Hold(foe, BuffKey.eBurn, 15d);
            b.Page.OnBuffActive(foe, BuffKey.eLivingBomb);
            // The burn of 15 is the damage, and near takes it in the neighbouring cell. The bomb's
            // stack is spent, and ally, in the bearer's own cell, is spared.
            Assert.Equal((85d, 100d, 0d), (near.fUnitHP, ally.fUnitHP, S(foe, BuffKey.eLivingBomb)));
        },
        ["a unit without a cell keeps its explosive stacks"] = (b, ally, foe, near, room) =>
        {
            Unit lost = b.Hero(null);
            foreach (BuffKey k in (BuffKey[])[BuffKey.eCorpsebomb, BuffKey.eLivingBomb, BuffKey.eLeakage, BuffKey.eSpore])
            {
                CombatField.Hold(lost, k, 5d);
            }
            // Burn, shock and poison are what three of these kinds feed on. With them present, the
            // missing cell is the only thing left to stop the triggers, and a stopped trigger must
            // not wear its stack either.
            CombatField.Hold(lost, BuffKey.eBurn, 3d);
            CombatField.Hold(lost, BuffKey.eShock, 3d);
            CombatField.Hold(lost, BuffKey.ePoison, 3d);
            foreach (BuffKey k in (BuffKey[])[BuffKey.eCorpsebomb, BuffKey.eLivingBomb, BuffKey.eLeakage, BuffKey.eSpore])
            {
                b.Page.OnBuffActive(lost, k);
                Assert.Equal(5d, S(lost, k));
            }
        },
        ["a plain kind decays once; ecstasy is spared by a sure chance on the player's unit only"] = (b, ally, foe, near, room) =>
        {
            Kaldor.fPreventReduceEcstacyChance = 1f;
            CombatField.Hold(ally, BuffKey.eEcstacy, 3d);
            CombatField.Hold(foe, BuffKey.eEcstacy, 3d);
            CombatField.Hold(ally, BuffKey.eHaste, 3d);
            b.Page.OnBuffActive(ally, BuffKey.eEcstacy);
            b.Page.OnBuffActive(foe, BuffKey.eEcstacy);
            b.Page.OnBuffActive(ally, BuffKey.eHaste);
            // Both ecstasy stacks meet the same sure chance, but only the player's keeps its 3;
            // foe's, like the haste, loses one.
            Assert.Equal((3d, 2d, 2d), (S(ally, BuffKey.eEcstacy), S(foe, BuffKey.eEcstacy), S(ally, BuffKey.eHaste)));
        },
        ["a Saint heal on a full unit gives no armour; on a wounded one the wound's share, rounded up"] = (b, ally, foe, near, room) =>
        {
            // The share is read from the skill's own row, so the expectation follows the data when
            // that is retuned.
            float share = BData.GetSkill(SkillKey.eSaint).fValue01;
            b.Page.OnUnitHeal(ally, 10d, null, SkillKey.eSaint);
            Assert.Equal(0d, S(ally, BuffKey.eArmor));
            ally.fUnitHP = 33d;
            b.Page.OnUnitHeal(ally, 10d, null, SkillKey.eSaint);
            // The wound is measured before the heal lands: 100 - 33 = 67, not the 57 that remain
            // after it.
            Assert.Equal(Math.Ceiling(67d * share), S(ally, BuffKey.eArmor));
            Assert.Equal(43d, ally.fUnitHP);
        },
        ["a FallenSaint heal gives Rage and Regen of what the receiver takes"] = (b, ally, foe, near, room) =>
        {
            ally.fUnitHP = 50d;
            b.Page.OnUnitHeal(ally, 12d, null, SkillKey.eFallenSaint);
            // All 12 fit into the wound of 50, and the same 12 are given as both Rage and Regen.
            Assert.Equal((62d, 12d, 12d), (ally.fUnitHP, S(ally, BuffKey.eRage), S(ally, BuffKey.eRegen)));
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Trigger(string name)
    {
        // The theory gets a new instance, and so a new field, for each name. Only cell 1 has a
        // room of a kind, and the link is what makes cell 2 its neighbour.
        Area cell = b.Cell(1, RoomKey.eRock), side = b.Cell(2);
        b.Link(cell, side);
        Unit ally = b.Monster(cell);
        Unit foe = b.Hero(cell);
        Unit near = b.Hero(side);
        Case[name](b, ally, foe, near, cell.scRoom!);
    }

    [Fact]
    public void A_timed_buff_fires_once_in_a_long_frame_carries_the_rest_and_stands_still_under_a_popup()
    {
        Unit hero = b.Hero(b.Cell(1));
        b.F.Host.DeltaTime = 0.01f;
        b.F.Host.Step();
        // A period of 2 seconds, three times over.
        b.Page.StartSequence(b.Page.AddBuffByTimer(PowerKey.eBloodlord, 2f, 3));
        double Stack() => S(hero, BuffKey.eBloodlust);

        // Five seconds hold two whole periods, but one frame fires once at most: 3 are carried,
        // the next short frame fires again, and about 1 is left.
        b.F.Host.DeltaTime = 5f;
        b.F.Host.Step();
        double one = Stack();
        Assert.True(one > 0d, "the long frame fires once");
        b.F.Host.DeltaTime = 0.01f;
        b.F.Host.Step();
        double two = Stack();
        Assert.True(two > one, "the carried three seconds fire the next frame");

        UIMgr.SetMsg("covering the page");
        b.F.Host.DeltaTime = 5f;
        b.F.Host.RunFrames(3);
        // Fifteen more seconds would bring the third firing if the timer ran under the popup.
        Assert.Equal(two, Stack());
    }

    [Fact]
    public void A_timed_buff_of_a_power_without_a_definition_is_a_fault_at_its_start()
    {
        BData.dictPower.Remove(PowerKey.eBloodlord);

        var handle = b.Page.StartSequence(b.Page.AddBuffByTimer(PowerKey.eBloodlord, 2f, 3));

        // No frame has been stepped since the start, so the sequence reads the definition as soon
        // as it is started and ends there.
        Assert.False(handle.IsRunning);
        Assert.Contains(b.F.Host.Runtime.FrameExceptions, e => e.Error is MissingDefinitionException);
        b.F.Host.Runtime.FrameExceptions.Clear();
    }

    [Fact]
    public void A_timed_buff_whose_power_row_breaks_mid_way_loses_that_cycle_and_goes_on()
    {
        b.Hero(b.Cell(1));
        b.F.Host.DeltaTime = 1f;
        b.F.Host.Step();
        var handle = b.Page.StartSequence(b.Page.AddBuffByTimer(PowerKey.eBloodlord, 2f, 3));
        // Removed only after the start has found it, so the fault now strikes inside a running
        // cycle.
        BData.dictPower.Remove(PowerKey.eBloodlord);

        b.F.Host.RunFrames(2);

        Assert.True(handle.IsRunning);
        // Two frames of one second complete the first period: its fault is logged once and the
        // sequence lives on.
        Assert.Single(b.F.Log.Entries, e => e.Message.Contains("gave no timed buff"));
        // Four more seconds are the two remaining periods. The lost cycle counts as one of the
        // three, so the sequence ends after 6 seconds and is not lengthened.
        b.F.Host.RunFrames(4);
        Assert.False(handle.IsRunning);
    }
}
