namespace CozyHouse.Game.Rooms;

/// <summary>Bedroom 2's tap handler: bar switches only.</summary>
public sealed class ObjectTapsBedroom2 : ObjectTapHandler<ObjectTapsBedroom2, BarsBedroom2>
{
    static readonly TapData<ObjectTapsBedroom2, BarsBedroom2> data = new()
    {
        Kind = FadeKind.Reveal,
        Entries =
        [
            new BarSwitch<BarsBedroom2>("Floor", r => ref r.floor),
            new BarSwitch<BarsBedroom2>("Wall", r => ref r.walls),
            new BarSwitch<BarsBedroom2>("Bed", r => ref r.bed),
            new BarSwitch<BarsBedroom2>("sofa1", r => ref r.sofa1),
            new BarSwitch<BarsBedroom2>("table", r => ref r.table),
            new BarSwitch<BarsBedroom2>("TvTable", r => ref r.tv),
            new BarSwitch<BarsBedroom2>("gameconsole", r => ref r.gameconsole),
            new BarSwitch<BarsBedroom2>("hometheater", r => ref r.hometheater),
            new BarSwitch<BarsBedroom2>("sofa2", r => ref r.sofa2),
            new BarSwitch<BarsBedroom2>("matPet", r => ref r.matpet),
            new BarSwitch<BarsBedroom2>("petcage", r => ref r.petscage),
        ],
    };

    protected override TapData<ObjectTapsBedroom2, BarsBedroom2> Data => data;
}
