namespace Hollowreach.Engine.Core;

public enum SceneOperationKind
{
    /// <summary>Every loaded scene but the kept objects goes; the new one becomes active.</summary>
    Replace,

    /// <summary>The new scene is loaded beside those already loaded.</summary>
    Additive,

    Unload,
}
