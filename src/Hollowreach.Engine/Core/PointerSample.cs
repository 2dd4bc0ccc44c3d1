using System.Numerics;

namespace Hollowreach.Engine.Core;

/// <summary>The pointer as a host saw it this frame: position in screen pixels (y down) and whether it is down.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down);
