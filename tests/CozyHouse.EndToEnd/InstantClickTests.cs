using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// Clicks whose press and release arrive together (a touchpad's tap-to-click, many touch
/// screens: <c>xdotool click</c> with no delay) land the first time, every time.
/// </summary>
public sealed class InstantClickTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    [DesktopFact]
    public void An_instant_click_on_the_consent_tick_closes_the_prompt_at_once()
    {
        using var run = DesktopRun.Start("--window", "1200x800", "--offline");
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the consent prompt", Patience);
        run.ClickInstantly("StartPolicyBtnClicked");
        run.WaitFor(s => !Shown(s, "AdsConsent"), "the prompt to close after one instant click");
        Assert.Equal(1, run.StoredValue("ConsentSet"));
    }

    [DesktopFact]
    public void Instant_clicks_on_a_room_object_and_on_each_of_its_variant_buttons_all_land()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen", Patience);
        // The bar's shown position: its left edge at 407 of the canvas's ±588 units.
        var shownX = (407 + 588) / 1176f * 1200;
        run.ClickInstantly("fridge");
        run.WaitFor(s => s.Get("Fridge").Rect is [var x, ..] && Math.Abs(x - shownX) < 2, "the fridge bar after one instant click");
        foreach (var variant in new[] { 3, 1, 2 })
        {
            run.ClickInstantly("fridge" + variant);
            run.WaitFor(s => Shown(s, "fridge look " + variant), $"fridge look {variant} after one instant click");
        }
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        Assert.Equal(1, run.StoredValue("fridge2Kitchen"));
        Assert.Equal(0, run.StoredValue("fridge3Kitchen"));
    }

    [DesktopFact]
    public void With_the_pointer_hidden_for_a_touch_screen_a_touch_still_lands()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline", "--hide-cursor");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen", Patience);
        var shownX = (407 + 588) / 1176f * 1200;
        run.ClickInstantly("fridge");
        run.WaitFor(s => s.Get("Fridge").Rect is [var x, ..] && Math.Abs(x - shownX) < 2, "the fridge bar after one touch");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
    }
}
