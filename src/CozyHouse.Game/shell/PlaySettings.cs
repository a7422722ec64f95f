using CozyHouse.Game.Settings;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.Shell;

/// <summary>Puts the grown-ups' ways to play into effect: one-switch scanning and the hidden pointer.</summary>
public static class PlaySettings
{
    /// <summary>Applies what the store holds; run before every scene is built and whenever a setting changes.</summary>
    public static void Apply()
    {
        Focus.scanStep = GameSettings.OneSwitch ? GameSettings.OneSwitchStep / 1000f : 0f;
        Cursor.visible = !GameSettings.HideCursor;
    }
}
