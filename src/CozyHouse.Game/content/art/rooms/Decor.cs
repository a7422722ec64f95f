/*
 * Draws house fittings as layered vector shapes on a caller's Skia canvas, inside a box of width w
 * and height h with its origin at the top left and y growing downwards. Doors, clocks and pictures
 * are painted by calling them with the canvas and box size, while lamps and the statue are handed
 * out as ItemPaint delegates that take the same arguments. Nothing is stored between calls: the
 * output depends on the arguments and fixed proportions. Paint order carries the design, since
 * later shapes hide the ends, seams and roots of earlier ones, so moving a call changes the
 * picture. Private helpers hold what variants share: a floor shadow for doors, a dial for clocks,
 * a moulding for pictures, and for lamps the cord, the halo and the scaling to a fixed design
 * width.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>Doors, clocks, pictures, hanging lamps and the statue.</summary>
internal static class Decor
{
    // ---------------- doors ----------------

    private static void Threshold(SKCanvas c, float w, float fb) => Ink.FloorShadow(c, w / 2, fb + 0.02f, w * 0.5f, 0.06f);

    /// <summary>
    /// The four door painters share one scheme: floor shadow, frame, leaf, then fittings.
    /// Horizontal insets are taken from both sides of w, so a wider door stretches the leaf and
    /// leaves the frame's thickness alone.
    /// </summary>
    public static void DoorPlain(SKCanvas c, float w, float h)
    {
        // The foot of the door stands 0.1 above the box bottom, which leaves room for the floor
        // shadow. Heights below are written as fb minus the top edge, so a part starting at 0.26
        // with height fb - 0.26 ends exactly on the floor line.
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var frame = Ink.Hex(0xEDE6DC);
        using (var f = Ink.RRect(0.04f, 0.05f, w - 0.08f, fb - 0.05f, 0.06f)) { Ink.DropShadow(c, f); Ink.Shape(c, f, frame); }
        var leafColor = Ink.Mute(Wood, 0.35f);
        using (var leaf = Ink.Rect(0.26f, 0.26f, w - 0.52f, fb - 0.26f)) Ink.Shape(c, leaf, leafColor);
        Ink.Knob(c, w - 0.45f, fb * 0.55f, 0.09f, Ink.Hex(0xBDB7B0));
        // Centred on the knob: x runs from w - 0.52 to w - 0.38 around w - 0.45, and y reaches 0.2
        // either side of fb * 0.55. Move both together.
        using (var plate = Ink.RRect(w - 0.52f, fb * 0.55f - 0.2f, 0.14f, 0.4f, 0.05f)) Ink.Edge(c, plate, Ink.Thin);
    }

    public static void DoorRound(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var red = Ink.Hex(0xE8504E);
        using (var f = Ink.Arch(0.04f, 0.02f, w - 0.08f, fb - 0.02f)) { Ink.DropShadow(c, f); Ink.Shape(c, f, White); }
        using (var leaf = Ink.Arch(0.24f, 0.22f, w - 0.48f, fb - 0.22f)) Ink.Shape(c, leaf, red, Ink.Line, 0.2f, 0.08f);
        // Seams between three equal boards. The limit stops 0.06 short of the leaf's right edge at
        // w - 0.24, so no seam lands on the edge even with float rounding. With w = 1.68 the step
        // is 0.4, giving seams at 0.64 and 1.04; the next, 1.44, is past the limit of 1.38.
        for (var x = 0.24f + (w - 0.48f) / 3; x < w - 0.3f; x += (w - 0.48f) / 3)
            Ink.Seg(c, x, 0.9f, x, fb - 0.1f, Ink.Thin, Darken(red, 0.2f));
        // Porthole window with a cross.
        var cy = 1.05f;
        using (var ring = Ink.Circle(w / 2, cy, 0.42f)) Ink.Shape(c, ring, Honey);
        using var glass = Ink.Circle(w / 2, cy, 0.32f);
        // The pane goes over the honey disc of radius 0.42, leaving a ring 0.1 wide. The gleam
        // follows, and the crossbars come last so that they run over both.
        Ink.Shape(c, glass, Ink.Hex(0xBFE6FA), Ink.Thin);
        Ink.Inside(c, glass, () => Ink.Gleam(c, w / 2 - 0.2f, cy + 0.05f, w / 2 + 0.05f, cy - 0.2f, 0.06f, 170));
        Ink.Seg(c, w / 2, cy - 0.32f, w / 2, cy + 0.32f, 0.05f, Honey);
        Ink.Seg(c, w / 2 - 0.32f, cy, w / 2 + 0.32f, cy, 0.05f, Honey);
        // Knocker, knob and kick plate.
        using (var knock = Ink.Circle(w / 2, 2.05f, 0.14f)) Ink.Edge(c, knock, 0.1f);
        // A second, narrower stroke on the same circle. It covers the middle of the 0.1 stroke and
        // leaves 0.025 of it showing on either side as an outline.
        using (var knock = Ink.Circle(w / 2, 2.05f, 0.14f)) Ink.Edge(c, knock, 0.05f, Honey);
        Ink.Knob(c, w / 2, 1.88f, 0.06f, Honey);
        Ink.Knob(c, w - 0.45f, fb * 0.58f, 0.1f, Honey);
        using (var kick = Ink.RRect(0.3f, fb - 0.36f, w - 0.6f, 0.26f, 0.04f)) Ink.Shape(c, kick, Honey, Ink.Thin);
    }

    public static void DoorPanels(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var blue = Ink.Hex(0x4F8FD9);
        using (var f = Ink.RRect(0.02f, 0.02f, w - 0.04f, fb - 0.02f, 0.06f)) { Ink.DropShadow(c, f); Ink.Shape(c, f, White); }
        // Fanlight: a half-round of coloured glass.
        var fanY = 0.78f;
        using (var fan = new SKPath())
        {
            // The oval is a circle of radius (w - 0.52) / 2 centred on (w / 2, fanY). Skia
            // measures angles clockwise from the right, so starting at 180 and sweeping 180 goes
            // over the top, and Close adds the flat base. The radius equals fanY at w = 2.08, so a
            // door wider than that needs a lower fanY to keep the arc in the box.
            fan.AddArc(new SKRect(0.26f, fanY - (w - 0.52f) / 2, w - 0.26f, fanY + (w - 0.52f) / 2), 180, 180);
            fan.Close();
            SKColor[] panes = [Coral, Sun, Leaf, Sky, Lilac];
            Ink.Shape(c, fan, Sky, Ink.Thin);
            Ink.Inside(c, fan, () =>
            {
                for (var i = 0; i < panes.Length; i++)
                {
                    // The angles run from pi to 2 pi, where the sine is negative and therefore
                    // points up. Pane 0 covers 180 to 216 degrees on the left, and pane 4 ends at
                    // 360 on the right.
                    var a0 = MathF.PI + i * MathF.PI / panes.Length;
                    var a1 = MathF.PI + (i + 1) * MathF.PI / panes.Length;
                    // Deliberately larger than the fan. A wedge has a straight outer edge that
                    // dips to about 0.95 of its radius, so with r equal to the fan's own radius
                    // there would be gaps along the curve; the clip trims the excess.
                    var r = w;
                    using var wedge = Ink.Poly(w / 2, fanY, w / 2 + r * MathF.Cos(a0), fanY + r * MathF.Sin(a0), w / 2 + r * MathF.Cos(a1), fanY + r * MathF.Sin(a1));
                    Ink.Flat(c, wedge, Lighten(panes[i], 0.2f));
                    // The bar is drawn on the wedge's starting edge. On its ending edge, the next
                    // wedge would paint over half of it.
                    Ink.Seg(c, w / 2, fanY, w / 2 + r * MathF.Cos(a0), fanY + r * MathF.Sin(a0), 0.04f, White);
                }
            });
            Ink.Edge(c, fan, 0.06f, White);
            Ink.Edge(c, fan, Ink.Thin);
            // Covers the point where the wedges and bars meet.
            using var hub = Ink.Circle(w / 2, fanY, 0.12f);
            Ink.Shape(c, hub, Sun, Ink.Thin);
        }
        using (var leaf = Ink.Rect(0.24f, fanY + 0.06f, w - 0.48f, fb - fanY - 0.06f)) Ink.Shape(c, leaf, blue, Ink.Line, 0.2f, 0.08f);
        // Six raised panels.
        var pw = (w - 0.48f - 0.3f) / 2;
        // Offsets are measured from the fanlight's base. The upper two rows have fixed heights and
        // leave gaps of 0.18: the first ends at fanY + 1.07 and the second starts at fanY + 1.25.
        float[] rowsY = [fanY + 0.22f, fanY + 1.25f, fanY + 2.25f];
        // The last row takes up the remaining height and ends 0.15 above the floor line. Its
        // height is positive when fb exceeds fanY + 2.4, that is when h is above 3.28.
        float[] rowsH = [0.85f, 0.82f, fb - fanY - 2.4f];
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 2; k++)
            {
                // Columns start 0.1 inside the leaf and are pw wide with 0.1 between them. The 0.3
                // taken off in pw is these two margins plus the gap, so the right column ends at w
                // - 0.34, also 0.1 inside the leaf.
                using var p = Ink.RRect(0.34f + k * (pw + 0.1f), rowsY[r], pw, rowsH[r], 0.06f);
                Ink.Shape(c, p, Lighten(blue, 0.12f), Ink.Thin);
                Ink.Gleam(c, 0.4f + k * (pw + 0.1f), rowsY[r] + 0.08f, 0.28f + k * (pw + 0.1f) + pw, rowsY[r] + 0.08f, 0.03f, 120);
            }
        Ink.Knob(c, w - 0.42f, fb * 0.56f, 0.1f, Honey);
    }

    public static void DoorCottage(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var green = Ink.Hex(0x5DBE73);
        using (var f = Ink.RRect(0.02f, 0.1f, w - 0.04f, fb - 0.1f, 0.6f, 0.6f, 0.06f, 0.06f)) { Ink.DropShadow(c, f); Ink.Shape(c, f, Ink.Hex(0xD9CFC4)); }
        // Stones around the frame.
        using (var stones = ArtStyle.Fill(Ink.Hex(0xC4B8AA)))
            for (var y = 0.7f; y < fb - 0.2f; y += 0.42f)
            {
                // Stones are 0.28 high on a pitch of 0.42, leaving gaps of 0.14. The right-hand
                // column is set 0.2 lower, so the two sides are staggered.
                c.DrawRoundRect(new SKRect(0.05f, y, 0.19f, y + 0.28f), 0.05f, 0.05f, stones);
                c.DrawRoundRect(new SKRect(w - 0.19f, y + 0.2f, w - 0.05f, y + 0.48f), 0.05f, 0.05f, stones);
            }
        using var leaf = Ink.RRect(0.24f, 0.3f, w - 0.48f, fb - 0.3f, 0.5f, 0.5f, 0, 0);
        Ink.Shape(c, leaf, green, Ink.Line, 0.2f, 0.08f);
        // The seams start at y = 0, above the leaf, and rely on the clip to follow its rounded top
        // corners. Four boards give three seams: with w = 1.68 they fall at 0.54, 0.84 and 1.14.
        Ink.Inside(c, leaf, () =>
        {
            for (var x = 0.24f + (w - 0.48f) / 4; x < w - 0.3f; x += (w - 0.48f) / 4) Ink.Seg(c, x, 0, x, fb, Ink.Thin, Darken(green, 0.2f));
        });
        // Repeats the leaf's outline on top of the seams that were drawn up to it.
        Ink.Edge(c, leaf);
        // Strap hinges.
        foreach (var y in new[] { 1.3f, fb - 0.8f })
        {
            Ink.Seg(c, 0.26f, y, 0.9f, y, 0.1f, Ink.Hex(0x4A4050));
            using var end = Ink.Circle(0.9f, y, 0.07f);
            Ink.Flat(c, end, Ink.Hex(0x4A4050));
        }
        // A heart window and a wreath.
        using (var heart = Ink.Heart(w / 2, 0.85f, 0.36f))
        {
            Ink.Shape(c, heart, Ink.Hex(0xFFF1B0), Ink.Thin);
            Ink.Gleam(c, w / 2 - 0.14f, 0.78f, w / 2 - 0.05f, 0.7f, 0.04f, 200);
        }
        var wy = 1.95f;
        // A stroke 0.2 wide on a radius of 0.38 gives a green band from 0.28 to 0.48. The leaves
        // below sit on its centre line, so the radius must match theirs.
        using (var ring = Ink.StrokePaint(0.2f, Ink.Hex(0x3F9E52))) c.DrawCircle(w / 2, wy, 0.38f, ring);
        for (var i = 0; i < 12; i++)
        {
            // Twelve leaves at 30 degree steps, starting on the right. Every third is coral, which
            // puts the coral ones at the right, bottom, left and top.
            var a = i * MathF.PI / 6;
            using var l = Ink.Oval(w / 2 + 0.38f * MathF.Cos(a), wy + 0.38f * MathF.Sin(a), 0.1f, 0.06f);
            Ink.Shape(c, l, i % 3 == 0 ? Coral : Leaf, Ink.Thin * 0.7f);
        }
        // Mirrors one triangle about the centre line: side multiplies the x offsets alone, and
        // both halves meet at w / 2. The same -1, 1 loop is used for other symmetrical details
        // further down.
        foreach (var side in new[] { -1, 1 })
            using (var bow = Ink.Poly(w / 2, wy + 0.4f, w / 2 + side * 0.22f, wy + 0.28f, w / 2 + side * 0.22f, wy + 0.55f)) Ink.Shape(c, bow, Coral, Ink.Thin);
        Ink.Knob(c, w - 0.42f, fb * 0.6f, 0.1f, Ink.Hex(0x4A4050));
        // Painted last so it overlaps the bottom of the leaf, from 0.12 above the floor line to
        // 0.04 below it.
        using (var mat = Ink.RRect(0.2f, fb - 0.12f, w - 0.4f, 0.16f, 0.06f)) Ink.Shape(c, mat, Honey, Ink.Thin);
    }

    // ---------------- clocks ----------------

    private static void Face(SKCanvas c, float x, float y, float r, SKColor face, SKColor rim, bool dots = false)
    {
        // The dial is two discs: the rim at full radius and the face at 0.8 of it, which leaves a
        // rim 0.2 r wide. Marks, hands and hub are also fractions of r, so the dial can be placed
        // at different sizes without retuning. It casts no shadow; callers draw one for the
        // clock's whole silhouette beforehand.
        using (var p = Ink.Circle(x, y, r)) Ink.Shape(c, p, rim);
        using (var f = Ink.Circle(x, y, r * 0.8f)) Ink.Shape(c, f, face, Ink.Thin, 0.05f, 0.05f);
        for (var i = 0; i < 12; i++)
        {
            // Marks go round in 30 degree steps, beginning at three o'clock. Multiples of three
            // are therefore 3, 6, 9 and 12, and get the larger mark.
            var a = i * MathF.PI / 6;
            var big = i % 3 == 0;
            if (dots)
                using (var d = Ink.Circle(x + r * 0.64f * MathF.Cos(a), y + r * 0.64f * MathF.Sin(a), r * (big ? 0.07f : 0.04f))) Ink.Flat(c, d, Ink.Outline);
            else
                Ink.Seg(c, x + r * (big ? 0.56f : 0.62f) * MathF.Cos(a), y + r * (big ? 0.56f : 0.62f) * MathF.Sin(a), x + r * 0.72f * MathF.Cos(a), y + r * 0.72f * MathF.Sin(a), r * (big ? 0.07f : 0.04f));
        }
        // Ten past ten: the friendly time.
        Ink.Seg(c, x, y, x - r * 0.3f, y - r * 0.22f, r * 0.09f);
        // The longer, thinner hand: about 0.51 r against 0.37 r for the one before it. Both start
        // at the centre, where the hub drawn next covers their ends.
        Ink.Seg(c, x, y, x + r * 0.36f, y - r * 0.36f, r * 0.06f);
        using var hub = Ink.Circle(x, y, r * 0.07f);
        Ink.Flat(c, hub, Coral);
    }

    public static void ClockPlain(SKCanvas c, float w, float h)
    {
        // Taking the smaller side keeps the dial round and inside a box that is not square. In a 1
        // by 1 box the radius is 0.42, so 0.08 stays free around it.
        var r = MathF.Min(w, h) * 0.42f;
        // This disc is used for the shadow alone; the dial itself comes from Face.
        using (var back = Ink.Circle(w / 2, h / 2, r)) Ink.DropShadow(c, back);
        Face(c, w / 2, h / 2, r, Ink.Hex(0xF7F4EE), Ink.Hex(0xBDB7B0));
    }

    public static void ClockSun(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var cy = h / 2;
        var r = MathF.Min(w, h) * 0.5f - 0.03f;
        var gold = Ink.Hex(0xF2B93B);
        using var rays = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            // Sixteen rays at 22.5 degree steps, alternating between full length and 0.78 of it.
            var len = i % 2 == 0 ? r : r * 0.78f;
            // The ray bases lie at 0.35 r, well under the dial of radius 0.5 r drawn at the end,
            // so their inner edges and the gaps between them stay hidden. A dial smaller than 0.35
            // r would expose them.
            rays.MoveTo(cx + r * 0.35f * MathF.Cos(a - 0.13f), cy + r * 0.35f * MathF.Sin(a - 0.13f));
            rays.LineTo(cx + len * MathF.Cos(a), cy + len * MathF.Sin(a));
            rays.LineTo(cx + r * 0.35f * MathF.Cos(a + 0.13f), cy + r * 0.35f * MathF.Sin(a + 0.13f));
            rays.Close();
        }
        // Simplify returns null when it fails, and a copy is then used with the unmerged contours.
        // Copying gives each path its own using statement to dispose it.
        using (var simple = rays.Simplify() ?? new SKPath(rays))
        {
            Ink.DropShadow(c, simple);
            Ink.Shape(c, simple, gold, Ink.Thin, 0.3f, 0.1f);
        }
        Face(c, cx, cy, r * 0.5f, White, Ink.Hex(0xFFD96B), dots: true);
    }

    public static void ClockCuckoo(SKCanvas c, float w, float h)
    {
        // The house has fixed measurements from the top of the box and is centred on w / 2, with a
        // roof 1.12 wide. Height affects the pendulum alone, so a taller box gives a longer
        // pendulum under the same house.
        var wood = Ink.Hex(0xA8683F);
        var cx = w / 2;
        // Chains with pine-cone weights and a pendulum below the house.
        foreach (var (dx, len) in new[] { (-0.22f, 0.42f), (0.22f, 0.3f) })
        {
            // Chains and pendulum start at 0.9, behind the house, whose lower edge is at 0.98. The
            // house is painted after them and hides their upper ends.
            Ink.Seg(c, cx + dx, 0.9f, cx + dx, 0.9f + len, 0.025f);
            using var cone = Ink.RRect(cx + dx - 0.07f, 0.9f + len, 0.14f, 0.22f, 0.07f);
            Ink.Shape(c, cone, DarkWood, Ink.Thin);
        }
        Ink.Seg(c, cx, 0.9f, cx, h - 0.25f, 0.03f, Honey);
        using (var bob = Ink.Circle(cx, h - 0.18f, 0.12f)) Ink.Shape(c, bob, Honey, Ink.Thin);
        using var house = Ink.Poly(cx - 0.4f, 0.42f, cx + 0.4f, 0.42f, cx + 0.4f, 0.98f, cx - 0.4f, 0.98f);
        Ink.DropShadow(c, house);
        Ink.Shape(c, house, wood);
        // Overlaps the top of the house, from 0.42 to 0.5, so no seam shows between wall and roof.
        using (var roof = Ink.Poly(cx - 0.56f, 0.5f, cx, 0.05f, cx + 0.56f, 0.5f)) Ink.Shape(c, roof, Ink.Hex(0x6F4A2F));
        using (var trim = Ink.Scallops(cx - 0.5f, 0.46f, 1.0f, 0.1f, 6)) Ink.Shape(c, trim, Cream, Ink.Thin * 0.7f);
        // The bird at its little door.
        using (var door = Ink.Arch(cx - 0.1f, 0.18f, 0.2f, 0.22f)) Ink.Shape(c, door, Ink.Hex(0x3A2A22), Ink.Thin);
        using (var bird = Ink.Circle(cx, 0.32f, 0.08f)) Ink.Shape(c, bird, Sun, Ink.Thin * 0.7f);
        using (var beak = Ink.Poly(cx + 0.06f, 0.3f, cx + 0.16f, 0.33f, cx + 0.06f, 0.36f)) Ink.Flat(c, beak, Coral);
        // Spans 0.48 to 0.96 vertically, just inside the wall that runs from 0.42 to 0.98.
        Face(c, cx, 0.72f, 0.24f, White, Cream);
        foreach (var side in new[] { -1, 1 })
            using (var leaf = Ink.Oval(cx + side * 0.3f, 0.6f, 0.07f, 0.12f)) Ink.Shape(c, leaf, Leaf, Ink.Thin * 0.7f);
    }

    public static void ClockCat(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var lilac = Ink.Hex(0xB898EC);
        // Fixed centre and radius put the ear tips at 0.6 - 1.25 * 0.45, about 0.04 below the top
        // of the box. Raising the head or enlarging it soon pushes the ears out. Only the tail
        // depends on h.
        var cy = 0.6f;
        var r = 0.45f;
        // A swinging tail below.
        using (var tail = new SKPath())
        {
            // The tail starts inside the head circle, at 0.8 of its radius, and the head painted
            // later hides the join.
            tail.MoveTo(cx, cy + r * 0.8f);
            tail.CubicTo(cx + 0.05f, h - 0.3f, cx + 0.3f, h - 0.3f, cx + 0.28f, h - 0.12f);
            // An outlined ribbon made of two strokes along one path: 0.16 wide in the outline
            // colour, then 0.08 in lilac, leaving a border of 0.04 on each side.
            Ink.Curve(c, tail, 0.16f, Ink.Outline);
            Ink.Curve(c, tail, 0.08f, lilac);
        }
        using var head = new SKPath();
        head.AddCircle(cx, cy, r);
        head.AddPoly([new SKPoint(cx - r * 0.95f, cy - r * 0.2f), new SKPoint(cx - r * 0.8f, cy - r * 1.25f), new SKPoint(cx - r * 0.2f, cy - r * 0.85f)], true);
        head.AddPoly([new SKPoint(cx + r * 0.95f, cy - r * 0.2f), new SKPoint(cx + r * 0.8f, cy - r * 1.25f), new SKPoint(cx + r * 0.2f, cy - r * 0.85f)], true);
        // Merges the circle and both ear triangles into one contour. Without it the outline would
        // also follow the circle and triangle edges inside the cat's head. If merging fails, the
        // copy still draws, with those inner lines.
        using var simple = head.Simplify() ?? new SKPath(head);
        Ink.DropShadow(c, simple);
        Ink.Shape(c, simple, lilac);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Ink.Poly(cx + side * r * 0.78f, cy - r * 0.4f, cx + side * r * 0.75f, cy - r * 1.0f, cx + side * r * 0.35f, cy - r * 0.78f);
            Ink.Flat(c, ear, Rose);
            // Whiskers.
            Ink.Seg(c, cx + side * r * 0.5f, cy + r * 0.35f, cx + side * r * 1.15f, cy + r * 0.25f, 0.02f);
            Ink.Seg(c, cx + side * r * 0.5f, cy + r * 0.45f, cx + side * r * 1.15f, cy + r * 0.5f, 0.02f);
        }
        // Drawn after the whiskers because it hides their inner ends: they start about 0.6 r from
        // the centre, under a dial of 0.72 r, and stick out past the head to 1.15 r.
        Face(c, cx, cy + 0.02f, r * 0.72f, White, Lighten(lilac, 0.25f), dots: true);
        using (var nose = Ink.Heart(cx, cy + r * 0.82f, 0.06f)) Ink.Flat(c, nose, Coral);
    }

    // ---------------- pictures ----------------

    private static void Frame(SKCanvas c, SKPath outer, SKColor color)
    {
        // The shadow must come before the moulding, which covers the part of it lying underneath.
        // Callers then paint the canvas on top, so the visible frame is whatever the smaller
        // canvas shape leaves uncovered.
        Ink.DropShadow(c, outer);
        Ink.Shape(c, outer, color, Ink.Line, 0.25f, 0.12f);
    }

    public static void PaintingPlain(SKCanvas c, float w, float h)
    {
        using var outer = Ink.RRect(0.05f, 0.05f, w - 0.1f, h - 0.12f, 0.04f);
        Frame(c, outer, Ink.Mute(DarkWood, 0.35f));
        // The insets leave 0.15 of moulding on all four sides. The outer shape ends at h - 0.07
        // and the canvas at h - 0.22, which is why the height subtracts 0.42 and not 0.4.
        using var canvas = Ink.Rect(0.2f, 0.2f, w - 0.4f, h - 0.42f);
        Ink.Shape(c, canvas, Ink.Mute(Ink.Hex(0xBFDDEB), 0.35f), Ink.Thin);
        // The scene is placed by fractions of the whole box, not of the canvas, and the clip cuts
        // it to fit. The hill runs out to the box edges so that its side and bottom outlines fall
        // outside the visible area.
        Ink.Inside(c, canvas, () =>
        {
            using (var sun = Ink.Circle(w * 0.72f, h * 0.32f, 0.2f)) Ink.Flat(c, sun, Ink.Mute(Sun, 0.4f));
            using var hill = new SKPath();
            hill.MoveTo(0, h);
            hill.LineTo(0, h * 0.62f);
            hill.QuadTo(w * 0.35f, h * 0.38f, w * 0.7f, h * 0.62f);
            hill.QuadTo(w * 0.85f, h * 0.7f, w, h * 0.6f);
            hill.LineTo(w, h);
            hill.Close();
            Ink.Shape(c, hill, Ink.Mute(Leaf, 0.4f), Ink.Thin);
        });
    }

    public static void PaintingFruit(SKCanvas c, float w, float h)
    {
        var gold = Ink.Hex(0xF2C14E);
        using var outer = Ink.RRect(0.02f, 0.02f, w - 0.04f, h - 0.08f, 0.12f);
        Frame(c, outer, gold);
        // Ornate corners.
        foreach (var (x, y) in new[] { (0.16f, 0.16f), (w - 0.16f, 0.16f), (0.16f, h - 0.22f), (w - 0.16f, h - 0.22f) })
            using (var b = Ink.Blossom(x, y, 0.16f)) Ink.Shape(c, b, Lighten(gold, 0.2f), Ink.Thin * 0.7f);
        using var canvas = Ink.Rect(0.28f, 0.28f, w - 0.56f, h - 0.62f);
        Ink.Shape(c, canvas, Ink.Hex(0x5A4A7A), Ink.Thin);
        Ink.Inside(c, canvas, () =>
        {
            using (var table = Ink.Rect(0, h * 0.66f, w, h)) Ink.Flat(c, table, Ink.Hex(0x8E5A3C));
            var cx = w / 2;
            var by = h * 0.72f;
            using (var grapes = new SKPath())
            {
                // The berries form bunches of two, three and one from top to bottom. They are left
                // unmerged, unlike the cat's head, so the outline of each berry stays visible
                // where they overlap.
                foreach (var (gx, gy) in new[] { (0.0f, 0f), (0.12f, 0f), (0.06f, 0.1f), (-0.06f, 0.1f), (0.18f, 0.1f), (0.06f, 0.2f) })
                    grapes.AddCircle(cx + 0.3f + gx, by - 0.5f + gy, 0.07f);
                Ink.Shape(c, grapes, Lilac, Ink.Thin * 0.7f);
            }
            Props.Apple(c, cx - 0.3f, by - 0.38f, 0.16f, Coral);
            Props.Lemon(c, cx, by - 0.42f, 0.15f);
            Props.Banana(c, cx + 0.05f, by - 0.24f, 0.5f);
            // Painted after the fruit, so it covers any part of them that reaches down into it.
            Props.Bowl(c, cx, by, 0.95f, 0.3f, Sky);
        });
    }

    public static void PaintingCat(SKCanvas c, float w, float h)
    {
        var pink = Ink.Hex(0xF48FB1);
        using var outer = Ink.Oval(w / 2, h / 2 - 0.03f, w / 2 - 0.12f, h / 2 - 0.06f);
        Frame(c, outer, pink);
        // Both radii are 0.2 smaller than the outer oval's around the same centre, which gives a
        // frame 0.2 wide at the top, bottom and sides. Change the two centres together.
        using var canvas = Ink.Oval(w / 2, h / 2 - 0.03f, w / 2 - 0.32f, h / 2 - 0.26f);
        Ink.Shape(c, canvas, Ink.Hex(0xFFF1C7), Ink.Thin);
        Ink.Inside(c, canvas, () =>
        {
            Ink.Dots(c, new SKRect(0, 0, w, h), 0.3f, 0.04f, Ink.Hex(0xFFE08A));
            var cx = w / 2;
            var cy = h * 0.5f;
            var orange = Ink.Hex(0xF5A35C);
            // Painted before the head, which overlaps its top. The clip cuts off whatever reaches
            // beyond the oval.
            using (var body = Ink.Oval(cx, cy + 0.5f, 0.45f, 0.35f)) Ink.Shape(c, body, orange, Ink.Thin);
            using var head = new SKPath();
            head.AddCircle(cx, cy - 0.02f, 0.3f);
            head.AddPoly([new SKPoint(cx - 0.3f, cy - 0.05f), new SKPoint(cx - 0.26f, cy - 0.4f), new SKPoint(cx - 0.05f, cy - 0.28f)], true);
            head.AddPoly([new SKPoint(cx + 0.3f, cy - 0.05f), new SKPoint(cx + 0.26f, cy - 0.4f), new SKPoint(cx + 0.05f, cy - 0.28f)], true);
            // Joins head and ears so that a single outline runs round them, with no lines where
            // the triangles cross the circle.
            using var simple = head.Simplify() ?? new SKPath(head);
            Ink.Shape(c, simple, orange, Ink.Thin);
            using var eye = ArtStyle.Fill(Ink.Outline);
            c.DrawCircle(cx - 0.11f, cy - 0.04f, 0.04f, eye);
            c.DrawCircle(cx + 0.11f, cy - 0.04f, 0.04f, eye);
            using (var nose = Ink.Heart(cx, cy + 0.06f, 0.05f)) Ink.Flat(c, nose, Coral);
            foreach (var side in new[] { -1, 1 })
                Ink.Seg(c, cx + side * 0.1f, cy + 0.1f, cx + side * 0.32f, cy + 0.06f, 0.015f);
            using (var bow = Ink.Heart(cx, cy + 0.28f, 0.1f)) Ink.Shape(c, bow, Sky, Ink.Thin * 0.7f);
        });
    }

    public static void PaintingRainbow(SKCanvas c, float w, float h)
    {
        using var outer = Ink.RRect(0.04f, 0.04f, w - 0.08f, h - 0.1f, 0.1f);
        // The shadow and base are drawn here instead of through Frame, because this frame gets
        // coloured blocks on top. The sun-yellow base remains visible down the left and right
        // sides.
        Ink.DropShadow(c, outer);
        Ink.Shape(c, outer, Sun);
        Ink.Inside(c, outer, () =>
        {
            // A frame of coloured blocks.
            SKColor[] blocks = [Coral, Sky, Leaf, Lilac, Sun];
            var i = 0;
            // Blocks are laid from x = 0 until they pass w, and the clip trims the last one and
            // the corners. The bottom row is two colours ahead: at x = 0 the top is coral and the
            // bottom is leaf. The modulo lets the colours repeat for any width.
            for (var x = 0f; x < w; x += 0.32f, i++)
            {
                using var top = Ink.Rect(x, 0, 0.32f, 0.26f);
                Ink.Flat(c, top, blocks[i % blocks.Length]);
                using var bottom = Ink.Rect(x, h - 0.32f, 0.32f, 0.3f);
                Ink.Flat(c, bottom, blocks[(i + 2) % blocks.Length]);
            }
        });
        Ink.Edge(c, outer);
        using var canvas = Ink.Rect(0.24f, 0.26f, w - 0.48f, h - 0.6f);
        Ink.Shape(c, canvas, White, Ink.Thin);
        Ink.Inside(c, canvas, () =>
        {
            SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
            for (var k = 0; k < bands.Length; k++)
            {
                using var arc = new SKPath();
                // Radii shrink by 0.09, the same as the stroke width, so neighbouring bands touch
                // without gaps. At w = 2 they run from 0.72 down to 0.27. The innermost is w *
                // 0.36 - 0.45, so w must be above 1.25 for it to stay positive.
                var r = w * 0.36f - k * 0.09f;
                arc.AddArc(new SKRect(w / 2 - r, h * 0.72f - r, w / 2 + r, h * 0.72f + r), 180, 180);
                Ink.Curve(c, arc, 0.09f, bands[k]);
            }
            // The top edge is at h * 0.72, the centre height of the arcs, so the rainbow stands on
            // the ground line. Its height overshoots the canvas and the clip cuts it.
            using (var grass = Ink.Rect(0, h * 0.72f, w, h)) Ink.Flat(c, grass, Lighten(Leaf, 0.1f));
            // A little house with a smiling sun.
            using (var house = Ink.Poly(w * 0.62f, h * 0.76f, w * 0.62f, h * 0.56f, w * 0.71f, h * 0.46f, w * 0.8f, h * 0.56f, w * 0.8f, h * 0.76f)) Ink.Shape(c, house, Coral, Ink.Thin);
            using (var door = Ink.RRect(w * 0.69f, h * 0.64f, w * 0.05f, h * 0.12f, 0.03f)) Ink.Flat(c, door, Sun);
            using (var sun = Ink.Circle(w * 0.25f, h * 0.32f, 0.16f)) Ink.Shape(c, sun, Sun, Ink.Thin);
            using (var smile = new SKPath())
            {
                // Angles from 20 to 160 degrees cover the lower part of the oval, since y grows
                // downwards; that makes the curve a smile.
                smile.AddArc(new SKRect(w * 0.25f - 0.08f, h * 0.32f - 0.06f, w * 0.25f + 0.08f, h * 0.32f + 0.08f), 20, 140);
                Ink.Curve(c, smile, 0.02f, Ink.Outline);
            }
            foreach (var (fx, col) in new[] { (0.2f, Rose), (0.35f, Sun), (0.5f, Lilac) })
                using (var fl = Ink.Blossom(w * fx, h * 0.8f, 0.1f)) Ink.Shape(c, fl, col, Ink.Thin * 0.6f);
        });
    }

    // ---------------- hanging lamps ----------------
    // Cords hang from the top of the box (the ceiling) to a shade in its lower part.

    private static void Cord(SKCanvas c, float x, float to)
    {
        // Starts 4 units above the top of the box, so the cord does not stop at the box edge.
        // Lamps call this first and let the shade or fitting cover the lower end.
        Ink.Seg(c, x, -4f, x, to, 0.035f);
    }

    /// <summary>
    /// Lamps are drawn for a box 1.3 wide; a wider box scales the lamp about its bottom centre,
    /// so the cord still reaches the ceiling and the shade keeps its proportions.
    /// </summary>
    private static ItemPaint Hang(ItemPaint lamp) => (c, w, h) =>
    {
        // The lamp painters therefore always receive w = 1.3 and can use fixed offsets. w must be
        // above zero, because h is divided by k below.
        var k = w / 1.3f;
        c.Save();
        c.Translate(w / 2, h);
        c.Scale(k, k);
        // The last transform set applies first: the lamp's bottom centre moves to the origin, is
        // scaled, then moves to the box's bottom centre. With w = 2.6 and h = 4, k is 2 and the
        // lamp is painted 1.3 by 2; its bottom at y = 2 lands on 4 and its top stays at 0.
        c.Translate(-1.3f / 2, -h / k);
        lamp(c, 1.3f, h / k);
        // Undoes the scaling, which would otherwise carry over to whatever is drawn next on this
        // canvas.
        c.Restore();
    };

    private static void Glow(SKCanvas c, float x, float y, float r, byte alpha = 120)
    {
        // Both stops share one colour and differ in alpha, so the halo fades to nothing at radius
        // r without a visible edge. Lamps draw it before their solid parts, which keeps it behind
        // them.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Ink.Hex(0xFFF1A8).WithAlpha(alpha), Ink.Hex(0xFFF1A8).WithAlpha(0)], SKShaderTileMode.Clamp) };
        c.DrawCircle(x, y, r, glow);
    }

    private static void Bulb(SKCanvas c, float x, float y, float r)
    {
        using var b = Ink.Circle(x, y, r);
        Ink.Shape(c, b, Ink.Hex(0xFFF3B0), Ink.Thin);
    }

    /// <summary>
    /// Each read wraps the painter in a new delegate, as with the other lamp properties. Keep the
    /// returned value if the same instance is needed again.
    /// </summary>
    public static ItemPaint PendantCone => Hang(PaintPendantCone);

    private static void PaintPendantCone(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var top = h - 0.85f;
        Cord(c, cx, top);
        Glow(c, cx, h - 0.15f, 0.55f, 70);
        // Spans h - 0.34 to h - 0.1. The shade, painted afterwards, ends at h - 0.25 and leaves
        // the lower part of the bulb showing.
        Bulb(c, cx, h - 0.22f, 0.12f);
        using var shade = Ink.Poly(cx - 0.12f, top, cx + 0.12f, top, cx + 0.45f, h - 0.25f, cx - 0.45f, h - 0.25f);
        Ink.Shape(c, shade, Ink.Hex(0xB9B3AC));
    }

    public static ItemPaint Chandelier => Hang(PaintChandelier);

    private static void PaintChandelier(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var gold = Ink.Hex(0xF2C14E);
        // The arms, candles, body and drops are placed relative to this point, so changing it
        // moves the whole fitting. The lowest drop ends at hub + 0.5, which is 0.2 above the box
        // bottom.
        var hub = h - 0.7f;
        Cord(c, cx, hub - 0.2f);
        Glow(c, cx, hub - 0.15f, 0.75f, 90);
        // Curved arms with candles.
        foreach (var dx in new[] { -0.5f, -0.25f, 0.25f, 0.5f })
        {
            using var arm = new SKPath();
            arm.MoveTo(cx, hub);
            // The control point lies below both ends, so the arm sags before rising to its cup.
            // The cup covers the arm's tip, and the candle's position matches the cup's top edge.
            arm.QuadTo(cx + dx * 0.6f, hub + 0.32f, cx + dx, hub - 0.05f);
            Ink.Curve(c, arm, 0.09f, Ink.Outline);
            Ink.Curve(c, arm, 0.045f, gold);
            using var cup = Ink.RRect(cx + dx - 0.08f, hub - 0.1f, 0.16f, 0.07f, 0.03f);
            Ink.Shape(c, cup, gold, Ink.Thin);
            Props.Candle(c, cx + dx, hub - 0.1f, 0.07f, 0.22f, White);
        }
        // Painted after the arms to cover the point where all four begin.
        using (var body = Ink.Oval(cx, hub, 0.14f, 0.2f)) Ink.Shape(c, body, gold);
        // Crystal drops.
        foreach (var dx in new[] { -0.35f, 0f, 0.35f })
        {
            Ink.Seg(c, cx + dx, hub + 0.12f, cx + dx, hub + 0.3f, 0.015f, gold);
            using var drop = Ink.Poly(cx + dx, hub + 0.28f, cx + dx + 0.06f, hub + 0.38f, cx + dx, hub + 0.5f, cx + dx - 0.06f, hub + 0.38f);
            Ink.Shape(c, drop, Ink.Hex(0xD6F1FF), Ink.Thin * 0.7f);
        }
    }

    public static ItemPaint Lantern => Hang(PaintLantern);

    private static void PaintLantern(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var metal = Ink.Hex(0x3E3A4A);
        // The lantern is laid out downwards from here and its lowest tip ends 0.99 further down,
        // just inside the box.
        var top = h - 1.0f;
        Cord(c, cx, top - 0.1f);
        using (var ring = Ink.Circle(cx, top - 0.1f, 0.07f)) Ink.Edge(c, ring, 0.04f, metal);
        Glow(c, cx, top + 0.45f, 0.7f, 110);
        using var glass = Ink.Poly(cx - 0.28f, top + 0.15f, cx + 0.28f, top + 0.15f, cx + 0.22f, top + 0.8f, cx - 0.22f, top + 0.8f);
        Ink.Shape(c, glass, Ink.Hex(0xFFE9A0), Ink.Thin, 0.3f, 0.05f);
        Props.Candle(c, cx, top + 0.74f, 0.1f, 0.28f, White);
        // Runs in front of the candle as the bar of the lantern. The roof and floor drawn next
        // overlap the glass by 0.03 and 0.02 and cover the bar's ends.
        Ink.Seg(c, cx, top + 0.15f, cx, top + 0.8f, 0.04f, metal);
        using (var roof = Ink.Poly(cx - 0.4f, top + 0.18f, cx, top - 0.08f, cx + 0.4f, top + 0.18f)) Ink.Shape(c, roof, metal);
        using (var floor = Ink.RRect(cx - 0.3f, top + 0.78f, 0.6f, 0.1f, 0.03f)) Ink.Shape(c, floor, metal);
        using (var tip = Ink.Circle(cx, top + 0.94f, 0.05f)) Ink.Flat(c, tip, metal);
    }

    public static ItemPaint PaperGlobe => Hang(PaintPaperGlobe);

    private static void PaintPaperGlobe(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        // At the design width of 1.3 the first value is 0.59, so the radius is 0.55. The width
        // term would take over if the painter were given a narrower box.
        var r = MathF.Min(w / 2 - 0.06f, 0.55f);
        var cy = h - r - 0.1f;
        Cord(c, cx, cy - r);
        Glow(c, cx, cy, r * 1.5f, 100);
        using var ball = Ink.Circle(cx, cy, r);
        Ink.Shape(c, ball, White);
        Ink.Inside(c, ball, () =>
        {
            SKColor[] bands = [Coral, Sun, Leaf, Sky, Lilac];
            for (var i = 0; i < bands.Length; i++)
            {
                // Five equal strips fill the height of the ball: with r = 0.55 each is 0.22 high.
                // They are as wide as the ball, and the clip rounds them off.
                using var band = Ink.Rect(cx - r, cy - r + i * 2 * r / bands.Length, 2 * r, 2 * r / bands.Length);
                Ink.Flat(c, band, Lighten(bands[i], 0.25f));
            }
            using var ribs = Ink.StrokePaint(0.02f, White.WithAlpha(160));
            // The ribs are ovals of full ball height whose half-widths step by r / 3, so they meet
            // at the poles like lines of longitude.
            for (var k = -3; k <= 3; k++) c.DrawOval(new SKRect(cx - MathF.Abs(k) * r / 3, cy - r, cx + MathF.Abs(k) * r / 3, cy + r), ribs);
        });
        Ink.Edge(c, ball);
        Ink.Gleam(c, cx - r * 0.5f, cy - r * 0.3f, cx - r * 0.3f, cy - r * 0.55f, 0.07f, 170);
    }

    public static ItemPaint PendantDome => Hang(PaintPendantDome);

    private static void PaintPendantDome(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var top = h - 0.75f;
        Cord(c, cx, top);
        Glow(c, cx, h - 0.15f, 0.55f, 70);
        Bulb(c, cx, h - 0.2f, 0.12f);
        using var dome = new SKPath();
        // Half of an oval is used, so the rectangle extends as far below the rim at h - 0.25 as
        // the dome rises above it. With top at h - 0.75 it reaches h + 0.25, and the arc ends
        // exactly on the rim, where Close draws the flat edge.
        dome.AddArc(new SKRect(cx - 0.48f, top, cx + 0.48f, h - 0.25f + (h - 0.25f - top)), 180, 180);
        dome.Close();
        Ink.Shape(c, dome, Ink.Hex(0xD8CDBE));
    }

    public static ItemPaint TulipCluster => Hang(PaintTulipCluster);

    private static void PaintTulipCluster(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var canopyY = h - 1.25f;
        Cord(c, cx, canopyY);
        using (var canopy = Ink.RRect(cx - 0.18f, canopyY - 0.02f, 0.36f, 0.1f, 0.04f)) Ink.Shape(c, canopy, Honey, Ink.Thin);
        // The different drops stagger the flowers: their centres lie at h - 0.5, h - 0.25 and h -
        // 0.55 from left to right.
        foreach (var (dx, drop, col) in new[] { (-0.38f, 0.75f, Rose), (0f, 1.0f, Sun), (0.38f, 0.7f, Sky) })
        {
            var y = canopyY + drop;
            using (var wire = new SKPath())
            {
                wire.MoveTo(cx, canopyY + 0.06f);
                // The wire leaves the canopy sideways and then bends down, ending 0.02 above the
                // flower. For the middle flower dx is 0 and the curve becomes a straight vertical
                // line.
                wire.QuadTo(cx + dx, canopyY + 0.1f, cx + dx, y - 0.22f);
                Ink.Curve(c, wire, 0.025f, Ink.Outline);
            }
            Glow(c, cx + dx, y, 0.35f, 80);
            using var tulip = new SKPath();
            // The outline goes down the left side, across a central point at y + 0.14 and up the
            // right side as a mirror image. Close supplies the straight top edge.
            tulip.MoveTo(cx + dx - 0.2f, y - 0.2f);
            tulip.CubicTo(cx + dx - 0.22f, y + 0.12f, cx + dx - 0.1f, y + 0.1f, cx + dx - 0.1f, y + 0.04f);
            tulip.LineTo(cx + dx, y + 0.14f);
            tulip.LineTo(cx + dx + 0.1f, y + 0.04f);
            tulip.CubicTo(cx + dx + 0.1f, y + 0.1f, cx + dx + 0.22f, y + 0.12f, cx + dx + 0.2f, y - 0.2f);
            tulip.Close();
            Ink.Shape(c, tulip, col, Ink.Thin, 0.3f, 0.05f);
        }
    }

    public static ItemPaint StarLamp => Hang(PaintStarLamp);

    private static void PaintStarLamp(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var r = MathF.Min(w / 2 - 0.05f, 0.55f);
        var cy = h - r - 0.05f;
        Cord(c, cx, cy - r * 0.8f);
        Glow(c, cx, cy, r * 1.6f, 120);
        using var star = Ink.Star(cx, cy, r, 5, 0.5f);
        Ink.Shape(c, star, Ink.Hex(0xFFD84A), Ink.Line, 0.35f, 0.05f);
        Ink.Inside(c, star, () => Ink.Dots(c, new SKRect(cx - r, cy - r, cx + r, cy + r), 0.16f, 0.03f, White.WithAlpha(200)));
        // Restores the outline over the dots, which may reach the star's edge.
        Ink.Edge(c, star);
    }

    public static ItemPaint BalloonLamp => Hang(PaintBalloonLamp);

    private static void PaintBalloonLamp(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var r = MathF.Min(w / 2 - 0.08f, 0.5f);
        // Leaves 0.55 below the round part for the neck, ropes and basket. At the design width r
        // is 0.5, so the centre is at h - 1.05.
        var cy = h - 0.55f - r;
        Cord(c, cx, cy - r);
        Glow(c, cx, cy, r * 1.5f, 90);
        using var balloon = new SKPath();
        balloon.AddCircle(cx, cy, r);
        balloon.AddPoly([new SKPoint(cx - r * 0.8f, cy + r * 0.55f), new SKPoint(cx + r * 0.8f, cy + r * 0.55f), new SKPoint(cx + r * 0.25f, cy + r * 1.35f), new SKPoint(cx - r * 0.25f, cy + r * 1.35f)], true);
        // Fuses the round envelope with the tapering neck, both for a single outline and so that
        // the stripes are clipped to the combined shape.
        using var simple = balloon.Simplify() ?? new SKPath(balloon);
        Ink.Shape(c, simple, Coral);
        Ink.Inside(c, simple, () =>
        {
            SKColor[] gores = [Sun, Sky, Sun];
            for (var i = 0; i < 3; i++)
            {
                // Places the three stripes at -0.55 r, 0 and 0.55 r. They are taller than the
                // balloon, and the clip gives them its outline.
                var k = (i - 1) * 0.55f;
                using var gore = Ink.Oval(cx + k * r, cy + r * 0.15f, r * 0.16f, r * 1.3f);
                Ink.Flat(c, gore, gores[i]);
            }
        });
        Ink.Edge(c, simple);
        var by = cy + r * 1.35f;
        // The ropes run 0.02 past the basket's top edge, and the basket painted next hides their
        // ends.
        foreach (var dx in new[] { -0.18f, 0.18f }) Ink.Seg(c, cx + dx * r, by, cx + dx * r * 1.4f, by + 0.2f, 0.02f);
        using var basket = Ink.RRect(cx - r * 0.32f, by + 0.18f, r * 0.64f, 0.22f, 0.03f, 0.03f, 0.08f, 0.08f);
        Motifs.Fabric(c, basket, Honey, Motif.Checker, Darken(Honey, 0.15f), 0.06f, Ink.Thin);
        Ink.Gleam(c, cx - r * 0.55f, cy - r * 0.2f, cx - r * 0.35f, cy - r * 0.55f, 0.06f, 160);
    }

    // ---------------- statue (cross-fade: stone, then gold) ----------------

    public static ItemPaint Statue(bool gilded) => (c, w, h) =>
    {
        // Both states use the same positions for plinth and rabbit, so one can fade into the other
        // without parts shifting. Gilding changes the colours and adds the gem, bow, gleams and
        // sparkles; keep any new geometry common to both unless it is such an extra.
        var fb = h - 0.1f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        var stone = Ink.Hex(0xB8B6BE);
        var body = gilded ? Ink.Hex(0xF2C14E) : stone;
        var plinth = gilded ? Ink.Hex(0x9C6BD6) : Ink.Hex(0xA9A6AF);
        var trim = gilded ? Ink.Hex(0xF2C14E) : Ink.Hex(0x96939C);
        var cx = w / 2;
        // Top of the plinth and the level the rabbit sits on; the rabbit's parts are measured
        // upwards from it in fixed units. The ears reach 1.55 above, so they stay in the box when
        // h is at least about 2.98.
        var top = h * 0.52f;
        // Plinth: a column with a cap and a foot.
        using (var foot = Ink.RRect(0.1f, fb - 0.26f, w - 0.2f, 0.26f, 0.05f)) Ink.Shape(c, foot, trim);
        // Ends at fb - 0.26, where the foot begins. The top starts 0.04 inside the cap, which is
        // painted later and covers the joint.
        using (var column = Ink.Rect(0.28f, top + 0.2f, w - 0.56f, fb - top - 0.46f)) Ink.Shape(c, column, plinth);
        using (var flutes = Ink.StrokePaint(0.03f, Darken(plinth, 0.18f)))
            for (var x = 0.45f; x < w - 0.4f; x += 0.22f) c.DrawLine(x, top + 0.3f, x, fb - 0.36f, flutes);
        using (var cap = Ink.RRect(0.14f, top, w - 0.28f, 0.24f, 0.05f)) Ink.Shape(c, cap, trim);
        if (gilded)
        {
            using var gem = Ink.Heart(cx, (top + fb) / 2, 0.18f);
            Ink.Shape(c, gem, Rose, Ink.Thin);
        }
        // A sitting rabbit.
        var by = top;
        foreach (var side in new[] { -1, 1 })
        {
            // Ears come before the head because their lower ends, at by - 0.93, must disappear
            // behind it; the head reaches up to by - 1.22.
            using var ear = Ink.RRect(cx + side * 0.16f - 0.1f, by - 1.55f, 0.2f, 0.62f, 0.1f);
            Ink.Shape(c, ear, body, Ink.Line, 0.3f, 0.1f);
            using var inner = Ink.RRect(cx + side * 0.16f - 0.05f, by - 1.47f, 0.1f, 0.46f, 0.05f);
            Ink.Flat(c, inner, gilded ? Rose : Darken(stone, 0.1f));
        }
        using (var torso = Ink.Oval(cx, by - 0.38f, 0.46f, 0.4f)) Ink.Shape(c, torso, body, Ink.Line, 0.3f, 0.12f);
        using (var tail = Ink.Circle(cx + 0.42f, by - 0.2f, 0.12f)) Ink.Shape(c, tail, gilded ? White : Lighten(stone, 0.1f), Ink.Thin);
        using (var head = Ink.Circle(cx, by - 0.92f, 0.3f)) Ink.Shape(c, head, body, Ink.Line, 0.3f, 0.12f);
        using (var paws = Ink.Oval(cx, by - 0.06f, 0.28f, 0.08f)) Ink.Shape(c, paws, Lighten(body, 0.1f), Ink.Thin);
        // On stone, the eyes, nose and inner ears are darker shades of the stone itself, so the
        // figure reads as carved. The gilded version uses separate colours.
        using var eye = ArtStyle.Fill(gilded ? Ink.Outline : Darken(stone, 0.35f));
        c.DrawCircle(cx - 0.1f, by - 0.95f, 0.035f, eye);
        c.DrawCircle(cx + 0.1f, by - 0.95f, 0.035f, eye);
        using (var nose = Ink.Heart(cx, by - 0.85f, 0.05f)) Ink.Flat(c, nose, gilded ? Coral : Darken(stone, 0.25f));
        if (gilded)
        {
            foreach (var side in new[] { -1, 1 })
                using (var bow = Ink.Poly(cx, by - 0.66f, cx + side * 0.18f, by - 0.76f, cx + side * 0.18f, by - 0.56f)) Ink.Shape(c, bow, Sky, Ink.Thin);
            Ink.Gleam(c, cx - 0.22f, by - 0.55f, cx - 0.1f, by - 0.68f, 0.06f, 200);
            Ink.Gleam(c, cx - 0.14f, by - 1.05f, cx - 0.05f, by - 1.13f, 0.05f, 200);
            // Sparkles around.
            foreach (var (sx, sy, s) in new[] { (0.15f, 0.5f, 0.12f), (w - 0.15f, 0.85f, 0.1f), (0.2f, 1.5f, 0.08f), (w - 0.2f, 0.25f, 0.08f) })
                using (var spark = Ink.Star(sx, sy, s, 4, 0.35f)) Ink.Shape(c, spark, White, Ink.Thin * 0.6f);
        }
    };
}
