using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>For canvases that are not pages: follows the screen shape as a page's scaler does.</summary>
public sealed class AutoCanvasScaler : Behaviour
{
    public CanvasScaler? canvasScaler;
    public bool isCanvasScaling = true;

    protected override void Start() => canvasScaler = Node.GetComponent<CanvasScaler>();

    protected override void Update()
    {
        if (isCanvasScaling && canvasScaler is not null)
        {
            canvasScaler.MatchWidthOrHeight = 1.5f - (2f * Screen.Height / Screen.Width);
        }
    }
}
