namespace Hollowreach.Engine.UI;

/// <summary>How a canvas meets the screen: laid over it, set before a camera, or placed in the world.</summary>
public enum CanvasRenderMode
{
    ScreenSpaceOverlay = 0,
    ScreenSpaceCamera = 1,
    WorldSpace = 2,
}
