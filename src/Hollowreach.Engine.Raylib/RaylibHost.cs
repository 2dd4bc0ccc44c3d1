using System.Numerics;
using Hollowreach.Engine.Core;
using Raylib_cs;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// The desktop window: measured frame time capped at 0.1 s so a stall does not jump the game forward,
/// the mouse as the pointer, Escape as the back key, and the engine's draw list rendered each frame.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    public const float MaxFrameTime = 0.1f;

    private readonly RaylibTextureCache textures = new();
    private readonly RaylibDrawListRenderer renderer;
    private bool open;

    public RaylibHost(Runtime runtime, string title = "Hollowreach", int width = 1280, int height = 720, int targetFps = 60)
    {
        Runtime = runtime;
        renderer = new RaylibDrawListRenderer(textures);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib_cs.Raylib.InitWindow(width, height, title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window could not be opened (is there a display with OpenGL 3.3?)");
        }
        open = true;
        Raylib_cs.Raylib.SetWindowMinSize(640, 360);
        // Escape is the game's back key; the window closes only through its close button or the game.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        TargetFps = targetFps;
    }

    public Runtime Runtime { get; }

    public int TargetFps
    {
        get => field;
        set
        {
            field = value;
            Raylib_cs.Raylib.SetTargetFPS(value);
        }
    }

    /// <summary>Set by the game to leave the loop at the end of the current frame.</summary>
    public bool QuitRequested { get; set; }

    public int FramesRun { get; private set; }

    /// <summary>Runs frames until the window is closed, quit is asked for, or <paramref name="maxFrames"/> have run.</summary>
    /// <param name="screenshotPath">When set, the last frame is saved there as a PNG.</param>
    public void Run(int? maxFrames = null, string? screenshotPath = null)
    {
        while (!Raylib_cs.Raylib.WindowShouldClose() && !QuitRequested && !Runtime.Device.QuitRequested)
        {
            if (Runtime.Device.TargetFrameRate != TargetFps)
            {
                TargetFps = Runtime.Device.TargetFrameRate;
            }
            bool last = maxFrames is { } m && FramesRun + 1 >= m;
            RunFrame(last ? screenshotPath : null);
            if (last)
            {
                break;
            }
        }
    }

    private void RunFrame(string? screenshotPath)
    {
        Runtime.MakeCurrent();
        float dt = Math.Min(Raylib_cs.Raylib.GetFrameTime(), MaxFrameTime);
        var dpi = Raylib_cs.Raylib.GetWindowScaleDPI();
        Runtime.Input.SetScreen(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), 96f * MathF.Max(1f, dpi.X));
        var mouse = Raylib_cs.Raylib.GetMousePosition();
        Runtime.Input.Poll(new PointerSample(new Vector2(mouse.X, mouse.Y), Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left)),
            HeldKeys(), Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Escape), Raylib_cs.Raylib.GetMouseWheelMove());
        Runtime.FrameExceptions.Clear();
        Runtime.Frame(dt);
        FramesRun++;

        Raylib_cs.Raylib.BeginDrawing();
        var clear = Runtime.DrawList.ClearColor;
        Raylib_cs.Raylib.ClearBackground(new Color(clear.R8, clear.G8, clear.B8, (byte)255));
        renderer.Render(Runtime.DrawList);
        if (screenshotPath is not null)
        {
            SaveScreenshot(screenshotPath);
        }
        Raylib_cs.Raylib.EndDrawing();
    }

    private static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        bool ok = Raylib_cs.Raylib.ExportImage(image, full);
        Raylib_cs.Raylib.UnloadImage(image);
        if (!ok)
        {
            throw new IOException($"the screenshot could not be written to {full}");
        }
    }

    private static readonly (KeyboardKey Key, string Name)[] WatchedKeys =
    [
        (KeyboardKey.Enter, "Enter"), (KeyboardKey.Space, "Space"), (KeyboardKey.Up, "Up"), (KeyboardKey.Down, "Down"),
        (KeyboardKey.Left, "Left"), (KeyboardKey.Right, "Right"), (KeyboardKey.LeftShift, "Shift"), (KeyboardKey.F12, "F12"),
    ];

    private static IEnumerable<string> HeldKeys()
    {
        foreach (var (key, name) in WatchedKeys)
        {
            if (Raylib_cs.Raylib.IsKeyDown(key))
            {
                yield return name;
            }
        }
    }

    public void Dispose()
    {
        if (open)
        {
            textures.Dispose();
            Raylib_cs.Raylib.CloseWindow();
            open = false;
        }
    }
}
