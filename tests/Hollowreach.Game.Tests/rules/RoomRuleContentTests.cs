/*
 * Runs the room value, damage, buff, component and battle-area rules over the rows that
 * ShippedContent.Load puts into BData. The cases state properties instead of fixed numbers, so the
 * rows can be rebalanced as long as the properties hold, and most failure messages name the row
 * and level at fault. BData is static, and sharing its test collection keeps this class from
 * running in parallel with the others in that collection.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The room values, components and battle areas on the content the game ships.</summary>
[Collection(nameof(BData))]
public sealed class RoomRuleContentTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RoomRuleContentTests()
    {
        ShippedContent.Load();
        Kaldor.isInvade = false;
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_shipped_room_gives_finite_values_and_one_buff_value_per_buff_at_every_level()
    {
        Assert.All(BData.dictRoomKind.Values, room =>
        {
            // The first level, the last, and one past the row's maximum, where the formulas still
            // have to give finite numbers.
            foreach (int level in new[] { 0, room.nMaxLevel, room.nMaxLevel + 2 })
            {
                long[] buffs = Kaldor.GetRoomBuffValue(room.eRoomKey, level, 3);
                // Values pair with buff keys by index, so the lengths have to match.
                Assert.Equal(room.arrBuffKey.Length, buffs.Length);
                Assert.All(
                    [Kaldor.GetRoomValue1(room.eRoomKey, level, 3), Kaldor.GetRoomValue2(room.eRoomKey, level, 3), Kaldor.GetRoomDamage(room.eRoomKey, level, 3)],
                    v => Assert.True(double.IsFinite(v), $"{room.eRoomKey} at level {level}"));
            }
        });
    }

    // What the room rules promise of every shipped row: a room's damage, values and buffs do not fall as it levels
    // up, and damage that grows per level rises at every level; upgrades never lower any of them, and trap values
    // other than the two upgradable kinds' stay as they are.
    [Fact]
    public void Every_shipped_rooms_damage_values_and_buffs_grow_with_its_level_and_upgrades()
    {
        Assert.All(BData.dictRoomKind.Values, room =>
        {
            RoomKey key = room.eRoomKey;
            // Goes two levels past the maximum, and each step looks one further, so the last
            // comparison is between nMaxLevel + 2 and nMaxLevel + 3.
            for (int level = 0; level <= room.nMaxLevel + 2; level++)
            {
                string at = $"{key} from level {level}";
                double damage = Kaldor.GetRoomDamage(key, level, 0);
                double next = Kaldor.GetRoomDamage(key, level + 1, 0);
                // Damage that starts and grows above zero must rise strictly; a gain lost to
                // rounding would fail here.
                if (room.fDamage > 0f && room.fDamageGrow > 0f)
                {
                    Assert.True(next > damage, $"{at}: damage {damage} to {next}");
                }
                // With zero damage or zero growth it may stay flat. Rows with a negative number
                // are left out, as they may fall with the level.
                if (room.fDamage >= 0f && room.fDamageGrow >= 0f)
                {
                    Assert.True(next >= damage, $"{at}: damage {damage} to {next}");
                }
                if (room.fValue01 >= 0f && room.fGrow01 >= 0f)
                {
                    Assert.True(Kaldor.GetRoomValue1(key, level + 1, 0) >= Kaldor.GetRoomValue1(key, level, 0), $"{at}: value 1");
                }
                if (room.fValue02 >= 0f && room.fGrow02 >= 0f)
                {
                    Assert.True(Kaldor.GetRoomValue2(key, level + 1, 0) >= Kaldor.GetRoomValue2(key, level, 0), $"{at}: value 2");
                }
                long[] buffs = Kaldor.GetRoomBuffValue(key, level, 0);
                long[] nextBuffs = Kaldor.GetRoomBuffValue(key, level + 1, 0);
                for (int i = 0; i < buffs.Length; i++)
                {
                    // Checked buff by buff, since the value and growth of each sit at its own
                    // index and one row can hold several.
                    if (room.arrBuffValue[i] >= 0 && room.arrBuffGrow[i] >= 0)
                    {
                        Assert.True(nextBuffs[i] >= buffs[i], $"{at}: buff {room.arrBuffKey[i]} {buffs[i]} to {nextBuffs[i]}");
                    }
                }
                AssertUpgradesNeverLower(room, level);
            }
        });
    }

    /// <summary>
    /// Compares each upgrade count from 0 to 11 with the next one at a fixed level. Called for each
    /// level of the loop above, so it covers the combinations of level and upgrades.
    /// </summary>
    private static void AssertUpgradesNeverLower(RoomData room, int level)
    {
        RoomKey key = room.eRoomKey;
        // Traps keep their two values whatever the upgrades, except for these two kinds.
        bool fixedTrap = room.eRoomType == RoomType.eTrap && key is not (RoomKey.ePrisonFear3 or RoomKey.eElectricLeakage);
        for (int upgrades = 0; upgrades < 12; upgrades++)
        {
            string at = $"{key} at level {level} from {upgrades} upgrades";
            double[] before = [Kaldor.GetRoomValue1(key, level, upgrades), Kaldor.GetRoomValue2(key, level, upgrades), Kaldor.GetRoomDamage(key, level, upgrades)];
            double[] after = [Kaldor.GetRoomValue1(key, level, upgrades + 1), Kaldor.GetRoomValue2(key, level, upgrades + 1), Kaldor.GetRoomDamage(key, level, upgrades + 1)];
            for (int i = 0; i < before.Length; i++)
            {
                // Sizes are compared without the sign, so a negative value may go from -10 to -12
                // but not to -8.
                Assert.True(Math.Abs(after[i]) >= Math.Abs(before[i]), $"{at}: value {i} {before[i]} to {after[i]}");
            }
            if (fixedTrap)
            {
                // Only the two values are held fixed; index 2 is the damage, which may still grow
                // with upgrades.
                Assert.Equal((before[0], before[1]), (after[0], after[1]));
            }
            long[] buffs = Kaldor.GetRoomBuffValue(key, level, upgrades);
            long[] nextBuffs = Kaldor.GetRoomBuffValue(key, level, upgrades + 1);
            // The same comparison by size, pairing the buffs by index.
            Assert.All(buffs.Zip(nextBuffs), pair => Assert.True(Math.Abs(pair.Second) >= Math.Abs(pair.First), $"{at}: buffs"));
        }
    }

    [Fact]
    public void Every_shipped_component_lies_between_its_bounds_and_the_offers_hold_three()
    {
        Assert.All(BData.dictRoomComponent.Values, c =>
        {
            // -1 and 2 lie outside the range from 0 to 1, so the results must be held at the
            // component's lower and upper bounds instead of running past them.
            float low = Kaldor.GetRoomComponentValue(c.eKey, -1f);
            float high = Kaldor.GetRoomComponentValue(c.eKey, 2f);
            Assert.Equal((c.fValue, c.fMaxValue), (low, high));
        });
        // Emptied first because the list is static; then all the shipped components are unlocked,
        // so that the offer has the full choice.
        BData.listUnlockRoomComponent.Clear();
        BData.listUnlockRoomComponent.AddRange(BData.dictRoomComponent.Values);
        Kaldor.nDifficult = 100;

        Assert.Equal(3, Kaldor.listRandomRoomComponent.Count);
    }

    [Fact]
    public void A_dungeon_of_every_shipped_room_rebuilds_its_battle_areas_around_an_entrance()
    {
        long id = 1;
        // An empty place at x = -1, which makes it the entrance.
        Kaldor.dictCurrentBattleArea[id] = new PlayerAreaData { uID = id, nGridX = -1 };
        // Starts after eDarkRoad in key order, which leaves out the empty place and the demon
        // king's room.
        foreach (RoomData room in BData.dictRoomKind.Values.Where(r => r.eRoomKey > RoomKey.eDarkRoad))
        {
            id++;
            Kaldor.dictCurrentBattleArea[id] = new PlayerAreaData { uID = id, eRoomID = room.eRoomKey, nLevel = 3 };
            // Links the rooms in a chain by id. The last one names a neighbour that has no area,
            // so the rebuild has to cope with that.
            Kaldor.dictAdjacentArea[id] = [id - 1, id + 1];
        }
        Kaldor.current.dictPrisoner[1] = new PlayerPrisonerData { uID = 1 };

        Kaldor.RefreshBattleArea();

        // The rebuilt areas must have the same ids in the same order as the dungeon.
        Assert.Equal(Kaldor.dictCurrentBattleArea.Keys, Kaldor.dictBattleArea.Keys);
        Assert.All(Kaldor.dictBattleArea.Values, a => Assert.True(
            double.IsFinite(a.fDamage) && double.IsFinite(a.fUnitHPBonusRate) && a.arrBuffValue.Length == a.arrBuffKey.Length, $"area {a.uID}"));
    }
}
