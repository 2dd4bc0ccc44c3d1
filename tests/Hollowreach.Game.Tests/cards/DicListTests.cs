/*
 * Calls PopupDic.TabList directly, without opening a page, and checks which rows each tab lists
 * and in what order. Most expectations are worked out again from the BData tables, so they follow
 * the shipped content. The tables and Kaldor.current are static state shared by the tests: those
 * that add made-up rows or change a grade undo it in a finally block, and the collection attribute
 * keeps them from running beside other tests of the BData collection. Membership tests sort both
 * sides by id, which leaves order to the later tests.
 */
using System.Globalization;
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>What the encyclopedia's tabs list on the shipped content and a fresh save, and in which order.</summary>
[Collection(nameof(BData))]
public sealed class DicListTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so each test gets its own fixture,
    /// and Dispose ends it afterwards.
    /// </summary>
    private readonly CardFixture c = new();

    public void Dispose() => c.Dispose();

    /// <summary>
    /// Keeps the order TabList returns, so order tests can use it as well. Cast throws when a tab
    /// holds a row of another type. Both toggles are off by default, which gives a tab's widest
    /// list.
    /// </summary>
    private static List<T> Listed<T>(DicKinds kind, bool unlock = false, bool get = false) => PopupDic.TabList(kind, unlock, get).Cast<T>().ToList();

    [Fact]
    public void TheMonsterTabWithShowUnlockedListsExactlyTheUnlockedDictionaryMonstersAndWithShowObtainedNothing()
    {
        // The tab's rule written out against the table. Sorting by id makes the comparison one of
        // membership only.
        var expected = BData.dictUnit.Values
            .Where(u => u.isMonster && u.sID != 21 && u.eUnitType != UnitType.eHeroFallen && u.bShowDic && !u.bLock)
            .Select(u => u.sID).Order().ToList();
        // Without this, two empty lists would compare equal and prove nothing.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, Listed<UnitData>(DicKinds.eMonster, unlock: true).Select(u => u.sID).Order().ToList());
        // Nothing has been logged yet, so the obtained filter leaves no row, whatever the unlocked
        // toggle says.
        Assert.Empty(PopupDic.TabList(DicKinds.eMonster, false, true));
        Assert.Empty(PopupDic.TabList(DicKinds.eMonster, true, true));
        // A unit the account unlocked joins the unlocked list; one it logged the obtained list.
        var locked = BData.dictUnit.Values.First(u => u.isMonster && u.bLock && u.bShowDic && u.eUnitType != UnitType.eHeroFallen && u.sID != 21);
        // The unit is locked in the table, so only these two save entries can bring it into the
        // lists below.
        Kaldor.current.listUnlockUnit.Add(locked.sID);
        Kaldor.current.listLogUnit.Add(locked.sID);
        Assert.Contains(locked, Listed<UnitData>(DicKinds.eMonster, unlock: true));
        // With both toggles on a unit must pass both tests. This one is the only unit logged, so
        // the list is exactly one row long.
        Assert.Equal([locked], Listed<UnitData>(DicKinds.eMonster, unlock: true, get: true));
    }

    [Fact]
    public void EachTabKeepsOutWhatNeverBelongsToIt()
    {
        var monsters = Listed<UnitData>(DicKinds.eMonster);
        Assert.DoesNotContain(monsters, u => u.sID == 21 || u.eUnitType == UnitType.eHeroFallen);
        // Lock state plays no part here: with both toggles off, the dictionary flag alone decides
        // which fallen heroes are listed.
        Assert.Equal(BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eHeroFallen && u.bShowDic).Select(u => u.sID).Order(),
            Listed<UnitData>(DicKinds.eFallenHero).Select(u => u.sID).Order());
        var heroes = Listed<UnitData>(DicKinds.eHero);
        Assert.DoesNotContain(heroes, u => u.isStoryUnit);
        // Heroes are listed whatever their dictionary flag.
        Assert.Equal(BData.listHero.Where(u => !u.isStoryUnit).Select(u => u.sID).Order(), heroes.Select(u => u.sID).Order());
        // Proves that the hero list does hold a story unit, so its absence from the tab comes from
        // the filter.
        Assert.Contains(BData.listHero, u => u.isStoryUnit);
        Assert.DoesNotContain(Listed<RoomData>(DicKinds.eRoom), r => r.byGrade == 99 || r.eRoomType == RoomType.eNone);
        // Kinds without a tab list nothing.
        Assert.Empty(PopupDic.TabList(DicKinds.eSkill, true, true));
    }

    [Fact]
    public void RoomsOfGradeNinetyNineOrWithoutATypeNeverAppearWhateverTheirFlags()
    {
        // Each of the first two rooms breaks a single rule, and the third differs only in breaking
        // none. If the third were missing too, something other than grade or type would be keeping
        // the rooms out.
        var kept = new RoomData { eRoomKey = (RoomKey)9001, byGrade = 99, eRoomType = RoomType.eFight, bShowDic = true };
        var typeless = new RoomData { eRoomKey = (RoomKey)9002, byGrade = 1, eRoomType = RoomType.eNone, bShowDic = true };
        var plain = new RoomData { eRoomKey = (RoomKey)9003, byGrade = 1, eRoomType = RoomType.eFight, bShowDic = true };
        try
        {
            foreach (var room in new[] { kept, typeless, plain })
            {
                BData.dictRoomKind.Add(room.eRoomKey, room);
                // Unlocking and logging the three rooms means that neither toggle can be what
                // hides one.
                Kaldor.current.listUnlockRoom.Add(room.eRoomKey);
                Kaldor.current.listLogRoom.Add(room.eRoomKey);
            }
            foreach (var (unlock, get) in new[] { (false, false), (true, true) })
            {
                var listed = Listed<RoomData>(DicKinds.eRoom, unlock, get);
                Assert.DoesNotContain(kept, listed);
                Assert.DoesNotContain(typeless, listed);
                Assert.Contains(plain, listed);
            }
        }
        finally
        {
            foreach (var room in new[] { kept, typeless, plain })
            {
                // Remove does nothing for a key that is absent, so the clean-up also works when an
                // Add above failed partway.
                BData.dictRoomKind.Remove(room.eRoomKey);
            }
        }
    }

    [Fact]
    public void AHeroUpgradeCardBeforeTheFirstSeasonNeverAppears()
    {
        // A control from the shipped table: the tab must go on listing real cards beside the
        // made-up ones.
        var shipped = BData.dictHeroUpgrade.Values.First(card => card.nSeason >= 1);
        // The seasons -1, 0 and 1 stand on both sides of the limit, so a test for "not zero" or
        // "not negative" in place of "at least 1" would fail.
        var unseasoned = new HeroUpgradeCardData { eKey = (HeroUpgradeKey)9001, nSeason = -1 };
        var seasonZero = new HeroUpgradeCardData { eKey = (HeroUpgradeKey)9002, nSeason = 0 };
        var firstSeason = new HeroUpgradeCardData { eKey = (HeroUpgradeKey)9003, nSeason = 1 };
        try
        {
            foreach (var card in new[] { unseasoned, seasonZero, firstSeason })
            {
                BData.dictHeroUpgrade.Add(card.eKey, card);
            }
            var listed = Listed<HeroUpgradeCardData>(DicKinds.eHeroUpgrade);
            Assert.DoesNotContain(unseasoned, listed);
            Assert.DoesNotContain(seasonZero, listed);
            Assert.Contains(firstSeason, listed);
            Assert.Contains(shipped, listed);
        }
        finally
        {
            BData.dictHeroUpgrade.Remove(unseasoned.eKey);
            BData.dictHeroUpgrade.Remove(seasonZero.eKey);
            BData.dictHeroUpgrade.Remove(firstSeason.eKey);
        }
    }

    /// <summary>
    /// Each row gives grade and id of the first monster, grade and id of the second, then whether
    /// the first is listed ahead of the second.
    /// </summary>
    public static TheoryData<byte, short, byte, short, bool> UnitOrders => new()
    {
        // Ids compare as text after the grade: "2307" is greater than "23015", so 307 comes first.
        { 2, 307, 2, 3015, true },
        // A higher grade comes first.
        { 3, 301, 2, 399, true },
        // "1310" is greater than "1309".
        { 1, 309, 1, 310, false },
    };

    [Theory]
    [MemberData(nameof(UnitOrders))]
    public void MonstersRunFromTheGreatestTextKeyToTheSmallest(byte gradeA, short idA, byte gradeB, short idB, bool aFirst)
    {
        var a = new UnitData { sID = idA, byGrade = gradeA, eUnitType = UnitType.eMonster, bShowDic = true };
        var b = new UnitData { sID = idB, byGrade = gradeB, eUnitType = UnitType.eMonster, bShowDic = true };
        // Stands before the try on purpose: if an id were taken, the finally block would otherwise
        // remove a shipped unit from the shared table.
        Assert.False(BData.dictUnit.ContainsKey(idA) || BData.dictUnit.ContainsKey(idB), "the fixture's ids are free");
        BData.dictUnit.Add(idA, a);
        BData.dictUnit.Add(idB, b);
        try
        {
            var listed = Listed<UnitData>(DicKinds.eMonster);
            Assert.Equal(aFirst, listed.IndexOf(a) < listed.IndexOf(b));
            // The key is the grade's digits followed directly by the id's: grade 2 and id 307 give
            // "2307". Against "23015" the first three characters match and then 7 beats 1, so 307
            // is listed first although its number is smaller.
            Assert.Equal(gradeA.ToString(CultureInfo.InvariantCulture) + idA.ToString(CultureInfo.InvariantCulture), PopupDic.UnitKey(a));
        }
        finally
        {
            BData.dictUnit.Remove(idA);
            BData.dictUnit.Remove(idB);
        }
    }

    [Fact]
    public void WithinOneGradeTheShippedMonsterSevenComesBeforeFifteen()
    {
        var seven = BData.dictUnit[7];
        var fifteen = BData.dictUnit[15];
        // The row belongs to the shared table, so its own grade is kept here and put back in the
        // finally block.
        byte grade = fifteen.byGrade;
        try
        {
            // Equal grades leave the decision to the ids. As text "7" is greater than "15",
            // because 7 beats 1 at the first character.
            fifteen.byGrade = seven.byGrade;
            var ids = Listed<UnitData>(DicKinds.eMonster).Select(u => u.sID).ToList();
            // IndexOf gives -1 for a missing id, which would let the comparison below pass if
            // seven were not listed at all.
            Assert.True(ids.Contains((short)7) && ids.Contains((short)15), "both are listed");
            Assert.True(ids.IndexOf(7) < ids.IndexOf(15));
        }
        finally
        {
            fifteen.byGrade = grade;
        }
    }

    [Fact]
    public void TheHeroUpgradeTabRisesTheWorldTabKeepsTableOrderAndTheOthersFall()
    {
        var upgrades = Listed<HeroUpgradeCardData>(DicKinds.eHeroUpgrade);
        // Compares the tab with a sorted copy of itself: ascending by the key's number, then by
        // bonus. Only order is tested, not which cards are there.
        Assert.Equal(upgrades.OrderBy(u => (int)u.eKey).ThenBy(u => u.nBonus), upgrades);
        Assert.Equal(BData.dictWorld.Values, Listed<WorldData>(DicKinds.eWorld));
        // Case-sensitive, by the invariant culture's rules. That differs from comparing character
        // codes, which matters for relic and room keys, whose names contain letters.
        var comparer = StringComparer.Create(CultureInfo.InvariantCulture, false);
        AssertFalls(Listed<UnitData>(DicKinds.eMonster).Select(PopupDic.UnitKey), comparer);
        AssertFalls(Listed<UnitData>(DicKinds.eHero).Select(PopupDic.UnitKey), comparer);
        AssertFalls(Listed<RelicData>(DicKinds.eRelic).Select(r => r.byGrade + r.eKey.ToString()), comparer);
        AssertFalls(Listed<RoomData>(DicKinds.eRoom).Select(r => r.byGrade + r.eRoomKey.ToString()), comparer);
        AssertFalls(Listed<EquipmentData>(DicKinds.eEquipment).Select(e => e.byGrade.ToString(CultureInfo.InvariantCulture) + e.sID.ToString(CultureInfo.InvariantCulture)), comparer);
        // The maximum is compared as text too, so a value of 9 ranks above 10. Invariant
        // formatting keeps the decimal sign a point on every machine.
        AssertFalls(Listed<RoomComponentData>(DicKinds.eRoomComponent).Select(p => p.fMaxValue.ToString(CultureInfo.InvariantCulture) + p.eKey), comparer);
    }

    private static void AssertFalls(IEnumerable<string> keys, StringComparer comparer)
    {
        var list = keys.ToList();
        // With fewer than two entries the loop below would compare nothing and pass.
        Assert.True(list.Count > 1, "the tab lists several entries");
        for (int i = 1; i < list.Count; i++)
        {
            // Checking neighbours is enough to prove the whole order. Equal keys are allowed, so
            // ties may stand either way round.
            Assert.True(comparer.Compare(list[i - 1], list[i]) >= 0, $"'{list[i - 1]}' before '{list[i]}'");
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("ja-JP")]
    [InlineData("th-TH")]
    public void EveryTabKeepsItsOrderUnderAnotherCulture(string culture)
    {
        // Taken under the culture the test run started with, as the reference for the lists built
        // after the switch.
        var before = PopupDic.TabKinds.ToDictionary(k => k, k => PopupDic.TabList(k, false, false));
        var saved = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            // Cultures sort and format differently: Swedish, for one, places å, ä and ö after z. A
            // sort that used the current culture could therefore change a tab's order here.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
            foreach (var kind in PopupDic.TabKinds)
            {
                Assert.Equal(before[kind], PopupDic.TabList(kind, false, false));
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = saved;
        }
    }

    [Fact]
    public void ListingTheHeroTabLeavesTheTablesHeroListAsLoaded()
    {
        // A copy, not a reference: if TabList sorted the table's own list in place, the last
        // assertion would see the difference.
        var before = BData.listHero.ToList();
        var listed = PopupDic.TabList(DicKinds.eHero, false, false);
        // Shows that the tab's order really differs from the table's, so the next check is not met
        // merely because no sorting was needed.
        Assert.NotEqual(before.Where(u => !u.isStoryUnit).Cast<object>(), listed);
        Assert.Equal(before, BData.listHero);
    }
}
