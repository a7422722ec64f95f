/*
 * Draws the room cards of the level selection and keeps a table of hand-drawn room pictures. Card
 * builds one card from the frame inwards: a side and a face, then the picture through a rounded
 * window, then an optional ribbon, and it takes the painter, ribbon colour and title from the
 * RoomCard it is handed. Find looks up a row of All by scene name, and that row carries one of the
 * private painters below. Each painter works from back to front in fixed design units, so the
 * order of its calls decides what hides what. Shapes often run past the 180 × 110 box because the
 * picture is painted beyond it as well. Apart from the table, which is built once, no state is
 * kept between calls.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.Cards.CardParts;

namespace CozyHouse.Game.Content.Art.Ui;

/// <summary>
/// The level-selection cards: a white candy card with a small picture of the room and its name on
/// a ribbon. Pictures are designed in a 180 × 110 space and cover the card's window.
/// </summary>
internal static class RoomPictures
{
    /// <summary>
    /// Scene is the key that Find compares, while Name may be spelled differently, as with
    /// "ToyRoom" and "Toy Room". Paint gets only a canvas, so whoever calls it must already have
    /// set up the scale and clip for design units.
    /// </summary>
    public sealed record Room(string Scene, string Name, SKColor Ribbon, Action<SKCanvas> Paint);

    /// <summary>
    /// The scene strings are matched exactly and are not uniform: "Bedroom1" has no space but
    /// "Bedroom 2" has one. Making them look alike would cause Find to throw for callers that still
    /// pass the old spelling.
    /// </summary>
    public static readonly IReadOnlyList<Room> All =
    [
        new("Entrance", "Entrance", UiPalette.Red, Entrance),
        new("Lawn", "Lawn", UiPalette.Green, Lawn),
        new("Backyard", "Backyard", UiPalette.Orange, Backyard),
        new("Terrace", "Terrace", UiPalette.Blue, Terrace),
        new("Bedroom1", "Bedroom 1", UiPalette.Pink, Bedroom1),
        new("Bedroom 2", "Bedroom 2", UiPalette.Blue, Bedroom2),
        new("ToyRoom", "Toy Room", UiPalette.Orange, ToyRoom),
        new("Washroom", "Washroom", UiPalette.Teal, Washroom),
    ];

    /// <summary>
    /// Scans the table with a case-sensitive comparison and throws when nothing matches, so an
    /// unknown, wrongly cased or null name stops here instead of yielding a null room.
    /// </summary>
    public static Room Find(string sceneName) =>
        All.FirstOrDefault(r => r.Scene == sceneName)
        ?? throw new ArgumentException($"no room scene is named \"{sceneName}\"", nameof(sceneName));

    /// <summary>The corner radius of a card (and of the lock overlay laid over it).</summary>
    public static float Corner(float w, float h) => MathF.Min(w, h) * 0.1f;

    /// <summary>
    /// Nearly every size is a fraction of the shorter side, so outlines and margins stay in
    /// proportion on wide and tall cards; the ribbon's share comes from the height. For 200 × 160
    /// with a label, s is 160, the corner 16, the lip 6.4, the border 8 and labelH 28.8.
    /// </summary>
    public static void Card(SKCanvas c, float w, float h, Content.Rooms.RoomCard room, bool label)
    {
        var s = MathF.Min(w, h);
        var corner = Corner(w, h);
        // The face ends this far above the bottom of the card, which leaves a strip of the darker
        // side colour showing as the card's thickness.
        var lip = s * 0.04f;
        using var outer = Pen.RRect(new SKRect(0, 0, w, h), corner);
        using (var side = Pen.Fill(new SKColor(0xD8, 0xD4, 0xE4))) c.DrawPath(outer, side);
        using var face = Pen.RRect(new SKRect(0, 0, w, h - lip), corner);
        // The gradient spans the full card height, not the shorter face, so the face ends just
        // before the last colour is reached.
        using (var fill = Pen.Vertical(new SKRect(0, 0, w, h), SKColors.White, new SKColor(0xFA, 0xF6, 0xFF))) c.DrawPath(face, fill);

        var border = s * 0.05f;
        var labelH = label ? h * 0.18f : 0;
        // The bottom gives up the lip, one border and, with a label, the ribbon plus a gap of 0.4
        // border. On a 200 × 160 card that is 160 - 6.4 - 8 - 32 = 113.6, or 145.6 without a
        // label.
        var window = new SKRect(border, border, w - border, h - lip - border - (label ? labelH + border * 0.4f : 0));
        // The window's corner is tighter than the card's because it sits inside it: 0.1 s less
        // 0.03 s leaves 0.07 s, which stays positive for any card with a positive size.
        using var clip = Pen.RRect(window, corner - border * 0.6f);
        Pen.Fit(c, window, clip, W, H, room.Paint);
        // Stroked after the picture, so the line covers the picture's clipped rim.
        Pen.Edge(c, clip, s * 0.012f, new SKColor(0xB8, 0xB0, 0xC8));

        if (label)
        {
            // The ribbon starts 0.4 border below the window and ends 0.8 border above the lip. On
            // a 200 × 160 card it runs from 116.8 to 147.2, slightly taller than labelH, and the
            // text sizes below follow from that height.
            var band = new SKRect(border, window.Bottom + border * 0.4f, w - border, h - lip - border * 0.8f);
            using var ribbon = Pen.RRect(band, band.Height * 0.4f);
            Pen.BrightShape(c, ribbon, room.Ribbon, s * 0.012f, 0.25f, 0.08f);
            UiFont.Label(c, room.Title, band.MidX, band.MidY, band.Height * 0.62f, band.Width * 0.9f,
                SKColors.White, ArtStyle.Darken(room.Ribbon, 0.45f), band.Height * 0.07f);
        }
        // The outline comes last and follows the full card, so it encloses both the face and the
        // lip and nothing painted earlier covers it.
        Pen.Edge(c, outer, s * 0.02f);
    }

    // ---- the rooms whose cards have not moved to their own file yet ----

    private static void Entrance(SKCanvas c)
    {
        Sky(c, 80, clouds: false);
        // Close up on the front of the house: walls, eaves, a big friendly door.
        using (var wall = Pen.RRectLtrb(8, 18, 172, 92, 0))
        {
            Pen.BrightShape(c, wall, new SKColor(0xFF, 0xE2, 0xC0), L);
            // The siding lines run from 0 to W while the wall spans only 8 to 172, so they need
            // the clip. The wall's edge is stroked after them because they reach right up to it.
            Pen.Inside(c, wall, () =>
            {
                using var siding = Pen.StrokePaint(0.8f, new SKColor(0xF0, 0xC8, 0xA0));
                for (var y = 26f; y < 92; y += 7) c.DrawLine(0, y, W, y, siding);
            });
            Pen.Edge(c, wall, L);
        }
        using (var roof = Pen.Poly(-6, 24, 40, 0, 140, 0, 186, 24))
        {
            Pen.BrightShape(c, roof, UiPalette.Red, L);
            Pen.Inside(c, roof, () =>
            {
                using var tile = Pen.StrokePaint(0.9f, ArtStyle.Darken(UiPalette.Red, 0.18f));
                // Odd rows shift by 4, half of the 8-unit tile, so the tiles are staggered like
                // real roofing.
                for (var row = 0; row < 3; row++)
                    for (var x = -6f + (row % 2) * 4; x < 190; x += 8)
                    {
                        using var arc = new SKPath();
                        // With y pointing down, a sweep from 0 to 180 degrees passes through the
                        // bottom of the box, so each tile is a hanging scallop. In row 1 the box
                        // runs from 7 to 15 and the curve hangs from y 11 down to 15.
                        arc.AddArc(new SKRect(x, 4 + row * 7 - 4, x + 8, 4 + row * 7 + 4), 0, 180);
                        c.DrawPath(arc, tile);
                    }
            });
            Pen.Edge(c, roof, L);
        }
        Window(c, 22, 38, 50, 62, curtain: UiPalette.Pink);
        Window(c, 130, 38, 158, 62, curtain: UiPalette.Pink);
        // Door with a fan window, knob and heart, under a little porch roof.
        using (var door = new SKPath())
        {
            door.MoveTo(74, 92);
            door.LineTo(74, 44);
            // The arc starts at the left middle of its box, (74, 44), exactly where the previous
            // line ended, and passes over the top at y 32 to (106, 44). Passing false keeps it in
            // the same contour, so the door fills as one shape.
            door.ArcTo(new SKRect(74, 32, 106, 56), 180, 180, false);
            door.LineTo(106, 92);
            door.Close();
            Pen.BrightShape(c, door, ArtStyle.Wood, L);
            Pen.Inside(c, door, () =>
            {
                using var panel = Pen.StrokePaint(1f, ArtStyle.Darken(ArtStyle.Wood, 0.2f));
                c.DrawRoundRect(new SKRect(78, 56, 88, 86), 1.5f, 1.5f, panel);
                c.DrawRoundRect(new SKRect(92, 56, 102, 86), 1.5f, 1.5f, panel);
            });
            using var fan = new SKPath();
            // Only the upper half of the oval is added; Close then draws the flat base of the fan
            // at y 46.
            fan.AddArc(new SKRect(80, 37, 100, 55), 180, 180);
            fan.Close();
            Pen.BrightShape(c, fan, new SKColor(0xFF, 0xE0, 0x7A), L * 0.8f);
            Disc(c, 101, 72, 1.8f, UiPalette.Gold);
            using var heart = Pen.Heart(90, 50, 3.5f);
            Pen.Flat(c, heart, UiPalette.Pink);
        }
        // Painted after the door, with its base at y 32 where the door's arch reaches its highest
        // point, so the porch covers that join.
        using (var porch = Pen.Poly(64, 32, 90, 22, 116, 32)) Pen.BrightShape(c, porch, ArtStyle.Darken(UiPalette.Red, 0.08f), L);
        // Lamp by the door.
        Box(c, 111, 44, 117, 52, UiPalette.Yellow, 1.5f);
        Pen.Glow(c, 114, 48, 10, new SKColor(0xFF, 0xF0, 0x90, 0xA0));
        // Steps, mat, the path and pots of flowers.
        Grass(c, 92);
        // The path ends at H + 2, so its bottom outline falls outside the design box. The steps
        // and mat are drawn after it and cover its upper end.
        using (var path = Pen.Poly(74, 96, 106, 96, 124, H + 2, 56, H + 2)) Pen.BrightShape(c, path, new SKColor(0xF0, 0xDA, 0xB0), L);
        Box(c, 68, 90, 112, 96, ArtStyle.Stone, 1.5f);
        Box(c, 78, 92, 102, 95, UiPalette.Red, 1f);
        Plant(c, 58, 96, 12);
        Plant(c, 122, 96, 12);
        Bush(c, 16, 98, 26);
        Bush(c, 166, 98, 26);
        Flower(c, 36, 96, 2.6f, UiPalette.Pink);
        Flower(c, 146, 97, 2.6f, UiPalette.Yellow);
    }

    /// <summary>
    /// Each object is assembled from its hidden parts outwards: bench legs before the seat,
    /// fountain column before the bowl. Reordering these calls would expose the joints.
    /// </summary>
    private static void Lawn(SKCanvas c)
    {
        Sky(c, 60);
        // Hedge behind, then the lawn.
        Bush(c, 20, 60, 40, new SKColor(0x4E, 0xA8, 0x48));
        Bush(c, 160, 60, 44, new SKColor(0x4E, 0xA8, 0x48));
        Bush(c, 90, 58, 30, new SKColor(0x58, 0xB2, 0x4C));
        Grass(c, 56);
        // Bench on the left.
        FloorShadow(c, 48, 92, 28);
        // The legs start at y 74, inside the seat board that is drawn later from 72 to 78, so
        // their tops are hidden.
        foreach (var x in new[] { 26f, 70f }) Box(c, x - 2, 74, x + 2, 92, ArtStyle.DarkWood, 1);
        Box(c, 20, 56, 76, 62, ArtStyle.Wood, 2);
        Box(c, 20, 63, 76, 68, ArtStyle.Wood, 2);
        Box(c, 18, 72, 78, 78, ArtStyle.Wood, 2);
        Pen.Rod(c, 24, 62, 24, 74, 2, ArtStyle.DarkWood, 0.8f);
        Pen.Rod(c, 72, 62, 72, 74, 2, ArtStyle.DarkWood, 0.8f);
        // Fountain on the right: basin, column, bowl and water.
        FloorShadow(c, 132, 98, 32);
        using (var basin = new SKPath())
        {
            basin.AddRoundRect(new SKRect(102, 80, 162, 98), 6, 6);
            Pen.BrightShape(c, basin, ArtStyle.Stone, L);
        }
        // The water oval spans y 78 to 86 and so overlaps the basin's top edge at 80. The column
        // drawn next ends at 82, which makes it stand in the water.
        using (var water = Pen.Oval(132, 82, 27, 4)) Pen.BrightShape(c, water, new SKColor(0x7C, 0xCC, 0xF4), L * 0.8f);
        Box(c, 127, 56, 137, 82, ArtStyle.Stone, 2);
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(114, 56);
            bowl.LineTo(150, 56);
            bowl.QuadTo(146, 66, 132, 66);
            bowl.QuadTo(118, 66, 114, 56);
            bowl.Close();
            Pen.BrightShape(c, bowl, ArtStyle.Stone, L);
        }
        using (var jets = Pen.StrokePaint(2.2f, new SKColor(0x7C, 0xCC, 0xF4)))
        {
            // The factor -1 or 1 mirrors the water about x 132. For 1 the upper jet falls from
            // (132, 40) to the bowl's rim at (150, 56), and the lower one from (148, 58) to (156,
            // 80), within the basin.
            foreach (var side in new[] { -1f, 1f })
            {
                using var arc = new SKPath();
                arc.MoveTo(132, 40);
                arc.QuadTo(132 + side * 14, 34, 132 + side * 18, 56);
                c.DrawPath(arc, jets);
                using var low = new SKPath();
                low.MoveTo(132 + side * 16, 58);
                low.QuadTo(132 + side * 24, 62, 132 + side * 24, 80);
                c.DrawPath(low, jets);
            }
            c.DrawLine(132, 56, 132, 40, jets);
        }
        // Drawn after the jets so that it covers the point at y 40 where all of them meet.
        using (var top = Pen.Circle(132, 38, 3.5f)) Pen.BrightShape(c, top, new SKColor(0xB8, 0xE6, 0xFF), L * 0.8f);
        Flower(c, 92, 92, 2.6f, UiPalette.Pink);
        Flower(c, 10, 96, 2.6f, UiPalette.Yellow);
        Flower(c, 170, 100, 2.6f, SKColors.White);
        Flower(c, 84, 100, 2.2f, UiPalette.Purple);
    }

    private static void Backyard(SKCanvas c)
    {
        Sky(c, 56);
        Grass(c, 52);
        // White picket fence across the back.
        using (var rail = Pen.StrokePaint(2.6f, SKColors.White))
        using (var railInk = Pen.StrokePaint(2.6f + L * 2, Pen.Outline))
        {
            // Both wide ink lines go down before the white ones. The ink is 2 L wider, so a border
            // of L stays visible on either side of each rail.
            c.DrawLine(X0, 42, X1, 42, railInk);
            c.DrawLine(X0, 52, X1, 52, railInk);
            c.DrawLine(X0, 42, X1, 42, rail);
            c.DrawLine(X0, 52, X1, 52, rail);
        }
        // Starts at 4 - 96 = -92, eight whole steps left of the design box, so the fence fills the
        // area beyond it while a picket still falls on x 4. Each picket is 7 wide, which leaves
        // gaps of 5.
        for (var x = 4f - 12 * 8; x < X1; x += 12)
        {
            using var picket = Pen.Poly(x - 3.5f, 60, x - 3.5f, 36, x, 31, x + 3.5f, 36, x + 3.5f, 60);
            Pen.BrightShape(c, picket, SKColors.White, L, 0, 0.06f);
        }
        // A tree over the fence on the right.
        Pen.Rod(c, 160, 60, 160, 30, 6, ArtStyle.DarkWood, L);
        using (var crown = new SKPath())
        {
            crown.AddCircle(160, 22, 18);
            crown.AddCircle(146, 30, 12);
            crown.AddCircle(174, 30, 12);
            // The three circles are merged so the outline goes round the crown and not through it.
            // Union gets a copy, so crown remains owned by its own using block whatever happens to
            // the argument.
            using var shape = Pen.Union(new SKPath(crown));
            Pen.BrightShape(c, shape, ArtStyle.Leaf, L);
        }
        // Three flower beds with wooden edges.
        SKColor[] blooms = [UiPalette.Pink, UiPalette.Yellow, UiPalette.Red, UiPalette.Purple, SKColors.White];
        var bed = 0;
        // Each tuple is a bed's centre x, its top reference y and its width. The bed number shifts
        // the start in the colour list, so the third bed shows red, purple, white and then wraps
        // round to pink.
        foreach (var (x, y, w) in new[] { (36f, 78f, 50f), (98f, 84f, 46f), (150f, 92f, 40f) })
        {
            using (var edge = Pen.RRectLtrb(x - w / 2 - 2, y - 3, x + w / 2 + 2, y + 11, 4)) Pen.BrightShape(c, edge, ArtStyle.Wood, L);
            using (var soil = Pen.RRectLtrb(x - w / 2 + 1, y - 1, x + w / 2 - 1, y + 5, 3)) Pen.Flat(c, soil, new SKColor(0x7A, 0x50, 0x38));
            // The flowers stand at 15, 38, 61 and 84 percent of the bed's width, with every second
            // one 3 units higher. For the first bed, x 36 and width 50, they are at 18.5, 30, 41.5
            // and 53.
            for (var i = 0; i < 4; i++)
                Flower(c, x - w / 2 + w * (0.15f + i * 0.23f), y - 8 - (i % 2) * 3, 3f, blooms[(bed + i) % blooms.Length]);
            bed++;
        }
        // Watering can.
        using (var can = Pen.RRectLtrb(6, 90, 22, 104, 3)) Pen.BrightShape(c, can, UiPalette.Green, L);
        Pen.Rod(c, 22, 96, 30, 88, 2, UiPalette.Green, 0.8f);
        using (var handle = new SKPath())
        {
            // Takes the upper half of a box centred on y 90, the top of the can, so both ends of
            // the handle meet the rim. The path stays open and is only stroked.
            handle.AddArc(new SKRect(8, 84, 20, 96), 180, 180);
            using var s = Pen.StrokePaint(2, Pen.Outline);
            c.DrawPath(handle, s);
        }
    }

    private static void Terrace(SKCanvas c)
    {
        // The view over the railing: sky and far hills.
        Sky(c, 62);
        // The hills reach below y 62, but the floor is painted over them from that line on, so
        // only their tops show above the terrace.
        using (var hills = Pen.Oval(40, 66, 70, 16)) Pen.Flat(c, hills, new SKColor(0x9C, 0xD8, 0x84));
        using (var hills2 = Pen.Oval(150, 68, 70, 18)) Pen.Flat(c, hills2, new SKColor(0x8A, 0xCE, 0x74));
        // Checkered terrace tiles.
        var floor = new SKRect(X0, 62, X1, Y1);
        using (var tile = Pen.Fill(new SKColor(0xF2, 0xE2, 0xCC))) c.DrawRect(floor, tile);
        using (var dark = Pen.Fill(new SKColor(0xE0, 0xB8, 0x98)))
            for (var row = 0; row < 10; row++)
            {
                var y0 = 62 + row * 10f;
                // Columns run to both sides of x 90, the vanishing centre, and reach past the
                // design box to fill the wider painted area.
                for (var col = -16; col < 17; col++)
                {
                    // Columns left of the centre are negative, and C#'s % may then give -1. Adding
                    // 2 before the second % brings the result to 0 or 1: in row 0, column -1 is
                    // skipped and column -2 is drawn.
                    if (((row + col) % 2 + 2) % 2 != 0) continue;
                    // Tiles widen towards the viewer by 0.12 per row. A row's lower spread equals
                    // the next row's upper spread, so edges line up. In row 0, column 2 runs from
                    // 118 to 132 at the top and from 121.36 to 137.04 at the bottom.
                    var spread0 = 1 + row * 0.12f;
                    var spread1 = 1 + (row + 1) * 0.12f;
                    using var q = Pen.Poly(90 + col * 14 * spread0, y0, 90 + (col + 1) * 14 * spread0, y0, 90 + (col + 1) * 14 * spread1, y0 + 10, 90 + col * 14 * spread1, y0 + 10);
                    c.DrawPath(q, dark);
                }
            }
        // Railing.
        Pen.Rod(c, X0, 44, X1, 44, 3, SKColors.White, L);
        // The posts end at y 62, where the lower rail is drawn over their feet. Starting at -84
        // keeps the 10-unit rhythm beyond the left side of the picture.
        for (var x = 6f - 90; x < X1; x += 10) Pen.Rod(c, x, 46, x, 62, 2.2f, SKColors.White, L * 0.8f);
        Pen.Rod(c, X0, 62, X1, 62, 2.5f, SKColors.White, L);
        // String of little lights.
        using (var cord = new SKPath())
        {
            // Four equal swags hang from points at y 10. A control point at y 24 pulls a swag down
            // only halfway, to y 17 at its lowest.
            cord.MoveTo(-90, 10);
            cord.QuadTo(-45, 24, 0, 10);
            cord.QuadTo(45, 24, 90, 10);
            cord.QuadTo(135, 24, W, 10);
            cord.QuadTo(W + 45, 24, W + 90, 10);
            Pen.Edge(c, cord, 0.8f);
            SKColor[] bulbs = [UiPalette.Yellow, UiPalette.Pink, UiPalette.Blue, UiPalette.Green];
            using var measure = new SKPathMeasure(cord);
            // Divides the cord's length into 24 parts and skips both ends, giving 23 bulbs.
            // Measuring along the curve keeps them evenly spaced, six steps to a swag, so bulb 6
            // hangs at the point where x is 0.
            for (var i = 1; i < 24; i++)
            {
                measure.GetPosition(measure.Length * i / 24, out var pos);
                Disc(c, pos.X, pos.Y + 2.5f, 2.2f, bulbs[i % bulbs.Length]);
            }
        }
        // The chess table: a round top with a checkerboard, on a pedestal, with two stools.
        FloorShadow(c, 90, 100, 30);
        Box(c, 86, 78, 94, 98, ArtStyle.DarkWood, 2);
        Box(c, 76, 96, 104, 100, ArtStyle.DarkWood, 2);
        using (var top = Pen.Oval(90, 76, 34, 9)) Pen.BrightShape(c, top, ArtStyle.Wood, L);
        // The front edge, 66 to 114, is wider than the back edge, 74 to 106, which makes the board
        // look as if it lies flat. All four corners stay inside the table's oval; the board's
        // outline below repeats them and must change with them.
        Checkerboard(c, new SKPoint(74, 71), new SKPoint(106, 71), new SKPoint(114, 80), new SKPoint(66, 80), 8);
        using (var board = Pen.Poly(74, 71, 106, 71, 114, 80, 66, 80)) Pen.Edge(c, board, L * 0.8f);
        // Two pieces on the board.
        using (var king = Pen.RRectLtrb(84, 64, 88, 74, 1.5f)) Pen.BrightShape(c, king, SKColors.White, L * 0.7f);
        using (var pawn = Pen.Circle(98, 71, 2.6f)) Pen.BrightShape(c, pawn, Pen.Outline, L * 0.5f);
        foreach (var x in new[] { 40f, 140f })
        {
            FloorShadow(c, x, 100, 12);
            Pen.Rod(c, x - 6, 90, x - 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            Pen.Rod(c, x + 6, 90, x + 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            using var seat = Pen.Oval(x, 88, 12, 4);
            Pen.BrightShape(c, seat, UiPalette.Red, L);
        }
        Plant(c, 14, 104, 16);
        Plant(c, 168, 104, 14);
    }

    /// <summary>An n × n checkerboard laid onto the quad top-left, top-right, bottom-right, bottom-left.</summary>
    private static void Checkerboard(SKCanvas c, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, int n)
    {
        // Blends the corners in two steps: u picks a point on the top edge and one on the bottom
        // edge, then v moves between those two. On the terrace board, u 0.25 gives x 82 and 78,
        // and v 0.5 then gives (80, 75.5).
        static SKPoint At(SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, float u, float v)
        {
            var top = new SKPoint(tl.X + (tr.X - tl.X) * u, tl.Y + (tr.Y - tl.Y) * u);
            var bottom = new SKPoint(bl.X + (br.X - bl.X) * u, bl.Y + (br.Y - bl.Y) * u);
            return new SKPoint(top.X + (bottom.X - top.X) * v, top.Y + (bottom.Y - top.Y) * v);
        }
        using var light = Pen.Fill(new SKColor(0xFF, 0xF2, 0xDC));
        using var dark = Pen.Fill(ArtStyle.DarkWood);
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                // The casts avoid integer division, which would turn every fraction below 1 into
                // 0. With n 8, cell 3 runs from 0.375 to 0.5; with n 0 the loops never reach this
                // line.
                float u0 = i / (float)n, u1 = (i + 1) / (float)n, v0 = j / (float)n, v1 = (j + 1) / (float)n;
                var a = At(tl, tr, br, bl, u0, v0);
                var b = At(tl, tr, br, bl, u1, v0);
                var d = At(tl, tr, br, bl, u1, v1);
                var e = At(tl, tr, br, bl, u0, v1);
                // The corners must go round the cell in turn. Swapping the last two would cross
                // the sides and give a bow tie.
                using var q = Pen.Poly(a.X, a.Y, b.X, b.Y, d.X, d.Y, e.X, e.Y);
                c.DrawPath(q, (i + j) % 2 == 0 ? light : dark);
            }
    }

    /// <summary>
    /// Builds a bed seen from the side, with its head at l and its legs on the fixed line y 98, so
    /// mattress has to lie well above that. For l 14, r 108 and mattress 72, the pillow spans 22 to
    /// 42 and the blanket 36 to 110, which hides the pillow's end. The footboard comes after the
    /// blanket and covers its far edge.
    /// </summary>
    private static void Bed(SKCanvas c, float l, float top, float r, float mattress, SKColor blanket, SKColor frame)
    {
        Box(c, l, top, l + 8, 98, frame, 3);
        Box(c, l + 4, mattress, r, mattress + 10, SKColors.White, 3);
        Box(c, l + 8, mattress - 7, l + 28, mattress + 3, SKColors.White, 4);
        using (var cover = Pen.RRectLtrb(l + 22, mattress - 2, r + 2, mattress + 14, 4))
        {
            Pen.BrightShape(c, cover, blanket, L);
            // The dots are clipped to the blanket, and the outline is stroked once more because
            // dots at the border would otherwise lie on it.
            Pen.Inside(c, cover, () => Pen.PackedDots(c, cover.Bounds, 7, 1.2f, SKColors.White.WithAlpha(150)));
            Pen.Edge(c, cover, L);
        }
        Box(c, r - 4, mattress - 4, r + 3, 98, frame, 2);
        Box(c, l + 8, mattress + 10, l + 12, 98, frame, 1);
    }

    private static void Bedroom1(SKCanvas c)
    {
        Interior(c, new SKColor(0xD2, 0xBE, 0xF4), new SKColor(0xD6, 0xA0, 0x78), () =>
        {
            using var stars = Pen.Fill(SKColors.White.WithAlpha(110));
            var rng = Pen.Seeded(21);
            // Each star takes two random numbers, first x and then y, with y between 4 and 70. An
            // extra draw anywhere in the loop would move the stars that follow.
            for (var i = 0; i < 30; i++)
            {
                using var s = Pen.Star(X0 + (float)rng.NextDouble() * (X1 - X0), 4 + (float)rng.NextDouble() * 66, 2.2f, inner: 0.5f);
                c.DrawPath(s, stars);
            }
        });
        Window(c, 112, 12, 148, 44, night: true, curtain: UiPalette.Pink);
        Rug(c, 118, 100, 40, 7, UiPalette.Yellow);
        FloorShadow(c, 64, 99, 50);
        Bed(c, 14, 46, 108, 72, UiPalette.Pink, ArtStyle.Wood);
        using (var headboard = Pen.Heart(18, 52, 5)) Pen.BrightShape(c, headboard, UiPalette.Red, L * 0.7f);
        // Bedside table with a lamp and a teddy on the pillow.
        FloorShadow(c, 160, 98, 14);
        Box(c, 148, 72, 172, 98, ArtStyle.Wood, 3);
        Disc(c, 160, 85, 1.6f, Pen.Outline);
        // The glow goes down before the stand and shade, so the lamp itself stays crisp in front
        // of it.
        Pen.Glow(c, 160, 56, 18, new SKColor(0xFF, 0xF0, 0x90, 0xA0));
        Pen.Rod(c, 160, 60, 160, 72, 2, ArtStyle.Steel, 0.8f);
        using (var shade = Pen.Poly(152, 62, 168, 62, 164, 50, 156, 50)) Pen.BrightShape(c, shade, UiPalette.Yellow, L);
        Teddy(c, 30, 64, 7, UiPalette.Orange);
    }

    /// <summary>
    /// (x, y) is the centre of the head and s its radius; everything else scales with s, and the
    /// body reaches down to y + 2.1 s. For y 64 and s 7 that is 78.7. Ears and body are drawn
    /// before the head so that it covers where they join.
    /// </summary>
    private static void Teddy(SKCanvas c, float x, float y, float s, SKColor fur)
    {
        Disc(c, x - s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        Disc(c, x + s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        using (var body = Pen.Oval(x, y + s * 1.1f, s * 0.95f, s * 1.0f)) Pen.BrightShape(c, body, fur, L);
        Disc(c, x, y, s, fur);
        using (var muzzle = Pen.Oval(x, y + s * 0.3f, s * 0.42f, s * 0.3f)) Pen.BrightShape(c, muzzle, Cream, L * 0.7f);
        using var ink = Pen.Fill(Pen.Outline);
        c.DrawCircle(x - s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x + s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x, y + s * 0.22f, s * 0.12f, ink);
    }

    private static SKColor Cream => new(0xFF, 0xF0, 0xD8);

    private static void Bedroom2(SKCanvas c)
    {
        Interior(c, new SKColor(0xB4, 0xE8, 0xC8), new SKColor(0xC8, 0x9A, 0x70), () =>
        {
            using var stripe = Pen.Fill(SKColors.White.WithAlpha(60));
            // Stripes are 5 high with bare gaps of 7. The start at -42 extends the pattern above
            // the design box without shifting the stripe at y 6.
            for (var y = 6f - 48; y < FloorY; y += 12) c.DrawRect(X0, y, X1 - X0, 5, stripe);
        });
        Window(c, 118, 10, 150, 38, curtain: UiPalette.Blue);
        Rug(c, 126, 100, 44, 7, UiPalette.Orange);
        // Bunk bed: two beds one above the other, posts and a ladder.
        FloorShadow(c, 52, 99, 44);
        var wood = ArtStyle.Wood;
        Box(c, 8, 6, 14, 98, wood, 2);
        Box(c, 90, 6, 96, 98, wood, 2);
        // Both bunks share one layout, offset by mat, the top of the mattress. For 30 the pillow
        // spans 24 to 32, the blanket 28 to 41 and the board 39 to 43; the lower bunk is the same
        // 44 units further down.
        foreach (var (mat, blanket) in new[] { (30f, UiPalette.Blue), (74f, UiPalette.Red) })
        {
            Box(c, 12, mat, 92, mat + 8, SKColors.White, 3);
            Box(c, 16, mat - 6, 32, mat + 2, SKColors.White, 3);
            using var cover = Pen.RRectLtrb(28, mat - 2, 92, mat + 11, 3);
            Pen.BrightShape(c, cover, blanket, L);
            Pen.Inside(c, cover, () =>
            {
                using var stripe = Pen.Fill(SKColors.White.WithAlpha(110));
                // The stripes are 14 high on a blanket of 13, so the clip trims them at its lower
                // edge and rounded corners.
                for (var x = 30f; x < 92; x += 8) c.DrawRect(x, mat - 2, 3, 14, stripe);
            });
            Pen.Edge(c, cover, L);
            Box(c, 10, mat + 9, 94, mat + 13, wood, 1.5f);
        }
        Box(c, 10, 18, 94, 22, wood, 1.5f);
        // Ladder.
        Pen.Rod(c, 98, 26, 98, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        Pen.Rod(c, 108, 26, 108, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        for (var y = 34f; y < 96; y += 12) Pen.Rod(c, 98, y, 108, y, 1.6f, ArtStyle.DarkWood, 0.8f);
        // The pet cage on a little table, with a hamster and its wheel.
        FloorShadow(c, 150, 98, 22);
        Box(c, 130, 76, 170, 81, ArtStyle.Wood, 2);
        Box(c, 134, 81, 138, 98, ArtStyle.DarkWood, 1);
        Box(c, 162, 81, 166, 98, ArtStyle.DarkWood, 1);
        using (var tray = Pen.RRectLtrb(130, 70, 170, 77, 2)) Pen.BrightShape(c, tray, UiPalette.Purple, L);
        using (var dome = new SKPath())
        {
            // The outline is left open at the bottom. A clip treats it as closed along y 70, but
            // the later Edge strokes just the sides and the dome, so no line is drawn above the
            // tray.
            dome.MoveTo(132, 70);
            dome.LineTo(132, 52);
            dome.QuadTo(132, 40, 150, 40);
            dome.QuadTo(168, 40, 168, 52);
            dome.LineTo(168, 70);
            using var bars = Pen.StrokePaint(1f, new SKColor(0x8E, 0x96, 0xA8));
            Pen.Inside(c, dome, () =>
            {
                using var back = Pen.Fill(new SKColor(0xF4, 0xFA, 0xFF, 0xB0));
                c.DrawRect(130, 38, 40, 34, back);
                // The wheel and hamster inside.
                using var wheel = Pen.StrokePaint(1.4f, UiPalette.Blue);
                c.DrawCircle(158, 60, 8, wheel);
                using var hamster = Pen.Oval(143, 65, 6, 4.5f);
                Pen.BrightShape(c, hamster, new SKColor(0xF2, 0xB0, 0x6A), L * 0.7f);
                using var ear = Pen.Circle(140, 60.5f, 1.6f);
                Pen.BrightShape(c, ear, UiPalette.Pink, L * 0.5f);
                using var eye = Pen.Fill(Pen.Outline);
                c.DrawCircle(139, 64, 0.9f, eye);
            });
            // The bars follow the clipped interior, which puts them in front of the wheel and
            // hamster. Their paint is created outside the lambda because it is used here, after
            // the lambda has finished.
            for (var x = 136f; x < 168; x += 5) c.DrawLine(x, 40, x, 70, bars);
            Pen.Edge(c, dome, L);
            Disc(c, 150, 37, 2, ArtStyle.Steel);
        }
    }

    private static void ToyRoom(SKCanvas c)
    {
        Interior(c, new SKColor(0xFF, 0xE6, 0x8C), new SKColor(0x9E, 0xD8, 0xF0), () =>
        {
            // Bunting across the wall.
            using var cord = new SKPath();
            cord.MoveTo(X0, 6);
            cord.QuadTo(W / 2, 24, X1, 6);
            SKColor[] flags = [UiPalette.Red, UiPalette.Blue, UiPalette.Green, UiPalette.Purple, UiPalette.Orange];
            using var measure = new SKPathMeasure(cord);
            for (var i = 0; i < 21; i++)
            {
                // Adding 0.5 places each flag in the middle of its share of the cord, so none sits
                // on an end. Flag 10 of 0 to 20 falls exactly halfway, at the lowest point.
                measure.GetPosition(measure.Length * (i + 0.5f) / 21, out var p);
                using var flag = Pen.Poly(p.X - 5, p.Y, p.X + 5, p.Y, p.X, p.Y + 9);
                Pen.BrightShape(c, flag, flags[i % flags.Length], L * 0.7f);
            }
            // The cord is stroked after the flags so that it runs over their top edges.
            Pen.Edge(c, cord, 0.8f);
        }, tiles: true);
        // A toy shelf with little things on it.
        Box(c, 120, 30, 172, 76, ArtStyle.Wood, 3);
        // These lighter panels are the two compartments, with floors at y 52 and 72. The toys
        // below are placed so that their lower edges rest on or just above those lines.
        Box(c, 124, 34, 168, 52, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Box(c, 124, 56, 168, 72, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Disc(c, 132, 47, 4.5f, UiPalette.Red);
        using (var rocket = Pen.Poly(148, 52, 148, 40, 152, 35, 156, 40, 156, 52)) Pen.BrightShape(c, rocket, SKColors.White, L * 0.8f);
        Box(c, 160, 44, 166, 52, UiPalette.Green, 1);
        Box(c, 128, 64, 140, 72, UiPalette.Blue, 2);
        Box(c, 146, 62, 162, 72, UiPalette.Purple, 2);
        // Teddy bear, letter blocks, a ball and a train.
        FloorShadow(c, 36, 98, 18);
        Teddy(c, 36, 62, 12, new SKColor(0xD8, 0x96, 0x5E));
        SKColor[] blockColors = [UiPalette.Red, UiPalette.Blue, UiPalette.Green];
        var letters = new[] { "A", "B", "C" };
        // Each tuple holds an index into both the colours and the letters, then the block's
        // centre. Blocks are 14 wide, so those at 70 and 84 touch, and the third, centred on y 72,
        // ends at 79 where their tops begin.
        foreach (var (i, x, y) in new[] { (0, 70f, 86f), (1, 84f, 86f), (2, 77f, 72f) })
        {
            Box(c, x - 7, y - 7, x + 7, y + 7, blockColors[i], 2);
            UiFont.Label(c, letters[i], x, y, 9, 10, SKColors.White, Pen.Outline, 0.9f);
        }
        FloorShadow(c, 112, 102, 10);
        Emblems.BeachBall(c, 112, 94, 8, L);
        // Train.
        FloorShadow(c, 150, 102, 24);
        Box(c, 130, 86, 148, 100, UiPalette.Red, 2);
        Box(c, 132, 78, 142, 86, UiPalette.Red, 1.5f);
        Box(c, 150, 90, 170, 100, UiPalette.Yellow, 2);
        // The wheels come after the wagons and reach from y 98 to 104, so they overlap the bodies,
        // which end at 100.
        foreach (var x in new[] { 134f, 144f, 155f, 165f }) Disc(c, x, 101, 3, Pen.Outline);
        Disc(c, 134, 101, 1.2f, ArtStyle.Steel);
        // Bridges the 2-unit gap between the engine, ending at 148, and the wagon, starting at
        // 150.
        Pen.Rod(c, 148, 95, 150, 95, 1.4f, ArtStyle.Steel, 0.6f);
    }

    private static void Washroom(SKCanvas c)
    {
        Interior(c, new SKColor(0xBE, 0xE6, 0xFA), new SKColor(0xE8, 0xF0, 0xF6), () =>
        {
            using var tile = Pen.StrokePaint(0.7f, SKColors.White.WithAlpha(200));
            for (var x = -90f; x < X1; x += 10) c.DrawLine(x, Y0, x, FloorY, tile);
            for (var y = -50f; y < FloorY; y += 10) c.DrawLine(X0, y, X1, y, tile);
        }, tiles: true);
        // Mirror and towel.
        using (var mirror = Pen.Oval(150, 30, 14, 18))
        {
            Pen.BrightShape(c, mirror, ArtStyle.Wood, L);
            // The glass is 3 units smaller than the wooden oval in both radii, which leaves an
            // even frame. The glint is drawn before the glass edge so the line stays unbroken.
            using var glass = Pen.Oval(150, 30, 11, 15);
            using (var fill = Pen.Vertical(glass.Bounds, new SKColor(0xE8, 0xF8, 0xFF), new SKColor(0xA8, 0xD8, 0xF0))) c.DrawPath(glass, fill);
            Pen.Seg(c, 144, 36, 152, 20, 2.5f, SKColors.White.WithAlpha(170));
            Pen.Edge(c, glass, L * 0.8f);
        }
        Pen.Rod(c, 8, 30, 30, 30, 1.6f, ArtStyle.Steel, 0.8f);
        Box(c, 11, 30, 27, 52, UiPalette.Pink, 2);
        Pen.Seg(c, 11, 46, 27, 46, 1.4f, SKColors.White);
        // Shower head and pipe.
        Pen.Rod(c, 96, Y0, 96, 14, 2, ArtStyle.Steel, 0.8f);
        Pen.Rod(c, 96, 14, 86, 18, 2, ArtStyle.Steel, 0.8f);
        using (var head = Pen.Poly(80, 16, 92, 16, 90, 22, 82, 22)) Pen.BrightShape(c, head, ArtStyle.Steel, L * 0.8f);
        // Bathtub on little feet, full of bubbles, with a duck.
        FloorShadow(c, 88, 100, 52);
        // The feet span y 92.5 to 99.5 and the tub's bottom lies at 94, so the tub, drawn later,
        // hides their tops.
        foreach (var x in new[] { 50f, 126f }) Disc(c, x, 96, 3.5f, UiPalette.Gold);
        using (var tub = new SKPath())
        {
            tub.MoveTo(38, 60);
            tub.LineTo(138, 60);
            tub.QuadTo(138, 94, 116, 94);
            tub.LineTo(60, 94);
            tub.QuadTo(38, 94, 38, 60);
            tub.Close();
            // The foam is painted after the tub's outline has been built but before it is drawn.
            // The tub and its rim then cover the lower part of the bubbles, so they seem to rise
            // from inside.
            foreach (var (x, y, r) in new[] { (50f, 58f, 7f), (62f, 54f, 9f), (78f, 56f, 8f), (112f, 55f, 8f), (126f, 58f, 7f), (96f, 52f, 6f) })
                Disc(c, x, y, r, new SKColor(0xF4, 0xFC, 0xFF));
            Pen.BrightShape(c, tub, SKColors.White, L, 0, 0.08f);
            using var rim = Pen.RRectLtrb(34, 57, 142, 63, 3);
            Pen.BrightShape(c, rim, SKColors.White, L, 0, 0.05f);
        }
        // Duck on the bubbles.
        using (var body = Pen.Oval(96, 48, 8, 5.5f)) Pen.BrightShape(c, body, UiPalette.Yellow, L);
        Disc(c, 101, 41, 4.2f, UiPalette.Yellow);
        using (var beak = Pen.Poly(104.5f, 40.5f, 109, 42, 104.5f, 43.5f)) Pen.BrightShape(c, beak, UiPalette.Orange, L * 0.6f);
        using (var eye = Pen.Fill(Pen.Outline)) c.DrawCircle(102, 40, 0.9f, eye);
        foreach (var (x, y, r) in new[] { (70f, 40f, 2.5f), (82f, 32f, 1.8f), (118f, 38f, 2.2f), (128f, 28f, 1.5f) })
        {
            using var bubble = Pen.StrokePaint(0.8f, new SKColor(0x6C, 0xB8, 0xE0));
            c.DrawCircle(x, y, r, bubble);
            using var glint = Pen.Fill(SKColors.White);
            // The glint sits up and to the left and grows with the bubble. Its farthest point is
            // about 0.75 r from the centre, so it stays inside the ring at any radius.
            c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, glint);
        }
        using (var mat = Pen.RRectLtrb(142, 98, 174, 106, 4)) Pen.BrightShape(c, mat, UiPalette.Green, L);
        Plant(c, 166, 92, 14);
    }
}
