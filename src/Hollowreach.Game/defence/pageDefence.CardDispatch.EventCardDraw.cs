using CC;

namespace Hollowreach.Game.Defence;

/// <summary>What an event card drew: the roll of 0 to 99, the pool of events and the outcome of the slot machine.</summary>
public readonly record struct EventCardDraw(int nRoll, List<EventKey> listPool, EventKey eOutcome);
