using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>What a hit sets off after it was applied, and a unit's own reactions to being hurt.</summary>
public sealed class HitReactionTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    private static double Stack(Unit unit, BuffKey kind) => unit.GetBuffStack(kind);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shielded_hit_runs_the_conversions_gains_thorns_pleasure_obey_and_execution_but_nothing_that_needs_a_landed_hit(bool shielded)
    {
        var u = new FightField(f);
        Unit hero = u["a1"], monster = u["d1"];
        FightField.Hold(monster, BuffKey.eUndead, 3d);
        hero.fGainHasteChanceOnHit = 1f;
        FightField.Hold(monster, BuffKey.eThorns, 4d);
        FightField.Hold(monster, BuffKey.ePleasure, 2d);
        Kaldor.fBonusBuffPleasureGain = 1f;
        FightField.Hold(monster, BuffKey.eObey, 2d);
        monster.nStunToAttacker = 2;
        Kaldor.bDmgToRandomDebuff = true;
        hero.fPoisonToDmgArea = 1f;
        FightField.Hold(monster, BuffKey.ePoison, 5d);
        f.Page.OnUnitDamaged(hero, monster, SkillKey.eNecromancer, 30d, 1f, shielded);

        // Always: the skill's conversion, the attacker's gain, thorns, pleasure, obedience, the execution.
        // A landed hit's spill on the cell hits the unit itself too, which spends one Vulnerable.
        Assert.Equal((0d, shielded ? 3d : 2d, 1d), (Stack(monster, BuffKey.eUndead), Stack(monster, BuffKey.eVulnerable), Stack(hero, BuffKey.eHaste)));
        Assert.Equal((996d, DecayedOnce(u["d3"], BuffKey.eThorns, 4d)), (hero.fUnitHP, Stack(monster, BuffKey.eThorns)));
        Assert.Equal((2d, 1d, 10d), (Stack(monster, BuffKey.eRegen), Stack(monster, BuffKey.eObey), Stack(hero, BuffKey.ePleasure)));
        Assert.True(monster.isDead);
        // Only a landed hit: the reflected stun, the random debuff of its damage and the poison's spill on the cell.
        Assert.Equal(shielded ? 0d : 2d, Stack(hero, BuffKey.eStun));
        Assert.Equal(shielded ? 0 : 1, DebuffsGained(u["d1"]));
        Assert.Equal(shielded ? 0 : 1, u["d2"].nDamagedCount);
    }

    // What one decay leaves of a stack, on a unit the test does not otherwise use.
    private static double DecayedOnce(Unit spare, BuffKey kind, double stack)
    {
        FightField.Hold(spare, kind, stack);
        spare.ReduceBuff(kind, 1d, true);
        return Stack(spare, kind);
    }

    // How many of the four random debuff kinds the unit gained beyond what the test gave it.
    private static int DebuffsGained(Unit unit) =>
        (Stack(unit, BuffKey.eBurn) > 0d ? 1 : 0) + (Stack(unit, BuffKey.ePoison) > 5d ? 1 : 0)
        + (Stack(unit, BuffKey.eShock) > 0d ? 1 : 0) + (Stack(unit, BuffKey.eCorpsebomb) > 0d ? 1 : 0);

    [Fact]
    public void The_fallen_archer_adds_poison_and_corpse_bomb_of_its_share_of_the_damage_rounded_up()
    {
        var u = new FightField(f);
        Unit archer = u["a1"];
        archer.listUnitSkill.Add(SkillKey.eFallenArcher);
        float share = BData.GetSkill(SkillKey.eFallenArcher).fValue01;
        f.Page.OnUnitDamaged(archer, u["d1"], SkillKey.eFallenArcher, 33d, 0f, false);
        double want = Math.Ceiling(share * 33d);
        Assert.Equal((want, want), (Stack(u["d1"], BuffKey.ePoison), Stack(u["d1"], BuffKey.eCorpsebomb)));
    }

    // The area rule, how many heroes stand in the room, and what each receiver takes of 10 thorns when area
    // damage is halved for them.
    [Theory]
    [InlineData(false, 2, 10d, 0d)]
    [InlineData(true, 2, 5d, 5d)]
    [InlineData(true, 1, 10d, 0d)]
    public void Thorns_to_one_receiver_are_not_area_damage_and_to_several_they_are(bool areaRule, int heroes, double first, double second)
    {
        var u = new FightField(f);
        Unit a1 = u["a1"], a2 = u["a2"];
        a1.fTakeAreaDmgReduce = a2.fTakeAreaDmgReduce = 0.5f;
        if (heroes == 1)
        {
            u.Room1.listBeAttackUnit.Remove(a2);
        }
        Kaldor.bThornsTargetArea = areaRule;
        FightField.Hold(u["d1"], BuffKey.eThorns, 10d);
        f.Page.OnUnitDamaged(a1, u["d1"], SkillKey.eAttack, 1d, 0f, false);
        Assert.Equal((first, second), (1000d - a1.fUnitHP, 1000d - a2.fUnitHP));
    }

    // Who is hit, and what an execution chance of 1 does to it.
    [Theory]
    [InlineData("d1", true, 1000d)]
    [InlineData("a1", false, 1000d)]
    [InlineData("m", false, 499d)]
    public void Execution_strikes_only_the_player_s_units_and_the_demon_king_loses_half_his_hp_and_one(string target, bool dies, double left)
    {
        var u = new FightField(f);
        Unit attacker = target == "a1" ? u["d1"] : u["a1"];
        f.Page.OnUnitDamaged(attacker, u[target], SkillKey.eAttack, 0d, 1f, false);
        Assert.Equal((dies, dies ? 0d : left), (u[target].isDead, u[target].fUnitHP));
    }

    [Fact]
    public void A_hit_on_the_demon_king_counts_only_when_it_lands()
    {
        var u = new FightField(f);
        f.Page.OnUnitDamaged(u["a1"], u["m"], SkillKey.eAttack, 5d, 0f, true);
        f.Page.OnUnitDamaged(u["a1"], u["m"], SkillKey.eAttack, 5d, 0f, false);
        Assert.Equal(1L, f.Page.uHitMW);
        Assert.Same(u["m"], u["a1"].lastDealTarget);
    }

    [Fact]
    public void The_percentage_chance_of_haste_on_burning_targets_draws_in_a_hundred()
    {
        var u = new FightField(f);
        FightField.Hold(u["a1"], BuffKey.eBurn, 1d);
        Kaldor.nMonsterAddHasteOnAttackBurn = 1;
        // 50 is a percentage: with a draw in [0, 1] it would always succeed.
        Kaldor.fMonsterAddHasteChanceOnAttackBurn = 50f;
        int gained = 0;
        for (int i = 0; i < 200; i++)
        {
            u["d1"].RemoveBuffByType(BuffKey.eHaste);
            f.Page.OnUnitDamaged(u["d1"], u["a1"], SkillKey.eAttack, 0d, 0f, true);
            gained += u["d1"].CheckBuff(BuffKey.eHaste) ? 1 : 0;
        }
        Assert.InRange(gained, 60, 140);
    }

    [Fact]
    public void Each_entry_of_the_side_wide_damage_buffs_rolls_on_its_own()
    {
        var u = new FightField(f);
        Kaldor.dictUnitBuffWhenDamageLR[BuffKey.eArmor] = 1d;
        Kaldor.dictUnitBuffWhenDamageLR[BuffKey.eRegen] = 1d;
        int armour = 0, regen = 0, both = 0;
        for (int i = 0; i < 400; i++)
        {
            Unit d = u["d1"];
            d.RemoveBuffByType(BuffKey.eArmor);
            d.RemoveBuffByType(BuffKey.eRegen);
            long before = GameRandom.Shared.DrawCount;
            f.Page.OnUnitAfterDamaged(null, d, DamageSource.eTrap);
            Assert.Equal(2L, GameRandom.Shared.DrawCount - before);
            armour += d.CheckBuff(BuffKey.eArmor) ? 1 : 0;
            regen += d.CheckBuff(BuffKey.eRegen) ? 1 : 0;
            both += d.CheckBuff(BuffKey.eArmor) && d.CheckBuff(BuffKey.eRegen) ? 1 : 0;
        }
        // About one in ten each, so about one in a hundred both.
        Assert.InRange(armour, 15, 75);
        Assert.InRange(regen, 15, 75);
        Assert.InRange(both, 1, 15);
    }

    [Fact]
    public void On_damaged_skills_strike_by_their_rule_and_the_picking_and_dungeon_rules_strike_nobody()
    {
        SkillKey[] damaged = [.. Enum.GetValues<SkillKey>().Where(k => BData.dictSkill.ContainsKey(k)
            && BData.GetSkill(k) is { eType: SkillType.eDamaged or SkillType.eDmgNDeal, nCharge: 0 })];
        Assert.NotEmpty(damaged);
        foreach (SkillKey skill in damaged)
        {
            var field = new FightField(f);
            Unit hit = field["d1"];
            hit.listUnitSkill.Clear();
            hit.listUnitSkill.Add(skill);
            SkillData s = BData.GetSkill(skill);
            f.Page.OnUnitAfterDamaged(field["a1"], hit, DamageSource.eMonster);
            bool struck = field.Units.Values.Any(x => x.nDamagedCount > 0);
            bool shouldStrike = (s.fDamage > 0f || s.fHeal > 0f) && s.eTarget is TargetFindType.eSelf or TargetFindType.eAllAllies
                or TargetFindType.eAllEnemies or TargetFindType.eAttacker or TargetFindType.eLastDeal;
            Assert.True(struck == shouldStrike, $"{skill} with rule {s.eTarget}: struck {struck}");
        }
    }

    [Fact]
    public void An_on_damaged_skill_with_a_picking_rule_strikes_nobody()
    {
        var u = new FightField(f);
        // No shipped on-damaged skill uses these rules; the mimic's, which strikes its attacker, is borrowed.
        const SkillKey skill = SkillKey.eMimic;
        TargetFindType keep = BData.GetSkill(skill).eTarget;
        try
        {
            foreach (TargetFindType rule in new[] { TargetFindType.eAlly, TargetFindType.eEnemy, TargetFindType.eDungeonEnemies, TargetFindType.eDungeonAllies })
            {
                BData.GetSkill(skill).eTarget = rule;
                u["d1"].listUnitSkill.Clear();
                u["d1"].listUnitSkill.Add(skill);
                f.Page.OnUnitAfterDamaged(u["a1"], u["d1"], DamageSource.eMonster);
                Assert.True(u.Units.Values.All(x => x.nDamagedCount == 0), $"{rule} struck someone");
            }
        }
        finally
        {
            BData.GetSkill(skill).eTarget = keep;
        }
    }

    // The burn spill of a burning hit unit, by battle kind: hurt and unhurt units in the hit unit's cell.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burning_unit_s_spill_hurts_its_own_side_in_its_cell_in_an_invasion_as_in_a_defence(bool invading)
    {
        var u = new FightField(f, invading);
        // The invaders are the player's units in an invasion: a1 hits d1 either way.
        Unit attacker = u["a1"], hit = u["d1"];
        attacker.fBurnToDmgArea = 1f;
        FightField.Hold(hit, BuffKey.eBurn, 6d);
        f.Page.OnUnitDamaged(attacker, hit, SkillKey.eAttack, 1d, 0f, false);
        Assert.Equal((1, 1, 0, 0), (hit.nDamagedCount, u["d2"].nDamagedCount, attacker.nDamagedCount, u["a2"].nDamagedCount));
    }
}
