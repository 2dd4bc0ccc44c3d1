/*
 * Checks lookups that BData answers from its loaded tables: a hero upgrade card's two values, room
 * components filtered by type, and a book's read limit. Each test first calls OneOfEach.Load to
 * fill those static tables, and the read limit can also depend on the relics in Kaldor.current.
 * Because this state is static, the class joins the BData collection, whose tests do not run
 * beside one another.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class DerivedLookupTests
{
    [Fact]
    public void Hero_upgrade_values_are_the_cards_two_values()
    {
        OneOfEach.Load();
        Assert.Equal((0.1f, 0.2f), (BData.GetHeroUpgradeCardValue1(HeroUpgradeKey.eHUHeroArmorByHP1), BData.GetHeroUpgradeCardValue2(HeroUpgradeKey.eHUHeroArmorByHP1)));
    }

    [Fact]
    public void Room_components_by_type_are_a_new_list_in_table_order()
    {
        OneOfEach.Load();
        List<RoomComponentData> traps = BData.GetRoomComponentDataByType(RoomType.eTrap);
        Assert.Equal([RoomComponentKey.eSmallGenerator, RoomComponentKey.eAssassinStatue], traps.Select(c => c.eKey));
        // A second call must build another list, so a caller that changes its result does not
        // alter the next caller's.
        Assert.NotSame(traps, BData.GetRoomComponentDataByType(RoomType.eTrap));
        Assert.Empty(BData.GetRoomComponentDataByType(RoomType.eShrine));
    }

    /// <summary>
    /// The relic lowers eMWImperial1 from 5 to 4, but only when original is false. The other two
    /// books stay at 1 even with the relic, which shows the floor.
    /// </summary>
    [Theory]
    [InlineData(BookKey.eMWImperial1, false, false, 5)]
    [InlineData(BookKey.eMWImperial1, false, true, 4)]
    [InlineData(BookKey.eMWImperial1, true, true, 5)]
    [InlineData(BookKey.eMWImperial1, true, false, 5)]
    [InlineData(BookKey.eMWImperial2, false, true, 1)]
    [InlineData(BookKey.eMWImperial2, false, false, 1)]
    [InlineData(BookKey.eMWImperial3, false, true, 1)]
    [InlineData(BookKey.eMWImperial3, true, true, 1)]
    [InlineData(BookKey.eMWImperial3, false, false, 1)]
    public void A_book_takes_its_clear_count_one_fewer_while_the_run_holds_the_relic_but_never_less_than_one_read(BookKey key, bool original, bool relic, int reads)
    {
        OneOfEach.Load();
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 0, original, relic));
        // Passing 99 instead of 0 must give the same answer, so the limit does not depend on the
        // second argument.
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 99, original, relic));

        // Without the relic's answer given, the current run's relics decide; a count of 0 is not holding it.
        Kaldor.current.dictRelic[RelicKey.eReduceReadCount] = relic ? 1 : 0;
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 0, original));
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 7, original));
    }
}
