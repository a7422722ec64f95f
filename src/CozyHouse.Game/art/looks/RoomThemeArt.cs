using CozyHouse.Engine.Graphics;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>Where a theme piece goes: a garland run under the ceiling, a piece on the wall (or sky), a piece on the floor.</summary>
public enum ThemeSlot { Garland, Wall, Floor }

/// <summary>One piece of a theme as the room shows it: its slot and its world box (x, y the bottom-left corner, y up).</summary>
public readonly record struct ThemePiece(ThemeSlot Slot, Rect Box, int Index);

/// <summary>
/// The lines a theme is shaped by, in world units: the ceiling it hangs from, the floor line where
/// the wall (or the sky) meets the floor (or the ground), and the room's left and right corners.
/// </summary>
public readonly record struct ThemeAnchors(float Ceiling, float FloorLine, float Left, float Right)
{
    /// <summary>
    /// The anchors read off a room's layout: the floor line is the top of its widest floor-order
    /// surface (floor, grass, road), the ceiling the top of its wall or, outdoors, of the view.
    /// </summary>
    public static ThemeAnchors Of(RoomLook look)
    {
        var ground = look.Layout.Where(RoomThemeDesign.IsSurface).OrderBy(p => p.Order).ThenBy(p => p.Y).FirstOrDefault();
        var floorLine = ground is null ? -1.5f : ground.Y + ground.Height / 2;
        var wall = look.Layout.FirstOrDefault(p => RoomThemeDesign.IsSurface(p) && p.Y > floorLine);
        var ceiling = wall is null ? RoomThemeDesign.ViewTop : MathF.Min(RoomThemeDesign.ViewTop, wall.Y + wall.Height / 2);
        return new ThemeAnchors(ceiling, floorLine, -RoomThemeDesign.ViewHalfWidth, RoomThemeDesign.ViewHalfWidth);
    }
}

/// <summary>
/// The one design every theme follows, shaped per room by its anchors: garland runs strung under
/// the ceiling (below the row of buttons), a few pieces on the wall, the corners first, and a
/// couple on the floor in front. Every piece keeps clear of the areas it is given (each item's
/// tap area, the strip the decor bar slides into, the button row): a garland is cut into the runs
/// between them, a piece that would touch one is not placed.
/// </summary>
public static class RoomThemeDesign
{
    /// <summary>A placement at least this wide and drawn first (order 0 or 1) is a surface (a wall, a floor) the theme
    /// is drawn on, not an item it keeps clear of.</summary>
    public const float SurfaceWidth = 9f;
    public const int SurfaceOrder = 1;

    public static bool IsSurface(Placement p) => p.Width >= SurfaceWidth && p.Order <= SurfaceOrder;
    public const float ViewTop = 5f, ViewBottom = -5f, ViewHalfWidth = 7.5f;
    /// <summary>The decor bar, once in, covers the view right of this world X (canvas X 407 of a 1176-unit-wide canvas).</summary>
    public const float BarStripLeft = 407f / 78.4f;
    /// <summary>The row of buttons along the top reaches down to about here.</summary>
    public const float ButtonRowBottom = 3.66f;
    public const float GarlandHeight = 0.7f, ShortestRun = 1.3f;
    public const float WallPiece = 1.0f, FloorPiece = 0.9f;
    const int MostWallPieces = 5, MostFloorPieces = 3;
    /// <summary>Pieces keep this far apart, so the room is dressed, not crowded.</summary>
    const float Spacing = 2.2f;
    const float Gap = 0.06f;

    /// <summary>The areas no piece may touch: the bar's strip and the button row, then each item's tap area.</summary>
    public static List<Rect> KeptClear(IEnumerable<Rect> tapAreas) =>
    [
        new Rect(BarStripLeft, ViewBottom, ViewHalfWidth - BarStripLeft + 1, ViewTop - ViewBottom),
        new Rect(-ViewHalfWidth - 1, ButtonRowBottom, 2 * ViewHalfWidth + 2, ViewTop - ButtonRowBottom + 1),
        .. tapAreas,
    ];

