using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum Cladding { Plaster, Bricks, Siding, Timber }

/// <summary>One look of the house's back wall: what it is clad in and how its window is dressed.</summary>
internal sealed record HouseWallLook(Cladding Cladding, SKColor Face, SKColor Trim, SKColor Shutter, bool ArchedWindow = false, bool FlowerBox = false);

/// <summary>
/// The back wall of the house seen from the garden: a roof edge under the top of the view, the
/// wall's cladding, a window, a drainpipe and a plinth where the wall meets the patio. Painted in
/// the wall's own units; <see cref="Window"/> says where the window sits in them.
/// </summary>
internal static class BackyardWallArt
{
    /// <summary>The window, in the wall's units (left, top, width, height).</summary>
    public static readonly SKRect Window = SKRect.Create(1.0f, 2.7f, 1.9f, 2.1f);
    const float Eave = 0.85f;
    const float Plinth = 0.35f;

    public static ItemPaint Paint(HouseWallLook look) => (c, w, h) =>
    {
        var face = new SKRect(0, Eave, w, h - Plinth);
        using (var fill = ArtStyle.Fill(look.Face)) c.DrawRect(face, fill);
        c.Save();
        c.ClipRect(face);
        Clad(c, face, look);
        c.Restore();
        Shade(c, new SKRect(0, Eave, w, Eave + 0.9f), 0, 1, 60);
        Shade(c, new SKRect(w - 1.2f, Eave, w, h - Plinth), -1, 0, 40);

        DrawWindow(c, look);

        // The drainpipe down the right end.
        using (var pipe = Pen.RRect(w - 0.45f, Eave, 0.16f, h - Eave - 0.1f, 0.06f)) Pen.Shape(c, pipe, Stone, Pen.Thin);
        foreach (var y in new[] { Eave + 1.2f, h * 0.6f })
            using (var clamp = Pen.RRect(w - 0.5f, y, 0.26f, 0.09f, 0.03f)) Pen.Shape(c, clamp, Darken(Stone, 0.15f), Pen.Thin);

        using (var plinth = Pen.Rect(-0.1f, h - Plinth, w - 0.02f + 0.1f, Plinth + 0.1f)) Pen.Shape(c, plinth, Darken(look.Trim, 0.12f));
        // The house's corner, so the wall ends as a house does against the sky, not in a cut.
        using (var corner = Pen.Rect(w - 0.2f, Eave - 0.1f, 0.18f, h - Plinth - Eave + 0.1f)) Pen.Shape(c, corner, look.Trim, Pen.Thin);
        Roof(c, w, look);
    };

    static void Clad(SKCanvas c, SKRect face, HouseWallLook look)
    {
        switch (look.Cladding)
        {
            case Cladding.Plaster:
                {
                    // A few soft patches, so the plain wall is not a flat sheet.
                    using var patch = ArtStyle.Fill(Darken(look.Face, 0.04f));
                    for (var i = 0; i < 9; i++)
                        c.DrawOval(face.Left + (i * 2.3f) % face.Width, face.Top + 1 + (i * 1.7f) % (face.Height - 1), 0.5f, 0.2f, patch);
                    break;
                }
            case Cladding.Bricks:
                {
                    const float bw = 0.5f, bh = 0.24f;
                    using var dark = ArtStyle.Fill(Darken(look.Face, 0.1f));
                    using var light = ArtStyle.Fill(Lighten(look.Face, 0.08f));
                    using var mortar = Pen.StrokePaint(0.035f, Pen.Hex(0xF1DCCB));
                    var row = 0;
                    for (var y = face.Top; y < face.Bottom; y += bh, row++)
                    {
                        for (var x = face.Left - (row % 2) * bw / 2; x < face.Right; x += bw)
                        {
                            var k = (row * 7 + (int)(x * 3)) % 5;
                            if (k == 0) c.DrawRect(x, y, bw, bh, dark);
                            else if (k == 3) c.DrawRect(x, y, bw, bh, light);
                            c.DrawLine(x, y, x, y + bh, mortar);
                        }
                        c.DrawLine(face.Left, y, face.Right, y, mortar);
                    }
                    break;
                }
            case Cladding.Siding:
                {
                    using var line = Pen.StrokePaint(0.04f, Darken(look.Face, 0.22f));
                    using var glint = Pen.StrokePaint(0.03f, Lighten(look.Face, 0.25f));
                    for (var y = face.Top + 0.3f; y < face.Bottom; y += 0.3f)
                    {
                        c.DrawLine(face.Left, y, face.Right, y, line);
                        c.DrawLine(face.Left, y + 0.05f, face.Right, y + 0.05f, glint);
                    }
                    break;
                }
            case Cladding.Timber:
                {
                    using var beam = ArtStyle.Fill(look.Trim);
                    using var edge = Pen.StrokePaint(Pen.Thin, Pen.Outline);
                    var mid = face.Top + face.Height * 0.48f;
                    foreach (var y in new[] { face.Top + 0.15f, mid, face.Bottom - 0.35f })
                    {
                        c.DrawRect(face.Left, y, face.Width, 0.2f, beam);
                        c.DrawRect(face.Left, y, face.Width, 0.2f, edge);
                    }
                    for (var x = 0.2f; x < face.Width; x += 1.6f)
                    {
                        using var post = Pen.Rect(x, face.Top, 0.2f, face.Height);
                        Pen.Flat(c, post, look.Trim);
                        Pen.Edge(c, post, Pen.Thin);
                        // Crossed braces between the beams.
                        using var brace = Pen.Poly(x + 0.2f, mid + 0.2f, x + 0.36f, mid + 0.2f, x + 1.6f, face.Bottom - 0.35f, x + 1.44f, face.Bottom - 0.35f);
                        Pen.Shape(c, brace, look.Trim, Pen.Thin);
                    }
                    using var heart = Pen.Heart(4.2f, face.Top + 0.95f, 0.3f);
                    Pen.Shape(c, heart, look.Shutter, Pen.Thin);
                    break;
                }
        }
    }

