/*
 * Runs the normal battle result screen on a fresh run and compares the experience, texts and bar
 * anchors it leaves behind. The constructor sets the battle state to neutral values, then each
 * case sets the page's battle totals before it calls InitBattleResultNormal, because that call
 * both grants the experience and fills the screen. What stood before the grant is read back from
 * the page's "before" dictionaries, which the result rows also take as input.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using static Hollowreach.Game.Tests.Night.NightUnits;

namespace Hollowreach.Game.Tests.Night;

/// <summary>The normal result screen: who gains what, the demon king's bar and texts, the egg and the rows.</summary>
public sealed class ResultScreenTests : IDisposable
{
    private readonly DefenceFixture f = DayFlowRuns.NewRun();

    public ResultScreenTests()
    {
        // With both bonuses at 1, the gains that a case expects follow from its own numbers alone.
        Kaldor.isInvade = false;
        Kaldor.fMWExpBonus = 1f;
        Kaldor.fFacilityExpBonus = 1f;
        Kaldor.dictCurrentBattleMon.Clear();
        f.Page.isEndBattleOnInvade = false;
    }

    public void Dispose() => f.Dispose();

    private PlayerMonsterData Mawang => Kaldor.current.dataMW!;

    [Fact]
    public void After_a_defence_every_monster_not_torturing_gains_and_a_room_with_a_view_adds_its_share()
    {
        var placed = Owned(1, room: 77);
        var idle = Owned(2);
        var torturing = Owned(3, torturing: true);
        // The placed monster gets 10 * (1 + 0.5) = 15, while the idle one has no room and gets the
        // plain 10.
        Kaldor.dictBattleArea[77] = new BattleAreaData { uID = 77, fUnitExpBonus = 0.5f };
        f.Page.nBattleUnitExp = 10;

        f.Page.InitBattleResultNormal();

        // Levelled adds back what a rise in level takes out of nNewExp, so the sum is the whole
        // gain whether or not the monster rose.
        Assert.Equal((15L, 10L, 0L), (placed.nNewExp + Levelled(placed), idle.nNewExp, torturing.nNewExp));
    }

    [Fact]
    public void In_story_mode_only_killers_gain_no_room_gains_and_the_room_count_is_hidden()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        var killer = Owned(1);
        var other = Owned(2);
        f.Page.hsGainExpUnitOnKill.Add(1);
        // No monster was made for id 99, so the list must skip a killer that it can't find instead
        // of failing or holding a null.
        f.Page.hsGainExpUnitOnKill.Add(99);
        f.Page.nBattleUnitExp = 5;
        f.Page.nBattleExp = 5;

        Assert.Equal([killer], f.Page.CreateListGainExpUnit());
        f.Page.InitBattleResultNormal();

        Assert.Equal((5L, 0L), (killer.nNewExp, other.nNewExp));
        Assert.Empty(f.Page.dictResultRoomBefore);
        Assert.False(f.Page.goBattleResultRoomCount!.ActiveSelf);
    }

    [Fact]
    public void Without_a_level_change_both_fills_start_at_the_old_share_and_the_level_reads_grey()
    {
        Mawang.nLevel = 0;
        // The need is read for the level and grade that the demon king holds now. A quarter of it
        // plus the single point gained below stays short of the next level.
        long need = Kaldor.CalcNeedExpMonster(0, Mawang.byGrade);
        Mawang.nNewExp = need / 4;
        f.Page.nBattleUnitExp = 1;

        f.Page.InitBattleResultNormal();

        // The integer division is repeated here as in the set-up, so the expected share matches
        // even when the need isn't a multiple of four.
        float old = (float)(need / 4) / need;
        Assert.Equal(old, f.Page.imgBattleResultMWExpFill!.RectTransform.AnchorMax.X, 4);
        Assert.Equal(old, f.Page.imgBattleResultMWExpFillInc!.RectTransform.AnchorMax.X, 4);
        Assert.EndsWith("<color=gray>(-)</color>", f.Page.textBattleResultMWLevel!.Content);
        // The increase then grows to the new share on its own.
        f.Host.RunFor(1.5f);
        // Only the increase bar moves to the new share; the other fill keeps marking where the
        // demon king stood before the battle.
        Assert.Equal((float)Mawang.nNewExp / need, f.Page.imgBattleResultMWExpFillInc.RectTransform.AnchorMax.X, 4);
        Assert.Equal(old, f.Page.imgBattleResultMWExpFill.RectTransform.AnchorMax.X, 4);
    }

    [Fact]
    public void Two_levels_gained_start_both_fills_at_nothing_and_read_up_two()
    {
        Mawang.nLevel = 0;
        Mawang.nNewExp = 0;
        // The sum pays for level 0 and level 1 and leaves one point over, so the rise ends at
        // nLevel 2. The text counts from one and therefore shows Lv.3.
        f.Page.nBattleUnitExp = (int)(Kaldor.CalcNeedExpMonster(0, 0) + Kaldor.CalcNeedExpMonster(1, 0) + 1);

        f.Page.InitBattleResultNormal();

        Assert.Equal(2, Mawang.nLevel);
        Assert.Equal(0f, f.Page.imgBattleResultMWExpFill!.RectTransform.AnchorMax.X);
        Assert.Equal("Lv.3<color=orange>(▲2)</color>", f.Page.textBattleResultMWLevel!.Content);
    }

    /// <summary>
    /// The first two rows sit on either side of the last level: 99998 reads Max, while 99997 still
    /// shows its share, 20 / 40 = 50%. The third has a need of zero, which must read 0% instead of
    /// a broken number, and a gain large enough to need the thousands separator.
    /// </summary>
    [Theory]
    [InlineData(99998, 10, 5, 40, "Max")]
    [InlineData(99997, 10, 20, 40, "+10exp (50%)")]
    [InlineData(3, 1234, 5, 0, "+1,234exp (0%)")]
    public void The_gain_text_reads_max_from_the_last_level_and_never_divides_by_nothing(int level, long gain, long exp, long need, string expected)
    {
        // Some cultures put a space before the percent sign, so it is removed to keep the expected
        // texts independent of the machine.
        Assert.Equal(expected, pageDefence.ResultExpText(level, gain, exp, need).Replace(" %", "%"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void The_dragon_egg_survives_a_hundred_hits_and_breaks_at_the_next(long hits, bool survives)
    {
        Kaldor.current.dictRelic[RelicKey.eDragonEgg] = 1;
        f.Page.uHitMW = hits;

        f.Page.InitBattleResultNormal();

        // The two relics are checked as a pair: at 101 hits the dragon egg must be gone and the
        // broken egg held, and at 100 neither change may have happened.
        Assert.Equal((survives, !survives), (Kaldor.CheckRelic(RelicKey.eDragonEgg), Kaldor.CheckRelic(RelicKey.eBrokenEgg)));
    }

    [Fact]
    public void The_demon_kings_room_never_gains_and_filling_the_rows_grants_nothing()
    {
        var monster = Owned(1);
        f.Page.nBattleUnitExp = 7;
        f.Page.nBattleExp = 7;
        // A fight room is picked from the game's data by its type, leaving out the dark road,
        // which plays the demon king's room here.
        RoomKey fight = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight && r.eRoomKey != RoomKey.eDarkRoad).eRoomKey;
        var rooms = new List<PlayerAreaData>
        {
            new() { uID = 100, eRoomID = RoomKey.eDarkRoad, nGridX = 0 },
            new() { uID = 101, eRoomID = fight, nGridX = 1 },
            new() { uID = 102, eRoomID = fight, nGridX = 2 },
        };
        // The areas must be exactly the three rooms above, since the crowd is built from this
        // dictionary.
        Kaldor.dictCurrentBattleArea.Clear();
        rooms.ForEach(r => Kaldor.dictCurrentBattleArea[r.uID] = r);
        Kaldor.unitCrowdPlayer.BuildArea(Kaldor.dictCurrentBattleArea);
        foreach (var room in rooms)
        {
            f.Page.dictRoom[room.uID] = new Room { eRoom = room.eRoomID };
        }

        f.Page.InitBattleResultNormal();

        Assert.All(rooms, r => Assert.Equal(r.eRoomID == RoomKey.eDarkRoad, !f.Page.dictResultRoomBefore.ContainsKey(r.uID)));
        // The amounts are noted after the screen has granted them and before any row is filled, so
        // a row that granted again would show up as a difference below.
        long unitExp = monster.nNewExp;
        var granted = rooms.ToDictionary(r => r.uID, r => r.uNewExp);
        var row = new Hollowreach.Engine.Core.Node("Row").AddComponent<ScrollItemBattleResult>();
        row.InitItem(ItemType.eUnit, [monster], f.Page.dictResultUnitBefore);
        var unitItem = row.listIcons.Single(i => i.Node.ActiveSelf);
        // The icon runs from the experience before the battle, 0, to the amount already granted.
        Assert.Equal((0L, unitExp), (unitItem.nDefExp, unitItem.nCalcExp));
        row.InitItem(ItemType.eRoom, rooms.ConvertAll(r => r.uID), f.Page.dictResultRoomBefore);

        Assert.Equal(unitExp, monster.nNewExp);
        Assert.Equal(granted, rooms.ToDictionary(r => r.uID, r => r.uNewExp));
        // All three room ids go into the row, but the dark road has no "before" entry, so only the
        // two fight rooms show an icon.
        Assert.Equal(rooms.Count(r => r.eRoomID != RoomKey.eDarkRoad), row.listIcons.Count(i => i.Node.ActiveSelf));
    }

    // The experience spent on the levels the monster rose.
    private static long Levelled(PlayerMonsterData monster)
    {
        long spent = 0;
        // Assumes that the monster began at level 0: at nLevel 2 it adds the needs of levels 0 and
        // 1, and at nLevel 0 it adds nothing.
        for (int level = 0; level < monster.nLevel; level++)
        {
            spent += Kaldor.CalcNeedExpMonster(level, monster.byGrade);
        }
        return spent;
    }
}
