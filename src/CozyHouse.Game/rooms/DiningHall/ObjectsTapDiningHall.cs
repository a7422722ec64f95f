using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Dining Hall's tap handler: bar switches and two remembered cross-fades.</summary>
public sealed class ObjectsTapDiningHall : ObjectTapHandler<ObjectsTapDiningHall, BarsDiningHall>
{
    public GameObject Wall = null!;
    public GameObject Table = null!;
    public GameObject Showcase = null!;
    public GameObject Painting = null!;
    public GameObject Flower1 = null!;
    public GameObject Flower2 = null!;
    public GameObject Mat = null!;
    public GameObject Light1 = null!;
    public GameObject Light2 = null!;

    public bool floor;
    public bool statue;

    public GameObject Statue = null!;
    public GameObject Floor = null!;

    static readonly TapData<ObjectsTapDiningHall, BarsDiningHall> data = new()
    {
        Kind = FadeKind.CrossFade,
        Bars = [t => ref t.Wall, t => ref t.Table, t => ref t.Showcase, t => ref t.Painting, t => ref t.Flower1, t => ref t.Flower2, t => ref t.Mat, t => ref t.Light1, t => ref t.Light2],
        Entries =
        [
            new DirectToggle<ObjectsTapDiningHall>("floor", t => ref t.floor, "floorDining"),
            new DirectToggle<ObjectsTapDiningHall>("statue", t => ref t.statue, "statueDining"),
            new BarSwitch<ObjectsTapDiningHall>("wall", t => ref t.Wall),
            new BarSwitch<ObjectsTapDiningHall>("table", t => ref t.Table),
            new BarSwitch<ObjectsTapDiningHall>("showcase", t => ref t.Showcase),
            new BarSwitch<ObjectsTapDiningHall>("painting", t => ref t.Painting),
            new BarSwitch<ObjectsTapDiningHall>("flower1", t => ref t.Flower1),
            new BarSwitch<ObjectsTapDiningHall>("flower2", t => ref t.Flower2),
            new BarSwitch<ObjectsTapDiningHall>("mat", t => ref t.Mat),
            new BarSwitch<ObjectsTapDiningHall>("light1", t => ref t.Light1),
            new BarSwitch<ObjectsTapDiningHall>("light2", t => ref t.Light2),
        ],
        Fades = [new(t => ref t.floor), new(t => ref t.statue)],
        Restores = [new("floorDining", t => ref t.Floor), new("statueDining", t => ref t.Statue)],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.Wall, r => ref r.Wall), new(t => ref t.Table, r => ref r.Table), new(t => ref t.Showcase, r => ref r.Showcase), new(t => ref t.Painting, r => ref r.Painting), new(t => ref t.Flower1, r => ref r.Flower1), new(t => ref t.Flower2, r => ref r.Flower2), new(t => ref t.Mat, r => ref r.Mat), new(t => ref t.Light1, r => ref r.Light1), new(t => ref t.Light2, r => ref r.Light2)],
    };

    protected override TapData<ObjectsTapDiningHall, BarsDiningHall> Data => data;
}
