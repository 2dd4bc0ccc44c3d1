using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;

namespace Hollowreach.FirstScene;

/// <summary>The scene the executable opens on.</summary>
public static class FirstSceneBuilder
{
    public const string SceneName = "0_Start";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneName, Build);

    private static void Build(Scene scene)
    {
        var root = new Node("Backdrop");
        root.AddComponent<Backdrop>();
        new Node("World").AddComponent<WorldShowcase>();
    }
}
