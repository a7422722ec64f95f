using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Tables seen from the front with a sliver of their top showing. A table's top surface lies in a fixed band
/// of its box (so whatever stands on it lines up in every look); chairs pushed in behind it show their backs above the
/// top and their legs beneath.</summary>
internal static class TableArt
{
    /// <summary>The top of a rectangular table: a shallow trapezoid and its front edge.</summary>
    public static void Top(SKCanvas c, float x0, float x1, float back, float front, float edge, SKColor color, float corner = 0.06f)
    {
        var inset = (front - back) * 0.9f;
        using var surface = Pen.Poly(x0 + inset, back, x1 - inset, back, x1, front, x0, front);
        Pen.Shape(c, surface, Lighten(color, 0.1f), Pen.Line, 0.08f, 0.02f);
        using var e = Pen.RRect(x0, front, x1 - x0, edge, 0.02f, 0.02f, corner, corner);
        Pen.Shape(c, e, color);
    }

    public static void Leg(SKCanvas c, float x, float top, float bottom, float width, SKColor color, bool tapered = false)
    {
        using var p = tapered
            ? Pen.Poly(x - width / 2, top, x + width / 2, top, x + width * 0.3f, bottom, x - width * 0.3f, bottom)
            : Pen.RRect(x - width / 2, top, width, bottom - top, width * 0.25f);
        Pen.Shape(c, p, color);
    }

    /// <summary>A turned leg: beads and a long tapering spindle.</summary>
    public static void TurnedLeg(SKCanvas c, float x, float top, float bottom, float width, SKColor color)
    {
        var hgt = bottom - top;
        using var p = new SKPath();
        p.MoveTo(x - width * 0.5f, top);
        p.LineTo(x + width * 0.5f, top);
        p.LineTo(x + width * 0.5f, top + hgt * 0.12f);
        p.QuadTo(x + width * 0.75f, top + hgt * 0.2f, x + width * 0.3f, top + hgt * 0.28f);
        p.LineTo(x + width * 0.22f, top + hgt * 0.75f);
        p.QuadTo(x + width * 0.5f, top + hgt * 0.85f, x + width * 0.22f, bottom);
        p.LineTo(x - width * 0.22f, bottom);
        p.QuadTo(x - width * 0.5f, top + hgt * 0.85f, x - width * 0.22f, top + hgt * 0.75f);
        p.LineTo(x - width * 0.3f, top + hgt * 0.28f);
        p.QuadTo(x - width * 0.75f, top + hgt * 0.2f, x - width * 0.5f, top + hgt * 0.12f);
        p.Close();
        Pen.Shape(c, p, color);
    }

    /// <summary>The back of a chair tucked behind a table, from <paramref name="top"/> to where the table hides it.</summary>
    /// <summary>
    /// A curvy column under a round top: <paramref name="neck"/> to each side of <paramref name="cx"/>
    /// under the top, swelling out towards <paramref name="flare"/> and narrowing to <paramref name="foot"/>
    /// at <paramref name="lift"/> above the floor line <paramref name="fb"/>.
    /// </summary>
    private static void Pedestal(SKCanvas c, float cx, float top, float fb, float neck, float flare, float foot, float lift, SKColor color)
    {
        using var col = new SKPath();
        col.MoveTo(cx - neck, top);
        col.LineTo(cx + neck, top);
        col.CubicTo(cx + 0.1f, top + 0.4f, cx + flare, fb - 0.5f, cx + foot, fb - lift);
        col.LineTo(cx - foot, fb - lift);
        col.CubicTo(cx - flare, fb - 0.5f, cx - 0.1f, top + 0.4f, cx - neck, top);
        col.Close();
        Pen.Shape(c, col, color);
    }

    // ---------------- kitchen table ----------------
    // Top surface 0.72..0.92 (the flower stands at 0.84), edge to 1.08.

    private const float KBack = 0.72f, KFront = 0.92f, KEdge = 0.16f;

    private static void KitchenChairs(SKCanvas c, float w, float h, ChairBack style, SKColor color, SKColor accent)
    {
        foreach (var cx in new[] { w * 0.24f, w * 0.76f })
        {
            ChairArt.Legs(c, cx, KFront + KEdge, h - 0.28f, 0.95f, color);
            ChairArt.Back(c, cx, 0.06f, KFront, 0.95f, style, color, accent);
        }
    }

