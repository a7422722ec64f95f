using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.UI;

/// <summary>The click event of a button: listeners run in the order they were added.</summary>
public sealed class ButtonClickedEvent
{
    readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Error($"Button listener failed: {e}"); }
        }
    }

    internal ButtonClickedEvent Copy()
    {
        var copy = new ButtonClickedEvent();
        copy.listeners.AddRange(listeners);
        return copy;
    }
}

/// <summary>
/// A pressable UI element. Its rectangle is the <see cref="Graphic"/> on the same object.
/// A press on it selects it (it stays selected after the click); a release over it clicks it.
/// While pressed or disabled its graphic is drawn with the matching tint.
/// </summary>
public sealed class Button : Toggleable
{
    public ButtonClickedEvent onClick { get; private set; } = new();
    public bool interactable { get; set; } = true;
    public Color pressedTint { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    /// <summary>Opaque, so a disabled button under a dim stays a solid card and shows nothing behind it.</summary>
    public Color disabledTint { get; set; } = new(0.62f, 0.62f, 0.62f, 1f);

    /// <summary>Enabled, active and interactable: a press would act.</summary>
    public bool IsPressable => interactable && isActiveAndEnabled;

    internal bool isPressed;

    internal override Component CloneForCopy()
    {
        var copy = (Button)base.CloneForCopy();
        copy.onClick = onClick.Copy();
        copy.isPressed = false;
        return copy;
    }

    /// <summary>The tint multiplied into the graphic's colour as drawn.</summary>
    public Color CurrentTint => !interactable || !enabled ? disabledTint : isPressed ? pressedTint : Color.white;
}
