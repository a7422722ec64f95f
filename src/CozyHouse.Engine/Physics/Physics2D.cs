using System.Numerics;

namespace CozyHouse.Engine.Physics;

/// <summary>The 2D physics world as game scripts see it.</summary>
public static class Physics2D
{
    /// <summary>World units per second squared; (0, −9.81) unless changed.</summary>
    public static Vector2 gravity
    {
        get => GameRuntime.Current.Physics.gravity;
        set => GameRuntime.Current.Physics.gravity = value;
    }
}
