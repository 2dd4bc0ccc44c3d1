/*
 * Checks the rules for what a run holds: relics and their charges, stacking formulas, keyword
 * slots, books, hero upgrade cards and the switch for special monsters and rooms. Definitions go
 * into BData and the player's holdings into Kaldor.current, and most queries combine the two, so a
 * test has to fill both sides it needs. The constructor seeds relics for every test, while the
 * other tests add their own books, cards or keywords. Some answers come from caches on Kaldor,
 * which change only when they are refreshed or set directly.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RunHoldingTests : IDisposable
{
    /// <summary>
    /// The names give the part each key plays here: Used starts with one charge, Held with three,
    /// and NotOwned has a definition but no entry in the save.
    /// </summary>
    private const RelicKey Used = (RelicKey)1;
    private const RelicKey Held = (RelicKey)2;
    private const RelicKey NotOwned = (RelicKey)3;

    private readonly SaveFixture fixture = new();

    public RunHoldingTests()
    {
        // The halves are chosen to show how the integer getters round: 2.5 gives 2 and 3.5 gives
        // 4, so a half goes to the even neighbour. Truncating would give 3 for the second,
        // rounding halves up 3 for the first.
        Relic(Used, 2.5f, 0f, 3.5f);
        Relic(Held, 0.5f, 0f, 2.5f);
        Relic(NotOwned, 7f, 1f, 7f);
        Relic(RelicKey.eDragonHunterMark, 1f, 0f, 1f);
        Kaldor.current.dictRelic[Used] = 1;
        Kaldor.current.dictRelic[Held] = 3;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Writes the definition only; owning a relic takes a separate entry in dictRelic.
    /// </summary>
    private static void Relic(RelicKey key, float v1, float v1PerLevel, float v2) =>
        BData.dictRelic[key] = new RelicData { eKey = key, fValue01 = v1, fV1Lv = v1PerLevel, fValue02 = v2 };

    [Fact]
    public void A_relic_used_up_to_no_charges_is_owned_not_held_and_keeps_its_values()
    {
        // One charge less one leaves 0, but the entry stays. The value getters ask only for that
        // entry, while CheckRelic and GetRelicCount need charges left.
        Kaldor.InActiveRelic(Used, 1);

        Assert.Equal(0, Kaldor.current.dictRelic[Used]);
        Assert.False(Kaldor.CheckRelic(Used));
        Assert.Equal(0, Kaldor.GetRelicCount(Used));
        Assert.Equal((2.5f, 2), (Kaldor.GetRelicValue01(Used), Kaldor.GetRelicValue01ToInt(Used)));
        Assert.Equal((3.5f, 4), (Kaldor.GetRelicValue02(Used), Kaldor.GetRelicValue02ToInt(Used)));
        Assert.Equal(1f, Kaldor.GetRelicValueDiminish(Used));
    }

    [Fact]
    public void Using_up_charges_of_a_relic_not_owned_changes_nothing()
    {
        // The relic has nonzero values in its definition, so the zeros below come from the missing
        // entry. No entry with a negative count may appear either.
        Kaldor.InActiveRelic(NotOwned, 2);

        Assert.False(Kaldor.current.dictRelic.ContainsKey(NotOwned));
        Assert.Equal((false, 0, 0f, 0, 0f, 0), (Kaldor.CheckRelic(NotOwned), Kaldor.GetRelicCount(NotOwned),
            Kaldor.GetRelicValue01(NotOwned), Kaldor.GetRelicValue01ToInt(NotOwned), Kaldor.GetRelicValue02(NotOwned), Kaldor.GetRelicValue02ToInt(NotOwned)));
    }

    [Fact]
    public void Only_the_first_value_grows_with_the_demon_kings_level()
    {
        // The first value is 7 + 1 × 4 = 11; the second has no growth and stays 7.
        Kaldor.current.dataMW = new PlayerMonsterData { nLevel = 4 };
        Kaldor.current.dictRelic[NotOwned] = 1;

        Assert.Equal((11f, 7f), (Kaldor.GetRelicValue01(NotOwned), Kaldor.GetRelicValue02(NotOwned)));
    }

    [Fact]
    public void The_held_relics_are_counted_without_the_dragon_hunters_mark_and_those_used_up()
    {
        Kaldor.current.dictRelic[RelicKey.eDragonHunterMark] = 1;
        // Held has three copies but counts once: the total is of relic kinds, here Used and Held.
        Assert.Equal(2, Kaldor.nRelicCount);
        // Charges are not stopped at zero: 1 - 3 leaves -2, and a negative count must read as used
        // up just as 0 does.
        Kaldor.InActiveRelic(Used, 3);
        Assert.Equal((1, -2), (Kaldor.nRelicCount, Kaldor.current.dictRelic[Used]));
    }

    [Fact]
    public void Each_further_copy_of_a_relic_adds_a_little_less()
    {
        // Three copies are worth about 2.456 rather than 3. A relic without an entry gives the
        // neutral factor 1, so a caller that multiplies by it changes nothing.
        Assert.Equal(1f + (1.5f / 1.03f), Kaldor.GetRelicValueDiminish(Held), 5);
        Assert.Equal(2.456f, Kaldor.GetRelicValueDiminish(Held), 3);
        Assert.Equal(1f, Kaldor.GetRelicValueDiminish(NotOwned));
    }

    /// <summary>
    /// The factor is (1 - value) to the power of count: 0.9 × 0.9 = 0.81, and no copies leave 1.
    /// </summary>
    [Theory]
    [InlineData(0.1, 2, 0.81)]
    [InlineData(0.1, 0, 1.0)]
    [InlineData(0.5, 3, 0.125)]
    public void A_reduction_multiplies_over_the_copies(double value, int count, double factor) =>
        Assert.Equal(factor, Kaldor.GetReduceMultiply(value, count), 10);

    [Fact]
    public void Linear_stacking_and_compound_growth()
    {
        Assert.Equal(0.75, Kaldor.GetIncreaseMultiply(0.25, 3), 10);
        // 100 × 1.1² is 121 only to a tolerance. The single-precision step shifts the result by
        // about 5e-7, which passes at four decimals but not in the exact comparison below;
        // changing the step to a double would break that one.
        Assert.Equal(121d, Kaldor.CompoundInterest(100, 10, 2), 4);
        // The per-cent step is the single-precision 0.01, a shade above the exact hundredth.
        Assert.Equal(100d * Math.Pow(1d + (10d * 0.01f), 2), Kaldor.CompoundInterest(100, 10, 2));
        Assert.NotEqual(121d, Kaldor.CompoundInterest(100, 10, 2));
    }

    /// <summary>
    /// The limit is 3 plus the whole part of the store factor, capped at 10: 2.9 adds 2 and gives
    /// 5, 7 just reaches 10, and 40 is cut to 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(2.9f, 5)]
    [InlineData(7f, 10)]
    [InlineData(40f, 10)]
    public void The_keyword_slot_relic_can_be_held_three_times_raised_by_the_store_to_at_most_ten(float factor, int most)
    {
        // The zero case writes no factor, so it covers the limit without a store purchase set
        // here.
        if (factor > 0f)
        {
            Kaldor.dictRebirthStoreFactor[ValueKey.eUnlockKeywordSlot] = factor;
        }
        Assert.Equal(most, Kaldor.nMaxLoop_eAddKeywordMaxSlot);
    }

    [Fact]
    public void A_unit_kind_has_one_keyword_slot_more_than_its_unlocked_keywords_and_unit_21_shares_unit_20s()
    {
        // Kind 20 has two keywords, hence 3 slots. Kind 21 would get 2 from its own single
        // keyword, so the expected 3 shows that its own entry is passed over. Kind 5 has no entry
        // and gets 1.
        Kaldor.current.dictUnlockKeyword[20] = [(KeywordKey.Name)0, (KeywordKey.Name)1];
        Kaldor.current.dictUnlockKeyword[21] = [(KeywordKey.Name)0];

        Assert.Equal((1, 3, 3), (Kaldor.GetKeywordUnlockMax(5), Kaldor.GetKeywordUnlockMax(20), Kaldor.GetKeywordUnlockMax(21)));
    }

    [Fact]
    public void A_book_is_worth_its_value_per_completion()
    {
        // Worth is fValue times nReadClearCnt: 0.25 × 2 = 0.5. The second book is owned but never
        // completed, so its larger value of 4 still gives 0.
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, fValue = 0.25f, nClear = 3, nMaxRead = 2 };
        BData.dictBook[BookKey.eMWImperial2] = new BookData { eKey = BookKey.eMWImperial2, fValue = 4f, nClear = 3, nMaxRead = 2 };
        Kaldor.current.dictBook[BookKey.eMWImperial1] = new PlayerBookData { eKey = BookKey.eMWImperial1, nReadClearCnt = 2 };
        Kaldor.current.dictBook[BookKey.eMWImperial2] = new PlayerBookData { eKey = BookKey.eMWImperial2 };

        Assert.Equal((true, 2, true, 0.5f), (Kaldor.isBookHave(BookKey.eMWImperial1), Kaldor.GetBookReadCount(BookKey.eMWImperial1),
            Kaldor.isBookRead(BookKey.eMWImperial1), Kaldor.GetBookReadValue(BookKey.eMWImperial1)));
        Assert.Equal((true, 0, false, 0f), (Kaldor.isBookHave(BookKey.eMWImperial2), Kaldor.GetBookReadCount(BookKey.eMWImperial2),
            Kaldor.isBookRead(BookKey.eMWImperial2), Kaldor.GetBookReadValue(BookKey.eMWImperial2)));
    }

    [Fact]
    public void A_book_not_owned_reads_as_a_fresh_record_the_save_does_not_keep_but_its_value_needs_its_definition()
    {
        PlayerBookData fresh = Kaldor.GetPlayerBook(BookKey.eMWImperial3);

        Assert.Equal((BookKey.eMWImperial3, 0, 0), (fresh.eKey, fresh.nTotalReadCntVal, fresh.nReadClearCnt));
        Assert.Empty(Kaldor.current.dictBook);
        Assert.Equal((false, 0, false), (Kaldor.isBookHave(BookKey.eMWImperial3), Kaldor.GetBookReadCount(BookKey.eMWImperial3), Kaldor.isBookRead(BookKey.eMWImperial3)));
        // The missing definition throws even though zero completions would make the product 0.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetBookReadValue(BookKey.eMWImperial3));
    }

    [Fact]
    public void The_hero_upgrade_counts_answer_as_of_their_last_refresh()
    {
        var cards = Kaldor.current.dictHeroUpgrade;
        cards[2] = new PlayerHeroUpgradeData { uID = 2, eKey = HeroUpgradeKey.eHUHeroArmorByHP1 };
        cards[3] = new PlayerHeroUpgradeData { uID = 3, eKey = HeroUpgradeKey.eHUHeroArmorByHP1 };
        cards[4] = new PlayerHeroUpgradeData { uID = 4, eKey = HeroUpgradeKey.eHUHeroArmorByHP2 };
        Assert.Equal(0, Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUHeroArmorByHP1));

        Kaldor.RefreshHeroUpgrade();
        // The card is removed after the refresh, so the count stays 2 until the next refresh
        // brings it to 1.
        cards.Remove(2);
        Assert.Equal((2, 1, 0), (Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUHeroArmorByHP1),
            Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUHeroArmorByHP2), Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUHeroArmorByHP3)));

        Kaldor.RefreshHeroUpgrade();
        Assert.Equal(1, Kaldor.GetHeroUpgradeCount(HeroUpgradeKey.eHUHeroArmorByHP1));
    }

    [Fact]
    public void The_cards_of_an_effect_are_the_cached_group_or_a_new_empty_list()
    {
        // The repeated key stands for two cards of one kind; the group must come back as the same
        // list, duplicates included.
        List<HeroUpgradeKey> group = [HeroUpgradeKey.eHUHeroArmorByHP1, HeroUpgradeKey.eHUHeroArmorByHP1];
        Kaldor.dictPlayerHeroUpgradeByCmd[HeroUpgradeCmd.eUpgHeroGiveStat] = group;

        Assert.Same(group, Kaldor.GetPlayerHeroUpgradeCardByCmd(HeroUpgradeCmd.eUpgHeroGiveStat));
        List<HeroUpgradeKey> none = Kaldor.GetPlayerHeroUpgradeCardByCmd(HeroUpgradeCmd.eUpgHeroGiveBuff);
        Assert.Empty(none);
        // Adding to the empty result must not create a group in the cache.
        none.Add(HeroUpgradeKey.eHUHeroArmorByHP2);
        Assert.False(Kaldor.dictPlayerHeroUpgradeByCmd.ContainsKey(HeroUpgradeCmd.eUpgHeroGiveBuff));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, true, true)]
    [InlineData(BattleMode.eNormal, false, false)]
    [InlineData(BattleMode.eRush, true, false)]
    public void Special_monsters_and_rooms_are_never_found_in_rush(BattleMode mode, bool allowed, bool answer)
    {
        // Both conditions are needed: the flag must be on and the mode must not be rush.
        Kaldor.current.eBattleMode = mode;
        Kaldor.SetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame, allowed);
        Assert.Equal(answer, Kaldor.isGetAbleSpecialMonsterRoom);
    }
}
