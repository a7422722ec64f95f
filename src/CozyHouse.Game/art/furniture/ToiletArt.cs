using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Washroom's toilet, seen from the front: plain white, a high tank with a pull chain, a frog, and a pink one with a crown.</summary>
internal static class ToiletArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.42f, 0.08f);

    /// <summary>The bowl on its foot with the seat and lid edge-on.</summary>
    static void Bowl(SKCanvas c, float w, float h, SKColor china, SKColor seat)
    {
        using (var foot = Pen.Poly(w / 2 - 0.3f, h * 0.7f, w / 2 + 0.3f, h * 0.7f, w / 2 + 0.36f, h - 0.1f, w / 2 - 0.36f, h - 0.1f)) Pen.Shape(c, foot, china);
        using var bowl = new SKPath();
        bowl.MoveTo(0.12f, h * 0.5f);
        bowl.LineTo(w - 0.12f, h * 0.5f);
        bowl.QuadTo(w - 0.15f, h * 0.78f, w / 2, h * 0.8f);
        bowl.QuadTo(0.15f, h * 0.78f, 0.12f, h * 0.5f);
        bowl.Close();
        Pen.Shape(c, bowl, china);
        Pen.Gleam(c, 0.35f, h * 0.58f, 0.5f, h * 0.7f, 0.06f, 150);
        using var rim = Pen.RRect(0.05f, h * 0.45f, w - 0.1f, 0.14f, 0.07f);
        Pen.Shape(c, rim, seat);
    }

    static void Tank(SKCanvas c, float w, float top, float bottom, SKColor china)
    {
        using var tank = Pen.RRect(0.2f, top, w - 0.4f, bottom - top, 0.1f);
        Pen.Shape(c, tank, china);
        using var lid = Pen.RRect(0.12f, top - 0.05f, w - 0.24f, 0.16f, 0.06f);
        Pen.Shape(c, lid, china);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var china = Pen.Hex(0xF3F3F1);
        Tank(c, w, h * 0.12f, h * 0.46f, china);
        Pen.Handle(c, 0.35f, h * 0.2f, 0.6f, h * 0.2f, 0.06f, Steel);
        Bowl(c, w, h, china, Pen.Hex(0xE9E7E2));
    }

    /// <summary>An old-fashioned high tank on a pipe, a wooden seat and a pull chain with a duck handle.</summary>
    public static void PullChain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var china = Pen.Hex(0xFDF7EC);
        using (var pipe = Pen.RRect(w / 2 - 0.06f, 0.35f, 0.12f, h * 0.5f - 0.35f, 0.04f)) Pen.Shape(c, pipe, Honey, Pen.Thin);
        using (var tank = Pen.RRect(0.1f, 0.02f, w - 0.2f, 0.42f, 0.08f)) Pen.Shape(c, tank, Pen.Hex(0x3F7E6B));
        Pen.Seg(c, w - 0.3f, 0.4f, w - 0.3f, h * 0.42f, 0.03f, Honey);
        using (var handle = Pen.Oval(w - 0.3f, h * 0.44f, 0.08f, 0.12f)) Pen.Shape(c, handle, Sun, Pen.Thin);
        Bowl(c, w, h, china, Wood);
    }

    /// <summary>A green frog: big eyes on top of the tank, a smile and spots.</summary>
    public static void Frog(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var green = Pen.Hex(0x6CCB5F);
        foreach (var x in new[] { 0.45f, w - 0.45f })
        {
            using var eye = Pen.Circle(x, h * 0.12f, 0.25f);
            Pen.Shape(c, eye, green);
            using var white = Pen.Circle(x, h * 0.12f, 0.15f);
            Pen.Shape(c, white, White, Pen.Thin);
            using var pupil = Pen.Circle(x, h * 0.13f, 0.07f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        Tank(c, w, h * 0.18f, h * 0.46f, green);
        using (var smile = new SKPath())
        {
            smile.MoveTo(w / 2 - 0.35f, h * 0.3f);
            smile.QuadTo(w / 2, h * 0.42f, w / 2 + 0.35f, h * 0.3f);
            Pen.Curve(c, smile, 0.05f, Pen.Outline);
        }
        Bowl(c, w, h, Lighten(green, 0.15f), Pen.Hex(0x3E8F4A));
        foreach (var (x, y) in new[] { (0.5f, 0.62f), (w - 0.55f, 0.66f), (w / 2, 0.72f) })
            using (var spot = Pen.Circle(x, h * y, 0.07f)) Pen.Flat(c, spot, Pen.Hex(0x3E8F4A));
    }

    /// <summary>A pink toilet with a heart on the tank and a little golden crown on top.</summary>
    public static void Royal(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var pink = Pen.Hex(0xF6A5C6);
        Tank(c, w, h * 0.16f, h * 0.46f, pink);
        using (var crown = Pen.Poly(w / 2 - 0.3f, h * 0.12f, w / 2 - 0.3f, 0.05f, w / 2 - 0.15f, h * 0.07f, w / 2, 0.0f, w / 2 + 0.15f, h * 0.07f,
            w / 2 + 0.3f, 0.05f, w / 2 + 0.3f, h * 0.12f))
            Pen.Shape(c, crown, Sun, Pen.Thin);
        using (var heart = Pen.Heart(w / 2, h * 0.32f, 0.3f)) Pen.Shape(c, heart, White, Pen.Thin);
        Bowl(c, w, h, pink, White);
        foreach (var x in new[] { 0.55f, w - 0.55f })
            using (var star = Pen.Star(x, h * 0.64f, 0.09f)) Pen.Flat(c, star, White);
    }
}
