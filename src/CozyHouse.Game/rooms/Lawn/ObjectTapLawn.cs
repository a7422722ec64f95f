namespace CozyHouse.Game.Rooms;

/// <summary>
/// The Lawn's tap handler: bar switches and six reveals that are never remembered, so every
/// visit starts from the plain lawn. Its rows name their bars one item off the controller's
/// fields (its <c>flowerBar</c> is the controller's <c>flower1Bar</c>); the aliases below pair them.
/// </summary>
public sealed class ObjectTapLawn : ObjectTapHandler<ObjectTapLawn, BarsLawn>
{
    public bool grass;
    public bool fence1;
    public bool fence2;
    public bool fence3;
    public bool fence4;
    public bool fence5;

    // The tap rows name these bars one item off the controller's fields, which count their items from 1.
    static readonly ObjectRef<BarsLawn> flowerBar = r => ref r.flower1Bar;
    static readonly ObjectRef<BarsLawn> flower1Bar = r => ref r.flower2Bar;
    static readonly ObjectRef<BarsLawn> benchBar = r => ref r.bench1Bar;
    static readonly ObjectRef<BarsLawn> benchBar1 = r => ref r.bench2Bar;
    static readonly ObjectRef<BarsLawn> benchBar3 = r => ref r.bench3Bar;
    static readonly ObjectRef<BarsLawn> benchBar4 = r => ref r.bench4Bar;
    static readonly ObjectRef<BarsLawn> lightBar = r => ref r.light1Bar;
    static readonly ObjectRef<BarsLawn> light1Bar = r => ref r.light2Bar;
    static readonly ObjectRef<BarsLawn> light2Bar = r => ref r.light3Bar;

    static readonly TapData<ObjectTapLawn, BarsLawn> data = new()
    {
        Kind = FadeKind.Reveal,
        // The controller's bars slide out in its order, this one last: its slide-out brings the target in.
        Anchor = lightBar,
        Entries =
        [
            new DirectToggle<ObjectTapLawn>("grass", t => ref t.grass, null),
            new BarSwitch<BarsLawn>("fountain1", r => ref r.fountainBar),
            new BarSwitch<BarsLawn>("flower1", flowerBar),
            new BarSwitch<BarsLawn>("flower2", flower1Bar),
            new DirectToggle<ObjectTapLawn>("side1", t => ref t.fence1, null),
            new DirectToggle<ObjectTapLawn>("side2", t => ref t.fence2, null, Silent: true),
            new DirectToggle<ObjectTapLawn>("side3", t => ref t.fence3, null),
            new DirectToggle<ObjectTapLawn>("side4", t => ref t.fence4, null),
            new DirectToggle<ObjectTapLawn>("fountainBot", t => ref t.fence5, null),
            new BarSwitch<BarsLawn>("bench1", benchBar),
            new BarSwitch<BarsLawn>("bench2", benchBar1),
            new BarSwitch<BarsLawn>("bench3", benchBar3),
            new BarSwitch<BarsLawn>("bench4", benchBar4),
            new BarSwitch<BarsLawn>("light1", lightBar),
            new BarSwitch<BarsLawn>("light2", light1Bar),
            new BarSwitch<BarsLawn>("light3", light2Bar),
        ],
        Fades =
        [
            new(t => ref t.grass),
            new(t => ref t.fence1),
            new(t => ref t.fence2),
            new(t => ref t.fence3),
            new(t => ref t.fence4),
            new(t => ref t.fence5),
        ],
    };

    protected override TapData<ObjectTapLawn, BarsLawn> Data => data;
}
