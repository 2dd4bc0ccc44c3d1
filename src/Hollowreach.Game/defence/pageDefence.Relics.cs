using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// How relics reach the player on the dungeon page: the page gives the relic and then moves the day on.
public sealed partial class pageDefence
{
    /// <summary>
    /// Gives the relic <paramref name="eKey"/> when it stacks or is not held yet, and moves the day on when
    /// <paramref name="bNextScene"/> or when nothing was given.
    /// </summary>
    public void GetRelic(RelicKey eKey, bool bNextScene)
    {
        if (eKey != RelicKey.eNone && (BData.GetRelic(eKey).bLoop || !Kaldor.CheckRelic(eKey)))
        {
            Kaldor.AddRelic(eKey, true);
            UIMgr.PlaySoundOneShot("get_reward", 0.15f);
            if (!bNextScene)
            {
                return;
            }
        }
        // Nothing given still moves the day on, or the run would stay on an offer already taken.
        NextScene(true);
    }
}
