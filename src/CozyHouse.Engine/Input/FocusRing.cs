using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Input;

/// <summary>Something the focus ring can land on: an object, its bounds on the window and the point a press reaches it at.</summary>
public readonly record struct FocusTarget(GameObject Object, Rect Bounds, Vector2 PressPoint);

/// <summary>
/// The keyboard's and the switch's way to press. Tab and Shift+Tab step through everything
/// pressable on top in reading order (rows top to bottom, each left to right), the arrows go to
/// the nearest target in their direction, and Return or Space press the focused target through
/// the pointer: a press at its press point when the key goes down, the release when it comes up.
/// The ring is hidden until a key is used and hidden again when the mouse moves. With scanning
/// on (one switch) the ring stays shown and steps by itself; Space, Return or a press of the
/// mouse anywhere then presses the focused target.
/// </summary>
internal sealed class FocusRing(GameRuntime runtime)
{
    GameObject? focused;
    /// <summary>Where a press of the keyboard or switch is held down, or null.</summary>
    Vector2? heldAt;
    Key? heldKey;
    bool heldBySwitchPointer;
    double nextStepAt;

    public bool Visible { get; private set; }
    public GameObject? Focused => focused is { isDestroyed: false } f && f.activeInHierarchy ? f : null;

    /// <summary>Seconds between the steps of the scanning ring; 0 = no scanning.</summary>
    public float ScanStep { get; set; }
    public bool Scanning => ScanStep > 0;

    /// <summary>While a key or the switch holds a press, the pointer stays where it pressed.</summary>
    public Vector2? HeldAt => heldAt;

    /// <summary>Handles this frame's keys and, while scanning, turns the mouse's presses into presses of the focused target.</summary>
    public void Handle(InputSnapshot devices, KeyQueue keys, PointerQueue pointer)
    {
        if (devices.PointerMoved && !Scanning && heldAt == null) Visible = false;
        foreach (var e in keys.Taken)
        {
            if (e.Down && BindingFor(e.Key) is { } binding)
            {
                if (binding.press) PressObject(binding.gameObject, pointer, e.Key);
                continue;
            }
            switch (e.Key)
            {
                case Key.Tab when e.Down: Step(e.Shift ? -1 : 1); break;
                case Key.Left when e.Down: Toward(new Vector2(-1, 0)); break;
                case Key.Right when e.Down: Toward(new Vector2(1, 0)); break;
                case Key.Up when e.Down: Toward(new Vector2(0, -1)); break;
                case Key.Down when e.Down: Toward(new Vector2(0, 1)); break;
                case Key.Return or Key.Space when e.Down: PressFocused(pointer, e.Key); break;
                case var _ when !e.Down && heldKey == e.Key: Release(pointer); break;
            }
        }
        foreach (var e in devices.PointerEvents ?? [])
        {
            if (!Scanning) pointer.Add(e);
            else if (e.Action == PointerAction.Down) heldBySwitchPointer |= PressFocused(pointer, null);
            else if (heldBySwitchPointer && heldKey == null) Release(pointer);
        }
        if (Scanning) Scan();
    }

    /// <summary>Scanning: the ring is always shown and moves on by itself, but never while a press is held.</summary>
    void Scan()
    {
        var now = runtime.RealTime;
        if (!Visible || (Focused == null ? now >= nextSearchAt : !StillReachable()))
        {
            Visible = true;
            focused = Targets().FirstOrDefault().Object;
            nextSearchAt = now + SearchInterval;
            nextStepAt = now + ScanStep;
            return;
        }
        if (Focused == null) return;
        if (heldAt != null) nextStepAt = now + ScanStep;
        else if (now >= nextStepAt)
        {
            Step(1);
            nextStepAt = now + ScanStep;
        }
    }

    /// <summary>The next (or previous) target in reading order, wrapping round; the first key press only shows the ring.</summary>
    void Step(int direction)
    {
        var targets = Targets();
        if (!Show(targets)) return;
        var index = targets.FindIndex(t => t.Object == focused);
        if (targets.Count == 0) return;
        index = index < 0 ? 0 : (index + direction + targets.Count) % targets.Count;
        focused = targets[index].Object;
        ResetScanTimer();
    }

