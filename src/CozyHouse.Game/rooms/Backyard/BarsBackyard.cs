using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Backyard: its items, bars, keys and variant handlers.</summary>
public sealed class BarsBackyard : RoomController<BarsBackyard>
{
    /// <summary>Raised when the Backyard launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool backyardBool1 => ref LaunchFlagOfRun;

    public GameObject bench1gameObject = null!;
    public GameObject bench2gameObject = null!;
    public GameObject fountain1gameObject = null!;
    public GameObject fountain2gameObject = null!;
    public GameObject flower1gameObject = null!;
    public GameObject flower2gameObject = null!;
    public GameObject floorgameObject = null!;
    public GameObject wallgameObject = null!;
    public GameObject doorgameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject light3gameObject = null!;
    public GameObject flowerbed1gameObject = null!;
    public GameObject flowerbed2gameObject = null!;
    public GameObject wallBar = null!;
    public GameObject floorBar = null!;
    public GameObject fountainBar = null!;
    public GameObject fountain1Bar = null!;
    public GameObject flowerBar = null!;
    public GameObject flower1Bar = null!;
    public GameObject benchBar = null!;
    public GameObject benchBar1 = null!;
    public GameObject flowerBedBar = null!;
    public GameObject flower1BedBar = null!;
    public GameObject doorBar = null!;
    public GameObject lightBar = null!;
    public GameObject light1Bar = null!;
    public GameObject light2Bar = null!;

    static readonly RoomItem<BarsBackyard> bench1Item = new(
        item: r => ref r.bench1gameObject,
        bar: r => ref r.benchBar,
        choices: ["bench1", "bench2", "bench3"],
        keys: ["bench1Backyard", "bench2Backyard", "bench3Backyard"]);

    static readonly RoomItem<BarsBackyard> bench2Item = new(
        item: r => ref r.bench2gameObject,
        bar: r => ref r.benchBar1,
        choices: ["bench21", "bench22", "bench23"],
        keys: ["bench21Backyard", "bench22Backyard", "bench23Backyard"]);

    static readonly RoomItem<BarsBackyard> fountain1Item = new(
        item: r => ref r.fountain1gameObject,
        bar: r => ref r.fountainBar,
        choices: ["fountain1", "fountain2", "fountain3"],
        keys: ["fountain1Backyard", "fountain2Backyard", "fountain3Backyard"]);

    static readonly RoomItem<BarsBackyard> fountain2Item = new(
        item: r => ref r.fountain2gameObject,
        bar: r => ref r.fountain1Bar,
        choices: ["fountain21", "fountain22", "fountain23"],
        keys: ["fountain21Backyard", "fountain22Backyard", "fountain23Backyard"]);

    static readonly RoomItem<BarsBackyard> flower1Item = new(
        item: r => ref r.flower1gameObject,
        bar: r => ref r.flowerBar,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Backyard", "flower2Backyard", "flower3Backyard"]);

    static readonly RoomItem<BarsBackyard> flower2Item = new(
        item: r => ref r.flower2gameObject,
        bar: r => ref r.flower1Bar,
        choices: ["flower21", "flower22", "flower23"],
        keys: ["flower21Backyard", "flower22Backyard", "flower23Backyard"]);

    static readonly RoomItem<BarsBackyard> floorItem = new(
        item: r => ref r.floorgameObject,
        bar: r => ref r.floorBar,
        choices: ["floor1", "floor2", "floor3"],
        keys: ["floor1Backyard", "floor2Backyard", "floor3Backyard"]);

    static readonly RoomItem<BarsBackyard> wallItem = new(
        item: r => ref r.wallgameObject,
        bar: r => ref r.wallBar,
        choices: ["wall1", "wall2", "wall3"],
        keys: ["wall1Backyard", "wall2Backyard", "wall3Backyard"]);

    static readonly RoomItem<BarsBackyard> doorItem = new(
        item: r => ref r.doorgameObject,
        bar: r => ref r.doorBar,
        choices: ["door1", "door2", "door3"],
        keys: ["door1Backyard", "door2Backyard", "door3Backyard"]);

    static readonly RoomItem<BarsBackyard> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.lightBar,
        choices: ["light1", "light2", "light3"],
        keys: ["light1Backyard", "light2Backyard", "light3Backyard"]);

