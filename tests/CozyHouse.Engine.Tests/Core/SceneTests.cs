using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;

namespace CozyHouse.Engine.Tests.Core;

public class SceneTests
{
    sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    static Engine.Hosting.HeadlessHost Host() => Scenes.Host(
        ("Room", Scenes.WithCamera(_ => new GameObject("roomThing").AddComponent<Counter>())),
        ("Game", _ => new GameObject("gameThing").AddComponent<Counter>()),
        ("Next", Scenes.WithCamera(_ => new GameObject("nextThing"))));

    [Fact]
    public void An_additive_scene_runs_over_the_room_and_its_async_unload_leaves_the_room_running()
    {
        using var host = Host();
        host.Start("Room");
        SceneManager.LoadScene("Game", LoadSceneMode.Additive);
        Assert.Equal("Room", SceneManager.GetActiveScene().name);
        Assert.Equal(2, SceneManager.sceneCount);

        var room = host.Find("roomThing").GetComponent<Counter>()!;
        var before = room.Updates;
        var op = SceneManager.UnloadSceneAsync("Game")!;
        Assert.False(op.isDone);
        Assert.NotNull(GameObject.Find("gameThing"));
        host.Step();
        Assert.True(op.isDone);
        Assert.Null(GameObject.Find("gameThing"));
        host.Step(3);
        Assert.Equal(before + 4, room.Updates);
        Assert.Equal(["Room"], host.Runtime.LoadedScenes.Select(s => s.name));
    }

    [Fact]
    public void An_async_single_load_is_ready_on_a_later_frame_and_replaces_every_scene_but_the_surviving_objects()
    {
        using var host = Host();
        host.Start("Room");
        SceneManager.LoadScene("Game", LoadSceneMode.Additive);
        var survivor = new GameObject("survivor");
        GameObject.DontDestroyOnLoad(survivor);

        var op = SceneManager.LoadSceneAsync("Next")!;
        Assert.Equal("Room", SceneManager.GetActiveScene().name);
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal("Next", SceneManager.GetActiveScene().name);
        Assert.Equal(["Next"], host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.Null(GameObject.Find("roomThing"));
        Assert.Null(GameObject.Find("gameThing"));
        Assert.Same(survivor, GameObject.Find("survivor"));
    }

    [Fact]
    public void A_name_outside_the_catalogue_loads_nothing_and_says_so()
    {
        using var host = Host();
        var lines = new List<string>();
        using var sink = Engine.Platform.Log.AddFlowSink(lines.Add);
        host.Start("Room");
        Assert.Null(SceneManager.LoadSceneAsync("Mini Game 9"));
        SceneManager.LoadScene("Nowhere", LoadSceneMode.Additive);
        host.Step();
        Assert.Equal(["Room"], host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.Contains(lines, l => l.Contains("\"Nowhere\"") && l.Contains("nothing was loaded"));
    }
}
