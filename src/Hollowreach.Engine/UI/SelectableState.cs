/*
 * Names the state a control shows; `Selectable` tests Disabled, Pressed, Selected, then
 * Highlighted.
 */
namespace Hollowreach.Engine.UI;

public enum SelectableState
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
    Selected = 3,
    Disabled = 4,
}