    public static void KitchenPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Pen.Mute(Wood, 0.35f);
        KitchenChairs(c, w, h, ChairBack.Ladder, Pen.Mute(Honey, 0.4f), Pen.Mute(Honey, 0.4f));
        foreach (var x in new[] { 0.55f, w - 0.55f }) Leg(c, x, KFront + KEdge, fb - 0.18f, 0.14f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.3f, w - 0.3f }) Leg(c, x, KFront + KEdge - 0.02f, fb, 0.2f, wood);
        Top(c, 0.1f, w - 0.1f, KBack, KFront, KEdge, wood);
    }

    public static void KitchenGingham(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.4f, 0.08f);
        var red = Pen.Hex(0xE8504E);
        KitchenChairs(c, w, h, ChairBack.Round, red, White);
        // Pedestal foot under the cloth.
        using (var col = Pen.RRect(w / 2 - 0.16f, 1.5f, 0.32f, fb - 1.6f, 0.08f)) Pen.Shape(c, col, DarkWood);
        using (var foot = Pen.Oval(w / 2, fb - 0.08f, 0.75f, 0.12f)) Pen.Shape(c, foot, DarkWood);
        // A round top with a cloth falling in scallops.
        using var cloth = new SKPath();
        cloth.MoveTo(0.25f, KBack + 0.05f);
        cloth.LineTo(w - 0.25f, KBack + 0.05f);
        cloth.CubicTo(w - 0.05f, 1.1f, w - 0.1f, 1.4f, w - 0.2f, 1.62f);
        const int n = 9;
        var x0 = w - 0.2f;
        var x1 = 0.2f;
        for (var i = 0; i < n; i++)
        {
            var a = x0 + (x1 - x0) * i / n;
            var b = x0 + (x1 - x0) * (i + 1) / n;
            cloth.QuadTo((a + b) / 2, 1.9f, b, 1.62f);
        }
        cloth.CubicTo(0.1f, 1.4f, 0.05f, 1.1f, 0.25f, KBack + 0.05f);
        cloth.Close();
        Pen.DropShadow(c, cloth, 0.04f, 0.06f, 0.05f);
        Motifs.Fabric(c, cloth, White, Motif.Gingham, red, 0.3f);
        using (var top = Pen.Oval(w / 2, (KBack + KFront) / 2, w / 2 - 0.22f, (KFront - KBack) / 2 + 0.04f))
        {
            Pen.Shape(c, top, Lighten(Coral, 0.55f), Pen.Line, 0.05f, 0.02f);
        }
        // A teapot keeps the flower company.
        PropsArt.Teapot(c, 0.9f, (KBack + KFront) / 2 + 0.02f, 0.5f, Sky, White);
    }

    public static void KitchenMint(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var mint = Pen.Hex(0x86D9BE);
        KitchenChairs(c, w, h, ChairBack.Windsor, Pen.Hex(0xFFCF4A), Pen.Hex(0xFFB23E));
        foreach (var x in new[] { 0.7f, w - 0.7f }) TurnedLeg(c, x, KFront + KEdge, fb - 0.16f, 0.2f, Darken(mint, 0.12f));
        foreach (var x in new[] { 0.35f, w - 0.35f }) TurnedLeg(c, x, KFront + KEdge, fb, 0.3f, mint);
        // Apron with a drawer.
        using (var apron = Pen.Rect(0.2f, KFront + KEdge - 0.02f, w - 0.4f, 0.3f)) Pen.Shape(c, apron, Darken(mint, 0.06f), Pen.Thin);
        using (var drawer = Pen.RRect(w / 2 - 0.6f, KFront + KEdge + 0.03f, 1.2f, 0.2f, 0.05f)) Pen.Shape(c, drawer, Lighten(mint, 0.15f), Pen.Thin);
        Pen.Knob(c, w / 2, KFront + KEdge + 0.13f, 0.05f, Honey);
        Top(c, 0.05f, w - 0.05f, KBack, KFront, KEdge, Lighten(mint, 0.1f), 0.1f);
        // A bowl of fruit.
        var bx = w - 0.95f;
        var by = (KBack + KFront) / 2 + 0.02f;
        PropsArt.Apple(c, bx - 0.14f, by - 0.26f, 0.13f, Coral);
        PropsArt.Lemon(c, bx + 0.16f, by - 0.24f, 0.13f);
        PropsArt.Apple(c, bx + 0.02f, by - 0.36f, 0.12f, Leaf);
        PropsArt.Bowl(c, bx, by, 0.7f, 0.26f, White);
    }

    public static void KitchenPedestal(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.36f, 0.08f);
        var lilac = Pen.Hex(0xC3A6F0);
        KitchenChairs(c, w, h, ChairBack.Heart, Pen.Hex(0xF79CC4), White);
        // A chunky column on a curvy foot.
        Pedestal(c, w / 2, KFront + KEdge, fb, 0.28f, 0.4f, 0.15f, 0.25f, Darken(lilac, 0.08f));
        using (var foot = new SKPath())
        {
            foot.MoveTo(w / 2 - 0.95f, fb);
            foot.QuadTo(w / 2 - 0.7f, fb - 0.35f, w / 2, fb - 0.32f);
            foot.QuadTo(w / 2 + 0.7f, fb - 0.35f, w / 2 + 0.95f, fb);
            foot.Close();
            Pen.Shape(c, foot, Darken(lilac, 0.12f));
        }
        // Rounded top with a scalloped runner.
        using var slab = Pen.RRect(0.1f, KBack, w - 0.2f, KFront - KBack + KEdge, 0.3f);
        Pen.Shape(c, slab, Lighten(lilac, 0.1f));
        Pen.Seg(c, 0.25f, KFront, w - 0.25f, KFront, Pen.Thin, Darken(lilac, 0.2f));
        using var runner = Pen.Scallops(w / 2 - 1.1f, KFront - 0.02f, 2.2f, 0.24f, 8);
        Pen.Shape(c, runner, White, Pen.Thin);
        // A cupcake stand.
        var sx = 0.85f;
        var sb = (KBack + KFront) / 2;
        Pen.Seg(c, sx, sb, sx, sb - 0.2f, 0.06f);
        using (var plate = Pen.Oval(sx, sb - 0.2f, 0.3f, 0.05f)) Pen.Shape(c, plate, White, Pen.Thin);
        PropsArt.Cupcake(c, sx, sb - 0.24f, 0.22f, Rose);
    }

    // ---------------- dining table ----------------
    // Top surface 0.98..1.2 (the centre vase stands at 1.1), edge to 1.38.

    private const float DBack = 0.98f, DFront = 1.2f, DEdge = 0.18f;

    private static void DiningChairs(SKCanvas c, float w, float h, ChairBack style, SKColor[] colors, SKColor accent)
    {
        float[] xs = [w * 0.14f, w * 0.38f, w * 0.62f, w * 0.86f];
        for (var i = 0; i < xs.Length; i++)
        {
            var col = colors[i % colors.Length];
            ChairArt.Legs(c, xs[i], DFront + DEdge, h - 0.32f, 0.95f, col);
            ChairArt.Back(c, xs[i], 0.12f, DFront, 0.95f, style, col, accent);
        }
    }

    public static void DiningPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Pen.Mute(Pen.Hex(0xB98560), 0.35f);
        DiningChairs(c, w, h, ChairBack.Ladder, [Pen.Mute(Wood, 0.4f)], Pen.Mute(Wood, 0.4f));
        foreach (var x in new[] { 0.6f, w - 0.6f }) Leg(c, x, DFront + DEdge, fb - 0.18f, 0.16f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.3f, w - 0.3f }) Leg(c, x, DFront + DEdge - 0.02f, fb, 0.22f, wood);
        Top(c, 0.08f, w - 0.08f, DBack, DFront, DEdge, wood);
    }

    public static void DiningBanquet(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        DiningChairs(c, w, h, ChairBack.Crown, [Pen.Hex(0xE8B552)], Coral);
        foreach (var x in new[] { 0.4f, w - 0.4f }) TurnedLeg(c, x, 1.9f, fb, 0.24f, DarkWood);
        // A long white cloth with a lace hem and a red runner.
        using var cloth = new SKPath();
        cloth.MoveTo(0.08f, DBack + 0.04f);
        cloth.LineTo(w - 0.08f, DBack + 0.04f);
        cloth.LineTo(w - 0.02f, 2.0f);
        const int n = 14;
        for (var i = 0; i < n; i++)
        {
            var a = w - 0.02f - (w - 0.04f) * i / n;
            var b = w - 0.02f - (w - 0.04f) * (i + 1) / n;
            cloth.QuadTo((a + b) / 2, 2.22f, b, 2.0f);
        }
        cloth.Close();
        Pen.DropShadow(c, cloth, 0.04f, 0.06f, 0.05f);
        Motifs.Fabric(c, cloth, White, Motif.Rings, Pen.Hex(0xEEE6F2), 0.22f);
        Pen.Seg(c, 0.12f, DFront, w - 0.12f, DFront, Pen.Thin, Pen.Hex(0xD8D0E0));
        using (var runner = Pen.Rect(w / 2 - 0.5f, DFront, 1.0f, 0.75f)) Pen.Shape(c, runner, Coral);
        using (var tassel = Pen.Poly(w / 2 - 0.5f, DFront + 0.74f, w / 2 + 0.5f, DFront + 0.74f, w / 2, DFront + 0.98f)) Pen.Shape(c, tassel, Coral);
        using (var gold = Pen.Circle(w / 2, DFront + 0.98f, 0.06f)) Pen.Flat(c, gold, Pen.Hex(0xF2C14E));
        // Candlesticks either side of the centre vase.
        foreach (var x in new[] { w / 2 - 1.2f, w / 2 + 1.2f })
        {
            using var stick = Pen.Poly(x - 0.14f, (DBack + DFront) / 2 + 0.02f, x + 0.14f, (DBack + DFront) / 2 + 0.02f, x + 0.04f,
                (DBack + DFront) / 2 - 0.3f, x - 0.04f, (DBack + DFront) / 2 - 0.3f);
            Pen.Shape(c, stick, Pen.Hex(0xF2C14E), Pen.Thin);
            PropsArt.Candle(c, x, (DBack + DFront) / 2 - 0.3f, 0.09f, 0.34f, White);
        }
        foreach (var x in new[] { w * 0.2f, w * 0.8f })
            using (var plate = Pen.Oval(x, (DBack + DFront) / 2 + 0.02f, 0.3f, 0.07f)) Pen.Shape(c, plate, Sky, Pen.Thin);
    }

    public static void DiningRound(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.38f, 0.08f);
        var honey = Pen.Hex(0xE0A25E);
        DiningChairs(c, w, h, ChairBack.Heart, [Pen.Hex(0xF79CC4), Pen.Hex(0xFFB3D1)], White);
        Pedestal(c, w / 2, DFront + DEdge, fb, 0.3f, 0.35f, 0.18f, 0.2f, Darken(honey, 0.08f));
        using (var foot = Pen.Oval(w / 2, fb - 0.1f, 0.9f, 0.14f)) Pen.Shape(c, foot, Darken(honey, 0.12f));
        using var top2 = Pen.Oval(w / 2, (DBack + DFront) / 2 + 0.05f, w / 2 - 0.5f, (DFront - DBack) / 2 + 0.12f);
        using (var edge = Pen.RRect(0.5f, DFront - 0.02f, w - 1.0f, DEdge, 0.02f, 0.02f, 0.1f, 0.1f)) Pen.Shape(c, edge, honey);
        Pen.Shape(c, top2, Lighten(honey, 0.12f));
        foreach (var x in new[] { w * 0.27f, w * 0.73f })
        {
            using var plate = Pen.Oval(x, (DBack + DFront) / 2 + 0.05f, 0.32f, 0.08f);
            Pen.Shape(c, plate, White, Pen.Thin);
            PropsArt.Cupcake(c, x, (DBack + DFront) / 2 + 0.06f, 0.28f, x < w / 2 ? Rose : Mint);
        }
    }

    public static void DiningRainbow(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var yellow = Pen.Hex(0xFFD45E);
        DiningChairs(c, w, h, ChairBack.Windsor, [Coral, Sky, Leaf, Lilac], White);
        foreach (var x in new[] { 0.7f, w - 0.7f }) Leg(c, x, DFront + DEdge, fb - 0.16f, 0.2f, Darken(yellow, 0.15f), tapered: true);
        foreach (var x in new[] { 0.35f, w - 0.35f }) Leg(c, x, DFront + DEdge, fb, 0.28f, Darken(yellow, 0.05f), tapered: true);
        using (var slab = Pen.RRect(0.06f, DBack, w - 0.12f, DFront - DBack + DEdge, 0.22f)) Pen.Shape(c, slab, yellow);
        Pen.Seg(c, 0.2f, DFront, w - 0.2f, DFront, Pen.Thin, Darken(yellow, 0.2f));
        using (var runner = Pen.Rect(0.9f, DFront + 0.02f, w - 1.8f, DEdge - 0.04f)) Motifs.Fabric(c, runner, White, Motif.Checker, Sky, 0.07f, Pen.Thin);
        foreach (var (x, col) in new[] { (w * 0.18f, Coral), (w * 0.82f, Leaf) })
        {
            using var bowl = Pen.Oval(x, (DBack + DFront) / 2, 0.3f, 0.07f);
            Pen.Shape(c, bowl, White, Pen.Thin);
            PropsArt.Apple(c, x, (DBack + DFront) / 2 - 0.14f, 0.13f, col);
        }
    }
}
