/*
 * Checks the runtime's bookkeeping for behaviours and sequences when some of them go away.
 * Survivors must keep updating in creation order, and stopping one owner's sequences must leave
 * the others running. Logger supports both tests: its Update writes its id to a shared list, and
 * its endless sequence counts how often it was resumed.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class BehaviourSetTests
{
    /// <summary>
    /// Log is optional, so the sequence test can add Loggers whose Update does nothing.
    /// </summary>
    private sealed class Logger : Behaviour
    {
        public List<int>? Log;
        public int Id;
        public int Resumed;

        public System.Collections.IEnumerator Forever()
        {
            while (true)
            {
                Resumed++;
                yield return null;
            }
        }

        protected override void Update() => Log?.Add(Id);
    }

    [Fact]
    public void DestroyedBehavioursLeaveTheRestUpdatingInTheOrderTheyCame()
    {
        using var host = new HeadlessHost();
        var log = new List<int>();
        // Ids follow the order of creation, so the shared log spells out the update order
        // directly.
        var all = Enumerable.Range(0, 100).Select(i => new Node($"n{i}").AddComponent(new Logger { Log = log, Id = i })).ToList();
        host.Step();
        int before = host.Runtime.BehaviourCount;

        foreach (var b in all.Where(b => b.Id % 3 != 0))
        {
            b.Node.Destroy();
        }
        // This step lets the removals finish. The log is then cleared, so the comparison sees
        // exactly one full frame.
        host.Step();
        log.Clear();
        host.Step();
        var kept = Enumerable.Range(0, 100).Where(i => i % 3 == 0).ToList();
        Assert.Equal(kept, log);
        // Of the ids 0 to 99, 34 are multiples of 3, so 66 behaviours were destroyed.
        Assert.Equal(before - 66, host.Runtime.BehaviourCount);

        // Ones made later come after, once the gaps are closed too.
        new Node("late").AddComponent(new Logger { Log = log, Id = 1000 });
        host.Step();
        log.Clear();
        host.Step();
        Assert.Equal([.. kept, 1000], log);
    }

    [Fact]
    public void HidingANodeStopsItsOwnSequencesOnlyAndTheRunnerForgetsThem()
    {
        using var host = new HeadlessHost();
        var owners = Enumerable.Range(0, 50).Select(i => new Node($"n{i}").AddComponent<Logger>()).ToList();
        var handles = owners.Select(o => o.StartSequence(o.Forever())).ToList();
        var second = owners[7].StartSequence(owners[7].Forever());
        Assert.Equal(51, host.Runtime.Sequences.Count);

        owners[7].Node.SetActive(false);
        // No frame has run since the node was hidden, so its sequences must stop at once. Two of
        // the 51 are gone, which leaves 49.
        Assert.False(handles[7].IsRunning);
        Assert.False(second.IsRunning);
        Assert.Equal(49, host.Runtime.Sequences.Count);
        host.Step();
        Assert.True(handles[8].IsRunning);
        // One resume comes from StartSequence itself, which runs to the first yield, and the other
        // from the step.
        Assert.Equal(2, owners[8].Resumed);

        owners[9].StopAllSequences();
        Assert.False(handles[9].IsRunning);
        Assert.Equal(48, host.Runtime.Sequences.Count);
        // Stopping again finds nothing to stop and must not lower the count a second time.
        owners[9].StopAllSequences();
        Assert.Equal(48, host.Runtime.Sequences.Count);
    }
}
