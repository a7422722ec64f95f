using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Backyard's tap handler: bar switches and three remembered reveals.</summary>
public sealed class ObjectTapBackyard : ObjectTapHandler<ObjectTapBackyard, BarsBackyard>
{
    public GameObject wallBar = null!;
    public GameObject floorBar = null!;
    public GameObject fountainBar = null!;
    public GameObject fountain1Bar = null!;
    public GameObject flowerBar = null!;
    public GameObject flower1Bar = null!;
    public GameObject benchBar = null!;
    public GameObject benchBar1 = null!;
    public GameObject flowerBedBar = null!;
    public GameObject flower1BedBar = null!;
    public GameObject doorBar = null!;
    public GameObject lightBar = null!;
    public GameObject light1Bar = null!;
    public GameObject light2Bar = null!;

    public bool grass;
    public bool fence1;
    public bool fence2;

    public GameObject Grass = null!;
    public GameObject Fence1 = null!;
    public GameObject Fence2 = null!;

    static readonly TapData<ObjectTapBackyard, BarsBackyard> data = new()
    {
        Kind = FadeKind.Reveal,
        // lightBar goes last: its slide-out is the one that brings the target in.
        Bars = [t => ref t.wallBar, t => ref t.floorBar, t => ref t.fountainBar, t => ref t.fountain1Bar, t => ref t.flowerBar, t => ref t.flower1Bar, t => ref t.benchBar, t => ref t.benchBar1, t => ref t.flowerBedBar, t => ref t.flower1BedBar, t => ref t.doorBar, t => ref t.light1Bar, t => ref t.light2Bar, t => ref t.lightBar],
        Entries =
        [
            new DirectToggle<ObjectTapBackyard>("grass", t => ref t.grass, "grassBackyard"),
            new BarSwitch<ObjectTapBackyard>("wall", t => ref t.wallBar),
            new BarSwitch<ObjectTapBackyard>("floor", t => ref t.floorBar),
            new BarSwitch<ObjectTapBackyard>("fountain1", t => ref t.fountainBar),
            new BarSwitch<ObjectTapBackyard>("fountain2", t => ref t.fountain1Bar),
            new BarSwitch<ObjectTapBackyard>("flower1", t => ref t.flowerBar),
            new BarSwitch<ObjectTapBackyard>("flower2", t => ref t.flower1Bar),
            new DirectToggle<ObjectTapBackyard>("fence1", t => ref t.fence1, "fence1Backyard"),
            new DirectToggle<ObjectTapBackyard>("fence2", t => ref t.fence2, "fence2Backyard"),
            new BarSwitch<ObjectTapBackyard>("bench1", t => ref t.benchBar),
            new BarSwitch<ObjectTapBackyard>("bench2", t => ref t.benchBar1),
            new BarSwitch<ObjectTapBackyard>("flowerBed1", t => ref t.flowerBedBar),
            new BarSwitch<ObjectTapBackyard>("flowerBed2", t => ref t.flower1BedBar),
            new BarSwitch<ObjectTapBackyard>("door", t => ref t.doorBar),
            new BarSwitch<ObjectTapBackyard>("light1", t => ref t.lightBar),
            new BarSwitch<ObjectTapBackyard>("light2", t => ref t.light1Bar),
            new BarSwitch<ObjectTapBackyard>("light3", t => ref t.light2Bar),
        ],
        Fades = [new(t => ref t.grass), new(t => ref t.fence1), new(t => ref t.fence2)],
        Restores = [new("grassBackyard", t => ref t.Grass), new("fence1Backyard", t => ref t.Fence1), new("fence2Backyard", t => ref t.Fence2)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.wallBar, r => ref r.wallBar), new(t => ref t.floorBar, r => ref r.floorBar), new(t => ref t.fountainBar, r => ref r.fountainBar), new(t => ref t.fountain1Bar, r => ref r.fountain1Bar), new(t => ref t.flowerBar, r => ref r.flowerBar), new(t => ref t.flower1Bar, r => ref r.flower1Bar), new(t => ref t.benchBar, r => ref r.benchBar), new(t => ref t.benchBar1, r => ref r.benchBar1), new(t => ref t.flowerBedBar, r => ref r.flowerBedBar), new(t => ref t.flower1BedBar, r => ref r.flower1BedBar), new(t => ref t.doorBar, r => ref r.doorBar), new(t => ref t.lightBar, r => ref r.lightBar), new(t => ref t.light1Bar, r => ref r.light1Bar), new(t => ref t.light2Bar, r => ref r.light2Bar)],
    };

    protected override TapData<ObjectTapBackyard, BarsBackyard> Data => data;
}
