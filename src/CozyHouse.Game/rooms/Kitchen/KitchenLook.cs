using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Cards;
using CozyHouse.Game.Content.Art.Furniture;
using CozyHouse.Game.Content.Art.Ui;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "Kitchen". The worktop's top surface is the band from world y 0.12 (back) to
/// −0.08 (front edge): the sink, the machine and the microwave stand on it and the range's hob
/// lines up with it.
/// </summary>
/// <remarks>
/// The layout conventions the built rooms share, in the 15 × 10 world view (x −7.5..7.5, y −5..5):
/// the floor surface is order 0 and the wall order 1, covering the whole view between them (the
/// wall's skirting overlaps the floor's back edge at y −1.5); rugs 2; things on or against the back
/// wall 10–20 and whatever sits on them one or two above; the front row 30–34. Furniture bases stand
/// on the floor just in front of the wall line, the front row lower and larger. Things that stand on
/// others line up by fixed heights in their boxes (the worktop band, table tops, side-table tops), so
/// every look of the one fits every look of the other. The top 1.2 units and the top-left corner hold
/// nothing that matters (bare wall, and the cords of hanging lamps), nor does the right 2.4 units
/// (windows only), leaving room for the button row, the back button and the sliding decor bar.
/// </remarks>
internal sealed class KitchenRoom : RoomContent
{
    /// <summary>The back wall and its one window, over the sink.</summary>
    internal static readonly WallSite Site = new(-7.5f, -1.6f, 15f, 6.6f, [new SKRect(-2.55f, 3.35f, 0.25f, 0.85f)]);

    public override RoomCard Card { get; } = new("Room.Kitchen", UiPalette.Teal, KitchenCard.Paint);

    public override Color Clear => Color.FromHex(0xFFF4E0);

    public override IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle { get; } = [("flower", Feedback.IdleKind.Sway)];

    public override IReadOnlyList<SKRect> Sunlight => Site.Windows;

