using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Capture;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Scenes;

/// <summary>The camera button of a room and what it needs: the capture, the white flash above everything, the shutter.</summary>
public static class RoomPhotoButton
{
    /// <summary>
    /// "takePhoto" on <paramref name="canvas"/> at <paramref name="position"/>; the photo hides the
    /// whole canvas (its buttons and bars) for the captured frame. The flash lies on a canvas of its own.
    /// </summary>
    public static RoomPhoto AddTo(GameObject canvas, Vector2 position, float diameter)
    {
        var host = new GameObject("RoomPhoto");
        var photo = host.AddComponent<RoomPhoto>();
        photo.camera = host.AddComponent<Test>();
        photo.shutter = SoundBank.Shutter;
        photo.arrayOfObjectsToHide.Add(canvas);

        var flashCanvas = SceneParts.Canvas("PhotoFlash", sortingOrder: 40);
        var flash = SceneParts.Picture(flashCanvas, "flash", UiArt.Solid("flash", SkiaSharp.SKColors.White), SceneParts.CanvasSize, Vector2.Zero);
        flash.color = Color.white;
        photo.flash = flash;
        // The photo taken slides into the bottom-right corner, under no button of the room.
        var thumbnailSize = new Vector2(180, 120);
        photo.thumbnail = SceneParts.Picture(flashCanvas, "photoThumbnail", null, thumbnailSize, Vector2.Zero);
        photo.thumbnail.raycastTarget = false;
        photo.thumbnailFrom = Vector2.Zero;
        photo.thumbnailTo = new Vector2(SceneParts.CanvasSize.X / 2 - thumbnailSize.X / 2 - 24, -SceneParts.CanvasSize.Y / 2 + thumbnailSize.Y / 2 + 24);
        photo.thumbnailOf = GrownUpArt.Photo;

        SceneParts.IconButton(canvas, "takePhoto", Icon.Camera, diameter, position, photo.takePhoto);
        return photo;
    }
}
