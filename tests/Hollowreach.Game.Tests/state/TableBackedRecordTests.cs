/*
 * Checks the record values that are worked out from definition rows: a monster's grade, whether a
 * demon king has gone beyond, and a book's reading limits. The constructor resets the class-wide
 * state and fills the static BData tables; each test then builds a record whose id or key names
 * one of those rows and reads the result. One test also pins down which parts of a monster its
 * copy shares, owns or leaves behind.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

// Record values that come from the definition tables; the tables get only the rows each test needs.
public sealed class TableBackedRecordTests : IDisposable
{
    private const short Imp = 1101;
    private const short DemonKing = 1001;

    public TableBackedRecordTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        BData.dictUnit[Imp] = new UnitData { sID = Imp, byGrade = 2, eUnitType = UnitType.eMonster };
        BData.dictUnit[DemonKing] = new UnitData { sID = DemonKing, byGrade = 5, eUnitType = UnitType.eMawang };
        BData.dictBeyondSkin[DemonKing] = UnitSkinKey.eElizabethDef;
        // The two limits differ on purpose, so a test can tell which one is applied: 4 caps the
        // read count, 2 decides when the book is all read.
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, nTotalReadCnt = 4, nMaxRead = 2 };
    }

    public void Dispose() => ClassWideState.ResetAll();

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void A_monsters_grade_is_its_own_or_else_its_units(int own, byte grade)
    {
        // Only -1 among these rows falls back to the unit's grade of 2. Zero is a grade of the
        // monster's own, so a check for "greater than zero" would break the second row.
        Assert.Equal(grade, new PlayerMonsterData { sID = Imp, nGrade = own }.byGrade);
    }

    [Fact]
    public void Setting_the_grade_gives_the_monster_one_of_its_own()
    {
        var monster = new PlayerMonsterData { sID = Imp, byGrade = 3 };
        Assert.Equal(3, monster.nGrade);
    }

    [Fact]
    public void A_monster_copy_resolves_its_grade_and_owns_its_lists_but_not_its_day_or_pin()
    {
        var sword = new PlayerEquipmentData { sID = 2101 };
        var monster = new PlayerMonsterData
        {
            uID = 9, sID = Imp, uBattleArea = 4, nExp = 3, nLevel = 5, bUpgrade = true, nUpgrade = 1,
            eSkinKey = UnitSkinKey.eLilithDef, lExp = 60, isTorture = true, isSuccession = true, nGetDay = 14, isBatchLock = true,
            listSkill = [(SkillKey)3], listEquipment = [sword],
        };
        monster.dictLevelUp[(LevelUpKey)1] = 2;

        var copy = monster.copy;

        // The original was given no grade, so this 2 comes from the unit's row and is stored in
        // the copy as its own.
        Assert.Equal(2, copy.nGrade);
        Assert.Equal((9L, Imp, 4L, 3, 5, true, 1, UnitSkinKey.eLilithDef, 60L, true, true),
            (copy.uID, copy.sID, copy.uBattleArea, copy.nExp, copy.nLevel, copy.bUpgrade, copy.nUpgrade, copy.eSkinKey, copy.lExp,
                copy.isTorture, copy.isSuccession));
        // The original holds day 14 and a set lock; the copy starts from the defaults instead.
        Assert.Equal((0, false), (copy.nGetDay, copy.isBatchLock));
        Assert.NotSame(monster.listSkill, copy.listSkill);
        Assert.Equal(monster.listSkill, copy.listSkill);
        Assert.NotSame(monster.dictLevelUp, copy.dictLevelUp);
        Assert.Equal(monster.dictLevelUp, copy.dictLevelUp);
        // The list is new but its items are shared: adding to the copy's list leaves the original
        // alone, while a change to the sword shows in both.
        Assert.NotSame(monster.listEquipment, copy.listEquipment);
        Assert.Same(sword, Assert.Single(copy.listEquipment!));
    }

    [Theory]
    [InlineData(DemonKing, true, true)]
    [InlineData(DemonKing, false, false)]
    [InlineData(Imp, true, false)]
    public void Only_a_demon_king_with_his_beyond_skin_unlocked_has_gone_beyond(short unit, bool unlocked, bool beyond)
    {
        // The Imp row unlocks the same skin and still expects false, since no beyond skin is set
        // for that unit.
        if (unlocked)
        {
            Kaldor.current.listUnlockUnitSkin.Add(UnitSkinKey.eElizabethDef);
        }
        Assert.Equal(beyond, new PlayerMonsterData { sID = unit }.isGetBeyond);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(9, 4)]
    public void A_books_read_count_is_capped_at_its_total(int written, int stored)
    {
        var book = new PlayerBookData { eKey = BookKey.eMWImperial1 };
        book.nTotalReadCnt = written;
        // The cap is applied when the value is written: 9 is already 4 in the backing value, not
        // merely when read. The limit is found through eKey, so the key is set first.
        Assert.Equal(stored, book.nTotalReadCntVal);
        Assert.Equal(stored, book.nTotalReadCnt);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_book_is_all_read_when_its_completed_readings_reach_its_maximum(int cleared, bool allRead)
    {
        Assert.Equal(allRead, new PlayerBookData { eKey = BookKey.eMWImperial1, nReadClearCnt = cleared }.isAllRead);
    }
}
