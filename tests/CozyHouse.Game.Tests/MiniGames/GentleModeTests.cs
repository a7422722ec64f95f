using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using static CozyHouse.Game.Tests.MiniGames.BallJumpRules;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>Gentle mode's numbers and the promise about a win, written down once.</summary>
public static class GentleRules
{
    public const string Key = "SettingsGentle";
    public const int ColourDrops = 30;
    public const int CardPairs = 4;
    /// <summary>However long a child waits after a win, the win button is still there and nothing restarts.</summary>
    public const float WinHeldSeconds = 30f;

    public static MemoryProgressStore Store(bool gentle) =>
        new(gentle ? [new KeyValuePair<string, int>(Key, 1)] : []);
}

/// <summary>
/// The gentle mode of the mini-games, played through the pointer with the setting on, and the
/// designed rules with it off. The colour machine's gentle win is with its own tests.
/// </summary>
public sealed class GentleModeTests
{
    [Fact]
    public void Gentle_card_matching_deals_four_pairs_with_no_clock_and_four_matches_win_after_any_wait()
    {
        using var t = CardTable.FromRoom("Kitchen", GentleRules.Store(true));
        Assert.Equal(2 * GentleRules.CardPairs, t.AllCards.Count);
        Assert.Equal(GentleRules.CardPairs, t.PairsOnTable().Count);
        Assert.DoesNotContain(t.GameScene!.AllObjects(), o => o.name == "empty" && o.activeInHierarchy);

        // Far longer than the designed clock lasts: nothing runs out.
        var scene = t.GameScene;
        t.Host.StepSeconds(120f);
        Assert.Same(scene, t.GameScene);

        t.MatchPairs(GentleRules.CardPairs - 1);
        Assert.False(t.WinShown);
        t.MatchPairs(1);
        Assert.True(t.WinShown);
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));
        t.Host.StepSeconds(GentleRules.WinHeldSeconds);
        Assert.Same(scene, t.GameScene);
        Assert.True(t.WinShown);
    }

    [Theory]
    [InlineData(false, 14)]
    [InlineData(true, 8)]
    public void The_setting_alone_chooses_the_board(bool gentle, int cards)
    {
        using var t = CardTable.FromRoom("Kitchen", GentleRules.Store(gentle));
        Assert.Equal(cards, t.AllCards.Count);
        Assert.Equal(!gentle, t.GameScene!.AllObjects().Any(o => o.name == "empty" && o.activeInHierarchy));
    }

    [Fact]
    public void A_gentle_top_bun_while_ingredients_are_owed_is_simply_caught_and_the_burger_goes_on_to_a_win()
    {
        using var game = BurgerPlay.FromRoom(store: GentleRules.Store(true));
        var first = game.Burger;
        game.WaitForPlay();
        var owed = 0;
        Assert.True(game.PlayUntil(BurgerPlay.IsTop, () =>
        {
            var top = BurgerPlay.IsTop(game.TopChild.gameObject);
            if (!top) owed = game.Owed;
            return top;
        }, 60), "no top bun was caught");
        Assert.True(owed > 1, "the top bun came last");
        Assert.Equal(owed - 1, game.Owed);

        game.Release();
        game.Host.StepSeconds(2f);
        Assert.Equal(1, game.GameSceneCount);
        Assert.Same(first, game.Burger);

        // Top buns count like any piece here.
        Assert.True(game.PlayUntil(_ => true, () => game.WinButton.activeInHierarchy, 120), $"not won: {game.CounterText} owed");
        Assert.Same(first, game.Burger);
        Assert.Equal(1, game.Store.SavedValues.GetValueOrDefault("Style1kitchen"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_left_at_the_start_restarts_the_designed_game_and_the_gentle_camera_waits_at_the_edge(bool gentle)
    {
        using var run = BallJumpRun.Alone(seed: 3, store: GentleRules.Store(gentle));
        run.StepSeconds(StartPopupSeconds + 20f);
        Assert.Equal(gentle, run.Restarts == 0);
        if (!gentle) return;

        // The ball is still on screen, the camera stopped short of leaving it behind.
        var ball = run.Ball!.transform.position.X;
        Assert.InRange(run.Camera.position.X - ball, LeftBehind - 0.5f, LeftBehind);
        Assert.True(run.JumpButton(0).activeInHierarchy);

        // And once the child plays on, the game is won as usual.
        run.PlayToWin();
        Assert.True(run.Won);
    }
}
