/*
 * Pins the account's level curves, caps and level-up steps, which live in the static Kaldor and
 * BData classes. xUnit builds a new instance of the class for each test, so the fixture loads the
 * tables before a test body runs, and disposing it resets the class-wide state afterwards. Within
 * a test the order matters: the content version, table values and owned items are set first, and
 * only then is the result read. Expected numbers are written out rather than computed, so a
 * changed formula shows up as a failed row.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// Test classes that share a collection name run one after another in xUnit. These tests write
/// static state, so running beside another class of the same collection would mix their values.
/// </summary>
[Collection(nameof(BData))]
public sealed class AccountLevelTests : IDisposable
{
    private readonly AccountFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // The curve, the level, the run's content version; the need.
    [Theory]
    [InlineData("mawang", 0, 354, 500)]
    [InlineData("mawang", 1, 354, 1_500)]
    [InlineData("mawang", 8, 354, 22_500)]
    [InlineData("mawang", 9, 354, 247_500)]
    [InlineData("mawang", 10, -1, 1_320_000)]
    [InlineData("user", 0, 354, 250)]
    [InlineData("user", 1, 354, 575)]
    [InlineData("user", 3000, 354, 675_750_250)]
    [InlineData("user", 3000, 339, 675_750_250)]
    [InlineData("user", 3001, 354, 678_903_275)]
    [InlineData("user", 3001, 339, 682_957_327)]
    [InlineData("user", 7998, 354, 260_505_321_887)]
    [InlineData("user", 7998, -1, 644_063_904_644)]
    [InlineData("beyond", 0, 344, 16)]
    [InlineData("beyond", 0, 343, 32)]
    [InlineData("beyond", 9, 354, 34)]
    [InlineData("conqueror", 0, 340, 6_000)]
    [InlineData("conqueror", 1, 340, 18_600)]
    [InlineData("conqueror", 0, 339, 8_000)]
    [InlineData("conqueror", 1, 339, 24_800)]
    [InlineData("conqueror", 0, -1, 8_000)]
    [InlineData("conqueror", 1, -1, 24_800)]
    public void Each_curve_needs_its_experience_under_the_run_s_content_version(string curve, long level, int version, long need)
    {
        // The version must be set before the curve is asked, because the need depends on it:
        // conqueror level 0 needs 6,000 at version 340 but 8,000 at 339.
        Kaldor.nPlayingVersion = version;

        // A name without its own arm falls to the conqueror curve, so a misspelt curve in a row is
        // tested against that one.
        long actual = curve switch
        {
            "mawang" => Kaldor.CalcNeedExpMawangRebirth(level),
            "user" => Kaldor.CalcNeedExpUserRebirth(level),
            "beyond" => Kaldor.CalcNeedExpBeyond(level),
            _ => Kaldor.CalcNeedExpConqureror(level),
        };

        // The user rows up to level 3000 fit 75n² + 250n + 250, which gives 575 at level 1.
        // Versions 354 and 339 agree at level 3000 and part at 3001, so those two rows mark the
        // boundary.
        Assert.Equal(need, actual);
    }

    [Fact]
    public void The_account_values_are_kept_in_the_value_store_and_read_zero_before_they_are_written()
    {
        Assert.Equal((0, 0L, 0, 0L, 0, 0L, 0L), (Kaldor.nUserRebirthLv, Kaldor.nUserRebirthExp, Kaldor.nUserBeyondLv, Kaldor.uUserBeyondExp, Kaldor.nConquerorLv, Kaldor.uConquerorExp, Kaldor.nRebirthPt));

        // The experience written here is above the int range of 2,147,483,647, so the check fails
        // if that value is ever stored or read as an int.
        Kaldor.nUserRebirthLv = 7;
        Kaldor.uUserBeyondExp = 5_000_000_000L;
        Kaldor.nConquerorLv = 3;
        Kaldor.nRebirthPt = 100;

        // Reading by key instead of through the properties proves that the setters write to the
        // value store and not to a field of their own.
        Assert.Equal(7, Kaldor.GetInt(ValueKey.eUserRebirthLv));
        Assert.Equal(5_000_000_000L, Kaldor.GetLong(ValueKey.eUserBeyondExp));
        Assert.Equal(3, Kaldor.GetInt(ValueKey.eConquerorLv));
        Assert.Equal(100L, Kaldor.GetLong(ValueKey.eRebirthPt));
    }

    [Fact]
    public void The_running_demon_king_s_record_is_made_when_first_read()
    {
        // The running demon king must be chosen first, since both dataRebirth and nRebirthLv work
        // on the record of whichever king is current.
        Kaldor.current.eMawang = MawangKey.eMWTest3;

        Kaldor.dataRebirth.nRebirthLv = 4;

        Assert.Equal(4, Kaldor.nRebirthLv);
        // It has to be the same object as the dictionary's entry. With a copy, a level written
        // through dataRebirth would be lost.
        Assert.Same(Kaldor.current.dictRebirth[MawangKey.eMWTest3], Kaldor.dataRebirth);
    }

    // What is obtained or cleared; the demon king; his maximum.
    [Theory]
    [InlineData("", MawangKey.eMWTest8, 9)]
    [InlineData("clear 2", MawangKey.eMWTest8, 14)]
    [InlineData("clear 1", MawangKey.eMWTest8, 9)]
    [InlineData("eIreaWake", MawangKey.eMWTest8, 14)]
    [InlineData("eViperWake", MawangKey.eMWTest8, 9)]
    [InlineData("eViperWake", MawangKey.eMWTest9, 14)]
    [InlineData("", MawangKey.eMWTest, 9)]
    [InlineData("eLilithWake", MawangKey.eMWTest, 14)]
    [InlineData("eLilithWake x3", MawangKey.eMWTest, 14)]
    [InlineData("eLilithWake", MawangKey.eMWTest2, 9)]
    [InlineData("eMarielleWake", MawangKey.eMWTest7, 14)]
    [InlineData("eLilithWake", MawangKey.eMWTest10, 9)]
    [InlineData("", (MawangKey)(-1), 9)]
    public void A_demon_king_s_maximum_level_is_raised_by_his_awakening(string owned, MawangKey king, int max)
    {
        if (owned.StartsWith("clear", StringComparison.Ordinal))
        {
            // Only the last character is read as the tier, so a row can name one digit: "clear 2"
            // records tier 2, which raises the maximum from 9 to 14, while tier 1 leaves it at 9.
            AccountFixture.Cleared(ChallengeBattleKey.eCareMawang, int.Parse(owned[^1..], System.Globalization.CultureInfo.InvariantCulture));
        }
        else if (owned.Length > 0)
        {
            // "eLilithWake x3" splits into the item's name and 3 copies; a name without a suffix
            // counts as one copy.
            string[] parts = owned.Split(" x");
            AccountFixture.Obtain(Enum.Parse<ValueKey>(parts[0]), parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
        }

        Assert.Equal(max, Kaldor.GetMawangMaxLevel(king));
    }

    [Fact]
    public void The_lilith_awakening_adds_its_value_truncated_once()
    {
        BData.GetRebirthStore(ValueKey.eLilithWake).fValue = 3.9f;
        AccountFixture.Obtain(ValueKey.eLilithWake, 2);

        // The maximum is 9 plus 3.9 truncated to 3. Multiplying by the two copies first would give
        // 9 + 7 = 16, so this also shows that copies do not add up.
        Assert.Equal(12, Kaldor.GetMawangMaxLevel(MawangKey.eMWTest));
    }

    [Theory]
    [InlineData(0, 1, 0, 0, 0)]
    [InlineData(2, 1, 1, 1, 0)]
    [InlineData(3, 1, 1, 1, 1)]
    [InlineData(5, 2, 2, 1, 1)]
    public void Beyond_points_are_dealt_round_robin_to_the_four_categories(int level, int c1, int c2, int c3, int c4)
    {
        // The points dealt are one more than the level. Level 5 deals six, to categories 1, 2, 3,
        // 4, 1, 2, which gives 2, 2, 1, 1; level 0 already gives category 1 its point.
        Kaldor.nUserBeyondLv = level;

        Assert.Equal([c1, c2, c3, c4], new[] { 1, 2, 3, 4 }.Select(Kaldor.GetBeyondCategoryMax));
    }

    [Fact]
    public void The_beyond_maximum_truncates_each_raise_by_itself_and_stays_199_in_story_mode()
    {
        BData.GetRebirthStore(ValueKey.eBeyondMaxLevelInc).fValue = 1.5f;
        BData.GetRebirthStore(ValueKey.eBeyondMaxLevelInc2).fValue = 1.5f;
        AccountFixture.Obtain(ValueKey.eBeyondMaxLevelInc);
        AccountFixture.Obtain(ValueKey.eBeyondMaxLevelInc2);

        // Each 1.5 is cut to 1 before adding, so 199 + 1 + 1 = 201. Adding the raises first would
        // give 3 and a maximum of 202.
        Assert.Equal(201, Kaldor.GetBeyondMaxLv(BattleMode.eNormal));
        Assert.Equal(199, Kaldor.GetBeyondMaxLv(BattleMode.eStory));
    }

    [Fact]
    public void Awakened_and_beyond_skins_are_found_by_the_default_skin_s_name()
    {
        Assert.False(Kaldor.IsMawangWake(MawangKey.eMWTest));
        Kaldor.AddUserUnlockUnitSkin(UnitSkinKey.eLilithWake);
        Kaldor.AddUserUnlockUnitSkin(UnitSkinKey.eLilithBeyond);

        Assert.True(Kaldor.IsMawangWake(MawangKey.eMWTest));
        Assert.True(Kaldor.IsMawangBeyond(MawangKey.eMWTest, false));
        Assert.False(Kaldor.IsMawangBeyond(MawangKey.eMWTest, true));
        // With the second argument true, owning the skin is not enough: the same call was false at
        // rebirth level 0 and turns true once the level is 9.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 9;
        Assert.True(Kaldor.IsMawangBeyond(MawangKey.eMWTest, true));
        Assert.False(Kaldor.IsMawangWake(MawangKey.eMWTest2));
        Assert.False(Kaldor.IsMawangWake(MawangKey.eMWTest10));
        Assert.False(Kaldor.IsMawangBeyond(MawangKey.eMWTest10, false));
    }

    [Fact]
    public void With_every_locked_pool_empty_the_account_levels_stay_however_much_experience_is_held()
    {
        // The pools must be emptied after the fixture has loaded the tables and before the
        // level-up calls, which look at what is still locked.
        EmptyLockedPools();
        Kaldor.nUserRebirthExp = long.MaxValue / 2;
        Kaldor.uConquerorExp = long.MaxValue / 2;

        Kaldor.LevelUpUserRebirth();
        Kaldor.LevelUpConqueror();

        // The experience must be untouched as well as the level, so a blocked step costs nothing.
        Assert.Equal((0, long.MaxValue / 2, 0, long.MaxValue / 2), (Kaldor.nUserRebirthLv, Kaldor.nUserRebirthExp, Kaldor.nConquerorLv, Kaldor.uConquerorExp));
    }

    [Fact]
    public void With_one_locked_relic_left_one_step_raises_one_level_and_takes_exactly_its_need()
    {
        EmptyLockedPools();
        // A single relic is enough to let both the user and the conqueror level rise.
        BData.hsLockRelic.Add(BData.dictRelic.Values.First());
        Kaldor.nPlayingVersion = 354;
        Kaldor.nUserRebirthLv = 1;
        Kaldor.nUserRebirthExp = 10_000;
        // This covers the needs of conqueror levels 0 and 1 exactly, so the 18,600 left over
        // proves that one call takes one level even when the next is affordable.
        Kaldor.uConquerorExp = 6_000 + 18_600;

        Kaldor.LevelUpUserRebirth();
        Kaldor.LevelUpConqueror();

        Assert.Equal((2, 10_000L - 575L, 1, 18_600L), (Kaldor.nUserRebirthLv, Kaldor.nUserRebirthExp, Kaldor.nConquerorLv, Kaldor.uConquerorExp));

        // By the fit of the curve rows, level 2 needs 1,050, so 1,000 falls short and neither
        // value moves.
        Kaldor.nUserRebirthExp = 1_000;
        Kaldor.LevelUpUserRebirth();
        Assert.Equal((2, 1_000L), (Kaldor.nUserRebirthLv, Kaldor.nUserRebirthExp));
    }

    [Fact]
    public void The_beyond_and_demon_king_steps_spend_without_checking_but_the_demon_king_stops_at_his_maximum()
    {
        Kaldor.nPlayingVersion = 354;
        Kaldor.uUserBeyondExp = 10;
        Kaldor.LevelUpBeyond();
        // The need at level 0 is 16, so 10 - 16 leaves -6: the caller has to check the experience
        // before calling.
        Assert.Equal((1, -6L), (Kaldor.nUserBeyondLv, Kaldor.uUserBeyondExp));

        Kaldor.current.eMawang = MawangKey.eMWTest2;
        PlayerRebirthData data = Kaldor.dataRebirth;
        data.nExp = 2_000;
        Kaldor.LevelUpMawangRebirth(data);
        // Level 0 needs 500, and 2,000 - 500 leaves 1,500.
        Assert.Equal((1, 1_500L), (data.nRebirthLv, data.nExp));

        // Level 9 is this king's maximum without an awakening. The 1,000,000 held is well over the
        // 247,500 that level 9 needs, so only the maximum can stop the step.
        data.nRebirthLv = 9;
        data.nExp = 1_000_000;
        Kaldor.LevelUpMawangRebirth(data);
        Assert.Equal((9, 1_000_000L), (data.nRebirthLv, data.nExp));
    }

    private static void EmptyLockedPools()
    {
        BData.hsLockRelic.Clear();
        BData.listLockRoom.Clear();
        BData.listLockModiRoom.Clear();
        BData.listLockMonster.Clear();
        BData.listLockModiMonster.Clear();
    }
}
