using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Input;

/// <summary>The keyboard's focus ring as game code and tests see it.</summary>
public static class Focus
{
    static FocusRing Ring => GameRuntime.Current.Focus;

    /// <summary>Seconds between the steps of one-switch scanning; 0 (the default) switches scanning off.</summary>
    public static float scanStep
    {
        get => Ring.ScanStep;
        set => Ring.ScanStep = float.IsFinite(value) && value > 0 ? value : 0;
    }

    /// <summary>The object the ring is on, or null.</summary>
    public static GameObject? focused => Ring.Focused;

    /// <summary>Whether the ring is shown (after a key was used, or while scanning).</summary>
    public static bool visible => Ring.Visible;

    /// <summary>Everything the ring can land on now, in reading order.</summary>
    public static IReadOnlyList<FocusTarget> Targets() => Ring.Targets();
}

/// <summary>The mouse pointer's visibility over the window.</summary>
public static class Cursor
{
    public static bool visible
    {
        get => GameRuntime.Current.CursorVisible;
        set => GameRuntime.Current.CursorVisible = value;
    }
}
