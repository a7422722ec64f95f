using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Input;

/// <summary>Where a press reaches an object: the point a finger, the keyboard or a switch presses it at.</summary>
public static class PressPoints
{
    /// <summary>
    /// A point inside the object's collider (else its UI rectangle) where a press reaches it and
    /// nothing else lies on top, nearest its centre; null when no such point is found on a grid
    /// of <paramref name="steps"/> + 1 points a side.
    /// </summary>
    public static Vector2? Find(GameRuntime runtime, GameObject obj, int steps = 12)
    {
        var colliderRect = ObjectBounds.ColliderOnScreen(obj);
        var isCollider = colliderRect != null;
        if ((colliderRect ?? ObjectBounds.OnScreen(obj)) is not { } rect) return null;
        if (Reaches(runtime, obj, rect.center, isCollider)) return rect.center;
        var candidates = new List<Vector2>((steps + 1) * (steps + 1));
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps; j++)
                candidates.Add(new Vector2(rect.x + rect.width * (0.04f + 0.92f * i / steps), rect.y + rect.height * (0.04f + 0.92f * j / steps)));
        var centre = rect.center;
        candidates.Sort((a, b) => Vector2.DistanceSquared(a, centre).CompareTo(Vector2.DistanceSquared(b, centre)));
        foreach (var p in candidates)
            if (Reaches(runtime, obj, p, isCollider)) return p;
        return null;
    }

    /// <summary>Whether a press at the point lands on the object: its collider with no UI on top, or its UI element (or a child of it).</summary>
    public static bool Reaches(GameRuntime runtime, GameObject obj, Vector2 p, bool isCollider)
    {
        var ui = runtime.UiRaycast(p);
        return isCollider ? ui == null && runtime.ColliderAt(p)?.gameObject == obj : ui != null && IsSelfOrChild(ui.gameObject, obj);
    }

    static bool IsSelfOrChild(GameObject hit, GameObject obj)
    {
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.gameObject == obj) return true;
        return false;
    }
}
