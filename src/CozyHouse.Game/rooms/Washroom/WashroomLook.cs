using CozyHouse.Game.Art;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art.Furniture;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Washroom": a bathroom with a bath under a shampoo rack, a basin under a
/// steamed-up mirror, a toilet, a towel and a washing machine. The wall, the floor and the
/// mirror each hide a brighter look that a tap brings out. The floor is order 0 and the wall 1;
/// the bath mat 2; things on the wall 10; things standing on the floor 20.
/// </summary>
internal sealed class WashroomLook : RoomLook<BarsWashroom>
{
    public override RoomCard Card { get; } = new("Room.Washroom", UiPalette.Teal, WashroomCard.Paint);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0, BathroomFloorArt.Plain, BathroomFloorArt.Honeycomb),
        Placement.At("wall", -7.5f, -1.6f, 15f, 6.6f, 1, BathroomWallArt.Plain, BathroomWallArt.Tiles),
        Placement.At("mat", -6.3f, -4.85f, 3.6f, 1.25f, 2, BathMatArt.Plain, BathMatArt.Duck, BathMatArt.Fish, BathMatArt.Feet),
        Placement.At("shampoorack", -6.55f, 0.55f, 2.3f, 1.5f, 10, ShampooRackArt.Plain, ShampooRackArt.Bright, ShampooRackArt.Basket, ShampooRackArt.Cloud),
        Placement.At("mirror", -1.55f, 0.95f, 1.8f, 2.2f, 10, BathMirrorArt.Steamy, BathMirrorArt.Shiny),
        Placement.At("towel", 2.55f, 0.2f, 1.3f, 2.4f, 10, BathTowelArt.Plain, BathTowelArt.Stripes, BathTowelArt.Bunny, BathTowelArt.Dotty),
        Placement.At("bathtub", -7.3f, -3.55f, 4.3f, 2.4f, 20, BathtubArt.Plain, BathtubArt.ClawFoot, BathtubArt.DuckTub),
        Placement.At("sink", -1.65f, -2.35f, 2.0f, 2.9f, 20, WashbasinArt.Plain, WashbasinArt.Vanity, WashbasinArt.Shell, WashbasinArt.Step),
        Placement.At("commode", 0.75f, -2.4f, 1.7f, 2.5f, 20, ToiletArt.Plain, ToiletArt.PullChain, ToiletArt.Frog, ToiletArt.Royal),
        Placement.At("washingmachine", 2.95f, -2.5f, 2.1f, 2.5f, 20, WashingMachineArt.Plain, WashingMachineArt.Suds, WashingMachineArt.FishTank,
            WashingMachineArt.Socks),
        // The right of the room beside the machine, where a bar slides in over it: a big plant nobody taps, so the room does not end in bare wall.
        Placement.At("bathPlant", 5.1f, -2.65f, 1.9f, 2.6f, 21,
            PlantArt.Paint(new PlantLook(PotShape.Bowl, ArtStyle.White, PlantKind.Monstera, ArtStyle.Leaf, Motif.Dots, ArtStyle.Sky))),
    ];
}
