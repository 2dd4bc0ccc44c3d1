/*
 * Shows one beyond trait as a row of name, points out of the maximum, and resulting effect. Init
 * binds the row to a trait, and AddStat passes a button's change to the title page. Both finish
 * through the nStat setter, which stores the points and redraws the texts.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>One beyond trait of the chosen demon king with its points, plus and minus.</summary>
public sealed class ScrollItemMWBeyond : FontMgr
{
    public Text? textName, textEffect, textStatCount;
    public BeyondTSKey eKey;

    /// <summary>The trait's category, 1 to 4.</summary>
    public int nCategory;
    public int nStatVal;

    public int nStat
    {
        get => nStatVal;
        set
        {
            nStatVal = value;
            var data = BData.GetBeyondData(eKey);
            if (textStatCount is not null)
            {
                textStatCount.Content = NumberFormats.Format((double)value, "N0") + "/" + NumberFormats.Format((double)data.nMax, "N0");
            }
            if (textEffect is not null)
            {
                // The effect grows linearly: with fValue 0.5 and 3 points the product is 1.5.
                textEffect.Content = NumberFormats.Format(data.fValue * value, data.bPercent ? "P1" : "N1");
            }
        }
    }

    public void Init(BeyondTSKey eKey, int nStat, int nCategory)
    {
        this.eKey = eKey;
        this.nCategory = nCategory;
        if (textName is not null)
        {
            textName.Content = BData.GetBeyondData(eKey).strName;
        }
        // Must follow the eKey assignment, because the setter looks up the maximum and effect by
        // that key.
        this.nStat = nStat;
        Node.SetActive(true);
    }

    /// <summary>The plus or minus button: a change that leaves the trait's range is refused.</summary>
    public void AddStat(int nVal)
    {
        int v = nStatVal + nVal;
        // With nMax 5, a row at 5 refuses +1 (6) and a row at 0 refuses -1.
        if (v < 0 || v > BData.GetBeyondData(eKey).nMax || pageTitle.obj is not { } page)
        {
            return;
        }
        // The row takes the count the page returns, not v, which only tests the range.
        nStat = page.AddBeyondStat(eKey, nVal, nCategory);
        page.RefreshBeyondCategoryTotalStatCnt(nCategory);
    }

    public void ShowTooltip(RectTransform rt)
    {
        var data = BData.GetBeyondData(eKey);
        var bound = pageTitle.obj?.goMWBeyond?.GetComponent<RectTransform>();
        Kaldor.SetSimpleTooltip(data.strName, data.strDesc, rt, null, rtPopup: bound, height: 300f);
    }
}
