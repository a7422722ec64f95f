using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum PlantKind { Sprigs, Leafy, Tulips, Daisies, Cactus, Roses, Sunflowers, Lavender, Palm, Hydrangea, Topiary, Orchid, Monstera }

/// <summary>A pot and what grows in it. <see cref="PotHeight"/> is a fraction of the box height.</summary>
internal sealed record PlantLook(PotShape Pot, SKColor PotColor, PlantKind Kind, SKColor Bloom, Motif PotMotif = Motif.Plain,
    SKColor PotInk = default, float PotHeight = 0.38f);

/// <summary>Pot plants and flowers in vases, for counters, tables, side tables and the floor.</summary>
internal static class PlantArt
{
    public static ItemPaint Paint(PlantLook look) => (c, w, h) =>
    {
        var bottom = h - 0.05f;
        var potH = h * look.PotHeight;
        var potTop = bottom - potH;
        var potW = look.Pot switch { PotShape.Vase => w * 0.42f, PotShape.Urn => w * 0.55f, PotShape.Basket => w * 0.7f, _ => w * 0.62f };
        Pen.FloorShadow(c, w / 2, bottom, potW * 0.55f, 0.05f);
        var stemBase = new SKPoint(w / 2, potTop + potH * 0.12f);
        // Glass shows the stems, so they go first.
        if (look.Pot == PotShape.Jar) Grow(c, look, w, stemBase with { Y = bottom - 0.08f }, potTop);
        else Grow(c, look, w, stemBase, potTop);
        FlowerPotArt.Draw(c, look, w / 2, bottom, potW, potH);
    };

