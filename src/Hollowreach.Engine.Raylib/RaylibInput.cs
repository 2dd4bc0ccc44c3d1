using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hollowreach.Engine.Core;
using Raylib_cs;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Hands the window's input to the engine as events. raylib keeps only whether a button is down at each frame,
/// so a press and release between two frames would vanish; where its windowing layer can be reached, this
/// listens to it directly (and passes every call on to raylib), and every press, release, wheel turn, key,
/// key repeat and typed character arrives in order. Elsewhere it compares raylib's state frame by frame.
/// </summary>
internal sealed unsafe class RaylibInput
{
    private const int ButtonCount = 3;
    private const int Release = 0;
    private const int Press = 1;
    private const int Repeat = 2;

    private static readonly string[] HookNames =
    [
        "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetKeyCallback", "glfwSetCharCallback",
    ];

    // The desktop layer calls back into static functions; one window runs at a time, so one target serves.
    private static InputState? target;
    private static IntPtr previousButton, previousScroll, previousKey, previousChar;

    private readonly InputState input;
    private readonly bool[] buttonsDown = new bool[ButtonCount];
    private readonly HashSet<KeyboardKey> keysDown = [];
    private readonly List<KeyboardKey> keysLeft = [];

    public RaylibInput(InputState input, Action<string> log)
    {
        this.input = input;
        Hooked = TryHook(input);
        if (!Hooked)
        {
            log("input: the desktop's input events are out of reach here; the window samples its input once a frame");
        }
    }

    /// <summary>True when events come straight from the desktop layer, none lost between frames.</summary>
    public bool Hooked { get; }

    /// <summary>Called once a frame before the input is polled: without the hook, what changed since the last frame.</summary>
    public void Gather()
    {
        if (!Hooked)
        {
            SampleState();
        }
    }

    public void Unhook()
    {
        if (ReferenceEquals(target, input))
        {
            target = null;
        }
    }

    private static bool TryHook(InputState input)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || NativeSymbols.Find(library, "InitWindow", HookNames) is not { } f)
        {
            return false;
        }
        var window = ((delegate* unmanaged[Cdecl]<IntPtr>)f[0])();
        if (window == IntPtr.Zero)
        {
            return false;
        }
        target = input;
        previousButton = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)f[1])(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
        previousScroll = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)f[2])(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)&OnScroll);
        previousKey = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)f[3])(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)&OnKey);
        previousChar = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)f[4])(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, uint, void>)&OnChar);
        return true;
    }

    // In the real pixels the engine's screen is measured in.
    private static Vector2 MousePosition()
    {
        var m = Raylib_cs.Raylib.GetMousePosition();
        return new Vector2(m.X, m.Y) * RaylibHost.PixelScale();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (previousButton != IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previousButton)(window, button, action, mods);
        }
        if (target is { } input && button is >= 0 and < ButtonCount && action is Press or Release)
        {
            var position = MousePosition();
            input.Enqueue(action == Press ? InputEvent.Down(position, (PointerButton)button) : InputEvent.Up(position, (PointerButton)button));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(IntPtr window, double x, double y)
    {
        if (previousScroll != IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)previousScroll)(window, x, y);
        }
        if (y != 0)
        {
            target?.Enqueue(InputEvent.Wheel((float)y));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        if (previousKey != IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)previousKey)(window, key, scancode, action, mods);
        }
        if (target is { } input && key > 0 && key < InputState.KeyCodeLimit)
        {
            var k = (Key)key;
            input.Enqueue(action switch
            {
                Press => InputEvent.KeyDown(k),
                Repeat => InputEvent.KeyRepeat(k),
                _ => InputEvent.KeyUp(k),
            });
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChar(IntPtr window, uint codepoint)
    {
        if (previousChar != IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, uint, void>)previousChar)(window, codepoint);
        }
        target?.Enqueue(InputEvent.Char((int)codepoint));
    }

    // Without the hook: button and key changes since the last frame, raylib's queues of pressed keys and
    // typed characters, and the wheel.
    private void SampleState()
    {
        var position = MousePosition();
        for (int b = 0; b < ButtonCount; b++)
        {
            bool down = Raylib_cs.Raylib.IsMouseButtonDown((MouseButton)b);
            if (down != buttonsDown[b])
            {
                buttonsDown[b] = down;
                input.Enqueue(down ? InputEvent.Down(position, (PointerButton)b) : InputEvent.Up(position, (PointerButton)b));
            }
        }
        float wheel = Raylib_cs.Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.Enqueue(InputEvent.Wheel(wheel));
        }
        keysLeft.Clear();
        foreach (var key in keysDown)
        {
            if (!Raylib_cs.Raylib.IsKeyDown(key))
            {
                keysLeft.Add(key);
            }
            else if (Raylib_cs.Raylib.IsKeyPressedRepeat(key))
            {
                input.Enqueue(InputEvent.KeyRepeat((Key)key));
            }
        }
        foreach (var key in keysLeft)
        {
            keysDown.Remove(key);
            input.Enqueue(InputEvent.KeyUp((Key)key));
        }
        for (int key = Raylib_cs.Raylib.GetKeyPressed(); key != 0; key = Raylib_cs.Raylib.GetKeyPressed())
        {
            if (key > 0 && key < InputState.KeyCodeLimit && keysDown.Add((KeyboardKey)key))
            {
                input.Enqueue(InputEvent.KeyDown((Key)key));
            }
        }
        for (int c = Raylib_cs.Raylib.GetCharPressed(); c != 0; c = Raylib_cs.Raylib.GetCharPressed())
        {
            input.Enqueue(InputEvent.Char(c));
        }
    }
}
