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

    /// <summary>
    /// True while the frame's sequences are being resumed: a behaviour that animates by itself after them can tell
    /// that what a step starts now takes its next step in the next frame, as a sequence started now would.
    /// </summary>
    public bool IsResuming { get; private set; }

    internal SequenceHandle Start(Behaviour owner, IEnumerator routine)
    {
        var handle = new SequenceHandle(owner, routine);
        running.Add(handle);
        (owner.OwnSequences ??= []).Add(handle);
        Advance(handle);
        return handle;
    }

    /// <summary>
    /// Stops the owner's sequences. It looks at the owner's own list only, so hiding a page of many
    /// behaviours while many sequences run costs one look per behaviour, not one per sequence.
    /// </summary>
    internal void StopAllOf(Behaviour owner)
    {
        if (owner.OwnSequences is not { Count: > 0 } own)
        {
            return;
        }
        foreach (var h in own)
        {
            h.Stop();
        }
        own.Clear();
        DropFinished();
    }

    /// <summary>Sequences end with their node: deactivation or destruction stops every sequence on it.</summary>
    internal void StopAllOnNode(Node node)
    {
        bool any = false;
        for (int i = 0; i < running.Count; i++)
        {
            var h = running[i];
            if (h.Owner.NodeOrNull == node || h.Owner.NodeOrNull is null)
            {
                h.Stop();
                any = true;
            }
        }
        if (any)
        {
            DropFinished();
        }
    }

    /// <summary>Removes finished sequences from the running list and from their owners' lists, keeping the order of the rest.</summary>
    private void DropFinished()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var h = running[i];
            if (h.IsRunning)
            {
                running[kept++] = h;
            }
            else
            {
                h.Owner.OwnSequences?.Remove(h);
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    internal void ResumeAll()
    {
        IsResuming = true;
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
        DropFinished();
        IsResuming = false;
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
