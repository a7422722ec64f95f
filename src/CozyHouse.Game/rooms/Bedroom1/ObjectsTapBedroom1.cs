using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom1's tap handler: bar switches and the sofa's remembered cross-fade.</summary>
public sealed class ObjectsTapBedroom1 : ObjectTapHandler<ObjectsTapBedroom1, BarsBedroom1>
{
    public GameObject bed = null!;
    public GameObject bookrack = null!;
    public GameObject clock = null!;
    public GameObject computertable = null!;
    public GameObject floor = null!;
    public GameObject mat = null!;
    public GameObject sandles = null!;
    public GameObject showcase = null!;
    public GameObject table = null!;
    public GameObject tv = null!;
    public GameObject walls = null!;

    public GameObject Sofa = null!;

    /// <summary>The sofa's cross-fade is running (the flag's name is the room's, not the sofa's).</summary>
    public bool grass;

    static readonly TapData<ObjectsTapBedroom1, BarsBedroom1> data = new()
    {
        Kind = FadeKind.CrossFade,
        Bars = [t => ref t.bed, t => ref t.bookrack, t => ref t.clock, t => ref t.computertable, t => ref t.floor, t => ref t.mat, t => ref t.sandles, t => ref t.showcase, t => ref t.table, t => ref t.tv, t => ref t.walls],
        Entries =
        [
            new DirectToggle<ObjectsTapBedroom1>("sofa", t => ref t.grass, "sofaBedroom1"),
            new BarSwitch<ObjectsTapBedroom1>("Floor", t => ref t.floor),
            new BarSwitch<ObjectsTapBedroom1>("Wall", t => ref t.walls),
            new BarSwitch<ObjectsTapBedroom1>("Bed", t => ref t.bed),
            new BarSwitch<ObjectsTapBedroom1>("bookrack", t => ref t.bookrack),
            new BarSwitch<ObjectsTapBedroom1>("clock", t => ref t.clock),
            new BarSwitch<ObjectsTapBedroom1>("computerTable", t => ref t.computertable),
            new BarSwitch<ObjectsTapBedroom1>("mat", t => ref t.mat),
            new BarSwitch<ObjectsTapBedroom1>("sandlecarpet", t => ref t.sandles),
            new BarSwitch<ObjectsTapBedroom1>("showcase", t => ref t.showcase),
            new BarSwitch<ObjectsTapBedroom1>("table", t => ref t.table),
            new BarSwitch<ObjectsTapBedroom1>("TvTable", t => ref t.tv),
        ],
        Fades = [new(t => ref t.grass)],
        Restores = [new("sofaBedroom1", t => ref t.Sofa)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.bed, r => ref r.bed), new(t => ref t.bookrack, r => ref r.bookrack), new(t => ref t.clock, r => ref r.clock), new(t => ref t.computertable, r => ref r.computertable), new(t => ref t.floor, r => ref r.floor), new(t => ref t.mat, r => ref r.mat), new(t => ref t.sandles, r => ref r.sandles), new(t => ref t.showcase, r => ref r.showcase), new(t => ref t.table, r => ref r.table), new(t => ref t.tv, r => ref r.tv), new(t => ref t.walls, r => ref r.walls)],
    };

    protected override TapData<ObjectsTapBedroom1, BarsBedroom1> Data => data;
}
