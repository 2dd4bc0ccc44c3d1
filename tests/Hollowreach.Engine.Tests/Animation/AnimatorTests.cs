/*
 * Tests the animator at two levels: AnimatorPlayback stepped by hand with chosen times, and the
 * Animator component on a node stepped by a HeadlessHost, where the frame and pose must reach a
 * SpriteRenderer or an interface Image. Many tests share the definition from Unit, built anew on
 * each call, so the step lengths are picked against its numbers: idle at 4 frames a second, an
 * attack of 0.5 s and a hop of 0.5 s. The last tests cover mistakes in a definition and the motion
 * curves alone.
 */
using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Shared instances, so that Assert.Same can tell by identity which frame is shown.
    /// </summary>
    private static readonly Sprite Idle0 = new("idle0", new Texture("a", 2, 2));
    private static readonly Sprite Idle1 = new("idle1", new Texture("b", 2, 2));
    private static readonly Sprite Atk = new("atk", new Texture("c", 2, 2));

    /// <summary>The shape of a unit's controller: idle loop, walking on a bool, a one-play attack on a trigger.</summary>
    private static AnimatorController Unit() => new AnimatorController("unit")
        .Bool("bool_moving").Trigger("trigger_atk").Int("grade").Float("AttackSpeed", 1f)
        .State("idle", s => s.WithFrames(Idle0, Idle1).Fps(4f).Looping())
        .State("walk", s => s.WithMotion(MotionKind.Bob, 5f, 0.5f).Looping())
        .State("attack", s => s.WithFrames(Atk).Lasting(0.5f).SpeedFrom("AttackSpeed").RaiseAt(0, "swing"))
        .State("elite", s => s.Looping())
        .Transition("idle", "walk", t => t.When("bool_moving"))
        .Transition("walk", "idle", t => t.WhenNot("bool_moving"))
        .Transition("attack", "idle", t => t.AfterPlaying(1f))
        .Transition("idle", "elite", t => t.When("grade", ConditionMode.Greater, 2f))
        .FromAnyState("attack", t => t.When("trigger_atk"));

    /// <summary>
    /// The step enters the attack, shows its frame and clears the trigger in one go.
    /// </summary>
    [Fact]
    public void ATriggerMovesTheStateOnceAndIsConsumed()
    {
        using var host = new HeadlessHost(deltaTime: 0.1f);
        var node = new Node("unit");
        var renderer = node.AddComponent<SpriteRenderer>();
        var animator = node.AddComponent<Animator>();
        animator.Controller = Unit();
        var swings = 0;
        animator.AnimationEvent += e => swings += e == "swing" ? 1 : 0;

        animator.SetTrigger("trigger_atk");
        host.Step();
        Assert.Equal("attack", animator.StateName);
        Assert.False(animator.Playback.IsTriggerSet("trigger_atk"));
        Assert.Same(Atk, renderer.Sprite);

        // Three times the attack's 0.5 s: a trigger still set would start the attack again from
        // any state and raise a second "swing".
        host.RunFor(1.5f);
        Assert.Equal("idle", animator.StateName);
        Assert.Equal(1, swings);
    }

    /// <summary>
    /// A trigger is consumed when its transition is taken, not when it is tested: the first update
    /// finds "ready" false, so "go" stays set for the second.
    /// </summary>
    [Fact]
    public void AnUnusedTriggerWaitsUntilATransitionTakesIt()
    {
        var controller = new AnimatorController("c").Trigger("go").Bool("ready")
            .State("a", s => s.Looping()).State("b", s => s.Looping())
            .Transition("a", "b", t => t.When("ready").When("go"));
        var p = new AnimatorPlayback(controller);
        p.SetTrigger("go");
        p.Update(0.1f);
        Assert.Equal("a", p.State.Name);
        Assert.True(p.IsTriggerSet("go"));
        p.SetBool("ready", true);
        p.Update(0.1f);
        Assert.Equal("b", p.State.Name);
        Assert.False(p.IsTriggerSet("go"));
    }

    /// <summary>
    /// Greater is strict, so grade 3 passes the threshold of 2 and grade 2 does not. The value is a
    /// float in every row so that one signature serves both kinds: nonzero means true for the bool,
    /// and the grade is cast to an integer.
    /// </summary>
    [Theory]
    [InlineData("bool_moving", 1f, "walk")]
    [InlineData("grade", 3f, "elite")]
    [InlineData("grade", 2f, "idle")]
    public void ParametersDriveTransitions(string parameter, float value, string expected)
    {
        var p = new AnimatorPlayback(Unit());
        if (parameter == "bool_moving")
        {
            p.SetBool(parameter, value != 0f);
        }
        else
        {
            p.SetInteger(parameter, (int)value);
        }
        p.Update(0.05f);
        Assert.Equal(expected, p.State.Name);
    }

    /// <summary>
    /// At 4 frames a second 0.3 s is 1.2 frames in, hence Idle1. With speed 0 the next 5 s add
    /// nothing to the state's time, and the walk condition, though true, is not acted on until the
    /// speed is above zero again.
    /// </summary>
    [Fact]
    public void SpeedZeroFreezesTimeFramesAndTransitions()
    {
        var p = new AnimatorPlayback(Unit());
        p.Update(0.3f);
        Assert.Same(Idle1, p.CurrentSprite);
        p.Speed = 0f;
        p.SetBool("bool_moving", true);
        p.Update(5f);
        Assert.Equal("idle", p.State.Name);
        Assert.Equal(0.3f, p.StateTime, 4);
        p.Speed = 2f;
        p.Update(0.1f);
        Assert.Equal("walk", p.State.Name);
    }

    /// <summary>
    /// The first short update enters the attack. At normal speed the 0.3 s after it would leave the
    /// attack unfinished; doubled, they outlast it, and the last short update gives the finished
    /// state a chance to leave.
    /// </summary>
    [Fact]
    public void AStateSpeedParameterScalesItsPlay()
    {
        var p = new AnimatorPlayback(Unit());
        p.SetFloat("AttackSpeed", 2f);
        p.SetTrigger("trigger_atk");
        p.Update(0.01f);
        Assert.Equal("attack", p.State.Name);
        p.Update(0.3f);  // 0.6 s of attack at double speed: past its 0.5 s
        p.Update(0.01f);
        Assert.Equal("idle", p.State.Name);
    }

    [Fact]
    public void LoopingEventsFireOnEveryPassOfTheirFrame()
    {
        var controller = new AnimatorController("c")
            .State("loop", s => s.WithFrames(Idle0, Idle1).Fps(2f).Looping().RaiseAt(1, "step"));
        var p = new AnimatorPlayback(controller);
        var steps = 0;
        p.EventRaised += _ => steps++;
        // The run ends half a second away from the nearest passes, at 2.5 and 3.5, so rounding in
        // the thirty additions cannot change the count.
        for (int i = 0; i < 30; i++)
        {
            p.Update(0.1f);  // three seconds: three loops of one second, frame 1 at 0.5, 1.5 and 2.5
        }
        Assert.Equal(3, steps);
    }

    [Fact]
    public void ProceduralMotionReachesTheRenderer()
    {
        using var host = new HeadlessHost(deltaTime: 0.25f);
        var node = new Node("unit");
        var renderer = node.AddComponent<SpriteRenderer>();
        var animator = node.AddComponent<Animator>();
        animator.Controller = Unit();
        animator.SetBool("bool_moving", true);
        // The step that enters "walk" adds nothing to its time. If it did, the next step would
        // reach 0.5 s, the end of the hop and not its top.
        host.Step();
        Assert.Equal("walk", animator.StateName);
        host.Step();  // a quarter second into a half-second hop: the top of it
        Assert.Equal(0f, renderer.Pose.Offset.X, 4);
        Assert.Equal(5f, renderer.Pose.Offset.Y, 4);
    }

    /// <summary>
    /// The same component drives an Image in place of a SpriteRenderer, for the frame as well as
    /// the pose.
    /// </summary>
    [Fact]
    public void OnAnInterfacePictureATriggerChangesItsFrameAndTheMotionReachesItsPose()
    {
        using var host = new HeadlessHost(deltaTime: 0.25f);
        var rt = Hollowreach.Engine.UI.RectTransform.Create("figure");
        var image = rt.Node.AddComponent(new Hollowreach.Engine.UI.Image());
        var animator = rt.Node.AddComponent<Animator>();
        animator.Controller = Unit();
        // The first idle frame is there as soon as the controller is assigned, before a step is
        // taken.
        Assert.Same(Idle0, image.Sprite);

        animator.SetTrigger("trigger_atk");
        host.Step();
        Assert.Equal("attack", animator.StateName);
        Assert.Same(Atk, image.Sprite);

        // Long enough for the attack to end. Only "idle" leads to "walk", so the bool would have
        // no effect during the attack. Of the two steps after it, one enters "walk" and the other
        // moves it off its resting pose.
        host.RunFor(1.5f);
        animator.SetBool("bool_moving", true);
        host.Step();
        host.Step();
        Assert.Equal("walk", animator.StateName);
        Assert.NotEqual(MotionPose.Identity, image.Pose);
    }

    /// <summary>
    /// Mistakes throw while the transition is being defined, before a playback exists, and the
    /// message carries the offending name.
    /// </summary>
    [Fact]
    public void DefinitionMistakesAreNamed()
    {
        var c = new AnimatorController("broken").Bool("b").State("a");
        var unknownState = Assert.Throws<ArgumentException>(() => c.Transition("a", "nowhere", t => t.When("b")));
        Assert.Contains("nowhere", unknownState.Message);
        var undeclared = Assert.Throws<ArgumentException>(() => c.Transition("a", "a", t => t.When("missing")));
        Assert.Contains("missing", undeclared.Message);
        // A transition that sets nothing is refused. The one from "attack" to "idle" in Unit has
        // no parameter condition either, but states AfterPlaying.
        Assert.Throws<ArgumentException>(() => c.Transition("a", "a", _ => { }));
    }

    /// <summary>
    /// All rows use an amount of 0.2 over 0.5 s. Squash at a quarter of that time is at its widest,
    /// 1 + 0.2 by 1 - 0.2. Fade halfway has lost half its amount, 1 - 0.1 = 0.9, and at 9 s it
    /// holds at 0.8; a repeating curve would be back at its start there, after 18 whole periods.
    /// </summary>
    [Theory]
    [InlineData(MotionKind.Squash, 0.125f, 1.2f, 0.8f, 1f)]
    [InlineData(MotionKind.Fade, 0.25f, 1f, 1f, 0.9f)]
    [InlineData(MotionKind.Fade, 9f, 1f, 1f, 0.8f)]
    public void MotionCurves(MotionKind kind, float time, float scaleX, float scaleY, float alpha)
    {
        var pose = new ProceduralMotion(kind, 0.2f, 0.5f).Evaluate(time);
        Assert.Equal(scaleX, pose.Scale.X, 3);
        Assert.Equal(scaleY, pose.Scale.Y, 3);
        Assert.Equal(alpha, pose.Tint.A, 3);
    }
}
