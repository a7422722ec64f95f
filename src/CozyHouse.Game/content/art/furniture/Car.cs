using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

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
internal static class Car
{
    public static ItemPaint Paint(CarLook look) => (c, w, h) =>
    {
        var ground = h - 0.04f;
        var wheelR = h * 0.17f;
        var axle = ground - wheelR;
        Ink.FloorShadow(c, w / 2, ground, w * 0.46f, 0.07f);
        using var body = Body(look.Body, w, h, axle);
        Ink.Shape(c, body, look.Paint, 0);
        Ink.Inside(c, body, () =>
        {
            var b = body.Bounds;
            switch (look.Decal)
            {
                case CarDecal.Stripes:
                    Ink.Seg(c, b.Left, axle - h * 0.2f, b.Right, axle - h * 0.2f, h * 0.07f, look.Trim);
                    Ink.Seg(c, b.Left, axle - h * 0.1f, b.Right, axle - h * 0.1f, h * 0.035f, look.Trim);
                    break;
                case CarDecal.Dots: Ink.Dots(c, b, h * 0.2f, h * 0.045f, look.Trim); break;
                case CarDecal.Flowers:
                    foreach (var (fx, fy, s) in new[] { (0.3f, 0.62f, 0.1f), (0.52f, 0.7f, 0.07f), (0.72f, 0.6f, 0.09f) })
                    {
                        using var f = Ink.Blossom(w * fx, h * fy, h * s * 1.6f);
                        Ink.Flat(c, f, look.Trim);
                        using var mid = Ink.Circle(w * fx, h * fy, h * s * 0.35f);
                        Ink.Flat(c, mid, ArtStyle.Sun);
                    }
                    break;
            }
            // Underside shade.
            using var shade = Ink.Rect(b.Left, axle - h * 0.02f, b.Width, h);
            Ink.Flat(c, shade, SKColors.Black.WithAlpha(30));
        });
        Ink.Edge(c, body);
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
                    using var front = Ink.Poly(w * 0.3f, h * 0.38f, w * 0.39f, h * 0.18f, w * 0.52f, h * 0.18f, w * 0.52f, h * 0.38f);
                    Ink.Shape(c, front, glass, Ink.Thin, 0.3f, 0.05f);
                    using var back = Ink.Poly(w * 0.56f, h * 0.38f, w * 0.56f, h * 0.18f, w * 0.7f, h * 0.18f, w * 0.79f, h * 0.38f);
                    Ink.Shape(c, back, glass, Ink.Thin, 0.3f, 0.05f);
                    Ink.Seg(c, w * 0.54f, h * 0.4f, w * 0.54f, axle, Ink.Thin);
                    Ink.Seg(c, w * 0.46f, h * 0.47f, w * 0.5f, h * 0.47f, Ink.Line * 1.2f);
                    break;
                }
            case CarBody.Bubble:
                {
                    using var dome = Ink.RRect(w * 0.26f, h * 0.13f, w * 0.48f, h * 0.28f, h * 0.12f, h * 0.12f, h * 0.02f, h * 0.02f);
                    Ink.Shape(c, dome, glass, Ink.Thin, 0.3f, 0.05f);
                    Ink.Seg(c, w * 0.5f, h * 0.13f, w * 0.5f, h * 0.41f, Ink.Thin);
                    using var heart = Ink.Heart(w * 0.84f, h * 0.5f, h * 0.08f);
                    Ink.Shape(c, heart, look.Trim, Ink.Thin);
                    break;
                }
            case CarBody.Van:
                {
                    // A white top half, three windows and a surfboard on the roof.
                    using var top = Ink.RRect(w * 0.03f, h * 0.06f, w * 0.94f, h * 0.3f, h * 0.14f, h * 0.14f, 0, 0);
                    Ink.Shape(c, top, SKColors.White, Ink.Thin);
                    for (var i = 0; i < 3; i++)
                    {
                        using var win = Ink.RRect(w * (0.1f + i * 0.27f), h * 0.12f, w * 0.22f, h * 0.2f, h * 0.05f);
                        Ink.Shape(c, win, glass, Ink.Thin, 0.3f, 0.05f);
                    }
                    using var board = Ink.RRect(w * 0.15f, h * 0.0f, w * 0.7f, h * 0.06f, h * 0.03f);
                    Ink.Shape(c, board, look.Trim, Ink.Thin);
                    break;
                }
            case CarBody.Convertible:
                {
                    using var screen = Ink.Poly(w * 0.3f, h * 0.44f, w * 0.36f, h * 0.22f, w * 0.39f, h * 0.22f, w * 0.35f, h * 0.44f);
                    Ink.Shape(c, screen, glass, Ink.Thin, 0.3f, 0.05f);
                    // A teddy at the wheel.
                    var bx = w * 0.5f;
                    using (var ear = Ink.Circle(bx - h * 0.09f, h * 0.2f, h * 0.05f)) Ink.Shape(c, ear, ArtStyle.Honey, Ink.Thin);
                    using (var ear2 = Ink.Circle(bx + h * 0.09f, h * 0.2f, h * 0.05f)) Ink.Shape(c, ear2, ArtStyle.Honey, Ink.Thin);
                    using (var head = Ink.Circle(bx, h * 0.3f, h * 0.12f)) Ink.Shape(c, head, ArtStyle.Honey, Ink.Thin);
                    using (var snout = Ink.Oval(bx - h * 0.04f, h * 0.34f, h * 0.05f, h * 0.035f)) Ink.Shape(c, snout, ArtStyle.Cream, Ink.Thin * 0.7f);
                    using (var eye = Ink.Circle(bx - h * 0.06f, h * 0.27f, h * 0.015f)) Ink.Flat(c, eye, Ink.Outline);
                    Ink.Seg(c, w * 0.4f, h * 0.42f, w * 0.44f, h * 0.3f, Ink.Line * 1.2f);
                    using (var wheel = Ink.Oval(w * 0.44f, h * 0.3f, h * 0.02f, h * 0.07f)) Ink.Shape(c, wheel, ArtStyle.Night, Ink.Thin);
                    using var seat = Ink.RRect(w * 0.6f, h * 0.26f, w * 0.08f, h * 0.2f, h * 0.04f);
                    Ink.Shape(c, seat, look.Trim, Ink.Thin);
                    break;
                }
        }
    }

    private static void Lights(SKCanvas c, CarLook look, float w, float h, float axle)
    {
        var y = look.Body == CarBody.Bubble ? h * 0.55f : h * 0.5f;
        var frontX = look.Body == CarBody.Bubble ? w * 0.07f : w * 0.04f;
        using var head = Ink.Oval(frontX + w * 0.015f, y, w * 0.02f, h * 0.05f);
        Ink.Shape(c, head, ArtStyle.Sun, Ink.Thin);
        using var tail = Ink.RRect(w * (look.Body == CarBody.Bubble ? 0.9f : 0.945f), y - h * 0.03f, w * 0.025f, h * 0.08f, w * 0.01f);
        Ink.Shape(c, tail, ArtStyle.Coral, Ink.Thin);
        using var bumper = Ink.RRect(w * 0.01f, axle - h * 0.02f, w * 0.98f, h * 0.07f, h * 0.035f);
        Ink.Shape(c, bumper, ArtStyle.Steel, Ink.Thin);
    }

    private static void Wheel(SKCanvas c, float x, float y, float r, CarLook look)
    {
        using var tyre = Ink.Circle(x, y, r);
        Ink.Shape(c, tyre, Ink.Hex(0x4A4450));
        using var hub = Ink.Circle(x, y, r * 0.5f);
        Ink.Shape(c, hub, look.Decal == CarDecal.None ? ArtStyle.Steel : look.Trim, Ink.Thin);
        using var cap = Ink.Circle(x, y, r * 0.16f);
        Ink.Flat(c, cap, SKColors.White);
    }
}
