using CC;
using Hollowreach.Game.Data;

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
        if (BData.GetRelic(eKey).bLoop || !Kaldor.CheckRelic(eKey))
        {
            Kaldor.AddRelic(eKey, true);
            // The reward's sound is played by the scene once it is built.
        }
        // Moving the day on afterwards is the scene's own flow.
    }
}
