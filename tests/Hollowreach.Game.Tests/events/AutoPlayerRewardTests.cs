/*
 * Each test starts a fresh run, reopens the card reward until the offer suits the case, and only
 * then attaches the automatic player, so that it acts on a known offer. The host then runs until
 * the player's choice shows in the static Kaldor state, and the log tells which press led there.
 * One test covers taking a card, the other leaving an offer.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// The automatic player on the night's card reward: it takes the first card whose screens it plays through, and
// leaves an offer of none through the way back and its question.
public sealed class AutoPlayerRewardTests
{
    // Opens the card reward from selection counts 0, 1, ... until the offer does or does not hold a book.
    private static void OfferWhere(DefenceFixture f, Func<List<BattleReward>, bool> wanted)
    {
        // The roll follows the selection count, so each i gives another offer. Opening raises the
        // count itself, which is why it is set again on every pass. The limit of sixty ends the
        // search with a message when no offer fits.
        for (int i = 0; i < 60; i++)
        {
            Kaldor.current.dictLog[LogKey.eSelectBattleReward] = i;
            Kaldor.listCardSelector.Clear();
            f.Page.SettingBattleReward(true);
            f.Host.Step();
            if (wanted(f.Page.listBattleRewardDetail))
            {
                return;
            }
        }
        throw new InvalidOperationException("no card reward of sixty was the one wanted");
    }

    [Fact]
    public void The_automatic_player_takes_the_first_book_of_the_card_reward_and_names_it()
    {
        using var f = NewRun();
        f.Page.listTempPrisoner.Clear();
        OfferWhere(f, offer => offer.Any(r => r.eCmd == CardCmd.eBook));
        // The key is read before the player is attached, while the offer still stands untouched.
        var book = (BookKey)f.Page.listBattleRewardDetail.First(r => r.eCmd == CardCmd.eBook).objValue!;
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => Kaldor.isBookHave(book), 600, "the automatic player to take the book");
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("two-step button of the selector's card eBook", StringComparison.Ordinal));
        Assert.Null(player.StoppedAt);
    }

    [Fact]
    public void The_automatic_player_leaves_a_card_reward_of_only_placement_and_workshop_cards_through_its_question()
    {
        using var f = NewRun();
        f.Page.listTempPrisoner.Clear();
        // All is true for an empty list, so the count check keeps out an offer without cards.
        OfferWhere(f, offer => offer.Count > 0 && offer.All(r => r.eCmd is CardCmd.eRoom or CardCmd.eEgg or CardCmd.eMonCompose or CardCmd.eMWCompose or CardCmd.eEquipment));
        int rooms = Kaldor.listDungeonSetData.Count;
        AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => Kaldor.eDungeonUIType != UIActionType.eCardSelector, 900, "the automatic player to leave the card reward");
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("with no card whose screens the player plays yet", StringComparison.Ordinal));
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("presses the question", StringComparison.Ordinal));
        // An unchanged number of waiting rooms shows that no room card was taken on the way out.
        Assert.Equal(rooms, Kaldor.listDungeonSetData.Count);
    }
}
