/*
 * Steps the headless host over the fights showcase until both floating texts, a wound on each side
 * and a death have been seen, then requires an error-free log. The condition collects its findings
 * in captured locals, so the events may come in any order.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>The fights showcase on the headless host: units of both sides act in their rooms until some die.</summary>
public sealed class FightFixtureTests
{
    [Fact]
    public void Heroes_and_defenders_hit_miss_dodge_and_die_in_their_rooms()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(FightFixture.Name, f.Page);
        var seen = new HashSet<string>();
        bool hurtDefender = false, hurtHero = false, died = false;
        // The set and the flags keep what earlier checks found, so no two events need to coincide.
        // The bound is 60 * 180 = 10800.
        f.Host.RunUntil(() =>
        {
            foreach (var text in f.Page.listBattleText)
            {
                if (text.Node.ActiveInHierarchy && text.damageTxt?.Text is "MISS" or "ILLUSION")
                {
                    seen.Add(text.damageTxt.Text);
                }
            }
            hurtDefender |= f.Page.listAllDefender.Any(u => u.fUnitHP < u.fUnitMaxHP);
            hurtHero |= f.Page.listAllAttacker.Any(u => u.fUnitHP < u.fUnitMaxHP);
            // A death counts whether the unit is still in listAllUnit or already stands in
            // listDead or listKill.
            died |= f.Page.listAllUnit.Any(u => u.isDead) || f.Page.listDead.Count + f.Page.listKill.Count > 0;
            return seen.Count == 2 && hurtDefender && hurtHero && died;
        }, 60 * 180, "misses, an illusion, hits on both sides and a death");
        Assert.Empty(f.Log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Error));
    }
}