    /// <summary>The pieces of a theme for a room with these anchors, clear of <paramref name="clear"/>.</summary>
    public static List<ThemePiece> Fit(ThemeAnchors anchors, IReadOnlyList<Rect> clear)
    {
        var pieces = new List<ThemePiece>();
        var top = MathF.Min(anchors.Ceiling, ButtonRowBottom) - Gap;
        var garlandY = top - GarlandHeight;
        foreach (var (x0, x1) in FreeRuns(anchors.Left + 0.15f, MathF.Min(anchors.Right, BarStripLeft) - 0.15f, garlandY, top, clear))
            pieces.Add(new ThemePiece(ThemeSlot.Garland, new Rect(x0, garlandY, x1 - x0, GarlandHeight), pieces.Count));

        var wallLow = anchors.FloorLine + 0.35f;
        var wallHigh = garlandY - 0.15f;
        var right = MathF.Min(anchors.Right, BarStripLeft);
        Place(pieces, clear, ThemeSlot.Wall, WallPiece, MostWallPieces, Candidates(anchors.Left + 0.2f, right - 0.2f, wallLow, wallHigh, WallPiece));
        Place(pieces, clear, ThemeSlot.Floor, FloorPiece, MostFloorPieces,
            Candidates(anchors.Left + 0.2f, right - 0.2f, ViewBottom + 0.25f, anchors.FloorLine - 0.2f, FloorPiece));
        return pieces;
    }

    /// <summary>Stretches of [x0, x1] whose band from <paramref name="bottom"/> to <paramref name="top"/> touches none of <paramref name="clear"/>.</summary>
    static IEnumerable<(float, float)> FreeRuns(float x0, float x1, float bottom, float top, IReadOnlyList<Rect> clear)
    {
        var cuts = clear.Where(r => r.y < top && r.yMax > bottom && r.xMax > x0 && r.x < x1)
            .Select(r => (from: r.x - Gap, to: r.xMax + Gap)).OrderBy(c => c.from).ToList();
        var start = x0;
        foreach (var (from, to) in cuts)
        {
            if (from - start >= ShortestRun) yield return (start, from);
            start = MathF.Max(start, to);
        }
        if (x1 - start >= ShortestRun) yield return (start, x1);
    }

    /// <summary>
    /// Spots for a square piece of <paramref name="size"/> in the band, corners first, then
    /// spreading inwards from both ends, each row from high to low.
    /// </summary>
    static IEnumerable<SKPoint> Candidates(float left, float right, float low, float high, float size)
    {
        if (high - low < size) yield break;
        var xs = new List<float>();
        for (float a = left, b = right - size; a <= b; a += 0.25f, b -= 0.25f)
        {
            xs.Add(a);
            if (b > a) xs.Add(b);
        }
        foreach (var x in xs)
            for (var y = high - size; y >= low; y -= 0.25f)
                yield return new SKPoint(x, y);
    }

    static void Place(List<ThemePiece> pieces, IReadOnlyList<Rect> clear, ThemeSlot slot, float size, int most, IEnumerable<SKPoint> spots)
    {
        var placed = 0;
        foreach (var spot in spots)
        {
            if (placed == most) return;
            var box = new Rect(spot.X, spot.Y, size, size);
            if (clear.Any(r => Overlap(Grown(box, Gap), r))) continue;
            if (pieces.Any(p => p.Slot != ThemeSlot.Garland && System.Numerics.Vector2.Distance(p.Box.center, box.center) < Spacing)) continue;
            if (pieces.Any(p => Overlap(p.Box, box))) continue;
            pieces.Add(new ThemePiece(slot, box, pieces.Count));
            placed++;
        }
    }

    public static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    static Rect Grown(Rect r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);
}

