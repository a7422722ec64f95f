using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum CarBody
{
    /// <summary>A plain family saloon: the calm default.</summary>
    Saloon,
    /// <summary>A round little bubble car.</summary>
    Bubble,
    /// <summary>A tall camper van with a two-tone body.</summary>
    Van,
    /// <summary>An open-top car with a driver's teddy.</summary>
    Convertible,
}

internal enum CarDecal { None, Stripes, Dots, Flowers }

/// <summary>One car: its body, paint, decal and the colour of its decal.</summary>
internal sealed record CarLook(CarBody Body, SKColor Paint, CarDecal Decal = CarDecal.None, SKColor Trim = default);

/// <summary>Cars parked on the road, seen from the side, facing left.</summary>
internal static class CarArt
{
    public static ItemPaint Paint(CarLook look) => (c, w, h) =>
    {
        var ground = h - 0.04f;
        var wheelR = h * 0.17f;
        var axle = ground - wheelR;
        Pen.FloorShadow(c, w / 2, ground, w * 0.46f, 0.07f);
        using var body = Body(look.Body, w, h, axle);
        Pen.Shape(c, body, look.Paint, 0);
        Pen.Inside(c, body, () =>
        {
            var b = body.Bounds;
            switch (look.Decal)
            {
                case CarDecal.Stripes:
                    Pen.Seg(c, b.Left, axle - h * 0.2f, b.Right, axle - h * 0.2f, h * 0.07f, look.Trim);
                    Pen.Seg(c, b.Left, axle - h * 0.1f, b.Right, axle - h * 0.1f, h * 0.035f, look.Trim);
                    break;
                case CarDecal.Dots: Pen.Dots(c, b, h * 0.2f, h * 0.045f, look.Trim); break;
                case CarDecal.Flowers:
                    foreach (var (fx, fy, s) in new[] { (0.3f, 0.62f, 0.1f), (0.52f, 0.7f, 0.07f), (0.72f, 0.6f, 0.09f) })
                    {
                        using var f = Pen.Blossom(w * fx, h * fy, h * s * 1.6f);
                        Pen.Flat(c, f, look.Trim);
                        using var mid = Pen.Circle(w * fx, h * fy, h * s * 0.35f);
                        Pen.Flat(c, mid, ArtStyle.Sun);
                    }
                    break;
            }
            // Underside shade.
            using var shade = Pen.Rect(b.Left, axle - h * 0.02f, b.Width, h);
            Pen.Flat(c, shade, SKColors.Black.WithAlpha(30));
        });
        Pen.Edge(c, body);
        Windows(c, look, w, h, axle);
        Lights(c, look, w, h, axle);
        foreach (var x in new[] { w * 0.24f, w * 0.76f }) Wheel(c, x, axle, wheelR, look);
    };

    private static SKPath Body(CarBody kind, float w, float h, float axle)
    {
        var p = new SKPath();
        var sill = axle + h * 0.04f;
        switch (kind)
        {
            case CarBody.Saloon:
                p.MoveTo(w * 0.04f, sill);
                p.LineTo(w * 0.03f, h * 0.5f);
                p.QuadTo(w * 0.04f, h * 0.42f, w * 0.14f, h * 0.41f);
                p.LineTo(w * 0.27f, h * 0.4f);
                p.LineTo(w * 0.37f, h * 0.14f);
                p.LineTo(w * 0.72f, h * 0.14f);
                p.LineTo(w * 0.83f, h * 0.4f);
                p.QuadTo(w * 0.96f, h * 0.42f, w * 0.97f, h * 0.52f);
                p.LineTo(w * 0.96f, sill);
                p.Close();
                break;
            case CarBody.Bubble:
                p.MoveTo(w * 0.08f, sill);
                p.CubicTo(w * 0.0f, h * 0.3f, w * 0.22f, h * 0.04f, w * 0.5f, h * 0.04f);
                p.CubicTo(w * 0.8f, h * 0.04f, w * 1.0f, h * 0.3f, w * 0.92f, sill);
                p.Close();
                break;
            case CarBody.Van:
                p.AddRoundRect(new SKRect(w * 0.03f, h * 0.06f, w * 0.97f, sill), h * 0.14f, h * 0.14f);
                break;
            case CarBody.Convertible:
                p.MoveTo(w * 0.03f, sill);
                p.LineTo(w * 0.03f, h * 0.52f);
                p.QuadTo(w * 0.05f, h * 0.44f, w * 0.16f, h * 0.44f);
                p.LineTo(w * 0.97f, h * 0.42f);
                p.LineTo(w * 0.97f, sill);
                p.Close();
                break;
        }
        return p;
    }

