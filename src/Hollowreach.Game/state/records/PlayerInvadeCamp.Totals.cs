using Hollowreach.Game;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace CC;

// What an invasion of a camp pays and how far the camp's fame has spread.
public sealed partial class PlayerInvadeCamp
{
    /// <summary>The camp's notoriety, lasting and temporary together.</summary>
    public float fTotalNotoriety => fNotoriety + fTempNotoriety;

    /// <summary>The notoriety the player sees: the total weighted by how much the camp fears the demon king.</summary>
    public float fViewNotoriety => fTotalNotoriety * (Definition()?.nFearRate ?? 0);

    /// <summary>Every invasion of the camp that ended in a choice: plunders, destructions and retreats.</summary>
    public int nTotalWinCount => nInvadeActionPlunderCnt + nInvadeActionDestroyCnt + nInvadeActionRetreatCnt;

    /// <summary>The gold a won invasion of the camp pays at its current level; story camps pay half.</summary>
    public int GetGainGold()
    {
        BasecampData camp = Definition() ?? throw new MissingDefinitionException(nameof(DataBasecamp), eKey);
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            return (int)(nCurrentLevel * 0.5f * (camp.nLvMin + 20));
        }
        return nCurrentLevel * (camp.nLvMin + 20);
    }

    /// <summary>Closes the camp for its cooldown; a camp whose cooldown is −1 stays open.</summary>
    public void ApplyCooldown()
    {
        BasecampData camp = Definition() ?? throw new MissingDefinitionException(nameof(DataBasecamp), eKey);
        nLeftCooldown = camp.nCooldown + 1;
    }

    /// <summary>Calls the action on every camp the run has met, in the table's order.</summary>
    public static void LoopDef(Action<PlayerInvadeCamp> action)
    {
        foreach (BasecampData camp in BData.dictBasecamp.Values)
        {
            if (Kaldor.current.dictInvadeCamp.TryGetValue(camp.eID, out PlayerInvadeCamp? state))
            {
                action(state);
            }
        }
    }

    private BasecampData? Definition() => BData.GetBasecamp(eKey);
}
