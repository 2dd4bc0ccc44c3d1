namespace CC;

/// <summary>An option offered at the start of a run.</summary>
public class StartOptionData
{
    public EventKey eKey;

    /// <summary>Its event commands, as for an event choice; absent when it has none.</summary>
    public string[]? arrCmd;

    /// <summary>The two events that follow it; -1 where none.</summary>
    public EventKey[] arrSubDist = [EventKey.eNone, EventKey.eNone];
}