    private static void Grow(SKCanvas c, PlantLook look, float w, SKPoint at, float potTop)
    {
        var x = at.X;
        var room = potTop - 0.04f; // height above the pot
        switch (look.Kind)
        {
            case PlantKind.Sprigs:
                for (var i = -2; i <= 2; i++)
                {
                    var tip = new SKPoint(x + i * w * 0.13f, potTop - room * (0.62f + (2 - Math.Abs(i)) * 0.12f));
                    Stem(c, at, tip, i * 0.1f);
                    for (var k = 1; k <= 3; k++)
                    {
                        var t = k / 3.6f;
                        var px = at.X + (tip.X - at.X) * (1 - t * 0.3f) * t + (tip.X - at.X) * t * 0.3f;
                        var py = at.Y + (tip.Y - at.Y) * t;
                        LeafAt(c, px, py, w * 0.07f, (k % 2 == 0 ? -50 : 50) + i * 10, Pen.Mute(Leaf, 0.25f));
                    }
                    LeafAt(c, tip.X, tip.Y, w * 0.07f, i * 15, Pen.Mute(Leaf, 0.25f));
                }
                break;
            case PlantKind.Leafy:
                {
                    var leaves = new (float a, float len)[] { (-70, 0.75f), (-45, 0.9f), (-20, 1f), (0, 0.95f), (20, 1f), (45, 0.9f), (70, 0.75f),
                        (-30, 0.6f), (30, 0.6f) };
                    foreach (var (a, len) in leaves)
                    {
                        var r = room * 0.7f * len;
                        var rad = (a - 90) * MathF.PI / 180;
                        var tip = new SKPoint(x + r * MathF.Cos(rad) * 0.85f, at.Y + r * MathF.Sin(rad) * 1.15f);
                        Stem(c, at, tip, 0);
                        LeafAt(c, tip.X, tip.Y, room * 0.22f, a, look.Bloom, veins: true);
                    }
                    break;
                }
            case PlantKind.Tulips:
                {
                    (float dx, float hgt, float bend)[] stems = [(-0.2f, 0.78f, -0.15f), (0.0f, 0.95f, 0.0f), (0.22f, 0.72f, 0.18f)];
                    LeafAt(c, x - w * 0.14f, potTop - room * 0.22f, room * 0.2f, -30, Leaf);
                    LeafAt(c, x + w * 0.15f, potTop - room * 0.2f, room * 0.2f, 30, Leaf);
                    SKColor[] tones = [look.Bloom, Rose, Sun];
                    var i = 0;
                    foreach (var (dx, hgt, bend) in stems)
                    {
                        var tip = new SKPoint(x + dx * w, potTop - room * hgt + room * 0.12f);
                        Stem(c, at, tip, bend);
                        Tulip(c, tip.X, tip.Y - room * 0.05f, room * 0.14f, tones[i++ % tones.Length]);
                    }
                    break;
                }
            case PlantKind.Daisies:
                {
                    (float dx, float hgt)[] heads = [(-0.24f, 0.7f), (0.02f, 0.92f), (0.25f, 0.66f), (-0.06f, 0.5f)];
                    foreach (var (dx, hgt) in heads)
                    {
                        var tip = new SKPoint(x + dx * w, potTop - room * hgt + room * 0.1f);
                        Stem(c, at, tip, dx * 0.5f);
                    }
                    LeafAt(c, x - w * 0.18f, potTop - room * 0.2f, room * 0.14f, -40, Leaf);
                    LeafAt(c, x + w * 0.16f, potTop - room * 0.28f, room * 0.14f, 40, Leaf);
                    foreach (var (dx, hgt) in heads)
                        Daisy(c, x + dx * w, potTop - room * hgt + room * 0.1f, room * 0.14f, look.Bloom, Sun);
                    break;
                }
            case PlantKind.Cactus:
                {
                    var green = look.Bloom;
                    var cw = w * 0.22f;
                    var top = potTop - room * 0.78f;
                    foreach (var side in new[] { -1, 1 })
                    {
                        var ay = potTop - room * (side < 0 ? 0.35f : 0.45f);
                        using var arm = new SKPath();
                        arm.MoveTo(x, ay);
                        arm.LineTo(x + side * cw * 1.3f, ay);
                        arm.LineTo(x + side * cw * 1.3f, ay - room * 0.28f);
                        Pen.Curve(c, arm, cw * 0.8f + Pen.Line * 2, Pen.Outline);
                        Pen.Curve(c, arm, cw * 0.8f, green);
                    }
                    using var body = Pen.RRect(x - cw / 2, top, cw, potTop - top + 0.02f, cw / 2, cw / 2, 0, 0);
                    Pen.Shape(c, body, green);
                    Pen.Seg(c, x, top + cw * 0.4f, x, potTop - 0.02f, Pen.Thin, Lighten(green, 0.35f));
                    foreach (var (sx, sy) in new[] { (-0.2f, 0.3f), (0.25f, 0.5f), (-0.25f, 0.7f), (0.2f, 0.8f) })
                        using (var spine = Pen.Circle(x + sx * cw, top + (potTop - top) * sy, 0.012f + cw * 0.02f)) Pen.Flat(c, spine, White);
                    using var flower = Pen.Blossom(x, top, cw * 0.45f);
                    Pen.Shape(c, flower, Rose, Pen.Thin);
                    using var mid = Pen.Circle(x, top, cw * 0.1f);
                    Pen.Flat(c, mid, Sun);
                    break;
                }
            case PlantKind.Roses:
                {
                    (float dx, float hgt)[] heads = [(-0.22f, 0.55f), (0.22f, 0.58f), (0f, 0.78f), (-0.12f, 0.35f), (0.14f, 0.36f)];
                    foreach (var (dx, hgt) in heads) Stem(c, at, new SKPoint(x + dx * w, potTop - room * hgt), dx * 0.4f);
                    foreach (var (dx, hgt, a) in new[] { (-0.32f, 0.42f, -60f), (0.33f, 0.45f, 60f), (-0.05f, 0.6f, -20f), (0.1f, 0.62f, 25f) })
                        LeafAt(c, x + dx * w, potTop - room * hgt, room * 0.12f, a, Leaf);
                    foreach (var (dx, hgt) in heads) RoseAt(c, x + dx * w, potTop - room * hgt, room * 0.14f, look.Bloom);
                    break;
                }
            case PlantKind.Sunflowers:
                {
                    LeafAt(c, x - w * 0.2f, potTop - room * 0.3f, room * 0.18f, -55, Leaf, veins: true);
                    LeafAt(c, x + w * 0.2f, potTop - room * 0.42f, room * 0.18f, 55, Leaf, veins: true);
                    var a = new SKPoint(x - w * 0.14f, potTop - room * 0.66f);
                    var b = new SKPoint(x + w * 0.17f, potTop - room * 0.52f);
                    Stem(c, at, a, -0.1f);
                    Stem(c, at, b, 0.1f);
                    Sunflower(c, a.X, a.Y, room * 0.25f, look.Bloom);
                    Sunflower(c, b.X, b.Y, room * 0.2f, look.Bloom);
                    break;
                }
            case PlantKind.Lavender:
                for (var i = -3; i <= 3; i++)
                {
                    var tip = new SKPoint(x + i * w * 0.08f, potTop - room * (0.9f - Math.Abs(i) * 0.09f));
                    Stem(c, at, tip, i * 0.04f);
                    for (var k = 0; k < 6; k++)
                    {
                        var t = k / 6f;
                        var px = tip.X + (at.X - tip.X) * t * 0.35f;
                        var py = tip.Y + room * 0.06f * k;
                        using var bud = Pen.Oval(px, py, room * 0.035f, room * 0.045f);
                        Pen.Shape(c, bud, k % 2 == 0 ? look.Bloom : Lighten(look.Bloom, 0.2f), Pen.Thin * 0.6f);
                    }
                }
                break;
            case PlantKind.Palm:
                {
                    (float a, float len)[] fronds = [(-70, 0.75f), (70, 0.75f), (-45, 0.9f), (45, 0.9f), (-20, 1f), (20, 1f), (0, 0.95f)];
                    foreach (var (a, len) in fronds) Frond(c, at, a, room * 1.05f * len, w, look.Bloom);
                    break;
                }
            case PlantKind.Hydrangea:
                {
                    LeafAt(c, x - w * 0.3f, potTop - room * 0.2f, room * 0.18f, -65, Leaf, veins: true);
                    LeafAt(c, x + w * 0.3f, potTop - room * 0.2f, room * 0.18f, 65, Leaf, veins: true);
                    foreach (var (dx, dy, r, tone) in new[] { (-0.2f, 0.45f, 0.3f, 0), (0.22f, 0.42f, 0.28f, 1), (0f, 0.7f, 0.32f, 0) })
                    {
                        var cx = x + dx * w;
                        var cy = potTop - room * dy;
                        var col = tone == 0 ? look.Bloom : Lilac;
                        using var ball = Pen.Circle(cx, cy, room * r * 0.72f);
                        Pen.Shape(c, ball, col);
                        Pen.Inside(c, ball, () =>
                        {
                            for (var k = 0; k < 12; k++)
                            {
                                var ang = k * 2.4f;
                                var rr = room * r * 0.6f * MathF.Sqrt((k + 0.5f) / 12f);
                                using var floret = Pen.Blossom(cx + rr * MathF.Cos(ang), cy + rr * MathF.Sin(ang), room * 0.09f, 4);
                                Pen.Flat(c, floret, Lighten(col, 0.3f));
                            }
                        });
                        Pen.Edge(c, ball);
                    }
                    break;
                }
            case PlantKind.Topiary:
                {
                    var top = potTop - room * 0.66f;
                    Pen.Handle(c, x, potTop, x, top, w * 0.06f, DarkWood);
                    using var ball = Pen.Circle(x, top, room * 0.3f);
                    Pen.Shape(c, ball, look.Bloom);
                    Pen.Inside(c, ball, () => Pen.Dots(c, new SKRect(x - room * 0.3f, top - room * 0.3f, x + room * 0.3f, top + room * 0.3f),
                        room * 0.12f, room * 0.025f, Lighten(look.Bloom, 0.3f)));
                    Pen.Edge(c, ball);
                    using var small = Pen.Circle(x, potTop - room * 0.2f, room * 0.14f);
                    Pen.Shape(c, small, look.Bloom);
                    // A ribbon bow on the trunk.
                    var by = potTop - room * 0.4f;
                    foreach (var side in new[] { -1, 1 })
                        using (var loop = Pen.Poly(x, by, x + side * room * 0.12f, by - room * 0.07f, x + side * room * 0.12f,
                            by + room * 0.07f)) Pen.Shape(c, loop, Coral, Pen.Thin);
                    break;
                }
            case PlantKind.Orchid:
                {
                    LeafAt(c, x - w * 0.16f, potTop - room * 0.08f, room * 0.16f, -75, Leaf, veins: true);
                    LeafAt(c, x + w * 0.18f, potTop - room * 0.1f, room * 0.15f, 72, Leaf, veins: true);
                    using var stem = new SKPath();
                    stem.MoveTo(x, potTop);
                    stem.CubicTo(x - w * 0.05f, potTop - room * 0.9f, x + w * 0.3f, potTop - room * 1.0f, x + w * 0.38f, potTop - room * 0.62f);
                    Pen.Curve(c, stem, 0.035f, Pen.Hex(0x6A8F4A));
                    foreach (var (t, s) in new[] { (0.45f, 1f), (0.62f, 0.95f), (0.78f, 0.85f), (0.92f, 0.7f) })
                    {
                        var px = Bez(x, x - w * 0.05f, x + w * 0.3f, x + w * 0.38f, t);
                        var py = Bez(potTop, potTop - room * 0.9f, potTop - room * 1.0f, potTop - room * 0.62f, t);
                        Orchid(c, px, py + room * 0.06f, room * 0.12f * s, look.Bloom);
                    }
                    break;
                }
            case PlantKind.Monstera:
                foreach (var (a, len) in new[] { (-55f, 0.8f), (-15f, 1f), (25f, 0.9f), (60f, 0.75f) })
                {
                    var r = room * 0.6f * len;
                    var rad = (a - 90) * MathF.PI / 180;
                    var tip = new SKPoint(x + r * MathF.Cos(rad), at.Y + r * MathF.Sin(rad) * 1.1f);
                    Stem(c, at, tip, 0);
                    Monstera(c, tip.X, tip.Y, room * 0.27f * len, a, look.Bloom);
                }
                break;
        }
    }

