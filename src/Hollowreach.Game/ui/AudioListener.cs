using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>
/// The ear of a scene root. While the story scene lies over the dungeon only one ear is on, the story's; the mixer
/// plays every player, so what actually falls silent is the covered root's players, which the hand-over switches
/// together with its ear.
/// </summary>
public sealed class AudioListener : Behaviour
{
}
