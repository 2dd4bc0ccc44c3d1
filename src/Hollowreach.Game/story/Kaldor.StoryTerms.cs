using System.Collections.Frozen;
using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// When a story scene may start: its sheet row lists terms by kind, each with one or more values, and every value
// must hold. The lobby asks for the next plot scene and for each heroine's next talk; the hand-over asks for the talks
// that have just become due, to announce them.
public static partial class Kaldor
{
    /// <summary>The story units of the three heroines the lobby talks to.</summary>
    public const short MikoUnit = 2, LunarUnit = 7, QueenUnit = 12;

    /// <summary>
    /// What each kind of term asks of one value. A value that does not parse, or names a key that does not exist,
    /// throws: that is a fault of the sheet, and the check is abandoned rather than guessed.
    /// </summary>
    private static readonly FrozenDictionary<EventTerms, Func<string, bool>> dictStoryTerm = new Dictionary<EventTerms, Func<string, bool>>
    {
        [EventTerms.eStoryModeDayEquals] = v => nDay == Number(v),
        [EventTerms.eStoryModeDayUpper] = _ => true,
        [EventTerms.eStoryModeInvadeTimeEquals] = v => GetInt(ValueKey.eInvadeEndTime) == Number(v),
        [EventTerms.eStoryModeInvadeWinTimeEquals] = v => TotalCampWins() >= Number(v),
        [EventTerms.eStoryModeCantShowEnding] = _ => nDay > nStoryModeEndingDay,
        // No rule sets the debt this would wait for, so its scene never starts by itself.
        [EventTerms.eStoryModeMinusGold] = _ => false,
        [EventTerms.eStoryModeMWDie] = _ => current.dMWHP <= 0,
        [EventTerms.eInvadeBaseCamp] = v =>
        {
            (string camp, string count) = Pair(v);
            return MetCamp(camp) is { } met && met.nTotalWinCount >= Number(count);
        },
        [EventTerms.eInvadeDestroyBaseCamp] = v => MetCamp(v) is { nInvadeActionDestroyCnt: >= 1 },
        [EventTerms.eInvadeDestroyCountEqule_City] = v => MetCamp(nameof(BasecampKey.eCity)) is { } city && city.nInvadeActionDestroyCnt == Number(v),
        [EventTerms.eCheckDifDay20BloodAwaken] = _ => AwakenedLongAgo(ValueKey.eBloodAwaken),
        [EventTerms.eKillLunarCount] = v => GetInt(ValueKey.eKillLunarCount) == Number(v),
        [EventTerms.eCheckDifDay20ShadowGuildAwaken] = _ => AwakenedLongAgo(ValueKey.eShadowGuildAwaken),
        [EventTerms.eCheckDayValueKeyQisAlly] = v => DaysSince(ValueKey.eQisAlly, Number(v)),
        [EventTerms.eCheckBoolValue] = v => GetBool(v.ToEnum<ValueKey>()),
        [EventTerms.eCompleteStory] = CompletedStory,
        [EventTerms.eCheckDayValueKeyQprisoner] = v => DaysSince(ValueKey.eQprisoner, Number(v)),
        [EventTerms.eCompareInvadeBaseCampAndValueKey] = v =>
        {
            (string camp, string key) = Pair(v);
            int need = GetInt(key.ToEnum<ValueKey>());
            return need != 0 && MetCamp(camp) is { } met && met.nTotalWinCount >= need;
        },
        [EventTerms.eCheckBoolValueFalse] = v => !GetBool(v.ToEnum<ValueKey>()),
        [EventTerms.eInvadeDay_Before_EvKingCurruptLabMain_Than_EvKingInvaded] = _ =>
        {
            int invaded = GetInt(ValueKey.eInvadeDay_EvKingInvaded), lab = GetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain);
            return lab > 0 && (invaded == 0 || (invaded > 0 && lab < invaded));
        },
        [EventTerms.eInvadeDay_Before_EvKingInvaded_Than_EvKingCurruptLabMain] = _ =>
        {
            int invaded = GetInt(ValueKey.eInvadeDay_EvKingInvaded), lab = GetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain);
            return invaded >= 1 && (lab == 0 || (lab >= 1 && invaded < lab));
        },
        [EventTerms.eHighSpendTotalGold] = v => GetLong(ValueKey.eSpendGoldInStoryMode) >= long.Parse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
        [EventTerms.eEqualsRestCount] = v => GetInt(ValueKey.eRestCountInStoryMode) >= Number(v),
        [EventTerms.eHaveSoul] = v => uRefSoul >= Number(v),
        [EventTerms.eUnlockHeroBase] = v => current.listUnlockBaseCamp.Contains(v.ToEnum<BasecampKey>()),
    }.ToFrozenDictionary();

    /// <summary>The heroine Miko has talks for the demon king.</summary>
    public static bool isMikoTalkAble => GetBool(ValueKey.ePossibleTalkWithMiko);

    /// <summary>The heroine Lunar has talks for the demon king.</summary>
    public static bool isLunarTalkAble => GetBool(ValueKey.ePossibleTalkWithLunar);

    /// <summary>The Queen has talks for the demon king once she is his ally.</summary>
    public static bool isQueenTalkAble => GetBool(ValueKey.eQisAlly);

    /// <summary>
    /// The scene may start: not yet played to its end in this life, and every value of every term holding, kind by
    /// kind in the row's order. A talk without terms may start whenever it is asked for; a plot scene without terms
    /// never starts by itself.
    /// </summary>
    public static bool CheckStartStoryScene(StoryTalkData data, bool bTalk)
    {
        if (CheckStorySceneEnd(data.eKey))
        {
            return false;
        }
        if (!bTalk && data.dictTerm.Count == 0)
        {
            return false;
        }
        foreach ((EventTerms eTerm, List<string> values) in data.dictTerm)
        {
            if (!dictStoryTerm.TryGetValue(eTerm, out Func<string, bool>? holds))
            {
                continue;
            }
            foreach (string value in values)
            {
                if (!holds(value))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>The scene of <paramref name="key"/> may start (see the overload on the row).</summary>
    public static bool CheckStartStoryScene(StoryTalkKey key, bool bTalk) => CheckStartStoryScene(BData.GetStoryTalk(key), bTalk);

    /// <summary>
    /// The first scene of the start list that starts by itself and may start now: a talk with
    /// <paramref name="sTalkUnit"/> when <paramref name="bTalk"/>, else a plot scene. None when no scene qualifies.
    /// </summary>
    public static StoryTalkData? CheckFullStoryTerms(bool bTalk, short sTalkUnit)
    {
        foreach (StoryTalkData data in BData.listStartStoryScene)
        {
            if (data.bTalk != bTalk || (bTalk && data.sTalkUnit != sTalkUnit) || !data.bAutoChk)
            {
                continue;
            }
            if (CheckStartStoryScene(data, bTalk))
            {
                return data;
            }
        }
        return null;
    }

    private static int Number(string value) => int.Parse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    // Camp keys hold no '_', value-store names may: the pair is cut at its first one.
    private static (string First, string Second) Pair(string value)
    {
        int cut = value.IndexOf('_', StringComparison.Ordinal);
        return cut > 0 ? (value[..cut], value[(cut + 1)..]) : throw new FormatException($"'{value}' is not two parts joined by '_'.");
    }

    // A camp the run has never met has no state, and a term on it does not hold.
    private static PlayerInvadeCamp? MetCamp(string camp) =>
        BData.GetBasecamp(camp.ToEnum<BasecampKey>())?.GetInvadeInfo(false);

    private static int TotalCampWins()
    {
        int wins = 0;
        PlayerInvadeCamp.LoopDef(camp => wins += camp.nTotalWinCount);
        return wins;
    }

    // The flag is set and the day it records lies twenty days or more behind.
    private static bool AwakenedLongAgo(ValueKey eKey) => GetBool(eKey) && nDay - GetInt(eKey) > 19;

    private static bool DaysSince(ValueKey eKey, int nDays) => GetInt(eKey) != 0 && nDay - GetInt(eKey) == nDays;

    // A talk key alone: finished in this life; a talk key and a number of days: finished, and first played no more
    // than that many days ago.
    private static bool CompletedStory(string value)
    {
        string[] parts = value.Split('_');
        if (parts.Length == 1)
        {
            return CheckStorySceneEnd(parts[0].ToEnum<StoryTalkKey>());
        }
        if (parts.Length != 2)
        {
            return false;
        }
        StoryTalkKey eKey = parts[0].ToEnum<StoryTalkKey>();
        return CheckStorySceneEnd(eKey) && nDay - current.dictNowLifeStoryClear[eKey].nPlayDay <= Number(parts[1]);
    }
}
