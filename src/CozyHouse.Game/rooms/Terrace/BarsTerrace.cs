using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Terrace: its items, bars, keys and variant handlers.</summary>
public sealed class BarsTerrace : RoomController<BarsTerrace>
{
    /// <summary>Raised when the Terrace launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool terraceBool1 => ref LaunchFlagOfRun;

    public GameObject bench1gameObject = null!;
    public GameObject bench2gameObject = null!;
    public GameObject bench3gameObject = null!;
    public GameObject bench4gameObject = null!;
    public GameObject flower1gameObject = null!;
    public GameObject flower2gameObject = null!;
    public GameObject flowerbed1gameObject = null!;
    public GameObject flowerbed2gameObject = null!;
    public GameObject flowerbed3gameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject fence1gameObject = null!;
    public GameObject floor1gameObject = null!;
    public GameObject flowerbed1Bar = null!;
    public GameObject flowerbed2Bar = null!;
    public GameObject flowerbed3Bar = null!;
    public GameObject flower1Bar = null!;
    public GameObject flower2Bar = null!;
    public GameObject bench1Bar = null!;
    public GameObject bench2Bar = null!;
    public GameObject bench3Bar = null!;
    public GameObject bench4Bar = null!;
    public GameObject light1Bar = null!;
    public GameObject light2Bar = null!;
    public GameObject fenceBar = null!;
    public GameObject floorBar = null!;

    static readonly RoomItem<BarsTerrace> bench1Item = new(
        item: r => ref r.bench1gameObject,
        bar: r => ref r.bench1Bar,
        choices: ["bench1", "bench2", "bench3"],
        keys: ["bench1Terrace", "bench2Terrace", "bench3Terrace"]);

    static readonly RoomItem<BarsTerrace> bench2Item = new(
        item: r => ref r.bench2gameObject,
        bar: r => ref r.bench2Bar,
        choices: ["bench21", "bench22", "bench23"],
        keys: ["bench21Terrace", "bench22Terrace", "bench23Terrace"]);

    static readonly RoomItem<BarsTerrace> bench3Item = new(
        item: r => ref r.bench3gameObject,
        bar: r => ref r.bench3Bar,
        choices: ["bench31", "bench32", "bench33"],
        keys: ["bench31Terrace", "bench32Terrace", "bench33Terrace"]);

    static readonly RoomItem<BarsTerrace> bench4Item = new(
        item: r => ref r.bench4gameObject,
        bar: r => ref r.bench4Bar,
        choices: ["bench41", "bench42", "bench43"],
        keys: ["bench41Terrace", "bench42Terrace", "bench43Terrace"]);

    static readonly RoomItem<BarsTerrace> flower1Item = new(
        item: r => ref r.flower1gameObject,
        bar: r => ref r.flower1Bar,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Terrace", "flower2Terrace", "flower3Terrace"]);

    static readonly RoomItem<BarsTerrace> flower2Item = new(
        item: r => ref r.flower2gameObject,
        bar: r => ref r.flower2Bar,
        choices: ["flower21", "flower22", "flower23"],
        keys: ["flower21Terrace", "flower22Terrace", "flower23Terrace"]);

    static readonly RoomItem<BarsTerrace> flowerbed1Item = new(
        item: r => ref r.flowerbed1gameObject,
        bar: r => ref r.flowerbed1Bar,
        choices: ["flowerbed1", "flowerbed2", "flowerbed3"],
        keys: ["flowerbed1Terrace", "flowerbed2Terrace", "flowerbed3Terrace"]);

    static readonly RoomItem<BarsTerrace> flowerbed2Item = new(
        item: r => ref r.flowerbed2gameObject,
        bar: r => ref r.flowerbed2Bar,
        choices: ["flowerbed21", "flowerbed22", "flowerbed23"],
        keys: ["flowerbed21Terrace", "flowerbed22Terrace", "flowerbed23Terrace"]);

    static readonly RoomItem<BarsTerrace> flowerbed3Item = new(
        item: r => ref r.flowerbed3gameObject,
        bar: r => ref r.flowerbed3Bar,
        choices: ["flowerbed31", "flowerbed32", "flowerbed33"],
        keys: ["flowerbed31Terrace", "flowerbed32Terrace", "flowerbed33Terrace"]);

    static readonly RoomItem<BarsTerrace> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.light1Bar,
        choices: ["light1", "light2", "light3"],
        keys: ["light1Terrace", "light2Terrace", "light3Terrace"]);

