using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of Bedroom1: its items, bars, keys and variant handlers.</summary>
public sealed class BarsBedroom1 : RoomController<BarsBedroom1>
{
    /// <summary>Raised when Bedroom1 launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool bedroom1Bool1 => ref LaunchFlagOfRun;

    public GameObject bedgameObject = null!;
    public GameObject bookrackgameObject = null!;
    public GameObject clockgameObject = null!;
    public GameObject computertablegameObject = null!;
    public GameObject floorgameObject = null!;
    public GameObject matgameObject = null!;
    public GameObject sandlesgameObject = null!;
    public GameObject showcasegameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject tvgameObject = null!;
    public GameObject wallsgameObject = null!;
    public GameObject bed = null!;
    public GameObject bookrack = null!;
    public GameObject clock = null!;
    public GameObject computertable = null!;
    public GameObject floor = null!;
    public GameObject mat = null!;
    public GameObject sandles = null!;
    public GameObject showcase = null!;
    public GameObject table = null!;
    public GameObject tv = null!;
    public GameObject walls = null!;

    static readonly RoomItem<BarsBedroom1> bedItem = new(
        item: r => ref r.bedgameObject,
        bar: r => ref r.bed,
        choices: ["bed1", "bed2", "bed3"],
        keys: ["bed1Bedroom1", "bed2Bedroom1", "bed3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> bookrackItem = new(
        item: r => ref r.bookrackgameObject,
        bar: r => ref r.bookrack,
        choices: ["book1", "book2", "book3"],
        keys: ["book1Bedroom1", "book2Bedroom1", "book3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> clockItem = new(
        item: r => ref r.clockgameObject,
        bar: r => ref r.clock,
        choices: ["clock1", "clock2", "clock3"],
        keys: ["clock1Bedroom1", "clock2Bedroom1", "clock3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> computertableItem = new(
        item: r => ref r.computertablegameObject,
        bar: r => ref r.computertable,
        choices: ["computertable1", "computertable2", "computertable3"],
        keys: ["computertable1Bedroom1", "computertable2Bedroom1", "computertable3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.floor,
        choices: ["floor1", "floor2", "floor3"],
        keys: ["floor1Bedroom1", "floor2Bedroom1", "floor3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> matItem = new(
        item: r => ref r.matgameObject,
        bar: r => ref r.mat,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Bedroom1", "mat2Bedroom1", "mat3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> sandlesItem = new(
        item: r => ref r.sandlesgameObject,
        bar: r => ref r.sandles,
        choices: ["sandle1", "sandle2", "sandle3"],
        keys: ["sandle1Bedroom1", "sandle2Bedroom1", "sandle3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> showcaseItem = new(
        item: r => ref r.showcasegameObject,
        bar: r => ref r.showcase,
        choices: ["showcase1", "showcase2", "showcase3"],
        keys: ["showcase1Bedroom1", "showcase2Bedroom1", "showcase3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.table,
        choices: ["table1", "table2", "table3"],
        keys: ["table1Bedroom1", "table2Bedroom1", "table3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> tvItem = new(
        item: r => ref r.tvgameObject,
        bar: r => ref r.tv,
        choices: ["tv1", "tv2", "tv3"],
        keys: ["tv1Bedroom1", "tv2Bedroom1", "tv3Bedroom1"]);

    static readonly RoomItem<BarsBedroom1> wallsItem = new(
        item: r => ref r.wallsgameObject,
        bar: r => ref r.walls,
        choices: ["wall1", "wall2", "wall3"],
        keys: ["wall1Bedroom1", "wall2Bedroom1", "wall3Bedroom1"]);

    static readonly RoomData<BarsBedroom1> data = new(
        bedItem,
        bookrackItem,
        clockItem,
        computertableItem,
        floorItem,
        matItem,
        sandlesItem,
        showcaseItem,
        tableItem,
        tvItem,
        wallsItem);

    protected override RoomData<BarsBedroom1> Data => data;

    public void bed1() => Choose(bedItem, 1);
    public void bed2() => Choose(bedItem, 2);
    public void bed3() => Choose(bedItem, 3);

    public void book1() => Choose(bookrackItem, 1);
    public void book2() => Choose(bookrackItem, 2);
    public void book3() => Choose(bookrackItem, 3);

    public void clock1() => Choose(clockItem, 1);
    public void clock2() => Choose(clockItem, 2);
    public void clock3() => Choose(clockItem, 3);

    public void computertable1() => Choose(computertableItem, 1);
    public void computertable2() => Choose(computertableItem, 2);
    public void computertable3() => Choose(computertableItem, 3);

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);
    public void floor3() => Choose(floorItem, 3);

    public void mat1() => Choose(matItem, 1);
    public void mat2() => Choose(matItem, 2);
    public void mat3() => Choose(matItem, 3);

    public void sandle1() => Choose(sandlesItem, 1);
    public void sandle2() => Choose(sandlesItem, 2);
    public void sandle3() => Choose(sandlesItem, 3);

    public void showcase1() => Choose(showcaseItem, 1);
    public void showcase2() => Choose(showcaseItem, 2);
    public void showcase3() => Choose(showcaseItem, 3);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);
    public void table3() => Choose(tableItem, 3);

    public void tv1() => Choose(tvItem, 1);
    public void tv2() => Choose(tvItem, 2);
    public void tv3() => Choose(tvItem, 3);

    public void wall1() => Choose(wallsItem, 1);
    public void wall2() => Choose(wallsItem, 2);
    public void wall3() => Choose(wallsItem, 3);
}
