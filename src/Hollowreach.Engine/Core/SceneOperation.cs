namespace Hollowreach.Engine.Core;

/// <summary>A scene load or unload in flight; a sequence can yield it to wait until it is done.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, SceneOperationKind kind)
    {
        SceneName = sceneName;
        Kind = kind;
    }

    public string SceneName { get; }
    public SceneOperationKind Kind { get; }
    public bool IsDone { get; internal set; }
    public Scene? Scene { get; internal set; }

    /// <summary>Runs when the operation completes (after the scene's builder ran).</summary>
    public event Action<SceneOperation>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
