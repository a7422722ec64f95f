using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Ui;

/// <summary>
/// The level-selection cards: a white candy card with a small picture of the room and its name on
/// a ribbon. Pictures are designed in a 180 × 110 space and cover the card's window.
/// </summary>
internal static class RoomPictures
{
    public const float W = 180, H = 110;
    private const float L = 1.3f;
    private const float FloorY = 76;

    // Backgrounds reach well past the design box so a card of any shape shows the whole room.
    private const float X0 = -90, X1 = W + 90, Y0 = -50, Y1 = H + 50;
    private static readonly SKRect WideWall = new(X0, Y0, X1, FloorY);

    public sealed record Room(string Scene, string Name, SKColor Ribbon, Action<SKCanvas> Paint);

    public static readonly IReadOnlyList<Room> All =
    [
        new("Entrance", "Entrance", UiPalette.Red, Entrance),
        new("Lawn", "Lawn", UiPalette.Green, Lawn),
        new("Backyard", "Backyard", UiPalette.Orange, Backyard),
        new("Terrace", "Terrace", UiPalette.Blue, Terrace),
        new("Main Hall", "Main Hall", UiPalette.Purple, MainHall),
        new("Dining Hall", "Dining Hall", new SKColor(0xF0, 0xA8, 0x20), DiningHall),
        new("Kitchen", "Kitchen", UiPalette.Teal, Kitchen),
        new("Bedroom1", "Bedroom 1", UiPalette.Pink, Bedroom1),
        new("Bedroom 2", "Bedroom 2", UiPalette.Blue, Bedroom2),
        new("ToyRoom", "Toy Room", UiPalette.Orange, ToyRoom),
        new("Washroom", "Washroom", UiPalette.Teal, Washroom),
    ];

    public static Room Find(string sceneName) =>
        All.FirstOrDefault(r => r.Scene == sceneName)
        ?? throw new ArgumentException($"no room scene is named \"{sceneName}\"", nameof(sceneName));

    /// <summary>The corner radius of a card (and of the lock overlay laid over it).</summary>
    public static float Corner(float w, float h) => MathF.Min(w, h) * 0.1f;

    public static void Card(SKCanvas c, float w, float h, Content.Rooms.RoomCard room, bool label)
    {
        var s = MathF.Min(w, h);
        var corner = Corner(w, h);
        var lip = s * 0.04f;
        using var outer = Draw.RRect(new SKRect(0, 0, w, h), corner);
        using (var side = Draw.Fill(new SKColor(0xD8, 0xD4, 0xE4))) c.DrawPath(outer, side);
        using var face = Draw.RRect(new SKRect(0, 0, w, h - lip), corner);
        using (var fill = Draw.Vertical(new SKRect(0, 0, w, h), SKColors.White, new SKColor(0xFA, 0xF6, 0xFF))) c.DrawPath(face, fill);

        var border = s * 0.05f;
        var labelH = label ? h * 0.18f : 0;
        var window = new SKRect(border, border, w - border, h - lip - border - (label ? labelH + border * 0.4f : 0));
        using var clip = Draw.RRect(window, corner - border * 0.6f);
        Draw.Fit(c, window, clip, W, H, room.Paint);
        Draw.Edge(c, clip, s * 0.012f, new SKColor(0xB8, 0xB0, 0xC8));

        if (label)
        {
            var band = new SKRect(border, window.Bottom + border * 0.4f, w - border, h - lip - border * 0.8f);
            using var ribbon = Draw.RRect(band, band.Height * 0.4f);
            Draw.Shape(c, ribbon, room.Ribbon, s * 0.012f, 0.25f, 0.08f);
            UiFont.Label(c, room.Title, band.MidX, band.MidY, band.Height * 0.62f, band.Width * 0.9f,
                SKColors.White, ArtStyle.Darken(room.Ribbon, 0.45f), band.Height * 0.07f);
        }
        Draw.Edge(c, outer, s * 0.02f);
    }

    // ---- shared pieces (design units) ----

    private static void Box(SKCanvas c, float l, float t, float r, float b, SKColor color, float radius = 2)
    {
        using var p = Draw.RRect(l, t, r, b, radius);
        Draw.Shape(c, p, color, L);
    }

    private static void Disc(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Draw.Circle(x, y, r);
        Draw.Shape(c, p, color, L);
    }

    private static void Sky(SKCanvas c, float bottom, bool clouds = true)
    {
        using (var sky = Draw.Vertical(new SKRect(0, 0, W, bottom), new SKColor(0x72, 0xC4, 0xF6), new SKColor(0xD0, 0xEE, 0xFF)))
            c.DrawRect(X0, Y0, X1 - X0, bottom - Y0, sky);
        if (!clouds) return;
        foreach (var (x, y, w) in new[] { (30f, 22f, 34f), (140f, 16f, 40f) })
            using (var cloud = Draw.Cloud(x, y, w)) Draw.Shape(c, cloud, SKColors.White, L * 0.8f, 0, 0.05f);
    }

    private static void Grass(SKCanvas c, float top, SKColor? color = null)
    {
        using var g = Draw.RRect(X0, top, X1, Y1, 0);
        Draw.Shape(c, g, color ?? new SKColor(0x78, 0xCC, 0x5A), L, 0.15f, 0.05f);
        using var tuft = Draw.StrokePaint(1f, new SKColor(0x56, 0xA8, 0x40));
        var rng = Draw.Seeded((int)top);
        for (var i = 0; i < 18; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = top + 6 + (float)rng.NextDouble() * (H - top - 8);
            c.DrawLine(x, y, x - 1.5f, y - 3, tuft);
            c.DrawLine(x, y, x + 1.5f, y - 3, tuft);
        }
    }

    private static void Interior(SKCanvas c, SKColor wall, SKColor floor, Action? pattern = null, bool tiles = false)
    {
        using (var w = Draw.Vertical(new SKRect(0, 0, W, FloorY), ArtStyle.Lighten(wall, 0.15f), wall)) c.DrawRect(WideWall, w);
        pattern?.Invoke();
        using (var f = Draw.Vertical(new SKRect(0, FloorY, W, H), floor, ArtStyle.Darken(floor, 0.12f))) c.DrawRect(X0, FloorY, X1 - X0, Y1 - FloorY, f);
        using var seam = Draw.StrokePaint(0.8f, ArtStyle.Darken(floor, 0.18f));
        // Boards (or tile joints) run towards a point high above the room, for a touch of depth.
        for (var i = -14; i <= 14; i++)
            c.DrawLine(W / 2 + i * 15, FloorY, W / 2 + i * 15 + i * 9 * (Y1 - FloorY) / (H - FloorY), Y1, seam);
        if (tiles)
            for (var y = FloorY + 8f; y < Y1; y += 10) c.DrawLine(X0, y, X1, y, seam);
        using var skirting = Draw.RRect(X0, FloorY - 2.5f, X1, FloorY + 1, 0);
        Draw.Shape(c, skirting, SKColors.White, L * 0.8f);
    }

