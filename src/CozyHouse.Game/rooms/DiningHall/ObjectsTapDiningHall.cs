using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Dining Hall's tap handler: bar switches and two remembered cross-fades.</summary>
public sealed class ObjectsTapDiningHall : ObjectTapHandler<ObjectsTapDiningHall, BarsDiningHall>
{
    public bool floor;
    public bool statue;

    public GameObject Statue = null!;
    public GameObject Floor = null!;

    static readonly TapData<ObjectsTapDiningHall, BarsDiningHall> data = new()
    {
        Kind = FadeKind.CrossFade,
        Entries =
        [
            new DirectToggle<ObjectsTapDiningHall>("floor", t => ref t.floor, "floorDining"),
            new DirectToggle<ObjectsTapDiningHall>("statue", t => ref t.statue, "statueDining"),
            new BarSwitch<BarsDiningHall>("wall", r => ref r.Wall),
            new BarSwitch<BarsDiningHall>("table", r => ref r.Table),
            new BarSwitch<BarsDiningHall>("showcase", r => ref r.Showcase),
            new BarSwitch<BarsDiningHall>("painting", r => ref r.Painting),
            new BarSwitch<BarsDiningHall>("flower1", r => ref r.Flower1),
            new BarSwitch<BarsDiningHall>("flower2", r => ref r.Flower2),
            new BarSwitch<BarsDiningHall>("mat", r => ref r.Mat),
            new BarSwitch<BarsDiningHall>("light1", r => ref r.Light1),
            new BarSwitch<BarsDiningHall>("light2", r => ref r.Light2),
        ],
        Fades =
        [
            new(t => ref t.floor),
            new(t => ref t.statue),
        ],
        Restores =
        [
            new("floorDining", t => ref t.Floor),
            new("statueDining", t => ref t.Statue),
        ],
    };

    protected override TapData<ObjectsTapDiningHall, BarsDiningHall> Data => data;
}
