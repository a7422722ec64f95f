using System.Numerics;
using CozyHouse.Engine.Input;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// Reads the mouse (touch arrives as the mouse) and the back key for one frame. raylib keeps no
/// mouse event queue, so a press and release inside one frame is lost; key taps survive
/// through the key queue, which this drains every frame.
/// </summary>
public sealed class RaylibInput
{
    static readonly MouseButton[] BackButtons = [MouseButton.Side, MouseButton.Back];
    static readonly MouseButton[] CountedButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Side, MouseButton.Back];

    public InputSnapshot Read()
    {
        var events = 0;
        var escapeTapped = false;
        var digits = "";
        var text = new System.Text.StringBuilder();
        var enter = false;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            events++;
            if (key == (int)KeyboardKey.Escape) escapeTapped = true;
            if (Digit(key) is { } digit) digits += digit;
            if (key == (int)KeyboardKey.Backspace) text.Append('\b');
            // From the queue, not the key's state: a tap within one frame still counts.
            if (key is (int)KeyboardKey.Enter or (int)KeyboardKey.KpEnter) enter = true;
        }
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            if (ch is (>= 32 and < 0x7F) or (> 0x9F and < 0xD800) or (> 0xDFFF and <= 0x10FFFF)) text.Append(char.ConvertFromUtf32(ch));
        if (enter) text.Append('\n');
        foreach (var button in CountedButtons)
        {
            if (Raylib.IsMouseButtonPressed(button)) events++;
            if (Raylib.IsMouseButtonReleased(button)) events++;
        }
        if (Raylib.GetMouseDelta() != Vector2.Zero) events++;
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

        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        Vector2? pointer = Raylib.IsCursorOnScreen() || held || pressed || released ? Raylib.GetMousePosition() : null;

        return new InputSnapshot
        {
            Pointer = pointer,
            PointerHeld = held,
            PointerPressed = pressed,
            PointerReleased = released,
            BackHeld = backHeld,
            BackReleased = backReleased,
            EventCount = events,
            DigitsTyped = digits,
            TextTyped = text.ToString(),
        };
    }

    /// <summary>The digit 1 to 9 of a key of the main row or the number pad (by position, whatever the layout), else null.</summary>
    static char? Digit(int key) => key switch
    {
        >= (int)KeyboardKey.One and <= (int)KeyboardKey.Nine => (char)('1' + key - (int)KeyboardKey.One),
        >= (int)KeyboardKey.Kp1 and <= (int)KeyboardKey.Kp9 => (char)('1' + key - (int)KeyboardKey.Kp1),
        _ => null,
    };
}
