using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Sofas seen from the front: the big sofa against the wall and the nearer loveseat.</summary>
internal static class SofaArt
{
    public static void Plain(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Pen.Hex(0xC9BFB4);
        UpholsteryArt.Feet(c, w, fb, 0.16f, Pen.Mute(DarkWood, 0.3f));
        using (var back = Pen.RRect(0.35f, 0.18f, w - 0.7f, h * 0.55f, 0.18f)) Pen.Shape(c, back, Darken(cloth, 0.05f));
        var cw = (w - 1.1f) / 2;
        for (var i = 0; i < 2; i++) UpholsteryArt.Cushion(c, 0.55f + i * (cw + 0.0f), 0.34f, cw, h * 0.36f, cloth);
        using (var seatBase = Pen.RRect(0.2f, h * 0.66f, w - 0.4f, fb - 0.14f - h * 0.66f, 0.08f)) Pen.Shape(c, seatBase, Darken(cloth, 0.08f));
        for (var i = 0; i < 2; i++) UpholsteryArt.Cushion(c, 0.5f + i * (w - 1.0f) / 2, h * 0.54f, (w - 1.0f) / 2, h * 0.2f, Lighten(cloth, 0.06f), 0.1f);
        UpholsteryArt.Arms(c, 0.06f, w - 0.56f, h * 0.4f, 0.5f, fb - 0.14f, 0.18f, cloth);
    }

