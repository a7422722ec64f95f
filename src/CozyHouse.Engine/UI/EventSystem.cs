using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.UI;

/// <summary>
/// Pointer-over-UI and selection. A press on a button selects it and it stays selected after
/// the click; a press anywhere else (room, empty space, a plain picture) clears the selection,
/// as a touch event system does. Code may also clear it.
/// </summary>
public sealed class EventSystem
{
    internal EventSystem(GameRuntime runtime) => this.runtime = runtime;

    readonly GameRuntime runtime;
    GameObject? selected;

    public static EventSystem current => GameRuntime.Current.Events;

    public GameObject? currentSelectedGameObject => selected is { isDestroyed: false } && selected.activeInHierarchy ? selected : null;

    public void SetSelectedGameObject(GameObject? obj)
    {
        selected = obj;
        runtime.MarkTreeChanged();
    }

    /// <summary>Whether the pointer is over a UI element that catches it.</summary>
    public bool IsPointerOverGameObject() => runtime.Pointer.Position is { } p && runtime.UiRaycast(p) != null;

    /// <summary>Whether the UI element the pointer is over is <paramref name="obj"/> or one of its children.</summary>
    public bool IsPointerOver(GameObject obj)
    {
        if (runtime.Pointer.Position is not { } p || runtime.UiRaycast(p) is not { } hit) return false;
        for (var t = hit.gameObject.transform; t != null; t = t.parent)
            if (t.gameObject == obj) return true;
        return false;
    }
}
