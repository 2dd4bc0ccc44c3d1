using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>Toggles of which at most one is on; unless <see cref="AllowSwitchOff"/>, a click cannot turn the last one off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle => toggles.FirstOrDefault(t => t.IsOn);

    public bool AnyTogglesOn => toggles.Any(t => t.IsOn);

    /// <summary>Turns every toggle of the group off (the listeners hear it unless <paramref name="notify"/> is false).</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var t in toggles.ToArray())
        {
            t.Set(false, notify);
        }
    }

    internal void Add(Toggle toggle)
    {
        if (toggles.Contains(toggle))
        {
            return;
        }
        toggles.Add(toggle);
        // Joining while on wins over the one that was on, as if it had just been switched on.
        if (toggle.IsOn)
        {
            TurnedOn(toggle, notify: true);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle toggle, bool notify)
    {
        foreach (var other in toggles.ToArray())
        {
            if (!ReferenceEquals(other, toggle))
            {
                other.Set(false, notify);
            }
        }
    }
}
