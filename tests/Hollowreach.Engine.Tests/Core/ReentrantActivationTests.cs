/*
 * Checks that a node switched back from inside one of its own enable or disable handlers leaves
 * its behaviours with matching calls. Three switchers share one log: "a" and "b" on the node, "c"
 * on its child. The handler of "a" reverses the switch midway, then the node is stepped, switched
 * on, stepped and switched off. The log is then replayed per behaviour to pair enables with
 * disables and place the updates between them.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class ReentrantActivationTests
{
    private sealed class Switcher : Behaviour
    {
        public required string Id { get; init; }
        public required List<string> Log { get; init; }
        public Action? WhenDisabled { get; set; }
        public Action? WhenEnabled { get; set; }

        protected override void OnEnable()
        {
            Log.Add($"{Id}+");
            // The callback is cleared before it is called, so it acts once. Left in place, it
            // would also undo the plain switches the test makes later.
            var once = WhenEnabled;
            WhenEnabled = null;
            once?.Invoke();
        }

        protected override void OnDisable()
        {
            Log.Add($"{Id}-");
            var once = WhenDisabled;
            WhenDisabled = null;
            once?.Invoke();
        }

        protected override void Update() => Log.Add($"{Id}.Update");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHandlerThatSwitchesItsNodeBackLeavesEveryBehaviourConsistent(bool startActive)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var node = new Node("node");
        var child = new Node("child", node);
        var first = node.AddComponent(new Switcher { Id = "a", Log = log });
        var second = node.AddComponent(new Switcher { Id = "b", Log = log });
        var below = child.AddComponent(new Switcher { Id = "c", Log = log });
        node.SetActive(startActive);
        host.Step();

        // The first behaviour's handler undoes the switch while the others have not yet heard of it.
        if (startActive)
        {
            first.WhenDisabled = () => node.SetActive(true);
        }
        else
        {
            first.WhenEnabled = () => node.SetActive(false);
        }
        node.SetActive(!startActive);
        Assert.Equal(startActive, node.ActiveInHierarchy);
        host.Step();
        node.SetActive(true);
        host.Step();
        int updates = log.Count(e => e.EndsWith(".Update", StringComparison.Ordinal));
        node.SetActive(false);
        log.Add("|");
        host.Step();

        foreach (var id in new[] { "a", "b", "c" })
        {
            int on = log.Count(e => e == $"{id}+"), off = log.Count(e => e == $"{id}-");
            Assert.True(on == off && on > 0, $"{id}: {on} enables and {off} disables in {string.Join(" ", log)}");
            // Every update falls between an enable and the disable that follows it.
            bool enabled = false;
            foreach (var e in log.Where(e => e.StartsWith(id, StringComparison.Ordinal)))
            {
                // An enable sets the flag, a disable clears it and an update keeps it: "a+
                // a.Update a-" gives true, true, false.
                enabled = e == $"{id}+" || (e != $"{id}-" && enabled);
                if (e == $"{id}.Update")
                {
                    Assert.True(enabled, $"{id} updated while disabled in {string.Join(" ", log)}");
                }
            }
        }
        // Starting active, three steps of three behaviours give 9 updates, less 6 from the first
        // two steps. Starting inactive, only the last of those steps finds the node active, giving
        // 3.
        Assert.Equal(3, updates - (startActive ? 6 : 0));
        Assert.DoesNotContain(log.SkipWhile(e => e != "|"), e => e.EndsWith(".Update", StringComparison.Ordinal));
    }
}
