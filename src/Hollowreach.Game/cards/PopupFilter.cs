using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The popup in which the player picks the skills, or the keywords, a list's filter button lets through. It edits
/// the button's own selection in place: each candidate is a cell, a tap toggles it, select-all and select-none act
/// on every listed candidate, and closing recolours the button and refreshes its list when anything was touched.
/// </summary>
public sealed partial class PopupFilter : UIPage
{
    public const string TemplateName = "PopupFilter";

    static PopupFilter() => ClassWideState.Register(nameof(PopupFilter), () => single = null);

    /// <summary>The popup created last; none while none was opened.</summary>
    public static PopupFilter? single;

    public Node? goDetail;
    public ScrollItemCard? itemDetail;
    public Text? textAllSelect;
    public Text? textAllNoSelect;

    /// <summary>The skills listed now: what select-all selects.</summary>
    public List<SkillKey> listAllSelectSkill = [];

    /// <summary>The keywords listed now: what select-all selects.</summary>
    public List<KeywordKey.Name> listAllSelectKeyword = [];

    public Text? textSelect;
    public ItemType eType = ItemType.eNone;
    public Text? textTitle;

    /// <summary>Every candidate cell made so far; the list in view hands them to the candidates scrolled in.</summary>
    public List<DicItem> listItem = [];

    public RectTransform? rt;
    public FilterMgr? mgrMaster;

    /// <summary>Whether the player touched the selection since the popup opened, even back to where it was.</summary>
    public bool bChange;

    public List<SkillKey>? listDefSkill;
    public bool onSkill;
    public bool onKeyword;
    public List<KeywordKey.Name>? listDefKeyworld;

    /// <summary>The lines of cells; each line shows <see cref="CellsPerLine"/> candidates.</summary>
    public RowPool<PopupFilterLine>? poolLine;

