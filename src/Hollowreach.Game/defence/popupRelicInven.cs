using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The relic inventory: every relic the run holds, in the order the run gained them, each with its count or its
/// progress. It is filled once when it opens and does not follow later changes; only one can be open.
/// </summary>
public sealed partial class popupRelicInven : UIPage
{
    public const string TemplateName = "PopupRelicInven";

    static popupRelicInven() => ClassWideState.Register(nameof(popupRelicInven), () => single = null);

    /// <summary>The inventory opened last.</summary>
    public static popupRelicInven? single;

    public RectTransform? rt;
    public Text? txtTitle;

    /// <summary>The relic rows; row 0 comes with the page.</summary>
    public List<TopRelicElt> listRelicItem = [];

    /// <summary>True while the inventory is the focused page.</summary>
    public bool isFocusedMain => ReferenceEquals(UIMgr.focused, this);

    /// <summary>A free row, shown: the first one not on screen, else a copy of row 0 beside it.</summary>
    public TopRelicElt nextTopRelic
    {
        get
        {
            var row = PooledRows.FirstFree(listRelicItem, inHierarchy: true);
            if (row is null)
            {
                var first = listRelicItem[0];
                row = PooledRows.Copy(first, first.Node.Parent);
                var rect = row.Node.GetComponent<RectTransform>()!;
                rect.LocalPosition = System.Numerics.Vector3.Zero;
                rect.LocalScale = System.Numerics.Vector3.One;
                row.popupMain = this;
                listRelicItem.Add(row);
            }
            row.Node.SetActive(true);
            return row;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
        // The top bar shows no header of its own over the inventory, which carries its title.
        strTopbarName = "";
        if (txtTitle is not null)
        {
            txtTitle.Content = BData.GetStrings("UI0200");
        }
    }

    protected override void Start()
    {
        base.Start();
        foreach (var row in listRelicItem)
        {
            row.Node.SetActive(false);
        }
        foreach (var (key, count) in Kaldor.current.dictRelic)
        {
            nextTopRelic.SetRelic(key, count, false);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Unselects every row.</summary>
    public void resetRelicList()
    {
        foreach (var row in listRelicItem)
        {
            row.isClick = false;
        }
    }

    /// <summary>Closes the inventory, the top page.</summary>
    public void OnClose() => UIMgr.RemoveTop();
}
