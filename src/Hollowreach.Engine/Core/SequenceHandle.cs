using System.Collections;

namespace Hollowreach.Engine.Core;

/// <summary>A running sequence. Stop it, ask whether it is still running, or yield it to wait for its end.</summary>
public sealed class SequenceHandle
{
    private readonly Stack<IEnumerator> stack = new();

    internal SequenceHandle(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal object? Waiting { get; set; }

    internal Stack<IEnumerator> Stack => stack;

    public void Stop()
    {
        IsRunning = false;
        Waiting = null;
        stack.Clear();
    }

    internal void Finish() => Stop();
}
