using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Engine.Tests.Core;

public class TapToStoreTests
{
    /// <summary>Slides itself when tapped and records the tap when the slide is over.</summary>
    sealed class Slider : Behaviour
    {
        protected override void OnMouseUp() =>
            transform.TweenLocalX(2, 0.5f).OnComplete(() =>
            {
                Prefs.SetInt("slid", Prefs.GetInt("slid") + 1);
                Prefs.Save();
            });
    }

    [Fact]
    public void A_scene_built_in_code_answers_a_tap_by_name_with_a_tween_that_completes_and_saves_a_key()
    {
        var store = new MemoryProgressStore();
        var catalog = new SceneRegistry().Register("Playground", Scenes.WithCamera(_ =>
        {
            var box = Scenes.Box("box", new Vector2(-2, 0), new Vector2(1, 1));
            box.AddComponent<Slider>();
        }));
        using var host = new HeadlessHost(catalog, store).Start("Playground");

        host.Tap("box");
        host.StepSeconds(0.5f);

        Assert.Equal(2, host.Find("box").transform.localPosition.X);
        Assert.Equal(1, store.SavedValues["slid"]);
    }
}
