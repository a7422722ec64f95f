using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// Quiet things on the Bedroom 2's wall that nobody chooses: a little shelf of keepsakes and a
/// framed night sky like the one outside its window. Drawn in the room's own wood and blues, so
/// they sit on every wall look.
/// </summary>
internal static class BedroomKeepsakesArt
{
    static readonly SKColor Wood = Pen.Mute(DarkWood, 0.35f);
    static readonly SKColor NightBlue = Pen.Hex(0x3E4C86);

    /// <summary>A plank on two brackets with a trophy, a sprout and a toy car; the plank lies low in the box.</summary>
    public static void Shelf(SKCanvas c, float w, float h)
    {
        var plank = h - 0.42f;
        Furniture.ShelfArt.Bracket(c, w * 0.2f, plank + 0.1f, 0.28f, Wood);
        Furniture.ShelfArt.Bracket(c, w * 0.8f, plank + 0.1f, 0.28f, Wood);
        Furniture.ShelfArt.Plank(c, 0.05f, w - 0.05f, plank, 0.14f, Wood);
        PropsArt.Sprout(c, w * 0.18f, plank, 0.62f, Pen.Hex(0x6F7FD0));
        PropsArt.Trophy(c, w * 0.47f, plank, 0.78f);
        PropsArt.ToyCar(c, w * 0.78f, plank, 0.62f, Pen.Hex(0x6FAEEA));
    }

    /// <summary>A wooden frame round a night sky: a moon, stars and a sleeping hill.</summary>
    public static void NightPicture(SKCanvas c, float w, float h) =>
        WallPictureArt.Framed(c, w, h, 0.06f, Wood, NightBlue, () =>
        {
            using (var disc = Pen.Circle(w * 0.32f, h * 0.36f, 0.24f))
            using (var bite = Pen.Circle(w * 0.4f, h * 0.3f, 0.2f))
            using (var moon = Pen.Minus(disc, bite)) Pen.Flat(c, moon, Pen.Hex(0xFFE79A));
            foreach (var (x, y, r) in new[] { (0.62f, 0.28f, 0.08f), (0.8f, 0.45f, 0.06f), (0.5f, 0.52f, 0.05f), (0.74f, 0.2f, 0.04f) })
                using (var star = Pen.Star(w * x, h * y, r)) Pen.Flat(c, star, Sun);
            WallPictureArt.Hill(c, w, h, 0.7f, (0.4f, 0.5f), (0.75f, 0.68f), (0.9f, 0.74f), 0.66f, Pen.Hex(0x2A3564));
        });
}
