namespace Hollowreach.Engine.UI;

/// <summary>
/// A list of listeners a control calls in the order they were added. A listener that throws is reported
/// and the others still run, so one broken handler does not silence a button.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            UiEventGuard.Run(listener);
        }
    }
}
