using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Kitchen: its items, bars, keys and variant handlers.</summary>
public sealed class BarsKitchen : RoomController<BarsKitchen>
{
    /// <summary>Raised when the Kitchen launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool kitchenBool1 => ref LaunchFlagOfRun;

    public GameObject wallgameObject = null!;
    public GameObject carpetgameObject = null!;
    public GameObject cupboardgameObject = null!;
    public GameObject floorgameObject = null!;
    public GameObject flowergameObject = null!;
    public GameObject fridgegameObject = null!;
    public GameObject machinegameObject = null!;
    public GameObject microgameObject = null!;
    public GameObject shelf1gameObject = null!;
    public GameObject shelf2gameObject = null!;
    public GameObject shelf3gameObject = null!;
    public GameObject topshelf1gameObject = null!;
    public GameObject topshelf2gameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject sinkgameObject = null!;
    public GameObject cookingrangegameObject = null!;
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

    static readonly RoomItem<BarsKitchen> wallItem = new(
        item: r => ref r.wallgameObject,
        bar: r => ref r.Wall,
        choices: ["wall1", "wall2"],
        keys: ["wall1Kitchen", "wall2Kitchen"]);

    static readonly RoomItem<BarsKitchen> carpetItem = new(
        item: r => ref r.carpetgameObject,
        bar: r => ref r.Carpet,
        choices: ["carpet1", "carpet2", "carpet3"],
        keys: ["carpet1Kitchen", "carpet2Kitchen", "carpet3Kitchen"]);

    static readonly RoomItem<BarsKitchen> cupboardItem = new(
        item: r => ref r.cupboardgameObject,
        bar: r => ref r.Cupboard,
        choices: ["cupboard1", "cupboard2", "cupboard3"],
        keys: ["cupboard1Kitchen", "cupboard2Kitchen", "cupboard3Kitchen"]);

