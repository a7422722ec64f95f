using CozyHouse.EndToEnd.Support;
using SkiaSharp;

namespace CozyHouse.EndToEnd;

/// <summary>Burger stacking as a new user plays it: from the Kitchen's style button to a win with the mouse, and the unlocked style kept.</summary>
public sealed class BurgerTests
{
    /// <summary>The game's view: 15 world units across from x 17.25, stretched over the window.</summary>
    const float ViewWidth = 15f, ViewLeft = 17.25f;

    static bool Unlocked(AutomationState s) => s.Objects.Any(o => o.Path.EndsWith("button1/unlocked") && o.Active);

    static void Save(SKBitmap shot, string name)
    {
        if (Environment.GetEnvironmentVariable("COZYHOUSE_SHOTS") is not { Length: > 0 } folder) return;
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        shot.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    [DesktopFact]
    public void From_the_Kitchen_a_burger_stacked_with_the_mouse_unlocks_style_1_which_a_restart_keeps()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline", "--seed", "4", "--window", "1200x800");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("button1")?.Rect != null, "the Kitchen");
        Assert.False(Unlocked(run.WaitFor(_ => true, "a state")));
        run.ClickUntil("button1", s => s.Find("play11") != null, "the burger popup");
        run.ClickUntil("play11", s => s.Scenes.Contains("Mini Game 1"), "the burger game");
        run.WaitFor(s => s.Find("popUp") != null && s.Find("stack")?.Rect != null, "the start popup");
        using (var start = run.Screenshot()) Save(start, "burger-start");

        var stack = run.WaitFor(_ => true, "a state").Get("stack");
        var (mx, my) = stack.Centre;
        run.PointerDown(mx, my);
        var shotTaken = false;
        var state = run.WaitFor(s => s.Find("popUp") == null, "play to begin");
        var width = state.Window[0];
        int Px(float worldX) => (int)MathF.Round((worldX - ViewLeft) / ViewWidth * width);
        // The finger keeps its grab offset from the plate.
        var grab = mx - Px(stack.World![0]);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (state.Find("nextButton") == null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(40), $"not won after 40 s ({state.Find("counter")?.Text} owed)");
            var pieces = state.Objects.Where(o => o.Path.StartsWith("stack/") && o.Path.Count(ch => ch == '/') == 1).ToList();
            var top = pieces[^1].World!;
            // Falling ingredients: the clones still at the root above the stack's top piece, lowest first.
            var falling = state.Objects.Where(o => o.Name.EndsWith("(Clone)") && o.Path == o.Name && o.World is [_, var y] && y > top[1])
                .OrderBy(o => o.World![1]).ToList();
            var wanted = falling.FirstOrDefault(o => o.Name != "top(Clone)");
            float? goal = wanted?.World![0];
            if (falling.FirstOrDefault(o => o.Name == "top(Clone)" && (goal == null || Math.Abs(o.World![0] - goal.Value) < 2.2f)) is { } bun)
                goal = bun.World![0] < 24.75f ? bun.World[0] + 2.6f : bun.World[0] - 2.6f;
            if (goal != null)
            {
                var plate = state.Get("stack").World![0];
                mx = Math.Clamp(Px(goal.Value - (top[0] - plate)) + grab, 2, width - 2);
                run.PointerMove(mx, my);
            }
            if (!shotTaken && pieces.Count >= 4)
            {
                using var play = run.Screenshot();
                Save(play, "burger-play");
                shotTaken = true;
            }
            Thread.Sleep(30);
            state = run.WaitFor(_ => true, "a state");
        }
        run.PointerUp();
        Assert.Equal("0", run.WaitFor(s => s.Find("counter") != null, "the counter").Get("counter").Text);
        using (var win = run.Screenshot()) Save(win, "burger-win");

        run.ClickUntil("nextButton", s => !s.Scenes.Contains("Mini Game 1"), "the game to close");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && Unlocked(s), "style button 1 unlocked");
        Assert.Equal(1, run.StoredValue("Style1kitchen"));
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());

        using var again = run.StartAgain("--scene", "Kitchen", "--offline");
        again.WaitFor(s => s.ActiveScene == "Kitchen" && Unlocked(s), "style button 1 still unlocked after a restart");
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }
}