    public VirtualList<PopupFilterLine>? vlLine;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("ui_filter_skill");
        }
        if (textSelect is not null)
        {
            textSelect.Content = BData.GetStrings("UI0024");
        }
        if (textAllSelect is not null)
        {
            textAllSelect.Content = BData.GetStrings("ui_all_select");
        }
        if (textAllNoSelect is not null)
        {
            textAllNoSelect.Content = BData.GetStrings("ui_all_no_select");
        }
        rt = Node.GetComponent<RectTransform>();
        goDetail?.SetActive(false);
        if (vlLine is not null)
        {
            vlLine.Bind = BindLine;
        }
        created = true;
    }

    private bool created;

    // Lines the list makes later than the page's own font pass get the page's font and size factor here.
    private void AdoptTexts(Node line)
    {
        int before = textsAll.Count;
        textsAll.AddRange(line.GetComponentsInChildren<Text>(includeInactive: true));
        Array.Resize(ref arrTextSizeAll, textsAll.Count);
        for (int i = before; i < textsAll.Count; i++)
        {
            arrTextSizeAll[i] = textsAll[i]?.FontSize ?? 0f;
        }
        SetFont();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Skill mode: the candidates are <paramref name="listDefSkill"/>, or every skill the run holds when none.</summary>
    public void Init(FilterMgr mgr, List<SkillKey>? listDefSkill)
    {
        this.listDefSkill = listDefSkill;
        mgrMaster = mgr;
        onSkill = true;
        onKeyword = false;
        bChange = false;
        RefreshSkillList();
    }

    /// <summary>Keyword mode: the candidates are <paramref name="listDefKeyworld"/>.</summary>
    public void Init(FilterMgr mgr, List<KeywordKey.Name>? listDefKeyworld)
    {
        this.listDefKeyworld = listDefKeyworld;
        mgrMaster = mgr;
        onKeyword = true;
        onSkill = false;
        bChange = false;
        RefreshKeywordList();
    }

    /// <summary>Lists the skill candidates in the reading order of the current language.</summary>
    public void RefreshSkillList()
    {
        HideCells();
        listAllSelectSkill.Clear();
        var candidates = new List<SkillKey>(listDefSkill ?? Kaldor.listHaveSkill ?? []);
        var names = candidates.Distinct().ToDictionary(k => k, k => BData.GetSkill(k).strName);
        candidates.Sort((a, b) => Kaldor.CompareInLanguage(names[a], names[b]));
        listAllSelectSkill.AddRange(candidates);
        ShowCandidates(listAllSelectSkill.Count);
    }

    /// <summary>Lists the keyword candidates in the reading order of the current language.</summary>
    public void RefreshKeywordList()
    {
        HideCells();
        listAllSelectKeyword.Clear();
        var candidates = new List<KeywordKey.Name>(listDefKeyworld ?? []);
        var names = candidates.Distinct().ToDictionary(k => k, KeywordData.KeyName);
        candidates.Sort((a, b) => Kaldor.CompareInLanguage(names[a], names[b]));
        listAllSelectKeyword.AddRange(candidates);
        ShowCandidates(listAllSelectKeyword.Count);
    }

    /// <summary>A tap on a cell toggles its candidate.</summary>
    public void OnClickItem(DicItem? item)
    {
        if (item is null)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (onSkill)
        {
            if (item.skillData is null)
            {
                return;
            }
            SelectSkill(item);
        }
        else
        {
            SelectKeyword(item);
        }
        bChange = true;
    }

    public void SelectSkill(DicItem item)
    {
        if (mgrMaster is null || item.skillData is null)
        {
            return;
        }
        Toggle(mgrMaster.listSelectSkill, item.skillData.eID, item);
    }

    public void SelectKeyword(DicItem item)
    {
        if (mgrMaster is not null)
        {
            Toggle(mgrMaster.listSelectKeyword, item.eKeywordKey, item);
        }
    }

    /// <summary>Selects every listed candidate once; it counts as a change only when the number selected moved.</summary>
    public void AllSelect()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (mgrMaster is null)
        {
            return;
        }
        if (onSkill)
        {
            int before = mgrMaster.listSelectSkill.Count;
            mgrMaster.listSelectSkill = [.. listAllSelectSkill.Distinct()];
            RefreshSkillList();
            bChange |= mgrMaster.listSelectSkill.Count != before;
        }
        else
        {
            int before = mgrMaster.listSelectKeyword.Count;
            mgrMaster.listSelectKeyword = [.. listAllSelectKeyword.Distinct()];
            RefreshKeywordList();
            bChange |= mgrMaster.listSelectKeyword.Count != before;
        }
    }

    /// <summary>Clears the selection; it counts as a change only when anything was selected.</summary>
    public void AllNoSelect()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (mgrMaster is null)
        {
            return;
        }
        if (onSkill)
        {
            bChange |= mgrMaster.listSelectSkill.Count > 0;
            mgrMaster.listSelectSkill.Clear();
            RefreshSkillList();
        }
        else
        {
            bChange |= mgrMaster.listSelectKeyword.Count > 0;
            mgrMaster.listSelectKeyword.Clear();
            RefreshKeywordList();
        }
    }

    /// <summary>A skill's large card with its tooltip, or a keyword's tooltip beside its cell.</summary>
    public void ShowDetail(DicItem item)
    {
        var cellRect = item.Node.GetComponent<RectTransform>();
        if (onSkill)
        {
            if (item.skillData is null || itemDetail is null || goDetail is null || cellRect is null)
            {
                return;
            }
            var area = goDetail.GetComponent<RectTransform>();
            itemDetail.InitUnlockSkillCardForDic(item.skillData.eID, CardCmd.eSkillDetail, area, 1f);
            goDetail.SetActive(true);
            if (itemDetail.Node.GetComponent<RectTransform>() is { } cardRect)
            {
                Kaldor.SetTooltip(itemDetail.strTooltip, cardRect, area, false, null, 0f, true, false);
            }
        }
        else if (cellRect is not null)
        {
            Kaldor.SetTooltip(KeywordTooltipTag(item.eKeywordKey), cellRect, rt, false, rt, 200f, true);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The tooltip text that names a keyword: the tag followed by the keyword's value name.</summary>
    public static string KeywordTooltipTag(KeywordKey.Name eKey) => "KeywordKey" + eKey;

    public void CloseDetail()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        goDetail?.SetActive(false);
    }

    /// <summary>Recolours the filter button, refreshes its list when the selection was touched, and closes.</summary>
    public void OnClose()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        mgrMaster?.RefreshState(bChange);
        UIMgr.RemoveTop();
    }

    /// <summary>The cell bound to a candidate's place in the list, when that place is in view.</summary>
    public DicItem? CellAt(int index)
    {
        if (vlLine is null || !vlLine.Shown.TryGetValue(index / CellsPerLine, out var line))
        {
            return null;
        }
        return line.cells[index % CellsPerLine];
    }

    private static void Toggle<T>(List<T> selected, T key, DicItem item)
    {
        if (selected.Remove(key))
        {
            item.IsNoFilter();
        }
        else
        {
            selected.Add(key);
            item.IsFilter();
        }
    }

    private void HideCells()
    {
        foreach (var cell in listItem)
        {
            cell.Node.SetActive(false);
        }
    }

    private void ShowCandidates(int count)
    {
        if (vlLine is null)
        {
            return;
        }
        vlLine.Count = (count + CellsPerLine - 1) / CellsPerLine;
        vlLine.Refresh();
    }

    // A line of cells is given its candidates each time it scrolls into view, selection marks included, so a cell
    // never shows the mark of the candidate it held before.
    private void BindLine(int line, PopupFilterLine row)
    {
        int count = onSkill ? listAllSelectSkill.Count : listAllSelectKeyword.Count;
        for (int c = 0; c < row.cells.Count; c++)
        {
            var cell = row.cells[c];
            int index = (line * CellsPerLine) + c;
            if (index >= count)
            {
                cell.Node.SetActive(false);
                continue;
            }
            bool selected;
            if (onSkill)
            {
                var key = listAllSelectSkill[index];
                cell.InitSkill(DicKinds.eSkill, BData.GetSkill(key), false, true);
                selected = mgrMaster?.listSelectSkill.Contains(key) == true;
            }
            else
            {
                var key = listAllSelectKeyword[index];
                cell.InitKeyword(DicKinds.eKeyword, key, false, true);
                selected = mgrMaster?.listSelectKeyword.Contains(key) == true;
            }
            if (selected)
            {
                cell.IsFilter();
            }
            else
            {
                cell.IsNoFilter();
            }
        }
    }
}
