/*
 * Paints front views of seating straight onto a Skia canvas, one public method per look, inside a
 * box that starts at (0, 0) and is w wide and h high. No state is kept between calls; a method
 * works out its shapes from w and h and leaves only pixels behind. Depth comes purely from call
 * order: the floor shadow goes first, then feet and back, then seat, arms and ornaments, later
 * shapes covering earlier ones. Stand, Cushion and Feet are the shared pieces, and the local fb is
 * the floor line, 0.1 above the bottom of the box. Sizes mix fixed margins with fractions of the
 * box, so the box must be larger than those margins for widths and heights to stay positive.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>Sofas, loveseats, armchairs and chairs, all seen from the front.</summary>
internal static class Seats
{
    /// <summary>
    /// The shadow sits at h - 0.09, a hair below the line h - 0.1 where feet end, so it shows under
    /// them. Narrower pieces pass a smaller spread to keep it under their own outline.
    /// </summary>
    private static void Stand(SKCanvas c, float w, float h, float spread = 0.48f) => Ink.FloorShadow(c, w / 2, h - 0.09f, w * spread, 0.08f);

    /// <summary>
    /// Paints a rounded, optionally patterned cushion with a highlight near its top. Callers that
    /// pick a motif also pass ink, because the default SKColor is fully transparent.
    /// </summary>
    private static void Cushion(SKCanvas c, float x, float y, float w, float h, SKColor color, float r = 0.14f, Motif motif = Motif.Plain, SKColor ink = default, float step = 0.3f)
    {
        using var p = Ink.RRect(x, y, w, h, r);
        Motifs.Fabric(c, p, color, motif, ink, step);
        // The highlight starts and stops one corner radius in from the ends, so it stays on the
        // flat part of the cushion; that needs w above 2 * r. Its thickness follows the height up
        // to a cap: a 0.26 high cushion gets 0.026, and from 0.6 upwards it stays at 0.06.
        Ink.Gleam(c, x + r, y + h * 0.22f, x + w - r, y + h * 0.22f, MathF.Min(0.06f, h * 0.1f), 90);
    }

    /// <summary>
    /// Draws one foot at inset and its twin at w - inset, both standing on fb. Tapered feet narrow
    /// from 0.14 to 0.06 and shift their toes 0.08 away from the middle: with inset 0.4 the left
    /// foot runs from 0.33..0.47 at the top to 0.29..0.35 on the floor.
    /// </summary>
    private static void Feet(SKCanvas c, float w, float fb, float height, SKColor color, float inset = 0.35f, bool tapered = false)
    {
        foreach (var x in new[] { inset, w - inset })
        {
            using var p = tapered
                ? Ink.Poly(x - 0.07f, fb - height, x + 0.07f, fb - height, x + 0.03f + (x < w / 2 ? -0.08f : 0.08f), fb, x - 0.03f + (x < w / 2 ? -0.08f : 0.08f), fb)
                : Ink.RRect(x - 0.09f, fb - height, 0.18f, height, 0.04f, 0.04f, 0.06f, 0.06f);
            Ink.Shape(c, p, color, Ink.Thin);
        }
    }

    // ---------------- big sofa at the back ----------------

    public static void SofaPlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Ink.Hex(0xC9BFB4);
        // The feet are 0.16 high while the seat base ends at fb - 0.14, so the base, painted
        // later, covers their top 0.02 and no gap can open between them.
        Feet(c, w, fb, 0.16f, Ink.Mute(DarkWood, 0.3f));
        using (var back = Ink.RRect(0.35f, 0.18f, w - 0.7f, h * 0.55f, 0.18f)) Ink.Shape(c, back, Darken(cloth, 0.05f));
        // The two back cushions share what is left after 0.55 on either side. For w = 4 each is
        // 1.45 wide, running 0.55..2.0 and 2.0..3.45.
        var cw = (w - 1.1f) / 2;
        for (var i = 0; i < 2; i++) Cushion(c, 0.55f + i * (cw + 0.0f), 0.34f, cw, h * 0.36f, cloth);
        // Heights here are written as bottom minus top, so the lower edge stays tied to the floor
        // line while the upper one scales with h. For h = 2 the base runs from 1.32 to 1.76.
        using (var seatBase = Ink.RRect(0.2f, h * 0.66f, w - 0.4f, fb - 0.14f - h * 0.66f, 0.08f)) Ink.Shape(c, seatBase, Darken(cloth, 0.08f));
        // The seat cushions reach from 0.54 to 0.74 of h and so hide the upper edge of the base at
        // 0.66; they have to be painted after it.
        for (var i = 0; i < 2; i++) Cushion(c, 0.5f + i * (w - 1.0f) / 2, h * 0.54f, (w - 1.0f) / 2, h * 0.2f, Lighten(cloth, 0.06f), 0.1f);
        // The arms come last because they cover the outer 0.06 of the seat cushions. Subtracting
        // 0.56 on the right leaves the same 0.06 margin as on the left, as an arm is 0.5 wide.
        foreach (var x in new[] { 0.06f, w - 0.56f })
            using (var arm = Ink.RRect(x, h * 0.4f, 0.5f, fb - 0.14f - h * 0.4f, 0.18f)) Ink.Shape(c, arm, cloth);
    }

    public static void SofaTufted(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var pink = Ink.Hex(0xF48FA8);
        // Leg tops start at fb - 0.26, just above the bottom of the skirt at fb - 0.24, so the
        // skirt painted later hides the joint.
        foreach (var x in new[] { 0.45f, 1.3f, w - 1.3f, w - 0.45f })
            Tables.TurnedLeg(c, x, fb - 0.26f, fb, 0.14f, DarkWood);
        // Camel back.
        using var back = new SKPath();
        back.MoveTo(0.3f, h * 0.66f);
        back.LineTo(0.3f, h * 0.3f);
        // This curve and the next are mirror images about w / 2, so a change to one needs the
        // matching change in the other. Their inner handles at 0.02 lie slightly above the meeting
        // point at 0.04, which gives the crest a faint dip in the middle.
        back.CubicTo(0.9f, h * 0.16f, w / 2 - 0.8f, 0.02f, w / 2, 0.04f);
        back.CubicTo(w / 2 + 0.8f, 0.02f, w - 0.9f, h * 0.16f, w - 0.3f, h * 0.3f);
        back.LineTo(w - 0.3f, h * 0.66f);
        back.Close();
        Ink.Shape(c, back, pink);
        // Buttoned tufting.
        Ink.Inside(c, back, () =>
        {
            using var dot = ArtStyle.Fill(Darken(pink, 0.25f));
            using var crease = Ink.StrokePaint(0.02f, Darken(pink, 0.15f));
            var row = 0;
            // Odd rows start half a step (0.22) further right, which turns the grid into diamonds:
            // rows begin at 0.6, 0.82, 0.6 and so on. The row counter advances together with y in
            // the loop header. For h = 2 the rows lie at 0.38, 0.66 and 0.94.
            for (var y = 0.38f; y < h * 0.6f; y += 0.28f, row++)
                for (var x = 0.6f + (row % 2) * 0.22f; x < w - 0.4f; x += 0.44f)
                {
                    // Two short strokes cross at the button, and the dot is painted after them so
                    // that it covers the crossing.
                    c.DrawLine(x - 0.1f, y - 0.1f, x + 0.1f, y + 0.1f, crease);
                    c.DrawLine(x + 0.1f, y - 0.1f, x - 0.1f, y + 0.1f, crease);
                    c.DrawCircle(x, y, 0.035f, dot);
                }
        });
        // The skirt starts at 0.74 of h, a little above the cushion's lower edge at 0.76, so the
        // cushion has to follow it to hide the seam.
        using (var skirt = Ink.Scallops(0.18f, h * 0.74f, w - 0.36f, fb - 0.24f - h * 0.74f, 10)) Ink.Shape(c, skirt, Darken(pink, 0.1f));
        Cushion(c, 0.45f, h * 0.56f, w - 0.9f, h * 0.2f, Lighten(pink, 0.12f), 0.12f);
        // Rolled arms.
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? 0.04f : w - 0.56f;
            using var arm = Ink.RRect(x, h * 0.44f, 0.52f, fb - 0.3f - h * 0.44f, 0.12f);
            Ink.Shape(c, arm, pink);
            // The roll is centred on the arm, and with a half width of 0.34 against the arm's 0.26
            // it overhangs by 0.08 on both sides.
            var rx = x + 0.26f;
            using var roll = Ink.Oval(rx, h * 0.44f, 0.34f, 0.2f);
            Ink.Shape(c, roll, Lighten(pink, 0.08f));
            using var swirl = new SKPath();
            // Skia measures arc angles clockwise from the right. The left swirl starts at the
            // bottom and leaves its open quarter at the lower right; the right one starts at the
            // top and leaves it at the upper left. The two are half a turn apart, not mirror
            // images.
            swirl.AddArc(new SKRect(rx - 0.14f, h * 0.44f - 0.09f, rx + 0.14f, h * 0.44f + 0.09f), side < 0 ? 90 : -90, 270);
            Ink.Curve(c, swirl, 0.025f, Darken(pink, 0.3f));
        }
        foreach (var (x, col) in new[] { (0.95f, White), (w - 0.95f, Coral) })
        {
            using var heart = Ink.Heart(x, h * 0.5f, 0.32f);
            Ink.Shape(c, heart, col);
        }
    }

    public static void SofaModern(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var mint = Ink.Hex(0x6FCDB0);
        // The feet height of 0.42 returns in the bottom edge of the seat base and of the arms (fb
        // - 0.42), so the body rests exactly on the feet. Change all of them together.
        Feet(c, w, fb, 0.42f, Honey, 0.4f, tapered: true);
        using (var back = Ink.RRect(0.25f, 0.42f, w - 0.5f, h * 0.42f, 0.12f)) Ink.Shape(c, back, Darken(mint, 0.06f));
        using (var seatBase = Ink.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.42f - h * 0.64f, 0.06f)) Ink.Shape(c, seatBase, Darken(mint, 0.12f));
        // Three cushions split w - 0.9 evenly. For w = 4.5 each is 1.2 wide and they start at
        // 0.45, 1.65 and 2.85.
        var cw = (w - 0.9f) / 3;
        for (var i = 0; i < 3; i++) Cushion(c, 0.45f + i * cw, h * 0.52f, cw, h * 0.2f, mint, 0.08f);
        foreach (var x in new[] { 0.08f, w - 0.42f })
            using (var arm = Ink.RRect(x, h * 0.4f, 0.34f, fb - 0.42f - h * 0.4f, 0.08f)) Ink.Shape(c, arm, mint);
        // A striped cushion and a throw over the arm.
        c.Save();
        // A negative angle turns the cushion anticlockwise on screen, around a point near its own
        // middle. The surrounding Save and Restore keep the tilt away from the blanket and fringe
        // drawn afterwards.
        c.RotateDegrees(-10, 0.85f, h * 0.4f);
        Cushion(c, 0.5f, h * 0.22f, 0.62f, 0.6f, Sun, 0.14f, Motif.Stripes, White, 0.16f);
        c.Restore();
        using var throwBlanket = new SKPath();
        throwBlanket.MoveTo(w - 0.5f, h * 0.36f);
        throwBlanket.LineTo(w - 0.02f, h * 0.38f);
        throwBlanket.LineTo(w - 0.05f, fb - 0.5f);
        throwBlanket.QuadTo(w - 0.5f, fb - 0.4f, w - 0.9f, fb - 0.55f);
        throwBlanket.LineTo(w - 0.9f, h * 0.52f);
        throwBlanket.Close();
        Motifs.Fabric(c, throwBlanket, Ink.Hex(0xFF9F8C), Motif.Zigzag, White, 0.22f);
        // Threads are 0.1 long and 0.08 apart. The small term that grows with x lowers them by up
        // to 0.04 towards the right, following the hem, which falls from fb - 0.55 on the left to
        // fb - 0.5 on the right.
        using (var fringe = Ink.StrokePaint(0.03f, Ink.Hex(0xFF9F8C)))
            for (var x = w - 0.85f; x < w - 0.1f; x += 0.08f) c.DrawLine(x, fb - 0.52f + (x - (w - 0.9f)) * 0.05f, x, fb - 0.42f + (x - (w - 0.9f)) * 0.05f, fringe);
    }

    public static void SofaCloud(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var yellow = Ink.Hex(0xFFD45E);
        using var back = new SKPath();
        // Five circles are spread evenly from 0.7 to w - 0.7. Neighbours overlap while their
        // spacing, (w - 1.4) / 4, stays below the diameter of 1.04; for w = 4.6 it is 0.8. The
        // rectangle added next fills everything below their centres.
        for (var i = 0; i < 5; i++) back.AddCircle(0.7f + i * (w - 1.4f) / 4, 0.62f, 0.52f);
        back.AddRect(new SKRect(0.3f, 0.6f, w - 0.3f, h * 0.72f));
        // Simplify merges the overlapping pieces into one silhouette; without it the outline would
        // also follow the circles inside the shape. It returns null on failure, and then a copy is
        // used so that this using block and the one on back dispose different objects.
        using (var puffy = back.Simplify() ?? new SKPath(back)) Ink.Shape(c, puffy, yellow);
        using (var seat = Ink.RRect(0.25f, h * 0.56f, w - 0.5f, fb - 0.02f - h * 0.56f, 0.36f)) Ink.Shape(c, seat, Darken(yellow, 0.06f));
        Cushion(c, 0.6f, h * 0.56f, w - 1.2f, h * 0.16f, Lighten(yellow, 0.15f), 0.16f);
        foreach (var x in new[] { 0.48f, w - 0.48f })
        {
            using var arm = Ink.Circle(x, h * 0.64f, 0.45f);
            Ink.Shape(c, arm, yellow);
            // The offsets are the same for both arms and not mirrored, so the light seems to come
            // from the left on both.
            Ink.Gleam(c, x - 0.2f, h * 0.56f, x - 0.05f, h * 0.46f, 0.07f, 150);
        }
        foreach (var x in new[] { 1.15f, w - 1.15f })
        {
            using var round = Ink.Circle(x, h * 0.4f, 0.36f);
            Motifs.Fabric(c, round, Lilac, Motif.Dots, White, 0.2f);
        }
        using (var star = Ink.Star(w / 2, h * 0.38f, 0.42f, 5, 0.52f)) Ink.Shape(c, star, Sky);
    }

    // ---------------- nearer sofa ----------------

    public static void LoveseatPlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Ink.Hex(0xA9B5C2);
        Feet(c, w, fb, 0.16f, Ink.Mute(DarkWood, 0.3f), 0.4f);
        using (var back = Ink.RRect(0.35f, 0.2f, w - 0.7f, h * 0.56f, 0.22f)) Ink.Shape(c, back, Darken(cloth, 0.05f));
        using (var seatBase = Ink.RRect(0.2f, h * 0.66f, w - 0.4f, fb - 0.14f - h * 0.66f, 0.1f)) Ink.Shape(c, seatBase, Darken(cloth, 0.1f));
        // The cushions fill 0.55 to w - 0.55, and the arms, painted next, reach 0.6 in from either
        // side, tucking away 0.05 of the cushion ends.
        for (var i = 0; i < 2; i++) Cushion(c, 0.55f + i * (w - 1.1f) / 2, h * 0.54f, (w - 1.1f) / 2, h * 0.2f, Lighten(cloth, 0.06f), 0.12f);
        foreach (var x in new[] { 0.06f, w - 0.6f })
            using (var arm = Ink.RRect(x, h * 0.42f, 0.54f, fb - 0.14f - h * 0.42f, 0.24f)) Ink.Shape(c, arm, cloth);
    }

    public static void LoveseatRound(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var red = Ink.Hex(0xE8504E);
        Feet(c, w, fb, 0.2f, Honey, 0.45f);
        using var back = new SKPath();
        // Only the upper half of a tall oval is used: from the left, clockwise over the top to the
        // right, with Close adding the flat lower edge. For h = 2 that edge lies at about 1.23,
        // where the seat cushion (1.04 to 1.44) covers it in the middle.
        back.AddArc(new SKRect(0.15f, 0.05f, w - 0.15f, h * 1.2f), 180, 180);
        back.Close();
        Ink.Shape(c, back, red);
        using (var piping = new SKPath())
        {
            // The piping follows the same oval drawn 0.2 further in, and stops 5 degrees short at
            // both ends.
            piping.AddArc(new SKRect(0.35f, 0.25f, w - 0.35f, h * 1.2f - 0.2f), 185, 170);
            Ink.Curve(c, piping, 0.05f, White);
        }
        using (var seatBase = Ink.RRect(0.15f, h * 0.62f, w - 0.3f, fb - 0.2f - h * 0.62f, 0.2f)) Ink.Shape(c, seatBase, Darken(red, 0.08f));
        Ink.Seg(c, 0.35f, fb - 0.36f, w - 0.35f, fb - 0.36f, 0.04f, White);
        Cushion(c, 0.45f, h * 0.52f, w - 0.9f, h * 0.2f, Lighten(red, 0.1f), 0.14f);
        using (var star = Ink.Star(w / 2, h * 0.36f, 0.4f, 5, 0.5f)) Ink.Shape(c, star, Sun);
        foreach (var x in new[] { 0.3f, w - 0.3f })
        {
            // The corner radius of 0.26 is half the arm's width, so the ends become full half
            // circles. Widening the arm alone would flatten them.
            using var arm = Ink.RRect(x - 0.26f, h * 0.45f, 0.52f, fb - 0.2f - h * 0.45f, 0.26f);
            Ink.Shape(c, arm, red);
            Ink.Gleam(c, x - 0.1f, h * 0.52f, x - 0.1f, h * 0.7f, 0.06f, 120);
        }
    }

    public static void LoveseatWingback(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var lilac = Ink.Hex(0xB99BE8);
        foreach (var side in new[] { -1, 1 })
        {
            // Cabriole legs curving outwards.
            var x = side < 0 ? 0.4f : w - 0.4f;
            using var leg = new SKPath();
            leg.MoveTo(x - 0.08f, fb - 0.3f);
            leg.LineTo(x + 0.08f, fb - 0.3f);
            // The side factor pushes the toe 0.12 outwards: the left leg at 0.4 comes down at
            // 0.28, the right one at w - 0.4 comes down at w - 0.28.
            leg.QuadTo(x + 0.02f, fb - 0.1f, x + side * 0.12f, fb);
            leg.LineTo(x + side * 0.12f - 0.1f, fb);
            leg.QuadTo(x - 0.1f, fb - 0.12f, x - 0.08f, fb - 0.3f);
            leg.Close();
            Ink.Shape(c, leg, DarkWood, Ink.Thin);
        }
        using (var back = Ink.RRect(0.45f, 0.12f, w - 0.9f, h * 0.62f, 0.3f, 0.3f, 0.05f, 0.05f)) Motifs.Fabric(c, back, Darken(lilac, 0.04f), Motif.Stripes, Lighten(lilac, 0.12f), 0.3f);
        // Wings flaring out at the top of each side.
        foreach (var side in new[] { -1, 1 })
        {
            // This is the edge of the striped back, so the wing is hinged exactly there; it must
            // move together with the 0.45 used for the back.
            var x0 = side < 0 ? 0.45f : w - 0.45f;
            using var wing = new SKPath();
            wing.MoveTo(x0, 0.2f);
            // Subtracting side points towards the middle of the seat: the left wing starts at
            // 0.45, is pulled by handles at 1.0 and 0.9 and ends at 0.85. It therefore lies over
            // the striped back and must be painted after it.
            wing.CubicTo(x0 - side * 0.55f, 0.15f, x0 - side * 0.45f, h * 0.4f, x0 - side * 0.4f, h * 0.5f);
            wing.LineTo(x0 + side * 0.05f, h * 0.5f);
            wing.Close();
            Ink.Shape(c, wing, lilac);
        }
        using (var seatBase = Ink.RRect(0.1f, h * 0.64f, w - 0.2f, fb - 0.3f - h * 0.64f, 0.08f)) Ink.Shape(c, seatBase, Darken(lilac, 0.1f));
        Cushion(c, 0.45f, h * 0.54f, w - 0.9f, h * 0.18f, Lighten(lilac, 0.12f), 0.1f);
        foreach (var x in new[] { 0.04f, w - 0.5f })
            using (var arm = Ink.RRect(x, h * 0.46f, 0.46f, fb - 0.3f - h * 0.46f, 0.14f)) Ink.Shape(c, arm, lilac);
        foreach (var x in new[] { w * 0.35f, w * 0.65f }) Ink.Knob(c, x, fb - 0.45f, 0.05f, Honey);
    }

    public static void LoveseatShell(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var sky = Ink.Hex(0x8CCBF2);
        foreach (var x in new[] { 0.5f, w - 0.5f })
            using (var ball = Ink.Circle(x, fb - 0.1f, 0.11f)) Ink.Shape(c, ball, Honey, Ink.Thin);
        // A scallop-shell back of rounded channels.
        const int n = 5;
        var chW = (w - 0.6f) / n;
        using var shell = new SKPath();
        for (var i = 0; i < n; i++)
        {
            // Distance from the middle channel, squared below to drop the outer ones faster. For
            // the five channels it is 2, 1, 0, 1, 2, giving tops at 0.46, 0.16, 0.06, 0.16 and
            // 0.46. Dividing by 2f keeps the halves if n becomes even.
            var mid = MathF.Abs(i - (n - 1) / 2f);
            var top = 0.06f + mid * mid * 0.1f;
            shell.AddRoundRect(new SKRect(0.3f + i * chW, top, 0.3f + (i + 1) * chW, h * 0.7f), chW / 2, chW / 2);
        }
        // The channels are merged so the outline runs around the whole shell; the seams between
        // them are then drawn by hand in a softer colour.
        using (var simple = shell.Simplify() ?? new SKPath(shell))
        {
            Ink.Shape(c, simple, sky);
            for (var i = 1; i < n; i++)
            {
                // Seam i lies between channels i - 1 and i, hence the half step. The distances are
                // 1.5, 0.5, 0.5, 1.5, so the seams start at 0.7, 0.5, 0.5 and 0.7. The loop begins
                // at 1 because the outer edges already have an outline.
                var mid = MathF.Abs(i - 0.5f - (n - 1) / 2f);
                Ink.Seg(c, 0.3f + i * chW, 0.4f + mid * 0.2f, 0.3f + i * chW, h * 0.62f, Ink.Thin, Darken(sky, 0.25f));
            }
        }
        using (var seatBase = Ink.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.18f - h * 0.64f, 0.22f)) Ink.Shape(c, seatBase, Darken(sky, 0.1f));
        Cushion(c, 0.4f, h * 0.55f, w - 0.8f, h * 0.18f, White, 0.14f, Motif.Waves, Lighten(sky, 0.2f), 0.3f);
        foreach (var x in new[] { 0.32f, w - 0.32f })
            using (var arm = Ink.Circle(x, h * 0.66f, 0.34f)) Ink.Shape(c, arm, sky);
        using (var pearl = Ink.Circle(w / 2, h * 0.42f, 0.18f))
        {
            Ink.Shape(c, pearl, White);
            Ink.Gleam(c, w / 2 - 0.06f, h * 0.42f - 0.06f, w / 2 - 0.04f, h * 0.42f - 0.08f, 0.05f, 255);
        }
    }

    // ---------------- armchairs ----------------

    public static void ArmchairPlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Ink.Hex(0xC4B7A6);
        Feet(c, w, fb, 0.16f, Ink.Mute(DarkWood, 0.3f), 0.35f);
        using (var back = Ink.RRect(0.3f, 0.25f, w - 0.6f, h * 0.55f, 0.2f)) Ink.Shape(c, back, Darken(cloth, 0.05f));
        using (var seatBase = Ink.RRect(0.18f, h * 0.66f, w - 0.36f, fb - 0.14f - h * 0.66f, 0.1f)) Ink.Shape(c, seatBase, Darken(cloth, 0.1f));
        Cushion(c, 0.45f, h * 0.55f, w - 0.9f, h * 0.18f, Lighten(cloth, 0.05f), 0.12f);
        // Painted last, the arms cover the outer 0.05 of the cushion, which starts at 0.45 while
        // the left arm ends at 0.5.
        foreach (var x in new[] { 0.05f, w - 0.5f })
            using (var arm = Ink.RRect(x, h * 0.42f, 0.45f, fb - 0.14f - h * 0.42f, 0.2f)) Ink.Shape(c, arm, cloth);
    }

    public static void Rocker(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Stand(c, w, h, 0.42f);
        var wood = Ink.Hex(0xD89A5B);
        // Rockers.
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(0.05f, fb - 0.35f);
            // A quadratic curve goes only halfway to its handle, so the lowest point is fb -
            // 0.085, not fb + 0.18. Half of the 0.2 stroke below that brings the rocker down to
            // the floor line.
            rocker.QuadTo(w / 2, fb + 0.18f, w - 0.05f, fb - 0.35f);
            // An open curve has no area to outline, so it is stroked twice: first wide in the
            // outline colour, then narrower in wood, leaving a rim of 0.045 on both sides. The
            // order cannot be swapped.
            Ink.Curve(c, rocker, 0.2f, Ink.Outline);
            Ink.Curve(c, rocker, 0.11f, Darken(wood, 0.1f));
        }
        foreach (var x in new[] { 0.45f, w - 0.45f }) Tables.Leg(c, x, h * 0.62f, fb - 0.12f, 0.12f, wood);
        // Spindle back with a curved top rail.
        for (var i = 0; i < 5; i++)
            using (var sp = Ink.RRect(0.55f + i * (w - 1.1f) / 4 - 0.04f, 0.3f, 0.08f, h * 0.4f, 0.03f)) Ink.Shape(c, sp, wood, Ink.Thin);
        foreach (var x in new[] { 0.42f, w - 0.42f })
            using (var post = Ink.RRect(x - 0.07f, 0.2f, 0.14f, h * 0.52f, 0.05f)) Ink.Shape(c, post, wood);
        using (var rail = new SKPath())
        {
            rail.MoveTo(0.35f, 0.32f);
            // The rail rises from 0.32 at its ends to 0.17 halfway, and lies in front of the posts
            // because it is painted after them.
            rail.QuadTo(w / 2, 0.02f, w - 0.35f, 0.32f);
            Ink.Curve(c, rail, 0.22f, Ink.Outline);
            Ink.Curve(c, rail, 0.13f, wood);
        }
        using (var seat = Ink.RRect(0.3f, h * 0.6f, w - 0.6f, 0.16f, 0.05f)) Ink.Shape(c, seat, Darken(wood, 0.05f));
        Cushion(c, 0.38f, h * 0.5f, w - 0.76f, 0.26f, White, 0.1f, Motif.Gingham, Coral, 0.16f);
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? 0.1f : w - 0.6f;
            using var arm = Ink.RRect(x, h * 0.42f, 0.5f, 0.1f, 0.05f);
            Ink.Shape(c, arm, wood);
            Tables.Leg(c, side < 0 ? 0.22f : w - 0.22f, h * 0.44f, h * 0.62f, 0.08f, wood);
        }
    }

    public static void TubChair(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.38f);
        var fb = h - 0.1f;
        var pink = Ink.Hex(0xF7A1C4);
        Feet(c, w, fb, 0.34f, Ink.Hex(0xE8B552), 0.45f, tapered: true);
        using var shell = Ink.Oval(w / 2, h * 0.48f, w / 2 - 0.06f, h * 0.42f);
        Ink.Shape(c, shell, pink);
        // The hollow is centred higher than the shell, so the rim is thin at the top (0.06 of h)
        // and thick at the bottom (0.18 of h), where the cushion then sits.
        using (var inner = Ink.Oval(w / 2, h * 0.42f, w / 2 - 0.3f, h * 0.3f)) Ink.Shape(c, inner, Darken(pink, 0.08f), Ink.Thin);
        Cushion(c, 0.3f, h * 0.58f, w - 0.6f, h * 0.2f, Lighten(pink, 0.15f), 0.14f);
        using (var heart = Ink.Heart(w / 2, h * 0.38f, 0.3f)) Ink.Shape(c, heart, White, Ink.Thin);
        Ink.Gleam(c, 0.25f, h * 0.35f, 0.35f, h * 0.2f, 0.07f, 130);
    }

    public static void EggChair(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Stand(c, w, h, 0.4f);
        var blue = Ink.Hex(0x6FB6E8);
        // Stand: a round base, a curved pole and a chain.
        using (var foot = Ink.Oval(w * 0.72f, fb - 0.06f, 0.4f, 0.08f)) Ink.Shape(c, foot, Steel, Ink.Thin);
        using (var pole = new SKPath())
        {
            pole.MoveTo(w * 0.72f, fb - 0.08f);
            pole.CubicTo(w + 0.05f, h * 0.5f, w * 0.9f, 0.02f, w * 0.5f, 0.1f);
            Ink.Curve(c, pole, 0.14f, Ink.Outline);
            Ink.Curve(c, pole, 0.07f, Steel);
        }
        // The chain ends at 0.2 of h, below the egg's top at 0.16, so the egg painted next hides
        // its end and seems to hang from it.
        Ink.Seg(c, w * 0.5f, 0.1f, w * 0.45f, h * 0.2f, 0.04f);
        using var egg = new SKPath();
        egg.MoveTo(w * 0.45f, h * 0.16f);
        // The handles lie far out, but the curve covers only three quarters of that distance: the
        // right side reaches about 0.8 of w.
        egg.CubicTo(w * 0.92f, h * 0.16f, w * 0.9f, h * 0.85f, w * 0.45f, h * 0.85f);
        egg.CubicTo(w * 0.02f, h * 0.85f, w * 0.0f, h * 0.16f, w * 0.45f, h * 0.16f);
        egg.Close();
        Ink.Shape(c, egg, blue);
        // Woven look and the opening with a cushion.
        Ink.Inside(c, egg, () => Motifs.Draw(c, egg.Bounds, Motif.Diamonds, Lighten(blue, 0.18f), 0.22f));
        // The weave is painted over the inner part of the outline drawn by Ink.Shape, so the
        // outline is stroked once more on top.
        Ink.Edge(c, egg);
        using var hole = Ink.Oval(w * 0.45f, h * 0.52f, w * 0.26f, h * 0.26f);
        Ink.Shape(c, hole, Ink.Hex(0xFFF1D6), Ink.Thin);
        using (var pillow = Ink.RRect(w * 0.25f, h * 0.56f, w * 0.4f, h * 0.2f, 0.12f)) Motifs.Fabric(c, pillow, Sun, Motif.Dots, White, 0.15f, Ink.Thin);
    }

    // ---------------- small chairs ----------------

    public static void SlipperChair(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.4f);
        var fb = h - 0.1f;
        var cloth = Ink.Hex(0xB8C2AE);
        Feet(c, w, fb, 0.3f, Ink.Mute(DarkWood, 0.3f), 0.38f, tapered: true);
        using (var back = Ink.RRect(0.3f, 0.2f, w - 0.6f, h * 0.55f, 0.2f, 0.2f, 0.05f, 0.05f)) Ink.Shape(c, back, cloth);
        // The seat ends at fb - 0.3, the height passed to Feet above; the two numbers belong
        // together.
        using (var seat = Ink.RRect(0.2f, h * 0.62f, w - 0.4f, fb - 0.3f - h * 0.62f, 0.1f)) Ink.Shape(c, seat, Darken(cloth, 0.08f));
        Cushion(c, 0.28f, h * 0.56f, w - 0.56f, 0.24f, Lighten(cloth, 0.06f), 0.1f);
    }

    public static void HeartChair(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.4f);
        var fb = h - 0.1f;
        var yellow = Ink.Hex(0xFFCC4D);
        // The legs begin at 0.7 of h, behind the seat slab, which is painted later and ends at
        // 0.64 of h plus 0.16. The slab covers the joint as long as h is below about 2.6.
        foreach (var x in new[] { 0.42f, w - 0.42f }) Tables.TurnedLeg(c, x, h * 0.7f, fb, 0.14f, Coral);
        using (var heart = Ink.Heart(w / 2, h * 0.38f, w * 0.55f)) Ink.Shape(c, heart, yellow);
        using (var inner = Ink.Heart(w / 2, h * 0.37f, w * 0.36f)) Ink.Shape(c, inner, Lighten(yellow, 0.25f), Ink.Thin);
        using (var seat = Ink.RRect(0.22f, h * 0.64f, w - 0.44f, 0.16f, 0.06f)) Ink.Shape(c, seat, Coral);
        Cushion(c, 0.28f, h * 0.56f, w - 0.56f, 0.2f, yellow, 0.1f, Motif.Hearts, White, 0.22f);
    }

    public static void ClubChair(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.45f);
        var fb = h - 0.1f;
        var teal = Ink.Hex(0x4FBFB0);
        Feet(c, w, fb, 0.14f, DarkWood, 0.3f);
        using (var back = Ink.RRect(0.28f, 0.25f, w - 0.56f, h * 0.55f, 0.3f, 0.3f, 0.05f, 0.05f)) Motifs.Fabric(c, back, teal, Motif.Stripes, Lighten(teal, 0.25f), 0.26f);
        using (var seat = Ink.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.12f - h * 0.64f, 0.1f)) Ink.Shape(c, seat, Darken(teal, 0.1f));
        Cushion(c, 0.4f, h * 0.55f, w - 0.8f, 0.22f, Lighten(teal, 0.15f), 0.1f);
        foreach (var x in new[] { 0.28f, w - 0.28f })
        {
            // The top radii are half the arm's width and make a full half circle, while the small
            // lower ones keep it square where it meets the floor side.
            using var arm = Ink.RRect(x - 0.26f, h * 0.42f, 0.52f, fb - 0.12f - h * 0.42f, 0.26f, 0.26f, 0.08f, 0.08f);
            Motifs.Fabric(c, arm, teal, Motif.HStripes, Lighten(teal, 0.25f), 0.26f);
        }
    }

    public static void BeanBag(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.46f);
        var fb = h - 0.1f;
        var lilac = Ink.Hex(0xB58CEB);
        using var bag = new SKPath();
        bag.MoveTo(w * 0.5f, h * 0.22f);
        // Left and right halves are mirrored about w / 2, so edit them in pairs. The handles at
        // 1.02 and -0.02 of w lie outside the box, but the curve itself stays inside.
        bag.CubicTo(w * 0.85f, h * 0.15f, w * 1.02f, fb - 0.2f, w * 0.85f, fb - 0.04f);
        // The handle at fb + 0.06 pulls the underside to fb + 0.01 in the middle, so the bag rests
        // on the floor line without feet.
        bag.QuadTo(w * 0.5f, fb + 0.06f, w * 0.15f, fb - 0.04f);
        bag.CubicTo(-w * 0.02f, fb - 0.2f, w * 0.15f, h * 0.15f, w * 0.5f, h * 0.22f);
        bag.Close();
        Ink.Shape(c, bag, lilac, Ink.Line, 0.2f, 0.12f);
        // The dent where you sit and a couple of seams.
        using (var dent = new SKPath())
        {
            dent.MoveTo(w * 0.22f, h * 0.62f);
            dent.QuadTo(w * 0.5f, h * 0.78f, w * 0.78f, h * 0.62f);
            Ink.Curve(c, dent, 0.04f, Darken(lilac, 0.3f));
        }
        using (var seam = new SKPath())
        {
            seam.MoveTo(w * 0.5f, h * 0.24f);
            seam.QuadTo(w * 0.4f, h * 0.45f, w * 0.45f, h * 0.6f);
            Ink.Curve(c, seam, 0.025f, Darken(lilac, 0.2f));
        }
        Ink.Gleam(c, w * 0.3f, h * 0.35f, w * 0.42f, h * 0.27f, 0.09f, 150);
        using (var star = Ink.Star(w * 0.64f, h * 0.8f, 0.16f)) Ink.Shape(c, star, Sun, Ink.Thin);
    }
}
