using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Washroom's tap handler: bar switches, and the wall tiles, floor and mirror, each revealed once and remembered.</summary>
public sealed class ObjectTapWashroom : ObjectTapHandler<ObjectTapWashroom, BarsWashroom>
{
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
        Entries =
        [
            new DirectToggle<ObjectTapWashroom>("wall", t => ref t.grass, "wallWashroom"),
            new DirectToggle<ObjectTapWashroom>("floor", t => ref t.fence1, "floorWashroom"),
            new DirectToggle<ObjectTapWashroom>("mirror", t => ref t.fence2, "mirrorWashroom"),
            new BarSwitch<BarsWashroom>("bathtub", r => ref r.bathtub),
            new BarSwitch<BarsWashroom>("commode", r => ref r.commode),
            new BarSwitch<BarsWashroom>("mat", r => ref r.mat),
            new BarSwitch<BarsWashroom>("towel", r => ref r.towel),
            new BarSwitch<BarsWashroom>("shampoorack", r => ref r.shampoorack),
            new BarSwitch<BarsWashroom>("sink", r => ref r.sink),
            new BarSwitch<BarsWashroom>("washingmachine", r => ref r.washingmachine),
        ],
        Fades =
        [
            new(t => ref t.grass),
            new(t => ref t.fence1),
            new(t => ref t.fence2),
        ],
        Restores =
        [
            new("mirrorWashroom", t => ref t.Mirror),
            new("wallWashroom", t => ref t.Wall),
            new("floorWashroom", t => ref t.Floor),
        ],
    };

    protected override TapData<ObjectTapWashroom, BarsWashroom> Data => data;
}
