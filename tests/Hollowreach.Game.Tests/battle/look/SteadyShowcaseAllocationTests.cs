using System.Numerics;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.DungeonCamera;

namespace Hollowreach.Game.Tests.Look;

/// <summary>
/// The main battle showcase drawn as in the window, texts and effects on, the camera dragged: between one unit's
/// arrival or death (or a pool's growth) and the next, its frames (walking, fights, hit numbers, sparks, traps, the
/// gauges and the camera) make no garbage.
/// </summary>
public sealed class SteadyShowcaseAllocationTests
{
    // A unit's arrival or fall settles over its own animation; the frames this long after it are steady again.
    private const int SettleFrames = 30;

    // A hero's arrival is prepared a few frames before it stands on the field.
    private const int LeadFrames = 10;

    [Fact]
    public void The_showcase_frames_between_arrivals_and_deaths_allocate_nothing()
    {
        using var battle = new MainBattleField();
        var host = battle.Fixture.Host;
        // A first showcase battle played to its end warms what a process makes once: the runtime's own tables, the
        // sprite and glyph pages, the effect copies; the battle measured is the next one, on a freshly loaded page.
        host.RunUntil(() => battle.Page.bEnterNight, 60 * 60, "the end of the first showcase battle");
        battle.Fixture.Reload();
        BattleFixtures.Build(MainBattleFixture.Name, battle.Fixture.Page);
        var page = battle.Page;
        host.RunFor(3f);
        // The player drags the camera to and fro over the battlefield the whole time.
        var grip = new Vector2(640f, 420f);
        host.PointerDown(grip);
        host.Step();
        float startX = battle.Position.X, farthest = 0f;

        var bytes = new List<long>();
        var changed = new List<bool>();
        for (int frame = 0; frame < 60 * 16 && page.listAllAttacker.Count > 0; frame++)
        {
            (int, int, int, int) units = Counts(page);
            host.MovePointer(grip + new Vector2(120f * MathF.Sin(frame / 40f), 0f));
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            changed.Add(units != Counts(page));
            farthest = MathF.Max(farthest, MathF.Abs(battle.Position.X - startX));
        }
        // A frame is steady when no arrival, death or pool growth lies within its settling before or its lead after.
        var allocating = new List<(int Frame, long Bytes)>();
        int steady = 0;
        for (int frame = SettleFrames; frame < bytes.Count - LeadFrames; frame++)
        {
            if (changed.Skip(frame - SettleFrames).Take(SettleFrames + LeadFrames + 1).Any(c => c))
            {
                continue;
            }
            steady++;
            if (bytes[frame] != 0)
            {
                allocating.Add((frame, bytes[frame]));
            }
        }

        host.PointerUp(grip);
        Assert.True(farthest > 10f, "the drag did not move the camera");
        Assert.True(steady >= 300, $"only {steady} steady frames were seen");
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {steady} steady frames allocated: " + string.Join(", ", allocating.Select(a => $"frame {a.Frame} {a.Bytes} B")));
    }

    // The units on the field, the kills, and the sizes of the pools of texts and effect copies: a pool grows only
    // while the battle meets a new peak of texts or effects at once, which is warm-up like an arrival.
    private static (int, int, int, int) Counts(pageDefence page) =>
        (page.listAllAttacker.Count, page.listAllDefender.Count, page.listKill.Count,
         page.listBattleText.Count + page.listBuffText.Count + ParticleMgr.dicParticle.Values.Sum(copies => copies.Count));
}
