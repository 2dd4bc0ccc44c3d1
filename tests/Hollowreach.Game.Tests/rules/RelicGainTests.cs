/*
 * Checks what gaining, losing and exchanging relics does to the static state of Kaldor: the held
 * counts, the log, the list of relics kept out of offers and the waiting messages. A case sets up
 * relic rows with Relic, puts a starting count in Held, calls Kaldor or the open page, and reads
 * the state back. Because that state is static, the fixture is built anew for each case and
 * disposed after it. The collection keeps these cases from running in parallel with others that
 * use the same shared content.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.Rules.RoomFixture;
using static Hollowreach.Game.Tests.Rules.ShippedRunFixture;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Gaining, losing and exchanging relics, and the counts they are held at.</summary>
[Collection(nameof(BData))]
public sealed class RelicGainTests : IDisposable
{
    private readonly ShippedRunFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows Kaldor.current even if the run object is replaced.
    /// </summary>
    private static Dictionary<RelicKey, int> Held => Kaldor.current.dictRelic;

    [Fact]
    public void A_gain_is_logged_kept_out_of_offers_and_shown_on_the_open_page()
    {
        pageDefence page = OpenPage();
        Relic(RelicKey.eRose, 0.1f);

        Kaldor.AddRelic(RelicKey.eRose, true);
        Kaldor.AddRelic(RelicKey.eApple, false);

        Assert.Equal((1, 1), (Held[RelicKey.eRose], Held[RelicKey.eApple]));
        Assert.Equal([RelicKey.eRose, RelicKey.eApple], Kaldor.current.listLogRelic);
        Assert.Contains(RelicKey.eRose, Kaldor.listAbsentRelic);
        Assert.True(page.bRefreshTopbar);
        // Two relics were gained, but only the call with true queues a message, hence the single
        // line.
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eRelic, BData.GetRelic(RelicKey.eRose).strName, "get"), (line.eType, line.strName, line.strMessageType));
    }

    /// <summary>
    /// A stacking relic adds one to its count and any other is set to 1, so 2 becomes 3 or drops to
    /// 1. The -1 here is a real count in the dictionary, and -1 + 1 leaves an entry of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 2, 1)]
    [InlineData(false, 0, 1)]
    [InlineData(true, -1, 0)]
    public void Gaining_an_owned_relic_stacks_it_or_holds_it_once_again(bool stacking, int before, int after)
    {
        Relic(RelicKey.eRose, 0.1f, stacking: stacking);
        Held[RelicKey.eRose] = before;
        Kaldor.AddRelic(RelicKey.eRose, false);
        Assert.Equal(after, Held[RelicKey.eRose]);
    }

    [Fact]
    public void The_keyword_slot_relic_at_its_limit_changes_nothing_at_all()
    {
        pageDefence page = OpenPage();
        Relic(RelicKey.eAddKeywordMaxSlot, 1f, stacking: true);
        // The limit is 3, as the count read back below shows. The row stacks, so without the limit
        // this gain would make it 4.
        Held[RelicKey.eAddKeywordMaxSlot] = Kaldor.nMaxLoop_eAddKeywordMaxSlot;

        Kaldor.AddRelic(RelicKey.eAddKeywordMaxSlot, true);

        Assert.Equal(3, Held[RelicKey.eAddKeywordMaxSlot]);
        Assert.False(Kaldor.bKeywordSet);
        Assert.Empty(Kaldor.current.listLogRelic);
        Assert.Empty(Kaldor.listWaitMessage);
        Assert.False(page.bRefreshTopbar);

        // One below the limit the same call goes through, which shows that the limit alone caused
        // the refusal above.
        Held[RelicKey.eAddKeywordMaxSlot] = 2;
        Kaldor.AddRelic(RelicKey.eAddKeywordMaxSlot, true);
        Assert.Equal(3, Held[RelicKey.eAddKeywordMaxSlot]);
        Assert.True(Kaldor.bKeywordSet);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(5)]
    public void A_charged_relic_holds_its_first_value_in_charges_whatever_it_had(int before)
    {
        Relic(RelicKey.eBiography, 3f, stacking: true);
        // A negative row leaves the key out altogether, so never owned and held at 0 are separate
        // cases.
        if (before >= 0)
        {
            Held[RelicKey.eBiography] = before;
        }
        Kaldor.AddRelic(RelicKey.eBiography, false);
        // The count is set to the row's 3, not added to: 5 goes down to 3 although the row stacks.
        Assert.Equal(3, Held[RelicKey.eBiography]);
    }

    [Fact]
    public void Losing_the_soul_relic_caps_the_souls_at_the_capacity_again()
    {
        pageDefence page = OpenPage();
        // The souls are set while the capacity is 100. Lowering it to 10 does not cut them, so 50
        // remain for the removals to act on.
        Kaldor.nDungeonMaxSoul = 100;
        Kaldor.uSoul = 50;
        Kaldor.nDungeonMaxSoul = 10;
        Held[RelicKey.eRose] = 1;

        Kaldor.RemoveRelic(RelicKey.eRose, false);
        Assert.Equal(50, Kaldor.uSoul);

        Held[RelicKey.eMaxSoulInc] = 1;
        Kaldor.RemoveRelic(RelicKey.eMaxSoulInc, true);
        Assert.Equal(10, Kaldor.uSoul);
        Assert.False(Held.ContainsKey(RelicKey.eMaxSoulInc));
        // Losing a relic not owned changes nothing, but the loss is still told when asked.
        Kaldor.RemoveRelic(RelicKey.eApple, true);
        // The first removal passed false and left no message; these two come from the soul relic
        // and the relic not owned.
        Assert.Equal(["remove", "remove"], Kaldor.listWaitMessage.Select(m => m.strMessageType));
        Assert.Equal(BData.GetRelic(RelicKey.eApple).strName, Kaldor.listWaitMessage[1].strName);
        _ = page;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_relic_not_held_turns_into_nothing(int before)
    {
        if (before >= 0)
        {
            Held[RelicKey.eRose] = before;
        }
        Relic(RelicKey.eLittleCoin, 5f, 5f);
        long gold = Kaldor.nGold;

        Kaldor.OnChangeRelic(RelicKey.eRose, RelicKey.eLittleCoin);

        Assert.False(Held.ContainsKey(RelicKey.eLittleCoin));
        // An entry of 0 counts as not held, yet it stays in the dictionary; a missing key is not
        // created either.
        Assert.Equal(before >= 0, Held.ContainsKey(RelicKey.eRose));
        Assert.Equal(gold, Kaldor.nGold);
    }

    [Fact]
    public void An_exchange_takes_the_old_relic_applies_the_new_one_and_tells_the_open_page_once()
    {
        OpenPage();
        Relic(RelicKey.eLittleCoin, 5f, 5f);
        Held[RelicKey.eRose] = 2;
        long gold = Kaldor.nGold;

        Kaldor.OnChangeRelic(RelicKey.eRose, RelicKey.eLittleCoin);

        // Both copies go at once, and a single new relic comes back for them.
        Assert.False(Held.ContainsKey(RelicKey.eRose));
        Assert.Equal(1, Held[RelicKey.eLittleCoin]);
        // The row carries 5 in both its values, and the gold rises by exactly that.
        Assert.Equal(gold + 5, Kaldor.nGold);
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((BData.GetRelic(RelicKey.eLittleCoin).strName, "change"), (line.strName, line.strMessageType));
    }

    [Theory]
    [InlineData(false, -1, 1)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 2)]
    public void The_page_gives_a_relic_it_may_stack_or_one_not_held(bool stacking, int before, int after)
    {
        pageDefence page = OpenPage();
        Relic(RelicKey.eRose, 0.1f, stacking: stacking);
        if (before >= 0)
        {
            Held[RelicKey.eRose] = before;
        }

        page.GetRelic(RelicKey.eRose, false);

        Assert.Equal(after, Held[RelicKey.eRose]);
        // Only the row that already holds a relic that does not stack has before equal to after;
        // there the page refuses and stays silent. The others leave one message, although false
        // was passed.
        Assert.Equal(before == after ? 0 : 1, Kaldor.listWaitMessage.Count);
    }
}
