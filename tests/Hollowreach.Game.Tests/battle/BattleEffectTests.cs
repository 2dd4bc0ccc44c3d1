/*
 * Drives the effect player the way the battle does, by asking the process-wide ParticleMgr for a
 * copy by name or by calling its static Play, and then reads the copies back from dicParticle,
 * whose keys are lower case. Most tests set the clock's real-time source to a static number that
 * they move by hand, so the moment a copy becomes free is exact. One test keeps the headless
 * host's own clock instead. The last test leaves the player alone and runs the content check over
 * the real tables.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>The process-wide effect player: copies by name, their busy time in real time, one manager for the process.</summary>
public class BattleEffectTests
{
    /// <summary>
    /// Real time in seconds, read by the clock through the lambda that Fixture installs. Fixture
    /// sets it back to 0, so no test starts from the time another one left behind.
    /// </summary>
    private static double now;

    private static DefenceFixture Fixture()
    {
        var f = new DefenceFixture();
        now = 0d;
        f.Host.Runtime.Clock.RealtimeSource = () => now;
        return f;
    }

    [Fact]
    public void On_the_headless_host_a_copy_is_free_again_after_its_play_time_in_frames_however_fast_they_run()
    {
        // The host's own clock: frames far faster than the wall's must still free the copy after its play time.
        using var f = new DefenceFixture();
        var mgr = ParticleMgr.single!;
        var first = mgr.GetNextParticleElt("Slash");
        first.Play(Vector3.Zero);
        f.Host.RunFor(first.fPlaytime + 0.1f);
        Assert.Same(first, mgr.GetNextParticleElt("Slash"));
        // The list still holds one copy, so the second request reused it and did not make another.
        Assert.Single(ParticleMgr.dicParticle["slash"]);
    }

    [Fact]
    public void Overlapping_plays_use_a_copy_each_and_a_later_play_reuses_the_first()
    {
        using var f = Fixture();
        var mgr = ParticleMgr.single!;
        var first = mgr.GetNextParticleElt("Slash");
        first.Play(Vector3.Zero);
        // The lower-case spelling reaches the same list as "Slash". Time has not moved, so the
        // first copy is still busy and a second one must be made.
        var second = mgr.GetNextParticleElt("slash");
        second.Play(Vector3.Zero);
        Assert.NotSame(first, second);
        Assert.Equal(2, ParticleMgr.dicParticle["slash"].Count);
        Assert.True(first.fPlaytime > 0f);
        // Both copies were started at time 0, so both are free by now; getting the first one back
        // shows that the earliest copy in the list is preferred.
        now = first.fPlaytime + 0.01d;
        var third = mgr.GetNextParticleElt("Slash");
        Assert.Same(first, third);
        Assert.Equal(2, ParticleMgr.dicParticle["slash"].Count);
    }

    [Fact]
    public void A_copy_is_busy_for_its_play_time_in_real_time_whatever_the_battle_speed()
    {
        using var f = Fixture();
        f.Host.Runtime.Clock.TimeScale = 0.5f;
        ParticleMgr.Play("Heal", Vector3.Zero);
        var played = ParticleMgr.dicParticle["heal"][0];
        float length = played.fPlaytime;
        // A second of game time at half speed is two of real time; only real time counts.
        now = length * 0.9d;
        Assert.True(played.isPlaying);
        // If play time were counted in game time, only about half of it would have passed here and
        // the copy would still be busy.
        now = length * 1.01d;
        Assert.False(played.isPlaying);
        Assert.Same(played, ParticleMgr.single!.GetNextParticleElt("Heal"));
    }

    [Fact]
    public void A_manager_of_a_later_scene_removes_itself_and_the_first_keeps_serving()
    {
        using var f = Fixture();
        var first = ParticleMgr.single!;
        f.Reload();
        f.Host.Step();
        Assert.Same(first, ParticleMgr.single);
        Assert.True(first.IsAlive);
        var scenes = f.Host.Runtime.Scenes;
        // The kept scene is searched along with the loaded ones, and inactive managers count too,
        // so a second manager that was only switched off would fail this.
        Assert.Single(scenes.Loaded.Append(scenes.Kept).SelectMany(s => s.FindAll<ParticleMgr>(includeInactive: true)));
        ParticleMgr.Play("Fire", Vector3.Zero);
        Assert.True(ParticleMgr.dicParticle["fire"][0].isPlaying);
    }

    [Fact]
    public void Playing_a_name_without_a_look_is_a_fault_naming_it()
    {
        using var f = Fixture();
        var fault = Assert.Throws<InvalidOperationException>(() => ParticleMgr.Play("Sparkle", Vector3.Zero));
        Assert.Contains("'Sparkle'", fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Slash")]
    [InlineData("Pheonix")]
    [InlineData("BloodMoon")]
    public void The_content_check_names_an_effect_whose_look_is_removed(string removed)
    {
        LoadFaults load = ContentCheck.Load(SheetContent.DefaultDirectory, out BData? data);
        Assert.Equal(0, load.Count);
        var known = BattleEffectPresets.Names();
        EffectNames.Check(new TableFaults(data!, load), known);
        Assert.Equal(0, load.Count);
        known.Remove(removed);
        // The same fault list is used for both checks, so it has to be empty before the name is
        // removed for its count to speak for this check alone.
        EffectNames.Check(new TableFaults(data!, load), known);
        // The expected result comes from the tables: if no skill, room or power uses the name,
        // removing it must raise no fault.
        bool used = BData.dictSkill.Values.Any(s => s.strEffect == removed) || BData.dictRoomKind.Values.Any(r => r.strEffect == removed)
            || BData.dictPower.Values.Any(p => p.strEffect == removed);
        Assert.Equal(used, load.Count > 0);
        Assert.All(load.List, fault => Assert.Contains($"'{removed}'", fault.Message, StringComparison.Ordinal));
    }
}
