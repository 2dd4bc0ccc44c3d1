using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Settings over a whole subtree: its alpha multiplies everything drawn below it, and it can make the
/// subtree let the pointer through or keep its controls from reacting.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha
    {
        get => field;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>When false, nothing below takes the pointer; it falls through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, controls below stay visible and block the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;
}
