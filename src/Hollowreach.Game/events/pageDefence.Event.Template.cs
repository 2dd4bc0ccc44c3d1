using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The event screen's layout: the picture on the left over a darkened copy of it filling the screen, the text in a
// scroll view at the top right and the choice rows in a column under it; the reward detail covers the page. The two
// slot machines wait on their own panel: one long reel across the screen, or three reels standing side by side.
public sealed partial class pageDefence
{
    /// <summary>The event picture's square and the width of the text and rows beside it.</summary>
    public const float EventPictureSize = 460f, EventColumnWidth = 700f;

    /// <summary>The height of the event text's scroll view; it starts under the top bar's icons.</summary>
    public const float EventTextHeight = 236f, EventTextTop = 140f;

    /// <summary>The choices an event has at most, one row each.</summary>
    public const int EventChoiceRows = 3;

    /// <summary>The gap between two choice rows.</summary>
    public const float EventRowSpacing = 8f;

    /// <summary>How the screen-filling copy of the picture is darkened behind the rest.</summary>
    public static readonly Color EventBackdropTint = new(0.25f, 0.25f, 0.28f, 1f);

    /// <summary>The length of the normal machine's window and of each rush reel's, and the rush reels' spacing.</summary>
    public const float NormalReelWindow = 1160f, RushReelWindow = 460f, RushReelPitch = 300f;

    /// <summary>The height of the event name under a reel.</summary>
    public const float SlotNameHeight = 40f;

    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    private static void BuildEventScreen(pageDefence p, Node root)
    {
        var templates = root.Runtime.Templates;
        EventDistItem.RegisterTemplate(templates);
        ScrollItemEventSlotmachine.RegisterTemplate(templates);
        if (p.dataUIActionEvent?.Node is { } panel)
        {
            LayOutEventPictures(p);
            LayOutEventText(p, panel);
            var rows = UiBuild.Place(panel, "EventRows", new Vector2(1f, 0f), new Vector2(-Theme.SpaceXL, Theme.SpaceL),
                new Vector2(EventColumnWidth, (3 * EventDistItem.RowSize.Y) + (2 * EventRowSpacing)), new Vector2(1f, 0f));
            UiBuild.Column(rows, EventRowSpacing, RectOffset.All(0f));
            // Every row an event can need is made with the page, so each gets the page's font with the rest.
            for (int i = 0; i < EventChoiceRows; i++)
            {
                Row0(templates, p.listEventItem, EventDistItem.TemplateName, rows.Node);
            }
            LayOutEventRewardDetail(p);
        }
        if (p.dataUIEventSlotmachine?.Node is { } machines)
        {
            p.popEventSlotmachineNormal = BuildSlotmachine(machines, nameof(p.popEventSlotmachineNormal), 1, vertical: false);
            p.popEventSlotmachineRush = BuildSlotmachine(machines, nameof(p.popEventSlotmachineRush), 3, vertical: true);
        }
    }

    private static void LayOutEventPictures(pageDefence p)
    {
        if (p.imgActionEventBG is { } back)
        {
            back.RectTransform.Stretch();
            back.Color = EventBackdropTint;
            back.Node.SetAsFirstSibling();
        }
        if (p.imgEventImage is { } picture)
        {
            var rt = picture.RectTransform;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
            rt.Pivot = new Vector2(0f, 0.5f);
            rt.AnchoredPosition = new Vector2(Theme.SpaceXL, -TopbarHeight / 2f);
            rt.SizeDelta = new Vector2(EventPictureSize, EventPictureSize);
            picture.Color = Color.White;
            picture.PreserveAspect = true;
        }
    }

