/*
 * Builds small controllers in memory and steps AnimatorPlayback directly, with no node or host,
 * then reads the state name to see which transition was taken. Crowded gives a fresh controller
 * per call and serves the tests that leave the definition alone; those that change a controller
 * under a running playback build their own. Values belong to the playback and definitions to the
 * controller, and the later tests probe that border by adding to a controller, swapping it or
 * sharing it.
 */
using Hollowreach.Engine.Animation;

namespace Hollowreach.Engine.Tests.Animation;

/// <summary>
/// Which value each transition test reads: its own parameter's, among many, whatever the order of declaration, also
/// for parameters declared and conditions added after a playback began, and after a controller swap.
/// </summary>
public class AnimatorParameterTests
{
    // Several parameters of each kind, so a test reading another parameter's value would take the wrong way out.
    private static AnimatorController Crowded() => new AnimatorController("crowded")
        .Float("speed", 0.5f).Int("grade", 3).Bool("moving").Trigger("hit").Float("rage").Int("combo", 1).Bool("dead")
        .State("idle", s => s.Looping())
        .State("run", s => s.Looping())
        .State("fury", s => s.Looping())
        .State("chain", s => s.Looping())
        .State("down", s => s.Looping())
        .Transition("idle", "run", t => t.When("moving").When("speed", ConditionMode.Greater, 1f))
        .Transition("idle", "fury", t => t.When("rage", ConditionMode.Greater, 0.5f).When("grade", ConditionMode.Less, 5f))
        .Transition("idle", "chain", t => t.When("combo", ConditionMode.Equals, 4f))
        .Transition("idle", "down", t => t.When("dead").When("grade", ConditionMode.NotEqual, 3f));

    /// <summary>
    /// Words separated by spaces, either a bare name or name=value, with the state expected after
    /// one update. Many rows just miss a transition: "moving" alone stays idle because speed starts
    /// at 0.5 and must exceed 1, "dead" alone because grade starts at 3 and must differ from 3, and
    /// "rage=1 grade=5" because 5 is not less than 5.
    /// </summary>
    public static TheoryData<string, string> Settings => new()
    {
        { "", "idle" },
        { "moving", "idle" },
        { "moving speed=2", "run" },
        { "speed=2", "idle" },
        { "rage=1", "fury" },
        { "rage=1 grade=5", "idle" },
        { "combo=4", "chain" },
        { "combo=3", "idle" },
        { "dead", "idle" },
        { "dead grade=2", "down" },
        { "grade=2", "idle" },
    };

