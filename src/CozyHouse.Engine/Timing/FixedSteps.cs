namespace CozyHouse.Engine.Timing;

/// <summary>
/// The fixed-rate clock of the physics phase: game time is cut into steps of <see cref="Step"/>
/// (60 a game second, whatever the display rate), each running the behaviours' FixedUpdate and
/// then one physics step. Time scale 0 stops it, as does a paused game. A long frame runs at most
/// <see cref="MaxPerFrame"/> steps and drops the rest, so a stall slows the game down instead of
/// piling up work.
/// </summary>
internal sealed class FixedSteps
{
    public const float Step = 1f / 60f;
    public const int MaxPerFrame = 5;

    double accumulator;

    /// <summary>How many steps this frame's game time holds.</summary>
    public int Take(float deltaTime)
    {
        accumulator += deltaTime;
        var steps = 0;
        // A frame of exactly 1/60 s must give one step despite rounding.
        while (accumulator >= Step - 1e-6 && steps < MaxPerFrame)
        {
            accumulator -= Step;
            steps++;
        }
        if (steps == MaxPerFrame) accumulator = 0;
        return steps;
    }
}
