namespace Hollowreach.Engine.Audio;

/// <summary>
/// Used when there is no sound device (a server, a container, Xvfb): the game runs on with the
/// same timing and says once in the log why nothing is heard.
/// </summary>
public sealed class SilentAudioBackend : VirtualAudioBackend
{
    public SilentAudioBackend(Action<string> log, string reason)
    {
        Reason = reason;
        log($"audio: {reason}; the game runs silent");
    }

    public string Reason { get; }

    public override string Name => "silent";
}
