using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Glass display cabinets and china cabinets: tall furniture against the wall.</summary>
internal static class ShowcaseArt
{
    private static readonly SKColor Glass = Pen.Hex(0xE6F4FA);

    /// <summary>A glass pane with its glints, content drawn by <paramref name="inside"/> behind the glass.</summary>
    private static void Pane(SKCanvas c, SKPath pane, Action inside, SKColor frame, float frameWidth = 0.07f)
    {
        Pen.Shape(c, pane, Glass, Pen.Thin, 0.05f, 0.05f);
        Pen.Inside(c, pane, () =>
        {
            inside();
            var b = pane.Bounds;
            using var glint = Pen.StrokePaint(b.Width * 0.08f, White.WithAlpha(90));
            c.DrawLine(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.35f, b.Left + b.Width * 0.6f, b.Top + b.Height * 0.05f, glint);
            c.DrawLine(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.55f, b.Right, b.Top + b.Height * 0.22f, glint);
        });
        Pen.Edge(c, pane, frameWidth + Pen.Thin * 2);
        Pen.Edge(c, pane, frameWidth, frame);
    }

    // ---------------- Main Hall showcase ----------------

    /// <summary>The pair of wooden doors under the glass, with their knobs at <paramref name="knobY"/>.</summary>
    private static void LowerDoors(SKCanvas c, float w, float top, float height, SKColor color, float knobY)
    {
        for (var i = 0; i < 2; i++)
        {
            using var door = Pen.RRect(0.2f + i * (w - 0.4f) / 2 + 0.03f, top, (w - 0.4f) / 2 - 0.06f, height, 0.05f);
            Pen.Shape(c, door, color, Pen.Thin);
        }
        Pen.Knob(c, w / 2 - 0.12f, knobY, 0.05f, Pen.Hex(0xA69C90));
        Pen.Knob(c, w / 2 + 0.12f, knobY, 0.05f, Pen.Hex(0xA69C90));
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var wood = Pen.Mute(Wood, 0.35f);
        TableArt.Leg(c, 0.3f, fb - 0.2f, fb, 0.16f, Darken(wood, 0.1f));
        TableArt.Leg(c, w - 0.3f, fb - 0.2f, fb, 0.16f, Darken(wood, 0.1f));
        using (var body = Pen.RRect(0.08f, 0.25f, w - 0.16f, fb - 0.45f, 0.06f)) Pen.Shape(c, body, wood);
        using (var cornice = Pen.RRect(0.0f, 0.15f, w, 0.18f, 0.05f)) Pen.Shape(c, cornice, Darken(wood, 0.05f));
        var split = h * 0.6f;
        var shelves = new[] { 1.2f, 1.95f };
        for (var i = 0; i < 2; i++)
        {
            var x = 0.18f + i * (w - 0.36f) / 2;
            using var pane = Pen.RRect(x + 0.03f, 0.43f, (w - 0.36f) / 2 - 0.06f, split - 0.55f, 0.04f);
            Pane(c, pane, () =>
            {
                foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, Darken(wood, 0.1f));
                PropsArt.Vase(c, x + 0.4f, shelves[0], 0.4f, 0.5f, Pen.Mute(Sky, 0.5f), Pen.Mute(White, 0.2f));
                PropsArt.Bowl(c, x + 0.4f, shelves[1], 0.5f, 0.2f, Pen.Mute(Cream, 0.2f));
                PropsArt.Plate(c, x + 0.4f, split - 0.14f, 0.2f, Pen.Mute(Teal, 0.5f), Pen.Mute(White, 0.2f));
            }, Darken(wood, 0.05f));
        }
        Pen.Knob(c, w / 2 - 0.1f, split * 0.55f, 0.05f, Pen.Hex(0xA69C90));
        Pen.Knob(c, w / 2 + 0.1f, split * 0.55f, 0.05f, Pen.Hex(0xA69C90));
        LowerDoors(c, w, split + 0.1f, fb - split - 0.48f, Lighten(wood, 0.08f), split + 0.5f);
    }

    public static void Arched(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var white = Pen.Hex(0xFBF8F3);
        using (var body = Pen.Arch(0.06f, 0.05f, w - 0.12f, fb - 0.05f)) Pen.Shape(c, body, white);
        var paneTop = 0.3f;
        var paneBottom = fb - 0.85f;
        var shelves = new[] { 1.45f, 2.25f, paneBottom - 0.06f };
        using var pane = Pen.Arch(0.25f, paneTop, w - 0.5f, paneBottom - paneTop);
        Pane(c, pane, () =>
        {
            using (var back = Pen.Rect(0, 0, w, h)) Pen.Flat(c, back, Pen.Hex(0xFFE9F1));
            Pen.Stripes(c, new SKRect(0, 0, w, h), 0.28f, 0.1f, Pen.Hex(0xFFDCE9));
            using (var star = Pen.Star(w / 2, 0.85f, 0.3f)) Pen.Shape(c, star, Sun, Pen.Thin);
            foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, Rose);
            PropsArt.Trophy(c, 0.6f, shelves[0], 0.62f);
            PropsArt.Teddy(c, 1.22f, shelves[0], 0.6f, Honey);
            PropsArt.ToyCar(c, 0.68f, shelves[1], 0.5f, Coral);
            PropsArt.Globe(c, 1.25f, shelves[1], 0.55f);
            PropsArt.Rocket(c, 0.6f, shelves[2], 0.55f);
            PropsArt.Teddy(c, 1.2f, shelves[2], 0.5f, Lilac);
        }, Lighten(Rose, 0.3f), 0.08f);
        using (var drawer = Pen.RRect(0.25f, fb - 0.7f, w - 0.5f, 0.4f, 0.08f)) Pen.Shape(c, drawer, Lighten(Rose, 0.55f), Pen.Thin);
        Pen.Knob(c, w / 2, fb - 0.5f, 0.07f, Honey);
        using (var plinth = Pen.Rect(0.06f, fb - 0.2f, w - 0.12f, 0.2f)) Pen.Shape(c, plinth, Darken(white, 0.1f), Pen.Thin);
    }

    public static void Curio(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var teal = Pen.Hex(0x3FAFA6);
        var gold = Pen.Hex(0xE8B552);
        foreach (var x in new[] { 0.35f, w - 0.35f })
        {
            using var leg = new SKPath();
            leg.MoveTo(x - 0.08f, fb - 0.4f);
            leg.LineTo(x + 0.08f, fb - 0.4f);
            leg.QuadTo(x + 0.02f, fb - 0.1f, x + (x < w / 2 ? -0.12f : 0.12f), fb);
            leg.LineTo(x + (x < w / 2 ? -0.02f : 0.02f), fb);
            leg.Close();
            Pen.Shape(c, leg, gold, Pen.Thin);
        }
        using (var body = Pen.RRect(0.1f, 0.2f, w - 0.2f, fb - 0.58f, 0.75f)) Pen.Shape(c, body, teal);
        var shelves = new[] { 1.25f, 2.05f, 2.85f };
        using var pane = Pen.Oval(w / 2, (0.2f + fb - 0.38f) / 2, w / 2 - 0.28f, (fb - 0.58f) / 2 - 0.22f);
        Pane(c, pane, () =>
        {
            using (var back = Pen.Rect(0, 0, w, h)) Pen.Flat(c, back, Pen.Hex(0xDFF5F1));
            foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, gold);
            PropsArt.Teapot(c, w / 2, shelves[0], 0.55f, Rose, White);
            PropsArt.Plate(c, w / 2 - 0.35f, shelves[1], 0.24f, Sky, White);
            PropsArt.Plate(c, w / 2 + 0.35f, shelves[1], 0.24f, Sun, White);
            PropsArt.Mug(c, w / 2 - 0.02f, shelves[1], 0.3f, Coral, true);
            PropsArt.Vase(c, w / 2 - 0.35f, shelves[2], 0.36f, 0.5f, Lilac, White);
            PropsArt.Vase(c, w / 2 + 0.3f, shelves[2], 0.3f, 0.4f, Sun, Coral);
        }, gold, 0.08f);
        using (var crest = Pen.Blossom(w / 2, 0.32f, 0.3f, 6)) Pen.Shape(c, crest, gold, Pen.Thin);
        using (var dot = Pen.Circle(w / 2, 0.32f, 0.08f)) Pen.Flat(c, dot, Coral);
    }

    public static void Crown(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var crimson = Pen.Hex(0xD94A64);
        var gold = Pen.Hex(0xF2C14E);
        using (var body = Pen.RRect(0.05f, 0.6f, w - 0.1f, fb - 0.6f, 0.08f)) Pen.Shape(c, body, crimson);
        // A crown on top.
        using (var crown = Pen.Poly(0.1f, 0.65f, 0.1f, 0.2f, 0.45f, 0.42f, w / 2, 0.02f, w - 0.45f, 0.42f, w - 0.1f, 0.2f, w - 0.1f, 0.65f))
            Pen.Shape(c, crown, gold);
        foreach (var (x, y) in new[] { (0.1f, 0.2f), (w / 2, 0.04f), (w - 0.1f, 0.2f) })
            using (var jewel = Pen.Circle(x, y, 0.07f)) Pen.Shape(c, jewel, Sky, Pen.Thin);
        using (var gem = Pen.Heart(w / 2, 0.46f, 0.14f)) Pen.Shape(c, gem, crimson, Pen.Thin);
        var shelves = new[] { 1.55f, 2.35f, 3.05f };
        using var pane = Pen.RRect(0.22f, 0.78f, w - 0.44f, fb - 1.3f, 0.3f, 0.3f, 0.06f, 0.06f);
        Pane(c, pane, () =>
        {
            using (var back = Pen.Rect(0, 0, w, h)) Pen.Flat(c, back, Pen.Hex(0xFFF2D6));
            foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, gold);
            PropsArt.Globe(c, 0.6f, shelves[0], 0.5f);
            PropsArt.Rocket(c, 1.2f, shelves[0], 0.6f);
            PropsArt.Trophy(c, w / 2, shelves[1], 0.55f);
            PropsArt.ToyCar(c, w / 2, shelves[2], 0.55f, Sky);
        }, gold, 0.08f);
        for (var i = 0; i < 2; i++)
        {
            using var drawer = Pen.RRect(0.22f + i * (w - 0.44f) / 2 + 0.03f, fb - 0.45f, (w - 0.44f) / 2 - 0.06f, 0.3f, 0.06f);
            Pen.Shape(c, drawer, Lighten(crimson, 0.1f), Pen.Thin);
            Pen.Knob(c, 0.22f + i * (w - 0.44f) / 2 + (w - 0.44f) / 4, fb - 0.3f, 0.05f, gold);
        }
        Pen.Seg(c, 0.05f, 0.72f, w - 0.05f, 0.72f, 0.06f, gold);
    }

    // ---------------- Dining Hall china cabinet ----------------

    public static void ChinaPlain(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var wood = Pen.Mute(Pen.Hex(0xB98560), 0.35f);
        using (var body = Pen.RRect(0.06f, 0.22f, w - 0.12f, fb - 0.22f, 0.06f)) Pen.Shape(c, body, wood);
        using (var cornice = Pen.RRect(-0.0f, 0.14f, w, 0.16f, 0.05f)) Pen.Shape(c, cornice, Darken(wood, 0.06f));
        var split = 2.45f;
        var shelves = new[] { 1.2f, 1.85f };
        for (var i = 0; i < 2; i++)
        {
            var x = 0.2f + i * (w - 0.4f) / 2;
            var pw = (w - 0.4f) / 2 - 0.06f;
            using var pane = Pen.RRect(x + 0.03f, 0.42f, pw, split - 0.55f, 0.04f);
            Pane(c, pane, () =>
            {
                foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, Darken(wood, 0.1f));
                PropsArt.Plate(c, x + pw / 2 + 0.03f, shelves[0], 0.26f, Pen.Mute(Sky, 0.5f), Pen.Mute(White, 0.2f));
                PropsArt.Mug(c, x + pw / 2, shelves[1], 0.28f, Pen.Mute(Cream, 0.2f));
                PropsArt.Bowl(c, x + pw / 2 + 0.03f, split - 0.14f, 0.5f, 0.2f, Pen.Mute(Cream, 0.2f));
            }, Darken(wood, 0.05f));
        }
        using (var top = Pen.RRect(0.0f, split - 0.02f, w, 0.12f, 0.04f)) Pen.Shape(c, top, Darken(wood, 0.06f));
        LowerDoors(c, w, split + 0.22f, fb - split - 0.45f, Lighten(wood, 0.08f), split + 0.6f);
    }

    public static void ChinaDresser(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var wood = Pen.Hex(0xD99A5E);
        var blue = Pen.Hex(0x3F7FD0);
        using (var back = Pen.Rect(0.16f, 0.4f, w - 0.32f, 1.9f)) Motifs.Fabric(c, back, Pen.Hex(0xFFF4E2), Motif.Stripes, Pen.Hex(0xFFE8C8), 0.26f);
        using (var crest = new SKPath())
        {
            crest.MoveTo(0.02f, 0.45f);
            crest.LineTo(0.02f, 0.25f);
            crest.QuadTo(w / 2, -0.12f, w - 0.02f, 0.25f);
            crest.LineTo(w - 0.02f, 0.45f);
            crest.Close();
            Pen.Shape(c, crest, wood);
        }
        foreach (var x in new[] { 0.12f, w - 0.12f })
            using (var side = Pen.RRect(x - 0.09f, 0.35f, 0.18f, 2.0f, 0.04f)) Pen.Shape(c, side, wood);
        var r1 = 1.2f;
        var r2 = 2.0f;
        for (var i = 0; i < 3; i++) PropsArt.Plate(c, 0.48f + i * (w - 0.96f) / 2, r1, 0.27f, blue, White);
        PropsArt.Teapot(c, 0.6f, r2, 0.5f, blue, White);
        PropsArt.Mug(c, 1.2f, r2, 0.28f, White, true);
        PropsArt.Mug(c, 1.55f, r2, 0.28f, blue, false);
        ShelfArt.Plank(c, 0.08f, w - 0.08f, r1, 0.08f, wood, 0.02f);
        ShelfArt.Plank(c, 0.08f, w - 0.08f, r2, 0.08f, wood, 0.02f);
        var baseTop = 2.3f;
        using (var top = Pen.RRect(-0.0f, baseTop, w, 0.16f, 0.05f)) Pen.Shape(c, top, Darken(wood, 0.1f));
        using (var body = Pen.Rect(0.06f, baseTop + 0.16f, w - 0.12f, fb - baseTop - 0.36f)) Pen.Shape(c, body, wood);
        for (var i = 0; i < 3; i++)
        {
            var dw = (w - 0.32f) / 3;
            var x = 0.16f + i * dw;
            using var drawer = Pen.RRect(x + 0.03f, baseTop + 0.25f, dw - 0.06f, 0.3f, 0.05f);
            Pen.Shape(c, drawer, Lighten(wood, 0.1f), Pen.Thin);
            Pen.Knob(c, x + dw / 2, baseTop + 0.4f, 0.05f, White);
            using var door = Pen.RRect(x + 0.03f, baseTop + 0.62f, dw - 0.06f, fb - baseTop - 1.05f, 0.05f);
            Pen.Shape(c, door, Lighten(wood, 0.1f), Pen.Thin);
            using var diamond = Pen.Poly(x + dw / 2, baseTop + 0.75f, x + dw - 0.14f, baseTop + 0.62f + (fb - baseTop - 1.05f) / 2, x + dw / 2,
                fb - 0.55f, x + 0.14f, baseTop + 0.62f + (fb - baseTop - 1.05f) / 2);
            Pen.Edge(c, diamond, Pen.Thin, Darken(wood, 0.25f));
        }
        foreach (var x in new[] { 0.2f, w - 0.2f }) TableArt.Leg(c, x, fb - 0.22f, fb, 0.16f, Darken(wood, 0.15f));
    }

    public static void ChinaBow(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var lilac = Pen.Hex(0xB79BEA);
        var gold = Pen.Hex(0xE8B552);
        foreach (var x in new[] { 0.3f, w - 0.3f }) TableArt.TurnedLeg(c, x, fb - 0.35f, fb, 0.2f, gold);
        // A bow-front: rounded sides, glass all round.
        using (var body = Pen.RRect(0.04f, 0.35f, w - 0.08f, fb - 0.7f, 0.5f, 0.5f, 0.2f, 0.2f)) Pen.Shape(c, body, lilac);
        using (var top = Pen.Oval(w / 2, 0.38f, w / 2 - 0.02f, 0.14f)) Pen.Shape(c, top, Lighten(lilac, 0.15f));
        var shelves = new[] { 1.35f, 2.2f, 3.0f };
        using var pane = Pen.RRect(0.24f, 0.62f, w - 0.48f, fb - 1.2f, 0.38f, 0.38f, 0.1f, 0.1f);
        Pane(c, pane, () =>
        {
            using (var back = Pen.Rect(0, 0, w, h)) Pen.Flat(c, back, Pen.Hex(0xF6EEFF));
            foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, gold);
            PropsArt.Teapot(c, w / 2 - 0.25f, shelves[0], 0.52f, Sky, White);
            PropsArt.Mug(c, w / 2 + 0.42f, shelves[0], 0.26f, Rose, true);
            // A cake stand.
            Pen.Seg(c, w / 2, shelves[1], w / 2, shelves[1] - 0.2f, 0.06f);
            using (var plate = Pen.Oval(w / 2, shelves[1] - 0.2f, 0.42f, 0.06f)) Pen.Shape(c, plate, White, Pen.Thin);
            using (var cake = Pen.RRect(w / 2 - 0.3f, shelves[1] - 0.52f, 0.6f, 0.3f, 0.06f)) Pen.Shape(c, cake, Pen.Hex(0xFFD0E0), Pen.Thin);
            using (var icing = Pen.Scallops(w / 2 - 0.3f, shelves[1] - 0.52f, 0.6f, 0.14f, 5)) Pen.Shape(c, icing, White, Pen.Thin);
            using (var cherry = Pen.Circle(w / 2, shelves[1] - 0.58f, 0.06f)) Pen.Shape(c, cherry, Coral, Pen.Thin);
            PropsArt.Plate(c, w / 2 - 0.32f, shelves[2], 0.22f, Lilac, White);
            PropsArt.Plate(c, w / 2 + 0.32f, shelves[2], 0.22f, Sun, White);
        }, gold, 0.07f);
        using (var drawer = Pen.RRect(0.3f, fb - 0.62f, w - 0.6f, 0.22f, 0.08f)) Pen.Shape(c, drawer, Lighten(lilac, 0.1f), Pen.Thin);
        Pen.Knob(c, w / 2, fb - 0.51f, 0.05f, gold);
    }

    public static void ChinaStars(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var navy = Pen.Hex(0x3B4F8F);
        var gold = Pen.Hex(0xF2C14E);
        using (var body = Pen.RRect(0.06f, 0.2f, w - 0.12f, fb - 0.2f, 0.14f)) Motifs.Fabric(c, body, navy, Motif.Stars, Lighten(navy, 0.2f), 0.4f);
        using (var top = Pen.Scallops(0.02f, 0.14f, w - 0.04f, 0.26f, 6)) Pen.Shape(c, top, gold, Pen.Thin);
        var shelves = new[] { 1.25f, 2.0f, 2.7f };
        for (var i = 0; i < 2; i++)
        {
            var x = 0.2f + i * (w - 0.4f) / 2;
            var pw = (w - 0.4f) / 2 - 0.06f;
            using var pane = Pen.Arch(x + 0.03f, 0.5f, pw, 2.4f);
            Pane(c, pane, () =>
            {
                using (var back = Pen.Rect(0, 0, w, h)) Pen.Flat(c, back, Pen.Hex(0xFFF6DA));
                foreach (var y in shelves) ShelfArt.Ledge(c, 0, w, y, gold);
                var mx = x + pw / 2 + 0.03f;
                if (i == 0)
                {
                    PropsArt.Cupcake(c, mx, shelves[0], 0.32f, Rose);
                    PropsArt.Bottle(c, mx, shelves[1], 0.28f, 0.5f, Pen.Hex(0xFFE27A), Coral);
                    PropsArt.Candle(c, mx, shelves[2], 0.1f, 0.36f, White);
                }
                else
                {
                    PropsArt.Teapot(c, mx, shelves[0], 0.5f, Coral, White);
                    PropsArt.Cupcake(c, mx, shelves[1], 0.32f, Mint);
                    PropsArt.Candle(c, mx, shelves[2], 0.1f, 0.3f, Rose);
                }
            }, gold, 0.07f);
        }
        foreach (var k in new[] { 0, 1 })
        {
            using var door = Pen.RRect(0.22f + k * (w - 0.44f) / 2 + 0.03f, 3.05f, (w - 0.44f) / 2 - 0.06f, fb - 3.2f, 0.1f);
            Pen.Shape(c, door, Lighten(navy, 0.12f), Pen.Thin);
            using var moon = Pen.Star(0.22f + k * (w - 0.44f) / 2 + (w - 0.44f) / 4, 3.05f + (fb - 3.2f) / 2, 0.12f);
            Pen.Flat(c, moon, gold);
        }
    }
}
