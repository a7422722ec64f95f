using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The Lawn's tap handler: bar switches and six reveals that are never remembered, so every
/// visit starts from the plain lawn. Its bar fields are named one item off the controller's
/// (its <c>flowerBar</c> is the controller's <c>flower1Bar</c>); <see cref="TapData{THandler, TRoom}.Links"/> pairs them.
/// </summary>
public sealed class ObjectTapLawn : ObjectTapHandler<ObjectTapLawn, BarsLawn>
{
    public GameObject fountainBar = null!;
    public GameObject flowerBar = null!;
    public GameObject flower1Bar = null!;
    public GameObject benchBar = null!;
    public GameObject benchBar1 = null!;
    public GameObject benchBar3 = null!;
    public GameObject benchBar4 = null!;
    public GameObject lightBar = null!;
    public GameObject light1Bar = null!;
    public GameObject light2Bar = null!;

    public bool grass;
    public bool fence1;
    public bool fence2;
    public bool fence3;
    public bool fence4;
    public bool fence5;

    static readonly TapData<ObjectTapLawn, BarsLawn> data = new()
    {
        Kind = FadeKind.Reveal,
        // lightBar goes last: its out-tween is the anchor that slides the target in.
        Bars = [t => ref t.fountainBar, t => ref t.flowerBar, t => ref t.flower1Bar, t => ref t.benchBar, t => ref t.benchBar1, t => ref t.benchBar3, t => ref t.benchBar4, t => ref t.light1Bar, t => ref t.light2Bar, t => ref t.lightBar],
        Entries =
        [
            new DirectToggle<ObjectTapLawn>("grass", t => ref t.grass, null),
            new BarSwitch<ObjectTapLawn>("fountain1", t => ref t.fountainBar),
            new BarSwitch<ObjectTapLawn>("flower1", t => ref t.flowerBar),
            new BarSwitch<ObjectTapLawn>("flower2", t => ref t.flower1Bar),
            new DirectToggle<ObjectTapLawn>("side1", t => ref t.fence1, null),
            new DirectToggle<ObjectTapLawn>("side2", t => ref t.fence2, null, Silent: true),
            new DirectToggle<ObjectTapLawn>("side3", t => ref t.fence3, null),
            new DirectToggle<ObjectTapLawn>("side4", t => ref t.fence4, null),
            new DirectToggle<ObjectTapLawn>("fountainBot", t => ref t.fence5, null),
            new BarSwitch<ObjectTapLawn>("bench1", t => ref t.benchBar),
            new BarSwitch<ObjectTapLawn>("bench2", t => ref t.benchBar1),
            new BarSwitch<ObjectTapLawn>("bench3", t => ref t.benchBar3),
            new BarSwitch<ObjectTapLawn>("bench4", t => ref t.benchBar4),
            new BarSwitch<ObjectTapLawn>("light1", t => ref t.lightBar),
            new BarSwitch<ObjectTapLawn>("light2", t => ref t.light1Bar),
            new BarSwitch<ObjectTapLawn>("light3", t => ref t.light2Bar),
        ],
        Fades = [new(t => ref t.grass), new(t => ref t.fence1), new(t => ref t.fence2), new(t => ref t.fence3), new(t => ref t.fence4), new(t => ref t.fence5)],
        // Each field is the bar of the item its tap row names.
        Links = [new(t => ref t.fountainBar, r => ref r.fountainBar), new(t => ref t.flowerBar, r => ref r.flower1Bar), new(t => ref t.flower1Bar, r => ref r.flower2Bar), new(t => ref t.benchBar, r => ref r.bench1Bar), new(t => ref t.benchBar1, r => ref r.bench2Bar), new(t => ref t.benchBar3, r => ref r.bench3Bar), new(t => ref t.benchBar4, r => ref r.bench4Bar), new(t => ref t.lightBar, r => ref r.light1Bar), new(t => ref t.light1Bar, r => ref r.light2Bar), new(t => ref t.light2Bar, r => ref r.light3Bar)],
    };

    protected override TapData<ObjectTapLawn, BarsLawn> Data => data;
}
