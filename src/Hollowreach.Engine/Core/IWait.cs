namespace Hollowreach.Engine.Core;

/// <summary>What a sequence step yields to say when it wants to resume.</summary>
public interface IWait
{
    /// <summary>Called once when the sequence starts waiting on this.</summary>
    void Begin(FrameClock clock);

    /// <summary>Called once a frame (in the sequence step); true when the sequence should resume now.</summary>
    bool IsOver(FrameClock clock);
}
