using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Rooms;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

public class NavigationTests
{
    public static TheoryData<string, string, int, string> Buttons => new()
    {
        { "Main Menu", "play", 1, "Level Selection" },
        { "Level Selection", "building", 10, "Entrance" },
        { "Level Selection", "lawn", 12, "Lawn" },
        { "Level Selection", "dining", 9, "Dining Hall" },
        { "Level Selection", "bedroom1", 7, "Bedroom1" },
        { "Level Selection", "bedroom2", 8, "Bedroom 2" },
        { "Level Selection", "backyard", 6, "Backyard" },
        { "Level Selection", "kitchen", 11, "Kitchen" },
        { "Level Selection", "mainhall", 13, "Main Hall" },
        { "Level Selection", "toyroom", 15, "ToyRoom" },
        { "Level Selection", "washroom", 16, "Washroom" },
        { "Level Selection", "terrace", 14, "Terrace" },
    };

    [Theory, MemberData(nameof(Buttons))]
    public void A_button_clicks_then_half_a_second_later_goes_through_the_loading_screen(string scene, string button, int number, string destination)
    {
        var accepted = new MemoryProgressStore();
        accepted.SetInt("PolicyOff", 100);
        using var run = new ShellRun(scene, accepted);
        LoadingScene.SceneNumber = -5;
        // The offer owns the rewarded room's card, so its handler is reached directly.
        if (button == LevelSelectionScene.RewardedRoom) typeof(LevelNavigation).GetMethod(button)!.Invoke(run.Component<LevelNavigation>(), null);
        else run.Tap(button);
        var frame = run.Host.Runtime.FrameCount;
        Assert.Equal(1, run.CountSounds(SoundBank.Click.name, frame));

        run.Host.StepSeconds(0.4f);
        Assert.Equal(scene, run.Active);
        Assert.Equal(-5, LoadingScene.SceneNumber);

        run.Host.StepSeconds(0.2f);
        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(number, LoadingScene.SceneNumber);

        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        Assert.Equal(destination, run.Active);
    }

    [Fact]
    public void The_rewarded_room_offers_a_video_until_unlocked_and_then_goes_through_its_own_scene_button()
    {
        using (var locked = new ShellRun("Level Selection"))
        {
            locked.Tap(LevelSelectionScene.RewardedRoom);
            locked.Host.StepSeconds(1.5f);
            Assert.Equal("Level Selection", locked.Active);
            Assert.True(locked.Host.Find("VideoAdPopUp").activeInHierarchy);
            // The popup lies over every other control of the screen.
            locked.Tap("reset");
            Assert.False(locked.Host.FindAny("ResetDialog")!.activeSelf);
        }

        var store = new MemoryProgressStore();
        store.SetInt(LevelSelectionScene.RewardedRoom, 1);
        using var run = new ShellRun("Level Selection", store);
        var frame = run.Tap(LevelSelectionScene.RewardedRoom);
        Assert.Equal(1, run.CountSounds(SoundBank.ButtonClick.name, frame));
        Assert.Equal(0, run.CountSounds(SoundBank.Click.name, frame));
        run.Host.StepSeconds(1.1f);
        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(14, LoadingScene.SceneNumber);
    }

    [Fact]
    public void The_level_selection_button_goes_at_once_and_silently()
    {
        using var run = new ShellRun("Level Selection");
        var frame = run.Tap("nextbutton");
        Assert.Equal(1, LoadingScene.SceneNumber);
        Assert.Empty(run.Host.SoundsSince(frame));
        run.Host.Step();
        Assert.Equal("LoadingScene", run.Active);
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("tick")]
    public void Delays_wait_while_game_time_is_stopped(string button)
    {
        using var run = new ShellRun("Level Selection");
        var before = run.ActiveScene.handle;
        if (button == "tick")
        {
            run.Tap("reset");
            run.Host.PassGate();
        }
        Time.timeScale = 0;
        run.Tap(button);
        run.Host.StepSeconds(3);
        Assert.Equal(before, run.ActiveScene.handle);

        Time.timeScale = 1;
        run.Host.StepSeconds(0.6f);
        Assert.NotEqual(before, run.ActiveScene.handle);
    }

    public static TheoryData<string, string?> BackKey => new()
    {
        { "Level Selection", "Main Menu" },
        { "Entrance", "Main Menu" },
        { "Washroom", "Main Menu" },
        { "Main Menu", null },
    };

    [Theory, MemberData(nameof(BackKey))]
    public void Releasing_the_back_key_leads_to_the_main_menu_from_every_scene_but_the_menu(string scene, string? destination)
    {
        using var run = new ShellRun(scene);
        var first = run.ActiveScene.handle;
        run.Host.BackDown();
        run.Host.Step(20);
        Assert.Equal(first, run.ActiveScene.handle);

        run.Host.BackUp();
        run.Host.Step(2);
        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        if (destination == null) Assert.Equal(first, run.ActiveScene.handle);
        else Assert.Equal(destination, run.Active);
    }

    [Fact]
    public void A_used_home_button_plays_nothing_and_starts_nothing_on_a_second_press()
    {
        using var run = new ShellRun("Terrace");
        var home = run.Component<GoToNextSceneDirect>();
        var marker = new GameObject("marker");
        home.arrayOfButtonsToHide.Add(marker);

        var first = run.Tap("home");
        Assert.False(marker.activeSelf);
        Assert.Equal(1, run.CountSounds(SoundBank.ButtonClick.name, first));

        marker.SetActive(true);
        var second = run.Tap("home");
        Assert.True(marker.activeSelf);
        Assert.Empty(run.Host.SoundsSince(second));

        run.Host.StepSeconds(1.1f);
        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(0, LoadingScene.SceneNumber);
        Assert.Equal(1, run.LogCount("Scene Number : 0"));
    }

    [Fact]
    public void The_menu_music_plays_on_through_scenes_without_music_and_restarts_in_the_menu()
    {
        using var run = new ShellRun("Main Menu");
        var tune = SoundBank.BackgroundTune.name;
        Assert.Single(run.Host.Audio.Playing, s => s.Clip == tune);

        LoadingScene.LoadScene(1);
        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        Assert.Equal("Level Selection", run.Active);
        Assert.Equal(1, run.CountSounds(tune));
        Assert.Single(run.Host.Audio.Playing, s => s.Clip == tune);

        LoadingScene.LoadScene(0);
        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        Assert.Equal("Main Menu", run.Active);
        Assert.Equal(2, run.CountSounds(tune));
        Assert.Single(run.Host.Audio.Playing, s => s.Clip == tune);
        Assert.Same(BGMusic.bg, run.Host.FindAny("BGMusic")!.GetComponent<BGMusic>());
    }

    [Theory, MemberData(nameof(SceneNames))]
    public void Every_scene_builds_cleanly_and_holds_a_sound_player(string scene)
    {
        using var run = new ShellRun(scene);
        run.Host.Step(5);
        Assert.Equal(scene, run.Active);
        Assert.DoesNotContain(run.LogLines, l => l.Contains("failed"));
        Assert.Equal(scene, SoundManager.instance!.gameObject.scene!.name);
        Assert.NotNull(AudioSounds.instance!.button1);
        Assert.NotEmpty(SoundManager.instance.arrayOfCheerUps);
    }

    public static TheoryData<string> SceneNames =>
        new(new[] { MainMenuScene.Name, LevelSelectionScene.Name, LoadingScreenScene.Name }.Concat(RoomCatalogue.Rooms.Select(r => r.SceneName)));
}
