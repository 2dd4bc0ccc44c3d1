/*
 * Tests small decisions of the hero side without a battle page: whether to build a party, how fast
 * units spawn, which entrances open, and what the end of a battle clears. The shipped content is
 * loaded first, and Side makes an army with a chosen number of units already spawned. The battle
 * mode and the stat factor cache are static, so tests set them explicitly.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Content;

namespace Hollowreach.Game.Tests.Units;

public class HeroSideRuleTests
{
    public HeroSideRuleTests() => ShippedContent.Load();

    /// <summary>
    /// Units get the ids 1 to units. The spawned count only moves the index, so it may exceed the
    /// army, as in the case of 4 out of 3.
    /// </summary>
    private static UnitCrowdHero Side(int units, int spawned = 0)
    {
        var side = new UnitCrowdHero();
        for (long id = 1; id <= units; id++)
        {
            side.dictHaveUnit![id] = new PlayerMonsterData { uID = id, sID = 1 };
        }
        side.nCreateUnitIndex = spawned;
        return side;
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 0, 0, true)]
    [InlineData(BattleMode.eNormal, 3, 0, false)]
    [InlineData(BattleMode.eNormal, 3, 1, false)]
    [InlineData(BattleMode.eNormal, 3, 3, true)]
    [InlineData(BattleMode.eRush, 3, 4, true)]
    [InlineData(BattleMode.eStory, 0, 0, false)]
    [InlineData(BattleMode.eStory, 3, 3, false)]
    public void A_party_is_built_only_when_none_is_left_unspent_and_never_in_story_mode(BattleMode mode, int units, int spawned, bool build)
    {
        Kaldor.current.eBattleMode = mode;
        // An army is spent once the index reaches its size, so 3 of 3 builds anew while 1 of 3
        // does not. An empty army counts as spent as well.
        Assert.Equal(build, Side(units, spawned).CheckIsBuildDefault());
    }

    [Fact]
    public void A_side_without_an_army_map_builds()
    {
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Assert.True(new UnitCrowdHero { dictHaveUnit = null }.CheckIsBuildDefault());
    }

    [Fact]
    public void Without_doors_or_difficulties_the_cadence_is_the_base_one()
    {
        UnitCrowdHero side = Side(10);
        side.InitCreateUnitCycle();
        // The expected interval comes from the same base formula for ten units, so the test shows
        // that nothing else is mixed in.
        Assert.Equal(UnitCrowd.SpawnInterval(10), side._fCreateCycle, 5);
    }

    [Theory]
    [InlineData(new[] { -1, 1 }, true, false)]
    [InlineData(new[] { -1, -2 }, false, true)]
    [InlineData(new[] { -1, 1, -1, -1 }, true, true)]
    [InlineData(new[] { 0, 1, -1, 0, 2, -3 }, false, false)]
    public void Entrances_open_above_and_below_by_the_cells_left_of_the_grid(int[] cells, bool top, bool bottom)
    {
        var side = new UnitCrowdHero();
        // The numbers are read in pairs of column and row, and the even index serves as a distinct
        // id. In the last case (0, 1) and (2, -3) are not left of the grid and (-1, 0) is neither
        // above nor below, so both entrances stay shut.
        for (int i = 0; i < cells.Length; i += 2)
        {
            side.dictHaveArea![i] = new PlayerAreaData { uID = i, nGridX = cells[i], nGridY = cells[i + 1] };
        }
        bool bTop = false, bBot = false;
        side.ChkEnterTopBot(ref bTop, ref bBot);
        Assert.Equal((top, bottom), (bTop, bBot));
    }

    [Fact]
    public void The_battle_end_forgets_the_army_and_the_day_factors()
    {
        UnitCrowdHero side = Side(3, 2);
        side.listCreateUnitOrder.AddRange([1, 2, 3]);
        // The cache belongs to the Unit type and outlives a side, so an entry is planted here to
        // see the battle's end remove it.
        Unit.dictStatFactorCache[(5, 0)] = new BattleStat(false);

        side.OnEndBattle();

        Assert.Empty(side.dictHaveUnit!);
        Assert.Empty(side.listCreateUnitOrder);
        Assert.Equal(0, side.nCreateUnitIndex);
        Assert.Empty(Unit.dictStatFactorCache);
    }
}
