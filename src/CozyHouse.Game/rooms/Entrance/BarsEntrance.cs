using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Entrance: its items, bars, keys and variant handlers.</summary>
public sealed class BarsEntrance : RoomController<BarsEntrance>
{
    /// <summary>Raised when the Entrance launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool entranceBool1 => ref LaunchFlagOfRun;

    public GameObject bench1gameObject = null!;
    public GameObject bench2gameObject = null!;
    public GameObject light1gameObject = null!;
    public GameObject light2gameObject = null!;
    public GameObject fountain1gameObject = null!;
    public GameObject fountain2gameObject = null!;
    public GameObject cargameObject = null!;
    public GameObject flower1gameObject = null!;
    public GameObject flower2gameObject = null!;
    public GameObject flower3gameObject = null!;
    public GameObject flower4gameObject = null!;
    public GameObject gategameObject = null!;
    public GameObject Bench1 = null!;
    public GameObject Bench2 = null!;
    public GameObject Cars = null!;
    public GameObject Flower1 = null!;
    public GameObject Flower2 = null!;
    public GameObject Flower3 = null!;
    public GameObject Flower4 = null!;
    public GameObject Gate = null!;
    public GameObject Light1 = null!;
    public GameObject Light2 = null!;
    public GameObject Fountain1 = null!;
    public GameObject Fountain2 = null!;

    static readonly RoomItem<BarsEntrance> bench1Item = new(
        item: r => ref r.bench1gameObject,
        bar: r => ref r.Bench1,
        choices: ["bench1", "bench2", "bench3"],
        keys: ["bench1Entrance", "bench2Entrance", "bench3Entrance"]);

    static readonly RoomItem<BarsEntrance> bench2Item = new(
        item: r => ref r.bench2gameObject,
        bar: r => ref r.Bench2,
        choices: ["bench21", "bench22", "bench23"],
        keys: ["bench21Entrance", "bench22Entrance", "bench23Entrance"]);

    static readonly RoomItem<BarsEntrance> light1Item = new(
        item: r => ref r.light1gameObject,
        bar: r => ref r.Light1,
        choices: ["light1", "light2", "light3"],
        keys: ["light1Entrance", "light2Entrance", "light3Entrance"]);

    static readonly RoomItem<BarsEntrance> light2Item = new(
        item: r => ref r.light2gameObject,
        bar: r => ref r.Light2,
        choices: ["light21", "light22", "light23"],
        keys: ["light21Entrance", "light22Entrance", "light23Entrance"]);

    static readonly RoomItem<BarsEntrance> fountain1Item = new(
        item: r => ref r.fountain1gameObject,
        bar: r => ref r.Fountain1,
        choices: ["fountain1", "fountain2", "fountain3"],
        keys: ["fountain1Entrance", "fountain2Entrance", "fountain3Entrance"]);

    static readonly RoomItem<BarsEntrance> fountain2Item = new(
        item: r => ref r.fountain2gameObject,
        bar: r => ref r.Fountain2,
        choices: ["fountain21", "fountain22", "fountain23"],
        keys: ["fountain21Entrance", "fountain22Entrance", "fountain23Entrance"]);

    static readonly RoomItem<BarsEntrance> carItem = new(
        item: r => ref r.cargameObject,
        bar: r => ref r.Cars,
        choices: ["car1", "car2", "car3"],
        keys: ["car1Entrance", "car2Entrance", "car3Entrance"]);

    static readonly RoomItem<BarsEntrance> flower1Item = new(
        item: r => ref r.flower1gameObject,
        bar: r => ref r.Flower1,
        choices: ["flower1", "flower2", "flower3"],
        keys: ["flower1Entrance", "flower2Entrance", "flower3Entrance"]);

    static readonly RoomItem<BarsEntrance> flower2Item = new(
        item: r => ref r.flower2gameObject,
        bar: r => ref r.Flower2,
        choices: ["flower21", "flower22", "flower23"],
        keys: ["flower21Entrance", "flower22Entrance", "flower23Entrance"]);

    static readonly RoomItem<BarsEntrance> flower3Item = new(
        item: r => ref r.flower3gameObject,
        bar: r => ref r.Flower3,
        choices: ["flower31", "flower32", "flower33"],
        keys: ["flower31Entrance", "flower32Entrance", "flower33Entrance"]);

    static readonly RoomItem<BarsEntrance> flower4Item = new(
        item: r => ref r.flower4gameObject,
        bar: r => ref r.Flower4,
        choices: ["flower41", "flower42", "flower43"],
        keys: ["flower41Entrance", "flower42Entrance", "flower43Entrance"]);

    static readonly RoomItem<BarsEntrance> gateItem = new(
        item: r => ref r.gategameObject,
        bar: r => ref r.Gate,
        choices: ["gate1", "gate2", "gate3"],
        keys: ["gate1Entrance", "gate2Entrance", "gate3Entrance"]);

    static readonly RoomData<BarsEntrance> data = new(
        bench1Item,
        bench2Item,
        light1Item,
        light2Item,
        fountain1Item,
        fountain2Item,
        carItem,
        flower1Item,
        flower2Item,
        flower3Item,
        flower4Item,
        gateItem);

    protected override RoomData<BarsEntrance> Data => data;

    public void bench1() => Choose(bench1Item, 1);
    public void bench2() => Choose(bench1Item, 2);
    public void bench3() => Choose(bench1Item, 3);

    public void bench21() => Choose(bench2Item, 1);
    public void bench22() => Choose(bench2Item, 2);
    public void bench23() => Choose(bench2Item, 3);

    public void light1() => Choose(light1Item, 1);
    public void light2() => Choose(light1Item, 2);
    public void light3() => Choose(light1Item, 3);

    public void light21() => Choose(light2Item, 1);
    public void light22() => Choose(light2Item, 2);
    public void light23() => Choose(light2Item, 3);

    public void fountain1() => Choose(fountain1Item, 1);
    public void fountain2() => Choose(fountain1Item, 2);
    public void fountain3() => Choose(fountain1Item, 3);

    public void fountain21() => Choose(fountain2Item, 1);
    public void fountain22() => Choose(fountain2Item, 2);
    public void fountain23() => Choose(fountain2Item, 3);

    public void car1() => Choose(carItem, 1);
    public void car2() => Choose(carItem, 2);
    public void car3() => Choose(carItem, 3);

    public void flower1() => Choose(flower1Item, 1);
    public void flower2() => Choose(flower1Item, 2);
    public void flower3() => Choose(flower1Item, 3);

    public void flower21() => Choose(flower2Item, 1);
    public void flower22() => Choose(flower2Item, 2);
    public void flower23() => Choose(flower2Item, 3);

    public void flower31() => Choose(flower3Item, 1);
    public void flower32() => Choose(flower3Item, 2);
    public void flower33() => Choose(flower3Item, 3);

    public void flower41() => Choose(flower4Item, 1);
    public void flower42() => Choose(flower4Item, 2);
    public void flower43() => Choose(flower4Item, 3);

    public void gate1() => Choose(gateItem, 1);
    public void gate2() => Choose(gateItem, 2);
    public void gate3() => Choose(gateItem, 3);
}
