/*
 * Paints kitchen, coffee, side and dining tables onto a Skia canvas, one public method per look,
 * with chairs where the look has them. Nothing is remembered between calls, and what is painted
 * later hides what came before: shadow, chairs, table legs, top, then the things standing on it.
 * The shared pieces (Top, Leg, TurnedLeg, Back, ChairLegs, Cupcake) work in absolute canvas
 * heights, and Seats borrows the two leg methods. Kitchen, lamp and dining heights come from
 * constants, but cloth hems, coffee tables and low side tables also use plain numbers, which do
 * not follow when a constant changes.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// Chooses the branch in Tables.Back. A new value needs a branch there too: the switch has no
/// default, so without one the chair would get legs but no back.
/// </summary>
internal enum ChairBack { Ladder, Round, Windsor, Heart, Plain, Crown }

/// <summary>
/// Tables seen from the front with a sliver of their top showing. A table's top surface lies in a
/// fixed band of its box (so whatever stands on it lines up in every look); chairs pushed in behind
/// it show their backs above the top and their legs beneath.
/// </summary>
internal static class Tables
{
    // ---------------- shared pieces ----------------

    /// <summary>The top of a rectangular table: a shallow trapezoid and its front edge.</summary>
    public static void Top(SKCanvas c, float x0, float x1, float back, float front, float edge, SKColor color, float corner = 0.06f)
    {
        // The far edge is shorter by 0.9 of the visible depth at both ends, which makes the top
        // seem to recede. With the kitchen depth of 0.2 that is 0.18 per side. It needs front
        // below back on the canvas and a table wider than both insets together.
        var inset = (front - back) * 0.9f;
        using var surface = Ink.Poly(x0 + inset, back, x1 - inset, back, x1, front, x0, front);
        Ink.Shape(c, surface, Lighten(color, 0.1f), Ink.Line, 0.08f, 0.02f);
        // The front edge begins exactly at the surface's lower line and is painted over it. Its
        // upper corners stay nearly square so that the two pieces join without notches.
        using var e = Ink.RRect(x0, front, x1 - x0, edge, 0.02f, 0.02f, corner, corner);
        Ink.Shape(c, e, color);
    }

    /// <summary>
    /// The given x is the middle of the leg, and top and bottom are canvas heights, with bottom the
    /// larger. A tapered leg shrinks to 0.6 of its width, so 0.28 at the top becomes 0.168 on the
    /// floor.
    /// </summary>
    public static void Leg(SKCanvas c, float x, float top, float bottom, float width, SKColor color, bool tapered = false)
    {
        using var p = tapered
            ? Ink.Poly(x - width / 2, top, x + width / 2, top, x + width * 0.3f, bottom, x - width * 0.3f, bottom)
            : Ink.RRect(x - width / 2, top, width, bottom - top, width * 0.25f);
        Ink.Shape(c, p, color);
    }

    /// <summary>A turned leg: beads and a long tapering spindle.</summary>
    public static void TurnedLeg(SKCanvas c, float x, float top, float bottom, float width, SKColor color)
    {
        // Everything below is a fraction of this height: a square block down to 12 %, a bead to 28
        // %, the spindle to 75 % and a swelling foot to the end. The path goes down the right side
        // and back up the left with the same numbers, so a change on one side has to be repeated
        // on the other.
        var hgt = bottom - top;
        using var p = new SKPath();
        p.MoveTo(x - width * 0.5f, top);
        p.LineTo(x + width * 0.5f, top);
        p.LineTo(x + width * 0.5f, top + hgt * 0.12f);
        // The handle at 0.75 of the width is not reached; halfway along, the bead stands about
        // 0.58 of the width from the centre, or 0.17 for a leg 0.3 wide.
        p.QuadTo(x + width * 0.75f, top + hgt * 0.2f, x + width * 0.3f, top + hgt * 0.28f);
        p.LineTo(x + width * 0.22f, top + hgt * 0.75f);
        p.QuadTo(x + width * 0.5f, top + hgt * 0.85f, x + width * 0.22f, bottom);
        p.LineTo(x - width * 0.22f, bottom);
        p.QuadTo(x - width * 0.5f, top + hgt * 0.85f, x - width * 0.22f, top + hgt * 0.75f);
        p.LineTo(x - width * 0.3f, top + hgt * 0.28f);
        p.QuadTo(x - width * 0.75f, top + hgt * 0.2f, x - width * 0.5f, top + hgt * 0.12f);
        p.Close();
        Ink.Shape(c, p, color);
    }

    /// <summary>The back of a chair tucked behind a table, from <paramref name="top"/> to where the table hides it.</summary>
    public static void Back(SKCanvas c, float cx, float top, float hidden, float width, ChairBack style, SKColor color, SKColor accent)
    {
        // Post thickness follows the chair: a 0.95 wide chair gets posts of about 0.12.
        var postW = width * 0.13f;
        switch (style)
        {
            case ChairBack.Ladder:
            case ChairBack.Plain:
                {
                    // The posts lie inside the chair's width, with their outer sides flush with
                    // it, and stop exactly at hidden.
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Ink.RRect(cx + side * (width / 2 - postW / 2) - postW / 2, top, postW, hidden - top, postW * 0.4f)) Ink.Shape(c, post, color);
                    var rails = style == ChairBack.Ladder ? 3 : 1;
                    for (var i = 0; i < rails; i++)
                    {
                        // Rails start 0.08 under the top and step down by 22 % of the visible
                        // height. For a kitchen chair (0.06 to 0.92) that puts them at about 0.14,
                        // 0.33 and 0.52. The single rail of the plain back uses just the first
                        // position.
                        var y = top + 0.08f + i * (hidden - top) * 0.22f;
                        // The rail runs from the middle of one post to the middle of the other, so
                        // its ends rest on the posts. It is 12 % of the height for a ladder rung,
                        // or 35 % for the plain back's one panel, which takes the accent colour.
                        using var rail = Ink.RRect(cx - width / 2 + postW * 0.5f, y, width - postW, (hidden - top) * (style == ChairBack.Plain ? 0.35f : 0.12f), 0.04f);
                        Ink.Shape(c, rail, style == ChairBack.Plain ? accent : color);
                    }
                    break;
                }
            case ChairBack.Round:
                {
                    // These posts start 0.6 of the width lower but keep the full height, so they
                    // run past hidden by that much: 0.57 for a 0.95 wide chair, down to about 1.49
                    // in the kitchen. The gingham cloth painted afterwards hangs lower than that
                    // and hides them.
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Ink.RRect(cx + side * width * 0.22f - postW / 2, top + width * 0.6f, postW, hidden - top, postW * 0.4f)) Ink.Shape(c, post, color);
                    // Centre and half height are both 0.4 of the width, so the oval's upper edge
                    // lands exactly on top.
                    using var back = Ink.Oval(cx, top + width * 0.4f, width * 0.46f, width * 0.4f);
                    Ink.Shape(c, back, color);
                    using var heart = Ink.Heart(cx, top + width * 0.42f, width * 0.2f);
                    Ink.Shape(c, heart, accent, Ink.Thin);
                    break;
                }
            case ChairBack.Windsor:
                {
                    using var arch = new SKPath();
                    // The upper half of an oval, from left over the top to right. It is left open
                    // because it is drawn as a bent bar; its ends lie 0.35 of the width below top.
                    arch.AddArc(new SKRect(cx - width / 2, top, cx + width / 2, top + width * 0.7f), 180, 180);
                    for (var i = -2; i <= 2; i++)
                        using (var sp = Ink.RRect(cx + i * width * 0.17f - postW * 0.3f, top + width * 0.12f, postW * 0.6f, hidden - top, postW * 0.3f)) Ink.Shape(c, sp, color, Ink.Thin);
                    // The wide stroke in the outline colour goes first and exceeds the coloured
                    // one by Ink.Line on either side, which leaves an even rim. The spindles are
                    // already painted, so the arch lies in front of them.
                    Ink.Curve(c, arch, width * 0.14f + Ink.Line * 2, Ink.Outline);
                    Ink.Curve(c, arch, width * 0.14f, accent);
                    // The posts start at 0.32 of the width, slightly above the ends of the arch at
                    // 0.35, and cover those ends.
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Ink.RRect(cx + side * width / 2 - postW / 2, top + width * 0.32f, postW, hidden - top, postW * 0.4f)) Ink.Shape(c, post, color);
                    break;
                }
            case ChairBack.Heart:
                {
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Ink.RRect(cx + side * width * 0.3f - postW / 2, top + width * 0.5f, postW, hidden - top, postW * 0.4f)) Ink.Shape(c, post, color);
                    // Painted after the posts so that the heart covers their upper ends.
                    using var heart = Ink.Heart(cx, top + width * 0.52f, width * 0.62f);
                    Ink.Shape(c, heart, color);
                    using var inner = Ink.Heart(cx, top + width * 0.5f, width * 0.34f);
                    Ink.Shape(c, inner, accent, Ink.Thin);
                    break;
                }
            case ChairBack.Crown:
                {
                    using var back = new SKPath();
                    back.MoveTo(cx - width / 2, hidden);
                    back.LineTo(cx - width / 2, top + width * 0.3f);
                    // The handles above top are not reached. The two humps peak roughly 0.06 of
                    // the width below top, and the back dips to 0.12 between them.
                    back.QuadTo(cx - width / 4, top - width * 0.05f, cx, top + width * 0.12f);
                    back.QuadTo(cx + width / 4, top - width * 0.05f, cx + width / 2, top + width * 0.3f);
                    back.LineTo(cx + width / 2, hidden);
                    back.Close();
                    Ink.Shape(c, back, color);
                    // The pad starts 0.3 of the width lower with the full height, so it extends
                    // below hidden. The table or cloth has to be painted afterwards to cut it off.
                    using var pad = Ink.RRect(cx - width * 0.34f, top + width * 0.3f, width * 0.68f, hidden - top, width * 0.2f);
                    Motifs.Fabric(c, pad, accent, Motif.Dots, Lighten(accent, 0.5f), width * 0.25f, Ink.Thin);
                    break;
                }
        }
    }

    /// <summary>
    /// Places thin legs at 38 % of the width on either side of cx, a shade darker than the chair so
    /// that they recede. Called before Back, with top at the lower side of the table edge.
    /// </summary>
    public static void ChairLegs(SKCanvas c, float cx, float top, float bottom, float width, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
            using (var leg = Ink.RRect(cx + side * width * 0.38f - width * 0.05f, top, width * 0.1f, bottom - top, width * 0.03f)) Ink.Shape(c, leg, Darken(color, 0.1f), Ink.Thin);
    }

    // ---------------- kitchen table ----------------
    // Top surface 0.72..0.92 (the flower stands at 0.84), edge to 1.08.

    private const float KBack = 0.72f, KFront = 0.92f, KEdge = 0.16f;

    /// <summary>
    /// Must run before any part of the table, which is what hides the lower backs. Chair legs stop
    /// at h - 0.28, higher than the table's own feet at h - 0.1, so the chairs seem to stand
    /// further away. The chairs are a fixed 0.95 wide and stay apart while w is above about 1.83.
    /// </summary>
    private static void KitchenChairs(SKCanvas c, float w, float h, ChairBack style, SKColor color, SKColor accent)
    {
        foreach (var cx in new[] { w * 0.24f, w * 0.76f })
        {
            ChairLegs(c, cx, KFront + KEdge, h - 0.28f, 0.95f, color);
            Back(c, cx, 0.06f, KFront, 0.95f, style, color, accent);
        }
    }

    public static void KitchenPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Ink.Mute(Wood, 0.35f);
        KitchenChairs(c, w, h, ChairBack.Ladder, Ink.Mute(Honey, 0.4f), Ink.Mute(Honey, 0.4f));
        // The far pair of legs: further in, thinner, darker and 0.18 shorter than the near pair,
        // which is painted next. Those four differences together give the table its depth.
        foreach (var x in new[] { 0.55f, w - 0.55f }) Leg(c, x, KFront + KEdge, fb - 0.18f, 0.14f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.3f, w - 0.3f }) Leg(c, x, KFront + KEdge - 0.02f, fb, 0.2f, wood);
        // The top comes last because the near legs reach 0.02 up into the front edge; painting it
        // over them hides the joint.
        Top(c, 0.1f, w - 0.1f, KBack, KFront, KEdge, wood);
    }

    public static void KitchenGingham(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.4f, 0.08f);
        var red = Ink.Hex(0xE8504E);
        KitchenChairs(c, w, h, ChairBack.Round, red, White);
        // Pedestal foot under the cloth.
        using (var col = Ink.RRect(w / 2 - 0.16f, 1.5f, 0.32f, fb - 1.6f, 0.08f)) Ink.Shape(c, col, DarkWood);
        using (var foot = Ink.Oval(w / 2, fb - 0.08f, 0.75f, 0.12f)) Ink.Shape(c, foot, DarkWood);
        // A round top with a cloth falling in scallops.
        using var cloth = new SKPath();
        // The cloth is one closed outline, clockwise from the upper left: along the table, down
        // the right side, back along the hem in scallops and up the left side. The last curve has
        // to end on this first point.
        cloth.MoveTo(0.25f, KBack + 0.05f);
        cloth.LineTo(w - 0.25f, KBack + 0.05f);
        cloth.CubicTo(w - 0.05f, 1.1f, w - 0.1f, 1.4f, w - 0.2f, 1.62f);
        const int n = 9;
        // The hem is walked from right to left to keep the path's direction, so here x0 is the
        // right end and x1 the left one.
        var x0 = w - 0.2f;
        var x1 = 0.2f;
        for (var i = 0; i < n; i++)
        {
            // End b of one scallop is start a of the next, so the hem has no gaps. For w = 4 the
            // span from 3.8 to 0.2 gives steps of 0.4, the first from 3.8 to 3.4. The product is a
            // float before the division by n, so nothing is rounded.
            var a = x0 + (x1 - x0) * i / n;
            var b = x0 + (x1 - x0) * (i + 1) / n;
            // The scallops hang to 1.76, halfway between their ends at 1.62 and the handle at 1.9.
            cloth.QuadTo((a + b) / 2, 1.9f, b, 1.62f);
        }
        cloth.CubicTo(0.1f, 1.4f, 0.05f, 1.1f, 0.25f, KBack + 0.05f);
        cloth.Close();
        // The shadow has to precede the fabric, as it would otherwise darken the cloth itself.
        Ink.DropShadow(c, cloth, 0.04f, 0.06f, 0.05f);
        Motifs.Fabric(c, cloth, White, Motif.Gingham, red, 0.3f);
        // The oval is centred in the surface band, 0.82, and made 0.04 taller in both directions,
        // so it covers the straight upper edge of the cloth.
        using (var top = Ink.Oval(w / 2, (KBack + KFront) / 2, w / 2 - 0.22f, (KFront - KBack) / 2 + 0.04f))
        {
            Ink.Shape(c, top, Lighten(Coral, 0.55f), Ink.Line, 0.05f, 0.02f);
        }
        // A teapot keeps the flower company.
        Props.Teapot(c, 0.9f, (KBack + KFront) / 2 + 0.02f, 0.5f, Sky, White);
    }

    public static void KitchenMint(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var mint = Ink.Hex(0x86D9BE);
        KitchenChairs(c, w, h, ChairBack.Windsor, Ink.Hex(0xFFCF4A), Ink.Hex(0xFFB23E));
        // The far legs are thinner, darker, further in and end 0.16 above the floor line; the near
        // pair follows and overlaps them.
        foreach (var x in new[] { 0.7f, w - 0.7f }) TurnedLeg(c, x, KFront + KEdge, fb - 0.16f, 0.2f, Darken(mint, 0.12f));
        foreach (var x in new[] { 0.35f, w - 0.35f }) TurnedLeg(c, x, KFront + KEdge, fb, 0.3f, mint);
        // Apron with a drawer.
        using (var apron = Ink.Rect(0.2f, KFront + KEdge - 0.02f, w - 0.4f, 0.3f)) Ink.Shape(c, apron, Darken(mint, 0.06f), Ink.Thin);
        using (var drawer = Ink.RRect(w / 2 - 0.6f, KFront + KEdge + 0.03f, 1.2f, 0.2f, 0.05f)) Ink.Shape(c, drawer, Lighten(mint, 0.15f), Ink.Thin);
        // The drawer starts 0.03 below the edge and is 0.2 high, so 0.13 puts the knob at its
        // centre. The three numbers have to change together.
        Ink.Knob(c, w / 2, KFront + KEdge + 0.13f, 0.05f, Honey);
        // Painted after legs and apron, whose upper ends touch or reach into the front edge, so
        // the top covers those joints.
        Top(c, 0.05f, w - 0.05f, KBack, KFront, KEdge, Lighten(mint, 0.1f), 0.1f);
        // A bowl of fruit.
        var bx = w - 0.95f;
        // The bowl's base line, a little in front of the middle of the surface. The fruit is
        // placed relative to it and painted first, so that the bowl drawn last hides the lower
        // part and the fruit seems to lie inside.
        var by = (KBack + KFront) / 2 + 0.02f;
        Props.Apple(c, bx - 0.14f, by - 0.26f, 0.13f, Coral);
        Props.Lemon(c, bx + 0.16f, by - 0.24f, 0.13f);
        Props.Apple(c, bx + 0.02f, by - 0.36f, 0.12f, Leaf);
        Props.Bowl(c, bx, by, 0.7f, 0.26f, White);
    }

    public static void KitchenPedestal(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.36f, 0.08f);
        var lilac = Ink.Hex(0xC3A6F0);
        KitchenChairs(c, w, h, ChairBack.Heart, Ink.Hex(0xF79CC4), White);
        // A chunky column on a curvy foot.
        using (var col = new SKPath())
        {
            var top = KFront + KEdge;
            col.MoveTo(w / 2 - 0.28f, top);
            col.LineTo(w / 2 + 0.28f, top);
            // The first handle pulls in to 0.1 and the second pushes out to 0.4, so the column
            // narrows under the top and bulges lower down. The left side repeats the same numbers
            // in reverse order.
            col.CubicTo(w / 2 + 0.1f, top + 0.4f, w / 2 + 0.4f, fb - 0.5f, w / 2 + 0.15f, fb - 0.25f);
            col.LineTo(w / 2 - 0.15f, fb - 0.25f);
            col.CubicTo(w / 2 - 0.4f, fb - 0.5f, w / 2 - 0.1f, top + 0.4f, w / 2 - 0.28f, top);
            col.Close();
            Ink.Shape(c, col, Darken(lilac, 0.08f));
        }
        using (var foot = new SKPath())
        {
            foot.MoveTo(w / 2 - 0.95f, fb);
            // The middle of the foot rises to fb - 0.32 while the column ends at fb - 0.25, so the
            // foot, painted second, covers the column's lower end.
            foot.QuadTo(w / 2 - 0.7f, fb - 0.35f, w / 2, fb - 0.32f);
            foot.QuadTo(w / 2 + 0.7f, fb - 0.35f, w / 2 + 0.95f, fb);
            foot.Close();
            Ink.Shape(c, foot, Darken(lilac, 0.12f));
        }
        // Rounded top with a scalloped runner.
        using var slab = Ink.RRect(0.1f, KBack, w - 0.2f, KFront - KBack + KEdge, 0.3f);
        // A single rounded slab stands for both the surface and its front edge, 0.36 high in
        // total. The thin line at KFront is what divides them, keeping the surface in the same
        // band as the other looks.
        Ink.Shape(c, slab, Lighten(lilac, 0.1f));
        Ink.Seg(c, 0.25f, KFront, w - 0.25f, KFront, Ink.Thin, Darken(lilac, 0.2f));
        // The runner has a fixed width of 2.2 and starts 0.02 above the dividing line, so it seems
        // to fold over the edge. The table has to be wider than the runner.
        using var runner = Ink.Scallops(w / 2 - 1.1f, KFront - 0.02f, 2.2f, 0.24f, 8);
        Ink.Shape(c, runner, White, Ink.Thin);
        // A cupcake stand.
        var sx = 0.85f;
        var sb = (KBack + KFront) / 2;
        // The stem goes up 0.2 from the middle of the surface; the plate is centred on its end,
        // and the cupcake's base at 0.24 sits near the plate's upper rim.
        Ink.Seg(c, sx, sb, sx, sb - 0.2f, 0.06f);
        using (var plate = Ink.Oval(sx, sb - 0.2f, 0.3f, 0.05f)) Ink.Shape(c, plate, White, Ink.Thin);
        Cupcake(c, sx, sb - 0.24f, 0.22f, Rose);
    }

    /// <summary>
    /// Here bottom is the height on which the cup stands and s scales everything. The cake is s
    /// wide, and with the cherry about 1.27 * s high, so a size of 0.22 needs roughly 0.28 of free
    /// space above.
    /// </summary>
    public static void Cupcake(SKCanvas c, float x, float bottom, float s, SKColor frosting)
    {
        using var cup = Ink.Poly(x - s * 0.5f, bottom - s * 0.5f, x + s * 0.5f, bottom - s * 0.5f, x + s * 0.38f, bottom, x - s * 0.38f, bottom);
        Ink.Shape(c, cup, Sky, Ink.Thin);
        using var top = new SKPath();
        top.AddCircle(x - s * 0.28f, bottom - s * 0.6f, s * 0.28f);
        top.AddCircle(x + s * 0.28f, bottom - s * 0.6f, s * 0.28f);
        top.AddCircle(x, bottom - s * 0.85f, s * 0.3f);
        // Merges the three puffs so the outline follows only their common edge. When Simplify
        // returns null, a copy is drawn, overlaps included, and is disposed separately from top.
        using var simple = top.Simplify() ?? new SKPath(top);
        Ink.Shape(c, simple, frosting, Ink.Thin);
        using var cherry = Ink.Circle(x, bottom - s * 1.15f, s * 0.12f);
        Ink.Shape(c, cherry, Coral, Ink.Thin * 0.7f);
    }

    // ---------------- coffee tables ----------------
    // Top surface 0.2..0.42 of the box.

    public static void CoffeePlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.46f, 0.07f);
        var wood = Ink.Mute(Wood, 0.35f);
        // All four legs start at 0.5, inside the front edge that Top paints last from 0.42 to
        // 0.56, so their upper ends stay out of sight.
        foreach (var x in new[] { 0.45f, w - 0.45f }) Leg(c, x, 0.5f, fb - 0.1f, 0.12f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.25f, w - 0.25f }) Leg(c, x, 0.5f, fb, 0.16f, wood);
        Top(c, 0.1f, w - 0.1f, 0.22f, 0.42f, 0.14f, wood);
    }

    public static void CoffeeGlass(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.4f, 0.07f);
        var gold = Ink.Hex(0xE8B552);
        // The pairs hold the x at the top and the x on the floor. The outer legs splay by 10 % of
        // w and the inner ones by 6 %: for w = 3 the left outer leg goes from 0.9 to 0.6.
        foreach (var (x0, x1) in new[] { (w * 0.3f, w * 0.2f), (w * 0.7f, w * 0.8f), (w * 0.42f, w * 0.36f), (w * 0.58f, w * 0.64f) })
            Ink.Handle(c, x0, 0.45f, x1, fb, 0.05f, gold);
        Ink.Handle(c, w * 0.25f, fb - 0.3f, w * 0.75f, fb - 0.3f, 0.04f, gold);
        using var top = Ink.Oval(w / 2, 0.36f, w / 2 - 0.08f, 0.17f);
        // An alpha of 200 lets the legs and crossbar behind shimmer through, which is why they are
        // painted first. The fill has no outline of its own; the rim follows as a gold stroke with
        // a thin line on top.
        Ink.Flat(c, top, Ink.Hex(0xCDEFF8).WithAlpha(200));
        Ink.Gleam(c, w * 0.25f, 0.33f, w * 0.45f, 0.28f, 0.05f, 200);
        Ink.Edge(c, top, 0.06f, gold);
        Ink.Edge(c, top, Ink.Thin);
        Props.Book(c, w * 0.3f, 0.38f, 0.7f, 0.14f, Coral);
        Props.Mug(c, w * 0.68f, 0.38f, 0.3f, White, true);
        Props.Steam(c, w * 0.68f, 0.06f, 0.22f);
    }

    public static void CoffeePill(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var mint = Ink.Hex(0x7FD8BD);
        // Books on the lower shelf show between the shelf and the top.
        Props.Books(c, 0.55f, w * 0.5f, 0.82f, 0.32f, [Sun, Coral, Sky, Lilac], 2);
        Props.Teddy(c, w * 0.68f, 0.82f, 0.34f, Honey);
        // The shelf is painted after the books and the teddy, which stand at 0.82, so its upper
        // edge at 0.8 covers their base by 0.02.
        using (var shelf = Ink.RRect(0.25f, 0.8f, w - 0.5f, 0.14f, 0.07f)) Ink.Shape(c, shelf, Darken(mint, 0.1f));
        foreach (var x in new[] { 0.32f, w - 0.32f })
            using (var leg = Ink.RRect(x - 0.14f, 0.44f, 0.28f, fb - 0.44f, 0.12f)) Ink.Shape(c, leg, Darken(mint, 0.05f));
        // The legs begin at 0.44, within the top's span of 0.28 to 0.52, so painting the top
        // afterwards hides where they join.
        using (var top = Ink.RRect(0.04f, 0.28f, w - 0.08f, 0.24f, 0.12f)) Ink.Shape(c, top, mint);
        Ink.Gleam(c, 0.25f, 0.34f, w - 0.25f, 0.34f, 0.04f, 140);
        // A bowl of sweets.
        var bx = w * 0.6f;
        // The last sweet is 0.08 higher and overlaps the others, so its place at the end of the
        // list puts it on the pile. The bowl is painted after all of them to hide their lower
        // halves.
        foreach (var (dx, dy, col) in new[] { (-0.12f, 0f, Coral), (0.0f, 0f, Sun), (0.12f, 0f, Rose), (0.06f, -0.08f, Sky) })
            using (var sweet = Ink.Circle(bx + dx, 0.13f + dy, 0.07f)) Ink.Shape(c, sweet, col, Ink.Thin * 0.7f);
        Props.Bowl(c, bx, 0.3f, 0.5f, 0.16f, White);
    }

    public static void CoffeeChest(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Ink.Hex(0xC47A45);
        var brass = Ink.Hex(0xF2C14E);
        using (var body = Ink.RRect(0.1f, 0.42f, w - 0.2f, fb - 0.42f, 0.08f)) Ink.Shape(c, body, wood);
        // Plank lines every 0.2 on the body, stopping at least 0.05 above the floor line so that
        // none merges with the bottom outline. For h = 1.3 they lie at 0.62, 0.82 and 1.02.
        for (var y = 0.62f; y < fb - 0.05f; y += 0.2f) Ink.Seg(c, 0.14f, y, w - 0.14f, y, Ink.Thin, Darken(wood, 0.2f));
        // The lid reaches down to 0.46, over the body's upper edge at 0.42, and sticks out 0.06
        // further on both sides.
        using (var lid = Ink.RRect(0.04f, 0.2f, w - 0.08f, 0.26f, 0.12f, 0.12f, 0.04f, 0.04f)) Ink.Shape(c, lid, Lighten(wood, 0.06f));
        // Bands and lock plate go on after the lid because they run across the seam between lid
        // and body.
        foreach (var x in new[] { 0.45f, w - 0.45f })
            using (var band = Ink.Rect(x - 0.07f, 0.2f, 0.14f, fb - 0.2f)) Ink.Shape(c, band, brass, Ink.Thin);
        using (var lockPlate = Ink.RRect(w / 2 - 0.12f, 0.36f, 0.24f, 0.26f, 0.05f)) Ink.Shape(c, lockPlate, brass, Ink.Thin);
        using (var hole = Ink.Circle(w / 2, 0.47f, 0.03f)) Ink.Flat(c, hole, Ink.Outline);
        // A teapot and a cupcake on the lid.
        Props.Teapot(c, w * 0.3f, 0.26f, 0.6f, Sky, White);
        Cupcake(c, w * 0.7f, 0.26f, 0.4f, Rose);
    }

    // ---------------- side tables ----------------
    // Side table 1 carries a lamp: its top is at 1.1 from the box top. Side table 2's top is at 0.1.

    private const float LampTableTop = 1.1f;

    /// <summary>
    /// Fades from alpha 130 in the centre to nothing at radius r. The circle has the same radius as
    /// the gradient, so no rim shows. The lamp methods call it before painting the shade, which
    /// would otherwise be tinted by the glow.
    /// </summary>
    private static void LampGlow(SKCanvas c, float x, float y, float r)
    {
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Ink.Hex(0xFFF1A8).WithAlpha(130), Ink.Hex(0xFFF1A8).WithAlpha(0)], SKShaderTileMode.Clamp) };
        c.DrawCircle(x, y, r, glow);
    }

    public static void SideLampPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var wood = Ink.Mute(Wood, 0.35f);
        // The legs start at 1.2 and the front edge, painted next, covers down to 1.24, hiding
        // their tops.
        foreach (var x in new[] { 0.2f, w - 0.2f }) Leg(c, x, LampTableTop + 0.1f, fb, 0.12f, wood);
        Top(c, 0.05f, w - 0.05f, LampTableTop - 0.08f, LampTableTop + 0.04f, 0.1f, wood);
        // A plain drum lamp.
        using (var foot = Ink.RRect(w / 2 - 0.15f, LampTableTop - 0.12f, 0.3f, 0.1f, 0.04f)) Ink.Shape(c, foot, Ink.Hex(0xBDB7B0), Ink.Thin);
        // The pole stops at 0.6, slightly above the lower side of the shade at 0.62, and the shade
        // is painted over its end.
        Ink.Seg(c, w / 2, LampTableTop - 0.12f, w / 2, 0.6f, 0.06f, Ink.Hex(0xBDB7B0));
        LampGlow(c, w / 2, 0.45f, 0.5f);
        using var shade = Ink.Poly(w / 2 - 0.24f, 0.22f, w / 2 + 0.24f, 0.22f, w / 2 + 0.34f, 0.62f, w / 2 - 0.34f, 0.62f);
        Ink.Shape(c, shade, Ink.Hex(0xE6DCCB));
    }

    public static void SideLampMushroom(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.35f, 0.06f);
        var honey = Ink.Hex(0xE0A25E);
        using (var col = Ink.RRect(w / 2 - 0.09f, LampTableTop, 0.18f, fb - LampTableTop - 0.1f, 0.05f)) Ink.Shape(c, col, honey);
        using (var foot = Ink.Oval(w / 2, fb - 0.08f, 0.32f, 0.08f)) Ink.Shape(c, foot, honey);
        // The oval top is centred on LampTableTop, where the column begins, so it has to follow
        // the column to cover its upper end.
        using (var top = Ink.Oval(w / 2, LampTableTop, w / 2 - 0.04f, 0.1f)) Ink.Shape(c, top, Lighten(honey, 0.1f));
        // A toadstool lamp.
        var cy = 0.5f;
        LampGlow(c, w / 2, cy, 0.55f);
        using (var stem = Ink.RRect(w / 2 - 0.12f, cy, 0.24f, LampTableTop - cy - 0.04f, 0.08f)) Ink.Shape(c, stem, Cream);
        using var cap = new SKPath();
        cap.AddArc(new SKRect(w / 2 - 0.42f, cy - 0.42f, w / 2 + 0.42f, cy + 0.3f), 180, 180);
        cap.Close();
        Ink.Shape(c, cap, Ink.Hex(0xF0524A));
        foreach (var (dx, dy, r) in new[] { (-0.2f, -0.1f, 0.06f), (0.05f, -0.26f, 0.07f), (0.24f, -0.06f, 0.05f) })
            using (var dot = Ink.Circle(w / 2 + dx, cy + dy, r)) Ink.Flat(c, dot, White);
    }

    public static void SideLampStar(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.06f);
        var mint = Ink.Hex(0x86D9BE);
        foreach (var x in new[] { 0.16f, w - 0.16f }) Leg(c, x, fb - 0.2f, fb, 0.1f, Darken(mint, 0.2f));
        // The body ends at fb - 0.18, while the legs begin at fb - 0.2, so it covers the first
        // 0.02 of them.
        using (var body = Ink.RRect(0.02f, LampTableTop - 0.04f, w - 0.04f, fb - LampTableTop - 0.14f, 0.08f)) Ink.Shape(c, body, mint);
        for (var i = 0; i < 2; i++)
        {
            // The drawers start at 1.2 and 1.6 and are 0.32 high, so the lower one ends at 1.92.
            // They do not scale with the box: h must be above 2.2 for the body to reach below
            // them.
            var y = LampTableTop + 0.1f + i * 0.4f;
            using var d = Ink.RRect(0.1f, y, w - 0.2f, 0.32f, 0.06f);
            Ink.Shape(c, d, Lighten(mint, 0.12f), Ink.Thin);
            Ink.Knob(c, w / 2, y + 0.16f, 0.05f, Sun);
        }
        // A star lamp on a stick.
        Ink.Seg(c, w / 2, LampTableTop - 0.06f, w / 2, 0.5f, 0.05f, Honey);
        using (var foot = Ink.Oval(w / 2, LampTableTop - 0.06f, 0.16f, 0.05f)) Ink.Shape(c, foot, Honey, Ink.Thin);
        LampGlow(c, w / 2, 0.42f, 0.55f);
        using var star = Ink.Star(w / 2, 0.42f, 0.34f, 5, 0.5f);
        Ink.Shape(c, star, Ink.Hex(0xFFD84A), Ink.Line, 0.35f, 0.05f);
    }

    public static void SideLampTulip(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.42f, 0.06f);
        // Three stacked pebbles make the table.
        (float y, float rx, SKColor col)[] pebbles = [(fb - 0.22f, 0.4f, Sky), (fb - 0.55f, 0.34f, Sun), (LampTableTop + 0.1f, 0.46f, Rose)];
        // The array runs from the floor upwards, so a pebble overlaps the one beneath it. The top
        // pebble is recognised by its exact height and gets a flatter shape, 0.14 instead of 0.2.
        // The float comparison works because both places use the same expression; change one and
        // the other has to follow.
        foreach (var (y, rx, col) in pebbles)
            using (var p = Ink.Oval(w / 2, y, rx, y == LampTableTop + 0.1f ? 0.14f : 0.2f)) Ink.Shape(c, p, col);
        // A tulip lamp on a curved stem.
        using (var stem = new SKPath())
        {
            stem.MoveTo(w / 2, LampTableTop - 0.02f);
            // The handles pull first left, then right, giving the stem an S shape. It ends at
            // 0.62, and the flower painted later reaches down to 0.65 and covers that end.
            stem.CubicTo(w / 2 - 0.2f, 0.9f, w / 2 + 0.25f, 0.75f, w / 2, 0.62f);
            Ink.Curve(c, stem, 0.09f, Ink.Outline);
            Ink.Curve(c, stem, 0.045f, Leaf);
        }
        using (var leaf = Ink.Oval(w / 2 + 0.15f, 0.88f, 0.14f, 0.06f)) Ink.Shape(c, leaf, Leaf, Ink.Thin);
        LampGlow(c, w / 2, 0.45f, 0.5f);
        var ty = 0.45f;
        using var tulip = new SKPath();
        tulip.MoveTo(w / 2 - 0.3f, ty - 0.25f);
        tulip.LineTo(w / 2 - 0.12f, ty - 0.1f);
        tulip.LineTo(w / 2, ty - 0.3f);
        tulip.LineTo(w / 2 + 0.12f, ty - 0.1f);
        tulip.LineTo(w / 2 + 0.3f, ty - 0.25f);
        // The petal tips and notches are straight lines; this curve and the next are mirrored and
        // close the cup 0.2 below ty.
        tulip.CubicTo(w / 2 + 0.32f, ty + 0.15f, w / 2 + 0.15f, ty + 0.2f, w / 2, ty + 0.2f);
        tulip.CubicTo(w / 2 - 0.15f, ty + 0.2f, w / 2 - 0.32f, ty + 0.15f, w / 2 - 0.3f, ty - 0.25f);
        tulip.Close();
        Ink.Shape(c, tulip, Ink.Hex(0xFF8FB8), Ink.Line, 0.3f, 0.05f);
    }

    public static void SideSquare(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var wood = Ink.Mute(Wood, 0.35f);
        foreach (var x in new[] { 0.2f, w - 0.2f }) Leg(c, x, 0.2f, fb, 0.12f, wood);
        // A crossbar between the centres of the legs, drawn over them.
        Ink.Seg(c, 0.2f, fb - 0.3f, w - 0.2f, fb - 0.3f, 0.05f, Darken(wood, 0.1f));
        // The legs start at 0.2, behind the front edge that runs from 0.16 to 0.26, so the top has
        // to be painted after them.
        Top(c, 0.04f, w - 0.04f, 0.02f, 0.16f, 0.1f, wood);
    }

    public static void SideLace(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.4f, 0.06f);
        // The column starts at 0.5, well under the cloth, which hangs to about 0.66 and is painted
        // later.
        using (var col = Ink.RRect(w / 2 - 0.08f, 0.5f, 0.16f, fb - 0.55f, 0.05f)) Ink.Shape(c, col, DarkWood);
        foreach (var side in new[] { -1, 1 })
        {
            using var foot = new SKPath();
            foot.MoveTo(w / 2, fb - 0.18f);
            foot.QuadTo(w / 2 + side * 0.25f, fb - 0.16f, w / 2 + side * 0.34f, fb);
            Ink.Curve(c, foot, 0.12f, Ink.Outline);
            Ink.Curve(c, foot, 0.07f, DarkWood);
        }
        using var cloth = Ink.Scallops(0.02f, 0.06f, w - 0.04f, 0.6f, 5);
        Ink.DropShadow(c, cloth, 0.03f, 0.05f, 0.04f);
        Ink.Shape(c, cloth, White);
        // The rings are clipped to the cloth and start at 0.15, so the strip behind the oval top
        // stays plain. They run over the inner side of the outline, which is why it is drawn again
        // afterwards.
        Ink.Inside(c, cloth, () => Motifs.Draw(c, new SKRect(0, 0.15f, w, 0.7f), Motif.Rings, Ink.Hex(0xE8E0EE), 0.16f));
        Ink.Edge(c, cloth);
        using (var top = Ink.Oval(w / 2, 0.1f, w / 2 - 0.04f, 0.07f)) Ink.Shape(c, top, Ink.Hex(0xF4F0F6), Ink.Thin);
    }

    public static void SideRattan(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var cane = Ink.Hex(0xE3B26E);
        using var drum = new SKPath();
        drum.MoveTo(0.06f, 0.1f);
        drum.LineTo(w - 0.06f, 0.1f);
        // The handle is 0.19 further in than the corners, and the side gets halfway there, so the
        // drum is about 0.1 narrower per side at its waist. The left side mirrors this.
        drum.QuadTo(w - 0.25f, (0.1f + fb) / 2, w - 0.06f, fb);
        drum.LineTo(0.06f, fb);
        drum.QuadTo(0.25f, (0.1f + fb) / 2, 0.06f, 0.1f);
        drum.Close();
        Ink.Shape(c, drum, cane);
        // The pattern is given the whole box and the clip cuts it to the curved drum. Ink.Edge
        // then restores the outline it has partly covered.
        Ink.Inside(c, drum, () => Motifs.Draw(c, new SKRect(0, 0, w, h), Motif.Diamonds, Darken(cane, 0.12f), 0.2f));
        Ink.Edge(c, drum);
        using (var waist = Ink.RRect(0.2f, (0.1f + fb) / 2 - 0.06f, w - 0.4f, 0.12f, 0.06f)) Ink.Shape(c, waist, Darken(cane, 0.15f), Ink.Thin);
        using (var top = Ink.Oval(w / 2, 0.1f, w / 2 - 0.06f, 0.07f)) Ink.Shape(c, top, Lighten(cane, 0.1f), Ink.Thin);
    }

    public static void SideDrum(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var teal = Ink.Hex(0x3FAFA6);
        var gold = Ink.Hex(0xF2C14E);
        foreach (var x in new[] { 0.22f, w - 0.22f })
            using (var ball = Ink.Circle(x, fb - 0.08f, 0.08f)) Ink.Shape(c, ball, gold, Ink.Thin);
        // The drum ends at fb - 0.16, exactly where the ball feet (radius 0.08, centred at fb -
        // 0.08) have their highest point.
        using var drum = Ink.RRect(0.08f, 0.1f, w - 0.16f, fb - 0.26f, 0.1f, 0.1f, 0.2f, 0.2f);
        Ink.Shape(c, drum, teal);
        // The zigzag starts at 0.25 and leaves a plain band under the rim; the clip trims it to
        // the rounded lower corners.
        Ink.Inside(c, drum, () => Motifs.Draw(c, new SKRect(0, 0.25f, w, fb), Motif.Zigzag, gold, 0.28f));
        Ink.Edge(c, drum);
        using (var top = Ink.Oval(w / 2, 0.1f, w / 2 - 0.08f, 0.07f)) Ink.Shape(c, top, Lighten(teal, 0.2f), Ink.Thin);
    }

    // ---------------- dining table ----------------
    // Top surface 0.98..1.2 (the centre vase stands at 1.1), edge to 1.38.

    private const float DBack = 0.98f, DFront = 1.2f, DEdge = 0.18f;

    /// <summary>
    /// Like its kitchen counterpart, this has to run before the table is painted over the chairs.
    /// Centres are 24 % of w apart and chairs 0.95 wide, so w needs to be about 4 or more for them
    /// not to overlap.
    /// </summary>
    private static void DiningChairs(SKCanvas c, float w, float h, ChairBack style, SKColor[] colors, SKColor accent)
    {
        float[] xs = [w * 0.14f, w * 0.38f, w * 0.62f, w * 0.86f];
        for (var i = 0; i < xs.Length; i++)
        {
            // Colours repeat in order, so one entry paints all four chairs alike, two alternate
            // and four give each its own. The array must not be empty, as the remainder by zero
            // would throw.
            var col = colors[i % colors.Length];
            ChairLegs(c, xs[i], DFront + DEdge, h - 0.32f, 0.95f, col);
            Back(c, xs[i], 0.12f, DFront, 0.95f, style, col, accent);
        }
    }

    public static void DiningPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Ink.Mute(Ink.Hex(0xB98560), 0.35f);
        DiningChairs(c, w, h, ChairBack.Ladder, [Ink.Mute(Wood, 0.4f)], Ink.Mute(Wood, 0.4f));
        // The far legs are inset, thinner and darker and end 0.18 above the floor line; the near
        // ones overlap them, and Top hides the upper ends of both pairs.
        foreach (var x in new[] { 0.6f, w - 0.6f }) Leg(c, x, DFront + DEdge, fb - 0.18f, 0.16f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.3f, w - 0.3f }) Leg(c, x, DFront + DEdge - 0.02f, fb, 0.22f, wood);
        Top(c, 0.08f, w - 0.08f, DBack, DFront, DEdge, wood);
    }

    public static void DiningBanquet(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        DiningChairs(c, w, h, ChairBack.Crown, [Ink.Hex(0xE8B552)], Coral);
        // These legs start as low as 1.9 because the cloth covers everything down to its hem at
        // 2.0 and below.
        foreach (var x in new[] { 0.4f, w - 0.4f }) TurnedLeg(c, x, 1.9f, fb, 0.24f, DarkWood);
        // A long white cloth with a lace hem and a red runner.
        using var cloth = new SKPath();
        cloth.MoveTo(0.08f, DBack + 0.04f);
        cloth.LineTo(w - 0.08f, DBack + 0.04f);
        cloth.LineTo(w - 0.02f, 2.0f);
        const int n = 14;
        for (var i = 0; i < n; i++)
        {
            // The hem goes from right to left in 14 equal scallops across w - 0.04. For w = 5 a
            // scallop is about 0.35 wide, the first running from 4.98 to 4.63. They hang to 2.11,
            // halfway to their handles.
            var a = w - 0.02f - (w - 0.04f) * i / n;
            var b = w - 0.02f - (w - 0.04f) * (i + 1) / n;
            cloth.QuadTo((a + b) / 2, 2.22f, b, 2.0f);
        }
        cloth.Close();
        Ink.DropShadow(c, cloth, 0.04f, 0.06f, 0.05f);
        Motifs.Fabric(c, cloth, White, Motif.Rings, Ink.Hex(0xEEE6F2), 0.22f);
        // The cloth is one flat shape, so this line marks where the surface ends and the hanging
        // front begins.
        Ink.Seg(c, 0.12f, DFront, w - 0.12f, DFront, Ink.Thin, Ink.Hex(0xD8D0E0));
        using (var runner = Ink.Rect(w / 2 - 0.5f, DFront, 1.0f, 0.75f)) Ink.Shape(c, runner, Coral);
        // The point starts 0.01 above the runner's lower end, so no gap shows between the two. Its
        // tip at DFront + 0.98 is also the centre of the gold bead.
        using (var tassel = Ink.Poly(w / 2 - 0.5f, DFront + 0.74f, w / 2 + 0.5f, DFront + 0.74f, w / 2, DFront + 0.98f)) Ink.Shape(c, tassel, Coral);
        using (var gold = Ink.Circle(w / 2, DFront + 0.98f, 0.06f)) Ink.Flat(c, gold, Ink.Hex(0xF2C14E));
        // Candlesticks either side of the centre vase.
        foreach (var x in new[] { w / 2 - 1.2f, w / 2 + 1.2f })
        {
            // The stick narrows upwards from 1.11 on the table to 0.79, and the candle is placed
            // at that same upper height. Both follow the middle of the surface band.
            using var stick = Ink.Poly(x - 0.14f, (DBack + DFront) / 2 + 0.02f, x + 0.14f, (DBack + DFront) / 2 + 0.02f, x + 0.04f, (DBack + DFront) / 2 - 0.3f, x - 0.04f, (DBack + DFront) / 2 - 0.3f);
            Ink.Shape(c, stick, Ink.Hex(0xF2C14E), Ink.Thin);
            Props.Candle(c, x, (DBack + DFront) / 2 - 0.3f, 0.09f, 0.34f, White);
        }
        foreach (var x in new[] { w * 0.2f, w * 0.8f })
            using (var plate = Ink.Oval(x, (DBack + DFront) / 2 + 0.02f, 0.3f, 0.07f)) Ink.Shape(c, plate, Sky, Ink.Thin);
    }

    public static void DiningRound(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.38f, 0.08f);
        var honey = Ink.Hex(0xE0A25E);
        // Two colours make the chairs alternate from left to right.
        DiningChairs(c, w, h, ChairBack.Heart, [Ink.Hex(0xF79CC4), Ink.Hex(0xFFB3D1)], White);
        using (var col = new SKPath())
        {
            var top = DFront + DEdge;
            col.MoveTo(w / 2 - 0.3f, top);
            col.LineTo(w / 2 + 0.3f, top);
            col.CubicTo(w / 2 + 0.1f, top + 0.4f, w / 2 + 0.35f, fb - 0.5f, w / 2 + 0.18f, fb - 0.2f);
            col.LineTo(w / 2 - 0.18f, fb - 0.2f);
            col.CubicTo(w / 2 - 0.35f, fb - 0.5f, w / 2 - 0.1f, top + 0.4f, w / 2 - 0.3f, top);
            col.Close();
            Ink.Shape(c, col, Darken(honey, 0.08f));
        }
        using (var foot = Ink.Oval(w / 2, fb - 0.1f, 0.9f, 0.14f)) Ink.Shape(c, foot, Darken(honey, 0.12f));
        // Named top2 because the column's block above already has a local called top, and C# does
        // not allow the same name in an enclosing scope. It is built here but painted after the
        // edge strip.
        using var top2 = Ink.Oval(w / 2, (DBack + DFront) / 2 + 0.05f, w / 2 - 0.5f, (DFront - DBack) / 2 + 0.12f);
        // The strip lies behind the oval, which reaches lower in the middle, so it shows mainly
        // towards the two ends, where the oval curves up.
        using (var edge = Ink.RRect(0.5f, DFront - 0.02f, w - 1.0f, DEdge, 0.02f, 0.02f, 0.1f, 0.1f)) Ink.Shape(c, edge, honey);
        Ink.Shape(c, top2, Lighten(honey, 0.12f));
        foreach (var x in new[] { w * 0.27f, w * 0.73f })
        {
            using var plate = Ink.Oval(x, (DBack + DFront) / 2 + 0.05f, 0.32f, 0.08f);
            Ink.Shape(c, plate, White, Ink.Thin);
            // The cupcake's base is 0.01 below the plate's centre, so it stands on the plate; the
            // left one is Rose and the right one Mint.
            Tables.Cupcake(c, x, (DBack + DFront) / 2 + 0.06f, 0.28f, x < w / 2 ? Rose : Mint);
        }
    }

    public static void DiningRainbow(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var yellow = Ink.Hex(0xFFD45E);
        DiningChairs(c, w, h, ChairBack.Windsor, [Coral, Sky, Leaf, Lilac], White);
        // The far pair is darker, narrower and shorter. Both pairs start at the slab's lower side,
        // DFront + DEdge, and the slab is painted after them.
        foreach (var x in new[] { 0.7f, w - 0.7f }) Leg(c, x, DFront + DEdge, fb - 0.16f, 0.2f, Darken(yellow, 0.15f), tapered: true);
        foreach (var x in new[] { 0.35f, w - 0.35f }) Leg(c, x, DFront + DEdge, fb, 0.28f, Darken(yellow, 0.05f), tapered: true);
        using (var slab = Ink.RRect(0.06f, DBack, w - 0.12f, DFront - DBack + DEdge, 0.22f)) Ink.Shape(c, slab, yellow);
        Ink.Seg(c, 0.2f, DFront, w - 0.2f, DFront, Ink.Thin, Darken(yellow, 0.2f));
        // The checker band fits within the front edge, from 1.22 to 1.36 against the edge's end at
        // 1.38, and leaves 0.9 free on both sides, so w has to exceed 1.8.
        using (var runner = Ink.Rect(0.9f, DFront + 0.02f, w - 1.8f, DEdge - 0.04f)) Motifs.Fabric(c, runner, White, Motif.Checker, Sky, 0.07f, Ink.Thin);
        foreach (var (x, col) in new[] { (w * 0.18f, Coral), (w * 0.82f, Leaf) })
        {
            using var bowl = Ink.Oval(x, (DBack + DFront) / 2, 0.3f, 0.07f);
            Ink.Shape(c, bowl, White, Ink.Thin);
            // The apple's lowest point comes to 0.01 above the middle of the bowl. It is painted
            // after the bowl, which is a flat oval seen from the front with nothing to hide the
            // fruit.
            Props.Apple(c, x, (DBack + DFront) / 2 - 0.14f, 0.13f, col);
        }
    }
}
