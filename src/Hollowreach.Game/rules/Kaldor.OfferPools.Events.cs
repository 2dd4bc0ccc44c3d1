using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The event cards of the task tree and the events of a rush run.
public static partial class Kaldor
{
    /// <summary>Up to five start events that the run does not exclude, in random order; the exclusions are rebuilt first.</summary>
    public static List<EventKey> listRandomEvent
    {
        get
        {
            RefreshAbsentEvent();
            List<EventKey> candidates = BData.listEventStart.FindAll(key => !listAbsentEvent.Contains(key));
            return TakeRandom(candidates, 5);
        }
    }

    /// <summary>One event of <paramref name="listEvent"/>, or of a fresh event offer when none is given; none when there is no candidate.</summary>
    public static EventData? GetRandomEvent(List<EventKey>? listEvent)
    {
        List<EventKey> list = listEvent ?? listRandomEvent;
        return list.Count == 0 ? null : BData.GetEvent(list[GetRandom(0, list.Count)]);
    }
}
