namespace CozyHouse.Game.Rooms;

/// <summary>The Lawn's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsLawn
{
    /// <summary>Raised when the Lawn launches a mini-game; cleared when its scene next starts.</summary>
    public static bool lawnBool1;
}
