/*
 * Checks what a unit's death records and triggers in a dungeon. Each test puts its units in cell 1
 * of a new CombatField, sets any Kaldor values the death depends on, and then calls
 * CombatField.Kill. The results are read from the page's lists, from Kaldor's mana and from the
 * buff stacks and states of the units left. Values must be set before the kill, because its
 * effects have already happened when the call returns.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>What a death writes down and sets off, in its order, on the dungeon page.</summary>
public sealed class DeathTests : IDisposable
{
    private readonly CombatField b = new();

    public void Dispose() => b.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_death_without_an_attacker_leaves_the_lists_and_is_written_down(bool hostile, bool earlierKiller)
    {
        Area cell = b.Cell(1);
        Unit unit = hostile ? b.Hero(cell) : b.Monster(cell);
        Unit other = hostile ? b.Monster(cell) : b.Hero(cell);
        if (earlierKiller)
        {
            // Kill is given no attacker, so the record takes its killer from this field; when it
            // is unset, uByID is -1.
            unit.lastKilledMeEnemy = other;
        }

        CombatField.Kill(unit);

        Assert.DoesNotContain(unit, b.Page.listAllUnit);
        Assert.DoesNotContain(unit, hostile ? b.Page.listAllAttacker : b.Page.listAllDefender);
        // A hostile unit's record goes to listKill and a defender's to listDead, and the other
        // list must stay empty.
        KillData record = Assert.Single(hostile ? b.Page.listKill : b.Page.listDead);
        Assert.Empty(hostile ? b.Page.listDead : b.Page.listKill);
        Assert.Equal((unit.sUnitID, unit.uUnitID, unit.nLevel), (record.sID, record.uID, record.nLv));
        Assert.Equal(earlierKiller ? other.uUnitID : -1L, record.uByID);
    }

    /// <summary>
    /// The bonus counts in full for a boss, at a fifth for an elite (4 x 0.2 = 0.8) and at a tenth
    /// for others (0.4). The loss comes off afterwards and mana stops at 0: 4 - 1.5 = 2.5, while
    /// 0.4 - 1.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData("boss", 4f, 0f, 4f)]
    [InlineData("elite", 4f, 0f, 0.8f)]
    [InlineData("other", 4f, 0f, 0.4f)]
    [InlineData("boss", 4f, 1.5f, 2.5f)]
    [InlineData("other", 4f, 1.5f, 0f)]
    public void Mana_of_a_hostile_death_by_kind_then_the_loss(string kind, float bonus, float loss, float expected)
    {
        Kaldor.nMaxMana = 100;
        Kaldor.fMana = 0f;
        Kaldor.fManaGainBonus = bonus;
        Kaldor.fReduceManaOnHeroDead = loss;
        Area cell = b.Cell(1);
        // A boss is marked by the flag, but an elite is recognised by its unit id.
        Unit hero = b.Hero(cell, kind == "elite" ? (short)10101 : SetUpUnits.HeroId, boss: kind == "boss");

        CombatField.Kill(hero);

        Assert.Equal(expected, Kaldor.fMana, 5);
        List<short> list = kind switch { "boss" => b.Page.listKilledBoss, "elite" => b.Page.listKilledElite, _ => b.Page.listKilledHero };
        Assert.Equal([hero.sUnitID], list);
        Assert.Equal(1, b.Page.listKilledBoss.Count + b.Page.listKilledElite.Count + b.Page.listKilledHero.Count);
    }

    [Fact]
    public void Only_a_hero_that_is_no_goddess_hero_becomes_a_temporary_prisoner()
    {
        Area cell = b.Cell(1);
        Unit plain = b.Hero(cell);
        Unit goddess = b.Hero(cell);
        goddess.isGoddessHero = true;
        Unit monster = b.Monster(cell);

        CombatField.Kill(plain);
        CombatField.Kill(goddess);
        CombatField.Kill(monster);

        Assert.Equal([plain.sUnitID], b.Page.listTempPrisoner);
    }

    [Fact]
    public void The_demon_kings_death_lists_him_skips_his_own_hate_and_sets_every_unit_idle()
    {
        // Set above zero so that the king's 0 Hate below shows a skipped gain and not merely a
        // neutral value.
        Kaldor.nMWHateOnMonDead = 3;
        Area cell = b.Cell(1);
        Unit king = b.King(cell);
        Unit hero = b.Hero(cell);
        Unit guard = b.Monster(cell);
        BattleUnits.Fight(hero, cell);
        BattleUnits.Fight(guard, cell);

        CombatField.Kill(king);

        Assert.Equal([king], b.Page.listDeadMonster);
        Assert.Equal(0d, king.GetBuffStack(BuffKey.eHate));
        Assert.Equal((Unit.State.eNone, Unit.State.eNone), (hero.eState, guard.eState));

        // The guard dies after the king, and the list keeps the order of the deaths.
        CombatField.Kill(guard);
        Assert.Equal([king, guard], b.Page.listDeadMonster);
    }

    [Fact]
    public void A_monsters_death_angers_the_living_demon_king()
    {
        Kaldor.nMWHateOnMonDead = 3;
        Area cell = b.Cell(1);
        Unit king = b.King(cell);
        Unit guard = b.Monster(cell);

        CombatField.Kill(guard);

        Assert.Equal(3d, king.GetBuffStack(BuffKey.eHate));
    }

    [Fact]
    public void An_explosion_that_kills_two_more_runs_their_deaths_whole_before_the_first_goes_on()
    {
        // The bomb reaches the whole hostile side; each death's kind is listed in its gains, after its bombs.
        Kaldor.fCorpsebombExpandChanceToNearArea = 1f;
        Area cell = b.Cell(1);
        Unit first = b.Hero(cell, (short)10001);
        // 5 HP is far below the bomb's stack of 50, so the blast kills. The ids differ because
        // listKilledHero holds only ids, and the order is read from them.
        Unit second = b.Hero(cell, (short)10002, hp: 5d);
        Unit third = b.Hero(cell, (short)10003, hp: 5d);
        CombatField.Hold(first, BuffKey.eCorpsebomb, 50d);

        CombatField.Kill(first);

        Assert.True(second.isDead && third.isDead);
        // The kill record is written before the bomb goes off, so the first death leads here. Its
        // kind is listed only after the nested deaths have finished, so it comes last in
        // listKilledHero.
        Assert.Equal([first.uUnitID, second.uUnitID, third.uUnitID], b.Page.listKill.Select(k => k.uID));
        Assert.Equal([second.sUnitID, third.sUnitID, first.sUnitID], b.Page.listKilledHero);
        Assert.Equal(0d, first.GetBuffStack(BuffKey.eCorpsebomb));
    }

    [Fact]
    public void A_hostile_death_forces_stacks_on_the_other_side_and_on_its_own()
    {
        Kaldor.nMonGainWeakOnHeroDead = 2;
        Kaldor.nMonGainStiffOnHeroDead = 1;
        Kaldor.nHeroGainSwiftOnHeroDead = 3;
        Area cell = b.Cell(1);
        Unit dead = b.Hero(cell);
        Unit friend = b.Hero(cell);
        Unit guard = b.Monster(cell);

        CombatField.Kill(dead);

        // Weak and Stiff go to the opposing guard and Swift to the dead hero's friend; the zeros
        // show that neither side gets the other's stacks.
        Assert.Equal((2d, 1d, 0d), (guard.GetBuffStack(BuffKey.eWeak), guard.GetBuffStack(BuffKey.eStiff), guard.GetBuffStack(BuffKey.eSwift)));
        Assert.Equal((3d, 0d), (friend.GetBuffStack(BuffKey.eSwift), friend.GetBuffStack(BuffKey.eWeak)));
    }

    [Theory]
    [InlineData(true, false, 1L)]
    [InlineData(false, false, 0L)]
    [InlineData(false, true, 0L)]
    public void A_soul_is_collected_next_to_the_altar_and_never_counted_while_invading(bool nearAltar, bool invading, long souls)
    {
        Kaldor.bHaveAlter = true;
        // Chances of 1 beside the altar and 0 elsewhere take the luck out of the roll.
        Kaldor.fSoulCollectChance = 1d;
        Kaldor.fSoulCollectChanceOutAlter = 0f;
        Area cell = b.Cell(1);
        if (nearAltar)
        {
            Kaldor.listAdjacentAlter.Add(cell.uAreaUID);
        }
        Unit hero = b.Hero(cell);
        // Set only after the hero is made, because units are created as in a defence and an
        // invasion swaps which side is the hero side.
        Kaldor.isInvade = invading;

        CombatField.Kill(hero);

        Assert.Equal(souls, b.Page.uBattleSoul);
    }
}
