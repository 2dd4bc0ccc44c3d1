using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One reward of the night to take: the battle's gold or souls, a pick of reward cards, a relic, a pick of rare
/// relics, a bundle of relics or of prisoners. Its icon wobbles while it is shown; taking it grants the reward.
/// </summary>
public sealed partial class ScrollItemBattleReward : FontMgr
{
    /// <summary>The row's size in the reward box.</summary>
    public static readonly Vector2 RowSize = new(280f, 64f);

    /// <summary>The icon's swing each way, in degrees, and the share of a swing made per second.</summary>
    public const float WobbleAngle = 5f, WobbleSpeed = 10f;

    /// <summary>The icons of the kinds that have no picture of their own.</summary>
    public const string GoldIcon = "reward1", RareRelicIcon = "reward2", CardIcon = "reward3", SoulIcon = "soul",
        RelicBunchIcon = "RelicPack", PrisonerBunchIcon = "PrisonerPack";

    /// <summary>Those icons, for the asset catalogue.</summary>
    public static readonly string[] Icons = [GoldIcon, RareRelicIcon, CardIcon, SoulIcon, RelicBunchIcon, PrisonerBunchIcon];

    public Image? imgThumb;
    public Text? txtReward;
    public ItemType eType = ItemType.eNone;

    /// <summary>A boxed amount (gold, souls), a boxed relic, a list of relics (a bundle), or nothing.</summary>
    public object? objValue;

    private SequenceHandle? crWobble;

    /// <summary>The reward's value.</summary>
    public object? obj => objValue;

    /// <summary>Fills the row with its kind's icon and label and shows it.</summary>
    public void InitItem(ItemType type, object? value)
    {
        eType = type;
        objValue = value;
        imgThumb?.Node.SetActive(true);
        (Sprite? icon, string label) = type switch
        {
            ItemType.eGold => (ResourceMgr.GetEtcSprite(GoldIcon), Amount(value) + " " + BData.GetStrings("UI0092")),
            ItemType.eBattleReward => (ResourceMgr.GetEtcSprite(CardIcon), BData.GetStrings("UI0093")),
            ItemType.eRelicOne when value is RelicKey relic => (BData.GetRelic(relic).sprite, BData.GetStrings("UI0033") + "<" + BData.GetRelic(relic).strName + ">"),
            ItemType.eRareRelics or ItemType.eRareRelicBunch => (ResourceMgr.GetEtcSprite(RareRelicIcon), BData.GetStrings("UI0032")),
            ItemType.eSoul => (ResourceMgr.GetEtcSprite(SoulIcon), Amount(value)),
            ItemType.eRelicBunch => (ResourceMgr.GetEtcSprite(RelicBunchIcon), BData.GetStrings("ui_relic_bunch")),
            ItemType.ePrisonerBunch => (ResourceMgr.GetEtcSprite(PrisonerBunchIcon), BData.GetStrings("ui_prisoner")),
            _ => (null, ""),
        };
        if (imgThumb is not null)
        {
            imgThumb.Sprite = icon;
            imgThumb.Color = icon is null ? Theme.Accent : Color.White;
        }
        if (txtReward is not null)
        {
            txtReward.Content = label;
            // A picture alone does not say what a row gives: every row names its reward, with the amount where it has one.
            txtReward.Node.SetActive(true);
        }
        Node.SetActive(true);
    }

    private static string Amount(object? value) => NumberFormats.Format((double)(value is int n ? n : 0), "N0");

    protected override void OnEnable()
    {
        base.OnEnable();
        StopSequence(crWobble);
        crWobble = imgThumb is null ? null : StartSequence(Wobble(imgThumb.RectTransform));
    }

    protected override void OnDisable()
    {
        StopSequence(crWobble);
        crWobble = null;
        base.OnDisable();
    }

    // From +5° down to −5° and back, a swing every tenth of a second of real time, for as long as the row is shown.
    private static IEnumerator Wobble(RectTransform icon)
    {
        float t = 0f;
        bool down = true;
        icon.LocalEulerAngles = new Vector3(0f, 0f, WobbleAngle);
        while (true)
        {
            yield return null;
            t = MathF.Min(t + (WobbleSpeed * Time.UnscaledDeltaTime), 1f);
            float swing = 2f * WobbleAngle * t;
            icon.LocalEulerAngles = new Vector3(0f, 0f, down ? WobbleAngle - swing : -WobbleAngle + swing);
            if (t >= 1f)
            {
                t = 0f;
                down = !down;
            }
        }
    }

    /// <summary>The name of the row's template.</summary>
    public const string TemplateName = nameof(ScrollItemBattleReward);

    /// <summary>Registers the row's template; the first registration wins, so every caller may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    // A hidden row: the icon at its left, the label beside it, the whole row a button.
    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        UiBuild.Sized(rt.Node, RowSize);
        var frame = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var row = rt.Node.AddComponent<ScrollItemBattleReward>();
        var button = rt.Node.AddComponent(new Button { TargetGraphic = frame, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        button.OnClick.AddListener(row.OnSelect);
        var icon = UiBuild.Place(rt.Node, nameof(imgThumb), new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(48f, 48f), new Vector2(0.5f, 0.5f));
        row.imgThumb = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var label = UiBuild.Place(rt.Node, nameof(txtReward), new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(RowSize.X - 80f, RowSize.Y), new Vector2(0f, 0.5f));
        row.txtReward = label.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false });
        row.listTexts.Add(row.txtReward);
        row.FontConvert();
        rt.Node.SetActive(false);
        return rt.Node;
    }
}
