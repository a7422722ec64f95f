using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The white pictures on round icon buttons.</summary>
public enum Icon { Play, Close, Back, Home, Check, Cross, Reset, Next, Sound, Star, Lock, Video, Exit, Info, Camera, Hide, Up, Down }

/// <summary>Icon glyphs as filled outlines in a unit box from −1 to 1 (y down).</summary>
internal static class Icons
{
    /// <summary>The button colour an icon has unless the caller picks one: green goes on, red stops, blue moves.</summary>
    public static SKColor DefaultColor(Icon icon) => icon switch
    {
        Icon.Play or Icon.Check or Icon.Next => UiPalette.Green,
        Icon.Close or Icon.Cross or Icon.Exit => UiPalette.Red,
        Icon.Back or Icon.Info or Icon.Up or Icon.Down => UiPalette.Blue,
        Icon.Home => UiPalette.Orange,
        Icon.Reset or Icon.Hide => UiPalette.Purple,
        Icon.Sound or Icon.Camera => UiPalette.Teal,
        Icon.Star => UiPalette.Yellow,
        Icon.Lock => UiPalette.Grey,
        Icon.Video => UiPalette.Pink,
        _ => UiPalette.Blue,
    };

    public static SKPath Glyph(Icon icon) => icon switch
    {
        Icon.Play => Play(),
        Icon.Close or Icon.Cross => Cross(),
        Icon.Back => Arrow(left: true),
        Icon.Next => Arrow(left: false),
        Icon.Up => Turned(Arrow(left: true), 90),
        Icon.Down => Turned(Arrow(left: true), -90),
        Icon.Home => Home(),
        Icon.Check => Check(),
        Icon.Reset => Reset(),
        Icon.Sound => Sound(),
        Icon.Star => StarGlyph(),
        Icon.Lock => Lock(),
        Icon.Video => Video(),
        Icon.Exit => Exit(),
        Icon.Info => Info(),
        Icon.Camera => Camera(),
        Icon.Hide => Hide(),
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, null),
    };

    /// <summary>The glyph turned about the box's centre (clockwise degrees, y down).</summary>
    private static SKPath Turned(SKPath p, float degrees)
    {
        using (p)
        {
            var turned = new SKPath();
            p.Transform(SKMatrix.CreateRotationDegrees(degrees), turned);
            return turned;
        }
    }

    private static SKPath Rounded(SKPath p, float r)
    {
        using (p)
        using (var edge = Pen.Stroked(p, r))
            return Pen.Plus(p, edge);
    }

    private static SKPath Line(float width, params float[] xy)
    {
        using var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return Pen.Stroked(p, width);
    }

    // The triangle leans right of centre so it looks centred in the round button.
    private static SKPath Play() => Rounded(Pen.Poly(-0.42f, -0.66f, 0.72f, 0f, -0.42f, 0.66f), 0.26f);

    private static SKPath Cross()
    {
        const float w = 0.34f;
        using var a = Line(w, -0.58f, -0.58f, 0.58f, 0.58f);
        using var b = Line(w, 0.58f, -0.58f, -0.58f, 0.58f);
        return Pen.Plus(a, b);
    }

    private static SKPath Arrow(bool left)
    {
        var s = left ? 1 : -1;
        using var shaft = Line(0.3f, 0.66f * s, 0f, -0.55f * s, 0f);
        using var head = Line(0.3f, -0.05f * s, -0.56f, -0.62f * s, 0f, -0.05f * s, 0.56f);
        return Pen.Plus(shaft, head);
    }

    private static SKPath Check() => Line(0.34f, -0.64f, 0.04f, -0.2f, 0.5f, 0.66f, -0.52f);

    private static SKPath Home()
    {
        using var roof = Rounded(Pen.Poly(-0.86f, -0.02f, 0f, -0.8f, 0.86f, -0.02f), 0.18f);
        using var walls = Pen.RRectLtrb(-0.58f, -0.2f, 0.58f, 0.78f, 0.12f);
        using var chimney = Pen.RRectLtrb(0.32f, -0.78f, 0.56f, -0.3f, 0.06f);
        using var house = Pen.Plus(walls, roof);
        using var withChimney = Pen.Plus(house, chimney);
        using var door = Pen.RRectLtrb(-0.17f, 0.22f, 0.17f, 0.9f, 0.15f);
        return Pen.Minus(withChimney, door);
    }

    private static SKPath Reset()
    {
        const float r = 0.58f;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(-r, -r, r, r), -50, 270);
        using var ring = Pen.Stroked(arc, 0.26f);
        // Arrowhead at the open end, pointing on round the circle.
        var a = 220f * MathF.PI / 180f;
        var p = new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a));
        var radial = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        using var head = Rounded(Pen.Poly(
            p.X + radial.X * 0.34f, p.Y + radial.Y * 0.34f,
            p.X - radial.X * 0.34f, p.Y - radial.Y * 0.34f,
            p.X + along.X * 0.4f, p.Y + along.Y * 0.4f), 0.08f);
        return Pen.Plus(ring, head);
    }

    private static SKPath Sound()
    {
        using var body = Rounded(Pen.Poly(-0.78f, -0.26f, -0.4f, -0.26f, 0.02f, -0.66f, 0.02f, 0.66f, -0.4f, 0.26f, -0.78f, 0.26f), 0.12f);
        using var w1 = new SKPath();
        w1.AddArc(new SKRect(-0.1f, -0.36f, 0.62f, 0.36f), -50, 100);
        using var w2 = new SKPath();
        w2.AddArc(new SKRect(-0.2f, -0.74f, 0.92f, 0.74f), -48, 96);
        using var s1 = Pen.Stroked(w1, 0.16f);
        using var s2 = Pen.Stroked(w2, 0.16f);
        using var waves = Pen.Plus(s1, s2);
        return Pen.Plus(body, waves);
    }

    private static SKPath StarGlyph() => Rounded(Pen.Star(0f, 0.06f, 0.82f, inner: 0.48f), 0.16f);

    private static SKPath Lock()
    {
        using var arch = new SKPath();
        arch.MoveTo(-0.36f, -0.02f);
        arch.LineTo(-0.36f, -0.3f);
        arch.ArcTo(new SKRect(-0.36f, -0.66f, 0.36f, 0.06f), 180, 180, false);
        arch.LineTo(0.36f, -0.02f);
        using var shackle = Pen.Stroked(arch, 0.2f);
        using var body = Pen.RRectLtrb(-0.62f, -0.1f, 0.62f, 0.78f, 0.16f);
        using var whole = Pen.Plus(shackle, body);
        using var hole = Pen.Circle(0f, 0.26f, 0.12f);
        using var slot = Pen.RRectLtrb(-0.06f, 0.26f, 0.06f, 0.52f, 0.05f);
        using var key = Pen.Plus(hole, slot);
        return Pen.Minus(whole, key);
    }

    private static SKPath Video()
    {
        using var body = Pen.RRectLtrb(-0.86f, -0.5f, 0.32f, 0.5f, 0.18f);
        using var lens = Rounded(Pen.Poly(0.28f, -0.08f, 0.82f, -0.44f, 0.82f, 0.44f, 0.28f, 0.08f), 0.1f);
        using var camera = Pen.Plus(body, lens);
        using var play = Rounded(Pen.Poly(-0.4f, -0.22f, -0.04f, 0f, -0.4f, 0.22f), 0.07f);
        return Pen.Minus(camera, play);
    }

    private static SKPath Exit()
    {
        using var frame = new SKPath();
        frame.MoveTo(0.1f, -0.4f);
        frame.LineTo(0.1f, -0.74f);
        frame.LineTo(-0.72f, -0.74f);
        frame.LineTo(-0.72f, 0.74f);
        frame.LineTo(0.1f, 0.74f);
        frame.LineTo(0.1f, 0.4f);
        using var door = Pen.Stroked(frame, 0.2f);
        using var shaft = Line(0.24f, -0.3f, 0f, 0.7f, 0f);
        using var head = Line(0.24f, 0.36f, -0.36f, 0.74f, 0f, 0.36f, 0.36f);
        using var arrow = Pen.Plus(shaft, head);
        return Pen.Plus(door, arrow);
    }

    private static SKPath Info()
    {
        using var dot = Pen.Circle(0f, -0.56f, 0.19f);
        using var stem = Pen.RRectLtrb(-0.16f, -0.22f, 0.16f, 0.76f, 0.15f);
        using var i = Pen.Plus(dot, stem);
        using var foot = Pen.RRectLtrb(-0.34f, 0.56f, 0.34f, 0.78f, 0.1f);
        return Pen.Plus(i, foot);
    }

    private static SKPath Camera()
    {
        using var body = Pen.RRectLtrb(-0.86f, -0.42f, 0.86f, 0.66f, 0.2f);
        using var hump = Pen.RRectLtrb(-0.36f, -0.68f, 0.36f, -0.2f, 0.12f);
        using var box = Pen.Plus(body, hump);
        using var lensHole = Pen.Circle(0f, 0.12f, 0.4f);
        using var shell = Pen.Minus(box, lensHole);
        using var lens = Pen.Circle(0f, 0.12f, 0.22f);
        return Pen.Plus(shell, lens);
    }

    private static SKPath Hide()
    {
        using var eye = new SKPath();
        eye.MoveTo(-0.86f, 0f);
        eye.QuadTo(0f, -0.9f, 0.86f, 0f);
        eye.QuadTo(0f, 0.9f, -0.86f, 0f);
        eye.Close();
        using var pupilHole = Pen.Circle(0f, 0f, 0.3f);
        using var lid = Pen.Minus(eye, pupilHole);
        using var pupil = Pen.Circle(0f, 0f, 0.16f);
        using var open = Pen.Plus(lid, pupil);
        // The slash cuts a gap through the eye so it reads on any button colour.
        using var gap = Line(0.34f, -0.7f, -0.7f, 0.7f, 0.7f);
        using var cut = Pen.Minus(open, gap);
        using var slash = Line(0.16f, -0.7f, -0.7f, 0.7f, 0.7f);
        return Pen.Plus(cut, slash);
    }
}
