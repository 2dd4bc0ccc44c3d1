/*
 * Registers the opening scene by name and, when that scene is built, creates its backdrop, world,
 * title, widgets and pages. Register loads the font once and the scene callback captures it, so
 * each build reuses the same result.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.World;

namespace Hollowreach.FirstScene;

/// <summary>The scene the executable opens on.</summary>
public static class FirstSceneBuilder
{
    public const string SceneName = "0_Start";

    /// <summary>The font shipped with the game, relative to the content folder.</summary>
    public const string BundledFont = "assets/fonts/NotoSansCJKkr-Regular.otf";

    public static void Register(Runtime runtime, string contentDirectory)
    {
        FontChain? font = null;
        string path = Path.Combine(contentDirectory, BundledFont);
        // Read, format and access failures are logged and leave the font null, and the scene is
        // still registered. Another exception type leaves Register before that.
        try
        {
            font = new FontChain("game", Font.Load(path));
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            runtime.Log?.Error($"the game font could not be read from {path}; texts are hidden", ex);
        }
        runtime.Scenes.Register(SceneName, _ => Build(runtime, font));
    }

    private static void Build(Runtime runtime, FontChain? font)
    {
        new Node("Backdrop").AddComponent<Backdrop>();
        new Node("World").AddComponent<WorldShowcase>();
        new Node("Title").AddComponent(new TitleText { Font = font });
        UiShowcase.Build(font);
        PageShowcase.Build(runtime, font);
    }
}
