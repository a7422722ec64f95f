using CozyHouse.Engine.Core;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>
/// The conveyor: the four belts ride in a train from beyond the right edge, stop with each
/// belt's bowl in turn under the machine's nozzle, and roll out beyond the left edge. Out of
/// sight the train goes back to the right and a new belt cycle starts, so bowls change colour
/// only where no one sees it. Counted in fixed steps, so every display rate plays alike.
/// A rest lasts until every drop released during it has landed: a drop falls for most of a
/// second, and a child expects it in the bowl that stood under the nozzle at the press. Drops
/// released while the belts wait past the rest do not stretch it again, so pouring on without a
/// pause never stops the train.
/// </summary>
public sealed class BeltRun : Behaviour
{
    /// <summary>Seconds a bowl waits under the nozzle.</summary>
    public const float Dwell = 2.6f;
    /// <summary>Seconds to move on to the next bowl.</summary>
    public const float Shift = 0.55f;
    /// <summary>Seconds to roll in from off screen, and to roll out again.</summary>
    public const float Roll = 1.1f;

    /// <summary>The parent of the four belts, moved along X.</summary>
    public GameObject train = null!;
    public GenerateBowls bowls = null!;
    /// <summary>Distance between neighbouring belts, in world units.</summary>
    public float spacing;
    /// <summary>Train X with the first belt's bowl under the nozzle.</summary>
    public float firstStop;
    /// <summary>Train X beyond the right edge, where a cycle starts.</summary>
    public float enterX;
    /// <summary>Train X beyond the left edge, where a cycle ends.</summary>
    public float leaveX;

    (float from, float to, float seconds)[] legs = [];
    int leg;
    float elapsed;
    bool started;
    /// <summary>Drops released while the belts rest, until they land.</summary>
    readonly List<GameObject> falling = new();

    protected override void Start()
    {
        var list = new List<(float, float, float)> { (enterX, firstStop, Roll) };
        for (var k = 0; k < 4; k++)
        {
            var stop = firstStop - k * spacing;
            list.Add((stop, stop, Dwell));
            list.Add(k < 3 ? (stop, stop - spacing, Shift) : (stop, leaveX, Roll));
        }
        legs = list.ToArray();
        MoveTo(enterX);
    }

    /// <summary>While a bowl rests under the nozzle, the seconds until the belts move on; 0 while they move or wait for a drop.</summary>
    public float RestLeft => Resting ? legs[leg].seconds - elapsed : 0;

    /// <summary>The belts stand with a bowl under the nozzle (every second leg is a stop).</summary>
    bool Resting => legs.Length > 0 && leg % 2 == 1;

    /// <summary>A drop left the nozzle; one released during a rest keeps the belts there until it lands.</summary>
    public void Poured(GameObject drop)
    {
        if (Resting && elapsed < legs[leg].seconds) falling.Add(drop);
    }

    /// <summary>Seconds of one whole cycle.</summary>
    public float CycleSeconds => legs.Sum(l => l.seconds);

    protected override void FixedUpdate()
    {
        if (!started)
        {
            started = true;
            bowls.startCycle();
        }
        falling.RemoveAll(d => d.isDestroyed);
        var waiting = Resting && falling.Count > 0;
        elapsed += Time.fixedDeltaTime;
        if (waiting) elapsed = MathF.Min(elapsed, legs[leg].seconds);
        while (!waiting && elapsed >= legs[leg].seconds)
        {
            elapsed -= legs[leg].seconds;
            leg++;
            if (leg == legs.Length)
            {
                leg = 0;
                bowls.startCycle();
            }
        }
        var (from, to, seconds) = legs[leg];
        var t = elapsed / seconds;
        // Ease in and out, so the belts start and stop like a machine, not a slide.
        MoveTo(from + (to - from) * t * t * (3 - 2 * t));
    }

    void MoveTo(float x)
    {
        var t = train.transform;
        t.localPosition = t.localPosition with { X = x };
    }
}