    private static float Bez(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    private static void Stem(SKCanvas c, SKPoint from, SKPoint to, float bend)
    {
        using var p = new SKPath();
        p.MoveTo(from);
        p.QuadTo(from.X + (to.X - from.X) * 0.2f + bend, (from.Y + to.Y) / 2, to.X, to.Y);
        Pen.Curve(c, p, 0.05f, Pen.Outline);
        Pen.Curve(c, p, 0.025f, Pen.Hex(0x5FA84A));
    }

    private static void LeafAt(SKCanvas c, float x, float y, float s, float angle, SKColor color, bool veins = false)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var p = new SKPath();
        p.MoveTo(x, y + s);
        p.QuadTo(x - s * 0.75f, y, x, y - s);
        p.QuadTo(x + s * 0.75f, y, x, y + s);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
        if (veins) Pen.Seg(c, x, y + s * 0.8f, x, y - s * 0.7f, Pen.Thin * 0.7f, Darken(color, 0.25f));
        c.Restore();
    }

    private static void Tulip(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x - s, y - s * 0.6f);
        p.LineTo(x - s * 0.5f, y - s * 0.2f);
        p.LineTo(x, y - s * 0.8f);
        p.LineTo(x + s * 0.5f, y - s * 0.2f);
        p.LineTo(x + s, y - s * 0.6f);
        p.CubicTo(x + s * 1.05f, y + s * 0.5f, x + s * 0.5f, y + s * 0.8f, x, y + s * 0.8f);
        p.CubicTo(x - s * 0.5f, y + s * 0.8f, x - s * 1.05f, y + s * 0.5f, x - s, y - s * 0.6f);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin, 0.25f, 0.1f);
        Pen.Gleam(c, x - s * 0.45f, y + s * 0.1f, x - s * 0.4f, y + s * 0.35f, s * 0.18f, 150);
    }

    private static void Daisy(SKCanvas c, float x, float y, float s, SKColor petals, SKColor middle)
    {
        for (var i = 0; i < 8; i++)
        {
            c.Save();
            c.RotateDegrees(i * 45, x, y);
            using var p = Pen.Oval(x, y - s * 0.62f, s * 0.26f, s * 0.45f);
            Pen.Shape(c, p, petals, Pen.Thin * 0.8f, 0.05f, 0.06f);
            c.Restore();
        }
        using var mid = Pen.Circle(x, y, s * 0.32f);
        Pen.Shape(c, mid, middle, Pen.Thin * 0.8f);
    }

    private static void RoseAt(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var p = Pen.Circle(x, y, s);
        Pen.Shape(c, p, color, Pen.Thin, 0.2f, 0.12f);
        using var swirl = new SKPath();
        swirl.MoveTo(x + s * 0.1f, y);
        swirl.CubicTo(x + s * 0.2f, y - s * 0.35f, x - s * 0.45f, y - s * 0.3f, x - s * 0.35f, y + s * 0.15f);
        swirl.CubicTo(x - s * 0.2f, y + s * 0.6f, x + s * 0.6f, y + s * 0.45f, x + s * 0.55f, y - s * 0.1f);
        Pen.Curve(c, swirl, Pen.Thin * 0.8f, Darken(color, 0.35f));
    }

    private static void Sunflower(SKCanvas c, float x, float y, float s, SKColor petals)
    {
        using var p = Pen.Star(x, y, s, 12, 0.62f);
        Pen.Shape(c, p, petals, Pen.Thin, 0.15f, 0.1f);
        using var mid = Pen.Circle(x, y, s * 0.45f);
        Pen.Shape(c, mid, DarkWood, Pen.Thin);
        Pen.Inside(c, mid, () => Pen.Dots(c, new SKRect(x - s * 0.5f, y - s * 0.5f, x + s * 0.5f, y + s * 0.5f), s * 0.2f, s * 0.04f, Darken(DarkWood, 0.3f)));
    }

    private static void Frond(SKCanvas c, SKPoint at, float angle, float len, float w, SKColor color)
    {
        var rad = (angle - 90) * MathF.PI / 180;
        var reach = MathF.Max(-(w / 2 - 0.08f), MathF.Min(w / 2 - 0.08f, len * MathF.Cos(rad) * 0.95f));
        var tip = new SKPoint(at.X + reach, at.Y + len * MathF.Sin(rad) * 0.85f);
        var droop = MathF.Abs(angle) / 90f;
        var ctrl = new SKPoint(at.X + (tip.X - at.X) * 0.5f, at.Y + (tip.Y - at.Y) * 0.5f - len * 0.3f * (1 - droop * 0.5f));
        tip.Y += len * 0.25f * droop;
        // A long leaf along the rib with a toothed edge: the leaflets of a palm frond.
        SKPoint At(float t) => new((1 - t) * (1 - t) * at.X + 2 * (1 - t) * t * ctrl.X + t * t * tip.X,
            (1 - t) * (1 - t) * at.Y + 2 * (1 - t) * t * ctrl.Y + t * t * tip.Y);
        const int n = 22;
        var upper = new List<SKPoint>();
        var lower = new List<SKPoint>();
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            var p = At(t);
            var q = At(MathF.Min(1, t + 0.01f));
            var r = At(MathF.Max(0, t - 0.01f));
            var dx = q.X - r.X;
            var dy = q.Y - r.Y;
            var l = MathF.Max(1e-5f, MathF.Sqrt(dx * dx + dy * dy));
            var nx = -dy / l;
            var ny = dx / l;
            var wd = len * 0.12f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Min(1, t * 1.1f))), 0.7f) * (i % 2 == 0 ? 1f : 0.72f);
            upper.Add(new SKPoint(p.X + nx * wd, p.Y + ny * wd));
            lower.Add(new SKPoint(p.X - nx * wd * 0.85f, p.Y - ny * wd * 0.85f));
        }
        using var leaf = new SKPath();
        leaf.MoveTo(upper[0]);
        foreach (var p in upper.Skip(1)) leaf.LineTo(p);
        for (var i = lower.Count - 1; i >= 0; i--) leaf.LineTo(lower[i]);
        leaf.Close();
        Pen.Shape(c, leaf, color, Pen.Thin);
        using var rib = new SKPath();
        rib.MoveTo(at);
        rib.QuadTo(ctrl, tip);
        Pen.Curve(c, rib, Pen.Thin, Darken(color, 0.3f));
    }

    private static void Orchid(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var petals = Pen.Blossom(x, y, s * 1.5f, 5);
        Pen.Shape(c, petals, color, Pen.Thin * 0.8f, 0.25f, 0.05f);
        using var lip = Pen.Oval(x, y + s * 0.25f, s * 0.22f, s * 0.28f);
        Pen.Flat(c, lip, Darken(color, 0.25f));
        using var mid = Pen.Circle(x, y, s * 0.12f);
        Pen.Flat(c, mid, Sun);
    }

    private static void Monstera(SKCanvas c, float x, float y, float s, float angle, SKColor color)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x, y + s * 0.9f);
        leaf.CubicTo(x - s * 1.1f, y + s * 0.5f, x - s * 0.9f, y - s * 0.9f, x, y - s * 0.7f);
        leaf.CubicTo(x + s * 0.9f, y - s * 0.9f, x + s * 1.1f, y + s * 0.5f, x, y + s * 0.9f);
        leaf.Close();
        Pen.Shape(c, leaf, color);
        // Slits.
        foreach (var side in new[] { -1, 1 })
            foreach (var k in new[] { -0.35f, 0.05f, 0.42f })
                Pen.Seg(c, x + side * s * 0.82f, y + k * s, x + side * s * 0.35f, y + k * s + s * 0.08f, s * 0.09f, Darken(color, 0.45f));
        Pen.Seg(c, x, y + s * 0.85f, x, y - s * 0.6f, Pen.Thin, Darken(color, 0.25f));
        c.Restore();
    }
}
