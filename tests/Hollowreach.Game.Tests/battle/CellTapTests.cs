/*
 * Builds a three-by-three dungeon page in one screen mode, sets up a cell's room and the page's
 * selection, taps the cell and reads back what changed. What a tap does depends on the static
 * Kaldor.eDungeonUIType, which is set after the fixture is built and before the tap. Refusals are
 * read from the live message popup, and placements from the monster, the waiting list and the
 * cell's flag. Several tests step the host before they assert, because popups, sounds, effects and
 * the clearing of the placement flag are checked after a step. Two tests need no page and check
 * the tap distance and the marker's pulse as plain functions.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Taps on laid-out cells in the dungeon screens, and placing monsters by tap.</summary>
public sealed class CellTapTests
{
    /// <summary>
    /// The mode is a static value, so it is set after the fixture exists and stays until something
    /// else writes it. The caller owns the returned fixture and disposes it with a using block. The
    /// cell handed back is the one at column 1, row 0.
    /// </summary>
    private static (DefenceFixture F, Area Cell) Dungeon(UIActionType mode)
    {
        DefenceFixture f = ThreeByThree();
        Kaldor.eDungeonUIType = mode;
        return (f, At(f, 1, 0));
    }

    /// <summary>
    /// Null stands for no living popup, so a test can assert the absence of a message as well as
    /// its text.
    /// </summary>
    private static string? Message => PopupMsg.single is { IsAlive: true } popup ? popup.textMsg?.Content : null;

    /// <summary>
    /// Puts a monster in the page's list of unplaced ones without touching uBattleArea, whose 0 the
    /// tests read as "in no cell". In a test that calls this once, index 0 selects the monster and
    /// index 1 is already past the end.
    /// </summary>
    private static PlayerMonsterData Waiting(DefenceFixture f, long uID)
    {
        var monster = new PlayerMonsterData { uID = uID, sID = 1 };
        f.Page.listNonLocPlayerMon.Add(monster);
        return monster;
    }

    /// <summary>
    /// Two separate grounds for refusal: a trap room is refused even with capacity 3, and a fight
    /// room is refused when its capacity is 0. The room key is the same in both rows, so the type
    /// and the capacity decide.
    /// </summary>
    [Theory]
    [InlineData(RoomType.eTrap, 3, "UI0084")]
    [InlineData(RoomType.eFight, 0, "UI0044")]
    public void A_room_that_takes_no_monster_says_why(RoomType type, int capacity, string message)
    {
        var (f, cell) = Dungeon(UIActionType.eMonsterSet);
        using (f)
        {
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = type, nMaxBatchMonster = capacity };
            PlayerMonsterData monster = Waiting(f, 501);
            f.Page.nSelectBatchMonsterPos = 0;

            cell.OnTap();
            f.Host.Step();

            Assert.Equal(BData.GetStrings(message), Message);
            Assert.Equal(0L, monster.uBattleArea);
            // A refusal must not use up the monster: it stays in the waiting list and can still be
            // placed elsewhere.
            Assert.Single(f.Page.listNonLocPlayerMon);
        }
    }

    // Whether the first-placement mark is set: the no-monster quest fails only without it.
    [Theory]
    [InlineData(0L, true)]
    [InlineData(7L, false)]
    public void Placing_the_last_waiting_monster_leaves_no_selection(long firstPlaced, bool questFails)
    {
        var (f, cell) = Dungeon(UIActionType.eMonsterSet);
        using (f)
        {
            Kaldor.current.eBattleMode = BattleMode.eNormal;
            // Written before the tap, so the placement already runs with the mark in its row's
            // state; the quest is asked only afterwards.
            Kaldor.SetLong(ValueKey.eFirstBatchMonID_1, firstPlaced);
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eFight, nMaxBatchMonster = 3 };
            PlayerMonsterData monster = Waiting(f, 502);
            f.Page.nSelectBatchMonsterPos = 0;

            cell.OnTap();

            Assert.Equal(cell.uAreaUID, monster.uBattleArea);
            Assert.Empty(f.Page.listNonLocPlayerMon);
            // The list is now empty, so the old index 0 would point past its end; -1 is the value
            // for no selection.
            Assert.Equal(-1, f.Page.nSelectBatchMonsterPos);
            // The flag is up straight after the tap and down after one host step, so it has to be
            // read before Step is called.
            Assert.True(cell.bMonsterBatch);
            Assert.Equal(questFails, Kaldor.CheckQuestFail(QuestType.eSurvivalNoMonster));
            f.Host.Step();
            Assert.False(cell.bMonsterBatch);
        }
    }

    // The room's placement effect shows only while the dungeon page is on top.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_placement_shows_the_room_effect_only_while_the_page_is_on_top(bool onTop)
    {
        var (f, cell) = Dungeon(UIActionType.eMonsterSet);
        using (f)
        {
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eFight, nMaxBatchMonster = 3 };
            Waiting(f, 505);
            f.Page.nSelectBatchMonsterPos = 0;
            if (!onTop)
            {
                // A message popup on top takes the focus from the page. The check of isFocusedMain
                // below confirms that this set-up worked before the effect is judged.
                UIMgr.SetMsg("covering the page");
            }

            cell.OnAutoMonsterBatch();
            f.Host.Step();

            Assert.Equal(onTop, f.Page.isFocusedMain);
            // The flag is cleared in both rows, so a placement under a popup leaves no effect
            // waiting to be shown later.
            Assert.False(cell.bMonsterBatch);
            // The effect may have no entry at all when it was not shown, and an entry may hold
            // copies that are not playing; both count as not shown.
            bool shown = ParticleMgr.dicParticle.TryGetValue(Area.SpawnEffect, out var copies) && copies.Any(c => c.isPlaying);
            Assert.Equal(onTop, shown);
        }
    }

    [Fact]
    public void A_selection_past_the_list_places_nothing()
    {
        var (f, cell) = Dungeon(UIActionType.eMonsterSet);
        using (f)
        {
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eFight, nMaxBatchMonster = 3 };
            PlayerMonsterData monster = Waiting(f, 503);
            // The list holds one monster, so index 1 is the first position outside it. The tap has
            // to leave the monster and the flag alone instead of failing on the index.
            f.Page.nSelectBatchMonsterPos = 1;

            cell.OnTap();

            Assert.Equal(0L, monster.uBattleArea);
            Assert.False(cell.bMonsterBatch);
        }
    }

    [Fact]
    public void A_shrine_cannot_be_rebuilt_and_another_cell_shows_its_marker()
    {
        var (f, cell) = Dungeon(UIActionType.eDungeonSet);
        using (f)
        {
            Area other = f.Page.dictArea[Id(0, 0)];
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eShrine };
            // The other cell is tapped first, so the test also shows that the refused tap on the
            // shrine leaves an existing marker where it was.
            other.OnTap();
            cell.OnTap();
            f.Host.Step();

            Assert.Equal(BData.GetStrings("UI0102"), Message);
            Assert.False(cell.isBuildChkShown);
            Assert.True(other.isBuildChkShown);
        }
    }

    [Theory]
    [InlineData(UIActionType.eDungeonSet)]
    [InlineData(UIActionType.eMonsterSet)]
    [InlineData(UIActionType.eRoomUpgrade)]
    [InlineData(UIActionType.eNone)]
    public void An_entrance_takes_no_tap_in_any_mode(UIActionType mode)
    {
        var (f, _) = Dungeon(mode);
        using (f)
        {
            Area entrance = f.Page.dictArea[Id(-1, 0)];
            // The cell at column -1 is given something to react to: a shrine, which gives a
            // message on an ordinary cell in the building mode, and a selected waiting monster for
            // the placing mode. Silence in those modes therefore comes from the cell being an
            // entrance.
            entrance.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eShrine };
            PlayerMonsterData monster = Waiting(f, 504);
            f.Page.nSelectBatchMonsterPos = 0;
            // Drops the sounds started during the set-up, so the check below counts just those of
            // the tap.
            f.Audio.Clear();

            entrance.OnTap();
            f.Host.Step();

            Assert.Null(Message);
            Assert.False(entrance.isBuildChkShown);
            Assert.Equal(0L, monster.uBattleArea);
            Assert.Empty(f.Audio.StartsOf("click_button"));
        }
    }

    // A component of the fight type on the left card: a fight room takes it, a trap room says which type it is.
    [Theory]
    [InlineData(RoomType.eFight, true)]
    [InlineData(RoomType.eTrap, false)]
    public void A_room_component_goes_only_to_a_room_of_its_type(RoomType roomType, bool taken)
    {
        var (f, cell) = Dungeon(UIActionType.eRoomComponentSet);
        using (f)
        {
            // Taken from the game data by type, so the test depends on some fight component
            // existing and not on a particular key.
            RoomComponentData component = BData.dictRoomComponent.Values.First(c => c.eType == RoomType.eFight);
            var card = f.Page.itemLeftCard!;
            card.dataPlayerRoomComponent = new PlayerRoomComponentData { eKey = component.eKey };
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = roomType };
            f.Audio.Clear();

            cell.OnTap();
            f.Host.Step();

            Assert.Equal(taken, cell.isBuildChkShown);
            Assert.Equal(taken, f.Audio.StartsOf("click").Any());
            // Built as the screen builds it, with the type of the tapped room put in for [V1]. The
            // refused row is the trap room, hence eTrap; the other row expects no message at all.
            string refusal = BData.GetStrings("ui_unable_set_room_component").Replace("[V1]", Kaldor.GetRoomTypeText(RoomType.eTrap));
            Assert.Equal(taken ? null : refusal, Message);
        }
    }

    [Fact]
    public void Without_a_component_on_the_left_card_a_tap_clears_the_choice()
    {
        var (f, cell) = Dungeon(UIActionType.eRoomComponentSet);
        using (f)
        {
            cell.scRoom = new Room { eRoom = RoomKey.eHeal, eType = RoomType.eFight };
            // The marker and the right card are both switched on before the tap, since the checks
            // below would prove nothing if they had been off from the start.
            cell.SetBuildChk(true);
            f.Page.itemRightCard!.Node.SetActive(true);

            cell.OnTap();

            Assert.False(cell.isBuildChkShown);
            Assert.False(f.Page.itemRightCard!.Node.ActiveSelf);
        }
    }

    // Movement between press and release along each axis.
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(10f, -10f, true)]
    [InlineData(11f, 0f, false)]
    [InlineData(0f, -11f, false)]
    public void Only_a_release_near_the_press_is_a_tap(float dx, float dy, bool tap) =>
        Assert.Equal(tap, Area.IsTap(new Vector3(200f, 300f, 0f), new Vector2(200f + dx, 300f + dy)));

    /// <summary>
    /// At phase 0.5 a base of 2 grows to 2.3, and at phase 0 the base comes back unchanged. The
    /// vectors are compared without a tolerance, so even a reordering of the single-precision
    /// arithmetic can make this fail.
    /// </summary>
    [Fact]
    public void The_marker_pulses_with_the_card_click_phase()
    {
        Assert.Equal(new Vector2(2.3f, 2.3f), BuildChk.PulseScale(new Vector2(2f, 2f), 0.5f));
        Assert.Equal(Vector2.One, BuildChk.PulseScale(Vector2.One, 0f));
    }
}
