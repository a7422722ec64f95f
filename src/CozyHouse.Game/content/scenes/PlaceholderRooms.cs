using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Content.Art.Ui;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>
/// Rooms whose decorating is not built yet: a friendly empty room with its picture and name, a
/// "coming soon" note and a home button; the back key leads home too.
/// </summary>
public static class PlaceholderRooms
{
    public static void Build(RoomEntry room)
    {
        SceneParts.Camera(Color.FromHex(0xCDEBFF));
        SceneParts.SoundRig();
        new GameObject("GoBackToMain").AddComponent<GoBackToMain>();

        var canvas = SceneParts.Canvas("RoomCanvas");
        SceneParts.Background(canvas, "backdrop", UiArt.LevelSelectBackground(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y));
        SceneParts.Picture(canvas, "room", UiArt.RoomThumbnail(room.SceneName, room.Content.Card, 620, 400), new Vector2(620, 400), new Vector2(0, 30));
        SceneParts.Label(canvas, "comingSoon", "Coming soon!", 54, new Vector2(0, -226), new Vector2(560, 76));
        SceneParts.HomeButton(canvas, new Vector2(-500, 318), 104);
    }
}
