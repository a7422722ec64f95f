using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.MiniGames.Colour;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>
/// The colour machine as a child plays it: opened from the Kitchen's fourth popup, pressed only
/// through the pointer, drops falling through the real physics onto the belts' bowls.
/// </summary>
public sealed class ColourMachineTests : IDisposable
{
    // ---- what the game promises, written down once ----
    const string Scene = "Mini Game 4";
    const string StyleKey = "Style4kitchen";
    static readonly Vector2 ReleasePoint = new(96.45f, 1.55f);
    const float Rest = 0.35f, StartDelay = 2f, Step = 0.03f, FillWidth = 0.52f, Full = 5.39f;
    const int ScoresToWin = 180;
    /// <summary>Progress shown after 179 scoring contacts: the most the bar ever shows.</summary>
    const float After179 = 5.37f;
    static readonly string[] Buttons = ["Blue", "Orange", "Pink", "Green"];
    static readonly string[] BowlNames = ["blue", "green", "brown", "pink"];
    /// <summary>The button whose drops a bowl wants, and the name its drops bear.</summary>
    static readonly Dictionary<string, (string button, string drop)> Wants = new()
    {
        ["blue"] = ("Blue", "blue(Clone)"),
        ["green"] = ("Green", "green(Clone)"),
        ["brown"] = ("Orange", "brown(Clone)"),
        ["pink"] = ("Pink", "pink(Clone)"),
    };

    readonly MemoryProgressStore store = new();
    readonly HeadlessHost host;

    public ColourMachineTests()
    {
        host = RoomFixture.Open("Kitchen", store);
        host.Tap("button4");
        host.Tap("play44");
    }

    public void Dispose()
    {
        host.Dispose();
    }

    // ---- looking at the game ----

    Scene Game => host.Runtime.LoadedScenes.Single(s => s.name == Scene);
    bool GameLoaded => host.Runtime.LoadedScenes.Any(s => s.name == Scene);
    IEnumerable<GameObject> GameObjects => Game.AllObjects().Where(o => !o.isDestroyed);
    GameObject Named(string name) => GameObjects.First(o => o.name == name);
    GameObject[] MachineButtons => Enumerable.Range(0, 4).Select(i => Named("Machine").transform.GetChild(i).gameObject).ToArray();
    bool ButtonsOn => MachineButtons.All(b => b.GetComponent<Collider2D>()!.enabled);
    IEnumerable<GameObject> Drops => GameObjects.Where(o => o.name.EndsWith("(Clone)") && o.GetComponent<Rigidbody2D>() != null);
    GameObject[] Belts => new[] { "belt1", "belt3", "belt4", "belt5" }.Select(Named).ToArray();
    SpriteRenderer Fill => Named("BarEmpty").transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
    GameObject WinButton => Named("next");
    int Clicks(int since) => host.SoundsSince(since).Count(s => s == CozyHouse.Game.Sound.AudioSounds.instance!.button1!.name);

    /// <summary>The bowl resting under the nozzle, once the belts have stopped there; null while they move.</summary>
    GameObject? BowlUnderNozzle()
    {
        foreach (var belt in Belts)
            foreach (var bowl in belt.transform.Children.Select(t => t.gameObject))
                if (bowl.activeInHierarchy && MathF.Abs(bowl.transform.position.X - ReleasePoint.X) < 0.01f) return bowl;
        return null;
    }

    /// <summary>Waits for a bowl at rest under the nozzle with time left to fill it, and buttons that take a press.</summary>
    GameObject WaitForBowl(float restLeft = 1.2f)
    {
        GameObject? bowl = null;
        Assert.True(host.StepUntil(() => ButtonsOn && (bowl = BowlUnderNozzle()) != null && RestLeft > restLeft, 2400), "no bowl came under the nozzle");
        return bowl!;
    }

    float RestLeft => Named("Belts").GetComponent<BeltRun>()!.RestLeft;

    /// <summary>Presses a machine button and waits until its drop has met something and is gone.</summary>
    void Release(string button)
    {
        host.Tap(button);
        Assert.True(host.StepUntil(() => !Drops.Any(), 240), "the drop never landed");
    }

    // ---- the start ----

    [Fact]
    public void The_popup_shows_for_2_s_with_the_buttons_off_then_play_begins()
    {
        Assert.True(Named("popUp").activeSelf);
        Assert.False(ButtonsOn);
        var since = host.Runtime.FrameCount;
        host.Tap("Blue");
        Assert.Empty(Drops);
        Assert.Equal(0, Clicks(since));

        host.StepSeconds(StartDelay);
        Assert.False(Named("popUp").activeSelf);
        Assert.True(ButtonsOn);
    }

