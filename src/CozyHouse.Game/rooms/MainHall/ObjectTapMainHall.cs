using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Main Hall's tap handler: bar switches only.</summary>
public sealed class ObjectTapMainHall : ObjectTapHandler<ObjectTapMainHall, BarsMainHall>
{
    public GameObject Floor = null!;
    public GameObject Wall = null!;
    public GameObject SofaBack = null!;
    public GameObject SofaFront = null!;
    public GameObject Mat = null!;
    public GameObject Table = null!;
    public GameObject Chair1 = null!;
    public GameObject Chair2 = null!;
    public GameObject Showcase = null!;
    public GameObject Door = null!;
    public GameObject Bookrack = null!;
    public GameObject Clock = null!;
    public GameObject Sidetable1 = null!;
    public GameObject Sidetable2 = null!;
    public GameObject Flower = null!;

    static readonly TapData<ObjectTapMainHall, BarsMainHall> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.Floor, t => ref t.Wall, t => ref t.SofaBack, t => ref t.SofaFront, t => ref t.Mat, t => ref t.Table, t => ref t.Chair1, t => ref t.Chair2, t => ref t.Showcase, t => ref t.Door, t => ref t.Bookrack, t => ref t.Clock, t => ref t.Sidetable1, t => ref t.Sidetable2, t => ref t.Flower],
        Entries =
        [
            new BarSwitch<ObjectTapMainHall>("floor", t => ref t.Floor),
            new BarSwitch<ObjectTapMainHall>("wall", t => ref t.Wall),
            new BarSwitch<ObjectTapMainHall>("sofaback", t => ref t.SofaBack),
            new BarSwitch<ObjectTapMainHall>("sofafront", t => ref t.SofaFront),
            new BarSwitch<ObjectTapMainHall>("mat", t => ref t.Mat),
            new BarSwitch<ObjectTapMainHall>("table", t => ref t.Table),
            new BarSwitch<ObjectTapMainHall>("chair1", t => ref t.Chair1),
            new BarSwitch<ObjectTapMainHall>("chair2", t => ref t.Chair2),
            new BarSwitch<ObjectTapMainHall>("showcase", t => ref t.Showcase),
            new BarSwitch<ObjectTapMainHall>("door", t => ref t.Door),
            new BarSwitch<ObjectTapMainHall>("bookrack", t => ref t.Bookrack),
            new BarSwitch<ObjectTapMainHall>("clock", t => ref t.Clock),
            new BarSwitch<ObjectTapMainHall>("sidetable1", t => ref t.Sidetable1),
            new BarSwitch<ObjectTapMainHall>("sidetable2", t => ref t.Sidetable2),
            new BarSwitch<ObjectTapMainHall>("flower", t => ref t.Flower),
        ],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.Floor, r => ref r.Floor), new(t => ref t.Wall, r => ref r.Wall), new(t => ref t.SofaBack, r => ref r.SofaBack), new(t => ref t.SofaFront, r => ref r.SofaFront), new(t => ref t.Mat, r => ref r.Mat), new(t => ref t.Table, r => ref r.Table), new(t => ref t.Chair1, r => ref r.Chair1), new(t => ref t.Chair2, r => ref r.Chair2), new(t => ref t.Showcase, r => ref r.Showcase), new(t => ref t.Door, r => ref r.Door), new(t => ref t.Bookrack, r => ref r.Bookrack), new(t => ref t.Clock, r => ref r.Clock), new(t => ref t.Sidetable1, r => ref r.Sidetable1), new(t => ref t.Sidetable2, r => ref r.Sidetable2), new(t => ref t.Flower, r => ref r.Flower)],
    };

    protected override TapData<ObjectTapMainHall, BarsMainHall> Data => data;
}
