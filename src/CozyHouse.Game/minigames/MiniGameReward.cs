using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.MiniGames;

/// <summary>
/// What a won mini-game gives: style N of every room whose launch flag is up. The flags are
/// tested in the catalogue's fixed order and the store is saved after each key, so a win is on
/// disk key by key. The step writes only 1s and can run again while the game stays won.
/// </summary>
public static class MiniGameReward
{
    /// <summary>Unlocks style <paramref name="style"/> (1..4) of every room that launched a mini-game since its scene last started.</summary>
    public static void Give(int style)
    {
        if (style is < 1 or > 4) throw new ArgumentOutOfRangeException(nameof(style), style, "Styles are 1 to 4.");
        foreach (var room in RoomCatalogue.Rooms)
        {
            if (!room.LaunchFlag) continue;
            Prefs.SetInt(room.StyleKeys[style - 1], 1);
            Prefs.Save();
        }
    }
}
