using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Backyard's tap handler: bar switches and three remembered reveals.</summary>
public sealed class ObjectTapBackyard : ObjectTapHandler<ObjectTapBackyard, BarsBackyard>
{
    public bool grass;
    public bool fence1;
    public bool fence2;

    public GameObject Grass = null!;
    public GameObject Fence1 = null!;
    public GameObject Fence2 = null!;

    static readonly TapData<ObjectTapBackyard, BarsBackyard> data = new()
    {
        Kind = FadeKind.Reveal,
        // The controller's bars slide out in its order, this one last: its slide-out brings the target in.
        Anchor = r => ref r.lightBar,
        Entries =
        [
            new DirectToggle<ObjectTapBackyard>("grass", t => ref t.grass, "grassBackyard"),
            new BarSwitch<BarsBackyard>("wall", r => ref r.wallBar),
            new BarSwitch<BarsBackyard>("floor", r => ref r.floorBar),
            new BarSwitch<BarsBackyard>("fountain1", r => ref r.fountainBar),
            new BarSwitch<BarsBackyard>("fountain2", r => ref r.fountain1Bar),
            new BarSwitch<BarsBackyard>("flower1", r => ref r.flowerBar),
            new BarSwitch<BarsBackyard>("flower2", r => ref r.flower1Bar),
            new DirectToggle<ObjectTapBackyard>("fence1", t => ref t.fence1, "fence1Backyard"),
            new DirectToggle<ObjectTapBackyard>("fence2", t => ref t.fence2, "fence2Backyard"),
            new BarSwitch<BarsBackyard>("bench1", r => ref r.benchBar),
            new BarSwitch<BarsBackyard>("bench2", r => ref r.benchBar1),
            new BarSwitch<BarsBackyard>("flowerBed1", r => ref r.flowerBedBar),
            new BarSwitch<BarsBackyard>("flowerBed2", r => ref r.flower1BedBar),
            new BarSwitch<BarsBackyard>("door", r => ref r.doorBar),
            new BarSwitch<BarsBackyard>("light1", r => ref r.lightBar),
            new BarSwitch<BarsBackyard>("light2", r => ref r.light1Bar),
            new BarSwitch<BarsBackyard>("light3", r => ref r.light2Bar),
        ],
        Fades =
        [
            new(t => ref t.grass),
            new(t => ref t.fence1),
            new(t => ref t.fence2),
        ],
        Restores =
        [
            new("grassBackyard", t => ref t.Grass),
            new("fence1Backyard", t => ref t.Fence1),
            new("fence2Backyard", t => ref t.Fence2),
        ],
    };

    protected override TapData<ObjectTapBackyard, BarsBackyard> Data => data;
}
