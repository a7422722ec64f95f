/*
 * Draws the tall wall furniture: four main hall showcases, four china cabinets and four bookcases.
 * Every public method paints one design straight onto the canvas, in a box w wide and h high with
 * (0, 0) at the top left, in the same units as its offsets. They all start with Stand for the
 * floor shadow and take fb = h - 0.1 as the floor line, then paint from back to front. Glazed
 * designs hand their contents to Pane as a callback that draws in cabinet coordinates, not pane
 * coordinates, and is clipped to the glass. Many heights are fixed numbers while others follow w,
 * h or fb, so a change of size moves only some of the parts.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>Glass display cabinets, china cabinets and bookcases: tall furniture against the wall.</summary>
internal static class Cabinets
{
    /// <summary>
    /// Must be drawn first, so that the furniture covers the upper part of the shadow. Its centre,
    /// h - 0.09, is just below the floor line fb = h - 0.1.
    /// </summary>
    private static void Stand(SKCanvas c, float w, float h) => Ink.FloorShadow(c, w / 2, h - 0.09f, w * 0.5f, 0.07f);

    private static readonly SKColor Glass = Ink.Hex(0xE6F4FA);

    /// <summary>A glass pane with its glints, content drawn by <paramref name="inside"/> behind the glass.</summary>
    private static void Pane(SKCanvas c, SKPath pane, Action inside, SKColor frame, float frameWidth = 0.07f)
    {
        // The layers depend on their order: tinted glass, then the contents, then the glints over
        // them, and the frame last to cover the line where the contents are cut off.
        Ink.Shape(c, pane, Glass, Ink.Thin, 0.05f, 0.05f);
        Ink.Inside(c, pane, () =>
        {
            inside();
            // Glints are placed as fractions of the pane's bounds, so they scale with any pane
            // shape, and the clip trims whatever runs past a curved edge.
            var b = pane.Bounds;
            using var glint = Ink.StrokePaint(b.Width * 0.08f, White.WithAlpha(90));
            c.DrawLine(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.35f, b.Left + b.Width * 0.6f, b.Top + b.Height * 0.05f, glint);
            c.DrawLine(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.55f, b.Right, b.Top + b.Height * 0.22f, glint);
        });
        // The wider stroke goes first and the coloured one on top of it, which leaves a line of
        // Ink.Thin showing on both sides of the frame.
        Ink.Edge(c, pane, frameWidth + Ink.Thin * 2);
        Ink.Edge(c, pane, frameWidth, frame);
    }

    /// <summary>
    /// Callers inside a pane pass 0 and w and let the clip cut the plank to the glass. Outside a
    /// pane nothing trims it, so x0 and x1 must be the real ends.
    /// </summary>
    private static void Shelf(SKCanvas c, float x0, float x1, float y, SKColor color) => KitchenShelves.Plank(c, x0, x1, y, 0.07f, color, 0.02f);

    // ---------------- Main Hall showcase ----------------

    public static void ShowcasePlain(SKCanvas c, float w, float h)
    {
        // The plain showcase splits at 60% of its height, with glass above and doors below. Since
        // the shelves stay at 1.2 and 1.95 and the glass ends at split - 0.12, the lower shelf
        // only shows when h is more than 3.45.
        Stand(c, w, h);
        var fb = h - 0.1f;
        var wood = Ink.Mute(Wood, 0.35f);
        Tables.Leg(c, 0.3f, fb - 0.2f, fb, 0.16f, Darken(wood, 0.1f));
        Tables.Leg(c, w - 0.3f, fb - 0.2f, fb, 0.16f, Darken(wood, 0.1f));
        // The body ends at fb - 0.2, exactly where the legs begin.
        using (var body = Ink.RRect(0.08f, 0.25f, w - 0.16f, fb - 0.45f, 0.06f)) Ink.Shape(c, body, wood);
        using (var cornice = Ink.RRect(0.0f, 0.15f, w, 0.18f, 0.05f)) Ink.Shape(c, cornice, Darken(wood, 0.05f));
        var split = h * 0.6f;
        var shelves = new[] { 1.2f, 1.95f };
        for (var i = 0; i < 2; i++)
        {
            // Halves the width inside a 0.18 margin. For w = 2 each half is 0.82, so the panes
            // cover 0.21 to 0.97 and 1.03 to 1.79, with 0.06 between them for the middle post.
            var x = 0.18f + i * (w - 0.36f) / 2;
            using var pane = Ink.RRect(x + 0.03f, 0.43f, (w - 0.36f) / 2 - 0.06f, split - 0.55f, 0.04f);
            Pane(c, pane, () =>
            {
                foreach (var y in shelves) Shelf(c, 0, w, y, Darken(wood, 0.1f));
                // The 0.4 offset is fixed, while the middle of the pane is at x + (w - 0.36) / 4.
                // They agree closely near w = 2, where that is x + 0.41; a much wider cabinet
                // would show its contents left of centre.
                Props.Vase(c, x + 0.4f, shelves[0], 0.4f, 0.5f, Ink.Mute(Sky, 0.5f), Ink.Mute(White, 0.2f));
                Props.Bowl(c, x + 0.4f, shelves[1], 0.5f, 0.2f, Ink.Mute(Cream, 0.2f));
                Props.Plate(c, x + 0.4f, split - 0.14f, 0.2f, Ink.Mute(Teal, 0.5f), Ink.Mute(White, 0.2f));
            }, Darken(wood, 0.05f));
        }
        Ink.Knob(c, w / 2 - 0.1f, split * 0.55f, 0.05f, Ink.Hex(0xA69C90));
        Ink.Knob(c, w / 2 + 0.1f, split * 0.55f, 0.05f, Ink.Hex(0xA69C90));
        for (var i = 0; i < 2; i++)
        {
            // Doors run from split + 0.1 to fb - 0.38. With h = 4, split is 2.4 and fb is 3.9, so
            // they reach from 2.5 to 3.52.
            using var door = Ink.RRect(0.2f + i * (w - 0.4f) / 2 + 0.03f, split + 0.1f, (w - 0.4f) / 2 - 0.06f, fb - split - 0.48f, 0.05f);
            Ink.Shape(c, door, Lighten(wood, 0.08f), Ink.Thin);
        }
        Ink.Knob(c, w / 2 - 0.12f, split + 0.5f, 0.05f, Ink.Hex(0xA69C90));
        Ink.Knob(c, w / 2 + 0.12f, split + 0.5f, 0.05f, Ink.Hex(0xA69C90));
    }

    /// <summary>
    /// The glass ends 0.85 above the floor line and the drawer and plinth fill the space below.
    /// Both are measured up from fb, so extra height goes into the glass.
    /// </summary>
    public static void ShowcaseArched(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var white = Ink.Hex(0xFBF8F3);
        using (var body = Ink.Arch(0.06f, 0.05f, w - 0.12f, fb - 0.05f)) Ink.Shape(c, body, white);
        var paneTop = 0.3f;
        var paneBottom = fb - 0.85f;
        // The lowest shelf follows the bottom of the glass while the upper two are fixed, so h
        // must be more than 3.26 for the third to stay below the second.
        var shelves = new[] { 1.45f, 2.25f, paneBottom - 0.06f };
        using var pane = Ink.Arch(0.25f, paneTop, w - 0.5f, paneBottom - paneTop);
        Pane(c, pane, () =>
        {
            using (var back = Ink.Rect(0, 0, w, h)) Ink.Flat(c, back, Ink.Hex(0xFFE9F1));
            Ink.Stripes(c, new SKRect(0, 0, w, h), 0.28f, 0.1f, Ink.Hex(0xFFDCE9));
            // The star follows the middle of the cabinet, but the toys below have fixed x
            // positions and would stay at the left if w grew.
            using (var star = Ink.Star(w / 2, 0.85f, 0.3f)) Ink.Shape(c, star, Sun, Ink.Thin);
            foreach (var y in shelves) Shelf(c, 0, w, y, Rose);
            Props.Trophy(c, 0.6f, shelves[0], 0.62f);
            Props.Teddy(c, 1.22f, shelves[0], 0.6f, Honey);
            Props.ToyCar(c, 0.68f, shelves[1], 0.5f, Coral);
            Props.Globe(c, 1.25f, shelves[1], 0.55f);
            Props.Rocket(c, 0.6f, shelves[2], 0.55f);
            Props.Teddy(c, 1.2f, shelves[2], 0.5f, Lilac);
        }, Lighten(Rose, 0.3f), 0.08f);
        using (var drawer = Ink.RRect(0.25f, fb - 0.7f, w - 0.5f, 0.4f, 0.08f)) Ink.Shape(c, drawer, Lighten(Rose, 0.55f), Ink.Thin);
        Ink.Knob(c, w / 2, fb - 0.5f, 0.07f, Honey);
        // Painted last, because it covers the foot of the arched body.
        using (var plinth = Ink.Rect(0.06f, fb - 0.2f, w - 0.12f, 0.2f)) Ink.Shape(c, plinth, Darken(white, 0.1f), Ink.Thin);
    }

    public static void ShowcaseCurio(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var teal = Ink.Hex(0x3FAFA6);
        var gold = Ink.Hex(0xE8B552);
        // Legs come before the body, which ends at fb - 0.38 and so hides their top 0.02.
        foreach (var x in new[] { 0.35f, w - 0.35f })
        {
            using var leg = new SKPath();
            leg.MoveTo(x - 0.08f, fb - 0.4f);
            leg.LineTo(x + 0.08f, fb - 0.4f);
            // The sign turns each foot outwards. The left leg at x = 0.35 has its foot between
            // 0.23 and 0.33, and the right foot lies at the mirrored place.
            leg.QuadTo(x + 0.02f, fb - 0.1f, x + (x < w / 2 ? -0.12f : 0.12f), fb);
            leg.LineTo(x + (x < w / 2 ? -0.02f : 0.02f), fb);
            leg.Close();
            Ink.Shape(c, leg, gold, Ink.Thin);
        }
        using (var body = Ink.RRect(0.1f, 0.2f, w - 0.2f, fb - 0.58f, 0.75f)) Ink.Shape(c, body, teal);
        var shelves = new[] { 1.25f, 2.05f, 2.85f };
        // The oval shares its centre with the body, which spans 0.2 to fb - 0.38. Its radii leave
        // a teal rim of 0.18 at the sides and 0.22 at top and bottom; change the body's size and
        // these numbers must follow.
        using var pane = Ink.Oval(w / 2, (0.2f + fb - 0.38f) / 2, w / 2 - 0.28f, (fb - 0.58f) / 2 - 0.22f);
        Pane(c, pane, () =>
        {
            using (var back = Ink.Rect(0, 0, w, h)) Ink.Flat(c, back, Ink.Hex(0xDFF5F1));
            foreach (var y in shelves) Shelf(c, 0, w, y, gold);
            Props.Teapot(c, w / 2, shelves[0], 0.55f, Rose, White);
            Props.Plate(c, w / 2 - 0.35f, shelves[1], 0.24f, Sky, White);
            Props.Plate(c, w / 2 + 0.35f, shelves[1], 0.24f, Sun, White);
            Props.Mug(c, w / 2 - 0.02f, shelves[1], 0.3f, Coral, true);
            Props.Vase(c, w / 2 - 0.35f, shelves[2], 0.36f, 0.5f, Lilac, White);
            Props.Vase(c, w / 2 + 0.3f, shelves[2], 0.3f, 0.4f, Sun, Coral);
        }, gold, 0.08f);
        using (var crest = Ink.Blossom(w / 2, 0.32f, 0.3f, 6)) Ink.Shape(c, crest, gold, Ink.Thin);
        using (var dot = Ink.Circle(w / 2, 0.32f, 0.08f)) Ink.Flat(c, dot, Coral);
    }

    public static void ShowcaseCrown(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var crimson = Ink.Hex(0xD94A64);
        var gold = Ink.Hex(0xF2C14E);
        // The body starts at 0.6 and the crown, drawn over it, reaches down to 0.65, so the
        // overlap leaves no gap between the two.
        using (var body = Ink.RRect(0.05f, 0.6f, w - 0.1f, fb - 0.6f, 0.08f)) Ink.Shape(c, body, crimson);
        // A crown on top.
        using (var crown = Ink.Poly(0.1f, 0.65f, 0.1f, 0.2f, 0.45f, 0.42f, w / 2, 0.02f, w - 0.45f, 0.42f, w - 0.1f, 0.2f, w - 0.1f, 0.65f))
            Ink.Shape(c, crown, gold);
        foreach (var (x, y) in new[] { (0.1f, 0.2f), (w / 2, 0.04f), (w - 0.1f, 0.2f) })
            using (var jewel = Ink.Circle(x, y, 0.07f)) Ink.Shape(c, jewel, Sky, Ink.Thin);
        using (var gem = Ink.Heart(w / 2, 0.46f, 0.14f)) Ink.Shape(c, gem, crimson, Ink.Thin);
        var shelves = new[] { 1.55f, 2.35f, 3.05f };
        using var pane = Ink.RRect(0.22f, 0.78f, w - 0.44f, fb - 1.3f, 0.3f, 0.3f, 0.06f, 0.06f);
        Pane(c, pane, () =>
        {
            using (var back = Ink.Rect(0, 0, w, h)) Ink.Flat(c, back, Ink.Hex(0xFFF2D6));
            foreach (var y in shelves) Shelf(c, 0, w, y, gold);
            Props.Globe(c, 0.6f, shelves[0], 0.5f);
            Props.Rocket(c, 1.2f, shelves[0], 0.6f);
            Props.Trophy(c, w / 2, shelves[1], 0.55f);
            Props.ToyCar(c, w / 2, shelves[2], 0.55f, Sky);
        }, gold, 0.08f);
        for (var i = 0; i < 2; i++)
        {
            using var drawer = Ink.RRect(0.22f + i * (w - 0.44f) / 2 + 0.03f, fb - 0.45f, (w - 0.44f) / 2 - 0.06f, 0.3f, 0.06f);
            Ink.Shape(c, drawer, Lighten(crimson, 0.1f), Ink.Thin);
            // Each knob sits in the middle of its drawer: for w = 2 a half is 0.78 wide, the first
            // drawer covers 0.25 to 0.97 and its knob is at 0.61.
            Ink.Knob(c, 0.22f + i * (w - 0.44f) / 2 + (w - 0.44f) / 4, fb - 0.3f, 0.05f, gold);
        }
        // The gold band fills 0.69 to 0.75, between the crown's lower edge at 0.65 and the glass
        // at 0.78.
        Ink.Seg(c, 0.05f, 0.72f, w - 0.05f, 0.72f, 0.06f, gold);
    }

    // ---------------- Dining Hall china cabinet ----------------

    public static void ChinaPlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var wood = Ink.Mute(Ink.Hex(0xB98560), 0.35f);
        using (var body = Ink.RRect(0.06f, 0.22f, w - 0.12f, fb - 0.22f, 0.06f)) Ink.Shape(c, body, wood);
        using (var cornice = Ink.RRect(-0.0f, 0.14f, w, 0.16f, 0.05f)) Ink.Shape(c, cornice, Darken(wood, 0.06f));
        // Unlike the plain showcase, the split is a fixed height, so the glazed part keeps its
        // size and the doors take up any change in h. They are fb - 2.9 high, which needs h to be
        // more than 3.
        var split = 2.45f;
        var shelves = new[] { 1.2f, 1.85f };
        for (var i = 0; i < 2; i++)
        {
            var x = 0.2f + i * (w - 0.4f) / 2;
            var pw = (w - 0.4f) / 2 - 0.06f;
            using var pane = Ink.RRect(x + 0.03f, 0.42f, pw, split - 0.55f, 0.04f);
            Pane(c, pane, () =>
            {
                foreach (var y in shelves) Shelf(c, 0, w, y, Darken(wood, 0.1f));
                // Adding 0.03 gives the exact middle of the pane, since the pane itself starts at
                // x + 0.03.
                Props.Plate(c, x + pw / 2 + 0.03f, shelves[0], 0.26f, Ink.Mute(Sky, 0.5f), Ink.Mute(White, 0.2f));
                Props.Mug(c, x + pw / 2, shelves[1], 0.28f, Ink.Mute(Cream, 0.2f));
                Props.Bowl(c, x + pw / 2 + 0.03f, split - 0.14f, 0.5f, 0.2f, Ink.Mute(Cream, 0.2f));
            }, Darken(wood, 0.05f));
        }
        // The ledge hides the join between the glazed part and the doors, so it follows the panes.
        using (var top = Ink.RRect(0.0f, split - 0.02f, w, 0.12f, 0.04f)) Ink.Shape(c, top, Darken(wood, 0.06f));
        for (var i = 0; i < 2; i++)
        {
            using var door = Ink.RRect(0.2f + i * (w - 0.4f) / 2 + 0.03f, split + 0.22f, (w - 0.4f) / 2 - 0.06f, fb - split - 0.45f, 0.05f);
            Ink.Shape(c, door, Lighten(wood, 0.08f), Ink.Thin);
        }
        Ink.Knob(c, w / 2 - 0.12f, split + 0.6f, 0.05f, Ink.Hex(0xA69C90));
        Ink.Knob(c, w / 2 + 0.12f, split + 0.6f, 0.05f, Ink.Hex(0xA69C90));
    }

    /// <summary>
    /// An open dresser with no glass, so nothing is clipped and the crockery must fit by its own
    /// coordinates. The upper part has fixed heights down to the worktop at 2.3, and the cupboard
    /// below stretches with h.
    /// </summary>
    public static void ChinaDresser(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var wood = Ink.Hex(0xD99A5E);
        var blue = Ink.Hex(0x3F7FD0);
        using (var back = Ink.Rect(0.16f, 0.4f, w - 0.32f, 1.9f)) Motifs.Fabric(c, back, Ink.Hex(0xFFF4E2), Motif.Stripes, Ink.Hex(0xFFE8C8), 0.26f);
        using (var crest = new SKPath())
        {
            crest.MoveTo(0.02f, 0.45f);
            crest.LineTo(0.02f, 0.25f);
            // The curve only gets halfway to its control point, so the crest peaks at y = 0.065
            // and stays inside the box although the control is at -0.12.
            crest.QuadTo(w / 2, -0.12f, w - 0.02f, 0.25f);
            crest.LineTo(w - 0.02f, 0.45f);
            crest.Close();
            Ink.Shape(c, crest, wood);
        }
        foreach (var x in new[] { 0.12f, w - 0.12f })
            using (var side = Ink.RRect(x - 0.09f, 0.35f, 0.18f, 2.0f, 0.04f)) Ink.Shape(c, side, wood);
        var r1 = 1.2f;
        var r2 = 2.0f;
        // Spreads three plates evenly from 0.48 to w - 0.48; with w = 2.4 they are at 0.48, 1.2
        // and 1.92.
        for (var i = 0; i < 3; i++) Props.Plate(c, 0.48f + i * (w - 0.96f) / 2, r1, 0.27f, blue, White);
        Props.Teapot(c, 0.6f, r2, 0.5f, blue, White);
        Props.Mug(c, 1.2f, r2, 0.28f, White, true);
        Props.Mug(c, 1.55f, r2, 0.28f, blue, false);
        // Planks are drawn after the crockery, so their front edges lie over anything that reaches
        // below the shelf line.
        KitchenShelves.Plank(c, 0.08f, w - 0.08f, r1, 0.08f, wood, 0.02f);
        KitchenShelves.Plank(c, 0.08f, w - 0.08f, r2, 0.08f, wood, 0.02f);
        var baseTop = 2.3f;
        using (var top = Ink.RRect(-0.0f, baseTop, w, 0.16f, 0.05f)) Ink.Shape(c, top, Darken(wood, 0.1f));
        using (var body = Ink.Rect(0.06f, baseTop + 0.16f, w - 0.12f, fb - baseTop - 0.36f)) Ink.Shape(c, body, wood);
        for (var i = 0; i < 3; i++)
        {
            // Three equal columns between margins of 0.16, each with a drawer above a door. The
            // door is fb - 3.35 high, so h has to be more than 3.45.
            var dw = (w - 0.32f) / 3;
            var x = 0.16f + i * dw;
            using var drawer = Ink.RRect(x + 0.03f, baseTop + 0.25f, dw - 0.06f, 0.3f, 0.05f);
            Ink.Shape(c, drawer, Lighten(wood, 0.1f), Ink.Thin);
            Ink.Knob(c, x + dw / 2, baseTop + 0.4f, 0.05f, White);
            using var door = Ink.RRect(x + 0.03f, baseTop + 0.62f, dw - 0.06f, fb - baseTop - 1.05f, 0.05f);
            Ink.Shape(c, door, Lighten(wood, 0.1f), Ink.Thin);
            // The diamond's side corners are at half the door's height, and all four corners stay
            // 0.11 to 0.13 inside the door. With h = 4 the door covers 2.92 to 3.47 and the
            // diamond 3.05 to 3.35.
            using var diamond = Ink.Poly(x + dw / 2, baseTop + 0.75f, x + dw - 0.14f, baseTop + 0.62f + (fb - baseTop - 1.05f) / 2, x + dw / 2, fb - 0.55f, x + 0.14f, baseTop + 0.62f + (fb - baseTop - 1.05f) / 2);
            Ink.Edge(c, diamond, Ink.Thin, Darken(wood, 0.25f));
        }
        foreach (var x in new[] { 0.2f, w - 0.2f }) Tables.Leg(c, x, fb - 0.22f, fb, 0.16f, Darken(wood, 0.15f));
    }

    /// <summary>
    /// The fixed third shelf at 3.0 is visible only if the glass, which ends at fb - 0.58, reaches
    /// below it, so h must be more than 3.68.
    /// </summary>
    public static void ChinaBow(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var lilac = Ink.Hex(0xB79BEA);
        var gold = Ink.Hex(0xE8B552);
        foreach (var x in new[] { 0.3f, w - 0.3f }) Tables.TurnedLeg(c, x, fb - 0.35f, fb, 0.2f, gold);
        // A bow-front: rounded sides, glass all round.
        using (var body = Ink.RRect(0.04f, 0.35f, w - 0.08f, fb - 0.7f, 0.5f, 0.5f, 0.2f, 0.2f)) Ink.Shape(c, body, lilac);
        // Covers the straight upper edge of the body, which makes the top look like a curved lid.
        using (var top = Ink.Oval(w / 2, 0.38f, w / 2 - 0.02f, 0.14f)) Ink.Shape(c, top, Lighten(lilac, 0.15f));
        var shelves = new[] { 1.35f, 2.2f, 3.0f };
        using var pane = Ink.RRect(0.24f, 0.62f, w - 0.48f, fb - 1.2f, 0.38f, 0.38f, 0.1f, 0.1f);
        Pane(c, pane, () =>
        {
            using (var back = Ink.Rect(0, 0, w, h)) Ink.Flat(c, back, Ink.Hex(0xF6EEFF));
            foreach (var y in shelves) Shelf(c, 0, w, y, gold);
            Props.Teapot(c, w / 2 - 0.25f, shelves[0], 0.52f, Sky, White);
            Props.Mug(c, w / 2 + 0.42f, shelves[0], 0.26f, Rose, true);
            // A cake stand.
            Ink.Seg(c, w / 2, shelves[1], w / 2, shelves[1] - 0.2f, 0.06f);
            using (var plate = Ink.Oval(w / 2, shelves[1] - 0.2f, 0.42f, 0.06f)) Ink.Shape(c, plate, White, Ink.Thin);
            using (var cake = Ink.RRect(w / 2 - 0.3f, shelves[1] - 0.52f, 0.6f, 0.3f, 0.06f)) Ink.Shape(c, cake, Ink.Hex(0xFFD0E0), Ink.Thin);
            using (var icing = Ink.Scallops(w / 2 - 0.3f, shelves[1] - 0.52f, 0.6f, 0.14f, 5)) Ink.Shape(c, icing, White, Ink.Thin);
            using (var cherry = Ink.Circle(w / 2, shelves[1] - 0.58f, 0.06f)) Ink.Shape(c, cherry, Coral, Ink.Thin);
            Props.Plate(c, w / 2 - 0.32f, shelves[2], 0.22f, Lilac, White);
            Props.Plate(c, w / 2 + 0.32f, shelves[2], 0.22f, Sun, White);
        }, gold, 0.07f);
        // Starts 0.04 above the lower end of the glass, so it has to follow the pane to cover that
        // edge.
        using (var drawer = Ink.RRect(0.3f, fb - 0.62f, w - 0.6f, 0.22f, 0.08f)) Ink.Shape(c, drawer, Lighten(lilac, 0.1f), Ink.Thin);
        Ink.Knob(c, w / 2, fb - 0.51f, 0.05f, gold);
    }

    /// <summary>
    /// Glass and shelves have fixed heights, with panes from 0.5 to 2.9 and doors from 3.05. The
    /// doors are fb - 3.2 high, so h must be more than 3.3.
    /// </summary>
    public static void ChinaStars(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var navy = Ink.Hex(0x3B4F8F);
        var gold = Ink.Hex(0xF2C14E);
        using (var body = Ink.RRect(0.06f, 0.2f, w - 0.12f, fb - 0.2f, 0.14f)) Motifs.Fabric(c, body, navy, Motif.Stars, Lighten(navy, 0.2f), 0.4f);
        using (var top = Ink.Scallops(0.02f, 0.14f, w - 0.04f, 0.26f, 6)) Ink.Shape(c, top, gold, Ink.Thin);
        var shelves = new[] { 1.25f, 2.0f, 2.7f };
        for (var i = 0; i < 2; i++)
        {
            var x = 0.2f + i * (w - 0.4f) / 2;
            var pw = (w - 0.4f) / 2 - 0.06f;
            using var pane = Ink.Arch(x + 0.03f, 0.5f, pw, 2.4f);
            Pane(c, pane, () =>
            {
                using (var back = Ink.Rect(0, 0, w, h)) Ink.Flat(c, back, Ink.Hex(0xFFF6DA));
                foreach (var y in shelves) Shelf(c, 0, w, y, gold);
                var mx = x + pw / 2 + 0.03f;
                // The callback captures the loop variable itself, not a copy, so it must run
                // within this pass. Run after the loop, it would see i = 2 and fill both panes
                // with the second set.
                if (i == 0)
                {
                    Tables.Cupcake(c, mx, shelves[0], 0.32f, Rose);
                    Props.Bottle(c, mx, shelves[1], 0.28f, 0.5f, Ink.Hex(0xFFE27A), Coral);
                    Props.Candle(c, mx, shelves[2], 0.1f, 0.36f, White);
                }
                else
                {
                    Props.Teapot(c, mx, shelves[0], 0.5f, Coral, White);
                    Tables.Cupcake(c, mx, shelves[1], 0.32f, Mint);
                    Props.Candle(c, mx, shelves[2], 0.1f, 0.3f, Rose);
                }
            }, gold, 0.07f);
        }
        foreach (var k in new[] { 0, 1 })
        {
            using var door = Ink.RRect(0.22f + k * (w - 0.44f) / 2 + 0.03f, 3.05f, (w - 0.44f) / 2 - 0.06f, fb - 3.2f, 0.1f);
            Ink.Shape(c, door, Lighten(navy, 0.12f), Ink.Thin);
            // Despite its name this path is a star, centred on the door in both directions.
            using var moon = Ink.Star(0.22f + k * (w - 0.44f) / 2 + (w - 0.44f) / 4, 3.05f + (fb - 3.2f) / 2, 0.12f);
            Ink.Flat(c, moon, gold);
        }
    }

    // ---------------- bookcases ----------------

    private static readonly SKColor[] BookColors = [Coral, Sun, Leaf, Sky, Lilac, Rose, Teal, Honey];

    /// <summary>
    /// The last shelf, at fb - 0.28, lies exactly on the lower edge of the dark recess; the other
    /// three are fixed, so h must be more than 3.18 to keep them in order.
    /// </summary>
    public static void BooksPlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var wood = Ink.Mute(DarkWood, 0.35f);
        using (var frame = Ink.RRect(0.05f, 0.2f, w - 0.1f, fb - 0.2f, 0.05f)) Ink.Shape(c, frame, wood);
        using (var inside = Ink.Rect(0.18f, 0.32f, w - 0.36f, fb - 0.6f)) Ink.Shape(c, inside, Darken(wood, 0.2f), Ink.Thin);
        var muted = BookColors.Select(b => Ink.Mute(b, 0.5f)).ToArray();
        var shelves = new[] { 1.1f, 1.95f, 2.8f, fb - 0.28f };
        for (var i = 0; i < shelves.Length; i++)
        {
            // On odd shelves the books stop 0.7 from the right edge, which leaves room for the
            // bowl on shelf 1 and the vase on shelf 3, both at w - 0.45.
            Props.Books(c, 0.22f, w - (i % 2 == 0 ? 0.22f : 0.7f), shelves[i], 0.62f, muted, i * 3);
            Shelf(c, 0.1f, w - 0.1f, shelves[i], wood);
        }
        Props.Bowl(c, w - 0.45f, shelves[1], 0.4f, 0.2f, Ink.Mute(Cream, 0.2f));
        Props.Vase(c, w - 0.45f, shelves[3], 0.3f, 0.45f, Ink.Mute(Sky, 0.5f), Ink.Mute(White, 0.2f));
    }

    /// <summary>
    /// Books, globe and rainbow are clipped to the arched recess, while the sprout, teddy and
    /// planks are drawn after the clip and may overlap the frame.
    /// </summary>
    public static void BooksRainbow(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var white = Ink.Hex(0xFBF8F3);
        using (var frame = Ink.Arch(0.05f, 0.05f, w - 0.1f, fb - 0.05f)) Ink.Shape(c, frame, white);
        using var inside = Ink.Arch(0.2f, 0.2f, w - 0.4f, fb - 0.5f);
        Ink.Shape(c, inside, Ink.Hex(0xDFF1FB), Ink.Thin);
        var shelves = new[] { 1.25f, 2.05f, 2.85f, fb - 0.3f };
        Ink.Inside(c, inside, () =>
        {
            // A rainbow painted in the arch.
            SKColor[] bands = [Coral, Sun, Leaf, Sky];
            for (var i = 0; i < bands.Length; i++)
            {
                using var band = new SKPath();
                // The radius shrinks by 0.12 per band, the same as the stroke width, so the bands
                // of radius 0.62, 0.50, 0.38 and 0.26 touch without gaps. Starting at 180° and
                // sweeping 180° gives the upper half, whose ends lie at y = 1.12, above the first
                // shelf.
                band.AddArc(new SKRect(w / 2 - 0.62f + i * 0.12f, 0.5f + i * 0.12f, w / 2 + 0.62f - i * 0.12f, 1.74f - i * 0.12f), 180, 180);
                Ink.Curve(c, band, 0.12f, bands[i]);
            }
            for (var i = 0; i < shelves.Length; i++)
            {
                // The top shelf has no books, because the rainbow fills the space above it. The
                // default colour set below is therefore for the bottom shelf alone.
                if (i == 0) continue;
                var rainbow = i switch { 1 => new[] { Coral, Honey, Sun }, 2 => new[] { Leaf, Teal, Sky }, _ => new[] { Lilac, Rose, Coral } };
                // Shelf 2 stops short to make room for the globe.
                Props.Books(c, 0.22f, i == 2 ? w - 0.7f : w - 0.22f, shelves[i], 0.62f, rainbow, i);
            }
            Props.Globe(c, w - 0.45f, shelves[2], 0.55f);
        });
        Props.Sprout(c, 0.55f, shelves[0], 0.4f, Coral);
        Props.Teddy(c, w - 0.55f, shelves[0], 0.45f, Honey);
        // The planks come last, to cover the lower edge of what stands on them, and reach 0.05
        // past the recess on both sides, so they seem fixed to the frame.
        foreach (var y in shelves) Shelf(c, 0.15f, w - 0.15f, y, white);
    }

    /// <summary>
    /// The branch heights are fixed, while the trunk stretches down to fb and spreads there to 0.55
    /// on either side of the middle.
    /// </summary>
    public static void BooksTree(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var bark = Ink.Hex(0xB07A4E);
        // Canopy behind, then trunk and branch shelves.
        using (var canopy = new SKPath())
        {
            canopy.AddCircle(w / 2, 0.6f, 0.55f);
            canopy.AddCircle(w / 2 - 0.5f, 0.82f, 0.42f);
            canopy.AddCircle(w / 2 + 0.5f, 0.82f, 0.42f);
            // Simplifying gives the three circles one outline. The fallback is a copy, so that
            // this using and the outer one each dispose a path of their own.
            using var simple = canopy.Simplify() ?? new SKPath(canopy);
            Ink.Shape(c, simple, Leaf);
            Ink.Inside(c, simple, () => Ink.Dots(c, simple.Bounds, 0.22f, 0.05f, Lighten(Leaf, 0.3f)));
        }
        Props.Apple(c, w / 2 - 0.45f, 0.75f, 0.1f, Coral);
        Props.Apple(c, w / 2 + 0.3f, 0.5f, 0.1f, Coral);
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(w / 2 - 0.15f, 0.9f);
            trunk.LineTo(w / 2 + 0.15f, 0.9f);
            trunk.LineTo(w / 2 + 0.2f, fb - 0.3f);
            trunk.QuadTo(w / 2 + 0.3f, fb - 0.05f, w / 2 + 0.55f, fb);
            trunk.LineTo(w / 2 - 0.55f, fb);
            trunk.QuadTo(w / 2 - 0.3f, fb - 0.05f, w / 2 - 0.2f, fb - 0.3f);
            trunk.Close();
            Ink.Shape(c, trunk, bark);
        }
        // Branches alternate sides; books and an owl sit on them.
        (float y, int side)[] branches = [(1.55f, -1), (2.1f, 1), (2.65f, -1), (3.2f, 1)];
        foreach (var (y, side) in branches)
        {
            var x0 = w / 2;
            var x1 = side < 0 ? 0.08f : w - 0.08f;
            var books = side < 0 ? (0.12f, w / 2 - 0.12f) : (w / 2 + 0.14f, w - 0.12f);
            // The owl's branch is found by comparing with the same literal as in the table, so
            // both must change together; otherwise that branch gets books and the owl disappears.
            if (y == 2.1f) Owl(c, (books.Item1 + books.Item2) / 2, y, 0.42f);
            else Props.Books(c, books.Item1, books.Item2, y, 0.5f, BookColors, (int)(y * 10));
            // A left branch has x1 smaller than x0, so Min and Abs turn the pair into a left edge
            // and a positive width. For w = 2, the left one starts at 0.08 and the right one at
            // 1.0, both 0.92 wide.
            using var branch = Ink.RRect(MathF.Min(x0, x1), y, MathF.Abs(x1 - x0), 0.1f, 0.05f);
            Ink.DropShadow(c, branch, 0.02f, 0.05f, 0.03f);
            Ink.Shape(c, branch, Darken(bark, 0.05f));
            using var leaf = Ink.Oval(x1 + (side < 0 ? 0.05f : -0.05f), y - 0.05f, 0.1f, 0.06f);
            Ink.Shape(c, leaf, Leaf, Ink.Thin);
        }
    }

    /// <summary>
    /// All sizes are shares of s, which is nearly the full height: the ear tips are 0.98 s above
    /// the bottom. With s = 0.42 on the branch at 2.1, they reach about y = 1.69.
    /// </summary>
    private static void Owl(SKCanvas c, float x, float bottom, float s)
    {
        using (var body = Ink.Oval(x, bottom - s * 0.45f, s * 0.32f, s * 0.45f)) Ink.Shape(c, body, Ink.Hex(0xC49A6C), Ink.Thin);
        using (var belly = Ink.Oval(x, bottom - s * 0.35f, s * 0.2f, s * 0.28f)) Ink.Flat(c, belly, Cream);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Ink.Poly(x + side * s * 0.12f, bottom - s * 0.82f, x + side * s * 0.3f, bottom - s * 0.98f, x + side * s * 0.28f, bottom - s * 0.72f);
            Ink.Shape(c, ear, Ink.Hex(0xC49A6C), Ink.Thin * 0.7f);
            using var eye = Ink.Circle(x + side * s * 0.13f, bottom - s * 0.66f, s * 0.12f);
            Ink.Shape(c, eye, White, Ink.Thin * 0.7f);
            // Pupils sit slightly nearer the middle than the eyes, at 0.12 s against 0.13 s.
            using var pupil = Ink.Circle(x + side * s * 0.12f, bottom - s * 0.66f, s * 0.05f);
            Ink.Flat(c, pupil, Ink.Outline);
        }
        using (var beak = Ink.Poly(x - s * 0.05f, bottom - s * 0.56f, x + s * 0.05f, bottom - s * 0.56f, x, bottom - s * 0.46f)) Ink.Flat(c, beak, Honey);
    }

    public static void BooksSteps(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var yellow = Ink.Hex(0xFFCF4A);
        // Three columns of cubbies stepping up from left to right.
        var cw = (w - 0.1f) / 3;
        // The first two columns have fixed heights of 1.75 and 2.65, while the third reaches up to
        // 0.2. The steps therefore rise to the right only if h is more than 2.95.
        float[] tops = [fb - 1.75f, fb - 2.65f, 0.2f];
        for (var col = 0; col < 3; col++)
        {
            var x = 0.05f + col * cw;
            // The extra 0.01 of width lets neighbouring boxes overlap, so no gap shows between
            // them.
            using var box = Ink.RRect(x, tops[col], cw + 0.01f, fb - tops[col], 0.1f);
            Ink.Shape(c, box, col % 2 == 0 ? yellow : Lighten(yellow, 0.12f));
        }
        for (var col = 0; col < 3; col++)
        {
            var x = 0.05f + col * cw;
            // Picks the row count that brings cubbies closest to 0.95 high. Heights of 1.75 and
            // 2.65 give 2 and 3 rows, and with h = 4 the last column, 3.7 high, gets 4. The
            // minimum of 2 also keeps the next division away from zero.
            var rows = Math.Max(2, (int)MathF.Round((fb - tops[col]) / 0.95f));
            var rh = (fb - tops[col]) / rows;
            for (var r = 0; r < rows; r++)
            {
                var y = tops[col] + r * rh;
                using var hole = Ink.RRect(x + 0.1f, y + 0.1f, cw - 0.18f, rh - 0.18f, 0.08f);
                Ink.Shape(c, hole, Ink.Hex(0xFFF1C9), Ink.Thin, 0.02f, 0.04f);
                // This is 0.01 above the lower edge of the hole, so the contents rest on its
                // floor. Nothing is clipped here; their heights are shares of rh to keep them
                // inside.
                var b = y + rh - 0.09f;
                var mx = x + cw / 2;
                // One column to the right adds 1 and one row down adds 2, so cubbies side by side
                // or stacked never get the same case. Column 0 gives 0 and 2, column 1 gives 1, 3
                // and 0, and with four rows column 2 gives 2, 4, 1 and 3.
                switch ((col + r * 2) % 5)
                {
                    case 0: Props.Books(c, x + 0.14f, x + cw - 0.12f, b, rh * 0.62f, BookColors, col + r); break;
                    case 1: Props.Teddy(c, mx, b, rh * 0.7f, Rose); break;
                    case 2: Props.Books(c, x + 0.14f, x + cw - 0.12f, b, rh * 0.55f, BookColors, col * 3 + r); break;
                    case 3: Props.Rocket(c, mx, b, rh * 0.72f); break;
                    default: Props.ToyCar(c, mx, b, rh * 0.5f, Teal); break;
                }
            }
        }
    }
}