    private static void Window(SKCanvas c, float l, float t, float r, float b, bool night = false, SKColor? curtain = null)
    {
        var rect = new SKRect(l, t, r, b);
        using var frame = Draw.RRect(rect, 2);
        using (var glass = night
                   ? Draw.Vertical(rect, new SKColor(0x2A, 0x30, 0x6E), new SKColor(0x54, 0x4A, 0x9A))
                   : Draw.Vertical(rect, new SKColor(0x8C, 0xD2, 0xFA), new SKColor(0xD8, 0xF2, 0xFF)))
            c.DrawPath(frame, glass);
        Draw.Inside(c, frame, () =>
        {
            if (night)
            {
                using var moon = Draw.Circle(r - (r - l) * 0.3f, t + (b - t) * 0.3f, (r - l) * 0.13f);
                Draw.Flat(c, moon, new SKColor(0xFF, 0xF0, 0xB8));
                using var star = Draw.Fill(SKColors.White);
                c.DrawCircle(l + (r - l) * 0.25f, t + (b - t) * 0.25f, 0.9f, star);
                c.DrawCircle(l + (r - l) * 0.4f, t + (b - t) * 0.65f, 0.7f, star);
            }
            else
            {
                using var hill = Draw.Oval((l + r) / 2, b + 2, (r - l) * 0.7f, (b - t) * 0.3f);
                Draw.Flat(c, hill, new SKColor(0x8E, 0xD6, 0x6E));
                Draw.Line(c, l, b - 3, l + (r - l) * 0.5f, t, 3, SKColors.White.WithAlpha(90));
            }
        });
        using (var bars = Draw.StrokePaint(1.6f, SKColors.White))
        {
            c.DrawLine((l + r) / 2, t, (l + r) / 2, b, bars);
            c.DrawLine(l, (t + b) / 2, r, (t + b) / 2, bars);
        }
        Draw.Edge(c, frame, L);
        using (var sill = Draw.RRect(l - 2, b - 0.5f, r + 2, b + 2.5f, 1)) Draw.Shape(c, sill, SKColors.White, L * 0.8f);
        if (curtain is { } cc)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var x = side < 0 ? l - 3 : r + 3;
                using var p = new SKPath();
                p.MoveTo(x, t - 3);
                p.LineTo(x - side * 9, t - 3);
                p.QuadTo(x - side * 3, (t + b) / 2, x - side * 6, b + 3);
                p.LineTo(x + side * 1, b + 3);
                p.Close();
                Draw.Shape(c, p, cc, L);
            }
            Draw.Rod(c, l - 8, t - 3.5f, r + 8, t - 3.5f, 1.6f, ArtStyle.Wood, 0.8f);
        }
    }

    private static void Rug(SKCanvas c, float cx, float cy, float rx, float ry, SKColor color)
    {
        using (var rug = Draw.Oval(cx, cy, rx, ry)) Draw.Shape(c, rug, color, L);
        using var inner = Draw.StrokePaint(1f, SKColors.White.WithAlpha(170));
        inner.PathEffect = SKPathEffect.CreateDash([2.5f, 2f], 0);
        c.DrawOval(new SKRect(cx - rx * 0.8f, cy - ry * 0.7f, cx + rx * 0.8f, cy + ry * 0.7f), inner);
    }

    private static void FloorShadow(SKCanvas c, float cx, float cy, float rx)
    {
        using var p = Draw.Blur(ArtStyle.ShadowColor, 1.6f);
        c.DrawOval(new SKRect(cx - rx, cy - 2.2f, cx + rx, cy + 2.2f), p);
    }

    private static void Frame(SKCanvas c, float l, float t, float r, float b, Action<SKRect> inside)
    {
        Box(c, l, t, r, b, ArtStyle.Wood, 1.5f);
        var art = new SKRect(l + 2.5f, t + 2.5f, r - 2.5f, b - 2.5f);
        using var canvasArt = Draw.RRect(art, 0.8f);
        Draw.Flat(c, canvasArt, new SKColor(0xFF, 0xF8, 0xE8));
        Draw.Inside(c, canvasArt, () => inside(art));
    }

    private static void Plant(SKCanvas c, float x, float ground, float s)
    {
        foreach (var (dx, dy, a) in new[] { (-0.35f, -1.05f, -30f), (0.35f, -1.05f, 30f), (0f, -1.35f, 0f), (-0.55f, -0.7f, -60f), (0.55f, -0.7f, 60f) })
        {
            c.Save();
            c.Translate(x + dx * s, ground - s * 0.55f + dy * s * 0.5f);
            c.RotateDegrees(a);
            using var leaf = Draw.Oval(0, -s * 0.22f, s * 0.16f, s * 0.36f);
            Draw.Shape(c, leaf, ArtStyle.Leaf, L * 0.8f);
            c.Restore();
        }
        using var pot = Draw.Poly(x - s * 0.38f, ground - s * 0.55f, x + s * 0.38f, ground - s * 0.55f, x + s * 0.28f, ground, x - s * 0.28f, ground);
        Draw.Shape(c, pot, new SKColor(0xE0, 0x7A, 0x52), L);
    }

    private static void Flower(SKCanvas c, float x, float y, float s, SKColor color)
    {
        Draw.Line(c, x, y, x, y + s * 2.2f, s * 0.35f, new SKColor(0x4E, 0xA0, 0x3A));
        using var petals = new SKPath();
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.PI * 2 / 5 - MathF.PI / 2;
            petals.AddCircle(x + s * 0.6f * MathF.Cos(a), y + s * 0.6f * MathF.Sin(a), s * 0.5f);
        }
        using var f = Draw.Union(new SKPath(petals));
        Draw.Shape(c, f, color, L * 0.7f);
        using var mid = Draw.Circle(x, y, s * 0.35f);
        Draw.Flat(c, mid, UiPalette.Yellow);
    }

    private static void Bush(SKCanvas c, float x, float ground, float w, SKColor? color = null)
    {
        using var p = new SKPath();
        p.AddCircle(x - w * 0.25f, ground - w * 0.2f, w * 0.28f);
        p.AddCircle(x + w * 0.05f, ground - w * 0.32f, w * 0.32f);
        p.AddCircle(x + w * 0.28f, ground - w * 0.18f, w * 0.24f);
        p.AddRect(new SKRect(x - w * 0.45f, ground - w * 0.2f, x + w * 0.48f, ground));
        using var shape = Draw.Union(new SKPath(p));
        Draw.Shape(c, shape, color ?? new SKColor(0x5C, 0xB4, 0x4C), L);
    }

    // ---- the eleven rooms ----

    private static void Entrance(SKCanvas c)
    {
        Sky(c, 80, clouds: false);
        // Close up on the front of the house: walls, eaves, a big friendly door.
        using (var wall = Draw.RRect(8, 18, 172, 92, 0))
        {
            Draw.Shape(c, wall, new SKColor(0xFF, 0xE2, 0xC0), L);
            Draw.Inside(c, wall, () =>
            {
                using var siding = Draw.StrokePaint(0.8f, new SKColor(0xF0, 0xC8, 0xA0));
                for (var y = 26f; y < 92; y += 7) c.DrawLine(0, y, W, y, siding);
            });
            Draw.Edge(c, wall, L);
        }
        using (var roof = Draw.Poly(-6, 24, 40, 0, 140, 0, 186, 24))
        {
            Draw.Shape(c, roof, UiPalette.Red, L);
            Draw.Inside(c, roof, () =>
            {
                using var tile = Draw.StrokePaint(0.9f, ArtStyle.Darken(UiPalette.Red, 0.18f));
                for (var row = 0; row < 3; row++)
                    for (var x = -6f + (row % 2) * 4; x < 190; x += 8)
                    {
                        using var arc = new SKPath();
                        arc.AddArc(new SKRect(x, 4 + row * 7 - 4, x + 8, 4 + row * 7 + 4), 0, 180);
                        c.DrawPath(arc, tile);
                    }
            });
            Draw.Edge(c, roof, L);
        }
        Window(c, 22, 38, 50, 62, curtain: UiPalette.Pink);
        Window(c, 130, 38, 158, 62, curtain: UiPalette.Pink);
        // Door with a fan window, knob and heart, under a little porch roof.
        using (var door = new SKPath())
        {
            door.MoveTo(74, 92);
            door.LineTo(74, 44);
            door.ArcTo(new SKRect(74, 32, 106, 56), 180, 180, false);
            door.LineTo(106, 92);
            door.Close();
            Draw.Shape(c, door, ArtStyle.Wood, L);
            Draw.Inside(c, door, () =>
            {
                using var panel = Draw.StrokePaint(1f, ArtStyle.Darken(ArtStyle.Wood, 0.2f));
                c.DrawRoundRect(new SKRect(78, 56, 88, 86), 1.5f, 1.5f, panel);
                c.DrawRoundRect(new SKRect(92, 56, 102, 86), 1.5f, 1.5f, panel);
            });
            using var fan = new SKPath();
            fan.AddArc(new SKRect(80, 37, 100, 55), 180, 180);
            fan.Close();
            Draw.Shape(c, fan, new SKColor(0xFF, 0xE0, 0x7A), L * 0.8f);
            Disc(c, 101, 72, 1.8f, UiPalette.Gold);
            using var heart = Draw.Heart(90, 50, 3.5f);
            Draw.Flat(c, heart, UiPalette.Pink);
        }
        using (var porch = Draw.Poly(64, 32, 90, 22, 116, 32)) Draw.Shape(c, porch, ArtStyle.Darken(UiPalette.Red, 0.08f), L);
        // Lamp by the door.
        Box(c, 111, 44, 117, 52, UiPalette.Yellow, 1.5f);
        using (var glow = Draw.Radial(114, 48, 10, new SKColor(0xFF, 0xF0, 0x90, 0xA0), new SKColor(0xFF, 0xF0, 0x90, 0))) c.DrawCircle(114, 48, 10, glow);
        // Steps, mat, the path and pots of flowers.
        Grass(c, 92);
        using (var path = Draw.Poly(74, 96, 106, 96, 124, H + 2, 56, H + 2)) Draw.Shape(c, path, new SKColor(0xF0, 0xDA, 0xB0), L);
        Box(c, 68, 90, 112, 96, ArtStyle.Stone, 1.5f);
        Box(c, 78, 92, 102, 95, UiPalette.Red, 1f);
        Plant(c, 58, 96, 12);
        Plant(c, 122, 96, 12);
        Bush(c, 16, 98, 26);
        Bush(c, 166, 98, 26);
        Flower(c, 36, 96, 2.6f, UiPalette.Pink);
        Flower(c, 146, 97, 2.6f, UiPalette.Yellow);
    }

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
        foreach (var x in new[] { 26f, 70f }) Box(c, x - 2, 74, x + 2, 92, ArtStyle.DarkWood, 1);
        Box(c, 20, 56, 76, 62, ArtStyle.Wood, 2);
        Box(c, 20, 63, 76, 68, ArtStyle.Wood, 2);
        Box(c, 18, 72, 78, 78, ArtStyle.Wood, 2);
        Draw.Rod(c, 24, 62, 24, 74, 2, ArtStyle.DarkWood, 0.8f);
        Draw.Rod(c, 72, 62, 72, 74, 2, ArtStyle.DarkWood, 0.8f);
        // Fountain on the right: basin, column, bowl and water.
        FloorShadow(c, 132, 98, 32);
        using (var basin = new SKPath())
        {
            basin.AddRoundRect(new SKRect(102, 80, 162, 98), 6, 6);
            Draw.Shape(c, basin, ArtStyle.Stone, L);
        }
        using (var water = Draw.Oval(132, 82, 27, 4)) Draw.Shape(c, water, new SKColor(0x7C, 0xCC, 0xF4), L * 0.8f);
        Box(c, 127, 56, 137, 82, ArtStyle.Stone, 2);
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(114, 56);
            bowl.LineTo(150, 56);
            bowl.QuadTo(146, 66, 132, 66);
            bowl.QuadTo(118, 66, 114, 56);
            bowl.Close();
            Draw.Shape(c, bowl, ArtStyle.Stone, L);
        }
        using (var jets = Draw.StrokePaint(2.2f, new SKColor(0x7C, 0xCC, 0xF4)))
        {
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
        using (var top = Draw.Circle(132, 38, 3.5f)) Draw.Shape(c, top, new SKColor(0xB8, 0xE6, 0xFF), L * 0.8f);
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
        using (var rail = Draw.StrokePaint(2.6f, SKColors.White))
        using (var railInk = Draw.StrokePaint(2.6f + L * 2, Draw.Ink))
        {
            c.DrawLine(X0, 42, X1, 42, railInk);
            c.DrawLine(X0, 52, X1, 52, railInk);
            c.DrawLine(X0, 42, X1, 42, rail);
            c.DrawLine(X0, 52, X1, 52, rail);
        }
        for (var x = 4f - 12 * 8; x < X1; x += 12)
        {
            using var picket = Draw.Poly(x - 3.5f, 60, x - 3.5f, 36, x, 31, x + 3.5f, 36, x + 3.5f, 60);
            Draw.Shape(c, picket, SKColors.White, L, 0, 0.06f);
        }
        // A tree over the fence on the right.
        Draw.Rod(c, 160, 60, 160, 30, 6, ArtStyle.DarkWood, L);
        using (var crown = new SKPath())
        {
            crown.AddCircle(160, 22, 18);
            crown.AddCircle(146, 30, 12);
            crown.AddCircle(174, 30, 12);
            using var shape = Draw.Union(new SKPath(crown));
            Draw.Shape(c, shape, ArtStyle.Leaf, L);
        }
        // Three flower beds with wooden edges.
        SKColor[] blooms = [UiPalette.Pink, UiPalette.Yellow, UiPalette.Red, UiPalette.Purple, SKColors.White];
        var bed = 0;
        foreach (var (x, y, w) in new[] { (36f, 78f, 50f), (98f, 84f, 46f), (150f, 92f, 40f) })
        {
            using (var edge = Draw.RRect(x - w / 2 - 2, y - 3, x + w / 2 + 2, y + 11, 4)) Draw.Shape(c, edge, ArtStyle.Wood, L);
            using (var soil = Draw.RRect(x - w / 2 + 1, y - 1, x + w / 2 - 1, y + 5, 3)) Draw.Flat(c, soil, new SKColor(0x7A, 0x50, 0x38));
            for (var i = 0; i < 4; i++)
                Flower(c, x - w / 2 + w * (0.15f + i * 0.23f), y - 8 - (i % 2) * 3, 3f, blooms[(bed + i) % blooms.Length]);
            bed++;
        }
        // Watering can.
        using (var can = Draw.RRect(6, 90, 22, 104, 3)) Draw.Shape(c, can, UiPalette.Green, L);
        Draw.Rod(c, 22, 96, 30, 88, 2, UiPalette.Green, 0.8f);
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(8, 84, 20, 96), 180, 180);
            using var s = Draw.StrokePaint(2, Draw.Ink);
            c.DrawPath(handle, s);
        }
    }

    private static void Terrace(SKCanvas c)
    {
        // The view over the railing: sky and far hills.
        Sky(c, 62);
        using (var hills = Draw.Oval(40, 66, 70, 16)) Draw.Flat(c, hills, new SKColor(0x9C, 0xD8, 0x84));
        using (var hills2 = Draw.Oval(150, 68, 70, 18)) Draw.Flat(c, hills2, new SKColor(0x8A, 0xCE, 0x74));
        // Checkered terrace tiles.
        var floor = new SKRect(X0, 62, X1, Y1);
        using (var tile = Draw.Fill(new SKColor(0xF2, 0xE2, 0xCC))) c.DrawRect(floor, tile);
        using (var dark = Draw.Fill(new SKColor(0xE0, 0xB8, 0x98)))
            for (var row = 0; row < 10; row++)
            {
                var y0 = 62 + row * 10f;
                for (var col = -16; col < 17; col++)
                {
                    if (((row + col) % 2 + 2) % 2 != 0) continue;
                    var spread0 = 1 + row * 0.12f;
                    var spread1 = 1 + (row + 1) * 0.12f;
                    using var q = Draw.Poly(90 + col * 14 * spread0, y0, 90 + (col + 1) * 14 * spread0, y0, 90 + (col + 1) * 14 * spread1, y0 + 10, 90 + col * 14 * spread1, y0 + 10);
                    c.DrawPath(q, dark);
                }
            }
        // Railing.
        Draw.Rod(c, X0, 44, X1, 44, 3, SKColors.White, L);
        for (var x = 6f - 90; x < X1; x += 10) Draw.Rod(c, x, 46, x, 62, 2.2f, SKColors.White, L * 0.8f);
        Draw.Rod(c, X0, 62, X1, 62, 2.5f, SKColors.White, L);
        // String of little lights.
        using (var cord = new SKPath())
        {
            cord.MoveTo(-90, 10);
            cord.QuadTo(-45, 24, 0, 10);
            cord.QuadTo(45, 24, 90, 10);
            cord.QuadTo(135, 24, W, 10);
            cord.QuadTo(W + 45, 24, W + 90, 10);
            Draw.Edge(c, cord, 0.8f);
            SKColor[] bulbs = [UiPalette.Yellow, UiPalette.Pink, UiPalette.Blue, UiPalette.Green];
            using var measure = new SKPathMeasure(cord);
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
        using (var top = Draw.Oval(90, 76, 34, 9)) Draw.Shape(c, top, ArtStyle.Wood, L);
        Checkerboard(c, new SKPoint(74, 71), new SKPoint(106, 71), new SKPoint(114, 80), new SKPoint(66, 80), 8);
        using (var board = Draw.Poly(74, 71, 106, 71, 114, 80, 66, 80)) Draw.Edge(c, board, L * 0.8f);
        // Two pieces on the board.
        using (var king = Draw.RRect(84, 64, 88, 74, 1.5f)) Draw.Shape(c, king, SKColors.White, L * 0.7f);
        using (var pawn = Draw.Circle(98, 71, 2.6f)) Draw.Shape(c, pawn, Draw.Ink, L * 0.5f);
        foreach (var x in new[] { 40f, 140f })
        {
            FloorShadow(c, x, 100, 12);
            Draw.Rod(c, x - 6, 90, x - 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            Draw.Rod(c, x + 6, 90, x + 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            using var seat = Draw.Oval(x, 88, 12, 4);
            Draw.Shape(c, seat, UiPalette.Red, L);
        }
        Plant(c, 14, 104, 16);
        Plant(c, 168, 104, 14);
    }

    /// <summary>An n × n checkerboard laid onto the quad top-left, top-right, bottom-right, bottom-left.</summary>
    private static void Checkerboard(SKCanvas c, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, int n)
    {
        static SKPoint At(SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, float u, float v)
        {
            var top = new SKPoint(tl.X + (tr.X - tl.X) * u, tl.Y + (tr.Y - tl.Y) * u);
            var bottom = new SKPoint(bl.X + (br.X - bl.X) * u, bl.Y + (br.Y - bl.Y) * u);
            return new SKPoint(top.X + (bottom.X - top.X) * v, top.Y + (bottom.Y - top.Y) * v);
        }
        using var light = Draw.Fill(new SKColor(0xFF, 0xF2, 0xDC));
        using var dark = Draw.Fill(ArtStyle.DarkWood);
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                float u0 = i / (float)n, u1 = (i + 1) / (float)n, v0 = j / (float)n, v1 = (j + 1) / (float)n;
                var a = At(tl, tr, br, bl, u0, v0);
                var b = At(tl, tr, br, bl, u1, v0);
                var d = At(tl, tr, br, bl, u1, v1);
                var e = At(tl, tr, br, bl, u0, v1);
                using var q = Draw.Poly(a.X, a.Y, b.X, b.Y, d.X, d.Y, e.X, e.Y);
                c.DrawPath(q, (i + j) % 2 == 0 ? light : dark);
            }
    }

    private static void MainHall(SKCanvas c)
    {
        Interior(c, new SKColor(0x9A, 0xDC, 0xD2), ArtStyle.Wood, () =>
        {
            using var stripe = Draw.Fill(SKColors.White.WithAlpha(50));
            for (var x = -98f; x < X1; x += 14) c.DrawRect(x, Y0, 6, FloorY - Y0, stripe);
        });
        Window(c, 106, 14, 150, 50, curtain: UiPalette.Yellow);
        Frame(c, 28, 14, 60, 38, art =>
        {
            using (var sky = Draw.Fill(new SKColor(0xBF, 0xE6, 0xFF))) c.DrawRect(art, sky);
            using (var hill = Draw.Oval(art.MidX, art.Bottom, art.Width * 0.7f, art.Height * 0.45f)) Draw.Flat(c, hill, ArtStyle.Leaf);
            using var sun = Draw.Circle(art.Right - 6, art.Top + 6, 3.5f);
            Draw.Flat(c, sun, UiPalette.Yellow);
        });
        Rug(c, 78, 98, 56, 9, UiPalette.Purple);
        // Sofa with two cushions.
        FloorShadow(c, 70, 90, 44);
        var sofa = UiPalette.Red;
        Box(c, 32, 48, 108, 74, sofa, 7);
        Box(c, 30, 66, 110, 86, ArtStyle.Darken(sofa, 0.05f), 5);
        Box(c, 24, 58, 38, 88, sofa, 6);
        Box(c, 102, 58, 116, 88, sofa, 6);
        Box(c, 40, 54, 60, 70, UiPalette.Yellow, 5);
        Box(c, 80, 54, 100, 70, UiPalette.Blue, 5);
        Box(c, 32, 86, 36, 92, ArtStyle.DarkWood, 1);
        Box(c, 104, 86, 108, 92, ArtStyle.DarkWood, 1);
        // Coffee table and floor lamp.
        FloorShadow(c, 140, 104, 18);
        Box(c, 122, 90, 158, 95, ArtStyle.Wood, 2);
        Box(c, 126, 95, 130, 104, ArtStyle.DarkWood, 1);
        Box(c, 150, 95, 154, 104, ArtStyle.DarkWood, 1);
        using (var mug = Draw.RRect(134, 84, 140, 90, 1)) Draw.Shape(c, mug, UiPalette.Pink, L * 0.8f);
        Draw.Rod(c, 168, 40, 168, 96, 1.6f, ArtStyle.Steel, 0.8f);
        Box(c, 162, 94, 174, 97, ArtStyle.Steel, 1.5f);
        using (var glow = Draw.Radial(168, 40, 20, new SKColor(0xFF, 0xF0, 0x90, 0x90), new SKColor(0xFF, 0xF0, 0x90, 0))) c.DrawCircle(168, 40, 20, glow);
        using (var shade = Draw.Poly(160, 40, 176, 40, 172, 26, 164, 26)) Draw.Shape(c, shade, UiPalette.Yellow, L);
    }

    private static void DiningHall(SKCanvas c)
    {
        Interior(c, new SKColor(0xFF, 0xD8, 0x94), new SKColor(0xC8, 0x8A, 0x5A), () =>
            Draw.Dots(c, WideWall, 12, 1.4f, SKColors.White.WithAlpha(120)));
        // Cabinet with plates on the left.
        Box(c, 6, 30, 40, 78, ArtStyle.Wood, 3);
        Box(c, 10, 34, 36, 52, new SKColor(0xE8, 0xF6, 0xFF), 2);
        foreach (var x in new[] { 16f, 23f, 30f }) Disc(c, x, 44, 3.2f, SKColors.White);
        Box(c, 10, 56, 22, 74, ArtStyle.Lighten(ArtStyle.Wood, 0.1f), 2);
        Box(c, 24, 56, 36, 74, ArtStyle.Lighten(ArtStyle.Wood, 0.1f), 2);
        // Pendant lamp hanging over the table.
        Draw.Line(c, 104, Y0, 104, 22, 1, Draw.Ink);
        using (var glow = Draw.Radial(104, 30, 34, new SKColor(0xFF, 0xF0, 0x90, 0xA0), new SKColor(0xFF, 0xF0, 0x90, 0))) c.DrawCircle(104, 34, 34, glow);
        using (var shade = new SKPath())
        {
            shade.MoveTo(90, 32);
            shade.QuadTo(90, 20, 104, 20);
            shade.QuadTo(118, 20, 118, 32);
            shade.Close();
            Draw.Shape(c, shade, UiPalette.Red, L);
        }
        Disc(c, 104, 33, 3, new SKColor(0xFF, 0xF4, 0xB0));
        // Chairs behind, then the table with its cloth, plates and a vase.
        foreach (var x in new[] { 74f, 134f })
        {
            Box(c, x - 9, 48, x + 9, 72, ArtStyle.DarkWood, 4);
            Box(c, x - 6, 52, x + 6, 66, UiPalette.Yellow, 3);
        }
        FloorShadow(c, 104, 100, 44);
        Box(c, 70, 78, 75, 100, ArtStyle.DarkWood, 1);
        Box(c, 133, 78, 138, 100, ArtStyle.DarkWood, 1);
        using (var cloth = new SKPath())
        {
            cloth.MoveTo(60, 70);
            cloth.LineTo(148, 70);
            cloth.LineTo(150, 84);
            for (var i = 0; i < 6; i++) cloth.QuadTo(150 - i * 15 - 7.5f, 89, 150 - (i + 1) * 15, 84);
            cloth.Close();
            Draw.Shape(c, cloth, SKColors.White, L, 0, 0.05f);
            Draw.Inside(c, cloth, () =>
            {
                using var check = Draw.Fill(UiPalette.Red.WithAlpha(70));
                for (var x = 60f; x < 150; x += 10) c.DrawRect(x, 70, 5, 20, check);
            });
            Draw.Edge(c, cloth, L);
        }
        foreach (var x in new[] { 78f, 130f })
        {
            using var plate = Draw.Oval(x, 72, 8, 2.5f);
            Draw.Shape(c, plate, SKColors.White, L * 0.8f, 0, 0.1f);
        }
        using (var vase = Draw.RRect(100, 60, 108, 72, 3)) Draw.Shape(c, vase, UiPalette.Blue, L);
        Flower(c, 101, 54, 2.6f, UiPalette.Pink);
        Flower(c, 108, 57, 2.4f, UiPalette.Yellow);
        foreach (var x in new[] { 64f, 144f })
        {
            Box(c, x - 3, 76, x + 3, 100, ArtStyle.DarkWood, 1);
        }
        Plant(c, 166, 96, 16);
    }

    private static void Kitchen(SKCanvas c)
    {
        Interior(c, new SKColor(0xE6, 0xF6, 0xEE), new SKColor(0xE2, 0xC8, 0xB0), () =>
        {
            using var tile = Draw.StrokePaint(0.7f, new SKColor(0xB8, 0xDE, 0xCC));
            for (var x = -90f; x < X1; x += 9) c.DrawLine(x, 30, x, FloorY, tile);
            for (var y = 30f; y < FloorY; y += 9) c.DrawLine(X0, y, X1, y, tile);
        }, tiles: true);
        // Upper cupboards and a window.
        Box(c, 54, 6, 86, 26, UiPalette.Yellow, 3);
        Box(c, 132, 6, 176, 26, UiPalette.Yellow, 3);
        Disc(c, 70, 20, 1.4f, Draw.Ink);
        Disc(c, 154, 20, 1.4f, Draw.Ink);
        Window(c, 96, 10, 124, 34);
        // Fridge on the left, tall and friendly.
        FloorShadow(c, 28, 96, 22);
        var fridge = new SKColor(0x9C, 0xD6, 0xF8);
        Box(c, 8, 14, 48, 96, fridge, 6);
        Draw.Line(c, 8, 42, 48, 42, L, Draw.Ink);
        Draw.Rod(c, 42, 24, 42, 36, 2, SKColors.White, L * 0.8f);
        Draw.Rod(c, 42, 48, 42, 64, 2, SKColors.White, L * 0.8f);
        using (var magnet = Draw.Heart(22, 28, 4)) Draw.Shape(c, magnet, UiPalette.Red, L * 0.8f);
        using (var note = Draw.RRect(16, 54, 30, 66, 1)) Draw.Shape(c, note, UiPalette.Yellow, L * 0.7f);
        // Stove with an oven window, knobs and a pot letting off steam.
        FloorShadow(c, 102, 98, 26);
        Box(c, 78, 50, 126, 98, SKColors.White, 4);
        Box(c, 84, 64, 120, 90, new SKColor(0x44, 0x3C, 0x58), 4);
        using (var warm = Draw.Radial(102, 80, 16, new SKColor(0xFF, 0xA0, 0x50, 0xC0), new SKColor(0xFF, 0xA0, 0x50, 0))) c.DrawCircle(102, 80, 16, warm);
        foreach (var x in new[] { 86f, 96f, 108f, 118f }) Disc(c, x, 57, 2.2f, UiPalette.Red);
        Box(c, 74, 47, 130, 51, ArtStyle.Steel, 1.5f);
        Box(c, 88, 34, 112, 47, UiPalette.Red, 4);
        Draw.Rod(c, 84, 38, 88, 38, 2, UiPalette.Red, 0.8f);
        Draw.Rod(c, 112, 38, 116, 38, 2, UiPalette.Red, 0.8f);
        using (var steam = Draw.StrokePaint(1.8f, SKColors.White))
            foreach (var x in new[] { 96f, 104f })
            {
                using var s = new SKPath();
                s.MoveTo(x, 31);
                s.CubicTo(x - 4, 26, x + 4, 22, x, 16);
                c.DrawPath(s, steam);
            }
        // Counter on the right.
        Box(c, 134, 52, 178, 98, new SKColor(0xF4, 0xB8, 0x6A), 3);
        Box(c, 132, 48, 180, 54, SKColors.White, 2);
        Box(c, 138, 60, 154, 92, ArtStyle.Lighten(new SKColor(0xF4, 0xB8, 0x6A), 0.15f), 2);
        Box(c, 158, 60, 174, 92, ArtStyle.Lighten(new SKColor(0xF4, 0xB8, 0x6A), 0.15f), 2);
        using (var fruit = Draw.Circle(146, 44, 3.5f)) Draw.Shape(c, fruit, UiPalette.Red, L * 0.8f);
        using (var fruit2 = Draw.Circle(153, 45, 3f)) Draw.Shape(c, fruit2, UiPalette.Yellow, L * 0.8f);
    }

    private static void Bed(SKCanvas c, float l, float top, float r, float mattress, SKColor blanket, SKColor frame)
    {
        Box(c, l, top, l + 8, 98, frame, 3);
        Box(c, l + 4, mattress, r, mattress + 10, SKColors.White, 3);
        Box(c, l + 8, mattress - 7, l + 28, mattress + 3, SKColors.White, 4);
        using (var cover = Draw.RRect(l + 22, mattress - 2, r + 2, mattress + 14, 4))
        {
            Draw.Shape(c, cover, blanket, L);
            Draw.Inside(c, cover, () => Draw.Dots(c, cover.Bounds, 7, 1.2f, SKColors.White.WithAlpha(150)));
            Draw.Edge(c, cover, L);
        }
        Box(c, r - 4, mattress - 4, r + 3, 98, frame, 2);
        Box(c, l + 8, mattress + 10, l + 12, 98, frame, 1);
    }

    private static void Bedroom1(SKCanvas c)
    {
        Interior(c, new SKColor(0xD2, 0xBE, 0xF4), new SKColor(0xD6, 0xA0, 0x78), () =>
        {
            using var stars = Draw.Fill(SKColors.White.WithAlpha(110));
            var rng = Draw.Seeded(21);
            for (var i = 0; i < 30; i++)
            {
                using var s = Draw.Star(X0 + (float)rng.NextDouble() * (X1 - X0), 4 + (float)rng.NextDouble() * 66, 2.2f);
                c.DrawPath(s, stars);
            }
        });
        Window(c, 112, 12, 148, 44, night: true, curtain: UiPalette.Pink);
        Rug(c, 118, 100, 40, 7, UiPalette.Yellow);
        FloorShadow(c, 64, 99, 50);
        Bed(c, 14, 46, 108, 72, UiPalette.Pink, ArtStyle.Wood);
        using (var headboard = Draw.Heart(18, 52, 5)) Draw.Shape(c, headboard, UiPalette.Red, L * 0.7f);
        // Bedside table with a lamp and a teddy on the pillow.
        FloorShadow(c, 160, 98, 14);
        Box(c, 148, 72, 172, 98, ArtStyle.Wood, 3);
        Disc(c, 160, 85, 1.6f, Draw.Ink);
        using (var glow = Draw.Radial(160, 56, 18, new SKColor(0xFF, 0xF0, 0x90, 0xA0), new SKColor(0xFF, 0xF0, 0x90, 0))) c.DrawCircle(160, 56, 18, glow);
        Draw.Rod(c, 160, 60, 160, 72, 2, ArtStyle.Steel, 0.8f);
        using (var shade = Draw.Poly(152, 62, 168, 62, 164, 50, 156, 50)) Draw.Shape(c, shade, UiPalette.Yellow, L);
        Teddy(c, 30, 64, 7, UiPalette.Orange);
    }

    private static void Teddy(SKCanvas c, float x, float y, float s, SKColor fur)
    {
        Disc(c, x - s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        Disc(c, x + s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        using (var body = Draw.Oval(x, y + s * 1.1f, s * 0.95f, s * 1.0f)) Draw.Shape(c, body, fur, L);
        Disc(c, x, y, s, fur);
        using (var muzzle = Draw.Oval(x, y + s * 0.3f, s * 0.42f, s * 0.3f)) Draw.Shape(c, muzzle, Cream, L * 0.7f);
        using var ink = Draw.Fill(Draw.Ink);
        c.DrawCircle(x - s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x + s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x, y + s * 0.22f, s * 0.12f, ink);
    }

    private static SKColor Cream => new(0xFF, 0xF0, 0xD8);

    private static void Bedroom2(SKCanvas c)
    {
        Interior(c, new SKColor(0xB4, 0xE8, 0xC8), new SKColor(0xC8, 0x9A, 0x70), () =>
        {
            using var stripe = Draw.Fill(SKColors.White.WithAlpha(60));
            for (var y = 6f - 48; y < FloorY; y += 12) c.DrawRect(X0, y, X1 - X0, 5, stripe);
        });
        Window(c, 118, 10, 150, 38, curtain: UiPalette.Blue);
        Rug(c, 126, 100, 44, 7, UiPalette.Orange);
        // Bunk bed: two beds one above the other, posts and a ladder.
        FloorShadow(c, 52, 99, 44);
        var wood = ArtStyle.Wood;
        Box(c, 8, 6, 14, 98, wood, 2);
        Box(c, 90, 6, 96, 98, wood, 2);
        foreach (var (mat, blanket) in new[] { (30f, UiPalette.Blue), (74f, UiPalette.Red) })
        {
            Box(c, 12, mat, 92, mat + 8, SKColors.White, 3);
            Box(c, 16, mat - 6, 32, mat + 2, SKColors.White, 3);
            using var cover = Draw.RRect(28, mat - 2, 92, mat + 11, 3);
            Draw.Shape(c, cover, blanket, L);
            Draw.Inside(c, cover, () =>
            {
                using var stripe = Draw.Fill(SKColors.White.WithAlpha(110));
                for (var x = 30f; x < 92; x += 8) c.DrawRect(x, mat - 2, 3, 14, stripe);
            });
            Draw.Edge(c, cover, L);
            Box(c, 10, mat + 9, 94, mat + 13, wood, 1.5f);
        }
        Box(c, 10, 18, 94, 22, wood, 1.5f);
        // Ladder.
        Draw.Rod(c, 98, 26, 98, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        Draw.Rod(c, 108, 26, 108, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        for (var y = 34f; y < 96; y += 12) Draw.Rod(c, 98, y, 108, y, 1.6f, ArtStyle.DarkWood, 0.8f);
        // The pet cage on a little table, with a hamster and its wheel.
        FloorShadow(c, 150, 98, 22);
        Box(c, 130, 76, 170, 81, ArtStyle.Wood, 2);
        Box(c, 134, 81, 138, 98, ArtStyle.DarkWood, 1);
        Box(c, 162, 81, 166, 98, ArtStyle.DarkWood, 1);
        using (var tray = Draw.RRect(130, 70, 170, 77, 2)) Draw.Shape(c, tray, UiPalette.Purple, L);
        using (var dome = new SKPath())
        {
            dome.MoveTo(132, 70);
            dome.LineTo(132, 52);
            dome.QuadTo(132, 40, 150, 40);
            dome.QuadTo(168, 40, 168, 52);
            dome.LineTo(168, 70);
            using var bars = Draw.StrokePaint(1f, new SKColor(0x8E, 0x96, 0xA8));
            Draw.Inside(c, dome, () =>
            {
                using var back = Draw.Fill(new SKColor(0xF4, 0xFA, 0xFF, 0xB0));
                c.DrawRect(130, 38, 40, 34, back);
                // The wheel and hamster inside.
                using var wheel = Draw.StrokePaint(1.4f, UiPalette.Blue);
                c.DrawCircle(158, 60, 8, wheel);
                using var hamster = Draw.Oval(143, 65, 6, 4.5f);
                Draw.Shape(c, hamster, new SKColor(0xF2, 0xB0, 0x6A), L * 0.7f);
                using var ear = Draw.Circle(140, 60.5f, 1.6f);
                Draw.Shape(c, ear, UiPalette.Pink, L * 0.5f);
                using var eye = Draw.Fill(Draw.Ink);
                c.DrawCircle(139, 64, 0.9f, eye);
            });
            for (var x = 136f; x < 168; x += 5) c.DrawLine(x, 40, x, 70, bars);
            Draw.Edge(c, dome, L);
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
                measure.GetPosition(measure.Length * (i + 0.5f) / 21, out var p);
                using var flag = Draw.Poly(p.X - 5, p.Y, p.X + 5, p.Y, p.X, p.Y + 9);
                Draw.Shape(c, flag, flags[i % flags.Length], L * 0.7f);
            }
            Draw.Edge(c, cord, 0.8f);
        }, tiles: true);
        // A toy shelf with little things on it.
        Box(c, 120, 30, 172, 76, ArtStyle.Wood, 3);
        Box(c, 124, 34, 168, 52, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Box(c, 124, 56, 168, 72, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Disc(c, 132, 47, 4.5f, UiPalette.Red);
        using (var rocket = Draw.Poly(148, 52, 148, 40, 152, 35, 156, 40, 156, 52)) Draw.Shape(c, rocket, SKColors.White, L * 0.8f);
        Box(c, 160, 44, 166, 52, UiPalette.Green, 1);
        Box(c, 128, 64, 140, 72, UiPalette.Blue, 2);
        Box(c, 146, 62, 162, 72, UiPalette.Purple, 2);
        // Teddy bear, letter blocks, a ball and a train.
        FloorShadow(c, 36, 98, 18);
        Teddy(c, 36, 62, 12, new SKColor(0xD8, 0x96, 0x5E));
        SKColor[] blockColors = [UiPalette.Red, UiPalette.Blue, UiPalette.Green];
        var letters = new[] { "A", "B", "C" };
        foreach (var (i, x, y) in new[] { (0, 70f, 86f), (1, 84f, 86f), (2, 77f, 72f) })
        {
            Box(c, x - 7, y - 7, x + 7, y + 7, blockColors[i], 2);
            UiFont.Label(c, letters[i], x, y, 9, 10, SKColors.White, Draw.Ink, 0.9f);
        }
        FloorShadow(c, 112, 102, 10);
        Emblems.BeachBall(c, 112, 94, 8, L);
        // Train.
        FloorShadow(c, 150, 102, 24);
        Box(c, 130, 86, 148, 100, UiPalette.Red, 2);
        Box(c, 132, 78, 142, 86, UiPalette.Red, 1.5f);
        Box(c, 150, 90, 170, 100, UiPalette.Yellow, 2);
        foreach (var x in new[] { 134f, 144f, 155f, 165f }) Disc(c, x, 101, 3, Draw.Ink);
        Disc(c, 134, 101, 1.2f, ArtStyle.Steel);
        Draw.Rod(c, 148, 95, 150, 95, 1.4f, ArtStyle.Steel, 0.6f);
    }

    private static void Washroom(SKCanvas c)
    {
        Interior(c, new SKColor(0xBE, 0xE6, 0xFA), new SKColor(0xE8, 0xF0, 0xF6), () =>
        {
            using var tile = Draw.StrokePaint(0.7f, SKColors.White.WithAlpha(200));
            for (var x = -90f; x < X1; x += 10) c.DrawLine(x, Y0, x, FloorY, tile);
            for (var y = -50f; y < FloorY; y += 10) c.DrawLine(X0, y, X1, y, tile);
        }, tiles: true);
        // Mirror and towel.
        using (var mirror = Draw.Oval(150, 30, 14, 18))
        {
            Draw.Shape(c, mirror, ArtStyle.Wood, L);
            using var glass = Draw.Oval(150, 30, 11, 15);
            using (var fill = Draw.Vertical(glass.Bounds, new SKColor(0xE8, 0xF8, 0xFF), new SKColor(0xA8, 0xD8, 0xF0))) c.DrawPath(glass, fill);
            Draw.Line(c, 144, 36, 152, 20, 2.5f, SKColors.White.WithAlpha(170));
            Draw.Edge(c, glass, L * 0.8f);
        }
        Draw.Rod(c, 8, 30, 30, 30, 1.6f, ArtStyle.Steel, 0.8f);
        Box(c, 11, 30, 27, 52, UiPalette.Pink, 2);
        Draw.Line(c, 11, 46, 27, 46, 1.4f, SKColors.White);
        // Shower head and pipe.
        Draw.Rod(c, 96, Y0, 96, 14, 2, ArtStyle.Steel, 0.8f);
        Draw.Rod(c, 96, 14, 86, 18, 2, ArtStyle.Steel, 0.8f);
        using (var head = Draw.Poly(80, 16, 92, 16, 90, 22, 82, 22)) Draw.Shape(c, head, ArtStyle.Steel, L * 0.8f);
        // Bathtub on little feet, full of bubbles, with a duck.
        FloorShadow(c, 88, 100, 52);
        foreach (var x in new[] { 50f, 126f }) Disc(c, x, 96, 3.5f, UiPalette.Gold);
        using (var tub = new SKPath())
        {
            tub.MoveTo(38, 60);
            tub.LineTo(138, 60);
            tub.QuadTo(138, 94, 116, 94);
            tub.LineTo(60, 94);
            tub.QuadTo(38, 94, 38, 60);
            tub.Close();
            foreach (var (x, y, r) in new[] { (50f, 58f, 7f), (62f, 54f, 9f), (78f, 56f, 8f), (112f, 55f, 8f), (126f, 58f, 7f), (96f, 52f, 6f) })
                Disc(c, x, y, r, new SKColor(0xF4, 0xFC, 0xFF));
            Draw.Shape(c, tub, SKColors.White, L, 0, 0.08f);
            using var rim = Draw.RRect(34, 57, 142, 63, 3);
            Draw.Shape(c, rim, SKColors.White, L, 0, 0.05f);
        }
        // Duck on the bubbles.
        using (var body = Draw.Oval(96, 48, 8, 5.5f)) Draw.Shape(c, body, UiPalette.Yellow, L);
        Disc(c, 101, 41, 4.2f, UiPalette.Yellow);
        using (var beak = Draw.Poly(104.5f, 40.5f, 109, 42, 104.5f, 43.5f)) Draw.Shape(c, beak, UiPalette.Orange, L * 0.6f);
        using (var eye = Draw.Fill(Draw.Ink)) c.DrawCircle(102, 40, 0.9f, eye);
        foreach (var (x, y, r) in new[] { (70f, 40f, 2.5f), (82f, 32f, 1.8f), (118f, 38f, 2.2f), (128f, 28f, 1.5f) })
        {
            using var bubble = Draw.StrokePaint(0.8f, new SKColor(0x6C, 0xB8, 0xE0));
            c.DrawCircle(x, y, r, bubble);
            using var glint = Draw.Fill(SKColors.White);
            c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, glint);
        }
        using (var mat = Draw.RRect(142, 98, 174, 106, 4)) Draw.Shape(c, mat, UiPalette.Green, L);
        Plant(c, 166, 92, 14);
    }
}
