using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Engine.World;
using CC;

namespace Hollowreach.Game.UI;

// The page stack: bands, focus, closing and the parking of the popup layer.
public partial class UIMgr
{
    public const int NormalBandStart = 10010;
    public const int TopBandStart = 20010;
    public const int BandStep = 10;

    /// <summary>
    /// Where the story scene draws: over every page of the scene under it, and the pages opened on the story (its
    /// questions) over the story in turn.
    /// </summary>
    public const int StorySceneOrder = 40000;

    /// <summary>The layer the popups live on.</summary>
    public const int PopupLayer = LayerMask.Popup;

    private static UIMgr? storedSingle;

    // The missing templates already named in the log, so an action repeated every frame logs its page once.
    private static HashSet<string> setMissingTemplateLogged = [];
    private static UIPage? storedFocused;

    /// <summary>Every open page of every scene except the roots, in the order of registration.</summary>
    public static List<UIPage> listPage = [];

    /// <summary>The page classes that may be open only once (exact class names; a derived class is not one of them).</summary>
    public static List<string> listOnlyOnePageType = [];

    /// <summary>Parked popup-layer pages and the sorting order each had before parking.</summary>
    public static Dictionary<UIPage, int> dictPopupLayerOrder = [];

    /// <summary>The tutorial the top bar's help button opens.</summary>
    public static new TutorialKinds eTutorialKind;

    /// <summary>The page that had the focus before the story scene took it.</summary>
    public static UIPage? LastFocused;

    /// <summary>Run once the story scene hands the screen back.</summary>
    public static Action? actionAfterStory;

    public static readonly string[] aryLayerFull = ["Default", "TransparentFX", "Ignore Raycast", "Water", "UI", "Popup"];
    public static readonly string[] aryLayerRemovePopup = ["Default", "TransparentFX", "Ignore Raycast", "Water", "UI"];

    /// <summary>The current scene root; a gone root is replaced by the last live root of the scene-root list.</summary>
    public static UIMgr? single
    {
        get
        {
            if (storedSingle is { IsAlive: true })
            {
                return storedSingle;
            }
            var roots = Kaldor.listUIMGR;
            for (int i = (roots?.Count ?? 0) - 1; i >= 0; i--)
            {
                if (roots![i] is { IsAlive: true } root)
                {
                    storedSingle = root;
                    return root;
                }
            }
            storedSingle = null;
            return null;
        }
        set => storedSingle = value;
    }

    /// <summary>The focused page: the only one whose raycaster and per-frame work are on.</summary>
    public static UIPage? focused
    {
        get => storedFocused;
        set
        {
            if (ReferenceEquals(value, storedFocused))
            {
                return;
            }
            storedFocused = value;
            for (int i = listPage.Count - 1; i >= 0; i--)
            {
                var page = listPage[i];
                if (IsAbsentPage(page))
                {
                    continue;
                }
                SetPageActive(page, ReferenceEquals(page, value));
            }
            if (single is { } root && root.raycaster is not null)
            {
                root.raycaster.Enabled = ReferenceEquals(root, value);
            }
        }
    }

    /// <summary>The top page of the current scene: its highest sorting order, the later entry winning a tie; else the root.</summary>
    public static UIPage? topPage
    {
        get
        {
            var root = single;
            int scene = SceneNumberOf(root);
            UIPage? best = null;
            foreach (var page in listPage)
            {
                if (IsAbsentPage(page) || page.nParentSceneNumber != scene)
                {
                    continue;
                }
                if (best is null || OrderOf(page) >= OrderOf(best))
                {
                    best = page;
                }
            }
            return best ?? root;
        }
    }

    /// <summary>Opens a page by template name in the normal band.</summary>
    public static UIPage? AddPage(string strName, bool isPlaying = true) => AddPage(strName, "popup_open", isPlaying);

    /// <summary>Opens a page by template name in the normal band, with a chosen opening clip.</summary>
    public static UIPage? AddPage(string strName, string audioClipName, bool isPlaying) => Open(strName, audioClipName, isPlaying, -1);

    /// <summary>Opens a page by template name in the top band.</summary>
    public static UIPage? AddTopPage(string strName, bool isPlaying = true) => Open(strName, "popup_open", isPlaying, -2);

    private static UIPage? Open(string strName, string clip, bool isPlaying, int band)
    {
        // A page whose template no scene has registered yet is absent: the action that opens it goes on without it.
        if (ResourceMgr.dicEtcPrefab.Find(strName) is not { } template)
        {
            if (setMissingTemplateLogged.Add(strName))
            {
                Runtime.Current.Log?.Warning($"no page template \"{strName}\" is registered; the page is not opened");
            }
            return null;
        }
        if (isPlaying)
        {
            PlaySoundOneShot(clip, 0.15f);
        }
        var node = template.Instantiate();
        var page = node.GetComponent<UIPage>();
        if (page is null)
        {
            return null;
        }
        Register(page, band);
        OnPopup();
        return page;
    }

