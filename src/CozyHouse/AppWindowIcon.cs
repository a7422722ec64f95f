using CozyHouse.Engine.Platform;
using CozyHouse.Game.Art.Ui;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>The window's icon, painted by the same code as the PNG shipped beside the program.</summary>
public static class AppWindowIcon
{
    const int Size = 64;

    public static unsafe void Set()
    {
        try
        {
            var pixels = AppIcon.Pixels(Size);
            fixed (byte* data = pixels)
            {
                var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Raylib.SetWindowIcon(image);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"The window icon could not be set: {e.Message}");
        }
    }
}
