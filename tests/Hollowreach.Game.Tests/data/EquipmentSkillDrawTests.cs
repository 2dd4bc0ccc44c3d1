/*
 * Checks how EquipmentData.DrawSkill picks from a pool by comparing it with a second generator
 * started from the same seed. Each test reseeds GameRandom.Shared first, which also restarts the
 * DrawCount it asserts on.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

// These draw from the game's one shared generator, so nothing else may draw while they run.
[Collection(nameof(GameRandom))]
public class EquipmentSkillDrawTests
{
    private const int Seed = 41;

    [Fact]
    public void An_empty_pool_gives_no_skill_and_draws_nothing()
    {
        GameRandom.Shared.SetSeed(Seed);
        Assert.Equal(SkillKey.eNone, EquipmentData.DrawSkill(new List<SkillKey>()));
        Assert.Equal(0, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Each_draw_takes_the_pool_element_at_one_index_from_the_shared_generator()
    {
        SkillKey[] pool = [SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eKingSlime];
        var twin = new SeededRandom(Seed);
        GameRandom.Shared.SetSeed(Seed);
        var seen = new HashSet<SkillKey>();
        for (int i = 0; i < 60; i++)
        {
            SkillKey skill = EquipmentData.DrawSkill(pool);
            // The twin must be advanced exactly once per DrawSkill call. An extra or missing draw
            // on either side would put the two sequences out of step.
            Assert.Equal(pool[twin.Range(0, pool.Length)], skill);
            seen.Add(skill);
        }
        Assert.Equal(60, GameRandom.Shared.DrawCount);
        // Seeing all three skills shows that both ends of the pool can be drawn.
        Assert.Equal(pool.Length, seen.Count);
    }
}
