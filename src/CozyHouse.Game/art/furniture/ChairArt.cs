using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The back of a chair seen over a table top.</summary>
internal enum ChairBack { Ladder, Round, Windsor, Heart, Plain, Crown }

/// <summary>Armchairs and small chairs seen from the front, and the backs and legs of chairs pushed in behind a table.</summary>
internal static class ChairArt
{
    public static void ArmchairPlain(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h);
        var fb = h - 0.1f;
        var cloth = Pen.Hex(0xC4B7A6);
        UpholsteryArt.Feet(c, w, fb, 0.16f, Pen.Mute(DarkWood, 0.3f), 0.35f);
        using (var back = Pen.RRect(0.3f, 0.25f, w - 0.6f, h * 0.55f, 0.2f)) Pen.Shape(c, back, Darken(cloth, 0.05f));
        using (var seatBase = Pen.RRect(0.18f, h * 0.66f, w - 0.36f, fb - 0.14f - h * 0.66f, 0.1f)) Pen.Shape(c, seatBase, Darken(cloth, 0.1f));
        UpholsteryArt.Cushion(c, 0.45f, h * 0.55f, w - 0.9f, h * 0.18f, Lighten(cloth, 0.05f), 0.12f);
        UpholsteryArt.Arms(c, 0.05f, w - 0.5f, h * 0.42f, 0.45f, fb - 0.14f, 0.2f, cloth);
    }

    public static void Rocker(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        UpholsteryArt.Stand(c, w, h, 0.42f);
        var wood = Pen.Hex(0xD89A5B);
        // Rockers.
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(0.05f, fb - 0.35f);
            rocker.QuadTo(w / 2, fb + 0.18f, w - 0.05f, fb - 0.35f);
            Pen.Curve(c, rocker, 0.2f, Pen.Outline);
            Pen.Curve(c, rocker, 0.11f, Darken(wood, 0.1f));
        }
        foreach (var x in new[] { 0.45f, w - 0.45f }) TableArt.Leg(c, x, h * 0.62f, fb - 0.12f, 0.12f, wood);
        // Spindle back with a curved top rail.
        for (var i = 0; i < 5; i++)
            using (var sp = Pen.RRect(0.55f + i * (w - 1.1f) / 4 - 0.04f, 0.3f, 0.08f, h * 0.4f, 0.03f)) Pen.Shape(c, sp, wood, Pen.Thin);
        foreach (var x in new[] { 0.42f, w - 0.42f })
            using (var post = Pen.RRect(x - 0.07f, 0.2f, 0.14f, h * 0.52f, 0.05f)) Pen.Shape(c, post, wood);
        using (var rail = new SKPath())
        {
            rail.MoveTo(0.35f, 0.32f);
            rail.QuadTo(w / 2, 0.02f, w - 0.35f, 0.32f);
            Pen.Curve(c, rail, 0.22f, Pen.Outline);
            Pen.Curve(c, rail, 0.13f, wood);
        }
        using (var seat = Pen.RRect(0.3f, h * 0.6f, w - 0.6f, 0.16f, 0.05f)) Pen.Shape(c, seat, Darken(wood, 0.05f));
        UpholsteryArt.Cushion(c, 0.38f, h * 0.5f, w - 0.76f, 0.26f, White, 0.1f, Motif.Gingham, Coral, 0.16f);
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? 0.1f : w - 0.6f;
            using var arm = Pen.RRect(x, h * 0.42f, 0.5f, 0.1f, 0.05f);
            Pen.Shape(c, arm, wood);
            TableArt.Leg(c, side < 0 ? 0.22f : w - 0.22f, h * 0.44f, h * 0.62f, 0.08f, wood);
        }
    }

    public static void TubChair(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h, 0.38f);
        var fb = h - 0.1f;
        var pink = Pen.Hex(0xF7A1C4);
        UpholsteryArt.Feet(c, w, fb, 0.34f, Pen.Hex(0xE8B552), 0.45f, tapered: true);
        using var shell = Pen.Oval(w / 2, h * 0.48f, w / 2 - 0.06f, h * 0.42f);
        Pen.Shape(c, shell, pink);
        using (var inner = Pen.Oval(w / 2, h * 0.42f, w / 2 - 0.3f, h * 0.3f)) Pen.Shape(c, inner, Darken(pink, 0.08f), Pen.Thin);
        UpholsteryArt.Cushion(c, 0.3f, h * 0.58f, w - 0.6f, h * 0.2f, Lighten(pink, 0.15f), 0.14f);
        using (var heart = Pen.Heart(w / 2, h * 0.38f, 0.3f)) Pen.Shape(c, heart, White, Pen.Thin);
        Pen.Gleam(c, 0.25f, h * 0.35f, 0.35f, h * 0.2f, 0.07f, 130);
    }

    public static void EggChair(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        UpholsteryArt.Stand(c, w, h, 0.4f);
        var blue = Pen.Hex(0x6FB6E8);
        // UpholsteryArt.Stand: a round base, a curved pole and a chain.
        using (var foot = Pen.Oval(w * 0.72f, fb - 0.06f, 0.4f, 0.08f)) Pen.Shape(c, foot, Steel, Pen.Thin);
        using (var pole = new SKPath())
        {
            pole.MoveTo(w * 0.72f, fb - 0.08f);
            pole.CubicTo(w + 0.05f, h * 0.5f, w * 0.9f, 0.02f, w * 0.5f, 0.1f);
            Pen.Curve(c, pole, 0.14f, Pen.Outline);
            Pen.Curve(c, pole, 0.07f, Steel);
        }
        Pen.Seg(c, w * 0.5f, 0.1f, w * 0.45f, h * 0.2f, 0.04f);
        using var egg = new SKPath();
        egg.MoveTo(w * 0.45f, h * 0.16f);
        egg.CubicTo(w * 0.92f, h * 0.16f, w * 0.9f, h * 0.85f, w * 0.45f, h * 0.85f);
        egg.CubicTo(w * 0.02f, h * 0.85f, w * 0.0f, h * 0.16f, w * 0.45f, h * 0.16f);
        egg.Close();
        Pen.Shape(c, egg, blue);
        // Woven look and the opening with a cushion.
        Pen.Inside(c, egg, () => Motifs.Draw(c, egg.Bounds, Motif.Diamonds, Lighten(blue, 0.18f), 0.22f));
        Pen.Edge(c, egg);
        using var hole = Pen.Oval(w * 0.45f, h * 0.52f, w * 0.26f, h * 0.26f);
        Pen.Shape(c, hole, Pen.Hex(0xFFF1D6), Pen.Thin);
        using (var pillow = Pen.RRect(w * 0.25f, h * 0.56f, w * 0.4f, h * 0.2f, 0.12f)) Motifs.Fabric(c, pillow, Sun, Motif.Dots, White, 0.15f, Pen.Thin);
    }

    // ---------------- small chairs ----------------

    public static void SlipperChair(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h, 0.4f);
        var fb = h - 0.1f;
        var cloth = Pen.Hex(0xB8C2AE);
        UpholsteryArt.Feet(c, w, fb, 0.3f, Pen.Mute(DarkWood, 0.3f), 0.38f, tapered: true);
        using (var back = Pen.RRect(0.3f, 0.2f, w - 0.6f, h * 0.55f, 0.2f, 0.2f, 0.05f, 0.05f)) Pen.Shape(c, back, cloth);
        using (var seat = Pen.RRect(0.2f, h * 0.62f, w - 0.4f, fb - 0.3f - h * 0.62f, 0.1f)) Pen.Shape(c, seat, Darken(cloth, 0.08f));
        UpholsteryArt.Cushion(c, 0.28f, h * 0.56f, w - 0.56f, 0.24f, Lighten(cloth, 0.06f), 0.1f);
    }

    public static void HeartChair(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h, 0.4f);
        var fb = h - 0.1f;
        var yellow = Pen.Hex(0xFFCC4D);
        foreach (var x in new[] { 0.42f, w - 0.42f }) TableArt.TurnedLeg(c, x, h * 0.7f, fb, 0.14f, Coral);
        using (var heart = Pen.Heart(w / 2, h * 0.38f, w * 0.55f)) Pen.Shape(c, heart, yellow);
        using (var inner = Pen.Heart(w / 2, h * 0.37f, w * 0.36f)) Pen.Shape(c, inner, Lighten(yellow, 0.25f), Pen.Thin);
        using (var seat = Pen.RRect(0.22f, h * 0.64f, w - 0.44f, 0.16f, 0.06f)) Pen.Shape(c, seat, Coral);
        UpholsteryArt.Cushion(c, 0.28f, h * 0.56f, w - 0.56f, 0.2f, yellow, 0.1f, Motif.Hearts, White, 0.22f);
    }

    public static void ClubChair(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h, 0.45f);
        var fb = h - 0.1f;
        var teal = Pen.Hex(0x4FBFB0);
        UpholsteryArt.Feet(c, w, fb, 0.14f, DarkWood, 0.3f);
        using (var back = Pen.RRect(0.28f, 0.25f, w - 0.56f, h * 0.55f, 0.3f, 0.3f, 0.05f, 0.05f)) Motifs.Fabric(c, back, teal, Motif.Stripes,
            Lighten(teal, 0.25f), 0.26f);
        using (var seat = Pen.RRect(0.15f, h * 0.64f, w - 0.3f, fb - 0.12f - h * 0.64f, 0.1f)) Pen.Shape(c, seat, Darken(teal, 0.1f));
        UpholsteryArt.Cushion(c, 0.4f, h * 0.55f, w - 0.8f, 0.22f, Lighten(teal, 0.15f), 0.1f);
        foreach (var x in new[] { 0.28f, w - 0.28f })
        {
            using var arm = Pen.RRect(x - 0.26f, h * 0.42f, 0.52f, fb - 0.12f - h * 0.42f, 0.26f, 0.26f, 0.08f, 0.08f);
            Motifs.Fabric(c, arm, teal, Motif.HStripes, Lighten(teal, 0.25f), 0.26f);
        }
    }

    public static void BeanBag(SKCanvas c, float w, float h)
    {
        UpholsteryArt.Stand(c, w, h, 0.46f);
        var fb = h - 0.1f;
        var lilac = Pen.Hex(0xB58CEB);
        using var bag = new SKPath();
        bag.MoveTo(w * 0.5f, h * 0.22f);
        bag.CubicTo(w * 0.85f, h * 0.15f, w * 1.02f, fb - 0.2f, w * 0.85f, fb - 0.04f);
        bag.QuadTo(w * 0.5f, fb + 0.06f, w * 0.15f, fb - 0.04f);
        bag.CubicTo(-w * 0.02f, fb - 0.2f, w * 0.15f, h * 0.15f, w * 0.5f, h * 0.22f);
        bag.Close();
        Pen.Shape(c, bag, lilac, Pen.Line, 0.2f, 0.12f);
        // The dent where you sit and a couple of seams.
        using (var dent = new SKPath())
        {
            dent.MoveTo(w * 0.22f, h * 0.62f);
            dent.QuadTo(w * 0.5f, h * 0.78f, w * 0.78f, h * 0.62f);
            Pen.Curve(c, dent, 0.04f, Darken(lilac, 0.3f));
        }
        using (var seam = new SKPath())
        {
            seam.MoveTo(w * 0.5f, h * 0.24f);
            seam.QuadTo(w * 0.4f, h * 0.45f, w * 0.45f, h * 0.6f);
            Pen.Curve(c, seam, 0.025f, Darken(lilac, 0.2f));
        }
        Pen.Gleam(c, w * 0.3f, h * 0.35f, w * 0.42f, h * 0.27f, 0.09f, 150);
        using (var star = Pen.Star(w * 0.64f, h * 0.8f, 0.16f)) Pen.Shape(c, star, Sun, Pen.Thin);
    }
    // ---------------- chairs at a table ----------------

    public static void Back(SKCanvas c, float cx, float top, float hidden, float width, ChairBack style, SKColor color, SKColor accent)
    {
        var postW = width * 0.13f;
        switch (style)
        {
            case ChairBack.Ladder:
            case ChairBack.Plain:
                {
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Pen.RRect(cx + side * (width / 2 - postW / 2) - postW / 2, top, postW, hidden - top,
                            postW * 0.4f)) Pen.Shape(c, post, color);
                    var rails = style == ChairBack.Ladder ? 3 : 1;
                    for (var i = 0; i < rails; i++)
                    {
                        var y = top + 0.08f + i * (hidden - top) * 0.22f;
                        using var rail = Pen.RRect(cx - width / 2 + postW * 0.5f, y, width - postW,
                            (hidden - top) * (style == ChairBack.Plain ? 0.35f : 0.12f), 0.04f);
                        Pen.Shape(c, rail, style == ChairBack.Plain ? accent : color);
                    }
                    break;
                }
            case ChairBack.Round:
                {
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Pen.RRect(cx + side * width * 0.22f - postW / 2, top + width * 0.6f, postW, hidden - top,
                            postW * 0.4f)) Pen.Shape(c, post, color);
                    using var back = Pen.Oval(cx, top + width * 0.4f, width * 0.46f, width * 0.4f);
                    Pen.Shape(c, back, color);
                    using var heart = Pen.Heart(cx, top + width * 0.42f, width * 0.2f);
                    Pen.Shape(c, heart, accent, Pen.Thin);
                    break;
                }
            case ChairBack.Windsor:
                {
                    using var arch = new SKPath();
                    arch.AddArc(new SKRect(cx - width / 2, top, cx + width / 2, top + width * 0.7f), 180, 180);
                    for (var i = -2; i <= 2; i++)
                        using (var sp = Pen.RRect(cx + i * width * 0.17f - postW * 0.3f, top + width * 0.12f, postW * 0.6f, hidden - top,
                            postW * 0.3f)) Pen.Shape(c, sp, color, Pen.Thin);
                    Pen.Curve(c, arch, width * 0.14f + Pen.Line * 2, Pen.Outline);
                    Pen.Curve(c, arch, width * 0.14f, accent);
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Pen.RRect(cx + side * width / 2 - postW / 2, top + width * 0.32f, postW, hidden - top,
                            postW * 0.4f)) Pen.Shape(c, post, color);
                    break;
                }
            case ChairBack.Heart:
                {
                    foreach (var side in new[] { -1, 1 })
                        using (var post = Pen.RRect(cx + side * width * 0.3f - postW / 2, top + width * 0.5f, postW, hidden - top,
                            postW * 0.4f)) Pen.Shape(c, post, color);
                    using var heart = Pen.Heart(cx, top + width * 0.52f, width * 0.62f);
                    Pen.Shape(c, heart, color);
                    using var inner = Pen.Heart(cx, top + width * 0.5f, width * 0.34f);
                    Pen.Shape(c, inner, accent, Pen.Thin);
                    break;
                }
            case ChairBack.Crown:
                {
                    using var back = new SKPath();
                    back.MoveTo(cx - width / 2, hidden);
                    back.LineTo(cx - width / 2, top + width * 0.3f);
                    back.QuadTo(cx - width / 4, top - width * 0.05f, cx, top + width * 0.12f);
                    back.QuadTo(cx + width / 4, top - width * 0.05f, cx + width / 2, top + width * 0.3f);
                    back.LineTo(cx + width / 2, hidden);
                    back.Close();
                    Pen.Shape(c, back, color);
                    using var pad = Pen.RRect(cx - width * 0.34f, top + width * 0.3f, width * 0.68f, hidden - top, width * 0.2f);
                    Motifs.Fabric(c, pad, accent, Motif.Dots, Lighten(accent, 0.5f), width * 0.25f, Pen.Thin);
                    break;
                }
        }
    }

    public static void Legs(SKCanvas c, float cx, float top, float bottom, float width, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
            using (var leg = Pen.RRect(cx + side * width * 0.38f - width * 0.05f, top, width * 0.1f, bottom - top, width * 0.03f)) Pen.Shape(c, leg,
                Darken(color, 0.1f), Pen.Thin);
    }
}
