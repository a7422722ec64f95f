using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The Entrance's tap handler: bar switches, four remembered cross-fades (road, house, both
/// porches) and the gate, which cross-fades unremembered and also opens its bar.
/// </summary>
public sealed class ObjectTapEntrance : ObjectTapHandler<ObjectTapEntrance, BarsEntrance>
{
    public GameObject Bench1 = null!;
    public GameObject Bench2 = null!;
    public GameObject Cars = null!;
    public GameObject Flower1 = null!;
    public GameObject Flower2 = null!;
    public GameObject Flower3 = null!;
    public GameObject Flower4 = null!;
    public GameObject Gate = null!;
    public GameObject Light1 = null!;
    public GameObject Light2 = null!;
    public GameObject Fountain1 = null!;
    public GameObject Fountain2 = null!;

    public bool road;
    public bool house;
    public bool gate;
    public bool porch1;
    public bool porch2;

    public GameObject Road = null!;
    public GameObject Building = null!;
    public GameObject Fence1 = null!;
    public GameObject Fence2 = null!;

    static readonly TapData<ObjectTapEntrance, BarsEntrance> data = new()
    {
        Kind = FadeKind.CrossFade,
        Bars = [t => ref t.Bench1, t => ref t.Bench2, t => ref t.Cars, t => ref t.Flower1, t => ref t.Flower2, t => ref t.Flower3, t => ref t.Flower4, t => ref t.Gate, t => ref t.Light1, t => ref t.Light2, t => ref t.Fountain1, t => ref t.Fountain2],
        Entries =
        [
            new DirectToggle<ObjectTapEntrance>("road", t => ref t.road, "roadEntrance"),
            new DirectToggle<ObjectTapEntrance>("house", t => ref t.house, "buildingEntrance"),
            new DirectToggle<ObjectTapEntrance>("gate", t => ref t.gate, null),
            new DirectToggle<ObjectTapEntrance>("porch1", t => ref t.porch1, "fence1Entrance"),
            new DirectToggle<ObjectTapEntrance>("porch2", t => ref t.porch2, "fence2Entrance"),
            new BarSwitch<ObjectTapEntrance>("bench1", t => ref t.Bench1),
            new BarSwitch<ObjectTapEntrance>("bench2", t => ref t.Bench2),
            new BarSwitch<ObjectTapEntrance>("light1", t => ref t.Light1),
            new BarSwitch<ObjectTapEntrance>("light2", t => ref t.Light2),
            new BarSwitch<ObjectTapEntrance>("fountain1", t => ref t.Fountain1),
            new BarSwitch<ObjectTapEntrance>("fountain2", t => ref t.Fountain2),
            new BarSwitch<ObjectTapEntrance>("car", t => ref t.Cars),
            new BarSwitch<ObjectTapEntrance>("flower1", t => ref t.Flower1),
            new BarSwitch<ObjectTapEntrance>("flower2", t => ref t.Flower2),
            new BarSwitch<ObjectTapEntrance>("flower3", t => ref t.Flower3),
            new BarSwitch<ObjectTapEntrance>("flower4", t => ref t.Flower4),
            // The gate's second row: after its cross-fade, the same tap opens the gate's bar.
            new BarSwitch<ObjectTapEntrance>("gate", t => ref t.Gate),
        ],
        Fades = [new(t => ref t.road), new(t => ref t.house), new(t => ref t.gate), new(t => ref t.porch1), new(t => ref t.porch2)],
        // The keys name the building and the porches after older names of the objects.
        Restores = [new("roadEntrance", t => ref t.Road), new("buildingEntrance", t => ref t.Building), new("fence1Entrance", t => ref t.Fence1), new("fence2Entrance", t => ref t.Fence2)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.Bench1, r => ref r.Bench1), new(t => ref t.Bench2, r => ref r.Bench2), new(t => ref t.Cars, r => ref r.Cars), new(t => ref t.Flower1, r => ref r.Flower1), new(t => ref t.Flower2, r => ref r.Flower2), new(t => ref t.Flower3, r => ref r.Flower3), new(t => ref t.Flower4, r => ref r.Flower4), new(t => ref t.Gate, r => ref r.Gate), new(t => ref t.Light1, r => ref r.Light1), new(t => ref t.Light2, r => ref r.Light2), new(t => ref t.Fountain1, r => ref r.Fountain1), new(t => ref t.Fountain2, r => ref r.Fountain2)],
    };

    protected override TapData<ObjectTapEntrance, BarsEntrance> Data => data;
}