    /// <summary>
    /// The nearest target in the direction: first among those level with the focused one (their
    /// bounds overlap it across the direction, as the next key on a row or in a column), else the
    /// nearest ahead, with sideways distance counted double.
    /// </summary>
    void Toward(Vector2 direction)
    {
        var targets = Targets();
        if (!Show(targets)) return;
        var from = targets.Find(t => t.Object == focused);
        if (from.Object == null) return;
        FocusTarget? best = null;
        var bestScore = (Level: false, Score: float.MaxValue);
        foreach (var t in targets)
        {
            if (t.Object == focused) continue;
            var d = t.PressPoint - from.PressPoint;
            var along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            var level = Overlap(from.Bounds, t.Bounds, direction);
            var score = level ? along + across : along + 2 * across;
            if ((level && !bestScore.Level) || (level == bestScore.Level && score < bestScore.Score))
            {
                best = t;
                bestScore = (level, score);
            }
        }
        if (best is { } b) focused = b.Object;
        ResetScanTimer();
    }

    /// <summary>Whether two rectangles overlap across the direction (vertically for Left/Right, horizontally for Up/Down).</summary>
    static bool Overlap(Rect a, Rect b, Vector2 direction) => direction.X != 0
        ? a.y < b.yMax && b.y < a.yMax
        : a.x < b.xMax && b.x < a.xMax;

    /// <summary>
    /// Shows the ring if it was hidden, on the focused target if it is still there, else on the
    /// first; true when it was shown already (so the key may act).
    /// </summary>
    bool Show(List<FocusTarget> targets)
    {
        var wasShown = Visible;
        Visible = true;
        if (!targets.Exists(t => t.Object == focused)) focused = targets.Count > 0 ? targets[0].Object : null;
        return wasShown && focused != null;
    }

    /// <summary>Presses the focused target at its press point; false when the ring was hidden or nothing is focused.</summary>
    bool PressFocused(PointerQueue pointer, Key? key)
    {
        if (heldAt != null) return false;
        var targets = Targets();
        if (!Show(targets)) return false;
        var target = targets.Find(t => t.Object == focused);
        if (target.Object == null) return false;
        Hold(pointer, target.PressPoint, key);
        return true;
    }

    /// <summary>A key bound to an object presses it where a finger would, if it can be pressed now.</summary>
    void PressObject(GameObject obj, PointerQueue pointer, Key key)
    {
        if (heldAt != null || !IsPressable(obj) || PressPoints.Find(runtime, obj, 6) is not { } point) return;
        Hold(pointer, point, key);
    }

    void Hold(PointerQueue pointer, Vector2 at, Key? key)
    {
        heldAt = at;
        heldKey = key;
        pointer.Add(PointerEvent.Down(at));
    }

    /// <summary>The enabled binding of the key in the scenes that get input, topmost first.</summary>
    KeyBinding? BindingFor(Key key)
    {
        foreach (var scene in runtime.Pointer.ScenesTopFirst())
            foreach (var obj in scene.AllObjects())
            {
                if (!obj.activeInHierarchy || obj.isDestroyed) continue;
                foreach (var b in obj.GetComponents<KeyBinding>())
                    if (b.key == key && b.isActiveAndEnabled) return b;
            }
        return null;
    }

    void Release(PointerQueue pointer)
    {
        if (heldAt is { } at) pointer.Add(PointerEvent.Up(at));
        heldAt = null;
        heldKey = null;
        heldBySwitchPointer = false;
        ResetScanTimer();
    }

    void ResetScanTimer() => nextStepAt = runtime.RealTime + ScanStep;

    (GameObject?, bool) lastShown;
    double nextSearchAt;
    /// <summary>With nothing to land on (a loading screen), how often to look again, in seconds.</summary>
    const double SearchInterval = 0.25;

    /// <summary>
    /// Keeps the ring on something that is there: when its target went (a scene changed, a dialog
    /// covered it), the first target takes it. A move of the ring counts as a change of what is drawn.
    /// </summary>
    public void Settle()
    {
        if (Visible && heldAt == null && (Focused == null ? runtime.RealTime >= nextSearchAt : !StillReachable()))
        {
            focused = Targets().FirstOrDefault().Object;
            nextSearchAt = runtime.RealTime + SearchInterval;
            ResetScanTimer();
        }
        var shown = (Focused, Visible);
        if (shown == lastShown) return;
        lastShown = shown;
        runtime.MarkTreeChanged();
    }

    bool StillReachable() => Focused is { } f && IsPressable(f) && PressPoints.Find(runtime, f, 4) != null;

    /// <summary>Everything pressable in the scenes that get the pointer, in reading order.</summary>
    public List<FocusTarget> Targets()
    {
        var found = new List<FocusTarget>();
        foreach (var scene in runtime.Pointer.ScenesTopFirst())
            foreach (var obj in scene.AllObjects())
            {
                if (!obj.activeInHierarchy || obj.isDestroyed || !IsPressable(obj)) continue;
                if (BoundsOf(obj) is not { } bounds || PressPoints.Find(runtime, obj, 6) is not { } point) continue;
                if (!found.Exists(t => t.Object == obj)) found.Add(new FocusTarget(obj, bounds, point));
            }
        return ReadingOrder(found);
    }