    static readonly RoomItem<BarsBackyard> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.light1Bar,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Backyard", "light22Backyard", "light23Backyard"]);

    static readonly RoomItem<BarsBackyard> light3Item = new(
        item: r => ref r.light3gameObject,
        bar: r => ref r.light2Bar,
        choices: ["light31", "light32", "light33"],
        keys: ["light31Backyard", "light32Backyard", "light33Backyard"]);

    static readonly RoomItem<BarsBackyard> flowerbed1Item = new(
        item: r => ref r.flowerbed1gameObject,
        bar: r => ref r.flowerBedBar,
        choices: ["flowerbed1", "flowerbed2", "flowerbed3"],
        keys: ["flowerbed1Backyard", "flowerbed2Backyard", "flowerbed3Backyard"]);

    // Its default look is the bed's own sprite plus child 0; a choice fades both and shows child 1, 2 or 3.
    static readonly RoomItem<BarsBackyard> flowerbed2Item = new(
        item: r => ref r.flowerbed2gameObject,
        bar: r => ref r.flower1BedBar,
        choices: ["flowerbed21", "flowerbed22", "flowerbed23"],
        keys: ["flowerbed21Backyard", "flowerbed22Backyard", "flowerbed23Backyard"])
    {
        FirstVariantChild = 1,
        FadesFirstChild = true,
    };

    static readonly RoomData<BarsBackyard> data = new(
        bench1Item,
        bench2Item,
        fountain1Item,
        fountain2Item,
        flower1Item,
        flower2Item,
        floorItem,
        wallItem,
        doorItem,
        light1Item,
        light2Item,
        light3Item,
        flowerbed1Item,
        flowerbed2Item);

    protected override RoomData<BarsBackyard> Data => data;

    public void bench1() => Choose(bench1Item, 1);
    public void bench2() => Choose(bench1Item, 2);
    public void bench3() => Choose(bench1Item, 3);

    public void bench21() => Choose(bench2Item, 1);
    public void bench22() => Choose(bench2Item, 2);
    public void bench23() => Choose(bench2Item, 3);

    public void fountain1() => Choose(fountain1Item, 1);
    public void fountain2() => Choose(fountain1Item, 2);
    public void fountain3() => Choose(fountain1Item, 3);

    public void fountain21() => Choose(fountain2Item, 1);
    public void fountain22() => Choose(fountain2Item, 2);
    public void fountain23() => Choose(fountain2Item, 3);

    public void flower1() => Choose(flower1Item, 1);
    public void flower2() => Choose(flower1Item, 2);
    public void flower3() => Choose(flower1Item, 3);

    public void flower21() => Choose(flower2Item, 1);
    public void flower22() => Choose(flower2Item, 2);
    public void flower23() => Choose(flower2Item, 3);

    public void floor1() => Choose(floorItem, 1);
    public void floor2() => Choose(floorItem, 2);
    public void floor3() => Choose(floorItem, 3);

    public void wall1() => Choose(wallItem, 1);
    public void wall2() => Choose(wallItem, 2);
    public void wall3() => Choose(wallItem, 3);

    public void door1() => Choose(doorItem, 1);
    public void door2() => Choose(doorItem, 2);
    public void door3() => Choose(doorItem, 3);

    public void light1() => Choose(light1Item, 1);
    public void light2() => Choose(light1Item, 2);
    public void light3() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);

    public void light31() => Choose(light3Item, 1);
    public void light32() => Choose(light3Item, 2);
    public void light33() => Choose(light3Item, 3);

    public void flowerbed1() => Choose(flowerbed1Item, 1);
    public void flowerbed2() => Choose(flowerbed1Item, 2);
    public void flowerbed3() => Choose(flowerbed1Item, 3);

    public void flowerbed21() => Choose(flowerbed2Item, 1);
    public void flowerbed22() => Choose(flowerbed2Item, 2);
    public void flowerbed23() => Choose(flowerbed2Item, 3);
}
