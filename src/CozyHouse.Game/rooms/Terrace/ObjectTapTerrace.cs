using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>The Terrace's tap handler: bar switches, a reveal forgotten at every visit and a remembered one.</summary>
public sealed class ObjectTapTerrace : ObjectTapHandler<ObjectTapTerrace, BarsTerrace>
{
    public GameObject flowerBar = null!;
    public GameObject flower1Bar = null!;
    public GameObject benchBar = null!;
    public GameObject benchBar1 = null!;
    public GameObject benchBar3 = null!;
    public GameObject benchBar4 = null!;
    public GameObject lightBar = null!;
    public GameObject light1Bar = null!;
    public GameObject fenceBar = null!;
    public GameObject flowerbedBar = null!;
    public GameObject flowerbed1Bar = null!;
    public GameObject flowerbed2Bar = null!;
    public GameObject floorBar = null!;

    public bool grass;
    public bool fence1;

    public GameObject Chess = null!;

    static readonly TapData<ObjectTapTerrace, BarsTerrace> data = new()
    {
        Kind = FadeKind.Reveal,
        Bars = [t => ref t.flowerBar, t => ref t.flower1Bar, t => ref t.benchBar, t => ref t.benchBar1, t => ref t.benchBar3, t => ref t.benchBar4, t => ref t.lightBar, t => ref t.light1Bar, t => ref t.fenceBar, t => ref t.flowerbedBar, t => ref t.flowerbed1Bar, t => ref t.flowerbed2Bar, t => ref t.floorBar],
        Entries =
        [
            new DirectToggle<ObjectTapTerrace>("grass", t => ref t.grass, null),
            new BarSwitch<ObjectTapTerrace>("floor", t => ref t.floorBar),
            new BarSwitch<ObjectTapTerrace>("flowerBed1", t => ref t.flowerbedBar),
            new BarSwitch<ObjectTapTerrace>("flowerBed2", t => ref t.flowerbed1Bar),
            new BarSwitch<ObjectTapTerrace>("flowerBed3", t => ref t.flowerbed2Bar),
            new BarSwitch<ObjectTapTerrace>("Fence", t => ref t.fenceBar),
            new BarSwitch<ObjectTapTerrace>("bench1", t => ref t.benchBar),
            new BarSwitch<ObjectTapTerrace>("bench2", t => ref t.benchBar1),
            new BarSwitch<ObjectTapTerrace>("bench3", t => ref t.benchBar3),
            new BarSwitch<ObjectTapTerrace>("bench4", t => ref t.benchBar4),
            new BarSwitch<ObjectTapTerrace>("flower1", t => ref t.flowerBar),
            new BarSwitch<ObjectTapTerrace>("flower2", t => ref t.flower1Bar),
            new BarSwitch<ObjectTapTerrace>("light1", t => ref t.lightBar),
            new BarSwitch<ObjectTapTerrace>("light2", t => ref t.light1Bar),
            new DirectToggle<ObjectTapTerrace>("chess", t => ref t.fence1, "chessTerrace"),
        ],
        Fades = [new(t => ref t.grass), new(t => ref t.fence1)],
        Restores = [new("chessTerrace", t => ref t.Chess)],
        // Each bar field is the bar of the item its row names; the controller counts its items from 1, so most names differ.
        Links = [new(t => ref t.flowerBar, r => ref r.flower1Bar), new(t => ref t.flower1Bar, r => ref r.flower2Bar), new(t => ref t.benchBar, r => ref r.bench1Bar), new(t => ref t.benchBar1, r => ref r.bench2Bar), new(t => ref t.benchBar3, r => ref r.bench3Bar), new(t => ref t.benchBar4, r => ref r.bench4Bar), new(t => ref t.lightBar, r => ref r.light1Bar), new(t => ref t.light1Bar, r => ref r.light2Bar), new(t => ref t.fenceBar, r => ref r.fenceBar), new(t => ref t.flowerbedBar, r => ref r.flowerbed1Bar), new(t => ref t.flowerbed1Bar, r => ref r.flowerbed2Bar), new(t => ref t.flowerbed2Bar, r => ref r.flowerbed3Bar), new(t => ref t.floorBar, r => ref r.floorBar)],
    };

    protected override TapData<ObjectTapTerrace, BarsTerrace> Data => data;
}
