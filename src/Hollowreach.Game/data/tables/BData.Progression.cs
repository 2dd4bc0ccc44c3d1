using System.Globalization;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The course of a run and of the account: quests, boss battles, difficulty levels, challenge battles, custom
// difficulty settings and the demon king's beyond talents.
public partial class BData
{
    /// <summary>The level of the last difficulty row of each type.</summary>
    public static Dictionary<CC.DifficultType, int> dictDifficultNumber = new();

    public static Dictionary<CC.QuestType, CC.QuestData> dictQuest = new();

    public static Dictionary<int, CC.BossBattleData> dictBossBattle = new();

    public static Dictionary<int, CC.DifficultData> dictDifficult = new();

    public static Dictionary<CC.ChallengeBattleKey, CC.ChallengeBattleData> dictChallengeBattle = new();

    public static Dictionary<CC.CustomDifficultKey, CC.CustomDifficultData> dictCustomDifficult = new();

    public static Dictionary<CC.BeyondTSKey, CC.BeyondTSData> dictBeyondTS = new();

    private static void LoadRow(DataQuest.Param p, SheetRow at)
    {
        var quest = new CC.QuestData
        {
            eType = at.Key<CC.QuestType>(p.Type),
            // A quest is a tutorial step, a mission or an achievement; the empty marker is none of them.
            eCategory = at.RealKey<CC.QuestCategory>(p.Category),
            nDifficult = p.Difficult,
            listMax = at.Ints(p.Max),
            listReward = at.Ints(p.Reward),
            isActive = p.Active,
        };
        at.AddUnique(dictQuest, quest.eType, quest, nameof(p.Type));
    }

    private static void LoadRow(DataBossBattle.Param p, SheetRow at)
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

    private static void LoadRow(DataDifficult.Param p, SheetRow at)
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

    private static void LoadRow(DataChallengeBattle.Param p, SheetRow at)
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

    private static void LoadRow(DataCustomDifficult.Param p, SheetRow at)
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

    private static void LoadRow(DataBeyondTS.Param p, SheetRow at)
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

    public static CC.QuestData GetQuest(CC.QuestType eType) => Strict(dictQuest, eType, nameof(Sheets.DataQuest));

    /// <summary>The boss battle of the given count of boss battles fought.</summary>
    public static CC.BossBattleData GetBossBattleData(int nBBCount) => Strict(dictBossBattle, nBBCount, nameof(Sheets.DataBossBattle));

    public static CC.DifficultData GetDifficultData(int nLevel) => Strict(dictDifficult, nLevel, nameof(Sheets.DataDifficult));

    public static CC.CustomDifficultData GetCustomDifficultData(CC.CustomDifficultKey eKey) =>
        Strict(dictCustomDifficult, eKey, nameof(Sheets.DataCustomDifficult));

    public static CC.ChallengeBattleData GetChallengeBattle(CC.ChallengeBattleKey eKey) =>
        Strict(dictChallengeBattle, eKey, nameof(Sheets.DataChallengeBattle));

    public static CC.BeyondTSData GetBeyondData(CC.BeyondTSKey eKey) => Strict(dictBeyondTS, eKey, nameof(Sheets.DataBeyondTS));

    /// <summary>Remakes every beyond talent's name and description in the current language.</summary>
    public static void RefreshBeyondText()
    {
        foreach (BeyondTSData talent in dictBeyondTS.Values)
        {
            MakeBeyondText(talent);
        }
    }

    /// <summary>
    /// The last step of loading: replaces the difficulty index of the game state with the number of each of its
    /// difficulty levels within its tier. Every level must have its row; only a test's few rows
    /// (<paramref name="wholeContent"/> false) may hold no difficulty row at all and then get an empty index.
    /// </summary>
    private static void MakeDifficultIdx(bool wholeContent)
    {
        Kaldor.dictDifficultIdx = dictDifficult.Count == 0 && !wholeContent
            ? new Dictionary<int, int>()
            : MakeDifficultIndex(Kaldor.nMAXDIFFICULT, dictDifficult, level => level.eType);
    }

    /// <summary>
    /// The number of each level within its tier: 0 for the normal, hard, real and doom tiers; 1, 2, 3 … in
    /// <paramref name="levels"/> order for each of the ordeal, legend and myth tiers. A level with no difficulty row
    /// is a fault of the difficulty sheet.
    /// </summary>
    internal static Dictionary<int, int> MakeDifficultIndex<TRecord>(
        IEnumerable<int> levels,
        IReadOnlyDictionary<int, TRecord> table,
        Func<TRecord, CC.DifficultType> typeOf)
    {
        var index = new Dictionary<int, int>();
        var counters = new Dictionary<CC.DifficultType, int>();
        foreach (int level in levels)
        {
            if (!table.TryGetValue(level, out TRecord? record))
            {
                throw new SheetFault(FileOf(single?._difficult, nameof(DataDifficult)), 0, 0, "",
                    $"difficulty level {level} has no row");
            }
            CC.DifficultType type = typeOf(record);
            int counter = counters.GetValueOrDefault(type);
            bool numbered = type is not (CC.DifficultType.eNormal or CC.DifficultType.eHard or CC.DifficultType.eReal or CC.DifficultType.eDoom);
            index.Add(level, numbered ? counter + 1 : 0);
            counters[type] = counter + 1;
        }
        return index;
    }

    /// <summary>The colour of a difficulty tier; white for the tiers above legend and for none.</summary>
    public static Color GetDifficultColor(CC.DifficultType eType) => eType switch
    {
        CC.DifficultType.eNormal => new Color(0.25f, 0.6f, 0f),
        CC.DifficultType.eHard => new Color(1f, 0.61f, 0f),
        CC.DifficultType.eOrdeal => new Color(0.55f, 0f, 0f),
        CC.DifficultType.eLegend => new Color(0.29f, 0f, 0.58f),
        _ => new Color(1f, 1f, 1f),
    };
}
