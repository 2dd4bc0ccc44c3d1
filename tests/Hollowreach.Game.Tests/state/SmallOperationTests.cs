/*
 * Pins down small static operations of Kaldor by fixed inputs and results: notoriety, content
 * versions, clamping, truncation, attendance stamps, map cool-downs and the choice of roster by
 * battle mode. Several read static fields that a test sets just before the call, so the order of
 * assignment and call matters. The constructor resets the class-wide state for each case, since
 * xUnit makes a new instance for every row of data.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class SmallOperationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SmallOperationTests() => ClassWideState.ResetAll();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The row for day -30 gives -4, so the result is not held at zero. Raising the bonus to 1.05
    /// alone moves 11 to 12.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1f, 1f, 1f, 11)]
    [InlineData(20, 1, 1f, 1f, 1f, 16)]
    [InlineData(0, 1, 1f, 1f, 1f, 6)]
    [InlineData(-30, 0, 1f, 1f, 1f, -4)]
    [InlineData(1, 0, 1.05f, 1f, 1f, 12)]
    [InlineData(10, 0, 1f, 1.5f, 2f, 48)]
    public void Notoriety_comes_from_the_day_the_boss_battles_and_the_factors(
        int day, int bosses, float bonus, float plus, float heroCount, int expected)
    {
        Kaldor.fBonusNotoriety = bonus;
        Kaldor.fPlusNotoriety = plus;
        Kaldor.fBonusEnterHeroCount = heroCount;
        Assert.Equal(expected, Kaldor.nNotoriety(day, bosses));
    }

    /// <summary>
    /// A fixed version of -1 means none is given, and the playing version decides. Another value
    /// takes its place, 0 included: 325 against 0 is refused although 999 is playing.
    /// </summary>
    [Theory]
    [InlineData(318, -1, -1, false)]
    [InlineData(318, -1, 354, true)]
    [InlineData(318, -1, 318, true)]
    [InlineData(318, 300, 354, false)]
    [InlineData(303, 303, -1, true)]
    [InlineData(325, 0, 999, false)]
    public void Content_applies_from_its_version_on(int version, int fixedVersion, int playing, bool applies)
    {
        Kaldor.nPlayingVersion = playing;
        Assert.Equal(applies, Kaldor.IsApplyContent(version, fixedVersion));
    }

    [Fact]
    public void Without_a_fixed_version_content_follows_the_running_run()
    {
        Kaldor.nPlayingVersion = 302;
        Assert.False(Kaldor.IsApplyContent(303));
        Kaldor.nPlayingVersion = 303;
        Assert.True(Kaldor.IsApplyContent(303));
    }

    /// <summary>
    /// The order shows when min exceeds max: 5 with bounds 10 and 0 is above the upper one and
    /// gives 0, while -5 passes that test, falls below the lower one and gives 10.
    /// </summary>
    [Theory]
    [InlineData(5d, 10d, 0d, 0d)]
    [InlineData(5d, 0d, 10d, 5d)]
    [InlineData(-1d, 0d, 10d, 0d)]
    [InlineData(11d, 0d, 10d, 10d)]
    [InlineData(-5d, 10d, 0d, 10d)]
    public void Clamp_tests_the_upper_bound_first(double value, double min, double max, double expected)
    {
        Assert.Equal(expected, Kaldor.Clamp(value, min, max));
    }

    /// <summary>
    /// With 6 asked, 7 characters stay whole and 8 are cut to 7 plus the dots. With -1 nothing is
    /// kept, so "abc" becomes the dots alone, but an empty text is not too long and stays empty.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", 6, "abcdefg")]
    [InlineData("abcdefgh", 6, "abcdefg..")]
    [InlineData("abcdefghi", 7, "abcdefgh..")]
    [InlineData("abc", 7, "abc")]
    [InlineData("abc", -1, "..")]
    [InlineData("", -1, "")]
    [InlineData(null, 3, null)]
    [InlineData("abcd", 0, "a..")]
    public void Truncate_keeps_one_unit_more_than_asked_before_the_dots(string? text, int maxChars, string? expected)
    {
        Assert.Equal(expected, Kaldor.Truncate(text, maxChars));
    }

    [Fact]
    public void Attendance_stamps_parse_the_same_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Thai culture counts years in the Buddhist era, 543 ahead, so a parse that followed
            // the culture would read 2024 as 1481.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            var date = Kaldor.ConvertStringToDateTime("20240229235959");
            Assert.Equal(new DateTime(2024, 2, 29, 23, 59, 59, DateTimeKind.Utc), date);
            // Checked apart, because DateTime equality compares the ticks and ignores the kind.
            Assert.Equal(DateTimeKind.Utc, date.Kind);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Covers wrong lengths, a day and a month that do not exist, separators, a leading space, a
    /// letter and the empty text.
    /// </summary>
    [Theory]
    [InlineData("2024022923595")]
    [InlineData("202402292359590")]
    [InlineData("20240230120000")]
    [InlineData("20241301120000")]
    [InlineData("2024-02-29 23:5")]
    [InlineData(" 20240229235959")]
    [InlineData("2024022923595x")]
    [InlineData("")]
    public void A_stamp_not_of_the_exact_form_is_rejected(string text)
    {
        var error = Assert.Throws<FormatException>(() => Kaldor.ConvertStringToDateTime(text));
        Assert.Contains("yyyyMMddHHmmss", error.Message);
    }

    [Fact]
    public void The_next_attendance_opens_22_hours_after_the_last()
    {
        var last = new DateTime(2024, 12, 31, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(new DateTime(2025, 1, 1, 8, 0, 0, DateTimeKind.Utc), Kaldor.GetNextAttendDateTime(last));
    }

    [Fact]
    public void A_maps_cool_down_is_its_recorded_days_and_nothing_for_no_map()
    {
        Kaldor.current.dictUsedMapDays[MapKey.eSpider] = 3;
        // Recorded on purpose: the answer for eNone must be 0 even when the dictionary has days
        // for it. A map without an entry gives 0 too.
        Kaldor.current.dictUsedMapDays[MapKey.eNone] = 9;
        Assert.Equal(3, Kaldor.GetRemainSkillCool(MapKey.eSpider));
        Assert.Equal(0, Kaldor.GetRemainSkillCool(MapKey.eNone));
        Assert.Equal(0, Kaldor.GetRemainSkillCool(MapKey.eJormungand));
    }

    /// <summary>
    /// Asking with eNone means the mode of the run; another mode asked for overrides it, so eRush
    /// during a story run gives the ordinary roster.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eStory, BattleMode.eNone, true)]
    [InlineData(BattleMode.eStory, BattleMode.eRush, false)]
    [InlineData(BattleMode.eNormal, BattleMode.eStory, true)]
    [InlineData(BattleMode.eChallenge, BattleMode.eNone, false)]
    public void Story_mode_has_its_own_roster_and_dungeon(BattleMode run, BattleMode asked, bool story)
    {
        Kaldor.current.eBattleMode = run;
        var save = Kaldor.current;
        Assert.Same(story ? save.dictMonsterStory : save.dictMonster, Kaldor.GetDictBattleModeMon(asked));
        Assert.Same(story ? save.dictAreaBlueprintStory : save.dictAreaBlueprint, Kaldor.GetDictBattleModeArea(asked));
    }

    [Fact]
    public void Storing_no_dictionary_makes_the_next_read_look_it_up_again()
    {
        var other = new Dictionary<long, PlayerMonsterData>();
        Kaldor.dictCurrentBattleMon = other;
        Assert.Same(other, Kaldor.dictCurrentBattleMon);
        // The mode changes while the other dictionary is still stored; storing null is what lets
        // the next read choose by mode.
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.dictCurrentBattleMon = null;
        Assert.Same(Kaldor.current.dictMonsterStory, Kaldor.dictCurrentBattleMon);
    }

    [Fact]
    public void The_null_test_is_a_plain_reference_test()
    {
        Assert.True(Kaldor.isNull(null));
        Assert.False(Kaldor.isNull(new object()));
    }
}
