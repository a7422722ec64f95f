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
/// The look of the "Main Hall": two sofas, two chairs, a coffee table, cabinets, the door and the
/// clock, laid out by the conventions <see cref="KitchenLook"/> lists.
/// </summary>
internal sealed class MainHallLook : RoomLook<BarsMainHall>
{
    /// <summary>The back wall and its window on the right, over the bookrack's end.</summary>
    internal static readonly WallSite Site = new(-7.5f, -1.6f, 15f, 6.6f, [new SKRect(5.15f, 3.2f, 6.75f, 0.25f)]);

    /// <summary>Room above a coffee table's top for what stands on it.</summary>
    private const float TableHeadroom = 0.35f;

    public override RoomCard Card { get; } = new("Room.MainHall", UiPalette.Purple, MainHallCard.Paint);

    public override Color Clear => Color.FromHex(0xFFF4E0);

    public override IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle { get; } =
    [
        ("flower", Feedback.IdleKind.Sway),
        ("clock", Feedback.IdleKind.Tick),
    ];

    public override IReadOnlyList<SKRect> Sunlight => Site.Windows;

    public override ItemPaint? Backdrop { get; } =
        WindowViewArt.Day(
            sun: new SKPoint(13.75f, 2.35f),
            hill: 4.1f,
            trees: [new SKPoint(13.0f, 4.05f)],
            clouds: [new SKPoint(13.6f, 3.1f), new SKPoint(14.4f, 2.6f)]);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0,
            FloorArt.Planks(Pen.Hex(0xCDAE8C), 0.7f, muted: true),
            FloorArt.Parquet(Pen.Hex(0xD9964F)),
            FloorArt.Diamonds(Pen.Hex(0xF8F2EA), Pen.Hex(0xC9B8E6), Pen.Hex(0xF2C14E), 1.3f, shiny: true),
            FloorArt.Carpet(Pen.Hex(0x7FCBB8), Motif.Stars, Pen.Hex(0x9FDCCB), 0.9f)),
        Placement.At("wall", Site.Left, Site.Bottom, Site.Width, Site.Height, 1,
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xF3E3D6),
                PaperMotif: Motif.Plain,
                PaperInk: Cream,
                PaperStep: 1,
                Lower: WallLower.None,
                LowerA: Cream,
                LowerB: Cream,
                LowerTop: 0,
                Rail: Pen.Hex(0xE0CDBE),
                Skirting: Pen.Hex(0xE6DDD3),
                Window: new WindowLook(
                    Frame: Pen.Hex(0xF4F0EA),
                    Curtain: Curtain.None,
                    Cloth: Cream,
                    ClothMotif: Motif.Plain,
                    ClothInk: Cream))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xBFE3F7),
                PaperMotif: Motif.Stars,
                PaperInk: White.WithAlpha(200),
                PaperStep: 0.7f,
                Lower: WallLower.Panels,
                LowerA: Pen.Hex(0xFDFBF7),
                LowerB: Pen.Hex(0xF1ECE4),
                LowerTop: 0.35f,
                Rail: White,
                Skirting: White,
                Window: new WindowLook(
                    Frame: Teal,
                    Curtain: Curtain.Side,
                    Cloth: Pen.Hex(0xFFD9E6),
                    ClothMotif: Motif.Dots,
                    ClothInk: White))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xE2D2F5),
                PaperMotif: Motif.Blossoms,
                PaperInk: Pen.Hex(0xF6EEFF),
                PaperStep: 0.62f,
                Lower: WallLower.Beadboard,
                LowerA: Pen.Hex(0xB993D9),
                LowerB: Pen.Hex(0xA57FC8),
                LowerTop: 0.3f,
                Rail: Honey,
                Skirting: Pen.Hex(0x9E7BC4),
                Window: new WindowLook(
                    Frame: Honey,
                    Curtain: Curtain.Valance,
                    Cloth: Rose,
                    ClothMotif: Motif.Stripes,
                    ClothInk: Pen.Hex(0xFFC1D8)),
                Border: Honey))),
        Placement.At("mat", -3.9f, -4.9f, 6.9f, 2.0f, 2,
            RugArt.Paint(new RugLook(RugShape.Rect, Pen.Hex(0xD8CFC6), Motif.Plain, Cream, 1, Pen.Hex(0xBFB2A6))),
            RugArt.Paint(new RugLook(RugShape.Rect, Pen.Hex(0x3E8F9A), Motif.Diamonds, Pen.Hex(0x4FA3AD), 0.55f, Honey, Fringe: true, Medallion: true)),
            RugArt.Paint(new RugLook(RugShape.Oval, Pen.Hex(0xFFC7DA), Motif.Hearts, White, 0.55f, Pen.Hex(0xF27BA6))),
            RugArt.Paint(new RugLook(RugShape.Cloud, Pen.Hex(0xCFEBFF), Motif.Stars, Sun, 0.6f, Pen.Hex(0x8FC4EE)))),
        Placement.At("clock", -1.05f, 1.35f, 1.2f, 1.45f, 10, ClockArt.Plain, ClockArt.Sunburst, ClockArt.Cuckoo, ClockArt.Cat),
        Placement.At("door", -7.25f, -1.95f, 1.8f, 4.3f, 12, DoorArt.Plain, DoorArt.Round, DoorArt.Panels, DoorArt.Cottage),
        Placement.At("showcase", -5.25f, -2.05f, 1.85f, 3.9f, 12, ShowcaseArt.Plain, ShowcaseArt.Arched, ShowcaseArt.Curio, ShowcaseArt.Crown),
        Placement.At("bookrack", 3.1f, -2.05f, 1.9f, 3.8f, 12, BookcaseArt.Plain, BookcaseArt.Rainbow, BookcaseArt.Tree, BookcaseArt.Steps),
        Placement.At("sidetable1", -3.3f, -2.1f, 1.0f, 2.1f, 13, SideTableArt.LampPlain, SideTableArt.LampMushroom, SideTableArt.LampStar,
            SideTableArt.LampTulip),
        Placement.At("sidetable2", 1.75f, -2.1f, 1.0f, 1.1f, 13, SideTableArt.Square, SideTableArt.Lace, SideTableArt.Rattan, SideTableArt.Drum),
        Placement.At("sofaback", -2.3f, -2.2f, 4.0f, 2.1f, 14, SofaArt.Plain, SofaArt.Tufted, SofaArt.Modern, SofaArt.Cloud),
        Placement.At("flower", 1.8f, -1.15f, 0.9f, 1.2f, 15,
            PlantArt.Paint(new PlantLook(PotShape.Cube, Pen.Mute(Stone, 0.2f), PlantKind.Sprigs, Leaf)),
            PlantArt.Paint(new PlantLook(PotShape.Cube, Pen.Hex(0xF7A6C8), PlantKind.Orchid, Pen.Hex(0xE07BD0), Motif.Stripes, White)),
            PlantArt.Paint(new PlantLook(PotShape.Vase, Pen.Hex(0x6FA8DC), PlantKind.Roses, Pen.Hex(0xF0524A), Motif.Dots, White, 0.45f)),
            PlantArt.Paint(new PlantLook(PotShape.Basket, Pen.Hex(0xE3B26E), PlantKind.Monstera, Pen.Hex(0x3FA85A)))),
        Placement.At("table", -2.05f, -3.85f, 2.9f, 1.55f, 30,
            PaintedSprites.Lowered(CoffeeTableArt.Plain, TableHeadroom), PaintedSprites.Lowered(CoffeeTableArt.Glass, TableHeadroom),
            PaintedSprites.Lowered(CoffeeTableArt.Pill, TableHeadroom), PaintedSprites.Lowered(CoffeeTableArt.Chest, TableHeadroom)),
        Placement.At("chair2", -4.6f, -4.5f, 1.7f, 2.1f, 31, ChairArt.SlipperChair, ChairArt.HeartChair, ChairArt.ClubChair, ChairArt.BeanBag),
        Placement.At("chair1", -6.95f, -4.7f, 1.9f, 2.3f, 32, ChairArt.ArmchairPlain, ChairArt.Rocker, ChairArt.TubChair, ChairArt.EggChair),
        Placement.At("sofafront", 1.3f, -4.75f, 3.5f, 2.3f, 33, SofaArt.LoveseatPlain, SofaArt.LoveseatRound, SofaArt.LoveseatWingback, SofaArt.LoveseatShell),
    ];
}
