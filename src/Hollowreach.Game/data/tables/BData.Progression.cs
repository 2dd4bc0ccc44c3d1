using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The course of a run and of the account: quests, boss battles, difficulty levels, challenge battles, custom
// difficulty settings and the demon king's beyond talents.
public partial class BData
{
    public static Dictionary<CC.QuestType, CC.QuestData> dictQuest = new();

    public static Dictionary<int, CC.BossBattleData> dictBossBattle = new();

    public static Dictionary<int, CC.DifficultData> dictDifficult = new();

    public static Dictionary<CC.ChallengeBattleKey, CC.ChallengeBattleData> dictChallengeBattle = new();

    public static Dictionary<CC.CustomDifficultKey, CC.CustomDifficultData> dictCustomDifficult = new();

    public static Dictionary<CC.BeyondTSKey, CC.BeyondTSData> dictBeyondTS = new();

    static partial void LoadRow(DataQuest.Param p, SheetRow at)
    {
        var quest = new CC.QuestData
        {
            eType = at.Key<CC.QuestType>(p.Type),
            eCategory = at.Key<CC.QuestCategory>(p.Category),
            nDifficult = p.Difficult,
            listMax = at.Ints(p.Max),
            listReward = at.Ints(p.Reward),
            isActive = p.Active,
        };
        at.AddUnique(dictQuest, quest.eType, quest, nameof(p.Type));
    }

    static partial void LoadRow(DataBossBattle.Param p, SheetRow at)
    {
        var battle = new CC.BossBattleData
        {
            nBBCount = p.Cnt,
            uScore = SheetCells.Whole64(p.Score),
            sBossID = SheetCells.UnitId(p.Boss),
            listMinionSID = at.Shorts(p.Hero),
        };
        SheetCell goddesses = at.Cell(p.GoddessKeys);
        foreach (string entry in goddesses.Entries())
        {
            battle.listGoddess.Add(goddesses.Key<CC.GoddessType>(entry));
        }
        at.AddUnique(dictBossBattle, battle.nBBCount, battle, nameof(p.Cnt));
    }

    static partial void LoadRow(DataDifficult.Param p, SheetRow at)
    {
        var level = new CC.DifficultData
        {
            nLevel = p.Level,
            eType = at.Key<CC.DifficultType>(p.DiffType),
            nCategory = p.DiffCategory,
            strName = p.Name,
            strIconRush = p.IconRush,
            strIconLevel = p.IconLevel,
            fValue = p.Value,
            fExp = p.Exp,
            bLast = p.Last,
        };
        at.AddUnique(dictDifficult, level.nLevel, level, nameof(p.Level));
        // The last row of a type wins: each type maps to the level of its last row.
        dictDifficultNumber[level.eType] = level.nLevel;
    }

    static partial void LoadRow(DataChallengeBattle.Param p, SheetRow at)
    {
        var challenge = new CC.ChallengeBattleData
        {
            eKey = at.Key<CC.ChallengeBattleKey>(p.Key),
            bRenewal = p.Renewal,
            fExpBonus = p.ExpBonus,
            listDifficult = at.Ints(p.Difficult),
        };
        // Easy, normal, hard and legend, in this order in all three lists.
        AddReward(challenge, at.Cell(p.RewardEasy), p.RewardEasyCnt);
        AddReward(challenge, at.Cell(p.RewardNormal), p.RewardNormalCnt);
        AddReward(challenge, at.Cell(p.RewardHard), p.RewardHardCnt);
        AddReward(challenge, at.Cell(p.RewardLegend), p.RewardLegendCnt);
        at.AddUnique(dictChallengeBattle, challenge.eKey, challenge, nameof(p.Key));
    }

    /// <summary>One level's reward "type,reward": an item type and its value kept as text, with its count.</summary>
    private static void AddReward(CC.ChallengeBattleData challenge, SheetCell reward, int count)
    {
        string[] parts = reward.Parts(reward.Text, 2);
        challenge.listRewardType.Add(reward.Key<CC.ItemType>(parts[0]));
        challenge.listReward.Add(parts[1]);
        challenge.listRewardCnt.Add(count);
    }

    static partial void LoadRow(DataCustomDifficult.Param p, SheetRow at)
    {
        var setting = new CC.CustomDifficultData
        {
            eKey = at.Key<CC.CustomDifficultKey>(p.idx),
            fBase1 = p.Base1,
            fGrow1 = p.Grow1,
            fMultiple1 = p.Multiple1,
            fBase2 = p.Base2,
            fGrow2 = p.Grow2,
            fMultiple2 = p.Multiple2,
            nMaxLv = p.MaxLv,
            fRewardBase = p.RewardBase,
            fRewardGrow = p.RewardGrow,
        };
        at.AddUnique(dictCustomDifficult, setting.eKey, setting, nameof(p.idx));
    }

    static partial void LoadRow(DataBeyondTS.Param p, SheetRow at)
    {
        var talent = new CC.BeyondTSData
        {
            eKey = at.Key<CC.BeyondTSKey>(p.Key),
            bPercent = p.Percent,
            listBuff = at.KeysOrNone<CC.BuffKey>(p.Buff),
            fValue = p.Value,
            nMax = p.Max,
        };
        foreach (CC.BuffKey buff in talent.listBuff)
        {
            if (!dictBuff.ContainsKey(buff))
            {
                throw at.Cell(p.Buff).Fault(buff.ToString(), "is not a buff of the buff sheet");
            }
        }
        MakeBeyondText(talent);
        at.AddUnique(dictBeyondTS, talent.eKey, talent, nameof(p.Key));
    }

    /// <summary>
    /// Makes a beyond talent's name and description in the current language, each "[BUFF_i]" naming the talent's
    /// i-th buff in orange. While the string table is still empty both texts are their ids.
    /// </summary>
    internal static void MakeBeyondText(CC.BeyondTSData talent)
    {
        string name = GetStrings("BEYONDTS_" + talent.eKey);
        string desc = GetStrings("BEYONDTSDSC_" + talent.eKey);
        for (int i = 0; i < talent.listBuff.Count; i++)
        {
            string token = "[BUFF_" + i.ToString(CultureInfo.InvariantCulture) + "]";
            string named = "<color=orange>" + GetBuff(talent.listBuff[i]).strName + "</color>";
            name = name.Replace(token, named, StringComparison.Ordinal);
            desc = desc.Replace(token, named, StringComparison.Ordinal);
        }
        talent.strName = name;
        talent.strDesc = desc;
    }
}
