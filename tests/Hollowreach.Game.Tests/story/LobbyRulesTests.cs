/*
 * Calls Lobby, InvadeArmy and InvadeCampOrder directly, without opening a page, and reads the
 * outcome from their results and from Kaldor's static state. Tests that need a run create a
 * ShippedRunFixture first, mostly through StoryRun, then set the flags, souls or camps their rule
 * depends on. Roster adds monsters to that run and returns the candidates, which go into
 * InvadeArmy.Init; selecting, pricing, paying and starting all work on the list given there.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The story lobby's rules and the invasion's army and camp order, on the shipped content.</summary>
public sealed class LobbyRulesTests
{
    /// <summary>
    /// Mode and day are set after the fixture is built, so its own set-up cannot overwrite them.
    /// The caller owns the fixture and must dispose it.
    /// </summary>
    private static ShippedRunFixture StoryRun(int day = 10)
    {
        var run = new ShippedRunFixture();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.nDay = day;
        return run;
    }

    private static List<PlayerMonsterData> Roster(int count, byte grade = 0)
    {
        // One unit kind serves the whole roster, so its monsters share unit and grade and are told
        // apart by uID. First throws if the content has no ordinary monster.
        short sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster && !u.bEvent).sID;
        for (int i = 0; i < count; i++)
        {
            Kaldor.CreateNewPlayerMonster(new PlayerMonsterData { sID = sID, byGrade = grade }, false);
        }
        return InvadeArmy.Candidates();
    }

    /// <summary>
    /// The rules are tried in the order HP, gold, balance. HP 0.5 with 10 gold gives eWorried
    /// although the gold alone would anger, and 40 gold gives eAngry although a balance of 5 would
    /// smile. Both limits are inclusive: 0.5 still worries and 50 still angers.
    /// </summary>
    public static TheoryData<string, float, long, long, LobbyFace> FaceCases => new()
    {
        { "half HP worries before anything", 0.5f, 10, 5, LobbyFace.eWorried },
        { "little gold angers", 0.6f, 40, 5, LobbyFace.eAngry },
        { "fifty gold still angers", 1f, 50, 0, LobbyFace.eAngry },
        { "a day's loss annoys", 1f, 100, -1, LobbyFace.eAnnoyed },
        { "a day's gain smiles", 1f, 100, 1, LobbyFace.eSmile },
        { "an even day shows no face", 1f, 100, 0, LobbyFace.eHidden },
    };

    /// <summary>
    /// The first argument only labels the case in the test output.
    /// </summary>
    [Theory]
    [MemberData(nameof(FaceCases))]
    public void The_lobby_characters_face_follows_the_first_rule_that_applies(string _, float hp, long gold, long balance, LobbyFace face) =>
        Assert.Equal(face, Lobby.ChooseFace(hp, gold, balance));

    /// <summary>
    /// The open days here end in 9, and the countdown runs to the next such day: from 23 it is 6
    /// days to 29, from 20 it is 9. Without an altar the button is hidden with an empty label, even
    /// on day 9.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, string> DealerCases => new()
    {
        { 9, true, true, true, "Dealer" },
        { 19, true, true, true, "Dealer" },
        { 23, true, true, false, "Dealer(D-6)" },
        { 20, true, true, false, "Dealer(D-9)" },
        { 9, false, false, false, "" },
        { 23, false, false, false, "" },
    };

    [Theory]
    [MemberData(nameof(DealerCases))]
    public void The_dark_dealer_button_opens_on_its_day_counts_down_otherwise_and_needs_an_altar(int day, bool altar, bool shown, bool active, string label)
    {
        using var run = StoryRun(day);
        Kaldor.bHaveAlter = altar;
        var lobby = new Lobby();
        Assert.Equal((shown, active, label), lobby.DarkDealerButton("Dealer"));
    }

    [Fact]
    public void The_dungeon_is_laid_out_once_a_day()
    {
        using var run = StoryRun(4);
        // The last set-up day is remembered on this Lobby instance, so the repeated calls must go
        // to the same object.
        var lobby = new Lobby();
        Assert.True(lobby.TakeDungeonSetupDay());
        Assert.False(lobby.TakeDungeonSetupDay());
        Kaldor.nDay = 5;
        Assert.True(lobby.TakeDungeonSetupDay());
        Assert.Equal(5, lobby.nLastDungeonSetupDay);
    }

    [Fact]
    public void The_talk_mark_stays_only_while_the_next_talk_is_unfinished()
    {
        using var run = StoryRun();
        Assert.False(Lobby.isTalkMarked());
        Kaldor.SetInt(ValueKey.eNextLunarTalk, (int)StoryTalkKey.eSTStory2);
        Assert.True(Lobby.isTalkMarked());
        // A talk with no entry and one with an unfinished entry are marked alike; only bEnd = true
        // clears the mark.
        Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eSTStory2] = new PlayerStoryTalk { eKey = StoryTalkKey.eSTStory2, bEnd = false };
        Assert.True(Lobby.isTalkMarked());
        Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eSTStory2].bEnd = true;
        Assert.False(Lobby.isTalkMarked());
    }

    /// <summary>
    /// Either reason is enough for the mark, so it disappears only when there is no new camp and
    /// the brief has been played.
    /// </summary>
    public static TheoryData<bool, bool, bool> InvadeMarkCases => new()
    {
        { false, false, true },
        { false, true, false },
        { true, true, true },
    };

    [Theory]
    [MemberData(nameof(InvadeMarkCases))]
    public void The_invade_mark_calls_for_a_new_camp_or_the_unplayed_first_brief(bool newCamp, bool briefPlayed, bool marked)
    {
        using var run = StoryRun();
        Kaldor.SetBool(ValueKey.eAddNewHeroCamp, newCamp);
        // Without an entry the brief counts as unplayed, so the false case needs no set-up.
        if (briefPlayed)
        {
            Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eDay1InvadeBrief] = new PlayerStoryTalk { eKey = StoryTalkKey.eDay1InvadeBrief, bEnd = true };
        }
        Assert.Equal(marked, Lobby.isInvadeMarked());
    }

    [Theory]
    [InlineData(ValueKey.ePossibleTalkWithMiko)]
    [InlineData(ValueKey.ePossibleTalkWithLunar)]
    [InlineData(ValueKey.eQisAlly)]
    public void Any_heroine_who_can_be_talked_to_brings_the_talk_button(ValueKey able)
    {
        // No flag is set at first and the button is absent; each case then sets a single flag,
        // showing that one is enough.
        using var run = StoryRun();
        Assert.False(Lobby.isTalkShown);
        Kaldor.SetBool(able, true);
        Assert.True(Lobby.isTalkShown);
    }

    [Fact]
    public void Select_all_takes_the_first_fifty_in_list_order_refuses_more_and_again_empties_the_army()
    {
        using var run = StoryRun();
        var army = new InvadeArmy();
        List<PlayerMonsterData> candidates = Roster(60);
        // Reversing makes the list order differ from the one Candidates returned, so the check
        // below proves that the selection follows the list handed to Init.
        candidates.Reverse();
        army.Init(candidates, []);

        army.OnSelectTotalInvadeArmy();

        Assert.Equal(candidates.Take(50).Select(m => m.uID), army.listSelectMon);
        Assert.Equal(ArmyTick.eFull, army.Tick);
        // A full army refuses a monster that is not in it, and the count stays at 50.
        Assert.False(army.AddInvadeMonster(candidates[55].uID));
        Assert.Equal(50, army.nUnitCountNow);
        // A tap takes one out; select-all then fills the gap from the top of the list, not with the 51st.
        Assert.True(army.AddInvadeMonster(candidates[0].uID));
        Assert.Equal(ArmyTick.eHalf, army.Tick);
        army.OnSelectTotalInvadeArmy();
        Assert.Equal(50, army.nUnitCountNow);
        // The selection keeps the order of picking, so the monster that was taken out comes back
        // at the end although it heads the candidate list.
        Assert.Equal(candidates[0].uID, army.listSelectMon[^1]);
        Assert.DoesNotContain(candidates[50].uID, army.listSelectMon);
        // The same call fills a partial army but empties a full one.
        army.OnSelectTotalInvadeArmy();
        Assert.Empty(army.listSelectMon);
        Assert.Equal(ArmyTick.eNone, army.Tick);
    }

    [Fact]
    public void The_last_army_is_preselected_without_the_monsters_gone_since()
    {
        using var run = StoryRun();
        List<PlayerMonsterData> candidates = Roster(3);
        var army = new InvadeArmy();
        // The unknown uID is dropped without disturbing the rest, and the saved order, third
        // before first, wins over the candidate order.
        army.Init(candidates, [candidates[2].uID, 999_999, candidates[0].uID]);
        Assert.Equal([candidates[2].uID, candidates[0].uID], army.listSelectMon);
        Assert.Equal(ArmyTick.eHalf, army.Tick);

        // The picker takes the last army from the save, also after a monster was sold.
        Kaldor.current.listSelectInvadeUnit = [candidates[1].uID, candidates[2].uID];
        // The sold monster's uID stays in the saved selection, so InitData has to filter it out.
        // The first candidate remains on offer but is not preselected, hence two listed and one
        // selected.
        Kaldor.dictCurrentBattleMon.Remove(candidates[1].uID);
        var picker = new PopupInvadeSelectArmy();
        picker.InitData(BData.GetBasecamp(BasecampKey.eVillage));
        Assert.Equal([candidates[2].uID], picker.army.listSelectMon);
        Assert.Equal(2, picker.army.listMyMonsters.Count);
    }

    [Fact]
    public void Grade_two_costs_three_souls_and_a_balance_short_of_the_cost_neither_starts_nor_pays()
    {
        using var run = StoryRun();
        Kaldor.nDungeonMaxSoul = 1000;
        List<PlayerMonsterData> candidates = Roster(4, grade: 2);
        Assert.Equal(3, Kaldor.GetUnitInvadeCost(candidates[0]));
        var army = new InvadeArmy();
        army.Init(candidates, candidates.Select(m => m.uID));
        Assert.Equal(12, army.GetTotalCost());

        // 10 souls against a cost of 12: a refused Pay must leave both the balance and the day's
        // consumption untouched.
        Kaldor.uSoul = 10;
        Assert.False(army.CanPay());
        Assert.False(army.Pay());
        Assert.Equal(10, Kaldor.uSoul);
        Assert.Equal(0, Kaldor.current.storyDailyProcess.nSoulConsume);

        // A balance equal to the cost is enough and goes down to 0; the amount is also added to
        // the day's consumption.
        Kaldor.uSoul = 12;
        Assert.True(army.Pay());
        Assert.Equal(0, Kaldor.uSoul);
        Assert.Equal(12, Kaldor.current.storyDailyProcess.nSoulConsume);
    }

    [Fact]
    public void Outside_story_mode_the_army_is_paid_in_gold()
    {
        // Story mode is not set here, so Pay draws on gold. The cost is read before paying and the
        // expected balance is derived from it.
        using var run = new ShippedRunFixture();
        List<PlayerMonsterData> candidates = Roster(2, grade: 1);
        var army = new InvadeArmy();
        army.Init(candidates, candidates.Select(m => m.uID));
        Kaldor.nGold = 100;
        long cost = army.GetTotalCost();
        Assert.True(army.Pay());
        Assert.Equal(100 - cost, Kaldor.nGold);
    }

    [Fact]
    public void The_camp_listed_last_comes_first_and_equal_days_go_by_camp_key()
    {
        using var run = StoryRun(7);
        static BasecampData Camp(BasecampKey key, int day)
        {
            BasecampData camp = BData.GetBasecamp(key)!;
            camp.GetInvadeInfo(true)!.nGetDay = day;
            return camp;
        }
        BasecampData village = Camp(BasecampKey.eVillage, 5);
        BasecampData church = Camp(BasecampKey.eChurch, 7);
        BasecampData wanderer = Camp(BasecampKey.eWanderer, 7);
        // The den is given no day here, yet Sort leaves it with the current day, 7. It therefore
        // ties with the church and the wanderer, the camp key settles their order, and the village
        // with day 5 comes last.
        BasecampData den = BData.GetBasecamp(BasecampKey.eTheifDen)!;

        List<BasecampData> sorted = InvadeCampOrder.Sort([village, church, den, wanderer]);

        Assert.Equal([BasecampKey.eWanderer, BasecampKey.eChurch, BasecampKey.eTheifDen, BasecampKey.eVillage], sorted.Select(c => c.eID));
        Assert.Equal(7, den.GetInvadeInfo(false)!.nGetDay);
    }

    [Fact]
    public void A_hero_attack_day_shows_the_preview_before_an_unfinished_invasion_and_keeps_its_army_on_return()
    {
        using var run = StoryRun(6);
        // A start count of 1 makes isContinueInvade true, and the battle flag announces the hero
        // attack. With both present the checks must prefer the preview, so isInvade stays false.
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 1);
        Kaldor.SetBool(ValueKey.eStartGeneralBattle, true);
        Kaldor.isInvade = false;
        Kaldor.bStoryModeDefenceReady = false;
        var lobby = new Lobby();

        lobby.RunMainChecks();

        Assert.True(Kaldor.isContinueInvade);
        Assert.False(Kaldor.isInvade);
        Assert.True(lobby.bLockTopbar);
        Assert.True(Kaldor.bStoryModeDefenceReady);
        var heroes = (Battle.UnitCrowdHero)Kaldor.CurrentAttackCrowd!;
        var army = heroes.CreateDictCountedUnitByGrade();
        Assert.NotEmpty(army);

        // Back from monster placement: the lobby is entered again and the same army stands.
        lobby.RunMainChecks();
        // The crowd taken on the first visit is counted again, so a second entry that altered its
        // units would show here.
        Assert.Equal(army, heroes.CreateDictCountedUnitByGrade());
    }

    [Fact]
    public void Starting_an_invasion_pays_keeps_the_army_counts_it_and_is_refused_when_the_souls_fell_short()
    {
        using var run = StoryRun();
        Kaldor.nDungeonMaxSoul = 1000;
        List<PlayerMonsterData> candidates = Roster(3, grade: 1);
        var army = new InvadeArmy();
        // The second candidate is put before the first so that the later checks can tell selection
        // order from list order.
        army.Init(candidates, [candidates[1].uID, candidates[0].uID]);
        BasecampData camp = BData.GetBasecamp(BasecampKey.eVillage)!;

        // The picker was refreshed with enough souls; they fell since.
        Kaldor.uSoul = 3;
        // Two grade 1 monsters cost 4 souls, so 3 are too few. The refusal must leave no trace:
        // souls, start count and saved selection stay as they were.
        Assert.False(army.Start(camp));
        Assert.Equal((3L, 0, 0), (Kaldor.uSoul, Kaldor.GetInt(ValueKey.eInvadeStartTime), Kaldor.current.listSelectInvadeUnit.Count));
        Assert.False(Kaldor.isContinueInvade);

        Kaldor.uSoul = 10;
        Assert.True(army.Start(camp));
        Assert.Equal(6L, Kaldor.uSoul);
        Assert.Equal(4, Kaldor.current.storyDailyProcess.nSoulConsume);
        Assert.Equal([candidates[1].uID, candidates[0].uID], Kaldor.current.listSelectInvadeUnit);
        // The player's crowd creates its units in the order in which they were picked.
        Assert.Equal(Kaldor.current.listSelectInvadeUnit, Kaldor.unitCrowdPlayer.listCreateUnitOrder);
        Assert.Equal((int)BasecampKey.eVillage, Kaldor.GetInt(ValueKey.eInvadeLastCampSID));
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eInvadeStartTime));
        Assert.True(Kaldor.isInvade);
        Assert.True(Kaldor.isContinueInvade);
    }
}
