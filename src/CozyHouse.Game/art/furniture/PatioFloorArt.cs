using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// Outdoor floors of the Backyard's patio and the Terrace's deck, drawn flat and laid down in
/// perspective: the back edge is the width of the box, the front edge wider.
/// </summary>
internal static class PatioFloorArt
{
    /// <summary>How many units of floor the box shows from back to front.</summary>
    const float Depth = 6f;

    static void Laid(SKCanvas c, float w, float h, Action<float, float> flat)
    {
        FloorArt.LaidDown(c, w, h, Depth, flat, spread: 0.18f);
        // Darker where it meets the wall behind, brighter towards the front.
        BackyardWallArt.Shade(c, new SKRect(0, 0, w, h * 0.4f), 0, 1, 80);
    }

    /// <summary>Square slabs with thin joints, every third one a shade darker.</summary>
    public static ItemPaint Slabs(SKColor color, float size = 1.1f) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        using (var fill = ArtStyle.Fill(color)) c.DrawRect(-1, -1, fw + 2, fd + 2, fill);
        using var tone = ArtStyle.Fill(Darken(color, 0.05f));
        using var joint = Pen.StrokePaint(0.05f, Darken(color, 0.22f));
        var row = 0;
        for (var y = 0f; y < fd; y += size, row++)
            for (var x = -size; x < fw + size; x += size)
                if (((int)(x / size) + row) % 3 == 0) c.DrawRect(x, y, size, size, tone);
        for (var y = 0f; y < fd; y += size) c.DrawLine(-1, y, fw + 1, y, joint);
        for (var x = -size; x < fw + size; x += size) c.DrawLine(x, 0, x, fd, joint);
    });

    /// <summary>Square tiles with a small diamond where four corners meet.</summary>
    public static ItemPaint Tiles(SKColor color, SKColor inset, float size = 0.9f) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        using (var fill = ArtStyle.Fill(color)) c.DrawRect(-1, -1, fw + 2, fd + 2, fill);
        using var light = ArtStyle.Fill(Lighten(color, 0.1f));
        using var joint = Pen.StrokePaint(0.05f, Pen.Hex(0xF4E6D4));
        var row = 0;
        for (var y = 0f; y < fd; y += size, row++)
            for (var x = -size; x < fw + size; x += size)
                if (((int)(x / size) + row) % 2 == 0) c.DrawRect(x, y, size, size, light);
        for (var y = 0f; y < fd; y += size) c.DrawLine(-1, y, fw + 1, y, joint);
        for (var x = -size; x < fw + size; x += size) c.DrawLine(x, 0, x, fd, joint);
        using var diamonds = new SKPath();
        for (var y = 0f; y < fd + size; y += size)
            for (var x = -size; x < fw + size; x += size)
            {
                var d = size * 0.2f;
                diamonds.MoveTo(x, y - d);
                diamonds.LineTo(x + d, y);
                diamonds.LineTo(x, y + d);
                diamonds.LineTo(x - d, y);
                diamonds.Close();
            }
        Pen.Flat(c, diamonds, inset);
        Pen.Edge(c, diamonds, 0.03f);
    });

    /// <summary>Round stepping stones of a few tones on grass.</summary>
    public static ItemPaint Flagstones(SKColor stone) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        using (var grass = ArtStyle.Fill(Pen.Hex(0x86C95E))) c.DrawRect(-1, -1, fw + 2, fd + 2, grass);
        var row = 0;
        for (var y = 0.1f; y < fd; y += 0.78f, row++)
            for (var x = -0.8f + (row % 2) * 0.5f; x < fw + 1; x += 1.0f)
            {
                var k = (row * 5 + (int)(x * 2)) % 4;
                var sw = 0.86f + 0.08f * (k % 2);
                using var p = Pen.RRect(x, y, sw, 0.66f, 0.26f);
                Pen.Shape(c, p, k switch { 0 => stone, 1 => Lighten(stone, 0.1f), 2 => Darken(stone, 0.06f), _ => Pen.Hex(0xE6C9A8) }, 0.045f);
            }
    });

    /// <summary>Deck boards running across the view.</summary>
    public static ItemPaint Deck(SKColor wood) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        const float board = 0.45f;
        var row = 0;
        for (var y = 0f; y < fd; y += board, row++)
        {
            var tone = (row % 3) switch { 0 => wood, 1 => Lighten(wood, 0.07f), _ => Darken(wood, 0.05f) };
            using (var fill = ArtStyle.Fill(tone)) c.DrawRect(-1, y, fw + 2, board, fill);
            using var seam = Pen.StrokePaint(0.04f, Darken(wood, 0.32f));
            c.DrawLine(-1, y, fw + 1, y, seam);
            // Board ends, staggered, each with two nail heads.
            for (var x = (row * 1.3f) % 2.6f - 2.6f; x < fw + 2.6f; x += 2.6f)
            {
                c.DrawLine(x, y, x, y + board, seam);
                using var nails = ArtStyle.Fill(Darken(wood, 0.35f));
                c.DrawCircle(x + 0.12f, y + board * 0.3f, 0.035f, nails);
                c.DrawCircle(x + 0.12f, y + board * 0.7f, 0.035f, nails);
            }
        }
    });

    /// <summary>Big chequered tiles in two colours.</summary>
    public static ItemPaint Checker(SKColor a, SKColor b, float size = 0.8f) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        using (var fill = ArtStyle.Fill(a)) c.DrawRect(-1, -1, fw + 2, fd + 2, fill);
        c.Save();
        c.ClipRect(new SKRect(-1, -1, fw + 2, fd + 2));
        Motifs.Draw(c, new SKRect(-size, 0, fw + size, fd), Motif.Checker, b, size);
        c.Restore();
        using var joint = Pen.StrokePaint(0.03f, Darken(a, 0.2f));
        for (var y = 0f; y < fd; y += size) c.DrawLine(-1, y, fw + 1, y, joint);
        for (var x = -size; x < fw + size; x += size) c.DrawLine(x, 0, x, fd, joint);
    });

    /// <summary>Bricks in pairs turned alternately, the basket-weave path of a garden.</summary>
    public static ItemPaint BasketWeave(SKColor brick) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        const float cell = 0.8f;
        using (var fill = ArtStyle.Fill(Pen.Hex(0xE9D5C0))) c.DrawRect(-1, -1, fw + 2, fd + 2, fill);
        var row = 0;
        for (var y = 0f; y < fd; y += cell, row++)
            for (var x = -cell; x < fw + cell; x += cell)
            {
                var turned = (((int)((x + cell) / cell)) + row) % 2 == 0;
                for (var k = 0; k < 2; k++)
                {
                    var r = turned
                        ? SKRect.Create(x + 0.03f, y + 0.03f + k * cell / 2, cell - 0.06f, cell / 2 - 0.06f)
                        : SKRect.Create(x + 0.03f + k * cell / 2, y + 0.03f, cell / 2 - 0.06f, cell - 0.06f);
                    using var p = Pen.RRect(r.Left, r.Top, r.Width, r.Height, 0.04f);
                    Pen.Flat(c, p, (row + k + (int)(x * 2)) % 3 == 0 ? Darken(brick, 0.1f) : brick);
                }
            }
    });

    /// <summary>Rows of diamond tiles in two colours.</summary>
    public static ItemPaint Harlequin(SKColor a, SKColor b) => (c, w, h) => Laid(c, w, h, (fw, fd) =>
    {
        using (var fill = ArtStyle.Fill(a)) c.DrawRect(-1, -1, fw + 2, fd + 2, fill);
        c.Save();
        c.ClipRect(new SKRect(-1, -1, fw + 2, fd + 2));
        Motifs.Draw(c, new SKRect(-1, -0.5f, fw + 1, fd + 0.5f), Motif.Diamonds, b, 1.6f);
        c.Restore();
    });
}
