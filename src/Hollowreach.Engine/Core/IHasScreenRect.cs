using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Core;

/// <summary>Something with a rectangle on the screen (pixels, y down); the headless host clicks its centre.</summary>
public interface IHasScreenRect
{
    Rect ScreenRect { get; }
}
