/*
 * Loads skill and buff rows and checks both the records and the lists derived from them. Each test
 * alters cells of a valid row from ValidRows, runs TableLoad and reads the static state: skills
 * and class tables on BData, and two buff lists on BuffData itself. Loading has to reset both
 * places, or rows from an earlier test would show up in a later one.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// Shares one xUnit collection with the other BData tests, so they do not run in parallel and
/// overwrite each other's tables.
/// </summary>
[Collection(nameof(BData))]
public class SkillAndBuffSheetTests
{
    private static string Skill(params (string column, string cell)[] changes) => TableLoad.Row<DataSkill.Param>(ValidRows.Skill, changes);

    private static string Buff(params (string column, string cell)[] changes) => TableLoad.Row<DataBuff.Param>(ValidRows.Buff, changes);

    private static SkillData LoadSkill(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataSkill>(Skill(changes)).Load();
        return Assert.Single(BData.dictSkill.Values);
    }

    /// <summary>
    /// No cell gives the cool-down; it is chosen by target. Whole sides give 4, dungeon sides 8,
    /// the battle hero and near groups 6, and the remaining targets here 2. eDungeonTrap is in that
    /// last group despite its prefix.
    /// </summary>
    [Theory]
    [InlineData("eAllAllies", 4)]
    [InlineData("eAllEnemies", 4)]
    [InlineData("eDungeonEnemies", 8)]
    [InlineData("eDungeonAllies", 8)]
    [InlineData("eBattleHero", 6)]
    [InlineData("eNearEnemies", 6)]
    [InlineData("eNearAllies", 6)]
    [InlineData("eNone", 2)]
    [InlineData("eSelf", 2)]
    [InlineData("eAreaEnemies", 2)]
    [InlineData("eDungeonTrap", 2)]
    public void The_cool_down_follows_from_the_target(string target, int cooldown)
    {
        Assert.Equal(cooldown, LoadSkill(("Target", target)).nCooldown);
    }

    /// <summary>
    /// Values below 1 are raised to 1 and are not faults.
    /// </summary>
    [Theory]
    [InlineData("-3", 1)]
    [InlineData("0", 1)]
    [InlineData("1", 1)]
    [InlineData("4", 4)]
    public void A_skill_repeats_at_least_once(string repeat, int expected)
    {
        Assert.Equal(expected, LoadSkill(("Repeat", repeat)).nRepeat);
    }

    /// <summary>
    /// Factors pair with buffs by position and missing ones become 0, so "0.5" for two buffs gives
    /// 0.5, 0. Without buffs the keys and values are empty arrays but the factor array is null,
    /// which callers must allow for.
    /// </summary>
    public static TheoryData<string, string, BuffKey[], int[], float[]?> BuffCells => new()
    {
        { "eSlow,20/ePoison,10", "0.5", [BuffKey.eSlow, BuffKey.ePoison], [20, 10], [0.5f, 0f] },
        { "eSlow,20/ePoison,10", "0.5,1.25", [BuffKey.eSlow, BuffKey.ePoison], [20, 10], [0.5f, 1.25f] },
        { "eSlow,-5", "0", [BuffKey.eSlow], [-5], [0f] },
        { "eNone", "0", [], [], null },
        // Empty wherever "eNone" stands, and the factors are then not read at all.
        { "eNone/eSlow,5", "x", [], [], null },
    };

    [Theory]
    [MemberData(nameof(BuffCells))]
    public void A_buff_cell_gives_parallel_keys_values_and_attack_factors(string buffs, string factors, BuffKey[] keys, int[] values, float[]? atkFac)
    {
        // The same cells go into the normal and the start columns, so both pairs are held to one
        // rule.
        SkillData skill = LoadSkill(("BuffID", buffs), ("BLvFac", factors), ("StartBuffID", buffs), ("SBLvFac", factors));
        Assert.Equal(keys, skill.arrBuffKey);
        Assert.Equal(values, skill.arrBuffValue);
        Assert.Equal(atkFac, skill.arrBuffAtkFac);
        Assert.Equal(keys, skill.arrStartBuffKey);
        Assert.Equal(values, skill.arrStartBuffValue);
        Assert.Equal(atkFac, skill.arrStartBuffAtkFac);
    }

    /// <summary>
    /// More factors than buffs, an empty factor cell, a buff without an amount and a trailing slash
    /// each stop the load. The last row pairs its bad cell with a valid Lock cell.
    /// </summary>
    [Theory]
    [InlineData("BuffID", "eSlow,20", "BLvFac", "0.5,0.5")]
    [InlineData("BuffID", "eSlow,20", "BLvFac", "")]
    [InlineData("BuffID", "eSlow", "BLvFac", "0")]
    [InlineData("StartBuffID", "eSlow,20/", "SBLvFac", "0")]
    [InlineData("RemoveBuff", "eSlow/", "Lock", "false")]
    public void A_malformed_buff_or_factor_cell_stops_loading(string buffColumn, string buffs, string otherColumn, string other)
    {
        TableLoad load = new TableLoad().With<DataSkill>(Skill((buffColumn, buffs), (otherColumn, other)));
        SheetFault fault = Assert.Throws<SheetFault>(() => load.Load());
        // Either column of the pair may be named, because the two are read together.
        Assert.Contains(fault.ColumnName, new[] { buffColumn, otherColumn });
        Assert.Equal(2, fault.Line);
    }

    /// <summary>
    /// These cells list bare keys with no amounts, unlike BuffID.
    /// </summary>
    [Theory]
    [InlineData("eNone", new BuffKey[0])]
    [InlineData("eSlow/eNone", new BuffKey[0])]
    [InlineData("eSlow/ePoison", new[] { BuffKey.eSlow, BuffKey.ePoison })]
    public void Removed_and_immune_buffs_are_slash_lists_emptied_by_eNone_anywhere(string cell, BuffKey[] keys)
    {
        SkillData skill = LoadSkill(("RemoveBuff", cell), ("ImmuneBuff", cell));
        Assert.Equal(keys, skill.listRemoveBuff);
        Assert.Equal(keys, skill.listImmuneBuff);
    }

    [Fact]
    public void Sound_and_effect_None_are_empty_texts()
    {
        SkillData none = LoadSkill();
        Assert.Equal(("", ""), (none.strSound, none.strEffect));
        SkillData some = LoadSkill(("Sound", "slash"), ("Effect", "fx_slash"));
        Assert.Equal(("slash", "fx_slash"), (some.strSound, some.strEffect));
    }

    [Fact]
    public void Learnable_lists_take_unlocked_monster_skills_and_every_hero_skill()
    {
        // The monster list needs Learn, no Lock and a user of eMonster or eAll, which leaves out
        // the locked eKingSlime and the hero's eImp. The hero list looks at LearnHero and ignores
        // Lock, so key 4 is in it although locked. eDarkSlime meets both sets of conditions.
        new TableLoad().With<DataSkill>(
            Skill(("Index", "eSlime"), ("Learn", "true"), ("User", "eMonster")),
            Skill(("Index", "eDarkSlime"), ("Learn", "true"), ("User", "eAll"), ("LearnHero", "true")),
            Skill(("Index", "eKingSlime"), ("Learn", "true"), ("User", "eMonster"), ("Lock", "true")),
            Skill(("Index", "eImp"), ("Learn", "true"), ("User", "eHero")),
            Skill(("Index", "4"), ("LearnHero", "true"), ("Lock", "true"))).Load();
        Assert.Equal([SkillKey.eSlime, SkillKey.eDarkSlime], BData.listLearableSkill);
        Assert.Equal([SkillKey.eDarkSlime, (SkillKey)4], BData.listLearableHeroSkill);
    }

    [Fact]
    public void Buff_rows_fill_the_class_table_and_the_buff_lists_whatever_their_order()
    {
        new TableLoad().With<DataBuff>(
            Buff(("ID", "eAttack"), ("Buff", "true"), ("Dispel", "true"), ("Turnbase", "true")),
            Buff(("ID", "eSlow"), ("Buff", "false"), ("Dispel", "true")),
            Buff(("ID", "eStun"), ("Buff", "false"), ("Dispel", "false"), ("Turnbase", "true")),
            Buff(("ID", "eShield"), ("Buff", "true"), ("Dispel", "false"))).Load();
        // The class table marks dispellable rows only: 1 for a buff, 2 for a debuff, 0 when Dispel
        // is false.
        Assert.Equal([1, 2, 0, 0], new[] { BuffKey.eAttack, BuffKey.eSlow, BuffKey.eStun, BuffKey.eShield }.Select(k => (int)BData.arrBuffDebuff[(int)k]));
        // The lists go by the Buff cell alone. eShield is therefore in listIsBuff while IsBuff
        // returns false for it, and eStun differs in the same way on the debuff side, so the two
        // are not interchangeable.
        Assert.Equal([BuffKey.eAttack, BuffKey.eShield], BuffData.listIsBuff);
        Assert.Equal([BuffKey.eSlow, BuffKey.eStun], BuffData.listIsDebuff);
        Assert.Equal([BuffKey.eAttack, BuffKey.eStun], BData.listTurnBuff);
        Assert.Equal(
            [(true, false, true), (false, true, false), (false, false, true), (false, false, false)],
            new[] { BuffKey.eAttack, BuffKey.eSlow, BuffKey.eStun, BuffKey.eShield }
                .Select(k => (BData.IsBuff(k), BData.IsDebuff(k), BData.IsTurnbaseBuff(k))));
    }

    [Fact]
    public void A_reset_of_the_tables_empties_the_buff_lists_kept_on_the_record_class()
    {
        // The first load leaves eAttack in listIsBuff. The second has only the default eSlow row,
        // so an entry left over would show.
        new TableLoad().With<DataBuff>(Buff(("ID", "eAttack"), ("Buff", "true")), Buff()).Load();
        new TableLoad().With<DataBuff>(Buff()).Load();
        Assert.Empty(BuffData.listIsBuff);
        Assert.Equal([BuffKey.eSlow], BuffData.listIsDebuff);
    }

    /// <summary>
    /// The number 70 can be read as a key but lies outside the class table, so the range has to be
    /// checked apart from the parsing.
    /// </summary>
    [Theory]
    [InlineData("eMax")]
    [InlineData("eNone")]
    [InlineData("70")]
    public void A_buff_row_outside_the_keys_0_to_65_stops_loading(string id)
    {
        TableLoad.LoadFault<DataBuff>(new TableLoad().With<DataBuff>(Buff(("ID", id))), 1, "ID");
    }

    /// <summary>
    /// Assert.Throws wants this exact type, so the IndexOutOfRangeException of a plain array access
    /// would not pass.
    /// </summary>
    [Theory]
    [InlineData(BuffKey.eNone)]
    [InlineData(BuffKey.eMax)]
    public void Buff_class_tests_outside_the_keys_0_to_65_fault(BuffKey key)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => BData.IsBuff(key));
        Assert.Throws<ArgumentOutOfRangeException>(() => BData.IsDebuff(key));
    }

    /// <summary>
    /// Only the brackets go; the letters keep their case, and a token without brackets is returned
    /// as it is.
    /// </summary>
    [Fact]
    public void The_buff_icon_is_its_token_without_brackets()
    {
        Assert.Equal("SLOW", new BuffData { strReplace = "[SLOW]" }.IconName);
        Assert.Equal("Stun", new BuffData { strReplace = "Stun" }.IconName);
    }
}