    [Theory]
    [InlineData("Blue", "blue(Clone)")]
    [InlineData("Orange", "brown(Clone)")]
    [InlineData("Pink", "pink(Clone)")]
    [InlineData("Green", "green(Clone)")]
    public void Each_button_releases_its_colour_at_the_release_point_with_the_click_cue(string button, string drop)
    {
        host.StepSeconds(StartDelay);
        var since = host.Runtime.FrameCount;
        host.PointerDown(host.TapPointOf(button));
        host.Step();
        var released = Assert.Single(Drops);
        Assert.Equal(drop, released.name);
        Assert.True(Vector2.Distance(ReleasePoint, released.transform.position) < 0.05f, $"released at {released.transform.position}");
        Assert.Equal(Named(button).transform.rotation, released.transform.rotation);
        Assert.Equal(1, Clicks(since));
        host.PointerUp();
        host.Step();
        // It falls.
        var y = released.transform.position.Y;
        host.Step(10);
        Assert.True(released.transform.position.Y < y - 0.1f);
    }

    [Fact]
    public void A_tap_within_035_s_of_a_release_does_nothing_whatever_button_it_hits()
    {
        host.StepSeconds(StartDelay);
        var since = host.Runtime.FrameCount;
        host.Tap("Blue");
        var released = host.Runtime.RealTime;
        foreach (var other in Buttons)
        {
            host.Tap(other);
            Assert.True(host.Runtime.RealTime - released < Rest);
        }
        Assert.Single(Drops.Select(d => d.name).Distinct());
        Assert.Equal(1, Drops.Count(d => d.transform.position.Y > -6));
        Assert.Equal(1, Clicks(since));

        host.StepSeconds(Rest);
        host.Tap("Green");
        Assert.Equal(2, Clicks(since));
        Assert.Contains(Drops, d => d.name == "green(Clone)");
    }

    // ---- the belts ----

    [Fact]
    public void Every_cycle_leaves_exactly_one_bowl_on_each_belt_and_belts_may_share_a_colour()
    {
        var generate = Named("GenerateBowls").GetComponent<GenerateBowls>()!;
        var shared = false;
        var seen = new HashSet<string>();
        for (var cycle = 0; cycle < 60; cycle++)
        {
            generate.startCycle();
            var shown = Belts.Select(b => Assert.Single(b.transform.Children, t => t.gameObject.activeSelf).name).ToArray();
            Assert.All(Belts, b => Assert.Equal(BowlNames, b.transform.Children.Select(t => t.name)));
            shared |= shown.Distinct().Count() < 4;
            seen.UnionWith(shown);
        }
        Assert.True(shared);
        Assert.Equal(BowlNames.Order(), seen.Order());
    }