/// <summary>
/// The four themes' painters, one per slot, on the house's drawing kit: 1 a burger party
/// (pennant garland, balloons, gift boxes), 2 a beach-ball day (striped bunting, stars, beach
/// balls), 3 a card garland and framed card pictures, 4 paint-splash rainbows.
/// </summary>
public static class RoomThemeArt
{
    static readonly SKColor[] Party = [Coral, Sun, Sky, Mint, Lilac, Rose];

    /// <summary>The painter of theme <paramref name="theme"/> (1 to 4) for a piece; <paramref name="index"/> varies its colours.</summary>
    public static ItemPaint Paint(int theme, ThemeSlot slot, int index) => (theme, slot) switch
    {
        (1, ThemeSlot.Garland) => (c, w, h) => Pennants(c, w, h, index, striped: false),
        (1, ThemeSlot.Wall) => (c, w, h) => Balloons(c, w, h, index),
        (1, ThemeSlot.Floor) => (c, w, h) => Gift(c, w, h, index),
        (2, ThemeSlot.Garland) => (c, w, h) => Pennants(c, w, h, index + 2, striped: true),
        (2, ThemeSlot.Wall) => (c, w, h) => Stars(c, w, h, index),
        (2, ThemeSlot.Floor) => (c, w, h) => BeachBall(c, w, h, index),
        (3, ThemeSlot.Garland) => (c, w, h) => CardGarland(c, w, h, index),
        (3, ThemeSlot.Wall) => (c, w, h) => Frame(c, w, h, index),
        (3, ThemeSlot.Floor) => (c, w, h) => CardFan(c, w, h, index),
        (4, ThemeSlot.Garland) => (c, w, h) => SplashGarland(c, w, h, index),
        (4, ThemeSlot.Wall) => (c, w, h) => Rainbow(c, w, h, index),
        (4, ThemeSlot.Floor) => (c, w, h) => Splash(c, w, h, index),
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, "Themes are 1 to 4."),
    };

    static SKColor Pick(int i) => Party[((i % Party.Length) + Party.Length) % Party.Length];

    /// <summary>The string a garland hangs on: a soft sag from end to end, fixed with a pin at each end.</summary>
    static SKPath Sag(float w, float top, float sag)
    {
        var p = new SKPath();
        p.MoveTo(0.08f, top);
        p.QuadTo(w / 2, top + sag * 2, w - 0.08f, top);
        return p;
    }

    /// <summary>The height of the sagging string at <paramref name="x"/> (its control point lies midway, so x runs evenly).</summary>
    static float SagY(float x, float w, float top, float sag)
    {
        var t = Math.Clamp((x - 0.08f) / MathF.Max(0.01f, w - 0.16f), 0, 1);
        return top + 4 * sag * t * (1 - t);
    }

    static void Cord(SKCanvas c, float w, float top, float sag)
    {
        using var cord = Sag(w, top, sag);
        Pen.Curve(c, cord, Pen.Thin * 1.3f, Pen.Outline);
        Pen.Knob(c, 0.08f, top, 0.06f, Sun);
        Pen.Knob(c, w - 0.08f, top, 0.06f, Sun);
    }

    static void Pennants(SKCanvas c, float w, float h, int index, bool striped)
    {
        const float top = 0.1f;
        var sag = MathF.Min(0.18f, w * 0.04f);
        Cord(c, w, top, sag);
        var flags = Math.Max(2, (int)(w / 0.42f));
        var step = (w - 0.3f) / flags;
        for (var i = 0; i < flags; i++)
        {
            var x = 0.15f + step * (i + 0.5f);
            var y = SagY(x, w, top, sag);
            var half = step * 0.42f;
            using var flag = Pen.Poly(x - half, y, x + half, y, x, MathF.Min(h - 0.04f, y + h * 0.75f));
            var colour = Pick(index + i);
            Pen.Shape(c, flag, colour, Pen.Thin);
            if (striped)
                Pen.Inside(c, flag, () => Pen.HStripes(c, new SKRect(x - half, y, x + half, y + h), 0.16f, 0.06f, White.WithAlpha(210)));
        }
    }

    static void Balloons(SKCanvas c, float w, float h, int index)
    {
        var knotY = h * 0.62f;
        (float x, float y, float r)[] balloons = [(w * 0.3f, h * 0.3f, w * 0.21f), (w * 0.66f, h * 0.26f, w * 0.22f), (w * 0.5f, h * 0.45f, w * 0.2f)];
        for (var i = 0; i < balloons.Length; i++)
        {
            var (x, y, r) = balloons[i];
            using var tie = new SKPath();
            tie.MoveTo(x, y + r * 1.15f);
            tie.QuadTo(x + 0.05f, (y + knotY) / 2 + 0.1f, w * 0.5f, h - 0.04f);
            Pen.Curve(c, tie, Pen.Thin, Pen.Outline.WithAlpha(180));
        }
        for (var i = 0; i < balloons.Length; i++)
        {
            var (x, y, r) = balloons[i];
            using var body = Pen.Oval(x, y, r, r * 1.15f);
            Pen.Shape(c, body, Pick(index * 2 + i), Pen.Thin);
            using var shine = Pen.Oval(x - r * 0.35f, y - r * 0.45f, r * 0.22f, r * 0.3f);
            Pen.Shine(c, shine, 150);
        }
    }

    static void Gift(SKCanvas c, float w, float h, int index)
    {
        Pen.FloorShadow(c, w / 2, h - 0.05f, w * 0.42f, 0.06f);
        using var box = Pen.RRect(w * 0.12f, h * 0.38f, w * 0.76f, h * 0.55f, 0.06f);
        Pen.Shape(c, box, Pick(index), Pen.Thin);
        using var lid = Pen.RRect(w * 0.06f, h * 0.28f, w * 0.88f, h * 0.16f, 0.05f);
        Pen.Shape(c, lid, Pick(index + 3), Pen.Thin);
        using var ribbon = Pen.Rect(w * 0.45f, h * 0.28f, w * 0.1f, h * 0.65f);
        Pen.Flat(c, ribbon, White.WithAlpha(220));
        using var bow = Pen.Heart(w * 0.5f, h * 0.2f, w * 0.22f);
        Pen.Shape(c, bow, Sun, Pen.Thin);
    }

    static void Stars(SKCanvas c, float w, float h, int index)
    {
        using var big = Pen.Star(w * 0.45f, h * 0.45f, w * 0.34f);
        Pen.Shape(c, big, Sun, Pen.Thin);
        using var small = Pen.Star(w * 0.82f, h * 0.16f, w * 0.13f);
        Pen.Shape(c, small, Pick(index + 1), Pen.Thin);
        using var twinkle = Pen.Twinkle(w * 0.16f, h * 0.84f, w * 0.12f);
        Pen.Flat(c, twinkle, White);
    }

    static void BeachBall(SKCanvas c, float w, float h, int index)
    {
        var r = MathF.Min(w, h) * 0.42f;
        var cx = w / 2;
        var cy = h - r - 0.06f;
        Pen.FloorShadow(c, cx, h - 0.05f, r * 0.9f, 0.06f);
        using var ball = Pen.Circle(cx, cy, r);
        Pen.Shape(c, ball, White, 0);
        Pen.Inside(c, ball, () =>
        {
            for (var k = 0; k < 3; k++)
            {
                var a = (k * 120 + index * 25) * MathF.PI / 180;
                using var wedge = new SKPath();
                wedge.MoveTo(cx, cy);
                wedge.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), a * 180 / MathF.PI, 60, false);
                wedge.Close();
                Pen.Flat(c, wedge, new[] { Coral, Sky, Sun }[k]);
            }
        });
        using var cap = Pen.Circle(cx, cy, r * 0.14f);
        Pen.Flat(c, cap, White);
        Pen.Edge(c, ball, Pen.Thin);
        using var shine = Pen.Oval(cx - r * 0.4f, cy - r * 0.45f, r * 0.2f, r * 0.13f);
        Pen.Shine(c, shine, 160);
    }

    /// <summary>A card as the card game deals it: a rounded back with its diamond pattern.</summary>
    static void CardBack(SKCanvas c, SKRect r, SKColor colour)
    {
        using var card = Pen.RRect(r, r.Width * 0.14f);
        Pen.Shape(c, card, White, Pen.Thin);
        var inner = new SKRect(r.Left + r.Width * 0.14f, r.Top + r.Width * 0.14f, r.Right - r.Width * 0.14f, r.Bottom - r.Width * 0.14f);
        using var face = Pen.RRect(inner, inner.Width * 0.12f);
        Pen.Flat(c, face, colour);
        Pen.Inside(c, face, () => Pen.Dots(c, inner, inner.Width * 0.45f, inner.Width * 0.1f, White.WithAlpha(190)));
    }

    static void CardGarland(SKCanvas c, float w, float h, int index)
    {
        const float top = 0.1f;
        var sag = MathF.Min(0.16f, w * 0.035f);
        Cord(c, w, top, sag);
        var cards = Math.Max(2, (int)(w / 0.5f));
        var step = (w - 0.3f) / cards;
        for (var i = 0; i < cards; i++)
        {
            var x = 0.15f + step * (i + 0.5f);
            var y = SagY(x, w, top, sag);
            var cw = MathF.Min(step * 0.7f, 0.34f);
            c.Save();
            c.RotateDegrees(i % 2 == 0 ? -6 : 6, x, y);
            CardBack(c, new SKRect(x - cw / 2, y, x + cw / 2, MathF.Min(h - 0.03f, y + cw * 1.4f)), i % 2 == 0 ? Coral : Sky);
            c.Restore();
            Pen.Knob(c, x, y + 0.02f, 0.035f, Sun);
        }
    }

    static void Frame(SKCanvas c, float w, float h, int index)
    {
        var r = new SKRect(w * 0.1f, h * 0.12f, w * 0.9f, h * 0.92f);
        using var frame = Pen.RRect(r, 0.06f);
        Pen.Shape(c, frame, new[] { Wood, Honey, Lilac, Teal }[((index % 4) + 4) % 4], Pen.Thin);
        var mat = new SKRect(r.Left + 0.1f, r.Top + 0.1f, r.Right - 0.1f, r.Bottom - 0.1f);
        using var paper = Pen.Rect(mat.Left, mat.Top, mat.Width, mat.Height);
        Pen.Flat(c, paper, Cream);
        var cx = mat.MidX;
        var cy = mat.MidY;
        var s = mat.Width * 0.32f;
        switch (((index % 4) + 4) % 4)
        {
            case 0:
                using (var apple = Pen.Circle(cx, cy + s * 0.1f, s)) Pen.Shape(c, apple, Coral, Pen.Thin);
                using (var leaf = Pen.Oval(cx + s * 0.35f, cy - s * 1.0f, s * 0.35f, s * 0.18f)) Pen.Shape(c, leaf, Leaf, Pen.Thin);
                break;
            case 1:
                using (var fish = Pen.Oval(cx - s * 0.15f, cy, s, s * 0.6f)) Pen.Shape(c, fish, Sky, Pen.Thin);
                using (var tail = Pen.Poly(cx + s * 0.7f, cy, cx + s * 1.3f, cy - s * 0.5f, cx + s * 1.3f, cy + s * 0.5f)) Pen.Shape(c, tail, Sky, Pen.Thin);
                break;
            case 2:
                using (var heart = Pen.Heart(cx, cy, s * 1.9f)) Pen.Shape(c, heart, Rose, Pen.Thin);
                break;
            default:
                using (var star = Pen.Star(cx, cy, s * 1.1f)) Pen.Shape(c, star, Sun, Pen.Thin);
                break;
        }
        Pen.Seg(c, w * 0.3f, h * 0.12f, w * 0.5f, 0.02f, Pen.Thin);
        Pen.Seg(c, w * 0.7f, h * 0.12f, w * 0.5f, 0.02f, Pen.Thin);
        Pen.Knob(c, w * 0.5f, 0.04f, 0.04f, Steel);
    }

    static void CardFan(SKCanvas c, float w, float h, int index)
    {
        Pen.FloorShadow(c, w / 2, h - 0.05f, w * 0.4f, 0.06f);
        var cw = w * 0.38f;
        for (var i = -1; i <= 1; i++)
        {
            c.Save();
            c.RotateDegrees(i * 18, w / 2, h - 0.08f);
            CardBack(c, new SKRect(w / 2 - cw / 2, h - 0.1f - cw * 1.45f, w / 2 + cw / 2, h - 0.1f), Pick(index + i + 1));
            c.Restore();
        }
    }

    /// <summary>A soft blob of paint with a few drops around it.</summary>
    static void Blob(SKCanvas c, float cx, float cy, float r, SKColor colour, int seed)
    {
        var random = Pen.Seeded(seed);
        using var blob = new SKPath();
        const int lobes = 9;
        for (var k = 0; k <= lobes; k++)
        {
            var a = k * MathF.Tau / lobes;
            var reach = r * (0.78f + 0.3f * (float)random.NextDouble());
            var x = cx + MathF.Cos(a) * reach;
            var y = cy + MathF.Sin(a) * reach;
            if (k == 0) blob.MoveTo(x, y);
            else
            {
                var mid = a - MathF.PI / lobes;
                blob.QuadTo(cx + MathF.Cos(mid) * r * 1.12f, cy + MathF.Sin(mid) * r * 1.12f, x, y);
            }
        }
        blob.Close();
        Pen.Shape(c, blob, colour, Pen.Thin);
        for (var d = 0; d < 3; d++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            using var drop = Pen.Circle(cx + MathF.Cos(a) * r * 1.35f, cy + MathF.Sin(a) * r * 1.35f, r * 0.14f);
            Pen.Flat(c, drop, colour);
        }
    }

    static void SplashGarland(SKCanvas c, float w, float h, int index)
    {
        const float top = 0.1f;
        var sag = MathF.Min(0.16f, w * 0.035f);
        Cord(c, w, top, sag);
        var blobs = Math.Max(2, (int)(w / 0.55f));
        var step = (w - 0.3f) / blobs;
        for (var i = 0; i < blobs; i++)
        {
            var x = 0.15f + step * (i + 0.5f);
            var y = SagY(x, w, top, sag);
            var r = MathF.Min(step * 0.3f, h * 0.28f);
            Pen.Seg(c, x, y, x, y + h * 0.18f, Pen.Thin);
            Blob(c, x, MathF.Min(h - r - 0.03f, y + h * 0.18f + r), r, Pick(index + i), index * 31 + i);
        }
    }

    static void Rainbow(SKCanvas c, float w, float h, int index)
    {
        SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
        var cx = w / 2;
        var baseY = h * 0.78f;
        var outer = w * 0.46f;
        var band = outer * 0.5f / bands.Length;
        for (var i = 0; i < bands.Length; i++)
        {
            var r = outer - band * (i + 0.5f);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, baseY - r, cx + r, baseY + r), 180, 180);
            using var paint = Pen.StrokePaint(band * 1.05f, bands[i]);
            c.DrawPath(arc, paint);
        }
        Blob(c, cx - outer * 0.8f, baseY, w * 0.12f, Pick(index), index * 7);
        Blob(c, cx + outer * 0.8f, baseY, w * 0.12f, Pick(index + 2), index * 7 + 3);
    }

    static void Splash(SKCanvas c, float w, float h, int index)
    {
        using (var puddle = Pen.Oval(w / 2, h * 0.8f, w * 0.42f, h * 0.14f)) Pen.Shape(c, puddle, Pick(index + 4), Pen.Thin);
        Blob(c, w * 0.42f, h * 0.45f, w * 0.2f, Pick(index), index * 13);
        Blob(c, w * 0.72f, h * 0.62f, w * 0.13f, Pick(index + 1), index * 13 + 5);
    }
}
