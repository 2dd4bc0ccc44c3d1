using CC;

namespace Hollowreach.Game.Defence;

// How the page shows monsters joining, changing and leaving the roster.
public sealed partial class pageDefence
{
    /// <summary>Shows one acquired monster with the acquire animation.</summary>
    public void ShowAcquireMonster(PlayerMonsterData data)
    {
    }

    /// <summary>Shows one monster changing into another.</summary>
    public void ShowChangeMonster(PlayerMonsterData dataBefore, PlayerMonsterData dataAfter)
    {
    }

    /// <summary>Shows one monster being upgraded.</summary>
    public void ShowUpgradeMonster(PlayerMonsterData data)
    {
    }

    /// <summary>Shows a monster card disappearing.</summary>
    public void ShowDisappearMonster(PlayerMonsterData data)
    {
    }
}
