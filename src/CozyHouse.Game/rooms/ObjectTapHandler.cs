using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Rooms;

public enum FadeKind
{
    /// <summary>Child 0 fades in over the object.</summary>
    Reveal,
    /// <summary>The object's own sprite fades out while child 0 fades in.</summary>
    CrossFade,
}

/// <summary>A reference to one of a handler's public fade flags.</summary>
public delegate ref bool FlagRef<in THandler>(THandler handler);

/// <summary>One row of a room's tap table: an object name and what a tap on it does.</summary>
public abstract record TapEntry(string ObjectName);

/// <summary>Slides every bar out, then the room controller's bar <paramref name="Bar"/> in.</summary>
public sealed record BarSwitch<TRoom>(string ObjectName, ObjectRef<TRoom> Bar) : TapEntry(ObjectName);

/// <summary>Changes the object's own look once: raises a fade flag and, if keyed, records it.</summary>
public sealed record DirectToggle<THandler>(string ObjectName, FlagRef<THandler> Flag, string? Key, bool Silent = false) : TapEntry(ObjectName);

/// <summary>A fade flag processed every frame, in table order.</summary>
public sealed record FadeStep<THandler>(FlagRef<THandler> Flag);

/// <summary>A toggle key read when the room starts and the object whose look it rebuilds.</summary>
public sealed record RestoreStep<THandler>(string Key, ObjectRef<THandler> Target);

/// <summary>What differs between rooms' tap handlers.</summary>
public sealed class TapData<THandler, TRoom>
{
    public required FadeKind Kind { get; init; }
    /// <summary>
    /// The bar that slides out last, whose completion slides the target in; null for the
    /// controller's last bar. Every switch slides out all of the controller's bars, in its order.
    /// </summary>
    public ObjectRef<TRoom>? Anchor { get; init; }
    public required IReadOnlyList<TapEntry> Entries { get; init; }
    public IReadOnlyList<FadeStep<THandler>> Fades { get; init; } = [];
    public IReadOnlyList<RestoreStep<THandler>> Restores { get; init; } = [];
}

/// <summary>
/// The tap handler every room shares. It sits on each tappable room object and acts on that
/// object's name: a bar switch slides all bars out and the object's bar in once the anchor bar
/// is out; a direct toggle fades the object's look once (counted in frames), most of them
/// recorded and rebuilt when the room starts. A room class is its fields and its table.
/// </summary>
public abstract class ObjectTapHandler<THandler, TRoom> : Behaviour
    where THandler : ObjectTapHandler<THandler, TRoom>
    where TRoom : RoomController<TRoom>
{
    /// <summary>Alpha a fade moves per frame.</summary>
    public const float FadeStepAlpha = 0.01f;
    public const float FadeInEnd = 2f;
    public const float FadeOutEnd = -2f;
    /// <summary>200 float steps of 0.01 land a hair short of 2; this makes them count as 2.</summary>
    const float FadeEpsilon = 1e-4f;

    protected abstract TapData<THandler, TRoom> Data { get; }

    /// <summary>The room's tap table, for scene builders and tests.</summary>
    public TapData<THandler, TRoom> TapTable => Data;

    /// <summary>The room's controller, whose bars the switches move; the scene sets it.</summary>
    public TRoom Room { get; set; } = null!;

    THandler Self => (THandler)this;

    protected override void Start()
    {
        foreach (var step in Data.Restores)
        {
            if (Prefs.GetInt(step.Key) != 1) continue;
            var target = step.Target(Self);
            if (Data.Kind == FadeKind.Reveal)
            {
                SetAlpha(target, FadeInEnd);
            }
            else
            {
                SetAlpha(target, FadeOutEnd);
                SetAlpha(target.transform.GetChild(0).gameObject, FadeInEnd);
            }
        }
    }

    /// <summary>
    /// The object whose look a remembered toggle of <paramref name="toggled"/> rebuilds when the room
    /// starts: the revealed child in a reveal room, the tapped object itself in a cross-fade room.
    /// </summary>
    public GameObject RestoreTargetOf(GameObject toggled) =>
        Data.Kind == FadeKind.Reveal ? toggled.transform.GetChild(0).gameObject : toggled;

    /// <summary>A tap is the release of a press that began on this object's collider.</summary>
    protected override void OnMouseUp() => Tap();

    public void Tap()
    {
        var events = EventSystem.current;
        if (events.IsPointerOverGameObject() || events.currentSelectedGameObject != null)
        {
            events.SetSelectedGameObject(null);
            return;
        }
        foreach (var entry in Data.Entries)
        {
            if (entry.ObjectName != gameObject.name) continue;
            switch (entry)
            {
                case BarSwitch<TRoom> s: SwitchTo(s.Bar(Room)); break;
                case DirectToggle<THandler> t: Toggle(t); break;
            }
        }
    }

    void SwitchTo(GameObject target)
    {
        Sounds.Click();
        var last = Data.Anchor?.Invoke(Room);
        Tween? anchor = null;
        foreach (var bar in Room.Bars.Where(b => b != last)) anchor = DecorBar.SlideOut(bar);
        if (last != null) anchor = DecorBar.SlideOut(last);
        // A later sweep (another tap, or exitBar) takes the target's turn away: only the last switch shows its bar.
        var sweep = DecorBar.LastSweep(target);
        anchor?.OnComplete(() =>
        {
            if (DecorBar.LastSweep(target) == sweep) DecorBar.SlideIn(target);
        });
    }

    void Toggle(DirectToggle<THandler> entry)
    {
        if (!entry.Silent) Sounds.Click();
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.enabled = false;
        entry.Flag(Self) = true;
        if (entry.Key == null) return;
        Prefs.SetInt(entry.Key, 1);
        Prefs.Save();
    }

    protected override void Update()
    {
        foreach (var fade in Data.Fades)
        {
            ref var flag = ref fade.Flag(Self);
            if (!flag) continue;
            if (Data.Kind == FadeKind.CrossFade && AddAlpha(gameObject, -FadeStepAlpha) <= FadeOutEnd + FadeEpsilon) flag = false;
            if (AddAlpha(transform.GetChild(0).gameObject, FadeStepAlpha) >= FadeInEnd - FadeEpsilon) flag = false;
        }
    }

    static float AddAlpha(GameObject obj, float delta)
    {
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        var alpha = sprite.color.a + delta;
        sprite.color = sprite.color.WithAlpha(alpha);
        return alpha;
    }

    static void SetAlpha(GameObject obj, float alpha)
    {
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        sprite.color = sprite.color.WithAlpha(alpha);
    }
}
