using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Challenge battles: which challenges the running run plays, and the rewards a cleared level grants.
public static partial class Kaldor
{
    /// <summary>
    /// The challenge applies to the run. Never in story mode; a challenge run's own challenge applies whenever no
    /// upper bound is asked. Otherwise the challenge must be in the run's list, and a bound below 0 means none: with
    /// a lower bound the run's content version must be below it, with an upper bound at least it, with both either.
    /// </summary>
    public static bool isPlayingChallenge(ChallengeBattleKey ekey, int nCheckLowerVersion, int nCheckUpperVersion)
    {
        if (current.eBattleMode == BattleMode.eStory)
        {
            return false;
        }
        if (current.eBattleMode == BattleMode.eChallenge && nCheckUpperVersion < 0 && current.eChallengeBatteKey == ekey)
        {
            return true;
        }
        if (current.listChallengKey is null || !current.listChallengKey.Contains(ekey))
        {
            return false;
        }
        bool lower = nCheckLowerVersion >= 0;
        bool upper = nCheckUpperVersion >= 0;
        return (lower, upper) switch
        {
            (false, false) => true,
            (true, false) => nPlayingVersion < nCheckLowerVersion,
            (false, true) => nPlayingVersion >= nCheckUpperVersion,
            _ => nPlayingVersion < nCheckLowerVersion || nPlayingVersion >= nCheckUpperVersion,
        };
    }

    /// <summary>
    /// Grants one challenge reward from its text, by its kind. Demon kings 1008 and 1009 are not granted again once
    /// their store items were obtained; kinds that act through the clear counts grant nothing here. A text that does
    /// not parse for its kind is a fault of the challenge sheet.
    /// </summary>
    public static void AddChallengeBattleReward(ItemType eType, string strReward)
    {
        switch (eType)
        {
            case ItemType.eMW:
                short sID = ParseUnitId(strReward);
                if ((sID == 1008 && CheckBuyRebirthStoreItem(ValueKey.eMWIrea)) || (sID == 1009 && CheckBuyRebirthStoreItem(ValueKey.eMWViper)))
                {
                    return;
                }
                BData.AddUnlockMW(sID);
                break;
            case ItemType.eRelic:
                AddUserUnlockRelic(strReward.ToEnum<RelicKey>());
                break;
            case ItemType.eEquipment:
                AddUserUnlockUnitEquipment(ParseUnitId(strReward));
                break;
            case ItemType.eSkin:
                AddUserUnlockUnitSkin(strReward.ToEnum<UnitSkinKey>());
                break;
            case ItemType.eMWWake:
                AddUserUnlockUnitSkin(BData.GetUnitWakeSkin(ParseUnitId(strReward)));
                break;
            case ItemType.eMWBeyond:
                AddUserUnlockUnitSkin(BData.GetUnitBeyondSkin(ParseUnitId(strReward)));
                break;
        }
    }

    private static short ParseUnitId(string text) => short.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
