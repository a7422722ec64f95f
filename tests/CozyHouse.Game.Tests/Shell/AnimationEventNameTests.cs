using CozyHouse.Engine.Animation;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// Animation events reach their receivers by the method name the clip holds, which no compiler
/// checks: every scene of the game is built and every animator's events must find a receiver.
/// </summary>
public class AnimationEventNameTests
{
    public static TheoryData<string> EveryScene() => new(GameScenes.Registry().Names);

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void Every_animation_event_of_the_scene_names_a_method_of_its_object(string scene)
    {
        using var host = new HeadlessHost(GameScenes.Registry(), new MemoryProgressStore());
        host.Start(scene);
        host.Step();

        var objects = host.Runtime.AllScenes.SelectMany(s => s.AllObjects()).ToList();
        Assert.NotEmpty(objects);
        var unreceived = objects
            .Where(o => o.GetComponent<Animator>() != null)
            .SelectMany(o => o.GetComponent<Animator>()!.UnreceivedEvents().Select(name => $"{o.scene?.name}: \"{o.name}\" has no method {name}()"))
            .ToList();
        Assert.True(unreceived.Count == 0, string.Join("\n", unreceived));
    }

    [Fact]
    public void A_misspelt_event_is_named_and_the_receiver_of_a_right_one_is_found()
    {
        Animator? animator = null;
        var catalog = new SceneRegistry().Register("S", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            var sofa = new GameObject("sofa");
            sofa.AddComponent<SpriteRenderer>();
            sofa.AddComponent<ForAnimation>();
            animator = sofa.AddComponent<Animator>();
            animator.clip = new AnimationClip { length = 1 }
                .Event(0.2f, "IncreaseOrder").Event(0.4f, "IncreaseOrdr").Event(0.6f, "BackToOriginal");
        });
        using var host = new HeadlessHost(catalog);
        host.Start("S");

        Assert.Equal(["IncreaseOrdr"], animator!.UnreceivedEvents());
    }
}
