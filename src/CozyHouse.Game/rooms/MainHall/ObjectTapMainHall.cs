namespace CozyHouse.Game.Rooms;

/// <summary>The Main Hall's tap handler: bar switches only.</summary>
public sealed class ObjectTapMainHall : ObjectTapHandler<ObjectTapMainHall, BarsMainHall>
{
    static readonly TapData<ObjectTapMainHall, BarsMainHall> data = new()
    {
        Kind = FadeKind.Reveal,
        Entries =
        [
            new BarSwitch<BarsMainHall>("floor", r => ref r.Floor),
            new BarSwitch<BarsMainHall>("wall", r => ref r.Wall),
            new BarSwitch<BarsMainHall>("sofaback", r => ref r.SofaBack),
            new BarSwitch<BarsMainHall>("sofafront", r => ref r.SofaFront),
            new BarSwitch<BarsMainHall>("mat", r => ref r.Mat),
            new BarSwitch<BarsMainHall>("table", r => ref r.Table),
            new BarSwitch<BarsMainHall>("chair1", r => ref r.Chair1),
            new BarSwitch<BarsMainHall>("chair2", r => ref r.Chair2),
            new BarSwitch<BarsMainHall>("showcase", r => ref r.Showcase),
            new BarSwitch<BarsMainHall>("door", r => ref r.Door),
            new BarSwitch<BarsMainHall>("bookrack", r => ref r.Bookrack),
            new BarSwitch<BarsMainHall>("clock", r => ref r.Clock),
            new BarSwitch<BarsMainHall>("sidetable1", r => ref r.Sidetable1),
            new BarSwitch<BarsMainHall>("sidetable2", r => ref r.Sidetable2),
            new BarSwitch<BarsMainHall>("flower", r => ref r.Flower),
        ],
    };

    protected override TapData<ObjectTapMainHall, BarsMainHall> Data => data;
}
