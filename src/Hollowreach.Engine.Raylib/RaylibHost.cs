using System.Numerics;
using Hollowreach.Engine.Core;
using Raylib_cs;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// The desktop window: measured frame time capped at 0.1 s so a stall does not jump the game forward, the
/// mouse and keyboard as events, Escape as the back key, F11 or Alt+Enter between the window and the full
/// screen, and the engine's draw list rendered each frame. The screen the engine sees is the window's drawing
/// area in real pixels, so on a scaled display the interface is laid out and drawn at its full sharpness.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    public const float MaxFrameTime = 0.1f;

    private readonly RaylibTextureCache textures = new();
    private readonly RaylibDrawListRenderer renderer;
    private readonly RaylibInput input;
    private (int Width, int Height) windowedSize;
    private bool open;

    public RaylibHost(Runtime runtime, string title = "Hollowreach", int targetFps = 60)
    {
        Runtime = runtime;
        renderer = new RaylibDrawListRenderer(textures);
        var settings = WindowSettings.Load(runtime.Preferences);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        Raylib_cs.Raylib.InitWindow(settings.Width, settings.Height, title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window could not be opened (is there a display with OpenGL 3.3?)");
        }
        open = true;
        Raylib_cs.Raylib.SetWindowMinSize(WindowSettings.MinimumWidth, WindowSettings.MinimumHeight);
        // Escape is the game's back key; the window closes only through its close button or the game.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        windowedSize = (settings.Width, settings.Height);
        input = new RaylibInput(runtime.Input, message => runtime.Log?.Info(message));
        if (settings.Fullscreen)
        {
            ToggleFullscreen();
        }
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

    /// <summary>Where the frame being drawn is saved as a PNG; cleared once it is written.</summary>
    public string? PendingScreenshot { get; set; }

    /// <summary>True while the window fills the screen.</summary>
    public bool IsFullscreen { get; private set; }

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
        RememberWindow();
    }

    /// <summary>Between the window (at the size it had before) and the full screen.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            windowedSize = (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        }
        Raylib_cs.Raylib.ToggleBorderlessWindowed();
        IsFullscreen = !IsFullscreen;
        if (!IsFullscreen)
        {
            Raylib_cs.Raylib.SetWindowSize(windowedSize.Width, windowedSize.Height);
        }
        RememberWindow();
    }

    private void RememberWindow()
    {
        var size = IsFullscreen ? windowedSize : (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var now = new WindowSettings(size.Item1, size.Item2, IsFullscreen);
        if (now != WindowSettings.Load(Runtime.Preferences))
        {
            now.Save(Runtime.Preferences);
        }
    }

    private void RunFrame(string? screenshotPath)
    {
        Runtime.MakeCurrent();
        float dt = Math.Min(Raylib_cs.Raylib.GetFrameTime(), MaxFrameTime);
        var scale = PixelScale();
        Runtime.Input.SetScreen(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight(), 96f * scale.X);
        input.Gather();
        var mouse = Raylib_cs.Raylib.GetMousePosition();
        Runtime.Input.Poll(new Vector2(mouse.X, mouse.Y) * scale);
        if (WindowSettings.IsToggleRequested(Runtime.Input))
        {
            ToggleFullscreen();
        }
        Runtime.FrameExceptions.Clear();
        Runtime.Frame(dt);
        FramesRun++;

        Raylib_cs.Raylib.BeginDrawing();
        // The draw list is in real pixels already: raylib's own scaling of a high-density window is undone.
        Rlgl.LoadIdentity();
        var clear = Runtime.DrawList.ClearColor;
        Raylib_cs.Raylib.ClearBackground(new Color(clear.R8, clear.G8, clear.B8, (byte)255));
        renderer.ClipScale = scale;
        renderer.Render(Runtime.DrawList);
        if (screenshotPath is not null)
        {
            SaveScreenshot(screenshotPath);
        }
        if (PendingScreenshot is { } pending)
        {
            PendingScreenshot = null;
            SaveScreenshot(pending);
        }
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>Real pixels per window unit: above 1 on a scaled (high-density) display.</summary>
    internal static Vector2 PixelScale()
    {
        int w = Raylib_cs.Raylib.GetScreenWidth(), h = Raylib_cs.Raylib.GetScreenHeight();
        return w > 0 && h > 0
            ? new Vector2(Raylib_cs.Raylib.GetRenderWidth() / (float)w, Raylib_cs.Raylib.GetRenderHeight() / (float)h)
            : Vector2.One;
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

    public void Dispose()
    {
        if (open)
        {
            input.Unhook();
            textures.Dispose();
            Raylib_cs.Raylib.CloseWindow();
            open = false;
        }
    }
}
