/*
 * Drives the defence page through building, changing, merging and skipping queued rooms, then
 * checks the page's previews and the run state held in the static Kaldor. The page tests share one
 * path: NewRun starts a run, Put and Queue supply built and queued rooms, SetBuildArea picks the
 * cell, and OnDungeonRoomSet, OnDungeonRoomChn or OnDungeonRoomUpg commits. Rooms set with Put are
 * followed by Refresh before the page is used. Timed tests then advance the host with RunFor to
 * see the follow-up step wait, run or hold. The last test needs no run, as it calls only the
 * comparer.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Building.BuildingRuns;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Building;

/// <summary>Building the queued rooms on the grid: previews, refusals, what follows a placement, skipping.</summary>
public sealed class RoomBuildingTests
{
    /// <summary>
    /// The 650 experience worked out below is spent on the built room's levels: 100 takes it to
    /// level 1 and 200 to level 2, leaving 350. The preview fraction of 0.875 equals 350 out of
    /// 400. The merged room keeps kind a, the built one, although b was queued.
    /// </summary>
    [Fact]
    public void A_queued_room_merged_into_a_built_one_previews_its_whole_experience_and_the_merge_keeps_the_kind()
    {
        using var f = NewRun();
        RoomKey[] fights = Plain(RoomType.eFight);
        RoomKey a = Levelling(fights[0]), b = Levelling(fights[1]);
        // The expected amounts in this test hold for a bonus of 1; another value would shift the
        // level needs they are computed from.
        Kaldor.fRoomNeedExpBonus = 1f;
        PlayerAreaData cell = Put(0, 0, a);
        Refresh(f);
        PlayerAreaData pending = Queue(b, level: 2, exp: 50);

        // 50 held, 100 + 200 for the levels below, 100 for grade 1, 700, less 500 for not upgraded.
        Assert.Equal(650, Kaldor.GetAccuRoomExp(pending));
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(cell.uID);

        PlayerAreaData upg = f.Page.dataDungeonUpg!;
        Assert.Equal((a, 2, 350L), (upg.eRoomID, upg.nLevel, upg.uNewExp));
        Assert.Equal(0.875f, pageDefence.PreviewFraction(upg));
        Assert.True(f.Page.btnDungeonUpg!.Node.ActiveSelf);
        Assert.True(f.Page.btnDungeonChn!.Node.ActiveSelf);
        Assert.False(f.Page.btnDungeonSet!.Node.ActiveSelf);
        // The counter is read before the merge, so the last assertion depends only on the rise of
        // one and not on where the run's count starts.
        long reinforced = Kaldor.GetLong(ValueKey.eRoomRein);

        f.Page.OnDungeonRoomUpg();

        // The cell is read again from Kaldor, which proves that the merge stored the previewed
        // level and experience instead of only showing them.
        PlayerAreaData now = Kaldor.GetPlayerAreaData(cell.uID)!;
        Assert.Equal((a, 2, 350L), (now.eRoomID, now.nLevel, now.uNewExp));
        Assert.Empty(Kaldor.listDungeonSetData);
        Assert.Equal(reinforced + 1, Kaldor.GetLong(ValueKey.eRoomRein));
    }

    /// <summary>
    /// In contrast to the merge, the preview carries the queued room's raw 50 experience at its own
    /// level 2, not the 650 its whole growth would be worth.
    /// </summary>
    [Fact]
    public void In_a_story_run_a_built_cell_offers_only_the_change_which_brings_only_the_queued_room_s_experience()
    {
        using var f = NewRun();
        RoomKey[] fights = Plain(RoomType.eFight);
        RoomKey a = Levelling(fights[0]), b = Levelling(fights[1]);
        Kaldor.fRoomNeedExpBonus = 1f;
        PlayerAreaData cell = Put(0, 0, a);
        // Level 5 differs from the queued room's level 2, so a preview that kept anything of the
        // built room's level would fail the check.
        cell.nLevel = 5;
        Refresh(f);
        Queue(b, level: 2, exp: 50);
        // The mode must be set before SetBuildArea, since that call is the one expected to hide
        // the merge button and prepare the change preview.
        Kaldor.current.eBattleMode = BattleMode.eStory;

        f.Page.SetBuildArea(cell.uID);

        Assert.False(f.Page.btnDungeonUpg!.Node.ActiveSelf);
        Assert.True(f.Page.btnDungeonChn!.Node.ActiveSelf);
        PlayerAreaData chn = f.Page.dataDungeonChn!;
        Assert.Equal((b, 2, 50L, cell.uID), (chn.eRoomID, chn.nLevel, chn.uNewExp, chn.uID));
    }

    /// <summary>
    /// Picks the setup and the handler of the theory below. ChangeToSecondUnique aims at a built
    /// fight room and goes through OnDungeonRoomChn; SecondUnique and SecondPrison aim at an empty
    /// cell and go through OnDungeonRoomSet.
    /// </summary>
    public enum Refusal { SecondUnique, ChangeToSecondUnique, SecondPrison, OnlyAltarAway }

    [Theory]
    [InlineData(Refusal.SecondUnique, pageDefence.MsgUniqueFacility)]
    [InlineData(Refusal.ChangeToSecondUnique, pageDefence.MsgUniqueFacility)]
    [InlineData(Refusal.SecondPrison, pageDefence.MsgUniqueRoom)]
    public void What_the_dungeon_cannot_hold_twice_is_refused_and_nothing_changes(Refusal refusal, string message)
    {
        using var f = NewRun();
        RoomKey fight = Plain(RoomType.eFight)[0];
        // Prisons and altars are filtered out so that the refusal comes from the unique rule
        // alone; a second prison is answered with a different message.
        RoomKey unique = First(r => r.bUnique && r.listRecipe.Count > 0 && !r.bPrison && !r.bAlter);
        RoomKey prison = First(r => r.bPrison);
        Put(0, 0, refusal == Refusal.SecondPrison ? prison : unique);
        PlayerAreaData target = Put(1, 0, refusal == Refusal.ChangeToSecondUnique ? fight : RoomKey.eNone);
        Refresh(f);
        Queue(refusal == Refusal.SecondPrison ? prison : unique);
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(target.uID);

        if (refusal == Refusal.ChangeToSecondUnique)
        {
            f.Page.OnDungeonRoomChn();
        }
        else
        {
            f.Page.OnDungeonRoomSet();
        }

        Assert.Equal(BData.GetStrings(message), Shown());
        // A refusal must not use up the queued room, and the target must still hold what it held
        // before: the fight room for a change, eNone otherwise.
        Assert.Single(Kaldor.listDungeonSetData);
        Assert.Equal(refusal == Refusal.ChangeToSecondUnique ? fight : RoomKey.eNone, Kaldor.GetPlayerAreaData(target.uID)!.eRoomID);
    }

    /// <summary>
    /// The change stops at a question instead of a refusal. Until it is answered with yes nothing
    /// may be applied, so after ClickNo both the altar on the cell and the queued fight room are
    /// still there.
    /// </summary>
    [Fact]
    public void Changing_the_only_altar_away_asks_first_and_no_keeps_everything()
    {
        using var f = NewRun();
        RoomKey altar = First(r => r.bAlter), fight = Plain(RoomType.eFight)[0];
        PlayerAreaData cell = Put(0, 0, altar);
        Refresh(f);
        Queue(fight);
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(cell.uID);

        f.Page.OnDungeonRoomChn();

        PopupMsg question = PopupMsg.single!;
        Assert.Equal(pageDefence.RoomChangeQuestion, question.strCmd);
        Assert.Equal(BData.GetStrings(pageDefence.MsgRoomChangeLosesUnique).Replace("[V1]", BData.GetStrings("ui_alter")), question.textMsg!.Content);
        question.ClickNo();
        Assert.Equal(altar, Kaldor.GetPlayerAreaData(cell.uID)!.eRoomID);
        Assert.Single(Kaldor.listDungeonSetData);
    }

    [Fact]
    public void In_a_story_run_a_new_prison_empties_every_other_prison_and_asks_nothing()
    {
        using var f = NewRun();
        RoomKey prison = First(r => r.bPrison);
        // Two old prisons are needed to show that all of them are emptied; with one, clearing just
        // the first match would pass as well.
        PlayerAreaData old1 = Put(0, 0, prison), old2 = Put(0, 1, prison);
        Refresh(f);
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Queue(prison);
        PlayerAreaData target = Kaldor.GetPlayerAreaData(Id(1, 0))!;
        f.Page.SetBuildArea(target.uID);

        f.Page.OnDungeonRoomSet();

        // No message at all separates this from the refusal of a second prison outside a story
        // run.
        Assert.Null(Shown());
        Assert.Equal(prison, Kaldor.GetPlayerAreaData(target.uID)!.eRoomID);
        Assert.All(new[] { old1, old2 }, c => Assert.Equal(RoomKey.eNone, Kaldor.GetPlayerAreaData(c.uID)!.eRoomID));
    }

    /// <summary>
    /// The wait is half a second of game time, so the time scale shortens it for the host. At scale
    /// 1 it is still running after 0.45 and over by 0.6; at scale 2 it lasts 0.25, so it is running
    /// at 0.2 and over by 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.45f, 0.6f)]
    [InlineData(2f, 0.2f, 0.3f)]
    public void A_trap_room_built_last_runs_the_day_step_half_a_game_second_later(float scale, float before, float after)
    {
        using var f = NewRun();
        // A trap room with no monster places leaves nothing to station, and it is the only room
        // queued, so the build leads straight to the day step.
        RoomKey trap = Plain(RoomType.eTrap).First(k => BData.GetRoom(k).nBatchMonster == 0);
        Queue(trap);
        PlayerAreaData cell = Kaldor.GetPlayerAreaData(Id(0, 0))!;
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(cell.uID);
        f.Host.Runtime.Clock.TimeScale = scale;

        f.Page.OnDungeonRoomSet();

        Assert.Equal(trap, Kaldor.GetPlayerAreaData(cell.uID)!.eRoomID);
        Assert.True(f.Page.isPlayingRoomMonsterParticle);
        f.Host.RunFor(before);
        Assert.True(f.Page.crWaitAndAction is { IsRunning: true });
        // Only the difference is run, which brings the total since the build to the second bound.
        f.Host.RunFor(after - before);
        Assert.Null(f.Page.crWaitAndAction);
        Assert.False(f.Page.isPlayingRoomMonsterParticle);
        Assert.Empty(f.Page.listBatchParticleArea);
    }

    /// <summary>
    /// At time scale 0 no game time passes, so two host seconds, four times the normal wait, leave
    /// the coroutine still running.
    /// </summary>
    [Fact]
    public void A_paused_clock_holds_the_day_step_after_a_build()
    {
        using var f = NewRun();
        Queue(Plain(RoomType.eTrap).First(k => BData.GetRoom(k).nBatchMonster == 0));
        f.Page.SetBuildArea(Id(0, 0));
        f.Host.Runtime.Clock.TimeScale = 0f;

        f.Page.OnDungeonRoomSet();
        f.Host.RunFor(2f);

        Assert.True(f.Page.crWaitAndAction is { IsRunning: true });
    }

    /// <summary>
    /// Placement is recorded in several places that must agree: each monster's uBattleAreaUID, the
    /// lookup by area and the cell's own list. The new trap room has no monster places, so all
    /// three stationed monsters lose theirs and every record has to be empty.
    /// </summary>
    [Fact]
    public void A_change_replacing_a_fight_room_with_nothing_left_queued_opens_monster_placement_and_unplaces_what_no_longer_fits()
    {
        using var f = NewRun();
        RoomKey fight = Plain(RoomType.eFight)[0];
        RoomKey trap = Plain(RoomType.eTrap).First(k => BData.GetRoom(k).nBatchMonster == 0);
        PlayerAreaData cell = Put(0, 0, fight);
        List<PlayerMonsterData> three = Station(cell.uID, 3);
        Refresh(f);
        Queue(trap);
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(cell.uID);

        f.Page.OnDungeonRoomChn();

        Assert.Equal(trap, Kaldor.GetPlayerAreaData(cell.uID)!.eRoomID);
        Assert.All(three, m => Assert.Equal(0L, m.uBattleAreaUID));
        Assert.Empty(Kaldor.GetBatchMonsterByArea(cell.uID));
        Assert.Empty(Kaldor.GetPlayerAreaData(cell.uID)!.listBatchMonster!);
        Assert.Equal(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
        // The changed cell is also noted in the run's list of room changes.
        Assert.Contains(cell.uID, Kaldor.current.listRoomChange);
    }

    // The queued room's places against the monsters already on the cell decide whether placement follows.
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void With_rooms_still_queued_the_building_screen_comes_back_and_placement_follows_only_for_free_places(int places, bool toPlacement)
    {
        using var f = NewRun();
        RoomKey kind = Levelling(Plain(RoomType.eFight)[0], places);
        // Two rooms are queued so that one is left after the build; that remainder is what brings
        // the page back to eDungeonSet.
        Queue(kind);
        Queue(kind);
        // Cleared first, so a true value at the end can only come from the build.
        Kaldor.bDungeonSetToMonSet = false;
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(Id(0, 0));

        f.Page.OnDungeonRoomSet();

        Assert.Single(Kaldor.listDungeonSetData);
        Assert.Equal(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
        Assert.Equal(toPlacement, Kaldor.bDungeonSetToMonSet);
    }

    [Fact]
    public void Cell_taps_are_ignored_while_the_placement_effect_plays()
    {
        using var f = NewRun();
        RoomKey kind = Plain(RoomType.eFight)[0];
        Queue(kind);
        Queue(kind);
        Switch(f.Page, UIActionType.eDungeonSet);
        f.Page.SetBuildArea(Id(0, 0));
        f.Page.OnDungeonRoomSet();
        // Guards the test's premise: without the effect playing, the tap below would prove nothing
        // about being ignored.
        Assert.True(f.Page.isPlayingRoomMonsterParticle);

        At(f, 1, 0).OnTap();

        Assert.NotEqual(Id(1, 0), f.Page.uBuildAreaUID);
    }

    /// <summary>
    /// SkipBuild only opens the question, and the queues are emptied by the answer yes. One answer
    /// removes the head of both queues, here their only entries, so neither building step has
    /// anything left to return to.
    /// </summary>
    [Fact]
    public void One_skip_drops_the_first_queued_room_and_component_and_runs_the_day_step()
    {
        using var f = NewRun();
        Queue(Plain(RoomType.eFight)[0]);
        Kaldor.listRoomComponentSetData.Add(new PlayerRoomComponentData { eKey = BData.dictRoomComponent.Keys.First() });
        Switch(f.Page, UIActionType.eDungeonSet);

        f.Page.SkipBuild();
        Assert.Equal(pageDefence.SkipBuildQuestion, PopupMsg.single!.strCmd);
        PopupMsg.single.ClickYes();

        Assert.Empty(Kaldor.listDungeonSetData);
        Assert.Empty(Kaldor.listRoomComponentSetData);
        // The day's step switches behind its closing fade.
        f.Host.RunFor(3f);
        Assert.NotEqual(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
        Assert.NotEqual(UIActionType.eRoomComponentSet, Kaldor.eDungeonUIType);
    }

    /// <summary>
    /// The first SetBuildArea uses up the single relic and marks its preview. The second tap finds
    /// none, so its preview is unmarked and belongs to the new cell.
    /// </summary>
    [Fact]
    public void The_upgrade_relic_held_once_marks_only_the_first_tap_s_previews()
    {
        using var f = NewRun();
        Kaldor.current.dictRelic[RelicKey.eUnknowRelic3] = 1;
        Queue(Plain(RoomType.eFight)[0]);
        Switch(f.Page, UIActionType.eDungeonSet);

        f.Page.SetBuildArea(Id(0, 0));
        Assert.True(f.Page.dataDungeonSet!.bRoomUpgrade);
        Assert.False(Kaldor.CheckRelic(RelicKey.eUnknowRelic3));

        f.Page.SetBuildArea(Id(1, 0));
        Assert.False(f.Page.dataDungeonSet!.bRoomUpgrade);
        Assert.Equal(Id(1, 0), f.Page.dataDungeonSet.uID);
    }

    [Fact]
    public void Rooms_are_visited_column_by_column_then_row_by_row()
    {
        (int X, int Y)[] cells = [(1, 0), (0, 1), (1, -2), (0, -1)];
        long[] ids = [.. cells.Select(c => Id(c.X, c.Y))];
        // Indices are sorted instead of cells, which keeps every id paired with its position while
        // the order changes.
        var order = Enumerable.Range(0, cells.Length).ToList();
        order.Sort((i, j) => pageDefence.CompareColumnThenRow(ids[i], cells[i], ids[j], cells[j]));

        // X decides first and Y only breaks ties, so (0, 1) comes before (1, -2) despite its
        // larger Y.
        Assert.Equal([(0, -1), (0, 1), (1, -2), (1, 0)], order.Select(i => cells[i]));
        // Equal ids compare as 0 even with different positions, as a sort may compare an element
        // with itself.
        Assert.Equal(0, pageDefence.CompareColumnThenRow(5, (0, 0), 5, (3, 3)));
    }
}
