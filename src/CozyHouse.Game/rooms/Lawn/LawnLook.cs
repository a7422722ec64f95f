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
/// The look of the "Lawn": a green lawn with hedges along the back, a fountain in its middle,
/// two benches on either side, lamps and pots. The grass, both hedges, both front beds and the
/// ground under the fountain each reveal a dressed-up look when tapped (not remembered).
/// The hedge and the bed that run under the decor bar's strip take taps only left of it.
/// </summary>
internal sealed class LawnLook : RoomLook<BarsLawn>
{
    public override RoomCard Card { get; } = new("Room.Lawn", UiPalette.Green, LawnCard.Paint);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("grass", -7.5f, -5f, 15f, 4.75f, 0, LawnBedsArt.Grass, LawnBedsArt.MownGrass),
        Placement.At("side1", -7.5f, -0.75f, 6.4f, 1.35f, 2, LawnBedsArt.Hedge(null), LawnBedsArt.Hedge([Rose, Coral, White])),
        Placement.At("side2", -1.1f, -0.75f, 8.6f, 1.35f, 2, LawnBedsArt.Hedge(null), LawnBedsArt.Hedge([Sky, Sun, Lilac], birdhouse: true))
            with { Hit = new SKRect(-4.3f, -0.675f, 1.8f, 0.675f) },
        Placement.At("fountainBot", -3.0f, -2.95f, 3.6f, 1.3f, 10, LawnBedsArt.Gravel, LawnBedsArt.Pond),
        Placement.At("fountain1", -2.2f, -2.5f, 2.0f, 3.0f, 12,
            GardenFountainArt.Paint(new(FountainStyle.Basin, Pen.Hex(0xC9C4CC), Pen.Mute(Sky, 0.2f), Pen.Hex(0xC9C4CC))),
            GardenFountainArt.Paint(new(FountainStyle.Tiered, White, Pen.Hex(0x7FD3F7), Sky)),
            GardenFountainArt.Paint(new(FountainStyle.Fish, Pen.Hex(0xBFE3D8), Pen.Hex(0x6EC6EC), Coral)),
            GardenFountainArt.Paint(new(FountainStyle.Star, Lilac, Pen.Hex(0x7FD3F7), Sun))),
        Placement.At("bench1", -6.3f, -1.95f, 2.0f, 1.3f, 8, PlainBench,
            Bench(BenchStyle.Round, Rose, Pen.Hex(0xFFD6E6), Coral),
            Bench(BenchStyle.Log, DarkWood, Honey, Coral),
            Bench(BenchStyle.Rainbow, Sky, Sun, Sun)),
        Placement.At("bench2", 1.9f, -1.95f, 2.0f, 1.3f, 8, PlainBench,
            Bench(BenchStyle.Curly, White, Mint, Mint),
            Bench(BenchStyle.Heart, Sun, Sun, White),
            Bench(BenchStyle.Round, Pen.Hex(0x3F7FBF), Sky, White)),
        LampPost("light1", -6.975f, -2.4f, 3.4f, 20, 0.38f, PlainLamp,
        [
            Lamp(LampHead.Globe, Honey, Sun),
            Lamp(LampHead.Tulip, Leaf, Rose),
            Lamp(LampHead.Double, Iron, Pen.Hex(0xFFE48A), flowers: true),
        ]),
        LampPost("light2", 1.225f, -2.4f, 3.4f, 20, 0.38f, PlainLamp,
        [
            Lamp(LampHead.Star, Lilac, Sun, striped: true),
            Lamp(LampHead.Mushroom, White, Coral),
            Lamp(LampHead.Globe, Coral, Pen.Hex(0xBDE8FF), striped: true),
        ]),
        LampPost("light3", 4.675f, -2.4f, 3.4f, 20, 0.38f, PlainLamp,
        [
            Lamp(LampHead.Double, Teal, Pen.Hex(0xFFE48A), flowers: true),
            Lamp(LampHead.Tulip, Sky, Sun),
            Lamp(LampHead.Mushroom, Cream, Sky),
        ]),
        Placement.At("flower1", -3.9f, -3.7f, 0.9f, 1.15f, 22, PlainPot,
            Pot(PlanterPot.Urn, White, PlanterBloom.Topiary, Coral),
            Pot(PlanterPot.Teacup, White, PlanterBloom.Tulips, Rose),
            Pot(PlanterPot.Barrel, Wood, PlanterBloom.Sunflowers, Sun)),
        Placement.At("flower2", 0.75f, -3.7f, 0.9f, 1.15f, 22, PlainPot,
            Pot(PlanterPot.Boot, Sun, PlanterBloom.Daisies, White),
            Pot(PlanterPot.Box, Lilac, PlanterBloom.Lavender, Pen.Hex(0x9B7FE0)),
            Pot(PlanterPot.Clay, Rose, PlanterBloom.Roses, Pen.Hex(0xE8475A))),
        Placement.At("bench3", -6.6f, -3.75f, 2.4f, 1.55f, 30, PlainBench,
            Bench(BenchStyle.Heart, Coral, Coral, White),
            Bench(BenchStyle.Rainbow, Lilac, Sun, Sun),
            Bench(BenchStyle.Curly, Iron, Coral, Sun)),
        Placement.At("bench4", 1.8f, -3.75f, 2.4f, 1.55f, 30, PlainBench,
            Bench(BenchStyle.Log, Wood, Pen.Hex(0xE0B07A), Rose),
            Bench(BenchStyle.Round, Lilac, Pen.Hex(0xE6D8FF), Sun),
            Bench(BenchStyle.Heart, Teal, Mint, White)),
        Placement.At("side3", -7.5f, -5f, 5.6f, 1.2f, 40, LawnBedsArt.Border(null), LawnBedsArt.Border([Pen.Hex(0xE8475A), Sun, Rose, Lilac, Coral])),
        Placement.At("side4", -0.5f, -5f, 8.0f, 1.2f, 40, LawnBedsArt.Border(null), LawnBedsArt.Border([Coral, Lilac, Rose], sunflowers: true))
            with { Hit = new SKRect(-4.0f, -0.6f, 1.5f, 0.6f) },
    ];

    public override ItemPaint? Backdrop => EntranceLawnBackdropsArt.Lawn;

    public override Engine.Graphics.Color Clear => Engine.Graphics.Color.FromHex(0x7FCB66);
}
