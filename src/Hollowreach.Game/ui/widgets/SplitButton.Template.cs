/*
 * Builds the button's node tree in code and hands its parts to a new SplitButton. Create makes the
 * body, then has Part make three buttons whose anchors are fractions of the body, so they follow
 * its size. The tap handlers reach the component through a captured variable that is filled only
 * once the parts exist. Select starts shown, while cancel, accept and price start hidden until the
 * state or price methods switch them.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The button's parts, built in code: the select part with its price on the left, and the cancel and accept
// parts that share the body in the second state.
public sealed partial class SplitButton
{
    /// <summary>
    /// Builds a button along the bottom edge of <paramref name="parent"/> (a card or a row), in its first state,
    /// in <paramref name="group"/> when one is given.
    /// </summary>
    public static SplitButton Create(Node parent, string name, SplitButtonMgr? group = null)
    {
        var body = RectTransform.Create(name, parent);
        // Declared before the parts because their handlers capture the variable, not its value; a
        // tap before the assignment below does nothing.
        SplitButton? widget = null;
        var (select, selectLabel) = Part(body.Node, "goSelect", ButtonKind.Confirm, Vector2.Zero, Vector2.One, () => widget?.DoSelect());
        // As a child of the select part, the price disappears with it in the second state.
        var price = RectTransform.Create("goPrice", select.Node);
        price.AnchorMin = Vector2.Zero;
        price.AnchorMax = new Vector2(PricedLabelStart, 1f);
        price.OffsetMin = price.OffsetMax = Vector2.Zero;
        var icon = UiBuild.Place(price.Node, "imgPriceIcon", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS, 0f), new Vector2(Theme.PriceIconSize, Theme.PriceIconSize), new Vector2(0f, 0.5f));
        // Neither the icon nor the value takes raycasts, so a tap on the price still reaches the
        // select button.
        var iconImage = icon.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        var valueRt = RectTransform.Create("textPriceValue", price.Node);
        valueRt.Stretch();
        // The value starts after the icon's left margin, its width and a small gap, so the two
        // never overlap.
        valueRt.OffsetMin = new Vector2(Theme.SpaceS + Theme.PriceIconSize + Theme.SpaceXS, 0f);
        var value = valueRt.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });
        price.Node.SetActive(false);
        var (cancel, cancelLabel) = Part(body.Node, "goCancel", ButtonKind.Cancel, Vector2.Zero, new Vector2(0.5f, 1f), () => widget?.DoCancel());
        // Kept in a variable because SetOnAccept clears the accept listeners and must add this
        // same handler back.
        Action acceptWiring = () => widget?.DoAccept();
        var (accept, acceptLabel) = Part(body.Node, "goAccept", ButtonKind.Confirm, new Vector2(0.5f, 0f), Vector2.One, acceptWiring);
        cancel.Node.SetActive(false);
        accept.Node.SetActive(false);
        widget = body.Node.AddComponent(new SplitButton
        {
            rtBody = body,
            goSelects = [select.Node],
            btnSelects = [select],
            textSelects = [selectLabel],
            imgSelects = [select.Node.GetComponent<Image>()],
            goCancel = cancel.Node,
            btnCancel = cancel,
            textCancel = cancelLabel,
            imgCancel = cancel.Node.GetComponent<Image>(),
            goAccept = accept.Node,
            btnAccept = accept,
            textAccept = acceptLabel,
            imgAccept = accept.Node.GetComponent<Image>(),
            imgPriceIcon = iconImage,
            textPriceValue = value,
            goPrice = price.Node,
            mgr = group,
            acceptWiring = acceptWiring,
        });
        // Needs rtBody, set just above; it gives the body its height of 50, which the parts fill.
        widget.InitTransform();
        return widget;
    }

    private static (Button Button, Text Caption) Part(Node body, string name, ButtonKind kind, Vector2 anchorMin, Vector2 anchorMax, Action onClick)
    {
        var (button, caption) = UiBuild.Button(body, name, kind, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, onClick);
        var rt = button.Node.GetComponent<RectTransform>()!;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        // Zero offsets make the part fill its anchor range exactly: cancel from 0 to 0.5 of the
        // width, accept from 0.5 to 1.
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        caption.FontSize = Theme.SmallSize;
        return (button, caption);
    }
}
