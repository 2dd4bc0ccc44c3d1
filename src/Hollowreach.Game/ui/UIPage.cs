using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// The base of every page and popup: one canvas with its own raycaster and scaler, entered into the class-wide
/// page stack of <see cref="UIMgr"/>. Only the focused page has its raycaster on and runs its per-frame work.
/// </summary>
public class UIPage : Behaviour
{
    /// <summary>Index, in the scene-root list, of the root that was current when the page registered.</summary>
    public int nParentSceneNumber;

    public Canvas? canvas;
    public GraphicRaycaster? raycaster;
    public bool registered;

    /// <summary>
    /// The texts that take the game font: those the page's builder lists, then every other text of the page, hidden
    /// ones too, added at creation, so that no text a template builds is left without a font.
    /// </summary>
    public List<Text?> textsAll = [];

    public float[] arrTextSizeAll = [];

    /// <summary>The page's buttons (set by the page's builder).</summary>
    public List<Button?> btnAll = [];

    /// <summary>When set, the page plays its opening animation on this element.</summary>
    public RectTransform? OpenAniTarget;

    public RectTransform? rtCanvas;
    public string strTopbarName = "Temp";
    public Action? actionTopbarBackTemp;
    public Action? actionTopbarBack;
    public Sprite? spTopbarIcon;
    public TutorialKinds eTutorialKind = TutorialKinds.eNone;
    public string strBackTitle = "TEMP";
    public SequenceHandle? crOpenAni;
    public bool isCanvasScaling = true;
    public CanvasScaler? canvasScaler;

    /// <summary>True once the page's object is gone, or is destroyed at the end of this frame.</summary>
    public bool IsAbsent => !IsAlive || NodeOrNullIsPendingDestroy();

    private bool NodeOrNullIsPendingDestroy() => Node.IsDestroyPending;

    /// <summary>
    /// Builds an empty page object: a full-screen canvas node with a scaler, a raycaster and the page component.
    /// Page templates call this and add their widgets under the returned page's node.
    /// </summary>
    public static T Create<T>(string name, Node? parent = null) where T : UIPage, new() => Create<T>(name, parent, null);

    /// <summary>
    /// Builds a page object whose widgets <paramref name="build"/> makes under the page node and assigns to the
    /// page's fields before the page component is attached, so its creation step finds them, as a template's would.
    /// </summary>
    public static T Create<T>(string name, Node? parent, Action<T, Node>? build) where T : UIPage, new()
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.Node.AddComponent(new Canvas());
        rt.Node.AddComponent(new CanvasScaler());
        rt.Node.AddComponent<GraphicRaycaster>();
        var page = new T();
        build?.Invoke(page, rt.Node);
        return rt.Node.AddComponent(page);
    }

    /// <summary>The page's creation step.</summary>
    protected override void Awake()
    {
        canvas = Node.GetComponent<Canvas>();
        raycaster = Node.GetComponent<GraphicRaycaster>();
        canvasScaler = Node.GetComponent<CanvasScaler>();
        rtCanvas = canvas?.RectTransform;
        eTutorialKind = TutorialKinds.eNone;
        CollectTexts();
        arrTextSizeAll = new float[textsAll.Count];
        for (int i = 0; i < textsAll.Count; i++)
        {
            arrTextSizeAll[i] = textsAll[i]?.FontSize ?? 0f;
        }
        SetFont();
    }

    private void CollectTexts()
    {
        var listed = new HashSet<Text>(textsAll.OfType<Text>(), ReferenceEqualityComparer.Instance);
        foreach (var text in Node.GetComponentsInChildren<Text>(includeInactive: true))
        {
            if (listed.Add(text))
            {
                textsAll.Add(text);
            }
        }
    }

    /// <summary>The page's start step: a page that is part of a scene (not opened by name) registers itself here.</summary>
    protected override void Start()
    {
        if (!registered)
        {
            UIMgr.Register(this, -1);
        }
        if (OpenAniTarget is not null)
        {
            StopSequence(crOpenAni);
            crOpenAni = StartSequence(OpenAni());
        }
    }

    /// <summary>The page's per-frame work.</summary>
    protected override void Update()
    {
        if (isCanvasScaling && canvasScaler is not null)
        {
            canvasScaler.MatchWidthOrHeight = 1.5f - (2f * Screen.Height / Screen.Width);
        }
    }

    /// <summary>
    /// Called on the page that has just received the focus, and again whenever the stack is refreshed. In the
    /// dungeon scene the top bar then shows what fits this page.
    /// </summary>
    public virtual void Focused(bool isBack) => Defence.TopbarControl.OnPageFocused(this);

    /// <summary>A hook a template may bind: lifts the page by 10 and switches its input off.</summary>
    public virtual void PageClose()
    {
        if (canvas is not null)
        {
            canvas.SortingOrder += 10;
        }
        if (raycaster is not null)
        {
            raycaster.Enabled = false;
        }
    }

    /// <summary>Gives the page's texts the game font of the current language and its size factor.</summary>
    public void SetFont() => SetFont(Kaldor.fontText, Kaldor.fFontSize);

    /// <summary>Gives the page's texts a font and, unless they opt out, its size factor.</summary>
    public void SetFont(FontChain? font, float sizeFactor)
    {
        if (font is null)
        {
            return;
        }
        for (int i = 0; i < textsAll.Count; i++)
        {
            var text = textsAll[i];
            if (text is null || !text.IsAlive || text.Node.Name.Contains("Language_", StringComparison.Ordinal))
            {
                continue;
            }
            if (!ReferenceEquals(text.Font, font))
            {
                text.Font = font;
                if (!text.Node.Name.Contains("NoFontResize_", StringComparison.Ordinal) && i < arrTextSizeAll.Length)
                {
                    text.FontSize = MathF.Round(arrTextSizeAll[i] * sizeFactor, MidpointRounding.ToEven);
                }
            }
        }
    }

    /// <summary>The opening animation: the target grows vertically from nothing over about 0.29 s of interface time.</summary>
    public IEnumerator OpenAni()
    {
        float t = 0f;
        while (true)
        {
            t = MathF.Min(1f, t + (3.5f * Time.UnscaledDeltaTime));
            if (OpenAniTarget is { } target)
            {
                target.LocalScale = new System.Numerics.Vector3(target.LocalScale.X, Easing.Evaluate(EaseType.InOutQuart, t), 0f);
            }
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }
}
