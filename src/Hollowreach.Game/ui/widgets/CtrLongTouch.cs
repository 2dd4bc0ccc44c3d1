using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// A button that fires while held: once in the frame of the press, then every time a count of fixed steps
/// reaches the repeat time. The button's own click never fires; every click comes from here.
/// </summary>
public sealed class CtrLongTouch : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool isBtnDown;
    public Button? targetButton;
    public float touchTime;
    public float doubleclick_time = 0.3f;

    protected override void Start()
    {
        targetButton ??= Node.GetComponent<Button>();
        if (targetButton is not null)
        {
            targetButton.Interactable = false;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }
        touchTime = 0f;
        isBtnDown = true;
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        touchTime = 0f;
        isBtnDown = false;
    }

    protected override void Update()
    {
        if (!isBtnDown || targetButton is null || !targetButton.Node.ActiveInHierarchy)
        {
            return;
        }
        if (touchTime == 0f)
        {
            targetButton.OnClick.Invoke();
        }
        // Counted in fixed steps per frame, whatever the frame's real length; the tolerance keeps a sum of
        // float steps from missing the repeat time by a rounding error and costing an extra frame.
        if (touchTime + Time.FixedDeltaTime >= doubleclick_time - 1e-5f)
        {
            touchTime = 0f;
        }
        else
        {
            touchTime += Time.FixedDeltaTime;
        }
    }
}
