namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom1's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsBedroom1
{
    public static bool bedroom1Bool1;
}
