/*
 * Checks what monsters and items sell for, what both sales pay into the gold, and the prices of a
 * skill change and an invasion. The game state is static, so the fixture is created first and the
 * constructor then writes its unit, equipment and world rows into that state. xUnit builds a new
 * instance for each test case, so gold, roster and counters set by one case are followed by
 * Dispose before the next begins. The price tests call a single calculation, while the two sale
 * tests also check the gold and what is left of the goods.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Monster and equipment sales, the skill re-roll price and the invasion cost.</summary>
public sealed class SaleTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the fixture exists by the time the
    /// rows below are written.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public SaleTests()
    {
        SaveFixture.Unit(1);
        SaveFixture.Unit(2, 1);
        BData.dictEquipment[50] = new EquipmentData { sID = 50, byGrade = 2 };
        BData.dictEquipment[51] = new EquipmentData { sID = 51, byGrade = 0 };
        BData.dictWorld[WorldKey.eFortunetellerSale] = new WorldData { eKey = WorldKey.eFortunetellerSale, fValue = 0.3f };
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The record joins the roster as well, which is why the sale test can drop the result and
    /// refer to monsters by id alone. A grade of -1 leaves the price to the unit's grade.
    /// </summary>
    private static PlayerMonsterData Monster(long uID, short sID, int level, int grade = -1)
    {
        PlayerMonsterData monster = SaveFixture.Monster(uID, sID, grade);
        monster.nLevel = level;
        return monster;
    }

    /// <summary>
    /// Only the number of skills enters the price, so the same key repeated is enough.
    /// </summary>
    private static PlayerEquipmentData Item(short sID, int skills) =>
        new() { sID = sID, listSkill = [.. Enumerable.Repeat(SkillKey.eImp, skills)] };

    /// <summary>
    /// The rows fit 5 x (grade + 1) + level / 10, rounded once at the end: 10 + 0.5 gives 10 and 10
    /// + 1.5 gives 12, while 5 + 2.5 and 5 + 3.5 both give 8.
    /// </summary>
    [Theory]
    // unit (1: grade 0, 2: grade 1), level, record grade, price
    [InlineData(1, 0, -1, 5)]
    [InlineData(2, 5, -1, 10)]
    [InlineData(2, 15, -1, 12)]
    [InlineData(1, 25, -1, 8)]
    [InlineData(1, 35, -1, 8)]
    [InlineData(1, 0, 3, 20)]
    public void A_monster_sells_for_five_a_grade_its_own_or_its_units_and_a_tenth_a_level_halves_to_even(short unit, int level, int grade, int price)
    {
        Assert.Equal(price, Kaldor.GetMonsterSalePrice(Monster(2, unit, level, grade)));
        Assert.Equal(0, Kaldor.GetMonsterSalePrice(null));
    }

    [Fact]
    public void Selling_monsters_pays_for_those_of_the_roster_skips_other_ids_and_takes_them_out()
    {
        Monster(2, 1, 0);
        Monster(3, 2, 5);
        Monster(4, 1, 0);
        Kaldor.nGold = 100;

        // Monster 2 brings 5 and monster 3 brings round(10.5) = 10. The second 3 adds nothing, and
        // 99 is no monster of the roster.
        Assert.Equal(15, Kaldor.MonsterSale([2, 3, 99, 3]));

        Assert.Equal(115, Kaldor.nGold);
        Assert.Equal([4L], Kaldor.dictCurrentBattleMon.Keys);
        Assert.Equal(0, Kaldor.MonsterSale([]));
        Assert.Equal(0, Kaldor.MonsterSale([99]));
        Assert.Equal(115, Kaldor.nGold);
    }

    /// <summary>
    /// The same rounding as for monsters: 5 + 0.5 gives 6 and 15 + 2.5 gives 18.
    /// </summary>
    [Theory]
    // piece (50: grade 2, 51: grade 0), skills, price
    [InlineData(50, 1, 15)]
    [InlineData(51, 0, 5)]
    [InlineData(51, 5, 6)]
    [InlineData(50, 25, 18)]
    public void An_item_sells_for_five_a_grade_of_its_piece_and_a_tenth_a_skill(short piece, int skills, int price)
    {
        Assert.Equal(price, Kaldor.GetEquipmentSalePrice(Item(piece, skills)));
        Assert.Equal(0, Kaldor.GetEquipmentSalePrice(null));
    }

    [Fact]
    public void An_item_of_a_piece_without_a_definition_is_a_lookup_fault() =>
        Assert.ThrowsAny<Exception>(() => Kaldor.GetEquipmentSalePrice(Item(77, 0)));

    [Fact]
    public void Selling_equipment_pays_for_each_monsters_first_item_and_skips_monsters_without_one()
    {
        PlayerMonsterData armed = Monster(2, 1, 0);
        armed.listNewEquipment = [Item(50, 1), Item(51, 0)];
        PlayerMonsterData bare = Monster(3, 1, 0);
        PlayerMonsterData unloaded = Monster(4, 1, 0);
        unloaded.listEquipment = null;
        Kaldor.nGold = 10;

        // Only the first item counts, round(15.1) = 15; the second would have added 5. The other
        // two monsters have an empty and a null equipment list.
        Assert.Equal(15, Kaldor.EquipmentSale([armed, bare, unloaded]));

        Assert.Empty(armed.listNewEquipment);
        Assert.Equal(25, Kaldor.nGold);
        Assert.Equal(0, Kaldor.EquipmentSale([armed]));
        Assert.Equal(0, Kaldor.EquipmentSale([]));
    }

    /// <summary>
    /// The rows fit a sum of single prices of 10 + 5 x re-rolls, each further skill priced as one
    /// more re-roll: 10 + 15 + 20 = 45 from none, 20 + 25 + 30 = 75 from two. Zero skills cost as
    /// much as one.
    /// </summary>
    [Theory]
    // re-rolls made, skills changed, fortune-teller world, price
    [InlineData(0, 3, false, 45)]
    [InlineData(0, 1, false, 10)]
    [InlineData(0, 0, false, 10)]
    [InlineData(2, 1, false, 20)]
    [InlineData(2, 3, false, 75)]
    // 0.7 x 45 = 31.5 rounds to 32; 0.7 x 75 = 52.5 to 52.
    [InlineData(0, 3, true, 32)]
    [InlineData(2, 3, true, 52)]
    public void The_skill_change_price_rises_per_re_roll_and_per_further_skill(int rerolls, int skills, bool world, long price)
    {
        Kaldor.SetInt(ValueKey.eChangeUnitSkill, rerolls);
        Kaldor.current.eNowWorld = world ? WorldKey.eFortunetellerSale : WorldKey.eNormal;
        Assert.Equal(price, Kaldor.GetChangeUnitSkillPrice(skills));
    }

    /// <summary>
    /// Outside story mode the rows fit (grade + 1) x (1 + level / 100), halves to even: 2 x 1.25 =
    /// 2.5 gives 2 and 2 x 1.75 = 3.5 gives 4. In story mode the level drops out, so level 99 still
    /// costs 2.
    /// </summary>
    [Theory]
    // unit, level, story mode, cost
    [InlineData(1, 0, false, 1)]
    [InlineData(2, 50, false, 3)]
    [InlineData(2, 25, false, 2)]
    [InlineData(2, 75, false, 4)]
    [InlineData(2, 99, true, 2)]
    public void An_invasion_costs_the_grade_plus_one_growing_with_the_level_outside_story_mode(short unit, int level, bool story, long cost)
    {
        Kaldor.current.eBattleMode = story ? BattleMode.eStory : BattleMode.eNormal;
        Assert.Equal(cost, Kaldor.GetUnitInvadeCost(Monster(2, unit, level)));
    }
}