    public override ItemPaint? Backdrop { get; } =
        WindowView.Day(sun: new SKPoint(5.55f, 2.3f), hill: 3.85f, trees: [new SKPoint(7.3f, 3.55f)], clouds: [new SKPoint(6.9f, 2.35f), new SKPoint(4.9f, 3.3f)]);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0,
            Floor.Planks(Pen.Hex(0xD3B48E), muted: true),
            Floor.Checker(Pen.Hex(0xFFF6EC), Pen.Hex(0xE8616A)),
            Floor.Diamonds(Pen.Hex(0xFCEFD8), Pen.Hex(0x8FCFC0), Pen.Hex(0xF2A94E))),
        Placement.At("wall", Site.Left, Site.Bottom, Site.Width, Site.Height, 1,
            Wall.Paint(Site, new WallLook(Pen.Hex(0xF1E6D6), Motif.Plain, Cream, 1, WallLower.SquareTiles, Pen.Hex(0xEDE9E2), Pen.Hex(0xE4DED4), 0.75f,
                Pen.Hex(0xD9CDBE), Pen.Hex(0xC9B49C), new WindowLook(Pen.Hex(0xF4F0EA), Curtain.None, Cream, Motif.Plain, Cream))),
            Wall.Paint(Site, new WallLook(Pen.Hex(0xD4F2E0), Motif.Stripes, Pen.Hex(0xBFE8CF), 0.6f, WallLower.SquareTiles, White, Pen.Hex(0xEAF6F0), 0.75f,
                Teal, Pen.Hex(0x6FC4A8), new WindowLook(Sun, Curtain.Side, White, Motif.Gingham, Coral))),
            Wall.Paint(Site, new WallLook(Pen.Hex(0xFFE9A6), Motif.Dots, White.WithAlpha(170), 0.55f, WallLower.CheckerTiles, White, Pen.Hex(0x7FB6E8), 0.75f,
                Pen.Hex(0x5C93D6), Pen.Hex(0x5C93D6), new WindowLook(Sky, Curtain.Valance, Coral, Motif.Dots, White, Bunting: false), Border: Coral))),
        Placement.At("mat", -4.1f, -4.95f, 6.2f, 1.7f, 2,
            Rug.Paint(new RugLook(RugShape.Oval, Pen.Hex(0xD9CBB8), Motif.Plain, Cream, 1, Pen.Hex(0xC4B29C))),
            Rug.Paint(new RugLook(RugShape.Rect, Pen.Hex(0xFFF4E6), Motif.Stripes, Pen.Hex(0xE8616A), 0.5f, Pen.Hex(0xC94A55), Fringe: true)),
            Rug.Paint(new RugLook(RugShape.Oval, Sun, Motif.Plain, Sun, 1, Leaf, Rings: [Sun, Coral, Sky, Leaf, Lilac, Rose])),
            Rug.Paint(new RugLook(RugShape.Scallop, Mint, Motif.Hearts, Rose, 0.55f, Teal))),
        Placement.At("shelfTopLeft", -7.3f, 2.25f, 1.85f, 1.25f, 10, Shelf.TopLeftPlain, Shelf.TopLeftOpen, Shelf.TopLeftGlass, Shelf.TopLeftPink),
        Placement.At("shelfLeft2", -5.45f, 2.05f, 1.95f, 0.95f, 10, Shelf.Left2Plain, Shelf.Left2Plates, Shelf.Left2Spices, Shelf.Left2Pans),
        Placement.At("shelfLeft1", -5.45f, 0.85f, 1.95f, 0.95f, 10, Shelf.Left1Plain, Shelf.Left1Utensils, Shelf.Left1Cookies, Shelf.Left1Cubbies),
        Placement.At("shelfTopRight", 0.75f, 2.25f, 2.5f, 1.05f, 10, Shelf.TopRightPlain, Shelf.TopRightValance, Shelf.TopRightMugs, Shelf.TopRightCloud),
        Placement.At("fridge", -7.35f, -2.2f, 1.85f, 4.15f, 20, Fridge.Plain, Fridge.Retro, Fridge.Stainless, Fridge.Pink),
        Placement.At("cookingrange", -5.4f, -2.2f, 1.85f, 2.57f, 20, CookingRange.Plain, CookingRange.Retro, CookingRange.Double, CookingRange.Cottage),
        Placement.At("cupboard", -3.5f, -2.2f, 6.3f, 2.32f, 20, Cupboard.Plain, Cupboard.Seafoam, Cupboard.Hearts, Cupboard.Pastel),
        Placement.At("shelfRight", 3.0f, -2.2f, 2.0f, 4.05f, 20, PantryShelf.Plain, PantryShelf.Dresser, PantryShelf.Pantry, PantryShelf.Cart),
        Placement.At("sink", -1.95f, -0.35f, 1.7f, 1.0f, 22, Sink.Plain, Sink.Bowl, Sink.Farmhouse),
        Placement.At("machine", -3.25f, -0.18f, 0.95f, 1.2f, 22, CounterMachine.Drip, CounterMachine.Espresso, CounterMachine.Kettle, CounterMachine.Toaster),
        Placement.At("oven", 0.85f, -0.18f, 1.65f, 1.0f, 22, Microwave.Plain, Microwave.Retro, Microwave.Porthole, Microwave.Heart),
        Placement.At("table", -3.2f, -4.55f, 4.4f, 2.45f, 30, Table.KitchenPlain, Table.KitchenGingham, Table.KitchenMint, Table.KitchenPedestal),
        Placement.At("flower", -1.5f, -3.0f, 0.85f, 1.15f, 32,
            Plant.Paint(new PlantLook(PotShape.Flowerpot, Pen.Mute(Pen.Hex(0xD98A62), 0.3f), PlantKind.Leafy, Pen.Mute(Leaf, 0.3f))),
            Plant.Paint(new PlantLook(PotShape.Jug, Sky, PlantKind.Tulips, Coral, Motif.Dots, White)),
            Plant.Paint(new PlantLook(PotShape.Jar, Pen.Hex(0xCFEFF5), PlantKind.Daisies, White)),
            Plant.Paint(new PlantLook(PotShape.Bowl, Rose, PlantKind.Cactus, Pen.Hex(0x5BB56A), Motif.Hearts, White))),
    ];
}
