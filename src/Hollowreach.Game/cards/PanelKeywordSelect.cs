using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The keyword changer: the player picks the monster kinds whose keywords count in battle. The left side groups
/// the chosen kinds by keyword, with the number chosen over the maximum; the right side lists the other owned kinds.
/// Confirming stores the choice in the save record and goes on with the day; the panel never writes the save.
/// </summary>
public sealed partial class PanelKeywordSelect : Behaviour
{
    public PanelSplitMinicard? panelSplit;
    public TopbarInfo? topbarInfo;
    public Text? textCount;
    public Node? goKwGroup;
    public Node? goKwIcon;

    /// <summary>Loose unit icons; the panel only ever hides them.</summary>
    public List<IconBase> listKwTotal = [];

    public List<ScrollItemKeywordIconGroup> listKwIconGroup = [];

    private readonly HashSet<short> _hsIsSelectedID = [];

    // The groups on the left follow the order their keywords were first chosen in, whatever was dropped since.
    private readonly OrderedDictionary<KeywordKey.Name, List<short>> _dictHaveKeywordUnitList = [];

    /// <summary>The owned kinds, each once, in the order the run got them.</summary>
    public List<short> listUnitKind = [];

    /// <summary>The kinds the right-hand page shows now, after the choice, the filter, the sort and the paging.</summary>
    public List<short> listShownUnit = [];

    public int nNowCount => _hsIsSelectedID.Count;

    /// <summary>Two kinds, one more per keyword-slot relic, up to the store's cap on those relics plus two.</summary>
    public int nMaxCount => Math.Min(Kaldor.GetRelicCount(RelicKey.eAddKeywordMaxSlot) + 2, Kaldor.nMaxLoop_eAddKeywordMaxSlot + 2);

    public IReadOnlyCollection<short> SelectedKinds => _hsIsSelectedID;

    public IReadOnlyDictionary<KeywordKey.Name, List<short>> KeywordMap => _dictHaveKeywordUnitList;

    /// <summary>Opens the panel; without a back button it is the day's own step, else the astrologer's task.</summary>
    public void Init(bool bNoTopbarBackButton, Action? callbackBackButton)
    {
        Reset();
        var page = pageDefence.obj;
        page?.dataUIKeywordSelect?.Init(bNoTopbarBackButton ? TopbarInfo.TopbarType.eTitle : TopbarInfo.TopbarType.eBack,
            bNoTopbarBackButton ? null : callbackBackButton, BData.GetAction(TaskKey.eKeywordChanger).strName, (TaskKey)(-1), TutorialKinds.eKeyword, "");
        // The mode switch hid the instruction line; the player is to read it over the panel.
        page?.SetTopDesc(true, BData.GetStrings("ui_select_keyword_monster"), false, false);
        _hsIsSelectedID.Clear();
        _dictHaveKeywordUnitList.Clear();
        InitRight();
        RefreshLeft();
        if (panelSplit?.btnConfirm is { } confirm)
        {
            confirm.InitSimple(false, null, null, OnNext, false, null, 0, BData.GetStrings("UI0024"));
            confirm.Node.SetActive(true);
        }
    }

    /// <summary>Empties both sides.</summary>
    public void Reset()
    {
        foreach (var icon in listKwTotal)
        {
            icon.Node.SetActive(false);
        }
        foreach (var group in listKwIconGroup)
        {
            group.Node.SetActive(false);
        }
        _hsIsSelectedID.Clear();
        _dictHaveKeywordUnitList.Clear();
        panelSplit?.Reset();
    }

    /// <summary>Restores the stored choice and sets up the right-hand list's widgets over the owned kinds.</summary>
    public void InitRight()
    {
        foreach (var (_, units) in Kaldor.current.dictSelectKeywordUnitList)
        {
            foreach (short sID in units)
            {
                UnitInsert(sID, false);
            }
        }
        listUnitKind = [.. Kaldor.GetPlayerMonsterList(true).Select(m => m.sID).Distinct()];
        Kaldor.listHaveKeyword.Clear();
        foreach (short sID in listUnitKind)
        {
            if (BData.dictUnit.TryGetValue(sID, out UnitData? unit))
            {
                foreach (var keyword in ScrollItemKeywordIconGroup.UnlockedKeywords(unit))
                {
                    if (!Kaldor.listHaveKeyword.Contains(keyword))
                    {
                        Kaldor.listHaveKeyword.Add(keyword);
                    }
                }
            }
        }
        var split = panelSplit;
        if (split?.saOnSkill is { } toggle)
        {
            toggle.Init(() => Kaldor.OnSkillAllMiniCard(split.listCard, toggle.img!), null, true, false);
        }
        split?.filterMgr?.Init(RefreshRight, false, true, null, true, Kaldor.listHaveKeyword);
        split?.pageMgr?.Init(listUnitKind.Count, RefreshRight, listUnitKind, false, false, Kaldor.option.nNewPageCount);
        if (split?.sortMgr is { } sort)
        {
            sort.Init([.. SortMgr.listMonsterSortStan, SortMgr.SortType.eKeyword], SortMgr.SortType.eKeyword, "", RefreshRight, listUnitKind, false, true);
        }
        else
        {
            RefreshRight();
        }
    }

