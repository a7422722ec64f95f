using CozyHouse.Engine.UI;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>What a tap does that no single row of a tap table shows: the UI guard, unknown names, taps that overlap.</summary>
public class TapTests
{
    static readonly ExpectedRoom Kitchen = RoomBook.Room("Kitchen");

    static List<Engine.Core.GameObject> Shown(Engine.Core.Behaviour controller) =>
        Kitchen.Bars.Select(b => RoomFixture.Field(controller, b)).Where(b => RoomFixture.X(b) < DecorBar.HiddenX).ToList();

    [Fact]
    public void A_press_while_a_button_is_selected_or_released_over_UI_only_clears_the_selection_and_the_next_tap_acts()
    {
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, Kitchen);
        var fridgeBar = RoomFixture.Field(controller, "Fridge");
        var fridge = RoomFixture.Tappable(host, "fridge");
        var since = host.Sounds.Count;

        host.PointerDown(host.TapPointOf(fridge));
        host.Step();
        EventSystem.current.SetSelectedGameObject(RoomFixture.ButtonOn(fridgeBar, "fridge2"));
        host.PointerUp();
        host.Step();
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Assert.Equal(0, RoomFixture.Clicks(host, since));
        host.StepSeconds(1.1f);
        Assert.Equal(DecorBar.HiddenX, RoomFixture.X(fridgeBar));

        // Released over the style buttons' row: the UI is under the pointer.
        host.PointerDown(host.TapPointOf(fridge));
        host.Step();
        host.PointerMove(host.TapPointOf("button1"));
        host.PointerUp();
        host.Step();
        Assert.Equal(0, RoomFixture.Clicks(host, since));

        host.Tap(fridge);
        host.StepSeconds(1.1f);
        Assert.Equal(1, RoomFixture.Clicks(host, since));
        Assert.Equal(DecorBar.ShownX, RoomFixture.X(fridgeBar));
    }

    [Fact]
    public void A_variant_button_on_a_bar_off_screen_cannot_be_pressed()
    {
        var store = new Engine.Storage.MemoryProgressStore();
        using var host = RoomFixture.Open("Kitchen", store);
        var fridgeBar = RoomFixture.Field(RoomFixture.Controller(host, Kitchen), "Fridge");

        var refused = Assert.ThrowsAny<Exception>(() => RoomFixture.Click(host, RoomFixture.ButtonOn(fridgeBar, "fridge2")));
        Assert.Contains("off screen", refused.Message);
        Assert.Empty(store.SavedValues);
    }

    [Fact]
    public void A_name_in_no_entry_gets_no_click_and_moves_nothing()
    {
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, Kitchen);
        var since = host.Sounds.Count;

        var fridge = RoomFixture.Tappable(host, "fridge");
        fridge.name = "Fridge";
        host.Tap(fridge);
        host.StepSeconds(1.1f);
        Assert.Equal(0, RoomFixture.Clicks(host, since));
        Assert.Empty(Shown(controller));
    }

    [Fact]
    public void Of_two_taps_two_tenths_of_a_second_apart_only_the_later_bar_ends_shown()
    {
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, Kitchen);
        var since = host.Sounds.Count;

        // The fridge's bar is declared before the sink's, so it would be drawn over it if both came in.
        host.Tap(RoomFixture.Tappable(host, "fridge"));
        host.StepSeconds(0.2f);
        host.Tap(RoomFixture.Tappable(host, "sink"));
        Assert.Equal(2, RoomFixture.Clicks(host, since));
        host.StepSeconds(2f);
        Assert.Equal([RoomFixture.Field(controller, "Sink")], Shown(controller));
        Assert.Equal(DecorBar.ShownX, RoomFixture.X(RoomFixture.Field(controller, "Sink")));
    }

    [Theory]
    [InlineData(0.2f)] // while the bars slide out
    [InlineData(0.7f)] // while the fridge's bar slides in
    public void The_exitBar_handler_pressed_during_a_switch_leaves_no_bar_shown(float after)
    {
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, Kitchen);

        host.Tap(RoomFixture.Tappable(host, "fridge"));
        host.StepSeconds(after);
        RoomFixture.Click(host, "exitBar");
        host.StepSeconds(2f);
        Assert.Empty(Shown(controller));
    }
}
