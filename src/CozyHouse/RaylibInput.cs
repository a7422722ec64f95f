using System.Numerics;
using CozyHouse.Engine.Input;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// Reads the devices for one frame: the left button's presses and releases as they arrived
/// (<see cref="MouseButtonEvents"/>), the pointer, the keys from raylib's key queue and the back
/// key (Escape, the mouse's back buttons). Without the button callback the presses are read as
/// the state once a frame, where a press and release inside one frame is lost.
/// </summary>
public sealed class RaylibInput
{
    static readonly MouseButton[] BackButtons = [MouseButton.Side, MouseButton.Back];
    static readonly MouseButton[] CountedButtons = [MouseButton.Right, MouseButton.Middle, MouseButton.Side, MouseButton.Back];

    static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Enter] = Key.Return,
        [KeyboardKey.KpEnter] = Key.Return,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.One] = Key.Alpha1,
        [KeyboardKey.Two] = Key.Alpha2,
        [KeyboardKey.Three] = Key.Alpha3,
        [KeyboardKey.Four] = Key.Alpha4,
        [KeyboardKey.Kp1] = Key.Alpha1,
        [KeyboardKey.Kp2] = Key.Alpha2,
        [KeyboardKey.Kp3] = Key.Alpha3,
        [KeyboardKey.Kp4] = Key.Alpha4,
    };

    readonly List<KeyEvent> keyEvents = new();
    readonly List<PointerEvent> fallbackEvents = new();

    public InputSnapshot Read()
    {
        var events = 0;
        var escapeTapped = false;
        keyEvents.Clear();
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var digits = "";
        var text = new System.Text.StringBuilder();
        var enter = false;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            events++;
            var raylibKey = (KeyboardKey)key;
            if (raylibKey == KeyboardKey.Escape) escapeTapped = true;
            if (Digit(key) is { } digit) digits += digit;
            if (raylibKey == KeyboardKey.Backspace) text.Append('\b');
            // From the queue, not the key's state: a tap within one frame still counts.
            if (raylibKey is KeyboardKey.Enter or KeyboardKey.KpEnter) enter = true;
            if (!Keys.TryGetValue(raylibKey, out var mapped)) continue;
            keyEvents.Add(new KeyEvent(mapped, true, shift));
            // Pressed and released inside this frame: the release follows the press.
            if (!Raylib.IsKeyDown(raylibKey)) keyEvents.Add(new KeyEvent(mapped, false));
        }
        foreach (var (raylibKey, mapped) in Keys)
            if (Raylib.IsKeyReleased(raylibKey)) keyEvents.Add(new KeyEvent(mapped, false));
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            if (ch is (>= 32 and < 0x7F) or (> 0x9F and < 0xD800) or (> 0xDFFF and <= 0x10FFFF)) text.Append(char.ConvertFromUtf32(ch));
        if (enter) text.Append('\n');

        var pointerEvents = MouseButtonEvents.Hooked ? MouseButtonEvents.Take() : StateEvents();
        events += pointerEvents.Length;
        foreach (var button in CountedButtons)
        {
            if (Raylib.IsMouseButtonPressed(button)) events++;
            if (Raylib.IsMouseButtonReleased(button)) events++;
        }
        var moved = Raylib.GetMouseDelta() != Vector2.Zero;
        if (moved) events++;
        if (Raylib.GetMouseWheelMove() != 0) events++;

        bool escapeDown = Raylib.IsKeyDown(KeyboardKey.Escape);
        bool escapeUp = Raylib.IsKeyReleased(KeyboardKey.Escape) || (escapeTapped && !escapeDown);
        if (escapeUp) events++;
        var backHeld = escapeDown;
        var backReleased = escapeUp;
        foreach (var button in BackButtons)
        {
            backHeld |= Raylib.IsMouseButtonDown(button);
            backReleased |= Raylib.IsMouseButtonReleased(button);
        }

        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        Vector2? pointer = Raylib.IsCursorOnScreen() || held || pointerEvents.Length > 0 ? Raylib.GetMousePosition() : null;

        return new InputSnapshot
        {
            Pointer = pointer,
            PointerEvents = pointerEvents,
            PointerMoved = moved,
            KeyEvents = keyEvents.ToArray(),
            BackHeld = backHeld,
            BackReleased = backReleased,
            EventCount = events,
            DigitsTyped = digits,
            TextTyped = text.ToString(),
        };
    }

    /// <summary>The left button's change since the last frame, read from its state (only when the callback could not be set).</summary>
    PointerEvent[] StateEvents()
    {
        fallbackEvents.Clear();
        var at = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) fallbackEvents.Add(PointerEvent.Down(at));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) fallbackEvents.Add(PointerEvent.Up(at));
        return fallbackEvents.ToArray();
    }

    /// <summary>The digit 1 to 9 of a key of the main row or the number pad (by position, whatever the layout), else null.</summary>
    static char? Digit(int key) => key switch
    {
        >= (int)KeyboardKey.One and <= (int)KeyboardKey.Nine => (char)('1' + key - (int)KeyboardKey.One),
        >= (int)KeyboardKey.Kp1 and <= (int)KeyboardKey.Kp9 => (char)('1' + key - (int)KeyboardKey.Kp1),
        _ => null,
    };
}
