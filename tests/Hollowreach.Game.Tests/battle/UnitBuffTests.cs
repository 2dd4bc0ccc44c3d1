/*
 * Pins down how a unit's buff stacks change when buffs are added, reduced, replaced, resisted or
 * removed. Most cases sit in the Edge table as named actions, and one theory runs each of them on
 * a fresh player unit. Hold puts stacks in place without the add rules, so a case tests just the
 * call that follows. The remaining tests cover random draws, battle modes, boss resistance, and
 * buffs given through rooms, dictionaries and skills.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;

namespace Hollowreach.Game.Tests.Units;

public class UnitBuffTests
{
    public UnitBuffTests() => ShippedContent.Load();

    /// <summary>
    /// The side matters: miss chances, harm immunity and bonus factors differ between the player's
    /// monsters and enemy heroes.
    /// </summary>
    private static Unit Fresh(bool hero = false) => hero ? new Hero { isEnemy = true } : new Monster();

    /// <summary>
    /// Writes the stack and the list together, because a held kind must appear in both. Going round
    /// AddBuff keeps immunity, cancelling and random rolls out of the set-up.
    /// </summary>
    private static void Hold(Unit unit, BuffKey k, double v)
    {
        unit.arrUnitBuff[(int)k] = v;
        unit.listUnitBuff.Add(k);
    }

    /// <summary>
    /// Counts the numbers drawn so far; tests compare it before and after a call to see whether a
    /// roll took place.
    /// </summary>
    private static long Draws => GameRandom.Shared.DrawCount;

    /// <summary>
    /// Passes only the names to the theory, so every case is reported under its own name and looks
    /// its action up in Edge.
    /// </summary>
    public static TheoryData<string> EdgeCases => new(Edge.Keys);

    // Each case sets a fresh player unit up, acts, and says what must hold afterwards.
    private static readonly Dictionary<string, Action<Unit>> Edge = new()
    {
        ["adding 0 changes and shows nothing"] = u =>
        {
            u.AddBuff(BuffKey.eStun, 0d, false, false);
            Assert.Equal((0d, false, false, false), (u.GetBuffStack(BuffKey.eStun), u.bBuffChanged, u.bImmuneBuff, u.bResistBuff));
            Assert.Empty(u.listUnitBuff);
        },
        ["Immune 2 takes Stun 5 for one stack"] = u =>
        {
            // Blocking a debuff costs one Immune stack whatever its size, so Stun 5 is lost whole
            // and Immune falls from 2 to 1.
            Hold(u, BuffKey.eImmune, 2d);
            u.AddBuff(BuffKey.eStun, 5d, false, false);
            Assert.Equal((1d, 0d, true), (u.GetBuffStack(BuffKey.eImmune), u.GetBuffStack(BuffKey.eStun), u.bImmuneBuff));
        },
        ["Immune 2 against Curse 5 leaves Curse 3"] = u =>
        {
            // Curse is the exception: it and Immune cancel stack for stack, so 5 - 2 leaves 3 and
            // the emptied Immune leaves the list.
            Hold(u, BuffKey.eImmune, 2d);
            u.AddBuff(BuffKey.eCurse, 5d, false, false);
            Assert.Equal((0d, 3d), (u.GetBuffStack(BuffKey.eImmune), u.GetBuffStack(BuffKey.eCurse)));
            Assert.DoesNotContain(BuffKey.eImmune, u.listUnitBuff);
        },
        ["Curse 3 against Immune 2 leaves Curse 1 and shows IMMUNE"] = u =>
        {
            Hold(u, BuffKey.eCurse, 3d);
            u.AddBuff(BuffKey.eImmune, 2d, false, false);
            Assert.Equal((1d, 0d, true), (u.GetBuffStack(BuffKey.eCurse), u.GetBuffStack(BuffKey.eImmune), u.bImmuneBuff));
        },
        ["a forced debuff passes Immune and spends none"] = u =>
        {
            Hold(u, BuffKey.eImmune, 2d);
            // The third argument forces the debuff through.
            u.AddBuff(BuffKey.eStun, 5d, true, false);
            Assert.Equal((2d, 5d, false), (u.GetBuffStack(BuffKey.eImmune), u.GetBuffStack(BuffKey.eStun), u.bImmuneBuff));
        },
        ["Regen 4 on Burn 10 leaves Burn 6"] = u =>
        {
            Hold(u, BuffKey.eBurn, 10d);
            u.AddBuff(BuffKey.eRegen, 4d, false, false);
            Assert.Equal((6d, 0d), (u.GetBuffStack(BuffKey.eBurn), u.GetBuffStack(BuffKey.eRegen)));
        },
        ["Burn 3 on Regen 10 takes Regen's decay"] = u =>
        {
            // A Burn smaller than the Regen is swallowed whole and costs Regen one decay, a
            // halving from 10 to 5, not a subtraction that would leave 7.
            Hold(u, BuffKey.eRegen, 10d);
            u.AddBuff(BuffKey.eBurn, 3d, false, false);
            Assert.Equal((5d, 0d), (u.GetBuffStack(BuffKey.eRegen), u.GetBuffStack(BuffKey.eBurn)));
        },
        ["Burn 12 on Regen 10 leaves Burn 2"] = u =>
        {
            // A Burn larger than the Regen is reduced by it: 12 - 10 leaves 2, and Regen is gone
            // from the list.
            Hold(u, BuffKey.eRegen, 10d);
            u.AddBuff(BuffKey.eBurn, 12d, false, false);
            Assert.Equal((0d, 2d), (u.GetBuffStack(BuffKey.eRegen), u.GetBuffStack(BuffKey.eBurn)));
            Assert.Equal([BuffKey.eBurn], u.listUnitBuff);
        },
        ["Attack -5 on Attack 3 is -2 and listed"] = u =>
        {
            // Attack may go below zero, so a negative stack is a held one and must stay listed.
            Hold(u, BuffKey.eAttack, 3d);
            u.AddBuff(BuffKey.eAttack, -5d, false, false);
            Assert.Equal(-2d, u.GetBuffStack(BuffKey.eAttack));
            Assert.Contains(BuffKey.eAttack, u.listUnitBuff);
        },
        ["Slow 0.5 is no Slow"] = u =>
        {
            // Less than one whole stack of Slow counts as none, so the kind must not be listed
            // either.
            u.AddBuff(BuffKey.eSlow, 0.5d, false, false);
            Assert.Equal(0d, u.GetBuffStack(BuffKey.eSlow));
            Assert.Empty(u.listUnitBuff);
        },
        ["rated Rage decays by half, and at 1 goes"] = u =>
        {
            Hold(u, BuffKey.eRage, 7d);
            u.ReduceBuff(BuffKey.eRage, 1d, true);
            Assert.Equal(3.5d, u.GetBuffStack(BuffKey.eRage));
            // At 1 the decay removes the buff outright; halving alone would leave ever smaller
            // fractions and never end it.
            u.arrUnitBuff[(int)BuffKey.eRage] = 1d;
            u.ReduceBuff(BuffKey.eRage, 1d, true);
            Assert.Equal(0d, u.GetBuffStack(BuffKey.eRage));
            Assert.Empty(u.listUnitBuff);
        },
        ["a Poison decay under Coagulate 2 spends one Coagulate"] = u =>
        {
            Hold(u, BuffKey.ePoison, 6d);
            Hold(u, BuffKey.eCoagulate, 2d);
            // Coagulate pays for the decay with one stack of its own, so Poison stays at 6.
            u.ReduceBuff(BuffKey.ePoison, 1d, true);
            Assert.Equal((6d, 1d), (u.GetBuffStack(BuffKey.ePoison), u.GetBuffStack(BuffKey.eCoagulate)));
        },
        ["opposite replacements cancel"] = u =>
        {
            u.AddReplaceBuff(BuffKey.eSlow, BuffKey.eHaste);
            // The second replacement is the reverse of the first. Both are dropped, since together
            // they would point at each other.
            u.AddReplaceBuff(BuffKey.eHaste, BuffKey.eSlow);
            Assert.Empty(u.dictReplaceBuff);
        },
        ["Slow replaced by Haste takes Haste's factor"] = u =>
        {
            Kaldor.fBonusBuffMonster = 2f;
            u.AddReplaceBuff(BuffKey.eSlow, BuffKey.eHaste);
            // The bonus factor is applied to the kind that arrives: 3 Slow become 3 Haste, doubled
            // to 6.
            u.AddBuff(BuffKey.eSlow, 3d, false, false);
            Assert.Equal((6d, 0d), (u.GetBuffStack(BuffKey.eHaste), u.GetBuffStack(BuffKey.eSlow)));
            // The set that tracks a replacement under way must be empty again, or it would affect
            // the next add.
            Assert.Empty(u.hsBuffReplaceOrigin);
        },
        ["Slow replaced by Haste takes Haste's immunity"] = u =>
        {
            u.AddReplaceBuff(BuffKey.eSlow, BuffKey.eHaste);
            // Immunity is asked of Haste, the kind that would arrive, and not of the Slow that was
            // sent.
            u.AddImmune(BuffKey.eHaste);
            u.AddBuff(BuffKey.eSlow, 3d, false, false);
            Assert.Equal((0d, 0d, true), (u.GetBuffStack(BuffKey.eHaste), u.GetBuffStack(BuffKey.eSlow), u.bImmuneBuff));
        },
        ["a second Stun 10 is resisted and the resistance falls to 0.9"] = u =>
        {
            u.AddBuff(BuffKey.eStun, 10d, false, false);
            Assert.Equal(1d, u.arrBuffDiminish[(int)BuffKey.eStun], 6);
            // The first Stun brought the resistance to 1, so this one is turned away whole. The
            // stack stays at 10 and the resistance drops by 0.1.
            u.AddBuff(BuffKey.eStun, 10d, false, false);
            Assert.Equal((10d, true), (u.GetBuffStack(BuffKey.eStun), u.bResistBuff));
            Assert.Equal(0.9d, u.arrBuffDiminish[(int)BuffKey.eStun], 6);
        },
        ["GetRandomBuff with only debuffs gives none"] = u =>
        {
            Hold(u, BuffKey.eBurn, 2d);
            Hold(u, BuffKey.eStun, 1d);
            Assert.Equal(BuffKey.eNone, u.GetRandomBuff());
        },
        ["RemoveDebuffAll removes only debuffs whatever the work list held"] = u =>
        {
            Hold(u, BuffKey.eRage, 4d);
            Hold(u, BuffKey.eBurn, 2d);
            Hold(u, BuffKey.eWeak, 1d);
            // Leaves Rage in the work list that the unit reuses; RemoveDebuffAll must start from a
            // clean list, or Rage would go too.
            Assert.Equal(BuffKey.eRage, u.GetRandomBuff());
            u.RemoveDebuffAll();
            Assert.Equal([BuffKey.eRage], u.listUnitBuff);
            Assert.Equal((4d, 0d, 0d), (u.GetBuffStack(BuffKey.eRage), u.GetBuffStack(BuffKey.eBurn), u.GetBuffStack(BuffKey.eWeak)));
        },
        ["a Haste blocked by Curse does not spoil the next replacement"] = u =>
        {
            Hold(u, BuffKey.eCurse, 1d);
            // One Curse stack blocks the whole Haste and is spent, the mirror of Immune against
            // Stun.
            u.AddBuff(BuffKey.eHaste, 2d, false, false);
            Assert.Equal((0d, 0d, true), (u.GetBuffStack(BuffKey.eHaste), u.GetBuffStack(BuffKey.eCurse), u.bImmuneBuff));
            u.AddReplaceBuff(BuffKey.eSlow, BuffKey.eHaste);
            // All 3 stacks must arrive as Haste; traces left by the blocked add would stop or
            // alter them.
            u.AddBuff(BuffKey.eSlow, 3d, false, false);
            Assert.Equal((3d, 0d), (u.GetBuffStack(BuffKey.eHaste), u.GetBuffStack(BuffKey.eSlow)));
        },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void Buff_stacks_follow_the_add_and_reduce_rules(string name) => Edge[name](Fresh());

    /// <summary>
    /// The roll is made even when it cannot succeed. Skipping it at chance 0 would shift every
    /// later number of a seeded run.
    /// </summary>
    [Fact]
    public void A_debuff_on_a_player_unit_rolls_against_harm_even_at_chance_0()
    {
        var unit = Fresh();
        Kaldor.fMonImmuneHarm = 0f;
        long before = Draws;
        unit.AddBuff(BuffKey.eWeak, 1d, false, false);
        Assert.Equal(1, Draws - before);
        Assert.Equal(1d, unit.GetBuffStack(BuffKey.eWeak));
    }

    /// <summary>
    /// The counterpart on the hero side: with both miss chances at 0 no number is drawn at all.
    /// </summary>
    [Fact]
    public void A_buff_on_a_hero_draws_nothing_without_miss_chances()
    {
        var hero = Fresh(hero: true);
        Kaldor.fMonBuffAddMissChance = 0f;
        Kaldor.fHeroDebuffAddMissChance = 0f;
        long before = Draws;
        hero.AddBuff(BuffKey.eRage, 3d, false, false);
        Assert.Equal(0, Draws - before);
        Assert.Equal(3d, hero.GetBuffStack(BuffKey.eRage));
    }

    [Fact]
    public void Haste_and_Slow_are_ignored_in_the_metronome_challenge()
    {
        Kaldor.current.eBattleMode = BattleMode.eChallenge;
        Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eMetronome;
        var unit = Fresh();
        unit.AddBuff(BuffKey.eHaste, 2d, false, false);
        unit.AddBuff(BuffKey.eSlow, 2d, false, false);
        // Rage is the control: it shows that the challenge ignores the two speed buffs and not
        // every add.
        unit.AddBuff(BuffKey.eRage, 2d, false, false);
        Assert.Equal((0d, 0d, 2d), (unit.GetBuffStack(BuffKey.eHaste), unit.GetBuffStack(BuffKey.eSlow), unit.GetBuffStack(BuffKey.eRage)));
        Assert.Equal([BuffKey.eRage], unit.listUnitBuff);
    }

    /// <summary>
    /// The resistance gained from Stun 10 is 1 times the unit's factor, so a factor of 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1d)]
    [InlineData(2f, 2d)]
    public void A_boss_builds_stun_resistance_twice_as_fast(float factor, double resistance)
    {
        var unit = Fresh(hero: true);
        unit.fDiminsh = factor;
        unit.AddBuff(BuffKey.eStun, 10d, false, false);
        Assert.Equal(resistance, unit.arrBuffDiminish[(int)BuffKey.eStun], 6);
    }

    [Fact]
    public void A_list_naming_one_kind_twice_gives_nothing()
    {
        var unit = Fresh();
        // Keys and values are paired by index. A repeated key voids the whole list: neither the 2
        // nor the 3 is added.
        var room = new Room { arrBuffKey = [BuffKey.eRage, BuffKey.eRage], arrBuffValue = [2, 3] };
        unit.AddBuff(room);
        Assert.Empty(unit.listUnitBuff);
        room.arrBuffKey = [BuffKey.eRage, BuffKey.eArmor];
        unit.AddBuff(room);
        Assert.Equal((2d, 3d), (unit.GetBuffStack(BuffKey.eRage), unit.GetBuffStack(BuffKey.eArmor)));
    }

    [Fact]
    public void Remove_and_Dispel_entries_act_in_their_place_in_the_list()
    {
        var unit = Fresh();
        Hold(unit, BuffKey.eWeak, 1d);
        Hold(unit, BuffKey.eShield, 1d);
        // Entries act in insertion order. Rage and the earlier Shield are gone after eRemove,
        // while Armor, added after it, survives; handling eRemove last would take Armor as well.
        unit.AddBuff(new Dictionary<BuffKey, double> { [BuffKey.eRage] = 2d, [BuffKey.eRemove] = 1d, [BuffKey.eArmor] = 4d, [BuffKey.eDispel] = 1d });
        Assert.Equal([BuffKey.eArmor], unit.listUnitBuff);
        // The entry is an instruction, so it must not be stored as a stack.
        Assert.Equal(0d, unit.GetBuffStack(BuffKey.eRemove));
    }

    [Theory]
    [InlineData(false, 4d, 0d)]
    [InlineData(true, 4d, 4d)]
    public void A_skill_scales_its_buffs_by_the_casters_attack_then_removes(bool berserk, double vamp, double rage)
    {
        // AddBuff looks the skill up by key, so the shared record itself is edited. Its own
        // numbers keep the expected result independent of the shipped content.
        SkillData priest = Hollowreach.Game.Data.BData.GetSkill(SkillKey.eFallenElitePriest);
        priest.arrBuffKey = [BuffKey.eVamp];
        priest.arrBuffValue = [2];
        priest.arrBuffAtkFac = [0.15f];
        priest.listRemoveBuff = [BuffKey.eWeak];
        var caster = Fresh();
        // The buff scales with the caster's calculated attack; the target's attack plays no part.
        caster.fCalcAtk = 10d;
        var unit = Fresh();
        Hold(unit, BuffKey.eWeak, 1d);
        if (berserk)
        {
            Hold(unit, BuffKey.eBerserk, 1d);
        }
        unit.AddBuff(SkillKey.eFallenElitePriest, caster);
        // 2 + ceil(10 x 0.15) = 4 Vamp; a frenzied target drinks the same in Rage.
        Assert.Equal((vamp, rage, 0d), (unit.GetBuffStack(BuffKey.eVamp), unit.GetBuffStack(BuffKey.eRage), unit.GetBuffStack(BuffKey.eWeak)));
    }
}
