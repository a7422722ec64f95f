using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Tests.Rooms;
using CozyHouse.Game.Tests.Shell;
using static CozyHouse.Game.Tests.Keyboard.FocusOrderTests;

namespace CozyHouse.Game.Tests.Keyboard;

/// <summary>A child who cannot use a mouse plays with the keys: the ring shows where, Return or Space presses there.</summary>
public class KeyboardPlayTests
{
    static GameObject? Focused(ShellRun run)
    {
        run.Host.Runtime.MakeCurrent();
        return Focus.visible ? Focus.focused : null;
    }

    [Fact]
    public void The_first_key_only_shows_the_ring_and_the_next_Return_presses_the_consent_tick()
    {
        using var run = Open("Main Menu", "fresh");
        run.Host.PressKey(Key.Return);
        Assert.Equal("StartPolicyBtnClicked", Focused(run)?.name);
        Assert.False(run.Host.Store.HasKey("ConsentSet"), "a press the child could not see");

        run.Host.PressKey(Key.Return);
        run.Host.Step(2);
        Assert.Equal(1, run.Host.Store.GetInt("ConsentSet"));
        Assert.Equal(100, run.Host.Store.GetInt("PolicyOff"));
        // The prompt went: the ring moved on to the menu beneath.
        Assert.Equal("play", Focused(run)?.name);
    }

    [Fact]
    public void Tab_wraps_round_and_Shift_Tab_goes_back_and_nothing_under_a_prompt_is_a_stop()
    {
        using var run = Open("Main Menu", "fresh");
        Assert.Equal(["StartPolicyBtnClicked", "DeclinePersonalisedAds", "VisitPolicy", "StartPolicyBtnClicked"], TabStops(run, 4));
        run.Host.PressKey(Key.Tab, shift: true);
        Assert.Equal("VisitPolicy", Focused(run)?.name);
    }

    [Fact]
    public void A_mouse_move_hides_the_ring_and_the_next_key_shows_it_where_it_was()
    {
        using var run = Open("Level Selection", "accepted");
        TabStops(run, 3);
        Assert.Equal("building", Focused(run)?.name);
        run.Host.PointerMove(new Vector2(600, 400));
        run.Host.Step();
        Assert.Null(Focused(run));
        Assert.DoesNotContain(run.Host.Drawn, d => d.Space == Engine.Graphics.DrawSpace.Focus);
        run.Host.PressKey(Key.Tab);
        Assert.Equal("building", Focused(run)?.name);
        Assert.Contains(run.Host.Drawn, d => d.Space == Engine.Graphics.DrawSpace.Focus);
    }

    /// <summary>The level selection's grid as a reader sees it: home and reset above, rooms in rows of four then three.</summary>
    [Theory]
    [InlineData(Key.Down, "building")]
    [InlineData(Key.Right, "reset")]
    public void Arrows_from_home_go_to_the_nearest_stop_that_way(Key key, string expected)
    {
        using var run = Open("Level Selection", "accepted");
        run.Host.PressKey(Key.Tab);
        Assert.Equal("home", Focused(run)?.name);
        run.Host.PressKey(key);
        Assert.Equal(expected, Focused(run)?.name);
    }

    [Fact]
    public void Arrows_walk_the_grid_of_room_cards()
    {
        using var run = Open("Level Selection", "accepted");
        run.Host.PressKey(Key.Tab);
        var walk = new List<string>();
        foreach (var key in new[] { Key.Down, Key.Right, Key.Down, Key.Right, Key.Up, Key.Left, Key.Left })
        {
            run.Host.PressKey(key);
            walk.Add(Focused(run)!.name);
        }
        Assert.Equal(["building", "lawn", "dining", "kitchen", "backyard", "lawn", "building"], walk);
    }

    [Fact]
    public void Return_on_a_room_card_goes_through_the_pointer_and_opens_the_room()
    {
        using var run = Open("Level Selection", "accepted");
        run.Host.PressKey(Key.Tab);
        foreach (var key in new[] { Key.Down, Key.Down, Key.Right, Key.Right }) run.Host.PressKey(key);
        Assert.Equal("kitchen", Focused(run)?.name);
        run.Host.PressKey(Key.Return);
        Assert.True(run.Host.StepUntil(() => run.Active == "Kitchen", 600), "the Kitchen never opened");
    }

    [Fact]
    public void The_gates_keypad_is_passed_with_the_ring_and_Return_alone()
    {
        using var run = Open("Main Menu", "accepted");
        TabStops(run, 3);
        Assert.Equal("OpenCorner", Focused(run)?.name);
        run.Host.PressKey(Key.Return);
        Assert.True(ParentalGate.IsOpen);
        var gate = run.Component<ParentalGate>();
        // The words the gate reads out, as a grown-up at the keyboard would answer them.
        foreach (var digit in gate.askedDigits.ToArray())
        {
            FocusOn(run, digit.ToString(System.Globalization.CultureInfo.InvariantCulture));
            run.Host.PressKey(Key.Return);
        }
        run.Host.Step(2);
        Assert.False(ParentalGate.IsOpen);
        Assert.True(run.Component<GrownUpsCorner>().corner.activeInHierarchy);
    }

    [Fact]
    public void Escape_stays_the_back_key_while_the_ring_is_shown()
    {
        using var run = Open("Kitchen", "accepted");
        run.Host.PressKey(Key.Tab);
        run.Host.PressBack();
        Assert.True(run.Host.StepUntil(() => run.Active == "Main Menu", 600), "Escape did not lead back to the menu");
    }

