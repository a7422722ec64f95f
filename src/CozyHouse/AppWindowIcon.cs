using CozyHouse.Engine.Platform;
using CozyHouse.Game.Art.Ui;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// The window's icon, painted by the same code as the PNG shipped beside the program. Painted on a
/// worker after the first frame (it is the first thing of the run to wake the painting library)
/// and handed to the window on the main thread a frame later.
/// </summary>
public sealed class AppWindowIcon
{
    const int Size = 64;
    readonly Task<byte[]> painting = Task.Run(() => AppIcon.Pixels(Size));
    bool done;

    /// <summary>Sets the icon once its pixels are painted; call every frame on the window's thread.</summary>
    public unsafe void SetWhenPainted()
    {
        if (done || !painting.IsCompleted) return;
        done = true;
        if (!painting.IsCompletedSuccessfully)
        {
            Log.Warning($"The window icon could not be painted: {painting.Exception?.GetBaseException().Message}");
            return;
        }
        var pixels = painting.Result;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}
