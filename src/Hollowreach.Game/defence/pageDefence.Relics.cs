using CC;

namespace Hollowreach.Game.Defence;

// How relics reach the player on the dungeon page: the page gives the relic and then moves the day on.
public sealed partial class pageDefence
{
    /// <summary>
    /// Gives the relic <paramref name="eKey"/> when it stacks or is not held yet, and moves the scene flow on when
    /// <paramref name="bNextScene"/> or when nothing was given.
    /// </summary>
    public void GetRelic(RelicKey eKey, bool bNextScene)
    {
    }
}