    [Fact]
    public void In_the_Kitchen_Return_on_the_fridge_then_on_its_second_look_changes_the_fridge_and_records_it()
    {
        using var run = Open("Kitchen", "accepted");
        FocusOn(run, "fridge");
        run.Host.PressKey(Key.Return);
        run.Host.StepSeconds(1.2f);
        FocusOn(run, "fridge2");
        run.Host.PressKey(Key.Space);
        Assert.Equal(1, run.Host.Store.GetInt("fridge2Kitchen"));
        Assert.Equal(0, run.Host.Store.GetInt("fridge1Kitchen"));
    }

    /// <summary>Tabs until the ring is on the named object; fails after a full round.</summary>
    internal static void FocusOn(ShellRun run, string name)
    {
        for (var i = 0; i < 80; i++)
        {
            run.Host.PressKey(Key.Tab);
            if (Focused(run)?.name == name) return;
        }
        Assert.Fail($"Tab never reached \"{name}\".");
    }
}

/// <summary>The mini-games with the keys, as fair as with the mouse.</summary>
public sealed class MiniGameKeyTests
{
    readonly MemoryProgressStore store = new([new("PolicyOff", 100)]);

    static Engine.Hosting.HeadlessHost Launch(string popup, string play)
    {
        var host = RoomFixture.Open("Kitchen");
        host.Tap(popup);
        host.Tap(play);
        host.StepSeconds(2.5f);
        return host;
    }

    [Fact]
    public void Held_Right_slides_the_burger_plate_smoothly_and_never_off_the_screen_and_Left_brings_it_back()
    {
        using var host = Launch("button1", "play11");
        var plate = host.Find("stack").transform;
        var camera = host.Runtime.MakeCurrentAnd(() => Engine.Graphics.Camera.main!);
        var start = plate.position.X;
        host.KeyDown(Key.Right);
        var xs = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            xs.Add(plate.position.X);
        }
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps, s => Assert.InRange(s, 0.01f, 0.2f));
        Assert.True(steps.Max() - steps.Min() < 0.01f, "the plate moves at a steady speed");
        Assert.Equal(start, host.Runtime.MakeCurrentAnd(() => Focus.focused?.transform.position.X ?? start));

        host.StepSeconds(10);
        host.KeyUp(Key.Right);
        host.Step(2);
        var edge = camera.WorldToScreenPoint(plate.position);
        Assert.InRange(edge.X, camera.pixelRect.x, camera.pixelRect.xMax);

        host.KeyDown(Key.Left);
        host.StepSeconds(0.5f);
        host.KeyUp(Key.Left);
        host.Step(2);
        Assert.True(camera.WorldToScreenPoint(plate.position).X < edge.X);
    }

    [Theory]
    [InlineData(Key.Left, "singleJump")]
    [InlineData(Key.Right, "doubleJump")]
    public void Left_and_Right_give_the_ball_the_jump_of_the_button_on_their_side(Key key, string button)
    {
        using var host = Launch("button2", "play22");
        var controller = host.Runtime.LoadedScenes.Single(s => s.name == "Mini Game 2").AllObjects()
            .Select(o => o.GetComponent<Game.MiniGames.BallJumps.BallJump>()).First(c => c != null)!;
        Assert.True(host.StepUntil(() => Game.MiniGames.BallJumps.BallJump.check, 240), "no jump is allowed yet");
        var expected = button == "singleJump"
            ? new Vector2(controller.singleJumpX, controller.singleJumpY)
            : new Vector2(controller.doubleJumpX, controller.doubleJumpY);
        // Pressed with the key going down, clicked as it comes up: as a finger on the button.
        host.PressKey(key);
        var body = controller.ball.GetComponent<Rigidbody2D>()!;
        Assert.Equal(expected.X, body.velocity.X, 2);
        Assert.True(body.velocity.Y > 0, "the ball goes up");
        Assert.False(Game.MiniGames.BallJumps.BallJump.check);
    }

    [Theory]
    [InlineData(Key.Alpha1, "blue(Clone)")]
    [InlineData(Key.Alpha2, "brown(Clone)")]
    [InlineData(Key.Alpha3, "pink(Clone)")]
    [InlineData(Key.Alpha4, "green(Clone)")]
    public void The_keys_1_to_4_release_a_drop_of_the_colour_buttons_left_to_right(Key key, string drop)
    {
        using var host = Launch("button4", "play44");
        host.PressKey(key);
        var game = host.Runtime.LoadedScenes.Single(s => s.name == "Mini Game 4");
        var drops = game.AllObjects().Where(o => !o.isDestroyed && o.name.EndsWith("(Clone)") && o.GetComponent<Rigidbody2D>() != null).Select(o => o.name);
        Assert.Equal([drop], drops);
    }
}

/// <summary>A full-screen ad takes all input: the ring goes to its close button, and Return closes it.</summary>
public class AdKeyTests
{
    [Fact]
    public void While_an_interstitial_shows_the_only_stop_is_its_close_button_and_Return_closes_it()
    {
        using var run = new Ads.AdsRun().ManagerScene("M", "unit/1").Start("M");
        run.UntilAdsReady();
        run.Manager.ShowInterstitial();
        run.Host.StepSeconds(1);
        Assert.True(run.Host.Runtime.GamePaused);
        run.Host.Runtime.MakeCurrent();
        Assert.Equal(["AdClose"], Focus.Targets().Select(t => t.Object.name));

        run.Host.PressKey(Key.Tab);
        run.Host.PressKey(Key.Return);
        run.Host.Step();
        Assert.False(run.Host.Runtime.GamePaused);
        Assert.Null(run.Host.FindAny("AdClose"));
        Assert.Equal(1, run.LogCount("HandleInterstitialClosed event received"));
    }
}