    [Fact]
    public void The_belts_bring_bowl_after_bowl_under_the_nozzle_and_a_new_cycle_out_of_sight()
    {
        host.Step(2);
        var under = new List<GameObject>();
        var cameraEdge = 7.5f;
        var cycles = 0;
        var lastShown = Belts.Select(ShownBowl).ToArray();
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            host.Step();
            var shown = Belts.Select(ShownBowl).ToArray();
            if (!shown.SequenceEqual(lastShown))
            {
                cycles++;
                // The colours change only while every belt is out of the view.
                Assert.All(Belts, b => Assert.True(MathF.Abs(b.transform.position.X - ReleasePoint.X) > cameraEdge + 1.5f));
                lastShown = shown;
            }
            if (BowlUnderNozzle() is { } bowl && (under.Count == 0 || under[^1] != bowl)) under.Add(bowl);
        }
        Assert.True(cycles >= 2, $"{cycles} cycles in 40 s");
        // Each cycle stops every belt under the nozzle in turn.
        Assert.True(under.Count >= 8);
        Assert.All(under.Chunk(4).Where(c => c.Length == 4), c => Assert.Equal(4, c.Select(b => b.transform.parent).Distinct().Count()));
    }

    static GameObject ShownBowl(GameObject belt) => belt.transform.Children.Single(t => t.gameObject.activeSelf).gameObject;

    // ---- scoring ----

    [Fact]
    public void A_drop_in_its_bowl_raises_the_bar_and_one_in_another_bowl_or_on_the_belt_changes_nothing()
    {
        host.StepSeconds(StartDelay);
        // Time for two drops to fall.
        var bowl = WaitForBowl(2f);
        var wrong = Wants.Where(w => w.Key != bowl.name).Select(w => w.Value.button).First();
        Release(wrong);
        Assert.Equal(0f, BowlCheck.barIncerement);
        Assert.Equal(0f, Fill.size.Y);

        Release(Wants[bowl.name].button);
        Assert.Equal(Step, BowlCheck.barIncerement, 5);
        Assert.Equal(new Vector2(FillWidth, Step), Fill.size);

        // Between bowls, the drop lands on the belt: nothing.
        Assert.True(host.StepUntil(() => ButtonsOn && NothingUnder(), 2400));
        Release("Blue");
        Assert.Equal(Step, BowlCheck.barIncerement, 5);
        Assert.False(WinButton.activeSelf);
    }

    [Fact]
    public void A_drop_released_in_the_last_moment_of_a_bowls_rest_lands_in_that_bowl_and_then_the_belts_move_on()
    {
        host.StepSeconds(StartDelay);
        for (var rest = 0; rest < 3; rest++)
        {
            GameObject? bowl = null;
            // Far too late for the drop to reach the bowl before the rest would be over.
            Assert.True(host.StepUntil(() => ButtonsOn && (bowl = BowlUnderNozzle()) != null && RestLeft is > 0 and < 0.1f, 2400),
                "no bowl came to the end of its rest");
            var before = BowlCheck.barIncerement;
            host.Tap(Wants[bowl!.name].button);
            Assert.True(host.StepUntil(() => !Drops.Any(), 240), "the drop never landed");

            Assert.Same(bowl, BowlUnderNozzle());
            Assert.Equal(before + Step, BowlCheck.barIncerement, 5);
            // The belts waited for the drop, no longer: the bowl is soon on its way.
            Assert.True(host.StepUntil(() => BowlUnderNozzle() != bowl, 10), "the belts stayed put after the drop landed");
        }
    }

    [Fact]
    public void Pouring_on_without_a_pause_holds_a_bowl_only_for_the_drops_of_its_rest()
    {
        host.StepSeconds(StartDelay);
        GameObject? bowl = null;
        Assert.True(host.StepUntil(() => ButtonsOn && (bowl = BowlUnderNozzle()) != null && RestLeft is > 0 and < 0.1f, 2400),
            "no bowl came to the end of its rest");
        // A child keeps pressing, one release every 0.35 s, for four seconds: well past one drop's fall.
        var moved = false;
        for (var press = 0; press < 12 && !moved; press++)
        {
            host.Tap(Wants[bowl!.name].button);
            for (var frame = 0; frame < 21 && !moved; frame++)
            {
                host.Step();
                moved = BowlUnderNozzle() != bowl;
            }
        }
        Assert.True(moved, "the belts stood still for as long as the child kept pressing");
    }

    /// <summary>No bowl anywhere near the nozzle (the train is beyond the view or between stops with a gap below).</summary>
    bool NothingUnder() => Belts.SelectMany(b => b.transform.Children).Where(t => t.gameObject.activeInHierarchy)
        .All(t => MathF.Abs(t.position.X - ReleasePoint.X) > 2.5f);

    [Fact]
    public void Progress_made_is_kept_when_a_cycle_shows_a_bowl_for_the_first_time()
    {
        host.StepSeconds(StartDelay);
        var bowl = WaitForBowl();
        Release(Wants[bowl.name].button);
        var progress = BowlCheck.barIncerement;
        Assert.True(progress > 0);
        // Many cycles: every bowl of every belt has been shown by now.
        var shownEver = new HashSet<GameObject>();
        for (var i = 0; i < 60 * 120 && shownEver.Count < 16; i++)
        {
            host.Step();
            foreach (var belt in Belts) shownEver.Add(ShownBowl(belt));
        }
        Assert.Equal(16, shownEver.Count);
        Assert.Equal(progress, BowlCheck.barIncerement);
    }

    // ---- the whole game ----

    /// <summary>Plays like a keen child: whenever a bowl rests under the nozzle, presses its colour.</summary>
    int PlayUntil(Func<bool> done, int maxFrames = 60 * 400, float step = Step)
    {
        var scores = 0;
        var before = BowlCheck.barIncerement;
        for (var frame = 0; frame < maxFrames && !done(); frame++)
        {
            if (ButtonsOn && BowlUnderNozzle() is { } bowl && RestLeft > 1f)
            {
                host.Tap(Wants[bowl.name].button);
                continue;
            }
            host.Step();
            if (BowlCheck.barIncerement > before + step / 2)
            {
                scores += (int)MathF.Round((BowlCheck.barIncerement - before) / step);
                before = BowlCheck.barIncerement;
            }
        }
        return scores;
    }

    [Fact]
    public void The_180th_scoring_contact_wins_style_4_of_the_room_and_the_win_button_brings_the_room_back_unlocked()
    {
        host.StepSeconds(StartDelay);
        var scores = PlayUntil(() => BowlCheck.barIncerement > After179 - Step / 2);
        Assert.Equal(ScoresToWin - 1, scores);
        Assert.Equal(After179, Fill.size.Y, 3);
        Assert.False(WinButton.activeSelf);
        Assert.False(store.HasKey(StyleKey));

        // The 180th.
        PlayUntil(() => WinButton.activeSelf);
        Assert.Equal(1, store.GetInt(StyleKey));
        Assert.True(BowlCheck.barIncerement >= Full);
        Assert.Equal(new Vector2(FillWidth, After179), new Vector2(Fill.size.X, MathF.Round(Fill.size.Y, 3)));
        Assert.All(new[] { "Style1kitchen", "Style2kitchen", "Style3kitchen" }, k => Assert.False(store.HasKey(k)));

        // Play goes on behind the win button; the bar shows no more than after 179.
        var more = BowlCheck.barIncerement;
        PlayUntil(() => BowlCheck.barIncerement > more + 2.5f * Step);
        Assert.Equal(After179, Fill.size.Y, 3);

        host.Tap("next");
        host.Step();
        Assert.False(GameLoaded);
        Assert.Equal("Kitchen", host.ActiveSceneName);
        var styleButton = host.Find("button4");
        Assert.True(styleButton.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(styleButton.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void In_gentle_mode_the_30th_scoring_contact_fills_the_bar_and_wins_and_the_win_stays_30_s()
    {
        store.SetInt(GentleRules.Key, 1);
        host.StepSeconds(StartDelay);
        const float gentleStep = Full / GentleRules.ColourDrops;
        var scores = PlayUntil(() => BowlCheck.barIncerement > Full - 1.5f * gentleStep, step: gentleStep);
        Assert.Equal(GentleRules.ColourDrops - 1, scores);
        Assert.False(WinButton.activeSelf);
        Assert.False(store.HasKey(StyleKey));

        PlayUntil(() => WinButton.activeSelf, step: gentleStep);
        Assert.Equal(1, store.GetInt(StyleKey));
        Assert.Equal(Full, Fill.size.Y, 3);

        var game = Game;
        host.StepSeconds(GentleRules.WinHeldSeconds);
        Assert.Same(game, Game);
        Assert.True(WinButton.activeInHierarchy);
    }

    // ---- leaving and the room underneath ----

    [Fact]
    public void The_room_underneath_draws_nothing_over_the_game_and_takes_no_tap()
    {
        host.StepSeconds(StartDelay);
        var room = host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen");
        // Everything the room draws comes before the game's camera clears the screen.
        var drawn = host.Drawn.ToList();
        var lastOfRoom = drawn.FindLastIndex(d => d.Source?.scene == room);
        var firstOfGame = drawn.FindIndex(d => d.Source?.scene == Game);
        Assert.InRange(lastOfRoom, 0, firstOfGame - 1);
        Assert.Contains(drawn.Skip(lastOfRoom + 1).Take(firstOfGame - lastOfRoom - 1), d => d.Kind == DrawKind.Clear && d.Tint.a >= 1);

        // Where the room's style buttons and its fridge lie, a tap reaches nothing of the room.
        var popup1 = host.FindAny("popup1")!;
        foreach (var name in new[] { "button1", "button2", "button3", "button4", "exitBar", "home" })
        {
            var point = RoomPoint(room, name);
            var ui = host.Runtime.UiRaycast(point);
            Assert.True(ui?.gameObject.scene != room, name);
            Assert.True(host.Runtime.ColliderAt(point)?.gameObject.scene != room, name);
            // The game's own close button sits where the room's bar button is: that one is not pressed.
            if (ui == null) host.TapAt(point);
        }
        foreach (var collider in room.AllObjects().Select(o => o.GetComponent<Collider2D>()).OfType<Collider2D>().Take(6))
        {
            var point = RoomCollider(room, collider);
            Assert.True(host.Runtime.ColliderAt(point)?.gameObject.scene != room, collider.name);
        }
        Assert.False(popup1.activeSelf);
        Assert.True(GameLoaded);
        Assert.Equal("Kitchen", host.ActiveSceneName);
    }

    Vector2 RoomPoint(Scene room, string name)
    {
        var obj = room.AllObjects().First(o => o.name == name);
        return ObjectBounds.OnScreen(obj)!.Value.center;
    }

    Vector2 RoomCollider(Scene room, Collider2D collider)
    {
        var cam = room.GetRootGameObjects().Select(o => o.GetComponent<Camera>()).OfType<Camera>().First();
        return cam.WorldToScreenPoint(collider.bounds.center);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_or_the_back_key_leaves_before_the_win_and_the_room_is_as_it_was(bool backKey)
    {
        host.StepSeconds(StartDelay);
        var bowl = WaitForBowl();
        Release(Wants[bowl.name].button);
        if (backKey) host.PressBack();
        else host.Tap("next12");
        host.Step();

        Assert.False(GameLoaded);
        Assert.Equal(["Kitchen"], host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.False(store.HasKey(StyleKey));
        var styleButton = host.Find("button4");
        Assert.False(styleButton.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(host.FindAny("popup4")!.activeSelf);
        // The room takes taps again.
        host.Tap("button2");
        Assert.True(host.Find("popup2").activeSelf);
    }
}
