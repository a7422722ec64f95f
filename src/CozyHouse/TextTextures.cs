using System.Numerics;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Texts;
using Raylib_cs;
using SkiaSharp;

namespace CozyHouse.Desktop;

/// <summary>
/// Text as painted textures: each text block (its wrapped lines at one size and alignment) is
/// shaped and painted white through Skia once, at the pixel size it is drawn, and tinted when
/// drawn. Blocks not drawn for a while are freed.
/// </summary>
public sealed class TextTextures : IDisposable
{
    /// <summary>Frames a block may go undrawn before its texture is freed.</summary>
    const int KeepFrames = 600;

    readonly TextShaper shaper;
    readonly Dictionary<(string lines, float size, TextAlign align), Block> blocks = new();
    int frame;

    public TextTextures(TextShaper shaper) => this.shaper = shaper;

    /// <summary>A painted block: the texture, the width of its widest line and the margin painted round it.</summary>
    public sealed class Block
    {
        public Texture2D Texture;
        public float Width;
        public int Margin;
        public int LastDrawn;
    }

    public Block? Get(string lines, float size, TextAlign align)
    {
        var key = (lines, size, align);
        if (!blocks.TryGetValue(key, out var block))
        {
            block = Paint(lines.Split('\n'), size, align);
            if (block == null) return null;
            blocks[key] = block;
        }
        block.LastDrawn = frame;
        return block;
    }

    /// <summary>Call once a frame: frees the blocks that have not been drawn for a while.</summary>
    public void NextFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (key, block) in blocks.Where(b => frame - b.Value.LastDrawn > KeepFrames).ToList())
        {
            Raylib.UnloadTexture(block.Texture);
            blocks.Remove(key);
        }
    }

    Block? Paint(string[] lines, float size, TextAlign align)
    {
        var shaped = lines.Select(l => shaper.Shape(l.TrimEnd('\r'), size)).ToArray();
        var width = shaped.Length == 0 ? 0 : shaped.Max(l => l.Width);
        if (!(width > 0)) return null;
        // Room for accents above capitals and for the tails of letters that reach past the line.
        var margin = (int)MathF.Ceiling(size * 0.4f) + 1;
        var w = (int)MathF.Ceiling(width) + 2 * margin;
        var h = (int)MathF.Ceiling(TextLayout.Height(lines.Length, size)) + 2 * margin;
        if (w > 16384 || h > 16384) return null;
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (surface == null) return null;
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            for (var i = 0; i < shaped.Length; i++)
            {
                var line = shaped[i];
                var x = margin + align switch
                {
                    TextAlign.Left => 0,
                    TextAlign.Right => width - line.Width,
                    _ => (width - line.Width) / 2,
                };
                TextShaper.Paint(canvas, line, x, margin + i * size * TextLayout.LineHeight + shaper.Baseline(size), paint);
            }
            var pixels = new byte[w * h * 4];
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            var straight = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            try { surface.PeekPixels().ReadPixels(straight, handle.AddrOfPinnedObject(), w * 4, 0, 0); }
            finally { handle.Free(); }
            var image = Raylib.GenImageColor(w, h, Color.Blank);
            unsafe { Marshal.Copy(pixels, 0, (IntPtr)image.Data, pixels.Length); }
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            if (texture.Id == 0) return null;
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return new Block { Texture = texture, Width = width, Margin = margin };
        }
        catch (Exception e)
        {
            Log.Error($"Painting a text failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Draws a block so that its lines' box has its top left corner at <paramref name="topLeft"/>.</summary>
    public static void Draw(Block block, Vector2 topLeft, Color tint) =>
        Raylib.DrawTexture(block.Texture, (int)MathF.Round(topLeft.X) - block.Margin, (int)MathF.Round(topLeft.Y) - block.Margin, tint);

    public void Dispose()
    {
        foreach (var block in blocks.Values) Raylib.UnloadTexture(block.Texture);
        blocks.Clear();
    }
}