    /// <summary>A pressable button, or an enabled collider whose object reacts to the pointer.</summary>
    static bool IsPressable(GameObject obj)
    {
        if (obj.GetComponent<Button>() is { } button) return button.IsPressable && obj.GetComponent<Graphic>() != null;
        if (obj.GetComponent<Collider2D>() is not { enabled: true }) return false;
        foreach (var b in obj.GetComponents<Behaviour>())
            if (b.isActiveAndEnabled && b.HandlesPointer) return true;
        return false;
    }

    /// <summary>The ring's rectangle: a button's, or a collider's within its camera's view.</summary>
    Rect? BoundsOf(GameObject obj)
    {
        if (obj.GetComponent<Button>() != null) return ObjectBounds.OnScreen(obj);
        if (ObjectBounds.ColliderOnScreen(obj) is not { } r || obj.scene is not { } scene || runtime.Cameras.For(scene) is not { } camera) return null;
        return Intersect(r, camera.pixelRect);
    }

    static Rect? Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.x, b.x), y = MathF.Max(a.y, b.y);
        float xMax = MathF.Min(a.xMax, b.xMax), yMax = MathF.Min(a.yMax, b.yMax);
        return xMax > x && yMax > y ? new Rect(x, y, xMax - x, yMax - y) : null;
    }

    /// <summary>
    /// Rows top to bottom, each left to right: a target joins the row of the one above it when
    /// their press points are within half the smaller of their heights.
    /// </summary>
    internal static List<FocusTarget> ReadingOrder(List<FocusTarget> targets)
    {
        var byHeight = targets.OrderBy(t => t.PressPoint.Y).ThenBy(t => t.PressPoint.X).ToList();
        var ordered = new List<FocusTarget>(targets.Count);
        var row = new List<FocusTarget>();
        foreach (var t in byHeight)
        {
            if (row.Count > 0 && MathF.Abs(t.PressPoint.Y - row[0].PressPoint.Y) > MathF.Min(row[0].Bounds.height, t.Bounds.height) / 2)
            {
                ordered.AddRange(row.OrderBy(r => r.PressPoint.X));
                row.Clear();
            }
            row.Add(t);
        }
        ordered.AddRange(row.OrderBy(r => r.PressPoint.X));
        return ordered;
    }

    // ---- drawing ----

    static readonly Sprite Dark = Solid("focus ring dark", 0x10, 0x10, 0x18);
    static readonly Sprite Bright = Solid("focus ring bright", 0xFF, 0xD6, 0x00);

    static Sprite Solid(string key, byte r, byte g, byte b) => new(key, 1, 1, (w, h) =>
    {
        var pixels = new byte[w * h * 4];
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        return pixels;
    })
    { uniform = true };

    /// <summary>
    /// The ring over everything: a bright band between two dark ones, so it shows on light and dark
    /// alike, breathing gently outward and back.
    /// </summary>
    public void Draw(DrawList list)
    {
        if (!Visible || Focused is not { } f || BoundsOf(f) is not { } r) return;
        var scale = MathF.Max(1f, runtime.ScreenHeight / 800f);
        var breath = (2f + 2f * MathF.Sin((float)(runtime.RealTime * Math.PI * 1.6))) * scale;
        var bright = 6f * scale;
        var dark = 3f * scale;
        Band(list, r, breath + dark, dark, Dark);
        Band(list, r, breath + dark + bright, bright, Bright);
        Band(list, r, breath + 2 * dark + bright, dark, Dark);
    }

    /// <summary>A rectangular band of the given width whose inner edge lies <paramref name="outset"/> − width outside the rectangle.</summary>
    static void Band(DrawList list, Rect r, float outset, float width, Sprite sprite)
    {
        var x = r.x - outset;
        var y = r.y - outset;
        var w = r.width + 2 * outset;
        var h = r.height + 2 * outset;
        Bar(list, sprite, new Rect(x, y, w, width));
        Bar(list, sprite, new Rect(x, y + h - width, w, width));
        Bar(list, sprite, new Rect(x, y + width, width, h - 2 * width));
        Bar(list, sprite, new Rect(x + w - width, y + width, width, h - 2 * width));
    }

    static void Bar(DrawList list, Sprite sprite, Rect r) =>
        list.Commands.Add(DrawCommand.ForSprite(sprite, r.center, new Vector2(r.width, r.height), 0, Color.white, null, DrawSpace.Focus));
}
