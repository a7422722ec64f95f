/*
 * Pairs each wall, floor and rug slot of the three rooms with the painters for its looks. Every
 * entry is a "room/name" key, the same form RoomLayouts builds for a slot's Kind, and an array
 * whose position is the look number, with the default at 0. An array therefore holds one painter
 * more than the slot's Variants count in RoomLayouts, and the two have to change together. The
 * painting itself is left to Walls, Floors and Rugs, which are handed only colours, motifs and
 * shapes here.
 */
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>The walls, floors and rugs of the three rooms.</summary>
internal static class RoomSurfaces
{
    /// <summary>
    /// Runs as an iterator, so nothing is built until a caller enumerates it, and enumerating it
    /// again builds a new set of painters. A caller that wants to keep the same painter instances
    /// has to store the results.
    /// </summary>
    public static IEnumerable<(string, ItemPaint[])> All()
    {
        // Shared by the default wall of all three rooms, so a change here shows in each of them;
        // the dining hall takes a copy with an arch.
        var plainFrame = new WindowLook(Ink.Hex(0xF4F0EA), Curtain.None, Cream, Motif.Plain, Cream);

        // Three looks for a slot with 2 variants: 0 is the default, 1 the striped wall, 2 the
        // dotted one. The dots use white at alpha 170 of 255, about two thirds opaque, so the wall
        // colour tints them.
        yield return ("kitchen/wall",
        [
            Walls.Paint("kitchen", new WallLook(Ink.Hex(0xF1E6D6), Motif.Plain, Cream, 1, WallLower.SquareTiles, Ink.Hex(0xEDE9E2), Ink.Hex(0xE4DED4), 0.75f,
                Ink.Hex(0xD9CDBE), Ink.Hex(0xC9B49C), plainFrame)),
            Walls.Paint("kitchen", new WallLook(Ink.Hex(0xD4F2E0), Motif.Stripes, Ink.Hex(0xBFE8CF), 0.6f, WallLower.SquareTiles, White, Ink.Hex(0xEAF6F0), 0.75f,
                Teal, Ink.Hex(0x6FC4A8), new WindowLook(Sun, Curtain.Side, White, Motif.Gingham, Coral))),
            Walls.Paint("kitchen", new WallLook(Ink.Hex(0xFFE9A6), Motif.Dots, White.WithAlpha(170), 0.55f, WallLower.CheckerTiles, White, Ink.Hex(0x7FB6E8), 0.75f,
                Ink.Hex(0x5C93D6), Ink.Hex(0x5C93D6), new WindowLook(Sky, Curtain.Valance, Coral, Motif.Dots, White, Bunting: false), Border: Coral)),
        ]);
        // Order carries meaning: swapping two entries changes what a look number shows without any
        // compile error. Look 0 is the muted one here, as on the other two floors.
        yield return ("kitchen/floor",
        [
            Floors.Planks(Ink.Hex(0xD3B48E), muted: true),
            Floors.Checker(Ink.Hex(0xFFF6EC), Ink.Hex(0xE8616A)),
            Floors.Diamonds(Ink.Hex(0xFCEFD8), Ink.Hex(0x8FCFC0), Ink.Hex(0xF2A94E)),
        ]);
        // The slot has 3 variants, so looks 0 to 3 must all exist. Look 2 stays Motif.Plain
        // because its colours come from the six Rings instead.
        yield return ("kitchen/mat",
        [
            Rugs.Paint(new RugLook(RugShape.Oval, Ink.Hex(0xD9CBB8), Motif.Plain, Cream, 1, Ink.Hex(0xC4B29C))),
            Rugs.Paint(new RugLook(RugShape.Rect, Ink.Hex(0xFFF4E6), Motif.Stripes, Ink.Hex(0xE8616A), 0.5f, Ink.Hex(0xC94A55), Fringe: true)),
            Rugs.Paint(new RugLook(RugShape.Oval, Sun, Motif.Plain, Sun, 1, Leaf, Rings: [Sun, Coral, Sky, Leaf, Lilac, Rose])),
            Rugs.Paint(new RugLook(RugShape.Scallop, Mint, Motif.Hearts, Rose, 0.55f, Teal)),
        ]);

        // The room name passed to Walls.Paint is repeated from the key and must agree with it,
        // since window openings differ by room: RoomLayouts gives this one 1.6 × 2.95 units, the
        // kitchen 2.8 × 2.5.
        yield return ("mainhall/wall",
        [
            Walls.Paint("mainhall", new WallLook(Ink.Hex(0xF3E3D6), Motif.Plain, Cream, 1, WallLower.None, Cream, Cream, 0,
                Ink.Hex(0xE0CDBE), Ink.Hex(0xE6DDD3), plainFrame)),
            Walls.Paint("mainhall", new WallLook(Ink.Hex(0xBFE3F7), Motif.Stars, White.WithAlpha(200), 0.7f, WallLower.Panels, Ink.Hex(0xFDFBF7), Ink.Hex(0xF1ECE4), 0.35f,
                White, White, new WindowLook(Teal, Curtain.Side, Ink.Hex(0xFFD9E6), Motif.Dots, White))),
            Walls.Paint("mainhall", new WallLook(Ink.Hex(0xE2D2F5), Motif.Blossoms, Ink.Hex(0xF6EEFF), 0.62f, WallLower.Beadboard, Ink.Hex(0xB993D9), Ink.Hex(0xA57FC8), 0.3f,
                Honey, Ink.Hex(0x9E7BC4), new WindowLook(Honey, Curtain.Valance, Rose, Motif.Stripes, Ink.Hex(0xFFC1D8)), Border: Honey)),
        ]);
        // This floor has 3 variants where the kitchen's has 2, hence the fourth painter; dropping
        // the carpet means lowering the slot's count as well.
        yield return ("mainhall/floor",
        [
            Floors.Planks(Ink.Hex(0xCDAE8C), 0.7f, muted: true),
            Floors.Parquet(Ink.Hex(0xD9964F)),
            Floors.Diamonds(Ink.Hex(0xF8F2EA), Ink.Hex(0xC9B8E6), Ink.Hex(0xF2C14E), 1.3f, shiny: true),
            Floors.Carpet(Ink.Hex(0x7FCBB8), Motif.Stars, Ink.Hex(0x9FDCCB), 0.9f),
        ]);
        yield return ("mainhall/mat",
        [
            Rugs.Paint(new RugLook(RugShape.Rect, Ink.Hex(0xD8CFC6), Motif.Plain, Cream, 1, Ink.Hex(0xBFB2A6))),
            Rugs.Paint(new RugLook(RugShape.Rect, Ink.Hex(0x3E8F9A), Motif.Diamonds, Ink.Hex(0x4FA3AD), 0.55f, Honey, Fringe: true, Medallion: true)),
            Rugs.Paint(new RugLook(RugShape.Oval, Ink.Hex(0xFFC7DA), Motif.Hearts, White, 0.55f, Ink.Hex(0xF27BA6))),
            Rugs.Paint(new RugLook(RugShape.Cloud, Ink.Hex(0xCFEBFF), Motif.Stars, Sun, 0.6f, Ink.Hex(0x8FC4EE))),
        ]);

        // All three looks set Arch, so the window keeps its shape when the look changes. The with
        // expression copies plainFrame, leaving the frame used by the other rooms without an arch.
        yield return ("dining/wall",
        [
            Walls.Paint("dining", new WallLook(Ink.Hex(0xEEE8D8), Motif.Plain, Cream, 1, WallLower.Panels, Ink.Hex(0xE5DCCB), Ink.Hex(0xEAE2D3), 0.2f,
                Ink.Hex(0xD7CBB6), Ink.Hex(0xCDBFA8), plainFrame with { Arch = true })),
            Walls.Paint("dining", new WallLook(Ink.Hex(0xFFF3DE), Motif.Diamonds, Ink.Hex(0xF6E2BF), 0.8f, WallLower.Panels, Ink.Hex(0x3E8C7C), Ink.Hex(0x4C9E8D), 0.45f,
                Honey, Ink.Hex(0x2F7265), new WindowLook(Honey, Curtain.Side, Ink.Hex(0x3E8C7C), Motif.Blossoms, Ink.Hex(0x7CC4B2), Arch: true))),
            Walls.Paint("dining", new WallLook(Ink.Hex(0xFFD9D4), Motif.Stripes, Ink.Hex(0xFFC6C0), 0.7f, WallLower.Beadboard, White, Ink.Hex(0xEDE4F0), 0.2f,
                Coral, Ink.Hex(0xE8858A), new WindowLook(White, Curtain.Valance, Sun, Motif.Dots, White, Arch: true, Bunting: true), Border: Ink.Hex(0x9ED98A))),
        ]);
        // The dining floor is a cross-fade: plain boards, then polished tiles.
        yield return ("dining/floor",
        [
            Floors.Planks(Ink.Hex(0xC9A57E), 0.7f, muted: true),
            Floors.Checker(Ink.Hex(0xFFF8EE), Ink.Hex(0x4A5A9A), 1.05f, shiny: true),
        ]);
        // Four painters again match 3 variants plus the default, so 3, the scalloped rug, is the
        // highest valid look number.
        yield return ("dining/mat",
        [
            Rugs.Paint(new RugLook(RugShape.Rect, Ink.Hex(0xD9D0C0), Motif.Plain, Cream, 1, Ink.Hex(0xC2B6A2))),
            Rugs.Paint(new RugLook(RugShape.Oval, Lilac, Motif.Rings, Ink.Hex(0xE3D5FA), 0.5f, Ink.Hex(0x8E6CCB))),
            Rugs.Paint(new RugLook(RugShape.Rect, Ink.Hex(0x34466E), Motif.Checker, Ink.Hex(0x41578A), 0.45f, Sun, Fringe: true)),
            Rugs.Paint(new RugLook(RugShape.Scallop, Ink.Hex(0xFFE58A), Motif.Blossoms, Coral, 0.6f, Honey)),
        ]);
    }
}
