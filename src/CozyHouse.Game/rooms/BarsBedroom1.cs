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

    static readonly RoomItem<BarsBedroom1> bedItem = new(r => ref r.bedgameObject, r => ref r.bed, ["bed1", "bed2", "bed3"], ["bed1Bedroom1", "bed2Bedroom1", "bed3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> bookrackItem = new(r => ref r.bookrackgameObject, r => ref r.bookrack, ["book1", "book2", "book3"], ["book1Bedroom1", "book2Bedroom1", "book3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> clockItem = new(r => ref r.clockgameObject, r => ref r.clock, ["clock1", "clock2", "clock3"], ["clock1Bedroom1", "clock2Bedroom1", "clock3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> computertableItem = new(r => ref r.computertablegameObject, r => ref r.computertable, ["computertable1", "computertable2", "computertable3"], ["computertable1Bedroom1", "computertable2Bedroom1", "computertable3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> floorItem = new(r => ref r.floorgameObject, r => ref r.floor, ["floor1", "floor2", "floor3"], ["floor1Bedroom1", "floor2Bedroom1", "floor3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> matItem = new(r => ref r.matgameObject, r => ref r.mat, ["mat1", "mat2", "mat3"], ["mat1Bedroom1", "mat2Bedroom1", "mat3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> sandlesItem = new(r => ref r.sandlesgameObject, r => ref r.sandles, ["sandle1", "sandle2", "sandle3"], ["sandle1Bedroom1", "sandle2Bedroom1", "sandle3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> showcaseItem = new(r => ref r.showcasegameObject, r => ref r.showcase, ["showcase1", "showcase2", "showcase3"], ["showcase1Bedroom1", "showcase2Bedroom1", "showcase3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> tableItem = new(r => ref r.tablegameObject, r => ref r.table, ["table1", "table2", "table3"], ["table1Bedroom1", "table2Bedroom1", "table3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> tvItem = new(r => ref r.tvgameObject, r => ref r.tv, ["tv1", "tv2", "tv3"], ["tv1Bedroom1", "tv2Bedroom1", "tv3Bedroom1"]);
    static readonly RoomItem<BarsBedroom1> wallsItem = new(r => ref r.wallsgameObject, r => ref r.walls, ["wall1", "wall2", "wall3"], ["wall1Bedroom1", "wall2Bedroom1", "wall3Bedroom1"]);

    static readonly RoomData<BarsBedroom1> data = new(bedItem, bookrackItem, clockItem, computertableItem, floorItem, matItem, sandlesItem, showcaseItem, tableItem, tvItem, wallsItem);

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
