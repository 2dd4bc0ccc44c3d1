using CC;

namespace Hollowreach.Game;

// Which hero base camps the run may invade.
public static partial class Kaldor
{
    /// <summary>
    /// In story mode a camp opens once it is unlocked or once the run has started as many invasions as it needs;
    /// in the other modes it opens for the boss battles of its appearance range, both ends included, and never
    /// without a range.
    /// </summary>
    public static bool CheckBaseCampOpen(BasecampData camp)
    {
        if (current.eBattleMode == BattleMode.eStory)
        {
            return current.listUnlockBaseCamp.Contains(camp.eID)
                || (camp.nNeedInvade >= 0 && GetInt(ValueKey.eInvadeStartTime) >= camp.nNeedInvade);
        }
        return camp.nAppearMin != -1 && camp.nAppearMax != -1 && nBossBattle >= camp.nAppearMin && nBossBattle <= camp.nAppearMax;
    }

    /// <summary>
    /// Opens a base camp to invasion; false when it is open already. The log list is what the lobby announces, so a
    /// camp opened, lost and opened again is announced once.
    /// </summary>
    public static bool AddUserUnlockBaseCamp(BasecampKey eKey)
    {
        if (current.listUnlockBaseCamp.Contains(eKey))
        {
            return false;
        }
        current.listUnlockBaseCamp.Add(eKey);
        listUnlockBaseCampLog ??= [];
        if (!listUnlockBaseCampLog.Contains(eKey))
        {
            listUnlockBaseCampLog.Add(eKey);
        }
        if (eKey == BasecampKey.eEvKingCurruptLabMain)
        {
            SetBool(ValueKey.eDiscovery_EvKingCurruptLabMain, true);
        }
        return true;
    }
}
