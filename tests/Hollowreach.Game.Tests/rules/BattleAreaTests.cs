/*
 * Builds tiny dungeons in the static tables and checks the figures that Kaldor.RefreshBattleArea
 * works out for their areas. Row, Buffs and Component write definitions, Area places a room and
 * its neighbour list, and Refreshed rebuilds the areas and returns one. Definitions and areas must
 * be complete before the refresh, because it reads them then. The cases cover gifts between
 * neighbours, the order in which bonuses, components and rounding apply, and previews that must
 * leave the running battle alone.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Small dungeons of the defending side: areas by id with their rooms, and the neighbours each area lists.</summary>
public sealed class BattleAreaTests : IDisposable
{
    private const RoomKey Trap = RoomKey.eDoubleTrap;

    private readonly SaveFixture fixture = new();

    public BattleAreaTests()
    {
        // The defending side is chosen before any area is built, and eNone gets a row because an
        // entrance area uses it as its room.
        Kaldor.isInvade = false;
        Row(RoomKey.eNone, RoomType.eNone);
        // The common trap deals 100 damage and burns for 10 without growth, so a burn other than
        // 10 comes from a bonus.
        Row(Trap, RoomType.eTrap, damage: 100f).arrBuffKey = [BuffKey.eBurn];
        BData.dictRoomKind[Trap].arrBuffValue = [10];
        BData.dictRoomKind[Trap].arrBuffGrow = [0];
        // Defining a book gives no bonus yet. It starts to count when a test also adds the
        // player's own entry with a read, and is then worth 0.1.
        foreach (BookKey book in new[] { BookKey.eTrapBurn, BookKey.eTrapShock, BookKey.eTrapPoison, BookKey.eTrapSlow, BookKey.eFireSong })
        {
            BData.dictBook[book] = new BookData { eKey = book, fValue = 0.1f, nClear = 1, nMaxRead = 1 };
        }
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Replaces the whole row, buffs included, so call it before Buffs. The row is returned so that
    /// the caller can fill in the rest.
    /// </summary>
    private static RoomData Row(RoomKey key, RoomType type, float value1 = 0f, float value2 = 0f, float damage = 0f) =>
        BData.dictRoomKind[key] = new RoomData
        {
            eRoomKey = key, eRoomType = type, bTrap = type == RoomType.eTrap, fExpPow = 1f,
            fValue01 = value1, fValue02 = value2, fDamage = damage,
        };

    /// <summary>
    /// The three arrays run in parallel, one slot per buff, and must keep equal lengths. The row
    /// must already exist.
    /// </summary>
    private static void Buffs(RoomKey key, params BuffKey[] buffs)
    {
        RoomData row = BData.GetRoom(key);
        row.arrBuffKey = buffs;
        row.arrBuffValue = [.. buffs.Select(_ => 10)];
        row.arrBuffGrow = [.. buffs.Select(_ => 0)];
    }

    /// <summary>An area of the dungeon; without neighbours given it has no entry in the adjacency table.</summary>
    private static PlayerAreaData Area(long id, RoomKey key, params long[]? neighbours)
    {
        // Passing null leaves the area out of the adjacency table, while an empty array gives it
        // an entry with no neighbours; one test depends on that difference. Links are one-way, so
        // both areas must list each other to be neighbours in both directions.
        var area = new PlayerAreaData { uID = id, eRoomID = key, nGridX = (int)id };
        Kaldor.dictCurrentBattleArea[id] = area;
        if (neighbours is not null)
        {
            Kaldor.dictAdjacentArea[id] = [.. neighbours];
        }
        return area;
    }

    /// <summary>
    /// Both ends of the value range are set to the same number, so the roll stored with the area
    /// has no influence.
    /// </summary>
    private static void Component(PlayerAreaData area, RoomComponentKey key, float value)
    {
        BData.dictRoomComponent[key] = new RoomComponentData { eKey = key, fValue = value, fMaxValue = value };
        area.dataRoomComponent = new PlayerRoomComponentData { eKey = key, fRandomValue = 0f };
    }

    /// <summary>
    /// Every call rebuilds all the areas, so records fetched earlier are no longer the current
    /// ones. The id must belong to a placed area. Neighbours can then be read without another
    /// refresh.
    /// </summary>
    private static BattleAreaData Refreshed(long id)
    {
        Kaldor.RefreshBattleArea();
        return Kaldor.GetBattleAreaData(id)!;
    }

    /// <summary>
    /// Only the number of entries matters to the fear rule; the ids simply run from 1 to count.
    /// </summary>
    private void Prisoners(int count)
    {
        for (long id = 1; id <= count; id++)
        {
            Kaldor.current.dictPrisoner[id] = new PlayerPrisonerData { uID = id };
        }
    }

    // Single precision cannot hold 0.2: the bonus is just above 0.4 and the burn rises past 14 to 15.
    [Theory]
    [InlineData(0.25f, 0.5)]
    [InlineData(0.2f, 0.4)]
    public void Two_flame_blossoms_beside_a_trap_raise_its_burn_to_15(float value1, double bonus)
    {
        Row(RoomKey.eFlameBlossom, RoomType.eFunction, value1);
        Area(1, Trap, 2, 3);
        Area(2, RoomKey.eFlameBlossom, 1);
        Area(3, RoomKey.eFlameBlossom, 1);

        BattleAreaData trap = Refreshed(1);

        // The two gifts add up before they apply: 10 × (1 + 0.25 + 0.25) = 15. The comparison to
        // six places allows for the single-precision sum.
        Assert.Equal(bonus, trap.fBurnBonus, 6);
        Assert.Equal([15L], trap.arrBuffValue);
        // The blossom has the trap as its neighbour but receives no burn bonus from it.
        Assert.Equal(0, Kaldor.GetBattleAreaData(2)!.fBurnBonus);
    }

    [Fact]
    public void A_burn_nucleus_raises_the_burn_again_on_top_of_the_areas_bonus()
    {
        Row(RoomKey.eFlameBlossom, RoomType.eFunction, 0.25f);
        // The component multiplies after the neighbours' bonus: 10 × 1.5 × 1.5 = 22.5, rounded up
        // to 23. Adding all three bonuses together would give 20.
        Component(Area(1, Trap, 2, 3), RoomComponentKey.eBurnNucleus, 0.5f);
        Area(2, RoomKey.eFlameBlossom, 1);
        Area(3, RoomKey.eFlameBlossom, 1);

        BattleAreaData trap = Refreshed(1);

        Assert.Equal((0.5f, RoomComponentKey.eBurnNucleus), (trap.fCompBurnBonus, trap.eComponent));
        Assert.Equal([23L], trap.arrBuffValue);
    }

    [Theory]
    [InlineData(RoomKey.ePrisonFear1, BuffKey.eFear, 5, 2L)]
    [InlineData(RoomKey.ePrisonFear1, BuffKey.eFear, 7, 4L)]
    [InlineData(RoomKey.ePrisonFear2, BuffKey.eCorrupt, 7, 4L)]
    [InlineData(RoomKey.ePrisonFear3, BuffKey.eCorrupt, 5, 2L)]
    // Only the first two prisons count the prisoners into their fear.
    [InlineData(RoomKey.ePrisonFear3, BuffKey.eFear, 7, 10L)]
    [InlineData(RoomKey.eLuck, BuffKey.eCorrupt, 7, 10L)]
    public void Prison_fear_is_value_2_per_prisoner_rounded_halves_to_even(RoomKey key, BuffKey buff, int prisoners, long expected)
    {
        // Half a point per prisoner: 5 give 2.5, rounded to 2, and 7 give 3.5, rounded to 4. The
        // result takes the place of the row's 10, which remains where the room or the buff does
        // not count prisoners.
        Row(key, RoomType.eTrap, value2: 0.5f);
        Buffs(key, buff);
        Area(1, key, []);
        Prisoners(prisoners);

        Assert.Equal([expected], Refreshed(1).arrBuffValue);
    }

    [Theory]
    [InlineData(false, 100.0 * 1.2)]
    [InlineData(true, (100.0 + 15) * 1.2)]
    public void With_the_fire_song_read_the_raised_burn_adds_to_the_damage_before_the_trap_damage_factor(bool read, double damage)
    {
        // The trap's burn is raised to 15 as before, and the special operation brings the damage
        // factor 1.2. With the song the result is (100 + 15) × 1.2 = 138; adding the burn after
        // the factor would give 135.
        Row(RoomKey.eFlameBlossom, RoomType.eFunction, 0.25f);
        Row(RoomKey.eSpecialOperation, RoomType.eFunction, 0.2f);
        Area(1, Trap, 2, 3, 4);
        Area(2, RoomKey.eFlameBlossom, 1);
        Area(3, RoomKey.eFlameBlossom, 1);
        Area(4, RoomKey.eSpecialOperation, 1);
        if (read)
        {
            Kaldor.current.dictBook[BookKey.eFireSong] = new PlayerBookData { eKey = BookKey.eFireSong, nReadClearCnt = 1 };
        }

        Assert.Equal(damage, Refreshed(1).fDamage, 4);
    }

    [Fact]
    public void A_giants_room_takes_its_values_as_the_factors_and_a_room_without_component_stays_neutral()
    {
        Row(RoomKey.eGiant, RoomType.eFight, 0.8f, 1.5f);
        Area(1, RoomKey.eGiant, 2);
        Area(2, Trap, 1);

        BattleAreaData giant = Refreshed(1);

        // The HP factor is rounded because 0.8 in single precision is not 0.8 once widened to
        // double; 1.5 is exact.
        Assert.Equal((0.8, 1.5), (Math.Round(giant.fUnitHPBonusRate, 6), giant.fUnitAtkBonusRate));
        // The trap beside the giants shows that their factors stay in their own room. Its neutral
        // state also differs from a new record's: the component is eNone, not -1, and the charge
        // factor is 1, not 0.
        BattleAreaData trap = Kaldor.GetBattleAreaData(2)!;
        Assert.Equal((RoomComponentKey.eNone, 0f, 1f), (trap.eComponent, trap.fComponentValue, trap.fChargeBonus));
        Assert.Equal([1f, 1f, 1f, 1f], [trap.fCompUnitStatBonus, trap.fCompUnitHPBonus, trap.fCompUnitATKBonus, trap.fCompUnitAspBonus]);
        Assert.Equal([1d, 1d, 1d, 1d, 1d], [trap.fUnitHPBonusRate, trap.fUnitAtkBonusRate, trap.fUnitAtkBonusRate2, trap.fUnitAtkBonusRate3, trap.fUnitDefBonusRate]);
    }

    // A hell wall with a burn buff of 10, a burn nucleus of 0.5 and a neighbouring flame blossom of 0.25 that lists
    // it, with each trap book read once for 0.1: listed, ceiling(1.35 × 10 × 1.5) = 21; unlisted, ceiling(1.25 × 10 × 1.5) = 19.
    [Theory]
    [InlineData(true, 0.35, 1.5, 1.5, 21L)]
    [InlineData(false, 0.25, 1.0, 1.0, 19L)]
    public void An_area_missing_from_the_adjacency_table_gives_nothing_of_its_own_but_still_takes(bool listed, double burnBonus, double ownHP, double neighbourHP, long burn)
    {
        // The books belong to what an area gives itself, so their 0.1 reaches the wall only when
        // the wall has an adjacency entry.
        foreach (BookKey book in new[] { BookKey.eTrapBurn, BookKey.eTrapShock, BookKey.eTrapPoison, BookKey.eTrapSlow })
        {
            Kaldor.current.dictBook[book] = new PlayerBookData { eKey = book, nReadClearCnt = 1 };
        }
        Row(RoomKey.eHellWall, RoomType.eFight, 0.5f);
        Buffs(RoomKey.eHellWall, BuffKey.eBurn);
        Row(RoomKey.eFlameBlossom, RoomType.eFunction, 0.25f);
        Component(Area(1, RoomKey.eHellWall, listed ? [2] : null), RoomComponentKey.eBurnNucleus, 0.5f);
        Area(2, RoomKey.eFlameBlossom, 1);

        BattleAreaData wall = Refreshed(1);
        BattleAreaData blossom = Kaldor.GetBattleAreaData(2)!;

        Assert.Equal(burnBonus, wall.fBurnBonus, 6);
        Assert.Equal(listed ? 0.1 : 0, wall.fShockBonus, 6);
        // The wall's 0.5 raises HP to 1.5 both for itself and for the blossom next to it, and both
        // stay at 1 when the wall is unlisted. The blossom's gift and the wall's component do not
        // depend on that entry.
        Assert.Equal((ownHP, neighbourHP), (wall.fUnitHPBonusRate, blossom.fUnitHPBonusRate));
        Assert.Equal(0.5f, wall.fCompBurnBonus);
        Assert.Equal([burn], wall.arrBuffValue);
    }

    [Fact]
    public void A_rebuild_makes_one_area_per_area_entrances_included_and_forgets_the_old_ones()
    {
        // An entry for an area that no longer exists: the rebuild has to drop it.
        Kaldor.dictBattleArea[99] = new BattleAreaData { uID = 99 };
        Area(1, Trap, 2);
        Area(2, RoomKey.eNone, 1).nGridX = -1;

        Kaldor.RefreshBattleArea();

        Assert.Equal([1L, 2L], Kaldor.dictBattleArea.Keys);
        // The entrance gets a battle area of its own but is not counted as a room, so the trap is
        // the only one in the counts.
        Assert.Equal([0, 1, 0, 0], Kaldor.arrRoomCount);
        Assert.Equal((Trap, 100.0), (Kaldor.dictBattleArea[1].eRoomID, Kaldor.dictBattleArea[1].fDamage));
        // The record needs its own buff array, or raising a buff in battle would change the room's
        // definition.
        Assert.NotSame(BData.GetRoom(Trap).arrBuffKey, Kaldor.dictBattleArea[1].arrBuffKey);
    }

    [Fact]
    public void A_preview_at_another_level_is_a_recomputed_copy_with_the_bonuses_of_the_place_and_the_battle_keeps_its_own()
    {
        // Growth of 2 makes the level visible in the result. The row keeps its value of 10 from
        // the constructor.
        BData.dictRoomKind[Trap].arrBuffKey = [BuffKey.eSlow];
        BData.dictRoomKind[Trap].arrBuffGrow = [2];
        PlayerAreaData trap = Area(1, Trap, 2);
        Area(2, RoomKey.eThunderBlossom, 1);
        Row(RoomKey.eThunderBlossom, RoomType.eFunction, 0.25f);
        BattleAreaData battle = Refreshed(1);
        // Set by hand after the refresh, so the battle's own buff remains 10 and only a
        // recomputation can use the bonus.
        battle.fSlowBonus = 0.5;
        PlayerAreaData next = trap.copy;
        next.nLevel = 5;
        // A roll of 1 takes the top of the range from 0 to 0.5, which makes the charge factor 1 +
        // 0.5 = 1.5.
        next.dataRoomComponent = new PlayerRoomComponentData { eKey = RoomComponentKey.eSmallGenerator, fRandomValue = 1f };
        BData.dictRoomComponent[RoomComponentKey.eSmallGenerator] = new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator, fValue = 0f, fMaxValue = 0.5f };

        BattleAreaData preview = Kaldor.UpgradeBattleArea(battle, next);

        // Slow 10 + 2 × 5 raised by the bonus of the place: ceiling(1.5 × 20).
        Assert.Equal([30L], preview.arrBuffValue);
        // The record's nLevel stays 0 although level 5 went into the buff, so do not read the
        // area's level from it. The slow bonus is carried over from the battle's record.
        Assert.Equal((0, 1.5f, 0.5), (preview.nLevel, preview.fChargeBonus, preview.fSlowBonus));
        // The preview must not be stored in the table, and the battle's figures must be as they
        // were before it.
        Assert.Same(battle, Kaldor.dictBattleArea[1]);
        Assert.Equal([10L], battle.arrBuffValue);
        Assert.Equal(1f, battle.fChargeBonus);

        // Every figure is set on every recomputation: without the component the charge is neutral again.
        preview.eComponent = RoomComponentKey.eNone;
        Kaldor.CalcBattleArea(preview);
        Assert.Equal(1f, preview.fChargeBonus);
    }
}
