using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// One quest of the quest list: its icon, its text for the step shown, the gauge and the progress towards that step,
/// and the collect button with the magic stones the step pays. A finished quest is faded and ticked; one failed in
/// this run is crossed.
/// </summary>
public sealed class ScrollItemQuest : FontMgr
{
    public const string TemplateName = "ScrollItemQuest";

    public const float Height = 96f;

    /// <summary>How visible a finished quest's row is.</summary>
    public const float FinishedAlpha = 0.3f;

    public Text? txtName;
    public Text? txtQuestVal;
    public Image? imgQuestRate;
    public Text? txtQuestReward;
    public Button? btnQuestReward;
    public Image? imgQuestIcon;
    public Image? imgMaseog;
    public RectTransform? rtGageMask;
    public CanvasGroup? cg;
    public Image? imgCompleteChk;
    public QuestData? data;
    public int nPlayerStep;

    /// <summary>Every step of the quest is completed.</summary>
    public bool bPlayerComplete => data is not null && nPlayerStep >= data.listMax.Count;

    /// <summary>The quest failed in this run.</summary>
    public bool bQuestFail => data is not null && Kaldor.CheckQuestFail(data.eType);

    /// <summary>The difficulty tag in front of a quest's text, by the lowest difficulty it counts at.</summary>
    public static string DifficultyTag(int nDifficult) => nDifficult switch
    {
        0 => BData.GetStrings("UI0191"),
        >= 1 and <= 5 => BData.GetStrings("UI0192"),
        >= 11 and <= 15 => BData.GetStrings("UI0305") + " 1",
        >= 16 and <= 20 => BData.GetStrings("UI0305") + " 2",
        _ => "",
    };

    /// <summary>Fills the row for quest <paramref name="q"/>, at the step the account has reached.</summary>
    public void InitItem(QuestData q)
    {
        data = q;
        nPlayerStep = Kaldor.GetPlayerQuestCompleteStep(q.eType);
        bool complete = bPlayerComplete;
        int step = complete ? q.listMax.Count - 1 : nPlayerStep;
        int target = q.listMax[step];
        int reward = step < q.listReward.Count ? q.listReward[step] : 0;
        string targetText = NumberFormats.Format(target, "N0");
        SetText(txtName, "[" + DifficultyTag(q.nDifficult) + "] " + q.strDesc.Replace("[V1]", targetText, StringComparison.Ordinal));
        SetText(txtQuestReward, reward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (imgQuestIcon is not null)
        {
            imgQuestIcon.Sprite = ResourceMgr.dictQuestIcon.Find(ContentAssets.QuestIconName(q.eType, target));
        }
        float ratio = complete ? 1f : Kaldor.CheckQuest(q, step);
        if (rtGageMask is not null)
        {
            rtGageMask.AnchorMax = new Vector2(ratio, rtGageMask.AnchorMax.Y);
        }
        string status = complete ? targetText : NumberFormats.Format(Kaldor.GetQuestStatus(q), "N0");
        SetText(txtQuestVal, "(" + status + "/" + targetText + ")");
        if (btnQuestReward is not null)
        {
            btnQuestReward.Interactable = ratio >= 1f;
        }
        if (imgMaseog is not null)
        {
            imgMaseog.Sprite = ResourceMgr.GetEtcSprite(ratio >= 1f ? "maseog" : "maseog_b");
        }
        // A step not reached yet reads muted, so a button that takes no press does not look like one that does.
        if (txtQuestReward is not null)
        {
            txtQuestReward.Color = ratio >= 1f ? Theme.Gold : Theme.TextMuted;
        }
        if (cg is not null)
        {
            cg.Alpha = complete ? FinishedAlpha : 1f;
        }
        if (imgCompleteChk is not null)
        {
            string? mark = complete ? "blushv" : bQuestFail ? "blushx" : null;
            imgCompleteChk.Node.SetActive(mark is not null);
            if (mark is not null)
            {
                imgCompleteChk.Sprite = ResourceMgr.GetEtcSprite(mark);
            }
        }
        Node.SetActive(true);
    }

    /// <summary>The collect button: completes the reached step and rebuilds the whole list.</summary>
    public void CompleteQuest()
    {
        if (data is null || Kaldor.CheckQuest(data, -1) < 1f)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click");
        Kaldor.CompleteQuest(data.eType);
        Node.SetActive(false);
        PopupQuest.single?.RefreshQuestList();
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    /// <summary>The row's widget tree: icon, text over the gauge, and the collect button with the stones.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = new Vector2(0f, Height);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var row = new ScrollItemQuest { cg = rt.Node.AddComponent(new CanvasGroup()) };
        var line = UiBuild.Row(rt, Theme.SpaceM);
        line.Padding = new RectOffset(Theme.SpaceS, Theme.SpaceM, Theme.SpaceS, Theme.SpaceS);
        line.ChildAlignment = TextAnchor.MiddleLeft;

        var icon = RectTransform.Create(nameof(imgQuestIcon), rt.Node);
        UiBuild.Sized(icon.Node, new Vector2(Height - 16f, Height - 16f));
        row.imgQuestIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var mark = UiBuild.Place(icon.Node, nameof(imgCompleteChk), new Vector2(1f, 0f), Vector2.Zero, new Vector2(40f, 40f), new Vector2(0.75f, 0.25f));
        row.imgCompleteChk = mark.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });

        var body = RectTransform.Create("Body", rt.Node);
        UiBuild.Sized(body.Node, new Vector2(620f, Height - 16f));
        var name = UiBuild.Place(body.Node, nameof(txtName), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(620f, 46f), new Vector2(0.5f, 1f));
        row.txtName = name.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
        var bar = UiBuild.Place(body.Node, "Gauge", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(620f, 26f), new Vector2(0.5f, 0f));
        bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var mask = RectTransform.Create(nameof(rtGageMask), bar.Node);
        mask.AnchorMin = Vector2.Zero;
        mask.AnchorMax = Vector2.One;
        mask.OffsetMin = mask.OffsetMax = Vector2.Zero;
        mask.Node.AddComponent<RectMask>();
        row.rtGageMask = mask;
        var fill = UiBuild.Inset(mask.Node, nameof(imgQuestRate), 0f);
        row.imgQuestRate = fill.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Mana, RaycastTarget = false });
        var value = UiBuild.Inset(bar.Node, nameof(txtQuestVal), 0f);
        row.txtQuestVal = value.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow, RaycastTarget = false });

        var (button, caption) = UiBuild.Button(rt.Node, nameof(btnQuestReward), ButtonKind.Confirm, new Vector2(150f, Theme.ButtonHeight), row.CompleteQuest);
        row.btnQuestReward = button;
        var stone = UiBuild.Place(button.Node, nameof(imgMaseog), new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f), new Vector2(32f, 32f), new Vector2(0f, 0.5f));
        row.imgMaseog = stone.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        caption.Node.GetComponent<RectTransform>()!.OffsetMin = new Vector2(Theme.SpaceM + 32f, 0f);
        caption.Node.Name = nameof(txtQuestReward);
        row.txtQuestReward = caption;
        return rt.Node.AddComponent(row).Node;
    }
}
