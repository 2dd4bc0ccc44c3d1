using System.Collections;

namespace Hollowreach.Engine.Core;

/// <summary>Resumes the sequences of every behaviour once a frame, after the updates.</summary>
public sealed class SequenceRunner
{
    private readonly Runtime runtime;
    private readonly List<SequenceHandle> running = [];

    // The copy ResumeAll walks (steps may start and stop sequences), kept so that resuming allocates nothing.
    private readonly List<SequenceHandle> resuming = [];

    internal SequenceRunner(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count;

    internal SequenceHandle Start(Behaviour owner, IEnumerator routine)
    {
        var handle = new SequenceHandle(owner, routine);
        running.Add(handle);
        Advance(handle);
        return handle;
    }

    internal void StopAllOf(Behaviour owner)
    {
        foreach (var h in running.ToArray())
        {
            if (h.Owner == owner)
            {
                h.Stop();
            }
        }
        running.RemoveAll(h => !h.IsRunning);
    }

    /// <summary>Sequences end with their node: deactivation or destruction stops every sequence on it.</summary>
    internal void StopAllOnNode(Node node)
    {
        foreach (var h in running.ToArray())
        {
            if (h.Owner.NodeOrNull == node || h.Owner.NodeOrNull is null)
            {
                h.Stop();
            }
        }
        running.RemoveAll(h => !h.IsRunning);
    }

    internal void ResumeAll()
    {
        resuming.Clear();
        resuming.AddRange(running);
        foreach (var h in resuming)
        {
            if (!h.IsRunning)
            {
                continue;
            }
            if (!h.Owner.IsAlive || h.Owner.NodeOrNull is not { ActiveInHierarchy: true })
            {
                h.Stop();
                continue;
            }
            if (IsWaitOver(h.Waiting))
            {
                h.Waiting = null;
                Advance(h);
            }
        }
        resuming.Clear();
        running.RemoveAll(h => !h.IsRunning);
    }

    private bool IsWaitOver(object? waiting) => waiting switch
    {
        null => true,
        IWait w => w.IsOver(runtime.Clock),
        SequenceHandle other => !other.IsRunning,
        SceneOperation op => op.IsDone,
        _ => true,
    };

    private void Advance(SequenceHandle h)
    {
        while (h.IsRunning && h.Stack.Count > 0)
        {
            var top = h.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                h.Finish();
                runtime.ReportException(ex, $"sequence of {h.Owner.GetType().Name} on '{h.Owner.NodeOrNull?.Name}'");
                return;
            }
            if (!h.IsRunning)
            {
                return;
            }
            if (!moved)
            {
                h.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    h.Stack.Push(nested);
                    continue;
                case IWait w:
                    w.Begin(runtime.Clock);
                    h.Waiting = w;
                    if (w is IResumesAtOnce && w.IsOver(runtime.Clock))
                    {
                        h.Waiting = null;
                        continue;
                    }
                    return;
                default:
                    h.Waiting = top.Current;
                    return;
            }
        }
        if (h.Stack.Count == 0)
        {
            h.Finish();
        }
    }
}
