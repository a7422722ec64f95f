/*
 * Paints the kitchen's wall and floor-standing shelves with Skia, as five item slots that each
 * offer four interchangeable looks. All pairs a slot key with its painters, and each painter draws
 * one complete look on the canvas it is given, inside a box w wide and h high with y growing
 * downwards. Painters build the furniture from Plank, Bracket, Cabinet and direct Ink shapes, and
 * fill it with Props. Nothing is kept between calls, so the order of statements inside a painter
 * is what matters: later shapes cover earlier ones, and many overlaps rely on that to hide joints
 * and the feet of props.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>The Kitchen's wall shelves, wall cabinets and the tall shelf on the right.</summary>
internal static class KitchenShelves
{
    /// <summary>
    /// A lazy iterator: it hands out keys and delegates and paints nothing itself. The tuples carry
    /// no names for the looks, so a look can be told apart only by its place in the array, and
    /// reordering an array changes what each place means.
    /// </summary>
    public static IEnumerable<(string, ItemPaint[])> All()
    {
        yield return ("kitchen/shelfTopLeft", [TopLeftPlain, TopLeftOpen, TopLeftGlass, TopLeftPink]);
        yield return ("kitchen/shelfLeft2", [Left2Plain, Left2Plates, Left2Spices, Left2Pans]);
        yield return ("kitchen/shelfLeft1", [Left1Plain, Left1Utensils, Left1Cookies, Left1Cubbies]);
        yield return ("kitchen/shelfTopRight", [TopRightPlain, TopRightValance, TopRightMugs, TopRightCloud]);
        yield return ("kitchen/shelfRight", [RightPlain, RightDresser, RightPantry, RightCart]);
    }

    /// <summary>A shelf board with its shadow on the wall.</summary>
    public static void Plank(SKCanvas c, float x0, float x1, float y, float thick, SKColor color, float corner = 0.04f)
    {
        // y is the top edge of the board, not its middle, and callers usually give the same y to
        // the props standing on it. The width is x1 - x0, so x1 must lie to the right of x0.
        using var p = Ink.RRect(x0, y, x1 - x0, thick, corner);
        // The shadow goes down first so that the board covers the part of it that falls behind.
        Ink.DropShadow(c, p, 0.03f, 0.07f, 0.04f);
        Ink.Shape(c, p, color);
    }

    /// <summary>
    /// Draws one support hanging down from y. The straight form is centred on x and 0.12 wide, with
    /// a slanted foot: at depth 0.2 its right side drops 0.2 and its left side only 0.07. Callers
    /// paint it before the board so that the board hides its top.
    /// </summary>
    private static void Bracket(SKCanvas c, float x, float y, float depth, SKColor color, bool curly = false)
    {
        if (curly)
        {
            using var p = new SKPath();
            p.MoveTo(x, y);
            p.CubicTo(x + depth * 0.1f, y + depth * 0.6f, x + depth * 0.6f, y + depth * 0.2f, x + depth * 0.35f, y + depth * 0.55f);
            // The same path is stroked twice, wide in the outline colour and then narrower in the
            // fill colour. What remains visible of the first stroke is a rim of (0.09 - 0.045) /
            // 2, about 0.02, on either side.
            Ink.Curve(c, p, 0.09f, Ink.Outline);
            Ink.Curve(c, p, 0.045f, color);
            return;
        }
        using var t = Ink.Poly(x - 0.06f, y, x + 0.06f, y, x + 0.06f, y + depth, x - 0.06f, y + depth * 0.35f);
        Ink.Shape(c, t, color, Ink.Thin);
    }

    /// <summary>
    /// Lays down only the shadow and the closed body. Doors, knobs and trim are left to the caller,
    /// which must draw them afterwards or the body would cover them.
    /// </summary>
    private static void Cabinet(SKCanvas c, float x, float y, float w, float h, SKColor color, float corner)
    {
        using var p = Ink.RRect(x, y, w, h, corner);
        Ink.DropShadow(c, p);
        Ink.Shape(c, p, color);
    }

    // ---------------- top left (above the fridge) ----------------

    private static void TopLeftPlain(SKCanvas c, float w, float h)
    {
        var color = Ink.Hex(0xE9E1D4);
        Cabinet(c, 0.05f, 0.08f, w - 0.1f, h - 0.2f, color, 0.08f);
        // Two doors mirrored about the middle with a gap of 0.04. For w = 2 each is 0.86 wide, so
        // they span 0.12 to 0.98 and 1.02 to 1.88.
        foreach (var x in new[] { 0.12f, w / 2 + 0.02f })
        {
            using var d = Ink.RRect(x, 0.16f, w / 2 - 0.14f, h - 0.36f, 0.05f);
            Ink.Shape(c, d, Lighten(color, 0.1f), Ink.Thin);
        }
        Ink.Knob(c, w / 2 - 0.12f, h - 0.42f, 0.05f, Ink.Hex(0xA69C90));
        Ink.Knob(c, w / 2 + 0.12f, h - 0.42f, 0.05f, Ink.Hex(0xA69C90));
    }

    private static void TopLeftOpen(SKCanvas c, float w, float h)
    {
        var wood = Wood;
        using var frame = Ink.RRect(0.05f, 0.05f, w - 0.1f, h - 0.15f, 0.08f);
        Ink.DropShadow(c, frame);
        Ink.Shape(c, frame, wood);
        using var inside = Ink.Rect(0.17f, 0.15f, w - 0.34f, h - 0.37f);
        Ink.Shape(c, inside, Darken(wood, 0.25f), Ink.Thin);
        // Middle of the opening, which runs from 0.15 to h - 0.22. For h = 1.37 that is 0.15 to
        // 1.15, so mid is 0.65 and the 0.08 board centred on it spans 0.61 to 0.69. The jars use
        // the board's top, mid - 0.04, and the mugs use the opening's floor, h - 0.22.
        var mid = 0.15f + (h - 0.37f) / 2;
        // The board runs 0.05 past the opening on both sides, so its ends rest on the frame
        // instead of stopping short of it.
        Plank(c, 0.12f, w - 0.12f, mid - 0.04f, 0.08f, wood, 0.02f);
        Props.Jar(c, 0.38f, mid - 0.04f, 0.26f, 0.34f, Coral, Sun);
        Props.Jar(c, 0.7f, mid - 0.04f, 0.24f, 0.3f, Sun, Coral);
        Props.Jar(c, 1.02f, mid - 0.04f, 0.26f, 0.36f, Leaf, Rose);
        Props.Jar(c, 1.36f, mid - 0.04f, 0.22f, 0.28f, Lilac, Teal);
        Props.Mug(c, 0.42f, h - 0.22f, 0.24f, Sky, heart: true);
        Props.Mug(c, 0.85f, h - 0.22f, 0.24f, Rose);
        Props.Mug(c, 1.3f, h - 0.22f, 0.24f, Mint, heart: true);
    }

    private static void TopLeftGlass(SKCanvas c, float w, float h)
    {
        var mint = Ink.Hex(0x8FDCC4);
        Cabinet(c, 0.05f, 0.2f, w - 0.1f, h - 0.3f, mint, 0.06f);
        // The crown reaches from 0.06 down to 0.32 and so overlaps the cabinet, whose top is at
        // 0.2. It has to come after the body to hide that edge.
        using (var crown = Ink.Scallops(0.0f, 0.06f, w, 0.26f, 6)) Ink.Shape(c, crown, Lighten(mint, 0.2f), Ink.Thin);
        foreach (var x in new[] { 0.14f, w / 2 + 0.03f })
        {
            var dw = w / 2 - 0.17f;
            using var glass = Ink.RRect(x, 0.34f, dw, h - 0.56f, 0.06f);
            Ink.Shape(c, glass, Ink.Hex(0xE8F7F4), Ink.Thin);
            // Crockery and gleam are confined to the pane, so a plate or streak that is too large
            // is cut at the glass and does not spill over the door.
            Ink.Inside(c, glass, () =>
            {
                Props.Plate(c, x + dw * 0.32f, h - 0.26f, 0.16f, Sky, White);
                Props.Mug(c, x + dw * 0.7f, h - 0.26f, 0.18f, Coral);
                Ink.Gleam(c, x + 0.08f, 0.5f, x + dw * 0.5f, 0.38f, 0.04f, 170);
            });
            // Repeats the measurements of the glass so that the frame can be stroked over the
            // contents. Change both together, or the frame will no longer follow the pane. The
            // wide light stroke comes first and the thin outline runs along its middle.
            using var frame = Ink.RRect(x, 0.34f, dw, h - 0.56f, 0.06f);
            Ink.Edge(c, frame, 0.06f, Lighten(mint, 0.25f));
            Ink.Edge(c, frame, Ink.Thin);
        }
        Ink.Knob(c, w / 2 - 0.1f, (h + 0.2f) / 2, 0.06f, Honey);
        Ink.Knob(c, w / 2 + 0.1f, (h + 0.2f) / 2, 0.06f, Honey);
    }

    private static void TopLeftPink(SKCanvas c, float w, float h)
    {
        var pink = Ink.Hex(0xF7A6C8);
        // Painted before the cabinet: its anchor at 0.3 lies 0.02 below the cabinet's top edge at
        // 0.28, so the body covers the foot and the plant seems to stand behind the edge.
        Props.Sprout(c, w - 0.42f, 0.3f, 0.34f, Sun);
        Cabinet(c, 0.08f, 0.28f, w - 0.16f, h - 0.38f, pink, 0.2f);
        // (h + 0.18) / 2 is the vertical middle of the cabinet, which spans 0.28 to h - 0.1. For h
        // = 1.5 that is 0.28 to 1.4, with the middle at 0.84. The heart and the knob are placed
        // from the same expression.
        using var win = Ink.Circle(w * 0.34f, (h + 0.18f) / 2, 0.3f);
        Ink.Shape(c, win, White, Ink.Thin);
        using var heart = Ink.Heart(w * 0.34f, (h + 0.18f) / 2 + 0.02f, 0.2f);
        Ink.Flat(c, heart, Coral);
        Ink.Seg(c, w * 0.6f, 0.3f, w * 0.6f, h - 0.12f, Ink.Thin);
        Ink.Knob(c, w * 0.68f, (h + 0.18f) / 2, 0.07f, White);
        // Same measurements as the Cabinet call above. The dots are laid over a rectangle that
        // reaches past the cabinet to w and h, so this outline is needed to cut them off, and it
        // is stroked again at the end because the dots may have run over it.
        using var edge = Ink.RRect(0.08f, 0.28f, w - 0.16f, h - 0.38f, 0.2f);
        Ink.Inside(c, edge, () => Ink.Dots(c, new SKRect(w * 0.6f, 0.38f, w, h), 0.22f, 0.04f, White.WithAlpha(160)));
        Ink.Edge(c, edge);
    }

    // ---------------- left, upper ----------------

    private static void Left2Plain(SKCanvas c, float w, float h)
    {
        var wood = Ink.Mute(Wood, 0.4f);
        // Top of the board. The brackets start at y + 0.08, which is 0.02 inside the 0.1 thick
        // board, and end at y + 0.28, or h - 0.04. The board is painted last to cover both the
        // bracket tops and the feet of the props.
        var y = h - 0.32f;
        Bracket(c, 0.35f, y + 0.08f, 0.2f, Ink.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.35f, y + 0.08f, 0.2f, Ink.Mute(DarkWood, 0.3f));
        Props.Jar(c, 0.6f, y, 0.3f, 0.45f, Ink.Mute(Honey, 0.4f), Ink.Mute(Coral, 0.4f));
        Props.Jar(c, 1.05f, y, 0.28f, 0.38f, Ink.Mute(Leaf, 0.4f), Ink.Mute(Sky, 0.4f));
        Props.Can(c, 1.45f, y, 0.24f, 0.32f, Ink.Mute(Coral, 0.4f), White);
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, wood);
    }

    private static void Left2Plates(SKCanvas c, float w, float h)
    {
        var blue = Ink.Hex(0x6FA8DC);
        using var back = Ink.RRect(0.1f, 0.08f, w - 0.2f, h - 0.2f, 0.1f);
        Ink.DropShadow(c, back);
        Ink.Shape(c, back, Lighten(blue, 0.45f));
        SKColor[] rims = [blue, Coral, Leaf];
        // Spreads three plates evenly from 0.45 to w - 0.45; for w = 2.1 they sit at 0.45, 1.05
        // and 1.65. The rail and tray are painted afterwards so that they cross in front and seem
        // to hold the plates.
        for (var i = 0; i < 3; i++) Props.Plate(c, 0.45f + i * (w - 0.9f) / 2, h - 0.22f, 0.24f, rims[i], White);
        using var rail = Ink.RRect(0.06f, 0.32f, w - 0.12f, 0.08f, 0.04f);
        Ink.Shape(c, rail, blue, Ink.Thin);
        using var tray = Ink.RRect(0.06f, h - 0.26f, w - 0.12f, 0.14f, 0.05f);
        Ink.Shape(c, tray, blue);
        using var crest = Ink.Arch(w / 2 - 0.3f, 0.02f, 0.6f, 0.2f);
        Ink.Shape(c, crest, blue, Ink.Thin);
    }

    private static void Left2Spices(SKCanvas c, float w, float h)
    {
        var red = Ink.Hex(0xE8504E);
        using var frame = Ink.RRect(0.15f, 0.05f, w - 0.3f, h - 0.15f, 0.1f);
        Ink.DropShadow(c, frame);
        Ink.Shape(c, frame, red);
        using var inside = Ink.RRect(0.25f, 0.15f, w - 0.5f, h - 0.35f, 0.05f);
        Ink.Shape(c, inside, Cream, Ink.Thin);
        var mid = 0.15f + (h - 0.35f) / 2;
        SKColor[] caps = [Sun, Leaf, Sky, Rose, Honey, Teal];
        for (var row = 0; row < 2; row++)
        {
            // The upper row stands at the middle of the opening and the lower one at its floor, h
            // - 0.2. Each row's board is drawn after its bottles and starts 0.01 above their base
            // line, which leaves no gap beneath them.
            var b = row == 0 ? mid : h - 0.2f;
            // Bottles run from 0.42 to w - 0.42. The two colour indexes advance differently per
            // row: in row 0 they are equal, so both colours share a hue, while row 1 starts with a
            // light Sky and Leaf. The remainder wraps the last one, index 4 + 2 = 6, back to Sun.
            for (var i = 0; i < 5; i++)
                Props.Bottle(c, 0.42f + i * (w - 0.84f) / 4, b - 0.02f, 0.18f, 0.3f, Lighten(caps[(i + row * 2) % caps.Length], 0.3f), caps[(i + row) % caps.Length]);
            Plank(c, 0.2f, w - 0.2f, b - 0.03f, 0.07f, red, 0.02f);
        }
    }

    private static void Left2Pans(SKCanvas c, float w, float h)
    {
        var copper = Ink.Hex(0xE08A4F);
        var railY = 0.12f;
        // Pans come before the bar so that the bar passes in front of their upper ends. The bar
        // spans railY - 0.06 to railY + 0.04, which is why the end knobs sit at railY - 0.01, its
        // middle.
        Props.HangingPan(c, 0.45f, railY, 0.18f, copper);
        Props.HangingPan(c, w / 2, railY, 0.24f, Darken(copper, 0.05f));
        Props.HangingPan(c, w - 0.45f, railY, 0.16f, copper);
        using var bar = Ink.RRect(0.05f, railY - 0.06f, w - 0.1f, 0.1f, 0.05f);
        Ink.DropShadow(c, bar, 0.02f, 0.05f, 0.03f);
        Ink.Shape(c, bar, DarkWood);
        Ink.Knob(c, 0.08f, railY - 0.01f, 0.07f, Honey);
        Ink.Knob(c, w - 0.08f, railY - 0.01f, 0.07f, Honey);
    }

    // ---------------- left, lower ----------------

    private static void Left1Plain(SKCanvas c, float w, float h)
    {
        var y = h - 0.32f;
        Bracket(c, 0.35f, y + 0.08f, 0.2f, Ink.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.35f, y + 0.08f, 0.2f, Ink.Mute(DarkWood, 0.3f));
        Props.Can(c, 0.5f, y, 0.26f, 0.36f, Ink.Mute(Sky, 0.4f), White);
        Props.Can(c, 0.82f, y, 0.26f, 0.36f, Ink.Mute(Leaf, 0.4f), White);
        Props.Bowl(c, 1.35f, y, 0.5f, 0.2f, Ink.Mute(Cream, 0.2f));
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, Ink.Mute(Wood, 0.4f));
    }

    private static void Left1Utensils(SKCanvas c, float w, float h)
    {
        var railY = 0.18f;
        // Size of the longest tool. Hung from the rail at 0.18 it leaves h - 0.12 as the lowest
        // line, and the others are scaled down from it so that their ends are staggered.
        var s = h - 0.3f;
        Props.Ladle(c, 0.4f, railY, s, Coral);
        Props.Spatula(c, 0.75f, railY, s * 0.9f, Sun);
        Props.Whisk(c, 1.1f, railY, s * 0.85f, Teal);
        Props.Ladle(c, 1.45f, railY, s * 0.8f, Lighten(Steel, 0.1f));
        // The rail is drawn over the tops of the tools, and the round mounts after it over the
        // rail's ends.
        Ink.Handle(c, 0.08f, railY, w - 0.08f, railY, 0.07f, Lighten(Steel, 0.2f));
        foreach (var x in new[] { 0.08f, w - 0.08f })
            using (var mount = Ink.Circle(x, railY, 0.08f)) Ink.Shape(c, mount, Steel, Ink.Thin);
    }

    private static void Left1Cookies(SKCanvas c, float w, float h)
    {
        var yellow = Ink.Hex(0xFFD35C);
        var y = h - 0.5f;
        // The apron starts 0.02 above the underside of the board and ends at h - 0.1. The board is
        // painted at the very end of the method and hides this seam.
        using (var apron = Ink.Scallops(0.1f, y + 0.08f, w - 0.2f, 0.32f, 7))
        {
            Ink.DropShadow(c, apron, 0.03f, 0.06f, 0.04f);
            Ink.Shape(c, apron, yellow, Ink.Thin);
        }
        // A cookie jar with a heart, a honey pot and a sugar tin.
        using (var jar = Ink.RRect(0.22f, y - 0.42f, 0.5f, 0.42f, 0.14f)) Ink.Shape(c, jar, White);
        // The lid ends at y - 0.4 and so overlaps the jar's top by 0.02. Lid and knob share the
        // jar's centre line, 0.22 + 0.5 / 2 = 0.47; move all three together.
        using (var lid = Ink.Arch(0.3f, y - 0.55f, 0.34f, 0.15f)) Ink.Shape(c, lid, Coral, Ink.Thin);
        Ink.Knob(c, 0.47f, y - 0.56f, 0.05f, Coral);
        // Three discs laid over the jar's front. Their centres and radius keep them within its
        // outline, as they are not clipped to it.
        foreach (var (cx, cy) in new[] { (0.36f, y - 0.22f), (0.52f, y - 0.16f), (0.6f, y - 0.28f) })
            using (var cookie = Ink.Circle(cx, cy, 0.06f)) Ink.Shape(c, cookie, Honey, Ink.Thin * 0.6f);
        using (var pot = Ink.RRect(0.92f, y - 0.36f, 0.44f, 0.36f, 0.16f)) Ink.Shape(c, pot, Honey);
        // Takes its left edge, top and width from the pot, so both must change together.
        using (var drip = Ink.Scallops(0.92f, y - 0.36f, 0.44f, 0.14f, 3)) Ink.Shape(c, drip, Ink.Hex(0xFFB52E), Ink.Thin * 0.7f);
        Ink.Seg(c, 1.14f, y - 0.36f, 1.2f, y - 0.52f, 0.04f, DarkWood);
        using (var bee = Ink.Oval(1.25f, y - 0.52f, 0.06f, 0.045f)) Ink.Shape(c, bee, Sun, Ink.Thin * 0.6f);
        Props.Can(c, 1.6f, y, 0.28f, 0.34f, Sky, Sun);
        Plank(c, 0.05f, w - 0.05f, y, 0.1f, yellow, 0.05f);
    }

    private static void Left1Cubbies(SKCanvas c, float w, float h)
    {
        var lilac = Ink.Hex(0xC3A6F0);
        using var box = Ink.RRect(0.1f, 0.08f, w - 0.2f, h - 0.18f, 0.12f);
        Ink.DropShadow(c, box);
        Ink.Shape(c, box, lilac);
        // Width of one cubby: 0.44 is two side margins of 0.18 plus two gaps of 0.04. For w = 2
        // each is 0.52 wide, starting at 0.18, 0.74 and 1.3, and the last ends at 1.82, again 0.18
        // from the side.
        var cw = (w - 0.44f) / 3;
        for (var i = 0; i < 3; i++)
        {
            var x = 0.18f + i * (cw + 0.04f);
            using var hole = Ink.RRect(x, 0.16f, cw, h - 0.34f, 0.06f);
            Ink.Shape(c, hole, Darken(lilac, 0.25f), Ink.Thin, 0.02f, 0.02f);
            // Base line for the fruit, 0.02 above the bottom of the cubby. Lower fruit is raised
            // from it roughly by its own size, and further pieces are placed higher and drawn
            // later to form a pile.
            var b = h - 0.2f;
            var mx = x + cw / 2;
            switch (i)
            {
                case 0:
                    Props.Apple(c, mx - 0.1f, b - 0.12f, 0.12f, Coral);
                    Props.Apple(c, mx + 0.12f, b - 0.12f, 0.12f, Leaf);
                    Props.Apple(c, mx + 0.01f, b - 0.3f, 0.11f, Coral);
                    break;
                case 1:
                    Props.Banana(c, mx, b - 0.15f, 0.42f);
                    Props.Banana(c, mx + 0.02f, b - 0.25f, 0.38f);
                    break;
                default:
                    Props.Lemon(c, mx - 0.12f, b - 0.1f, 0.12f);
                    Props.Lemon(c, mx + 0.12f, b - 0.1f, 0.12f);
                    Props.Lemon(c, mx, b - 0.26f, 0.11f);
                    break;
            }
        }
    }

    // ---------------- top right ----------------

    private static void TopRightPlain(SKCanvas c, float w, float h)
    {
        // The same build as the other plain boards with deeper brackets: they end at y + 0.08 +
        // 0.22, again h - 0.04.
        var y = h - 0.34f;
        Bracket(c, 0.4f, y + 0.08f, 0.22f, Ink.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.4f, y + 0.08f, 0.22f, Ink.Mute(DarkWood, 0.3f));
        Props.Mug(c, 0.6f, y, 0.3f, Ink.Mute(Sky, 0.45f));
        Props.Mug(c, 1.15f, y, 0.3f, Ink.Mute(Cream, 0.2f));
        Props.Mug(c, 1.7f, y, 0.3f, Ink.Mute(Coral, 0.45f));
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, Ink.Mute(Wood, 0.4f));
    }

    private static void TopRightValance(SKCanvas c, float w, float h)
    {
        // A fixed height, so this look does not follow h: the board spans 0.58 to 0.68 and the
        // valance hangs from there to 1.0.
        var y = 0.58f;
        Props.Teapot(c, 0.65f, y, 0.52f, Coral, White);
        Props.Mug(c, 1.3f, y, 0.26f, Sun, heart: true);
        Props.Mug(c, 1.7f, y, 0.26f, Sky, heart: true);
        Props.Sprout(c, 2.15f, y, 0.4f, Rose);
        Plank(c, 0.06f, w - 0.06f, y, 0.1f, White);
        using var valance = Ink.Scallops(0.06f, y + 0.1f, w - 0.12f, 0.32f, 8);
        Ink.DropShadow(c, valance, 0.03f, 0.05f, 0.04f);
        Motifs.Fabric(c, valance, White, Motif.Stripes, Ink.Hex(0x7FD1B5), 0.18f, Ink.Thin);
    }

    private static void TopRightMugs(SKCanvas c, float w, float h)
    {
        var wood = Ink.Hex(0xD08C52);
        var y = 0.5f;
        Props.Plate(c, 0.5f, y, 0.22f, Teal, White);
        Props.Plate(c, 0.95f, y, 0.22f, Coral, White);
        Props.Plate(c, 1.4f, y, 0.22f, Sun, White);
        Props.Bottle(c, 1.9f, y, 0.26f, 0.44f, Leaf, Coral);
        Plank(c, 0.08f, w - 0.08f, y, 0.14f, wood);
        // Mugs hanging from hooks under the board.
        SKColor[] mugs = [Rose, Sky, Mint, Sun];
        // Hooks are spaced evenly from 0.45 to w - 0.45 and start at the underside of the 0.14
        // thick board. They are tied to y but the mugs to h - 0.08, so a change to either height
        // alters the distance between hook and mug. Mugs 0 and 2 get the heart.
        for (var i = 0; i < 4; i++)
        {
            var x = 0.45f + i * (w - 0.9f) / 3;
            Ink.Seg(c, x, y + 0.14f, x, y + 0.24f, 0.03f);
            Props.Mug(c, x - 0.04f, h - 0.08f, 0.22f, mugs[i], i % 2 == 0);
        }
    }

    private static void TopRightCloud(SKCanvas c, float w, float h)
    {
        var sky = Ink.Hex(0x9FD4F5);
        var y = h - 0.38f;
        SKColor[] colors = [Coral, Sun, Leaf, Lilac, Rose];
        for (var i = 0; i < 5; i++)
        {
            var x = 0.5f + i * (w - 1f) / 4;
            // Even places get a bottle and odd ones a jar. The second colour is taken further
            // along the same array and wraps round: the last bottle, i = 4, pairs Rose with
            // colors[1], Sun. The props reach 0.02 below the cloud's top, and the cloud painted
            // next covers that.
            if (i % 2 == 0) Props.Bottle(c, x, y + 0.02f, 0.22f, 0.46f, Lighten(colors[i], 0.2f), colors[(i + 2) % 5]);
            else Props.Jar(c, x, y + 0.02f, 0.26f, 0.34f, colors[i], colors[(i + 1) % 5]);
        }
        using var cloud = new SKPath();
        // A radius of half the bar's 0.26 height gives fully round ends. The six circles added
        // next have their centres near its lower edge and bulge down to y + 0.36, or h - 0.02.
        cloud.AddRoundRect(new SKRect(0.1f, y, w - 0.1f, y + 0.26f), 0.13f, 0.13f);
        for (var i = 0; i < 6; i++) cloud.AddCircle(0.3f + i * (w - 0.6f) / 5, y + 0.24f, 0.12f);
        // Merges the bar and circles into one outline; without this the stroke would also trace
        // the arcs inside the cloud. Simplify returns null when it fails, and the fallback is a
        // copy because both variables are disposed on leaving the method.
        using var puffy = cloud.Simplify() ?? new SKPath(cloud);
        Ink.DropShadow(c, puffy, 0.03f, 0.06f, 0.04f);
        Ink.Shape(c, puffy, sky);
        foreach (var x in new[] { 0.5f, w / 2, w - 0.5f })
            using (var star = Ink.Star(x, y + 0.15f, 0.08f)) Ink.Flat(c, star, Sun);
    }

    // ---------------- tall shelf on the right ----------------

    private static void RightPlain(SKCanvas c, float w, float h)
    {
        // The line the furniture stands on. The 0.1 below it leaves room for the shadow on the
        // floor.
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var wood = Ink.Mute(Wood, 0.4f);
        using var frame = Ink.RRect(0.06f, 0.3f, w - 0.12f, fb - 0.3f, 0.06f);
        Ink.Shape(c, frame, wood);
        using var inside = Ink.Rect(0.2f, 0.42f, w - 0.4f, fb - 0.62f);
        Ink.Shape(c, inside, Darken(wood, 0.22f), Ink.Thin);
        // Board heights are fixed while the frame and opening stretch with h. The lowest board
        // ends at 3.3 and the opening at h - 0.3, so h must be above 3.6 for that board to stay
        // clear of the bottom.
        var shelves = new[] { 1.35f, 2.3f, 3.2f };
        foreach (var y in shelves) Plank(c, 0.16f, w - 0.16f, y, 0.1f, wood, 0.02f);
        Props.Jar(c, 0.55f, shelves[0], 0.3f, 0.46f, Ink.Mute(Honey, 0.4f), Ink.Mute(Coral, 0.4f));
        Props.Jar(c, 1.0f, shelves[0], 0.3f, 0.4f, Ink.Mute(Leaf, 0.4f), Ink.Mute(Sky, 0.4f));
        Props.Bowl(c, 1.0f, shelves[1], 0.7f, 0.24f, Ink.Mute(Cream, 0.2f));
        // Raised by 0.22 on a bowl that is 0.24 high, so the two overlap by 0.02 and read as a
        // stack.
        Props.Bowl(c, 1.0f, shelves[1] - 0.22f, 0.62f, 0.22f, Ink.Mute(Sky, 0.4f));
        Props.Can(c, 0.5f, shelves[2], 0.28f, 0.38f, Ink.Mute(Coral, 0.4f), White);
        Props.Can(c, 0.85f, shelves[2], 0.28f, 0.38f, Ink.Mute(Sky, 0.4f), White);
        Props.Plate(c, 1.35f, shelves[2], 0.3f, Ink.Mute(Teal, 0.4f), Cream);
        Ink.Seg(c, 0.06f, fb - 0.18f, w - 0.06f, fb - 0.18f, Ink.Thin);
    }

    private static void RightDresser(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var mint = Ink.Hex(0x86D9BE);
        // Upper rack with a scalloped crown.
        using (var back = Ink.Rect(0.16f, 0.45f, w - 0.32f, 1.85f)) Ink.Shape(c, back, Lighten(mint, 0.35f));
        // The side posts end at 2.35, 0.05 below the top of the worktop, and the crown covers
        // their upper ends. Both the crown and the worktop therefore have to be drawn after them.
        foreach (var x in new[] { 0.16f, w - 0.16f })
            using (var side = Ink.RRect(x - 0.08f, 0.4f, 0.16f, 1.95f, 0.04f)) Ink.Shape(c, side, mint);
        using (var crown = Ink.Scallops(0.02f, 0.22f, w - 0.04f, 0.3f, 5)) Ink.Shape(c, crown, mint, Ink.Thin);
        var r1 = 1.15f;
        var r2 = 1.95f;
        SKColor[] rims = [Coral, Sky, Sun];
        for (var i = 0; i < 3; i++) Props.Plate(c, 0.5f + i * 0.5f, r1, 0.25f, rims[i], White);
        Props.Mug(c, 0.5f, r2, 0.26f, Rose, true);
        Props.Teapot(c, 1.15f, r2, 0.5f, Sky, White);
        Props.Mug(c, 1.62f, r2, 0.24f, Sun);
        Plank(c, 0.1f, w - 0.1f, r1, 0.08f, mint, 0.02f);
        Plank(c, 0.1f, w - 0.1f, r2, 0.08f, mint, 0.02f);
        // Base cupboard: worktop, drawers and doors.
        var baseTop = 2.3f;
        using (var top = Ink.RRect(0.0f, baseTop, w, 0.16f, 0.05f)) Ink.Shape(c, top, Ink.Hex(0xE5B17E));
        // The height is worked back from the floor line, so the body always ends at fb. With h =
        // 4.1, fb is 4.0 and the body runs from 2.46 for 1.54.
        using (var body = Ink.Rect(0.06f, baseTop + 0.16f, w - 0.12f, fb - baseTop - 0.16f)) Ink.Shape(c, body, mint);
        for (var i = 0; i < 2; i++)
        {
            // Left edge of each half: 0.14 for the first and exactly w / 2 for the second. Drawer
            // and door are inset 0.03 on both sides, which leaves 0.06 between neighbours.
            var x = 0.14f + i * (w - 0.28f) / 2;
            using var dr = Ink.RRect(x + 0.03f, baseTop + 0.24f, (w - 0.28f) / 2 - 0.06f, 0.3f, 0.05f);
            Ink.Shape(c, dr, Lighten(mint, 0.12f), Ink.Thin);
            Ink.Knob(c, x + (w - 0.28f) / 4, baseTop + 0.39f, 0.05f, Honey);
            using var door = Ink.RRect(x + 0.03f, baseTop + 0.62f, (w - 0.28f) / 2 - 0.06f, fb - baseTop - 0.85f, 0.05f);
            Ink.Shape(c, door, Lighten(mint, 0.12f), Ink.Thin);
            // Centred in the door with 0.11 to spare at the sides. Its height is fb - 3.4, so h
            // must be above 3.5 for the panel to have any height.
            using var panel = Ink.Arch(x + 0.14f, baseTop + 0.74f, (w - 0.28f) / 2 - 0.28f, fb - baseTop - 1.1f);
            Ink.Edge(c, panel, Ink.Thin, Darken(mint, 0.25f));
            // Puts each knob beside the middle, where the doors meet. For w = 2 they land at 0.85
            // and 1.15, mirrored about 1.0.
            Ink.Knob(c, i == 0 ? x + (w - 0.28f) / 2 - 0.15f : x + 0.15f, baseTop + 1.05f, 0.05f, Honey);
        }
    }

    private static void RightPantry(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var wood = Ink.Hex(0xC9864E);
        using var frame = Ink.Arch(0.04f, 0.0f, w - 0.08f, fb);
        Ink.Shape(c, frame, wood);
        using var inside = Ink.Arch(0.2f, 0.16f, w - 0.4f, fb - 0.4f);
        Ink.Shape(c, inside, Ink.Hex(0xFFEBD0), Ink.Thin);
        // The stripes cover the whole item box and rely on the arch to trim them, so they need no
        // measurements of their own.
        Ink.Inside(c, inside, () => Ink.Stripes(c, new SKRect(0, 0, w, h), 0.3f, 0.1f, Ink.Hex(0xFFE1BC)));
        var shelves = new[] { 1.3f, 2.15f, 3.0f };
        // A star in the arch.
        using (var star = Ink.Star(w / 2, 0.75f, 0.26f)) Ink.Shape(c, star, Sun, Ink.Thin);
        Props.Jar(c, 0.52f, shelves[0], 0.3f, 0.42f, Coral, White);
        Props.Jar(c, 0.9f, shelves[0], 0.28f, 0.36f, Sun, Leaf);
        Props.Jar(c, 1.3f, shelves[0], 0.3f, 0.46f, Leaf, Coral);
        Props.Bread(c, 0.7f, shelves[1], 0.8f, 0.36f);
        Props.Apple(c, 1.32f, shelves[1] - 0.14f, 0.15f, Coral);
        Props.Apple(c, 1.52f, shelves[1] - 0.14f, 0.14f, Leaf);
        // A basket of carrots.
        using (var b = Ink.RRect(0.3f, shelves[2] - 0.36f, 0.8f, 0.36f, 0.04f, 0.04f, 0.14f, 0.14f))
        {
            // The basket's path already exists but is filled only after the carrots, so its front
            // hides their lower parts. Their anchors lie above the rim at shelves[2] - 0.36, and
            // the three angles fan them out.
            Props.Carrot(c, 0.5f, shelves[2] - 0.4f, 0.42f, -20);
            Props.Carrot(c, 0.72f, shelves[2] - 0.45f, 0.42f, 5);
            Props.Carrot(c, 0.92f, shelves[2] - 0.38f, 0.4f, 25);
            var cane = Ink.Hex(0xE0B06E);
            Motifs.Fabric(c, b, cane, Motif.Checker, Darken(cane, 0.12f), 0.09f);
        }
        Props.Can(c, 1.45f, shelves[2], 0.3f, 0.4f, Sky, White);
        foreach (var y in shelves) Plank(c, 0.16f, w - 0.16f, y, 0.1f, wood, 0.02f);
        // Painted last: it starts 0.02 above the bottom of the opening, at fb - 0.24, and hides
        // that edge.
        using (var plinth = Ink.Rect(0.04f, fb - 0.26f, w - 0.08f, 0.26f)) Ink.Shape(c, plinth, Darken(wood, 0.15f));
    }

    private static void RightCart(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.42f, 0.07f);
        var coral = Ink.Hex(0xF47A6E);
        var tiers = new[] { 1.3f, 2.25f, 3.3f };
        // The posts go down first so that trays, produce and wheels pass in front. They end at fb
        // - 0.25, inside the top of the wheels at fb - 0.28.
        foreach (var x in new[] { 0.3f, w - 0.3f })
            Ink.Handle(c, x, 0.55f, x, fb - 0.25f, 0.08f, coral);
        // A handle bar on top.
        using (var bar = new SKPath())
        {
            bar.MoveTo(0.3f, 0.6f);
            // The control point is not on the curve: the bar peaks halfway between it and the
            // ends, at 0.35. Its ends at 0.6 overlap the posts, which begin at 0.55.
            bar.QuadTo(w / 2, 0.1f, w - 0.3f, 0.6f);
            Ink.Curve(c, bar, 0.16f, Ink.Outline);
            Ink.Curve(c, bar, 0.08f, coral);
        }
        // Each tier paints its produce before its tray. The tray spans y - 0.22 to y + 0.06, so it
        // hides the undersides and the food seems to lie in it; tiers therefore holds a line
        // inside the tray, not its rim.
        for (var t = 0; t < 3; t++)
        {
            var y = tiers[t];
            switch (t)
            {
                case 0:
                    Props.Apple(c, 0.6f, y - 0.34f, 0.16f, Coral);
                    Props.Apple(c, 0.95f, y - 0.3f, 0.16f, Leaf);
                    Props.Lemon(c, 1.3f, y - 0.3f, 0.15f);
                    break;
                case 1:
                    Props.Carrot(c, 0.55f, y - 0.4f, 0.5f, -30);
                    Props.Carrot(c, 0.8f, y - 0.45f, 0.5f, -5);
                    Tomato(c, 1.2f, y - 0.3f, 0.17f);
                    Tomato(c, 1.5f, y - 0.28f, 0.14f);
                    break;
                default:
                    Broccoli(c, 0.62f, y - 0.3f, 0.36f);
                    Props.Banana(c, 1.28f, y - 0.32f, 0.6f);
                    break;
            }
            using var tray = Ink.RRect(0.12f, y - 0.22f, w - 0.24f, 0.28f, 0.12f);
            Ink.Shape(c, tray, coral);
            Ink.Gleam(c, 0.28f, y - 0.12f, w - 0.28f, y - 0.12f, 0.04f, 120);
        }
        foreach (var x in new[] { 0.36f, w - 0.36f })
        {
            // Centre height and radius are both 0.14, so the wheel just touches the floor line.
            using var wheel = Ink.Circle(x, fb - 0.14f, 0.14f);
            Ink.Shape(c, wheel, Ink.Hex(0x5E6A78));
            using var hub = Ink.Circle(x, fb - 0.14f, 0.05f);
            Ink.Flat(c, hub, Steel);
        }
    }

    /// <summary>
    /// x and y are the centre, and all offsets scale with r. The leaf star sits 0.85 r above the
    /// centre and reaches 1.25 r, so it pokes out past the top of the fruit.
    /// </summary>
    private static void Tomato(SKCanvas c, float x, float y, float r)
    {
        using var p = Ink.Circle(x, y, r);
        Ink.Shape(c, p, Ink.Hex(0xF0524A), Ink.Thin);
        using var leaf = Ink.Star(x, y - r * 0.85f, r * 0.4f, 5, 0.4f);
        Ink.Shape(c, leaf, Leaf, Ink.Thin * 0.6f);
        Ink.Gleam(c, x - r * 0.45f, y - r * 0.15f, x - r * 0.3f, y - r * 0.4f, r * 0.2f, 170);
    }

    /// <summary>
    /// y is the top of the stalk, not the base: the head rises 0.63 s above it and the stalk drops
    /// 0.45 s. On the cart, s = 0.36 puts the stalk's end at 0.138 above the tier line, behind the
    /// tray front.
    /// </summary>
    private static void Broccoli(SKCanvas c, float x, float y, float s)
    {
        using (var stalk = Ink.Poly(x - s * 0.15f, y, x + s * 0.15f, y, x + s * 0.1f, y + s * 0.45f, x - s * 0.1f, y + s * 0.45f)) Ink.Shape(c, stalk, Mint, Ink.Thin);
        using var head = new SKPath();
        head.AddCircle(x - s * 0.3f, y - s * 0.05f, s * 0.3f);
        head.AddCircle(x + s * 0.3f, y - s * 0.05f, s * 0.3f);
        head.AddCircle(x, y - s * 0.3f, s * 0.33f);
        // Joins the three lobes so that only their common outline is stroked. If Simplify gives
        // null, a separate copy is used, which keeps each path disposed once.
        using var simple = head.Simplify() ?? new SKPath(head);
        Ink.Shape(c, simple, Ink.Hex(0x4FAE4A), Ink.Thin);
    }
}
