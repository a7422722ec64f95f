using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Terrace's tap handler: bar switches, a reveal forgotten at every visit and a remembered one.</summary>
public sealed class ObjectTapTerrace : ObjectTapHandler<ObjectTapTerrace, BarsTerrace>
{
    public bool grass;
    public bool fence1;

    public GameObject Chess = null!;

    // The tap rows name these bars one item off the controller's fields, which count their items from 1.
    static readonly ObjectRef<BarsTerrace> flowerBar = r => ref r.flower1Bar;
    static readonly ObjectRef<BarsTerrace> flower1Bar = r => ref r.flower2Bar;
    static readonly ObjectRef<BarsTerrace> benchBar = r => ref r.bench1Bar;
    static readonly ObjectRef<BarsTerrace> benchBar1 = r => ref r.bench2Bar;
    static readonly ObjectRef<BarsTerrace> benchBar3 = r => ref r.bench3Bar;
    static readonly ObjectRef<BarsTerrace> benchBar4 = r => ref r.bench4Bar;
    static readonly ObjectRef<BarsTerrace> lightBar = r => ref r.light1Bar;
    static readonly ObjectRef<BarsTerrace> light1Bar = r => ref r.light2Bar;
    static readonly ObjectRef<BarsTerrace> flowerbedBar = r => ref r.flowerbed1Bar;
    static readonly ObjectRef<BarsTerrace> flowerbed1Bar = r => ref r.flowerbed2Bar;
    static readonly ObjectRef<BarsTerrace> flowerbed2Bar = r => ref r.flowerbed3Bar;

    static readonly TapData<ObjectTapTerrace, BarsTerrace> data = new()
    {
        Kind = FadeKind.Reveal,
        Entries =
        [
            new DirectToggle<ObjectTapTerrace>("grass", t => ref t.grass, null),
            new BarSwitch<BarsTerrace>("floor", r => ref r.floorBar),
            new BarSwitch<BarsTerrace>("flowerBed1", flowerbedBar),
            new BarSwitch<BarsTerrace>("flowerBed2", flowerbed1Bar),
            new BarSwitch<BarsTerrace>("flowerBed3", flowerbed2Bar),
            new BarSwitch<BarsTerrace>("Fence", r => ref r.fenceBar),
            new BarSwitch<BarsTerrace>("bench1", benchBar),
            new BarSwitch<BarsTerrace>("bench2", benchBar1),
            new BarSwitch<BarsTerrace>("bench3", benchBar3),
            new BarSwitch<BarsTerrace>("bench4", benchBar4),
            new BarSwitch<BarsTerrace>("flower1", flowerBar),
            new BarSwitch<BarsTerrace>("flower2", flower1Bar),
            new BarSwitch<BarsTerrace>("light1", lightBar),
            new BarSwitch<BarsTerrace>("light2", light1Bar),
            new DirectToggle<ObjectTapTerrace>("chess", t => ref t.fence1, "chessTerrace"),
        ],
        Fades =
        [
            new(t => ref t.grass),
            new(t => ref t.fence1),
        ],
        Restores =
        [
            new("chessTerrace", t => ref t.Chess),
        ],
    };

    protected override TapData<ObjectTapTerrace, BarsTerrace> Data => data;
}
