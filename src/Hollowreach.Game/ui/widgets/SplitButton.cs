using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The confirm-by-second-tap button under cards and rows: the first tap on the select part swaps it for a cancel
/// and an accept part; accept runs the screen's action, cancel goes back. Buttons of one group
/// (<see cref="SplitButtonMgr"/>) return each other to the first state. Bound to a store or card row by a kind, the
/// first tap itself carries out the row's action, so such a row needs a single tap.
/// </summary>
public sealed partial class SplitButton : Behaviour
{
    /// <summary>The select label's left edge, in parts of the body's width, while the price part is shown.</summary>
    public const float PricedLabelStart = 0.65f;

    public bool bIsClickSound = true;
    public RectTransform? rtBody;
    public List<Node?> goSelects = [];
    public Node? goCancel;
    public Node? goAccept;
    public List<Button?> btnSelects = [];
    public Button? btnCancel;
    public Button? btnAccept;
    public List<Text?> textSelects = [];
    public Text? textCancel;
    public Text? textAccept;
    public List<Image?> imgSelects = [];
    public Image? imgCancel;
    public Image? imgAccept;
    public Action? OnSelect;
    public Action? OnCancel;
    public Action? OnAccept;
    public Image? imgPriceIcon;
    public Text? textPriceValue;
    public Node? goPrice;
    public bool isInitTextsOnAwake = true;
    public SplitButtonMgr? mgr;

    // How the template wired the accept part to DoAccept.
    private Action? acceptWiring;

    /// <summary>While set, taps on the select part do nothing.</summary>
    public bool bCantSelect;

    public Node? goSelect => First(goSelects);
    public Button? btnSelect => First(btnSelects);
    public Text? textSelect => First(textSelects);
    public Image? imgSelect => First(imgSelects);

    protected override void Awake()
    {
        if (isInitTextsOnAwake)
        {
            InitTexts();
        }
        if (textPriceValue is not null)
        {
            textPriceValue.Content = "";
        }
    }

    protected override void OnEnable()
    {
        if (mgr is not null)
        {
            mgr.Init();
            mgr.listButton.Add(this);
        }
    }

    protected override void Start() => mgr?.listButton.Add(this);

    /// <summary>The select part's handler.</summary>
    public void DoSelect()
    {
        if (bCantSelect)
        {
            return;
        }
        ForcedSelect();
        OnSelect?.Invoke();
        Click();
    }

    /// <summary>The cancel part's handler; list screens call it directly too.</summary>
    public void DoCancel()
    {
        ForcedCancel();
        OnCancel?.Invoke();
        Click();
    }

    /// <summary>The accept part's handler: the whole button stays hidden until a screen shows it again.</summary>
    public void DoAccept()
    {
        Node.SetActive(false);
        OnAccept?.Invoke();
        Click();
    }

    /// <summary>The second state, without actions or sounds; the rest of the group goes back to the first.</summary>
    public void ForcedSelect()
    {
        ShowSelects(false);
        mgr?.CancelAll(this);
    }

    /// <summary>The first state, without actions or sounds.</summary>
    public void ForcedCancel() => ShowSelects(true);

    /// <summary>The standard labels; a label the button lacks is skipped.</summary>
    public void InitTexts()
    {
        SetText(textSelect, "UI0101");
        SetText(textCancel, "UI0025");
        SetText(textAccept, "UI0024");
    }

    /// <summary>Lays the body out along its parent's bottom edge, 50 high and a little below it.</summary>
    public void InitTransform()
    {
        if (rtBody is null)
        {
            return;
        }
        rtBody.AnchorMin = new Vector2(0f, 0f);
        rtBody.AnchorMax = new Vector2(1f, 0f);
        rtBody.OffsetMin = new Vector2(0f, 0f);
        rtBody.OffsetMax = new Vector2(0f, 50f);
        rtBody.AnchoredPosition = new Vector2(0f, -15f);
    }

    /// <summary>The plain use: the first state, the screen's three actions, an optional fixed select label and price.</summary>
    public void InitSimple(bool bInit, Action? OnSelect, Action? OnCancel, Action? OnAccept, bool bPriceOn, Sprite? spPriceIcon, int nPriceValue, string? strFixSelect)
    {
        if (bInit)
        {
            InitTexts();
            InitTransform();
        }
        ForcedCancel();
        this.OnSelect = OnSelect;
        this.OnCancel = OnCancel;
        this.OnAccept = OnAccept;
        if (!string.IsNullOrEmpty(strFixSelect) && textSelect is { } label)
        {
            label.Content = strFixSelect;
        }
        SetPrice(bPriceOn, nPriceValue, spPriceIcon);
    }

    /// <summary>Shows the price part or not; with a price the select label leaves the body's left part to it.</summary>
    public void SetPrice(bool bPriceOn, int nPriceValue, Sprite? spPriceIcon)
    {
        goPrice?.SetActive(bPriceOn);
        if (bPriceOn)
        {
            if (spPriceIcon is not null && imgPriceIcon is not null)
            {
                imgPriceIcon.Sprite = spPriceIcon;
            }
            if (textPriceValue is not null)
            {
                textPriceValue.Content = nPriceValue < 0 ? "" : NumberFormats.Format((double)nPriceValue, "N0");
            }
        }
        if (textSelect is { } label)
        {
            label.RectTransform.AnchorMin = new Vector2(bPriceOn ? PricedLabelStart : 0f, 0f);
        }
    }

    /// <summary>Makes the accept part run <paramref name="action"/> and nothing else.</summary>
    public void SetOnAccept(Action action)
    {
        if (btnAccept is null)
        {
            return;
        }
        btnAccept.OnClick.RemoveAllListeners();
        // The part's wiring to its handler belongs to the button's template, not to a screen: it stays, so the
        // button still hides and runs its accept action.
        if (acceptWiring is not null)
        {
            btnAccept.OnClick.AddListener(acceptWiring);
        }
        btnAccept.OnClick.AddListener(action);
    }

    /// <summary>Appends <paramref name="addition"/> to <paramref name="sour"/>, which runs first.</summary>
    public static void SafeDelegateLink(ref Action? sour, Action? addition) => sour = sour is null ? addition : sour + addition;

    private void ShowSelects(bool first)
    {
        foreach (Node? select in goSelects)
        {
            select?.SetActive(first);
        }
        goCancel?.SetActive(!first);
        goAccept?.SetActive(!first);
    }

    private void Click()
    {
        if (bIsClickSound)
        {
            UIMgr.PlaySoundOneShot("click");
        }
    }

    private static void SetText(Text? text, string id)
    {
        if (text is not null)
        {
            text.Content = BData.GetStrings(id);
        }
    }

    private static T? First<T>(List<T?> list) where T : class => list.Count > 0 ? list[0] : null;
}
