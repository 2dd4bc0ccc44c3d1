using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// A one-action button: a label, a button and an optional image; a tap runs the one stored action. After its
/// text changes it can run a callback once the layout has caught up, so the caller can refit its height.
/// </summary>
public sealed class SimpleAction : FontMgr
{
    public Button? btn;
    public Image? img;
    public Text? text;
    public Action? action;
    public RectTransform? rt;

    /// <summary>The refit waiting for the next fixed step, if one is.</summary>
    public SequenceHandle? _fixHight;

    /// <summary>Unlike other text widgets it keeps the fonts its builder gave it; it only records its rectangle.</summary>
    protected override void Awake() => rt = Node.GetComponent<RectTransform>();

    public SimpleAction Init(Action? acton, string? str, bool bButtonInteractable, bool bImgActiveFalse)
    {
        if (text is not null)
        {
            text.Content = str ?? "";
        }
        if (btn is not null)
        {
            btn.Interactable = bButtonInteractable;
        }
        if (bImgActiveFalse)
        {
            img?.Node.SetActive(false);
        }
        action = acton;
        Node.SetActive(true);
        return this;
    }

    /// <summary>The button's handler.</summary>
    public void DoAction() => action?.Invoke();

    /// <summary>
    /// Shows a new text and runs <paramref name="action"/> after the next fixed step, when the label's layout
    /// reflects it. A refit still waiting is dropped, so only the last of several calls runs its callback.
    /// </summary>
    public void FixTextAndFixHight(string? str, Action? action)
    {
        StopSequence(_fixHight);
        _fixHight = null;
        if (text is null)
        {
            return;
        }
        text.Content = str ?? "";
        // A hidden widget runs no routines; its layout is rebuilt anyway when it is shown.
        if (Node.ActiveInHierarchy)
        {
            _fixHight = StartSequence(FixHeight(action));
        }
    }

    private IEnumerator FixHeight(Action? callback)
    {
        yield return Wait.NextFixedStep();
        _fixHight = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Builds a button of the given size and kind with a centred caption, and an image on its left when <paramref name="icon"/>
    /// is given. Its caption takes the game font when the widget is created, as every text of a font-managed widget does.
    /// </summary>
    public static SimpleAction Create(Node parent, string name, Vector2 size, Sprite? icon = null, ButtonKind kind = ButtonKind.Confirm)
    {
        SimpleAction? widget = null;
        var (button, caption) = UiBuild.Button(parent, name, kind, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f), () => widget?.DoAction());
        caption.FontSize = Theme.ActionCaptionSize;
        caption.Wrap = true;
        Image? image = null;
        if (icon is not null)
        {
            float side = size.Y * 0.7f;
            var iconRt = UiBuild.Place(button.Node, "img", new Vector2(0f, 0.5f), new Vector2(side * 0.7f, 0f), new Vector2(side, side), new Vector2(0.5f, 0.5f));
            image = iconRt.Node.AddComponent(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
            // The caption keeps clear of the image.
            caption.RectTransform.OffsetMin = new Vector2(side * 1.4f, 0f);
        }
        widget = button.Node.AddComponent(new SimpleAction { btn = button, img = image, text = caption });
        return widget;
    }
}
