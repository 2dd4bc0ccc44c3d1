using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The difficulty and custom-difficulty steps: the choices they keep and the rules behind their rows; the panel's
// drawing is in pageTitle.Difficult.View.cs.
public sealed partial class pageTitle
{
    public int nTempDiff, nTempDifficultIdx;
    public List<DifficultData> listDiffData = [];
    public Dictionary<CustomDifficultKey, int> dictSetCustomDifficultStat = [];
    public List<ChallengeBattleKey> listChallengeBattleKey = [];
    public int eSelectChallengeKey = -1;
    public int nSelectChallengeDiff;
    public bool bViewCustomDifficult = true, bViewChallenge = true;

    // The step buttons walk this ladder inside every ten levels: 3, 6, 10, 13, 16, 20, ...
    private static readonly int[] DiffLadder = [3, 6, 10];

    private bool IsRushSelected => eSelectBattleMode == BattleMode.eRush;


    /// <summary>
    /// Which of the bands are locked at highest clear <paramref name="nClear"/>: every band below it is open, and of
    /// those at or above it only the first <see cref="Kaldor.MAX_DIFFICULT_OPEN_COUNT"/>; nothing cleared opens band 0 alone.
    /// </summary>
    public static bool[] GetBandLocks(int nClear)
    {
        int[] max = Kaldor.nMAXDIFFICULT;
        var locks = new bool[max.Length];
        int open = 0;
        for (int j = 0; j < max.Length; j++)
        {
            if (max[j] >= nClear)
            {
                if (open >= Kaldor.MAX_DIFFICULT_OPEN_COUNT)
                {
                    locks[j] = true;
                }
                else
                {
                    open++;
                }
            }
            if (nClear == 0 && max[j] != 0)
            {
                locks[j] = true;
            }
        }
        return locks;
    }

    /// <summary>The band of <paramref name="nLevel"/> when it is a band maximum, else -1.</summary>
    public static int GetBandOf(int nLevel) => Array.IndexOf(Kaldor.nMAXDIFFICULT, nLevel);

    /// <summary>Chooses band <paramref name="nBand"/>'s maximum level; a locked band warns and changes nothing.</summary>
    public bool ChooseBand(int nBand)
    {
        if (nBand < 0 || nBand >= Kaldor.nMAXDIFFICULT.Length)
        {
            return false;
        }
        if (GetBandLocks(Kaldor.nClearDiff)[nBand])
        {
            WarnDiffLock();
            return false;
        }
        if (listDifficultItem.Find(r => r.Node.ActiveSelf && r.nMaxDiff == Kaldor.nMAXDIFFICULT[nBand]) is { } row)
        {
            ChangeDiff(row);
            return true;
        }
        PlaySoundOneShot("click");
        nTempDiff = Kaldor.nMAXDIFFICULT[nBand];
        RefreshTopbar(StateMgr.nowState ?? State.eDifficult);
        RefreshLeftDifficultInfo();
        return true;
    }

    /// <summary>Steps through the records by a signed count: ten at a time in a rush run, else along the ladder.</summary>
    public void ChangeDiff(int nVal)
    {
        PlaySoundOneShot("click");
        nTempDifficultIdx = IsRushSelected ? nTempDifficultIdx + (10 * nVal) : GetNextDiff(nTempDifficultIdx, nVal);
        nTempDifficultIdx = Math.Clamp(nTempDifficultIdx, 0, Math.Max(0, listDiffData.Count - 1));
        if (nTempDifficultIdx < listDiffData.Count)
        {
            nTempDiff = listDiffData[nTempDifficultIdx].nLevel;
        }
        RefreshDiff();
    }

