using SkiaSharp;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The level-selection cards: a white candy card with a small picture of the room and its name on
/// a ribbon. Pictures are designed in a 180 × 110 space and cover the card's window; each room's
/// picture lives with its card painter in content/art/cards.
/// </summary>
internal static class RoomPictures
{
    /// <summary>The corner radius of a card (and of the lock overlay laid over it).</summary>
    public static float Corner(float w, float h) => MathF.Min(w, h) * 0.1f;

    public static void Card(SKCanvas c, float w, float h, RoomCard room, bool label)
    {
        var s = MathF.Min(w, h);
        var corner = Corner(w, h);
        var lip = s * 0.04f;
        using var outer = Pen.RRect(new SKRect(0, 0, w, h), corner);
        using (var side = Pen.Fill(new SKColor(0xD8, 0xD4, 0xE4))) c.DrawPath(outer, side);
        using var face = Pen.RRect(new SKRect(0, 0, w, h - lip), corner);
        using (var fill = Pen.Vertical(new SKRect(0, 0, w, h), SKColors.White, new SKColor(0xFA, 0xF6, 0xFF))) c.DrawPath(face, fill);

        var border = s * 0.05f;
        var labelH = label ? h * 0.18f : 0;
        var window = new SKRect(border, border, w - border, h - lip - border - (label ? labelH + border * 0.4f : 0));
        using var clip = Pen.RRect(window, corner - border * 0.6f);
        Pen.Fit(c, window, clip, W, H, room.Paint);
        Pen.Edge(c, clip, s * 0.012f, new SKColor(0xB8, 0xB0, 0xC8));

        if (label)
        {
            var band = new SKRect(border, window.Bottom + border * 0.4f, w - border, h - lip - border * 0.8f);
            using var ribbon = Pen.RRect(band, band.Height * 0.4f);
            Pen.BrightShape(c, ribbon, room.Ribbon, s * 0.012f, 0.25f, 0.08f);
            UiFont.Label(c, room.Title, band.MidX, band.MidY, band.Height * 0.62f, band.Width * 0.9f,
                SKColors.White, ArtStyle.Darken(room.Ribbon, 0.45f), band.Height * 0.07f);
        }
        Pen.Edge(c, outer, s * 0.02f);
    }

    // ---- the rooms whose cards have not moved to their own file yet ----
}
