namespace CozyHouse.Game.Rooms;

/// <summary>The Terrace's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsTerrace
{
    /// <summary>Raised when the Terrace launches a mini-game; cleared when its scene next starts.</summary>
    public static bool terraceBool1;
}