    /// <summary>The position <paramref name="nInterval"/> rungs from <paramref name="nNowDiff"/> on the step ladder.</summary>
    public static int GetNextDiff(int nNowDiff, int nInterval)
    {
        int n = nNowDiff;
        int d = Math.Sign(nInterval);
        for (int i = 0; i < Math.Abs(nInterval); i++)
        {
            if (n > 0)
            {
                int p = Array.FindIndex(DiffLadder, v => v > (n - 1) % 10);
                p += d;
                n = DiffLadder[(p + 3) % 3] + ((n + d) / 10 * 10) - (p < 0 ? 10 : 0);
            }
            else if (d > 0)
            {
                n = 3;
            }
        }
        return Math.Clamp(n, 0, Math.Max(0, BData.dictDifficult.Count - 1));
    }

    /// <summary>Tells the player a locked band needs more clears.</summary>
    public void WarnDiffLock() =>
        UIMgr.SetMsg(BData.GetStrings("UI0194").Replace("[V1]", IsRushSelected ? "1,000" : "100", StringComparison.Ordinal), true, false, "", true);

    /// <summary>One line of the bonus summary: its title id and its value as shown.</summary>
    public readonly record struct DiffSummaryRow(string strTitleId, string strValue);

    /// <summary>
    /// The bonus summary of the current choices: the level's factor, the modifiers' and the challenges' (each only
    /// when it adds something), and their product. A level that is no band maximum falls back to 0 first.
    /// </summary>
    public (List<DiffSummaryRow> Rows, string Total) GetLeftDifficultInfo()
    {
        if (!Kaldor.dictDifficultIdx.ContainsKey(nTempDiff))
        {
            nTempDiff = 0;
        }
        var data = BData.GetDifficultData(nTempDiff);
        string l = BData.GetStrings("UI0059");
        var rows = new List<DiffSummaryRow>();
        double e = Kaldor.GetDifficultExp(nTempDiff, IsRushSelected);
        rows.Add(new("UI0347", l + " " + NumberFormats.Format(e, "P0")));
        double total = e;
        double custom = 1d + Kaldor.GetCustomDifficultTotalRewardExp(dictSetCustomDifficultStat);
        total *= custom;
        if (custom > 1d)
        {
            rows.Add(new("ui_custom_difficult", l + " " + NumberFormats.Format(custom, "P0")));
        }
        if (listChallengeBattleKey.Count > 0)
        {
            double g = 1d + (Kaldor.GetChallengeBattleExpBonus((int)data.eType) * listChallengeBattleKey.Count);
            total *= g;
            rows.Add(new("UI0342", l + " " + NumberFormats.Format(g, "P0")));
        }
        return (rows, l + " " + NumberFormats.Format(total, "P0"));
    }

    /// <summary>Rush runs take no challenge.</summary>
    public void ResetCustomDifficultPossible()
    {
        if (IsRushSelected)
        {
            listChallengeBattleKey.Clear();
        }
    }

    /// <summary>The custom step follows the difficulty step in a normal run always, in a rush run only after an ordeal clear.</summary>
    private void ReinsertCustomDifficultStep()
    {
        StateMgr.RemoveState(State.eCustomDifficult);
        if (!IsRushSelected || Kaldor.current.listClearDifficultType.Contains(DifficultType.eOrdeal))
        {
            StateMgr.AddState(State.eCustomDifficult, StateMgr.nowState ?? State.eDifficult);
        }
    }

    /// <summary>Modifiers need an ordeal clear in every mode.</summary>
    public bool IsCustomDifficultUsable => Kaldor.current.listClearDifficultType.Contains(DifficultType.eOrdeal);

    /// <summary>Challenges are offered outside rush runs only.</summary>
    public bool IsChallengeUsable => !IsRushSelected;

