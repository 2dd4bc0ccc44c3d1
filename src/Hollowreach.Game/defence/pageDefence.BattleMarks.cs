using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What a battle draws over its units (their HP bars and the rising hit and buff texts) belongs to the battle alone:
// every screen after it, the night's results, the task tree and all the rest, shows the dungeon without them.
public sealed partial class pageDefence
{
    /// <summary>The modes in which the battle is on the field and its units show their bars.</summary>
    public static bool IsBattleMode(UIActionType eType) => eType is UIActionType.eBattle or UIActionType.eEndBossBattle;

    private void ClearBattleMarks(UIActionType eType)
    {
        bool battle = IsBattleMode(eType);
        foreach (var unit in listAllUnit)
        {
            unit.OnScreenChanged(battle);
        }
        MWUnit?.OnScreenChanged(battle);
        foreach (var unit in listDefenderPool)
        {
            unit.OnScreenChanged(battle);
        }
        if (battle)
        {
            return;
        }
        foreach (var text in listBattleText)
        {
            text.Node.SetActive(false);
        }
        foreach (var text in listBuffText)
        {
            text.Node.SetActive(false);
        }
    }
}
