using System.Diagnostics;
using CozyHouse.EndToEnd.Support;
using SkiaSharp;

namespace CozyHouse.EndToEnd;

/// <summary>The ball jump as a new user meets it: opened from a room, won with the mouse, the style kept for good.</summary>
public sealed class BallJumpTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static bool Shown(AutomationState s, string path) => s.Objects.Any(o => o.Path.EndsWith(path) && o.Active);

    static (float X, float Y) World(AutomationObject o) => o.World is [var x, var y] ? (x, y)
        : throw new InvalidOperationException($"\"{o.Path}\" has no world position.");

    [DesktopFact]
    public void Won_from_the_lawn_with_the_mouse_it_unlocks_style_2_for_good()
    {
        using var run = DesktopRun.Start("--scene", "Lawn", "--offline", "--window", "1200x800", "--seed", "3");
        run.WaitFor(s => s.ActiveScene == "Lawn" && s.Find("button2")?.Rect != null, "the Lawn", Patience);
        Assert.True(Shown(run.WaitFor(_ => true, "a state"), "button2/locked"));

        run.ClickUntil("button2", s => s.Find("play22")?.Rect != null, "the second popup");
        run.ClickUntil("play22", s => s.Scenes.Contains("Mini Game 2"), "the ball jump");
        Save(run.Screenshot(), "start");

        var shots = 0;
        var clock = Stopwatch.StartNew();
        var lastFrom = -1;
        while (true)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the game was not won within a minute");
            var s = run.WaitFor(_ => true, "a state");
            Assert.Equal(1, s.Objects.Count(o => o.Name == "BallJump"));
            if (s.Find("next12")?.Rect != null) break;
            var ball = s.Find("ball");
            Assert.NotNull(ball);
            // Resting: the ball has not moved for a moment, on an island it has not jumped from.
            Thread.Sleep(250);
            var later = run.WaitFor(_ => true, "a state");
            if (later.Find("ball") is not { } still || Distance(World(ball), World(still)) > 0.01f) continue;
            var platforms = later.Objects.Where(o => o.Path.StartsWith("Platforms/platform") && o.Path.Count(c => c == '/') == 1).ToList();
            var under = platforms.Select((p, k) => (k, d: MathF.Abs(World(p).X - World(still).X))).MinBy(t => t.d).k;
            if (under == lastFrom) continue;
            var bombNext = later.Objects.Any(o => o.Path == platforms[under + 1].Path + "/bomb");
            if (shots++ == 2) Save(run.Screenshot(), "play");
            run.Click(bombNext ? "doubleJump" : "singleJump");
            run.WaitFor(t => t.Find("ball") is not { } b || Distance(World(b), World(still)) > 0.05f || t.Find("next12")?.Rect != null, "the jump",
                TimeSpan.FromSeconds(3));
            lastFrom = under;
        }
        Save(run.Screenshot(), "win");
        Assert.Equal(1, run.StoredValue("Style2lawn"));

        var back = run.ClickUntil("next12", s => !s.Scenes.Contains("Mini Game 2"), "the room to come back");
        Assert.Equal(["Lawn"], back.Scenes);
        run.WaitFor(s => Shown(s, "button2/unlocked") && !Shown(s, "button2/locked"), "style button 2 unlocked");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());

        using var again = run.StartAgain("--scene", "Lawn", "--offline", "--window", "1200x800");
        again.WaitFor(s => s.ActiveScene == "Lawn" && Shown(s, "button2/unlocked") && !Shown(s, "button2/locked"), "style button 2 still unlocked", Patience);
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }

    static float Distance((float X, float Y) a, (float X, float Y) b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    /// <summary>Keeps a screenshot where <c>COZYHOUSE_SHOTS</c> points, for looking at the game by eye.</summary>
    static void Save(SKBitmap shot, string name)
    {
        using (shot)
        {
            if (Environment.GetEnvironmentVariable("COZYHOUSE_SHOTS") is not { Length: > 0 } folder) return;
            Directory.CreateDirectory(folder);
            using var file = File.Create(Path.Combine(folder, $"balljump-{name}.png"));
            shot.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
