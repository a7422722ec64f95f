using CozyHouse.Game.Content.Art.Ui;
using CozyHouse.Game.Content.Art.Cards;
using CozyHouse.Game.Content.Art.Furniture;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "Washroom": a bathroom with a bath under a shampoo rack, a basin under a
/// steamed-up mirror, a toilet, a towel and a washing machine. The wall, the floor and the
/// mirror each hide a brighter look that a tap brings out. The floor is order 0 and the wall 1;
/// the bath mat 2; things on the wall 10; things standing on the floor 20.
/// </summary>
internal sealed class WashroomRoom : RoomContent
{
    public override RoomCard Card { get; } = new("Room.Washroom", UiPalette.Teal, WashroomCard.Paint);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0, BathroomFloor.Plain, BathroomFloor.Honeycomb),
        Placement.At("wall", -7.5f, -1.6f, 15f, 6.6f, 1, BathroomWall.Plain, BathroomWall.Tiles),
        Placement.At("mat", -6.3f, -4.85f, 3.6f, 1.25f, 2, BathMat.Plain, BathMat.Duck, BathMat.Fish, BathMat.Feet),
        Placement.At("shampoorack", -6.55f, 0.55f, 2.3f, 1.5f, 10, ShampooRack.Plain, ShampooRack.Bright, ShampooRack.Basket, ShampooRack.Cloud),
        Placement.At("mirror", -1.55f, 0.95f, 1.8f, 2.2f, 10, BathMirror.Steamy, BathMirror.Shiny),
        Placement.At("towel", 2.55f, 0.2f, 1.3f, 2.4f, 10, BathTowel.Plain, BathTowel.Stripes, BathTowel.Bunny, BathTowel.Dotty),
        Placement.At("bathtub", -7.3f, -3.55f, 4.3f, 2.4f, 20, Bathtub.Plain, Bathtub.ClawFoot, Bathtub.DuckTub),
        Placement.At("sink", -1.65f, -2.35f, 2.0f, 2.9f, 20, Washbasin.Plain, Washbasin.Vanity, Washbasin.Shell, Washbasin.Step),
        Placement.At("commode", 0.75f, -2.4f, 1.7f, 2.5f, 20, Toilet.Plain, Toilet.PullChain, Toilet.Frog, Toilet.Royal),
        Placement.At("washingmachine", 2.95f, -2.5f, 2.1f, 2.5f, 20, WashingMachine.Plain, WashingMachine.Suds, WashingMachine.FishTank, WashingMachine.Socks),
    ];
}
