using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomValueTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RoomValueTests() => Kaldor.isInvade = false;

    public void Dispose() => fixture.Dispose();

    private static RoomData Row(RoomKey key, RoomType type, float value1 = 2f, float grow1 = 0.5f, float value2 = 3f, float grow2 = 0.25f) =>
        BData.dictRoomKind[key] = new RoomData
        {
            eRoomKey = key, eRoomType = type, bTrap = type == RoomType.eTrap, fExpPow = 1.1f, byGrade = 2,
            fValue01 = value1, fGrow01 = grow1, fValue02 = value2, fGrow02 = grow2,
        };

    [Theory]
    [InlineData(1.1, 0, 5, 1.0)]
    [InlineData(1.5, 0, 0, 1.0)]
    // The base is capped at 1.03: 1.03^10 - 1 = 0.343916…, times 0.05 + 0.05 × 5.
    [InlineData(1.1, 10, 5, 1.1031749)]
    [InlineData(1.1, 10, 9, 1.1031749)]
    [InlineData(1.1, 10, 255, 1.1031749)]
    // Below the cap the base is the power less 0.0075: (1.0125^4 - 1) × 0.1.
    [InlineData(1.02, 4, 1, 1.00509453)]
    public void The_level_power_is_1_at_level_0_caps_its_base_and_counts_grades_up_to_5(double pow, int level, int grade, double expected)
    {
        Assert.Equal(expected, Kaldor.GetRoomPowBonus(pow, level, (byte)grade), 6);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.12f)]
    [InlineData(10, 0.4f)]
    [InlineData(25, 0.4f)]
    public void The_upgrade_power_stops_growing_after_10_upgrades(int upgrades, float expected)
    {
        Assert.Equal(expected, Kaldor.GetRoomUpgradePower(upgrades), 5);
    }

    // value 1 at level 4: 2 + 0.5 × 4 = 4; value 2: 3 + 0.25 × 4 = 4; 3 upgrades give × 1.12.
    [Theory]
    [InlineData(RoomKey.eDoubleTrap, RoomType.eTrap, 4.0, 4.0)]
    [InlineData(RoomKey.ePrisonFear1, RoomType.eTrap, 4.0, 4.0)]
    [InlineData(RoomKey.ePrisonFear3, RoomType.eTrap, 4.48, 4.0)]
    [InlineData(RoomKey.eElectricLeakage, RoomType.eTrap, 4.48, 4.48)]
    [InlineData(RoomKey.eLuck, RoomType.eFunction, 4.48, 4.48)]
    [InlineData(RoomKey.eHugeRoom, RoomType.eFight, 4.48, 4.48)]
    public void Upgrades_raise_the_values_of_every_room_but_traps_other_than_two(RoomKey key, RoomType type, double value1, double value2)
    {
        Row(key, type);

        Assert.Equal(4.0, Kaldor.GetRoomValue1(key, 4, 0), 5);
        Assert.Equal(value1, Kaldor.GetRoomValue1(key, 4, 3), 5);
        Assert.Equal(value2, Kaldor.GetRoomValue2(key, 4, 3), 5);
    }

    [Fact]
    public void The_sides_trap_bonus_raises_only_the_upgradable_trap_values()
    {
        Row(RoomKey.eElectricLeakage, RoomType.eTrap);
        Row(RoomKey.eDoubleTrap, RoomType.eTrap);
        Kaldor.globalSkillVarPlayer.fTrapBonus = 0.5f;

        Assert.Equal(6.0, Kaldor.GetRoomValue1(RoomKey.eElectricLeakage, 4, 0), 5);
        Assert.Equal(6.0, Kaldor.GetRoomValue2(RoomKey.eElectricLeakage, 4, 0), 5);
        Assert.Equal(4.0, Kaldor.GetRoomValue1(RoomKey.eDoubleTrap, 4, 0), 5);
    }

    [Fact]
    public void Fight_kinds_of_the_level_power_list_take_it_in_value_1_but_never_in_value_2()
    {
        Row(RoomKey.eBattle, RoomType.eFight);

        // 7 x (1 + (1.03^10 - 1) x (0.05 + 0.05 x 2)).
        Assert.Equal(7.361112, Kaldor.GetRoomValue1(RoomKey.eBattle, 10, 0), 6);
        Assert.Equal(5.5, Kaldor.GetRoomValue2(RoomKey.eBattle, 10, 0), 6);
        Row(RoomKey.eHugeRoom, RoomType.eFight);
        Assert.Equal(7.0, Kaldor.GetRoomValue1(RoomKey.eHugeRoom, 10, 0), 6);
    }

    // A trap of damage 10 + 1 per level at level 0, with a damage bonus of 2 and the run's flat trap damage of 1.
    [Theory]
    [InlineData(false, false, false, 0, 12.0)]
    [InlineData(true, false, false, 0, 10.0)]
    [InlineData(false, true, false, 0, 24.0)]
    [InlineData(false, false, true, 0, 18.0)]
    [InlineData(false, false, false, 2, 12.96)]
    [InlineData(true, false, false, 2, 10.8)]
    public void Trap_damage_takes_the_run_bonuses_only_at_home(bool invade, bool slow, bool poison, int upgrades, double expected)
    {
        RoomData row = Row(RoomKey.eDoubleTrap, RoomType.eTrap);
        (row.fDamage, row.fDamageGrow, row.fDamageBonus, row.bSlowTrap, row.bPoisonTrap) = (10f, 1f, 2f, slow, poison);
        Kaldor.fMonTrapSlowBonusDmg = 2f;
        Kaldor.fPoisonTrapPowerUp = 0.5f;
        Kaldor.isInvade = invade;

        Assert.Equal(expected, Kaldor.GetRoomDamage(RoomKey.eDoubleTrap, 0, upgrades), 5);
    }

    [Fact]
    public void Trap_damage_takes_the_sides_trap_bonus_and_trap_damage_bonus_one_after_the_other()
    {
        RoomData row = Row(RoomKey.eDoubleTrap, RoomType.eTrap);
        row.fDamage = 10f;
        Kaldor.fMonTrapBonusDmgRate = 1.5f;
        Kaldor.globalSkillVarPlayer.fTrapBonus = 0.5f;
        Kaldor.globalSkillVarPlayer.fTrapDamageBonus = 0.2f;

        Assert.Equal(10 * 1.5 * 1.5 * 1.2, Kaldor.GetRoomDamage(RoomKey.eDoubleTrap, 0, 0), 5);
        Row(RoomKey.eBattle, RoomType.eFight).fDamage = 10f;
        Assert.Equal(15.0, Kaldor.GetRoomDamage(RoomKey.eBattle, 0, 0), 5);
    }

    private static void Buffs(RoomData row, params (BuffKey key, int value, int grow)[] buffs)
    {
        row.arrBuffKey = [.. buffs.Select(b => b.key)];
        row.arrBuffValue = [.. buffs.Select(b => b.value)];
        row.arrBuffGrow = [.. buffs.Select(b => b.grow)];
    }

    [Fact]
    public void Buffs_outside_the_power_list_keep_base_plus_level_times_growth_and_the_list_returns_new_arrays()
    {
        RoomData row = Row(RoomKey.eLuck, RoomType.eFunction);
        Buffs(row, (BuffKey.eSlow, 3, 2), (BuffKey.eFear, 1, 1), (BuffKey.eBurn, 10, 3));

        long[] values = Kaldor.GetRoomBuffValue(RoomKey.eLuck, 4, 0);

        // eBurn is in the power list: ceiling(22 × 1.0151…) raises the whole list to integers from above.
        Assert.Equal([11L, 5L, 23L], values);
        Assert.NotSame(values, Kaldor.GetRoomBuffValue(RoomKey.eLuck, 4, 0));
        Assert.Same(row.arrBuffKey, Kaldor.GetRoomBuffKey(RoomKey.eLuck));
    }

    [Theory]
    // t = 1 + 0.15 for a trap at home: ceiling(11.5) = 12.
    [InlineData(RoomType.eTrap, false, 0f, 0, 12L)]
    [InlineData(RoomType.eTrap, true, 0f, 0, 10L)]
    // The side's trap bonus: 1.15 × 1.2 = 1.38.
    [InlineData(RoomType.eTrap, false, 0.2f, 0, 14L)]
    [InlineData(RoomType.eFunction, false, 0.2f, 0, 10L)]
    // Two upgrades: 1.08 for any room, 1.15 × 1.08 = 1.242 for the trap.
    [InlineData(RoomType.eFunction, false, 0f, 2, 11L)]
    [InlineData(RoomType.eTrap, false, 0f, 2, 13L)]
    public void Trap_and_upgrade_factors_round_the_buffs_up(RoomType type, bool invade, float sideTrapBonus, int upgrades, long expected)
    {
        RoomKey key = type == RoomType.eTrap ? RoomKey.eDoubleTrap : RoomKey.eLuck;
        Buffs(Row(key, type), (BuffKey.eSlow, 10, 0));
        Kaldor.fMonTrapBonusBuffRate = 0.15f;
        Kaldor.globalSkillVarPlayer.fTrapBonus = sideTrapBonus;
        Kaldor.isInvade = invade;

        Assert.Equal([expected], Kaldor.GetRoomBuffValue(key, 3, upgrades));
    }

    [Fact]
    public void The_room_record_reads_its_values_two_levels_up_once_upgraded()
    {
        RoomData row = Row(RoomKey.eLuck, RoomType.eFunction);
        row.fDamage = 5f;
        row.fDamageGrow = 1f;
        Buffs(row, (BuffKey.eSlow, 1, 1));
        var area = new PlayerAreaData { eRoomID = RoomKey.eLuck, nLevel = 3, bRoomUpgrade = true, nUpgrade = 2 };

        // Level 5 and two upgrades (x 1.08): value 1 (2 + 0.5 x 5), value 2 (3 + 0.25 x 5), damage the level power
        // 1.0238911 times 5 + 1 x 5, the buff ceiling(6 x 1.08).
        Assert.Equal(4.86, area.fValue1, 5);
        Assert.Equal(4.59, area.fValue2, 5);
        Assert.Equal(11.058024, area.fDamage, 5);
        Assert.Equal([7L], area.arrBuffValue);
        Assert.Same(row.arrBuffKey, area.arrBuffKey);
        area.bRoomUpgrade = false;
        Assert.Equal(3.5 * 1.08, area.fValue1, 5);
    }

    // A room of damage 10 + 1 per level, damage bonus 2, with the run's flat trap damage 3 and trap damage rate 1.5;
    // at level 4 the level power is 1 + (1.03^4 - 1) x 0.15 = 1.0188263, at level 10 1.0515875.
    [Theory]
    [InlineData(RoomKey.eDoubleTrap, RoomType.eTrap, 0, false, 24.0)]
    [InlineData(RoomKey.eDoubleTrap, RoomType.eTrap, 4, false, 30.395353)]
    [InlineData(RoomKey.eDoubleTrap, RoomType.eTrap, 4, true, 14.263569)]
    [InlineData(RoomKey.eHugeRoom, RoomType.eFight, 10, false, 40.547624)]
    public void Room_damage_grows_with_the_level_by_its_growth_and_the_level_power(RoomKey key, RoomType type, int level, bool invade, double expected)
    {
        RoomData row = Row(key, type);
        (row.fDamage, row.fDamageGrow, row.fDamageBonus) = (10f, 1f, 2f);
        (Kaldor.fMonTrapBonusDmg, Kaldor.fMonTrapBonusDmgRate) = (3d, 1.5f);
        Kaldor.isInvade = invade;

        Assert.Equal(expected, Kaldor.GetRoomDamage(key, level, 0), 5);
    }

    // A buff of 10 at level 3. The run's rate for debuffs raises debuffs of any room, at home only; the poison trap's
    // power-up raises every buff of a poison trap, invading or not.
    [Theory]
    [InlineData(RoomType.eTrap, false, 0.5f, BuffKey.eSlow, false, 15L)]
    [InlineData(RoomType.eTrap, false, 0.5f, BuffKey.eHaste, false, 10L)]
    [InlineData(RoomType.eTrap, false, 0.5f, BuffKey.eSlow, true, 10L)]
    [InlineData(RoomType.eFunction, false, 0.5f, BuffKey.eSlow, false, 15L)]
    [InlineData(RoomType.eTrap, true, 0f, BuffKey.eSlow, false, 15L)]
    [InlineData(RoomType.eTrap, true, 0f, BuffKey.eHaste, true, 15L)]
    [InlineData(RoomType.eTrap, true, 0.5f, BuffKey.eSlow, false, 23L)]
    public void The_debuff_rate_and_the_poison_power_up_raise_buff_values(RoomType type, bool poison, float debuffRate, BuffKey buff, bool invade,
        long expected)
    {
        RoomKey key = type == RoomType.eTrap ? RoomKey.eDoubleTrap : RoomKey.eLuck;
        RoomData row = Row(key, type);
        row.bPoisonTrap = poison;
        Buffs(row, (buff, 10, 0));
        // The tables are empty here: the buff classes are those of the shipped sheet.
        (BData.arrBuffDebuff[(int)BuffKey.eSlow], BData.arrBuffDebuff[(int)BuffKey.eHaste]) = (2, 1);
        (Kaldor.fMonTrapBonusBuffRate, Kaldor.fMonTrapBSCPBuffRate, Kaldor.fPoisonTrapPowerUp) = (0f, debuffRate, 0.5f);
        Kaldor.isInvade = invade;

        Assert.Equal([expected], Kaldor.GetRoomBuffValue(key, 3, 0));
    }

    // Buff values are rounded up only when something raises them. A level power below 1 (a curve base under 1.0075)
    // raises nothing: 200 stays 200, where rounding 200 x 0.98912 would give 198. Two raised buffs are both rounded:
    // ceiling(10 x 1.0188263) and ceiling(20 x 1.0188263).
    [Theory]
    [InlineData(1f, 10, new[] { 200 }, new[] { 200L })]
    [InlineData(1.1f, 4, new[] { 10, 20 }, new[] { 11L, 21L })]
    public void Buff_values_are_rounded_up_only_when_raised(float pow, int level, int[] values, long[] expected)
    {
        RoomData row = Row(RoomKey.eLuck, RoomType.eFunction);
        row.fExpPow = pow;
        BuffKey[] keys = [BuffKey.ePoison, BuffKey.eBurn];
        Buffs(row, [.. values.Select((v, i) => (keys[i], v, 0))]);

        Assert.Equal(expected, Kaldor.GetRoomBuffValue(RoomKey.eLuck, level, 0));
    }
}
