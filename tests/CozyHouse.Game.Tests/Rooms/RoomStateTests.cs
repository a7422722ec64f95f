using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Rooms;

public class RoomStateTests
{
    public static TheoryData<string, string, string> StyleCases() => new()
    {
        { "Kitchen", "Style1kitchen", "Style1Kitchen" },
        { "Main Hall", "Style2mainhall", "Style2Mainhall" },
        { "Dining Hall", "Style3dining", "Style3Dininghall" },
    };

    [Theory]
    [MemberData(nameof(StyleCases))]
    public void A_style_key_switches_its_button_on_the_next_frame_exact_case_only_and_never_back(string scene, string key, string wrongKey)
    {
        RoomFixture.ResetStatics();
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(scene, store);
        var controller = RoomFixture.Controller(host, RoomFixture.Rooms.Single(r => r.Scene == scene));
        var n = key[5] - '0';
        var button = RoomFixture.Field(controller, "button" + n);
        bool[] Looks() => [button.transform.GetChild(0).gameObject.activeSelf, button.transform.GetChild(1).gameObject.activeSelf];

        Assert.Equal([false, true], Looks());
        store.SetInt(wrongKey, 1);
        host.Step();
        Assert.Equal([false, true], Looks());

        store.SetInt(key, 1);
        host.Step();
        Assert.Equal([true, false], Looks());
        store.SetInt(key, 0);
        host.Step(3);
        Assert.Equal([true, false], Looks());
        // Saved as two keys: the one differing only in case is not merged into the real one.
        Assert.Equal((1, 0), (store.SavedValues[wrongKey], store.SavedValues[key]));
    }

    [Fact]
    public void A_launch_flag_is_raised_by_play22_kept_after_leaving_and_cleared_by_the_next_start_of_its_own_room()
    {
        RoomFixture.ResetStatics();
        var lines = new List<string>();
        using var sink = Log.AddSink(lines.Add);
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open("Kitchen", store);
        var controller = (BarsKitchen)RoomFixture.Controller(host, RoomFixture.Rooms[0]);

        RoomFixture.Click(host, "button2");
        Assert.True(controller.popup2.activeSelf);
        RoomFixture.Click(host, "play22");
        Assert.True(BarsKitchen.kitchenBool1);
        Assert.False(controller.popup2.activeSelf);
        Assert.False(BarsMainHall.mainhallBool1);

        if (!host.Runtime.Options.Scenes.Contains("Mini Game 2"))
            Assert.Contains(lines, l => l.Contains("\"Mini Game 2\""));
        host.Step(2);
        Assert.Equal("Kitchen", host.ActiveSceneName);

        Engine.Scenes.SceneManager.LoadScene("Main Hall");
        host.Step(2);
        Assert.True(BarsKitchen.kitchenBool1);
        Engine.Scenes.SceneManager.LoadScene("Kitchen");
        host.Step();
        Assert.False(BarsKitchen.kitchenBool1);
    }

    [Fact]
    public void Popups_open_one_by_one_and_exitPopUps_closes_whatever_is_open()
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open("Dining Hall");
        var controller = (BarsDiningHall)RoomFixture.Controller(host, RoomFixture.Rooms[2]);
        var popups = new[] { controller.popup1, controller.popup2, controller.popup3, controller.popup4 };
        controller.exitPopUps();
        Assert.All(popups, p => Assert.False(p.activeSelf));
        controller.play1();
        controller.play3();
        Assert.Equal([true, false, true, false], popups.Select(p => p.activeSelf));
        Assert.DoesNotContain(host.Sounds, s => !s.Loop);
        controller.exitPopUps();
        Assert.All(popups, p => Assert.False(p.activeSelf));
    }

    [Fact]
    public void exitBar_slides_every_bar_to_588_in_half_a_second()
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open("Main Hall");
        var controller = (BarsMainHall)RoomFixture.Controller(host, RoomFixture.Rooms[1]);
        controller.Door.transform.localPosition = controller.Door.transform.localPosition with { X = DecorBar.ShownX };
        controller.exitBar();
        host.StepSeconds(0.25f);
        Assert.InRange(controller.Door.transform.localPosition.X, 408, 587);
        host.StepSeconds(0.3f);
        Assert.All(controller.Bars, b => Assert.Equal(588, b.transform.localPosition.X));
        Assert.True(AudioSounds.instance != null);
    }
}