    /// <summary>Enters a page into the stack (-1 normal band, -2 top band, any other value is the order) and focuses the top page.</summary>
    public static void Register(UIPage page, int nSortingOrder)
    {
        page.registered = true;
        var name = page.GetType().Name;
        if (listOnlyOnePageType.Contains(name))
        {
            foreach (var old in listPage.Where(p => !IsAbsentPage(p) && p.GetType() == page.GetType()).ToArray())
            {
                RemovePopup(old, true, "", true);
            }
        }
        // Every page of a scene is drawn the way its root is.
        if (page.canvas is not null && single?.canvas is { } rootCanvas)
        {
            page.canvas.RenderMode = rootCanvas.RenderMode;
            page.canvas.WorldCamera = rootCanvas.WorldCamera;
            page.canvas.SortingLayerName = rootCanvas.SortingLayerName;
        }
        int order = nSortingOrder switch
        {
            -1 => NormalBandStart + (BandStep * listPage.Count),
            -2 => TopBandStart + (BandStep * listPage.Count),
            _ => nSortingOrder,
        };
        if (single is { IsStorySceneRoot: true } && nSortingOrder is -1 or -2)
        {
            order += StorySceneOrder;
        }
        if (page.canvas is not null)
        {
            page.canvas.SortingOrder = order;
        }
        if (page.canvasScaler is not null)
        {
            page.canvasScaler.MatchWidthOrHeight = 0.5f;
        }
        page.nParentSceneNumber = SceneNumberOf(single);
        listPage.Add(page);
        focused = topPage;
        // A page that does not take the focus must not keep the input its template gave it; its per-frame work
        // stays as it was so that its start step still runs when it is opened.
        if (page.raycaster is not null && !ReferenceEquals(page, focused))
        {
            page.raycaster.Enabled = false;
        }
        focused?.Focused(false);
    }

    /// <summary>Opens the tutorial popup as a top page on the tutorial the top bar keeps for the focused screen.</summary>
    public static void SetTutorial() =>
        (AddTopPage(TutorialControl.TemplateName, true) as TutorialControl)?.ShowTutorial(eTutorialKind);

    /// <summary>
    /// True when the back key went down this frame and <paramref name="page"/> has the focus; the press is then
    /// used up, so the page that takes the focus when this one closes does not answer the same press.
    /// </summary>
    public static bool TakeBackKey(UIPage page)
    {
        var input = page.Node.Runtime.Input;
        // An open dropdown list or a shown tooltip takes the press for itself, whichever of the two looks first this
        // frame.
        if (!input.BackPressed || !ReferenceEquals(focused, page) || CustomDropbox.HoldsBackKey(page.Node.Runtime)
            || TooltipScroll.HoldsBackKey(page.Node.Runtime) || Tooltip.HoldsBackKey(page.Node.Runtime))
        {
            return false;
        }
        input.ConsumeBack();
        return true;
    }

    /// <summary>Closes one page; the current root and absent pages are left alone.</summary>
    public static void RemovePopup(UIPage? page, bool isPlay = true, string stringSound = "", bool bRefreshTop = true)
    {
        if (page is null || IsAbsentPage(page) || ReferenceEquals(page, single))
        {
            return;
        }
        if (isPlay)
        {
            PlaySoundOneShot(string.IsNullOrEmpty(stringSound) ? "cancel" : stringSound, 0.15f);
        }
        listPage.Remove(page);
        dictPopupLayerOrder.Remove(page);
        page.Node.Destroy();
        if (bRefreshTop)
        {
            focused = topPage;
            focused?.Focused(false);
        }
    }

    /// <summary>Closes the top page of the current scene; with only the root left nothing happens.</summary>
    public static void RemoveTop(bool isPlay = true, string stringSound = "") => RemovePopup(topPage, isPlay, stringSound, true);

    /// <summary>Parks the popup layer's pages (order 0, hidden from the main camera) and focuses the last other page.</summary>
    public static void OffPopup()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }
        UIPage? candidate = null;
        foreach (var page in listPage)
        {
            if (IsAbsentPage(page))
            {
                continue;
            }
            if (page.Node.Layer == PopupLayer)
            {
                // Parking twice keeps the order recorded first, so a page is never restored to 0.
                dictPopupLayerOrder.TryAdd(page, OrderOf(page));
                if (page.canvas is not null)
                {
                    page.canvas.SortingOrder = 0;
                }
            }
            else
            {
                candidate = page;
            }
        }
        focused = candidate ?? single;
        ShowLayers(camera, aryLayerRemovePopup);
        focused?.Focused(false);
    }

    /// <summary>Restores parked pages to their orders and focuses the top page.</summary>
    public static void OnPopup()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }
        foreach (var (page, order) in dictPopupLayerOrder)
        {
            if (!IsAbsentPage(page) && page.canvas is not null && page.canvas.SortingOrder != order)
            {
                page.canvas.SortingOrder = order;
            }
        }
        focused = topPage;
        dictPopupLayerOrder.Clear();
        ShowLayers(camera, aryLayerFull);
        focused?.Focused(false);
    }

    private static void ShowLayers(Camera camera, string[] layers)
    {
        int mask = LayerMask.GetMask(layers);
        camera.CullingMask = mask;
        UiSystem.For(camera.Node.Runtime).CullingMask = mask;
    }

    private static void SetPageActive(UIPage page, bool active)
    {
        if (page.raycaster is not null)
        {
            page.raycaster.Enabled = active;
        }
        page.Enabled = active;
    }

    private static bool IsAbsentPage(UIPage? page) => page is null || page.IsAbsent;

    private static int OrderOf(UIPage page) => page.canvas?.SortingOrder ?? 0;

    private static int SceneNumberOf(UIMgr? root) => root is null ? -1 : Kaldor.listUIMGR?.IndexOf(root) ?? -1;

    private static void ResetClassState()
    {
        storedSingle = null;
        storedFocused = null;
        listPage = [];
        listOnlyOnePageType = ["PopupBattleInfo", "PopupCardList", "popupRelicInven", "PopupHeroUpgarde"];
        dictPopupLayerOrder = [];
        dictPlayEffectList = new(StringComparer.OrdinalIgnoreCase);
        eTutorialKind = TutorialKinds.eNone;
        LastFocused = null;
        actionAfterStory = null;
        setMissingTemplateLogged = [];
    }
}
