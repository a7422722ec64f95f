using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;
using static CozyHouse.Game.Art.Looks.GardenKit;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Entrance": the front garden of the house, seen from the road. The house,
/// its two porches, the road and the gateway cross-fade into a second look; the gate's doors,
/// the benches, lamps, fountains, the car and the four pots have three variants each.
/// The garden lies between the house (bottom at y −0.9) and the picket fence (y −3.4); the
/// lamps and the pots by the gate stand on the pavement in front of the fence, the car on the road.
/// </summary>
internal sealed class EntranceLook : RoomLook<BarsEntrance>
{
    public override RoomCard Card { get; } = new("Room.Entrance", UiPalette.Red, EntranceCard.Paint);

    static readonly SKColor PlainStone = Pen.Hex(0xC9C4CC);
    static readonly SKColor PlainWater = Pen.Mute(Sky, 0.2f);

    static ItemPaint Fountain(FountainStyle style, SKColor stone, SKColor water, SKColor trim) => GardenFountainArt.Paint(new(style, stone, water, trim));

    static readonly ItemPaint PlainFountain = Fountain(FountainStyle.Basin, PlainStone, PlainWater, PlainStone);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("road", -7.5f, -5f, 15f, 1.45f, 1, RoadArt.Tarmac, RoadArt.Cobbles),
        Placement.At("house", -4.6f, -0.9f, 7.2f, 4.6f, 5, EntranceHouseArt.Plain, EntranceHouseArt.Cottage),
        Placement.At("porch1", -4.3f, -1.0f, 2.1f, 1.0f, 8, PorchArt.Plain, PorchArt.Garland),
        Placement.At("porch2", 0.2f, -1.0f, 2.1f, 1.0f, 8, PorchArt.Plain, PorchArt.Garland),
        Placement.At("flower3", -2.2f, -1.0f, 0.55f, 0.95f, 9, PlainPot,
            Pot(PlanterPot.Clay, Rose, PlanterBloom.Lavender, Lilac),
            Pot(PlanterPot.Urn, White, PlanterBloom.Roses, Coral),
            Pot(PlanterPot.Box, Sky, PlanterBloom.Daisies, White)),
        Placement.At("flower4", -0.35f, -1.0f, 0.55f, 0.95f, 9, PlainPot,
            Pot(PlanterPot.Teacup, White, PlanterBloom.Tulips, Coral),
            Pot(PlanterPot.Barrel, Wood, PlanterBloom.Sunflowers, Sun),
            Pot(PlanterPot.Boot, Coral, PlanterBloom.Daisies, White)),
        Placement.At("fountain1", -6.6f, -2.85f, 1.9f, 2.1f, 15, PlainFountain,
            Fountain(FountainStyle.Tiered, Cream, Sky, Sky),
            Fountain(FountainStyle.Shell, Pen.Hex(0xE6E0F0), Pen.Hex(0x7FD3F7), Rose),
            Fountain(FountainStyle.Fish, Pen.Hex(0xBFE3D8), Pen.Hex(0x6EC6EC), Honey)),
        Placement.At("bench1", -4.55f, -2.85f, 2.0f, 1.35f, 15, PlainBench,
            Bench(BenchStyle.Curly, White, Rose, Rose),
            Bench(BenchStyle.Heart, Pen.Hex(0x3F7FBF), Sky, White),
            Bench(BenchStyle.Log, DarkWood, Honey, Coral)),
        Placement.At("bench2", 0.55f, -2.85f, 2.0f, 1.35f, 15, PlainBench,
            Bench(BenchStyle.Rainbow, Lilac, Sun, Sun),
            Bench(BenchStyle.Round, Teal, Mint, White),
            Bench(BenchStyle.Curly, Iron, Sun, Sun)),
        Placement.At("fountain2", 2.65f, -2.85f, 1.9f, 2.1f, 15, PlainFountain,
            Fountain(FountainStyle.Star, Lilac, Pen.Hex(0x7FD3F7), Rose),
            Fountain(FountainStyle.Jug, Pen.Hex(0xF2D6C4), Pen.Hex(0x6EC6EC), Teal),
            Fountain(FountainStyle.Tiered, Rose, Pen.Hex(0x7FD3F7), Sun)),
        Placement.At("gate", -2.0f, -3.45f, 2.0f, 2.25f, 20, GardenGateArt.Gateway, GardenGateArt.RoseArch),
        // The doors in the gateway: the gate's bar dresses them, the gateway takes the taps.
        Placement.At("gateDoors", -1.65f, -3.42f, 1.3f, 1.15f, 21,
            GardenGateArt.Doors(GateStyle.Planks, PlainWood),
            GardenGateArt.Doors(GateStyle.Picket, White),
            GardenGateArt.Doors(GateStyle.Iron, Iron),
            GardenGateArt.Doors(GateStyle.Hearts, Rose)) with { ItemFor = "gate" },
        Placement.At("flower1", -2.75f, -3.62f, 0.75f, 1.15f, 22, PlainPot,
            Pot(PlanterPot.Clay, Coral, PlanterBloom.Tulips, Pen.Hex(0xE8475A)),
            Pot(PlanterPot.Box, Sky, PlanterBloom.Sunflowers, Sun),
            Pot(PlanterPot.Urn, White, PlanterBloom.Topiary, Rose)),
        Placement.At("flower2", 0.0f, -3.62f, 0.75f, 1.15f, 22, PlainPot,
            Pot(PlanterPot.Barrel, Wood, PlanterBloom.Daisies, White),
            Pot(PlanterPot.Boot, Sun, PlanterBloom.Tulips, Rose),
            Pot(PlanterPot.Teacup, White, PlanterBloom.Roses, Pen.Hex(0xE8475A))),
        LampPost("light1", -7.05f, -3.65f, 3.5f, 25, 0.35f, PlainLamp,
        [
            Lamp(LampHead.Globe, Teal, Sun),
            Lamp(LampHead.Double, Iron, Pen.Hex(0xFFE48A), flowers: true),
            Lamp(LampHead.Star, Rose, Sun, striped: true),
        ]),
        LampPost("light2", 4.75f, -3.65f, 3.5f, 25, 0.35f, PlainLamp,
        [
            Lamp(LampHead.Tulip, Mint, Rose),
            Lamp(LampHead.Mushroom, White, Coral),
            Lamp(LampHead.Globe, Pen.Hex(0x3F7FBF), Pen.Hex(0xBDE8FF), striped: true),
        ]),
        Placement.At("car", 0.7f, -4.95f, 2.8f, 1.35f, 30,
            CarArt.Paint(new(CarBody.Saloon, Pen.Hex(0xB9B6C2))),
            CarArt.Paint(new(CarBody.Bubble, Sun, CarDecal.Dots, Coral)),
            CarArt.Paint(new(CarBody.Van, Teal, CarDecal.Stripes, Honey)),
            CarArt.Paint(new(CarBody.Convertible, Pen.Hex(0xE8475A), CarDecal.Flowers, White))),
    ];

    public override ItemPaint? Backdrop => EntranceLawnBackdropsArt.Entrance;

    public override Engine.Graphics.Color Clear => Engine.Graphics.Color.FromHex(0x8AD16F);
}
