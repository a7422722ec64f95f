namespace CozyHouse.Game.Rooms;

/// <summary>The Backyard's launch flag. Its decorating comes later; the mini-games read the flag, so it exists from the start.</summary>
public static class BarsBackyard
{
    public static bool backyardBool1;
}
