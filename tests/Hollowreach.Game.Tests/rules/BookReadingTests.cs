/*
 * Checks Kaldor.ReadBook, which returns refused, failed or done and moves two counters on the
 * book's record: progress towards a completion and the number of completions. A test gives the run
 * a book with Own, sets the relic, world or library rate that should matter, reads, and compares
 * both counters. Passing true as the second argument finishes the reading at once; passing true as
 * the third is used for the seeded reading that must repeat. The state is static, so settings must
 * be in place before the call.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.Rules.RoomFixture;
using static Hollowreach.Game.Tests.Rules.ShippedRunFixture;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Reading books: refusals, progress, the relics and worlds that change a reading, completion rewards.</summary>
[Collection(nameof(BData))]
public sealed class BookReadingTests : IDisposable
{
    // No prerequisite, three reads per completion, three completions.
    private const BookKey ThreeReads = BookKey.eLifeGoliath;

    private readonly ShippedRunFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_book_not_owned_or_behind_an_unfinished_prerequisite_is_refused_without_a_draw()
    {
        // A library rate above zero can call for a draw, so drawing nothing shows that the refusal
        // comes before the library is considered.
        Kaldor.fLibraryRate = 0.5d;
        // One read leaves the first diary short of all read, which is what blocks the second.
        Own(BookKey.eSurvivalDiary1, progress: 1);
        PlayerBookData second = Own(BookKey.eSurvivalDiary2);

        int result = 0;
        Assert.True(DrawsNothing(() => result = Kaldor.ReadBook(BookKey.eSurvivalDiary2, false, true)));
        Assert.Equal(Kaldor.ReadBookRefused, result);
        Assert.Equal((0, 0), (second.nTotalReadCnt, second.nReadClearCnt));
        // Asking to finish the reading does not get round ownership, and the refusal must not
        // create a record either.
        Assert.Equal(Kaldor.ReadBookRefused, Kaldor.ReadBook(BookKey.eArtOfWar, true, false));
        Assert.False(Kaldor.isBookHave(BookKey.eArtOfWar));
        // A prerequisite not owned counts as not all read.
        Kaldor.current.dictBook.Remove(BookKey.eSurvivalDiary1);
        Assert.Equal(Kaldor.ReadBookRefused, Kaldor.ReadBook(BookKey.eSurvivalDiary2, false, false));

        OwnAllRead(BookKey.eSurvivalDiary1);
        Assert.Equal(Kaldor.ReadBookDone, Kaldor.ReadBook(BookKey.eSurvivalDiary2, false, false));
    }

    [Fact]
    public void Without_a_library_or_a_world_two_readings_advance_by_one_each_and_draw_nothing()
    {
        PlayerBookData book = Own(ThreeReads);

        Assert.True(DrawsNothing(() => Kaldor.ReadBook(ThreeReads, false, false)));
        Assert.Equal(1, book.nTotalReadCnt);
        Assert.True(DrawsNothing(() => Kaldor.ReadBook(ThreeReads, false, false)));
        // Progress goes 0, 1, 2, one short of the three reads needed, so there is no completion
        // yet.
        Assert.Equal((2, 0), (book.nTotalReadCnt, book.nReadClearCnt));
    }

    [Theory]
    [InlineData(0.0001d, 2)]
    [InlineData(-0.0001d, 1)]
    public void The_library_adds_a_read_when_its_rate_beats_the_draw(double overDraw, int progress)
    {
        PlayerBookData book = Own(ThreeReads);
        GameRandom.Shared.SetSeed(3);
        // Looks ahead at the number the reading will draw. The seed is set again afterwards so
        // that the reading gets the same number, and the rate is then placed just above or just
        // below it: above gives two reads, below gives one.
        float draw = Kaldor.GetRandom(0f, 1f);
        GameRandom.Shared.SetSeed(3);
        Kaldor.fLibraryRate = draw + overDraw;

        Kaldor.ReadBook(ThreeReads, false, false);

        Assert.Equal(progress, book.nTotalReadCnt);
    }

    [Fact]
    public void The_double_reading_world_reads_its_value_plus_one_and_never_past_the_need()
    {
        PlayerBookData book = Own(ThreeReads);
        Kaldor.current.eNowWorld = WorldKey.eDoubleReadBook;
        // The fraction is dropped before one is added: 1.9 becomes 1, plus 1 is 2 reads. Rounding
        // would give 3 and complete the book at the first reading.
        BData.GetWorld(WorldKey.eDoubleReadBook).fValue = 1.9f;

        Kaldor.ReadBook(ThreeReads, false, false);
        Assert.Equal((2, 0), (book.nTotalReadCnt, book.nReadClearCnt));

        Kaldor.ReadBook(ThreeReads, false, false);
        // Two more reads would make 4, but progress is held at the need of 3 and counts as one
        // completion.
        Assert.Equal((3, 1), (book.nTotalReadCnt, book.nReadClearCnt));
    }

    [Fact]
    public void The_sleepy_world_at_full_strength_fails_every_reading_and_changes_nothing()
    {
        PlayerBookData book = Own(ThreeReads, progress: 1);
        Kaldor.current.eNowWorld = WorldKey.eFailReadBook;
        // As a chance, 1.5 is beyond certainty, so the reading fails whatever is drawn and no seed
        // is needed.
        BData.GetWorld(WorldKey.eFailReadBook).fValue = 1.5f;
        // The charge is here to show that a failed reading does not spend it.
        Kaldor.current.dictRelic[RelicKey.eCompleteNextRead] = 1;

        Assert.Equal(Kaldor.ReadBookFailed, Kaldor.ReadBook(ThreeReads, false, false));
        Assert.Equal((1, 0), (book.nTotalReadCnt, book.nReadClearCnt));
        Assert.Equal(1, Kaldor.current.dictRelic[RelicKey.eCompleteNextRead]);
        // Finishing a reading does not roll for sleep.
        Assert.Equal(Kaldor.ReadBookDone, Kaldor.ReadBook(ThreeReads, true, false));
        Assert.Equal(1, book.nReadClearCnt);
    }

    [Fact]
    public void With_the_reducing_relic_a_book_of_three_reads_completes_at_its_second_and_shows_three()
    {
        PlayerBookData book = Own(ThreeReads);
        Kaldor.current.dictRelic[RelicKey.eReduceReadCount] = 1;

        Kaldor.ReadBook(ThreeReads, false, false);
        // The relic lowers the need from 3 to 2, so one read is still not enough. The second
        // completes the book, and progress is then set to the full 3 rather than left at 2.
        Assert.Equal((1, 0), (book.nTotalReadCnt, book.nReadClearCnt));
        Kaldor.ReadBook(ThreeReads, false, false);
        Assert.Equal((3, 1), (book.nTotalReadCnt, book.nReadClearCnt));
        // The progress stays full: the next reading completes it again.
        Kaldor.ReadBook(ThreeReads, false, false);
        Assert.Equal((3, 2), (book.nTotalReadCnt, book.nReadClearCnt));
        // The book's value counts once per completion, and there are two by now.
        Assert.Equal(BData.GetBook(ThreeReads).fValue * 2, Kaldor.GetBookReadValue(ThreeReads));
    }

    [Fact]
    public void The_completing_relic_spends_a_charge_and_a_finished_reading_of_an_all_read_book_completes_nothing_more()
    {
        PlayerBookData book = Own(ThreeReads);
        Kaldor.current.dictRelic[RelicKey.eCompleteNextRead] = 1;

        Kaldor.ReadBook(ThreeReads, false, false);
        // The charge carries the book from no progress to a full completion in one reading, and is
        // used up by it.
        Assert.Equal((3, 1), (book.nTotalReadCnt, book.nReadClearCnt));
        Assert.Equal(0, Kaldor.current.dictRelic[RelicKey.eCompleteNextRead]);

        // Completions stand at 1. The first two calls bring them to the limit of 3, and the third
        // must leave them there.
        Kaldor.ReadBook(ThreeReads, true, false);
        Kaldor.ReadBook(ThreeReads, true, false);
        Kaldor.ReadBook(ThreeReads, true, false);
        Assert.Equal((3, 3), (book.nTotalReadCnt, book.nReadClearCnt));
        Assert.True(book.isAllRead);
    }

    [Fact]
    public void Finishing_a_diary_at_progress_zero_gives_its_hp_points_and_tells_the_open_page()
    {
        Own(BookKey.eSurvivalDiary1);
        OpenPage();
        // Taken before the reading, so the check below measures only what the completion adds.
        int before = Kaldor.GetMWStat(BuffKey.eHP);

        Assert.Equal(Kaldor.ReadBookDone, Kaldor.ReadBook(BookKey.eSurvivalDiary1, true, false));

        Assert.Equal(before + 30, Kaldor.GetMWStat(BuffKey.eHP));
        // The diary needs two reads. Finishing fills the progress to 2 although no read had been
        // made.
        Assert.Equal((2, 1), (Kaldor.current.dictBook[BookKey.eSurvivalDiary1].nTotalReadCnt, Kaldor.GetBookReadCount(BookKey.eSurvivalDiary1)));
        MessageContent line = Assert.Single(Kaldor.listWaitMessage);
        Assert.Equal((ItemType.eBook, BData.GetBook(BookKey.eSurvivalDiary1).strName, "complete"), (line.eType, line.strName, line.strMessageType));
    }

    [Theory]
    [InlineData(BookKey.eAtkIsBestDef1, BuffKey.eAttack, 3)]
    [InlineData(BookKey.eDefIsBestAtk2, BuffKey.eDefence, 3)]
    [InlineData(BookKey.eSurvivalDiary5, BuffKey.eHP, 80)]
    public void Each_stat_book_raises_its_own_stat_by_its_whole_value(BookKey key, BuffKey stat, int value)
    {
        // Removes the prerequisite so that a later volume can be read without owning the earlier
        // ones.
        BData.GetBook(key).ePreRead = BookKey.eNone;
        // The added 0.9 tells truncation from rounding: 3.9 must raise the stat by 3, not 4.
        BData.GetBook(key).fValue = value + 0.9f;
        Own(key);
        Kaldor.ReadBook(key, true, false);
        Assert.Equal(value, Kaldor.GetMWStat(stat));
    }

    [Fact]
    public void Completing_a_summoning_book_adds_its_monster_and_asks_for_placement()
    {
        Own(BookKey.eSoulSummoner);

        Kaldor.ReadBook(BookKey.eSoulSummoner, true, false);

        PlayerMonsterData monster = Assert.Single(Kaldor.dictCurrentBattleMon.Values);
        Assert.Equal(130, monster.sID);
        // An area UID of 0 means the monster stands in no room yet, which is why placement is
        // asked for.
        Assert.Equal(0L, monster.uBattleAreaUID);
        Assert.True(Kaldor.bDungeonSetToMonSet);
    }

    [Fact]
    public void The_level_relics_give_the_king_a_level_a_reading_and_every_monster_levels_on_completion()
    {
        short unit = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID;
        PlayerMonsterData monster = Kaldor.CreateNewPlayerMonster(Kaldor.GetNewPlayerMonsterData(unit, 0, -1, null, 0, false, 0, 0, 1f, false), false);
        Kaldor.current.dictRelic[RelicKey.eReadAddMWLv] = 1;
        Kaldor.current.dictRelic[RelicKey.eReadCompleteAddMonLv] = 1;
        // Two levels per completion with nothing added for the relic's own level, so the expected
        // number does not depend on that level.
        BData.GetRelic(RelicKey.eReadCompleteAddMonLv).fValue01 = 2f;
        BData.GetRelic(RelicKey.eReadCompleteAddMonLv).fV1Lv = 0f;
        Own(ThreeReads);

        Kaldor.ReadBook(ThreeReads, false, false);
        // The first reading completes nothing: the king gains his level and the monster stays at
        // 0. The finished one gives the king a second level and the monster its two.
        Assert.Equal((1, 0), (Kaldor.current.dataMW!.nLevel, monster.nLevel));

        Kaldor.ReadBook(ThreeReads, true, false);
        Assert.Equal((2, 2), (Kaldor.current.dataMW.nLevel, monster.nLevel));
    }

    [Fact]
    public void A_seeded_rush_reading_repeats_after_a_reload_on_the_same_day_with_the_same_action_points()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        // With the sleep chance and the library rate both at one half, a reading can fail, advance
        // by one or advance by two, so its outcome really depends on the draws.
        Kaldor.current.eNowWorld = WorldKey.eFailReadBook;
        BData.GetWorld(WorldKey.eFailReadBook).fValue = 0.5f;
        Kaldor.fLibraryRate = 0.5d;
        Kaldor.nAPDungeon = 4;
        var outcomes = new HashSet<(int, int)>();
        for (int day = 10; day < 40; day++)
        {
            // Day and action points stay the same for both readings of a round; only the day
            // changes between rounds.
            Kaldor.nDay = day;
            PlayerBookData book = Own(ThreeReads);
            GameRandom.Shared.SetSeed(day);
            int first = Kaldor.ReadBook(ThreeReads, false, true);
            (int, int) shown = (first, book.nTotalReadCnt);

            // The reload brings the record back and the generator wherever the last draws left it.
            book = Own(ThreeReads);
            Kaldor.GetRandom(0, 100);
            int again = Kaldor.ReadBook(ThreeReads, false, true);

            Assert.Equal(shown, (again, book.nTotalReadCnt));
            outcomes.Add(shown);
        }
        // Without this the test would also pass if the readings came out alike on all thirty days.
        Assert.True(outcomes.Count > 1, "the seeded readings to differ from day to day");
    }
}
