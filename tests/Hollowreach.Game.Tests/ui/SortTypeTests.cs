/*
 * Pins the name and number of each SortMgr.SortType member by building one "name=number" text from
 * the enum and comparing it with a fixed string, so adding, removing, renaming or renumbering a
 * member fails the test.
 */
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class SortTypeTests
{
    // The options store the sort choices by number, so every member keeps the number it has here.
    [Fact]
    public void Every_sort_choice_has_its_fixed_number()
    {
        const string expected =
            "eNone=-1 eHP=0 eAtk=1 eDef=2 eLv=3 eGet=4 eGrade=5 eMental=6 eIsUpgradable=7 eNonBatch=8 eSID=9 eType=10 " +
            "eRoomKey=11 eHPNonReverse=12 eAtkNonReverse=13 eDefNonReverse=14 eLvNonReverse=15 eGetNonReverse=16 " +
            "eGradeNonReverse=17 eMentalNonReverse=18 eIsUpgradableNonReverse=19 eRoomUnlock=20 eRoomUnlockNonReverse=21 " +
            "eUnitUnlock=22 eUnitUnlockNonReverse=23 eSuccession=24 eSuccessionNonReverse=25 eContainer=26 " +
            "eContainerNonReverse=27 eBatch=28 eKeyword=29";
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(typeof(SortMgr.SortType)));
        // The sort by signed value is needed because Enum.GetValues orders by unsigned magnitude,
        // which would put eNone (-1) last.
        Assert.Equal(expected, string.Join(' ', Enum.GetValues<SortMgr.SortType>().OrderBy(v => (int)v).Select(v => $"{v}={(int)v}")));
    }
}
