using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The room controller of the Washroom: its items, bars, keys and variant handlers.</summary>
public sealed class BarsWashroom : RoomController<BarsWashroom>
{
    /// <summary>Raised when the Washroom launches a mini-game; cleared when its scene next starts.</summary>
    public static ref bool washroomBool1 => ref LaunchFlagOfRun;

    public GameObject bathtubgameObject = null!;
    public GameObject commodegameObject = null!;
    public GameObject matgameObject = null!;
    public GameObject towelgameObject = null!;
    public GameObject shampoorackgameObject = null!;
    public GameObject sinkgameObject = null!;
    public GameObject washingmachinegameObject = null!;
    public GameObject bathtub = null!;
    public GameObject commode = null!;
    public GameObject mat = null!;
    public GameObject towel = null!;
    public GameObject shampoorack = null!;
    public GameObject sink = null!;
    public GameObject washingmachine = null!;

    static readonly RoomItem<BarsWashroom> bathtubItem = new(
        item: r => ref r.bathtubgameObject,
        bar: r => ref r.bathtub,
        choices: ["bathtub1", "bathtub2"],
        keys: ["bathtub1Washroom", "bathtub2Washroom"]);

    static readonly RoomItem<BarsWashroom> commodeItem = new(
        item: r => ref r.commodegameObject,
        bar: r => ref r.commode,
        choices: ["commode1", "commode2", "commode3"],
        keys: ["commode1Washroom", "commode2Washroom", "commode3Washroom"]);

    static readonly RoomItem<BarsWashroom> matItem = new(
        item: r => ref r.matgameObject,
        bar: r => ref r.mat,
        choices: ["mat1", "mat2", "mat3"],
        keys: ["mat1Washroom", "mat2Washroom", "mat3Washroom"]);

    static readonly RoomItem<BarsWashroom> towelItem = new(
        item: r => ref r.towelgameObject,
        bar: r => ref r.towel,
        choices: ["towel1", "towel2", "towel3"],
        keys: ["towel1Washroom", "towel2Washroom", "towel3Washroom"]);

    static readonly RoomItem<BarsWashroom> shampoorackItem = new(
        item: r => ref r.shampoorackgameObject,
        bar: r => ref r.shampoorack,
        choices: ["shampoo1", "shampoo2", "shampoo3"],
        keys: ["shampoo1Washroom", "shampoo2Washroom", "shampoo3Washroom"]);

    static readonly RoomItem<BarsWashroom> sinkItem = new(
        item: r => ref r.sinkgameObject,
        bar: r => ref r.sink,
        choices: ["sink1", "sink2", "sink3"],
        keys: ["sink1Washroom", "sink2Washroom", "sink3Washroom"]);

    static readonly RoomItem<BarsWashroom> washingmachineItem = new(
        item: r => ref r.washingmachinegameObject,
        bar: r => ref r.washingmachine,
        choices: ["washingmachine1", "washingmachine2", "washingmachine3"],
        keys: ["washingmachine1Washroom", "washingmachine2Washroom", "washingmachine3Washroom"]);

    static readonly RoomData<BarsWashroom> data = new(
        bathtubItem,
        commodeItem,
        matItem,
        towelItem,
        shampoorackItem,
        sinkItem,
        washingmachineItem);

    protected override RoomData<BarsWashroom> Data => data;

    public void bathtub1() => Choose(bathtubItem, 1);
    public void bathtub2() => Choose(bathtubItem, 2);

    public void commode1() => Choose(commodeItem, 1);
    public void commode2() => Choose(commodeItem, 2);
    public void commode3() => Choose(commodeItem, 3);

    public void mat1() => Choose(matItem, 1);
    public void mat2() => Choose(matItem, 2);
    public void mat3() => Choose(matItem, 3);

    public void towel1() => Choose(towelItem, 1);
    public void towel2() => Choose(towelItem, 2);
    public void towel3() => Choose(towelItem, 3);

    public void shampoo1() => Choose(shampoorackItem, 1);
    public void shampoo2() => Choose(shampoorackItem, 2);
    public void shampoo3() => Choose(shampoorackItem, 3);

    public void sink1() => Choose(sinkItem, 1);
    public void sink2() => Choose(sinkItem, 2);
    public void sink3() => Choose(sinkItem, 3);

    public void washingmachine1() => Choose(washingmachineItem, 1);
    public void washingmachine2() => Choose(washingmachineItem, 2);
    public void washingmachine3() => Choose(washingmachineItem, 3);
}