    // The longest event text scrolls inside its frame rather than running over the rows.
    private static void LayOutEventText(pageDefence p, Node panel)
    {
        var frame = UiBuild.Place(panel, "EventText", new Vector2(1f, 1f), new Vector2(-Theme.SpaceXL, -EventTextTop),
            new Vector2(EventColumnWidth, EventTextHeight), new Vector2(1f, 1f));
        frame.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var inside = UiBuild.Inset(frame.Node, "EventTextInside", Theme.SpaceM);
        var (viewport, content) = UiBuild.ScrollViewport(inside.Node, 10f);
        UiBuild.Column(content, 0f, RectOffset.All(0f));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        inside.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true, MovementType = MovementType.Clamped });
        if (p.txtEventDesc is { } text)
        {
            text.RectTransform.SetParent(content.Node, worldPositionStays: false);
            text.Alignment = TextAnchor.UpperLeft;
            text.Wrap = true;
            text.RichText = true;
            text.FontSize = Theme.BodySize;
        }
    }

    // The detail covers the page: the reward cards in a row across the middle and the close button under them.
    private static void LayOutEventRewardDetail(pageDefence p)
    {
        if (p.goEventRewardDetail is not { } detail || detail.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        rt.Stretch();
        // The detail lies over the picture, the text and the rows.
        detail.SetAsLastSibling();
        UiBuild.Dim(detail);
        var cards = UiBuild.Place(detail, "EventRewardCards", Mid, new Vector2(0f, 30f),
            new Vector2(1240f, ScrollItemCard.CardSize.Y), Mid);
        UiBuild.Row(cards, Theme.SpaceL);
        var (_, caption) = UiBuild.Button(detail, "btnEventRewardDetailClose", ButtonKind.Cancel, new Vector2(0.5f, 0f),
            new Vector2(0f, 50f), new Vector2(240f, 64f), Mid, p.CloseEventRewardDetail);
        caption.Content = Data.BData.GetStrings("UI0333");
        detail.SetActive(false);
    }

    /// <summary>The reward detail's card 0, made with the page's other large cards, goes into the detail's row.</summary>
    private static void PlaceEventRewardCard(pageDefence p)
    {
        if (p.listEventReward.Count > 0 && p.goEventRewardDetail?.FindDescendant("EventRewardCards") is { } row)
        {
            var card = p.listEventReward[0];
            card.rtTransform?.SetParent(row, worldPositionStays: false);
            UiBuild.Sized(card.Node, ScrollItemCard.CardSize);
        }
    }

    private static PopupEventSlotmachine BuildSlotmachine(Node parent, string name, int reels, bool vertical)
    {
        var root = W.Stretched(parent, name);
        var machine = new PopupEventSlotmachine { bVertical = vertical, trBody = root };
        var templates = parent.Runtime.Templates;
        for (int i = 0; i < reels; i++)
        {
            float x = (i - ((reels - 1) / 2f)) * RushReelPitch;
            var windowSize = vertical ? new Vector2(PopupEventSlotmachine.vecSizeLarge.X + Theme.SpaceL, RushReelWindow)
                : new Vector2(NormalReelWindow, PopupEventSlotmachine.vecSizeLarge.Y + Theme.SpaceL);
            // The reel's group holds its window and the name under it, so a reel without an event hides whole.
            // The rush reels stand below the event points at the top.
            var group = UiBuild.Place(root.Node, "SlotBar" + i, Mid, new Vector2(vertical ? x : 0f, vertical ? -40f : 0f),
                new Vector2(Math.Max(windowSize.X, vertical ? RushReelPitch - Theme.SpaceS : 600f), windowSize.Y + SlotNameHeight + Theme.SpaceM), Mid);
            var body = UiBuild.Place(group.Node, "SlotWindow", new Vector2(0.5f, 1f), Vector2.Zero, windowSize, new Vector2(0.5f, 1f));
            var frame = body.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
            body.Node.AddComponent(new RectMask());
            var bar = new PopupEventSlotmachine.SlotBar { pMachine = machine, goBody = group.Node };
            var button = body.Node.AddComponent(new Button { TargetGraphic = frame, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
            button.OnClick.AddListener(bar.OnClick);
            var icon = templates.Instantiate(ScrollItemEventSlotmachine.TemplateName, body.Node).GetComponent<ScrollItemEventSlotmachine>()!;
            icon.Node.SetActive(false);
            bar.listEventItem.Add(icon);
            var label = UiBuild.Place(group.Node, "textEventName", new Vector2(0.5f, 0f), Vector2.Zero,
                new Vector2(group.SizeDelta.X, SlotNameHeight), new Vector2(0.5f, 0f));
            bar.textEventName = label.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false });
            group.Node.AddComponent(bar);
            machine.listSlotBar.Add(bar);
        }
        root.Node.AddComponent(machine);
        root.Node.SetActive(false);
        return machine;
    }
}
