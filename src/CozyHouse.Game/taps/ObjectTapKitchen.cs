using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Taps;

/// <summary>The Kitchen's tap handler: bar switches only.</summary>
public sealed class ObjectTapKitchen : ObjectTapHandler<ObjectTapKitchen>
{
    public GameObject Wall = null!;
    public GameObject Carpet = null!;
    public GameObject Cupboard = null!;
    public GameObject Floor = null!;
    public GameObject Flower = null!;
    public GameObject Fridge = null!;
    public GameObject Machine = null!;
    public GameObject Micro = null!;
    public GameObject Shelf1 = null!;
    public GameObject Shelf2 = null!;
    public GameObject Shelf3 = null!;
    public GameObject TopShelf1 = null!;
    public GameObject TopShelf2 = null!;
    public GameObject Table = null!;
    public GameObject Sink = null!;
    public GameObject CookingRange = null!;

    static readonly TapData<ObjectTapKitchen> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = t => [t.Wall, t.Carpet, t.Cupboard, t.Floor, t.Flower, t.Fridge, t.Machine, t.Micro, t.Shelf1, t.Shelf2, t.Shelf3, t.TopShelf1, t.TopShelf2, t.Table, t.Sink, t.CookingRange],
        Entries =
        [
            new BarSwitch<ObjectTapKitchen>("wall", t => t.Wall),
            new BarSwitch<ObjectTapKitchen>("floor", t => t.Floor),
            new BarSwitch<ObjectTapKitchen>("mat", t => t.Carpet),
            new BarSwitch<ObjectTapKitchen>("cupboard", t => t.Cupboard),
            new BarSwitch<ObjectTapKitchen>("shelfRight", t => t.Shelf1),
            new BarSwitch<ObjectTapKitchen>("fridge", t => t.Fridge),
            new BarSwitch<ObjectTapKitchen>("sink", t => t.Sink),
            new BarSwitch<ObjectTapKitchen>("table", t => t.Table),
            new BarSwitch<ObjectTapKitchen>("shelfTopLeft", t => t.TopShelf1),
            new BarSwitch<ObjectTapKitchen>("shelfTopRight", t => t.TopShelf2),
            new BarSwitch<ObjectTapKitchen>("machine", t => t.Machine),
            new BarSwitch<ObjectTapKitchen>("flower", t => t.Flower),
            new BarSwitch<ObjectTapKitchen>("shelfLeft1", t => t.Shelf2),
            new BarSwitch<ObjectTapKitchen>("oven", t => t.Micro),
            new BarSwitch<ObjectTapKitchen>("cookingrange", t => t.CookingRange),
            new BarSwitch<ObjectTapKitchen>("shelfLeft2", t => t.Shelf3),
        ],
    };

    protected override TapData<ObjectTapKitchen> Data => data;
}
