/*
 * Covers the hero side from building its army to deciding when a battle is over.
 * BuildAttackerToDefault fills the side's army and the page's gold from the day, the notoriety and
 * the battle kind; ChooseElite and InitCreateUnitOrder then settle who is elite and in which order
 * units enter. These rules read static state on Kaldor and the current page, so the constructor
 * sets a known day, cap and mode, and a test changes what it needs before calling. Random choices
 * are repeated over many seeds or days.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public sealed class HeroArmyTests : IDisposable
{
    private readonly DefenceFixture fixture = new();
    private pageDefence Page => fixture.Page;

    public HeroArmyTests()
    {
        // The fixture is created by a field initialiser and so exists before these lines run; they
        // override whatever it set up. The test framework makes a new instance for each case, so
        // every case starts from these values.
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Kaldor.isInvade = false;
        Kaldor.nRefDay = 12;
        Kaldor.nMaxHeroCreate = 30;
        Kaldor.fGoldBonus = 1f;
        Page.eBattleKind = TaskKey.eGeneralBattle;
    }

    public void Dispose() => fixture.Dispose();

    private static PlayerMonsterData Rec(long id, short sID, bool elite = false) => new() { uID = id, sID = sID, bUpgrade = elite };

    private static (short[] kinds, long[] elites, int[] grades, long gold, long boss) Build(pageDefence page, TaskKey kind)
    {
        // A fresh side for each build keeps one army from leaking into the next. The kind is set
        // on the page as well as passed in. A unit without an applied grade is reported as -1, so
        // a missing grade shows up in comparisons.
        var side = new UnitCrowdHero();
        page.eBattleKind = kind;
        side.BuildAttackerToDefault(kind);
        Dictionary<long, PlayerMonsterData> army = side.dictHaveUnit!;
        return ([.. army.Values.Select(u => u.sID)], [.. army.Values.Where(u => u.bUpgrade).Select(u => u.uID)],
            [.. army.Keys.Select(id => side.dictGradeApplyUnit.GetValueOrDefault(id, -1))], page.nBattleGold, side.uBossUnitID);
    }

    [Theory]
    [InlineData(TaskKey.eGeneralBattle)]
    [InlineData(TaskKey.eBossBattle)]
    public void The_same_day_builds_the_same_party(TaskKey kind)
    {
        var first = Build(Page, kind);
        // Reseeding the shared generator between the two builds shows that the party does not hang
        // on where that generator stands.
        GameRandom.Shared.SetSeed(12345);
        var second = Build(Page, kind);

        Assert.NotEmpty(first.kinds);
        Assert.Equal(first.kinds, second.kinds);
        Assert.Equal(first.elites, second.elites);
        Assert.Equal(first.grades, second.grades);
        Assert.Equal((first.gold, first.boss), (second.gold, second.boss));

        Kaldor.nRefDay++;
        // The comparison covers the sequence of kinds, so a different order would also count as
        // another party.
        Assert.NotEqual(first.kinds, Build(Page, kind).kinds);
    }

    [Fact]
    public void A_normal_party_has_one_elite_from_the_third_on_and_gold_from_14_to_24()
    {
        for (int day = 5; day < 40; day++)
        {
            Kaldor.nRefDay = day;
            var army = Build(Page, TaskKey.eGeneralBattle);
            long elite = Assert.Single(army.elites);
            // In a general battle the elite doubles as the side's boss unit.
            Assert.Equal(army.boss, elite);
            Assert.True(elite >= 3, $"day {day}: elite {elite}");
            Assert.InRange(army.gold, 14, 24);
        }
    }

    [Fact]
    public void Notoriety_beyond_the_cap_strengthens_instead_of_adding()
    {
        int n = Kaldor.nNotoriety(Kaldor.nRefDay, Kaldor.nBossBattle);
        // The cap of 3 below only bites when the notoriety is larger, so this guards the rest of
        // the test.
        Assert.True(n > 3);
        Kaldor.nMaxHeroCreate = 3;

        var army = Build(Page, TaskKey.eGeneralBattle);

        Assert.Equal(3, army.kinds.Length);
        // Each point of notoriety above the cap adds one percent: a notoriety of 8 with a cap of 3
        // would give 1.05.
        Assert.Equal(1f + (0.01f * (n - 3)), Page.fHeroBonus, 4);
    }

    [Fact]
    public void A_boss_battle_has_the_boss_first_as_elite_and_one_minion_fewer()
    {
        BossBattleData record = BData.GetBossBattleData(Kaldor.nBossBattle);
        int n = Kaldor.nNotoriety(Kaldor.nRefDay, Kaldor.nBossBattle);

        var army = Build(Page, TaskKey.eBossBattle);

        Assert.Equal(record.sBossID, army.kinds[0]);
        Assert.Equal([1L], army.elites);
        Assert.Equal(1L, army.boss);
        // The boss takes one of the n places, so the party as a whole still has n units.
        Assert.Equal(n - 1, army.kinds.Length - 1);
        Assert.All(army.kinds.Skip(1), k => Assert.Contains(k, record.listMinionSID));
    }

    [Fact]
    public void Victory_gold_is_added_to_boss_battles_only()
    {
        Kaldor.nBossBattleVictoryGold = 1000;
        Assert.InRange(Build(Page, TaskKey.eGeneralBattle).gold, 14, 24);
        // The plain range of 14 to 24 moves up by the 1000, and a boss battle may add up to 4 more
        // for each boss battle number.
        Assert.InRange(Build(Page, TaskKey.eBossBattle).gold, 1014, 1024 + (4 * Kaldor.nBossBattle));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 7, 140L)]
    [InlineData(BattleMode.eRush, 3, 60L)]
    [InlineData(BattleMode.eChallenge, 7, 555L)]
    public void Invading_pays_by_camp_level_and_a_challenge_keeps_its_gold(BattleMode mode, int level, long gold)
    {
        Kaldor.isInvade = true;
        Kaldor.current.eBattleMode = mode;
        Kaldor.dataInvadeBattleBaseCamp = new PlayerInvadeCamp { nCurrentLevel = level };
        // The page starts at 555 so that an untouched amount can be told from a computed one. The
        // paid modes give 20 a level: 7 * 20 = 140 and 3 * 20 = 60.
        Page.nBattleGold = 555;

        new UnitCrowdHero().DoSettingBattleGold();

        Assert.Equal(gold, Page.nBattleGold);
    }

    // Each case: the army in unit-id order (kind, elite) and where the elite may stand (-1: only last).
    public static TheoryData<string, long?[]> EliteCases => new()
    {
        { "a normal party draws from the third on", [3, 4, 5] },
        { "the dragon hunter and elites are passed over", [4] },
        { "a party of two still gets its elite", [1, 2] },
        { "a party with none eligible gets none", [null] },
    };

    /// <summary>
    /// Keyed by the case names above. In the second army the third unit is the dragon hunter and
    /// the fifth is elite already, which leaves unit 4. In the party of two nobody stands third, so
    /// the draw falls back to the whole party.
    /// </summary>
    private static readonly Dictionary<string, PlayerMonsterData[]> EliteArmies = new()
    {
        ["a normal party draws from the third on"] = [Rec(1, 1), Rec(2, 1), Rec(3, 1), Rec(4, 1), Rec(5, 1)],
        ["the dragon hunter and elites are passed over"] = [Rec(1, 1), Rec(2, 1), Rec(3, UnitCrowdHero.sDragonHunterID), Rec(4, 1), Rec(5, 1, true)],
        ["a party of two still gets its elite"] = [Rec(1, 1), Rec(2, 1)],
        ["a party with none eligible gets none"] = [Rec(1, UnitCrowdHero.sDragonHunterID), Rec(2, 1, true), Rec(3, UnitCrowdHero.sDragonHunterID)],
    };

    [Theory]
    [MemberData(nameof(EliteCases))]
    public void The_elite_draw_always_ends_on_an_eligible_unit(string name, long?[] allowed)
    {
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            // Each draw gets a new list over the same records. When nobody is eligible the result
            // is null, which matches the null in the allowed ids.
            Assert.Contains(UnitCrowdHero.ChooseElite([.. EliteArmies[name]])?.uID, allowed);
        }
    }

    /// <summary>
    /// The army is keyed by unit id, so the ids passed in must differ or ToDictionary throws.
    /// </summary>
    private static UnitCrowdHero Side(params PlayerMonsterData[] army) =>
        new() { dictHaveUnit = army.ToDictionary(u => u.uID) };

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_small_party_the_elite_enters_last(int others)
    {
        // The elite comes first in the army, so its last place in the entry order must come from
        // the ordering itself.
        UnitCrowdHero side = Side([Rec(1, 1, true), .. Enumerable.Range(2, others).Select(i => Rec(i, 1))]);
        side.InitCreateUnitOrder();
        Assert.Equal(1L, side.listCreateUnitOrder[^1]);
    }

    [Fact]
    public void With_four_others_the_elite_never_enters_first_or_second()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            UnitCrowdHero side = Side([.. Enumerable.Range(1, 4).Select(i => Rec(i, 1)), Rec(5, 1, true)]);
            // A leftover index of 3 shows that working out a new order also restarts the spawning
            // at 0.
            side.nCreateUnitIndex = 3;
            side.InitCreateUnitOrder();
            Assert.Equal(0, side.nCreateUnitIndex);
            Assert.Equal(5, side.listCreateUnitOrder.Count);
            // Of the five places 0 to 4, the elite may take index 2 or 3, so it does not enter
            // last either.
            Assert.InRange(side.listCreateUnitOrder.IndexOf(5), 2, 3);
        }
    }

    [Fact]
    public void In_a_rush_boss_battle_two_goddesses_enter_third_and_sixth()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Page.eBattleKind = TaskKey.eBossBattle;
        short goddess = BData.dictUnit.Values.First(u => u.isGoddess).sID;
        short hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero && !u.isGoddess).sID;
        // The goddesses stand at the two ends of the army, as units 1 and 12, far from the places
        // they must end up in.
        UnitCrowdHero side = Side([Rec(1, goddess), .. Enumerable.Range(2, 10).Select(i => Rec(i, hero)), Rec(12, goddess)]);

        side.InitCreateUnitOrder();

        // Indexes 2 and 5 are the third and sixth to enter. The distinct count below shows that
        // moving them neither lost nor doubled a unit.
        Assert.Equal((1L, 12L), (side.listCreateUnitOrder[2], side.listCreateUnitOrder[5]));
        Assert.Equal(12, side.listCreateUnitOrder.Distinct().Count());
    }

    /// <summary>
    /// The win is told from the invading player's view and is meaningful once the battle is over:
    /// the first case reports it although the fight goes on. In the last case the boss is dead but
    /// all three invaders are spent too, and being spent decides, so the camp holds.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool> OverCases => new()
    {
        // spawned of 3, on the field, boss dead → over, won
        { 1, 0, false, false, true },
        { 1, 0, true, true, true },
        { 3, 1, true, true, true },
        { 3, 0, false, true, false },
        { 3, 0, true, true, false },
    };

    [Theory]
    [MemberData(nameof(OverCases))]
    public void A_defended_camp_falls_with_its_boss_and_holds_when_the_invaders_are_spent(int spawned, int onField, bool bossDead, bool over, bool won)
    {
        var attackers = new UnitCrowdPlayer();
        attackers.listCreateUnitOrder.AddRange([1, 2, 3]);
        attackers.nCreateUnitIndex = spawned;
        // The camp judges the battle by the other side's spawn progress, so the attackers must be
        // in place before GetBattleOverFlag is called.
        Kaldor.unitCrowdPlayer = attackers;
        Kaldor.isInvade = true;
        Page.listAllAttacker.Clear();
        for (int i = 0; i < onField; i++)
        {
            Page.listAllAttacker.Add(new Hero());
        }
        // The boss counts as dead through its hit points alone: 0 is dead and 10 is alive.
        var camp = new UnitCrowdHero { unitBossRef = new Monster { fUnitHP = bossDead ? 0d : 10d } };

        UnitCrowd.BattleOverData result = camp.GetBattleOverFlag();

        Assert.Equal((over, won), (result.bOver, result.bWin));
    }
}
