using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The theme a room wears: one of the four won styles drawn over the room, or none. Kept under a
/// key family of its own, "Theme" + the room's key suffix ("ThemeKitchen"), holding 1 to 4 or 0;
/// saved at once, so a theme put on survives a killed game, and wiped with the rest of the house
/// by the progress reset. A room wears at most one theme: the key holds one number.
/// </summary>
public static class RoomThemes
{
    public const string KeyPrefix = "Theme";

    public static string KeyOf(RoomEntry room) => KeyPrefix + room.KeySuffix;

    /// <summary>The theme the room wears, 1 to 4, or 0; anything else in the store reads as none.</summary>
    public static int Worn(RoomEntry room)
    {
        var theme = Prefs.GetInt(KeyOf(room));
        return theme is >= 1 and <= 4 ? theme : 0;
    }

    /// <summary>Whether style <paramref name="theme"/> of the room is won, so its theme may be worn.</summary>
    public static bool Unlocked(RoomEntry room, int theme) => theme is >= 1 and <= 4 && Prefs.GetInt(room.StyleKeys[theme - 1]) == 1;

    /// <summary>Puts theme <paramref name="theme"/> on (1 to 4) or every theme off (0), and saves.</summary>
    public static void Wear(RoomEntry room, int theme)
    {
        if (theme is < 0 or > 4) throw new ArgumentOutOfRangeException(nameof(theme), theme, "Themes are 1 to 4, or 0 for none.");
        Prefs.SetInt(KeyOf(room), theme);
        Prefs.Save();
    }
}
