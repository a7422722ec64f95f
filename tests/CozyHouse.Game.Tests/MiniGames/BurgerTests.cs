using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.MiniGames.Burger;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Rooms;
using CozyHouse.Game.Sound;

using static CozyHouse.Game.Tests.MiniGames.GentleRules;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>Burger stacking played through the pointer: the catch, the bar, the counter, the win, the loss and the room beneath.</summary>
public sealed class BurgerTests
{
    static int Drops(BurgerPlay game, int since) =>
        game.Host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.itemdrop1!.name);

    static bool IsUnlocked(GameObject styleButton) =>
        styleButton.transform.GetChild(0).gameObject.activeSelf && !styleButton.transform.GetChild(1).gameObject.activeSelf;

    static GameObject StyleButton(BurgerPlay game, int n) => game.Host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen")
        .AllObjects().Single(o => o.name == "button" + n);

    [Fact]
    public void Played_to_a_win_from_the_Kitchen_the_stack_grows_the_bar_fills_to_5_39_and_style_1_unlocks_the_room_button()
    {
        using var game = BurgerPlay.FromRoom();
        var owed = game.Owed;
        Assert.InRange(owed, 9, 16);
        Assert.Equal(owed.ToString(), game.CounterText);
        var perCatch = BarLength / owed;
        var box0 = (offset: game.StackBox.offset.Y, size: game.StackBox.size.Y);
        var barStart = game.BarFill.size.Y;
        var pieces = game.Stack.childCount;
        var sounds = game.Host.Sounds.Count;

        // The start popup shows for 2 s and nothing falls meanwhile.
        Assert.True(game.PopUp.activeSelf);
        game.Host.StepSeconds(1.9f);
        Assert.True(game.PopUp.activeSelf);
        Assert.Empty(game.Clones());
        game.WaitForPlay();
        Assert.False(game.PopUp.activeSelf);

        var scaleAt = new Dictionary<int, float>();
        var lastCount = game.Stack.childCount;
        Assert.True(game.PlayUntil(o => !BurgerPlay.IsTop(o), () =>
        {
            var children = game.Stack.childCount;
            if (children == lastCount) return game.WinButton.activeInHierarchy;
            lastCount = children;
            var catches = children - pieces;
            scaleAt[children] = game.Stack.localScale.Y;
            // Every catch: the cue, the box a fixed step taller with its bottom edge kept, the bar one share longer, the count one lower.
            Assert.Equal(catches, Drops(game, sounds));
            Assert.Equal(box0.size + catches * GrowHeight, game.StackBox.size.Y, 4);
            Assert.Equal(box0.offset + catches * GrowOffset, game.StackBox.offset.Y, 4);
            Assert.Equal(box0.offset - box0.size / 2, game.StackBox.offset.Y - game.StackBox.size.Y / 2, 4);
            Assert.Equal(BarWidth, game.BarFill.size.X);
            Assert.Equal(barStart + catches * perCatch, game.BarFill.size.Y, 4);
            Assert.Equal((owed - catches).ToString(), game.CounterText);
            return game.WinButton.activeInHierarchy;
        }), $"not won: {game.CounterText} of {owed} still owed");

        Assert.Equal("0", game.CounterText);
        Assert.Equal(barStart + BarLength, game.BarFill.size.Y, 4);
        Assert.Equal(1, game.Store.SavedValues.GetValueOrDefault("Style1kitchen"));
        Assert.All(new[] { "Style2kitchen", "Style3kitchen", "Style4kitchen" }, k => Assert.False(game.Store.HasKey(k)));

        // The squeeze: each threshold's scale is reached by the time the next one comes.
        foreach (var (at, next) in new[] { (9, 12), (12, 14), (14, 17) })
            if (scaleAt.TryGetValue(next, out var seen)) Assert.Equal(Squeezes.First(s => s.Children == at).Scale, seen, 3);
        game.Release();
        var clones = game.Clones().Count;
        game.Host.StepSeconds(2.5f);
        // Falling has ended for good.
        Assert.Equal(clones, game.Clones().Count);
        var reached = Squeezes.Last(s => s.Children <= game.Stack.childCount);
        Assert.Equal(reached.Scale, game.Stack.localScale.Y, 3);

        var button = StyleButton(game, 1);
        RoomFixture.Click(game.Host, "nextButton");
        Assert.True(game.Host.StepUntil(() => game.GameScene == null, 5), "the win button did not close the game");
        Assert.Equal("Kitchen", game.Host.ActiveSceneName);
        Assert.True(IsUnlocked(button));
        Assert.True(game.Host.WasDrawn(button.transform.GetChild(0).gameObject));
        Assert.All(new[] { 2, 3, 4 }, n => Assert.False(IsUnlocked(StyleButton(game, n))));
        // The room is back as it was left: its buttons answer again.
        RoomFixture.Click(game.Host, "button2");
        Assert.True(game.Host.FindAny("popup2")!.activeSelf);

        using var again = RoomFixture.Reopen("Kitchen", game.Store);
        Assert.True(IsUnlocked(again.Find("button1")));
    }

    public const float CatchWindow = BurgerPlay.CatchWindow, BarLength = BurgerPlay.BarLength, BarWidth = BurgerPlay.BarWidth;
    public const float GrowHeight = BurgerPlay.GrowHeight, GrowOffset = BurgerPlay.GrowOffset;
    static readonly (int Children, float Scale)[] Squeezes = BurgerPlay.Squeezes;

    /// <summary>Plays until the next ingredient that is not a top bun falls, then holds the top piece at <paramref
    /// name="offset"/> from under it until it lands.</summary>
    static (GameObject item, float offset) LandWithOffset(BurgerPlay game, float offset)
    {
        game.WaitForPlay();
        GameObject? target = null;
        Assert.True(game.PlayUntil(o => false, () => (target = game.Falling().FirstOrDefault(o => !BurgerPlay.IsTop(o)
            && o.transform.position.Y < 2.5f)) != null));
        var item = target!;
        var achieved = float.NaN;
        Assert.True(game.Host.StepUntil(() =>
        {
            if (item.GetComponent<BoxCollider2D>() == null) return true;
            game.SlideTopTo(BurgerPlay.Aim(item, true, offset));
            // Once caught it is the top piece itself: the offset it landed at was the one of the frame before.
            if (item.transform.parent == null) achieved = item.transform.position.X - game.TopChild.position.X;
            return false;
        }, 200), "the ingredient never reached the stack");
        return (item, achieved);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.17f)]
    [InlineData(-0.17f)]
    [InlineData(0.179f)]
    [InlineData(-0.179f)]
    [InlineData(0.181f)]
    [InlineData(-0.181f)]
    [InlineData(0.6f)]
    [InlineData(-1.2f)]
    public void An_ingredient_landing_within_0_18_of_the_top_piece_is_caught_and_one_farther_off_tilts_away_and_falls_through(float offset)
    {
        using var game = BurgerPlay.Alone(seed: 7);
        var owed = game.Owed;
        var top = game.TopChild;
        var sounds = game.Host.Sounds.Count;
        var (item, achieved) = LandWithOffset(game, offset);
        Assert.Equal(offset, achieved, 3);
        var caught = MathF.Abs(offset) <= CatchWindow;

        Assert.Null(item.GetComponent<BoxCollider2D>());
        game.Host.StepSeconds(0.6f);
        if (caught)
        {
            Assert.Same(game.Stack, item.transform.parent);
            Assert.Same(item.transform, game.TopChild);
            Assert.Null(item.GetComponent<Rigidbody2D>());
            Assert.Equal(1, Drops(game, sounds));
            Assert.Equal((owed - 1).ToString(), game.CounterText);
            return;
        }
        // Missed: clockwise (negative) when it is to the right of the top piece, counter-clockwise when to the left.
        Assert.Null(item.transform.parent);
        Assert.Same(top, game.TopChild);
        Assert.Equal(offset > 0 ? -120f : 120f, item.transform.localRotation, 2);
        Assert.Equal(0, Drops(game, sounds));
        Assert.Equal(owed.ToString(), game.CounterText);
        var y = item.transform.position.Y;
        game.Host.StepSeconds(2f);
        Assert.True(item.transform.position.Y < Math.Min(y, -6f), "a missed ingredient keeps falling, off the screen");
        Assert.False(item.isDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ingredient_met_by_the_side_of_the_stack_is_judged_only_by_its_horizontal_position(bool jumpUnder)
    {
        using var game = BurgerPlay.Alone(seed: 11);
        game.WaitForPlay();
        GameObject? target = null;
        // Keep far away until a non-top ingredient has sunk below the top of the stack's box.
        var boxTop = () => game.Stack.position.Y + game.StackBox.offset.Y + game.StackBox.size.Y / 2;
        Assert.True(game.PlayUntil(o => false, () => (target = game.InAir(game.Stack.position.Y - 0.2f).FirstOrDefault(o => !BurgerPlay.IsTop(o)
            && o.transform.position.Y < boxTop() - 0.02f)) != null, 30));
        var item = target!;
        var x = item.transform.position.X;
        var owed = game.Owed;
        var side = MathF.Sign(game.TopChild.position.X - x);
        if (jumpUnder)
        {
            // A flick: the stack is under it within one frame.
            game.SlideTopTo(x);
        }
        else
        {
            // A slide from the side at finger speed: the box's edge meets it.
            game.SlideTopTo(x + side * 1.95f);
            for (var i = 0; i < 10 && item.GetComponent<BoxCollider2D>() != null; i++)
                game.SlideTopTo(game.TopChild.position.X - side * 0.2f);
            Assert.True(item.transform.position.Y < boxTop(), "it was met above the top, not at the side");
        }
        game.Host.StepSeconds(0.6f);
        Assert.Null(item.GetComponent<BoxCollider2D>());
        if (jumpUnder)
        {
            Assert.Same(game.Stack, item.transform.parent);
            Assert.Equal((owed - 1).ToString(), game.CounterText);
        }
        else
        {
            Assert.Null(item.transform.parent);
            Assert.Equal(item.transform.position.X > game.TopChild.position.X ? -120f : 120f, item.transform.localRotation, 2);
            Assert.Equal(owed.ToString(), game.CounterText);
        }
    }

    [Fact]
    public void A_top_bun_caught_while_ingredients_are_owed_counts_then_the_attempt_restarts_1_s_later_once_and_a_later_win_rewards_the_same_room()
    {
        using var game = BurgerPlay.FromRoom();
        var first = game.Burger;
        var owed = game.Owed;
        var bar = game.BarFill.size.Y;
        var sounds = game.Host.Sounds.Count;
        game.WaitForPlay();
        Assert.True(game.PlayUntil(BurgerPlay.IsTop, () => BurgerPlay.IsTop(game.TopChild.gameObject), 60), "no top bun came");

        // It counts like any catch, then the restart comes a second later.
        Assert.Equal((owed - 1).ToString(), game.CounterText);
        Assert.Equal(bar + BarLength / owed, game.BarFill.size.Y, 4);
        Assert.Equal(1, Drops(game, sounds));
        game.Release();
        game.Host.StepSeconds(0.9f);
        Assert.Same(first, game.Burger);
        Assert.True(game.Host.StepUntil(() => game.GameScene != null && game.Burger != first, 30), "no restart");
        Assert.False(game.WinButton.activeSelf);

        // A fresh attempt, the only one: a clean stack, a new count, the start popup again.
        var second = game.Burger;
        Assert.Equal(1, game.Stack.childCount);
        Assert.InRange(game.Owed, 9, 16);
        Assert.True(game.PopUp.activeSelf);
        Assert.Empty(game.Clones());
        game.Host.StepSeconds(2f);
        Assert.Same(second, game.Burger);
        Assert.Equal(1, game.GameSceneCount);
        Assert.True(BarsKitchen.kitchenBool1);
        Assert.False(game.Store.HasKey("Style1kitchen"));

        game.PlayToWin();
        Assert.Equal(1, game.Store.SavedValues.GetValueOrDefault("Style1kitchen"));
    }

    [Fact]
    public void A_top_bun_caught_as_the_last_one_owed_wins_and_the_win_stays_30_s_with_no_new_attempt()
    {
        using var game = BurgerPlay.FromRoom();
        var first = game.Burger;
        game.WaitForPlay();
        Assert.True(game.PlayUntil(o => !BurgerPlay.IsTop(o), () => game.Owed == 1), "never came down to one owed");
        Assert.True(game.PlayUntil(BurgerPlay.IsTop, () => game.Owed == 0, 60), "no top bun came");
        Assert.True(BurgerPlay.IsTop(game.TopChild.gameObject));
        Assert.Equal(BarLength, game.BarFill.size.Y, 4);
        game.Release();
        game.Host.Step(2);
        Assert.True(game.WinButton.activeInHierarchy);
        Assert.Equal(1, game.Store.SavedValues.GetValueOrDefault("Style1kitchen"));

        // The child has not pressed the win button yet: the win must not be taken away.
        game.Host.StepSeconds(WinHeldSeconds);
        Assert.Equal(1, game.GameSceneCount);
        Assert.Same(first, game.Burger);
        Assert.True(game.WinButton.activeInHierarchy);
        Assert.Equal("0", game.CounterText);
        Assert.Equal(1, game.Store.SavedValues.GetValueOrDefault("Style1kitchen"));
    }

    [Fact]
    public void After_the_win_a_caught_top_bun_restarts_nothing_and_later_catches_stack_with_the_cue_but_leave_counter_and_bar()
    {
        using var game = BurgerPlay.Alone(seed: 5);
        game.PlayToWin();
        var burger = game.Burger;
        var bar = game.BarFill.size.Y;
        var generate = game.GameScene!.AllObjects().Select(o => o.GetComponent<Generate>()).Single(g => g != null)!;
        game.Host.StepSeconds(2f);

        foreach (var template in new[] { generate.top, generate.patty })
        {
            var sounds = game.Host.Sounds.Count;
            var children = game.Stack.childCount;
            // Dropped from above the top piece, as the ones still in the air after a win are.
            game.Host.Runtime.MakeCurrent();
            var item = GameObject.Instantiate(template, new Vector2(game.TopChild.position.X, 4f), 0f);
            Assert.True(game.Host.StepUntil(() => item.transform.parent != null, 200), $"the {template.name} was not caught");
            Assert.Equal(children + 1, game.Stack.childCount);
            Assert.Equal(1, Drops(game, sounds));
            Assert.Equal("0", game.CounterText);
            Assert.Equal(bar, game.BarFill.size.Y);
        }
        game.Host.StepSeconds(2f);
        Assert.Same(burger, game.Burger);
        Assert.True(game.WinButton.activeInHierarchy);
    }

    [Fact]
    public void Each_attempt_owes_9_to_16_logs_its_bar_share_and_drops_one_ingredient_a_second_from_22_to_27_5_at_height_4_each_drawn_above_the_last()
    {
        var counts = new HashSet<int>();
        for (var seed = 1; seed <= 60; seed++)
        {
            var lines = new List<string>();
            using (Engine.Platform.Log.AddFlowSink(lines.Add))
            using (var game = BurgerPlay.Alone(seed))
            {
                var owed = game.Owed;
                Assert.InRange(owed, 9, 16);
                Assert.Equal(BarLength / owed, game.Burger.forBar);
                Assert.Contains(lines, l => l.Contains((BarLength / owed).ToString(System.Globalization.CultureInfo.InvariantCulture)));
                counts.Add(owed);
            }
        }
        Assert.Equal(Enumerable.Range(9, 8), counts.Order());

        using var play = BurgerPlay.Alone(seed: 3);
        // The plate slid far off to the side: nothing lands, so the attempt never ends.
        play.SlideTopTo(45);
        play.Release();
        var spawned = new List<(GameObject obj, float at, Vector2 where)>();
        // The game started in the first frame.
        var started = play.Host.FrameTime;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            play.Host.Step();
            var time = (float)play.Host.Runtime.RealTime - started;
            foreach (var c in play.Clones().Where(c => spawned.All(s => s.obj != c)))
                spawned.Add((c, time, c.transform.position));
        }
        // The first falls when the popup goes at 2 s, then one a second.
        Assert.Equal(2f, spawned[0].at, 1);
        Assert.InRange(spawned.Count, 28, 30);
        for (var i = 1; i < spawned.Count; i++) Assert.Equal(1f, spawned[i].at - spawned[i - 1].at, 1);
        Assert.All(spawned, s => Assert.InRange(s.where.X, 22f, 27.5f));
        Assert.All(spawned, s => Assert.InRange(s.where.Y, 3.9f, 4f));
        Assert.Equal(Enumerable.Range(1, spawned.Count), spawned.Select(s => s.obj.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.Equal(["cheese(Clone)", "cucumber(Clone)", "leaf(Clone)", "patty(Clone)", "top(Clone)"], spawned.Select(s => s.obj.name).Distinct().Order());
    }
}
