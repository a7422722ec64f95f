using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Main Hall: its items, bars, keys and variant handlers.</summary>
public sealed class BarsMainHall : RoomController<BarsMainHall>
{
    /// <summary>Raised when the Main Hall launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool mainhallBool1 => ref LaunchFlagOfRun;

    public GameObject floorgameObject = null!;
    public GameObject wallgameObject = null!;
    public GameObject sofabackgameObject = null!;
    public GameObject sofafrontgameObject = null!;
    public GameObject matgameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject chair1gameObject = null!;
    public GameObject chair2gameObject = null!;
    public GameObject showcasegameObject = null!;
    public GameObject doorgameObject = null!;
    public GameObject bookrackgameObject = null!;
    public GameObject clockgameObject = null!;
    public GameObject sidetable1gameObject = null!;
    public GameObject sidetable2gameObject = null!;
    public GameObject flowergameObject = null!;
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

    static readonly RoomItem<BarsMainHall> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.Floor,
        choices: ["floor1", "floor2", "floor3"],
        keys: ["floor1Mainhall", "floor2Mainhall", "floor3Mainhall"]);

    static readonly RoomItem<BarsMainHall> wallItem = new(
        item: r => ref r.wallgameObject,
        bar: r => ref r.Wall,
        choices: ["wall1", "wall2"],
        keys: ["wall1Mainhall", "wall2Mainhall"]);

    static readonly RoomItem<BarsMainHall> sofabackItem = new(
        item: r => ref r.sofabackgameObject,
        bar: r => ref r.SofaBack,
        choices: ["sofaback1", "sofaback2", "sofaback3"],
        keys: ["sofaback1Mainhall", "sofaback2Mainhall", "sofaback3Mainhall"]);

    static readonly RoomItem<BarsMainHall> sofafrontItem = new(
        item: r => ref r.sofafrontgameObject,
        bar: r => ref r.SofaFront,
        choices: ["sofafront1", "sofafront2", "sofafront3"],
        keys: ["sofafront1Mainhall", "sofafront2Mainhall", "sofafront3Mainhall"]);

    static readonly RoomItem<BarsMainHall> matItem = new(
        item: r => ref r.matgameObject,
        bar: r => ref r.Mat,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Mainhall", "mat2Mainhall", "mat3Mainhall"]);

    static readonly RoomItem<BarsMainHall> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.Table,
        choices: ["table1", "table2", "table3"],
        keys: ["table1Mainhall", "table2Mainhall", "table3Mainhall"]);

    static readonly RoomItem<BarsMainHall> chair1Item = new(
        item: r => ref r.chair1gameObject,
        bar: r => ref r.Chair1,
        choices: ["chair1", "chair2", "chair3"],
        keys: ["chair1Mainhall", "chair2Mainhall", "chair3Mainhall"]);

    static readonly RoomItem<BarsMainHall> chair2Item = new(
        item: r => ref r.chair2gameObject,
        bar: r => ref r.Chair2,
        choices: ["chair21", "chair22", "chair23"],
        keys: ["chair21Mainhall", "chair22Mainhall", "chair23Mainhall"]);

    static readonly RoomItem<BarsMainHall> showcaseItem = new(
        item: r => ref r.showcasegameObject,
        bar: r => ref r.Showcase,
        choices: ["showcase1", "showcase2", "showcase3"],
        keys: ["showcase1Mainhall", "showcase2Mainhall", "showcase3Mainhall"]);

    static readonly RoomItem<BarsMainHall> doorItem = new(
        item: r => ref r.doorgameObject,
        bar: r => ref r.Door,
        choices: ["door1", "door2", "door3"],
        keys: ["door1Mainhall", "door2Mainhall", "door3Mainhall"]);

    static readonly RoomItem<BarsMainHall> bookrackItem = new(
        item: r => ref r.bookrackgameObject,
        bar: r => ref r.Bookrack,
        choices: ["bookrack1", "bookrack2", "bookrack3"],
        keys: ["bookrack1Mainhall", "bookrack2Mainhall", "bookrack3Mainhall"]);

    static readonly RoomItem<BarsMainHall> clockItem = new(
        item: r => ref r.clockgameObject,
        bar: r => ref r.Clock,
        choices: ["clock1", "clock2", "clock3"],
        keys: ["clock1Mainhall", "clock2Mainhall", "clock3Mainhall"]);

    static readonly RoomItem<BarsMainHall> sidetable1Item = new(
        item: r => ref r.sidetable1gameObject,
        bar: r => ref r.Sidetable1,
        choices: ["sidetable1", "sidetable2", "sidetable3"],
        keys: ["sidetable1Mainhall", "sidetable2Mainhall", "sidetable3Mainhall"]);

    static readonly RoomItem<BarsMainHall> sidetable2Item = new(
        item: r => ref r.sidetable2gameObject,
        bar: r => ref r.Sidetable2,
        choices: ["sidetable21", "sidetable22", "sidetable23"],
        keys: ["sidetable21Mainhall", "sidetable22Mainhall", "sidetable23Mainhall"]);

    static readonly RoomItem<BarsMainHall> flowerItem = new(
        item: r => ref r.flowergameObject,
        bar: r => ref r.Flower,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Mainhall", "flower2Mainhall", "flower3Mainhall"]);

    static readonly RoomData<BarsMainHall> data = new(
        floorItem,
        wallItem,
        sofabackItem,
        sofafrontItem,
        matItem,
        tableItem,
        chair1Item,
        chair2Item,
        showcaseItem,
        doorItem,
        bookrackItem,
        clockItem,
        sidetable1Item,
        sidetable2Item,
        flowerItem);

    protected override RoomData<BarsMainHall> Data => data;

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);
    public void floor3() => Choose(floorItem, 3);

    public void wall1() => Choose(wallItem, 1);
    public void wall2() => Choose(wallItem, 2);

    public void sofaback1() => Choose(sofabackItem, 1);
    public void sofaback2() => Choose(sofabackItem, 2);
    public void sofaback3() => Choose(sofabackItem, 3);

    public void sofafront1() => Choose(sofafrontItem, 1);
    public void sofafront2() => Choose(sofafrontItem, 2);
    public void sofafront3() => Choose(sofafrontItem, 3);

    public void mat1() => Choose(matItem, 1);
    public void mat2() => Choose(matItem, 2);
    public void mat3() => Choose(matItem, 3);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);
    public void table3() => Choose(tableItem, 3);

    public void chair1() => Choose(chair1Item, 1);
    public void chair2() => Choose(chair1Item, 2);
    public void chair3() => Choose(chair1Item, 3);

    public void chair21() => Choose(chair2Item, 1);
    public void chair22() => Choose(chair2Item, 2);
    public void chair23() => Choose(chair2Item, 3);

    public void showcase1() => Choose(showcaseItem, 1);
    public void showcase2() => Choose(showcaseItem, 2);
    public void showcase3() => Choose(showcaseItem, 3);

    public void door1() => Choose(doorItem, 1);
    public void door2() => Choose(doorItem, 2);
    public void door3() => Choose(doorItem, 3);

    public void bookrack1() => Choose(bookrackItem, 1);
    public void bookrack2() => Choose(bookrackItem, 2);
    public void bookrack3() => Choose(bookrackItem, 3);

    public void clock1() => Choose(clockItem, 1);
    public void clock2() => Choose(clockItem, 2);
    public void clock3() => Choose(clockItem, 3);

    public void sidetable1() => Choose(sidetable1Item, 1);
    public void sidetable2() => Choose(sidetable1Item, 2);
    public void sidetable3() => Choose(sidetable1Item, 3);

    public void sidetable21() => Choose(sidetable2Item, 1);
    public void sidetable22() => Choose(sidetable2Item, 2);
    public void sidetable23() => Choose(sidetable2Item, 3);

    public void flower1() => Choose(flowerItem, 1);
    public void flower2() => Choose(flowerItem, 2);
    public void flower3() => Choose(flowerItem, 3);
}
