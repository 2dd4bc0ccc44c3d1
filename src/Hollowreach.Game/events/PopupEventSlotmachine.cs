using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Events;

/// <summary>One of the event slot machines. The page only hides it before the machine it needs is opened.</summary>
public sealed class PopupEventSlotmachine : Behaviour
{
}