    static void DrawWindow(SKCanvas c, HouseWallLook look)
    {
        var r = Window;
        if (look.Cladding == Cladding.Siding)
            foreach (var sx in new[] { r.Left - 0.62f, r.Right + 0.12f })
            {
                using var shutter = Pen.RRect(sx, r.Top, 0.5f, r.Height, 0.05f);
                Pen.Shape(c, shutter, look.Shutter);
                for (var y = r.Top + 0.2f; y < r.Bottom - 0.1f; y += 0.22f) Pen.Seg(c, sx + 0.08f, y, sx + 0.42f, y, Pen.Thin, Darken(look.Shutter, 0.2f));
            }
        using var frame = look.ArchedWindow ? Pen.Arch(r.Left - 0.12f, r.Top - 0.12f, r.Width + 0.24f, r.Height + 0.24f)
            : Pen.RRect(r.Left - 0.12f, r.Top - 0.12f, r.Width + 0.24f, r.Height + 0.24f, 0.08f);
        Pen.Shape(c, frame, look.Trim);
        using var glass = look.ArchedWindow ? Pen.Arch(r.Left, r.Top, r.Width, r.Height) : Pen.Rect(r.Left, r.Top, r.Width, r.Height);
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [Pen.Hex(0xBFE6FA), Pen.Hex(0x8CCBEF)], SKShaderTileMode.Clamp)
        })
            c.DrawPath(glass, sky);
        // A lamp glowing inside and a curtain.
        Pen.Inside(c, glass, () =>
        {
            using var curtain = Pen.Poly(r.Left, r.Top, r.Left + 0.55f, r.Top, r.Left + 0.25f, r.Bottom, r.Left, r.Bottom);
            Pen.Shape(c, curtain, Lighten(look.Shutter, 0.35f), Pen.Thin);
            Pen.Gleam(c, r.Right - 0.4f, r.Top + 0.3f, r.Right - 0.9f, r.Top + 1.0f, 0.1f, 170);
        });
        Pen.Edge(c, glass);
        Pen.Seg(c, r.MidX, r.Top + (look.ArchedWindow ? 0 : 0.02f), r.MidX, r.Bottom, Pen.Line * 1.6f, look.Trim);
        Pen.Seg(c, r.Left, r.MidY + 0.2f, r.Right, r.MidY + 0.2f, Pen.Line * 1.6f, look.Trim);
        using var sill = Pen.RRect(r.Left - 0.25f, r.Bottom + 0.05f, r.Width + 0.5f, 0.16f, 0.04f);
        Pen.Shape(c, sill, Lighten(look.Trim, 0.1f));
        if (look.FlowerBox)
        {
            GardenFlowersArt.Row(c, Bloom.Daisy, r.Left, r.Right, r.Bottom + 0.3f, r.Bottom - 0.2f, [White, Sun, Rose], 6, 0);
            using var box = Pen.RRect(r.Left - 0.1f, r.Bottom + 0.2f, r.Width + 0.2f, 0.35f, 0.06f);
            Motifs.Fabric(c, box, look.Shutter, Motif.Hearts, White, 0.3f);
        }
    }

    static void Roof(SKCanvas c, float w, HouseWallLook look)
    {
        var tile = look.Cladding switch
        {
            Cladding.Bricks => Pen.Hex(0x6A7A8C),
            Cladding.Siding => Pen.Hex(0xC75B4A),
            Cladding.Timber =>
            Pen.Hex(0xB0703C),
            _ => Pen.Mute(Pen.Hex(0x9A8A80), 0.2f)
        };
        // The roof's end slopes down to the corner of the house.
        using var roof = Pen.Poly(-0.1f, -0.1f, w - 0.7f, -0.1f, w - 0.02f, Eave - 0.22f, -0.1f, Eave - 0.22f);
        Pen.Shape(c, roof, tile, Pen.Line);
        // Rows of round-ended tiles, each row half a tile along.
        Pen.Inside(c, roof, () =>
        {
            for (var (y, row) = (-0.15f, 0); y < Eave - 0.2f; y += 0.24f, row++)
            {
                using var scallop = Pen.Scallops(-0.1f - (row % 2) * 0.2f, y, w + 0.6f, 0.3f, (int)((w + 0.6f) / 0.4f));
                Pen.Shape(c, scallop, row % 2 == 0 ? tile : Darken(tile, 0.08f), Pen.Thin);
            }
        });
        using var gutter = Pen.RRect(-0.1f, Eave - 0.2f, w + 0.08f, 0.2f, 0.08f);
        Pen.Shape(c, gutter, Lighten(Stone, 0.1f), Pen.Thin);
    }

    /// <summary>The shared shading of walls and floors (see <see cref="WallArt.Shade"/>).</summary>
    internal static void Shade(SKCanvas c, SKRect band, int dx, int dy, byte alpha) => WallArt.Shade(c, band, dx, dy, alpha);
}
