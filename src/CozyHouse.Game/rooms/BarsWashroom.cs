namespace CozyHouse.Game.Rooms;

/// <summary>The Washroom's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsWashroom
{
    /// <summary>Raised when the Washroom launches a mini-game; cleared when its scene next starts.</summary>
    public static bool washroomBool1;
}
