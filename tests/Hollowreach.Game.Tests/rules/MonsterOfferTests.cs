/*
 * Checks which monsters the game offers: the weighted grade draw, the single random monster, the
 * three bundle tiers, and the special and rare lists. OfferFixture puts units into the pools of
 * BData, and the tests read properties of Kaldor that build their answer from those pools. Many of
 * these properties draw from the shared generator on each read, so a test seeds it again before
 * every read it wants to predict. Where the number of draws is part of the rule, the generator's
 * next value is compared as well.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The monster bundles, the random monster's grade and list, and the special and rare monster lists.</summary>
public sealed class MonsterOfferTests : IDisposable
{
    private readonly OfferFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Grades 2 and 3 gain 5 per day and grade 4 gains 3, so day 1 gives 2505, 1005 and 503. The
    /// item multiplies only grades 3 and 4, by 1 + factor: 1500 x 1.5 = 2250.
    /// </summary>
    [Theory]
    // day, store factor (-1: item not bought), story mode, weights of grades 0 to 4
    [InlineData(100, -1f, false, "5000 3500 3000 1500 800")]
    [InlineData(0, -1f, false, "5000 3500 2500 1000 500")]
    [InlineData(100, 0.5f, false, "5000 3500 3000 2250 1200")]
    // 1.25 x 1005 = 1256.25 and 1.25 x 503 = 628.75 in single precision.
    [InlineData(1, 0.25f, false, "5000 3500 2505 1256 629")]
    [InlineData(100, 0.5f, true, "5000 3500 3000 1500 800")]
    public void The_monster_grade_weights_grow_with_the_days_and_the_rare_monster_item_outside_story_mode(
        int day, float factor, bool story, string weights)
    {
        Kaldor.nDay = day;
        // A factor of -1 leaves both dictionaries without an entry, which is the state of an item
        // never bought.
        if (factor >= 0f)
        {
            Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRareMonPro] = 1;
            Kaldor.dictRebirthStoreFactor[ValueKey.eRareMonPro] = factor;
        }
        // Story mode ignores the item, so its row expects the same weights as the first.
        if (story)
        {
            Kaldor.current.eBattleMode = BattleMode.eStory;
        }
        Assert.Equal(weights, string.Join(" ", Kaldor.MonsterGradeWeights()));
    }

    [Fact]
    public void The_monster_grade_is_the_band_of_one_draw_over_the_summed_weights()
    {
        // On day 100 the weights add up to 13800, and the limits below are their running sums:
        // 5000, 8500, 11500 and 13000.
        Kaldor.nDay = 100;
        var seen = new int[5];
        for (int seed = 0; seed < 300; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            int r = Kaldor.GetRandom(0, 13800);
            int expected = r < 5000 ? 0 : r < 8500 ? 1 : r < 11500 ? 2 : r < 13000 ? 3 : 4;
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(expected, Kaldor.byRandomGradeForMonster);
            seen[expected]++;
        }
        // Without this, a set of seeds that never reached a rare grade would leave its band
        // untested.
        Assert.All(seen, count => Assert.True(count > 0));
    }

    [Fact]
    public void The_random_monster_list_is_the_drawn_grade_or_widens_from_grade_0_up_to_it_and_beyond()
    {
        UnitData zero = fixture.Monster(0);
        UnitData two = fixture.Monster(2);
        // This grade 1 monster is in the special pool, so it must not satisfy a draw of grade 1.
        fixture.Monster(1, BData.listUnlockModiMonster, recipe: true);
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            byte grade = Kaldor.byRandomGradeForMonster;
            // A drawn grade that has monsters gives only those. Grade 1 has none and widens to
            // grades 0 and 1, which finds zero; grades 3 and 4 widen over everything below and
            // find both.
            UnitData[] expected = grade switch
            {
                0 => [zero],
                1 => [zero],
                2 => [two],
                _ => [zero, two],
            };
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(expected, Kaldor.listRandomMonster);
        }
    }

    [Fact]
    public void Without_an_ordinary_monster_the_random_monster_is_none_with_one_draw_and_a_log_line()
    {
        // The only monster is in the locked pool, so the ordinary pool stays empty.
        fixture.Monster(3, BData.listLockMonster);
        GameRandom.Shared.SetSeed(5);
        // This stands for the grade draw, which happens even with no monster to offer. The value
        // after it shows that no second draw is made to pick from the empty list.
        Kaldor.GetRandom(0, 1);
        int next = Kaldor.GetRandom(0, 1 << 30);

        GameRandom.Shared.SetSeed(5);
        Assert.Empty(Kaldor.listRandomMonster);
        GameRandom.Shared.SetSeed(5);
        Assert.Equal(0, Kaldor.sRandomMonster);

        Assert.Equal(next, Kaldor.GetRandom(0, 1 << 30));
        Assert.Contains(fixture.Save.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("random monster", StringComparison.Ordinal));
    }

    [Fact]
    public void The_random_monster_is_one_of_the_list()
    {
        for (byte grade = 0; grade <= 4; grade++)
        {
            fixture.Monster(grade);
        }
        for (int seed = 0; seed < 30; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            // Reading the list uses up the grade draw, so the index has to be drawn after it, in
            // the same order as in sRandomMonster.
            List<UnitData> list = Kaldor.listRandomMonster;
            int index = Kaldor.GetRandom(0, list.Count);
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(list[index].sID, Kaldor.sRandomMonster);
        }
    }

    /// <summary>
    /// Full tiers hold three, two and one monster. A tier short of candidates holds what there is,
    /// and one with none has no entry at all.
    /// </summary>
    [Theory]
    // grades available, the length of tiers 0, 1 and 2 (-1: no entry)
    [InlineData("0 1 2 3 4 5 6 7 8 9", 3, 2, 1)]
    [InlineData("8 8 9", -1, -1, 1)]
    [InlineData("4 5", 1, 1, -1)]
    [InlineData("", -1, -1, -1)]
    public void Monster_bundles_draw_three_tiers_and_never_grade_8(string grades, int first, int second, int third)
    {
        foreach (string grade in grades.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            fixture.Monster(byte.Parse(grade));
        }
        // The property is read once and kept, as another read would draw a different bundle.
        Dictionary<int, List<UnitData>> bundle = Kaldor.listRandomBunchMonster;

        int Length(int tier) => bundle.TryGetValue(tier, out List<UnitData>? list) ? list.Count : -1;
        Assert.Equal((first, second, third), (Length(0), Length(1), Length(2)));
        Assert.DoesNotContain(bundle.Values.SelectMany(list => list), unit => unit.byGrade == 8);
    }

    [Fact]
    public void Monster_bundles_hold_special_monsters_not_yet_owned()
    {
        UnitData special = fixture.Monster(6, BData.listUnlockModiMonster, recipe: true);
        UnitData owned = fixture.Monster(6, BData.listUnlockModiMonster, recipe: true);
        // Puts a monster of the second kind into the run, which makes that kind owned and leaves
        // one candidate for the tier.
        Tests.State.SaveFixture.Monster(2, owned.sID);

        Assert.Equal([special], Kaldor.listRandomBunchMonster[1]);
    }

    [Fact]
    public void The_culture_room_offers_special_monsters_not_owned_neither_event_nor_story_ones_up_to_grade_8()
    {
        // Of the kinds set up here, grade 9, the event monster, id 30001 and the owned kind must
        // be left out. The locked one needs the flag set further down.
        UnitData first = fixture.Monster(8, BData.listUnlockModiMonster, recipe: true);
        fixture.Monster(9, BData.listUnlockModiMonster, recipe: true);
        fixture.Monster(1, BData.listUnlockModiMonster, recipe: true).bEvent = true;
        fixture.Monster(1, BData.listUnlockModiMonster, recipe: true, sID: 30001);
        UnitData owned = fixture.Monster(1, BData.listUnlockModiMonster, recipe: true);
        UnitData second = fixture.Monster(0, BData.listUnlockModiMonster, recipe: true);
        UnitData locked = fixture.Monster(2, BData.listLockModiMonster, recipe: true);
        Kaldor.dictHaveUnit[owned.sID] = 1;
        // An entry with count 0 is not ownership, so this kind stays on offer.
        Kaldor.dictHaveUnit[second.sID] = 0;

        // The list is a plain filter in pool order, and building it must not move the generator.
        GameRandom.Shared.SetSeed(1);
        int next = Kaldor.GetRandom(0, 1 << 30);
        GameRandom.Shared.SetSeed(1);
        Assert.Equal([first.sID, second.sID], Kaldor.listRandomModiMonster);
        Assert.Equal(next, Kaldor.GetRandom(0, 1 << 30));

        // The flag appends the locked special monsters, but rush mode cancels it again.
        Kaldor.SetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame, true);
        Assert.Equal([first.sID, second.sID, locked.sID], Kaldor.listRandomModiMonster);
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Assert.Equal([first.sID, second.sID], Kaldor.listRandomModiMonster);
    }

    /// <summary>
    /// Lower grades are tried one at a time, 2, then 1, then 0, and only while nothing was found.
    /// Grade 5 and above never fill the gap, so the last row is empty.
    /// </summary>
    [Theory]
    // grades available, the grades of the rare list
    [InlineData("0 1 2 3 4 5", "3 4")]
    [InlineData("0 1 2 5", "2")]
    [InlineData("0 1 5", "1")]
    [InlineData("0 5", "0")]
    [InlineData("5 6", "")]
    public void Rare_monsters_are_grades_3_and_4_widening_downwards_while_there_are_none(string grades, string rare)
    {
        foreach (string grade in grades.Split(' '))
        {
            fixture.Monster(byte.Parse(grade));
        }
        Assert.Equal(rare, string.Join(" ", Kaldor.listRandomRareMonster.Select(id => BData.GetUnit(id).byGrade)));
    }
}
