using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Toy Room: its items, bars, keys and variant handlers.</summary>
public sealed class BarsToyroom : RoomController<BarsToyroom>
{
    /// <summary>Raised when the Toy Room launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool toyroomBool1 => ref LaunchFlagOfRun;

    public GameObject floorgameObject = null!;
    public GameObject wallgameObject = null!;
    public GameObject cautgameObject = null!;
    public GameObject matgameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject sofagameObject = null!;
    public GameObject clockgameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject floor = null!;
    public GameObject wall = null!;
    public GameObject caut = null!;
    public GameObject mat = null!;
    public GameObject table = null!;
    public GameObject sofa = null!;
    public GameObject clock = null!;
    public GameObject light1 = null!;
    public GameObject light2 = null!;

    static readonly RoomItem<BarsToyroom> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.floor,
        choices: ["floor1", "floor2"],
        keys: ["floor1Toyroom", "floor2Toyroom"]);

    static readonly RoomItem<BarsToyroom> wallItem = new(
        item: r => ref r.wallgameObject,
        bar: r => ref r.wall,
        choices: ["wall1", "wall2"],
        keys: ["wall1Toyroom", "wall2Toyroom"]);

    static readonly RoomItem<BarsToyroom> cautItem = new(
        item: r => ref r.cautgameObject,
        bar: r => ref r.caut,
        choices: ["caut1", "caut2", "caut3"],
        keys: ["caut1Toyroom", "caut2Toyroom", "caut3Toyroom"]);

    static readonly RoomItem<BarsToyroom> matItem = new(
        item: r => ref r.matgameObject,
        bar: r => ref r.mat,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Toyroom", "mat2Toyroom", "mat3Toyroom"]);

    static readonly RoomItem<BarsToyroom> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.table,
        choices: ["table1", "table2", "table3"],
        keys: ["table1Toyroom", "table2Toyroom", "table3Toyroom"]);

    static readonly RoomItem<BarsToyroom> sofaItem = new(
        item: r => ref r.sofagameObject,
        bar: r => ref r.sofa,
        choices: ["sofa1", "sofa2", "sofa3"],
        keys: ["sofa1Toyroom", "sofa2Toyroom", "sofa3Toyroom"]);

    static readonly RoomItem<BarsToyroom> clockItem = new(
        item: r => ref r.clockgameObject,
        bar: r => ref r.clock,
        choices: ["clock1", "clock2", "clock3"],
        keys: ["clock1Toyroom", "clock2Toyroom", "clock3Toyroom"]);
    // The first light's keys carry no item number; the second light's do.
    static readonly RoomItem<BarsToyroom> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.light1,
        choices: ["light11", "light12", "light13"],
        keys: ["light1Toyroom", "light2Toyroom", "light3Toyroom"]);

    static readonly RoomItem<BarsToyroom> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.light2,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Toyroom", "light22Toyroom", "light23Toyroom"]);

    static readonly RoomData<BarsToyroom> data = new(
        floorItem,
        wallItem,
        cautItem,
        matItem,
        tableItem,
        sofaItem,
        clockItem,
        light1Item,
        light2Item);

    protected override RoomData<BarsToyroom> Data => data;

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);

    public void wall1() => Choose(wallItem, 1);
    public void wall2() => Choose(wallItem, 2);

    public void caut1() => Choose(cautItem, 1);
    public void caut2() => Choose(cautItem, 2);
    public void caut3() => Choose(cautItem, 3);

    public void mat1() => Choose(matItem, 1);
    public void mat2() => Choose(matItem, 2);
    public void mat3() => Choose(matItem, 3);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);
    public void table3() => Choose(tableItem, 3);

    public void sofa1() => Choose(sofaItem, 1);
    public void sofa2() => Choose(sofaItem, 2);
    public void sofa3() => Choose(sofaItem, 3);

    public void clock1() => Choose(clockItem, 1);
    public void clock2() => Choose(clockItem, 2);
    public void clock3() => Choose(clockItem, 3);

    public void light11() => Choose(light1Item, 1);
    public void light12() => Choose(light1Item, 2);
    public void light13() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);
}
