namespace CozyHouse.Game.Rooms;

/// <summary>The Entrance's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsEntrance
{
    /// <summary>Raised when the Entrance launches a mini-game; cleared when its scene next starts.</summary>
    public static bool entranceBool1;
}
