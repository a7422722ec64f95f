using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>The garden pieces the Entrance and the Lawn share: plain colours, bench, lamp and pot looks, a lamp post's box.</summary>
internal static class GardenKit
{
    public static readonly SKColor PlainWood = Pen.Mute(Wood, 0.3f);
    public static readonly SKColor PlainPole = Pen.Hex(0x8C8796);
    public static readonly SKColor Iron = Pen.Hex(0x3E3A4A);

    public static ItemPaint Bench(BenchStyle style, SKColor frame, SKColor seat, SKColor trim) => GardenBenchArt.Paint(new(style, frame, seat, trim));
    public static ItemPaint Lamp(LampHead head, SKColor pole, SKColor light, bool striped = false, bool flowers = false) =>
        StreetLampArt.Paint(new(head, pole, light, striped, flowers));
    public static ItemPaint Pot(PlanterPot pot, SKColor color, PlanterBloom bloom, SKColor petals) => GardenPlanterArt.Paint(new(pot, color, bloom, petals));

    public static readonly ItemPaint PlainBench = Bench(BenchStyle.Slats, Pen.Mute(DarkWood, 0.3f), PlainWood, PlainWood);
    public static readonly ItemPaint PlainLamp = Lamp(LampHead.Lantern, PlainPole, Pen.Hex(0xFFF0C0));
    public static readonly ItemPaint PlainPot = Pot(PlanterPot.Clay, Pen.Mute(Honey, 0.35f), PlanterBloom.Shrub, Leaf);

    /// <summary>
    /// A box's width for its height: a little wider than the lamp, and slim enough (under 1 : 2.1)
    /// for the variant buttons to count it a tall item and show the lamp as tall as their ring allows.
    /// </summary>
    const float LampBoxAspect = 0.4f;

    /// <summary>
    /// A lamp standing at <paramref name="x"/>, in a slim box of its own; only the lamp itself
    /// (<paramref name="halfWidth"/> to each side) takes taps.
    /// </summary>
    public static Placement LampPost(string name, float x, float bottom, float height, int order, float halfWidth, ItemPaint plain, ItemPaint[] variants) =>
        Placement.At(name, x - height * LampBoxAspect / 2, bottom, height * LampBoxAspect, height, order, [plain, .. variants]) with
        {
            Hit = new SKRect(-halfWidth, -height / 2, halfWidth, height / 2),
        };
}
