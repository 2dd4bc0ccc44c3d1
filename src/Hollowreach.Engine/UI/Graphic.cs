using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Something drawn on a canvas: a colour, whether it takes the pointer, and the drawing itself. Graphics
/// draw in tree order, parents before children, and the last drawn under the pointer is the one hit.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A graphic that is a raycast target takes the pointer even when nothing handles it, so a full-screen
    /// image blocks what lies below.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A multiplier set by controls (press tint, check mark shown or hidden), kept apart from <see cref="Color"/>.</summary>
    public Color TintColor { get; set; } = Color.White;

    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    /// <summary>The nearest canvas above, or none when the graphic is not on a canvas.</summary>
    public Canvas? Canvas => Node.GetComponentInParent<Canvas>();

    internal void DrawInto(DrawList list, in UiDrawArgs args) => OnDraw(list, args);

    /// <summary>Adds the graphic's triangles and one readable record to the frame.</summary>
    protected abstract void OnDraw(DrawList list, in UiDrawArgs args);

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();
}
