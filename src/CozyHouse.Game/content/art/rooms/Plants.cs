/*
 * Paints a potted plant onto a Skia canvas from a small description of pot, plant and colours.
 * Paint turns a PlantLook into a drawing delegate that works out the pot's place in the box, then
 * calls Grow for the plant and DrawPot for the container, so the pot covers the lower ends of the
 * stems. Grow picks a layout by plant kind and builds it from Stem, LeafAt and the flower and leaf
 * helpers below. Y grows downward, so heights are subtracted from the pot's top edge. The canvas
 * is the only thing shared between calls, and the helpers that rotate it restore it before they
 * return.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// A shape without its own entry in Paint takes the 0.62 width, and one without its own case in
/// DrawPot is drawn as a rounded box, which is how Cube gets its look.
/// </summary>
internal enum PotShape { Flowerpot, Jug, Jar, Bowl, Vase, Basket, Urn, Cube }

/// <summary>
/// Grow has no default case, so a value added here without a case there gives a pot with nothing in
/// it. Leafy, Cactus, Palm, Topiary and Monstera use the look's Bloom colour for the plant body
/// itself, not for a flower.
/// </summary>
internal enum Plant { Sprigs, Leafy, Tulips, Daisies, Cactus, Roses, Sunflowers, Lavender, Palm, Hydrangea, Topiary, Orchid, Monstera }

/// <summary>A pot and what grows in it. <see cref="PotHeight"/> is a fraction of the box height.</summary>
internal sealed record PlantLook(PotShape Pot, SKColor PotColor, Plant Plant, SKColor Bloom, Motif PotMotif = Motif.Plain, SKColor PotInk = default, float PotHeight = 0.38f);

/// <summary>Pot plants and flowers in vases, for counters, tables, side tables and the floor.</summary>
internal static class Plants
{
    /// <summary>
    /// The geometry is worked out again on each call of the delegate, so one look can be painted
    /// into boxes of different sizes. With w = h = 1 and the default PotHeight, the pot stands on
    /// 0.95, is 0.38 high, has its top at 0.57, and the stems start at about 0.616.
    /// </summary>
    public static ItemPaint Paint(PlantLook look) => (c, w, h) =>
    {
        var bottom = h - 0.05f;
        var potH = h * look.PotHeight;
        var potTop = bottom - potH;
        // Widths are shares of the box width. Basket, Bowl, Urn and Cube get a rim 8% wider than
        // this, so a larger share has to leave room for the overhang.
        var potW = look.Pot switch { PotShape.Vase => w * 0.42f, PotShape.Urn => w * 0.55f, PotShape.Basket => w * 0.7f, _ => w * 0.62f };
        // The shadow is painted first, so that the plant and pot lie over it.
        Ink.FloorShadow(c, w / 2, bottom, potW * 0.55f, 0.05f);
        // Stems start 12% of the pot's height below its top edge, where the pot painted afterwards
        // hides their cut ends.
        var stemBase = new SKPoint(w / 2, potTop + potH * 0.12f);
        // Glass shows the stems, so they go first.
        if (look.Pot == PotShape.Jar) Grow(c, look, w, stemBase with { Y = bottom - 0.08f }, potTop);
        else Grow(c, look, w, stemBase, potTop);
        // The pot comes last for the jar too. Its fill is translucent, so stems that start near
        // the bottom stay visible through it, while the other pots cover theirs.
        DrawPot(c, look, w / 2, bottom, potW, potH);
    };

    /// <summary>
    /// x is the centre of the pot and w and h its full size. Cases that break share the motif,
    /// gleam and optional rim after the switch, while Flowerpot, Jar and Basket paint themselves
    /// completely and return.
    /// </summary>
    private static void DrawPot(SKCanvas c, PlantLook look, float x, float bottom, float w, float h)
    {
        var top = bottom - h;
        var color = look.PotColor;
        // The path is owned here without a using, because each case builds its own. A case that
        // returns early must dispose it first; a case that breaks leaves that to the last line.
        SKPath p;
        switch (look.Pot)
        {
            case PotShape.Flowerpot:
                {
                    // The tapered body starts 22% down while the rim reaches down to 26%, so the
                    // rim painted next overlaps it by 4% of the height and hides the joint.
                    p = Ink.Poly(x - w * 0.42f, top + h * 0.22f, x + w * 0.42f, top + h * 0.22f, x + w * 0.32f, bottom, x - w * 0.32f, bottom);
                    Ink.Shape(c, p, color);
                    using var rim = Ink.RRect(x - w / 2, top, w, h * 0.26f, h * 0.06f);
                    Ink.Shape(c, rim, Lighten(color, 0.08f));
                    p.Dispose();
                    return;
                }
            case PotShape.Jug:
                {
                    // The handle goes in before the body, which then covers both of its ends.
                    using (var handle = new SKPath())
                    {
                        handle.MoveTo(x + w * 0.35f, top + h * 0.2f);
                        handle.CubicTo(x + w * 0.75f, top + h * 0.15f, x + w * 0.75f, top + h * 0.7f, x + w * 0.38f, top + h * 0.7f);
                        // A wide stroke in the outline colour under one half as wide leaves a
                        // border of 0.035h on each side of the handle.
                        Ink.Curve(c, handle, h * 0.14f, Ink.Outline);
                        Ink.Curve(c, handle, h * 0.07f, color);
                    }
                    p = new SKPath();
                    p.MoveTo(x - w * 0.32f, top);
                    p.LineTo(x + w * 0.3f, top);
                    p.CubicTo(x + w * 0.26f, top + h * 0.25f, x + w * 0.46f, top + h * 0.45f, x + w * 0.42f, bottom - h * 0.15f);
                    p.QuadTo(x + w * 0.4f, bottom, x + w * 0.25f, bottom);
                    p.LineTo(x - w * 0.25f, bottom);
                    p.QuadTo(x - w * 0.4f, bottom, x - w * 0.42f, bottom - h * 0.15f);
                    // The left side ends at x - 0.42w, a little above the rim, and not at the
                    // starting point x - 0.32w. Close then joins the two with a short slope, which
                    // forms the pouring lip.
                    p.CubicTo(x - w * 0.46f, top + h * 0.45f, x - w * 0.26f, top + h * 0.25f, x - w * 0.42f, top - h * 0.04f);
                    p.Close();
                    break;
                }
            case PotShape.Jar:
                {
                    p = Ink.RRect(x - w * 0.4f, top, w * 0.8f, h, w * 0.12f, w * 0.12f, w * 0.16f, w * 0.16f);
                    // The water fills the lower 65% of the jar and repeats its bottom radii, so it
                    // follows the glass at the corners. It lies under the tinted glass painted
                    // next.
                    using (var water = Ink.RRect(x - w * 0.4f, top + h * 0.35f, w * 0.8f, h * 0.65f, 0, 0, w * 0.16f, w * 0.16f)) Ink.Flat(c, water, Sky.WithAlpha(90));
                    Ink.Flat(c, p, color.WithAlpha(110));
                    Ink.Gleam(c, x - w * 0.25f, top + h * 0.25f, x - w * 0.25f, bottom - h * 0.15f, w * 0.07f, 170);
                    // The outline waits until the translucent fills and the gleam are done, so
                    // that none of them tints it.
                    Ink.Edge(c, p);
                    using var band = Ink.RRect(x - w * 0.42f, top + h * 0.05f, w * 0.84f, h * 0.14f, h * 0.05f);
                    Ink.Shape(c, band, Rose, Ink.Thin);
                    using var bow = Ink.Heart(x + w * 0.2f, top + h * 0.15f, h * 0.12f);
                    Ink.Shape(c, bow, Coral, Ink.Thin * 0.7f);
                    p.Dispose();
                    return;
                }
            case PotShape.Bowl:
                p = new SKPath();
                p.MoveTo(x - w / 2, top);
                p.LineTo(x + w / 2, top);
                p.CubicTo(x + w / 2, bottom - h * 0.1f, x + w * 0.3f, bottom, x, bottom);
                p.CubicTo(x - w * 0.3f, bottom, x - w / 2, bottom - h * 0.1f, x - w / 2, top);
                p.Close();
                break;
            case PotShape.Vase:
                p = new SKPath();
                p.MoveTo(x - w * 0.3f, top);
                p.LineTo(x + w * 0.3f, top);
                // The control points pull the side inward and then outward without lying on it.
                // From 0.3w at the mouth it narrows to about 0.24w, then swells to about 0.45w
                // before it comes in to 0.4w near the foot.
                p.CubicTo(x + w * 0.05f, top + h * 0.2f, x + w * 0.62f, top + h * 0.45f, x + w * 0.4f, bottom - h * 0.05f);
                p.QuadTo(x + w * 0.38f, bottom, x + w * 0.25f, bottom);
                p.LineTo(x - w * 0.25f, bottom);
                p.QuadTo(x - w * 0.38f, bottom, x - w * 0.4f, bottom - h * 0.05f);
                p.CubicTo(x - w * 0.62f, top + h * 0.45f, x - w * 0.05f, top + h * 0.2f, x - w * 0.3f, top);
                p.Close();
                break;
            case PotShape.Basket:
                {
                    p = Ink.RRect(x - w / 2, top, w, h, h * 0.08f, h * 0.08f, h * 0.3f, h * 0.3f);
                    Ink.Shape(c, p, color);
                    // Weave ovals are centred on the left edge and may run past the others, so
                    // they are drawn through Ink.Inside to keep them within the basket.
                    Ink.Inside(c, p, () =>
                    {
                        // Woven rows.
                        var row = 0;
                        // Columns are 0.16w apart and odd rows shift by 0.08w, half a step, which
                        // staggers the weave like brickwork.
                        for (var y = top + h * 0.2f; y < bottom; y += h * 0.16f, row++)
                            for (var xx = x - w / 2 + (row % 2) * w * 0.08f; xx < x + w / 2; xx += w * 0.16f)
                            {
                                using var weave = Ink.Oval(xx, y, w * 0.07f, h * 0.06f);
                                Ink.Flat(c, weave, Darken(color, 0.14f));
                            }
                    });
                    // The weave has painted over the inner part of the outline, so it is drawn
                    // again.
                    Ink.Edge(c, p);
                    using var rim = Ink.RRect(x - w * 0.54f, top - h * 0.04f, w * 1.08f, h * 0.16f, h * 0.08f);
                    Ink.Shape(c, rim, Darken(color, 0.08f));
                    p.Dispose();
                    return;
                }
            case PotShape.Urn:
                {
                    // The foot goes first. Its narrow top sits at bottom - 0.2h, where the cup
                    // painted over it has its lowest point.
                    using var foot = Ink.Poly(x - w * 0.3f, bottom, x + w * 0.3f, bottom, x + w * 0.14f, bottom - h * 0.2f, x - w * 0.14f, bottom - h * 0.2f);
                    Ink.Shape(c, foot, color);
                    p = new SKPath();
                    p.MoveTo(x - w / 2, top);
                    p.LineTo(x + w / 2, top);
                    p.CubicTo(x + w * 0.4f, top + h * 0.5f, x + w * 0.3f, bottom - h * 0.2f, x, bottom - h * 0.2f);
                    p.CubicTo(x - w * 0.3f, bottom - h * 0.2f, x - w * 0.4f, top + h * 0.5f, x - w / 2, top);
                    p.Close();
                    break;
                }
            // Cube lands here. The default also makes sure that p is assigned on every path that
            // leaves the switch.
            default:
                p = Ink.RRect(x - w / 2, top, w, h, h * 0.12f);
                break;
        }
        // Jug, Bowl, Vase, Urn and Cube end up here. This is the only place that reads PotMotif
        // and PotInk, so they have no effect on the shapes that return early.
        Motifs.Fabric(c, p, color, look.PotMotif, look.PotInk, h * 0.32f);
        Ink.Gleam(c, x - w * 0.28f, top + h * 0.2f, x - w * 0.3f, top + h * 0.55f, w * 0.06f, 140);
        // These three are as wide as w at the top, so a bar of 1.08w fits them. The jug and vase
        // have mouths much narrower than w and go without.
        if (look.Pot is PotShape.Bowl or PotShape.Urn or PotShape.Cube)
        {
            using var rim = Ink.RRect(x - w * 0.54f, top - h * 0.06f, w * 1.08f, h * 0.14f, h * 0.07f);
            Ink.Shape(c, rim, Lighten(color, 0.1f), Ink.Thin);
        }
        p.Dispose();
    }

    /// <summary>
    /// Heights are shares of the room above the pot, measured up from potTop, and most sideways
    /// offsets are shares of w. Paint order decides depth: what is drawn later stands in front.
    /// </summary>
    private static void Grow(SKCanvas c, PlantLook look, float w, SKPoint at, float potTop)
    {
        var x = at.X;
        // Keeps 0.04 free at the top of the box. With potTop at 0.57 the room is 0.53. The pot has
        // to be low enough for potTop to exceed 0.04, or the room is not positive.
        var room = potTop - 0.04f; // height above the pot
        switch (look.Plant)
        {
            case Plant.Sprigs:
                for (var i = -2; i <= 2; i++)
                {
                    // The middle sprig is tallest: i = 0 gives 0.62 + 2 * 0.12 = 0.86 of the room,
                    // and i = -2 or 2 gives 0.62.
                    var tip = new SKPoint(x + i * w * 0.13f, potTop - room * (0.62f + (2 - Math.Abs(i)) * 0.12f));
                    Stem(c, at, tip, i * 0.1f);
                    for (var k = 1; k <= 3; k++)
                    {
                        // Puts the leaves at about 0.28, 0.56 and 0.83 of the way up, short of the
                        // tip, which gets its own leaf after the loop.
                        var t = k / 3.6f;
                        // Works out to the sideways distance times t * (1.3 - 0.3t), so leaves sit
                        // slightly further out than a straight line to the tip: at t = 0.56 the
                        // share is 0.63.
                        var px = at.X + (tip.X - at.X) * (1 - t * 0.3f) * t + (tip.X - at.X) * t * 0.3f;
                        var py = at.Y + (tip.Y - at.Y) * t;
                        // The sign flips with k, so leaves alternate between the two sides, and i
                        // * 10 leans them outward with their sprig.
                        LeafAt(c, px, py, w * 0.07f, (k % 2 == 0 ? -50 : 50) + i * 10, Ink.Mute(Leaf, 0.25f));
                    }
                    LeafAt(c, tip.X, tip.Y, w * 0.07f, i * 15, Ink.Mute(Leaf, 0.25f));
                }
                break;
            case Plant.Leafy:
                {
                    // Angles are in degrees from upright, negative to the left. The two short
                    // leaves come last so that they fill the middle in front of the long ones.
                    var leaves = new (float a, float len)[] { (-70, 0.75f), (-45, 0.9f), (-20, 1f), (0, 0.95f), (20, 1f), (45, 0.9f), (70, 0.75f), (-30, 0.6f), (30, 0.6f) };
                    foreach (var (a, len) in leaves)
                    {
                        var r = room * 0.7f * len;
                        // Taking off 90 makes angle 0 point up, because a sine of -1 means a
                        // smaller y.
                        var rad = (a - 90) * MathF.PI / 180;
                        // The fan is squeezed sideways and stretched upward. For a = -20 and len =
                        // 1 the tip lies about 0.20 of the room to the left and 0.76 above the
                        // base. Both distances follow the room, not w, so a taller box also gives
                        // a wider fan.
                        var tip = new SKPoint(x + r * MathF.Cos(rad) * 0.85f, at.Y + r * MathF.Sin(rad) * 1.15f);
                        Stem(c, at, tip, 0);
                        LeafAt(c, tip.X, tip.Y, room * 0.22f, a, look.Bloom, veins: true);
                    }
                    break;
                }
            case Plant.Tulips:
                {
                    (float dx, float hgt, float bend)[] stems = [(-0.2f, 0.78f, -0.15f), (0.0f, 0.95f, 0.0f), (0.22f, 0.72f, 0.18f)];
                    LeafAt(c, x - w * 0.14f, potTop - room * 0.22f, room * 0.2f, -30, Leaf);
                    LeafAt(c, x + w * 0.15f, potTop - room * 0.2f, room * 0.2f, 30, Leaf);
                    // Only the first tulip takes the look's own colour; the next two are Rose and
                    // Sun. The modulo below keeps the index valid if stems are added.
                    SKColor[] tones = [look.Bloom, Rose, Sun];
                    var i = 0;
                    foreach (var (dx, hgt, bend) in stems)
                    {
                        // The tip sits 0.12 of the room below the nominal height to leave space
                        // for the flower. The tallest tulip has its centre at 0.88 and its middle
                        // petal at about 0.99 of the room, just inside the limit.
                        var tip = new SKPoint(x + dx * w, potTop - room * hgt + room * 0.12f);
                        Stem(c, at, tip, bend);
                        Tulip(c, tip.X, tip.Y - room * 0.05f, room * 0.14f, tones[i++ % tones.Length]);
                    }
                    break;
                }
            case Plant.Daisies:
                {
                    (float dx, float hgt)[] heads = [(-0.24f, 0.7f), (0.02f, 0.92f), (0.25f, 0.66f), (-0.06f, 0.5f)];
                    // Stems get a pass of their own before any head is drawn, so no stem crosses a
                    // flower.
                    foreach (var (dx, hgt) in heads)
                    {
                        var tip = new SKPoint(x + dx * w, potTop - room * hgt + room * 0.1f);
                        Stem(c, at, tip, dx * 0.5f);
                    }
                    LeafAt(c, x - w * 0.18f, potTop - room * 0.2f, room * 0.14f, -40, Leaf);
                    LeafAt(c, x + w * 0.16f, potTop - room * 0.28f, room * 0.14f, 40, Leaf);
                    // Repeats the tip position from the stem pass, so a change to one formula has
                    // to be made in the other or the heads leave their stems.
                    foreach (var (dx, hgt) in heads)
                        Daisy(c, x + dx * w, potTop - room * hgt + room * 0.1f, room * 0.14f, look.Bloom, Sun);
                    break;
                }
            case Plant.Cactus:
                {
                    var green = look.Bloom;
                    var cw = w * 0.22f;
                    var top = potTop - room * 0.78f;
                    // The arms are drawn before the body, which covers their inner ends at the
                    // centre line.
                    foreach (var side in new[] { -1, 1 })
                    {
                        // The left arm branches at 0.35 of the room and the right one at 0.45, so
                        // they are not level.
                        var ay = potTop - room * (side < 0 ? 0.35f : 0.45f);
                        using var arm = new SKPath();
                        arm.MoveTo(x, ay);
                        arm.LineTo(x + side * cw * 1.3f, ay);
                        arm.LineTo(x + side * cw * 1.3f, ay - room * 0.28f);
                        // Widening the under-stroke by two line widths leaves one line width of
                        // outline showing on each side of the green.
                        Ink.Curve(c, arm, cw * 0.8f + Ink.Line * 2, Ink.Outline);
                        Ink.Curve(c, arm, cw * 0.8f, green);
                    }
                    // Radii of half the width round the top into a dome. The square lower end runs
                    // 0.02 below the pot's top edge, so no gap shows there.
                    using var body = Ink.RRect(x - cw / 2, top, cw, potTop - top + 0.02f, cw / 2, cw / 2, 0, 0);
                    Ink.Shape(c, body, green);
                    Ink.Seg(c, x, top + cw * 0.4f, x, potTop - 0.02f, Ink.Thin, Lighten(green, 0.35f));
                    foreach (var (sx, sy) in new[] { (-0.2f, 0.3f), (0.25f, 0.5f), (-0.25f, 0.7f), (0.2f, 0.8f) })
                        using (var spine = Ink.Circle(x + sx * cw, top + (potTop - top) * sy, 0.012f + cw * 0.02f)) Ink.Flat(c, spine, White);
                    using var flower = Ink.Blossom(x, top, cw * 0.45f);
                    Ink.Shape(c, flower, Rose, Ink.Thin);
                    using var mid = Ink.Circle(x, top, cw * 0.1f);
                    Ink.Flat(c, mid, Sun);
                    break;
                }
            case Plant.Roses:
                {
                    (float dx, float hgt)[] heads = [(-0.22f, 0.55f), (0.22f, 0.58f), (0f, 0.78f), (-0.12f, 0.35f), (0.14f, 0.36f)];
                    // Stems, then leaves, then blooms, so the flowers cover the stem ends. The
                    // heads are listed with the two lowest last, which puts them in front.
                    foreach (var (dx, hgt) in heads) Stem(c, at, new SKPoint(x + dx * w, potTop - room * hgt), dx * 0.4f);
                    foreach (var (dx, hgt, a) in new[] { (-0.32f, 0.42f, -60f), (0.33f, 0.45f, 60f), (-0.05f, 0.6f, -20f), (0.1f, 0.62f, 25f) })
                        LeafAt(c, x + dx * w, potTop - room * hgt, room * 0.12f, a, Leaf);
                    foreach (var (dx, hgt) in heads) RoseAt(c, x + dx * w, potTop - room * hgt, room * 0.14f, look.Bloom);
                    break;
                }
            case Plant.Sunflowers:
                {
                    LeafAt(c, x - w * 0.2f, potTop - room * 0.3f, room * 0.18f, -55, Leaf, veins: true);
                    LeafAt(c, x + w * 0.2f, potTop - room * 0.42f, room * 0.18f, 55, Leaf, veins: true);
                    // The left flower is larger and higher, reaching 0.66 + 0.25 = 0.91 of the
                    // room. The right one is drawn after it and lies in front where they meet.
                    var a = new SKPoint(x - w * 0.14f, potTop - room * 0.66f);
                    var b = new SKPoint(x + w * 0.17f, potTop - room * 0.52f);
                    Stem(c, at, a, -0.1f);
                    Stem(c, at, b, 0.1f);
                    Sunflower(c, a.X, a.Y, room * 0.25f, look.Bloom);
                    Sunflower(c, b.X, b.Y, room * 0.2f, look.Bloom);
                    break;
                }
            case Plant.Lavender:
                for (var i = -3; i <= 3; i++)
                {
                    // Seven stems form a rounded bunch: the middle one reaches 0.9 of the room and
                    // the outer ones 0.63.
                    var tip = new SKPoint(x + i * w * 0.08f, potTop - room * (0.9f - Math.Abs(i) * 0.09f));
                    Stem(c, at, tip, i * 0.04f);
                    for (var k = 0; k < 6; k++)
                    {
                        var t = k / 6f;
                        var px = tip.X + (at.X - tip.X) * t * 0.35f;
                        // Buds go down from the tip in steps of 0.06 of the room. Each is 0.09
                        // tall, so neighbours overlap into one spike.
                        var py = tip.Y + room * 0.06f * k;
                        using var bud = Ink.Oval(px, py, room * 0.035f, room * 0.045f);
                        Ink.Shape(c, bud, k % 2 == 0 ? look.Bloom : Lighten(look.Bloom, 0.2f), Ink.Thin * 0.6f);
                    }
                }
                break;
            case Plant.Palm:
                {
                    (float a, float len)[] fronds = [(-70, 0.75f), (70, 0.75f), (-45, 0.9f), (45, 0.9f), (-20, 1f), (20, 1f), (0, 0.95f)];
                    // The list runs from the drooping outer pairs to the upright frond, so the
                    // middle of the crown ends up in front.
                    foreach (var (a, len) in fronds) Frond(c, at, a, room * 1.05f * len, w, look.Bloom);
                    break;
                }
            case Plant.Hydrangea:
                {
                    LeafAt(c, x - w * 0.3f, potTop - room * 0.2f, room * 0.18f, -65, Leaf, veins: true);
                    LeafAt(c, x + w * 0.3f, potTop - room * 0.2f, room * 0.18f, 65, Leaf, veins: true);
                    // The last value picks the colour: 0 is the look's Bloom and 1 is Lilac, used
                    // for the right-hand ball only.
                    foreach (var (dx, dy, r, tone) in new[] { (-0.2f, 0.45f, 0.3f, 0), (0.22f, 0.42f, 0.28f, 1), (0f, 0.7f, 0.32f, 0) })
                    {
                        var cx = x + dx * w;
                        var cy = potTop - room * dy;
                        var col = tone == 0 ? look.Bloom : Lilac;
                        using var ball = Ink.Circle(cx, cy, room * r * 0.72f);
                        Ink.Shape(c, ball, col);
                        Ink.Inside(c, ball, () =>
                        {
                            for (var k = 0; k < 12; k++)
                            {
                                // A turn of 2.4 radians, about 137.5 degrees, per floret combined
                                // with the square root below spreads them evenly over the disc
                                // without visible rows. The distance grows from 0.20 to 0.98 of
                                // its limit as k goes from 0 to 11.
                                var ang = k * 2.4f;
                                var rr = room * r * 0.6f * MathF.Sqrt((k + 0.5f) / 12f);
                                using var floret = Ink.Blossom(cx + rr * MathF.Cos(ang), cy + rr * MathF.Sin(ang), room * 0.09f, 4);
                                Ink.Flat(c, floret, Lighten(col, 0.3f));
                            }
                        });
                        // Outer florets reach past the ball and are cut off at its edge, which
                        // covers the inner part of the outline, so it is drawn again.
                        Ink.Edge(c, ball);
                    }
                    break;
                }
            case Plant.Topiary:
                {
                    var top = potTop - room * 0.66f;
                    // The trunk runs up to the centre of the large ball, and the ball painted next
                    // hides its upper end.
                    Ink.Handle(c, x, potTop, x, top, w * 0.06f, DarkWood);
                    using var ball = Ink.Circle(x, top, room * 0.3f);
                    Ink.Shape(c, ball, look.Bloom);
                    // The dots fill the square around the ball, and Ink.Inside keeps those in the
                    // corners from showing.
                    Ink.Inside(c, ball, () => Ink.Dots(c, new SKRect(x - room * 0.3f, top - room * 0.3f, x + room * 0.3f, top + room * 0.3f), room * 0.12f, room * 0.025f, Lighten(look.Bloom, 0.3f)));
                    Ink.Edge(c, ball);
                    using var small = Ink.Circle(x, potTop - room * 0.2f, room * 0.14f);
                    Ink.Shape(c, small, look.Bloom);
                    // A ribbon bow on the trunk.
                    var by = potTop - room * 0.4f;
                    // Two mirrored triangles meet on the trunk at 0.4 of the room, close to the
                    // narrow gap between the small ball, which ends at 0.34, and the large one,
                    // which starts at 0.36.
                    foreach (var side in new[] { -1, 1 })
                        using (var loop = Ink.Poly(x, by, x + side * room * 0.12f, by - room * 0.07f, x + side * room * 0.12f, by + room * 0.07f)) Ink.Shape(c, loop, Coral, Ink.Thin);
                    break;
                }
            case Plant.Orchid:
                {
                    LeafAt(c, x - w * 0.16f, potTop - room * 0.08f, room * 0.16f, -75, Leaf, veins: true);
                    LeafAt(c, x + w * 0.18f, potTop - room * 0.1f, room * 0.15f, 72, Leaf, veins: true);
                    using var stem = new SKPath();
                    stem.MoveTo(x, potTop);
                    stem.CubicTo(x - w * 0.05f, potTop - room * 0.9f, x + w * 0.3f, potTop - room * 1.0f, x + w * 0.38f, potTop - room * 0.62f);
                    Ink.Curve(c, stem, 0.035f, Ink.Hex(0x6A8F4A));
                    // Each pair is a position along the stem and a size. The blooms get smaller
                    // toward the hanging tip.
                    foreach (var (t, s) in new[] { (0.45f, 1f), (0.62f, 0.95f), (0.78f, 0.85f), (0.92f, 0.7f) })
                    {
                        // The arguments repeat the control points of the stem curve above, so both
                        // must change together. At t = 0.45 the bloom sits about 0.11w right of
                        // the centre.
                        var px = Bez(x, x - w * 0.05f, x + w * 0.3f, x + w * 0.38f, t);
                        var py = Bez(potTop, potTop - room * 0.9f, potTop - room * 1.0f, potTop - room * 0.62f, t);
                        Orchid(c, px, py + room * 0.06f, room * 0.12f * s, look.Bloom);
                    }
                    break;
                }
            case Plant.Monstera:
                foreach (var (a, len) in new[] { (-55f, 0.8f), (-15f, 1f), (25f, 0.9f), (60f, 0.75f) })
                {
                    // len scales both the distance from the base and the leaf size, so far leaves
                    // are also large: 0.8 gives a reach of 0.48 and a size of 0.216 of the room.
                    var r = room * 0.6f * len;
                    var rad = (a - 90) * MathF.PI / 180;
                    var tip = new SKPoint(x + r * MathF.Cos(rad), at.Y + r * MathF.Sin(rad) * 1.1f);
                    Stem(c, at, tip, 0);
                    Monstera(c, tip.X, tip.Y, room * 0.27f * len, a, look.Bloom);
                }
                break;
        }
    }

    /// <summary>
    /// Gives one coordinate of a cubic curve that runs from a at t = 0 to d at t = 1 and is pulled
    /// toward b and c. At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    private static float Bez(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    /// <summary>
    /// The control point lies halfway up but only a fifth of the way across, so a stem leaves the
    /// pot steeply and then arcs outward. bend shifts that point sideways in canvas units and does
    /// not scale with the box.
    /// </summary>
    private static void Stem(SKCanvas c, SKPoint from, SKPoint to, float bend)
    {
        using var p = new SKPath();
        p.MoveTo(from);
        p.QuadTo(from.X + (to.X - from.X) * 0.2f + bend, (from.Y + to.Y) / 2, to.X, to.Y);
        // Both widths are fixed, so stems keep their thickness in a box of any size, with a 0.0125
        // border on each side of the green.
        Ink.Curve(c, p, 0.05f, Ink.Outline);
        Ink.Curve(c, p, 0.025f, Ink.Hex(0x5FA84A));
    }

    /// <summary>
    /// (x, y) is the middle of the leaf and s half its length. Angle 0 points up and positive
    /// angles lean right. The curves bulge 0.375s to each side, half the distance to their control
    /// points.
    /// </summary>
    private static void LeafAt(SKCanvas c, float x, float y, float s, float angle, SKColor color, bool veins = false)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var p = new SKPath();
        p.MoveTo(x, y + s);
        p.QuadTo(x - s * 0.75f, y, x, y - s);
        p.QuadTo(x + s * 0.75f, y, x, y + s);
        p.Close();
        Ink.Shape(c, p, color, Ink.Thin);
        if (veins) Ink.Seg(c, x, y + s * 0.8f, x, y - s * 0.7f, Ink.Thin * 0.7f, Darken(color, 0.25f));
        // Without this the next leaf or stem would be drawn in the rotated frame.
        c.Restore();
    }

    /// <summary>
    /// s is half the flower's width. The top edge is a zigzag of three petal points, the middle one
    /// highest at y - 0.8s, and the cup below reaches y + 0.8s.
    /// </summary>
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
        Ink.Shape(c, p, color, Ink.Thin, 0.25f, 0.1f);
        Ink.Gleam(c, x - s * 0.45f, y + s * 0.1f, x - s * 0.4f, y + s * 0.35f, s * 0.18f, 150);
    }

    /// <summary>
    /// Petals run from 0.17s to 1.07s from the centre, so the middle disc, 0.32s in radius and
    /// painted last, covers their inner ends.
    /// </summary>
    private static void Daisy(SKCanvas c, float x, float y, float s, SKColor petals, SKColor middle)
    {
        for (var i = 0; i < 8; i++)
        {
            // Saving per petal makes each rotation start from the unrotated canvas. Otherwise the
            // angles would add up.
            c.Save();
            c.RotateDegrees(i * 45, x, y);
            using var p = Ink.Oval(x, y - s * 0.62f, s * 0.26f, s * 0.45f);
            Ink.Shape(c, p, petals, Ink.Thin * 0.8f, 0.05f, 0.06f);
            c.Restore();
        }
        using var mid = Ink.Circle(x, y, s * 0.32f);
        Ink.Shape(c, mid, middle, Ink.Thin * 0.8f);
    }

    private static void RoseAt(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var p = Ink.Circle(x, y, s);
        Ink.Shape(c, p, color, Ink.Thin, 0.2f, 0.12f);
        // An open line of two joined curves that winds from near the centre out to 0.55s, inside
        // the circle, and suggests folded petals.
        using var swirl = new SKPath();
        swirl.MoveTo(x + s * 0.1f, y);
        swirl.CubicTo(x + s * 0.2f, y - s * 0.35f, x - s * 0.45f, y - s * 0.3f, x - s * 0.35f, y + s * 0.15f);
        swirl.CubicTo(x - s * 0.2f, y + s * 0.6f, x + s * 0.6f, y + s * 0.45f, x + s * 0.55f, y - s * 0.1f);
        Ink.Curve(c, swirl, Ink.Thin * 0.8f, Darken(color, 0.35f));
    }

    private static void Sunflower(SKCanvas c, float x, float y, float s, SKColor petals)
    {
        using var p = Ink.Star(x, y, s, 12, 0.62f);
        Ink.Shape(c, p, petals, Ink.Thin, 0.15f, 0.1f);
        using var mid = Ink.Circle(x, y, s * 0.45f);
        Ink.Shape(c, mid, DarkWood, Ink.Thin);
        // The dot grid covers a square slightly larger than the seed disc, so Ink.Inside is needed
        // to keep dots off the petals.
        Ink.Inside(c, mid, () => Ink.Dots(c, new SKRect(x - s * 0.5f, y - s * 0.5f, x + s * 0.5f, y + s * 0.5f), s * 0.2f, s * 0.04f, Darken(DarkWood, 0.3f)));
    }

    /// <summary>
    /// Builds one arching palm leaf as a single outline: points are sampled along a curved rib and
    /// pushed out to both sides by a varying width. angle counts degrees from upright.
    /// </summary>
    private static void Frond(SKCanvas c, SKPoint at, float angle, float len, float w, SKColor color)
    {
        var rad = (angle - 90) * MathF.PI / 180;
        // Limits the tip to 0.08 inside the box sides, taking at.X as the box centre. With w = 0.6
        // a frond that would reach 0.37 sideways stops at 0.22. w must exceed 0.16, or the two
        // limits cross.
        var reach = MathF.Max(-(w / 2 - 0.08f), MathF.Min(w / 2 - 0.08f, len * MathF.Cos(rad) * 0.95f));
        var tip = new SKPoint(at.X + reach, at.Y + len * MathF.Sin(rad) * 0.85f);
        // 0 for an upright frond and about 0.78 at 70 degrees; it drives both the flatter arch and
        // the lowered tip.
        var droop = MathF.Abs(angle) / 90f;
        // Has to be computed before the tip is lowered on the next line, so that the arch rises
        // from the undropped position and the end then hangs down.
        var ctrl = new SKPoint(at.X + (tip.X - at.X) * 0.5f, at.Y + (tip.Y - at.Y) * 0.5f - len * 0.3f * (1 - droop * 0.5f));
        tip.Y += len * 0.25f * droop;
        // A long leaf along the rib with a toothed edge: the leaflets of a palm frond.
        SKPoint At(float t) => new((1 - t) * (1 - t) * at.X + 2 * (1 - t) * t * ctrl.X + t * t * tip.X, (1 - t) * (1 - t) * at.Y + 2 * (1 - t) * t * ctrl.Y + t * t * tip.Y);
        const int n = 22;
        var upper = new List<SKPoint>();
        var lower = new List<SKPoint>();
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            var p = At(t);
            // The direction of the rib comes from two points 0.01 to either side of t. At the ends
            // one of them is clamped to the curve's end, which still leaves a usable difference.
            var q = At(MathF.Min(1, t + 0.01f));
            var r = At(MathF.Max(0, t - 0.01f));
            var dx = q.X - r.X;
            var dy = q.Y - r.Y;
            // The lower bound prevents a division by zero when the two points coincide.
            var l = MathF.Max(1e-5f, MathF.Sqrt(dx * dx + dy * dy));
            // Turns the direction by a quarter circle to point across the rib. For a rib going
            // straight up this is (1, 0), so the upper list then holds the right-hand side.
            var nx = -dy / l;
            var ny = dx / l;
            // The sine makes the width swell from zero to its peak at about t = 0.45 and back to
            // zero near t = 0.91, leaving a bare tip. Max(0) matters because sine at pi can round
            // to just below zero, and a fractional power of that is NaN. Odd samples get 72% of
            // the width, which cuts the teeth.
            var wd = len * 0.12f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Min(1, t * 1.1f))), 0.7f) * (i % 2 == 0 ? 1f : 0.72f);
            upper.Add(new SKPoint(p.X + nx * wd, p.Y + ny * wd));
            lower.Add(new SKPoint(p.X - nx * wd * 0.85f, p.Y - ny * wd * 0.85f));
        }
        using var leaf = new SKPath();
        leaf.MoveTo(upper[0]);
        foreach (var p in upper.Skip(1)) leaf.LineTo(p);
        // Going back along the lower side in reverse closes the outline as one loop. In forward
        // order the edge would cut across the leaf.
        for (var i = lower.Count - 1; i >= 0; i--) leaf.LineTo(lower[i]);
        leaf.Close();
        Ink.Shape(c, leaf, color, Ink.Thin);
        // Uses the same three points as the sampled curve, so the rib lies exactly along the
        // middle of the leaf.
        using var rib = new SKPath();
        rib.MoveTo(at);
        rib.QuadTo(ctrl, tip);
        Ink.Curve(c, rib, Ink.Thin, Darken(color, 0.3f));
    }

    /// <summary>
    /// The lip sits slightly below the centre, and the small yellow disc goes on last, over its
    /// upper part.
    /// </summary>
    private static void Orchid(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var petals = Ink.Blossom(x, y, s * 1.5f, 5);
        Ink.Shape(c, petals, color, Ink.Thin * 0.8f, 0.25f, 0.05f);
        using var lip = Ink.Oval(x, y + s * 0.25f, s * 0.22f, s * 0.28f);
        Ink.Flat(c, lip, Darken(color, 0.25f));
        using var mid = Ink.Circle(x, y, s * 0.12f);
        Ink.Flat(c, mid, Sun);
    }

    /// <summary>
    /// Rotates around (x, y) like LeafAt. The slits are dark strokes from near the edge toward the
    /// midrib, painted over a whole leaf and not cut out of it, so they do not show what lies
    /// behind.
    /// </summary>
    private static void Monstera(SKCanvas c, float x, float y, float s, float angle, SKColor color)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x, y + s * 0.9f);
        leaf.CubicTo(x - s * 1.1f, y + s * 0.5f, x - s * 0.9f, y - s * 0.9f, x, y - s * 0.7f);
        leaf.CubicTo(x + s * 0.9f, y - s * 0.9f, x + s * 1.1f, y + s * 0.5f, x, y + s * 0.9f);
        leaf.Close();
        Ink.Shape(c, leaf, color);
        // Slits.
        foreach (var side in new[] { -1, 1 })
            foreach (var k in new[] { -0.35f, 0.05f, 0.42f })
                Ink.Seg(c, x + side * s * 0.82f, y + k * s, x + side * s * 0.35f, y + k * s + s * 0.08f, s * 0.09f, Darken(color, 0.45f));
        Ink.Seg(c, x, y + s * 0.85f, x, y - s * 0.6f, Ink.Thin, Darken(color, 0.25f));
        c.Restore();
    }
}
