/*
 * Draws small household props as stacks of simple Skia paths, painted from back to front so that
 * later parts hide the joints of earlier ones. The methods are static, keep nothing between calls
 * and take their proportions from the size passed in. Apart from Books, which lays out a row by
 * calling Book, they do not depend on each other. Y grows downward: standing props subtract
 * heights from bottom, while the pan, ladle, spatula and whisk hang from hookY and add to it.
 * Where the canvas is rotated it is restored before the next piece.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// Small things that fill shelves and counters: jars, mugs, plates, books, fruit, pots.
/// Each stands on (x, bottom) — x is its centre — and is sized by its height or radius.
/// </summary>
internal static class Props
{
    /// <summary>
    /// The lid takes the top 18% of h, and the glass starts 80% of the way down the lid, so the two
    /// overlap and leave no gap.
    /// </summary>
    public static void Jar(SKCanvas c, float x, float bottom, float w, float h, SKColor content, SKColor lid, float fill = 0.65f)
    {
        var top = bottom - h;
        var lidH = h * 0.18f;
        using var body = Ink.RRect(x - w / 2, top + lidH * 0.8f, w, h - lidH * 0.8f, w * 0.22f);
        Ink.Flat(c, body, Ink.Hex(0xEAF6FA).WithAlpha(220));
        Ink.Inside(c, body, () =>
        {
            // The block of content is wider than the jar and runs below it; Ink.Inside trims it to
            // the glass. With h = 1 and fill = 0.65 its top is 0.82 * 0.65 = 0.53 above the
            // bottom. A fill of 0 shows nothing, and 1 reaches the underside of the lid.
            using var stuff = Ink.Rect(x - w, bottom - (h - lidH) * fill, w * 2, h);
            Ink.Shape(c, stuff, content, 0);
        });
        Ink.Gleam(c, x - w * 0.28f, top + lidH * 1.6f, x - w * 0.28f, bottom - h * 0.2f, w * 0.1f, 150);
        // Drawn after the content, which reaches the glass on both sides and would otherwise cover
        // the line.
        Ink.Edge(c, body, Ink.Thin);
        using var cap = Ink.RRect(x - w * 0.42f, top, w * 0.84f, lidH, lidH * 0.35f);
        Ink.Shape(c, cap, lid, Ink.Thin);
    }

    /// <summary>
    /// s is the mug's height, and the body is 0.9s wide around x. The handle sticks out further on
    /// the right.
    /// </summary>
    public static void Mug(SKCanvas c, float x, float bottom, float s, SKColor color, bool heart = false)
    {
        var w = s * 0.9f;
        using (var handle = Ink.Oval(x + w * 0.5f, bottom - s * 0.5f, s * 0.22f, s * 0.24f))
        {
            // Two strokes on one oval: the coloured one is narrower and leaves 0.045s of outline
            // on each side. The body painted next hides the left half of the ring.
            Ink.Edge(c, handle, s * 0.2f);
            Ink.Edge(c, handle, s * 0.11f, color);
        }
        using var body = Ink.RRect(x - w / 2, bottom - s, w, s, s * 0.08f, s * 0.08f, s * 0.25f, s * 0.25f);
        Ink.Shape(c, body, color, Ink.Thin);
        // The heart takes the place of the light stripe, so a mug carries one or the other.
        if (heart)
        {
            using var hp = Ink.Heart(x, bottom - s * 0.5f, s * 0.28f);
            Ink.Flat(c, hp, White);
        }
        else Ink.Seg(c, x - w / 2 + s * 0.05f, bottom - s * 0.72f, x + w / 2 - s * 0.05f, bottom - s * 0.72f, s * 0.07f, Lighten(color, 0.45f));
    }

    /// <summary>A plate standing on its rim, face to the viewer.</summary>
    public static void Plate(SKCanvas c, float x, float bottom, float r, SKColor rim, SKColor face)
    {
        using (var p = Ink.Circle(x, bottom - r, r)) Ink.Shape(c, p, face, Ink.Thin, 0.1f, 0.05f);
        // A stroke 0.16r wide centred on 0.78r colours the band from 0.70r to 0.86r and leaves an
        // outer ring of the face colour.
        using (var ring = Ink.Circle(x, bottom - r, r * 0.78f)) Ink.Edge(c, ring, r * 0.16f, rim);
        using (var dot = Ink.Blossom(x, bottom - r, r * 0.42f)) Ink.Flat(c, dot, rim.WithAlpha(190));
    }

    /// <summary>
    /// w is the full width of the belly. The neck is 0.36w wide, and the shoulders spread between
    /// 30% and 50% of the way down.
    /// </summary>
    public static void Bottle(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor cap)
    {
        var top = bottom - h;
        using var p = new SKPath();
        p.MoveTo(x - w * 0.18f, top + h * 0.1f);
        p.LineTo(x - w * 0.18f, top + h * 0.3f);
        p.CubicTo(x - w * 0.5f, top + h * 0.38f, x - w * 0.5f, top + h * 0.4f, x - w * 0.5f, top + h * 0.5f);
        // The bottom corners are sized from w, not h, so they keep their shape on tall bottles.
        p.LineTo(x - w * 0.5f, bottom - w * 0.15f);
        p.QuadTo(x - w * 0.5f, bottom, x - w * 0.35f, bottom);
        p.LineTo(x + w * 0.35f, bottom);
        p.QuadTo(x + w * 0.5f, bottom, x + w * 0.5f, bottom - w * 0.15f);
        p.LineTo(x + w * 0.5f, top + h * 0.5f);
        p.CubicTo(x + w * 0.5f, top + h * 0.4f, x + w * 0.5f, top + h * 0.38f, x + w * 0.18f, top + h * 0.3f);
        p.LineTo(x + w * 0.18f, top + h * 0.1f);
        p.Close();
        Ink.Shape(c, p, color, Ink.Thin);
        Ink.Gleam(c, x - w * 0.25f, top + h * 0.55f, x - w * 0.25f, bottom - h * 0.12f, w * 0.12f, 140);
        // The cap reaches 13% down while the glass starts at 10%, so it covers the open top of the
        // neck.
        using var lid = Ink.RRect(x - w * 0.24f, top, w * 0.48f, h * 0.13f, w * 0.08f);
        Ink.Shape(c, lid, cap, Ink.Thin);
    }

    /// <summary>
    /// s is a scale, not an exact height: the knob ends at about 0.89s. The spout reaches 0.72s to
    /// the right.
    /// </summary>
    public static void Teapot(SKCanvas c, float x, float bottom, float s, SKColor color, SKColor spots)
    {
        // Spout and handle behind the belly.
        using (var spout = new SKPath())
        {
            // The spout starts at 0.3s from the centre, inside the belly's half width of 0.42s, so
            // its base disappears when the belly is painted.
            spout.MoveTo(x + s * 0.3f, bottom - s * 0.28f);
            spout.QuadTo(x + s * 0.62f, bottom - s * 0.35f, x + s * 0.72f, bottom - s * 0.7f);
            spout.LineTo(x + s * 0.62f, bottom - s * 0.72f);
            spout.QuadTo(x + s * 0.5f, bottom - s * 0.5f, x + s * 0.3f, bottom - s * 0.5f);
            spout.Close();
            Ink.Shape(c, spout, color, Ink.Thin);
        }
        using (var handle = Ink.Oval(x - s * 0.42f, bottom - s * 0.42f, s * 0.18f, s * 0.2f))
        {
            Ink.Edge(c, handle, s * 0.14f);
            Ink.Edge(c, handle, s * 0.07f, color);
        }
        using var belly = Ink.Oval(x, bottom - s * 0.38f, s * 0.42f, s * 0.36f);
        Ink.Shape(c, belly, color, Ink.Thin);
        // The dots fill a square around the pot. Ink.Inside limits them to the belly, and the
        // outline is repeated afterwards because the dots may cover it.
        Ink.Inside(c, belly, () => Ink.Dots(c, new SKRect(x - s / 2, bottom - s, x + s / 2, bottom), s * 0.22f, s * 0.05f, spots));
        Ink.Edge(c, belly, Ink.Thin);
        // The belly ends at 0.74s, and the lid spans 0.64s to 0.80s, so it sits across the top and
        // not above it.
        using var lid = Ink.Oval(x, bottom - s * 0.72f, s * 0.22f, s * 0.08f);
        Ink.Shape(c, lid, color, Ink.Thin);
        Ink.Knob(c, x, bottom - s * 0.82f, s * 0.07f, spots);
    }

    /// <summary>A cooking pot with a lid and two ear handles.</summary>
    public static void Pot(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // RRect takes the left edge, so the left ear is moved out by its own width. With w = 1
            // the ears span -0.64 to -0.5 and 0.5 to 0.64 around x, and each just touches the
            // body.
            using var ear = Ink.RRect(x + side * w / 2 - (side < 0 ? w * 0.14f : 0), bottom - h * 0.72f, w * 0.14f, h * 0.12f, h * 0.05f);
            Ink.Shape(c, ear, Darken(color, 0.2f), Ink.Thin);
        }
        using var body = Ink.RRect(x - w / 2, bottom - h * 0.8f, w, h * 0.8f, w * 0.06f, w * 0.06f, w * 0.2f, w * 0.2f);
        Ink.Shape(c, body, color, Ink.Thin);
        Ink.Gleam(c, x - w * 0.3f, bottom - h * 0.62f, x - w * 0.3f, bottom - h * 0.2f, w * 0.07f, 120);
        // The lid spans 0.76h to 0.90h above the bottom and overlaps the body, which ends at 0.8h.
        // The knob brings the total slightly above h.
        using var lid = Ink.RRect(x - w * 0.54f, bottom - h * 0.9f, w * 1.08f, h * 0.14f, h * 0.07f);
        Ink.Shape(c, lid, Lighten(color, 0.15f), Ink.Thin);
        Ink.Knob(c, x, bottom - h * 0.96f, h * 0.07f, Darken(color, 0.25f));
    }

    /// <summary>A frying pan hanging by its handle from (x, hookY).</summary>
    public static void HangingPan(SKCanvas c, float x, float hookY, float r, SKColor color)
    {
        // The handle ends at 1.3r and the pan's edge starts at 1.2r, so the pan painted later
        // covers the joint. The whole prop reaches 3.2r below the hook.
        Ink.Handle(c, x, hookY + 0.05f, x, hookY + r * 1.3f, r * 0.22f, DarkWood);
        using (var ring = Ink.Circle(x, hookY + 0.07f, r * 0.1f)) Ink.Edge(c, ring, Ink.Thin);
        using var pan = Ink.Circle(x, hookY + r * 2.2f, r);
        Ink.Shape(c, pan, color, Ink.Thin);
        using var inner = Ink.Circle(x, hookY + r * 2.2f, r * 0.72f);
        Ink.Flat(c, inner, Darken(color, 0.15f));
        Ink.Gleam(c, x - r * 0.35f, hookY + r * 1.9f, x - r * 0.1f, hookY + r * 1.75f, r * 0.15f, 150);
    }

    public static void Book(SKCanvas c, float x, float bottom, float w, float h, SKColor color, float lean = 0)
    {
        c.Save();
        // Turning around the middle of the foot keeps the book on the shelf while its top swings.
        // A positive lean tips it to the right.
        c.RotateDegrees(lean, x, bottom);
        using var p = Ink.RRect(x - w / 2, bottom - h, w, h, w * 0.15f);
        Ink.Shape(c, p, color, Ink.Thin);
        Ink.Seg(c, x - w / 2 + w * 0.2f, bottom - h * 0.78f, x + w / 2 - w * 0.2f, bottom - h * 0.78f, w * 0.14f, Lighten(color, 0.5f));
        Ink.Seg(c, x - w / 2 + w * 0.2f, bottom - h * 0.22f, x + w / 2 - w * 0.2f, bottom - h * 0.22f, w * 0.14f, Lighten(color, 0.5f));
        c.Restore();
    }

    /// <summary>A row of books along a shelf from <paramref name="x0"/> to <paramref name="x1"/>, heights varied.</summary>
    public static void Books(SKCanvas c, float x0, float x1, float bottom, float h, SKColor[] colors, int seed = 0)
    {
        var x = x0;
        var i = seed;
        // Stops once no more than 0.18h is left, which is about the width of the thinnest book,
        // 0.17h.
        while (x < x1 - h * 0.18f)
        {
            // From i = 0 the widths cycle through 0.17, 0.26, 0.23 and 0.20 of h, and the heights
            // through 0.78, 0.98 and 0.88. Cycles of four and three repeat together only after
            // twelve books.
            var bw = h * (0.17f + (i * 7 % 4) * 0.03f);
            var bh = h * (0.78f + (i * 5 % 3) * 0.1f);
            // A book that would pass x1 ends the row; no thinner one is tried in its place, so
            // some space may stay empty.
            if (x + bw > x1) break;
            // Books with index 6, 13 and so on lean by 10 degrees, but only if more than another
            // book width remains before x1.
            var lean = i % 7 == 6 && x + bw * 2 < x1 ? 10f : 0f;
            Book(c, x + bw / 2, bottom, bw, bh, colors[i % colors.Length], lean);
            // A leaning book gets an extra 40% of its width because its top swings over the
            // neighbour's place. Upright books stand a fixed 0.01 apart.
            x += bw + (lean != 0 ? bw * 0.4f : 0.01f);
            i++;
        }
    }

    public static void Apple(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = new SKPath();
        p.AddCircle(x - r * 0.35f, y, r * 0.8f);
        p.AddCircle(x + r * 0.35f, y, r * 0.8f);
        // Simplify merges the overlapping circles into one outline, so their inner arcs are not
        // stroked across the apple. It can return null, and then a copy of the path is used. Being
        // a copy, it can be disposed separately from p.
        using var s = p.Simplify() ?? new SKPath(p);
        Ink.Shape(c, s, color, Ink.Thin);
        Ink.Seg(c, x, y - r * 0.6f, x + r * 0.1f, y - r * 1.05f, r * 0.16f, DarkWood);
        using var leaf = Ink.Oval(x + r * 0.35f, y - r * 0.95f, r * 0.28f, r * 0.13f);
        Ink.Shape(c, leaf, Leaf, Ink.Thin * 0.7f);
        Ink.Gleam(c, x - r * 0.5f, y - r * 0.25f, x - r * 0.45f, y - r * 0.1f, r * 0.2f, 170);
    }

    public static void Lemon(SKCanvas c, float x, float y, float r)
    {
        using var p = Ink.Oval(x, y, r, r * 0.75f);
        Ink.Shape(c, p, Sun, Ink.Thin);
        Ink.Gleam(c, x - r * 0.4f, y - r * 0.2f, x - r * 0.1f, y - r * 0.4f, r * 0.18f, 170);
    }

    /// <summary>
    /// Two curves join the same end points, and the lower one sags further. The gap between them is
    /// the fruit, about an eighth of s thick in the middle.
    /// </summary>
    public static void Banana(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.MoveTo(x - s * 0.5f, y - s * 0.15f);
        p.QuadTo(x, y + s * 0.35f, x + s * 0.55f, y - s * 0.2f);
        p.QuadTo(x + s * 0.1f, y + s * 0.1f, x - s * 0.5f, y - s * 0.15f);
        p.Close();
        Ink.Shape(c, p, Ink.Hex(0xFFE066), Ink.Thin);
    }

    /// <summary>
    /// At angle 0 the root points straight down and the leaves up. The turn is around (x, y), near
    /// the middle of the root.
    /// </summary>
    public static void Carrot(SKCanvas c, float x, float y, float s, float angle = 0)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        // The leaves go first, so the flat top of the root covers the point where they meet.
        using (var leaves = new SKPath())
        {
            leaves.MoveTo(x, y - s * 0.45f);
            leaves.LineTo(x - s * 0.15f, y - s * 0.8f);
            leaves.MoveTo(x, y - s * 0.45f);
            leaves.LineTo(x + s * 0.12f, y - s * 0.82f);
            Ink.Curve(c, leaves, s * 0.12f, Leaf);
        }
        using var p = Ink.Poly(x - s * 0.14f, y - s * 0.45f, x + s * 0.14f, y - s * 0.45f, x, y + s * 0.5f);
        Ink.Shape(c, p, Honey, Ink.Thin);
        c.Restore();
    }

    public static void Bread(SKCanvas c, float x, float bottom, float w, float h)
    {
        using var p = Ink.RRect(x - w / 2, bottom - h, w, h, h * 0.5f, h * 0.5f, h * 0.12f, h * 0.12f);
        Ink.Shape(c, p, Honey, Ink.Thin);
        // Three scores at -0.22w, 0 and 0.22w from the centre, each slanting 0.1w to the right on
        // its way down.
        for (var i = -1; i <= 1; i++) Ink.Seg(c, x + i * w * 0.22f - w * 0.05f, bottom - h * 0.8f, x + i * w * 0.22f + w * 0.05f, bottom - h * 0.5f, Ink.Thin, Lighten(Honey, 0.4f));
    }

    public static void Bowl(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x - w / 2, bottom - h);
        p.LineTo(x + w / 2, bottom - h);
        p.CubicTo(x + w / 2, bottom - h * 0.2f, x + w * 0.25f, bottom, x, bottom);
        p.CubicTo(x - w * 0.25f, bottom, x - w / 2, bottom - h * 0.2f, x - w / 2, bottom - h);
        p.Close();
        Ink.Shape(c, p, color, Ink.Thin);
        // The wall is about 0.49w from the centre at this height, so a stripe ending at 0.42w fits
        // without trimming.
        Ink.Seg(c, x - w * 0.42f, bottom - h * 0.75f, x + w * 0.42f, bottom - h * 0.75f, h * 0.12f, Lighten(color, 0.45f));
    }

    public static void Can(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor label)
    {
        using var p = Ink.RRect(x - w / 2, bottom - h, w, h, w * 0.12f);
        Ink.Shape(c, p, Stone, Ink.Thin);
        using var l = Ink.Rect(x - w / 2, bottom - h * 0.78f, w, h * 0.56f);
        Ink.Flat(c, l, color);
        using var star = Ink.Star(x, bottom - h * 0.5f, h * 0.18f);
        Ink.Flat(c, star, label);
        // The label runs the full width of the can and covers the outline at the sides, so the
        // outline is drawn once more on top.
        Ink.Edge(c, p, Ink.Thin);
    }

    /// <summary>Two curly wisps of steam rising from (x, y).</summary>
    public static void Steam(SKCanvas c, float x, float y, float s)
    {
        foreach (var dx in new[] { -0.18f, 0.18f })
        {
            using var p = new SKPath();
            p.MoveTo(x + dx * s, y);
            // The control points lean first left and then right by 0.2s, which gives the S shape.
            // The wisp ends straight above its start, 0.7s higher.
            p.CubicTo(x + dx * s - s * 0.2f, y - s * 0.25f, x + dx * s + s * 0.2f, y - s * 0.45f, x + dx * s, y - s * 0.7f);
            Ink.Curve(c, p, s * 0.09f, White.WithAlpha(220));
        }
    }

    public static void Ladle(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Ink.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.75f, s * 0.07f, color);
        using var cup = new SKPath();
        // Starting at 0 and sweeping 180 degrees follows the lower half of the oval, as angles run
        // clockwise here. Close then adds the straight upper edge of the cup.
        cup.AddArc(new SKRect(x - s * 0.18f, hookY + s * 0.62f, x + s * 0.18f, hookY + s * 0.98f), 0, 180);
        cup.Close();
        Ink.Shape(c, cup, color, Ink.Thin);
    }

    public static void Spatula(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Ink.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.6f, s * 0.07f, DarkWood);
        // The blade starts at 0.58s, just above the handle's end at 0.6s, and is painted over it
        // to hide the joint.
        using var head = Ink.RRect(x - s * 0.14f, hookY + s * 0.58f, s * 0.28f, s * 0.38f, s * 0.06f);
        Ink.Shape(c, head, color, Ink.Thin);
        for (var i = -1; i <= 1; i++) Ink.Seg(c, x + i * s * 0.07f, hookY + s * 0.66f, x + i * s * 0.07f, hookY + s * 0.86f, Ink.Thin * 0.8f, Darken(color, 0.3f));
    }

    public static void Whisk(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Ink.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.42f, s * 0.09f, color);
        foreach (var k in new[] { 0.09f, 0.16f })
        {
            using var loop = Ink.Oval(x, hookY + s * 0.7f, s * k, s * 0.3f);
            Ink.Edge(c, loop, Ink.Thin * 0.9f, Steel);
        }
        // Goes over the wider steel loop with a thinner stroke, so steel still shows on both sides
        // of the dark line.
        using var outer = Ink.Oval(x, hookY + s * 0.7f, s * 0.16f, s * 0.3f);
        Ink.Edge(c, outer, Ink.Thin * 0.6f);
    }

    /// <summary>A tiny potted plant for shelf tops.</summary>
    public static void Sprout(SKCanvas c, float x, float bottom, float s, SKColor pot)
    {
        foreach (var (dx, dy, a) in new[] { (-0.22f, -0.62f, -35f), (0.22f, -0.66f, 35f), (0f, -0.82f, 0f) })
        {
            c.Save();
            // Each leaf turns around its own centre, so changing an angle does not move it. The
            // restore at the end of the pass keeps the angles from adding up.
            c.RotateDegrees(a, x + dx * s, bottom + dy * s);
            using var leaf = Ink.Oval(x + dx * s, bottom + dy * s, s * 0.14f, s * 0.26f);
            Ink.Shape(c, leaf, Leaf, Ink.Thin);
            c.Restore();
        }
        using var p = Ink.Poly(x - s * 0.28f, bottom - s * 0.45f, x + s * 0.28f, bottom - s * 0.45f, x + s * 0.2f, bottom, x - s * 0.2f, bottom);
        Ink.Shape(c, p, pot, Ink.Thin);
    }

    /// <summary>
    /// Ears and feet are painted before the head and body, which cover their inner parts. The ears
    /// end at 0.99s, so s is nearly the exact height.
    /// </summary>
    public static void Teddy(SKCanvas c, float x, float bottom, float s, SKColor fur)
    {
        var head = new SKPoint(x, bottom - s * 0.72f);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Ink.Circle(head.X + side * s * 0.2f, head.Y - s * 0.17f, s * 0.1f);
            Ink.Shape(c, ear, fur, Ink.Thin);
            using var foot = Ink.Oval(x + side * s * 0.17f, bottom - s * 0.08f, s * 0.12f, s * 0.09f);
            Ink.Shape(c, foot, fur, Ink.Thin);
        }
        using (var body = Ink.Oval(x, bottom - s * 0.3f, s * 0.26f, s * 0.26f)) Ink.Shape(c, body, fur, Ink.Thin);
        using (var belly = Ink.Oval(x, bottom - s * 0.28f, s * 0.14f, s * 0.15f)) Ink.Flat(c, belly, Lighten(fur, 0.35f));
        using (var hp = Ink.Circle(head.X, head.Y, s * 0.22f)) Ink.Shape(c, hp, fur, Ink.Thin);
        using (var snout = Ink.Oval(head.X, head.Y + s * 0.06f, s * 0.09f, s * 0.07f)) Ink.Flat(c, snout, Lighten(fur, 0.4f));
        using var eye = ArtStyle.Fill(Ink.Outline);
        c.DrawCircle(head.X - s * 0.08f, head.Y - s * 0.04f, s * 0.03f, eye);
        c.DrawCircle(head.X + s * 0.08f, head.Y - s * 0.04f, s * 0.03f, eye);
        // The third dot is the nose, placed over the light snout; it has to come after the snout
        // to be seen.
        c.DrawCircle(head.X, head.Y + s * 0.04f, s * 0.03f, eye);
        // The bow sits at 0.5s, where the head meets the body, and covers that joint.
        using (var bow = Ink.Heart(x, bottom - s * 0.5f, s * 0.1f)) Ink.Flat(c, bow, Coral);
    }

    public static void Trophy(SKCanvas c, float x, float bottom, float s)
    {
        var gold = Ink.Hex(0xF2C14E);
        using (var foot = Ink.RRect(x - s * 0.22f, bottom - s * 0.16f, s * 0.44f, s * 0.16f, s * 0.03f)) Ink.Shape(c, foot, DarkWood, Ink.Thin);
        Ink.Seg(c, x, bottom - s * 0.16f, x, bottom - s * 0.4f, s * 0.1f, gold);
        // The handles are full rings centred just inside the cup's wall. The cup painted
        // afterwards hides the inner halves and leaves two ears.
        foreach (var side in new[] { -1, 1 })
            using (var ear = Ink.Oval(x + side * s * 0.26f, bottom - s * 0.75f, s * 0.1f, s * 0.12f)) Ink.Edge(c, ear, s * 0.05f, gold);
        using var cup = new SKPath();
        cup.MoveTo(x - s * 0.28f, bottom - s * 0.92f);
        cup.LineTo(x + s * 0.28f, bottom - s * 0.92f);
        cup.QuadTo(x + s * 0.28f, bottom - s * 0.4f, x, bottom - s * 0.4f);
        cup.QuadTo(x - s * 0.28f, bottom - s * 0.4f, x - s * 0.28f, bottom - s * 0.92f);
        cup.Close();
        Ink.Shape(c, cup, gold, Ink.Thin, 0.3f, 0.15f);
        using (var star = Ink.Star(x, bottom - s * 0.68f, s * 0.1f)) Ink.Flat(c, star, White);
    }

    public static void ToyCar(SKCanvas c, float x, float bottom, float s, SKColor color)
    {
        // The cab reaches down to 0.26s and the body up to 0.32s, so the body painted later covers
        // the cab's lower edge.
        using (var cab = Ink.RRect(x - s * 0.25f, bottom - s * 0.52f, s * 0.5f, s * 0.26f, s * 0.1f, s * 0.1f, 0, 0)) Ink.Shape(c, cab, color, Ink.Thin);
        using (var win = Ink.RRect(x - s * 0.16f, bottom - s * 0.46f, s * 0.32f, s * 0.14f, s * 0.05f)) Ink.Flat(c, win, Sky);
        using (var body = Ink.RRect(x - s * 0.5f, bottom - s * 0.32f, s, s * 0.2f, s * 0.08f)) Ink.Shape(c, body, color, Ink.Thin);
        foreach (var dx in new[] { -0.28f, 0.28f })
        {
            // The centre height equals the radius, so the wheels just touch the bottom line.
            using var wheel = Ink.Circle(x + dx * s, bottom - s * 0.1f, s * 0.1f);
            Ink.Shape(c, wheel, Ink.Outline, 0);
            using var hub = Ink.Circle(x + dx * s, bottom - s * 0.1f, s * 0.04f);
            Ink.Flat(c, hub, Steel);
        }
    }

    public static void Globe(SKCanvas c, float x, float bottom, float s)
    {
        using (var foot = Ink.Oval(x, bottom - s * 0.04f, s * 0.2f, s * 0.05f)) Ink.Shape(c, foot, DarkWood, Ink.Thin);
        Ink.Seg(c, x, bottom - s * 0.05f, x, bottom - s * 0.2f, s * 0.06f, DarkWood);
        var cy = bottom - s * 0.55f;
        using var ball = Ink.Circle(x, cy, s * 0.33f);
        Ink.Shape(c, ball, Sky, Ink.Thin);
        // The right-hand land oval runs slightly past the ball, so it is trimmed by Ink.Inside and
        // the outline is repeated below.
        Ink.Inside(c, ball, () =>
        {
            using var land = new SKPath();
            land.AddOval(new SKRect(x - s * 0.3f, cy - s * 0.2f, x - s * 0.02f, cy + s * 0.05f));
            land.AddOval(new SKRect(x + s * 0.02f, cy - s * 0.02f, x + s * 0.3f, cy + s * 0.28f));
            Ink.Flat(c, land, Leaf);
        });
        Ink.Edge(c, ball, Ink.Thin);
        using var ring = new SKPath();
        // The arc starts just left of the lowest point and runs clockwise over the left side and
        // the top to the upper right. Its radius of 0.42s leaves a gap around the ball, which is
        // 0.33s in radius.
        ring.AddArc(new SKRect(x - s * 0.42f, cy - s * 0.42f, x + s * 0.42f, cy + s * 0.42f), 110, 220);
        Ink.Curve(c, ring, s * 0.05f, Honey);
    }

    public static void Rocket(SKCanvas c, float x, float bottom, float s)
    {
        // The fins start 0.12s from the centre and go first, so the wider body covers their inner
        // edges.
        foreach (var side in new[] { -1, 1 })
            using (var fin = Ink.Poly(x + side * s * 0.12f, bottom - s * 0.4f, x + side * s * 0.3f, bottom - s * 0.1f, x + side * s * 0.12f, bottom - s * 0.15f)) Ink.Shape(c, fin, Coral, Ink.Thin);
        using var body = new SKPath();
        body.MoveTo(x, bottom - s);
        body.QuadTo(x + s * 0.22f, bottom - s * 0.7f, x + s * 0.15f, bottom - s * 0.12f);
        body.LineTo(x - s * 0.15f, bottom - s * 0.12f);
        body.QuadTo(x - s * 0.22f, bottom - s * 0.7f, x, bottom - s);
        body.Close();
        Ink.Shape(c, body, White, Ink.Thin);
        using (var win = Ink.Circle(x, bottom - s * 0.58f, s * 0.08f)) Ink.Shape(c, win, Sky, Ink.Thin * 0.7f);
        // The flame fills the lowest 0.12s below the body, so it is the tip of the flame that
        // stands on the bottom line.
        using (var flame = Ink.Poly(x - s * 0.08f, bottom - s * 0.12f, x + s * 0.08f, bottom - s * 0.12f, x, bottom)) Ink.Flat(c, flame, Sun);
    }

    /// <summary>
    /// h is the height of the wax alone. The flame adds 1.1w above it, and the glow reaches 2.7w
    /// above the wax.
    /// </summary>
    public static void Candle(SKCanvas c, float x, float bottom, float w, float h, SKColor wax)
    {
        // Painted first so that the light lies behind the candle. The gradient's radius equals the
        // circle's, so the glow fades to nothing exactly at the edge and shows no rim.
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, bottom - h - w * 0.5f), w * 2.2f, [Sun.WithAlpha(130), Sun.WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(x, bottom - h - w * 0.5f, w * 2.2f, glow);
        using (var body = Ink.RRect(x - w / 2, bottom - h, w, h, w * 0.15f)) Ink.Shape(c, body, wax, Ink.Thin);
        using var flame = new SKPath();
        flame.MoveTo(x, bottom - h - w * 1.1f);
        flame.QuadTo(x + w * 0.4f, bottom - h - w * 0.3f, x, bottom - h - w * 0.05f);
        flame.QuadTo(x - w * 0.4f, bottom - h - w * 0.3f, x, bottom - h - w * 1.1f);
        flame.Close();
        Ink.Shape(c, flame, Sun, Ink.Thin * 0.6f);
    }

    public static void Vase(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor band)
    {
        using var p = new SKPath();
        p.MoveTo(x - w * 0.2f, bottom - h);
        p.LineTo(x + w * 0.2f, bottom - h);
        p.CubicTo(x + w * 0.1f, bottom - h * 0.7f, x + w * 0.55f, bottom - h * 0.5f, x + w * 0.35f, bottom);
        p.LineTo(x - w * 0.35f, bottom);
        p.CubicTo(x - w * 0.55f, bottom - h * 0.5f, x - w * 0.1f, bottom - h * 0.7f, x - w * 0.2f, bottom - h);
        p.Close();
        Ink.Shape(c, p, color, Ink.Thin);
        // The band is drawn wider than the vase and cut to its curved sides by Ink.Inside, so it
        // follows the shape at any proportion. The outline is then repeated where the band covered
        // it.
        Ink.Inside(c, p, () => Ink.Seg(c, x - w, bottom - h * 0.4f, x + w, bottom - h * 0.4f, h * 0.1f, band));
        Ink.Edge(c, p, Ink.Thin);
    }
}
