using System.Numerics;

namespace CozyHouse.Engine.Animation;

/// <summary>What a track drives on its target's transform.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalScale,
    /// <summary>Z rotation in degrees; the key value's X is used.</summary>
    LocalRotation,
}

/// <summary>One value at one time of a clip (seconds from its start).</summary>
public readonly record struct Keyframe(float time, Vector2 value);

/// <summary>
/// Keys of one property of one object, played with linear interpolation; before the first key
/// the first value holds, after the last key the last. The object is found by a path of child
/// names from the animator's object ("" is the object itself, "Panel/Title" a grandchild).
/// </summary>
public sealed class AnimationTrack(string path, AnimatedProperty property, IReadOnlyList<Keyframe> keys)
{
    public string path { get; } = path;
    public AnimatedProperty property { get; } = property;
    public IReadOnlyList<Keyframe> keys { get; } = keys.OrderBy(k => k.time).ToArray();

    public Vector2 Evaluate(float time)
    {
        if (keys.Count == 0) return Vector2.Zero;
        if (time <= keys[0].time) return keys[0].value;
        for (var i = 1; i < keys.Count; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time > b.time) continue;
            var span = b.time - a.time;
            return span <= 0 ? b.value : Vector2.Lerp(a.value, b.value, (time - a.time) / span);
        }
        return keys[^1].value;
    }
}

/// <summary>At <see cref="time"/>, the parameterless method <see cref="methodName"/> is called on the animator object's behaviours.</summary>
public readonly record struct AnimationEvent(float time, string methodName);

/// <summary>
/// A timeline of tracks and events. Build it with the chaining helpers:
/// <c>new AnimationClip { length = 2 }.Position("Title", (0, a), (1, b)).Event(0.5f, "IncreaseOrder")</c>.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> trackList = new();
    readonly List<AnimationEvent> eventList = new();

    public string name { get; init; } = "";
    /// <summary>Seconds; 0 means "up to the last key or event".</summary>
    public float length
    {
        get => declaredLength > 0 ? declaredLength : LastTime;
        init => declaredLength = value;
    }
    /// <summary>A looping clip starts over at its end; otherwise it holds its last pose.</summary>
    public bool loop { get; init; }

    readonly float declaredLength;

    public IReadOnlyList<AnimationTrack> tracks => trackList;
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    float LastTime => Math.Max(
        trackList.Count == 0 ? 0 : trackList.Max(t => t.keys.Count == 0 ? 0 : t.keys[^1].time),
        eventList.Count == 0 ? 0 : eventList[^1].time);

    public AnimationClip Track(AnimationTrack track)
    {
        trackList.Add(track);
        return this;
    }

    public AnimationClip Position(string path, params (float time, Vector2 value)[] keys) => Add(path, AnimatedProperty.LocalPosition, keys);
    public AnimationClip Scale(string path, params (float time, Vector2 value)[] keys) => Add(path, AnimatedProperty.LocalScale, keys);

    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) =>
        Track(new AnimationTrack(path, AnimatedProperty.LocalRotation, keys.Select(k => new Keyframe(k.time, new Vector2(k.degrees, 0))).ToArray()));

    public AnimationClip Event(float time, string methodName)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        eventList.Add(new AnimationEvent(time, methodName));
        eventList.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    AnimationClip Add(string path, AnimatedProperty property, (float time, Vector2 value)[] keys) =>
        Track(new AnimationTrack(path, property, keys.Select(k => new Keyframe(k.time, k.value)).ToArray()));
}
