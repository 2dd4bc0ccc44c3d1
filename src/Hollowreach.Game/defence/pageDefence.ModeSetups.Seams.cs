using System.Collections;
using CC;

namespace Hollowreach.Game.Defence;

// What the day's screens ask of the work that is not built yet: the card selector's contents, the end of a boss
// battle and the dark dealer's farewell. Each does nothing until its own screen moves it into its file with its body.
public sealed partial class pageDefence
{
    /// <summary>Fills the card selector with <paramref name="nCount"/> cards of the command.</summary>
    public void InitSelector(CardCmd eCmd, int nCount)
    {
        _ = eCmd;
        _ = nCount;
    }

    /// <summary>Leaves the dark dealer.</summary>
    public void DarkStoreBuyEnd()
    {
    }
}
