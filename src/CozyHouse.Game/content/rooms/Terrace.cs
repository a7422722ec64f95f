using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Furniture;
using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "Terrace": a roof terrace over the town's roofs, with a railing along its
/// edge, planters and benches in a row before it, pots on the railing, lamps at both ends, and
/// in front a turf mat and a giant chessboard that a tap brings to life.
/// </summary>
internal sealed class TerraceRoom : RoomContent
{
    public override RoomCard Card { get; } = PaintedRoom.CardOf("Terrace");

    static readonly SKColor Shrub = Ink.Mute(Leaf, 0.3f);
    static readonly SKColor Box = Ink.Mute(Wood, 0.35f);
    static readonly ItemPaint PlainBench = PatioBench.Paint(new BenchLook(BenchKind.Plain, Ink.Mute(Wood, 0.3f), Ink.Mute(Wood, 0.3f)));
    static readonly ItemPaint PlainPlanter = RaisedFlowerBed.Planter(new BedLook(Edging.Planks, Box, Bloom.Shrub, Shrub));
    static readonly ItemPaint PlainLamp = PatioLamp.Post(LampHead.Box, Ink.Mute(Night, 0.35f), Ink.Mute(Cream, 0.2f));

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 4.2f, 0,
            PatioFloor.Slabs(Ink.Mute(Steel, 0.35f), 1.0f), PatioFloor.Deck(Wood), PatioFloor.Checker(White, Ink.Hex(0x5C93D6)), PatioFloor.Harlequin(Ink.Hex(0xFFD6E0), Rose)),
        Placement.At("grass", -7.2f, -4.95f, 4.2f, 2.7f, 2, PatioLawn.Turf, PatioLawn.Picnic) with { Hit = BackyardRoom.Ground(4.2f, 2.7f, PatioLawn.Ground) },
        Placement.At("chess", -2.8f, -4.95f, 4.4f, 2.8f, 2, GiantChess.Empty, GiantChess.WithPieces) with { Hit = BackyardRoom.Ground(4.4f, 2.8f, GiantChess.Board) },
        Placement.At("Fence", -7.5f, -1.0f, 15f, 1.9f, 3,
            TerraceRailing.Paint(RailingKind.Bars, Ink.Mute(Steel, 0.3f)),
            TerraceRailing.Paint(RailingKind.Balustrade, Ink.Hex(0xF4EEE6)),
            TerraceRailing.Paint(RailingKind.Glass, Wood),
            TerraceRailing.Paint(RailingKind.Rainbow, White)),
        Placement.At("flowerBed1", -6.6f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new BedLook(Edging.Bricks, Ink.Hex(0xD9694E), Bloom.Tulip, Sun, Coral)),
            RaisedFlowerBed.Planter(new BedLook(Edging.Wicker, Honey, Bloom.Daisy, White, Rose)),
            RaisedFlowerBed.Planter(new BedLook(Edging.Trough, Teal, Bloom.Poppy, Ink.Hex(0xE53950)))),
        Placement.At("flowerBed2", -2.1f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new BedLook(Edging.Picket, White, Bloom.Rose, Ink.Hex(0xF06292), Ink.Hex(0xE53950))),
            RaisedFlowerBed.Planter(new BedLook(Edging.Trough, Ink.Hex(0x5C93D6), Bloom.Sunflower, Sun)),
            RaisedFlowerBed.Planter(new BedLook(Edging.Stones, Ink.Hex(0xCFCAD8), Bloom.Lavender, Ink.Hex(0x9D7BE0)))),
        Placement.At("flowerBed3", 2.4f, -1.75f, 2.1f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new BedLook(Edging.Trough, Rose, Bloom.Hearts, Coral, Ink.Hex(0xE53950))),
            RaisedFlowerBed.Planter(new BedLook(Edging.Bricks, Ink.Hex(0xC8604A), Bloom.Daisy, Sun, White)),
            RaisedFlowerBed.Planter(new BedLook(Edging.Picket, Sun, Bloom.Tulip, Lilac, Rose))),
        Placement.At("bench1", -4.35f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBench.Paint(new BenchLook(BenchKind.Park, Wood, Ink.Hex(0x3F7A4A))),
            PatioBench.Paint(new BenchLook(BenchKind.Heart, Rose, White)),
            PatioBench.Paint(new BenchLook(BenchKind.Sofa, Sky, Coral))),
        Placement.At("bench2", 0.15f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBench.Paint(new BenchLook(BenchKind.Curly, Sun, White)),
            PatioBench.Paint(new BenchLook(BenchKind.Log, Ink.Hex(0xA0673E), Coral)),
            PatioBench.Paint(new BenchLook(BenchKind.Rainbow, White, White))),
        Placement.At("light1", -7.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLamp.Post(LampHead.Triple, Ink.Hex(0x3F5E86), White),
            PatioLamp.Post(LampHead.Mushroom, Cream, Coral),
            PatioLamp.Post(LampHead.Moon, Lilac, Ink.Hex(0xFFE27A))),
        Placement.At("light2", 4.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLamp.Post(LampHead.Globe, Ink.Hex(0xE0B040), Sky),
            PatioLamp.Post(LampHead.Star, Ink.Hex(0x5C93D6), Sun),
            PatioLamp.Post(LampHead.Heart, White, Rose)),
        // Pots standing on the railing's top rail.
        Placement.At("flower1", -3.85f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowers.Potted(GardenPot.Terracotta, Ink.Mute(Ink.Hex(0xD98A62), 0.35f), Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Boot, Coral, Bloom.Tulip, [Sun, White]),
            GardenFlowers.Potted(GardenPot.Cube, Sky, Bloom.Daisy, [White, Sun], Motif.Stripes, White),
            GardenFlowers.Potted(GardenPot.Basket, Honey, Bloom.Rose, [Ink.Hex(0xF06292), Ink.Hex(0xE53950)])),
        Placement.At("flower2", 0.75f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowers.Potted(GardenPot.Cube, Ink.Mute(Stone, 0.3f), Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Urn, White, Bloom.Lavender, [Ink.Hex(0x9D7BE0)]),
            GardenFlowers.Potted(GardenPot.Bucket, Leaf, Bloom.Sunflower, [Sun]),
            GardenFlowers.Potted(GardenPot.Terracotta, Lilac, Bloom.Hearts, [Rose, Coral], Motif.Dots, White)),
        Placement.At("bench3", 2.1f, -3.25f, 2.3f, 1.4f, 20,
            PlainBench,
            PatioBench.Paint(new BenchLook(BenchKind.Stone, Ink.Hex(0xCFCAD8), Rose)),
            PatioBench.Paint(new BenchLook(BenchKind.Sofa, Leaf, Sun)),
            PatioBench.Paint(new BenchLook(BenchKind.Park, Honey, Night))),
        Placement.At("bench4", 2.3f, -4.95f, 2.6f, 1.5f, 22,
            PlainBench,
            PatioBench.Paint(new BenchLook(BenchKind.Heart, Lilac, Sun)),
            PatioBench.Paint(new BenchLook(BenchKind.Rainbow, White, White)),
            PatioBench.Paint(new BenchLook(BenchKind.Curly, Coral, Teal))),
    ];

    public override ItemPaint? Backdrop => OutdoorViews.Rooftops;

    public override Color Clear => Color.FromHex(0xD4F1FF);
}
