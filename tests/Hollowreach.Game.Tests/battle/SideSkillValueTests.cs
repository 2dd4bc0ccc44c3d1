/*
 * Checks how skills carried by a side become side-wide values and how units read them.
 * GlobalSkillVarient.Refresh turns a map of skill to carrier count into fields, Unit properties
 * read those fields from their own or the opposing side's record, and UnitCrowdHero decides which
 * units are counted. Reflection walks the record's public fields, so a field added later is
 * checked as well. The records, the soul figures and isInvade are static Kaldor state, so tests
 * write what they depend on before calling Refresh or reading a property.
 */
using System.Reflection;
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;

namespace Hollowreach.Game.Tests.Units;

public sealed class SideSkillValueTests : IDisposable
{
    // The soul figures live in the value store, which needs a running engine.
    private readonly HeadlessHost host;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every row gets its own host. The content
    /// has to be loaded because the tests look up skill definitions and change their values.
    /// </summary>
    public SideSkillValueTests()
    {
        ShippedContent.Load();
        host = new HeadlessHost();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Shared by the checks that must cover the whole record. Distinct also uses a field's position
    /// in this array to make its value unique.
    /// </summary>
    private static readonly FieldInfo[] Fields =
        typeof(GlobalSkillVarient).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// A name that is not a public field throws here instead of passing as a default value.
    /// </summary>
    private static object Read(GlobalSkillVarient g, string field) => typeof(GlobalSkillVarient).GetField(field)!.GetValue(g)!;

    // Gives the skill the two values the row reads, so that a row reading the wrong one shows.
    private static void Values(SkillKey eSkill, float v1, float v2)
    {
        // Edits the looked-up definition in place, so it has to happen before Refresh reads the
        // values.
        SkillData data = BData.GetSkill(eSkill);
        data.fValue01 = v1;
        data.fValue02 = v2;
    }

    // One row per skill: the skill, how many units carry it, and every field it sets (the rest stay 0 or false).
    public static TheoryData<SkillKey, int, string> Rows => new()
    {
        { SkillKey.eThetisUpg, 1, "bDazeAffectToEnemyUnit=True" },
        { SkillKey.eCleopatraUpg, 1, "fGainPleasureOnHitEnemyOnCharm=2.5" },
        { SkillKey.eArachneUpg, 1, "nEnemyGainWebOnDamaged=2" },
        { SkillKey.eShivaUpg, 1, "nEnemyGainStunOnAttackAlly=2;fEnemyIncTakeDmgOnStun=0.75" },
        { SkillKey.eSephirothUpg, 1, "nEnemyAddStackStiffStunEntangle=2;fEnemyIncTakeDmgUnderCC=0.75" },
        { SkillKey.eBaphometUpg, 1, "bConfuseIgnoreEnemyImmune=True;fEnemyIncTakeDmgPerConfuse=2.5" },
        { SkillKey.eRedWyvernUpg, 1, "fEnemyBurnToDmgOnDamagedConsumeRate=2.5;fEnemyBurnToDmgOnDamagedDamageRate=0.75" },
        { SkillKey.eBoneDragonUpg, 1, "fEnemyRedAtkOnWeak=2.5;fEnemyIncTakeDmgPerVulnerable=0.75" },
        { SkillKey.eIgnisUpg, 1, "fIncRageEfficiencyPerHaste=3.5" },
        { SkillKey.eDeathCrowUpg, 1, "fTrapBonus=0.75" },
        { SkillKey.eSoulReaperUpg, 1, "fBonusAtkRate=0.75" },
        { SkillKey.eDeepSeaShamanUpg, 1, "nEnemyGainOverweightOnDamaged=2" },
        { SkillKey.eHermesUpg, 1, "fEnemyShockBonusPerRecharge=2.5;fEnemyIncTakeDmgPerLeakage=0.75" },
        { SkillKey.eDimensionGirlUpg, 1, "bNoMissAttackOnFocus=True;fEnemyDecHideChanceOnDamaged=2.5" },
        { SkillKey.eFallenEliteAlchemist, 2, "fTrapDamageToPoison=5;fEnemyGainSporeChanceOnEnterTrap=1.5" },
        { SkillKey.eFallenAlchemist, 2, "fTrapDamageBonus=5" },
        { SkillKey.eFallenValkyrie, 3, "nEnemyGainCorruptOnEnterTrap=3" },
        { SkillKey.eDeathCrow, 2, "nAllUnitGainHateOnSoulCollect=1" },
        { SkillKey.eSoulReaper, 2, "nAllTrapGainHateOnSoulCollect=1" },
        { SkillKey.eFallenEliteMiko, 3, "nEnemyGainCurseWeakVulnerableOnEnterTrap=MIKO3;fGainSoulChanceOnKillEnemyByTrap=2.5;nGainSoulByKillEnemyByTrap=3" },
        { SkillKey.eFireGreatElemental, 2, "fEnemyBurnBonus=1" },
        { SkillKey.eWaterGreatElemental, 1, "fEnemySlowBonus=1" },
        { SkillKey.eNatureGreatElemental, 1, "fEnemyPoisonBonus=1" },
        { SkillKey.eLightGreatElemental, 1, "fEnemyShockBonus=1" },
        { SkillKey.eDarkGreatElemental, 1, "fEnemyCorpsebombBonus=1" },
        { SkillKey.eFairyUpg, 1, "fRegenEfficiency=2.5" },
        { SkillKey.eWhiteFangUpg, 1, "nEnemyGainSlowOnAction=3;nEnemyGainFrostbiteOnAction=1" },
        { SkillKey.eDryadUpg, 1, "fHealOnActionByLossHPRate=2.5;nGainAbsorbOnHealUnderHalfHP=1" },
        { SkillKey.eFlameMist, 1, "bEnemyExplodeOnDamagedWithBurn=True;fEnemyGainBurnByTheirAtkOnAction=2.5" },
        { SkillKey.eColdWave, 1, "nEnemyGainOverweightOnAction=3;fEnemyLoseHPByLossHPRateOnActionWithOverweight=0.75" },
        { SkillKey.eMadnessPoison, 1, "bGainRageRegenByTargetPoisonOnHitWithPoison=True;fEnemyGainPoisonByMaxHPOnAction=2.5" },
        { SkillKey.eLightSpark, 1, "nEnemyDamagedByShockOnDamaged=3;nEnemyDamagedByShockOnDamagedWithBlind=1" },
        { SkillKey.eMadnessDark, 1, "bGainHateSwiftOnDebuffByCurseFear=True" },
    };

    /// <summary>
    /// Expected values may depend on the number of carriers. With two carriers of
    /// eFallenEliteAlchemist, 2.5 becomes 5 and 0.75 becomes 1.5; eFireGreatElemental gives 0.5 for
    /// each carrier, so two of them give 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_skill_sets_its_own_fields_and_no_other(SkillKey eSkill, int count, string expected)
    {
        // 2.5 rounds to even 2 and 0.75 rounds up to 1; 2.1 rounds up to 3 where a row takes the ceiling.
        float v1 = eSkill is SkillKey.eWhiteFangUpg or SkillKey.eColdWave or SkillKey.eLightSpark ? 2.1f : 2.5f;
        Values(eSkill, v1, 0.75f);
        // The soul rows expect the fill of the store, 300 of 400, which is 0.75. That holds only
        // outside an invasion, where the fill is read as 1.
        Kaldor.isInvade = false;
        Kaldor.nDungeonMaxSoul = 400;
        Kaldor.uRefSoul = 300;
        // Splits a text such as "a=2;b=True" into field name and expected text, so that int, float
        // and bool fields can all be compared as strings.
        var want = expected.Split(';').Select(p => p.Split('=')).ToDictionary(p => p[0], p => p[1]);
        // This figure depends on the loaded eFallenMiko definition, so the table cannot hold it as
        // a literal. It is worked out here as three carriers times the first buff value.
        if (want.TryGetValue("nEnemyGainCurseWeakVulnerableOnEnterTrap", out string? miko) && miko == "MIKO3")
        {
            want["nEnemyGainCurseWeakVulnerableOnEnterTrap"] = (3 * BData.GetSkill(SkillKey.eFallenMiko).arrBuffValue[0]).ToString();
        }
        var record = new GlobalSkillVarient();
        record.Refresh(new Dictionary<SkillKey, int> { [eSkill] = count });
        // Goes over every field, not only the ones the row names, so a skill that writes a field
        // belonging to another skill fails too.
        foreach (FieldInfo field in Fields)
        {
            object value = field.GetValue(record)!;
            string shown = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!;
            // A field the row does not name must hold its type's default, "0" or "False". The
            // invariant culture keeps 2.5 from being written with a comma on some machines.
            string wanted = want.GetValueOrDefault(field.Name) ?? Convert.ToString(Activator.CreateInstance(field.FieldType), System.Globalization.CultureInfo.InvariantCulture)!;
            Assert.True(wanted == shown, $"{eSkill}: {field.Name} is {shown}, should be {wanted}");
        }
    }

    /// <summary>
    /// Summed fields keep growing until Clear is called, while flags are written afresh by each
    /// Refresh. Whoever wants totals for a new line-up has to clear the record first.
    /// </summary>
    [Fact]
    public void Adding_rows_add_again_without_a_clear_and_clear_empties_everything()
    {
        var record = new GlobalSkillVarient();
        var skills = new Dictionary<SkillKey, int> { [SkillKey.eFireGreatElemental] = 2, [SkillKey.eThetisUpg] = 1, [SkillKey.eFallenEliteAlchemist] = 1 };
        Values(SkillKey.eFallenEliteAlchemist, 1f, 0.25f);
        record.Refresh(skills);
        record.Refresh(skills);
        // Each Refresh adds 2 carriers at 0.5, so the burn bonus is 2 after two calls; the spore
        // chance adds 0.25 twice and reaches 0.5.
        Assert.Equal((2f, 0.5f, true), (record.fEnemyBurnBonus, record.fEnemyGainSporeChanceOnEnterTrap, record.bDazeAffectToEnemyUnit));
        // With no skills at all the flag drops to false, but the burn bonus keeps its 2.
        record.Refresh([]);
        Assert.False(record.bDazeAffectToEnemyUnit);
        Assert.Equal(2f, record.fEnemyBurnBonus);
        record.Clear();
        foreach (FieldInfo field in Fields)
        {
            Assert.Equal(Activator.CreateInstance(field.FieldType), field.GetValue(record));
        }
    }

    /// <summary>
    /// Outside an invasion the fill is 300 / 400 = 0.75. A capacity of 0 gives 0 instead of a
    /// division by zero, and an invasion gives 1 whatever the store holds.
    /// </summary>
    [Theory]
    [InlineData(false, 400, 0.75f)]
    [InlineData(false, 0, 0f)]
    [InlineData(true, 400, 1f)]
    public void The_soul_rows_follow_the_fill_of_the_soul_store(bool invading, int capacity, float fill)
    {
        Kaldor.isInvade = invading;
        Kaldor.nDungeonMaxSoul = capacity;
        Kaldor.uRefSoul = 300;
        var record = new GlobalSkillVarient();
        record.Refresh(new Dictionary<SkillKey, int> { [SkillKey.eDeathCrowUpg] = 1, [SkillKey.eSoulReaperUpg] = 1 });
        Assert.Equal((fill, fill), (record.fTrapBonus, record.fBonusAtkRate));
    }

    /// <summary>
    /// Ties each Unit property to the record field it reads. Own is true when the value comes from
    /// the unit's own side and false when it comes from the opposing side, as with debuffs that one
    /// side's skills put on the other. Names are looked up by reflection, so they must match the
    /// members exactly, even where the two differ, as in fIncRageEfficiencyPerHate and
    /// fIncRageEfficiencyPerHaste.
    /// </summary>
    private static readonly (string Property, bool Own, string Field)[] Binding =
    [
        ("bDazeAffectToUnit", false, "bDazeAffectToEnemyUnit"),
        ("fGainPleasureOnHitEnemyOnCharm", true, "fGainPleasureOnHitEnemyOnCharm"),
        ("nGainWebOnDamaged", false, "nEnemyGainWebOnDamaged"),
        ("nGainStunOnAttackEnemy", false, "nEnemyGainStunOnAttackAlly"),
        ("fStunIncTakeDmg", false, "fEnemyIncTakeDmgOnStun"),
        ("nAddStackStiffStunEntangle", false, "nEnemyAddStackStiffStunEntangle"),
        ("fCCIncTakeDmg", false, "fEnemyIncTakeDmgUnderCC"),
        ("bConfuseIgnoreImmune", false, "bConfuseIgnoreEnemyImmune"),
        ("fIncTakeDmgPerConfuse", false, "fEnemyIncTakeDmgPerConfuse"),
        ("fBurnToDmgOnDamagedConsumeRate", false, "fEnemyBurnToDmgOnDamagedConsumeRate"),
        ("fBurnToDmgOnDamagedDamageRate", false, "fEnemyBurnToDmgOnDamagedDamageRate"),
        ("fAtkDownOnWeak", false, "fEnemyRedAtkOnWeak"),
        ("fIncTakeDmgPerVulnerable", false, "fEnemyIncTakeDmgPerVulnerable"),
        ("fIncRageEfficiencyPerHate", true, "fIncRageEfficiencyPerHaste"),
        ("nGainOverweightOnDamaged", false, "nEnemyGainOverweightOnDamaged"),
        ("fShockBonusPerRecharge", false, "fEnemyShockBonusPerRecharge"),
        ("fIncTakeDmgPerLeakage", false, "fEnemyIncTakeDmgPerLeakage"),
        ("fDecHideChanceOnDamaged", false, "fEnemyDecHideChanceOnDamaged"),
        ("bNoMissAttackOnFocus", true, "bNoMissAttackOnFocus"),
        ("fBurnBonusByGlobalSkill", false, "fEnemyBurnBonus"),
        ("fSlowBonusByGlobalSkill", false, "fEnemySlowBonus"),
        ("fPoisonBonusByGlobalSkill", false, "fEnemyPoisonBonus"),
        ("fShockBonusByGlobalSkill", false, "fEnemyShockBonus"),
        ("fCorpsebombBonusByGlobalSkill", false, "fEnemyCorpsebombBonus"),
        ("dGainBurnOnAction", false, "dEnemyGainBurnOnAction"),
        ("dGainRegenOnAction", true, "dGainRegenOnAction"),
        ("fRegenEfficiency", true, "fRegenEfficiency"),
        ("nGainSlowOnAction", false, "nEnemyGainSlowOnAction"),
        ("nGainFrostbiteOnAction", false, "nEnemyGainFrostbiteOnAction"),
        ("fHealOnActionByLossHPRate", true, "fHealOnActionByLossHPRate"),
        ("nGainAbsorbOnHealUnderHalfHP", true, "nGainAbsorbOnHealUnderHalfHP"),
        ("fGainBurnByAtkRateOnAction", false, "fEnemyGainBurnByTheirAtkOnAction"),
        ("bExplodeOnDamagedWithBurn", false, "bEnemyExplodeOnDamagedWithBurn"),
        ("nGainOverweightOnAction", false, "nEnemyGainOverweightOnAction"),
        ("fLoseHPByLossHPRateOnActionWithOverweight", false, "fEnemyLoseHPByLossHPRateOnActionWithOverweight"),
        ("fGainPoisonByMaxHPRateOnAction", false, "fEnemyGainPoisonByMaxHPOnAction"),
        ("bGainRageRegenByTargetPoisonOnHitWithPoison", true, "bGainRageRegenByTargetPoisonOnHitWithPoison"),
        ("nDamagedByShockOnDamaged", false, "nEnemyDamagedByShockOnDamaged"),
        ("nDamagedByShockOnDamagedWithBlind", false, "nEnemyDamagedByShockOnDamagedWithBlind"),
        ("bGainHateSwiftOnDebuffByCurseFear", true, "bGainHateSwiftOnDebuffByCurseFear"),
    ];

    // Every field of a record a value of its own: the number is the field's index plus the record's base.
    private static void Distinct(GlobalSkillVarient g, int @base, bool flags)
    {
        for (int i = 0; i < Fields.Length; i++)
        {
            FieldInfo f = Fields[i];
            // With bases 1000 and 2000, the field at index 5 holds 1005 for the player and 2005
            // for the heroes, so a number shows both the field and the side it came from. A flag
            // has only two values and takes the given one.
            object value = f.FieldType == typeof(bool) ? flags : Convert.ChangeType(@base + i, f.FieldType, System.Globalization.CultureInfo.InvariantCulture);
            f.SetValue(g, value);
        }
    }

    /// <summary>
    /// The two runs swap the flags between the sides. A bool property bound to the wrong side would
    /// then read true where false is expected, or the reverse.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_unit_property_reads_its_bound_record_and_field(bool playerFlags)
    {
        // Guards the table against a lost or doubled row; the count has to change together with
        // Binding.
        Assert.Equal(40, Binding.Length);
        Assert.Equal(40, Binding.Select(b => b.Property).Distinct().Count());
        Distinct(Kaldor.globalSkillVarPlayer, 1000, playerFlags);
        Distinct(Kaldor.globalSkillVarHero, 2000, !playerFlags);
        var player = new UnitCrowdPlayer();
        var heroes = new UnitCrowdHero();
        // The two units have their side references mirrored, so the same property must read
        // opposite records for them.
        Unit monster = new Monster { crowdRef = player, enemyCrowdRef = heroes };
        Unit hero = new Hero { isEnemy = true, crowdRef = heroes, enemyCrowdRef = player };
        foreach ((string property, bool own, string field) in Binding)
        {
            PropertyInfo p = typeof(Unit).GetProperty(property)!;
            // The pattern also fails on null, so a property that does not exist is reported by
            // name instead of throwing.
            Assert.True(p is { CanWrite: false }, property + " should be read-only");
            foreach ((Unit unit, GlobalSkillVarient mine, GlobalSkillVarient theirs) in new[]
                { (monster, Kaldor.globalSkillVarPlayer, Kaldor.globalSkillVarHero), (hero, Kaldor.globalSkillVarHero, Kaldor.globalSkillVarPlayer) })
            {
                // Compares boxed values, so the property must have the field's type as well as its
                // value; an int 5 does not equal a float 5.
                Assert.True(Equals(Read(own ? mine : theirs, field), p.GetValue(unit)), $"{property} of a {unit.GetType().Name} reads the wrong value");
            }
        }
        // Off any side, every value is neutral.
        var loose = new Monster();
        // Neither side reference is set on this monster. The properties must cope with that and
        // return their type's default.
        foreach ((string property, _, _) in Binding)
        {
            PropertyInfo p = typeof(Unit).GetProperty(property)!;
            Assert.Equal(Activator.CreateInstance(p.PropertyType), p.GetValue(loose));
        }
    }

    /// <summary>
    /// Only the id and the skills matter for counting, so the rest of the record keeps its
    /// defaults.
    /// </summary>
    private static PlayerMonsterData Record(long id, params SkillKey[] skills) => new() { uID = id, listSkill = [.. skills] };

    [Fact]
    public void An_attacking_side_counts_its_whole_spawn_order_and_a_defending_side_its_placements()
    {
        Kaldor.isInvade = false;
        var heroes = new UnitCrowdHero();
        Kaldor.unitCrowdHero = heroes;
        var thetis = Record(1, SkillKey.eThetisUpg);
        // Skills on equipment count like the unit's own, which is why this unit adds to the
        // eFallenAlchemist total.
        thetis.listEquipment = [new PlayerEquipmentData { listSkill = [SkillKey.eFallenAlchemist] }];
        heroes.dictHaveUnit = new() { [1] = thetis, [2] = Record(2, SkillKey.eFallenAlchemist), [3] = Record(3, SkillKey.eDeathCrow) };
        // Id 9 has no record and is passed over, and unit 3 is owned but not in the order, so it
        // is not counted. The result keeps the order of the list: 2, then 1.
        heroes.listCreateUnitOrder.AddRange([2, 9, 1]);
        Assert.Equal([2L, 1L], heroes.GetBattleUnitList().Select(d => d.uID));
        // The alchemist skill is counted twice, once from unit 2 and once from the equipment of
        // unit 1. eDeathCrow is absent because its carrier, unit 3, is not in the spawn order.
        Assert.Equal(new Dictionary<SkillKey, int> { [SkillKey.eFallenAlchemist] = 2, [SkillKey.eThetisUpg] = 1 }, heroes.dictBattleUnitSkill);

        heroes.RefreshGlobalSkill(false);
        // The refresh writes to the hero side's record alone. A monster facing that side then sees
        // the flag through its enemyCrowdRef.
        Assert.True(Kaldor.globalSkillVarHero.bDazeAffectToEnemyUnit);
        Assert.False(Kaldor.globalSkillVarPlayer.bDazeAffectToEnemyUnit);
        Assert.True(new Monster { crowdRef = new UnitCrowdPlayer(), enemyCrowdRef = heroes }.bDazeAffectToUnit);

        // Defending, the side counts the units of its last set-up.
        Kaldor.isInvade = true;
        Kaldor.unitCrowdHero = heroes;
        // Now the placements decide and the spawn order no longer matters: unit 3 counts, and id 8
        // is dropped for want of a record.
        heroes.dictBatchUnitInfo[3] = 100;
        heroes.dictBatchUnitInfo[8] = 100;
        Assert.Equal([3L], heroes.GetBattleUnitList().Select(d => d.uID));
        heroes.RefreshGlobalSkill(true);
        // With unit 3 alone in battle, the flag from unit 1 is gone and the eDeathCrow value has
        // taken its place.
        Assert.Equal((false, 1), (Kaldor.globalSkillVarHero.bDazeAffectToEnemyUnit, Kaldor.globalSkillVarHero.nAllUnitGainHateOnSoulCollect));
    }
}
