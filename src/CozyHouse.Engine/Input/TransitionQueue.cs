using System.Numerics;

namespace CozyHouse.Engine.Input;

/// <summary>
/// Presses and releases of the main pointer button wait here until a frame takes them. A frame
/// takes at most one, so a press and release that arrived together reach the game as a press in
/// one frame and the release in the next, and every component that reacts to both sees both.
/// </summary>
internal sealed class PointerQueue
{
    readonly Queue<PointerEvent> pending = new();
    bool held;
    Vector2? lastAt;

    public int Pending => pending.Count;
    public bool Held => held;

    public void Add(PointerEvent e) => pending.Enqueue(e);

    /// <summary>
    /// This frame's pointer: the next waiting transition at its own position, else the live
    /// position the devices report (the last known one while held and the pointer left the window).
    /// </summary>
    public InputSnapshot Take(InputSnapshot devices)
    {
        var pressed = false;
        var released = false;
        var at = devices.Pointer;
        if (pending.TryDequeue(out var e))
        {
            pressed = e.Action == PointerAction.Down;
            released = !pressed;
            held = pressed;
            at = e.Position;
        }
        else if (held && at == null)
        {
            at = lastAt;
        }
        if (at != null) lastAt = at;
        return devices with { Pointer = at, PointerPressed = pressed, PointerReleased = released, PointerHeld = held };
    }
}

/// <summary>
/// The keys' transitions, taken as the pointer's are: at most one per key a frame, in the order
/// they arrived, so a key tapped inside one frame is down in that frame and up in the next.
/// </summary>
internal sealed class KeyQueue
{
    readonly List<KeyEvent> pending = new();
    readonly HashSet<Key> held = new();
    readonly List<KeyEvent> taken = new();

    /// <summary>The transitions this frame took, in order.</summary>
    public IReadOnlyList<KeyEvent> Taken => taken;

    /// <summary>Presses taken since the start, so a script knows when the key it sent has been handled.</summary>
    public long PressesTaken { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key)
    {
        foreach (var e in taken) if (e.Key == key && e.Down) return true;
        return false;
    }

    public bool WentUp(Key key)
    {
        foreach (var e in taken) if (e.Key == key && !e.Down) return true;
        return false;
    }

    public void Take(IReadOnlyList<KeyEvent>? arrived)
    {
        if (arrived != null) pending.AddRange(arrived);
        taken.Clear();
        for (var i = 0; i < pending.Count;)
        {
            var e = pending[i];
            if (taken.Exists(t => t.Key == e.Key)) { i++; continue; }
            // A repeated press of a key already held, or a release of one not held, changes nothing.
            if (e.Down ? held.Add(e.Key) : held.Remove(e.Key))
            {
                taken.Add(e);
                if (e.Down) PressesTaken++;
            }
            pending.RemoveAt(i);
        }
    }
}
