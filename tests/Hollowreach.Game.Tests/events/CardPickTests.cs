/*
 * Confirms cards on the defence page of a fresh seeded run and checks what changes: the run's
 * counts, the reward sound, the next screen and whether a save is written. Most tests go through
 * Pick, which sets the pending command and the selected item and then confirms; where the item
 * comes from an offer, Open must have shown it first. The relic-stacking test calls GetRelic
 * directly, and the last two tests leave the offer through the skip question instead. Run state
 * lives in the static Kaldor, so a test arranges mode, task and queue after NewRun and before the
 * pick.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// Applying a confirmed card: each command's effect, sound and next screen, what it needs, and when the pick saves.
public sealed class CardPickTests
{
    /// <summary>
    /// Sums up the run as a tuple, which compares by value, so a before and an after can be checked
    /// with one Assert.Equal. Relics are summed over their stack counts, so a second copy of a held
    /// relic shows too. The other collections are only counted: swapping one entry for another
    /// would go unseen.
    /// </summary>
    private static (UIActionType Mode, int Queued, int Relics, int Monsters, int Rooms, int Components, int Prisoners) Run() =>
        (Kaldor.eDungeonUIType, Kaldor.listCardSelector.Count, Kaldor.current.dictRelic.Values.Sum(), Kaldor.dictCurrentBattleMon.Count,
            Kaldor.listDungeonSetData.Count, Kaldor.listRoomComponentSetData.Count, Kaldor.current.dictPrisoner.Count);

    /// <summary>
    /// Stands in for the tap and the button: the command and the selection must both be on the page
    /// before OnSelectCard reads them. A null item also passes true as the last argument of
    /// SetSelectItem, so the "nothing selected" cases need no separate path.
    /// </summary>
    private static void Pick(pageDefence page, CardCmd eCmd, ItemType eType, object? item)
    {
        page.eCardSelectCmd = eCmd;
        page.SetSelectItem(eType, item, item is null);
        page.OnSelectCard();
    }

    // Every command that needs a selected object, with none selected.
    [Theory]
    [InlineData(CardCmd.eRoom)]
    [InlineData(CardCmd.eRelic)]
    [InlineData(CardCmd.eCulture)]
    [InlineData(CardCmd.eEquipment)]
    [InlineData(CardCmd.eRareEquipment)]
    [InlineData(CardCmd.eMonEquipmentSet)]
    [InlineData(CardCmd.eBook)]
    [InlineData(CardCmd.ePrisoner)]
    [InlineData(CardCmd.eRoomComponent)]
    [InlineData(CardCmd.eRelicDestroyItem)]
    [InlineData(CardCmd.eRoomUpgradeItem)]
    [InlineData(CardCmd.eMonsterLvUpItem10)]
    public void A_pick_that_needs_an_object_does_nothing_and_saves_nothing_without_one(CardCmd eCmd)
    {
        using var f = NewRun();
        Open(f, "eRelic,3");
        // Puts the run in the state where a completed pick does save. Without it the "no save"
        // check would pass even if the command had gone through.
        InsideEvent();
        // Taken after Open, because opening the selector itself changes the screen and the queue.
        var before = Run();
        Assert.False(DayFlowRuns.Saves(f, () => Pick(f.Page, eCmd, ItemType.eNone, null)), $"{eCmd} without an object should not save");
        Assert.Equal(before, Run());
        Assert.Empty(f.Audio.StartsOf("get_reward"));
    }

    [Fact]
    public void No_pending_command_does_nothing()
    {
        using var f = NewRun();
        InsideEvent();
        var before = Run();
        // The reverse of the case above: a real relic is selected but no command is pending, so
        // the selection alone must grant nothing.
        Assert.False(DayFlowRuns.Saves(f, () => Pick(f.Page, CardCmd.eNone, ItemType.eRelic, RelicKey.eBiography)));
        Assert.Equal(before, Run());
    }

    [Fact]
    public void Each_granting_pick_gives_its_thing_with_the_reward_sound_and_moves_to_its_screen()
    {
        using var f = NewRun();
        var page = f.Page;

        Open(f, "eRoom,3");
        var room = Shown(page)[0].dataPlayerArea!;
        Pick(page, CardCmd.eRoom, ItemType.eRoom, room);
        // Assert.Same checks that the very object on the card is appended to the set, not an equal
        // copy.
        Assert.Same(room, Kaldor.listDungeonSetData[^1]);
        Assert.Equal(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
        Assert.Null(page.objSeleItem);

        f.Host.RunFor(0.2f);
        Open(f, "eRoomComponentPack,3");
        var component = Shown(page)[0].dataPlayerRoomComponent!;
        Pick(page, CardCmd.eRoomComponent, ItemType.eRoomComponent, component);
        Assert.Same(component, Kaldor.listRoomComponentSetData[^1]);
        Assert.Equal(UIActionType.eRoomComponentSet, Kaldor.eDungeonUIType);

        Open(f, "eCulture,3");
        var monster = Shown(page)[0].dataPlayerMonster!;
        // Counted after the offer is open and before the pick, so the difference of one belongs to
        // the pick and not to making the offered monsters.
        int monsters = Kaldor.dictCurrentBattleMon.Count;
        Pick(page, CardCmd.eCulture, ItemType.eUnit, monster);
        Assert.Equal(monsters + 1, Kaldor.dictCurrentBattleMon.Count);
        Assert.True(monster.uID > 0, "the picked monster joins the roster under an id of its own");
        Assert.Equal(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
        Assert.Single(f.Audio.StartsOf("PowerUp04_culture"));

        // Three picks but two reward sounds: the room and the component play get_reward, while the
        // monster plays PowerUp04_culture in its place.
        Assert.Equal(2, f.Audio.StartsOf("get_reward").Count);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, true)]
    [InlineData(BattleMode.eRush, false)]
    public void The_egg_queues_culture_first_and_fails_the_no_culture_quest_only_where_quests_count(BattleMode mode, bool failed)
    {
        using var f = NewRun();
        Kaldor.current.eBattleMode = mode;
        // With the queue emptied, the culture command found afterwards can only come from the
        // egg's own request.
        Kaldor.listCardSelector.Clear();
        // The egg is confirmed with no item, unlike the commands listed in the first theory.
        Pick(f.Page, CardCmd.eEgg, ItemType.eNone, null);
        Assert.Equal(failed, Kaldor.CheckQuestFail(QuestType.eNoCultureSurvival));
        // The pending command has already moved from eEgg to eCulture when Pick returns, so the
        // new offer is opened within the pick itself.
        Assert.Equal(CardCmd.eCulture, f.Page.eCardSelectCmd);
        Assert.Single(f.Audio.StartsOf("get_reward"));
    }

    // In the twins' world an ordinary monster hatches twice; a special one (it has a recipe) once.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_twins_world_adds_a_second_ordinary_monster(bool special, int added)
    {
        using var f = NewRun();
        Kaldor.current.eNowWorld = WorldKey.eTwinsEgg;
        // Picks the unit from the data tables rather than from an offer, so the test controls
        // whether it has a recipe. Heroes, eMawang, event and story units and grades above 4 are
        // left out, to keep both cases to otherwise plain monsters.
        var unit = BData.dictUnit.Values.First(u => u.eUnitType != UnitType.eHero && u.eUnitType != UnitType.eMawang && u.byGrade <= 4
            && (u.listRecipe.Count > 0) == special && !u.bEvent && !u.isStoryUnit);
        var monster = Kaldor.GetNewPlayerMonsterData(unit.sID, 0, -1, null, -1, true, -1, 0, 1f, true);
        int before = Kaldor.dictCurrentBattleMon.Count;
        int ofUnit = Kaldor.dictCurrentBattleMon.Values.Count(m => m.sID == unit.sID);
        Pick(f.Page, CardCmd.eCulture, ItemType.eUnit, monster);
        Assert.Equal(before + added, Kaldor.dictCurrentBattleMon.Count);
        // The total alone could grow by two through a different unit. Counting by sID as well
        // proves that the extra monster is of the picked kind: +2 without a recipe, +1 with one.
        Assert.Equal(ofUnit + added, Kaldor.dictCurrentBattleMon.Values.Count(m => m.sID == unit.sID));
    }

    [Fact]
    public void The_biography_is_used_up_once_by_a_culture_pick()
    {
        using var f = NewRun();
        // Two copies, so that using up one (2 to 1) can be told from removing the relic
        // altogether.
        Kaldor.current.dictRelic[RelicKey.eBiography] = 2;
        Open(f, "eCulture,3");
        // Opening the offer must not spend the relic; the pick does.
        Assert.Equal(2, Kaldor.GetRelicCount(RelicKey.eBiography));
        Pick(f.Page, CardCmd.eCulture, ItemType.eUnit, Shown(f.Page)[0].dataPlayerMonster);
        Assert.Equal(1, Kaldor.GetRelicCount(RelicKey.eBiography));
    }

    [Theory]
    [InlineData(10023, false)]
    [InlineData(10001, true)]
    public void Only_the_dragon_hero_taken_prisoner_removes_the_dragon_hunter_mark(short hero, bool kept)
    {
        using var f = NewRun();
        Kaldor.current.dictRelic[RelicKey.eDragonHunterMark] = 1;
        // The capture moves the day on; held on its open task, the step leaves the run as the pick made it.
        f.Page.eNowSceneTypeSub = SceneType.eMonsterEquipmentSetting;
        int prisoners = Kaldor.current.dictPrisoner.Count;
        // The hero travels as a boxed short. Unboxing needs the exact type, so widening the
        // parameter to int could break code that casts the item back to short.
        Pick(f.Page, CardCmd.ePrisoner, ItemType.eHero, hero);
        Assert.Equal(prisoners + 1, Kaldor.current.dictPrisoner.Count);
        Assert.Equal(kept, Kaldor.CheckRelic(RelicKey.eDragonHunterMark));
        Assert.Single(f.Audio.StartsOf("get_reward"));
        Assert.Null(f.Page.objSeleItem);
    }

    // Inside an event task the pick is saved at once; after a battle the next save point saves it.
    [Theory]
    [InlineData(TaskKey.eEvent, EventKey.eNone, true)]
    [InlineData(TaskKey.eEvent, EventKey.eBattle, false)]
    [InlineData(TaskKey.eGeneralBattle, EventKey.eNone, false)]
    public void A_pick_saves_itself_only_inside_an_event(TaskKey task, EventKey lastEvent, bool saved)
    {
        using var f = NewRun();
        Open(f, "eRelic,3");
        var relic = Shown(f.Page)[0].eRelicKey;
        Kaldor.current.eTaskTree![5, 0] = task;
        // One row holding column 5, row 0: it points at the tree cell set just above, so the two
        // must be changed together.
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        Kaldor.current.eLastActionEventKey = lastEvent;
        // The relic's grant moves the day on, whose own save the day's step makes once it is back on the tree; the
        // task recorded keeps the step on the open task, so only the pick's own save can be seen here.
        f.Page.eNowSceneTypeSub = SceneType.eMonsterEquipmentSetting;
        bool stored = DayFlowRuns.Saves(f, () => Pick(f.Page, CardCmd.eRelic, ItemType.eRelic, relic));
        Assert.Equal(saved, stored);
        // Checked in all three cases, so a missing save cannot be explained by a pick that failed.
        Assert.True(Kaldor.CheckRelic(relic));
        if (saved)
        {
            Assert.True(DayFlowRuns.StoredSave(f).dictRelic.ContainsKey(relic), "the stored save holds the picked relic");
        }
    }

    [Fact]
    public void A_held_relic_that_does_not_stack_is_not_given_again_but_the_day_still_moves_on()
    {
        using var f = NewRun();
        // bLoop marks the relics that stack; this one does not, and already holding one copy makes
        // the next grant a repeat.
        var once = BData.dictRelic.Values.First(r => !r.bLoop && r.byGrade <= 2).eKey;
        Kaldor.current.dictRelic[once] = 1;
        Kaldor.listCardSelector.Clear();
        // Queued but not opened: if the selector shows a room offer afterwards, the day's step
        // must have taken this request.
        Kaldor.listCardSelector.Add("eRoom,3");
        f.Page.GetRelic(once, false);
        Assert.Equal(1, Kaldor.GetRelicCount(once));
        Assert.Empty(f.Audio.StartsOf("get_reward"));
        // The day's step served the queue.
        Assert.Equal((UIActionType.eCardSelector, CardCmd.eRoom), (Kaldor.eDungeonUIType, f.Page.eCardSelectCmd));

        var loop = BData.dictRelic.Values.First(r => r.bLoop).eKey;
        int held = Kaldor.GetRelicCount(loop);
        Kaldor.listCardSelector.Add("eEquipment,3");
        f.Page.GetRelic(loop, false);
        f.Host.RunFor(0.2f);
        f.Page.GetRelic(loop, false);
        // Counts from what the run already held, since a stacking relic may be there from the
        // start. Two grants give held + 2 and two sounds; the refused relic above added none.
        Assert.Equal(held + 2, Kaldor.GetRelicCount(loop));
        Assert.Equal(2, f.Audio.StartsOf("get_reward").Count);
        // Given without the day's step: the queued request still waits.
        Assert.Equal(["eEquipment,3"], Kaldor.listCardSelector);
    }

    [Fact]
    public void Skipping_asks_the_default_question_and_confirming_drops_the_offer()
    {
        using var f = NewRun();
        Open(f, "eRoom,3");
        // Empty message and command make SkipCardSelect fall back to its defaults, text UI0176 and
        // the command SkipRewardSelect, which the checks below expect.
        f.Page.strSkipMsg = "";
        f.Page.strSkipCmd = "";
        f.Page.SkipCardSelect();
        f.Host.Step();
        var question = PopupMsg.single!;
        Assert.Equal(BData.GetStrings("UI0176"), question.textMsg!.Content);
        Assert.Equal("SkipRewardSelect", f.Page.strSkipCmd);
        Assert.Single(f.Audio.StartsOf("click"));
        f.Host.RunFor(0.5f);
        f.Host.Click(question.goYes!);
        f.Host.RunFor(3f);
        Assert.NotEqual(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void Skipping_the_rush_dungeon_menu_names_the_task_and_the_points_left_and_confirming_spends_them()
    {
        using var f = NewRun();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nAPDungeon = 4;
        Open(f, "eDungeon,3");
        f.Page.SkipCardSelect();
        f.Host.Step();
        // Builds the expected question from the same string and action tables the game reads, so a
        // reworded text does not break the test. [V1] takes the task's name and [V2] the 4 points
        // set above.
        string expected = BData.GetStrings("ui_remain_ap").Replace("[V1]", BData.GetAction(TaskKey.eDungeon).strName, StringComparison.Ordinal)
            .Replace("[V2]", "4", StringComparison.Ordinal);
        Assert.Equal(expected, PopupMsg.single!.textMsg!.Content);
        Assert.Equal(expected, f.Page.strSkipMsg);
        f.Host.RunFor(0.5f);
        f.Host.Click(PopupMsg.single.goYes!);
        f.Host.RunFor(3f);
        // Confirming takes all the points, from 4 to 0, not one; the skip flag must also be down
        // again once it is done.
        Assert.Equal(0, Kaldor.nAPDungeon);
        Assert.False(f.Page.bSkipDungeon);
    }

    /// <summary>
    /// Makes an event the last task played, with no battle as its last event: the one combination
    /// in the saving theory above where a pick saves itself. It writes into the task tree, so it
    /// needs a run that has already been started.
    /// </summary>
    private static void InsideEvent()
    {
        Kaldor.current.eTaskTree![5, 0] = TaskKey.eEvent;
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        Kaldor.current.eLastActionEventKey = EventKey.eNone;
    }
}
