using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

// The beyond tab: the account's beyond points dealt over the chosen demon king's four trait categories. Every
// accepted change goes straight into his record in memory; only the start of a run keeps it.
public sealed partial class pageTitle
{
    public const int BeyondCategories = 4;

    public Node? goMWBeyond;
    public Dictionary<BeyondTSKey, int> dictSetBeyondStat = [];
    public Text? textMWBeyondLV, textBeyondDesc;
    public Text?[] textBeyondCategoryTitle = new Text?[BeyondCategories];
    public Text?[] textBeyondCategoryStatPoint = new Text?[BeyondCategories];

    /// <summary>The rows of categories 1 to 4, at index 0 to 3.</summary>
    public List<ScrollItemMWBeyond>[] listBeyondCategory = [[], [], [], []];

    /// <summary>Points spent per category (index 0 is category 1), as last counted from the rows.</summary>
    public int[] nCategoryTotalStatCnt = new int[BeyondCategories];

    public static readonly string[] BeyondCategoryTitles = ["ui_training", "ui_conquest", "ui_governance", "ui_assistance"];

    public void InitMWBeyond()
    {
        int L = Kaldor.nUserBeyondLv;
        long E = Kaldor.uUserBeyondExp;
        if (textBeyondDesc is not null)
        {
            textBeyondDesc.Content = BData.GetStrings("ui_beyond_point") + " : " + (L + 1) + "\n" + BData.GetStrings("ui_beyond_desc");
        }
        goMWBeyond?.SetActive(true);
        Kaldor.GetMWRebirthData(eSelectedMawang);
        if (!Kaldor.IsMawangBeyond(eSelectedMawang, false))
        {
            return;
        }
        float progress = E > 0 ? (float)E / Kaldor.CalcNeedExpBeyond(L) : 0f;
        if (textMWBeyondLV is not null)
        {
            textMWBeyondLV.Content = BData.GetStrings("ui_beyond") + " Lv." + NumberFormats.Format((double)(L + 1), "N0") + " (" + NumberFormats.Format(progress, "P0") + ")";
        }
        var lists = BData.GetMawang(eSelectedMawang).listBeyondTS;
        for (int k = 1; k <= BeyondCategories; k++)
        {
            var rows = listBeyondCategory[k - 1];
            if (k > lists.Count)
            {
                continue;
            }
            var traits = lists[k - 1];
            // The template holds as many rows as the longest list of any demon king; his shorter lists hide the rest.
            for (int i = 0; i < rows.Count; i++)
            {
                if (i < traits.Count)
                {
                    rows[i].Init(traits[i], dictSetBeyondStat.GetValueOrDefault(traits[i]), k);
                }
                else
                {
                    rows[i].nStatVal = 0;
                    rows[i].Node.SetActive(false);
                }
            }
            RefreshBeyondCategoryTotalStatCnt(k);
        }
    }

    /// <summary>
    /// Adds <paramref name="nVal"/> points to a trait of category <paramref name="nCate"/> and returns its points
    /// afterwards. An addition must stay within the category's share; a removal is always allowed, so a category
    /// that holds more than its share (stored under rules that allowed more) can be brought back down.
    /// </summary>
    public int AddBeyondStat(BeyondTSKey eKey, int nVal, int nCate)
    {
        dictSetBeyondStat.TryAdd(eKey, 0);
        if (nCate is >= 1 and <= BeyondCategories && nVal > 0
            && nCategoryTotalStatCnt[nCate - 1] + nVal > Kaldor.GetBeyondCategoryMax(nCate))
        {
            return dictSetBeyondStat[eKey];
        }
        int max = BData.GetBeyondData(eKey).nMax;
        dictSetBeyondStat[eKey] = Math.Clamp(dictSetBeyondStat[eKey] + nVal, 0, max);
        return dictSetBeyondStat[eKey];
    }

    public void RefreshBeyondCategoryTotalStatCnt(int nCateIdx)
    {
        int sum = VisibleRows(nCateIdx).Sum(r => r.nStat);
        if (textBeyondCategoryStatPoint[nCateIdx - 1] is { } text)
        {
            text.Content = NumberFormats.Format((double)sum, "N0") + "/" + NumberFormats.Format((double)Kaldor.GetBeyondCategoryMax(nCateIdx), "N0");
        }
        nCategoryTotalStatCnt[nCateIdx - 1] = sum;
        RefreshBeyondBadge();
    }

    private IEnumerable<ScrollItemMWBeyond> VisibleRows(int k) => listBeyondCategory[k - 1].Where(r => r.Node.ActiveSelf);

    /// <summary>The points not yet dealt over the four categories.</summary>
    public int nFreeBeyondPoint => Kaldor.nUserBeyondLv + 1 - Enumerable.Range(1, BeyondCategories).Sum(k => VisibleRows(k).Sum(r => r.nStat));

    private void RefreshBeyondBadge()
    {
        int free = nFreeBeyondPoint;
        goCharSelectBeyondPoint?.SetActive(free > 0);
        if (free > 0 && txtCharSelectBeyondPoint is not null)
        {
            txtCharSelectBeyondPoint.Content = NumberFormats.Format((double)free, "N0");
        }
    }

    /// <summary>The beyond points are dealt on the demon-king step: back there, with the beyond tab open when it may be.</summary>
    public void OnEditBeyond()
    {
        OnEdit(State.eCharSelect);
        if (StateMgr.nowState == State.eCharSelect)
        {
            OnClickCharSelectPower(2);
        }
    }
}
