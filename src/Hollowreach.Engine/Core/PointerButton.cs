namespace Hollowreach.Engine.Core;

/// <summary>The pointer's buttons; a touch is the left one.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
