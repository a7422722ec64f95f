using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Tests.Core;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Graphics;

/// <summary>Listing a scene's pictures before it is loaded: every picture at its drawn size, and nothing of the game disturbed.</summary>
public sealed class ScenePicturesTests
{
    static readonly List<string> Journal = new();

    /// <summary>A room: a 2 × 1 picture on a hidden variant under a parent scaled 2, the same picture once more, and a 294 × 196 canvas image.</summary>
    static void BuildRoom(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>().aspect = 1.5f;
        var parent = new GameObject("fridgegameObject");
        parent.transform.localScale = new Vector2(2, 2);
        var variant = new GameObject("variant", parent);
        variant.SetActive(false);
        var picture = new Sprite("fridge look 2", 2, 1, (w, h) => new byte[w * h * 4]);
        variant.AddComponent<SpriteRenderer>().sprite = picture;
        var again = new GameObject("again", parent);
        again.AddComponent<SpriteRenderer>().sprite = picture;
        var probe = new GameObject("probe").AddComponent<Probe>();
        probe.Journal = Journal;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var image = new GameObject("bar", canvas).AddComponent<Image>();
        image.sprite = Core.Scenes.Plain("bar");
        image.size = new Vector2(294, 196);
    }

    [Fact]
    public void A_scene_not_loaded_lists_its_pictures_at_their_drawn_size_without_waking_anything()
    {
        Journal.Clear();
        using var host = Core.Scenes.Host(("Home", Core.Scenes.WithCamera()), ("Room", BuildRoom));
        host.Start("Home");
        host.Step();

        var plans = ScenePictures.Of(host.Runtime, "Room");

        // A 15 x 10 unit view in a 1200 x 800 window is 80 pixels a unit; the canvas is 1176 x 784 units.
        Assert.Equal(
            [("fridge look 2", new Vector2(320, 160)), ("bar", new Vector2(300, 200))],
            plans.Select(p => (p.Sprite.Key, Round(p.PixelSize))));
        Assert.Empty(Journal);
        Assert.Same(host.Runtime, GameRuntime.Current);
        Assert.Equal(["Home"], host.Runtime.LoadedScenes.Select(s => s.name));
        host.Step();
        Assert.Empty(Journal);
        Assert.Null(GameObject.Find("probe"));
    }

    [Fact]
    public async Task Listed_on_a_worker_while_frames_run_the_list_is_the_same_and_the_running_game_is_left_alone()
    {
        Journal.Clear();
        using var host = Core.Scenes.Host(("Home", Core.Scenes.WithCamera()), ("Room", BuildRoom));
        host.Start("Home");
        host.Step();
        var objectsBefore = host.Runtime.LoadedScenes.Single().AllObjects().Count();
        var onThread = ScenePictures.Of(host.Runtime, "Room").Select(p => (p.Sprite.Key, Round(p.PixelSize))).ToList();

        for (var round = 0; round < 20; round++)
        {
            var listing = Task.Run(() => ScenePictures.Of(host.Runtime, "Room"));
            while (!listing.IsCompleted) host.Step();
            Assert.Equal(onThread, (await listing).Select(p => (p.Sprite.Key, Round(p.PixelSize))));
        }
        Assert.Same(host.Runtime, GameRuntime.Current);
        Assert.Equal(["Home"], host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.Equal(objectsBefore, host.Runtime.LoadedScenes.Single().AllObjects().Count());
        Assert.Empty(Journal);
    }

    [Fact]
    public void A_scene_outside_the_catalogue_lists_nothing_and_only_catalogue_scenes_are_asked_for_once()
    {
        using var host = Core.Scenes.Host(("Home", Core.Scenes.WithCamera()), ("Room", BuildRoom));
        host.Start("Home");
        Assert.Empty(ScenePictures.Of(host.Runtime, "Nowhere"));

        SceneManager.PrepareScene("Room");
        SceneManager.PrepareScene("Nowhere");
        SceneManager.PrepareScene("Room");
        Assert.Equal(["Room"], host.Runtime.TakeScenesToPrepare());
        Assert.Empty(host.Runtime.TakeScenesToPrepare());
    }

    [Fact]
    public void A_loaded_scene_lists_its_hidden_pictures_too_at_their_drawn_size()
    {
        Journal.Clear();
        using var host = Core.Scenes.Host(("Room", BuildRoom));
        host.Start("Room");
        host.Step();

        var plans = ScenePictures.OfLoaded(host.Runtime.ActiveScene!);

        // The hidden variant as the one shown beside it (one entry), and the canvas image.
        Assert.Equal(
            [("fridge look 2", new Vector2(320, 160)), ("bar", new Vector2(300, 200))],
            plans.Select(p => (p.Sprite.Key, Round(p.PixelSize))));
        Assert.Equal(["Room"], host.Runtime.LoadedScenes.Select(s => s.name));
    }

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
