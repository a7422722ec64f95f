using System.Globalization;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// The painted looks of the Kitchen, Main Hall and Dining Hall items. A kind is
/// "&lt;room&gt;/&lt;object name&gt;" ("kitchen/fridge", "dining/statue"); look 0 is the item's
/// plain default, looks 1..N its variants. Every look of a kind fills the same box, so the
/// variant children can sit at local (0, 0) over their parent with the parent's size.
/// </summary>
public static class RoomArt
{
    private static readonly Dictionary<string, ItemPaint[]> Kinds = Build();

    private static Dictionary<string, ItemPaint[]> Build()
    {
        var kinds = new Dictionary<string, ItemPaint[]>(StringComparer.Ordinal);
        foreach (var (kind, looks) in RoomSurfaces.All().Concat(KitchenArt.All()).Concat(HallArt.All()).Concat(DiningArt.All()))
            kinds.Add(kind, looks);
        return kinds;
    }

    /// <summary>Every kind this class paints.</summary>
    public static IReadOnlyCollection<string> KindNames => Kinds.Keys;

    /// <summary>How many looks <paramref name="kind"/> has, default included.</summary>
    public static int LookCount(string kind) => Looks(kind).Length;

    /// <summary>
    /// Look <paramref name="look"/> of <paramref name="kind"/> as a sprite of
    /// <paramref name="width"/> × <paramref name="height"/> world units.
    /// </summary>
    public static Sprite Item(string kind, int look, float width, float height)
    {
        var looks = Looks(kind);
        if (look < 0 || look >= looks.Length)
            throw new ArgumentOutOfRangeException(nameof(look), look, $"'{kind}' has looks 0..{looks.Length - 1}");
        return Painting.Sprite($"room/{kind}/{look}/{Size(width, height)}", width, height, InUnits(looks[look], width, height));
    }

    /// <summary>A sprite of <paramref name="width"/> × <paramref name="height"/> world units painted by <paramref name="paint"/> in those units.</summary>
    public static Sprite Picture(string key, ItemPaint paint, float width, float height) =>
        Painting.Sprite($"{key}/{Size(width, height)}", width, height, InUnits(paint, width, height));

    /// <summary>The scenery behind <paramref name="room"/> ("kitchen", "mainhall", "dining"), seen through its windows.</summary>
    public static Sprite Backdrop(string room, float width, float height)
    {
        var paint = Backdrops.Of(room);
        return Painting.Sprite($"room/{room}/backdrop/{Size(width, height)}", width, height, InUnits(paint, width, height));
    }

    /// <summary>
    /// The whole room as a PNG, <paramref name="pixelWidth"/> wide at 3:2: the backdrop and
    /// every placement in sorting order, each at the look <paramref name="lookOf"/> picks
    /// (0 = default). Painted through the same sprite painters the game uses.
    /// </summary>
    public static byte[] RenderPreviewPng(string room, Func<LayoutSlot, int> lookOf, int pixelWidth = 1200)
    {
        var layout = RoomLayouts.Of(room);
        var ppu = pixelWidth / 15f;
        var pixelHeight = (int)MathF.Round(ppu * 10);
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        Blit(canvas, Backdrop(room, 15, 10), new SKRect(0, 0, pixelWidth, pixelHeight));
        foreach (var p in layout.Select((p, i) => (p, i)).OrderBy(t => t.p.Order).ThenBy(t => t.i).Select(t => t.p))
        {
            var dest = new SKRect((p.X - p.Width / 2 + 7.5f) * ppu, (5 - p.Y - p.Height / 2) * ppu, (p.X + p.Width / 2 + 7.5f) * ppu, (5 - p.Y + p.Height / 2) * ppu);
            Blit(canvas, Item(p.Kind, lookOf(p), p.Width, p.Height), dest);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Blit(SKCanvas canvas, Sprite sprite, SKRect dest)
    {
        var pw = Math.Max(1, (int)MathF.Round(dest.Width));
        var ph = Math.Max(1, (int)MathF.Round(dest.Height));
        var rgba = sprite.Painter(pw, ph);
        using var bitmap = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawBitmap(bitmap, dest, paint);
    }

    internal static ItemPaint[] Looks(string kind) =>
        Kinds.TryGetValue(kind, out var looks) ? looks : throw new ArgumentException($"no room art for '{kind}'", nameof(kind));

    private static string Size(float width, float height) =>
        string.Create(CultureInfo.InvariantCulture, $"{width:0.###}x{height:0.###}");

    // Painters draw in the item's own world units; the box is whatever pixel size the sprite is painted at.
    private static PaintAction InUnits(ItemPaint paint, float width, float height) => (canvas, box) =>
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / width, box.Height / height);
        paint(canvas, width, height);
        canvas.Restore();
    };
}
