namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom 2's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsBedroom2
{
    /// <summary>Raised when Bedroom 2 launches a mini-game; cleared when its scene next starts.</summary>
    public static bool bedroom2Bool1;
}