    static readonly RoomItem<BarsKitchen> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.Floor,
        choices: ["floor1", "floor2"],
        keys: ["floor1Kitchen", "floor2Kitchen"]);

    static readonly RoomItem<BarsKitchen> flowerItem = new(
        item: r => ref r.flowergameObject,
        bar: r => ref r.Flower,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Kitchen", "flower2Kitchen", "flower3Kitchen"]);

    static readonly RoomItem<BarsKitchen> fridgeItem = new(
        item: r => ref r.fridgegameObject,
        bar: r => ref r.Fridge,
        choices: ["fridge1", "fridge2", "fridge3"],
        keys: ["fridge1Kitchen", "fridge2Kitchen", "fridge3Kitchen"]);

    static readonly RoomItem<BarsKitchen> machineItem = new(
        item: r => ref r.machinegameObject,
        bar: r => ref r.Machine,
        choices: ["machine1", "machine2", "machine3"],
        keys: ["machine1Kitchen", "machine2Kitchen", "machine3Kitchen"]);

    static readonly RoomItem<BarsKitchen> microItem = new(
        item: r => ref r.microgameObject,
        bar: r => ref r.Micro,
        choices: ["micro1", "micro2", "micro3"],
        keys: ["micro1Kitchen", "micro2Kitchen", "micro3Kitchen"]);

    static readonly RoomItem<BarsKitchen> shelf1Item = new(
        item: r => ref r.shelf1gameObject,
        bar: r => ref r.Shelf1,
        choices: ["shelf1", "shelf2", "shelf3"],
        keys: ["shelf1Kitchen", "shelf2Kitchen", "shelf3Kitchen"]);

    static readonly RoomItem<BarsKitchen> shelf2Item = new(
        item: r => ref r.shelf2gameObject,
        bar: r => ref r.Shelf2,
        choices: ["shelf21", "shelf22", "shelf23"],
        keys: ["shelf21Kitchen", "shelf22Kitchen", "shelf23Kitchen"]);

    static readonly RoomItem<BarsKitchen> shelf3Item = new(
        item: r => ref r.shelf3gameObject,
        bar: r => ref r.Shelf3,
        choices: ["shelf31", "shelf32", "shelf33"],
        keys: ["shelf31Kitchen", "shelf32Kitchen", "shelf33Kitchen"]);

    static readonly RoomItem<BarsKitchen> topshelf1Item = new(
        item: r => ref r.topshelf1gameObject,
        bar: r => ref r.TopShelf1,
        choices: ["topshelf1", "topshelf2", "topshelf3"],
        keys: ["topshelf1Kitchen", "topshelf2Kitchen", "topshelf3Kitchen"]);

    static readonly RoomItem<BarsKitchen> topshelf2Item = new(
        item: r => ref r.topshelf2gameObject,
        bar: r => ref r.TopShelf2,
        choices: ["topshelf21", "topshelf22", "topshelf23"],
        keys: ["topshelf21Kitchen", "topshelf22Kitchen", "topshelf23Kitchen"]);

    static readonly RoomItem<BarsKitchen> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.Table,
        choices: ["table1", "table2", "table3"],
        keys: ["table1Kitchen", "table2Kitchen", "table3Kitchen"]);

    static readonly RoomItem<BarsKitchen> sinkItem = new(
        item: r => ref r.sinkgameObject,
        bar: r => ref r.Sink,
        choices: ["sink1", "sink2"],
        keys: ["sink1Kitchen", "sink2Kitchen"]);

    static readonly RoomItem<BarsKitchen> cookingrangeItem = new(
        item: r => ref r.cookingrangegameObject,
        bar: r => ref r.CookingRange,
        choices: ["cooking1", "cooking2", "cooking3"],
        keys: ["cooking1Kitchen", "cooking2Kitchen", "cooking3Kitchen"]);

    static readonly RoomData<BarsKitchen> data = new(
        wallItem,
        carpetItem,
        cupboardItem,
        floorItem,
        flowerItem,
        fridgeItem,
        machineItem,
        microItem,
        shelf1Item,
        shelf2Item,
        shelf3Item,
        topshelf1Item,
        topshelf2Item,
        tableItem,
        sinkItem,
        cookingrangeItem);

    protected override RoomData<BarsKitchen> Data => data;

    public void wall1() => Choose(wallItem, 1);
    public void wall2() => Choose(wallItem, 2);

    public void carpet1() => Choose(carpetItem, 1);
    public void carpet2() => Choose(carpetItem, 2);
    public void carpet3() => Choose(carpetItem, 3);

    public void cupboard1() => Choose(cupboardItem, 1);
    public void cupboard2() => Choose(cupboardItem, 2);
    public void cupboard3() => Choose(cupboardItem, 3);

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);

    public void flower1() => Choose(flowerItem, 1);
    public void flower2() => Choose(flowerItem, 2);
    public void flower3() => Choose(flowerItem, 3);

    public void fridge1() => Choose(fridgeItem, 1);
    public void fridge2() => Choose(fridgeItem, 2);
    public void fridge3() => Choose(fridgeItem, 3);

    public void machine1() => Choose(machineItem, 1);
    public void machine2() => Choose(machineItem, 2);
    public void machine3() => Choose(machineItem, 3);

    public void micro1() => Choose(microItem, 1);
    public void micro2() => Choose(microItem, 2);
    public void micro3() => Choose(microItem, 3);

    public void shelf1() => Choose(shelf1Item, 1);
    public void shelf2() => Choose(shelf1Item, 2);
    public void shelf3() => Choose(shelf1Item, 3);

    public void shelf21() => Choose(shelf2Item, 1);
    public void shelf22() => Choose(shelf2Item, 2);
    public void shelf23() => Choose(shelf2Item, 3);

    public void shelf31() => Choose(shelf3Item, 1);
    public void shelf32() => Choose(shelf3Item, 2);
    public void shelf33() => Choose(shelf3Item, 3);

    public void topshelf1() => Choose(topshelf1Item, 1);
    public void topshelf2() => Choose(topshelf1Item, 2);
    public void topshelf3() => Choose(topshelf1Item, 3);

    public void topshelf21() => Choose(topshelf2Item, 1);
    public void topshelf22() => Choose(topshelf2Item, 2);
    public void topshelf23() => Choose(topshelf2Item, 3);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);
    public void table3() => Choose(tableItem, 3);

    public void sink1() => Choose(sinkItem, 1);
    public void sink2() => Choose(sinkItem, 2);

    public void cooking1() => Choose(cookingrangeItem, 1);
    public void cooking2() => Choose(cookingrangeItem, 2);
    public void cooking3() => Choose(cookingrangeItem, 3);
}
