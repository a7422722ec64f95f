using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Terrace": a roof terrace over the town's roofs, with a railing along its
/// edge, planters and benches in a row before it, pots on the railing, lamps at both ends, and
/// in front a turf mat and a giant chessboard that a tap brings to life; between them and the
/// back row, two sun loungers and a table of lemonade.
/// </summary>
internal sealed class TerraceLook : RoomLook<BarsTerrace>
{
    public override RoomCard Card { get; } = new("Room.Terrace", UiPalette.Blue, TerraceCard.Paint);

    static readonly SKColor Shrub = Pen.Mute(Leaf, 0.3f);
    static readonly SKColor Box = Pen.Mute(Wood, 0.35f);
    static readonly ItemPaint PlainBench = PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Plain, Pen.Mute(Wood, 0.3f), Pen.Mute(Wood, 0.3f)));
    static readonly ItemPaint PlainPlanter = RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Planks, Box, Bloom.Shrub, Shrub));
    static readonly ItemPaint PlainLamp = PatioLampArt.Post(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f));

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 4.2f, 0,
            PatioFloorArt.Slabs(Pen.Mute(Steel, 0.35f), 1.0f),
            PatioFloorArt.Deck(Wood),
            PatioFloorArt.Checker(White, Pen.Hex(0x5C93D6)),
            PatioFloorArt.Harlequin(Pen.Hex(0xFFD6E0), Rose)),
        Placement.At("grass", -7.2f, -4.95f, 4.2f, 2.7f, 2, PatioLawnArt.Turf,
            PatioLawnArt.Picnic) with { Hit = BackyardLook.Ground(4.2f, 2.7f, PatioLawnArt.Ground) },
        Placement.At("chess", -2.8f, -4.95f, 4.4f, 2.8f, 2, GiantChessArt.Empty, GiantChessArt.WithPieces) with
        {
            Hit = BackyardLook.Ground(4.4f, 2.8f, GiantChessArt.Board),
        },
        Placement.At("Fence", -7.5f, -1.0f, 15f, 1.9f, 3,
            TerraceRailingArt.Paint(RailingKind.Bars, Pen.Mute(Steel, 0.3f)),
            TerraceRailingArt.Paint(RailingKind.Balustrade, Pen.Hex(0xF4EEE6)),
            TerraceRailingArt.Paint(RailingKind.Glass, Wood),
            TerraceRailingArt.Paint(RailingKind.Rainbow, White)),
        Placement.At("flowerBed1", -6.6f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xD9694E), Bloom.Tulip, Sun, Coral)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Wicker, Honey, Bloom.Daisy, White, Rose)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Trough, Teal, Bloom.Poppy, Pen.Hex(0xE53950)))),
        Placement.At("flowerBed2", -2.1f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Picket, White, Bloom.Rose, Pen.Hex(0xF06292), Pen.Hex(0xE53950))),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Trough, Pen.Hex(0x5C93D6), Bloom.Sunflower, Sun)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Stones, Pen.Hex(0xCFCAD8), Bloom.Lavender, Pen.Hex(0x9D7BE0)))),
        Placement.At("flowerBed3", 2.4f, -1.75f, 2.1f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Trough, Rose, Bloom.Hearts, Coral, Pen.Hex(0xE53950))),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xC8604A), Bloom.Daisy, Sun, White)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Picket, Sun, Bloom.Tulip, Lilac, Rose))),
        Placement.At("bench1", -4.35f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Park, Wood, Pen.Hex(0x3F7A4A))),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Heart, Rose, White)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Sofa, Sky, Coral))),
        Placement.At("bench2", 0.15f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Curly, Sun, White)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Log, Pen.Hex(0xA0673E), Coral)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White))),
        Placement.At("light1", -7.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLampArt.Post(PatioLampHead.Triple, Pen.Hex(0x3F5E86), White),
            PatioLampArt.Post(PatioLampHead.Mushroom, Cream, Coral),
            PatioLampArt.Post(PatioLampHead.Moon, Lilac, Pen.Hex(0xFFE27A))),
        Placement.At("light2", 4.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLampArt.Post(PatioLampHead.Globe, Pen.Hex(0xE0B040), Sky),
            PatioLampArt.Post(PatioLampHead.Star, Pen.Hex(0x5C93D6), Sun),
            PatioLampArt.Post(PatioLampHead.Heart, White, Rose)),
        // Pots standing on the railing's top rail.
        Placement.At("flower1", -3.85f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowersArt.Potted(GardenPot.Terracotta, Pen.Mute(Pen.Hex(0xD98A62), 0.35f), Bloom.Shrub, [Shrub]),
            GardenFlowersArt.Potted(GardenPot.Boot, Coral, Bloom.Tulip, [Sun, White]),
            GardenFlowersArt.Potted(GardenPot.Cube, Sky, Bloom.Daisy, [White, Sun], Motif.Stripes, White),
            GardenFlowersArt.Potted(GardenPot.Basket, Honey, Bloom.Rose, [Pen.Hex(0xF06292), Pen.Hex(0xE53950)])),
        Placement.At("flower2", 0.75f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowersArt.Potted(GardenPot.Cube, Pen.Mute(Stone, 0.3f), Bloom.Shrub, [Shrub]),
            GardenFlowersArt.Potted(GardenPot.Urn, White, Bloom.Lavender, [Pen.Hex(0x9D7BE0)]),
            GardenFlowersArt.Potted(GardenPot.Bucket, Leaf, Bloom.Sunflower, [Sun]),
            GardenFlowersArt.Potted(GardenPot.Terracotta, Lilac, Bloom.Hearts, [Rose, Coral], Motif.Dots, White)),
        // The open floor between the back row and the mats: a sunbathing corner nobody taps, so the
        // terrace's middle is a place to sit in the sun rather than bare slabs.
        Placement.At("sunLoungers", -3.85f, -3.0f, 4.75f, 1.1f, 15,
            SunLoungerArt.Pair(new SunLoungerLook(Wood, Pen.Mute(Sky, 0.15f), White))),
        Placement.At("bench3", 2.1f, -3.25f, 2.3f, 1.4f, 20,
            PlainBench,
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Stone, Pen.Hex(0xCFCAD8), Rose)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Sofa, Leaf, Sun)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Park, Honey, Night))),
        Placement.At("bench4", 2.3f, -4.95f, 2.6f, 1.5f, 22,
            PlainBench,
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Heart, Lilac, Sun)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Curly, Coral, Teal))),
    ];

    public override ItemPaint? Backdrop => OutdoorViewsArt.Rooftops;

    public override Color Clear => Color.FromHex(0xD4F1FF);
}
