using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Toy Room's tap handler: bar switches and the toy rack, revealed once and remembered.</summary>
public sealed class ObjectTapToyroom : ObjectTapHandler<ObjectTapToyroom, BarsToyroom>
{
    /// <summary>True while the rack's toys fade in.</summary>
    public bool grass;

    public GameObject ToyRack = null!;

    static readonly TapData<ObjectTapToyroom, BarsToyroom> data = new()
    {
        Kind = FadeKind.Reveal,
        Entries =
        [
            new DirectToggle<ObjectTapToyroom>("rack", t => ref t.grass, "toyrackToyroom"),
            new BarSwitch<BarsToyroom>("floor", r => ref r.floor),
            new BarSwitch<BarsToyroom>("wall", r => ref r.wall),
            new BarSwitch<BarsToyroom>("caut", r => ref r.caut),
            new BarSwitch<BarsToyroom>("mat", r => ref r.mat),
            new BarSwitch<BarsToyroom>("table", r => ref r.table),
            new BarSwitch<BarsToyroom>("sofa", r => ref r.sofa),
            new BarSwitch<BarsToyroom>("clock", r => ref r.clock),
            new BarSwitch<BarsToyroom>("light1", r => ref r.light1),
            new BarSwitch<BarsToyroom>("light2", r => ref r.light2),
        ],
        Fades =
        [
            new(t => ref t.grass),
        ],
        Restores =
        [
            new("toyrackToyroom", t => ref t.ToyRack),
        ],
    };

    protected override TapData<ObjectTapToyroom, BarsToyroom> Data => data;
}
