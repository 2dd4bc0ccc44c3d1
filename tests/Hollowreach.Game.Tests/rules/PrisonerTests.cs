/*
 * Follows prisoners from capture to release, through torture and a full prison reset, and then
 * checks the prices and the colour computed from a hero's grade or mental share. PrisonFixture
 * supplies the heroes, tools and id counters, and its static helpers are imported so that a case
 * can call Prisoner, Monster and Torture directly. They all act on the shared Kaldor and BData
 * state, so the fixture must exist before any of them is called. Expected ids start at 2 because
 * the fixture sets the prisoner counter to 1 and a capture takes the next number.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.PrisonFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class PrisonerTests : IDisposable
{
    private readonly PrisonFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(BattleMode.eNormal, 0.5f, 12)]
    [InlineData(BattleMode.eRush, 0.5f, 12)]
    [InlineData(BattleMode.eNormal, 0f, 0)]
    [InlineData(BattleMode.eNormal, 0.99f, 24)]
    [InlineData(BattleMode.eStory, 0f, 25)] // a story prisoner arrives spent, whatever it was given
    [InlineData(BattleMode.eStory, 0.5f, 25)]
    public void A_capture_loses_the_given_share_truncated(BattleMode mode, float rate, int damage)
    {
        // The mode must be set before the capture, which decides the damage there and then. Of a
        // mental strength of 25, a share of 0.5 is 12.5 and is cut to 12, and 0.99 is 24.75 and is
        // cut to 24.
        Kaldor.current.eBattleMode = mode;

        PlayerPrisonerData prisoner = Kaldor.CreateNewPlayerPrisoner(Knight, rate, true);

        Assert.Equal((2L, Knight, false, 25, damage, 10), (prisoner.uID, prisoner.sID, prisoner.isTorture, prisoner.nMaxMental, prisoner.nDmgMental, prisoner.nGetDay));
        Assert.Same(prisoner, Kaldor.current.dictPrisoner[2]);
        Assert.Contains(Knight, Kaldor.current.listLogPrisoner);
        Assert.Equal(3L, Kaldor.CreateNewPlayerPrisoner(Knight, rate, false).uID);
    }

    [Fact]
    public void A_hero_without_a_definition_is_a_fault_that_changes_nothing()
    {
        // The definition has to be found before anything is stored: the counter still reads 1, so
        // a failed capture uses up no id.
        Assert.Throws<MissingDefinitionException>(() => Kaldor.CreateNewPlayerPrisoner(999, 0f, true));

        Assert.Empty(Kaldor.current.dictPrisoner);
        Assert.Equal(1L, Kaldor.GetLong(ValueKey.ePrisonerUID));
        Assert.DoesNotContain((short)999, Kaldor.current.listLogPrisoner);
    }

    [Fact]
    public void A_prisoner_under_torture_can_be_neither_released_nor_counted_removable()
    {
        PlayerPrisonerData held = Prisoner(Knight);
        PlayerPrisonerData free = Prisoner(Recruit);
        // Storing the torture is what marks the prisoner as held; the other prisoner stays free
        // for comparison.
        Torture(Monster(20), held, TortureToolKey.eHungry);

        // An id that no prisoner has counts as not removable, and the later removal of 99 passes
        // without an exception.
        Assert.Equal((false, true, false), (Kaldor.isRemovablePrisoner(held.uID), Kaldor.isRemovablePrisoner(free.uID), Kaldor.isRemovablePrisoner(99)));
        Kaldor.RemovePlayerPrisoner(held.uID, true);
        Kaldor.RemovePlayerPrisoner(free.uID, true);
        Kaldor.RemovePlayerPrisoner(99, true);

        Assert.Equal([held.uID], Kaldor.current.dictPrisoner.Keys);
        Assert.True(held.isTorture);
    }

    [Fact]
    public void Capture_and_release_work_the_same_with_the_dungeon_page_open()
    {
        RoomFixture.OpenPage();

        // The dictionary is empty again at the end, so the id of 2 is what shows that the capture
        // went through.
        PlayerPrisonerData prisoner = Kaldor.CreateNewPlayerPrisoner(Knight, 0.5f, true);
        Kaldor.RemovePlayerPrisoner(prisoner.uID, true);

        Assert.Empty(Kaldor.current.dictPrisoner);
        Assert.Equal(2L, prisoner.uID);
    }

    [Fact]
    public void Resetting_the_prison_frees_the_torturing_monsters_and_releases_one_tool_entry_per_torture()
    {
        PlayerMonsterData first = Monster(20);
        PlayerMonsterData second = Monster(21);
        PlayerMonsterData gone = Monster(22);
        Torture(first, Prisoner(Knight), TortureToolKey.eHungry);
        Torture(second, Prisoner(Recruit), TortureToolKey.eHungry);
        Torture(gone, Prisoner(Archer), TortureToolKey.eFear);
        // The torture now names a monster that is no longer in the roster, and the reset has to
        // get past it and still release its tool.
        Kaldor.current.dictMonster.Remove(gone.uID);
        // A tool listed by the screen for something else stays listed.
        Kaldor.current.listUseTortureTool.Add(TortureToolKey.eHungry);
        // Completed tortures are kept apart from the running ones and must outlast the reset.
        Kaldor.dictCompleteTorture[2] = new PlayerTortureData { uID = 2 };

        Kaldor.ResetPrisoner();

        Assert.Equal((false, false), (first.isTorture, second.isTorture));
        // The hunger tool was listed three times, twice by tortures and once by hand. Two entries
        // go and one stays, so clearing the list or removing all equal entries would fail here.
        Assert.Equal([TortureToolKey.eHungry], Kaldor.current.listUseTortureTool);
        Assert.Empty(Kaldor.current.dictTorture);
        Assert.Empty(Kaldor.current.dictPrisoner);
        Assert.Single(Kaldor.dictCompleteTorture);
    }

    [Fact]
    public void Resetting_an_empty_prison_changes_nothing()
    {
        // No prisoner exists, yet a torture, a busy monster and a listed tool do. All three must
        // stay, which shows that the reset does nothing at all without prisoners.
        var stray = new PlayerTortureData { uID = 5, eTortureKey = TortureToolKey.eHungry, uTortureMonsterID = 20 };
        Monster(20).isTorture = true;
        Kaldor.current.dictTorture[5] = stray;
        Kaldor.current.listUseTortureTool.Add(TortureToolKey.eHungry);

        Kaldor.ResetPrisoner();

        Assert.Same(stray, Kaldor.current.dictTorture[5]);
        Assert.True(Kaldor.current.dictMonster[20].isTorture);
        Assert.Equal([TortureToolKey.eHungry], Kaldor.current.listUseTortureTool);
    }

    [Theory]
    [InlineData(Knight, 0, 1f, 0.5f, 300)] // 50 × 3 + 50, raised by half for the mental left
    [InlineData(Knight, 2, 1f, 0.5f, 309)] // three more per corrupted grade
    [InlineData(999, 0, 1f, 0f, 300)] // a hero the tables lost counts as grade 5
    [InlineData(Recruit, 1, 0.5f, 0.5f, 39)] // 53 × 0.5 = 26.5 goes to the even 26
    [InlineData(Recruit, 0, 0f, 1f, 100)] // no discount factor leaves the price whole
    [InlineData(Recruit, 0, 0.9f, 0.99f, 89)] // floored after the mental share: 45 × 1.99 = 89.55
    public void The_corruption_price(short hero, int corrupted, float sale, float mental, int price)
    {
        // The corrupted grades are added before the discount, and the discounted price is rounded
        // before the mental share is applied. For the recruit with one grade, 50 + 3 = 53, halved
        // and rounded to 26, then 26 × 1.5 = 39.
        Kaldor.nTotalFalledHeroGrade = corrupted;
        Kaldor.fDecadencePriceSale = sale;

        Assert.Equal(price, Kaldor.GetDecadencePrice(hero, mental));
        // The total is a property over a stored counter, so the value must be readable under its
        // key as well.
        Assert.Equal(corrupted, Kaldor.GetInt(ValueKey.eMakeFallenHeroGrade));
    }

    [Theory]
    [InlineData(Knight, 0, 0f, 0f, 200)]
    [InlineData(Knight, 1, 0.25f, 0f, 158)] // 210 × 0.75 = 157.5 goes to the even 158
    [InlineData(Knight, 1, 0.25f, 0.5f, 79)]
    [InlineData(999, 0, 0f, 0f, 300)]
    [InlineData(Recruit, 3, 0f, 0.1f, 72)] // 80 × 0.9
    public void The_consciousness_price(short hero, int made, float marble, float market, int price)
    {
        // Each grade already made adds 10 to the base, so the knight goes from 200 to 210 and the
        // recruit with three from 50 to 80.
        Kaldor.nTotalConsMonsterGrade = made;
        // At 0 neither the relic nor the world event is created, so those rows test the price with
        // the modifier absent, not with one worth nothing.
        if (marble > 0f)
        {
            BData.dictRelic[RelicKey.eFallenSoulMarble] = new RelicData { eKey = RelicKey.eFallenSoulMarble, fValue01 = marble };
            Kaldor.current.dictRelic[RelicKey.eFallenSoulMarble] = 1;
        }
        if (market > 0f)
        {
            BData.dictWorld[WorldKey.eBlackmarketSale] = new WorldData { eKey = WorldKey.eBlackmarketSale, fValue = market };
            Kaldor.current.eNowWorld = WorldKey.eBlackmarketSale;
        }

        Assert.Equal(price, Kaldor.GetConsciousnessPrice(hero));
        Assert.Equal(made, Kaldor.GetInt(ValueKey.eConsciousnessMonGrade));
    }

    [Fact]
    public void The_sacrifice_price_follows_the_shown_grade_and_needs_the_definition()
    {
        // The knight's two grades differ on purpose. Shown grade 4 gives 35 and shown grade 0
        // gives 15, which fits 5 per grade over 15; his real grade 3 would give 30. Unlike the
        // other two prices, an unknown hero has no fallback grade.
        Assert.Equal((35, 15), (Kaldor.GetSacrificePrice(Knight), Kaldor.GetSacrificePrice(Recruit)));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetSacrificePrice(999));
    }

    /// <summary>
    /// The boundaries belong to the lower band: 0.7, 0.4 and 0.1 already take the next colour,
    /// while 0.71, 0.41 and 0.11 do not. A share above 1 fits none of the upper bands and gets the
    /// same colour as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(0.71f, 1f, 0f, 0f)]
    [InlineData(0.7f, 0.96f, 0.42f, 0f)]
    [InlineData(0.41f, 0.96f, 0.42f, 0f)]
    [InlineData(0.4f, 1f, 0.74f, 0f)]
    [InlineData(0.11f, 1f, 0.74f, 0f)]
    [InlineData(0.1f, 0f, 1f, 0.21f)]
    [InlineData(0.05f, 0f, 1f, 0.21f)]
    [InlineData(0f, 0f, 1f, 0.21f)]
    [InlineData(1.2f, 0f, 1f, 0.21f)]
    public void The_mental_colour_by_share(float share, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), Kaldor.GetMentalColor(share));
}
