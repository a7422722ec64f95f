using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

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
internal sealed class KitchenLook : RoomLook<BarsKitchen>
{
    /// <summary>The back wall and its one window, over the sink.</summary>
    internal static readonly WallSite Site = new(-7.5f, -1.6f, 15f, 6.6f, [new SKRect(-2.55f, 3.35f, 0.25f, 0.85f)]);

    public override RoomCard Card { get; } = new("Room.Kitchen", UiPalette.Teal, KitchenCard.Paint);

    public override Color Clear => Color.FromHex(0xFFF4E0);

    public override IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle { get; } = [("flower", Feedback.IdleKind.Sway)];

    public override IReadOnlyList<SKRect> Sunlight => Site.Windows;

    public override ItemPaint? Backdrop { get; } =
        WindowViewArt.Day(
            sun: new SKPoint(5.55f, 2.3f),
            hill: 3.85f,
            trees: [new SKPoint(7.3f, 3.55f)],
            clouds: [new SKPoint(6.9f, 2.35f), new SKPoint(4.9f, 3.3f)]);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0,
            FloorArt.Planks(Pen.Hex(0xD3B48E), muted: true),
            FloorArt.Checker(Pen.Hex(0xFFF6EC), Pen.Hex(0xE8616A)),
            FloorArt.Diamonds(Pen.Hex(0xFCEFD8), Pen.Hex(0x8FCFC0), Pen.Hex(0xF2A94E))),
        Placement.At("wall", Site.Left, Site.Bottom, Site.Width, Site.Height, 1,
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xF1E6D6),
                PaperMotif: Motif.Plain,
                PaperInk: Cream,
                PaperStep: 1,
                Lower: WallLower.SquareTiles,
                LowerA: Pen.Hex(0xEDE9E2),
                LowerB: Pen.Hex(0xE4DED4),
                LowerTop: 0.75f,
                Rail: Pen.Hex(0xD9CDBE),
                Skirting: Pen.Hex(0xC9B49C),
                Window: new WindowLook(
                    Frame: Pen.Hex(0xF4F0EA),
                    Curtain: Curtain.None,
                    Cloth: Cream,
                    ClothMotif: Motif.Plain,
                    ClothInk: Cream))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xD4F2E0),
                PaperMotif: Motif.Stripes,
                PaperInk: Pen.Hex(0xBFE8CF),
                PaperStep: 0.6f,
                Lower: WallLower.SquareTiles,
                LowerA: White,
                LowerB: Pen.Hex(0xEAF6F0),
                LowerTop: 0.75f,
                Rail: Teal,
                Skirting: Pen.Hex(0x6FC4A8),
                Window: new WindowLook(
                    Frame: Sun,
                    Curtain: Curtain.Side,
                    Cloth: White,
                    ClothMotif: Motif.Gingham,
                    ClothInk: Coral))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xFFE9A6),
                PaperMotif: Motif.Dots,
                PaperInk: White.WithAlpha(170),
                PaperStep: 0.55f,
                Lower: WallLower.CheckerTiles,
                LowerA: White,
                LowerB: Pen.Hex(0x7FB6E8),
                LowerTop: 0.75f,
                Rail: Pen.Hex(0x5C93D6),
                Skirting: Pen.Hex(0x5C93D6),
                Window: new WindowLook(
                    Frame: Sky,
                    Curtain: Curtain.Valance,
                    Cloth: Coral,
                    ClothMotif: Motif.Dots,
                    ClothInk: White,
                    Bunting: false),
                Border: Coral))),
        Placement.At("mat", -4.1f, -4.95f, 6.2f, 1.7f, 2,
            RugArt.Paint(new RugLook(RugShape.Oval, Pen.Hex(0xD9CBB8), Motif.Plain, Cream, 1, Pen.Hex(0xC4B29C))),
            RugArt.Paint(new RugLook(RugShape.Rect, Pen.Hex(0xFFF4E6), Motif.Stripes, Pen.Hex(0xE8616A), 0.5f, Pen.Hex(0xC94A55), Fringe: true)),
            RugArt.Paint(new RugLook(RugShape.Oval, Sun, Motif.Plain, Sun, 1, Leaf, Rings: [Sun, Coral, Sky, Leaf, Lilac, Rose])),
            RugArt.Paint(new RugLook(RugShape.Scallop, Mint, Motif.Hearts, Rose, 0.55f, Teal))),
        Placement.At("shelfTopLeft", -7.3f, 2.25f, 1.85f, 1.25f, 10, ShelfArt.TopLeftPlain, ShelfArt.TopLeftOpen, ShelfArt.TopLeftGlass, ShelfArt.TopLeftPink),
        Placement.At("shelfLeft2", -5.45f, 2.05f, 1.95f, 0.95f, 10, ShelfArt.Left2Plain, ShelfArt.Left2Plates, ShelfArt.Left2Spices, ShelfArt.Left2Pans),
        Placement.At("shelfLeft1", -5.45f, 0.85f, 1.95f, 0.95f, 10, ShelfArt.Left1Plain, ShelfArt.Left1Utensils, ShelfArt.Left1Cookies, ShelfArt.Left1Cubbies),
        Placement.At("shelfTopRight", 0.75f, 2.25f, 2.5f, 1.05f, 10, ShelfArt.TopRightPlain, ShelfArt.TopRightValance, ShelfArt.TopRightMugs,
            ShelfArt.TopRightCloud),
        Placement.At("fridge", -7.35f, -2.2f, 1.85f, 4.15f, 20, FridgeArt.Plain, FridgeArt.Retro, FridgeArt.Stainless, FridgeArt.Pink),
        Placement.At("cookingrange", -5.4f, -2.2f, 1.85f, 2.57f, 20, CookingRangeArt.Plain, CookingRangeArt.Retro, CookingRangeArt.Double,
            CookingRangeArt.Cottage),
        Placement.At("cupboard", -3.5f, -2.2f, 6.3f, 2.32f, 20, CupboardArt.Plain, CupboardArt.Seafoam, CupboardArt.Hearts, CupboardArt.Pastel),
        Placement.At("shelfRight", 3.0f, -2.2f, 2.0f, 4.05f, 20, PantryShelfArt.Plain, PantryShelfArt.Dresser, PantryShelfArt.Pantry, PantryShelfArt.Cart),
        Placement.At("sink", -1.95f, -0.35f, 1.7f, 1.0f, 22, SinkArt.Plain, SinkArt.Bowl, SinkArt.Farmhouse),
        Placement.At("machine", -3.25f, -0.18f, 0.95f, 1.2f, 22, CounterMachineArt.Drip, CounterMachineArt.Espresso, CounterMachineArt.Kettle,
            CounterMachineArt.Toaster),
        Placement.At("oven", 0.85f, -0.18f, 1.65f, 1.0f, 22, MicrowaveArt.Plain, MicrowaveArt.Retro, MicrowaveArt.Porthole, MicrowaveArt.Heart),
        Placement.At("table", -3.2f, -4.55f, 4.4f, 2.45f, 30, TableArt.KitchenPlain, TableArt.KitchenGingham, TableArt.KitchenMint, TableArt.KitchenPedestal),
        Placement.At("flower", -1.5f, -3.0f, 0.85f, 1.15f, 32,
            PlantArt.Paint(new PlantLook(PotShape.Flowerpot, Pen.Mute(Pen.Hex(0xD98A62), 0.3f), PlantKind.Leafy, Pen.Mute(Leaf, 0.3f))),
            PlantArt.Paint(new PlantLook(PotShape.Jug, Sky, PlantKind.Tulips, Coral, Motif.Dots, White)),
            PlantArt.Paint(new PlantLook(PotShape.Jar, Pen.Hex(0xCFEFF5), PlantKind.Daisies, White)),
            PlantArt.Paint(new PlantLook(PotShape.Bowl, Rose, PlantKind.Cactus, Pen.Hex(0x5BB56A), Motif.Hearts, White))),
    ];
}
