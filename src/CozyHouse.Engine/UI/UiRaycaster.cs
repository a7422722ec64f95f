using System.Numerics;
using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.UI;

/// <summary>
/// Finds the UI element under a window point: scenes as the pointer reaches them (topmost
/// first), in each its canvases from the highest sorting order down, in each canvas the last
/// raycast target in tree order that contains the point. A point on a band beside the canvas
/// hits nothing of it, even an element that reaches past the canvas edge (a hidden decor bar).
/// </summary>
internal sealed class UiRaycaster(GameRuntime runtime)
{
    readonly List<Canvas> canvases = new();

    public Graphic? Raycast(Vector2 screen)
    {
        foreach (var scene in runtime.Pointer.ScenesTopFirst())
        {
            canvases.Clear();
            foreach (var obj in scene.AllObjects())
                if (obj.activeInHierarchy && !obj.isDestroyed && obj.GetComponent<Canvas>() is { enabled: true } c) canvases.Add(c);
            // Stable, so canvases of one order keep their tree order.
            foreach (var canvas in canvases.OrderByDescending(c => c.sortingOrder).ToList())
            {
                if (!canvas.pixelRect.Contains(screen)) continue;
                var point = canvas.ScreenToCanvas(screen);
                Graphic? hit = null;
                foreach (var obj in canvas.transform.SelfAndDescendants())
                {
                    if (!obj.activeInHierarchy || obj.isDestroyed) continue;
                    foreach (var g in obj.GetComponents<Graphic>())
                        if (g.enabled && g.raycastTarget && g.CanvasRect.Contains(point)) hit = g;
                }
                if (hit != null) return hit;
            }
        }
        return null;
    }
}
