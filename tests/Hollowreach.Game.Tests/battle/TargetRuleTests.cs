/*
 * Asks the page which units a target rule picks and compares their names with the expected answer.
 * By the table, a1, a2, d1 and d2 share one room, a3 and d3 stand in the next, and m is a defender
 * with no room. Ask turns a named caster into a GetTarget call, and Check reads the expected text,
 * either an exact list or a random pick. The later tests add taunt, charm, confuse or the statue's
 * chance to see when a rule changes sides, and some seed or count the shared GameRandom, so the
 * order of draws matters there.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>Target rules turned into units on a small field with two rooms side by side and a cell apart.</summary>
public sealed class TargetRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// fixture and page.
    /// </summary>
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    // Rule, the caster (its side and cell are the rule's), how many targets, and the answer: names in order, or
    // "any k of ..." for a random pick of k distinct units among those named.
    private static readonly (string Caster, TargetFindType Rule, int N, string Want)[] Rules =
    [
        ("a1", TargetFindType.eSelf, 1, "a1"),
        ("a1", TargetFindType.eAlly, 5, "any 2 of a1 a2"),
        ("a1", TargetFindType.eAlly, 1, "any 1 of a1 a2"),
        ("a1", TargetFindType.eAllAllies, 1, "a1 a2"),
        ("d1", TargetFindType.eAllAllies, 1, "d1 d2"),
        ("a1", TargetFindType.eEnemy, 1, "any 1 of d1 d2"),
        ("d3", TargetFindType.eEnemy, 3, "any 1 of a3"),
        ("a1", TargetFindType.eAllEnemies, 1, "d1 d2"),
        ("d1", TargetFindType.eAllEnemies, 1, "a1 a2"),
        ("a1", TargetFindType.eAttacker, 3, ""),
        ("a1", TargetFindType.eLastDeal, 1, "d2"),
        ("a1", TargetFindType.eVisitor, 1, "a1"),
        ("a1", TargetFindType.eAreaAllies, 1, "a1 a2"),
        ("a1", TargetFindType.eAreaEnemies, 1, "d1 d2"),
        ("a1", TargetFindType.eDungeonEnemies, 1, "d1 d2 d3 m"),
        ("a1", TargetFindType.eDungeonAllies, 1, "a1 a2 a3"),
        ("d1", TargetFindType.eDungeonEnemies, 1, "a1 a2 a3"),
        ("a1", TargetFindType.eBattleHero, 1, "a1 a2 a3"),
        ("d1", TargetFindType.eBattleHero, 1, "a1 a2 a3"),
        ("a1", TargetFindType.eMawang, 1, "m"),
        ("a3", TargetFindType.eMawang, 1, "m"),
        ("a1", TargetFindType.eNearEnemies, 1, "d1 d2 d3"),
        ("a1", TargetFindType.eNearAllies, 1, "a1 a2 a3"),
        ("m", TargetFindType.eNearAllies, 1, "m"),
        ("a1", TargetFindType.eRandomEnemies, 2, "any 2 of d1 d2 d3 m"),
        ("a1", TargetFindType.eNearTrap, 3, ""),
        ("a1", TargetFindType.eDungeonTrap, 3, ""),
        // Without a room the room rules find nobody.
        ("m", TargetFindType.eAlly, 3, ""),
        ("m", TargetFindType.eAllAllies, 1, ""),
        ("m", TargetFindType.eEnemy, 3, ""),
        ("m", TargetFindType.eAllEnemies, 1, ""),
        // Nothing asked, nothing picked.
        ("a1", TargetFindType.eAlly, 0, ""),
        ("a1", TargetFindType.eLastDeal, 0, ""),
        ("a1", TargetFindType.eRandomEnemies, 0, ""),
        ("a1", TargetFindType.eEnemy, 0, ""),
        ("a1", TargetFindType.eNone, 3, ""),
    ];

    /// <summary>
    /// The caster's cell and its isInvader flag give the rule its place and side, and the caster is
    /// also passed as both unit arguments. The caster must stand in a cell, since nowArea is read
    /// without a null check.
    /// </summary>
    private List<Unit> Ask(FightField u, string caster, TargetFindType rule, int n, bool canReverse = true)
    {
        Unit c = u[caster];
        return f.Page.GetTarget(c.nowArea!.uAreaUID, c.isInvader, rule, n, c, c, canReverse);
    }

    private static void Check(FightField u, string want, List<Unit> got, string what)
    {
        // "any 2 of a1 a2" splits into words: the second is the count and the names start at the
        // fourth. Such a pick must have the exact count, no repeats and no outsider, in whatever
        // order. Other texts must match the joined names in order, so an empty text demands that
        // nobody is found.
        if (want.StartsWith("any ", StringComparison.Ordinal))
        {
            string[] words = want.Split(' ');
            int k = int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
            string[] pool = words[3..];
            Assert.True(got.Count == k && got.Distinct().Count() == k && got.All(g => pool.Contains(u.NameOf(g))),
                $"{what}: wanted {want}, got [{u.Names(got)}]");
            return;
        }
        Assert.True(u.Names(got) == want, $"{what}: wanted [{want}], got [{u.Names(got)}]");
    }

    [Fact]
    public void Every_rule_finds_its_units()
    {
        var u = new FightField(f);
        // The last-deal rule answers from this field, so it is set before the table runs. All rows
        // share one field, which works only as long as asking for targets leaves the units and
        // lists unchanged.
        u["a1"].lastDealTarget = u["d2"];
        foreach (var (caster, rule, n, want) in Rules)
        {
            Check(u, want, Ask(u, caster, rule, n), $"{rule} from {caster} for {n}");
        }
    }

    [Fact]
    public void The_dungeon_rules_answer_the_page_s_own_side_lists()
    {
        var u = new FightField(f);
        // These two rules hand out the page's own list, not a copy, so a caller that adds to or
        // removes from the answer would change the side itself.
        Assert.Same(f.Page.listAllDefender, Ask(u, "a1", TargetFindType.eDungeonEnemies, 1));
        Assert.Same(f.Page.listAllAttacker, Ask(u, "a1", TargetFindType.eDungeonAllies, 1));
    }

    /// <summary>
    /// The requested count is ignored once an enemy taunts: even 0 returns the taunting unit, while
    /// the same rule without a taunt returns nobody for 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(0)]
    public void A_taunting_enemy_is_the_only_target_however_many_are_asked(int n)
    {
        var u = new FightField(f);
        FightField.Hold(u["d2"], BuffKey.eTaunt, 1d);
        // A taunt of zero stacks must not count. d1 stands before d2 in the room, so a check that
        // ignored the stack could pick the wrong unit.
        FightField.Hold(u["d1"], BuffKey.eTaunt, 0d);
        Assert.Equal("d2", u.Names(Ask(u, "a1", TargetFindType.eEnemy, n)));
    }

    [Fact]
    public void Picks_are_distinct_and_in_the_order_drawn()
    {
        var u = new FightField(f);
        GameRandom.Shared.SetSeed(11);
        // The draws below remove units, so they work on a copy; using the page's list would take
        // defenders out of the battle before the rule is asked.
        var pool = new List<Unit>(f.Page.listAllDefender);
        var expected = new List<Unit>();
        for (int i = 0; i < 3; i++)
        {
            // Each index is drawn from the units still left, which keeps the picks distinct: out
            // of 4, then 3, then 2 defenders.
            int idx = Kaldor.GetRandom(0, pool.Count);
            expected.Add(pool[idx]);
            pool.RemoveAt(idx);
        }
        // The random rule draws its units from the side, then picks among them again.
        List<Unit> drawnTwice = [];
        // The second pass starts from the three drawn units in their drawn order and draws out of
        // 3, 2 and 1, so it only changes the order. Leaving it out would give the right units in
        // the wrong sequence.
        pool = [.. expected];
        for (int i = 0; i < 3; i++)
        {
            int idx = Kaldor.GetRandom(0, pool.Count);
            drawnTwice.Add(pool[idx]);
            pool.RemoveAt(idx);
        }
        // Going back to the same seed lets the rule consume the very numbers used above. One draw
        // more, one less or a different range in GetTarget breaks the match.
        GameRandom.Shared.SetSeed(11);
        Assert.Equal(u.Names(drawnTwice), u.Names(Ask(u, "a1", TargetFindType.eRandomEnemies, 3)));
    }

    // Rule and what a charmed a1 gets: allies for the enemy rules that may turn, enemies for the ally rules that
    // may turn, and the plain answer for the rules that never turn.
    public static TheoryData<TargetFindType, string> Charmed => new()
    {
        { TargetFindType.eEnemy, "any 1 of a1 a2" },
        { TargetFindType.eAllEnemies, "a1 a2" },
        { TargetFindType.eAreaEnemies, "a1 a2" },
        { TargetFindType.eDungeonEnemies, "a1 a2 a3" },
        { TargetFindType.eAreaAllies, "d1 d2" },
        { TargetFindType.eDungeonAllies, "d1 d2 d3 m" },
        { TargetFindType.eAlly, "any 1 of a1 a2" },
        { TargetFindType.eAllAllies, "a1 a2" },
        { TargetFindType.eNearEnemies, "d1 d2 d3" },
        { TargetFindType.eNearAllies, "a1 a2 a3" },
    };

    [Theory]
    [MemberData(nameof(Charmed))]
    public void A_charmed_caster_turns_on_its_own_side_where_the_rule_allows(TargetFindType rule, string want)
    {
        var u = new FightField(f);
        // One stack of charm is enough to turn the caster. The single-enemy rule then picks from
        // a1 and a2, so a charmed caster may hit itself, while the eAlly, eAllAllies and both near
        // rules answer as if uncharmed.
        FightField.Hold(u["a1"], BuffKey.eCharm, 1d);
        Check(u, want, Ask(u, "a1", rule, 1), $"charmed {rule}");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void No_turning_for_a_caster_that_never_hits_allies_or_when_the_call_forbids_it(bool noAllyAttack, bool canReverse)
    {
        var u = new FightField(f);
        FightField.Hold(u["a1"], BuffKey.eCharm, 1d);
        u["a1"].bNoAllyAttack = noAllyAttack;
        // Each row sets only one of the two blocks, so either alone must stop the turn; a charm
        // that got through would give a1 a2.
        Assert.Equal("d1 d2", u.Names(Ask(u, "a1", TargetFindType.eAllEnemies, 1, canReverse)));
    }

    // Under Confuse, a chance, the anger statue's chance, and what is drawn and found.
    [Theory]
    [InlineData(false, 1f, 0f, 0, "d1 d2")]
    [InlineData(true, 1f, 0f, 1, "a1 a2")]
    [InlineData(true, 0f, 0f, 1, "d1 d2")]
    [InlineData(false, 0f, 1f, 1, "a1 a2")]
    [InlineData(true, 0f, 1f, 2, "a1 a2")]
    public void Confuse_draws_only_under_confuse_and_the_statue_whenever_it_has_a_chance(bool confused, float confuseChance,
        float statueChance, int draws, string want)
    {
        var u = new FightField(f);
        if (confused)
        {
            FightField.Hold(u["a1"], BuffKey.eConfuse, 1d);
        }
        Kaldor.fConfuseReverseChance = confuseChance;
        Kaldor.fAngerStatueReverseChance = statueChance;
        // The count is taken after the setup so that only the question itself is measured. The
        // all-enemies rule draws nothing on its own, as the first row shows with 0, so each
        // counted draw belongs to a reversal chance.
        long before = GameRandom.Shared.DrawCount;
        List<Unit> got = Ask(u, "a1", TargetFindType.eAllEnemies, 1);
        // Confuse costs a draw even at chance 0, and the statue draws only when its chance is
        // above 0. In the last row confuse fails first and the statue then succeeds, which makes
        // two draws.
        Assert.Equal((draws, want), (GameRandom.Shared.DrawCount - before, u.Names(got)));
    }

    [Fact]
    public void Trap_rules_reach_rooms_the_unit_rules_never_do()
    {
        var u = new FightField(f);
        // Rooms are found by a separate call: GetTarget gives no units for the trap rules, and
        // GetTargetRoom gives no rooms for a unit rule such as eEnemy.
        Assert.Equal([u.Room1, u.Room2], f.Page.GetTargetRoom(1, TargetFindType.eDungeonTrap));
        Assert.Empty(f.Page.GetTargetRoom(1, TargetFindType.eEnemy));
    }

    [Theory]
    [InlineData(TargetFindType.eAlly, true, false, false)]
    [InlineData(TargetFindType.eAllAllies, true, true, false)]
    [InlineData(TargetFindType.eEnemy, true, false, false)]
    [InlineData(TargetFindType.eAllEnemies, true, true, true)]
    [InlineData(TargetFindType.eNearEnemies, true, true, true)]
    [InlineData(TargetFindType.eNearAllies, true, true, false)]
    [InlineData(TargetFindType.eDungeonEnemies, false, true, true)]
    [InlineData(TargetFindType.eDungeonAllies, false, true, false)]
    [InlineData(TargetFindType.eDungeonTrap, false, true, false)]
    [InlineData(TargetFindType.eSelf, false, false, false)]
    [InlineData(TargetFindType.eRandomEnemies, false, false, false)]
    public void Rule_kinds(TargetFindType rule, bool inArea, bool area, bool areaEnemy)
    {
        // The three answers are independent kinds. A rule that picks a number within the room,
        // like eEnemy, is in-area but not an area rule; the dungeon rules are the reverse;
        // eRandomEnemies is neither, although it reaches the whole enemy side. In these rows an
        // area-enemy rule is always an area rule too.
        Assert.Equal((inArea, area, areaEnemy),
            (pageDefence.IsInAreaTarget(rule), pageDefence.IsAreaTarget(rule), pageDefence.IsAreaEnemyTarget(rule)));
    }
}
