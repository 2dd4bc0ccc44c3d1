/*
 * Runs small behaviour kinds, each overriding a different set of callbacks, and compares the calls
 * they note with an exact expected list. Logged gives them a shared list and an id, so the order
 * across behaviours can be checked as well as the calls of one. The host is set to one fixed step
 * a frame, which makes every list predictable. Within a frame the passes run fixed, update, late,
 * and a behaviour joins the fixed and late passes only after an update pass has started it.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>
/// The frame's passes call each behaviour for the callbacks its kind has, wherever in its class chain they are
/// written, with Start and the started rule as before, and in the order the behaviours came.
/// </summary>
public class FramePassTests
{
    private abstract class Logged : Behaviour
    {
        /// <summary>
        /// Tests replace this with one list shared by all their behaviours. It has to be set before
        /// AddComponent, which can already call OnEnable.
        /// </summary>
        public List<string> Log { get; set; } = [];
        public string Id { get; set; } = "b";

        protected void Note(string what) => Log.Add($"{Id}.{what}");
    }

    private sealed class OnlyLate : Logged
    {
        protected override void LateUpdate() => Note("Late");
    }

    private sealed class OnlyFixed : Logged
    {
        protected override void FixedUpdate() => Note("Fixed");
    }

    private sealed class OnlyStart : Logged
    {
        protected override void Start() => Note("Start");
    }

    private sealed class OnlyUpdate : Logged
    {
        protected override void Update() => Note("Update");
    }

    private abstract class LateBase : Logged
    {
        protected override void LateUpdate() => Note("Late");
    }

    /// <summary>
    /// Has no callback of its own, so it is called only if the search for overrides reaches the
    /// base class.
    /// </summary>
    private sealed class InheritsLate : LateBase
    {
    }

    private class FixedBase : Logged
    {
        protected override void FixedUpdate() => Note("Fixed");
    }

    /// <summary>
    /// Takes one callback from its base and adds another, so the two must be found at different
    /// levels of the class chain.
    /// </summary>
    private sealed class AddsUpdateToFixed : FixedBase
    {
        protected override void Update() => Note("Update");
    }

    // Not an override: the frame calls the behaviour's own callbacks, never a method that only shares the name.
    private sealed class HidesUpdate : Logged
    {
        public new void Update() => Note("Update");
    }

    // Life-cycle calls only; no per-frame work.
    private sealed class LifeOnly : Logged
    {
        protected override void OnEnable() => Note("OnEnable");
        protected override void OnDisable() => Note("OnDisable");
        protected override void OnDestroy() => Note("OnDestroy");
    }

    private sealed class AllThree : Logged
    {
        protected override void Start() => Note("Start");
        protected override void FixedUpdate() => Note("Fixed");
        protected override void Update() => Note("Update");
        protected override void LateUpdate() => Note("Late");
    }

    // One fixed step to each frame, so the fixed pass runs exactly once a frame.
    private static HeadlessHost OneFixedStepAFrame()
    {
        // The frame time and the fixed step must stay equal; changing one alone would alter how
        // often the fixed pass runs and break the expected lists.
        var host = new HeadlessHost(deltaTime: 0.02f);
        host.Runtime.Clock.FixedDeltaTime = 0.02f;
        return host;
    }

    /// <summary>
    /// Logged is private and cannot appear in the signature of a public test, so the cases carry
    /// type names and a new instance is made here for each run. A new kind needs an arm here, or
    /// its name throws.
    /// </summary>
    private static Logged Make(string kind) => kind switch
    {
        nameof(OnlyLate) => new OnlyLate(),
        nameof(OnlyFixed) => new OnlyFixed(),
        nameof(OnlyStart) => new OnlyStart(),
        nameof(OnlyUpdate) => new OnlyUpdate(),
        nameof(InheritsLate) => new InheritsLate(),
        nameof(AddsUpdateToFixed) => new AddsUpdateToFixed(),
        nameof(HidesUpdate) => new HidesUpdate(),
        nameof(LifeOnly) => new LifeOnly(),
        nameof(AllThree) => new AllThree(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such kind"),
    };

    /// <summary>
    /// Expected calls over three frames. AllThree in frame 1 gets Start, Update and Late but no
    /// Fixed, because the fixed pass ran before it was started; frames 2 and 3 each give Fixed,
    /// Update, Late.
    /// </summary>
    public static TheoryData<string, string[]> ThreeFrames => new()
    {
        // The fixed pass waits for the first update pass, which comes after it in the frame.
        { nameof(OnlyFixed), ["b.Fixed", "b.Fixed"] },
        { nameof(OnlyLate), ["b.Late", "b.Late", "b.Late"] },
        { nameof(OnlyStart), ["b.Start"] },
        { nameof(OnlyUpdate), ["b.Update", "b.Update", "b.Update"] },
        { nameof(InheritsLate), ["b.Late", "b.Late", "b.Late"] },
        { nameof(AddsUpdateToFixed), ["b.Update", "b.Fixed", "b.Update", "b.Fixed", "b.Update"] },
        { nameof(HidesUpdate), [] },
        { nameof(LifeOnly), ["b.OnEnable"] },
        {
            nameof(AllThree),
            ["b.Start", "b.Update", "b.Late", "b.Fixed", "b.Update", "b.Late", "b.Fixed", "b.Update", "b.Late"]
        },
    };

    [Theory]
    [MemberData(nameof(ThreeFrames))]
    public void EachKindGetsTheCallbacksItHasFromItsFirstUpdatePassOn(string kind, string[] expected)
    {
        using var host = OneFixedStepAFrame();
        var log = new List<string>();
        var b = Make(kind);
        b.Log = log;
        new Node("n").AddComponent(b);
        host.RunFrames(3);
        Assert.Equal(expected, log);
    }

    [Theory]
    [InlineData(nameof(OnlyLate), "b.Late")]
    [InlineData(nameof(OnlyFixed), "b.Fixed")]
    public void ABehaviourEnabledLaterWaitsForAnUpdatePassBeforeItsFixedOrLateWork(string kind, string callback)
    {
        using var host = OneFixedStepAFrame();
        var log = new List<string>();
        var b = Make(kind);
        b.Log = log;
        // Disabled before it is added, so the two frames that follow pass without starting it.
        b.Enabled = false;
        new Node("n").AddComponent(b);
        host.RunFrames(2);
        Assert.Empty(log);

        b.Enabled = true;
        host.Step();
        // Late work comes in the same frame's late pass; fixed work only in the next frame's fixed pass.
        Assert.Equal(callback == "b.Late" ? [callback] : [], log);
        // By now the fixed kind has been through one update pass, so it gets its first call here,
        // while the late kind gets its second.
        host.Step();
        Assert.Equal(callback == "b.Late" ? [callback, callback] : [callback], log);
    }

    [Fact]
    public void KindsMixedTogetherKeepTheOrderTheyCameThroughDestroysAndLaterAdditions()
    {
        using var host = OneFixedStepAFrame();
        var log = new List<string>();
        string[] kinds = [nameof(AllThree), nameof(OnlyLate), nameof(LifeOnly), nameof(OnlyUpdate), nameof(OnlyFixed), nameof(InheritsLate)];
        var all = new List<Logged>();
        // Gives 15 behaviours of each of the six kinds, interleaved, so neighbours belong to
        // different passes.
        for (int i = 0; i < 90; i++)
        {
            var b = Make(kinds[i % kinds.Length]);
            b.Log = log;
            b.Id = $"{i}";
            new Node($"n{i}").AddComponent(b);
            all.Add(b);
        }
        // Starts all 90 before any is destroyed, so the removals hit passes that are already
        // filled.
        host.Step();
        // Far more than the few holes a pass tolerates before closing them up.
        foreach (var b in all.Where((_, i) => i % 4 != 0))
        {
            b.Node.Destroy();
        }
        // The destroys take effect at the end of this frame, which leaves the 23 behaviours whose
        // index is a multiple of 4.
        host.Step();
        var late = Make(nameof(AllThree));
        late.Log = log;
        late.Id = "late";
        new Node("late").AddComponent(late);
        // Starts the late addition, so that Start is out of the way and its fixed work is due in
        // the frame that is checked.
        host.Step();
        log.Clear();
        host.Step();

        // Creation order with the late one last, which is the order each pass must keep. A
        // multiple of 4 leaves 0, 2 or 4 modulo 6, so the survivors are of the kinds AllThree,
        // LifeOnly and OnlyFixed.
        var kept = all.Where((_, i) => i % 4 == 0).Append(late).ToList();
        // Compares exact types, so a kind that inherits its callback has to be listed by its own
        // name.
        string[] Calls(string callback, params Type[] kindsWithIt) =>
            [.. kept.Where(b => kindsWithIt.Contains(b.GetType())).Select(b => $"{b.Id}.{callback}")];
        string[] expected =
        [
            .. Calls("Fixed", typeof(AllThree), typeof(OnlyFixed)),
            .. Calls("Update", typeof(AllThree), typeof(OnlyUpdate)),
            .. Calls("Late", typeof(AllThree), typeof(OnlyLate), typeof(InheritsLate)),
        ];
        Assert.Equal(expected, log);
        // 23 survivors and the late one make 24; LifeOnly is counted too, though no pass calls it.
        Assert.Equal(kept.Count, host.Runtime.BehaviourCount);
    }

    [Fact]
    public void ABehaviourWithNoFrameWorkStillCountsAndHearsItsLifeCycle()
    {
        using var host = OneFixedStepAFrame();
        var log = new List<string>();
        var b = new Node("n").AddComponent(new LifeOnly { Log = log });
        // Already includes this behaviour, hence the count of one less after the destroy.
        int before = host.Runtime.BehaviourCount;
        host.Step();
        b.Node.SetActive(false);
        b.Node.SetActive(true);
        b.Node.Destroy();
        host.Step();
        // No frame runs between the two SetActive calls, yet both leave their entry, so switching
        // is not merged or put off to the next frame.
        Assert.Equal(["b.OnEnable", "b.OnDisable", "b.OnEnable", "b.OnDisable", "b.OnDestroy"], log);
        Assert.Equal(before - 1, host.Runtime.BehaviourCount);
    }
}
