/*
 * Checks how owned monsters get into the dungeon's fight rooms through the placement screen. A
 * test builds a small grid with Dungeon, registers monsters in the shared
 * Kaldor.dictCurrentBattleMon with Owned, and then calls Enter, which makes the page build
 * listNonLocPlayerMon and its rows. Rooms and monsters therefore have to be ready before Enter.
 * The tests then call AutoMonsterBatch, RefreshBatchMonsterListSort or SaveMonsterBatch and read
 * the outcome from the monsters' uBattleAreaUID, the visible rows, the room marks and the sounds.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The list of unplaced monsters, the automatic placement and the confirmation of the placement.</summary>
public sealed class MonsterPlacementTests
{
    /// <summary>
    /// The first matching entry in the room table wins. Dungeon overrides the capacity afterwards,
    /// so no test depends on that entry's own nBatchMonster.
    /// </summary>
    private static RoomKey FightKind => BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight && !r.bAlter && r.nBatchMonster > 0).eRoomKey;

    // Columns 0 to 2, rows -1 to 1; a fight room on each listed cell, each holding `places` monsters.
    private static DefenceFixture Dungeon(int places, params (int Column, int Row)[] rooms)
    {
        var f = new DefenceFixture();
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        List<PlayerAreaData> cells = FullDungeon(2, -1, 1);
        foreach (PlayerAreaData cell in cells)
        {
            if (rooms.Contains((cell.nGridX, cell.nGridY)))
            {
                cell.eRoomID = FightKind;
            }
        }
        LayOut(f, cells);
        foreach (var (column, row) in rooms)
        {
            // The limit goes on the built room, so this has to follow LayOut, which turns the
            // cells into areas with a scRoom.
            At(f, column, row).scRoom!.nMaxBatchMonster = places;
        }
        return f;
    }

    /// <summary>
    /// Monsters made here share one unit kind and differ only in id and torture state. Their
    /// uBattleAreaUID is left at 0, which the tests read as not placed.
    /// </summary>
    private static PlayerMonsterData Owned(long uID, bool torturing = false)
    {
        var monster = new PlayerMonsterData { uID = uID, sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID, isTorture = torturing };
        Kaldor.dictCurrentBattleMon[uID] = monster;
        return monster;
    }

    // The placement screen as the day step opens it: its list widgets take the roster's ids and build the list.
    private static void Enter(DefenceFixture f) => f.Page.SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);

    /// <summary>
    /// Placement is recorded on the monster, not read from the room: a monster is in a cell when
    /// its uBattleAreaUID equals the cell's uAreaUID. The result follows dictionary order, so
    /// callers sort it where two ids are expected.
    /// </summary>
    private static List<long> PlacedIn(Area cell) =>
        [.. Kaldor.dictCurrentBattleMon.Values.Where(m => m.uBattleAreaUID == cell.uAreaUID).Select(m => m.uID)];

    private static List<ScrollItemPlayerMonster> ShownRows(DefenceFixture f) =>
        [.. f.Page.listBatchMonItem.Where(row => row.Node.ActiveSelf)];

    [Fact]
    public void Monsters_are_dealt_one_per_room_per_pass_in_column_order()
    {
        // Column 2 is named first on purpose: dealing in the order of these arguments would fail
        // the check below.
        using var f = Dungeon(2, (2, 0), (1, 0));
        Owned(11);
        Owned(12);
        Owned(13);
        Owned(14, torturing: true);
        Enter(f);
        // The page's own sort decides who is dealt first, so the order is copied before
        // AutoMonsterBatch empties the list.
        List<long> order = [.. f.Page.listNonLocPlayerMon.Select(m => m.uID)];
        Assert.Equal(3, order.Count);
        Assert.DoesNotContain(14L, order);

        f.Page.AutoMonsterBatch();

        // With two rooms of two places, the first pass gives order[0] to column 1 and order[1] to
        // column 2; the second pass gives order[2] to column 1.
        Assert.Equal(new[] { order[0], order[2] }.Order(), PlacedIn(At(f, 1, 0)).Order());
        Assert.Equal([order[1]], PlacedIn(At(f, 2, 0)));
        Assert.Equal(0L, Kaldor.dictCurrentBattleMon[14].uBattleAreaUID);
        Assert.Empty(f.Page.listNonLocPlayerMon);
        Assert.Equal(0, f.Page.nSelectBatchMonsterPos);
    }

    // Nothing to place, or nowhere to place it: the list is left exactly as it was, not rebuilt.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Automatic_placement_with_nothing_to_do_changes_nothing(bool withRoom, bool withMonster)
    {
        using var f = withRoom ? Dungeon(2, (1, 0)) : Dungeon(2);
        if (withMonster)
        {
            Owned(21);
        }
        Enter(f);
        var stranger = new PlayerMonsterData { uID = 999 };
        if (withMonster)
        {
            // A rebuild would drop this entry, which no roster holds.
            f.Page.listNonLocPlayerMon.Add(stranger);
        }
        // Entering marks a room with space, so the mark is hidden by hand; a refresh of the list
        // would show it again.
        if (withRoom)
        {
            At(f, 1, 0).goBuildChk!.SetShown(false);
        }

        f.Page.AutoMonsterBatch();

        // The stranger is added only in the case with a monster, so it must still be there in that
        // case and absent in the other.
        Assert.Equal(withMonster, f.Page.listNonLocPlayerMon.Contains(stranger));
        Assert.All(Kaldor.dictCurrentBattleMon.Values, m => Assert.Equal(0L, m.uBattleAreaUID));
        if (withRoom)
        {
            Assert.False(At(f, 1, 0).goBuildChk!.isShown);
        }
    }

    [Fact]
    public void The_list_marks_rooms_with_space_and_shows_one_row_per_unplaced_monster()
    {
        using var f = Dungeon(2, (1, 0), (2, 0));
        Owned(31);
        Owned(32);
        Owned(33, torturing: true);
        // Zero places makes the room full without putting a monster in it.
        At(f, 2, 0).scRoom!.nMaxBatchMonster = 0;

        Enter(f);

        Assert.True(At(f, 1, 0).goBuildChk!.isShown);
        Assert.False(At(f, 2, 0).goBuildChk!.isShown);
        Assert.Equal(BuildChk.Red, At(f, 2, 0).srBuildChk!.Color);
        List<ScrollItemPlayerMonster> rows = ShownRows(f);
        Assert.Equal([31L, 32L], rows.Select(r => r.data!.uID).Order());
        // A row's pos must be its monster's index in listNonLocPlayerMon, because the placement
        // slot is such an index.
        Assert.Equal(rows.Select(r => f.Page.listNonLocPlayerMon.IndexOf(r.data!)), rows.Select(r => r.pos));
    }

    // Which row ends up as the placement slot: the monster asked for by id, else the one at the slot, else the first.
    [Theory]
    [InlineData(0L, 1, 1)]
    [InlineData(0L, 7, 0)]
    [InlineData(-1L, 0, 2)]
    public void The_row_to_select_follows_the_asked_id_then_the_slot_then_the_first(long askedIdPick, int slot, int expectedPos)
    {
        // Three monsters give positions 0 to 2. Slot 1 is valid and stays; slot 7 is past the end
        // and falls back to 0; an asked id at position 2 wins over slot 0.
        using var f = Dungeon(2, (1, 0));
        Owned(41);
        Owned(42);
        Owned(43);
        Enter(f);
        // -1 asks by id for the monster at position 2.
        f.Page.nSelectBatchMonsterUID = askedIdPick < 0 ? f.Page.listNonLocPlayerMon[2].uID : 0;
        f.Page.nSelectBatchMonsterPos = slot;

        f.Page.RefreshBatchMonsterListSort(false);

        ScrollItemPlayerMonster selected = Assert.Single(ShownRows(f), r => r.isClick);
        Assert.Equal(expectedPos, selected.pos);
        Assert.Equal(expectedPos, f.Page.nSelectBatchMonsterPos);
        // The asked id is used up by one refresh, so a later refresh goes by the slot.
        Assert.Equal(0L, f.Page.nSelectBatchMonsterUID);
    }

    [Fact]
    public void A_filter_hiding_every_monster_empties_the_page_but_automatic_placement_still_places_them()
    {
        using var f = Dungeon(3, (1, 0));
        Owned(51);
        Owned(52);
        Enter(f);
        // Picks a skill that no owned monster has, so filtering by it leaves no row to show.
        SkillKey unheld = Enum.GetValues<SkillKey>().First(k => k != SkillKey.eNone && !Kaldor.dictCurrentBattleMon.Values.Any(m => m.listSkill.Contains(k)));
        f.Page.mgrFilterMonsterSet!.listSelectSkill.Add(unheld);

        f.Page.RefreshBatchMonsterListSort(false);

        Assert.Empty(ShownRows(f));
        // The filter empties the rows but not the list behind them, and automatic placement works
        // from the list.
        Assert.Equal(2, f.Page.listNonLocPlayerMon.Count);
        f.Page.AutoMonsterBatch();
        Assert.Equal([51L, 52L], PlacedIn(At(f, 1, 0)).Order());
    }

    // Confirming: the question comes only with the check option off, a room with space and a monster left over.
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, false)]
    public void Confirming_asks_only_while_rooms_and_monsters_are_left(bool batchCheck, bool roomWithSpace, bool monsterLeft, bool asks)
    {
        using var f = Dungeon(2, (1, 0));
        Kaldor.option.bBatchCheck = batchCheck;
        // Both the page's room table and the cell's own room are removed before Enter, leaving
        // nowhere to place a monster.
        if (!roomWithSpace)
        {
            f.Page.dictRoom.Clear();
            At(f, 1, 0).scRoom = null;
        }
        if (monsterLeft)
        {
            Owned(61);
        }
        Enter(f);
        // Sounds from opening the screen are dropped, so the count below covers the confirmation
        // alone.
        f.Audio.Clear();

        f.Page.SaveMonsterBatch(false);

        bool asked = PopupMsg.single is { IsAlive: true } popup && popup.strCmd == pageDefence.MonsterBatchQuestion;
        Assert.Equal(asks, asked);
        if (asked)
        {
            Assert.Equal(BData.GetStrings("UI0169"), PopupMsg.single!.textMsg?.Content);
        }
        // Either the question appears and the sound is held back, or the confirmation goes through
        // and sounds once.
        Assert.Equal(asks ? 0 : 1, f.Audio.StartsOf("Sword confirm").Count);
    }

    [Fact]
    public void Yes_to_the_question_goes_on_without_the_side_refresh_and_without_the_confirm_sound()
    {
        using var f = Dungeon(2, (1, 0));
        Kaldor.option.bBatchCheck = false;
        PlayerMonsterData carried = Owned(71);
        Kaldor.current.dictSaveMonster[carried] = Kaldor.Utility.Succession.CreateInfo(1, BattleMode.eNormal);
        Kaldor.current.bFinishMonsterCompose = true;
        Enter(f);
        At(f, 1, 0).goBuildChk!.SetShown(true);
        // A marker value: refreshing the player's side would overwrite it, so finding 0.5
        // afterwards shows that no refresh ran.
        Kaldor.unitCrowdPlayer.vGlobalSkill.fTrapDamageToPoison = 0.5f;
        // The option is off, the room has space and one monster is left over, so this call stops
        // at the question that ClickYes then answers.
        f.Page.SaveMonsterBatch(false);
        f.Audio.Clear();

        PopupMsg.single!.ClickYes();

        Assert.Empty(f.Audio.StartsOf("Sword confirm"));
        Assert.Equal(0.5f, Kaldor.unitCrowdPlayer.vGlobalSkill.fTrapDamageToPoison);
        Assert.False(At(f, 1, 0).goBuildChk!.isShown);
        Assert.DoesNotContain(carried, Kaldor.current.dictSaveMonster.Keys);
        Assert.False(Kaldor.current.bFinishMonsterCompose);
    }
}
