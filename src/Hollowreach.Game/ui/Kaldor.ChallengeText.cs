using System.Text;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The texts of a challenge battle: its description blocks, the reward of a tier and the tier's difficulty line.
public static partial class Kaldor
{
    // The names of the challenge tiers 0 to 3: easy, normal, hard and legend.
    private static readonly string[] ChallengeTierNames = ["UI0348", "UI0349", "UI0192", "ui_legend"];

    /// <summary>
    /// The challenge's description for a tier, block by block as switched on: its restrictions, its clear day and,
    /// for a tier of 0 or more, its score factor and reward. Blocks are parted by an empty line.
    /// </summary>
    public static string GetChallengeBattleDesc(ChallengeBattleKey eKey, int nDiff, bool bViewRestric, bool bViewClear, bool bViewReward)
    {
        ChallengeBattleData data = BData.GetChallengeBattle(eKey);
        var text = new StringBuilder();
        if (bViewRestric)
        {
            text.Append(OrangeHeading("UI0345")).Append(data.strDesc);
        }
        EndBlock(text);
        if (bViewClear)
        {
            string clearDay = NumberFormats.Format((double)GetChallengeBattleClear(nDiff), "N0");
            text.Append(OrangeHeading("UI0346")).Append(BData.GetStrings("UI0358").Replace("[V1]", clearDay, StringComparison.Ordinal));
        }
        EndBlock(text);
        if (nDiff < 0 || !bViewReward)
        {
            return text.ToString();
        }
        text.Append(OrangeHeading("UI0362"))
            .Append(BData.GetStrings("UI0059")).Append(" x").Append(NumberFormats.Format(GetChallengeBattleExpBonus(nDiff), "P0")).Append('\n')
            .Append(GetChallengeBattleRewardDesc(data, nDiff, bComplete: true, bAlreadyReward: false));
        return text.ToString();
    }

    /// <summary>
    /// The reward line of a tier. It is greyed with "UI0369" when <paramref name="bComplete"/> asks and the tier is
    /// cleared, or, unless <paramref name="bAlreadyReward"/>, when the demon king or skin it grants is already the
    /// player's. A tier the challenge has no reward for gives no line.
    /// </summary>
    public static string GetChallengeBattleRewardDesc(ChallengeBattleData data, int nDiff, bool bComplete, bool bAlreadyReward)
    {
        if (nDiff < 0 || nDiff >= data.listRewardType.Count || nDiff >= data.listReward.Count)
        {
            return "";
        }
        string reward = data.listReward[nDiff];
        ItemType type = data.listRewardType[nDiff];
        string line = type switch
        {
            ItemType.eMW => BData.GetStrings("UI0014") + " <" + BData.GetUnit(ParseUnitId(reward)).strName + ">",
            ItemType.eRelic => BData.GetStrings("UI0010") + " <" + BData.GetRelic(reward.ToEnum<RelicKey>()).strName + ">",
            ItemType.eEquipment => BData.GetStrings("UI0156") + " <" + EquipmentName(ParseUnitId(reward)) + ">",
            ItemType.eMaseog => BData.GetStrings("UI0201") + "x" + reward,
            ItemType.eRebirthStoreItem => GetRebirthStoreName(reward.ToEnum<ValueKey>()) + "x"
                + (nDiff < data.listRewardCnt.Count ? data.listRewardCnt[nDiff] : 0).ToString(NumberFormats.Game),
            ItemType.eMWWake => BData.GetStrings("UI0314") + " " + BData.GetStrings("UI0014") + " <" + BData.GetUnit(ParseUnitId(reward)).strName + ">",
            ItemType.eMWBeyond => BData.GetStrings("ui_beyond") + " " + BData.GetStrings("UI0014") + " <" + BData.GetUnit(ParseUnitId(reward)).strName + ">",
            _ => "",
        };
        bool greyed = (bComplete && CheckChallengeBattleClear(data.eKey, nDiff)) || (!bAlreadyReward && IsChallengeRewardOwned(type, reward));
        return greyed ? "<color='#828282FF'>" + line + " (" + BData.GetStrings("UI0369") + ")</color> " : line;
    }

    /// <summary>
    /// The difficulty line of a tier: the orange "UI0347" heading, then the tier's name with its difficulty level
    /// in brackets, or "???" for a tier outside 0 to 3. No challenge, no line.
    /// </summary>
    public static string GetChallengeBattleDiffiDesc(ChallengeBattleKey eKey, int nDiff)
    {
        if (eKey == ChallengeBattleKey.eNone)
        {
            return "";
        }
        string prefix = "<color=orange>" + BData.GetStrings("UI0347") + "</color> : ";
        if (nDiff < 0 || nDiff >= ChallengeTierNames.Length)
        {
            return prefix + "???";
        }
        ChallengeBattleData data = BData.GetChallengeBattle(eKey);
        return prefix + BData.GetStrings(ChallengeTierNames[nDiff]) + "(" + GetDifficultName(data.listDifficult[nDiff], true, true, false) + ")";
    }

    private static string OrangeHeading(string strID) => "<color=orange>" + BData.GetStrings(strID) + "</color>\n";

    private static void EndBlock(StringBuilder text)
    {
        if (text.Length > 0)
        {
            text.Append("\n\n");
        }
    }

    // A demon king already unlocked, or an awakening or beyond skin already in the account, is no news.
    private static bool IsChallengeRewardOwned(ItemType type, string reward) => type switch
    {
        ItemType.eMW => BData.listUnlockMawang.Exists(u => u.sID == ParseUnitId(reward)),
        ItemType.eMWWake => current.listUnlockUnitSkin.Contains(BData.GetUnitWakeSkin(ParseUnitId(reward))),
        ItemType.eMWBeyond => current.listUnlockUnitSkin.Contains(BData.GetUnitBeyondSkin(ParseUnitId(reward))),
        _ => false,
    };
}
