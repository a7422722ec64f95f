using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Kitchen's tap handler: bar switches only.</summary>
public sealed class ObjectTapKitchen : ObjectTapHandler<ObjectTapKitchen, BarsKitchen>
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

    static readonly TapData<ObjectTapKitchen, BarsKitchen> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.Wall, t => ref t.Carpet, t => ref t.Cupboard, t => ref t.Floor, t => ref t.Flower, t => ref t.Fridge, t => ref t.Machine, t => ref t.Micro, t => ref t.Shelf1, t => ref t.Shelf2, t => ref t.Shelf3, t => ref t.TopShelf1, t => ref t.TopShelf2, t => ref t.Table, t => ref t.Sink, t => ref t.CookingRange],
        Entries =
        [
            new BarSwitch<ObjectTapKitchen>("wall", t => ref t.Wall),
            new BarSwitch<ObjectTapKitchen>("floor", t => ref t.Floor),
            new BarSwitch<ObjectTapKitchen>("mat", t => ref t.Carpet),
            new BarSwitch<ObjectTapKitchen>("cupboard", t => ref t.Cupboard),
            new BarSwitch<ObjectTapKitchen>("shelfRight", t => ref t.Shelf1),
            new BarSwitch<ObjectTapKitchen>("fridge", t => ref t.Fridge),
            new BarSwitch<ObjectTapKitchen>("sink", t => ref t.Sink),
            new BarSwitch<ObjectTapKitchen>("table", t => ref t.Table),
            new BarSwitch<ObjectTapKitchen>("shelfTopLeft", t => ref t.TopShelf1),
            new BarSwitch<ObjectTapKitchen>("shelfTopRight", t => ref t.TopShelf2),
            new BarSwitch<ObjectTapKitchen>("machine", t => ref t.Machine),
            new BarSwitch<ObjectTapKitchen>("flower", t => ref t.Flower),
            new BarSwitch<ObjectTapKitchen>("shelfLeft1", t => ref t.Shelf2),
            new BarSwitch<ObjectTapKitchen>("oven", t => ref t.Micro),
            new BarSwitch<ObjectTapKitchen>("cookingrange", t => ref t.CookingRange),
            new BarSwitch<ObjectTapKitchen>("shelfLeft2", t => ref t.Shelf3),
        ],
        // The bars of the same names of the room controller.
        Links = [new(t => ref t.Wall, r => ref r.Wall), new(t => ref t.Carpet, r => ref r.Carpet), new(t => ref t.Cupboard, r => ref r.Cupboard), new(t => ref t.Floor, r => ref r.Floor), new(t => ref t.Flower, r => ref r.Flower), new(t => ref t.Fridge, r => ref r.Fridge), new(t => ref t.Machine, r => ref r.Machine), new(t => ref t.Micro, r => ref r.Micro), new(t => ref t.Shelf1, r => ref r.Shelf1), new(t => ref t.Shelf2, r => ref r.Shelf2), new(t => ref t.Shelf3, r => ref r.Shelf3), new(t => ref t.TopShelf1, r => ref r.TopShelf1), new(t => ref t.TopShelf2, r => ref r.TopShelf2), new(t => ref t.Table, r => ref r.Table), new(t => ref t.Sink, r => ref r.Sink), new(t => ref t.CookingRange, r => ref r.CookingRange)],
    };

    protected override TapData<ObjectTapKitchen, BarsKitchen> Data => data;
}