    private static void Windows(SKCanvas c, CarLook look, float w, float h, float axle)
    {
        var glass = ArtStyle.Lighten(ArtStyle.Sky, 0.3f);
        switch (look.Body)
        {
            case CarBody.Saloon:
                {
                    using var front = Pen.Poly(w * 0.3f, h * 0.38f, w * 0.39f, h * 0.18f, w * 0.52f, h * 0.18f, w * 0.52f, h * 0.38f);
                    Pen.Shape(c, front, glass, Pen.Thin, 0.3f, 0.05f);
                    using var back = Pen.Poly(w * 0.56f, h * 0.38f, w * 0.56f, h * 0.18f, w * 0.7f, h * 0.18f, w * 0.79f, h * 0.38f);
                    Pen.Shape(c, back, glass, Pen.Thin, 0.3f, 0.05f);
                    Pen.Seg(c, w * 0.54f, h * 0.4f, w * 0.54f, axle, Pen.Thin);
                    Pen.Seg(c, w * 0.46f, h * 0.47f, w * 0.5f, h * 0.47f, Pen.Line * 1.2f);
                    break;
                }
            case CarBody.Bubble:
                {
                    using var dome = Pen.RRect(w * 0.26f, h * 0.13f, w * 0.48f, h * 0.28f, h * 0.12f, h * 0.12f, h * 0.02f, h * 0.02f);
                    Pen.Shape(c, dome, glass, Pen.Thin, 0.3f, 0.05f);
                    Pen.Seg(c, w * 0.5f, h * 0.13f, w * 0.5f, h * 0.41f, Pen.Thin);
                    using var heart = Pen.Heart(w * 0.84f, h * 0.5f, h * 0.08f);
                    Pen.Shape(c, heart, look.Trim, Pen.Thin);
                    break;
                }
            case CarBody.Van:
                {
                    // A white top half, three windows and a surfboard on the roof.
                    using var top = Pen.RRect(w * 0.03f, h * 0.06f, w * 0.94f, h * 0.3f, h * 0.14f, h * 0.14f, 0, 0);
                    Pen.Shape(c, top, SKColors.White, Pen.Thin);
                    for (var i = 0; i < 3; i++)
                    {
                        using var win = Pen.RRect(w * (0.1f + i * 0.27f), h * 0.12f, w * 0.22f, h * 0.2f, h * 0.05f);
                        Pen.Shape(c, win, glass, Pen.Thin, 0.3f, 0.05f);
                    }
                    using var board = Pen.RRect(w * 0.15f, h * 0.0f, w * 0.7f, h * 0.06f, h * 0.03f);
                    Pen.Shape(c, board, look.Trim, Pen.Thin);
                    break;
                }
            case CarBody.Convertible:
                {
                    using var screen = Pen.Poly(w * 0.3f, h * 0.44f, w * 0.36f, h * 0.22f, w * 0.39f, h * 0.22f, w * 0.35f, h * 0.44f);
                    Pen.Shape(c, screen, glass, Pen.Thin, 0.3f, 0.05f);
                    // A teddy at the wheel.
                    var bx = w * 0.5f;
                    using (var ear = Pen.Circle(bx - h * 0.09f, h * 0.2f, h * 0.05f)) Pen.Shape(c, ear, ArtStyle.Honey, Pen.Thin);
                    using (var ear2 = Pen.Circle(bx + h * 0.09f, h * 0.2f, h * 0.05f)) Pen.Shape(c, ear2, ArtStyle.Honey, Pen.Thin);
                    using (var head = Pen.Circle(bx, h * 0.3f, h * 0.12f)) Pen.Shape(c, head, ArtStyle.Honey, Pen.Thin);
                    using (var snout = Pen.Oval(bx - h * 0.04f, h * 0.34f, h * 0.05f, h * 0.035f)) Pen.Shape(c, snout, ArtStyle.Cream, Pen.Thin * 0.7f);
                    using (var eye = Pen.Circle(bx - h * 0.06f, h * 0.27f, h * 0.015f)) Pen.Flat(c, eye, Pen.Outline);
                    Pen.Seg(c, w * 0.4f, h * 0.42f, w * 0.44f, h * 0.3f, Pen.Line * 1.2f);
                    using (var wheel = Pen.Oval(w * 0.44f, h * 0.3f, h * 0.02f, h * 0.07f)) Pen.Shape(c, wheel, ArtStyle.Night, Pen.Thin);
                    using var seat = Pen.RRect(w * 0.6f, h * 0.26f, w * 0.08f, h * 0.2f, h * 0.04f);
                    Pen.Shape(c, seat, look.Trim, Pen.Thin);
                    break;
                }
        }
    }

    private static void Lights(SKCanvas c, CarLook look, float w, float h, float axle)
    {
        var y = look.Body == CarBody.Bubble ? h * 0.55f : h * 0.5f;
        var frontX = look.Body == CarBody.Bubble ? w * 0.07f : w * 0.04f;
        using var head = Pen.Oval(frontX + w * 0.015f, y, w * 0.02f, h * 0.05f);
        Pen.Shape(c, head, ArtStyle.Sun, Pen.Thin);
        using var tail = Pen.RRect(w * (look.Body == CarBody.Bubble ? 0.9f : 0.945f), y - h * 0.03f, w * 0.025f, h * 0.08f, w * 0.01f);
        Pen.Shape(c, tail, ArtStyle.Coral, Pen.Thin);
        using var bumper = Pen.RRect(w * 0.01f, axle - h * 0.02f, w * 0.98f, h * 0.07f, h * 0.035f);
        Pen.Shape(c, bumper, ArtStyle.Steel, Pen.Thin);
    }

    private static void Wheel(SKCanvas c, float x, float y, float r, CarLook look)
    {
        using var tyre = Pen.Circle(x, y, r);
        Pen.Shape(c, tyre, Pen.Hex(0x4A4450));
        using var hub = Pen.Circle(x, y, r * 0.5f);
        Pen.Shape(c, hub, look.Decal == CarDecal.None ? ArtStyle.Steel : look.Trim, Pen.Thin);
        using var cap = Pen.Circle(x, y, r * 0.16f);
        Pen.Flat(c, cap, SKColors.White);
    }
}
