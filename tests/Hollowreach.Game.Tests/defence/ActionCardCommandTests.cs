/*
 * Taps cards of the sub-menus and checks what opens and what the page remembers. SubMenuCard
 * starts a standard run, sets the battle mode and turns an existing card of the action tree into
 * the wanted one, and the tests then call LoadActionCard on it directly. Results are read from the
 * popup in PopupMsg.single, from the page's fields and from the card itself.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// What the cards of the dungeon's and the dealers' sub-menus do when tapped, on the dungeon page of a new run.
public sealed class ActionCardCommandTests
{
    /// <summary>
    /// Returns the fixture undisposed, since the card lives inside it, so each caller has to take
    /// it over with a using declaration.
    /// </summary>
    private static (DefenceFixture Fixture, ActionCard Card) SubMenuCard(CardCmd cmd, TaskKey task, BattleMode mode = BattleMode.eNormal)
    {
        var f = new DefenceFixture(DeveloperNewRun.StartStandardRun, language: 2);
        Kaldor.current.eBattleMode = mode;
        var card = f.Page.actionTreeCanvas!.GetActionItem(2);
        // The command decides what the tap does, and the task supplies the definition from BData.
        // The two are passed separately and need not match.
        card.InitActionCard(cmd, BData.GetAction(task), 0, 0, -1, 1, false, false, null);
        return (f, card);
    }

    [Fact]
    public void Rest_asks_its_question_with_three_tenths_of_the_demon_king_s_hp()
    {
        var (f, card) = SubMenuCard(CardCmd.eRest, TaskKey.eRest);
        using var _ = f;
        card.LoadActionCard();
        var question = PopupMsg.single!;
        Assert.Equal("Rest", question.strCmd);
        // The expected amount goes through the same formatter as a whole number, so a calculated
        // HP of 1000 would have to appear as 300.
        string amount = NumberFormats.Format(Kaldor.statMW.fCalcHP * 0.3f, "N0");
        Assert.Contains("<color='#00ff00'>" + amount + "</color>", question.textMsg!.Content, StringComparison.Ordinal);
    }

    // Mode; whether the refused torture card is kept as the last dungeon card (it never is).
    [Theory]
    [InlineData(BattleMode.eNormal)]
    [InlineData(BattleMode.eRush)]
    public void Torture_without_a_prisoner_is_refused_and_not_kept_as_the_last_dungeon_card(BattleMode mode)
    {
        var (f, card) = SubMenuCard(CardCmd.eTorture, TaskKey.eTorture, mode);
        using var _ = f;
        // A new run might hold prisoners, and the refusal depends on there being none.
        Kaldor.current.dictPrisoner.Clear();
        card.LoadActionCard();
        Assert.Equal(BData.GetStrings("ui_not_enough_prisoner"), PopupMsg.single!.textMsg!.Content);
        // The rush row matters most, because rush mode is where other sub-menu cards are kept for
        // reopening.
        Assert.Equal(CardCmd.eNone, f.Page.eLastClickDungeonCardForRush);
    }

    // Command and mode; the card kept for the rush run's step function to reopen.
    [Theory]
    [InlineData(CardCmd.eRoomUpgrade, BattleMode.eRush, CardCmd.eRoomUpgrade)]
    [InlineData(CardCmd.eRoomUpgrade, BattleMode.eNormal, CardCmd.eNone)]
    [InlineData(CardCmd.eMonsterDealer, BattleMode.eRush, CardCmd.eMonsterDealer)]
    public void In_rush_mode_a_sub_menu_card_is_kept_as_the_last_dungeon_card(CardCmd cmd, BattleMode mode, CardCmd kept)
    {
        // The task stays eRoomUpgrade even in the monster dealer's row, which shows that the kept
        // value comes from the card's command and not from its task.
        var (f, card) = SubMenuCard(cmd, TaskKey.eRoomUpgrade, mode);
        using var _ = f;
        card.LoadActionCard();
        Assert.Equal(kept, f.Page.eLastClickDungeonCardForRush);
    }

    [Fact]
    public void The_skill_changer_enters_the_skill_change_with_a_back_bar_named_after_its_task()
    {
        var (f, card) = SubMenuCard(CardCmd.eSkillChanger, TaskKey.eSkillChanger);
        using var _ = f;
        card.LoadActionCard();
        // The skill change is entered as a sub-scene, and the bar's title below is the name of the
        // task's definition, so it follows the sheet and the language.
        Assert.Equal(SceneType.eMonsterSkillChange, f.Page.eNowSceneTypeSub);
        var bar = f.Page.dataUIPlayerCardList!;
        Assert.Equal((TopbarInfo.TopbarType.eBack, BData.GetAction(TaskKey.eSkillChanger).strName), (bar.eType, bar.strBackName));
        Assert.True(card.descFrame!.ActiveSelf, "the skill changer's card shows its description");
        Assert.Equal(BData.GetAction(TaskKey.eSkillChanger).strDesc, card.descText!.Content);
    }
}
