using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Lawn: its items, bars, keys and variant handlers.</summary>
public sealed class BarsLawn : RoomController<BarsLawn>
{
    /// <summary>Raised when the Lawn launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool lawnBool1 => ref LaunchFlagOfRun;

    public GameObject bench1gameObject = null!;
    public GameObject bench2gameObject = null!;
    public GameObject bench3gameObject = null!;
    public GameObject bench4gameObject = null!;
    public GameObject fountain1gameObject = null!;
    public GameObject flower1gameObject = null!;
    public GameObject flower2gameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject light3gameObject = null!;
    public GameObject fountainBar = null!;
    public GameObject flower1Bar = null!;
    public GameObject flower2Bar = null!;
    public GameObject bench1Bar = null!;
    public GameObject bench2Bar = null!;
    public GameObject bench3Bar = null!;
    public GameObject bench4Bar = null!;
    public GameObject light1Bar = null!;
    public GameObject light2Bar = null!;
    public GameObject light3Bar = null!;

    static readonly RoomItem<BarsLawn> bench1Item = new(
        item: r => ref r.bench1gameObject,
        bar: r => ref r.bench1Bar,
        choices: ["bench1", "bench2", "bench3"],
        keys: ["bench1Lawn", "bench2Lawn", "bench3Lawn"]);

    static readonly RoomItem<BarsLawn> bench2Item = new(
        item: r => ref r.bench2gameObject,
        bar: r => ref r.bench2Bar,
        choices: ["bench21", "bench22", "bench23"],
        keys: ["bench21Lawn", "bench22Lawn", "bench23Lawn"]);

    static readonly RoomItem<BarsLawn> bench3Item = new(
        item: r => ref r.bench3gameObject,
        bar: r => ref r.bench3Bar,
        choices: ["bench31", "bench32", "bench33"],
        keys: ["bench31Lawn", "bench32Lawn", "bench33Lawn"]);

    static readonly RoomItem<BarsLawn> bench4Item = new(
        item: r => ref r.bench4gameObject,
        bar: r => ref r.bench4Bar,
        choices: ["bench41", "bench42", "bench43"],
        keys: ["bench41Lawn", "bench42Lawn", "bench43Lawn"]);

    static readonly RoomItem<BarsLawn> fountain1Item = new(
        item: r => ref r.fountain1gameObject,
        bar: r => ref r.fountainBar,
        choices: ["fountain1", "fountain2", "fountain3"],
        keys: ["fountain1Lawn", "fountain2Lawn", "fountain3Lawn"]);

    static readonly RoomItem<BarsLawn> flower1Item = new(
        item: r => ref r.flower1gameObject,
        bar: r => ref r.flower1Bar,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Lawn", "flower2Lawn", "flower3Lawn"]);

    static readonly RoomItem<BarsLawn> flower2Item = new(
        item: r => ref r.flower2gameObject,
        bar: r => ref r.flower2Bar,
        choices: ["flower21", "flower22", "flower23"],
        keys: ["flower21Lawn", "flower22Lawn", "flower23Lawn"]);

    static readonly RoomItem<BarsLawn> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.light1Bar,
        choices: ["light1", "light2", "light3"],
        keys: ["light1Lawn", "light2Lawn", "light3Lawn"]);

    static readonly RoomItem<BarsLawn> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.light2Bar,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Lawn", "light22Lawn", "light23Lawn"]);

    static readonly RoomItem<BarsLawn> light3Item = new(
        item: r => ref r.light3gameObject,
        bar: r => ref r.light3Bar,
        choices: ["light31", "light32", "light33"],
        keys: ["light31Lawn", "light32Lawn", "light33Lawn"]);

    static readonly RoomData<BarsLawn> data = new(
        bench1Item,
        bench2Item,
        bench3Item,
        bench4Item,
        fountain1Item,
        flower1Item,
        flower2Item,
        light1Item,
        light2Item,
        light3Item);

    protected override RoomData<BarsLawn> Data => data;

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

    public void fountain1() => Choose(fountain1Item, 1);
    public void fountain2() => Choose(fountain1Item, 2);
    public void fountain3() => Choose(fountain1Item, 3);

    public void flower1() => Choose(flower1Item, 1);
    public void flower2() => Choose(flower1Item, 2);
    public void flower3() => Choose(flower1Item, 3);

    public void flower21() => Choose(flower2Item, 1);
    public void flower22() => Choose(flower2Item, 2);
    public void flower23() => Choose(flower2Item, 3);

    public void light1() => Choose(light1Item, 1);
    public void light2() => Choose(light1Item, 2);
    public void light3() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);

    public void light31() => Choose(light3Item, 1);
    public void light32() => Choose(light3Item, 2);
    public void light33() => Choose(light3Item, 3);
}
