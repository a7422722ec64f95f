using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom1's tap handler: bar switches and the sofa's remembered cross-fade.</summary>
public sealed class ObjectsTapBedroom1 : ObjectTapHandler<ObjectsTapBedroom1, BarsBedroom1>
{
    public GameObject Sofa = null!;

    /// <summary>The sofa's cross-fade is running (the flag's name is the room's, not the sofa's).</summary>
    public bool grass;

    static readonly TapData<ObjectsTapBedroom1, BarsBedroom1> data = new()
    {
        Kind = FadeKind.CrossFade,
        Entries =
        [
            new DirectToggle<ObjectsTapBedroom1>("sofa", t => ref t.grass, "sofaBedroom1"),
            new BarSwitch<BarsBedroom1>("Floor", r => ref r.floor),
            new BarSwitch<BarsBedroom1>("Wall", r => ref r.walls),
            new BarSwitch<BarsBedroom1>("Bed", r => ref r.bed),
            new BarSwitch<BarsBedroom1>("bookrack", r => ref r.bookrack),
            new BarSwitch<BarsBedroom1>("clock", r => ref r.clock),
            new BarSwitch<BarsBedroom1>("computerTable", r => ref r.computertable),
            new BarSwitch<BarsBedroom1>("mat", r => ref r.mat),
            new BarSwitch<BarsBedroom1>("sandlecarpet", r => ref r.sandles),
            new BarSwitch<BarsBedroom1>("showcase", r => ref r.showcase),
            new BarSwitch<BarsBedroom1>("table", r => ref r.table),
            new BarSwitch<BarsBedroom1>("TvTable", r => ref r.tv),
        ],
        Fades =
        [
            new(t => ref t.grass),
        ],
        Restores =
        [
            new("sofaBedroom1", t => ref t.Sofa),
        ],
    };

    protected override TapData<ObjectsTapBedroom1, BarsBedroom1> Data => data;
}
