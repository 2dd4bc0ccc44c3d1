/*
 * Builds the armies that defend a camp or the story's dungeon and checks who is in them and what
 * they cost. CampSheets loads camp rows made for each case, and UnitCrowdHero turns them into
 * heroes, grades, home camps and a boss. A single camp goes straight through CampSheets.Build; the
 * story army goes through a builder that collects the heroes of the camps already met. The sheets,
 * the cap, the day and the random seed are shared static state, so they must be set before the
 * build.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>A camp's heroes bought with its notoriety, its boss, the story defence army and the preview's counts.</summary>
public sealed class CampArmyTests : IDisposable
{
    // The run's stored values live in the engine's preferences.
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The tests write static values such as Kaldor.nMaxHeroCreate, which outlive the test
    /// instance, so the reset follows once the host is gone.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
    }

    // A camp at level 1 has 11 notoriety to spend (the notoriety of day 1 without boss battles).
    private const int LevelOneNotoriety = 11;

    /// <summary>
    /// Gives entries of column, row and hero kind joined by slashes. Columns run 0 to 2 and rows -1
    /// to 1, so entry 4 is "1,0,10005"; from entry 9 on the cells repeat.
    /// </summary>
    private static string Fixed(int count) => string.Join('/', Enumerable.Range(0, count).Select(i => $"{i % 3},{(i / 3 % 3) - 1},10005"));

    /// <summary>
    /// A hero costs at least one point, so eleven fixed ones use up all 11 and no 10001 is drawn,
    /// while two leave points to draw with.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, false)]
    [InlineData(2, true)]
    public void Fixed_heroes_spend_notoriety_before_any_hero_is_drawn(int fixedHeroes, bool drawsMore)
    {
        BasecampData camp = CampSheets.One([("BatchUnit", Fixed(fixedHeroes)), ("SpawnUnit", "10001")]);
        // Guards the constant: if the notoriety rule changes, the test stops here and not at a
        // puzzling head count.
        Assert.Equal(LevelOneNotoriety, Kaldor.nNotoriety(1, 0));

        UnitCrowdHero side = CampSheets.Build(camp);

        List<PlayerMonsterData> army = [.. side.dictHaveUnit!.Values];
        Assert.All(army.Take(fixedHeroes), u => Assert.Equal(10005, u.sID));
        Assert.Equal(drawsMore, army.Count > fixedHeroes);
        Assert.All(army, u => Assert.Same(camp, side.dictNativeOfUnit[u.uID]));
    }

    [Fact]
    public void Notoriety_past_the_hero_cap_strengthens_the_heroes_instead()
    {
        BasecampData camp = CampSheets.One([("SpawnUnit", "10001"), ("BossUnit", "10010")]);
        Kaldor.nMaxHeroCreate = 2;

        UnitCrowdHero side = CampSheets.Build(camp);

        // Two drawn heroes and the named boss, who is added past the cap.
        PlayerMonsterData[] army = [.. side.dictHaveUnit!.Values];
        Assert.Equal([10001, 10001, 10010], army.Select(u => (int)u.sID));
        // A hero costs its grade plus one, and the boss is not charged. Two heroes of grade 0
        // spend 2 of 11, and the 9 left over give a bonus of 1.09.
        int spent = army.Take(2).Sum(u => side.dictGradeApplyUnit[u.uID] + 1);
        Assert.Equal(1f + (0.01f * (LevelOneNotoriety - spent)), side.fUnitCreateOverBonus, 4);
        // Two heroes cost at most five points each, so at least one of the 11 is left and the
        // bonus cannot be a bare 1.
        Assert.True(side.fUnitCreateOverBonus > 1f);
    }

    [Theory]
    [InlineData("10010", 3)]
    [InlineData("0", -1)]
    public void The_boss_is_the_named_kind_or_an_elite_of_the_army_past_its_first_two_of_grade_0(string bossUnit, int at)
    {
        BasecampData camp = CampSheets.One([("BossUnit", bossUnit), ("BatchUnit", Fixed(3))]);
        Kaldor.nMaxHeroCreate = 3;

        UnitCrowdHero side = CampSheets.Build(camp);

        List<PlayerMonsterData> army = [.. side.dictHaveUnit!.Values];
        // Assert.Single fails on none as well as on two, so this also proves that just one hero is
        // upgraded.
        PlayerMonsterData boss = Assert.Single(army, u => u.bUpgrade);
        Assert.Equal(boss.uID, side.uBossUnitID);
        Assert.Equal(0, side.dictGradeApplyUnit[boss.uID]);
        int index = army.IndexOf(boss);
        // A named boss has a known place, right after the three fixed heroes. An elite is drawn,
        // so only the lower bound of its index can be checked.
        if (at >= 0)
        {
            Assert.Equal((at, (short)10010), (index, boss.sID));
        }
        else
        {
            Assert.True(index >= 2, $"the elite stood at {index}");
        }
    }

    /// <summary>
    /// The rule that spares the first two heroes cannot hold in so small an army, so the elite may
    /// be either of them. An empty army has no elite, and its boss id stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_camp_of_one_or_two_heroes_builds_and_picks_its_elite_among_them(int heroes, int elites)
    {
        // Drawn heroes and guardians are switched off so that the head count is that of the fixed
        // heroes alone.
        BasecampData camp = CampSheets.One([("BatchUnit", heroes == 0 ? "-" : Fixed(heroes)), ("SpawnUnit", "-"), ("Guardian", "0")]);

        UnitCrowdHero side = CampSheets.Build(camp);

        Assert.Equal(heroes, side.dictHaveUnit!.Count);
        Assert.Equal(elites, side.dictHaveUnit.Values.Count(u => u.bUpgrade));
        Assert.Equal(elites == 0 ? 0L : side.dictHaveUnit.Values.Single(u => u.bUpgrade).uID, side.uBossUnitID);
    }

    // Two camps met (one with notoriety, one without) and one never met.
    private static (BasecampData Met, BasecampData Quiet) StoryCamps(int day, float lunarChance)
    {
        CampSheets.Load(
            [CampSheets.CampRow(("SpawnUnit", "10007,10008")), CampSheets.CampRow(("ID", "eChurch")), CampSheets.CampRow(("ID", "eCity"))],
            [CampSheets.Pattern], day: day);
        BasecampData met = BData.dictBasecamp[BasecampKey.eVillage], quiet = BData.dictBasecamp[BasecampKey.eChurch];
        met.GetInvadeInfo(true)!.fNotoriety = 20.5f;
        met.GetInvadeInfo(true)!.fTempNotoriety = 4f;
        // Called for its effect alone: it makes the camp a met one without notoriety. No such call
        // is made for eCity, which stays unmet.
        quiet.GetInvadeInfo(true);
        Kaldor.SetFloat(ValueKey.eLunarInDungeon, lunarChance);
        return (met, quiet);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void The_story_defence_army_holds_exactly_one_elite_of_grade_0_never_first_or_second(int day)
    {
        (BasecampData met, _) = StoryCamps(day, 0f);
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, day);

        var side = new UnitCrowdHero();
        List<PlayerMonsterData> army = side.CreateUnitBuilderToTotalCamp().CreateBuildInfoList();

        PlayerMonsterData elite = Assert.Single(army, u => u.bUpgrade);
        Assert.True(army.IndexOf(elite) >= 2, $"the elite stood at {army.IndexOf(elite)}");
        Assert.Equal(0, side.dictGradeApplyUnit[elite.uID]);
        // The general heroes have no home camp; the met camp's own heroes spend its 24 whole points of
        // notoriety, one to five a hero.
        long[] fromCamp = [.. side.dictNativeOfUnit.Where(p => ReferenceEquals(p.Value, met)).Select(p => p.Key)];
        // The general heroes number the day plus five, for example 8 on day 3; the rest must come
        // from the met camp.
        Assert.Equal(army.Count - (day + 5), fromCamp.Length);
        // Only heroes with a home camp have an entry here, so equal counts show that the camp
        // without notoriety sent none.
        Assert.Equal(side.dictNativeOfUnit.Count, fromCamp.Length);
        Assert.All(fromCamp, id => Assert.Contains(army.Single(u => u.uID == id).sID, new short[] { 10007, 10008 }));
        // The 24 points buy 24 heroes at one point each, or at least 5 at five points each, as 24
        // / 5 is 4.8.
        Assert.InRange(fromCamp.Length, 5, 24);
    }

    [Fact]
    public void The_story_heroine_joins_last_and_counts_as_grade_3_in_the_preview()
    {
        StoryCamps(2, 1f);
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, 2);
        var side = new UnitCrowdHero();
        UnitCrowd.UnitBuilder builder = side.CreateUnitBuilderToTotalCamp();

        // The preview counts the units this call creates, so it has to come first.
        side.BuildUnit(builder, TaskKey.eNone);
        Dictionary<(short sID, int nGrade), int> counts = side.CreateDictCountedUnitByGrade();

        Assert.Equal(Kaldor.sLunarID, builder.CreateBuildInfoList()[^1].sID);
        Assert.Equal(1, counts[(Kaldor.sLunarID, UnitCrowdHero.LunarPreviewGrade)]);
        // The sum shows that no unit is left out or counted twice.
        Assert.Equal(side.dictHaveUnit!.Count, counts.Values.Sum());
        foreach (PlayerMonsterData unit in side.dictHaveUnit.Values.Where(u => u.sID != Kaldor.sLunarID))
        {
            // A unit without a stored grade is looked up as grade 0.
            Assert.True(counts[(unit.sID, side.dictGradeApplyUnit.GetValueOrDefault(unit.uID))] >= 1);
        }
    }
}
