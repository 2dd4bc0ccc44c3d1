/*
 * Builds the demon king's controls under the battle panel, with BuildPowerPanel running the
 * builders in turn. The gauge, the bar and the toggle come from objects the page already holds,
 * which must exist beforehand; they are placed and styled here. Power buttons, the first buff
 * icon, the description box and the alert box are created here and stored on the page. Positions
 * are in the parent's units with y growing upwards, so numbers in one builder often follow from
 * sizes in another. What is made to be shown later starts inactive.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The demon king's corner of the battle panel, along the bottom of the screen: the mana gauge on the left with his
// buff icons above it, the power bar in the middle, the automatic-power toggle beside it, and the alert banner at
// the top.
public sealed partial class pageDefence
{
    /// <summary>How many power buttons the bar has: a demon king owns at most this many powers.</summary>
    public const int PowerButtonCount = 4;

    /// <summary>
    /// Also the base of the bar's width: with the 16 gap and four buttons, (72 + 16) * 4 = 352.
    /// </summary>
    private const float PowerButtonSize = 72f;

    /// <summary>The object template of one of the demon king's buff icons.</summary>
    public const string MWBuffTemplate = "MWBuffIcon";

    /// <summary>
    /// The power buttons must come before the toggle, which reads the bar's width to place itself
    /// beside it.
    /// </summary>
    private static void BuildPowerPanel(pageDefence p)
    {
        var panel = p.dataUIBattle!.Node;
        BuildManaGauge(p, panel);
        BuildPowerButtons(p, panel);
        BuildAutoToggle(p, panel);
        BuildBuffIcons(p, panel);
        BuildAlert(p, panel);
    }

    /// <summary>
    /// Pins both anchors to one point, so the size is fixed and does not stretch with the parent.
    /// Anchor and pivot (0.5, 0) with position (0, 24) put the bottom edge 24 above the parent's
    /// bottom, centred. Set the parent first, since the anchor is a point of the parent.
    /// </summary>
    private static void Put(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }

    private static void BuildManaGauge(pageDefence p, Node panel)
    {
        // Sits 24 in from the bottom left corner and is 44 high, so its top is at 68; the buff
        // icons start at 76.
        var rt = p.rtManaPanel!;
        Put(rt, Vector2.Zero, new Vector2(24f, 24f), new Vector2(300f, 44f), Vector2.Zero);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        FillBar(p.imgMana!, rt.Node, Theme.Mana, 0f);
        var count = p.textManaCnt!;
        count.Node.SetParent(rt.Node);
        // The pivot is on the right edge here and on the left edge for the total, at the same
        // point 4 left of the centre. The two texts therefore meet there and grow outwards,
        // however many digits they have.
        Put(count.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(-4f, 0f), new Vector2(120f, 40f), new Vector2(1f, 0.5f));
        count.Alignment = TextAnchor.MiddleRight;
        count.Color = Color.White;
        var total = p.textManaTotalCnt!;
        total.Node.SetParent(rt.Node);
        Put(total.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(-4f, 0f), new Vector2(120f, 40f), new Vector2(0f, 0.5f));
        total.Alignment = TextAnchor.MiddleLeft;
        total.Color = Theme.TextMuted;
        // Discards the parameter, which this builder does not need: the gauge is placed where it
        // already hangs.
        _ = panel;
    }

    private static void BuildPowerButtons(pageDefence p, Node panel)
    {
        var rt = p.rtPowerPanel!;
        // Comes to 352 by 108. Four buttons and three gaps use 336 of the width; the 36 beyond the
        // button height leaves room for the cost badges underneath.
        Put(rt, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2((PowerButtonSize + 16f) * PowerButtonCount, PowerButtonSize + 36f), new Vector2(0.5f, 0f));
        // The bar's buttons sit on a row whose anchor the bar moves when the demon king has a single power.
        var row = UiBuild.Place(rt.Node, "PowerRow", new Vector2(0.5f, 0f), new Vector2(-20f, 50f), rt.SizeDelta with { Y = PowerButtonSize }, new Vector2(0.5f, 0.5f));
        UiBuild.Row(row, 16f);
        // All four buttons are made up front and stay hidden until they are activated. They are
        // added to listPower, so a second run on the same page would append four more.
        for (int i = 0; i < PowerButtonCount; i++)
        {
            p.listPower.Add(PowerButton(row.Node, i));
        }
        _ = panel;
    }

    private static PowerElt PowerButton(Node row, int index)
    {
        // The child graphics made in this method turn RaycastTarget off, so that they do not catch
        // taps meant for the button.
        var rt = RectTransform.Create("PowerElt" + index, row);
        rt.SizeDelta = new Vector2(PowerButtonSize, PowerButtonSize);
        UiBuild.Sized(rt.Node, rt.SizeDelta);
        var frame = rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = frame });
        var iconImage = PowerElt.IconOf(rt.Node, 6f);
        // At 84 across it stands out 6 beyond the button on each side.
        var ring = UiBuild.Place(rt.Node, "rtAuto", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PowerButtonSize + 12f, PowerButtonSize + 12f), new Vector2(0.5f, 0.5f));
        ring.Node.AddComponent(new Image { Sprite = Theme.KnobFrame, Type = ImageType.Sliced, Color = Theme.Gold, RaycastTarget = false });
        ring.Node.SetActive(false);
        // Its top edge is pinned 4 below the button's bottom edge, so it hangs outside the button.
        // With the row centred at 50, the button starts at 14 and the badge runs from 10 down to
        // -14, which is still 10 above the bottom of the screen area because the bar itself starts
        // at 24.
        var badge = UiBuild.Place(rt.Node, "goMana", new Vector2(0.5f, 0f), new Vector2(0f, -4f), new Vector2(44f, 24f), new Vector2(0.5f, 1f));
        badge.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        var cost = UiBuild.Label(badge.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        cost.Node.Name = UiBuild.OverflowMarker + "textMana";
        var lockMark = UiBuild.Place(rt.Node, "imgLock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28f, 28f), new Vector2(0.5f, 0.5f));
        var lockImage = lockMark.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, RaycastTarget = false, PreserveAspect = true });
        var item = rt.Node.AddComponent(new PowerElt
        {
            imgPower = iconImage, imgFrame = frame, imgLock = lockImage, bt = button, rtAuto = ring, goMana = badge.Node, textMana = cost,
        });
        // Hooked up last because the handler belongs to the component made just above.
        button.OnClick.AddListener(item.OnClick);
        rt.Node.SetActive(false);
        return item;
    }

    private static void BuildAutoToggle(pageDefence p, Node panel)
    {
        var holder = p.goAutoAtkElt!.GetComponent<RectTransform>()!;
        // Relies on the bar's size being set already: half of 352 is 176, so the holder's left
        // edge lands 200 right of the centre, a gap of 24.
        float barHalf = p.rtPowerPanel!.SizeDelta.X / 2f;
        Put(holder, new Vector2(0.5f, 0f), new Vector2(barHalf + 24f, 40f), new Vector2(150f, 70f), new Vector2(0f, 0f));
        var toggle = p.toggleAutoAtk!;
        toggle.Node.SetParent(holder.Node);
        Put(toggle.Node.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(120f, 32f), new Vector2(0.5f, 0f));
        // The new value is ignored; the page's own handler takes no argument.
        toggle.OnValueChanged.AddListener(_ => p.toggledAutoAtk());
        var knob = p.trToggleAutoAtk!;
        knob.Node.SetParent(toggle.Node);
        // Starts centred. At 56 wide in a 120 track it has 32 free on either side.
        Put(knob, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 28f), new Vector2(0.5f, 0.5f));
        var knobImage = p.imgToggleAutoAtk!;
        knobImage.Node.SetParent(knob.Node);
        // Stretched over the knob after being parented to it, so the image follows wherever the
        // knob moves.
        knobImage.RectTransform.Stretch();
        knobImage.Sprite = Theme.KnobFrame;
        knobImage.Type = ImageType.Sliced;
        foreach (var text in new[] { p.textAutoAtkDesc!, p.textToggleAutoAtk! })
        {
            text.Node.SetParent(holder.Node);
        }
        // The description takes the top 30 of the 70 high holder and the toggle the bottom 32,
        // which leaves 8 between them.
        Put(p.textAutoAtkDesc!.RectTransform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(150f, 30f), new Vector2(0.5f, 1f));
        p.textAutoAtkDesc.FontSize = Theme.SmallSize;
        // Same place and size as the toggle, so this text lies right over the switch.
        Put(p.textToggleAutoAtk!.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(120f, 32f), new Vector2(0.5f, 0f));
        p.textToggleAutoAtk.FontSize = Theme.SmallSize;
        _ = panel;
    }

    private static void BuildBuffIcons(pageDefence p, Node panel)
    {
        var rt = p.rtMWBuffPanel!;
        // Starts 8 above the gauge and ends at 116; the description box starts 8 above that, at
        // 124.
        Put(rt, Vector2.Zero, new Vector2(24f, 76f), new Vector2(300f, 40f), Vector2.Zero);
        var layout = UiBuild.Row(rt, 4f, TextAnchor.MiddleLeft);
        // Icons keep their own width and line up from the left instead of spreading over the row.
        layout.ChildForceExpandWidth = false;
        p.textBuff!.Node.SetActive(false);
        // Further icons are made from the same template as the first.
        var templates = rt.Node.Runtime.Templates;
        // Must be registered before the Instantiate call below, which finds the template by this
        // name.
        templates.Register(MWBuffTemplate, parent => BuffRow(parent!).Node);
        var first = templates.Instantiate(MWBuffTemplate, rt.Node).GetComponent<ScrollItemPlayerBuff>()!;
        first.Node.SetActive(false);
        // Puts the first entry in listMWBuff, which the page needs as the source of further rows.
        p.listMWBuff.Add(first);
        // Hung on the panel rather than in the icon row, so the row's layout does not arrange it
        // as one more icon.
        var desc = UiBuild.Place(panel, nameof(p.itemBuffDesc), Vector2.Zero, new Vector2(24f, 124f), new Vector2(300f, 80f), Vector2.Zero);
        desc.Node.AddComponent(new Image { Sprite = Theme.HelpFrame, Type = ImageType.Sliced, RaycastTarget = false });
        // The name takes 8 to 32 from the top and the text 36 to 76, inside a box 80 high.
        var name = UiBuild.Place(desc.Node, "txtName", new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(280f, 24f), new Vector2(0.5f, 1f));
        var body = UiBuild.Place(desc.Node, "txtDesc", new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(280f, 40f), new Vector2(0.5f, 1f));
        p.itemBuffDesc = desc.Node.AddComponent(new TooltipItem
        {
            txtName = name.Node.AddComponent(new Text { FontSize = Theme.BodySize, Color = Theme.TextMain, RaycastTarget = false }),
            txtDesc = body.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Color = Theme.TextMain, RaycastTarget = false }),
        });
        desc.Node.SetActive(false);
    }

    // The row template: every further icon is a copy of it.
    private static ScrollItemPlayerBuff BuffRow(Node parent)
    {
        var rt = RectTransform.Create("MWBuff", parent);
        rt.SizeDelta = new Vector2(36f, 36f);
        UiBuild.Sized(rt.Node, rt.SizeDelta);
        // This background is the one graphic of the row left open to taps; icon, mark and count
        // let them through.
        var back = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = back });
        var icon = RectTransform.Create("imgBuffIcon", rt.Node);
        icon.Stretch();
        var iconImage = icon.Node.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        var pick = RectTransform.Create("imgPick", rt.Node);
        pick.Stretch();
        var pickImage = pick.Node.AddComponent(new Image { Sprite = Theme.KnobFrame, Type = ImageType.Sliced, Color = Theme.Gold, RaycastTarget = false });
        // The selection mark stays off until the icon is tapped or a refresh marks it.
        pick.Node.SetActive(false);
        var count = UiBuild.Place(rt.Node, UiBuild.OverflowMarker + "textBuffCnt", new Vector2(1f, 0f), Vector2.Zero, new Vector2(36f, 16f), new Vector2(1f, 0f));
        var countText = count.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.LowerRight, Color = Color.White, RaycastTarget = false });
        var row = rt.Node.AddComponent(new ScrollItemPlayerBuff { imgBuffIcon = iconImage, imgPick = pickImage, textBuffCnt = countText });
        // Looks up the current page at the moment of the tap, so a tap with no page does nothing.
        // It passes on this very row, which is why it is added after the component exists.
        button.OnClick.AddListener(() => pageDefence.obj?.SelectMWBuff(row));
        return row;
    }

    private static void BuildAlert(pageDefence p, Node panel)
    {
        // The top edge is 80 below the top bar; the negative y leads down from the panel's top.
        var rt = UiBuild.Place(panel, nameof(p.AlertBox), new Vector2(0.5f, 1f), new Vector2(0f, -TopbarHeight - 80f), new Vector2(600f, 112f), new Vector2(0.5f, 1f));
        // Keeps the banner from catching taps meant for what lies beneath it.
        var group = rt.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var back = rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var msg = UiBuild.Place(rt.Node, "txtAlertMsg", new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(540f, 30f), new Vector2(0.5f, 1f));
        // Runs from 40 to 106 in a box 112 high, just under the message, which ends at 38.
        var desc = UiBuild.Place(rt.Node, "txtAlertDesc", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(580f, 66f), new Vector2(0.5f, 1f));
        p.AlertBox = rt.Node.AddComponent(new AlertBox
        {
            cg = group,
            backImage = back,
            defaultSprite = Theme.PanelFrame,
            skillSprite = Theme.HelpFrame,
            isShaked = true,
            txtAlertMsg = msg.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Color.White, RaycastTarget = false }),
            txtAlertDesc = desc.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.UpperCenter, Color = Theme.TextMain, RaycastTarget = false }),
        });
        rt.Node.SetActive(false);
    }
}
