/*
 * Checks how the carry-over and ban limits on Kaldor are worked out, and how Succession tags,
 * lists and clears saved monsters and rooms. The limits grow with obtained store items, challenge
 * clears and a stored account value. Saved entries are dictionary keys on Kaldor.current, each
 * with an int tag whose low hex digit is the kind and whose high digit is the mode. Kaldor and
 * BData hold static state, so the class shares a collection that xUnit does not run in parallel,
 * and each test gets its own fixture.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Kaldor.Utility;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class CarryOverTests : IDisposable
{
    private readonly AccountFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Changes the store row that BData returns, so call it before reading a limit. One copy at 0.5
    /// truncates to 0 alone, which makes the order of adding and truncating visible.
    /// </summary>
    private static void Half(params ValueKey[] items)
    {
        foreach (ValueKey item in items)
        {
            BData.GetRebirthStore(item).fValue = 0.5f;
            AccountFixture.Obtain(item);
        }
    }

    [Fact]
    public void Succession_factors_are_summed_before_truncating_and_container_factors_each_by_itself()
    {
        Half(ValueKey.eSuccessionMon, ValueKey.eSuccessionMon2, ValueKey.eMonsterContainer, ValueKey.eMonsterContainer2, ValueKey.eMonsterBan, ValueKey.eMonsterBan2);

        // Succession adds 0.5 + 0.5 and then truncates to 1, while the container and ban limits
        // truncate each half first and get 0 + 0.
        Assert.Equal((1, 0, 0), (Kaldor.nMaxSuccessionMonNormal, Kaldor.nMaxContainerMonNormal, Kaldor.nMaxBanMonster));
    }

    [Fact]
    public void Each_limit_counts_its_own_items_and_a_new_account_has_none()
    {
        // The 6 at index 4 is the story monster limit, which starts above zero without any item.
        Assert.Equal([0, 0, 0, 0, 6, 0, 0, 0, 0, 0, 0, 0, 0], Limits());

        AccountFixture.Obtain(ValueKey.eSuccessionMon4, 2);
        AccountFixture.Obtain(ValueKey.eSuccessionRoom3);
        AccountFixture.Obtain(ValueKey.eRoomContainer2);
        AccountFixture.Obtain(ValueKey.eRoomBan2, 3);
        AccountFixture.Obtain(ValueKey.eSkillBan2);
        AccountFixture.Obtain(ValueKey.eEventBan);
        AccountFixture.Obtain(ValueKey.eRelicBan);
        // Adds to the story base instead of replacing it: 6 + 2 gives the 8 expected below.
        Kaldor.SetInt(ValueKey.eStoryModeAddMonsterSucc, 2);

        // Multiplies by the copies before truncating, and reads the factor from the loaded table
        // so that the expectation follows the data.
        static int F(ValueKey item, int copies = 1) => (int)(BData.GetRebirthStore(item).fValue * copies);
        Assert.Equal(
            [F(ValueKey.eSuccessionMon4, 2), F(ValueKey.eSuccessionRoom3), 0, F(ValueKey.eRoomContainer2), 8, 0, 0, 0, 0, F(ValueKey.eRelicBan), F(ValueKey.eRoomBan2, 3), F(ValueKey.eEventBan), F(ValueKey.eSkillBan2)],
            Limits());
        Assert.Equal(8, Succession.GetMaxSuccMon(BattleMode.eStory));
        Assert.Equal(0, Succession.GetMaxSuccRoom(BattleMode.eStory));
    }

    [Fact]
    public void Challenge_clears_raise_the_limits_their_tier_names()
    {
        AccountFixture.Cleared(ChallengeBattleKey.eChoiceAB, 1);
        Assert.Equal((2, 0), (Kaldor.nMaxContainerMonNormal, Kaldor.nMaxContainerRoomNormal));

        AccountFixture.Cleared(ChallengeBattleKey.eChoiceAB, 2);
        AccountFixture.Cleared(ChallengeBattleKey.eBreakIllusion, 2);
        AccountFixture.Cleared(ChallengeBattleKey.eEarthquake, 1);

        // The monster container limit stays at 2 after the three further clears, which together
        // bring the other raised limits.
        Assert.Equal((2, 2, 1, 0), (Kaldor.nMaxContainerMonNormal, Kaldor.nMaxContainerRoomNormal, Kaldor.nMaxSuccessionMonNormal, Kaldor.nMaxSuccessionRoomNormal));
    }

    [Theory]
    [InlineData(1, BattleMode.eNormal, 0x01)]
    [InlineData(1, BattleMode.eStory, 0x31)]
    [InlineData(0, BattleMode.eRush, 0x20)]
    [InlineData(1, BattleMode.eNone, 0x21)]
    public void A_tag_holds_the_kind_and_the_mode(int kind, BattleMode mode, int tag)
    {
        // Only the eNone row depends on this: it takes the running mode, so kind 1 becomes 0x20 +
        // 0x01 = 0x21.
        Kaldor.current.eBattleMode = BattleMode.eRush;

        Assert.Equal(tag, Succession.CreateInfo(kind, mode));
        Assert.Equal(kind, Succession.Digit.GetSuccSave(tag));
        // The mode comes back still in its high digit, so 0x31 gives 0x30 and not 3.
        Assert.Equal(tag & 0xF0, Succession.Digit.GetBattleMode(tag));
    }

    [Fact]
    public void Non_story_runs_see_every_non_story_entry_but_clear_only_their_own_mode()
    {
        var normal = new PlayerMonsterData { uID = 1 };
        var rush = new PlayerMonsterData { uID = 2 };
        var story = new PlayerMonsterData { uID = 3 };
        var kept = new PlayerMonsterData { uID = 4 };
        var odd = new PlayerMonsterData { uID = 5 };
        // Kind 1 marks a succession entry and kind 0 a saved one; 0x02 has neither kind, so both
        // lists must leave it out.
        Kaldor.current.dictSaveMonster[normal] = 0x01;
        Kaldor.current.dictSaveMonster[rush] = 0x21;
        Kaldor.current.dictSaveMonster[story] = 0x31;
        Kaldor.current.dictSaveMonster[kept] = 0x00;
        Kaldor.current.dictSaveMonster[odd] = 0x02;

        Assert.Equal([normal, rush], Succession.listSuccMonster(BattleMode.eNormal));
        Assert.Equal([kept], Succession.listSaveMonster(BattleMode.eRush));
        Assert.Equal([story], Succession.listSuccMonster(BattleMode.eStory));

        // Narrower than the listing above: 0x21 was listed for eNormal but survives, since
        // clearing compares the exact mode.
        Succession.ClearSuccMonster(BattleMode.eNormal);

        Assert.Equal([rush, story, kept, odd], Kaldor.current.dictSaveMonster.Keys);
    }

    [Fact]
    public void A_story_run_sees_only_story_entries_while_its_unresolved_limit_is_the_normal_one()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        var room = new PlayerAreaData();
        var storyRoom = new PlayerAreaData();
        Kaldor.current.dictSaveRoom[room] = 0x01;
        Kaldor.current.dictSaveRoom[storyRoom] = 0x31;
        var monster = new PlayerMonsterData { uID = 1 };
        var storyMonster = new PlayerMonsterData { uID = 2 };
        // A succession entry with a mode digit other than story's, so only the mode can keep it
        // out of the story list.
        Kaldor.current.dictSaveMonster[monster] = 0x11;
        Kaldor.current.dictSaveMonster[storyMonster] = 0x31;
        AccountFixture.Obtain(ValueKey.eSuccessionMon, 3);

        Assert.Equal([storyMonster], Succession.listSuccMonster(BattleMode.eNone));
        Assert.Equal([storyRoom], Succession.listSuccRoom(BattleMode.eNone));
        // Listing and clearing resolve eNone to the running story mode, but this limit does not.
        // The inequality below proves that the two limits differ here, without which this check
        // could pass for either.
        Assert.Equal(Kaldor.nMaxSuccessionMonNormal, Succession.GetMaxSuccMon(BattleMode.eNone));
        Assert.NotEqual(Kaldor.nMaxSuccessionMonStory, Kaldor.nMaxSuccessionMonNormal);

        Succession.ClearSuccMonster(BattleMode.eNone);
        Assert.Equal([monster], Kaldor.current.dictSaveMonster.Keys);
    }

    /// <summary>
    /// The order is a contract with the expected arrays above, which are matched by position.
    /// </summary>
    private static int[] Limits() =>
    [
        Kaldor.nMaxSuccessionMonNormal, Kaldor.nMaxSuccessionRoomNormal, Kaldor.nMaxContainerMonNormal, Kaldor.nMaxContainerRoomNormal,
        Kaldor.nMaxSuccessionMonStory, Kaldor.nMaxSuccessionRoomStory, Kaldor.nMaxContainerMonStory, Kaldor.nMaxContainerRoomStory, Kaldor.nMaxBanMonster,
        Kaldor.nMaxBanRelic, Kaldor.nMaxBanRoom, Kaldor.nMaxBanEvent, Kaldor.nMaxBanSkill,
    ];
}
