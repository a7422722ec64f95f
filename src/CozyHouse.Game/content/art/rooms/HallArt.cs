/*
 * Pairs each main hall item key with an array of painter delegates, one per look, produced lazily
 * as the caller enumerates. Most painters are listed as they are and fill the box they are given.
 * The coffee tables are first wrapped by Lowered, which shifts and shortens that box when the
 * painter finally runs.
 */
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>The Main Hall's furniture: two sofas, two chairs, tables, cabinets, the door and the clock.</summary>
internal static class HallArt
{
    public static IEnumerable<(string, ItemPaint[])> All()
    {
        yield return ("mainhall/sofaback", [Seats.SofaPlain, Seats.SofaTufted, Seats.SofaModern, Seats.SofaCloud]);
        yield return ("mainhall/sofafront", [Seats.LoveseatPlain, Seats.LoveseatRound, Seats.LoveseatWingback, Seats.LoveseatShell]);
        yield return ("mainhall/chair1", [Seats.ArmchairPlain, Seats.Rocker, Seats.TubChair, Seats.EggChair]);
        yield return ("mainhall/chair2", [Seats.SlipperChair, Seats.HeartChair, Seats.ClubChair, Seats.BeanBag]);
        // The array type is spelled out because bare method names give Select no element type to
        // work from. The spread then collects one wrapper per table, in the same order.
        yield return ("mainhall/table", [.. new ItemPaint[] { Tables.CoffeePlain, Tables.CoffeeGlass, Tables.CoffeePill, Tables.CoffeeChest }.Select(p => Lowered(p, 0.35f))]);
        yield return ("mainhall/showcase", [Cabinets.ShowcasePlain, Cabinets.ShowcaseArched, Cabinets.ShowcaseCurio, Cabinets.ShowcaseCrown]);
        yield return ("mainhall/door", [Decor.DoorPlain, Decor.DoorRound, Decor.DoorPanels, Decor.DoorCottage]);
        yield return ("mainhall/bookrack", [Cabinets.BooksPlain, Cabinets.BooksRainbow, Cabinets.BooksTree, Cabinets.BooksSteps]);
        yield return ("mainhall/clock", [Decor.ClockPlain, Decor.ClockSun, Decor.ClockCuckoo, Decor.ClockCat]);
        yield return ("mainhall/sidetable1", [Tables.SideLampPlain, Tables.SideLampMushroom, Tables.SideLampStar, Tables.SideLampTulip]);
        yield return ("mainhall/sidetable2", [Tables.SideSquare, Tables.SideLace, Tables.SideRattan, Tables.SideDrum]);
        yield return ("mainhall/flower",
        [
            Plants.Paint(new PlantLook(PotShape.Cube, Ink.Mute(Stone, 0.2f), Plant.Sprigs, Leaf)),
            Plants.Paint(new PlantLook(PotShape.Cube, Ink.Hex(0xF7A6C8), Plant.Orchid, Ink.Hex(0xE07BD0), Motif.Stripes, White)),
            Plants.Paint(new PlantLook(PotShape.Vase, Ink.Hex(0x6FA8DC), Plant.Roses, Ink.Hex(0xF0524A), Motif.Dots, White, 0.45f)),
            Plants.Paint(new PlantLook(PotShape.Basket, Ink.Hex(0xE3B26E), Plant.Monstera, Ink.Hex(0x3FA85A))),
        ]);
    }

    /// <summary>Leaves <paramref name="headroom"/> at the top of the box for what stands on a low table.</summary>
    private static ItemPaint Lowered(ItemPaint paint, float headroom) => (c, w, h) =>
    {
        // The saved state confines the shift below to this one painter.
        c.Save();
        // Canvas y grows downward, so this moves the painter's top edge down.
        c.Translate(0, headroom);
        // The height shrinks by the same amount as the shift, which keeps the table's foot on the
        // bottom of the box: with h = 1.2 and headroom 0.35, it paints 0.85 high, from 0.35 to
        // 1.2. The box must be taller than the headroom.
        paint(c, w, h - headroom);
        c.Restore();
    };
}
