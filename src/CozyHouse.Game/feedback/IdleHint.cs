using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.Feedback;

/// <summary>
/// Shows a child who has stopped tapping what can be tapped: after <see cref="IdleSeconds"/>
/// without a press, one of the room's tappable items gives a small wiggle, a different one each
/// time, and the wait starts again. Never while the room is busy (a bar or a popup shown, a game
/// over it): the wait starts again once it is quiet. Like a tap's bounce the wiggle moves only
/// the drawn pose, never the transform or collider a press is hit-tested against.
/// </summary>
public sealed class IdleHint : Behaviour
{
    public const float IdleSeconds = 8f;
    public const float WiggleSeconds = 0.9f;
    public const float WiggleDegrees = 5f;

    /// <summary>The items that may wiggle, in the order they take turns.</summary>
    public List<GameObject> items = new();
    /// <summary>Whether the room is quiet enough for a hint: no bar, no popup, nothing over it.</summary>
    public Func<bool> quiet = () => true;

    float idle;
    float wiggleLeft;
    int next;

    /// <summary>The item wiggling now, or null.</summary>
    public GameObject? Wiggling { get; private set; }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown || Input.GetMouseButton || !quiet())
        {
            idle = 0;
            Stop();
            return;
        }
        if (Wiggling != null)
        {
            wiggleLeft -= Time.deltaTime;
            if (wiggleLeft <= 0) Stop();
            else
            {
                var p = 1 - wiggleLeft / WiggleSeconds;
                // Three swings that die away.
                Wiggling.transform.drawRotation = WiggleDegrees * MathF.Sin(p * 3 * MathF.Tau) * (1 - p);
            }
            return;
        }
        idle += Time.deltaTime;
        if (idle < IdleSeconds || items.Count == 0) return;
        idle = 0;
        Wiggling = items[next % items.Count];
        next++;
        wiggleLeft = WiggleSeconds;
    }

    void Stop()
    {
        if (Wiggling is { isDestroyed: false } item) item.transform.drawRotation = 0;
        Wiggling = null;
    }

    protected override void OnDisable() => Stop();
}

/// <summary>A soft glow behind the item the open bar edits, shown while its bar is in.</summary>
public sealed class EditedGlow : Behaviour
{
    /// <summary>Per item: its glow (a root of the room, so the item's children stay as the room counts them) and whether its bar is in.</summary>
    public readonly List<(GameObject glow, Func<bool> barIn)> glows = new();

    protected override void Update()
    {
        foreach (var (glow, barIn) in glows)
        {
            var shown = barIn();
            if (glow.activeSelf != shown) glow.SetActive(shown);
        }
    }
}
