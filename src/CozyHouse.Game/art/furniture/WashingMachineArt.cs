using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's washing machine, seen from the front: plain white, red with suds in the
/// window, a blue one whose window is a fish tank, and a purple one spinning colourful socks.
/// </summary>
internal static class WashingMachineArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.46f, 0.08f);

    /// <summary>Cabinet, control strip with knob and buttons, and the round door; <paramref name="inside"/> paints the glass.</summary>
    static void Machine(SKCanvas c, float w, float h, SKColor body, SKColor door, SKColor knob, float corner, Action<SKPath> inside)
    {
        Stand(c, w, h);
        foreach (var x in new[] { 0.3f, w - 0.4f })
            using (var foot = Pen.RRect(x, h - 0.2f, 0.1f, 0.12f, 0.02f)) Pen.Shape(c, foot, Pen.Outline, 0);
        using (var cabinet = Pen.RRect(0.05f, 0.05f, w - 0.1f, h - 0.22f, corner)) Pen.Shape(c, cabinet, body);
        Pen.Seg(c, 0.1f, 0.5f, w - 0.1f, 0.5f, Pen.Thin, Darken(body, 0.2f));
        Pen.Knob(c, w - 0.45f, 0.28f, 0.13f, knob);
        foreach (var (x, col) in new[] { (0.35f, Leaf), (0.6f, Sun), (0.85f, Coral) })
            using (var b = Pen.RRect(x - 0.08f, 0.22f, 0.16f, 0.1f, 0.03f)) Pen.Shape(c, b, col, Pen.Thin);
        var cy = 0.5f + (h - 0.7f) / 2;
        var r = MathF.Min(w / 2 - 0.3f, (h - 0.75f) / 2);
        using (var ring = Pen.Circle(w / 2, cy, r)) Pen.Shape(c, ring, door);
        using var glass = Pen.Circle(w / 2, cy, r * 0.76f);
        using (var fill = Fill(Pen.Hex(0xCFE8F5))) c.DrawPath(glass, fill);
        Pen.Inside(c, glass, () => inside(glass));
        Pen.Inside(c, glass, () => Pen.Gleam(c, w / 2 - r * 0.45f, cy + r * 0.1f, w / 2 - r * 0.1f, cy - r * 0.5f, 0.08f, 150));
        Pen.Edge(c, glass, Pen.Thin);
    }

    public static void Plain(SKCanvas c, float w, float h) =>
        Machine(c, w, h, Pen.Hex(0xF1F1EF), Pen.Mute(Steel, 0.3f), Pen.Mute(Steel, 0.3f), 0.1f, glass => { });

    public static void Suds(SKCanvas c, float w, float h) =>
        Machine(c, w, h, Pen.Hex(0xE8453C), White, Sun, 0.22f, glass =>
        {
            var b = glass.Bounds;
            using (var water = Pen.Rect(b.Left, b.MidY, b.Width, b.Height / 2)) Pen.Flat(c, water, Pen.Hex(0x8FCFF5));
            using var foam = new SKPath();
            for (var i = 0; i < 7; i++) foam.AddCircle(b.Left + b.Width * (0.1f + i * 0.14f), b.MidY - (i % 2) * 0.08f, 0.16f);
            Pen.Flat(c, foam, White);
            using var bubbles = new SKPath();
            bubbles.AddCircle(b.MidX - 0.15f, b.Top + 0.25f, 0.07f);
            bubbles.AddCircle(b.MidX + 0.2f, b.Top + 0.35f, 0.1f);
            Pen.Curve(c, bubbles, 0.03f, White);
        });

    public static void FishTank(SKCanvas c, float w, float h) =>
        Machine(c, w, h, Pen.Hex(0x5C9BE6), Sun, White, 0.35f, glass =>
        {
            var b = glass.Bounds;
            using (var water = Pen.Rect(b.Left, b.Top, b.Width, b.Height)) Pen.Flat(c, water, Pen.Hex(0x4FB3D9));
            using (var sand = Pen.Oval(b.MidX, b.Bottom, b.Width * 0.6f, 0.2f)) Pen.Flat(c, sand, Sun);
            using (var weed = new SKPath())
            {
                weed.MoveTo(b.Left + b.Width * 0.25f, b.Bottom);
                weed.QuadTo(b.Left + b.Width * 0.15f, b.MidY + 0.1f, b.Left + b.Width * 0.28f, b.MidY - 0.1f);
                Pen.Curve(c, weed, 0.07f, Leaf);
            }
            foreach (var (x, y, col) in new[] { (0.55f, 0.4f, Honey), (0.35f, 0.65f, Coral) })
            {
                var fx = b.Left + b.Width * x;
                var fy = b.Top + b.Height * y;
                using var fish = Pen.Oval(fx, fy, 0.16f, 0.1f);
                using var tail = Pen.Poly(fx + 0.13f, fy, fx + 0.28f, fy - 0.1f, fx + 0.28f, fy + 0.1f);
                fish.AddPath(tail);
                Pen.Shape(c, fish, col, Pen.Thin);
            }
        });

    public static void Socks(SKCanvas c, float w, float h) =>
        Machine(c, w, h, Pen.Hex(0xA98BE6), Rose, Sun, 0.16f, glass =>
        {
            var b = glass.Bounds;
            foreach (var (x, y, a, col) in new[] { (0.35f, 0.4f, 30f, Leaf), (0.62f, 0.55f, -40f, Coral), (0.45f, 0.72f, 80f, Sun) })
            {
                c.Save();
                c.RotateDegrees(a, b.Left + b.Width * x, b.Top + b.Height * y);
                using var sock = new SKPath();
                var sx = b.Left + b.Width * x;
                var sy = b.Top + b.Height * y;
                sock.AddRoundRect(new SKRect(sx - 0.08f, sy - 0.25f, sx + 0.08f, sy + 0.05f), 0.06f, 0.06f);
                sock.AddRoundRect(new SKRect(sx - 0.08f, sy - 0.05f, sx + 0.2f, sy + 0.1f), 0.07f, 0.07f);
                using var whole = sock.Simplify() ?? new SKPath(sock);
                Pen.Shape(c, whole, col, Pen.Thin);
                Pen.Seg(c, sx - 0.08f, sy - 0.18f, sx + 0.08f, sy - 0.18f, 0.04f, White);
                c.Restore();
            }
        });
}
