using System.Numerics;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;

namespace Hollowreach.Game.UI;

// The event screen and its slot machine. On the event screen the first choice that can be taken is taken; before
// a choice with a reward detail the detail is opened once and closed again. The normal machine is tapped once to
// stop it and then opens its event by itself; on the rush machine the first reel is picked once every reel is at rest.
public sealed partial class AutoPlayer
{
    /// <summary>An event screen where every choice is greyed: the run cannot go on from there.</summary>
    public const string NoChoiceScreen = "the event screen, where no choice can be taken";

    /// <summary>The slot-machine mode with no machine up: nothing will ever open the event.</summary>
    public const string NoMachineScreen = "the event slot machine's screen, with no machine up";

    // The choice row whose reward detail was looked at already, so the next press takes the choice.
    private EventDistItem? detailSeen;
    private CC.EventData? detailSeenOn;

    private (Vector2? Target, string? Screen) EventPress(pageDefence page)
    {
        if (page.goEventRewardDetail is { ActiveInHierarchy: true } detail)
        {
            return detail.FindDescendant("btnEventRewardDetailClose") is { } close && CentreOf(close) is { } at
                ? (at, "the reward detail's close button")
                : (null, "the reward detail, which has no close button");
        }
        var shown = page.listEventItem.FindAll(row => row.goItem is { ActiveInHierarchy: true });
        if (shown.Count == 0)
        {
            return (null, null);
        }
        var open = shown.Find(row => row.btnDist is { Interactable: true, Enabled: true });
        if (open is null)
        {
            // Right after a choice its rows stop taking taps until the day's step has moved on; rows that stay so
            // on a still screen are greyed choices, and the run is held there.
            return page.isInitEvent ? (null, NoChoiceScreen) : (null, null);
        }
        bool seen = ReferenceEquals(detailSeen, open) && ReferenceEquals(detailSeenOn, page.dataActionEvent);
        if (!seen && open.goRewardDetail is { ActiveInHierarchy: true } button && CentreOf(button) is { } look)
        {
            (detailSeen, detailSeenOn) = (open, page.dataActionEvent);
            return (look, "the reward detail of an event choice");
        }
        return CentreOf(open.goItem!) is { } take ? (take, "an event choice") : (null, null);
    }

    private static (Vector2? Target, string? Screen) SlotmachinePress()
    {
        if (PopupEventSlotmachine.single is not { IsAlive: true } machine || !machine.Node.ActiveInHierarchy)
        {
            return (null, NoMachineScreen);
        }
        if (!machine.bRush)
        {
            // One tap stops the spin; the machine opens its event by itself after its wait.
            return machine.IsCompleteRotate ? (null, null) : (Reel(machine, 0), "the slot machine, to stop it");
        }
        if (!machine.IsCompleteWait)
        {
            return (null, null);
        }
        int pick = machine.listSlotBar.FindIndex(bar => bar.eKey != CC.EventKey.eNone);
        return pick < 0 ? (null, NoMachineScreen) : (Reel(machine, pick), "a reel of the rush slot machine");
    }

    private static Vector2? Reel(PopupEventSlotmachine machine, int index) =>
        machine.listSlotBar[index].listEventItem.FirstOrDefault()?.Node.Parent is { } window ? CentreOf(window) : null;
}
