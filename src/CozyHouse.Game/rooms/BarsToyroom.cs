namespace CozyHouse.Game.Rooms;

/// <summary>The Toy Room's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsToyroom
{
    /// <summary>Raised when the Toy Room launches a mini-game; cleared when its scene next starts.</summary>
    public static bool toyroomBool1;
}
