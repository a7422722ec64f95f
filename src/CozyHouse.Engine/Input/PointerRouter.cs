using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Input;

/// <summary>
/// Routes the pointer to colliders and UI. A collider gets OnMouseDown when the pointer goes
/// down over it, OnMouseDrag while held and OnMouseUp when it goes up, wherever. A button is
/// selected by a press on it and clicked by a release over it.
/// </summary>
internal sealed class PointerRouter(GameRuntime runtime)
{
    Collider2D? pressedCollider;
    Button? pressedButton;

    public Vector2? Position { get; private set; }

    /// <summary>Presses routed since the start.</summary>
    public long PressesTaken { get; private set; }

    /// <summary>Where the last press went down and the object it reached (a button or collider, else what it landed on), or null before any.</summary>
    public PointerPress? LastPress { get; private set; }

    public void Route(InputSnapshot input)
    {
        Position = input.Pointer;
        if (input.PointerPressed && Position is { } down)
        {
            pressedCollider = ColliderAt(down);
            if (pressedCollider != null) Send(pressedCollider.gameObject, static b => b.RunOnMouseDown());
        }
        else if (input.PointerHeld && pressedCollider != null && !input.PointerReleased)
        {
            Send(pressedCollider.gameObject, static b => b.RunOnMouseDrag());
        }
        if (input.PointerReleased && pressedCollider != null)
        {
            var released = pressedCollider;
            pressedCollider = null;
            Send(released.gameObject, static b => b.RunOnMouseUp());
        }

        if (input.PointerPressed && Position is { } p)
        {
            var hit = runtime.UiRaycast(p);
            var button = hit == null ? null : ButtonOf(hit.gameObject);
            if (pressedButton != null) pressedButton.isPressed = false;
            pressedButton = button is { IsPressable: true } ? button : null;
            if (pressedButton != null) pressedButton.isPressed = true;
            runtime.Events.SetSelectedGameObject(pressedButton?.gameObject);
            PressesTaken++;
            var reached = pressedButton?.gameObject ?? pressedCollider?.gameObject ?? hit?.gameObject;
            LastPress = new PointerPress(p, reached?.name);
        }
        if (input.PointerReleased && pressedButton != null)
        {
            var button = pressedButton;
            pressedButton = null;
            button.isPressed = false;
            runtime.MarkTreeChanged();
            var over = Position is { } up ? runtime.UiRaycast(up) : null;
            if (over != null && ButtonOf(over.gameObject) == button && button.IsPressable)
            {
                var outer = runtime.Scenes.Enter(button.gameObject.scene);
                try { button.onClick.Invoke(); }
                finally { runtime.Scenes.Leave(outer); }
            }
        }
    }

    static Button? ButtonOf(GameObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Button>() is { } b) return b;
            if (t.gameObject.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    /// <summary>The topmost enabled collider under a window point: newest scene first, then highest sorting order, then
    /// latest in tree order; none on a band.</summary>
    internal Collider2D? ColliderAt(Vector2 screen)
    {
        foreach (var scene in ScenesTopFirst())
        {
            var camera = runtime.Cameras.For(scene);
            // The bands beside a fixed-shape view show nothing that can be pressed.
            if (camera == null || !camera.pixelRect.Contains(screen)) continue;
            var world = camera.ScreenToWorldPoint(screen);
            Collider2D? best = null;
            var bestOrder = int.MinValue;
            foreach (var obj in scene.AllObjects())
            {
                if (!obj.activeInHierarchy || obj.isDestroyed) continue;
                foreach (var c in obj.GetComponents<Collider2D>())
                {
                    if (!c.enabled || !c.OverlapPoint(world)) continue;
                    var order = obj.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
                    if (best == null || order >= bestOrder) { best = c; bestOrder = order; }
                }
            }
            if (best != null) return best;
        }
        return null;
    }

    /// <summary>
    /// Scenes that get pointer input, topmost first: the overlay, then game scenes newest first
    /// down to the newest one whose camera clears the screen (scenes under it are hidden), then
    /// the persistent scene if nothing hid it. While paused, only the overlay.
    /// </summary>
    internal IEnumerable<Scene> ScenesTopFirst()
    {
        yield return runtime.Overlay;
        if (runtime.GamePaused) yield break;
        var scenes = runtime.Scenes.AllInDrawOrder().ToList();
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            yield return scenes[i];
            if (Cameras.FirstIn(scenes[i]) is { clearFlags: CameraClearFlags.SolidColor }) yield break;
        }
    }

    /// <summary>Whether a loaded game scene lies under a later one whose camera clears the screen, so it gets no input.</summary>
    internal bool IsCovered(Scene scene)
    {
        var loaded = runtime.Scenes.Loaded;
        for (var i = loaded.Count - 1; i >= 0 && loaded[i] != scene; i--)
            if (Cameras.FirstIn(loaded[i]) is { clearFlags: CameraClearFlags.SolidColor }) return loaded.Contains(scene);
        return false;
    }

    static void Send(GameObject obj, Action<Behaviour> call)
    {
        if (obj.isDestroyed) return;
        foreach (var b in obj.GetComponents<Behaviour>().ToList())
            if (b.isActiveAndEnabled) Lifecycle.Call(b, call, "Pointer event");
    }
}

/// <summary>A press as the router took it: the window point and the name of what it reached (null: nothing).</summary>
public readonly record struct PointerPress(Vector2 At, string? Reached);
