using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The filter button of the monster and unit lists: it keeps a selection of skills or keywords, shows "ON" on
/// green while anything is selected and "OFF" on grey otherwise, opens the filter popup when tapped and filters
/// the lists its screen hands it. The screen redraws in its refresh action, which runs when the selection changed.
/// </summary>
public sealed partial class FilterMgr : FontMgr
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    public Text? textLabel;
    public Text? textState;
    public Image? imgBG;

    /// <summary>The skills the popup offers in skill mode; none: the popup's own default.</summary>
    public List<SkillKey>? listDefSkill;

    /// <summary>The keywords the popup offers in keyword mode; none: the popup's own default.</summary>
    public List<KeywordKey.Name>? listDefKeyword;

    /// <summary>The selection; it belongs to the widget, and the popup edits these lists directly.</summary>
    public List<SkillKey> listSelectSkill = [];

    public List<KeywordKey.Name> listSelectKeyword = [];
    public Action? refresh;

    /// <summary>Keyword mode when set, skill mode otherwise.</summary>
    public bool onKeyword;

    private bool hasBeenActive;

    /// <summary>Whether a filter is set in the current mode.</summary>
    public bool bFilter => onKeyword ? listSelectKeyword.Count > 0 : listSelectSkill.Count > 0;

    // The widget's own image is only a placeholder of the template; its texts take the font of the page that holds it.
    protected override void Awake()
    {
        if (Node.GetComponent<Image>() is { } own)
        {
            own.Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        if (!hasBeenActive)
        {
            hasBeenActive = true;
            RefreshState(false);
        }
    }

    /// <summary>
    /// Takes the screen's refresh action, mode and offered lists; the earlier selection stays in force unless
    /// <paramref name="bResetFilter"/> asks to clear it.
    /// </summary>
    public void Init(Action? refresh, bool bInitAndRefresh, bool bResetFilter, List<SkillKey>? listSkill, bool onKeyword, List<KeywordKey.Name>? listKeyword)
    {
        if (bResetFilter)
        {
            Reset();
        }
        listDefSkill = listSkill;
        listDefKeyword = listKeyword;
        this.onKeyword = onKeyword;
        if (textLabel is not null)
        {
            textLabel.Content = BData.GetStrings(onKeyword ? "ui_keyword" : "UI0001");
        }
        this.refresh = refresh;
        RefreshState(bInitAndRefresh);
        Node.SetActive(true);
    }

    /// <summary>Clears both selections.</summary>
    public void Reset()
    {
        listSelectSkill.Clear();
        listSelectKeyword.Clear();
    }

    /// <summary>Redraws the state; the popup asks for the refresh exactly when it changed the selection.</summary>
    public void RefreshState(bool bRefresh)
    {
        bool on = bFilter;
        if (imgBG is not null)
        {
            imgBG.Color = on ? Theme.ToggleOn : Theme.ToggleOff;
        }
        if (textState is not null)
        {
            textState.Content = on ? OnText : OffText;
        }
        if (bRefresh)
        {
            refresh?.Invoke();
        }
    }

    /// <summary>The button's handler: opens the filter popup in the current mode.</summary>
    public void ChangeState()
    {
        if (UIMgr.AddTopPage(PopupFilter.TemplateName, true) is not PopupFilter popup)
        {
            return;
        }
        if (onKeyword)
        {
            popup.Init(this, listDefKeyword);
        }
        else
        {
            popup.Init(this, listDefSkill);
        }
    }
}
