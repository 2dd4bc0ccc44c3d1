using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>One row of the dark dealer's goods: a prisoner or a monster with its price in souls.</summary>
public sealed partial class ScrollItemDarkStore : Behaviour
{
}
