using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Taps;

/// <summary>The Main Hall's tap handler: bar switches only.</summary>
public sealed class ObjectTapMainHall : ObjectTapHandler<ObjectTapMainHall>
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

    static readonly TapData<ObjectTapMainHall> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = t => [t.Floor, t.Wall, t.SofaBack, t.SofaFront, t.Mat, t.Table, t.Chair1, t.Chair2, t.Showcase, t.Door, t.Bookrack, t.Clock, t.Sidetable1, t.Sidetable2, t.Flower],
        Entries =
        [
            new BarSwitch<ObjectTapMainHall>("floor", t => t.Floor),
            new BarSwitch<ObjectTapMainHall>("wall", t => t.Wall),
            new BarSwitch<ObjectTapMainHall>("sofaback", t => t.SofaBack),
            new BarSwitch<ObjectTapMainHall>("sofafront", t => t.SofaFront),
            new BarSwitch<ObjectTapMainHall>("mat", t => t.Mat),
            new BarSwitch<ObjectTapMainHall>("table", t => t.Table),
            new BarSwitch<ObjectTapMainHall>("chair1", t => t.Chair1),
            new BarSwitch<ObjectTapMainHall>("chair2", t => t.Chair2),
            new BarSwitch<ObjectTapMainHall>("showcase", t => t.Showcase),
            new BarSwitch<ObjectTapMainHall>("door", t => t.Door),
            new BarSwitch<ObjectTapMainHall>("bookrack", t => t.Bookrack),
            new BarSwitch<ObjectTapMainHall>("clock", t => t.Clock),
            new BarSwitch<ObjectTapMainHall>("sidetable1", t => t.Sidetable1),
            new BarSwitch<ObjectTapMainHall>("sidetable2", t => t.Sidetable2),
            new BarSwitch<ObjectTapMainHall>("flower", t => t.Flower),
        ],
    };

    protected override TapData<ObjectTapMainHall> Data => data;
}
