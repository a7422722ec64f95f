using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's floor (15 × 3.56 world units), laid in perspective like every floor: plain
/// grey slabs, and the honeycomb tiles in sea colours that a tap reveals over them.
/// </summary>
internal static class BathroomFloorArt
{
    const float Depth = 6.5f;

    public static void Plain(SKCanvas c, float w, float h)
    {
        var stone = Pen.Hex(0xCFCCC8);
        Laid(c, w, h, fw =>
        {
            using (var fill = Fill(stone)) c.DrawRect(-4, -1, fw + 8, Depth + 2, fill);
            using var joints = new SKPath();
            for (var y = 0f; y < Depth + 2; y += 1.6f) { joints.MoveTo(-4, y); joints.LineTo(fw + 4, y); }
            for (var x = -4f; x < fw + 4; x += 1.6f) { joints.MoveTo(x, -1); joints.LineTo(x, Depth + 1); }
            Pen.Curve(c, joints, 0.03f, Darken(stone, 0.15f));
        });
        Light(c, w, h);
    }

    /// <summary>Hexagon tiles in aqua, blue and white, with a yellow one here and there.</summary>
    public static void Honeycomb(SKCanvas c, float w, float h)
    {
        SKColor[] tones = [Pen.Hex(0x7FD3DF), Pen.Hex(0x4FA8E0), White, Pen.Hex(0x7FD3DF), Pen.Hex(0xFFD34E)];
        Laid(c, w, h, fw =>
        {
            using (var fill = Fill(White)) c.DrawRect(-4, -1, fw + 8, Depth + 2, fill);
            const float r = 0.42f;
            var dx = r * MathF.Sqrt(3);
            var paths = tones.Select(_ => new SKPath()).ToArray();
            var row = 0;
            for (var y = 0f; y < Depth + r; y += r * 1.5f, row++)
                for (var k = -6; k * dx < fw + 6 * dx; k++)
                {
                    var x = k * dx + (row % 2) * dx / 2;
                    var hex = new float[12];
                    for (var i = 0; i < 6; i++)
                    {
                        var a = MathF.PI / 6 + i * MathF.PI / 3;
                        hex[i * 2] = x + (r - 0.04f) * MathF.Cos(a);
                        hex[i * 2 + 1] = y + (r - 0.04f) * MathF.Sin(a);
                    }
                    using var p = Pen.Poly(hex);
                    var tone = (k * 7 + row * 3) % 11 == 0 ? 4 : ((k + row * 2) % 4 + 4) % 4;
                    paths[tone].AddPath(p);
                }
            for (var i = 0; i < tones.Length; i++)
            {
                Pen.Flat(c, paths[i], tones[i]);
                paths[i].Dispose();
            }
        });
        Light(c, w, h);
    }

    static void Laid(SKCanvas c, float w, float h, Action<float> flat) => FloorArt.LaidDown(c, w, h, Depth, (fw, _) => flat(fw));

    static void Light(SKCanvas c, float w, float h) => FloorArt.DepthShade(c, w, h, back: 80, sides: 40);

}
