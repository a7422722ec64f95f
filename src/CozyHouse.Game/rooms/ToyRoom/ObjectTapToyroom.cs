using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Toy Room's tap handler: bar switches and the toy rack, revealed once and remembered.</summary>
public sealed class ObjectTapToyroom : ObjectTapHandler<ObjectTapToyroom, BarsToyroom>
{
    public GameObject floor = null!;
    public GameObject wall = null!;
    public GameObject caut = null!;
    public GameObject mat = null!;
    public GameObject table = null!;
    public GameObject sofa = null!;
    public GameObject clock = null!;
    public GameObject light1 = null!;
    public GameObject light2 = null!;

    /// <summary>True while the rack's toys fade in.</summary>
    public bool grass;

    public GameObject ToyRack = null!;

    static readonly TapData<ObjectTapToyroom, BarsToyroom> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.floor, t => ref t.wall, t => ref t.caut, t => ref t.mat, t => ref t.table, t => ref t.sofa, t => ref t.clock, t => ref t.light1, t => ref t.light2],
        Entries =
        [
            new DirectToggle<ObjectTapToyroom>("rack", t => ref t.grass, "toyrackToyroom"),
            new BarSwitch<ObjectTapToyroom>("floor", t => ref t.floor),
            new BarSwitch<ObjectTapToyroom>("wall", t => ref t.wall),
            new BarSwitch<ObjectTapToyroom>("caut", t => ref t.caut),
            new BarSwitch<ObjectTapToyroom>("mat", t => ref t.mat),
            new BarSwitch<ObjectTapToyroom>("table", t => ref t.table),
            new BarSwitch<ObjectTapToyroom>("sofa", t => ref t.sofa),
            new BarSwitch<ObjectTapToyroom>("clock", t => ref t.clock),
            new BarSwitch<ObjectTapToyroom>("light1", t => ref t.light1),
            new BarSwitch<ObjectTapToyroom>("light2", t => ref t.light2),
        ],
        Fades = [new(t => ref t.grass)],
        Restores = [new("toyrackToyroom", t => ref t.ToyRack)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.floor, r => ref r.floor), new(t => ref t.wall, r => ref r.wall), new(t => ref t.caut, r => ref r.caut), new(t => ref t.mat, r => ref r.mat), new(t => ref t.table, r => ref r.table), new(t => ref t.sofa, r => ref r.sofa), new(t => ref t.clock, r => ref r.clock), new(t => ref t.light1, r => ref r.light1), new(t => ref t.light2, r => ref r.light2)],
    };

    protected override TapData<ObjectTapToyroom, BarsToyroom> Data => data;
}
