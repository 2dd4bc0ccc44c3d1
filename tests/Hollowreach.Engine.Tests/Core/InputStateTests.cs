/*
 * Drives InputState through a HeadlessHost: input is queued by calls such as HoldKey or Inject,
 * the next frame takes it in, and the tests then read what that frame reports. Presses, releases,
 * text, wheel and back last for one frame, while held keys and the pointer position carry over.
 * Many tests therefore step a second time with nothing queued, to see the one-frame values clear.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>Keys, repeats and typed text as events, and what a frame adds them up to.</summary>
public class InputStateTests
{
    [Fact]
    public void KeysArePressedHeldRepeatedAndReleasedFrameByFrame()
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;

        host.HoldKey(Key.Down);
        host.Step();
        Assert.True(input.WasKeyPressed(Key.Down));
        Assert.True(input.IsKeyHeld(Key.Down));
        Assert.True(input.WasKeyPressedOrRepeated(Key.Down));

        host.Step();
        Assert.False(input.WasKeyPressed(Key.Down));
        // Holding a key is not a repeat; that takes an event of its own, which RepeatKey queues
        // below.
        Assert.False(input.WasKeyPressedOrRepeated(Key.Down));
        Assert.True(input.IsKeyHeld(Key.Down));

        host.RepeatKey(Key.Down);
        host.Step();
        Assert.False(input.WasKeyPressed(Key.Down));
        Assert.True(input.WasKeyPressedOrRepeated(Key.Down));

        host.ReleaseKey(Key.Down);
        host.Step();
        Assert.True(input.WasKeyReleased(Key.Down));
        Assert.False(input.IsKeyHeld(Key.Down));
        host.Step();
        Assert.False(input.WasKeyReleased(Key.Down));
    }

    [Fact]
    public void AKeyTappedWithinOneFrameIsPressedAndReleasedButNotHeld()
    {
        using var host = new HeadlessHost();
        // No Step is needed afterwards, since PressKey itself carries the down and the up through
        // to the input state.
        host.PressKey(Key.F5);
        Assert.True(host.Runtime.Input.WasKeyPressed(Key.F5));
        Assert.True(host.Runtime.Input.WasKeyReleased(Key.F5));
        Assert.False(host.Runtime.Input.IsKeyHeld(Key.F5));
        Assert.False(host.Runtime.Input.WasKeyPressed(Key.F6));
    }

    /// <summary>
    /// The last case ends in a character outside the basic plane, which a C# string stores as two
    /// UTF-16 units, so one code point has to come back as a pair.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("마왕")]
    [InlineData("魔王😈")]
    public void TypedTextKeepsEveryCharacterInOrder(string typed)
    {
        using var host = new HeadlessHost();
        host.TypeText(typed);
        Assert.Equal(typed, host.Runtime.Input.TextInput);
        host.Step();
        Assert.Equal("", host.Runtime.Input.TextInput);
    }

    [Fact]
    public void BadCharactersAndKeysOutOfRangeAreDropped()
    {
        using var host = new HeadlessHost();
        // 0xD800 is half of a surrogate pair and no character by itself, and -5 is no code point,
        // so of the three only the 'x' reaches TextInput.
        host.Inject(InputEvent.Char(0xD800));
        host.Inject(InputEvent.Char(-5));
        host.Inject(InputEvent.Char('x'));
        host.Inject(InputEvent.KeyDown((Key)9999));
        host.Step();
        Assert.Equal("x", host.Runtime.Input.TextInput);
        Assert.DoesNotContain(host.Runtime.Input.Events, e => e.Kind == InputEventKind.KeyDown);
    }

    [Fact]
    public void EscapeIsTheBackKeyOnceAFrame()
    {
        using var host = new HeadlessHost();
        host.Back();
        Assert.True(host.Runtime.Input.BackPressed);
        // Consuming clears the flag within the same frame, so a later reader in that frame does
        // not act on the same key again.
        host.Runtime.Input.ConsumeBack();
        Assert.False(host.Runtime.Input.BackPressed);
        host.Step();
        Assert.False(host.Runtime.Input.BackPressed);
    }

    [Fact]
    public void WheelNotchesOfAFrameAddUp()
    {
        using var host = new HeadlessHost();
        host.Inject(InputEvent.Wheel(1f));
        host.Inject(InputEvent.Wheel(2f));
        host.Step();
        Assert.Equal(3f, host.Runtime.Input.ScrollDelta);
        host.Step();
        Assert.Equal(0f, host.Runtime.Input.ScrollDelta);
    }

    /// <summary>
    /// Either Alt works with either Enter key. Enter alone, or with Control, does not toggle.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.F11 }, Key.None, true)]
    [InlineData(new[] { Key.LeftAlt }, Key.Enter, true)]
    [InlineData(new[] { Key.RightAlt }, Key.KeypadEnter, true)]
    [InlineData(new Key[0], Key.Enter, false)]
    [InlineData(new[] { Key.LeftControl }, Key.Enter, false)]
    [InlineData(new[] { Key.F10 }, Key.None, false)]
    public void FullscreenIsF11OrAltEnter(Key[] held, Key pressed, bool toggles)
    {
        using var host = new HeadlessHost();
        // The keys are queued in order and taken in by one frame, so Alt is already down when
        // Enter arrives.
        foreach (var key in held)
        {
            host.HoldKey(key);
        }
        if (pressed != Key.None)
        {
            host.HoldKey(pressed);
        }
        host.Step();
        Assert.Equal(toggles, WindowSettings.IsToggleRequested(host.Runtime.Input));
        // The keys are still held here, so the request has to come from the press and not from the
        // held state; otherwise the window would toggle every frame.
        host.Step();
        Assert.False(WindowSettings.IsToggleRequested(host.Runtime.Input));
    }

    [Fact]
    public void PointerPositionAndDeltaFollowTheHost()
    {
        using var host = new HeadlessHost();
        host.MovePointer(new Vector2(10, 20));
        host.Step();
        host.MovePointer(new Vector2(15, 10));
        host.Step();
        Assert.Equal(new Vector2(15, 10), host.Runtime.Input.PointerPosition);
        // The delta is the new position less that of the frame before: 15 - 10 = 5 and 10 - 20 =
        // -10.
        Assert.Equal(new Vector2(5, -10), host.Runtime.Input.PointerDelta);
    }
}
