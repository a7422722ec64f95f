using System.Numerics;

namespace CozyHouse.Engine.Input;

public enum PointerAction { Down, Up }

/// <summary>The main pointer button (left mouse button, a touch) went down or up at a window point.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position)
{
    public static PointerEvent Down(Vector2 at) => new(PointerAction.Down, at);
    public static PointerEvent Up(Vector2 at) => new(PointerAction.Up, at);
}

/// <summary>The keys the engine and the game read besides the back key (Escape).</summary>
public enum Key { Tab, Return, Space, Left, Right, Up, Down, Alpha1, Alpha2, Alpha3, Alpha4 }

/// <summary>A key went down or up; <see cref="Shift"/> tells whether a Shift key was held at that moment.</summary>
public readonly record struct KeyEvent(Key Key, bool Down, bool Shift = false);
