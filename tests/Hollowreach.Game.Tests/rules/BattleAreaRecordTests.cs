/*
 * Pins down the BattleAreaData record and the static stores around it. Reflection over the public
 * fields drives the first two tests, so a field added to the record fails the start value test
 * until the table has a row for it. The remaining tests cover lookup by area id, the sum of soul
 * capacity over the rooms, the soul limit shared by two accessors, and the clearing of the battle
 * caches. Those tests write static Kaldor state, so the fixture spans each of them.
 */
using System.Reflection;
using CC;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class BattleAreaRecordTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Only public instance fields are taken, so the copy member is not among them. Both the table
    /// test and the copy test walk this array.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(BattleAreaData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    // Every field with the value a new record has: ids and keys -1, the unit and component rates 1, the rest 0 or empty.
    private static readonly Dictionary<string, object> StartValues = new()
    {
        ["uID"] = -1L, ["eRoomID"] = (RoomKey)(-1), ["eComponent"] = (RoomComponentKey)(-1), ["fComponentValue"] = 0f,
        ["nLevel"] = 0, ["bUpgrade"] = false, ["nUpgrade"] = 0,
        ["fAtkToRageOnDamaged"] = 0d, ["fDefToArmorOnDamaged"] = 0d, ["fAtkToVampOnDamaged"] = 0d,
        ["fTrapDmgBonus"] = 0d, ["fBurnBonus"] = 0d, ["fShockBonus"] = 0d, ["fPoisonBonus"] = 0d, ["fSlowBonus"] = 0d,
        ["fCorpsebombBonus"] = 0d, ["fUnitAtkBonus"] = 0d, ["fUnitDefBonus"] = 0d, ["fUnitHPBonus"] = 0d,
        ["fUnitAtkBonusRate"] = 1d, ["fUnitAtkBonusRate2"] = 1d, ["fUnitAtkBonusRate3"] = 1d, ["fUnitDefBonusRate"] = 1d,
        ["fUnitHPBonusRate"] = 1d, ["fUnitAspBonusRate"] = 0d, ["fBonusDmgPerFocus"] = 0d, ["fGainRageOnUndead"] = 0d,
        ["fValue1"] = 0d, ["fValue2"] = 0d, ["fDamage"] = 0d,
        ["fChargeBonus"] = 0f, ["fRoomExpBonus"] = 0f, ["fUnitExpBonus"] = 0f, ["fStiffChance"] = 0f,
        ["fGoldBonus"] = 0f, ["fSoulBonus"] = 0f,
        ["fCompUnitStatBonus"] = 1f, ["fCompUnitHPBonus"] = 1f, ["fCompUnitATKBonus"] = 1f, ["fCompUnitAspBonus"] = 1f,
        ["fCompBurnBonus"] = 0f, ["fCompShockBonus"] = 0f, ["fCompPoisonBonus"] = 0f, ["fCompSlowBonus"] = 0f,
        ["fCompTrapDmgBonus"] = 0f, ["nPrisonCapacity"] = 0, ["nSoulCapacity"] = 0,
        ["arrBuffKey"] = Array.Empty<BuffKey>(), ["arrBuffValue"] = Array.Empty<long>(),
    };

    [Fact]
    public void A_new_battle_area_has_exactly_the_fields_and_start_values_of_the_table()
    {
        var area = new BattleAreaData();

        // Names are compared in sequence, so a row must stand in the table where reflection
        // reports its field, not just be present.
        Assert.Equal(StartValues.Keys, Fields.Select(f => f.Name));
        // Boxed values are equal only when their types match too: 0, 0f and 0d are three different
        // start values here. Arrays compare by reference under Equals, so the second half accepts
        // any two empty arrays.
        Assert.All(Fields, f => Assert.True(Equals(StartValues[f.Name], f.GetValue(area)) || (f.GetValue(area) is Array { Length: 0 } && StartValues[f.Name] is Array { Length: 0 }), $"{f.Name} starts at {f.GetValue(area)}"));
    }

    [Fact]
    public void A_copy_has_every_value_and_arrays_of_its_own()
    {
        var area = new BattleAreaData();
        // The counter is raised before use, so the first field gets 3 and each later one a higher
        // number. This keeps the numbers clear of the start values -1, 0 and 1, and two fields of
        // one numeric type never share a value, so a copy that swaps or skips one is noticed.
        int n = 2;
        foreach (FieldInfo f in Fields)
        {
            n++;
            // The fractions 0.5 and 0.25 are exact in binary and would be lost if a value passed
            // through an integer. A field of a type not listed throws, so it cannot go untested
            // unnoticed.
            f.SetValue(area, f.FieldType switch
            {
                Type t when t == typeof(long) => (long)n,
                Type t when t == typeof(int) => n,
                Type t when t == typeof(float) => n + 0.5f,
                Type t when t == typeof(double) => n + 0.25d,
                Type t when t == typeof(bool) => true,
                Type t when t == typeof(RoomKey) => (RoomKey)n,
                Type t when t == typeof(RoomComponentKey) => (RoomComponentKey)n,
                Type t when t == typeof(BuffKey[]) => new[] { (BuffKey)n, (BuffKey)(n + 1) },
                Type t when t == typeof(long[]) => new[] { (long)n, n * 10L },
                Type t => throw new InvalidOperationException($"no test value for {f.Name} of {t}"),
            });
        }

        BattleAreaData copy = area.copy;

        // xUnit compares arrays by their elements, so this passes for a shared array as well; the
        // NotSame checks below are what require separate ones.
        Assert.All(Fields, f => Assert.Equal(f.GetValue(area), f.GetValue(copy)));
        Assert.NotSame(area.arrBuffKey, copy.arrBuffKey);
        Assert.NotSame(area.arrBuffValue, copy.arrBuffValue);
        // The write goes through the copy and must not show in the source.
        copy.arrBuffValue[0] = -5;
        Assert.NotEqual(-5L, area.arrBuffValue[0]);
    }

    [Fact]
    public void A_battle_area_is_found_by_its_area_id_and_an_area_without_one_has_none()
    {
        // The lookup returns the stored instance itself, so changes made through it reach the
        // battle. An unknown id gives null and does not throw.
        var area = new BattleAreaData { uID = 4 };
        Kaldor.dictBattleArea[4] = area;

        Assert.Same(area, Kaldor.GetBattleAreaData(4));
        Assert.Null(Kaldor.GetBattleAreaData(5));
    }

    // The area counted otherwise and its value; the capacity the rooms add.
    [Theory]
    [InlineData(-1L, 0, 23)]
    [InlineData(-1L, 50, 23)]
    [InlineData(2L, 0, 16)]
    [InlineData(2L, 20, 36)]
    [InlineData(99L, 40, 23)]
    public void The_soul_capacity_of_the_rooms_counts_one_room_as_told(long uID, int value, int sum)
    {
        // All three rooms give 5 + 7 + 11 = 23. Naming area 2 replaces its 7 by the value: 5 + 0 +
        // 11 = 16, or 5 + 20 + 11 = 36. An id without an entry, such as -1 or 99, leaves 23, and
        // the value given is ignored.
        Kaldor.dictRoomSoul[1] = 5;
        Kaldor.dictRoomSoul[2] = 7;
        Kaldor.dictRoomSoul[3] = 11;

        Assert.Equal(sum, Kaldor.GetComponentSoulBonus(uID, value));
    }

    [Fact]
    public void The_soul_capacity_is_the_value_stores_and_caps_the_souls_set_after_it()
    {
        // The limit has to be set before the souls, since the cap is applied when uSoul is
        // assigned: 55 becomes 40.
        Kaldor.nDungeonMaxSoul = 40;
        Assert.Equal(40, Kaldor.GetInt(ValueKey.eMaxSoul));

        Kaldor.uSoul = 55;
        Assert.Equal(40L, Kaldor.uSoul);

        // The same number is reached from both sides: written through the property and read by key
        // above, written by key and read through the property here.
        Kaldor.SetInt(ValueKey.eMaxSoul, 70);
        Assert.Equal(70, Kaldor.nDungeonMaxSoul);
    }

    [Fact]
    public void The_battle_caches_start_empty_again_with_the_class_wide_state()
    {
        // Each cache gets an entry first, so that finding it empty afterwards proves the reset and
        // not a cache that was never filled.
        Kaldor.dictBattleArea[1] = new BattleAreaData();
        Kaldor.dictAdjacentArea[1] = [2];
        Kaldor.dictRoomSoul[1] = 3;

        Hollowreach.Game.State.ClassWideState.ResetAll();

        Assert.Empty(Kaldor.dictBattleArea);
        Assert.Empty(Kaldor.dictAdjacentArea);
        Assert.Empty(Kaldor.dictRoomSoul);
    }
}
