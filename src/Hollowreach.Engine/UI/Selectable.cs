using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// The base of every control: whether it reacts, the state it shows (normal, highlighted, pressed,
/// selected, disabled) and the tint its target graphic takes in each, faded on the interface clock.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeElapsed;
    private Graphic? tinted;

    /// <summary>The control's own switch; groups above can also turn it off (<see cref="IsInteractable"/>).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state's tint; by default the first graphic on the same node.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Own flag on, and every canvas group above lets its controls react.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable)
            {
                return false;
            }
            for (var n = NodeOrNull; n is not null; n = n.Parent)
            {
                // Read every frame by each control's tint; walked by index so that it allocates nothing.
                var components = n.Components;
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i] is CanvasGroup g && g.IsActiveAndEnabled && !g.Interactable)
                    {
                        return false;
                    }
                }
            }
            return true;
        }
    }

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public SelectableState CurrentState
    {
        get
        {
            if (!IsInteractable)
            {
                return SelectableState.Disabled;
            }
            if (IsPointerDown && IsPointerInside)
            {
                return SelectableState.Pressed;
            }
            if (UiSystem.For(Node.Runtime).Selected == Node)
            {
                return SelectableState.Selected;
            }
            return IsPointerInside ? SelectableState.Highlighted : SelectableState.Normal;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }
        IsPointerDown = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        RefreshTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        RefreshTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        RefreshTint();
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void Awake() => TargetGraphic ??= Node.GetComponent<Graphic>();

    protected override void OnEnable() => RefreshTint(instant: true);

    protected override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        if (TargetGraphic is { } g)
        {
            g.TintColor = Color.White;
        }
        tinted = null;
    }

    /// <summary>States also change without an event (a group switched off), so the tint is checked every frame.</summary>
    protected override void LateUpdate()
    {
        RefreshTint();
        if (TargetGraphic is not { } g)
        {
            return;
        }
        float duration = Colors.FadeDuration;
        fadeElapsed += Node.Runtime.Clock.UnscaledDeltaTime;
        g.TintColor = duration <= 0f ? fadeTo : Color.Lerp(fadeFrom, fadeTo, fadeElapsed / duration);
    }

    /// <summary>Starts the fade to the current state's tint when the target changed (at once when asked or fading is off).</summary>
    private void RefreshTint(bool instant = false)
    {
        if (TargetGraphic is not { } g)
        {
            return;
        }
        var target = Colors.For(CurrentState);
        if (!ReferenceEquals(tinted, g))
        {
            tinted = g;
            instant = true;
        }
        else if (target == fadeTo)
        {
            return;
        }
        fadeFrom = instant ? target : g.TintColor;
        fadeTo = target;
        fadeElapsed = 0f;
        if (instant || Colors.FadeDuration <= 0f)
        {
            g.TintColor = target;
        }
    }
}
