using CozyHouse.Engine;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// The window lists a scene's pictures on a worker while the game's frames go on. Every scene's
/// builder must give the same list there as on the game's own thread, and leave the running game
/// as it was.
/// </summary>
public class ListingAheadTests
{
    public static TheoryData<string> EveryScene() => new(GameScenes.Registry().Names);

    static List<(string, int, int)> Keys(IEnumerable<PicturePlan> plans) =>
        plans.Select(p => (p.Sprite.Key, (int)MathF.Round(p.PixelSize.X), (int)MathF.Round(p.PixelSize.Y))).ToList();

    [Theory]
    [MemberData(nameof(EveryScene))]
    public async Task A_scene_listed_on_a_worker_during_the_menu_frames_lists_what_it_lists_on_the_game_thread(string scene)
    {
        using var host = new HeadlessHost(GameScenes.Registry(), new MemoryProgressStore());
        host.Start("Main Menu");
        // Settled: the menu's own first frames add objects of their own.
        host.Step(120);
        var onThread = Keys(ScenePictures.Of(host.Runtime, scene));
        var menuObjects = host.Runtime.AllScenes.Sum(s => s.AllObjects().Count());

        var listing = Task.Run(() => ScenePictures.Of(host.Runtime, scene));
        while (!listing.IsCompleted) host.Step();

        Assert.Equal(onThread, Keys(await listing));
        Assert.Same(host.Runtime, GameRuntime.Current);
        Assert.Equal(["Main Menu"], host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.Equal(menuObjects, host.Runtime.AllScenes.Sum(s => s.AllObjects().Count()));
    }
}
