/*
 * Checks the orders SortMgr gives to owned monsters, prisoners, room and unit definitions, owned
 * rooms and plain lists of ids. The current choice is eNowSort, which an explicit type can
 * override for the key but not for the direction. The constructor fills static unit tables and a
 * roster whose ties force the later keys of a comparison to decide. Sorting is done in place, and
 * the lists of ids are resolved through the same tables and save data as the objects.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Rules;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;
using static Hollowreach.Game.UI.SortMgr.SortType;

namespace Hollowreach.Game.Tests.UI;

// Every list is sorted as the player sees it after the sorter's reversal: the tables give the ids front to back.
public sealed class SortComparerTests : IDisposable
{
    private readonly SaveFixture fixture = new();
    private readonly SortMgr sorter;
    /// <summary>
    /// Monsters 2 and 5 are of the same unit, so nothing but the uID separates them until a test
    /// changes one. Monster 3 is of unit 11 and monster 4 of unit 12.
    /// </summary>
    private readonly PlayerMonsterData m2, m3, m4, m5;

    // Units 10 and 11 have the same stats but grades 1 and 2; unit 12 has twice their HP. Heroes 20 and 21 have grades 1 and 3.
    public SortComparerTests()
    {
        // Zero-valued difficulty rows and zero bonuses leave the units' own figures to decide the
        // order.
        DifficultyLevelTests.Level(1, category: 0, value: 0f);
        DifficultyLevelTests.Level(47, category: 7, value: 0f);
        Kaldor.nDifficult = 1;
        Kaldor.fMonBonusAtk = 0f;
        Kaldor.fMonBonusDef = 0f;
        Unit(10, 1, 100f);
        Unit(11, 2, 100f);
        Unit(12, 1, 200f);
        SaveFixture.Unit(20, 1, UnitType.eHero);
        SaveFixture.Unit(21, 3, UnitType.eHero);
        m2 = SaveFixture.Monster(2, 10);
        m3 = SaveFixture.Monster(3, 11);
        m4 = SaveFixture.Monster(4, 12);
        m5 = SaveFixture.Monster(5, 10);
        sorter = new Node("sorter").AddComponent(new SortMgr());
    }

    public void Dispose() => fixture.Dispose();

    private static void Unit(short sID, byte grade, float hp) =>
        BData.dictUnit[sID] = new UnitData { sID = sID, byGrade = grade, fHPBase = hp, fATKBase = 10f, fDEFBase = 5f, fStatRateHp = 1f, fStatRateAtk = 1f };

    /// <summary>
    /// Gives a new list on each access, so sorting one in place leaves the next in its starting
    /// order.
    /// </summary>
    private List<PlayerMonsterData> Roster => [m2, m3, m4, m5];

    private List<long> SortMonsters(SortMgr.SortType current, SortMgr.SortType explicitType = eNone, List<PlayerMonsterData>? members = null)
    {
        sorter.eNowSort = current;
        var list = Roster;
        sorter.Sort(list, explicitType, members);
        // Sorting the sorted list again must change nothing, which would fail if ties were left
        // undecided and then turned round by the reversal.
        var again = new List<PlayerMonsterData>(list);
        sorter.Sort(again, explicitType, members);
        Assert.True(list.SequenceEqual(again), $"sorting by {current} twice gave another order");
        return [.. list.Select(m => m.uID)];
    }

    /// <summary>
    /// For eGrade monster 3 leads with grade 2, and the others, all of grade 1, follow by uID as 5,
    /// 4, 2. The twin types give the exact mirror of their partners.
    /// </summary>
    [Theory]
    // Highest HP first, equal HP by the higher grade, then the higher uID; the ascending twin the other way round.
    [InlineData(eHP, new long[] { 4, 3, 5, 2 })]
    [InlineData(eHPNonReverse, new long[] { 2, 5, 3, 4 })]
    [InlineData(eGrade, new long[] { 3, 5, 4, 2 })]
    [InlineData(eGradeNonReverse, new long[] { 2, 4, 5, 3 })]
    [InlineData(eGet, new long[] { 5, 4, 3, 2 })]
    [InlineData(eSID, new long[] { 4, 3, 5, 2 })]
    // Monster 2 is placed: the unplaced list first for one, the placed first for the other.
    [InlineData(eNonBatch, new long[] { 3, 5, 4, 2 })]
    [InlineData(eBatch, new long[] { 2, 3, 5, 4 })]
    // Without a membership list only the uID counts.
    [InlineData(eSuccession, new long[] { 5, 4, 3, 2 })]
    // A choice monsters do not sort by keeps the order given.
    [InlineData(eMental, new long[] { 2, 3, 4, 5 })]
    [InlineData(eKeyword, new long[] { 2, 3, 4, 5 })]
    public void Owned_monsters_follow_their_chain_of_keys(SortMgr.SortType type, long[] expected)
    {
        if (type is eNonBatch or eBatch)
        {
            // A battle area other than 0 is what makes a monster count as placed.
            m2.uBattleArea = 7;
        }
        Assert.Equal(expected, SortMonsters(type));
    }

    [Fact]
    public void A_sorter_never_initialised_asked_for_level_lists_the_highest_level_first_counting_the_share_of_the_next()
    {
        (m2.nLevel, m3.nLevel, m4.nLevel, m5.nLevel) = (5, 1, 1, 3);
        // 20 of the 41 that level 1 needs puts monster 4 ahead of monster 3 despite its lower grade.
        m4.nNewExp = 20;
        // A sorter that was never set up starts with eHP, so an explicit eLv is sorted in that
        // choice's direction.
        Assert.Equal(SortMgr.SortType.eHP, sorter.eNowSort);
        Assert.Equal([2L, 5L, 4L, 3L], SortMonsters(eHP, eLv));
        // The reversal follows the current choice, not the explicit type.
        Assert.Equal([3L, 4L, 5L, 2L], SortMonsters(eHPNonReverse, eLv));
    }

    [Fact]
    public void Membership_of_the_carry_over_list_is_by_identity_then_grade_then_uid()
    {
        // Monster 2 leads as a member despite having the lowest grade and uID; 3, 5 and 4 follow
        // by grade, then uID.
        Assert.Equal([2L, 3L, 5L, 4L], SortMonsters(eSuccession, eNone, [m2]));
        // The copy carries the same data but is another object, so monster 2 is no member and
        // falls back to last.
        Assert.Equal([3L, 5L, 4L, 2L], SortMonsters(eSuccession, eNone, [m2.copy]));
        Assert.Equal([4L, 5L, 3L, 2L], SortMonsters(eContainerNonReverse, eNone, [m2]));
    }

    [Fact]
    public void Monster_uids_with_any_of_the_first_skills_come_first_each_part_in_the_choices_order()
    {
        // The grade order alone is 3, 5, 4, 2. Monster 2 has the first wanted skill and monster 4
        // has the second as its own second skill, so both move ahead, still as 4, 2, and then come
        // 3, 5.
        m2.listSkill = [SkillKey.eImp];
        m4.listSkill = [SkillKey.eDarkSlime, SkillKey.eKingSlime];
        m5.listSkill = [SkillKey.eDarkSlime];
        sorter.eNowSort = eGrade;
        List<long> uids = [2, 3, 4, 5];
        sorter.Sort(uids, ItemType.ePlayerMonster, [SkillKey.eImp, SkillKey.eKingSlime]);
        Assert.Equal([4L, 2L, 3L, 5L], uids);
        sorter.Sort(uids, ItemType.ePlayerMonster, null);
        Assert.Equal([3L, 5L, 4L, 2L], uids);
        // A kind without a comparator is left alone, as is an empty list.
        List<long> other = [5, 2, 4];
        sorter.Sort(other, ItemType.eRelic, null);
        Assert.Equal([5L, 2L, 4L], other);
        sorter.Sort(new List<long>(), ItemType.ePlayerMonster, null);
        // A null list is accepted and nothing happens.
        sorter.Sort((List<PlayerMonsterData>?)null);
    }

    [Theory]
    // Mental 0.5, 1, 0 (under torture, whatever is left) and 0.5, grades 1, 3, 1, 3.
    [InlineData(eMental, new long[] { 4, 5, 2, 3 })]
    [InlineData(eMentalNonReverse, new long[] { 3, 2, 5, 4 })]
    [InlineData(eGet, new long[] { 5, 4, 3, 2 })]
    [InlineData(eGrade, new long[] { 5, 3, 4, 2 })]
    [InlineData(eSID, new long[] { 5, 3, 4, 2 })]
    public void Prisoners_sort_mental_the_other_way_round(SortMgr.SortType type, long[] expected)
    {
        // Mental is compared as a share of the maximum: prisoner 5 has 40 of 80 left and prisoner
        // 2 has 50 of 100, so they tie at 0.5. The tie goes to 5, and for eMental the lowest share
        // comes first.
        var prisoners = new List<PlayerPrisonerData>
        {
            new() { uID = 2, sID = 20, nMaxMental = 100, nDmgMental = 50 },
            new() { uID = 3, sID = 21, nMaxMental = 100 },
            new() { uID = 4, sID = 20, nMaxMental = 100, isTorture = true },
            new() { uID = 5, sID = 21, nMaxMental = 80, nDmgMental = 40 },
        };
        foreach (var p in prisoners)
        {
            // The overload for uids looks the prisoners up in the current save, so they have to be
            // stored there.
            Kaldor.current.dictPrisoner[p.uID] = p;
        }
        sorter.eNowSort = type;
        sorter.Sort(prisoners);
        Assert.Equal(expected, prisoners.Select(p => p.uID));
        // Starts from a different order than the objects did, so equal results show that the keys
        // decide and not the input.
        List<long> uids = [3, 2, 5, 4];
        sorter.Sort(uids, ItemType.ePlayerPrisoner, null);
        Assert.Equal(expected, uids);
    }

    [Theory]
    // Heal (fight, grade 2, locked), Purify (trap, grade 1, unlocked), Bless (fight, grade 1, locked).
    [InlineData(eType, new[] { RoomKey.ePurify, RoomKey.eBless, RoomKey.eHeal })]
    [InlineData(eRoomKey, new[] { RoomKey.eBless, RoomKey.ePurify, RoomKey.eHeal })]
    [InlineData(eGrade, new[] { RoomKey.eHeal, RoomKey.ePurify, RoomKey.eBless })]
    [InlineData(eRoomUnlock, new[] { RoomKey.ePurify, RoomKey.eHeal, RoomKey.eBless })]
    [InlineData(eRoomUnlockNonReverse, new[] { RoomKey.eBless, RoomKey.eHeal, RoomKey.ePurify })]
    public void Room_definitions_sort_by_type_key_grade_and_unlocked(SortMgr.SortType type, RoomKey[] expected)
    {
        var heal = Room(RoomKey.eHeal, RoomType.eFight, 2);
        var purify = Room(RoomKey.ePurify, RoomType.eTrap, 1);
        var bless = Room(RoomKey.eBless, RoomType.eFight, 1);
        // Membership in this list is what makes a room count as unlocked.
        BData.listUnlockModiRoom.Add(purify);
        sorter.eNowSort = type;
        List<RoomData> list = [heal, purify, bless];
        sorter.Sort(list);
        Assert.Equal(expected, list.Select(r => r.eRoomKey));
    }

    /// <summary>
    /// Under eType the two fight rooms stand as Heal, Bless, the higher grade first, whereas the
    /// definitions put Bless before Heal. With eGradeNonReverse the two rooms of grade 1 go by
    /// ascending uID, 3 before 4.
    /// </summary>
    [Theory]
    [InlineData(eType, new long[] { 3, 2, 4 })]
    [InlineData(eRoomKey, new long[] { 4, 3, 2 })]
    [InlineData(eGet, new long[] { 4, 3, 2 })]
    [InlineData(eGradeNonReverse, new long[] { 3, 4, 2 })]
    public void Owned_rooms_sort_by_their_definitions_then_uid(SortMgr.SortType type, long[] expected)
    {
        // An owned room carries only its key, so type and grade come from the definitions stored
        // here.
        Room(RoomKey.eHeal, RoomType.eFight, 2);
        Room(RoomKey.ePurify, RoomType.eTrap, 1);
        Room(RoomKey.eBless, RoomType.eFight, 1);
        List<PlayerAreaData> rooms =
        [
            new() { uID = 2, eRoomID = RoomKey.eHeal }, new() { uID = 3, eRoomID = RoomKey.ePurify }, new() { uID = 4, eRoomID = RoomKey.eBless },
        ];
        sorter.eNowSort = type;
        sorter.Sort(rooms);
        Assert.Equal(expected, rooms.Select(r => r.uID));
    }

    [Theory]
    [InlineData(eUnitUnlock, new short[] { 12, 11, 10 })]
    [InlineData(eSID, new short[] { 12, 11, 10 })]
    [InlineData(eGrade, new short[] { 11, 12, 10 })]
    [InlineData(eKeyword, new short[] { 10, 12, 11 })]
    public void Unit_definitions_sort_by_unlocked_id_grade_and_first_keyword(SortMgr.SortType type, short[] expected)
    {
        BData.listUnlockMonster.Add(BData.GetUnit(12));
        BData.GetUnit(10).listKeyword = [KeywordKey.Name.eTrick];
        // Only the first keyword counts: unit 11 also has eTrick, the keyword that puts unit 10 in
        // front, but it is sorted by eFallen and comes last.
        BData.GetUnit(11).listKeyword = [KeywordKey.Name.eFallen, KeywordKey.Name.eTrick];
        BData.GetUnit(12).listKeyword = [KeywordKey.Name.eRage];
        sorter.eNowSort = type;
        List<UnitData> units = [BData.GetUnit(10), BData.GetUnit(11), BData.GetUnit(12)];
        sorter.Sort(units);
        Assert.Equal(expected, units.Select(u => u.sID));
        List<short> ids = [10, 12, 11];
        // With eNone as the explicit type the ids follow eNowSort, and they give the same order as
        // the definitions.
        sorter.Sort(ids, eNone);
        Assert.Equal(expected, ids);
    }

    /// <summary>
    /// Stores the definition under its key and returns that same object, so a test can both sort it
    /// and unlock it.
    /// </summary>
    private static RoomData Room(RoomKey key, RoomType type, byte grade) =>
        BData.dictRoomKind[key] = new RoomData { eRoomKey = key, eRoomType = type, byGrade = grade };
}
