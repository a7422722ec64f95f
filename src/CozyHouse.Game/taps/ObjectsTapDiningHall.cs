using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Taps;

/// <summary>The Dining Hall's tap handler: bar switches and two remembered cross-fades.</summary>
public sealed class ObjectsTapDiningHall : ObjectTapHandler<ObjectsTapDiningHall>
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

    static readonly TapData<ObjectsTapDiningHall> data = new()
    {
        Kind = FadeKind.CrossFade,
        Bars = t => [t.Wall, t.Table, t.Showcase, t.Painting, t.Flower1, t.Flower2, t.Mat, t.Light1, t.Light2],
        Entries =
        [
            new DirectToggle<ObjectsTapDiningHall>("floor", t => ref t.floor, "floorDining"),
            new DirectToggle<ObjectsTapDiningHall>("statue", t => ref t.statue, "statueDining"),
            new BarSwitch<ObjectsTapDiningHall>("wall", t => t.Wall),
            new BarSwitch<ObjectsTapDiningHall>("table", t => t.Table),
            new BarSwitch<ObjectsTapDiningHall>("showcase", t => t.Showcase),
            new BarSwitch<ObjectsTapDiningHall>("painting", t => t.Painting),
            new BarSwitch<ObjectsTapDiningHall>("flower1", t => t.Flower1),
            new BarSwitch<ObjectsTapDiningHall>("flower2", t => t.Flower2),
            new BarSwitch<ObjectsTapDiningHall>("mat", t => t.Mat),
            new BarSwitch<ObjectsTapDiningHall>("light1", t => t.Light1),
            new BarSwitch<ObjectsTapDiningHall>("light2", t => t.Light2),
        ],
        Fades = [new(t => ref t.floor), new(t => ref t.statue)],
        Restores = [new("floorDining", t => t.Floor), new("statueDining", t => t.Statue)],
    };

    protected override TapData<ObjectsTapDiningHall> Data => data;
}
