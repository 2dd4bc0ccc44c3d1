namespace Hollowreach.Engine.Platform;

/// <summary>
/// Sets what the local game service answers next, so tests can reach the refusals and failures a real service
/// gives only now and then. Each queued answer serves one coming request of its kind; with none queued the
/// service answers as it would for a player.
/// </summary>
internal sealed class LocalGameServiceControl
{
    private readonly Queue<bool> signIns = new();
    private readonly Queue<SavedGameStatus> opens = new();
    private readonly Queue<SavedGameStatus> reads = new();
    private readonly Queue<SavedGameStatus> commits = new();
    private readonly Queue<byte[]?> readBytes = new();

    /// <summary>Frames from a request to its answer; at least one.</summary>
    public int AnswerDelayFrames
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>Frames from an accepted sign-in until the address is known.</summary>
    public int EmailDelayFrames { get; set; }

    /// <summary>When set, what the service reports as its authenticated flag, whatever the sign-ins said.</summary>
    public bool? Authenticated { get; set; }

    /// <summary>When set, the address the profile reports in place of its own.</summary>
    public string? Address { get; set; }

    /// <summary>Runs once a commit's temporary file is complete, just before it is moved into place.</summary>
    public Action? BeforeSlotMove { get; set; }

    /// <summary>The coming sign-in is accepted (true) or refused (false).</summary>
    public void QueueSignIn(bool accepted) => signIns.Enqueue(accepted);

    public void QueueOpen(SavedGameStatus status) => opens.Enqueue(status);

    public void QueueRead(SavedGameStatus status) => reads.Enqueue(status);

    public void QueueCommit(SavedGameStatus status) => commits.Enqueue(status);

    /// <summary>The coming successful read gives these bytes (null: no bytes at all) in place of the slot's.</summary>
    public void QueueReadBytes(byte[]? bytes) => readBytes.Enqueue(bytes);

    internal bool TakeSignIn() => signIns.Count == 0 || signIns.Dequeue();

    internal SavedGameStatus? TakeOpen() => Take(opens);

    internal SavedGameStatus? TakeRead() => Take(reads);

    internal SavedGameStatus? TakeCommit() => Take(commits);

    internal bool TryTakeReadBytes(out byte[]? bytes)
    {
        bool any = readBytes.Count > 0;
        bytes = any ? readBytes.Dequeue() : null;
        return any;
    }

    private static SavedGameStatus? Take(Queue<SavedGameStatus> queue) => queue.Count > 0 ? queue.Dequeue() : null;
}
