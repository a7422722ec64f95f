using System.Numerics;

namespace CozyHouse.Engine.Input;

/// <summary>
/// What the backend read from the devices for one frame, and then what the frame delivers. A
/// host fills <see cref="Pointer"/> (live position), <see cref="PointerEvents"/>,
/// <see cref="PointerMoved"/>, <see cref="KeyEvents"/> and the back key; the runtime turns the
/// events into the pointer state of the frame (<see cref="PointerPressed"/>,
/// <see cref="PointerReleased"/>, <see cref="PointerHeld"/>), one transition a frame.
/// Positions are window pixels from the top-left.
/// </summary>
public readonly record struct InputSnapshot
{
    /// <summary>The pointer (mouse or touch), or null when there is none over the window.</summary>
    public Vector2? Pointer { get; init; }
    /// <summary>Presses and releases of the main button since the last frame, in the order they arrived.</summary>
    public IReadOnlyList<PointerEvent>? PointerEvents { get; init; }
    /// <summary>The pointer moved since the last frame (by the user, not by the game).</summary>
    public bool PointerMoved { get; init; }
    /// <summary>Key presses and releases since the last frame, in the order they arrived.</summary>
    public IReadOnlyList<KeyEvent>? KeyEvents { get; init; }
    /// <summary>Delivered: the button is down this frame.</summary>
    public bool PointerHeld { get; init; }
    /// <summary>Delivered: the pointer went down this frame.</summary>
    public bool PointerPressed { get; init; }
    /// <summary>Delivered: the pointer went up this frame.</summary>
    public bool PointerReleased { get; init; }
    public bool BackHeld { get; init; }
    /// <summary>The back key (Escape, the mouse's back button) went up during this frame.</summary>
    public bool BackReleased { get; init; }
    /// <summary>The digit keys (1 to 9, the main row or the number pad) pressed during this frame, in order; empty when none.</summary>
    public string DigitsTyped { get; init; }
    /// <summary>The text typed during this frame as the keyboard's layout gives it, with '\b' for Backspace and '\n' for Enter; empty when none.</summary>
    public string TextTyped { get; init; }
    /// <summary>Input events of the frame; each gets an extra immediate-mode GUI pass.</summary>
    public int EventCount { get; init; }
}

/// <summary>
/// The device state as game scripts read it during a frame. Code of a scene hidden under another
/// scene's clearing camera (a room under its mini-game) reads no pointer and no back key, as it
/// gets no presses: the back key belongs to what is on top.
/// </summary>
public static class Input
{
    static InputSnapshot Now => GameRuntime.Current.InputForContext;

    /// <summary>Whether the scene whose code runs gets input (outside scene code: yes).</summary>
    static bool Reached()
    {
        var runtime = GameRuntime.Current;
        return runtime.Scenes.Context is not { } scene || runtime.Pointer.ScenesTopFirst().Contains(scene);
    }

    public static Vector2 mousePosition => Now.Pointer ?? Vector2.Zero;
    public static bool GetMouseButton => Now.PointerHeld;
    public static bool GetMouseButtonDown => Now.PointerPressed;
    public static bool GetMouseButtonUp => Now.PointerReleased;

    /// <summary>The key is down this frame (it went down this frame or earlier and is not up yet).</summary>
    public static bool GetKey(Key key) => Reached() && GameRuntime.Current.Keys.IsHeld(key);
    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(Key key) => Reached() && GameRuntime.Current.Keys.WentDown(key);
    /// <summary>The key went up this frame.</summary>
    public static bool GetKeyUp(Key key) => Reached() && GameRuntime.Current.Keys.WentUp(key);

    /// <summary>The back key was released during this frame.</summary>
    public static bool backKeyUp => Now.BackReleased && Reached();
    /// <summary>The back key is held down.</summary>
    public static bool backKeyHeld => Now.BackHeld && Reached();
    /// <summary>The digits typed on the keyboard during this frame, in order ("" when none).</summary>
    public static string digitsTyped => Reached() ? Now.DigitsTyped ?? "" : "";
    /// <summary>The text typed during this frame ('\b' Backspace, '\n' Enter; "" when none).</summary>
    public static string textTyped => Reached() ? Now.TextTyped ?? "" : "";
}
