using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Dining Hall: its items, bars, keys and variant handlers.</summary>
public sealed class BarsDiningHall : RoomController<BarsDiningHall>
{
    /// <summary>Raised when the Dining Hall launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool dininghallBool1 => ref LaunchFlagOfRun;

    public GameObject wallgameObject = null!;
    public GameObject tablegameObject = null!;
    public GameObject showcasegameObject = null!;
    public GameObject paintinggameObject = null!;
    public GameObject flower1gameObject = null!;
    public GameObject flower2gameObject = null!;
    public GameObject matgameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject Wall = null!;
    public GameObject Table = null!;
    public GameObject Showcase = null!;
    public GameObject Painting = null!;
    public GameObject Flower1 = null!;
    public GameObject Flower2 = null!;
    public GameObject Mat = null!;
    public GameObject Light1 = null!;
    public GameObject Light2 = null!;

    static readonly RoomItem<BarsDiningHall> wallItem = new(
        item: r => ref r.wallgameObject,
        bar: r => ref r.Wall,
        choices: ["wall1", "wall2"],
        keys: ["wall1Dininghall", "wall2Dininghall"]);

    static readonly RoomItem<BarsDiningHall> tableItem = new(
        item: r => ref r.tablegameObject,
        bar: r => ref r.Table,
        choices: ["table1", "table2", "table3"],
        keys: ["table1Dininghall", "table2Dininghall", "table3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> showcaseItem = new(
        item: r => ref r.showcasegameObject,
        bar: r => ref r.Showcase,
        choices: ["showcase1", "showcase2", "showcase3"],
        keys: ["showcase1Dininghall", "showcase2Dininghall", "showcase3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> paintingItem = new(
        item: r => ref r.paintinggameObject,
        bar: r => ref r.Painting,
        choices: ["painting1", "painting2", "painting3"],
        keys: ["painting1Dininghall", "painting2Dininghall", "painting3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> flower1Item = new(
        item: r => ref r.flower1gameObject,
        bar: r => ref r.Flower1,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Dininghall", "flower2Dininghall", "flower3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> flower2Item = new(
        item: r => ref r.flower2gameObject,
        bar: r => ref r.Flower2,
        choices: ["flower21", "flower22", "flower23"],
        keys: ["flower21Dininghall", "flower22Dininghall", "flower23Dininghall"]);

    static readonly RoomItem<BarsDiningHall> matItem = new(
        item: r => ref r.matgameObject,
        bar: r => ref r.Mat,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Dininghall", "mat2Dininghall", "mat3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.Light1,
        choices: ["light1", "light2", "light3"],
        keys: ["light1Dininghall", "light2Dininghall", "light3Dininghall"]);

    static readonly RoomItem<BarsDiningHall> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.Light2,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Dininghall", "light22Dininghall", "light23Dininghall"]);

    static readonly RoomData<BarsDiningHall> data = new(
        wallItem,
        tableItem,
        showcaseItem,
        paintingItem,
        flower1Item,
        flower2Item,
        matItem,
        light1Item,
        light2Item);

    protected override RoomData<BarsDiningHall> Data => data;

    public void wall1() => Choose(wallItem, 1);
    public void wall2() => Choose(wallItem, 2);

    public void table1() => Choose(tableItem, 1);
    public void table2() => Choose(tableItem, 2);
    public void table3() => Choose(tableItem, 3);

    public void showcase1() => Choose(showcaseItem, 1);
    public void showcase2() => Choose(showcaseItem, 2);
    public void showcase3() => Choose(showcaseItem, 3);

    public void painting1() => Choose(paintingItem, 1);
    public void painting2() => Choose(paintingItem, 2);
    public void painting3() => Choose(paintingItem, 3);

    public void flower1() => Choose(flower1Item, 1);
    public void flower2() => Choose(flower1Item, 2);
    public void flower3() => Choose(flower1Item, 3);

    public void flower21() => Choose(flower2Item, 1);
    public void flower22() => Choose(flower2Item, 2);
    public void flower23() => Choose(flower2Item, 3);

    public void mat1() => Choose(matItem, 1);
    public void mat2() => Choose(matItem, 2);
    public void mat3() => Choose(matItem, 3);

    public void light1() => Choose(light1Item, 1);
    public void light2() => Choose(light1Item, 2);
    public void light3() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);
}
