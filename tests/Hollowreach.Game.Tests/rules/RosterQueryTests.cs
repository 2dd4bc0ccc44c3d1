/*
 * Checks the queries that list, count and look up the run's monsters and prisoners. xUnit builds a
 * new instance for each test case, so the constructor seeds the same small roster into Kaldor's
 * static state each time, and the fixture is disposed afterwards. Most tests turn on one
 * distinction: whether units marked as torturing, or prisoners under torture, are left out. The
 * rest cover which side answers for the defending units, and the cached kind counts, which have to
 * be refreshed before they are read.
 */
using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RosterQueryTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    // Two imps, one of them torturing, and a ghoul; a prisoner of hero 10001 under torture and one of 10002 not.
    public RosterQueryTests()
    {
        // The field initializer has already created the fixture by now, so these records land in
        // its state. Ids 2 and 3 share kind 101, which lets a count by kind differ from a count by
        // unit.
        SaveFixture.Monster(2, 101);
        SaveFixture.Monster(3, 101).isTorture = true;
        SaveFixture.Monster(4, 102);
        Kaldor.current.dictPrisoner[5] = new PlayerPrisonerData { uID = 5, sID = 10001, isTorture = true };
        Kaldor.current.dictPrisoner[6] = new PlayerPrisonerData { uID = 6, sID = 10002 };
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_count_by_kind_leaves_out_monsters_torturing_while_the_full_list_keeps_them()
    {
        // Kind 101 counts 1 rather than 2, because monster 3 is torturing.
        Assert.Equal(new Dictionary<short, int> { [101] = 1, [102] = 1 }, Kaldor.GetPlayerMonsterCountBySID());
        Assert.Equal([2L, 3L, 4L], Kaldor.GetPlayerMonsterListByUID(false));
        Assert.Equal([2L, 4L], Kaldor.GetPlayerMonsterListByUID(true));
        Assert.Equal([2L, 3L, 4L], Kaldor.GetPlayerMonsterList(false).Select(m => m.uID));
    }

    [Fact]
    public void The_lists_are_new_but_hold_the_rosters_own_records()
    {
        List<PlayerMonsterData> list = Kaldor.GetPlayerMonsterList(false);
        // Emptying the returned list must leave the roster's three entries alone, yet editing a
        // record in it edits the roster, since the elements are the same objects.
        list.Clear();
        Assert.Equal(3, Kaldor.dictCurrentBattleMon.Count);
        Assert.Same(Kaldor.dictCurrentBattleMon[2], Kaldor.GetPlayerMonsterList(true)[0]);
        Assert.Same(Kaldor.current.dictPrisoner[6], Kaldor.GetPlayerPrisonerList(true).Single());
    }

    [Theory]
    [InlineData(10001, false, true)]
    [InlineData(10001, true, false)]
    [InlineData(10002, true, true)]
    [InlineData(10003, false, false)]
    public void A_prisoner_under_torture_counts_only_when_asked_to(short hero, bool withoutTortured, bool found) =>
        Assert.Equal(found, Kaldor.CheckPrisonerBySID(hero, withoutTortured));

    [Fact]
    public void The_prisoner_lists_leave_out_those_under_torture_when_asked()
    {
        Assert.Equal([5L, 6L], Kaldor.GetPlayerPrisonerListByUID(false));
        Assert.Equal([6L], Kaldor.GetPlayerPrisonerListByUID(true));
    }

    [Fact]
    public void An_unknown_id_gives_none_and_changes_nothing()
    {
        Assert.Null(Kaldor.GetPlayerMonster(99));
        Assert.Null(Kaldor.GetPlayerPrisoner(99));
        Assert.Null(Kaldor.GetCurrentUnit(99));
        Assert.Equal(3, Kaldor.dictCurrentBattleMon.Count);
        Assert.Equal(2, Kaldor.current.dictPrisoner.Count);
    }

    [Fact]
    public void The_defending_sides_units_are_the_rosters_normally_and_the_camps_while_invading()
    {
        // Until this test assigns isInvade there is no defending crowd, and the unit list comes
        // back empty rather than failing.
        Assert.Null(Kaldor.CurrentDefenceCrowd);
        Assert.Empty(Kaldor.GetCurrentUnitList(false));

        Kaldor.isInvade = false;
        Assert.Same(Kaldor.dictCurrentBattleMon[3], Kaldor.GetCurrentUnit(3));
        Assert.Equal([2L, 4L], Kaldor.GetCurrentUnitList(true).Select(m => m.uID));

        // The guard reuses id 3 on purpose: the same lookup must give monster 3 at home and the
        // guard while invading, so a lookup on the wrong side would show.
        var guard = new PlayerMonsterData { uID = 3, sID = 10001 };
        Kaldor.unitCrowdHero.dictHaveUnit![3] = guard;
        Kaldor.isInvade = true;
        Assert.Same(guard, Kaldor.GetCurrentUnit(3));
        Assert.Same(guard, Kaldor.GetCurrentUnitList(false).Single());
    }

    [Fact]
    public void The_owned_kind_counts_are_rebuilt_whole_with_and_without_those_torturing()
    {
        // A stale kind that no monster has; it must vanish, which proves that the refresh clears
        // the old counts instead of adding to them.
        Kaldor.dictHaveUnit[999] = 5;

        Kaldor.RefreshHaveUnit();

        Assert.Equal(new Dictionary<short, int> { [101] = 2, [102] = 1 }, Kaldor.dictHaveUnit);
        Assert.Equal(new Dictionary<short, int> { [101] = 1, [102] = 1 }, Kaldor.dictHaveUnitNoTorturing);
    }

    [Fact]
    public void Rebuilding_the_counts_has_an_open_dungeon_page_rebuild_its_skills()
    {
        var page = UIPage.Create<pageDefence>("pageDefence");
        Assert.False(page.bRefreshHaveUnitsSkill);

        // The page is not passed in: the refresh reaches the open page itself and raises its flag.
        Kaldor.RefreshHaveUnit();

        Assert.True(page.bRefreshHaveUnitsSkill);
    }
}
