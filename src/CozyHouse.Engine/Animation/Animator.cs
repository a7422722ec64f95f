using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Animation;

/// <summary>
/// Plays a clip on its object and the object's children, in game time, in the update phase
/// right after the behaviours' updates (see <see cref="GameRuntime"/>). It plays from the
/// start as soon as it has a clip. Disabled, or on an inactive object, it stays in the pose it
/// has reached and goes on from there when it runs again.
/// </summary>
public sealed class Animator : Toggleable
{
    AnimationClip? current;
    bool begun;

    public AnimationClip? clip
    {
        get => current;
        set
        {
            current = value;
            Rewind();
        }
    }

    /// <summary>Playback rate; 0 holds the pose, negative values count as 0.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool isPlaying { get; private set; } = true;

    /// <summary>Starts the clip over from its beginning.</summary>
    public void Play() => Rewind();

    void Rewind()
    {
        time = 0;
        begun = false;
        isPlaying = true;
    }

    internal override void OnAttached() => GameRuntime.CurrentOrNull?.AnimatorList.Add(this);

    internal override void OnRemoved() => GameRuntime.CurrentOrNull?.AnimatorList.Remove(this);

    internal override Component CloneForCopy()
    {
        var copy = (Animator)base.CloneForCopy();
        copy.Rewind();
        return copy;
    }

    /// <summary>Moves the playback on by <paramref name="deltaTime"/>: fires the events passed, then applies the pose.</summary>
    internal void Advance(float deltaTime)
    {
        if (current is not { } c || !isPlaying) return;
        var length = c.length;
        var from = time;
        var to = time + Math.Max(0, deltaTime * Math.Max(0, speed));
        // Events at time 0 belong to the first advance.
        var fromInclusive = !begun;
        begun = true;

        if (c.loop && length > 0)
        {
            while (to >= length)
            {
                FireEvents(c, from, length, fromInclusive);
                to -= length;
                from = 0;
                fromInclusive = true;
            }
            FireEvents(c, from, to, fromInclusive);
        }
        else
        {
            if (to >= length)
            {
                to = length;
                isPlaying = false;
            }
            FireEvents(c, from, to, fromInclusive);
        }
        time = to;
        ApplyPose(c, to);
    }

    void FireEvents(AnimationClip c, float from, float to, bool fromInclusive)
    {
        foreach (var e in c.events)
        {
            if (e.time > to) break;
            if (e.time < from || (e.time == from && !fromInclusive)) continue;
            Send(e.methodName);
        }
    }

    void Send(string methodName)
    {
        if (isDestroyed || gameObject.isDestroyed) return;
        var received = false;
        foreach (var b in gameObject.GetComponents<Behaviour>().ToList())
        {
            if (Receiver(b, methodName) is not { } method) continue;
            received = true;
            if (!b.isActiveAndEnabled) continue;
            var scenes = GameRuntime.CurrentOrNull?.Scenes;
            var outer = scenes?.Enter(gameObject.scene);
            try { method.Invoke(b, null); }
            catch (TargetInvocationException e) { Log.Error($"Animation event {methodName} on \"{gameObject.name}\" failed: {e.InnerException}"); }
            finally { scenes?.Leave(outer); }
        }
        if (!received) Log.Warning($"Animation event {methodName} on \"{gameObject.name}\" has no receiver.");
    }

    /// <summary>
    /// The clip's event names that no behaviour on this object can receive (a parameterless
    /// method of that name). Events reach their receivers by name, so this is how a wrong name is
    /// found before a player meets it.
    /// </summary>
    public IReadOnlyList<string> UnreceivedEvents()
    {
        if (current is not { } c) return [];
        var behaviours = gameObject.GetComponents<Behaviour>().ToList();
        return c.events.Select(e => e.methodName).Distinct()
            .Where(name => !behaviours.Any(b => Receiver(b, name) != null)).ToList();
    }

    // Behaviour's trimming annotation keeps every behaviour's methods, so a native build finds them too.
    static MethodInfo? Receiver(Behaviour b, string methodName) =>
        b.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);

    void ApplyPose(AnimationClip c, float at)
    {
        foreach (var track in c.tracks)
        {
            if (Resolve(track.path) is not { } target) continue;
            var value = track.Evaluate(at);
            switch (track.property)
            {
                case AnimatedProperty.LocalPosition: target.localPosition = value; break;
                case AnimatedProperty.LocalScale: target.localScale = value; break;
                case AnimatedProperty.LocalRotation: target.localRotation = value.X; break;
            }
        }
    }

    Transform? Resolve(string path)
    {
        var t = transform;
        if (string.IsNullOrEmpty(path)) return t;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }
}

/// <summary>Advances every running animator once a frame; animators are found in the scene tree as they come and go.</summary>
internal static class Animators
{
    public static void Advance(GameRuntime runtime, float deltaTime)
    {
        var all = runtime.AnimatorList;
        if (all.Count == 0) return;
        // Events run game code that may add or remove animators: walk a copy.
        foreach (var animator in all.ToArray())
            if (animator.isActiveAndEnabled) animator.Advance(deltaTime);
    }
}
