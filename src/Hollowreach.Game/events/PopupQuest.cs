using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The account's quests: each with its progress towards the current step, the magic stones the step pays and a
/// button to collect a reached step; unfinished quests first, finished ones faded after them. Rush runs show the
/// list under a lock, as quests do not move there.
/// </summary>
public sealed partial class PopupQuest : UIPage
{
    public const string TemplateName = "PopupQuest";

    static PopupQuest() => ClassWideState.Register(nameof(PopupQuest), () => single = null);

    /// <summary>The quest list created last; none while it is not open.</summary>
    public static PopupQuest? single;

    public Node? goQuestLock;

    /// <summary>The close button.</summary>
    public Node? goClose;
    public Text? textMaseog;
    public Text? textTitle;

    /// <summary>The pooled quest rows; the list in view hands them to the quests scrolled in.</summary>
    public RowPool<ScrollItemQuest>? listQuest;

    public VirtualList<ScrollItemQuest>? vlQuest;

    /// <summary>The quests listed, in their order.</summary>
    public readonly List<QuestData> listShownQuest = [];

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
        if (vlQuest is not null)
        {
            vlQuest.Bind = (i, row) => row.InitItem(listShownQuest[i]);
        }
    }

    protected override void Start()
    {
        base.Start();
        single = this;
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("UI0047");
        }
        goQuestLock?.SetActive(Kaldor.current.eBattleMode == BattleMode.eRush);
        Kaldor.AutoCompleteQuest();
        RefreshQuestList();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Rebuilds the balance and the rows: active quests in table order, unfinished first, each part by difficulty.</summary>
    public void RefreshQuestList()
    {
        if (textMaseog is not null)
        {
            textMaseog.Content = NumberFormats.Format((double)Kaldor.uMaseog, "N0");
        }
        var active = BData.dictQuest.Values.Where(q => q.isActive).ToList();
        var unfinished = active.Where(q => !IsFinished(q)).OrderBy(q => q.nDifficult);
        var finished = active.Where(IsFinished).OrderBy(q => q.nDifficult);
        listShownQuest.Clear();
        listShownQuest.AddRange(unfinished);
        listShownQuest.AddRange(finished);
        if (vlQuest is not null)
        {
            vlQuest.Count = listShownQuest.Count;
            vlQuest.Refresh();
        }
    }

    /// <summary>Closes the list, the top page.</summary>
    public void OnClose() => UIMgr.RemovePopup(this);

    /// <summary>Every step of the quest is completed.</summary>
    public static bool IsFinished(QuestData q) => Kaldor.GetPlayerQuestCompleteStep(q.eType) >= q.listMax.Count;
}
