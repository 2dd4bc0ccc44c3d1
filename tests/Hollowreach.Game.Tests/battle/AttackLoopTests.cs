/*
 * Drives the page's OnSkillAttack on a small field of units and checks who was hit, which buffs
 * were spent and which words were shown. Each test makes a FightField on the shared fixture, sets
 * buffs or chances, starts an attack and reads the damage counts, which start from zero on a new
 * field. xUnit makes a new instance of the class for each test, so fixture and settings start
 * afresh. Mirrors and counter attacks start further attacks inside the first, and several tests
 * watch that the outer one still goes on correctly.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>The attack loop over its targets: dodges, misses, mirrors, extra targets and attacks started inside attacks.</summary>
public sealed class AttackLoopTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public AttackLoopTests()
    {
        // The fixture field is made before this body runs, so these settings come on top of it.
        // Shown finds its words only while battle texts are switched on.
        Kaldor.option.bShowDmageText = true;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
    }

    public void Dispose() => f.Dispose();

    private int Shown(string word) =>
        f.Page.listBattleText.Count(t => t.Node.ActiveInHierarchy && t.damageTxt!.Text == word);

    [Theory]
    [InlineData(true, 2d, false, 0, 1d, "an area attack is dodged and the stack spent")]
    [InlineData(true, 0d, true, 0, 0d, "an area attack is dodged by a unit that always has illusion")]
    [InlineData(true, 2d, true, 0, 2d, "always having illusion keeps the stacks")]
    [InlineData(false, 2d, false, 1, 2d, "a single-target attack hits and leaves the stacks")]
    public void Illusion_dodges_only_area_attacks(bool area, double stacks, bool always, int hits, double left, string what)
    {
        var u = new FightField(f);
        Unit target = u["d3"];
        FightField.Hold(target, BuffKey.eIllusion, stacks);
        target.bAlwaysIllusion = always;
        u["a3"].bAttackHitAllEnemiesInRoom = area;
        f.Page.OnSkillAttack(u["a3"], SkillKey.eAttack, null);
        // Each attack has one target, so the word must appear exactly when the hit does not: 1 -
        // hits. Comparing the tuples inside Assert.True lets the case's description be the failure
        // message.
        Assert.True((hits, left, 1 - hits) == (target.nDamagedCount, target.GetBuffStack(BuffKey.eIllusion), Shown("ILLUSION")), what);
    }

    // Evade is spent by every attack reaching it; the player's side may ignore a hero's evade.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Evade_decays_on_every_attack_that_reaches_it_even_when_ignored(float ignore, bool lands)
    {
        var u = new FightField(f);
        FightField.Hold(u["a3"], BuffKey.eEvade, 2d);
        Kaldor.fIgnoreEnemyEvadeChance = ignore;
        f.Page.OnSkillAttack(u["d3"], SkillKey.eAttack, null);
        // One of the two stacks goes in both cases; ignoring evade changes only whether the hit
        // lands or "MISS" is shown.
        Assert.Equal((1d, lands ? 1 : 0, lands ? 0 : 1), (u["a3"].GetBuffStack(BuffKey.eEvade), u["a3"].nDamagedCount, Shown("MISS")));
    }

    [Theory]
    [InlineData("a3", "d3", 1f, false)]
    [InlineData("d3", "a3", 1f, true)]
    [InlineData("d3", "a3", 0f, false)]
    public void A_blind_hero_always_misses_and_a_blind_monster_only_without_the_relic_s_chance(string attacker, string target, float failChance, bool lands)
    {
        var u = new FightField(f);
        FightField.Hold(u[attacker], BuffKey.eBlind, 3d);
        // The chance that blindness fails helps only the monster: at 1 its hit lands, at 0 it
        // misses. The hero misses even at 1.
        Kaldor.fBlindFailChance = failChance;
        f.Page.OnSkillAttack(u[attacker], SkillKey.eAttack, null);
        Assert.Equal(lands ? 1 : 0, u[target].nDamagedCount);
    }

    [Fact]
    public void The_blaster_hits_twice_a_unit_that_is_also_in_the_demon_king_s_room()
    {
        var u = new FightField(f);
        // The attacker's own room and the demon king's room are now the same, so the blaster
        // reaches its units once for each and each takes two hits. The unit d3 stays out of both.
        f.Page.MWRoom = u.Room1;
        f.Page.OnSkillAttack(u["a1"], SkillKey.eBlaster, null);
        Assert.Equal((2, 2, 0), (u["d1"].nDamagedCount, u["d2"].nDamagedCount, u["d3"].nDamagedCount));
    }

    [Fact]
    public void The_elite_necromancer_gains_undead_for_every_landed_hit_of_all_repeats()
    {
        var u = new FightField(f);
        Unit necro = u["a1"];
        // Two repeats on top of the first pass make three passes.
        necro.nAttackRepeatBonus = 2;
        // This target dodges all three passes, so only the hits on d2 earn undead: three stacks,
        // where counting targets instead of landed hits would give six.
        u["d1"].bAlwaysIllusion = true;
        f.Page.OnSkillAttack(necro, SkillKey.eEliteNecromancer, null);
        Assert.Equal((0, 3, 3d), (u["d1"].nDamagedCount, u["d2"].nDamagedCount, necro.GetBuffStack(BuffKey.eUndead)));
    }

    [Fact]
    public void Counter_attacks_inside_an_attack_leave_the_outer_attack_hitting_every_target()
    {
        var u = new FightField(f);
        Unit d1 = u["d1"];
        d1.bAttackHitAllEnemiesInRoom = true;
        // Every hit that may be answered is answered. If answers could be answered too, the chain
        // would not end at this chance.
        Kaldor.fCounterAttackChance = 1d;
        f.Page.OnSkillAttack(d1, SkillKey.eAttack, null);
        // Both heroes are hit and each answers once; the answers find no further answers.
        Assert.Equal((1, 1, 2, 0), (u["a1"].nDamagedCount, u["a2"].nDamagedCount, d1.nDamagedCount, u["d2"].nDamagedCount));
    }

    [Fact]
    public void Nested_attacks_borrow_their_target_copies_and_a_fight_allocates_nothing_once_warm()
    {
        var u = new FightField(f);
        foreach (Unit unit in u.Units.Values)
        {
            // Enough HP that no unit dies over the 320 attacks; a death would change the targets
            // and the counts.
            unit.fUnitMaxHP = unit.fUnitHP = 1e9d;
        }
        u["d1"].bAttackHitAllEnemiesInRoom = true;
        Kaldor.fCounterAttackChance = 1d;
        // Texts, effects and sounds have their own pools and players (the test host's sound recorder keeps a record
        // of every sound); this measures the chain itself.
        Kaldor.option.bShowDmageText = false;
        Kaldor.option.bShowEffect = false;
        UIMgr.single!.fxAudioSourceDef = null;
        // Warm: the effect and sound players fill their own pools over the first few hundred hits.
        for (int i = 0; i < 300; i++)
        {
            f.Page.OnSkillAttack(u["d1"], SkillKey.eAttack, null);
        }
        // The counter covers the current thread only, and nothing but attacks stands between the
        // two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            f.Page.OnSkillAttack(u["d1"], SkillKey.eAttack, null);
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // 300 warming and 20 measured attacks on two heroes make 640 hits, which shows that no
        // nested attack cut an outer one short.
        Assert.Equal(640, u["a1"].nDamagedCount + u["a2"].nDamagedCount);
    }

    [Fact]
    public void A_first_hit_on_a_mirror_turns_on_the_attacker_and_gives_it_resistance()
    {
        var u = new FightField(f);
        Unit hero = u["a3"], mirrored = u["d3"];
        FightField.Hold(mirrored, BuffKey.eMirror, 2d);
        f.Page.OnSkillAttack(hero, SkillKey.eAttack, null);
        // Without resistance no draw can fall below it, so the first mirror must reflect. The hero
        // takes the hit meant for the other, one of two mirror stacks is spent and resistance
        // rises from 0 to 0.1.
        Assert.Equal((0, 1, 1d, 0.1d), (mirrored.nDamagedCount, hero.nDamagedCount, mirrored.GetBuffStack(BuffKey.eMirror), Math.Round(hero.fMirrorRegist, 4)));
    }

    [Fact]
    public void A_later_mirror_is_resisted_exactly_when_its_draw_falls_below_the_resistance()
    {
        bool resistedSeen = false, reflectedSeen = false;
        for (int seed = 1; seed <= 30; seed++)
        {
            var u = new FightField(f);
            Unit hero = u["a3"], mirrored = u["d3"];
            FightField.Hold(mirrored, BuffKey.eMirror, 2d);
            hero.fMirrorRegist = 0.5f;
            // Before the mirror the plain attack draws only its one pick.
            GameRandom.Shared.SetSeed(seed);
            // Repeats the draws of the attack in their order: the target pick is thrown away, the
            // next one decides the mirror. Then the seed is set again and the real attack runs. A
            // new draw added before the mirror in the attack loop must be added here too.
            _ = Kaldor.GetRandom(0, 1);
            bool resist = Kaldor.GetRandom(0f, 1f) < 0.5f;
            GameRandom.Shared.SetSeed(seed);
            f.Page.OnSkillAttack(hero, SkillKey.eAttack, null);
            if (resist)
            {
                resistedSeen = true;
                // Resisted: the target is hit, both stacks stay and resistance falls from 0.5 to
                // 0.45.
                Assert.Equal((1, 0, 2d, 0.45d), (mirrored.nDamagedCount, hero.nDamagedCount, mirrored.GetBuffStack(BuffKey.eMirror), Math.Round(hero.fMirrorRegist, 4)));
            }
            else
            {
                reflectedSeen = true;
                // Reflected: the hero is hit, one stack goes and resistance rises from 0.5 to 0.6.
                Assert.Equal((0, 1, 1d, 0.6d), (mirrored.nDamagedCount, hero.nDamagedCount, mirrored.GetBuffStack(BuffKey.eMirror), Math.Round(hero.fMirrorRegist, 4)));
            }
            // The page lives through all thirty rounds, so its unit lists are emptied before the
            // next field is made on it.
            f.Page.listAllUnit.Clear();
            f.Page.listAllAttacker.Clear();
            f.Page.listAllDefender.Clear();
        }
        // Without both outcomes one of the branches above would never have been checked.
        Assert.True(resistedSeen && reflectedSeen, "thirty seeds gave only one outcome");
    }

    [Fact]
    public void A_unit_that_never_hits_allies_is_never_turned_by_a_mirror()
    {
        var u = new FightField(f);
        FightField.Hold(u["d3"], BuffKey.eMirror, 2d);
        u["a3"].bNoAllyAttack = true;
        f.Page.OnSkillAttack(u["a3"], SkillKey.eAttack, null);
        // The hit lands on the mirrored unit and both stacks stay, so a mirror that cannot turn
        // the attack is not spent either.
        Assert.Equal((1, 0, 2d), (u["d3"].nDamagedCount, u["a3"].nDamagedCount, u["d3"].GetBuffStack(BuffKey.eMirror)));
    }
}
