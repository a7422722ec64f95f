namespace CozyHouse.Engine.Core;

/// <summary>A data component that can be switched off without a lifecycle of its own (renderers, colliders, UI widgets).</summary>
public abstract class Toggleable : Component
{
    bool on = true;

    public bool enabled
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    public bool isActiveAndEnabled => on && !isDestroyed && gameObject.activeInHierarchy && !gameObject.isDestroyed;
}