    /// <summary>Rebuilds the right-hand page: the owned kinds not chosen, filtered by keyword, sorted and paged.</summary>
    public void RefreshRight()
    {
        var split = panelSplit;
        var kinds = (split?.sortMgr?.objItems as List<short> ?? listUnitKind).ToList();
        kinds.RemoveAll(_hsIsSelectedID.Contains);
        if (split?.filterMgr is { } filter)
        {
            kinds = filter.Filter(kinds);
        }
        split?.sortMgr?.Sort(kinds);
        if (split?.pageMgr is { } pages)
        {
            pages.RefreshPage(kinds.Count, Kaldor.option.nNewPageCount, -1, false);
            listShownUnit = pages.Paging(kinds);
        }
        else
        {
            listShownUnit = kinds;
        }
        RefreshCards(listShownUnit);
    }

    /// <summary>Rebuilds the groups of the chosen kinds and the count; a keyword left without carriers leaves the map.</summary>
    public void RefreshLeft()
    {
        foreach (var icon in listKwTotal)
        {
            icon.Node.SetActive(false);
        }
        foreach (var group in listKwIconGroup)
        {
            group.Node.SetActive(false);
        }
        var empty = new List<KeywordKey.Name>();
        foreach (var (keyword, units) in _dictHaveKeywordUnitList)
        {
            if (units.Count == 0)
            {
                empty.Add(keyword);
            }
            else if (listKwIconGroup.Count > 0)
            {
                var group = Kaldor.GetNextItem(listKwIconGroup);
                // A copy of group 0 is built afresh from its template, which knows no panel.
                group.panel = this;
                group.InitOnPanel(keyword, units);
            }
        }
        foreach (var keyword in empty)
        {
            _dictHaveKeywordUnitList.Remove(keyword);
        }
        RefreshLeftCount();
    }

    public void RefreshLeftCount() => textCount?.Content = $"{nNowCount} / {nMaxCount}";

    /// <summary>A tap on a kind: a chosen kind is dropped; another is chosen while there is room, else the tap does nothing.</summary>
    public void OnClickCard(ScrollItemMiniCard? item, short sID)
    {
        _ = item;
        if (_hsIsSelectedID.Contains(sID))
        {
            Drop(sID);
        }
        else
        {
            if (nNowCount >= nMaxCount)
            {
                return;
            }
            Choose(sID);
        }
        RefreshLeft();
        RefreshRight();
    }

    /// <summary>Chooses a kind without the limit, as a restored choice does.</summary>
    public void UnitInsert(short sID, bool isRefresh)
    {
        if (_hsIsSelectedID.Contains(sID))
        {
            return;
        }
        Choose(sID);
        if (isRefresh)
        {
            RefreshLeft();
            RefreshRight();
        }
    }

    public void UnitRemove(short sID, bool isRefresh)
    {
        if (!_hsIsSelectedID.Contains(sID))
        {
            return;
        }
        Drop(sID);
        if (isRefresh)
        {
            RefreshLeft();
            RefreshRight();
        }
    }

    /// <summary>Stores a copy of the choice, goes on with the day behind the fader and empties the panel once the screen is dark.</summary>
    public void OnNext()
    {
        var copy = new Dictionary<KeywordKey.Name, List<short>>();
        foreach (var (keyword, units) in _dictHaveKeywordUnitList)
        {
            copy[keyword] = [.. units];
        }
        Kaldor.current.dictSelectKeywordUnitList = copy;
        Kaldor.bKeywordSet = false;
        if (pageDefence.obj is { } page)
        {
            page.NextScene(true);
            page.HookOnFade(Reset);
        }
        else
        {
            Reset();
        }
    }

    // Only the unlocked slots put a kind into a keyword's group.
    private void Choose(short sID)
    {
        _hsIsSelectedID.Add(sID);
        if (!BData.dictUnit.TryGetValue(sID, out UnitData? unit))
        {
            return;
        }
        foreach (var keyword in ScrollItemKeywordIconGroup.UnlockedKeywords(unit))
        {
            if (!_dictHaveKeywordUnitList.TryGetValue(keyword, out var units))
            {
                units = [];
                _dictHaveKeywordUnitList.Add(keyword, units);
            }
            units.Add(sID);
        }
    }

    // Every keyword of the kind lets go of it, locked slots too, so nothing of a dropped kind stays behind.
    private void Drop(short sID)
    {
        _hsIsSelectedID.Remove(sID);
        if (BData.dictUnit.TryGetValue(sID, out UnitData? unit))
        {
            foreach (var keyword in unit.listKeyword)
            {
                if (_dictHaveKeywordUnitList.TryGetValue(keyword, out var units))
                {
                    units.Remove(sID);
                }
            }
        }
        else
        {
            foreach (var (_, units) in _dictHaveKeywordUnitList)
            {
                units.Remove(sID);
            }
        }
    }

    // The page's kinds on the pooled mini cards, each with its stat panel as the skill-view preference says.
    private void RefreshCards(List<short> page)
    {
        if (panelSplit is not { } split)
        {
            return;
        }
        foreach (var card in split.listCard)
        {
            card.Node.SetActive(false);
        }
        if (split.listCard.Count == 0)
        {
            return;
        }
        bool allSkills = Kaldor.isOnSkillAllMiniCard;
        foreach (short sID in page)
        {
            if (!BData.dictUnit.TryGetValue(sID, out UnitData? unit))
            {
                continue;
            }
            var card = Kaldor.GetNextItem(split.listCard, null, true);
            card.Init(unit, () => OnClickCard(null, sID), true, true);
            card.ShowDetailStat(allSkills);
        }
    }
}
