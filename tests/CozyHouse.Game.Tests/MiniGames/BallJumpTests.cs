using CozyHouse.Game.Feedback;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.MiniGames.BallJumps;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Rooms;
using static CozyHouse.Game.Tests.MiniGames.BallJumpRules;
using static CozyHouse.Game.Tests.MiniGames.GentleRules;

namespace CozyHouse.Game.Tests.MiniGames;

public sealed class BallJumpTests
{
    static bool[] Shown(GameObject obj) => RoomFixture.ChildStates(obj);

    /// <summary>What a child sees of a room: every object's path, activity and place, and every sprite's colour.</summary>
    static List<string> RoomLook(Engine.Hosting.HeadlessHost host) =>
        // The room's idle life (a light beam breathing through the window) goes on by design; the rest must not change.
        host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen").AllObjects().Where(o => o.GetComponent<IdleLife>() == null
            && !o.name.StartsWith("sunbeam", StringComparison.Ordinal)).Select(o =>
            $"{o.name} {o.activeSelf} {o.transform.localPosition} {o.GetComponent<SpriteRenderer>()?.color.a} {o.GetComponent<Image>()?.color.a}").ToList();

    [Fact]
    public void Launched_from_the_kitchen_and_played_to_a_win_it_writes_style_2_and_the_room_shows_it_unlocked_after_the_win_button()
    {
        var store = new MemoryProgressStore();
        using var run = BallJumpRun.FromKitchen(store);
        var host = run.Host;
        var kitchen = host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen");
        var before = RoomLook(host);
        var sounds = host.Sounds.Count;

        var jumps = run.PlayToWin();

        Assert.Equal(1, store.SavedValues.GetValueOrDefault(KitchenKey));
        Assert.Equal([KitchenKey], store.SavedValues.Keys.Where(k => k.StartsWith("Style")));
        Assert.False(run.JumpButton(0).activeSelf || run.JumpButton(1).activeSelf);
        Assert.True(run.Bar.size.X >= FullBar);
        Assert.Equal(jumps, RoomFixture.EffectsSince(host, sounds).Count(c => c == JumpCue));
        // The room stays as it was under the game; only its style button follows the key.
        var button2 = host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen").AllObjects().Single(o => o.name == "button2");

        RoomFixture.Click(host, run.WinButton);
        host.Step();
        Assert.DoesNotContain(host.Runtime.LoadedScenes, s => s.name == Scene);
        Assert.Same(kitchen, host.Runtime.ActiveScene);
        Assert.Equal([true, false], Shown(button2));
        var after = RoomLook(host);
        Assert.Equal(before.Where(l => !l.StartsWith("unlocked") && !l.StartsWith("locked") && !l.StartsWith("popup2")),
            after.Where(l => !l.StartsWith("unlocked") && !l.StartsWith("locked") && !l.StartsWith("popup2")));

        // The next launch still shows it unlocked.
        using var again = RoomFixture.Reopen("Kitchen", store);
        again.Step();
        Assert.Equal([true, false], Shown(again.Find("button2")));
    }

    [Fact]
    public void Over_the_room_the_game_alone_takes_taps_hears_the_back_key_and_is_drawn_over_everything_of_the_room()
    {
        using var run = BallJumpRun.FromKitchen();
        var host = run.Host;
        run.StepSeconds(StartPopupSeconds + 0.2f);
        var room = host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen");
        var roomButtons = room.AllObjects().Where(o => o.activeInHierarchy && o.GetComponent<Button>() != null).ToList();
        Assert.NotEmpty(roomButtons);

        // Where each room button and the fridge lie, a press reaches nothing of the room.
        var clicks = host.Sounds.Count;
        foreach (var target in roomButtons.Append(room.AllObjects().First(o => o.name == "fridge")))
        {
            var p = Engine.Hosting.ObjectBounds.OnScreen(target)!.Value.center;
            Assert.NotSame(room, host.Runtime.UiRaycast(p)?.gameObject.scene);
            Assert.NotSame(room, host.Runtime.ColliderAt(p)?.gameObject.scene);
            // Where a control of the game lies the press is the game's; elsewhere it reaches nothing at all.
            if (host.Runtime.UiRaycast(p) == null) host.TapAt(p);
        }
        Assert.All(new[] { "popup1", "popup2", "popup3", "popup4" }, n => Assert.False(room.AllObjects().Single(o => o.name == n).activeSelf));
        Assert.DoesNotContain(RoomFixture.EffectsSince(host, clicks), c => c == "button1");

        // Nothing of the room is drawn after the game clears the screen.
        var drawn = host.Drawn.ToList();
        var clear = drawn.FindIndex(d => d.Kind == DrawKind.Clear && d.Source == null
            && drawn.Skip(drawn.IndexOf(d) + 1).FirstOrDefault().Source?.scene == run.GameScene);
        Assert.True(clear > 0, "the game clears the screen over the room");
        Assert.DoesNotContain(drawn.Skip(clear), d => d.Source?.scene == room);

        // The back key leaves the game, not the room.
        host.PressBack();
        host.Step(2);
        Assert.DoesNotContain(host.Runtime.LoadedScenes, s => s.name == Scene);
        Assert.Same(room, host.Runtime.ActiveScene);
        host.Step(5);
        Assert.Equal(["Kitchen"], host.Runtime.LoadedScenes.Select(s => s.name));
    }

    [Fact]
    public void The_close_control_leaves_before_a_win_and_the_room_is_back_with_nothing_written()
    {
        var store = new MemoryProgressStore();
        using var run = BallJumpRun.FromKitchen(store);
        run.StepSeconds(0.5f);
        RoomFixture.Click(run.Host, run.Canvas.transform.Children.Single(c => c.name == "close").gameObject);
        run.Step(2);
        Assert.Equal(["Kitchen"], run.Host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.DoesNotContain(store.SavedValues.Keys, k => k.StartsWith("Style"));
        // The room answers taps again.
        RoomFixture.Click(run.Host, "button2");
        Assert.True(run.Host.Find("popup2").activeSelf);
    }

    [Fact]
    public void At_the_start_heights_are_drawn_anew_for_each_attempt_and_the_camera_waits_out_the_popup()
    {
        using var run = BallJumpRun.Alone(seed: 5);
        var xs = run.Platforms.Select(p => p.transform.position.X).ToArray();
        var first = run.Platforms.Select(p => p.transform.position.Y).ToArray();
        Assert.Equal(DrawnHeights, first.Length);
        Assert.All(first, y => Assert.InRange(y, LowestHeight, HighestHeight));
        Assert.True(first.Distinct().Count() > DrawnHeights / 2, "the heights are drawn, not laid out");
        Assert.True(run.Popup.activeSelf);
        Assert.True(BallJump.check, "a jump is possible from the start");

        run.StepSeconds(StartPopupSeconds - 0.1f);
        Assert.True(run.Popup.activeSelf);
        Assert.Equal(CameraStartX, run.Camera.position.X);
        run.StepSeconds(0.2f);
        Assert.False(run.Popup.activeSelf);
        Assert.True(run.Camera.position.X > CameraStartX);

        // Lost by waiting: the next attempt draws new heights over the same columns.
        Assert.True(run.StepUntil(() => run.Restarts == 1, 30));
        run.Step();
        Assert.Equal(xs, run.Platforms.Select(p => p.transform.position.X));
        Assert.NotEqual(first, run.Platforms.Select(p => p.transform.position.Y));
        Assert.All(run.Platforms, p => Assert.InRange(p.transform.position.Y, LowestHeight, HighestHeight));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(1f / 30f)]
    public void The_camera_scrolls_its_step_sixty_times_a_game_second_whatever_the_display_rate_and_stops_at_72_69(float frameTime)
    {
        using var run = BallJumpRun.Alone(frameTime: frameTime);
        var step = run.Controller.difficultyIncrement;
        run.StepSeconds(StartPopupSeconds);
        var x0 = run.Camera.position.X;
        var y0 = run.Camera.position.Y;
        run.StepSeconds(3f);
        Assert.Equal(3f * 60 * step, run.Camera.position.X - x0, 2);
        Assert.Equal(y0, run.Camera.position.Y);

        // Carried along with the camera, the ball is never lost, and the camera halts at the end.
        var body = run.Ball!.GetComponent<Rigidbody2D>()!;
        Assert.True(run.StepUntil(() =>
        {
            run.Ball!.transform.position = new Vector2(run.Camera.position.X, 3);
            body.velocity = Vector2.Zero;
            return !run.Controller.check1;
        }, 200));
        var stop = run.Camera.position.X;
        Assert.InRange(stop, CameraStopX, CameraStopX + step * 1.01f);
        run.StepSeconds(1f);
        Assert.Equal(stop, run.Camera.position.X);
        Assert.Equal(0, run.Restarts);
    }

    [Fact]
    public void A_jump_needs_a_first_landing_on_a_new_platform_and_each_platform_counts_once()
    {
        using var run = BallJumpRun.FromKitchen();
        Assert.True(run.StepUntil(() => run.Resting, 3));
        // The ball started over the first platform: it counts as soon as the ball touches it.
        Assert.Equal(PerLanding, run.Bar.size.X);
        run.StepSeconds(StartPopupSeconds);

        // Straight up and back onto the same platform: it is not counted again, so no more jumps.
        run.Controller.singleJumpX = 0;
        var sounds = run.Host.Sounds.Count;
        run.Press(0);
        Assert.False(BallJump.check);
        run.Press(0);
        run.Press(1);
        var vy = run.Ball!.GetComponent<Rigidbody2D>()!.velocity.Y;
        Assert.True(vy < run.Controller.singleJumpY - 0.1f, "a second press gave no new velocity");
        Assert.True(run.StepUntil(() => run.Resting, 4));
        Assert.Equal(0, run.PlatformUnderBall());
        Assert.False(BallJump.check);
        Assert.Equal(PerLanding, run.Bar.size.X);
        run.Press(1);
        Assert.True(run.Resting);
        Assert.Single(RoomFixture.EffectsSince(run.Host, sounds), JumpCue);

        // Stuck there, the ball is left behind by the camera: buttons hidden, one restart a second later.
        Assert.True(run.StepUntil(() => !run.JumpButton(0).activeSelf, 30));
        var lostAt = run.Host.Runtime.FrameCount;
        Assert.True(run.Ball!.transform.position.X < run.Camera.position.X - LeftBehind);
        Assert.False(run.JumpButton(1).activeSelf);
        Assert.True(run.StepUntil(() => run.Restarts == 1, 2));
        Assert.InRange((run.Host.Runtime.FrameCount - lostAt) / 60f, RestartSeconds, RestartSeconds + 0.1f);
        run.StepSeconds(1.5f);
        Assert.Equal(1, run.Restarts);
        Assert.Equal(1, run.MostAtOnce);
        // The fresh attempt starts clean.
        Assert.True(run.Popup.activeSelf);
        Assert.True(BallJump.check);
        Assert.True(run.JumpButton(0).activeSelf && run.JumpButton(1).activeSelf);
        Assert.True(run.Bar.size.X <= PerLanding);
    }

    [Fact]
    public void Nine_first_landings_are_not_enough_and_the_tenth_fills_the_bar_and_wins()
    {
        var store = new MemoryProgressStore();
        using var run = BallJumpRun.Alone(seed: 3, store: store);
        var landings = new List<float>();
        var last = 0f;
        Assert.True(run.StepUntil(() =>
        {
            var width = run.Bar.size.X;
            if (width != last) { landings.Add(width); last = width; }
            Assert.Equal(landings.Count >= LandingsToWin, run.Won);
            if (run.Won) return true;
            if (BallJump.check && run.Resting)
            {
                var next = run.PlatformUnderBall() + 1;
                run.Press(BallJumpRun.HasBomb(run.Platforms[next]) ? 1 : 0);
            }
            return false;
        }, 120));
        Assert.Equal(Enumerable.Range(1, LandingsToWin).Select(n => n * PerLanding), landings, new Tolerance(1e-4f));
        Assert.True(run.Bar.size.X >= FullBar);
        Assert.Equal(LandingsToWin, run.Platforms.Count(p => p.GetComponent<Platforms>()!.i == 1));
        // No room launched it: the win shows, and no key is written.
        Assert.Empty(store.SavedValues);
    }

    sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;
        public int GetHashCode(float f) => 0;
    }

    [Fact]
    public void A_bomb_blasts_the_ball_away_hides_the_buttons_bursts_and_restarts_once_a_second_later()
    {
        using var run = BallJumpRun.FromKitchen();
        var firstBomb = run.Platforms.Select((p, k) => (p, k)).First(t => BallJumpRun.HasBomb(t.p)).k;
        // Hop onto the bomb's platform.
        Assert.True(run.StepUntil(() =>
        {
            if (run.Ball == null) return true;
            if (BallJump.check && run.Resting) run.Press(0);
            return false;
        }, 60));
        var bomb = run.Platforms[firstBomb].transform.Children.Single(c => c.gameObject.GetComponent<BombTrigger>() != null).gameObject;
        var blastAt = run.Host.Runtime.FrameCount;

        Assert.Contains(BlastCue, run.Host.Sounds.TakeLast(3).Select(s => s.Clip));
        Assert.Null(run.GameScene!.AllObjects().FirstOrDefault(o => o.name == "ball" && !o.isDestroyed));
        Assert.True(bomb.transform.GetChild(0).gameObject.activeSelf, "the explosion shows");
        Assert.False(run.JumpButton(0).activeSelf || run.JumpButton(1).activeSelf);
        Assert.Equal(firstBomb, run.Platforms.Count(p => p.GetComponent<Platforms>()!.i == 1));

        Assert.True(run.StepUntil(() => run.Restarts == 1, 2));
        Assert.InRange((run.Host.Runtime.FrameCount - blastAt) / 60f, RestartSeconds, RestartSeconds + 0.1f);
        Assert.True(bomb.isDestroyed);
        run.StepSeconds(2f);
        Assert.Equal(1, run.Restarts);
        Assert.Equal(1, run.MostAtOnce);
    }

    [Fact]
    public void A_ball_that_falls_too_low_restarts_once_with_its_buttons_left_shown_even_when_also_left_behind()
    {
        using var run = BallJumpRun.Alone(seed: 6);
        run.StepSeconds(StartPopupSeconds + 0.5f);
        // Dropped into the gap between the first two islands, behind the camera's left edge.
        var gap = (run.Platforms[0].transform.position.X + run.Platforms[1].transform.position.X) / 2;
        run.Ball!.transform.position = new Vector2(gap, -2.5f);
        Assert.True(run.StepUntil(() => run.Ball!.transform.position.Y <= FallenAt, 2));
        Assert.True(run.JumpButton(0).activeSelf && run.JumpButton(1).activeSelf);
        var fellAt = run.Host.Runtime.FrameCount;
        Assert.True(run.StepUntil(() => run.Restarts == 1, 2));
        Assert.InRange((run.Host.Runtime.FrameCount - fellAt) / 60f, RestartSeconds - 0.05f, RestartSeconds + 0.1f);

        // Falling while left behind: both tests ask, one restart follows.
        run.StepSeconds(StartPopupSeconds + 0.5f);
        run.Ball!.transform.position = new Vector2(run.Camera.position.X - LeftBehind - 0.5f, -3.9f);
        Assert.True(run.StepUntil(() => run.Restarts == 2, 2));
        run.StepSeconds(2f);
        Assert.Equal(2, run.Restarts);
        Assert.Equal(1, run.MostAtOnce);
    }

    [Fact]
    public void After_the_win_the_reward_is_written_once_and_30_s_later_with_the_camera_gone_past_the_ball_the_win_still_shows()
    {
        var store = new JournalStore();
        using var run = BallJumpRun.Alone(seed: 7, store: store);
        foreach (var room in RoomCatalogue.Rooms) room.LaunchFlag = room.SceneName == "Lawn";
        run.PlayToWin();
        run.StepSeconds(1f);
        Assert.Equal(["Style2lawn=1", "save"], store.Journal);

        // The ball waits where it won; the camera scrolls on and leaves it behind, yet no fresh attempt comes.
        var ball = run.Ball!.transform.position;
        run.StepSeconds(WinHeldSeconds);
        Assert.Equal(0, run.Restarts);
        Assert.True(run.Won);
        Assert.True(ball.X < run.Camera.position.X - LeftBehind, "the camera never left the ball behind");
        Assert.Equal(1, store.GetInt("Style2lawn"));
        Assert.Equal(["Style2lawn=1", "save"], store.Journal);
    }

    /// <summary>Every write and save in the order they reach the store.</summary>
    sealed class JournalStore : IProgressStore
    {
        readonly MemoryProgressStore inner = new();
        public List<string> Journal { get; } = [];
        public int GetInt(string key) => inner.GetInt(key);
        public bool HasKey(string key) => inner.HasKey(key);
        public void SetInt(string key, int value) { Journal.Add($"{key}={value}"); inner.SetInt(key, value); }
        public void Save() { Journal.Add("save"); inner.Save(); }
        public void DeleteAll() { Journal.Add("delete all"); inner.DeleteAll(); }
        public void Dispose() { }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.0f)]
    public void A_quick_child_and_a_slow_one_both_win_and_the_ball_stays_on_screen(float wait)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var run = BallJumpRun.Alone(seed: seed);
            var lead = new List<float>();
            var jumps = 0;
            Assert.True(run.StepUntil(() =>
            {
                if (run.Ball is { } b) lead.Add(b.transform.position.X - run.Camera.position.X);
                if (run.Won) return true;
                if (!BallJump.check || !run.Resting) return false;
                run.StepSeconds(wait);
                var next = run.PlatformUnderBall() + 1;
                run.Press(BallJumpRun.HasBomb(run.Platforms[next]) ? 1 : 0);
                jumps++;
                return false;
            }, 90), $"seed {seed}: not won");
            Assert.Equal(0, run.Restarts);
            // The view is 15 units wide around the camera.
            Assert.InRange(lead.Max(), -7.5f, 7.2f);
        }
    }
}
