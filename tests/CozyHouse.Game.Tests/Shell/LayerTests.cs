using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// One layer at a time: while a popup or prompt is open, every control and room object behind
/// it is drawn under its dim and a press on it reaches nothing.
/// </summary>
public class LayerTests
{
    public static TheoryData<string, string[], string> Layers => new()
    {
        // scene, presses that open the layer, the layer's root
        { "Kitchen", ["button1"], "popup1" },
        { "Kitchen", ["button4"], "popup4" },
        { LevelSelectionScene.Name, ["reset"], "ResetDialog" },
        { LevelSelectionScene.Name, ["terrace"], "VideoAdPopUp" },
        { MainMenuScene.Name, [], "AdsConsent" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Behind_an_open_popup_everything_is_dimmed_and_no_press_gets_through(string scene, string[] openers, string layerName)
    {
        var store = new MemoryProgressStore();
        using var host = new HeadlessHost(ShellRun.Catalog(), store, width: 1600, height: 800).Start(scene);
        host.Platform.InternetReachability = Engine.Platform.NetworkReachability.NotReachable;
        foreach (var opener in openers)
        {
            RoomFixture.Click(host, opener);
            // The reset waits behind the grown-ups' gate.
            if (opener == "reset") host.PassGate();
        }
        host.StepSeconds(0.5f);
        var layer = host.Find(layerName);
        Assert.True(layer.activeInHierarchy);
        var dim = layer.transform.SelfAndDescendants().First(o => o.name == "dim" || o.name == layerName && o.GetComponent<Image>() != null);

        host.Runtime.MakeCurrent();
        var behind = host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.activeInHierarchy && !o.isDestroyed && !Within(o, layer))
            .Where(o => o.GetComponent<Button>() != null || o.GetComponent<Collider2D>() != null)
            .ToList();
        Assert.NotEmpty(behind);

        var drawn = host.Drawn.ToList();
        var dimAt = drawn.FindIndex(d => d.Source == dim);
        Assert.True(dimAt >= 0, "the dim is drawn");
        foreach (var obj in behind)
        {
            var at = drawn.FindLastIndex(d => d.Source == obj);
            Assert.True(at < dimAt, $"{obj.name} is drawn over the dim of {layerName}");
        }

        var effects = host.Sounds.Count(s => !s.Loop);
        var saved = store.SavedValues.Count;
        foreach (var obj in behind)
        {
            var rect = obj.GetComponent<Collider2D>() != null ? ObjectBounds.ColliderOnScreen(obj) : ObjectBounds.OnScreen(obj);
            if (rect is not { } r || !Viewport.Fit(1.5f, 1600, 800).Contains(r.center)) continue;
            var hit = host.Runtime.UiRaycast(r.center);
            Assert.True(hit != null && Within(hit.gameObject, layer), $"a press on {obj.name} at {r.center} reaches "
                + $"{hit?.gameObject.name ?? "nothing"}, not the layer");
            // Where the layer's own button lies over it, the press is the layer's: only presses on the dim are made.
            if (hit!.gameObject.GetComponent<Button>() == null && hit.transform.parent?.gameObject.GetComponent<Button>() == null) host.TapAt(r.center);
        }
        host.StepSeconds(1.5f);

        Assert.Equal(scene, host.ActiveSceneName);
        Assert.True(layer.activeInHierarchy, $"{layerName} closed by a press behind it");
        Assert.Equal(effects, host.Sounds.Count(s => !s.Loop));
        Assert.Equal(saved, store.SavedValues.Count);
    }

    [Fact]
    public void The_reset_dialog_leaves_the_room_cards_it_locks_solid_so_nothing_shows_through_them()
    {
        using var run = new ShellRun(LevelSelectionScene.Name);
        var cards = run.ActiveScene.AllObjects().Where(o => o.transform.parent?.gameObject.name == "Rooms").ToList();
        Assert.Equal(11, cards.Count);

        run.Tap("reset");
        run.Host.PassGate();
        run.Host.Step();

        Assert.All(cards, card => Assert.False(card.GetComponent<Button>()!.enabled));
        Assert.All(cards, card => Assert.Equal(1f, run.Host.DrawnOf(card).First().Tint.a));
    }

    static bool Within(GameObject obj, GameObject root)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.gameObject == root) return true;
        return false;
    }
}
