/*
 * Records pointer callbacks as text so that tests can compare their order exactly. Tests give
 * several instances the same list, which interleaves the events of different nodes in call order.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared log as "node:event".</summary>
internal sealed class EventLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Without a list passed in, an instance writes to its own.
    /// </summary>
    public List<string> Log { get; init; } = [];

    public void OnPointerDown(PointerEventData eventData) => Add("down");
    public void OnPointerUp(PointerEventData eventData) => Add("up");
    public void OnPointerClick(PointerEventData eventData) => Add("click");
    public void OnPointerEnter(PointerEventData eventData) => Add("enter");
    public void OnPointerExit(PointerEventData eventData) => Add("exit");
    public void OnBeginDrag(PointerEventData eventData) => Add("begin drag");
    public void OnDrag(PointerEventData eventData) => Add("drag");
    public void OnEndDrag(PointerEventData eventData) => Add("end drag");
    /// <summary>
    /// The amount is part of the entry, as in "list:scroll -2".
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Add($"scroll {eventData.ScrollDelta}");

    private void Add(string what) => Log.Add($"{Node.Name}:{what}");
}
