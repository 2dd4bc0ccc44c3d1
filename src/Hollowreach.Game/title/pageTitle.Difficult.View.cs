using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The difficulty steps on screen: the band rows, the bonus summary and the custom-difficulty list.
public sealed partial class pageTitle
{
    /// <summary>The view buttons' picture while their kind of rows is listed; black while it is not.</summary>
    public static readonly Color ViewOnColour = new(0.25f, 0.71f, 0f, 1f);

    /// <summary>Shows the difficulty step.</summary>
    public void OnDiffSelect()
    {
        ShowDifficultFrame(right: true);
        RefreshLeftDifficultInfo();
        RefreshDiff();
        ResetCustomDifficultPossible();
        ReinsertCustomDifficultStep();
    }

    private void ShowDifficultFrame(bool right)
    {
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goNext?.SetActive(true);
        goDiffSelect?.SetActive(true);
        goDifficultRight?.SetActive(right);
        goCustomDifficult?.SetActive(!right);
    }

    /// <summary>Rebuilds the eleven band rows with their locks and expands the chosen band's.</summary>
    public void RefreshDiff()
    {
        foreach (var row in listDifficultItem)
        {
            row.isExpand = false;
            row.Node.SetActive(false);
        }
        itemDiffPreSelect = null;
        if (listDifficultItem.Count == 0)
        {
            return;
        }
        var locks = GetBandLocks(Kaldor.nClearDiff);
        ScrollItemDifficult? chosen = null;
        for (int j = 0; j < Kaldor.nMAXDIFFICULT.Length; j++)
        {
            var row = Kaldor.GetNextItem(listDifficultItem, rtDifficultContent, true);
            row.Init(Kaldor.nMINDIFFICULT[j], Kaldor.nMAXDIFFICULT[j], locks[j], IsRushSelected);
            if (Kaldor.nMAXDIFFICULT[j] == nTempDiff)
            {
                chosen = row;
            }
        }
        if (chosen is not null)
        {
            ChangeDiff(chosen);
        }
    }

    /// <summary>A band row's tap: its band's maximum becomes the level, and its row opens.</summary>
    public void ChangeDiff(ScrollItemDifficult item)
    {
        if (item.bLock)
        {
            WarnDiffLock();
            return;
        }
        PlaySoundOneShot("click");
        if (itemDiffPreSelect is { } old && old != item)
        {
            old.isExpand = false;
        }
        nTempDiff = item.nMaxDiff;
        item.isExpand = true;
        itemDiffPreSelect = item;
        RefreshTopbar(StateMgr.nowState ?? State.eDifficult);
        RefreshLeftDifficultInfo();
    }

    /// <summary>Redraws the bonus summary on the left: the level's name and icon, a row per factor and the total.</summary>
    public void RefreshLeftDifficultInfo()
    {
        var (rows, total) = GetLeftDifficultInfo();
        if (textDiffTitle is not null)
        {
            textDiffTitle.Content = Kaldor.GetDifficultName(nTempDiff, true, false, true);
        }
        if (imgDiffThumb is not null)
        {
            imgDiffThumb.Sprite = Kaldor.GetDifficultIcon(nTempDiff, IsRushSelected);
        }
        if (textLeftTotalBonusExp is not null)
        {
            textLeftTotalBonusExp.Content = total;
        }
        if (listLeftExpItem.Count == 0)
        {
            return;
        }
        foreach (var item in listLeftExpItem)
        {
            item.Node.SetActive(false);
        }
        int type = (int)BData.GetDifficultData(nTempDiff).eType;
        foreach (var row in rows)
        {
            var item = Kaldor.GetNextItem(listLeftExpItem, rtLeftExp, true);
            item.Init(BData.GetStrings(row.strTitleId), row.strValue, type, row.strTitleId == ChallengeSummaryId ? listChallengeBattleKey : null);
        }
    }

    // The summary row that lists the chosen challenges' rewards.
    private const string ChallengeSummaryId = "UI0342";