    public static void Tufted(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var pink = Pen.Hex(0xF48FA8);
        foreach (var x in new[] { 0.45f, 1.3f, w - 1.3f, w - 0.45f })
            TableArt.TurnedLeg(c, x, fb - 0.26f, fb, 0.14f, DarkWood);
        // Camel back.
        using var back = new SKPath();
        back.MoveTo(0.3f, h * 0.66f);
        back.LineTo(0.3f, h * 0.3f);
        back.CubicTo(0.9f, h * 0.16f, w / 2 - 0.8f, 0.02f, w / 2, 0.04f);
        back.CubicTo(w / 2 + 0.8f, 0.02f, w - 0.9f, h * 0.16f, w - 0.3f, h * 0.3f);
        back.LineTo(w - 0.3f, h * 0.66f);
        back.Close();
        Pen.Shape(c, back, pink);
        // Buttoned tufting.
        Pen.Inside(c, back, () =>
        {
            using var dot = ArtStyle.Fill(Darken(pink, 0.25f));
            using var crease = Pen.StrokePaint(0.02f, Darken(pink, 0.15f));
            var row = 0;
            for (var y = 0.38f; y < h * 0.6f; y += 0.28f, row++)
                for (var x = 0.6f + (row % 2) * 0.22f; x < w - 0.4f; x += 0.44f)
                {
                    c.DrawLine(x - 0.1f, y - 0.1f, x + 0.1f, y + 0.1f, crease);
                    c.DrawLine(x + 0.1f, y - 0.1f, x - 0.1f, y + 0.1f, crease);
                    c.DrawCircle(x, y, 0.035f, dot);
                }
        });
        using (var skirt = Pen.Scallops(0.18f, h * 0.74f, w - 0.36f, fb - 0.24f - h * 0.74f, 10)) Pen.Shape(c, skirt, Darken(pink, 0.1f));
        UpholsteryArt.Cushion(c, 0.45f, h * 0.56f, w - 0.9f, h * 0.2f, Lighten(pink, 0.12f), 0.12f);
        // Rolled arms.
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? 0.04f : w - 0.56f;
            using var arm = Pen.RRect(x, h * 0.44f, 0.52f, fb - 0.3f - h * 0.44f, 0.12f);
            Pen.Shape(c, arm, pink);
            var rx = x + 0.26f;
            using var roll = Pen.Oval(rx, h * 0.44f, 0.34f, 0.2f);
            Pen.Shape(c, roll, Lighten(pink, 0.08f));
            using var swirl = new SKPath();
            swirl.AddArc(new SKRect(rx - 0.14f, h * 0.44f - 0.09f, rx + 0.14f, h * 0.44f + 0.09f), side < 0 ? 90 : -90, 270);
            Pen.Curve(c, swirl, 0.025f, Darken(pink, 0.3f));
        }
        foreach (var (x, col) in new[] { (0.95f, White), (w - 0.95f, Coral) })
        {
            using var heart = Pen.Heart(x, h * 0.5f, 0.32f);
            Pen.Shape(c, heart, col);
        }
    }

    public static void Modern(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var mint = Pen.Hex(0x6FCDB0);
        UpholsteryArt.Feet(c, w, fb, 0.42f, Honey, 0.4f, tapered: true);
        using (var back = Pen.RRect(0.25f, 0.42f, w - 0.5f, h * 0.42f, 0.12f)) Pen.Shape(c, back, Darken(mint, 0.06f));
        using (var seatBase = Pen.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.42f - h * 0.64f, 0.06f)) Pen.Shape(c, seatBase, Darken(mint, 0.12f));
        var cw = (w - 0.9f) / 3;
        for (var i = 0; i < 3; i++) UpholsteryArt.Cushion(c, 0.45f + i * cw, h * 0.52f, cw, h * 0.2f, mint, 0.08f);
        UpholsteryArt.Arms(c, 0.08f, w - 0.42f, h * 0.4f, 0.34f, fb - 0.42f, 0.08f, mint);
        // A striped cushion and a throw over the arm.
        c.Save();
        c.RotateDegrees(-10, 0.85f, h * 0.4f);
        UpholsteryArt.Cushion(c, 0.5f, h * 0.22f, 0.62f, 0.6f, Sun, 0.14f, Motif.Stripes, White, 0.16f);
        c.Restore();
        using var throwBlanket = new SKPath();
        throwBlanket.MoveTo(w - 0.5f, h * 0.36f);
        throwBlanket.LineTo(w - 0.02f, h * 0.38f);
        throwBlanket.LineTo(w - 0.05f, fb - 0.5f);
        throwBlanket.QuadTo(w - 0.5f, fb - 0.4f, w - 0.9f, fb - 0.55f);
        throwBlanket.LineTo(w - 0.9f, h * 0.52f);
        throwBlanket.Close();
        Motifs.Fabric(c, throwBlanket, Pen.Hex(0xFF9F8C), Motif.Zigzag, White, 0.22f);
        using (var fringe = Pen.StrokePaint(0.03f, Pen.Hex(0xFF9F8C)))
            for (var x = w - 0.85f; x < w - 0.1f; x += 0.08f) c.DrawLine(x, fb - 0.52f + (x - (w - 0.9f)) * 0.05f, x,
                fb - 0.42f + (x - (w - 0.9f)) * 0.05f, fringe);
    }

    public static void Cloud(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var yellow = Pen.Hex(0xFFD45E);
        using var back = new SKPath();
        for (var i = 0; i < 5; i++) back.AddCircle(0.7f + i * (w - 1.4f) / 4, 0.62f, 0.52f);
        back.AddRect(new SKRect(0.3f, 0.6f, w - 0.3f, h * 0.72f));
        using (var puffy = back.Simplify() ?? new SKPath(back)) Pen.Shape(c, puffy, yellow);
        using (var seat = Pen.RRect(0.25f, h * 0.56f, w - 0.5f, fb - 0.02f - h * 0.56f, 0.36f)) Pen.Shape(c, seat, Darken(yellow, 0.06f));
        UpholsteryArt.Cushion(c, 0.6f, h * 0.56f, w - 1.2f, h * 0.16f, Lighten(yellow, 0.15f), 0.16f);
        foreach (var x in new[] { 0.48f, w - 0.48f })
        {
            using var arm = Pen.Circle(x, h * 0.64f, 0.45f);
            Pen.Shape(c, arm, yellow);
            Pen.Gleam(c, x - 0.2f, h * 0.56f, x - 0.05f, h * 0.46f, 0.07f, 150);
        }
        foreach (var x in new[] { 1.15f, w - 1.15f })
        {
            using var round = Pen.Circle(x, h * 0.4f, 0.36f);
            Motifs.Fabric(c, round, Lilac, Motif.Dots, White, 0.2f);
        }
        using (var star = Pen.Star(w / 2, h * 0.38f, 0.42f, 5, 0.52f)) Pen.Shape(c, star, Sky);
    }

    // ---------------- nearer sofa ----------------

    public static void LoveseatPlain(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Pen.Hex(0xA9B5C2);
        UpholsteryArt.Feet(c, w, fb, 0.16f, Pen.Mute(DarkWood, 0.3f), 0.4f);
        using (var back = Pen.RRect(0.35f, 0.2f, w - 0.7f, h * 0.56f, 0.22f)) Pen.Shape(c, back, Darken(cloth, 0.05f));
        using (var seatBase = Pen.RRect(0.2f, h * 0.66f, w - 0.4f, fb - 0.14f - h * 0.66f, 0.1f)) Pen.Shape(c, seatBase, Darken(cloth, 0.1f));
        for (var i = 0; i < 2; i++) UpholsteryArt.Cushion(c, 0.55f + i * (w - 1.1f) / 2, h * 0.54f, (w - 1.1f) / 2, h * 0.2f, Lighten(cloth, 0.06f), 0.12f);
        UpholsteryArt.Arms(c, 0.06f, w - 0.6f, h * 0.42f, 0.54f, fb - 0.14f, 0.24f, cloth);
    }

    public static void LoveseatRound(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var red = Pen.Hex(0xE8504E);
        UpholsteryArt.Feet(c, w, fb, 0.2f, Honey, 0.45f);
        using var back = new SKPath();
        back.AddArc(new SKRect(0.15f, 0.05f, w - 0.15f, h * 1.2f), 180, 180);
        back.Close();
        Pen.Shape(c, back, red);
        using (var piping = new SKPath())
        {
            piping.AddArc(new SKRect(0.35f, 0.25f, w - 0.35f, h * 1.2f - 0.2f), 185, 170);
            Pen.Curve(c, piping, 0.05f, White);
        }
        using (var seatBase = Pen.RRect(0.15f, h * 0.62f, w - 0.3f, fb - 0.2f - h * 0.62f, 0.2f)) Pen.Shape(c, seatBase, Darken(red, 0.08f));
        Pen.Seg(c, 0.35f, fb - 0.36f, w - 0.35f, fb - 0.36f, 0.04f, White);
        UpholsteryArt.Cushion(c, 0.45f, h * 0.52f, w - 0.9f, h * 0.2f, Lighten(red, 0.1f), 0.14f);
        using (var star = Pen.Star(w / 2, h * 0.36f, 0.4f, 5, 0.5f)) Pen.Shape(c, star, Sun);
        foreach (var x in new[] { 0.3f, w - 0.3f })
        {
            using var arm = Pen.RRect(x - 0.26f, h * 0.45f, 0.52f, fb - 0.2f - h * 0.45f, 0.26f);
            Pen.Shape(c, arm, red);
            Pen.Gleam(c, x - 0.1f, h * 0.52f, x - 0.1f, h * 0.7f, 0.06f, 120);
        }
    }

    public static void LoveseatWingback(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var lilac = Pen.Hex(0xB99BE8);
        foreach (var side in new[] { -1, 1 })
        {
            // Cabriole legs curving outwards.
            var x = side < 0 ? 0.4f : w - 0.4f;
            using var leg = new SKPath();
            leg.MoveTo(x - 0.08f, fb - 0.3f);
            leg.LineTo(x + 0.08f, fb - 0.3f);
            leg.QuadTo(x + 0.02f, fb - 0.1f, x + side * 0.12f, fb);
            leg.LineTo(x + side * 0.12f - 0.1f, fb);
            leg.QuadTo(x - 0.1f, fb - 0.12f, x - 0.08f, fb - 0.3f);
            leg.Close();
            Pen.Shape(c, leg, DarkWood, Pen.Thin);
        }
        using (var back = Pen.RRect(0.45f, 0.12f, w - 0.9f, h * 0.62f, 0.3f, 0.3f, 0.05f, 0.05f)) Motifs.Fabric(c, back, Darken(lilac, 0.04f),
            Motif.Stripes, Lighten(lilac, 0.12f), 0.3f);
        // Wings flaring out at the top of each side.
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = side < 0 ? 0.45f : w - 0.45f;
            using var wing = new SKPath();
            wing.MoveTo(x0, 0.2f);
            wing.CubicTo(x0 - side * 0.55f, 0.15f, x0 - side * 0.45f, h * 0.4f, x0 - side * 0.4f, h * 0.5f);
            wing.LineTo(x0 + side * 0.05f, h * 0.5f);
            wing.Close();
            Pen.Shape(c, wing, lilac);
        }
        using (var seatBase = Pen.RRect(0.1f, h * 0.64f, w - 0.2f, fb - 0.3f - h * 0.64f, 0.08f)) Pen.Shape(c, seatBase, Darken(lilac, 0.1f));
        UpholsteryArt.Cushion(c, 0.45f, h * 0.54f, w - 0.9f, h * 0.18f, Lighten(lilac, 0.12f), 0.1f);
        UpholsteryArt.Arms(c, 0.04f, w - 0.5f, h * 0.46f, 0.46f, fb - 0.3f, 0.14f, lilac);
        foreach (var x in new[] { w * 0.35f, w * 0.65f }) Pen.Knob(c, x, fb - 0.45f, 0.05f, Honey);
    }

    public static void LoveseatShell(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var sky = Pen.Hex(0x8CCBF2);
        foreach (var x in new[] { 0.5f, w - 0.5f })
            using (var ball = Pen.Circle(x, fb - 0.1f, 0.11f)) Pen.Shape(c, ball, Honey, Pen.Thin);
        // A scallop-shell back of rounded channels.
        const int n = 5;
        var chW = (w - 0.6f) / n;
        using var shell = new SKPath();
        for (var i = 0; i < n; i++)
        {
            var mid = MathF.Abs(i - (n - 1) / 2f);
            var top = 0.06f + mid * mid * 0.1f;
            shell.AddRoundRect(new SKRect(0.3f + i * chW, top, 0.3f + (i + 1) * chW, h * 0.7f), chW / 2, chW / 2);
        }
        using (var simple = shell.Simplify() ?? new SKPath(shell))
        {
            Pen.Shape(c, simple, sky);
            for (var i = 1; i < n; i++)
            {
                var mid = MathF.Abs(i - 0.5f - (n - 1) / 2f);
                Pen.Seg(c, 0.3f + i * chW, 0.4f + mid * 0.2f, 0.3f + i * chW, h * 0.62f, Pen.Thin, Darken(sky, 0.25f));
            }
        }
        using (var seatBase = Pen.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.18f - h * 0.64f, 0.22f)) Pen.Shape(c, seatBase, Darken(sky, 0.1f));
        UpholsteryArt.Cushion(c, 0.4f, h * 0.55f, w - 0.8f, h * 0.18f, White, 0.14f, Motif.Waves, Lighten(sky, 0.2f), 0.3f);
        foreach (var x in new[] { 0.32f, w - 0.32f })
            using (var arm = Pen.Circle(x, h * 0.66f, 0.34f)) Pen.Shape(c, arm, sky);
        using (var pearl = Pen.Circle(w / 2, h * 0.42f, 0.18f))
        {
            Pen.Shape(c, pearl, White);
            Pen.Gleam(c, w / 2 - 0.06f, h * 0.42f - 0.06f, w / 2 - 0.04f, h * 0.42f - 0.08f, 0.05f, 255);
        }
    }
}
