using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Dining Hall": the table, a china cabinet, a picture, flowers, two hanging lamps
/// and a statue, laid out by the conventions <see cref="KitchenLook"/> lists. The floor and the
/// statue cross-fade: plain boards to polished tiles, stone to gold.
/// </summary>
internal sealed class DiningHallLook : RoomLook<BarsDiningHall>
{
    /// <summary>The back wall and its tall arched window on the right.</summary>
    internal static readonly WallSite Site = new(-7.5f, -1.6f, 15f, 6.6f, [new SKRect(4.95f, 3.2f, 6.6f, -0.3f)]);

    public override RoomCard Card { get; } = new("Room.DiningHall", new SKColor(0xF0, 0xA8, 0x20), DiningHallCard.Paint);

    public override Color Clear => Color.FromHex(0xFFF4E0);

    public override IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle { get; } =
    [
        ("flower1", Feedback.IdleKind.Sway),
        ("flower2", Feedback.IdleKind.Sway),
    ];

    public override IReadOnlyList<SKRect> Sunlight => Site.Windows;

    public override ItemPaint? Backdrop { get; } = WindowViewArt.Day(
            sun: new SKPoint(13.55f, 2.75f),
            hill: 4.6f,
            trees: [new SKPoint(12.75f, 4.0f)],
            clouds: [new SKPoint(13.95f, 2.3f)]);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0,
            FloorArt.Planks(Pen.Hex(0xC9A57E), 0.7f, muted: true),
            FloorArt.Checker(Pen.Hex(0xFFF8EE), Pen.Hex(0x4A5A9A), 1.05f, shiny: true)),
        Placement.At("wall", Site.Left, Site.Bottom, Site.Width, Site.Height, 1,
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xEEE8D8),
                PaperMotif: Motif.Plain,
                PaperInk: Cream,
                PaperStep: 1,
                Lower: WallLower.Panels,
                LowerA: Pen.Hex(0xE5DCCB),
                LowerB: Pen.Hex(0xEAE2D3),
                LowerTop: 0.2f,
                Rail: Pen.Hex(0xD7CBB6),
                Skirting: Pen.Hex(0xCDBFA8),
                Window: new WindowLook(
                    Frame: Pen.Hex(0xF4F0EA),
                    Curtain: Curtain.None,
                    Cloth: Cream,
                    ClothMotif: Motif.Plain,
                    ClothInk: Cream,
                    Arch: true))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xFFF3DE),
                PaperMotif: Motif.Diamonds,
                PaperInk: Pen.Hex(0xF6E2BF),
                PaperStep: 0.8f,
                Lower: WallLower.Panels,
                LowerA: Pen.Hex(0x3E8C7C),
                LowerB: Pen.Hex(0x4C9E8D),
                LowerTop: 0.45f,
                Rail: Honey,
                Skirting: Pen.Hex(0x2F7265),
                Window: new WindowLook(
                    Frame: Honey,
                    Curtain: Curtain.Side,
                    Cloth: Pen.Hex(0x3E8C7C),
                    ClothMotif: Motif.Blossoms,
                    ClothInk: Pen.Hex(0x7CC4B2),
                    Arch: true))),
            WallArt.Paint(Site, new WallLook(
                Paper: Pen.Hex(0xFFD9D4),
                PaperMotif: Motif.Stripes,
                PaperInk: Pen.Hex(0xFFC6C0),
                PaperStep: 0.7f,
                Lower: WallLower.Beadboard,
                LowerA: White,
                LowerB: Pen.Hex(0xEDE4F0),
                LowerTop: 0.2f,
                Rail: Coral,
                Skirting: Pen.Hex(0xE8858A),
                Window: new WindowLook(
                    Frame: White,
                    Curtain: Curtain.Valance,
                    Cloth: Sun,
                    ClothMotif: Motif.Dots,
                    ClothInk: White,
                    Arch: true,
                    Bunting: true),
                Border: Pen.Hex(0x9ED98A)))),
        Placement.At("mat", -3.75f, -4.95f, 7.4f, 2.0f, 2,
            RugArt.Paint(new RugLook(RugShape.Rect, Pen.Hex(0xD9D0C0), Motif.Plain, Cream, 1, Pen.Hex(0xC2B6A2))),
            RugArt.Paint(new RugLook(RugShape.Oval, Lilac, Motif.Rings, Pen.Hex(0xE3D5FA), 0.5f, Pen.Hex(0x8E6CCB))),
            RugArt.Paint(new RugLook(RugShape.Rect, Pen.Hex(0x34466E), Motif.Checker, Pen.Hex(0x41578A), 0.45f, Sun, Fringe: true)),
            RugArt.Paint(new RugLook(RugShape.Scallop, Pen.Hex(0xFFE58A), Motif.Blossoms, Coral, 0.6f, Honey))),
        Placement.At("painting", -1.3f, 0.85f, 2.5f, 1.9f, 10, WallPictureArt.Plain, WallPictureArt.Fruit, WallPictureArt.Cat, WallPictureArt.Rainbow),
        // The lamps hang clear of the style buttons' columns (world x −2.7..2.7 at the top), cords on bare wall.
        Placement.At("light1", -5.35f, 2.0f, 1.7f, 3.0f, 11, LampArt.PendantCone, LampArt.Chandelier, LampArt.Lantern, LampArt.PaperGlobe),
        Placement.At("light2", 2.9f, 2.0f, 1.7f, 3.0f, 11, LampArt.PendantDome, LampArt.TulipCluster, LampArt.StarLamp, LampArt.BalloonLamp),
        Placement.At("showcase", 2.75f, -2.05f, 2.0f, 3.9f, 12, ShowcaseArt.ChinaPlain, ShowcaseArt.ChinaDresser, ShowcaseArt.ChinaBow, ShowcaseArt.ChinaStars),
        Placement.At("flower2", -5.2f, -2.25f, 1.5f, 2.6f, 20,
            PlantArt.Paint(new PlantLook(PotShape.Flowerpot, Pen.Mute(Pen.Hex(0xD98A62), 0.3f), PlantKind.Leafy, Pen.Mute(Leaf, 0.3f), PotHeight: 0.3f)),
            PlantArt.Paint(new PlantLook(PotShape.Basket, Pen.Hex(0xE3B26E), PlantKind.Palm, Pen.Hex(0x4FB45A), PotHeight: 0.3f)),
            PlantArt.Paint(new PlantLook(PotShape.Cube, Pen.Hex(0x5C93D6), PlantKind.Hydrangea, Pen.Hex(0x8FB8F5), Motif.Waves, White, 0.3f)),
            PlantArt.Paint(new PlantLook(PotShape.Urn, Pen.Hex(0xF7A6C8), PlantKind.Topiary, Pen.Hex(0x4FB45A), PotHeight: 0.32f))),
        Placement.At("table", -2.9f, -4.3f, 5.7f, 2.7f, 30, TableArt.DiningPlain, TableArt.DiningBanquet, TableArt.DiningRound, TableArt.DiningRainbow),
        Placement.At("flower1", -0.55f, -2.75f, 1.0f, 1.25f, 31,
            PlantArt.Paint(new PlantLook(PotShape.Vase, Pen.Mute(Cream, 0.3f), PlantKind.Sprigs, Leaf, PotHeight: 0.4f)),
            PlantArt.Paint(new PlantLook(PotShape.Jar, Pen.Hex(0xDDF3FA), PlantKind.Roses, Pen.Hex(0xF06292))),
            PlantArt.Paint(new PlantLook(PotShape.Jug, Sun, PlantKind.Sunflowers, Pen.Hex(0xFFC93C), Motif.Dots, White)),
            PlantArt.Paint(new PlantLook(PotShape.Bowl, Lilac, PlantKind.Lavender, Pen.Hex(0x9D7BE0), Motif.Stripes, White))),
        Placement.At("statue", -7.3f, -4.6f, 1.6f, 3.2f, 32, StatueArt.Stone, StatueArt.Gold),
    ];
}