    static readonly RoomItem<BarsTerrace> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.light2Bar,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Terrace", "light22Terrace", "light23Terrace"]);

    // The fence and the floor change quietly: a cheer, no change cue.
    static readonly RoomItem<BarsTerrace> fence1Item = new(
        item: r => ref r.fence1gameObject,
        bar: r => ref r.fenceBar,
        choices: ["fence1", "fence2", "fence3"],
        keys: ["fence1Terrace", "fence2Terrace", "fence3Terrace"])
    {
        ChangeCue = false,
    };

    static readonly RoomItem<BarsTerrace> floor1Item = new(
        item: r => ref r.floor1gameObject,
        bar: r => ref r.floorBar,
        choices: ["floor1", "floor2", "floor3"],
        keys: ["floor1Terrace", "floor2Terrace", "floor3Terrace"])
    {
        ChangeCue = false,
    };

    static readonly RoomData<BarsTerrace> data = new(
        bench1Item,
        bench2Item,
        bench3Item,
        bench4Item,
        flower1Item,
        flower2Item,
        flowerbed1Item,
        flowerbed2Item,
        flowerbed3Item,
        light1Item,
        light2Item,
        fence1Item,
        floor1Item);

    protected override RoomData<BarsTerrace> Data => data;

    public void bench1() => Choose(bench1Item, 1);
    public void bench2() => Choose(bench1Item, 2);
    public void bench3() => Choose(bench1Item, 3);

    public void bench21() => Choose(bench2Item, 1);
    public void bench22() => Choose(bench2Item, 2);
    public void bench23() => Choose(bench2Item, 3);

    public void bench31() => Choose(bench3Item, 1);
    public void bench32() => Choose(bench3Item, 2);
    public void bench33() => Choose(bench3Item, 3);

    public void bench41() => Choose(bench4Item, 1);
    public void bench42() => Choose(bench4Item, 2);
    public void bench43() => Choose(bench4Item, 3);

    public void flower1() => Choose(flower1Item, 1);
    public void flower2() => Choose(flower1Item, 2);
    public void flower3() => Choose(flower1Item, 3);

    public void flower21() => Choose(flower2Item, 1);
    public void flower22() => Choose(flower2Item, 2);
    public void flower23() => Choose(flower2Item, 3);

    public void flowerbed1() => Choose(flowerbed1Item, 1);
    public void flowerbed2() => Choose(flowerbed1Item, 2);
    public void flowerbed3() => Choose(flowerbed1Item, 3);

    public void flowerbed21() => Choose(flowerbed2Item, 1);
    public void flowerbed22() => Choose(flowerbed2Item, 2);
    public void flowerbed23() => Choose(flowerbed2Item, 3);

    public void flowerbed31() => Choose(flowerbed3Item, 1);
    public void flowerbed32() => Choose(flowerbed3Item, 2);
    public void flowerbed33() => Choose(flowerbed3Item, 3);

    public void light1() => Choose(light1Item, 1);
    public void light2() => Choose(light1Item, 2);
    public void light3() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);

    public void fence1() => Choose(fence1Item, 1);
    public void fence2() => Choose(fence1Item, 2);
    public void fence3() => Choose(fence1Item, 3);

    public void floor1() => Choose(floor1Item, 1);
    public void floor2() => Choose(floor1Item, 2);
    public void floor3() => Choose(floor1Item, 3);
}
