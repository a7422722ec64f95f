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
}
