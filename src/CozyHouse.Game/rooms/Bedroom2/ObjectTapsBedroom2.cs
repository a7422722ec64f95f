using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom 2's tap handler: bar switches only.</summary>
public sealed class ObjectTapsBedroom2 : ObjectTapHandler<ObjectTapsBedroom2, BarsBedroom2>
{
    public GameObject bed = null!;
    public GameObject floor = null!;
    public GameObject matpet = null!;
    public GameObject table = null!;
    public GameObject tv = null!;
    public GameObject walls = null!;
    public GameObject sofa1 = null!;
    public GameObject sofa2 = null!;
    public GameObject gameconsole = null!;
    public GameObject hometheater = null!;
    public GameObject petscage = null!;

    static readonly TapData<ObjectTapsBedroom2, BarsBedroom2> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.bed, t => ref t.floor, t => ref t.matpet, t => ref t.table, t => ref t.tv, t => ref t.walls, t => ref t.sofa1, t => ref t.sofa2, t => ref t.gameconsole, t => ref t.hometheater, t => ref t.petscage],
        Entries =
        [
            new BarSwitch<ObjectTapsBedroom2>("Floor", t => ref t.floor),
            new BarSwitch<ObjectTapsBedroom2>("Wall", t => ref t.walls),
            new BarSwitch<ObjectTapsBedroom2>("Bed", t => ref t.bed),
            new BarSwitch<ObjectTapsBedroom2>("sofa1", t => ref t.sofa1),
            new BarSwitch<ObjectTapsBedroom2>("table", t => ref t.table),
            new BarSwitch<ObjectTapsBedroom2>("TvTable", t => ref t.tv),
            new BarSwitch<ObjectTapsBedroom2>("gameconsole", t => ref t.gameconsole),
            new BarSwitch<ObjectTapsBedroom2>("hometheater", t => ref t.hometheater),
            new BarSwitch<ObjectTapsBedroom2>("sofa2", t => ref t.sofa2),
            new BarSwitch<ObjectTapsBedroom2>("matPet", t => ref t.matpet),
            new BarSwitch<ObjectTapsBedroom2>("petcage", t => ref t.petscage),
        ],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.bed, r => ref r.bed), new(t => ref t.floor, r => ref r.floor), new(t => ref t.matpet, r => ref r.matpet), new(t => ref t.table, r => ref r.table), new(t => ref t.tv, r => ref r.tv), new(t => ref t.walls, r => ref r.walls), new(t => ref t.sofa1, r => ref r.sofa1), new(t => ref t.sofa2, r => ref r.sofa2), new(t => ref t.gameconsole, r => ref r.gameconsole), new(t => ref t.hometheater, r => ref r.hometheater), new(t => ref t.petscage, r => ref r.petscage)],
    };

    protected override TapData<ObjectTapsBedroom2, BarsBedroom2> Data => data;
}
