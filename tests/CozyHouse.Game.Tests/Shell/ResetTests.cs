using CozyHouse.Game.Settings;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

public class ResetTests : IDisposable
{
    static readonly (string Key, int Value)[] Progress =
        [("fridge2Kitchen", 1), ("fridge1Kitchen", 0), ("Style1kitchen", 1), ("PolicyOff", 100), ("ConsentSet", 0), ("IsWeRated", 1), ("terrace", 1)];

    readonly string folder = Path.Combine(Path.GetTempPath(), "cozyhouse-reset-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    SqliteProgressStore SavedProgress()
    {
        var store = SqliteProgressStore.Open(folder);
        foreach (var (key, value) in Progress) store.SetInt(key, value);
        store.Save();
        return store;
    }

    static GameObject Dialog(ShellRun run) => run.Host.FindAny("Canvas")!.transform.GetChild(2).gameObject;

    static IEnumerable<GameObject> RoomButtons(ShellRun run)
    {
        var navigation = run.Component<LevelNavigation>();
        return Enumerable.Range(1, 11).Select(i => (GameObject)typeof(LevelNavigation).GetField("b" + i)!.GetValue(navigation)!);
    }

    [Fact]
    public void The_dialog_is_child_2_of_the_canvas_and_locks_all_eleven_room_buttons()
    {
        using var run = new ShellRun("Level Selection");
        Assert.False(Dialog(run).activeSelf);
        // b1 … b11 hold the room buttons in the order of their handlers.
        Assert.Equal(["building", "lawn", "dining", "bedroom1", "bedroom2", "backyard", "kitchen", "mainhall", "toyroom", "washroom", "terrace"],
            RoomButtons(run).Select(b => b.name));
        Assert.All(RoomButtons(run), b => Assert.True(ShellRun.Pressable(b)));

        run.Tap("reset");
        // Wiping cannot be undone: the dialog waits behind the grown-ups' gate.
        Assert.False(Dialog(run).activeSelf);
        var frame = run.Host.Runtime.FrameCount;
        run.Host.PassGate();
        Assert.True(Dialog(run).activeSelf);
        Assert.NotNull(Dialog(run).GetComponentInChildren<CozyHouse.Engine.UI.Button>());
        Assert.All(RoomButtons(run), b => Assert.False(ShellRun.Pressable(b)));
        Assert.All(RoomButtons(run), b => Assert.True(b.activeInHierarchy));
        // A click for each of the gate's three keys, one for the dialog.
        Assert.Equal(3 + 1, run.CountSounds(SoundBank.Click.name, frame));

        // Where the kitchen card is, the dialog's dimming layer takes the touch.
        run.Host.Tap("kitchen");
        run.Host.StepSeconds(1);
        Assert.Equal("Level Selection", run.Active);
    }

    /// <summary>
    /// The grown-ups' settings, by key: the reset is the house's, not theirs. One-switch play itself
    /// stays off here: with it on, every press would go to the ring instead of the reset.
    /// </summary>
    static readonly (string Key, int Value)[] Settings =
        [("SettingsSoundOn", 0), ("SettingsSoundVolume", 30), ("SettingsMusicOn", 0), ("SettingsMusicVolume", 20), ("SettingsOneSwitchStep", 2500),
            ("SettingsHideCursor", 1)];

    [Fact]
    public void Tick_keeps_the_grown_ups_settings_on_the_disk_and_they_still_apply()
    {
        var store = SavedProgress();
        foreach (var (key, value) in Settings) store.SetInt(key, value);
        store.Save();
        using (var run = new ShellRun("Level Selection", store))
        {
            run.Tap("reset");
            run.Host.PassGate();
            run.Tap("tick");
            run.Host.StepSeconds(1);
            Assert.All(Progress, p => Assert.False(store.HasKey(p.Key), p.Key));
            Assert.All(Settings, s => Assert.Equal(s.Value, store.GetInt(s.Key)));
            Assert.False(GameSettings.MusicOn);
            Assert.Equal(30, GameSettings.SoundVolume);
        }

        using var reopened = SqliteProgressStore.Open(folder);
        Assert.All(Progress, p => Assert.False(reopened.HasKey(p.Key), p.Key));
        Assert.All(Settings, s => Assert.Equal(s.Value, reopened.GetInt(s.Key)));
    }

    [Fact]
    public void Tick_wipes_the_store_at_once_and_reloads_the_scene_directly_after_a_moment()
    {
        var store = SavedProgress();
        using (var run = new ShellRun("Level Selection", store))
        {
            var before = run.ActiveScene.handle;
            run.Tap("reset");
            run.Host.PassGate();
            var frame = run.Tap("tick");
            Assert.Equal(1, run.CountSounds(SoundBank.Click.name, frame));
            Assert.All(Progress, p => Assert.False(store.HasKey(p.Key)));

            run.Host.StepSeconds(0.25f);
            Assert.Equal(before, run.ActiveScene.handle);
            run.Host.StepSeconds(0.1f);
            Assert.NotEqual(before, run.ActiveScene.handle);
            Assert.Equal("Level Selection", run.Active);
            Assert.DoesNotContain(run.LogLines, l => l.StartsWith("Scene Number"));
            Assert.False(Dialog(run).activeSelf);
            Assert.All(RoomButtons(run), b => Assert.True(ShellRun.Pressable(b)));
            run.Host.StepSeconds(1);
            Assert.DoesNotContain(Progress, p => store.HasKey(p.Key));
        }

        using var reopened = SqliteProgressStore.Open(folder);
        Assert.All(Progress, p => Assert.False(reopened.HasKey(p.Key)));
    }

    [Fact]
    public void Cross_closes_the_dialog_and_leaves_the_store_untouched()
    {
        using var store = SavedProgress();
        using var run = new ShellRun("Level Selection", store);
        var before = run.ActiveScene.handle;
        run.Tap("reset");
        run.Host.PassGate();
        var frame = run.Tap("cross");

        Assert.False(Dialog(run).activeSelf);
        Assert.All(RoomButtons(run), b => Assert.True(ShellRun.Pressable(b)));
        Assert.Equal(1, run.CountSounds(SoundBank.Click.name, frame));
        run.Host.StepSeconds(1);
        Assert.Equal(before, run.ActiveScene.handle);
        Assert.All(Progress, p => Assert.Equal(p.Value, store.GetInt(p.Key)));
        Assert.True(store.HasKey("fridge1Kitchen"));
    }
}