    /// <summary>Shows the custom-difficulty step: the modifiers and challenges on offer, the view buttons and the summary.</summary>
    public void InitCustomDifficult()
    {
        ShowDifficultFrame(right: false);
        if (srCustomDifficult is not null)
        {
            srCustomDifficult.VerticalNormalizedPosition = 1f;
        }
        itemCustomDifficultExpand = null;
        foreach (var item in listCustomDifficultItem)
        {
            item.Node.SetActive(false);
        }
        dictSetCustomDifficultStat ??= [];
        if (btnCustomDifficultSelectButton is not null)
        {
            btnCustomDifficultSelectButton.Interactable = IsCustomDifficultUsable;
        }
        if (btnChallengeBattleSelectButton is not null)
        {
            btnChallengeBattleSelectButton.Interactable = IsChallengeUsable;
        }
        var (modifiers, challenges) = ListCustomDifficultRows();
        float sum = 0f;
        if (listCustomDifficultItem.Count > 0)
        {
            var anchor = goCustomDifficult?.GetComponent<Engine.UI.RectTransform>();
            foreach (var data in modifiers)
            {
                var item = Kaldor.GetNextItem(listCustomDifficultItem, rtCustomDifficultScrollPanel, true);
                item.Init(data, dictSetCustomDifficultStat.GetValueOrDefault(data.eKey), anchor, true);
                sum += item.Height;
            }
            int type = (int)BData.GetDifficultData(nTempDiff).eType;
            foreach (var data in challenges)
            {
                var item = Kaldor.GetNextItem(listCustomDifficultItem, rtCustomDifficultScrollPanel, true);
                item.Init(data, type, listChallengeBattleKey.Contains(data.eKey), rtCanvas);
                sum += item.Height;
            }
        }
        Tint(btnChallengeBattleSelectButton, bViewChallenge);
        Tint(btnCustomDifficultSelectButton, bViewCustomDifficult);
        SetViewCaptions();
        fDefCustomDiffiScrollPanelSize = sum;
        RefreshCustomDifficultScrollPanelSize(null);
        ResetCustomDifficultPossible();
        RefreshLeftDifficultInfo();
    }

    private void SetViewCaptions()
    {
        if (textCustomDifficultSelect is not null)
        {
            textCustomDifficultSelect.Content = BData.GetStrings("ui_custom_difficult");
        }
        if (textChallengeBattleSelect is not null)
        {
            textChallengeBattleSelect.Content = BData.GetStrings("UI0342");
        }
    }

    private static void Tint(Engine.UI.Button? button, bool on)
    {
        if (button?.TargetGraphic is { } picture)
        {
            picture.Color = on ? ViewOnColour : Color.Black;
        }
    }

    /// <summary>
    /// Opens or closes one row of the custom-difficulty list, closing the one open before. The list's content follows
    /// its rows' heights, so an opened row is reachable whole.
    /// </summary>
    public void RefreshCustomDifficultScrollPanelSize(ScrollItemCustomDifficult? itemExpand)
    {
        Kaldor.tooltipScroll?.Node.SetActive(false);
        if (itemCustomDifficultExpand is { } old && old != itemExpand)
        {
            old.isExpand = false;
            itemCustomDifficultExpand = null;
        }
        if (itemExpand is not null)
        {
            itemExpand.isExpand = !itemExpand.isExpand;
            itemCustomDifficultExpand = itemExpand.isExpand ? itemExpand : null;
        }
    }

    /// <summary>The difficulty detail of the single challenge at its tier; nothing while none is chosen.</summary>
    public void ViewChallengeDifficult()
    {
        if (eSelectChallengeKey == -1 || !BData.dictChallengeBattle.TryGetValue((ChallengeBattleKey)eSelectChallengeKey, out var data)
            || nSelectChallengeDiff < 0 || nSelectChallengeDiff >= data.listDifficult.Count)
        {
            return;
        }
        (UIMgr.AddPage(PopupDifficult.TemplateName, true) as PopupDifficult)?.Init(data.listDifficult[nSelectChallengeDiff], false);
    }

    // The panels of both steps, hidden with the others whenever a step changes.
    private Node?[] DifficultPanels => [goDiffSelect, goDifficultRight, goCustomDifficult];
}
