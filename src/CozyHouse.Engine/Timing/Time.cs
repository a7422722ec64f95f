namespace CozyHouse.Engine.Timing;

/// <summary>
/// Frame time as the game sees it. <see cref="deltaTime"/> is the real frame time clamped to
/// <see cref="MaxFrameTime"/>, times <see cref="timeScale"/>; the unscaled values ignore the
/// scale. Delayed calls, game-time waits and tweens all stop while the scale is 0.
/// </summary>
public static class Time
{
    /// <summary>A frame longer than this (a stall, a debugger) counts as this long.</summary>
    public const float MaxFrameTime = 1f / 3f;

    static TimeState State => GameRuntime.Current.Time;

    /// <summary>This frame's game time; inside FixedUpdate and the contact callbacks, <see cref="fixedDeltaTime"/>.</summary>
    public static float deltaTime => State.inFixedStep ? FixedSteps.Step : State.deltaTime;

    /// <summary>Game time of one fixed step: FixedUpdate runs 60 times a game second.</summary>
    public static float fixedDeltaTime => FixedSteps.Step;

    public static float unscaledDeltaTime => State.unscaledDeltaTime;
    /// <summary>Game time since start: the sum of <see cref="deltaTime"/>.</summary>
    public static float time => (float)State.time;
    public static float unscaledTime => (float)State.unscaledTime;
    /// <summary>Real seconds since the runtime started, unclamped and unscaled.</summary>
    public static float realtimeSinceStartup => (float)State.realtime;
    public static int frameCount => State.frameCount;

    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = value < 0 || float.IsNaN(value) ? 0f : value;
    }
}

internal sealed class TimeState
{
    public float deltaTime;
    public float unscaledDeltaTime;
    public double time;
    public double unscaledTime;
    public double realtime;
    public int frameCount;
    public float timeScale = 1f;
    public bool inFixedStep;
    public readonly FixedSteps fixedSteps = new();

    /// <summary>The time phase of a frame.</summary>
    public void Advance(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        realtime += realSeconds;
        unscaledDeltaTime = (float)Math.Min(realSeconds, Time.MaxFrameTime);
        deltaTime = unscaledDeltaTime * timeScale;
        time += deltaTime;
        unscaledTime += unscaledDeltaTime;
        frameCount++;
    }
}
