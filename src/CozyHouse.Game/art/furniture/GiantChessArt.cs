using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// A big chessboard laid on the terrace floor, and the same board with its giant pieces standing
/// on it. The board lies in the lower part of the box from <see cref="Board"/> down; the pieces rise above.
/// </summary>
internal static class GiantChessArt
{
    /// <summary>Where the board starts, as a fraction of the box height from the top.</summary>
    public const float Board = 0.32f;
    static readonly SKColor Light = Pen.Hex(0xFFF1D6);
    static readonly SKColor Dark = Pen.Hex(0x8E6A9C);

    public static ItemPaint Empty => (c, w, h) => Draw(c, w, h, pieces: false);

    public static ItemPaint WithPieces => (c, w, h) => Draw(c, w, h, pieces: true);

    enum Piece { Pawn, Rook, Knight, King, Queen }

    static void Draw(SKCanvas c, float w, float h, bool pieces)
    {
        var top = h * Board;
        var bottom = h - 0.04f;
        var inset = w * 0.1f;
        SKPoint Corner(float u, float v) => new(inset * (1 - v) + u * (w - 2 * inset * (1 - v)), top + v * (bottom - top));
        using var frame = Pen.Poly(inset - 0.12f, top - 0.06f, w - inset + 0.12f, top - 0.06f, w + 0.02f, bottom, -0.02f, bottom);
        Pen.Shape(c, frame, DarkWood);
        Pen.Laid(c, new SKRect(0, 0, 8, 8), Corner(0.02f, 0.03f), Corner(0.98f, 0.03f), Corner(0.98f, 0.94f), Corner(0.02f, 0.94f), () =>
        {
            using (var fill = ArtStyle.Fill(Light)) c.DrawRect(0, 0, 8, 8, fill);
            Motifs.Draw(c, new SKRect(0, 0, 8, 8), Motif.Checker, Dark, 1);
            using var edge = Pen.StrokePaint(0.05f, Pen.Outline);
            c.DrawRect(0, 0, 8, 8, edge);
        });
        if (!pieces) return;
        // A few pieces mid-game, back ones first so the front ones overlap them.
        (float u, float v, Piece p, bool white)[] set =
        [
            (0.19f, 0.2f, Piece.Rook, false), (0.44f, 0.16f, Piece.King, false), (0.69f, 0.22f, Piece.Pawn, false),
            (0.31f, 0.5f, Piece.Pawn, false), (0.81f, 0.48f, Piece.Knight, false),
            (0.13f, 0.8f, Piece.Knight, true), (0.56f, 0.7f, Piece.Queen, true), (0.88f, 0.84f, Piece.Pawn, true), (0.38f, 0.86f, Piece.Pawn, true),
        ];
        foreach (var (u, v, p, white) in set)
        {
            var at = Corner(u, v);
            var scale = 0.75f + 0.35f * v;
            DrawPiece(c, p, at.X, at.Y, h * 0.32f * scale, white ? White : Pen.Hex(0x4A3B6A));
        }
    }

    static void DrawPiece(SKCanvas c, Piece piece, float x, float foot, float size, SKColor color)
    {
        Pen.FloorShadow(c, x, foot, size * 0.32f, size * 0.06f);
        var bw = size * 0.3f;
        using (var baseP = Pen.RRect(x - bw, foot - size * 0.14f, bw * 2, size * 0.14f, size * 0.05f)) Pen.Shape(c, baseP, color);
        var neck = foot - size * 0.14f;
        using (var body = Pen.Poly(x - bw * 0.7f, neck, x + bw * 0.7f, neck, x + bw * 0.35f, neck - size * 0.42f, x - bw * 0.35f,
            neck - size * 0.42f)) Pen.Shape(c, body, color);
        var top = neck - size * 0.42f;
        using (var collar = Pen.RRect(x - bw * 0.55f, top - size * 0.06f, bw * 1.1f, size * 0.08f, size * 0.03f)) Pen.Shape(c, collar, color, Pen.Thin);
        top -= size * 0.06f;
        switch (piece)
        {
            case Piece.Pawn:
                using (var ball = Pen.Circle(x, top - size * 0.13f, size * 0.15f)) Pen.Shape(c, ball, color);
                break;
            case Piece.Rook:
                using (var tower = Pen.Poly(x - bw * 0.6f, top, x - bw * 0.6f, top - size * 0.3f, x - bw * 0.3f, top - size * 0.3f, x - bw * 0.3f,
                    top - size * 0.2f, x - bw * 0.1f, top - size * 0.2f, x - bw * 0.1f, top - size * 0.3f, x + bw * 0.1f, top - size * 0.3f,
                    x + bw * 0.1f, top - size * 0.2f, x + bw * 0.3f, top - size * 0.2f, x + bw * 0.3f, top - size * 0.3f, x + bw * 0.6f,
                    top - size * 0.3f, x + bw * 0.6f, top))
                    Pen.Shape(c, tower, color);
                break;
            case Piece.Knight:
                {
                    using var horse = new SKPath();
                    horse.MoveTo(x - bw * 0.5f, top);
                    horse.LineTo(x - bw * 0.45f, top - size * 0.3f);
                    horse.QuadTo(x - bw * 0.1f, top - size * 0.5f, x + bw * 0.45f, top - size * 0.3f);
                    horse.LineTo(x + bw * 0.75f, top - size * 0.18f);
                    horse.LineTo(x + bw * 0.35f, top - size * 0.12f);
                    horse.LineTo(x + bw * 0.5f, top);
                    horse.Close();
                    Pen.Shape(c, horse, color);
                    using var eye = Pen.Circle(x + bw * 0.2f, top - size * 0.3f, size * 0.025f);
                    Pen.Flat(c, eye, color == White ? Pen.Outline : White);
                    break;
                }
            case Piece.King:
                using (var head = Pen.RRect(x - bw * 0.45f, top - size * 0.22f, bw * 0.9f, size * 0.22f, size * 0.06f)) Pen.Shape(c, head, color);
                using (var cross = Pen.Poly(x - size * 0.03f, top - size * 0.22f, x - size * 0.03f, top - size * 0.3f, x - size * 0.09f,
                    top - size * 0.3f, x - size * 0.09f, top - size * 0.36f, x - size * 0.03f, top - size * 0.36f, x - size * 0.03f,
                    top - size * 0.42f, x + size * 0.03f, top - size * 0.42f, x + size * 0.03f, top - size * 0.36f, x + size * 0.09f,
                    top - size * 0.36f, x + size * 0.09f, top - size * 0.3f, x + size * 0.03f, top - size * 0.3f, x + size * 0.03f, top - size * 0.22f))
                    Pen.Shape(c, cross, Sun, Pen.Thin);
                break;
            case Piece.Queen:
                using (var crown = Pen.Poly(x - bw * 0.55f, top, x - bw * 0.65f, top - size * 0.28f, x - bw * 0.3f, top - size * 0.14f, x,
                    top - size * 0.34f, x + bw * 0.3f, top - size * 0.14f, x + bw * 0.65f, top - size * 0.28f, x + bw * 0.55f, top))
                    Pen.Shape(c, crown, color);
                using (var jewel = Pen.Circle(x, top - size * 0.38f, size * 0.05f)) Pen.Shape(c, jewel, Rose, Pen.Thin);
                break;
        }
    }
}