    /// <summary>
    /// Applies the settings, updates once and checks the state. The empty row splits into no
    /// settings, so it tests the start values alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Settings))]
    public void EachTestReadsItsOwnParameter(string settings, string state)
    {
        var p = new AnimatorPlayback(Crowded());
        foreach (string setting in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = setting.Split('=');
            switch (parts[0])
            {
                // A bool is named without a value and is set to true.
                case "moving" or "dead":
                    p.SetBool(parts[0], true);
                    break;
                case "grade" or "combo":
                    p.SetInteger(parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
                    break;
                // Speed and rage end here. A parameter of another kind added to the rows needs a
                // case of its own, or it would be set as a float.
                default:
                    p.SetFloat(parts[0], float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
        }
        // One update is enough: the conditions are tested and the state changes within the same
        // call.
        p.Update(0.1f);
        Assert.Equal(state, p.State.Name);
        // Nothing was looked up under a name the controller does not declare, neither by the
        // settings above nor by the conditions tested.
        Assert.Empty(p.UnknownParameters);
        // What was not set keeps its start value.
        if (!settings.Contains("grade", StringComparison.Ordinal))
        {
            Assert.Equal(3, p.GetInteger("grade"));
        }
        if (!settings.Contains("speed", StringComparison.Ordinal))
        {
            Assert.Equal(0.5f, p.GetFloat("speed"));
        }
    }

    /// <summary>
    /// The playback took its parameters when it was built, so one declared later has no value in it
    /// until a setter gives it one.
    /// </summary>
    [Fact]
    public void AParameterDeclaredAfterThePlaybackBeganIsUnknownUntilItIsSet()
    {
        var controller = new AnimatorController("late").Bool("early", true)
            .State("a", s => s.Looping()).State("b", s => s.Looping());
        var p = new AnimatorPlayback(controller);
        // "early" is already true, so only "late" can hold the transition back; had its test read
        // the other's value, the first update would have moved to "b".
        controller.Bool("late").Transition("a", "b", t => t.When("late").When("early"));

        p.Update(0.1f);
        Assert.Equal("a", p.State.Name);
        // Testing the condition was enough to record the name; GetBool has not been called yet.
        Assert.Equal(["late"], p.UnknownParameters);
        Assert.False(p.GetBool("late"));

        p.SetBool("late", true);
        Assert.True(p.GetBool("late"));
        p.Update(0.1f);
        Assert.Equal("b", p.State.Name);
        Assert.True(p.GetBool("early"));
    }

    /// <summary>
    /// The first update lets the playback work with the transition while it has one condition; the
    /// second condition is then added to that same transition object. With "ready" alone the state
    /// must stay "a", which shows the addition is seen.
    /// </summary>
    [Fact]
    public void AConditionAddedToATransitionLaterIsTestedToo()
    {
        var controller = new AnimatorController("grown").Bool("ready").Trigger("go")
            .State("a", s => s.Looping()).State("b", s => s.Looping())
            .Transition("a", "b", t => t.When("ready"));
        var p = new AnimatorPlayback(controller);
        p.Update(0.1f);
        controller.Transitions[0].When("go");

        p.SetBool("ready", true);
        p.Update(0.1f);
        Assert.Equal("a", p.State.Name);

        p.SetTrigger("go");
        p.Update(0.1f);
        Assert.Equal("b", p.State.Name);
        // The trigger the transition tested is consumed; the bool is not.
        Assert.False(p.IsTriggerSet("go"));
        Assert.True(p.GetBool("ready"));
    }

    /// <summary>
    /// Both controllers declare "combo" and "hit", while "rage" exists in the old one alone, so the
    /// test covers a name that carries over and one that does not.
    /// </summary>
    [Fact]
    public void SwappingTheControllerStartsItsOwnParametersAndForgetsTheOldOnes()
    {
        var p = new AnimatorPlayback(Crowded());
        p.SetInteger("combo", 4);
        p.SetFloat("rage", 2f);
        p.Controller = new AnimatorController("small").Int("combo", 7).Trigger("hit")
            .State("x", s => s.Looping()).State("y", s => s.Looping())
            .FromAnyState("y", t => t.When("hit"));

        // The new start value, neither the 4 set before the swap nor the old start value 1.
        Assert.Equal(7, p.GetInteger("combo"));
        // The 2 set earlier is gone: a name the new controller lacks reads as 0 and shows up among
        // the unknown ones.
        Assert.Equal(0f, p.GetFloat("rage"));
        Assert.Equal(["rage"], p.UnknownParameters);
        p.SetTrigger("hit");
        p.Update(0.1f);
        Assert.Equal("y", p.State.Name);
        Assert.False(p.IsTriggerSet("hit"));
    }

    /// <summary>
    /// Two playbacks run on one controller object. Rage 1 with grade still 3 leads the first to
    /// "fury", and combo 4 leads the second to "chain"; the last two reads show that neither value
    /// crossed over.
    /// </summary>
    [Fact]
    public void PlaybacksOfOneControllerKeepTheirOwnValues()
    {
        var shared = Crowded();
        var first = new AnimatorPlayback(shared);
        var second = new AnimatorPlayback(shared);
        first.SetFloat("rage", 1f);
        second.SetInteger("combo", 4);
        first.Update(0.1f);
        second.Update(0.1f);
        Assert.Equal("fury", first.State.Name);
        Assert.Equal("chain", second.State.Name);
        Assert.Equal(1, first.GetInteger("combo"));
        Assert.Equal(0f, second.GetFloat("rage"));
    }
}
