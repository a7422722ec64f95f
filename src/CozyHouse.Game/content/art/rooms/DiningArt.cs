/*
 * Pairs each dining room item key with an array holding its alternative looks, one painter
 * delegate per look. Nothing is drawn here: a painter runs only when a caller invokes it with a
 * canvas and a size. Most entries name a ready painter method, while the flowers and the statue
 * call a factory that returns one.
 */
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>The Dining Hall's table, china cabinet, picture, flowers, lamps and statue.</summary>
internal static class DiningArt
{
    /// <summary>
    /// As an iterator it runs only while being enumerated, and each new enumeration builds the
    /// arrays and plant painters again.
    /// </summary>
    public static IEnumerable<(string, ItemPaint[])> All()
    {
        yield return ("dining/table", [Tables.DiningPlain, Tables.DiningBanquet, Tables.DiningRound, Tables.DiningRainbow]);
        yield return ("dining/showcase", [Cabinets.ChinaPlain, Cabinets.ChinaDresser, Cabinets.ChinaBow, Cabinets.ChinaStars]);
        yield return ("dining/painting", [Decor.PaintingPlain, Decor.PaintingFruit, Decor.PaintingCat, Decor.PaintingRainbow]);
        yield return ("dining/light1", [Decor.PendantCone, Decor.Chandelier, Decor.Lantern, Decor.PaperGlobe]);
        yield return ("dining/light2", [Decor.PendantDome, Decor.TulipCluster, Decor.StarLamp, Decor.BalloonLamp]);
        yield return ("dining/flower1",
        [
            Plants.Paint(new PlantLook(PotShape.Vase, Ink.Mute(Cream, 0.3f), Plant.Sprigs, Leaf, PotHeight: 0.4f)),
            Plants.Paint(new PlantLook(PotShape.Jar, Ink.Hex(0xDDF3FA), Plant.Roses, Ink.Hex(0xF06292))),
            Plants.Paint(new PlantLook(PotShape.Jug, Sun, Plant.Sunflowers, Ink.Hex(0xFFC93C), Motif.Dots, White)),
            Plants.Paint(new PlantLook(PotShape.Bowl, Lilac, Plant.Lavender, Ink.Hex(0x9D7BE0), Motif.Stripes, White)),
        ]);
        // The first look mutes both pot and plant, matching the plain tone of a default look.
        // PotHeight is named where a look has no motif, because the optional motif arguments come
        // before it.
        yield return ("dining/flower2",
        [
            Plants.Paint(new PlantLook(PotShape.Flowerpot, Ink.Mute(Ink.Hex(0xD98A62), 0.3f), Plant.Leafy, Ink.Mute(Leaf, 0.3f), PotHeight: 0.3f)),
            Plants.Paint(new PlantLook(PotShape.Basket, Ink.Hex(0xE3B26E), Plant.Palm, Ink.Hex(0x4FB45A), PotHeight: 0.3f)),
            Plants.Paint(new PlantLook(PotShape.Cube, Ink.Hex(0x5C93D6), Plant.Hydrangea, Ink.Hex(0x8FB8F5), Motif.Waves, White, 0.3f)),
            Plants.Paint(new PlantLook(PotShape.Urn, Ink.Hex(0xF7A6C8), Plant.Topiary, Ink.Hex(0x4FB45A), PotHeight: 0.32f)),
        ]);
        // Two looks, not four, so array lengths differ between keys.
        yield return ("dining/statue", [Decor.Statue(gilded: false), Decor.Statue(gilded: true)]);
    }
}
