/*
 * Plays the treasure from the task tree to the granted relic, first with pointer clicks and then
 * with AutoPlayer pressing the cards. TreasureOnTheTree prepares the run for all but the
 * empty-offer test, which loads the treasure itself. From there the tests wait on the shared
 * Kaldor state: the selector opens with three cards, a relic or bundle is taken, and the day
 * returns to the tree. Rush mode, set before the treasure opens, turns the single relics into
 * bundles. What a test compares later is read before the player can act on it.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// The treasure of a normal run played through the pointer: the task card, a relic card and its two-step button.
public sealed class CardSelectorPlayTests
{
    /// <summary>
    /// Column 5 is the centre. Single throws unless exactly one active card is there, so a tree
    /// that is not drawn fails here rather than at a later wait.
    /// </summary>
    private static ActionCard CentreCard(pageDefence page) =>
        page.actionTreeCanvas!.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == 5);

    // The tree's next row offers the treasure in its centre; the relic offer opens once the card is taken.
    private static DefenceFixture TreasureOnTheTree()
    {
        var f = NewRun();
        f.Host.RunFor(1.5f);
        var tree = Kaldor.current.eTaskTree!;
        // The whole row is treasure, not just the centre, so the automatic player reaches the
        // offer whichever card it presses.
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            tree[x, 0] = TaskKey.eTreasure;
        }
        // Redraws the cards from the changed tree; without this step they would still show the
        // tasks they were built with.
        f.Page.actionTreeCanvas!.InitActionTree(false);
        // What the account has unlocked depends on the runs played before in the same data folder; a relic that acts
        // on gaining may open a screen of its own (a component to place, a room to build, a keyword to choose), so
        // the treasure is kept to relics whose way leads straight back to the tree.
        BData.listUnlockRelic.RemoveAll(r => ActsOnGaining.Contains(r.eKey));
        BData.listUnlockRepeatRelic.RemoveAll(r => ActsOnGaining.Contains(r.eKey));
        return f;
    }

    /// <summary>
    /// Relics kept out of the treasure by the fixture. A relic that opens a screen when gained and
    /// is missing here could be offered, and the waits for the tree would then run out.
    /// </summary>
    private static readonly HashSet<RelicKey> ActsOnGaining =
    [
        RelicKey.eSpanner, RelicKey.eUnknowRelic4, RelicKey.eUnknowRelic17, RelicKey.eUnknowRelic18, RelicKey.eDungeonExpand,
        RelicKey.eDungeonExpand2, RelicKey.eDungeonExpand3, RelicKey.eRemoveAllShrine, RelicKey.eDungeonExpandTop,
        RelicKey.eDungeonExpandBottom, RelicKey.eCompleteRandomBook, RelicKey.eReduceReadCount, RelicKey.eRoomExp,
        RelicKey.eMonsterExp, RelicKey.eMWLvInc, RelicKey.eRemoveShrine, RelicKey.eAddKeywordMaxSlot,
    ];

    /// <summary>
    /// Sums the stacks rather than counting keys, so another copy of a relic already held also
    /// raises it.
    /// </summary>
    private static int RelicsHeld() => Kaldor.current.dictRelic.Values.Sum();

    [Fact]
    public void A_tap_and_the_two_step_button_take_a_relic_of_the_treasure_and_the_day_goes_back_to_the_tree()
    {
        using var f = TreasureOnTheTree();
        var page = f.Page;
        f.Host.Click(CentreCard(page).Node);
        // Waits for the cards as well as the mode, since the mode alone does not prove that the
        // three cards are there to be tapped.
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eCardSelector && Shown(page).Count == 3, 200, "the treasure's three relic cards");
        f.Host.RunFor(1.2f);
        var card = Shown(page)[0];
        var relic = card.eRelicKey;
        int held = RelicsHeld();

        // First step: the tap marks the card and leaves the relic ungiven. The grant comes from
        // goSelect, clicked below.
        f.Host.Click(card.Node);
        Assert.True(card.isClick, "the first tap chooses the card");
        Assert.Equal(CardCmd.eRelic, page.eCardSelectCmd);
        Assert.False(Kaldor.CheckRelic(relic), "a tap alone takes nothing");
        f.Host.Click(card.sbButtonSet!.goSelect!);

        Assert.True(Kaldor.CheckRelic(relic), $"the relic {relic} should be given");
        Assert.Equal(held + 1, RelicsHeld());
        Assert.Single(f.Audio.StartsOf("get_reward"));
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eActionCardTree, 400, "the day back on the tree");
        // Repeated once the day has moved on, so a second grant made on the way back to the tree
        // would be caught.
        Assert.Equal(held + 1, RelicsHeld());
    }

    [Fact]
    public void The_automatic_player_takes_the_first_relic_of_the_treasure_and_names_it()
    {
        using var f = TreasureOnTheTree();
        var page = f.Page;
        // Read before the player is attached, because from then on it presses cards whenever the
        // host runs.
        int held = RelicsHeld();
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eCardSelector && Shown(page).Count == 3, 400, "the treasure's relic cards");
        // Noted as soon as the three cards are up; after the pick the selector closes and the card
        // can no longer be asked.
        var relic = Shown(page)[0].eRelicKey;
        f.Host.RunUntil(() => RelicsHeld() > held, 600, "the automatic player to take a relic");
        Assert.True(Kaldor.CheckRelic(relic), $"the first card's relic {relic} should be taken");
        string name = BData.GetRelic(relic).strName;
        // Both texts must be in the same log entry, so the press is tied to the relic by name.
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("two-step button", StringComparison.Ordinal)
            && e.Message.Contains(name, StringComparison.Ordinal));
        f.Host.RunUntil(() => Kaldor.eDungeonUIType != UIActionType.eCardSelector, 400, "the selector to close");
        Assert.True(player.Presses >= 3, $"the task card, the relic card and its button are pressed, not {player.Presses} presses");
        Assert.DoesNotContain(f.Log.Entries, e => e.Message.Contains("taken but still offered", StringComparison.Ordinal));
    }

    [Fact]
    public void The_automatic_player_opens_a_treasure_bundle_of_a_rush_run_and_takes_it_whole()
    {
        using var f = TreasureOnTheTree();
        // Set before the host runs again, so the treasure opens in rush mode and its cards carry a
        // list of relics in objSimpleValue.
        Kaldor.current.eBattleMode = BattleMode.eRush;
        var page = f.Page;
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eCardSelector && Shown(page).Count == 3, 400, "the treasure bundles");
        // Keeps the list itself, so it can still be checked after the card has gone.
        var bundle = (List<RelicKey>)Shown(page)[0].objSimpleValue!;
        // Waits for all the relics of the bundle; one of them alone would not show that it was
        // taken whole.
        f.Host.RunUntil(() => bundle.All(Kaldor.CheckRelic), 900, "the automatic player to take the first bundle whole");
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("the bundle's take-all, second step", StringComparison.Ordinal));
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eActionCardTree, 600, "the day back on the tree");
        // StoppedAt stays null as long as the player has not given up on a card.
        Assert.Null(player.StoppedAt);
        Assert.Null(Kaldor.current.objBunchItems);
    }

    [Fact]
    public void The_automatic_player_skips_an_offer_with_no_card_through_its_question()
    {
        using var f = NewRun();
        f.Host.RunFor(1.5f);
        var player = AutoPlayer.Attach(f.Host.Runtime);
        // No relic is left to offer: the panel is empty but for the treasure's way back.
        BData.listUnlockRelic.Clear();
        BData.listUnlockRepeatRelic.Clear();
        Kaldor.listAbsentRelic.Add(RelicKey.eAddKeywordMaxSlot);
        // Opens the treasure without a press on the tree, so the two presses expected below are
        // the way back and the answer to its question.
        f.Page.LoadActionCard(TaskKey.eTreasure, 0f, 0f);
        f.Host.RunFor(0.5f);
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.Empty(Shown(f.Page));
        f.Host.RunUntil(() => Kaldor.eDungeonUIType != UIActionType.eCardSelector, 600, "the automatic player to skip the empty offer");
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("the selector's way back, with no card to take", StringComparison.Ordinal));
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("presses the question", StringComparison.Ordinal));
        Assert.True(player.Presses >= 2, "the way back and the question's yes are pressed");
    }

    // Treasure bundles that have lost what they hold lead nowhere: taking one leaves it on offer, and the player says
    // so instead of pressing it for ever.
    [Fact]
    public void The_automatic_player_stops_and_says_so_when_a_taken_card_stays_on_offer()
    {
        using var f = TreasureOnTheTree();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        // Opened by hand, because a player attached already could take a bundle before it is
        // emptied below.
        f.Host.Click(CentreCard(f.Page).Node);
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eCardSelector && Shown(f.Page).Count == 3, 400, "the treasure bundles");
        // Empties all three cards, so the outcome does not depend on which one the player chooses.
        foreach (var card in Shown(f.Page))
        {
            card.objSimpleValue = null;
        }
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => player.StoppedAt?.Contains("taken but still offered", StringComparison.Ordinal) == true, 900, "the player to give the bundle up");
        Assert.Equal("the selector's card eTreasureBunch, taken but still offered", player.StoppedAt);
        int presses = player.Presses;
        // Three more seconds with the same number of presses show that the player has really
        // stopped, not just reported it.
        f.Host.RunFor(3f);
        Assert.Equal(presses, player.Presses);
    }
}
