using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Runs test code at a chosen step of the frame.</summary>
internal sealed class FrameProbe : Behaviour
{
    public Action? OnUpdate { get; set; }
    public Action? OnLateUpdate { get; set; }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();
}
