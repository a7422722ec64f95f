using System.Globalization;
using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The quiet pictures of the grown-ups' pieces: the gate's ring dots, flat pill buttons for
/// settings, and thumbnails of saved photos. Calmer than the children's candy buttons on purpose.
/// </summary>
public static class GrownUpArt
{
    /// <summary>A white disc with a soft grey edge; tint it to light it up.</summary>
    public static Sprite Dot(float size) =>
        PaintedSprites.Sprite("ui/grownups/dot/" + F(size), size, size, (c, w, h) =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawCircle(w / 2, h / 2, w * 0.42f, fill);
            using var edge = Pen.StrokePaint(w * 0.08f, UiPalette.Ink.WithAlpha(90));
            c.DrawCircle(w / 2, h / 2, w * 0.42f, edge);
        });

    /// <summary>A flat rounded button of one colour with a thin darker edge; the engine's text sits on it.</summary>
    public static Sprite Pill(float w, float h, SKColor color) =>
        PaintedSprites.Sprite($"ui/grownups/pill/{F(w)}/{F(h)}/{color}", w, h, (c, pw, ph) =>
        {
            var r = new SKRect(pw * 0.02f, ph * 0.06f, pw * 0.98f, ph * 0.94f);
            var radius = r.Height / 2;
            using var fill = new SKPaint { IsAntialias = true, Color = color };
            c.DrawRoundRect(r, radius, radius, fill);
            using var edge = Pen.StrokePaint(ph * 0.05f, ArtStyle.Darken(color, 0.3f));
            c.DrawRoundRect(r, radius, radius, edge);
        });

    /// <summary>
    /// A saved photo scaled to fit <paramref name="w"/> × <paramref name="h"/> on a white mount.
    /// The key carries the file's size and time, so a new photo under an old name paints afresh.
    /// An unreadable file paints as an empty grey mount.
    /// </summary>
    public static Sprite Photo(string path, float w, float h)
    {
        var info = new FileInfo(path);
        var stamp = info.Exists ? $"{info.Length}/{info.LastWriteTimeUtc.Ticks}" : "missing";
        return PaintedSprites.Sprite($"ui/grownups/photo/{path}/{stamp}/{F(w)}/{F(h)}", w, h, (c, box) =>
        {
            using var mount = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawRect(box, mount);
            var inner = new SKRect(box.Left + box.Width * 0.04f, box.Top + box.Height * 0.05f, box.Right - box.Width * 0.04f, box.Bottom - box.Height * 0.05f);
            using var bitmap = Decode(path);
            if (bitmap == null)
            {
                using var grey = new SKPaint { Color = UiPalette.Grey };
                c.DrawRect(inner, grey);
                return;
            }
            var scale = MathF.Min(inner.Width / bitmap.Width, inner.Height / bitmap.Height);
            var dw = bitmap.Width * scale;
            var dh = bitmap.Height * scale;
            var dest = SKRect.Create(inner.MidX - dw / 2, inner.MidY - dh / 2, dw, dh);
            using var image = SKImage.FromBitmap(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            c.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        });
    }

    static SKBitmap? Decode(string path)
    {
        try { return File.Exists(path) ? SKBitmap.Decode(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
