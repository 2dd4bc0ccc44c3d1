/*
 * Runs the world showcase headless at sixty steps a second and checks that its fight is animated,
 * drawn and heard. A recording audio backend takes the place of real sound, so blows counted by
 * the showcase can be matched with sounds started.
 */
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

public class WorldShowcaseTests
{
    [Fact]
    public void FightersWalkInTradeBlowsAndEachBlowIsSeenAndHeard()
    {
        using var host = new HeadlessHost(deltaTime: 1f / 60f);
        var clock = host.Runtime.Clock;
        // Real time is tied to the simulated clock, so whatever reads it moves with the steps and
        // not with the speed of the machine.
        clock.RealtimeSource = () => clock.UnscaledTime;
        var recorder = new RecordingAudioBackend();
        AudioService.Of(host.Runtime).Backend = recorder;
        var showcase = new Node("World").AddComponent<WorldShowcase>();
        var knight = showcase.Fighters[0];
        float start = knight.Transform.Position.X;

        host.RunFor(0.3f);
        Assert.Equal("walk", knight.Node.GetComponent<Hollowreach.Engine.Animation.Animator>()!.StateName);
        Assert.True(knight.Transform.Position.X < start, "the attacker walks towards its foe");

        host.RunUntil(() => showcase.Hits >= 2, 600, "two blows");
        Assert.True(knight.InReach);
        Assert.Equal(showcase.Hits, recorder.StartsOf("sword_hit").Count);
        var records = host.Runtime.DrawList.Records;
        // One sprite record for each cell of the grid and one for each fighter.
        Assert.Equal(WorldShowcase.Columns * WorldShowcase.Rows + showcase.Fighters.Count, records.Count(r => r.Label.StartsWith("sprite:", StringComparison.Ordinal)));
        Assert.Contains(records, r => r.Label == "sprite:knight_atk" || r.Label.StartsWith("sprite:knight_idle", StringComparison.Ordinal));
        // The spark is looked for one frame after the blow, in a freshly drawn list.
        host.RunFrames(1);
        Assert.Contains(host.Runtime.DrawList.Records, r => r.Label == "particles:HitSpark");
    }
}
