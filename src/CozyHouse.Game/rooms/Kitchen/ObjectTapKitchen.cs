namespace CozyHouse.Game.Rooms;

/// <summary>The Kitchen's tap handler: bar switches only.</summary>
public sealed class ObjectTapKitchen : ObjectTapHandler<ObjectTapKitchen, BarsKitchen>
{
    static readonly TapData<ObjectTapKitchen, BarsKitchen> data = new()
    {
        Kind = FadeKind.Reveal,
        Entries =
        [
            new BarSwitch<BarsKitchen>("wall", r => ref r.Wall),
            new BarSwitch<BarsKitchen>("floor", r => ref r.Floor),
            new BarSwitch<BarsKitchen>("mat", r => ref r.Carpet),
            new BarSwitch<BarsKitchen>("cupboard", r => ref r.Cupboard),
            new BarSwitch<BarsKitchen>("shelfRight", r => ref r.Shelf1),
            new BarSwitch<BarsKitchen>("fridge", r => ref r.Fridge),
            new BarSwitch<BarsKitchen>("sink", r => ref r.Sink),
            new BarSwitch<BarsKitchen>("table", r => ref r.Table),
            new BarSwitch<BarsKitchen>("shelfTopLeft", r => ref r.TopShelf1),
            new BarSwitch<BarsKitchen>("shelfTopRight", r => ref r.TopShelf2),
            new BarSwitch<BarsKitchen>("machine", r => ref r.Machine),
            new BarSwitch<BarsKitchen>("flower", r => ref r.Flower),
            new BarSwitch<BarsKitchen>("shelfLeft1", r => ref r.Shelf2),
            new BarSwitch<BarsKitchen>("oven", r => ref r.Micro),
            new BarSwitch<BarsKitchen>("cookingrange", r => ref r.CookingRange),
            new BarSwitch<BarsKitchen>("shelfLeft2", r => ref r.Shelf3),
        ],
    };

    protected override TapData<ObjectTapKitchen, BarsKitchen> Data => data;
}
