using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Washroom's tap handler: bar switches, and the wall tiles, floor and mirror, each revealed once and remembered.</summary>
public sealed class ObjectTapWashroom : ObjectTapHandler<ObjectTapWashroom, BarsWashroom>
{
    public GameObject bathtub = null!;
    public GameObject commode = null!;
    public GameObject mat = null!;
    public GameObject towel = null!;
    public GameObject shampoorack = null!;
    public GameObject sink = null!;
    public GameObject washingmachine = null!;

    /// <summary>True while the wall's tiles fade in.</summary>
    public bool grass;
    /// <summary>True while the floor's pattern fades in.</summary>
    public bool fence1;
    /// <summary>True while the mirror fades in.</summary>
    public bool fence2;

    public GameObject Mirror = null!;
    public GameObject Wall = null!;
    public GameObject Floor = null!;

    static readonly TapData<ObjectTapWashroom, BarsWashroom> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.bathtub, t => ref t.commode, t => ref t.mat, t => ref t.towel, t => ref t.shampoorack, t => ref t.sink, t => ref t.washingmachine],
        Entries =
        [
            new DirectToggle<ObjectTapWashroom>("wall", t => ref t.grass, "wallWashroom"),
            new DirectToggle<ObjectTapWashroom>("floor", t => ref t.fence1, "floorWashroom"),
            new DirectToggle<ObjectTapWashroom>("mirror", t => ref t.fence2, "mirrorWashroom"),
            new BarSwitch<ObjectTapWashroom>("bathtub", t => ref t.bathtub),
            new BarSwitch<ObjectTapWashroom>("commode", t => ref t.commode),
            new BarSwitch<ObjectTapWashroom>("mat", t => ref t.mat),
            new BarSwitch<ObjectTapWashroom>("towel", t => ref t.towel),
            new BarSwitch<ObjectTapWashroom>("shampoorack", t => ref t.shampoorack),
            new BarSwitch<ObjectTapWashroom>("sink", t => ref t.sink),
            new BarSwitch<ObjectTapWashroom>("washingmachine", t => ref t.washingmachine),
        ],
        Fades = [new(t => ref t.grass), new(t => ref t.fence1), new(t => ref t.fence2)],
        Restores = [new("mirrorWashroom", t => ref t.Mirror), new("wallWashroom", t => ref t.Wall), new("floorWashroom", t => ref t.Floor)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.bathtub, r => ref r.bathtub), new(t => ref t.commode, r => ref r.commode), new(t => ref t.mat, r => ref r.mat), new(t => ref t.towel, r => ref r.towel), new(t => ref t.shampoorack, r => ref r.shampoorack), new(t => ref t.sink, r => ref r.sink), new(t => ref t.washingmachine, r => ref r.washingmachine)],
    };

    protected override TapData<ObjectTapWashroom, BarsWashroom> Data => data;
}
