/*
 * Checks Unit.SetDamage, where a positive amount is a hit and a negative one a heal, through
 * protections, death and the means of coming back. OnField puts a unit into battle on a cell and
 * Hold gives it stacks. The short cases sit in a dictionary of actions, and the theory passes only
 * their names and looks the action up. Tests that need heroes, relics or a boss stand alone.
 * Run-wide values are static, so each test makes a fixture, recomputes them, and only then sets
 * its own.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

/// <summary>Applying hits and heals to units of the dungeon page, with the run-wide values recomputed.</summary>
public class SetDamageTests
{
    /// <summary>
    /// Writes the stack and lists the buff directly, past the unit's own way of adding buffs, so
    /// that nothing changes the amount. Array and list must be filled together to look like a held
    /// buff.
    /// </summary>
    private static void Hold(Unit unit, BuffKey k, double v)
    {
        unit.arrUnitBuff[(int)k] = v;
        unit.listUnitBuff.Add(k);
    }

    private static double Stack(Unit unit, BuffKey k) => unit.GetBuffStack(k);

    /// <summary>
    /// The side follows from the type: a Hero is an enemy, anything else belongs to the player. The
    /// default maximum of 1000 makes a tenth equal 100, the number that the Absorb and Elastic
    /// cases rely on.
    /// </summary>
    private static T OnField<T>(DefenceFixture f, double maxHP = 1000d) where T : Unit
    {
        var unit = BattleUnits.Make<T>(f, maxHP);
        unit.isEnemy = typeof(T) == typeof(Hero);
        if (unit.isEnemy)
        {
            // A hero's death is listed by its kind, so it needs a real one.
            unit.sID = SetUpUnits.HeroId;
        }
        // The unit needs a cell and the battle state, since a unit without a cell ignores hits.
        BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f));
        return unit;
    }

    /// <summary>
    /// Only the keys are handed to xUnit, because a name can be shown and run as its own case while
    /// a delegate cannot be serialized.
    /// </summary>
    public static TheoryData<string> Cases => new(Case.Keys);

    // Each case gets a fresh player unit of 1000 HP on the field, acts and says what must hold.
    private static readonly Dictionary<string, Action<Unit>> Case = new()
    {
        ["a Shield stops a hit whole and still spends a Vulnerable and a Block"] = u =>
        {
            Hold(u, BuffKey.eShield, 2d);
            Hold(u, BuffKey.eVulnerable, 2d);
            Hold(u, BuffKey.eBlock, 2d);
            // The return value is true although stacks were spent: in these cases it says that the
            // hit took no HP. Shield, Vulnerable and Block each fall from 2 to 1.
            Assert.True(u.SetDamage(50d, false, DamageSource.eMonster, null));
            Assert.Equal((1000d, 1d, 1d, 1d, true), (u.fUnitHP, Stack(u, BuffKey.eShield), Stack(u, BuffKey.eVulnerable), Stack(u, BuffKey.eBlock), u.bImmuneDamage));
        },
        ["a true hit passes every protection and still spends a Vulnerable and a Block"] = u =>
        {
            Hold(u, BuffKey.eShield, 2d);
            Hold(u, BuffKey.eArmor, 30d);
            Hold(u, BuffKey.eAbsorb, 1d);
            Hold(u, BuffKey.eVulnerable, 2d);
            Hold(u, BuffKey.eBlock, 2d);
            // The second argument marks a true hit. The full 500 comes off, Shield, Armor and
            // Absorb keep their stacks, and Vulnerable and Block still fall from 2 to 1 without
            // changing the damage.
            Assert.False(u.SetDamage(500d, true, DamageSource.eMonster, null));
            Assert.Equal((500d, 2d, 30d, 1d, 1d, 1d), (u.fUnitHP, Stack(u, BuffKey.eShield), Stack(u, BuffKey.eArmor), Stack(u, BuffKey.eAbsorb),
                Stack(u, BuffKey.eVulnerable), Stack(u, BuffKey.eBlock)));
        },
        ["Absorb of a tenth turns 350 into 100 and records 250 blocked"] = u =>
        {
            Hold(u, BuffKey.eAbsorb, 2d);
            u.SetDamage(350d, false, DamageSource.eMonster, null);
            // The tenth is the single-precision 0.1, so the cap is 100 to a few millionths.
            Assert.Equal((900d, 250d, 250d, 1d), (Math.Round(u.fUnitHP, 4), u.nTotalBlockDmg, u.nBlockedDamage, Stack(u, BuffKey.eAbsorb)));
            // A hit of 100 does not exceed the cap, so it lands whole and costs no stack. Only the
            // first hit, which was cut down, took Absorb from 2 to 1.
            u.SetDamage(100d, false, DamageSource.eMonster, null);
            Assert.Equal((800d, 1d), (Math.Round(u.fUnitHP, 4), Stack(u, BuffKey.eAbsorb)));
        },
        ["Elastic blocks a tenth of the maximum or the whole smaller hit, one stack a hit"] = u =>
        {
            Hold(u, BuffKey.eElastic, 3d);
            u.SetDamage(150d, false, DamageSource.eMonster, null);
            // Of 150, 100 is blocked and 50 lands. nBlock holds the block of the latest hit only:
            // it reads 60 after the next one, not 160.
            Assert.Equal((950d, 100d, 2d), (u.fUnitHP, u.nBlock, Stack(u, BuffKey.eElastic)));
            u.SetDamage(60d, false, DamageSource.eMonster, null);
            Assert.Equal((950d, 60d, 1d), (u.fUnitHP, u.nBlock, Stack(u, BuffKey.eElastic)));
        },
        ["Armor 30 lets 20 of 50 through and is gone"] = u =>
        {
            Hold(u, BuffKey.eArmor, 30d);
            u.SetDamage(50d, false, DamageSource.eMonster, null);
            // Armor works point for point: 50 - 30 = 20 reaches the HP, and the 30 absorbed is
            // added to the blocked total.
            Assert.Equal((980d, 0d, 30d), (u.fUnitHP, Stack(u, BuffKey.eArmor), u.nTotalBlockDmg));
        },
        ["Armor 30 stops a hit of 20 and falls by 20"] = u =>
        {
            Hold(u, BuffKey.eArmor, 30d);
            u.SetDamage(20d, false, DamageSource.eMonster, null);
            Assert.Equal((1000d, 10d), (u.fUnitHP, Stack(u, BuffKey.eArmor)));
        },
        ["a heal of 40 on Burn 30 heals 10 and puts the Burn out"] = u =>
        {
            // HP is set through fCurrentHP and read back through fUnitHP. Starting at half leaves
            // room for the heal, so the maximum cannot hide a wrong result.
            u.fCurrentHP = 500d;
            Hold(u, BuffKey.eBurn, 30d);
            u.SetDamage(-40d, false, DamageSource.eHeal, null);
            Assert.Equal((510d, 0d), (u.fUnitHP, Stack(u, BuffKey.eBurn)));
        },
        ["a heal of 40 on Burn 50 heals nothing and the Burn falls by 40"] = u =>
        {
            u.fCurrentHP = 500d;
            Hold(u, BuffKey.eBurn, 50d);
            // Burn is paid off first: 50 - 40 = 10 remains, and nothing of the heal is left for
            // the HP.
            u.SetDamage(-40d, false, DamageSource.eHeal, null);
            Assert.Equal((500d, 10d), (u.fUnitHP, Stack(u, BuffKey.eBurn)));
        },
        ["a unit of 30 HP hit for 100 records 30"] = u =>
        {
            u.fCurrentHP = 30d;
            u.SetDamage(100d, false, DamageSource.eMonster, null);
            // For a player unit the record stops at the HP it had, so 70 of the 100 is not
            // counted. A hero is recorded differently, as a later test shows.
            Assert.Equal((0d, 30d, Unit.State.eDead), (u.fUnitHP, u.fDamageTaken, u.eState));
        },
        ["Undead brings a player unit back at 1 HP and spends one"] = u =>
        {
            Hold(u, BuffKey.eUndead, 2d);
            u.SetDamage(5000d, false, DamageSource.eMonster, null);
            // The unit stays in the battle state and never passes to the dead one, with one of its
            // two Undead stacks left.
            Assert.Equal((1d, 1d, Unit.State.eBattle), (u.fUnitHP, Stack(u, BuffKey.eUndead), u.eState));
        },
        ["an immortal unit never drops below 1 HP"] = u =>
        {
            u.bImmortal = true;
            u.SetDamage(5000d, false, DamageSource.eMonster, null);
            // The true hit passes protections but not immortality, and it starts from the 1 HP
            // that the first hit left.
            u.SetDamage(5000d, true, DamageSource.eMonster, null);
            Assert.Equal((1d, Unit.State.eBattle), (u.fUnitHP, u.eState));
        },
        ["a dead unit and a unit off the field ignore hits and heals"] = u =>
        {
            u.bImmortal = false;
            u.fCurrentHP = 0d;
            Assert.True(u.SetDamage(-50d, false, DamageSource.eHeal, null));
            Assert.Equal((0d, 0), (u.fUnitHP, u.nDamagedCount));
            u.fCurrentHP = 10d;
            // The second half needs a living unit, hence the 10 HP: here only the missing cell
            // makes the hit be ignored. In both halves the answer is true and the damage counter
            // stays at 0.
            u.nowArea = null;
            Assert.True(u.SetDamage(5d, false, DamageSource.eMonster, null));
            Assert.Equal((10d, 0), (u.fUnitHP, u.nDamagedCount));
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hit_or_heal_goes_through_the_protections_in_order(string name)
    {
        using var f = new DefenceFixture();
        // The recompute comes before the unit is made, so the hit is worked out with the run-wide
        // values of this fixture.
        Kaldor.RefreshGlobalBonus();
        Case[name](OnField<Monster>(f));
    }

    [Fact]
    public void A_hero_counts_overkill_and_takes_a_blocked_heal_as_damage_when_the_rule_says_so()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var hero = OnField<Hero>(f);
        hero.fCurrentHP = 30d;
        hero.SetDamage(100d, false, DamageSource.eMonster, null);
        // The hero had only 30 HP, yet the whole 100 is recorded, unlike the 30 recorded for a
        // player unit.
        Assert.Equal(100d, hero.fDamageTaken);
        var burnt = OnField<Hero>(f);
        burnt.fCurrentHP = 500d;
        Hold(burnt, BuffKey.eBurn, 50d);
        // With this rule the part of a heal that Burn swallows also hurts: Burn falls from 50 to
        // 10, and the same 40 comes off the HP, from 500 to 460.
        Kaldor.bHeroBurnPreventHealToDmg = true;
        burnt.SetDamage(-40d, false, DamageSource.eHeal, null);
        Assert.Equal((460d, 10d), (burnt.fUnitHP, Stack(burnt, BuffKey.eBurn)));
    }

    [Fact]
    public void The_no_heal_blessing_refuses_heals_of_the_player_side_only()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        f.Page.dictGoddess[GoddessType.eGoddessNoHeal] = 1f;
        var mon = OnField<Monster>(f);
        var hero = OnField<Hero>(f);
        mon.fCurrentHP = hero.fCurrentHP = 500d;
        mon.SetDamage(-40d, false, DamageSource.eHeal, null);
        hero.SetDamage(-40d, false, DamageSource.eHeal, null);
        // The refused heal of 40 shows up in nBlock of the player's unit, while the hero is healed
        // to 540.
        Assert.Equal((500d, 40d, 540d), (mon.fUnitHP, mon.nBlock, hero.fUnitHP));
    }

    [Fact]
    public void The_red_potion_saves_the_king_once_and_a_second_lethal_hit_reaches_the_feather()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        Kaldor.fRedPotion = 0.3f;
        Kaldor.current.dictRelic[RelicKey.ePhoenixFeather] = 1;
        // Using the feather writes a message to the page's alert box, so the box and its label are
        // built by hand and the text is read from them afterwards.
        var alertNode = new Node("Alert");
        var alert = alertNode.AddComponent<AlertBox>();
        alert.txtAlertMsg = UiBuild.Label(alertNode, 20f, TextAnchor.MiddleCenter);
        f.Page.AlertBox = alert;
        var king = OnField<Monster>(f);
        // The flag makes this monster the king, and both rescues are tried on him. The potion
        // comes first: 1 + 1000 * 0.3 = 301 HP, with the feather still unspent.
        king.bMWFlag = true;
        king.SetDamage(5000d, false, DamageSource.eMonster, null);
        // Saved at 1 HP, then the potion's heal of its share of the maximum.
        Assert.Equal((Math.Round(1d + (1000d * Kaldor.fRedPotion), 3), true, 1), (Math.Round(king.fUnitHP, 3), king.bRedPotion, Kaldor.current.dictRelic[RelicKey.ePhoenixFeather]));
        // bRedPotion is already true, so the potion cannot act again. The feather sets the HP to
        // its share of the maximum, gives 50 Shield and drops to 0 in the relic list.
        king.SetDamage(5000d, false, DamageSource.eMonster, null);
        float share = Kaldor.GetRelicValue01(RelicKey.ePhoenixFeather);
        Assert.True(share > 0f);
        Assert.Equal((1000d * share, 50d, 0), (king.fUnitHP, Stack(king, BuffKey.eShield), Kaldor.current.dictRelic[RelicKey.ePhoenixFeather]));
        Assert.StartsWith("<color='orange'>", alert.txtAlertMsg.Content, StringComparison.Ordinal);
        Assert.EndsWith("</color>", alert.txtAlertMsg.Content, StringComparison.Ordinal);
        // The feather is spent and the potion drunk: the third lethal hit kills.
        king.arrUnitBuff[(int)BuffKey.eShield] = 0d;
        // This hit gets through only because the Shield was cleared; one of the 50 stacks would
        // have stopped it whole.
        king.SetDamage(5000d, false, DamageSource.eMonster, null);
        Assert.Equal(Unit.State.eDead, king.eState);
    }

    // A broken amount that leaves the HP not a number is a death: the potion saves only a king whose HP fell to 0 or below.
    [Fact]
    public void A_hit_that_leaves_no_number_for_HP_kills_the_king_past_his_potion()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        Kaldor.fRedPotion = 0.3f;
        var king = OnField<Monster>(f);
        king.bMWFlag = true;
        // An ordered comparison with NaN is always false, so "HP is 0 or below" does not hold and
        // the potion is passed over, while "HP is above 0" does not hold either and the king
        // counts as dead. A changed comparison in the death check could leave such a unit alive.
        king.SetDamage(double.NaN, true, DamageSource.eBuff, null);
        Assert.Equal((Unit.State.eDead, false), (king.eState, king.bRedPotion));
    }

    [Fact]
    public void A_boss_dying_in_an_invasion_records_its_killer_as_the_attacking_sides_best()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var boss = OnField<Hero>(f);
        var killer = OnField<Monster>(f);
        killer.uID = 77;
        // The invasion flag and the player's crowd must be in place before the lethal hit, because
        // the killer's number is written into the attacking crowd at the moment of death.
        Kaldor.isInvade = true;
        Kaldor.unitCrowdPlayer = new UnitCrowdPlayer();
        boss.bBoss = true;
        boss.SetDamage(5000d, false, DamageSource.eMonster, killer);
        Assert.Equal((Unit.State.eDead, 77L), (boss.eState, Kaldor.CurrentAttackCrowd!.uBestAttackerUnitID));
        Assert.Same(killer, boss.lastKilledMeEnemy);
    }

    [Fact]
    public void A_unit_set_up_for_the_next_battle_meets_its_enemies_anew_and_has_its_potion_again()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var cell = BattleUnits.Cell(1, 0f);
        SetUpUnits.Owned(5, SetUpUnits.Monster);
        var mon = SetUpUnits.Mine(f, 5, cell: cell);
        var hero = SetUpUnits.Hero(f, cell: cell);
        mon.fFirstMetBonusDmg = 2f;
        double first = mon.CalcGiveDamage(10d, SkillKey.eAttack, hero);
        double again = mon.CalcGiveDamage(10d, SkillKey.eAttack, hero);
        // The first blow against an unmet enemy is doubled by the bonus of 2. The call itself
        // marks the hero as met, so the second blow is half as strong.
        Assert.Equal(first, again * 2d, 6);
        mon.bRedPotion = true;
        mon.nDamagedCount = 4;
        mon.SetUnit(SetUpUnits.Monster, 1, 1, cell, 5, false, false, UnitSkinKey.eNone, null);
        Assert.Equal((false, false, 0), (mon.IsMetUnit(hero), mon.bRedPotion, mon.nDamagedCount));
        // The bonus is written again after the set-up. The doubled value returns only because the
        // set-up forgot that the hero had been met.
        mon.fFirstMetBonusDmg = 2f;
        Assert.Equal(first, mon.CalcGiveDamage(10d, SkillKey.eAttack, hero), 6);
    }
}
