using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Sizes its own rectangle, per axis, to the preferred size of its node: the text's preferred width or
/// height, or the total its layout group asks for. The anchors stay as they are; a rectangle that
/// grows does so around its pivot.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    private FitMode horizontalFit;
    private FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set => Set(ref horizontalFit, value);
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set => Set(ref verticalFit, value);
    }

    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    internal void SetLayout(int axis)
    {
        if ((axis == 0 ? horizontalFit : verticalFit) != FitMode.PreferredSize)
        {
            return;
        }
        var rect = RectTransform;
        rect.SetSizeWithCurrentAnchors((RectAxis)axis, LayoutUtility.Get(rect, LayoutSize.Preferred, axis));
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    private void Set(ref FitMode field, FitMode value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        MarkDirty();
    }

    private void MarkDirty() => NodeOrNull?.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
