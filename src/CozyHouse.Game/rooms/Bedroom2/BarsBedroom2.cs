using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of Bedroom 2: its items, bars, keys and variant handlers.</summary>
public sealed class BarsBedroom2 : RoomController<BarsBedroom2>
{
    /// <summary>Raised when Bedroom 2 launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool bedroom2Bool1 => ref LaunchFlagOfRun;

    public GameObject bedgameObject = null!;
    public GameObject floorgameObject = null!;
    public GameObject matpetgameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject tvgameObject = null!;
    public GameObject wallsgameObject = null!;
    public GameObject sofa1gameObject = null!;
    public GameObject sofa2gameObject = null!;
    public GameObject gameconsolegameObject = null!;
    public GameObject hometheatergameObject = null!;
    public GameObject petscagegameObject = null!;
    public GameObject bed = null!;
    public GameObject floor = null!;
    public GameObject matpet = null!;
    public GameObject table = null!;
    public GameObject tv = null!;
    public GameObject walls = null!;
    public GameObject sofa1 = null!;
    public GameObject sofa2 = null!;
    public GameObject gameconsole = null!;
    public GameObject hometheater = null!;
    public GameObject petscage = null!;

    static readonly RoomItem<BarsBedroom2> bedItem = new(
        item: r => ref r.bedgameObject,
        bar: r => ref r.bed,
        choices: ["bed1", "bed2", "bed3"],
        keys: ["bed1Bedroom2", "bed2Bedroom2", "bed3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.floor,
        choices: ["floor1", "floor2", "floor3"],
        keys: ["floor1Bedroom2", "floor2Bedroom2", "floor3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> matpetItem = new(
        item: r => ref r.matpetgameObject,
        bar: r => ref r.matpet,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Bedroom2", "mat2Bedroom2", "mat3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.table,
        choices: ["table1", "table2"],
        keys: ["table1Bedroom2", "table2Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> tvItem = new(
        item: r => ref r.tvgameObject,
        bar: r => ref r.tv,
        choices: ["tv1", "tv2", "tv3"],
        keys: ["tv1Bedroom2", "tv2Bedroom2", "tv3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> wallsItem = new(
        item: r => ref r.wallsgameObject,
        bar: r => ref r.walls,
        choices: ["wall1", "wall2", "wall3"],
        keys: ["wall1Bedroom2", "wall2Bedroom2", "wall3Bedroom2"]);
    // The first sofa's keys carry no item number; the second sofa's do.
    static readonly RoomItem<BarsBedroom2> sofa1Item = new(
        item: r => ref r.sofa1gameObject,
        bar: r => ref r.sofa1,
        choices: ["sofa11", "sofa12", "sofa13"],
        keys: ["sofa1Bedroom2", "sofa2Bedroom2", "sofa3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> sofa2Item = new(
        item: r => ref r.sofa2gameObject,
        bar: r => ref r.sofa2,
        choices: ["sofa21", "sofa22", "sofa23"],
        keys: ["sofa21Bedroom2", "sofa22Bedroom2", "sofa23Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> gameconsoleItem = new(
        item: r => ref r.gameconsolegameObject,
        bar: r => ref r.gameconsole,
        choices: ["console1", "console2", "console3"],
        keys: ["console1Bedroom2", "console2Bedroom2", "console3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> hometheaterItem = new(
        item: r => ref r.hometheatergameObject,
        bar: r => ref r.hometheater,
        choices: ["theater1", "theater2", "theater3"],
        keys: ["theater1Bedroom2", "theater2Bedroom2", "theater3Bedroom2"]);

    static readonly RoomItem<BarsBedroom2> petscageItem = new(
        item: r => ref r.petscagegameObject,
        bar: r => ref r.petscage,
        choices: ["cage1", "cage2", "cage3"],
        keys: ["cage1Bedroom2", "cage2Bedroom2", "cage3Bedroom2"]);

    static readonly RoomData<BarsBedroom2> data = new(
        bedItem,
        floorItem,
        matpetItem,
        tableItem,
        tvItem,
        wallsItem,
        sofa1Item,
        sofa2Item,
        gameconsoleItem,
        hometheaterItem,
        petscageItem);

    protected override RoomData<BarsBedroom2> Data => data;

    public void bed1() => Choose(bedItem, 1);
    public void bed2() => Choose(bedItem, 2);
    public void bed3() => Choose(bedItem, 3);

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);
    public void floor3() => Choose(floorItem, 3);

    public void mat1() => Choose(matpetItem, 1);
    public void mat2() => Choose(matpetItem, 2);
    public void mat3() => Choose(matpetItem, 3);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);

    public void tv1() => Choose(tvItem, 1);
    public void tv2() => Choose(tvItem, 2);
    public void tv3() => Choose(tvItem, 3);

    public void wall1() => Choose(wallsItem, 1);
    public void wall2() => Choose(wallsItem, 2);
    public void wall3() => Choose(wallsItem, 3);

    public void sofa11() => Choose(sofa1Item, 1);
    public void sofa12() => Choose(sofa1Item, 2);
    public void sofa13() => Choose(sofa1Item, 3);

    public void sofa21() => Choose(sofa2Item, 1);
    public void sofa22() => Choose(sofa2Item, 2);
    public void sofa23() => Choose(sofa2Item, 3);

    public void console1() => Choose(gameconsoleItem, 1);
    public void console2() => Choose(gameconsoleItem, 2);
    public void console3() => Choose(gameconsoleItem, 3);

    public void theater1() => Choose(hometheaterItem, 1);
    public void theater2() => Choose(hometheaterItem, 2);
    public void theater3() => Choose(hometheaterItem, 3);

    public void cage1() => Choose(petscageItem, 1);
    public void cage2() => Choose(petscageItem, 2);
    public void cage3() => Choose(petscageItem, 3);
}
