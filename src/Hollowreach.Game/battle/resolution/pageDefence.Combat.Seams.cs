using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What the parts of a battle ask of one another: the reactions to a hit, the area damage, the kill rewards, the
// battle-over check, the demon king's mana and power bar, the battle panel and the in-battle message box. Each is
// filled in where its rules live.
public sealed partial class pageDefence
{
    /// <summary>Slides the battle panel in or out.</summary>
    public void ShowBattlePanel(bool bEnable)
    {
        _ = bEnable;
    }

    /// <summary>Shows or folds the list of the battle's goddess blessings.</summary>
    public void ShowGoddesss(bool bIsShow)
    {
        _ = bIsShow;
    }
}
