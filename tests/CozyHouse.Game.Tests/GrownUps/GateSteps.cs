using CozyHouse.Engine.Hosting;

namespace CozyHouse.Game.Tests.GrownUps;

/// <summary>What a grown-up does at the gate, through the pointer like a finger.</summary>
public static class GateSteps
{
    /// <summary>The gate asks for a hold of this long (3 seconds).</summary>
    public const float HoldSeconds = 3f;

    /// <summary>Presses the gate's pad, keeps the finger down for <paramref name="seconds"/> of real time, then lifts it.</summary>
    public static void HoldPad(this HeadlessHost host, float seconds)
    {
        host.PointerDown(host.TapPointOf("holdButton"));
        host.StepSeconds(seconds);
        host.PointerUp();
        host.Step();
    }

    /// <summary>Holds the pad a little longer than the gate asks.</summary>
    public static void PassGate(this HeadlessHost host) => host.HoldPad(HoldSeconds + 0.1f);
}
