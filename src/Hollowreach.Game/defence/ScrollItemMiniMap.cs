using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// One cell of the mini-map: the task's small icon, dimmed once its row is passed and framed when it is the current
/// cell. A tap marks the cell as the plan for its row (a second tap clears it) and lists what the task leads to; the
/// marked cell's glow swells with the page's pulse while the icon is shown.
/// </summary>
public sealed class ScrollItemMiniMap : Behaviour
{
    public const string TemplateName = "MiniMapItem";

    public static readonly Vector2 CellSize = new(56f, 56f);

    /// <summary>The alpha of a passed row's icons.</summary>
    public const float PassedAlpha = 0.3f;

    /// <summary>The height of a cell's tooltip.</summary>
    public const float TooltipHeight = 350f;

    /// <summary>The icon of a cell the unknown-fate challenge hides.</summary>
    public const string UnknownSprite = "Mini_eUnknown";

    public Image? imgGlow, imgThumb, imgSelectFrame;
    public Button? btn;
    public RectTransform? rt;
    public TaskKey eKey = TaskKey.eNone;
    public bool bBlind;
    public int nX, nY;
    public SequenceHandle? crGlow;

    /// <summary>What a cell's task leads to: the choices its sub-menu offers; none for the other tasks.</summary>
    public static TaskKey[] ChoicesOf(TaskKey eKey) => eKey switch
    {
        TaskKey.eTotalDealer => [TaskKey.eMonsterDealer, TaskKey.eRoomDealer, TaskKey.eEquipmentDealer, TaskKey.eDarkDealer, TaskKey.eAstrologer],
        TaskKey.eDarkDealer => [TaskKey.eConsciousness, TaskKey.eDecadence, TaskKey.eSacrifice],
        // The room exchange joins these outside story mode once it is bought.
        TaskKey.eDungeon => [TaskKey.eRest, TaskKey.eRoomUpgrade, TaskKey.eMonUpgrade, TaskKey.eReadBook, TaskKey.eTorture],
        _ => [],
    };

    /// <summary>Sets the cell up: its task (a dark dealer shows as a general battle without an altar), hidden or not, current, passed.</summary>
    public void Init(TaskKey key, int x, int y, bool blind, bool bNow, bool bPass)
    {
        if (key == TaskKey.eDarkDealer && !Kaldor.bHaveAlter)
        {
            key = TaskKey.eGeneralBattle;
        }
        eKey = key;
        bBlind = blind;
        nX = x;
        nY = y;
        if (key is not TaskKey.eUnDeploy and not TaskKey.eNone)
        {
            imgGlow?.Node.SetActive(true);
            if (imgThumb is not null)
            {
                imgThumb.Sprite = blind ? ResourceMgr.GetEtcSprite(UnknownSprite) : BData.dictAction.GetValueOrDefault(key)?.spriteMini;
                Color c = imgThumb.Color;
                imgThumb.Color = new Color(c.R, c.G, c.B, bPass && !bNow ? PassedAlpha : 1f);
            }
            imgSelectFrame?.Node.SetActive(bNow);
            btn?.Interactable = true;
        }
        else
        {
            imgThumb?.Color = new Color(0f, 0f, 0f, 0f);
            imgSelectFrame?.Node.SetActive(false);
            btn?.Interactable = false;
            imgGlow?.Node.SetActive(false);
        }
        Node.SetActive(true);
    }

    /// <summary>The tap: marks or unmarks the cell as its row's plan, saves the options and, when marked, lists the task.</summary>
    public void OnClick()
    {
        if (!BData.dictAction.TryGetValue(eKey, out ActionData? action))
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        int[] marks = Kaldor.option.aryPreSelectActionCardPos ??= Enumerable.Repeat(-1, SaveManager.TaskTreeRows).ToArray();
        bool marked = marks[nY] != nX;
        marks[nY] = marked ? nX : -1;
        SaveManager.OptionDataSave();
        var (titles, texts) = TooltipLists(action);
        Kaldor.tooltipScroll?.Node.SetActive(false);
        if (marked && rt is not null)
        {
            Kaldor.SetSimpleTooltip(titles, texts, rt, pageDefence.obj?.rtTopBoard, false, null, TooltipHeight, false, true);
        }
    }

    /// <summary>The titles and texts a cell's tooltip lists: the task, then what it leads to, each choice marked " ~ ".</summary>
    public (List<string> Titles, List<string> Texts) TooltipLists(ActionData action)
    {
        if (bBlind)
        {
            return (["???"], [""]);
        }
        List<string> titles = [action.strName], texts = [action.strDesc];
        var shown = ChoicesOf(eKey).ToList();
        if (eKey == TaskKey.eDungeon && Kaldor.current.eBattleMode != BattleMode.eStory && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eRoomExchange))
        {
            shown.Add(TaskKey.eRoomExchange);
        }
        foreach (TaskKey choice in shown)
        {
            ActionData sub = BData.GetAction(choice);
            titles.Add(" ~ " + sub.strName);
            texts.Add(sub.strDesc);
        }
        return (titles, texts);
    }

    /// <summary>The glow's loop: the marked cell swells with the page's pulse, any other keeps its size.</summary>
    public IEnumerator Glow()
    {
        while (true)
        {
            if (imgGlow is not null)
            {
                bool marked = Kaldor.option.aryPreSelectActionCardPos is { } marks && nY >= 0 && nY < marks.Length && marks[nY] == nX;
                float scale = marked ? Kaldor.fMiniMapGlow : 1f;
                imgGlow.RectTransform.LocalScale = new Vector3(scale, scale, 1f);
            }
            yield return null;
        }
    }

    // Every showing starts the loop afresh; hiding stops it.
    protected override void OnEnable()
    {
        StopSequence(crGlow);
        crGlow = StartSequence(Glow());
    }

    protected override void OnDisable()
    {
        StopSequence(crGlow);
        crGlow = null;
    }

    /// <summary>Registers the cell's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = CellSize;
        // The glow lies under the icon at the icon's size: only the marked cell's pulse makes it show round the icon.
        var glow = UiBuild.Inset(root.Node, nameof(imgGlow), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        var thumb = UiBuild.Inset(root.Node, nameof(imgThumb), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, PreserveAspect = true });
        var frame = UiBuild.Inset(root.Node, nameof(imgSelectFrame), -2f).Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, FillCenter = false, Color = Theme.Gold, RaycastTarget = false });
        var button = root.Node.AddComponent(new Button { TargetGraphic = thumb, Colors = Theme.ButtonTints(ButtonKind.Icon) });
        var cell = root.Node.AddComponent(new ScrollItemMiniMap { imgGlow = glow, imgThumb = thumb, imgSelectFrame = frame, btn = button, rt = root });
        button.OnClick.AddListener(cell.OnClick);
        frame.Node.SetActive(false);
        return root.Node;
    }
}