    /// <summary>
    /// The modifiers and challenges the custom step lists, in table order. Stored levels beyond a record's maximum
    /// are clamped and written back; the time modifier is never offered and is reset; the no-map challenge goes
    /// from list and choice once a real map is chosen.
    /// </summary>
    public (List<CustomDifficultData> Modifiers, List<ChallengeBattleData> Challenges) ListCustomDifficultRows()
    {
        var modifiers = new List<CustomDifficultData>();
        var challenges = new List<ChallengeBattleData>();
        if (bViewCustomDifficult && IsCustomDifficultUsable)
        {
            foreach (var data in BData.dictCustomDifficult.Values)
            {
                if (data.eKey == CustomDifficultKey.eTime)
                {
                    Kaldor.current.dictCustomDifficult[CustomDifficultKey.eTime] = 0;
                    continue;
                }
                if (dictSetCustomDifficultStat.TryGetValue(data.eKey, out int lv))
                {
                    dictSetCustomDifficultStat[data.eKey] = Math.Clamp(lv, 0, data.nMaxLv);
                }
                modifiers.Add(data);
            }
        }
        if (bViewChallenge && IsChallengeUsable)
        {
            bool realMap = dataSelectMap is { } map && map.eKey != MapKey.eNone;
            foreach (var data in BData.dictChallengeBattle.Values)
            {
                if (realMap && data.eKey == ChallengeBattleKey.ePoorTenant)
                {
                    listChallengeBattleKey.Remove(data.eKey);
                    continue;
                }
                challenges.Add(data);
            }
        }
        return (modifiers, challenges);
    }

    /// <summary>Switches the challenge rows; switching off the last listed kind lists the other.</summary>
    public void OnChallengeBattleSelect()
    {
        bViewChallenge = !bViewChallenge;
        if (!bViewChallenge && !bViewCustomDifficult)
        {
            bViewCustomDifficult = true;
        }
        InitCustomDifficult();
    }

    /// <summary>Switches the modifier rows; switching off the last listed kind lists the other.</summary>
    public void OnCustomDIfficultSelect()
    {
        bViewCustomDifficult = !bViewCustomDifficult;
        if (!bViewCustomDifficult && !bViewChallenge)
        {
            bViewChallenge = true;
        }
        InitCustomDifficult();
    }

    /// <summary>Moves a modifier's level by <paramref name="nVal"/> within its record's range; returns the level kept.</summary>
    public int AddCustomDifficultStat(CustomDifficultKey eKey, int nVal)
    {
        int old = dictSetCustomDifficultStat.GetValueOrDefault(eKey);
        int max = BData.dictCustomDifficult.TryGetValue(eKey, out var data) ? data.nMaxLv : 0;
        int now = Math.Clamp(old + nVal, 0, max);
        dictSetCustomDifficultStat[eKey] = now;
        RefreshLeftDifficultInfo();
        return now;
    }

    /// <summary>Attaches or detaches a challenge; returns whether it is now attached.</summary>
    public bool AddChallengeBattle(ChallengeBattleKey eKey)
    {
        bool attached = !listChallengeBattleKey.Remove(eKey);
        if (attached)
        {
            listChallengeBattleKey.Add(eKey);
        }
        RefreshLeftDifficultInfo();
        return attached;
    }

    /// <summary>A challenge row's tap: its challenge is attached or detached, and its check mark follows.</summary>
    public void AddChallengeBattle(ScrollItemCustomDifficult item)
    {
        if (item.dataChallenge is not { } data)
        {
            return;
        }
        PlaySoundOneShot("click");
        item.goCheck?.SetActive(AddChallengeBattle(data.eKey));
    }

    /// <summary>Takes one challenge with its tier from the single-challenge popup and moves on.</summary>
    public void SelectChallenge(ChallengeBattleKey eKey, int nDiff)
    {
        eSelectChallengeKey = (int)eKey;
        nSelectChallengeDiff = nDiff;
        OnNext(false);
    }

    /// <summary>Goes back to the difficulty step.</summary>
    public void OnEditDifficult() => OnEdit(State.eDifficult);

    /// <summary>Goes back to the mode list, where a single challenge was picked.</summary>
    public void OnEditChallenge() => OnEdit(State.eBattleModeList);
}
