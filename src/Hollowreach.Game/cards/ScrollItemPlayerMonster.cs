using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// An icon row for one owned monster: its picture in the look the player chose, the new mark and the selection
/// mark. The placement list takes these from its pool; a tap makes the row's monster the one a room tap places and
/// redraws the list, so only that row stays marked.
/// </summary>
public sealed class ScrollItemPlayerMonster : FontMgr
{
    public const string TemplateName = "PlayerMonsterItem";

    public static readonly Vector2 RowSize = new(100f, 100f);

    public Image? imgGetNew, imgMonIcon, imgFrame;
    public Node? goSelect;
    public PlayerMonsterData? data;

    /// <summary>The row's place in the page's list of unplaced monsters.</summary>
    public int pos;

    public FilterMgr? mgrFilter;
    public bool bClickFlag;

    /// <summary>The unit kind of a row filled from its definition alone.</summary>
    public UnitData? dataUnit;

    /// <summary>How many of the monster the row stands for, where a screen counts them.</summary>
    public Text? textCount;

    public SequenceHandle? cr;

    /// <summary>What a tap on the row runs on the screens that give one.</summary>
    public Action? action;

    protected override void Awake()
    {
        textCount?.Node.SetActive(false);
        base.Awake();
    }

    /// <summary>An empty slot: the row shows without its icon and frame.</summary>
    public void ItemActive()
    {
        Node.SetActive(true);
        imgMonIcon?.Node.SetActive(false);
        imgFrame?.Node.SetActive(false);
    }

    /// <summary>Fills the row from a unit kind alone, with no tap of its own.</summary>
    public void InitSimple(UnitData unit)
    {
        dataUnit = unit;
        ShowIcon(unit.sID);
        action = null;
        Node.SetActive(true);
    }

    /// <summary>Shows the count as "x" and the number.</summary>
    public void SetCount(int nCount)
    {
        if (textCount is not null)
        {
            textCount.Content = "x" + NumberFormats.Format(nCount, "N0");
            textCount.Node.SetActive(true);
        }
    }

    public void SetAction(Action act) => action = act;

    public void DoAction() => action?.Invoke();

    /// <summary>Selected: the mark follows, and a selected row shows its monster on the page's left side card.</summary>
    public bool isClick
    {
        get => bClickFlag;
        set
        {
            bClickFlag = value;
            goSelect?.SetActive(value);
            if (value && pageDefence.obj is { } page)
            {
                page.SettingSideCard(ItemType.ePlayerMonster, data, mgrFilter, 10f, "LEFT");
            }
        }
    }

    /// <summary>Fills the row with a monster, its place in the list and the list's filter, and shows it.</summary>
    public void InitItem(PlayerMonsterData monster, int nPos, FilterMgr? filter)
    {
        data = monster;
        pos = nPos;
        mgrFilter = filter;
        ShowIcon(monster.sID);
        imgGetNew?.Node.SetActive(monster.nGetDay == Kaldor.current.nDay);
        Node.SetActive(true);
    }

    // The icon in the look the player chose for the unit: a fallen hero's, a skin's, or the unit's own.
    private void ShowIcon(short sID)
    {
        if (imgMonIcon is not null)
        {
            imgMonIcon.Node.SetActive(true);
            imgMonIcon.Sprite = BData.dictUnit.TryGetValue(sID, out var unit) ? unit.imgSkinIcon : null;
        }
        imgFrame?.Node.SetActive(true);
    }

    /// <summary>Makes the row's monster the one a room tap places; with <paramref name="bRefresh"/> the list is sorted again.</summary>
    public void SetBattleDisposition(bool bRefresh)
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        page.nSelectBatchMonsterPos = pos;
        UIMgr.PlaySoundOneShot("click", 0.15f);
        isClick = true;
        if (bRefresh)
        {
            page.RefreshBatchMonsterListSort(false);
        }
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        var node = rt.Node;
        var frame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var icon = UiBuild.Inset(node, nameof(imgMonIcon), Theme.SpaceS).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var select = UiBuild.Inset(node, nameof(goSelect), -Theme.SpaceXS);
        select.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold.WithAlpha(0.35f), RaycastTarget = false });
        var mark = UiBuild.Place(node, nameof(imgGetNew), new Vector2(1f, 1f), Vector2.Zero, new Vector2(24f, 24f), new Vector2(1f, 1f));
        var newMark = mark.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        var count = UiBuild.Place(node, nameof(textCount), new Vector2(1f, 0f), new Vector2(-Theme.SpaceXS, Theme.SpaceXS), new Vector2(60f, 24f), new Vector2(1f, 0f))
            .Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.LowerRight, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow, Wrap = false, RaycastTarget = false });
        var row = node.AddComponent(new ScrollItemPlayerMonster { imgFrame = frame, imgMonIcon = icon, goSelect = select.Node, imgGetNew = newMark, textCount = count });
        node.AddComponent(new Button { TargetGraphic = frame, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(() => row.SetBattleDisposition(true));
        select.Node.SetActive(false);
        mark.Node.SetActive(false);
        return node;
    }
}
