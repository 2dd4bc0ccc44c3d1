namespace Hollowreach.Engine.Core;

/// <summary>
/// Scenes are builders registered by name. Loading is never immediate: a load asked for in one frame is
/// carried out at the start of the next, so whoever asked can still fade, wait or clean up first.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The name of the hidden scene that holds objects kept across loads.</summary>
    public const string KeptSceneName = "KeptAcrossLoads";

    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> pending = new();

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Kept = new Scene(KeptSceneName);
        ActiveScene = new Scene("Untitled");
        loaded.Add(ActiveScene);
    }

    /// <summary>Where new root nodes go.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Objects marked to survive scene loads.</summary>
    public Scene Kept { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Raised after a scene's builder ran.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public Scene? GetLoaded(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public SceneOperation Load(string name) => Enqueue(name, SceneOperationKind.Replace);

    public SceneOperation LoadAdditive(string name) => Enqueue(name, SceneOperationKind.Additive);

    public SceneOperation Unload(string name) => Enqueue(name, SceneOperationKind.Unload);

    public void SetActive(Scene scene)
    {
        if (!loaded.Contains(scene))
        {
            throw new InvalidOperationException($"scene '{scene.Name}' is not loaded");
        }
        ActiveScene = scene;
    }

    /// <summary>Moves a root node (and its subtree) out of its scene so that no load destroys it.</summary>
    public void KeepAcrossLoads(Node node)
    {
        var root = node.Root;
        if (!node.IsAlive || !root.IsAlive)
        {
            return;
        }
        root.Scene?.RemoveRoot(root);
        Kept.AddRoot(root);
    }

    private SceneOperation Enqueue(string name, SceneOperationKind kind)
    {
        if (kind != SceneOperationKind.Unload && !builders.ContainsKey(name))
        {
            throw new KeyNotFoundException($"no scene is registered as '{name}'");
        }
        var op = new SceneOperation(name, kind);
        pending.Enqueue(op);
        return op;
    }

    internal void AdoptRoot(Node node) => ActiveScene.AddRoot(node);

    /// <summary>Carries out the loads asked for before this frame.</summary>
    internal void ProcessPending()
    {
        int count = pending.Count;
        for (int i = 0; i < count; i++)
        {
            var op = pending.Dequeue();
            switch (op.Kind)
            {
                case SceneOperationKind.Replace:
                    foreach (var s in loaded.ToArray())
                    {
                        DestroyScene(s);
                    }
                    op.Scene = Build(op.SceneName, makeActive: true);
                    runtime.Clock.ResetSceneTime();
                    break;
                case SceneOperationKind.Additive:
                    op.Scene = Build(op.SceneName, makeActive: false);
                    break;
                case SceneOperationKind.Unload:
                    var scene = GetLoaded(op.SceneName);
                    if (scene is not null)
                    {
                        DestroyScene(scene);
                        if (ActiveScene == scene)
                        {
                            ActiveScene = loaded.FirstOrDefault() ?? NewEmpty();
                        }
                    }
                    op.Scene = scene;
                    break;
            }
            op.Complete();
        }
    }

    private Scene NewEmpty()
    {
        var s = new Scene("Untitled");
        loaded.Add(s);
        return s;
    }

    private void DestroyScene(Scene s)
    {
        foreach (var root in s.Roots.ToArray())
        {
            runtime.DestroyNow(root);
        }
        s.IsLoaded = false;
        loaded.Remove(s);
    }

    private Scene Build(string name, bool makeActive)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        var previous = ActiveScene;
        ActiveScene = scene;
        try
        {
            builders[name](scene);
        }
        catch (Exception ex)
        {
            runtime.ReportException(ex, $"building scene '{name}'");
        }
        if (!makeActive)
        {
            ActiveScene = previous.IsLoaded ? previous : scene;
        }
        SceneLoaded?.Invoke(scene);
        return scene;
    }
}
