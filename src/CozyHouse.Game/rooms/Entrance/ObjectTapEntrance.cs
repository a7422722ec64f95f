using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The Entrance's tap handler: bar switches, four remembered cross-fades (road, house, both
/// porches) and the gate, which cross-fades unremembered and also opens its bar.
/// </summary>
public sealed class ObjectTapEntrance : ObjectTapHandler<ObjectTapEntrance, BarsEntrance>
{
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
        // The controller's bars slide out in its order, this one last: its slide-out brings the target in.
        Anchor = r => ref r.Fountain2,
        Entries =
        [
            new DirectToggle<ObjectTapEntrance>("road", t => ref t.road, "roadEntrance"),
            new DirectToggle<ObjectTapEntrance>("house", t => ref t.house, "buildingEntrance"),
            new DirectToggle<ObjectTapEntrance>("gate", t => ref t.gate, null),
            new DirectToggle<ObjectTapEntrance>("porch1", t => ref t.porch1, "fence1Entrance"),
            new DirectToggle<ObjectTapEntrance>("porch2", t => ref t.porch2, "fence2Entrance"),
            new BarSwitch<BarsEntrance>("bench1", r => ref r.Bench1),
            new BarSwitch<BarsEntrance>("bench2", r => ref r.Bench2),
            new BarSwitch<BarsEntrance>("light1", r => ref r.Light1),
            new BarSwitch<BarsEntrance>("light2", r => ref r.Light2),
            new BarSwitch<BarsEntrance>("fountain1", r => ref r.Fountain1),
            new BarSwitch<BarsEntrance>("fountain2", r => ref r.Fountain2),
            new BarSwitch<BarsEntrance>("car", r => ref r.Cars),
            new BarSwitch<BarsEntrance>("flower1", r => ref r.Flower1),
            new BarSwitch<BarsEntrance>("flower2", r => ref r.Flower2),
            new BarSwitch<BarsEntrance>("flower3", r => ref r.Flower3),
            new BarSwitch<BarsEntrance>("flower4", r => ref r.Flower4),
            // The gate's second row: after its cross-fade, the same tap opens the gate's bar.
            new BarSwitch<BarsEntrance>("gate", r => ref r.Gate),
        ],
        Fades =
        [
            new(t => ref t.road),
            new(t => ref t.house),
            new(t => ref t.gate),
            new(t => ref t.porch1),
            new(t => ref t.porch2),
        ],
        // The keys name the building and the porches after older names of the objects.
        Restores =
        [
            new("roadEntrance", t => ref t.Road),
            new("buildingEntrance", t => ref t.Building),
            new("fence1Entrance", t => ref t.Fence1),
            new("fence2Entrance", t => ref t.Fence2),
        ],
    };

    protected override TapData<ObjectTapEntrance, BarsEntrance> Data => data;
}
