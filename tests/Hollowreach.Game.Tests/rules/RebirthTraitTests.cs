/*
 * Checks which traits a demon king's rebirth level unlocks and what traits and beyond points are
 * worth. RefreshMWRebirth builds the unlocked list from the trait table, the current demon king
 * and the level in Kaldor.dataRebirth, and CheckMWRebirth answers from that list. The level must
 * therefore be set before the refresh, or it has no effect until the next one. Values are read
 * from the definitions, apart from the list, and only the invasion flag turns them to 0. The
 * constructor puts small tables into the shared BData before each case.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RebirthTraitTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RebirthTraitTests()
    {
        // Table order differs from key order, so the list shows which one it follows.
        Trait(MWRebirthKey.eLilithUnlockCharm, MawangKey.eMWTest, level: 2, 1.5f, 2.5f);
        Trait(MWRebirthKey.eLilithUnlockWhip, MawangKey.eMWTest, level: 1, 0.25f, 3.5f);
        Trait(MWRebirthKey.eLilithWhipHaste, MawangKey.eMWTest, level: 3, 7f, 8f);
        // Belongs to another demon king at level 1, so it would be unlocked at any tested rebirth
        // level if only the level were compared.
        Trait((MWRebirthKey)20, MawangKey.eMWTest2, level: 1, 1f, 1f);
        BData.dictBeyondTS[BeyondTSKey.eTSAddDmgCharm] = new BeyondTSData { eKey = BeyondTSKey.eTSAddDmgCharm, fValue = 0.02f, nMax = 5 };
        BData.dictBeyondTS[BeyondTSKey.eTSObeyEfficiency] = new BeyondTSData { eKey = BeyondTSKey.eTSObeyEfficiency, fValue = 0.5f, nMax = 5 };
        Kaldor.current.eMawang = MawangKey.eMWTest;
    }

    public void Dispose() => fixture.Dispose();

    private static void Trait(MWRebirthKey key, MawangKey mawang, int level, float v1, float v2) =>
        BData.dictMWRebirthChar[key] = new MWRebirthCharData { eID = key, eMawang = mawang, nLv = level, fValue01 = v1, fValue02 = v2 };

    [Theory]
    [InlineData(0, new[] { MWRebirthKey.eLilithUnlockWhip })]
    [InlineData(1, new[] { MWRebirthKey.eLilithUnlockCharm, MWRebirthKey.eLilithUnlockWhip })]
    [InlineData(5, new[] { MWRebirthKey.eLilithUnlockCharm, MWRebirthKey.eLilithUnlockWhip, MWRebirthKey.eLilithWhipHaste })]
    public void The_rebirth_level_unlocks_the_demon_kings_own_traits_up_to_one_level_above_in_table_order(int rebirthLevel, MWRebirthKey[] unlocked)
    {
        // The limit is the rebirth level plus one: level 0 opens the level 1 trait, level 1 adds
        // the level 2 trait, and level 5 covers the level 3 trait too.
        Kaldor.dataRebirth.nRebirthLv = rebirthLevel;

        Kaldor.RefreshMWRebirth();

        Assert.Equal(unlocked, Kaldor.listMWRebirth);
        Assert.All(unlocked, key => Assert.True(Kaldor.CheckMWRebirth(key), $"{key} at rebirth level {rebirthLevel}"));
        Assert.False(Kaldor.CheckMWRebirth((MWRebirthKey)20));
    }

    [Fact]
    public void The_record_read_is_the_current_demon_kings_and_reading_makes_it()
    {
        Assert.Null(Kaldor.current.dictRebirth?.GetValueOrDefault(MawangKey.eMWTest));
        // Reading the property stores a new record for the current demon king when there is none,
        // complete with its dictionary of beyond points, so callers can write to it straight away.
        PlayerRebirthData record = Kaldor.dataRebirth;
        Assert.Same(record, Kaldor.current.dictRebirth![MawangKey.eMWTest]);
        Assert.NotNull(record.dictBeyondStat);

        // Nothing is copied over on a switch; the next read looks under the new key.
        Kaldor.current.eMawang = MawangKey.eMWTest2;
        Assert.NotSame(record, Kaldor.dataRebirth);
    }

    [Fact]
    public void The_list_stays_as_refreshed_when_the_level_changes_during_the_run()
    {
        Kaldor.RefreshMWRebirth();
        // The level alone does not open the trait; the first check still answers from the list
        // made before it was raised.
        Kaldor.dataRebirth.nRebirthLv = 5;
        Assert.False(Kaldor.CheckMWRebirth(MWRebirthKey.eLilithWhipHaste));
        Kaldor.RefreshMWRebirth();
        Assert.True(Kaldor.CheckMWRebirth(MWRebirthKey.eLilithWhipHaste));
    }

    [Fact]
    public void A_locked_traits_values_are_still_answered_outside_an_invasion()
    {
        Kaldor.RefreshMWRebirth();

        // The level 2 trait is out of reach here, yet its values come back in full. Code that
        // applies a trait has to ask CheckMWRebirth first and cannot rely on a value of 0.
        Assert.False(Kaldor.CheckMWRebirth(MWRebirthKey.eLilithUnlockCharm));
        Assert.Equal((1.5f, 2.5f), (Kaldor.GetMWRebirthValue(MWRebirthKey.eLilithUnlockCharm), Kaldor.GetMWRebirthValue2(MWRebirthKey.eLilithUnlockCharm)));
        // Halves go to the even neighbour: 1.5 to 2, 2.5 to 2, 3.5 to 4.
        Assert.Equal((2, 2), (Kaldor.GetMWRebirthValueToInt(MWRebirthKey.eLilithUnlockCharm), Kaldor.GetMWRebirthValue2ToInt(MWRebirthKey.eLilithUnlockCharm)));
        Assert.Equal((0, 4), (Kaldor.GetMWRebirthValueToInt(MWRebirthKey.eLilithUnlockWhip), Kaldor.GetMWRebirthValue2ToInt(MWRebirthKey.eLilithUnlockWhip)));
    }

    [Fact]
    public void While_invading_every_trait_is_locked_and_worth_0_but_beyond_points_still_count()
    {
        // Level 5 puts all three of the demon king's traits in the list before the invasion
        // starts, so the loop below has entries to check. The flag leaves the list itself as it is
        // and changes only the answers.
        Kaldor.dataRebirth.nRebirthLv = 5;
        Kaldor.dataRebirth.dictBeyondStat[BeyondTSKey.eTSAddDmgCharm] = 3;
        Kaldor.RefreshMWRebirth();
        Kaldor.isInvade = true;

        Assert.All(Kaldor.listMWRebirth, key =>
        {
            Assert.False(Kaldor.CheckMWRebirth(key));
            Assert.Equal((0f, 0, 0f, 0), (Kaldor.GetMWRebirthValue(key), Kaldor.GetMWRebirthValueToInt(key), Kaldor.GetMWRebirthValue2(key), Kaldor.GetMWRebirthValue2ToInt(key)));
        });
        // Three points at 0.02 each; beyond values do not depend on the invasion flag.
        Assert.Equal(0.06f, Kaldor.GetMWBeyondValue(BeyondTSKey.eTSAddDmgCharm), 6);
    }

    [Fact]
    public void A_beyond_trait_gives_its_value_per_point_spent_and_0_without_points()
    {
        Kaldor.dataRebirth.dictBeyondStat[BeyondTSKey.eTSAddDmgCharm] = 3;

        Assert.Equal(0.06f, Kaldor.GetMWBeyondValue(BeyondTSKey.eTSAddDmgCharm), 6);
        Assert.Equal(0f, Kaldor.GetMWBeyondValue(BeyondTSKey.eTSObeyEfficiency));
        // Passing a number of points replaces the recorded ones: 4 × 0.5 = 2, although none are
        // spent on this trait.
        Assert.Equal(2f, Kaldor.GetMWBeyondValue(BeyondTSKey.eTSObeyEfficiency, 4));
        Assert.Equal(60, Kaldor.GetBeyondCategoryStatCnt());
    }

    [Fact]
    public void A_trait_without_a_definition_is_a_lookup_fault()
    {
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetMWRebirthValue(MWRebirthKey.eNone));
        // A point is recorded first so that the fault does not hang on how a trait without points
        // is answered.
        Kaldor.dataRebirth.dictBeyondStat[BeyondTSKey.eTSPreventBetrayReduce] = 1;
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetMWBeyondValue(BeyondTSKey.eTSPreventBetrayReduce));
    }
}
