/*
 * Builds the list of kitchen item keys, each with an array of painters, and holds the drawing code
 * behind most of them. A painter gets a canvas and the item's box as width w and height h, with y
 * growing downwards, and draws back to front: later shapes cover the joints, tops and edges of
 * earlier ones, so the order of calls is part of the picture. Floor items work up from fb, just
 * above the box bottom, and worktop appliances from the line Base returns. Positions mix fractions
 * of w with fixed offsets, so changing a box size shifts some details and leaves others. Painters
 * keep no state between calls and dispose the paths they create.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// The Kitchen's appliances and furniture. Counter height is shared: the worktop's top surface is
/// the band from world y 0.12 (back) to −0.08 (front edge), so the sink, the machine and the
/// microwave stand on it and the range's hob lines up with it.
/// </summary>
internal static class KitchenArt
{
    /// <summary>
    /// A lazy iterator: nothing is built until a caller enumerates it, and each enumeration builds
    /// fresh arrays. The place of a painter in its array is the only thing that tells the variants
    /// apart here, so reordering an array changes which look an index gives.
    /// </summary>
    public static IEnumerable<(string, ItemPaint[])> All()
    {
        yield return ("kitchen/fridge", [FridgePlain, FridgeRetro, FridgeSteel, FridgePink]);
        yield return ("kitchen/cookingrange", [RangePlain, RangeRetro, RangeDouble, RangeCottage]);
        // One parameterised painter serves four looks; each call returns a closure that remembers
        // its number.
        yield return ("kitchen/cupboard", [Cupboard(0), Cupboard(1), Cupboard(2), Cupboard(3)]);
        yield return ("kitchen/sink", [SinkPlain, SinkBowl, SinkFarmhouse]);
        yield return ("kitchen/machine", [MachineDrip, MachineEspresso, MachineKettle, MachineToaster]);
        yield return ("kitchen/oven", [MicroPlain, MicroRetro, MicroPorthole, MicroHeart]);
        yield return ("kitchen/table", [Tables.KitchenPlain, Tables.KitchenGingham, Tables.KitchenMint, Tables.KitchenPedestal]);
        yield return ("kitchen/flower",
        [
            Plants.Paint(new PlantLook(PotShape.Flowerpot, Ink.Mute(Ink.Hex(0xD98A62), 0.3f), Plant.Leafy, Ink.Mute(Leaf, 0.3f))),
            Plants.Paint(new PlantLook(PotShape.Jug, Sky, Plant.Tulips, Coral, Motif.Dots, White)),
            Plants.Paint(new PlantLook(PotShape.Jar, Ink.Hex(0xCFEFF5), Plant.Daisies, White)),
            Plants.Paint(new PlantLook(PotShape.Bowl, Rose, Plant.Cactus, Ink.Hex(0x5BB56A), Motif.Hearts, White)),
        ]);
        // Shelf entries already have the same tuple shape, so they pass straight through after the
        // ones above.
        foreach (var shelf in KitchenShelves.All()) yield return shelf;
    }

    /// <summary>
    /// Centres the shadow at h - 0.09, a hair below the fb = h - 0.1 line where the floor items
    /// end. Painters call it first so that the furniture covers the shadow's upper half.
    /// </summary>
    private static void Stand(SKCanvas c, float w, float h) => Ink.FloorShadow(c, w / 2, h - 0.09f, w * 0.5f, 0.07f);

    // ---------------- fridge ----------------

    private static void FridgePlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var top = 0.3f;
        using var body = Ink.RRect(0.1f, top, w - 0.2f, fb - top, 0.16f);
        Ink.Shape(c, body, Ink.Hex(0xEDEAE4));
        // The freezer door takes the top 34% of the body. Its handle keeps 0.3 clear at both ends,
        // so it has a positive length only while fb - top is more than about 1.76 (0.34 × 1.76 ≈
        // 0.6).
        var split = top + (fb - top) * 0.34f;
        Ink.Seg(c, 0.1f, split, w - 0.1f, split);
        using (var kick = Ink.RRect(0.22f, fb - 0.24f, w - 0.44f, 0.14f, 0.05f)) Ink.Shape(c, kick, Ink.Hex(0xA8A29C), Ink.Thin);
        Ink.Handle(c, w - 0.38f, top + 0.3f, w - 0.38f, split - 0.3f, 0.07f, Ink.Hex(0xBDB7B0));
        Ink.Handle(c, w - 0.38f, split + 0.3f, w - 0.38f, split + 1.25f, 0.07f, Ink.Hex(0xBDB7B0));
        Ink.Gleam(c, 0.3f, top + 0.25f, 0.3f, fb - 0.5f, 0.06f, 90);
    }

    private static void FridgeRetro(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        // The legs go in before the body. They start at fb - 0.3 and the body ends at 0.12 + fb -
        // 0.38 = fb - 0.26, so the top 0.04 of each leg is hidden and no gap shows.
        foreach (var x in new[] { 0.38f, w - 0.38f })
        {
            using var leg = Ink.RRect(x - 0.09f, fb - 0.3f, 0.18f, 0.3f, 0.06f, 0.06f, 0.03f, 0.03f);
            Ink.Shape(c, leg, Steel, Ink.Thin);
        }
        var mint = Ink.Hex(0x86DCC2);
        using var body = Ink.RRect(0.05f, 0.12f, w - 0.1f, fb - 0.38f, 0.78f, 0.78f, 0.24f, 0.24f);
        Ink.Shape(c, body, mint, Ink.Line, 0.22f, 0.08f);
        // A fixed height, not a share of h: a taller box lengthens only the lower door. The chrome
        // band is centred on it and the lower lever and gleam are offset from it.
        var split = 1.45f;
        // Chrome band and grille.
        using (var band = Ink.Rect(0.05f, split - 0.06f, w - 0.1f, 0.12f)) Ink.Shape(c, band, Steel, Ink.Thin);
        using (var grille = Ink.RRect(0.35f, fb - 0.72f, w - 0.7f, 0.26f, 0.08f))
        {
            Ink.Shape(c, grille, Steel, Ink.Thin);
            // Slats start 0.15 inside the grille's left edge and stop before w - 0.45, at least
            // 0.1 short of its right edge at w - 0.35. Their number therefore follows the width.
            for (var x = 0.5f; x < w - 0.45f; x += 0.16f) Ink.Seg(c, x, fb - 0.66f, x, fb - 0.52f, Ink.Thin * 0.8f, Darken(Steel, 0.3f));
        }
        // Lever handles.
        foreach (var y in new[] { 0.95f, split + 0.75f })
        {
            Ink.Handle(c, w - 0.62f, y, w - 0.24f, y, 0.13f, Lighten(Steel, 0.2f));
            Ink.Knob(c, w - 0.62f, y, 0.1f, Steel);
        }
        // Badge with a star.
        using (var badge = Ink.Oval(w / 2, 0.62f, 0.3f, 0.14f)) Ink.Shape(c, badge, Lighten(Steel, 0.3f), Ink.Thin);
        using (var star = Ink.Star(w / 2, 0.62f, 0.1f)) Ink.Flat(c, star, Sun);
        using (var gloss = new SKPath())
        {
            gloss.MoveTo(0.28f, 1.1f);
            gloss.QuadTo(0.3f, 0.45f, 0.75f, 0.3f);
            Ink.Curve(c, gloss, 0.1f, White.WithAlpha(150));
        }
        Ink.Gleam(c, 0.3f, split + 0.3f, 0.3f, fb - 0.9f, 0.08f, 110);
    }

    private static void FridgeSteel(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var top = 0.2f;
        using var body = Ink.RRect(0.02f, top, w - 0.04f, fb - top, 0.1f);
        // The body is filled by hand because it needs a gradient. Both gradient points have y = 0,
        // so the colour changes only from left to right, and the four colours must stay matched by
        // four stops.
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                [Ink.Hex(0xDCE4EC), Ink.Hex(0xB4C2D0), Ink.Hex(0xD2DCE6), Ink.Hex(0xA9B8C8)], [0, 0.35f, 0.6f, 1], SKShaderTileMode.Clamp),
        }) c.DrawPath(body, fill);
        // The stripe area is the full box width, wider than the body, and is trimmed to the body's
        // outline. Edge comes after it so that the stripes don't cover the outline.
        Ink.Inside(c, body, () => Ink.HStripes(c, new SKRect(0, top, w, fb), 0.09f, 0.015f, White.WithAlpha(60)));
        Ink.Edge(c, body);
        // The seam between the two doors stops at fb - 0.3, exactly where the kick panel begins.
        Ink.Seg(c, w / 2, top, w / 2, fb - 0.3f);
        using (var kick = Ink.Rect(0.02f, fb - 0.3f, w - 0.04f, 0.3f)) Ink.Shape(c, kick, Ink.Hex(0x6E7C8C));
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f }) Ink.Handle(c, x, 0.75f, x, 2.55f, 0.08f, Ink.Hex(0xE8EEF4));
        // Water and ice dispenser with a drop.
        using (var disp = Ink.RRect(0.22f, 1.2f, 0.52f, 0.8f, 0.1f)) Ink.Shape(c, disp, Ink.Hex(0x4A5568), Ink.Thin);
        using (var drop = new SKPath())
        {
            drop.MoveTo(0.48f, 1.38f);
            // Each curve bulges half as far as its control point: from x 0.48 with the control at
            // 0.62 it reaches 0.55 midway. The second curve mirrors the first, giving a drop about
            // 0.14 wide with its tip at the top.
            drop.QuadTo(0.62f, 1.6f, 0.48f, 1.68f);
            drop.QuadTo(0.34f, 1.6f, 0.48f, 1.38f);
            drop.Close();
            Ink.Flat(c, drop, Sky);
        }
        Ink.Seg(c, 0.32f, 1.88f, 0.64f, 1.88f, 0.05f, Steel);
        // A drawing on the right door held by a magnet, and a star magnet.
        c.Save();
        // Tilts the paper and what is drawn on it as one piece, turning about a point near the
        // paper's middle (1.38, 1.51). Save and Restore must stay paired, or the magnets and
        // whatever is painted next would be tilted too.
        c.RotateDegrees(-6, 1.35f, 1.5f);
        // These x values are absolute. The paper runs from 1.08 to 1.68 before tilting, so it
        // stays on the right door only while the seam at w / 2 is left of 1.08 and the body's edge
        // is beyond 1.68.
        using (var paper = Ink.Rect(1.08f, 1.15f, 0.6f, 0.72f)) Ink.Shape(c, paper, White, Ink.Thin, 0.02f, 0.04f);
        using (var sun = Ink.Circle(1.25f, 1.35f, 0.09f)) Ink.Flat(c, sun, Sun);
        using (var house = Ink.Poly(1.3f, 1.8f, 1.3f, 1.6f, 1.45f, 1.46f, 1.6f, 1.6f, 1.6f, 1.8f)) Ink.Shape(c, house, Coral, Ink.Thin * 0.7f);
        Ink.Seg(c, 1.1f, 1.82f, 1.66f, 1.82f, 0.03f, Leaf);
        c.Restore();
        // Drawn after Restore, so the magnet stays upright, and after the paper, so it overlaps
        // the sheet's top edge at 1.15.
        Ink.Knob(c, 1.38f, 1.14f, 0.08f, Coral);
        using (var star = Ink.Star(1.38f, 0.62f, 0.17f)) Ink.Shape(c, star, Sun, Ink.Thin);
        using (var berry = Ink.Heart(1.38f, 2.38f, 0.2f)) Ink.Shape(c, berry, Coral, Ink.Thin);
        Ink.Dots(c, new SKRect(1.26f, 2.26f, 1.5f, 2.42f), 0.09f, 0.015f, Sun);
    }

    private static void FridgePink(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        // The feet reach up to fb - 0.21 while the body ends at 0.42 + fb - 0.6 = fb - 0.18, so
        // the body drawn next covers their tops.
        foreach (var x in new[] { 0.45f, w - 0.45f })
        {
            using var foot = Ink.Oval(x, fb - 0.1f, 0.13f, 0.11f);
            Ink.Shape(c, foot, Coral, Ink.Thin);
        }
        var pink = Ink.Hex(0xF9A3C7);
        using var body = Ink.RRect(0.14f, 0.42f, w - 0.28f, fb - 0.6f, 0.5f);
        Motifs.Fabric(c, body, pink, Motif.Dots, White.WithAlpha(200), 0.36f);
        // Measured from the floor up, unlike the other fridges' splits, which puts the small
        // compartment at the bottom: 1.15 - 0.18 leaves it 0.97 high. The upper door takes the
        // remaining height, and its handle, fixed at 1.0 to 2.0, needs this split below 2.0.
        var split = fb - 1.15f;
        Ink.Seg(c, 0.14f, split, w - 0.14f, split);
        Ink.Handle(c, w / 2 - 0.35f, split + 0.28f, w / 2 + 0.35f, split + 0.28f, 0.09f, Coral);
        Ink.Handle(c, w - 0.42f, 1.0f, w - 0.42f, 2.0f, 0.09f, Coral);
        using (var heart = Ink.Heart(w / 2 - 0.1f, 1.3f, 0.42f))
        {
            Ink.Shape(c, heart, White, Ink.Thin);
            using var inner = Ink.Heart(w / 2 - 0.1f, 1.3f, 0.26f);
            Ink.Flat(c, inner, Coral);
        }
        // A bow on top.
        var bx = w / 2;
        var by = 0.4f;
        // The sign mirrors one triangle about bx. For side = 1 the corners are (bx, 0.4), (bx +
        // 0.4, 0.12) and (bx + 0.45, 0.52). The knob that follows covers the point where both
        // loops meet.
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = Ink.Poly(bx, by, bx + side * 0.4f, by - 0.28f, bx + side * 0.45f, by + 0.12f);
            Ink.Shape(c, loop, Coral, Ink.Thin);
        }
        Ink.Knob(c, bx, by - 0.02f, 0.1f, Coral);
        Ink.Gleam(c, 0.38f, 0.9f, 0.38f, split - 0.35f, 0.08f, 120);
    }

    // ---------------- cooking range ----------------
    // The hob's top surface is the band 0.25..0.45 from the box top (the worktop band's height).

    private const float HobTop = 0.25f;
    /// <summary>
    /// The range fronts hang from this line: knobs, doors and handles are offsets from it, while
    /// the feet follow fb. Moving it shifts the controls and stretches or squeezes the body between
    /// the two.
    /// </summary>
    private const float HobFront = 0.45f;

    /// <summary>
    /// Draws the hob as a trapezoid whose back edge is 0.1 shorter at each side, which suggests
    /// depth. With w = 2 and the default inset the back runs from 0.14 to 1.86 and the front from
    /// 0.04 to 1.96. The inset is smaller than the x where the body starts, so the hob overhangs
    /// the front slightly.
    /// </summary>
    private static void HobSurface(SKCanvas c, float w, SKColor color, float inset = 0.04f)
    {
        using var top = Ink.Poly(inset + 0.1f, HobTop, w - inset - 0.1f, HobTop, w - inset, HobFront, inset, HobFront);
        Ink.Shape(c, top, color, Ink.Thin);
    }

    private static void Burner(SKCanvas c, float x, SKColor ring, SKColor? glow = null)
    {
        // The middle of the hob band, (0.25 + 0.45) / 2 = 0.35. The halo's half-height of 0.07
        // spans 0.28 to 0.42, so even the larger oval stays on the surface.
        var y = (HobTop + HobFront) / 2;
        // A null glow means an unlit ring. When there is one, the halo is drawn first so that the
        // ring lies on top.
        if (glow is { } g)
            using (var halo = Ink.Oval(x, y, 0.3f, 0.07f)) Ink.Edge(c, halo, 0.05f, g);
        using var p = Ink.Oval(x, y, 0.24f, 0.055f);
        Ink.Edge(c, p, 0.04f, ring);
    }

    private static void RangePlain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        // The splashback ends at 0.02 + 0.29 = 0.31, below the hob's back edge at 0.25, so the hob
        // surface drawn next hides its lower edge.
        using (var back = Ink.RRect(0.12f, 0.02f, w - 0.24f, HobTop + 0.04f, 0.06f)) Ink.Shape(c, back, Ink.Hex(0xDEDAD4), Ink.Thin);
        HobSurface(c, w, Ink.Hex(0x8C8782));
        Burner(c, w * 0.3f, Ink.Hex(0x4E4A47));
        Burner(c, w * 0.7f, Ink.Hex(0x4E4A47));
        using var body = Ink.RRect(0.08f, HobFront, w - 0.16f, fb - HobFront, 0.04f, 0.04f, 0.1f, 0.1f);
        Ink.Shape(c, body, Ink.Hex(0xEDEAE4));
        // Spreads four knobs evenly: i = 0 lands on 0.38 and i = 3 on w - 0.38. The divisor is the
        // knob count less one, so the two must change together.
        for (var i = 0; i < 4; i++) Ink.Knob(c, 0.38f + i * (w - 0.76f) / 3, HobFront + 0.22f, 0.08f, Ink.Hex(0x9A948E));
        // The door has a fixed height and ends at 0.45 + 0.48 + 1.12 = 2.05. The plinth line at fb
        // - 0.28 clears it only while fb is above 2.33.
        using var door = Ink.RRect(0.2f, HobFront + 0.48f, w - 0.4f, 1.12f, 0.08f);
        Ink.Shape(c, door, Ink.Hex(0xE4E0DA), Ink.Thin);
        Ink.Handle(c, 0.4f, HobFront + 0.62f, w - 0.4f, HobFront + 0.62f, 0.06f, Ink.Hex(0xBDB7B0));
        using (var glass = Ink.RRect(0.36f, HobFront + 0.8f, w - 0.72f, 0.62f, 0.06f)) Ink.Shape(c, glass, Ink.Hex(0x5E5A58), Ink.Thin);
        Ink.Seg(c, 0.15f, fb - 0.28f, w - 0.15f, fb - 0.28f, Ink.Thin);
    }

    private static void RangeRetro(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var coral = Ink.Hex(0xF0635E);
        using (var back = Ink.RRect(0.1f, -0.0f, w - 0.2f, HobTop + 0.12f, 0.22f, 0.22f, 0, 0)) Ink.Shape(c, back, Cream, Ink.Thin);
        using (var clock = Ink.Circle(w / 2, 0.14f, 0.1f)) Ink.Shape(c, clock, White, Ink.Thin);
        // The hands go from the clock's centre, 0.06 up and 0.05 to the right, so it shows three
        // o'clock.
        Ink.Seg(c, w / 2, 0.14f, w / 2, 0.08f, 0.02f);
        Ink.Seg(c, w / 2, 0.14f, w / 2 + 0.05f, 0.14f, 0.02f);
        // The legs overlap the body by 0.04: they begin at fb - 0.24 and the body, drawn later,
        // ends at fb - 0.2.
        foreach (var x in new[] { 0.32f, w - 0.32f })
        {
            using var leg = Ink.RRect(x - 0.08f, fb - 0.24f, 0.16f, 0.24f, 0.04f);
            Ink.Shape(c, leg, Steel, Ink.Thin);
        }
        HobSurface(c, w, Lighten(Steel, 0.2f));
        Burner(c, w * 0.28f, Ink.Outline);
        Burner(c, w * 0.72f, Ink.Outline);
        using var body = Ink.RRect(0.06f, HobFront, w - 0.12f, fb - HobFront - 0.2f, 0.05f, 0.05f, 0.24f, 0.24f);
        Ink.Shape(c, body, coral, Ink.Line, 0.2f, 0.08f);
        using (var strip = Ink.Rect(0.06f, HobFront + 0.08f, w - 0.12f, 0.32f)) Ink.Shape(c, strip, Lighten(Steel, 0.25f), Ink.Thin);
        for (var i = 0; i < 4; i++) Ink.Knob(c, 0.38f + i * (w - 0.76f) / 3, HobFront + 0.24f, 0.09f, Cream);
        // Porthole oven window with a pie inside.
        var cy = HobFront + 1.1f;
        using (var ring = Ink.Circle(w / 2, cy, 0.46f)) Ink.Shape(c, ring, Steel);
        using var glass = Ink.Circle(w / 2, cy, 0.34f);
        Ink.Shape(c, glass, Ink.Hex(0xFFB86B), Ink.Thin, 0.25f, 0.2f);
        // Keeps the pie and the glint within the glass. The glass path has to stay undisposed
        // while this runs.
        Ink.Inside(c, glass, () =>
        {
            using var pie = Ink.RRect(w / 2 - 0.24f, cy + 0.02f, 0.48f, 0.16f, 0.08f);
            Ink.Shape(c, pie, Honey, Ink.Thin);
            Ink.Gleam(c, w / 2 - 0.2f, cy - 0.18f, w / 2 - 0.05f, cy - 0.28f, 0.06f, 170);
        });
        Ink.Handle(c, 0.35f, HobFront + 0.55f, w - 0.35f, HobFront + 0.55f, 0.08f, Lighten(Steel, 0.2f));
        // A teal pot on the left ring.
        Props.Pot(c, w * 0.28f, HobFront - 0.08f, 0.58f, 0.42f, Teal);
        Props.Steam(c, w * 0.28f, 0.0f, 0.3f);
        Ink.Gleam(c, 0.22f, HobFront + 0.55f, 0.22f, fb - 0.6f, 0.07f, 100);
    }

    private static void RangeDouble(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var blue = Ink.Hex(0x7CC4EE);
        using (var back = Ink.Rect(0.1f, 0.12f, w - 0.2f, HobTop - 0.08f)) Ink.Shape(c, back, Darken(blue, 0.1f), Ink.Thin);
        // A smaller inset than the default, because this body starts at 0.04 rather than 0.06 or
        // 0.08; the hob still juts out 0.02 each side.
        HobSurface(c, w, Ink.Hex(0x2F3340), 0.02f);
        Burner(c, w * 0.3f, Ink.Hex(0xFF6B5A), Ink.Hex(0xFF6B5A).WithAlpha(90));
        Burner(c, w * 0.7f, Ink.Hex(0xFF6B5A), Ink.Hex(0xFF6B5A).WithAlpha(90));
        using var body = Ink.RRect(0.04f, HobFront, w - 0.08f, fb - HobFront, 0.03f, 0.03f, 0.08f, 0.08f);
        Ink.Shape(c, body, blue, Ink.Line, 0.2f, 0.08f);
        // A row of push buttons and a little display.
        using (var disp = Ink.RRect(w / 2 - 0.25f, HobFront + 0.1f, 0.5f, 0.2f, 0.05f)) Ink.Shape(c, disp, Ink.Hex(0x2F3340), Ink.Thin);
        // Three dashes, each 0.06 long and 0.15 apart, running from 0.15 left of centre to 0.21
        // right of it, within the display's 0.25 either way.
        for (var i = 0; i < 3; i++) Ink.Seg(c, w / 2 - 0.15f + i * 0.15f, HobFront + 0.2f, w / 2 - 0.09f + i * 0.15f, HobFront + 0.2f, 0.04f, Mint);
        foreach (var x in new[] { 0.3f, 0.5f, w - 0.5f, w - 0.3f }) Ink.Knob(c, x, HobFront + 0.2f, 0.065f, White);
        // Two ovens side by side.
        var dw = (w - 0.36f) / 2;
        for (var i = 0; i < 2; i++)
        {
            var x = 0.14f + i * (dw + 0.08f);
            // Ends at fb - 0.2, which leaves 0.02 of the body showing above the plinth that starts
            // at fb - 0.18.
            using var door = Ink.RRect(x, HobFront + 0.45f, dw, fb - HobFront - 0.65f, 0.08f);
            Ink.Shape(c, door, Lighten(blue, 0.15f), Ink.Thin);
            Ink.Handle(c, x + 0.12f, HobFront + 0.58f, x + dw - 0.12f, HobFront + 0.58f, 0.06f, White);
            using var glass = Ink.RRect(x + 0.1f, HobFront + 0.75f, dw - 0.2f, 0.7f, 0.08f);
            Ink.Shape(c, glass, Ink.Hex(0x3D4A66), Ink.Thin);
            Ink.Gleam(c, x + 0.2f, HobFront + 0.95f, x + 0.35f, HobFront + 0.82f, 0.05f, 120);
        }
        using (var plinth = Ink.Rect(0.04f, fb - 0.18f, w - 0.08f, 0.18f)) Ink.Shape(c, plinth, Darken(blue, 0.3f), Ink.Thin);
        // A shiny kettle on the right ring.
        var kx = w * 0.7f;
        // The kettle's base, y 0.35, is the burner's own centre line, and kx repeats the right
        // burner's 0.7 share of w.
        var kb = HobFront - 0.1f;
        using (var arc = new SKPath())
        {
            // Angles start at the right and run clockwise, so 180 swept by 180 is the upper half
            // of the oval, left to right. The same path is stroked twice, 0.1 dark and then 0.05
            // coloured, leaving a dark rim of 0.025 on both sides.
            arc.AddArc(new SKRect(kx - 0.2f, kb - 0.55f, kx + 0.2f, kb - 0.2f), 180, 180);
            Ink.Curve(c, arc, 0.1f, Ink.Outline);
            Ink.Curve(c, arc, 0.05f, Coral);
        }
        using (var spout = Ink.Poly(kx + 0.18f, kb - 0.12f, kx + 0.42f, kb - 0.36f, kx + 0.38f, kb - 0.4f, kx + 0.14f, kb - 0.26f)) Ink.Shape(c, spout, Lighten(Steel, 0.2f), Ink.Thin);
        using (var k = Ink.RRect(kx - 0.26f, kb - 0.36f, 0.52f, 0.36f, 0.16f, 0.16f, 0.06f, 0.06f)) Ink.Shape(c, k, Lighten(Steel, 0.2f), Ink.Thin);
        Ink.Gleam(c, kx - 0.14f, kb - 0.26f, kx - 0.14f, kb - 0.1f, 0.05f, 170);
        Props.Steam(c, kx + 0.42f, kb - 0.42f, 0.25f);
    }

    private static void RangeCottage(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        var sun = Ink.Hex(0xFFCB45);
        HobSurface(c, w, Lighten(Steel, 0.1f));
        // Two domed hob lids.
        foreach (var x in new[] { w * 0.29f, w * 0.71f })
        {
            using var dome = new SKPath();
            // Takes the upper half of an oval, so the flat base lies on the oval's middle line,
            // HobFront - 0.19 = 0.26, near the back of the hob. Close draws that base; without it
            // the outline would be open at the bottom.
            dome.AddArc(new SKRect(x - 0.33f, HobFront - 0.4f, x + 0.33f, HobFront + 0.02f), 180, 180);
            dome.Close();
            Ink.Shape(c, dome, Lighten(Steel, 0.3f), Ink.Thin);
            Ink.Handle(c, x - 0.12f, HobFront - 0.26f, x + 0.12f, HobFront - 0.26f, 0.05f, Cream);
            Ink.Gleam(c, x - 0.2f, HobFront - 0.15f, x - 0.1f, HobFront - 0.28f, 0.04f, 170);
        }
        // Starts 0.02 above HobFront to cover the front edge of the hob surface.
        using var body = Ink.RRect(0.05f, HobFront - 0.02f, w - 0.1f, fb - HobFront + 0.02f, 0.1f, 0.1f, 0.3f, 0.3f);
        Ink.Shape(c, body, sun, Ink.Line, 0.22f, 0.1f);
        // Four little doors with chrome hinges.
        var dw = (w - 0.5f) / 2;
        // Two rows start 0.58 below HobFront, which leaves room for the towel rail, and are 0.1
        // apart. Taking off 0.75 rather than 0.68 leaves 0.07 free beneath the lower doors.
        var dh = (fb - HobFront - 0.75f) / 2;
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 2; col++)
            {
                var x = 0.18f + col * (dw + 0.14f);
                var y = HobFront + 0.58f + row * (dh + 0.1f);
                using var door = Ink.RRect(x, y, dw, dh, 0.1f);
                Ink.Shape(c, door, Lighten(sun, 0.15f), Ink.Thin);
                // Hinges sit 0.12 from the door's top and bottom and straddle its left edge, from
                // x - 0.04 to x + 0.08; the knob is therefore on the right.
                foreach (var hy in new[] { y + 0.12f, y + dh - 0.12f })
                    using (var hinge = Ink.RRect(x - 0.04f, hy - 0.04f, 0.12f, 0.08f, 0.03f)) Ink.Shape(c, hinge, Steel, Ink.Thin * 0.8f);
                Ink.Knob(c, x + dw - 0.14f, y + dh / 2, 0.06f, Steel);
            }
        // Towel rail with a striped towel.
        var railY = HobFront + 0.22f;
        Ink.Handle(c, 0.15f, railY, w - 0.15f, railY, 0.06f, Lighten(Steel, 0.25f));
        // Begins 0.04 above the rail and is painted after it, so it looks folded over. It hangs to
        // railY + 0.71 = 1.38, past the door tops at 1.03, and so must also come after the doors.
        using var towel = Ink.RRect(w * 0.52f, railY - 0.04f, 0.5f, 0.75f, 0.02f, 0.02f, 0.1f, 0.1f);
        Ink.DropShadow(c, towel, 0.03f, 0.04f, 0.03f);
        Motifs.Fabric(c, towel, White, Motif.HStripes, Coral, 0.18f, Ink.Thin);
    }

    // ---------------- cupboard (the worktop run) ----------------
    // Worktop surface 0..0.2, front edge 0.2..0.38, cabinets below.

    private const float TopBack = 0f;
    /// <summary>
    /// Where the top surface ends and the front strip begins. Both shapes use this value, so they
    /// meet without a gap.
    /// </summary>
    private const float TopFront = 0.2f;
    /// <summary>
    /// The cabinets are laid out from here down; the strip's height is this less TopFront, 0.18.
    /// </summary>
    private const float EdgeBottom = 0.38f;

    /// <summary>
    /// Returns a painter for one look. Looks 0 to 3 are the ones All asks for; the look chooses
    /// colours, feet or kick panel, drawers, door decoration and worktop finish. The worktop is
    /// drawn last because it hides the top of the cabinets.
    /// </summary>
    private static ItemPaint Cupboard(int look) => (c, w, h) =>
    {
        Stand(c, w, h);
        var fb = h - 0.1f;
        // Only look 3 stands on feet. Any value above zero swaps the kick panel for feet and lifts
        // the cabinets by that amount.
        var raised = look == 3 ? 0.24f : 0f;
        // Fields are matched by position, so each arm must keep the order. door2 colours the
        // drawers in looks 0 and 2 and every second door in look 3; top and edge are the worktop's
        // surface and front strip.
        var (carcass, door, door2, knob, top, edge) = look switch
        {
            0 => (Ink.Hex(0xE3DBCF), Ink.Hex(0xEEE7DC), Ink.Hex(0xEEE7DC), Ink.Hex(0xA69C90), Ink.Hex(0xCFCBC6), Ink.Hex(0xBDB8B2)),
            1 => (Ink.Hex(0x7FD1B5), Ink.Hex(0x9BE0C8), Ink.Hex(0x9BE0C8), Honey, Ink.Hex(0xE5B17E), Ink.Hex(0xCF9560)),
            2 => (Ink.Hex(0xF4F0EA), Ink.Hex(0xF47A6E), White, Ink.Hex(0xF2B84E), Ink.Hex(0xFBFAF8), Ink.Hex(0xE9E6E2)),
            _ => (Ink.Hex(0xD9A066), Lilac, Sky, White, White, Ink.Hex(0x6DA7E0)),
        };

        // Cabinets.
        if (raised > 0)
        {
            // Places a foot every 1.4 from the left. That spacing need not end near the right
            // side, so one more foot is set at w - 0.45 whatever the width. Each reaches 0.02 up
            // behind the body, which is drawn next.
            for (var x = 0.35f; x < w; x += 1.4f)
            {
                using var foot = Ink.RRect(x - 0.1f, fb - raised - 0.02f, 0.2f, raised + 0.02f, 0.04f, 0.04f, 0.1f, 0.1f);
                Ink.Shape(c, foot, DarkWood, Ink.Thin);
            }
            using var lastFoot = Ink.RRect(w - 0.45f, fb - raised - 0.02f, 0.2f, raised + 0.02f, 0.04f, 0.04f, 0.1f, 0.1f);
            Ink.Shape(c, lastFoot, DarkWood, Ink.Thin);
        }
        // Begins 0.05 above EdgeBottom, so the front strip painted later covers the joint, and
        // ends at fb - raised, where feet or kick panel take over.
        using var body = Ink.RRect(0.04f, EdgeBottom - 0.05f, w - 0.08f, fb - raised - EdgeBottom + 0.05f, 0.04f, 0.04f, raised > 0 ? 0.14f : 0.04f, raised > 0 ? 0.14f : 0.04f);
        Ink.Shape(c, body, carcass);
        if (raised == 0)
            using (var kick = Ink.Rect(0.04f, fb - 0.2f, w - 0.08f, 0.2f)) Ink.Shape(c, kick, Darken(carcass, 0.28f), Ink.Thin);

        const int units = 6;
        // Six equal units between margins of 0.1: w = 6.2 would give units 1.0 wide. Doors and
        // drawers are then inset 0.05 on each side, which leaves 0.1 between neighbours.
        var uw = (w - 0.2f) / units;
        var y0 = EdgeBottom + 0.1f;
        // The lower limit for doors and drawers. With a kick panel 0.2 high, 0.3 leaves 0.1 of the
        // body visible above it; on feet, 0.12 is kept clear of the body's rounded bottom.
        var y1 = fb - raised - (raised > 0 ? 0.12f : 0.3f);
        for (var i = 0; i < units; i++)
        {
            var x = 0.1f + i * uw;
            // Counting from zero, look 0 has drawers in unit 4 only and look 2 in units 1, 3 and
            // 5. The other looks have doors throughout.
            var drawers = look switch { 0 => i == 4, 2 => i % 2 == 1, _ => false };
            if (drawers)
            {
                // Three drawers with two gaps of 0.06, hence the 0.12. The 0.06 comes back in
                // every y below and must match.
                var dh = (y1 - y0 - 0.12f) / 3;
                for (var k = 0; k < 3; k++)
                {
                    using var d = Ink.RRect(x + 0.05f, y0 + k * (dh + 0.06f), uw - 0.1f, dh, look == 2 ? 0.1f : 0.05f);
                    Ink.Shape(c, d, door2, Ink.Thin);
                    if (look == 2)
                    {
                        // Cup handles.
                        using var cup = new SKPath();
                        // A sweep of 180 from angle 0 passes through the bottom, so this is the
                        // lower half of the oval, a U shape. The wide dark stroke goes under the
                        // narrow coloured one to outline it.
                        cup.AddArc(new SKRect(x + uw / 2 - 0.16f, y0 + k * (dh + 0.06f) + dh * 0.3f, x + uw / 2 + 0.16f, y0 + k * (dh + 0.06f) + dh * 0.3f + 0.2f), 0, 180);
                        Ink.Curve(c, cup, 0.09f, Ink.Outline);
                        Ink.Curve(c, cup, 0.05f, knob);
                    }
                    else Ink.Handle(c, x + uw / 2 - 0.15f, y0 + k * (dh + 0.06f) + dh / 2, x + uw / 2 + 0.15f, y0 + k * (dh + 0.06f) + dh / 2, 0.04f, knob);
                }
                // A drawer unit has no door, so the door code below is skipped.
                continue;
            }
            var doorColor = look == 3 ? (i % 2 == 0 ? door : door2) : door;
            using var dp = Ink.RRect(x + 0.05f, y0, uw - 0.1f, y1 - y0, look == 3 ? 0.16f : 0.06f);
            Ink.Shape(c, dp, doorColor, Ink.Thin);
            // Even units hinge on the left and odd ones on the right, so the knobs of units 0 and
            // 1, for instance, meet 0.4 apart across their shared seam. Looks 1 and 0 use kx for
            // pairs; in look 2 only even units have doors, so its knobs are all on the right.
            var hingeLeft = i % 2 == 0;
            var kx = hingeLeft ? x + uw - 0.2f : x + 0.2f;
            switch (look)
            {
                case 1:
                    using (var panel = Ink.Arch(x + 0.2f, y0 + 0.14f, uw - 0.4f, y1 - y0 - 0.28f))
                    {
                        Ink.Flat(c, panel, Darken(door, 0.06f));
                        Ink.Edge(c, panel, Ink.Thin, Darken(door, 0.3f));
                    }
                    Ink.Knob(c, kx, (y0 + y1) / 2 + 0.1f, 0.07f, knob);
                    break;
                case 2:
                    using (var round = Ink.Circle(x + uw / 2, (y0 + y1) / 2 - 0.05f, uw * 0.26f))
                    {
                        Ink.Flat(c, round, Lighten(door, 0.25f));
                        Ink.Edge(c, round, Ink.Thin, Darken(door, 0.25f));
                    }
                    using (var heart = Ink.Heart(x + uw / 2, (y0 + y1) / 2 - 0.05f, uw * 0.14f)) Ink.Flat(c, heart, White);
                    Ink.Knob(c, kx, y1 - 0.25f, 0.07f, knob);
                    break;
                case 3:
                    {
                        // Set from the door's top, not its middle: y0 is 0.48, so the window's
                        // centre is at 0.9 whatever the cabinet height.
                        var cy = y0 + 0.42f;
                        using var glass = Ink.Circle(x + uw / 2, cy, uw * 0.28f);
                        Ink.Shape(c, glass, Ink.Hex(0xE6F6FB), Ink.Thin);
                        // The callback reads the loop variable i for the jar colour, and a for
                        // loop has one i for all its rounds. It must therefore run during this
                        // round and not be stored for later.
                        Ink.Inside(c, glass, () =>
                        {
                            Props.Jar(c, x + uw / 2 - 0.1f, cy + 0.22f, 0.16f, 0.3f, i % 2 == 0 ? Coral : Sun, Leaf);
                            Props.Jar(c, x + uw / 2 + 0.11f, cy + 0.22f, 0.15f, 0.24f, Leaf, Coral);
                        });
                        // Traces the same circle again after the jars, so the white rim frames
                        // them instead of lying under them.
                        using (var rim = Ink.Circle(x + uw / 2, cy, uw * 0.28f)) Ink.Edge(c, rim, 0.06f, White);
                        Ink.Knob(c, x + uw / 2, y1 - 0.2f, 0.07f, White);
                        break;
                    }
                default:
                    Ink.Knob(c, kx, y0 + 0.25f, 0.06f, knob);
                    break;
            }
        }

        // Worktop: top surface in light perspective, then the front edge.
        using (var surface = Ink.Poly(0.12f, TopBack, w - 0.12f, TopBack, w, TopFront, 0, TopFront))
        {
            Ink.Shape(c, surface, Lighten(top, 0.08f), Ink.Thin, 0.12f, 0.02f);
            // The front strip repeats this start at x 0 and spacing of 0.45, so the plank joints
            // run on from the surface over the edge. There the lines are darker: 0.2 against 0.12.
            if (look == 1) Ink.Inside(c, surface, () => Ink.Stripes(c, new SKRect(0, 0, w, TopFront), 0.45f, 0.02f, Darken(top, 0.12f)));
            if (look == 2) Ink.Inside(c, surface, () =>
            {
                using var vein = new SKPath();
                // Two separate strokes in one path, as the second MoveTo lifts the pen. The x
                // values are absolute, up to 5.9, so they don't stretch with the worktop.
                vein.MoveTo(0.6f, 0.04f);
                vein.CubicTo(1.4f, 0.16f, 2.2f, 0.02f, 3.3f, 0.15f);
                vein.MoveTo(3.8f, 0.03f);
                vein.CubicTo(4.5f, 0.12f, 5.2f, 0.05f, 5.9f, 0.16f);
                Ink.Curve(c, vein, 0.015f, Ink.Hex(0xC8C4CC));
            });
        }
        using var front = Ink.RRect(-0.0f, TopFront, w, EdgeBottom - TopFront, 0.02f, 0.02f, look == 2 ? 0.09f : 0.03f, look == 2 ? 0.09f : 0.03f);
        Ink.Shape(c, front, edge);
        if (look == 1) Ink.Inside(c, front, () => Ink.Stripes(c, new SKRect(0, TopFront, w, EdgeBottom), 0.45f, 0.02f, Darken(top, 0.2f)));
        // The pattern area is 0.27 high on a strip of 0.18, and the extra is cut off by the
        // strip's shape. The checks cover the inner part of the outline, so Edge draws it again
        // afterwards.
        if (look == 3) Ink.Inside(c, front, () =>
        {
            Motifs.Draw(c, new SKRect(0, TopFront, w, EdgeBottom + 0.09f), Motif.Checker, White, 0.09f);
            Ink.Edge(c, front);
        });
    };

    // ---------------- sink ----------------
    // The worktop band lies at 0.53..0.73 of this box, its front edge 0.73..0.91.

    private static void SinkPlain(SKCanvas c, float w, float h)
    {
        var steel = Ink.Hex(0xBCC3CA);
        // Drawn before the rim: the tap's foot runs from 0.52 to 0.60 and the rim starts at 0.55,
        // so the rim hides its lower part and the tap seems to stand behind the basin.
        Faucet(c, w / 2, 0.58f, 0.5f, steel, swan: false);
        using var rim = Ink.Poly(0.28f, 0.55f, w - 0.28f, 0.55f, w - 0.2f, 0.71f, 0.2f, 0.71f);
        Ink.Shape(c, rim, steel, Ink.Thin);
        using var basin = Ink.Poly(0.38f, 0.58f, w - 0.38f, 0.58f, w - 0.32f, 0.68f, 0.32f, 0.68f);
        Ink.Flat(c, basin, Darken(steel, 0.22f));
        Ink.Knob(c, w / 2 + 0.32f, 0.52f, 0.06f, steel);
    }

    private static void SinkBowl(SKCanvas c, float w, float h)
    {
        Faucet(c, w / 2 - 0.05f, 0.55f, 0.55f, Lighten(Steel, 0.15f), swan: true);
        // Water drop from the spout into the bowl.
        using (var drop = new SKPath())
        {
            // Lines up with the spout: the tap stands at w / 2 - 0.05 and its curve ends 0.26
            // further right, at w / 2 + 0.21 and y 0.16. The drop hangs below that, from 0.22 to
            // the bowl's rim at 0.36.
            var dx = w / 2 + 0.18f;
            drop.MoveTo(dx, 0.22f);
            drop.QuadTo(dx + 0.07f, 0.33f, dx, 0.36f);
            drop.QuadTo(dx - 0.07f, 0.33f, dx, 0.22f);
            Ink.Shape(c, drop, Sky, Ink.Thin * 0.7f);
        }
        Ink.FloorShadow(c, w / 2, 0.66f, 0.5f, 0.05f);
        using var bowl = new SKPath();
        // Half the bowl is a mirror of the other half. The rim is 1.1 wide at y 0.36 and the
        // bottom at 0.68 lies within the worktop band, so the bowl rests on the surface.
        bowl.MoveTo(w / 2 - 0.55f, 0.36f);
        bowl.LineTo(w / 2 + 0.55f, 0.36f);
        bowl.CubicTo(w / 2 + 0.55f, 0.6f, w / 2 + 0.3f, 0.68f, w / 2, 0.68f);
        bowl.CubicTo(w / 2 - 0.3f, 0.68f, w / 2 - 0.55f, 0.6f, w / 2 - 0.55f, 0.36f);
        bowl.Close();
        Ink.Shape(c, bowl, White, Ink.Line, 0.05f, 0.12f);
        // Uses the bowl's own rim height and half-width, turning its straight top edge into an
        // open mouth.
        using (var inside = Ink.Oval(w / 2, 0.36f, 0.55f, 0.07f)) Ink.Shape(c, inside, Ink.Hex(0xD6E8F2), Ink.Thin);
        Ink.Seg(c, w / 2 - 0.45f, 0.48f, w / 2 + 0.45f, 0.48f, 0.05f, Sky);
        // A pink soap pump.
        var sx = w - 0.22f;
        using (var bottle = Ink.RRect(sx - 0.11f, 0.34f, 0.22f, 0.32f, 0.07f)) Ink.Shape(c, bottle, Rose, Ink.Thin);
        Ink.Seg(c, sx, 0.34f, sx, 0.24f, 0.05f);
        Ink.Seg(c, sx, 0.24f, sx - 0.1f, 0.24f, 0.05f);
        using (var bub = Ink.Circle(sx - 0.05f, 0.48f, 0.04f)) Ink.Flat(c, bub, White);
    }

    private static void SinkFarmhouse(SKCanvas c, float w, float h)
    {
        var brass = Ink.Hex(0xE8B552);
        Faucet(c, w / 2, 0.56f, 0.52f, brass, swan: true);
        // One tap at each side of the spout. The offsets are equal and opposite, so only the cap
        // colours differ.
        foreach (var (dx, cap) in new[] { (-0.36f, Coral), (0.36f, Sky) })
        {
            Ink.Seg(c, w / 2 + dx, 0.55f, w / 2 + dx, 0.42f, 0.1f);
            Ink.Seg(c, w / 2 + dx, 0.55f, w / 2 + dx, 0.42f, 0.05f, brass);
            Ink.Handle(c, w / 2 + dx - 0.1f, 0.41f, w / 2 + dx + 0.1f, 0.41f, 0.04f, brass);
            Ink.Knob(c, w / 2 + dx, 0.41f, 0.05f, cap);
        }
        // Bubbles and a rubber duck in the basin.
        using (var bubbles = new SKPath())
        {
            foreach (var (bx, by, r) in new[] { (0.35f, 0.5f, 0.08f), (0.5f, 0.46f, 0.1f), (1.2f, 0.47f, 0.1f), (1.36f, 0.5f, 0.07f), (0.62f, 0.5f, 0.06f) })
                bubbles.AddCircle(bx * w / 1.7f, by, r);
            Ink.Shape(c, bubbles, White, Ink.Thin, 0.02f, 0.1f);
        }
        Duck(c, w / 2 + 0.5f, 0.52f, 0.16f);
        // Starts at 0.52, through the duck's centre and the lower part of the bubbles, and is
        // painted over them. That is what makes them float in the basin; drawn earlier, it would
        // leave them lying on the front.
        using var apron = Ink.RRect(0.14f, 0.52f, w - 0.28f, 0.46f, 0.06f, 0.06f, 0.16f, 0.16f);
        Ink.Shape(c, apron, Cream);
        using var panel = Ink.RRect(0.26f, 0.62f, w - 0.52f, 0.26f, 0.08f);
        Ink.Edge(c, panel, Ink.Thin, Darken(Cream, 0.15f));
        Ink.Gleam(c, 0.3f, 0.58f, w - 0.35f, 0.58f, 0.04f, 200);
    }

    /// <summary>
    /// Draws a duck facing right, centred on its body. All measures are multiples of s, half the
    /// body's length: s = 0.16 gives a body 0.32 long and 0.192 high with the beak tip 0.2 right of
    /// x.
    /// </summary>
    private static void Duck(SKCanvas c, float x, float y, float s)
    {
        using (var body = Ink.Oval(x, y, s, s * 0.6f)) Ink.Shape(c, body, Sun, Ink.Thin);
        using (var head = Ink.Circle(x + s * 0.45f, y - s * 0.7f, s * 0.45f)) Ink.Shape(c, head, Sun, Ink.Thin);
        using (var beak = Ink.Poly(x + s * 0.85f, y - s * 0.75f, x + s * 1.25f, y - s * 0.62f, x + s * 0.85f, y - s * 0.5f)) Ink.Shape(c, beak, Honey, Ink.Thin * 0.7f);
        using (var eye = Ink.Circle(x + s * 0.6f, y - s * 0.8f, s * 0.08f)) Ink.Flat(c, eye, Ink.Outline);
    }

    private static void Faucet(SKCanvas c, float x, float baseY, float height, SKColor metal, bool swan)
    {
        // height is measured upwards from baseY: 0.58 and 0.5 put the top at 0.08. A height
        // greater than baseY would leave the box.
        var top = baseY - height;
        using var p = new SKPath();
        p.MoveTo(x, baseY);
        if (swan)
        {
            p.LineTo(x, top + 0.18f);
            // The control points at top - 0.04 only pull the curve; its crest comes out at about
            // top + 0.01. It ends 0.26 to the right, pointing down.
            p.CubicTo(x, top - 0.04f, x + 0.26f, top - 0.04f, x + 0.26f, top + 0.16f);
        }
        else
        {
            p.LineTo(x, top + 0.12f);
            p.QuadTo(x, top, x + 0.12f, top);
            p.LineTo(x + 0.3f, top);
            p.LineTo(x + 0.3f, top + 0.1f);
        }
        // Strokes the same path twice, leaving (0.13 - 0.07) / 2 = 0.03 of dark outline on each
        // side. The foot then covers the pipe's cut lower end.
        Ink.Curve(c, p, 0.13f, Ink.Outline);
        Ink.Curve(c, p, 0.07f, metal);
        using var foot = Ink.RRect(x - 0.1f, baseY - 0.06f, 0.2f, 0.08f, 0.03f);
        Ink.Shape(c, foot, metal, Ink.Thin);
    }

    // ---------------- countertop machine ----------------
    // Stands on the worktop at 0.16 above its box bottom.

    private static float Base(float h) => h - 0.14f;

    private static void MachineDrip(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.45f, 0.05f);
        var grey = Ink.Hex(0x9C9893);
        using (var back = Ink.RRect(0.1f, 0.12f, w * 0.42f, b - 0.12f, 0.08f)) Ink.Shape(c, back, grey);
        using (var head = Ink.RRect(0.1f, 0.12f, w - 0.2f, 0.28f, 0.1f)) Ink.Shape(c, head, grey);
        using (var plate = Ink.RRect(0.1f, b - 0.12f, w - 0.2f, 0.12f, 0.04f)) Ink.Shape(c, plate, Darken(grey, 0.2f), Ink.Thin);
        // Glass jug.
        var jx = w * 0.62f;
        // Its height is b - 0.6, so from 0.48 it ends at b - 0.12, exactly on the plate.
        using var jug = Ink.RRect(jx - 0.22f, 0.48f, 0.44f, b - 0.6f, 0.06f, 0.06f, 0.14f, 0.14f);
        Ink.Flat(c, jug, Ink.Hex(0xEAF6FA).WithAlpha(210));
        // The coffee rectangle is wider than the jug, 0.6 against 0.44, and is trimmed to its
        // shape, so the liquid follows the rounded bottom. The outline waits until after it, or
        // the coffee would cover its inner half.
        Ink.Inside(c, jug, () => { using var coffee = Ink.Rect(jx - 0.3f, 0.7f, 0.6f, 0.5f); Ink.Flat(c, coffee, DarkWood); });
        Ink.Edge(c, jug, Ink.Thin);
        using (var handle = Ink.Oval(jx + 0.25f, 0.72f, 0.07f, 0.13f)) Ink.Edge(c, handle, 0.05f);
        Ink.Knob(c, 0.25f, 0.55f, 0.05f, Ink.Hex(0x6E6A66));
    }

    private static void MachineEspresso(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        var red = Ink.Hex(0xE8504E);
        using var body = Ink.RRect(0.06f, 0.2f, w - 0.12f, b - 0.2f, 0.3f, 0.3f, 0.08f, 0.08f);
        Ink.Shape(c, body, red, Ink.Line, 0.22f, 0.08f);
        // Opening for the cup.
        using (var bay = Ink.RRect(0.2f, 0.62f, w - 0.4f, b - 0.72f, 0.08f)) Ink.Shape(c, bay, Ink.Hex(0x5A3A3A), Ink.Thin);
        using (var tray = Ink.RRect(0.16f, b - 0.14f, w - 0.32f, 0.1f, 0.04f)) Ink.Shape(c, tray, Steel, Ink.Thin);
        // Group head, handle, gauge.
        using (var group = Ink.RRect(w / 2 - 0.14f, 0.56f, 0.28f, 0.12f, 0.04f)) Ink.Shape(c, group, Steel, Ink.Thin);
        Ink.Handle(c, w / 2 + 0.12f, 0.62f, w - 0.02f, 0.68f, 0.06f, Ink.Outline);
        using (var gauge = Ink.Circle(w / 2, 0.38f, 0.12f)) Ink.Shape(c, gauge, White, Ink.Thin);
        Ink.Seg(c, w / 2, 0.38f, w / 2 + 0.06f, 0.32f, 0.025f, Coral);
        // A little cup with steam.
        var cx = w / 2;
        using (var cup = Ink.RRect(cx - 0.12f, b - 0.3f, 0.24f, 0.18f, 0.02f, 0.02f, 0.08f, 0.08f)) Ink.Shape(c, cup, White, Ink.Thin);
        Props.Steam(c, cx, b - 0.32f, 0.14f);
        Ink.Gleam(c, 0.2f, 0.35f, 0.32f, 0.25f, 0.05f, 160);
    }

    private static void MachineKettle(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.45f, 0.05f);
        var mint = Ink.Hex(0x7ED6BC);
        using (var stand = Ink.RRect(0.12f, b - 0.12f, w - 0.24f, 0.12f, 0.05f)) Ink.Shape(c, stand, Ink.Hex(0x5E6A78), Ink.Thin);
        var cx = w / 2;
        // Puts the belly's bottom at cy + 0.3 = b - 0.12, the top of the stand. Spout, handle, lid
        // knob and steam are offsets from this point.
        var cy = b - 0.42f;
        // Drawn before the belly, which then hides where the spout joins.
        using (var spout = Ink.Poly(cx - 0.26f, cy - 0.02f, cx - 0.46f, cy - 0.3f, cx - 0.38f, cy - 0.34f, cx - 0.2f, cy - 0.18f)) Ink.Shape(c, spout, mint, Ink.Thin);
        using (var arc = new SKPath())
        {
            // Runs from 200 to 340 degrees, centred on 270, the top, so the handle is symmetrical
            // and open below.
            arc.AddArc(new SKRect(cx - 0.25f, cy - 0.62f, cx + 0.25f, cy - 0.12f), 200, 140);
            Ink.Curve(c, arc, 0.12f, Ink.Outline);
            Ink.Curve(c, arc, 0.06f, Honey);
        }
        using var belly = Ink.RRect(cx - 0.34f, cy - 0.3f, 0.68f, 0.6f, 0.3f, 0.3f, 0.12f, 0.12f);
        Ink.Shape(c, belly, mint, Ink.Line, 0.22f, 0.08f);
        using (var heart = Ink.Heart(cx, cy + 0.02f, 0.13f)) Ink.Flat(c, heart, White);
        Ink.Knob(c, cx, cy - 0.31f, 0.06f, Honey);
        Ink.Gleam(c, cx - 0.2f, cy - 0.1f, cx - 0.14f, cy - 0.2f, 0.05f, 170);
        Props.Steam(c, cx - 0.45f, cy - 0.38f, 0.3f);
    }

    private static void MachineToaster(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        // Toast popping up.
        foreach (var (x, lift) in new[] { (w * 0.34f, 0.18f), (w * 0.64f, 0.08f) })
        {
            using var toast = Ink.RRect(x - 0.15f, 0.28f - lift, 0.3f, 0.42f, 0.12f, 0.12f, 0.02f, 0.02f);
            Ink.Shape(c, toast, Ink.Hex(0xF4C27A), Ink.Thin);
            using var crust = Ink.RRect(x - 0.11f, 0.32f - lift, 0.22f, 0.3f, 0.09f);
            Ink.Flat(c, crust, Ink.Hex(0xFFE3AE));
        }
        var yellow = Ink.Hex(0xFFD046);
        using var body = Ink.RRect(0.08f, 0.5f, w - 0.16f, b - 0.5f, 0.22f, 0.22f, 0.08f, 0.08f);
        Ink.Shape(c, body, yellow, Ink.Line, 0.2f, 0.08f);
        Ink.Seg(c, 0.1f, 0.78f, w - 0.1f, 0.78f, 0.06f, White.WithAlpha(170));
        using (var lever = Ink.RRect(w - 0.16f, 0.62f, 0.12f, 0.08f, 0.03f)) Ink.Shape(c, lever, Ink.Outline, 0);
        // A smiling face.
        using (var eye1 = Ink.Circle(w * 0.38f, 0.86f, 0.035f)) Ink.Flat(c, eye1, Ink.Outline);
        using (var eye2 = Ink.Circle(w * 0.62f, 0.86f, 0.035f)) Ink.Flat(c, eye2, Ink.Outline);
        using (var smile = new SKPath())
        {
            // Sweeping from 20 to 160 degrees passes through 90, the bottom, so the mouth curves
            // upwards at its ends.
            smile.AddArc(new SKRect(w * 0.42f, 0.84f, w * 0.58f, 0.96f), 20, 140);
            Ink.Curve(c, smile, 0.025f, Ink.Outline);
        }
        foreach (var x in new[] { 0.18f, w - 0.18f }) using (var foot = Ink.RRect(x - 0.06f, b - 0.04f, 0.12f, 0.05f, 0.02f)) Ink.Flat(c, foot, Ink.Outline);
    }

    // ---------------- microwave ----------------

    private static void MicroPlain(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.48f, 0.05f);
        using var body = Ink.RRect(0.05f, 0.08f, w - 0.1f, b - 0.08f, 0.08f);
        Ink.Shape(c, body, Ink.Hex(0xEDEAE4));
        // Reaches 0.16 + 0.6w, while the door seam is at 0.72w, so it stays left of the seam only
        // when w is above about 1.33.
        using (var window = Ink.RRect(0.16f, 0.18f, w * 0.6f, b - 0.3f, 0.05f)) Ink.Shape(c, window, Ink.Hex(0x6A6663), Ink.Thin);
        Ink.Seg(c, w * 0.72f, 0.08f, w * 0.72f, b);
        // Left edge of the control panel, 0.08 past the seam. At w = 1.5 it is 1.16, the display
        // is 0.2 wide and the two button columns end at 1.42, inside the body's edge at 1.45.
        var px = w * 0.72f + 0.08f;
        using (var display = Ink.RRect(px, 0.2f, w - px - 0.14f, 0.12f, 0.03f)) Ink.Shape(c, display, Ink.Hex(0x8C8782), Ink.Thin);
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 2; k++)
                using (var btn = Ink.RRect(px + k * 0.15f, 0.42f + r * 0.12f, 0.11f, 0.07f, 0.02f)) Ink.Shape(c, btn, Ink.Hex(0xCFC9C2), Ink.Thin * 0.6f);
    }

    private static void MicroRetro(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        foreach (var x in new[] { 0.3f, w - 0.3f }) using (var foot = Ink.RRect(x - 0.08f, b - 0.1f, 0.16f, 0.1f, 0.03f)) Ink.Shape(c, foot, Steel, Ink.Thin);
        var mint = Ink.Hex(0x8FDCC6);
        // Ends at 0.06 + b - 0.16 = b - 0.1, where the feet begin.
        using var body = Ink.RRect(0.06f, 0.06f, w - 0.12f, b - 0.16f, 0.3f);
        Ink.Shape(c, body, mint, Ink.Line, 0.22f, 0.08f);
        using (var window = Ink.RRect(0.2f, 0.18f, w * 0.55f, b - 0.42f, 0.16f))
        {
            Ink.Shape(c, window, Ink.Hex(0x4F6F72), Ink.Thin);
            Ink.Gleam(c, 0.3f, b - 0.4f, 0.55f, 0.25f, 0.05f, 110);
        }
        // Repeats the window's rectangle and radius, and comes last so that the frame covers the
        // ends of the gleam. Both must be changed together.
        using (var rim = Ink.RRect(0.2f, 0.18f, w * 0.55f, b - 0.42f, 0.16f)) Ink.Edge(c, rim, 0.05f, Lighten(Steel, 0.3f));
        var kx = w * 0.82f;
        foreach (var y in new[] { 0.3f, 0.58f })
        {
            using var dial = Ink.Circle(kx, y, 0.11f);
            Ink.Shape(c, dial, Cream, Ink.Thin);
            // The pointer ends about 0.086 from the centre, inside the dial's radius of 0.11.
            Ink.Seg(c, kx, y, kx + 0.05f, y - 0.07f, 0.03f);
        }
    }

    private static void MicroPorthole(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.48f, 0.05f);
        var red = Ink.Hex(0xE8504E);
        using var body = Ink.RRect(0.04f, 0.12f, w - 0.08f, b - 0.12f, 0.14f, 0.14f, 0.06f, 0.06f);
        Ink.Shape(c, body, red, Ink.Line, 0.2f, 0.08f);
        // Halfway between the body's top and its base: b = 0.86 gives 0.49, and the ring then
        // spans 0.18 to 0.80.
        var cy = (0.12f + b) / 2;
        using (var ring = Ink.Circle(w * 0.36f, cy, 0.31f)) Ink.Shape(c, ring, Lighten(Steel, 0.2f));
        using (var glass = Ink.Circle(w * 0.36f, cy, 0.22f))
        {
            Ink.Shape(c, glass, Ink.Hex(0xFFE4A0), Ink.Thin, 0.3f, 0.2f);
            Props.Mug(c, w * 0.34f, cy + 0.12f, 0.16f, Sky);
        }
        using (var disp = Ink.RRect(w * 0.68f, 0.24f, w * 0.25f, 0.16f, 0.04f)) Ink.Shape(c, disp, Ink.Hex(0x2F3340), Ink.Thin);
        // Four dashes of 0.04 at steps of 0.08 end at 0.7w + 0.32. The display ends at 0.93w, so
        // they fit while w is above about 1.4.
        for (var i = 0; i < 4; i++) Ink.Seg(c, w * 0.7f + 0.04f + i * 0.08f, 0.32f, w * 0.7f + 0.08f + i * 0.08f, 0.32f, 0.04f, Mint);
        // 0.805w is the middle of the display, 0.68w + 0.125w, so heart and star are centred
        // beneath it.
        using (var heart = Ink.Heart(w * 0.805f, 0.58f, 0.12f)) Ink.Shape(c, heart, White, Ink.Thin);
        using (var star = Ink.Star(w * 0.805f, 0.78f, 0.09f)) Ink.Shape(c, star, Sun, Ink.Thin * 0.8f);
    }

    private static void MicroHeart(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Ink.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        var lilac = Ink.Hex(0xC4A8F2);
        using (var whole = Ink.RRect(0.12f, 0.1f, w - 0.24f, b - 0.1f, 0.36f, 0.36f, 0.08f, 0.08f)) Ink.Shape(c, whole, lilac, Ink.Line, 0.22f, 0.08f);
        // Heart window glowing warm, with a cupcake turning inside.
        var cx = w * 0.42f;
        // Sits 0.04 lower than the middle of the body: b = 0.86 gives 0.52.
        var cy = (0.1f + b) / 2 + 0.04f;
        using var win = Ink.Heart(cx, cy, 0.52f);
        Ink.Shape(c, win, Ink.Hex(0xFFE08A), Ink.Line, 0.3f, 0.1f);
        // The cake is built from the bottom up: the cream covers the cup's top edge and the cherry
        // overlaps the cream. Its offsets are taken from the window's centre, so it follows when
        // the window moves.
        Ink.Inside(c, win, () =>
        {
            using var cup = Ink.Poly(cx - 0.12f, cy + 0.02f, cx + 0.12f, cy + 0.02f, cx + 0.09f, cy + 0.2f, cx - 0.09f, cy + 0.2f);
            Ink.Shape(c, cup, Coral, Ink.Thin);
            using var cream = Ink.Oval(cx, cy - 0.02f, 0.14f, 0.09f);
            Ink.Shape(c, cream, White, Ink.Thin);
            using var cherry = Ink.Circle(cx, cy - 0.12f, 0.04f);
            Ink.Flat(c, cherry, Coral);
        });
        var kx = w * 0.8f;
        Ink.Knob(c, kx, 0.42f, 0.08f, Rose);
        Ink.Knob(c, kx, 0.64f, 0.08f, Sun);
        Ink.Gleam(c, 0.3f, 0.35f, 0.42f, 0.22f, 0.05f, 150);
    }
}
