using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Input;

/// <summary>
/// A key that belongs to this object while its scene gets input. With <see cref="press"/> the key
/// presses the object as a finger would, at its press point through the pointer (down with the
/// key, up with it), so a hidden or covered object is not pressed. Without, the key is only kept
/// from the focus ring, for the object's own code to read (<see cref="Input.GetKey"/>).
/// </summary>
public sealed class KeyBinding : Behaviour
{
    public Key key;
    public bool press = true;
}
