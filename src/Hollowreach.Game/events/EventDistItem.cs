using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Events;

/// <summary>One choice row of the event screen; the event screen builds and fills its rows.</summary>
public sealed partial class EventDistItem : Behaviour
{
    /// <summary>The row's own object, shown while the row offers a choice.</summary>
    public Node? goItem;

    /// <summary>The row's button; it takes the choice.</summary>
    public Button? btnDist;

    /// <summary>Fills the row with a description, the commands of its choice and the events that follow it.</summary>
    public void InitDist(string strDesc, string[]? arrCmd, EventKey[] arrSubDist, object? objData, object? objData2)
    {
    }
}
