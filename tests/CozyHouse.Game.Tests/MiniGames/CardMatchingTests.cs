using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.MiniGames.Cards;
using static CozyHouse.Game.Tests.MiniGames.CardTable;
using static CozyHouse.Game.Tests.MiniGames.GentleRules;

namespace CozyHouse.Game.Tests.MiniGames;

public sealed class CardMatchingTests
{
    static readonly string[] OtherStyles = ["Style1kitchen", "Style2kitchen", "Style4kitchen"];

    [Fact]
    public void Played_from_the_Kitchen_to_a_win_unlocks_style_3_and_leaves_the_room_as_it_was()
    {
        using var t = FromRoom("Kitchen");
        var host = t.Host;
        var styleButton = host.Find("button3");
        Assert.False(styleButton.transform.GetChild(0).gameObject.activeSelf);

        // Seven pairs of pictures on fourteen cards, all face down behind the start popup.
        Assert.Equal(Cards, t.AllCards.Count);
        Assert.Equal(Pairs, t.PairsOnTable().Count);
        Assert.All(t.PairsOnTable(), p => Assert.NotEqual(p.A, p.B));
        Assert.All(t.AllCards, c => Assert.True(IsShut(c)));
        Assert.True(t.PopupShown);
        t.WaitForPlay();
        Assert.False(t.PopupShown);

        var start = host.Runtime.FrameCount;
        t.MatchPairs(Pairs);

        Assert.True(t.WinShown);
        Assert.All(t.AllCards, c => Assert.True(IsOpen(c)));
        Assert.Equal(Cards, t.Played(FlipClip, start));
        Assert.Equal(Pairs, t.Played(MatchClip, start));
        Assert.Equal(Pairs, t.Log.Count(l => l == "Match"));
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));
        Assert.All(OtherStyles, k => Assert.False(t.Store.HasKey(k)));

        host.Tap("nextButton");
        host.Step();
        Assert.Null(t.GameScene);
        Assert.Equal("Kitchen", host.ActiveSceneName);
        Assert.True(styleButton.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(styleButton.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(host.FindAny("popup3")!.activeSelf);
        // The room takes taps again: its first popup opens.
        host.Tap("button1");
        Assert.True(host.Find("popup1").activeSelf);
    }

    [Fact]
    public void While_the_game_is_up_the_room_draws_nothing_over_it_and_a_tap_on_a_room_button_reaches_nothing_of_the_room()
    {
        using var t = FromRoom("Kitchen");
        var host = t.Host;
        var roomButton = host.FindAny("button1")!;
        var roomScene = roomButton.scene!;
        var point = host.TapPointOf(roomButton);
        t.WaitForPlay();

        host.TapAt(point);
        host.Step();
        Assert.False(host.FindAny("popup1")!.activeSelf);
        Assert.NotEqual(roomScene, host.Runtime.UiRaycast(point)?.gameObject.scene);

        // The game's camera clears the screen: whatever the room drew before it is covered.
        var drawn = host.Drawn.ToList();
        var clear = drawn.FindLastIndex(d => d.Kind == DrawKind.Clear);
        Assert.True(clear > 0);
        Assert.DoesNotContain(drawn.Skip(clear), d => d.Source?.scene == roomScene);
    }

    public static TheoryData<string> WaysOut => new() { "close button", "back key" };

    [Theory, MemberData(nameof(WaysOut))]
    public void The_close_button_and_the_back_key_leave_the_game_for_the_room_without_a_reward(string way)
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        t.MatchPairs(3);
        if (way == "close button") t.Host.Tap("play12");
        else t.Host.PressBack();
        t.Host.Step(2);

        Assert.Null(t.GameScene);
        Assert.Equal(["Kitchen"], t.Host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.DoesNotContain(t.Store.SavedValues.Keys, k => k.StartsWith("Style", StringComparison.Ordinal));
        // The back key was the game's: the room stays, it does not head for the menu.
        t.Host.StepSeconds(1.5f);
        Assert.Equal("Kitchen", t.Host.ActiveSceneName);
    }

    [Fact]
    public void The_board_takes_no_taps_behind_the_start_popup_and_the_time_already_runs()
    {
        using var t = FromRoom("Kitchen");
        var card = t.AllCards[0];
        var start = t.Host.Runtime.FrameCount;
        t.Host.StepSeconds(1f);
        t.Open(card);
        Assert.True(IsShut(card));
        Assert.Equal(0, t.Played(FlipClip, start));
        Assert.True(t.BarWidth < FullBar - PerStep * StepsPerSecond * 0.9f);

        t.Host.StepSeconds(PopupSeconds);
        t.Open(card);
        Assert.True(IsOpen(card));
        Assert.Equal(1, t.Played(FlipClip, start));
    }

    public static TheoryData<float> FrameRates => new() { 30f, 60f, 144f };

    [Theory, MemberData(nameof(FrameRates))]
    public void The_time_bar_loses_the_same_width_a_second_at_any_frame_rate(float fps)
    {
        using var t = FromRoom("Kitchen", frameTime: 1f / fps);
        var before = t.BarWidth;
        var bar = t.Object("empty").transform.GetChild(0).gameObject;
        var leftEnd = BarLeftEnd(t, bar);
        t.Host.StepSeconds(3f);
        var lost = before - t.BarWidth;
        // Every card takes its share at every fixed step, 60 steps a second.
        Assert.Equal(PerStep * StepsPerSecond * 3, lost, 0.0015f);
        // It runs down towards the clock at its left end, which stays put.
        Assert.Equal(leftEnd, BarLeftEnd(t, bar), 0.5f);
        Assert.True(t.Host.DrawnOf(bar).Single().Size.X < 1200 * (FullBar - lost / 2) / 15f);
    }

    static float BarLeftEnd(CardTable t, GameObject bar)
    {
        var drawn = t.Host.DrawnOf(bar).Single();
        return drawn.Center.X - drawn.Size.X / 2;
    }

    [Fact]
    public void An_empty_bar_restarts_the_attempt_half_a_second_later_with_a_fresh_deal_for_the_same_room()
    {
        using var t = FromRoom("Kitchen");
        var first = t.GameScene!;
        var firstDeal = t.AllCards.ToDictionary(c => c.name, c => c.transform.position);
        t.WaitForPlay();
        t.MatchPairs(2);

        // About 71 s of bar; just before it is empty nothing has restarted.
        var steps = (int)MathF.Ceiling(FullBar / PerStep);
        t.Host.StepUntil(() => t.BarWidth <= PerStep * 30, 6000);
        Assert.Same(first, t.GameScene);
        Assert.InRange(t.Host.Runtime.FrameCount, steps - 60, steps + 30);

        t.Host.StepUntil(() => t.BarWidth <= 0, 60);
        Assert.Equal(0f, t.BarWidth);
        t.Host.StepSeconds(RestartDelay - 0.1f);
        Assert.Same(first, t.GameScene);
        t.Host.StepSeconds(0.2f);
        var second = t.GameScene;
        Assert.NotNull(second);
        Assert.NotSame(first, second);

        // A clean attempt: full bar, popup, every card shut and dealt anew, no matches kept.
        Assert.Equal(FullBar, t.BarWidth, 0.01f);
        Assert.True(t.PopupShown);
        Assert.All(t.AllCards, c => Assert.True(IsShut(c) && Collider(c) != null));
        Assert.NotEqual(firstDeal, t.AllCards.ToDictionary(c => c.name, c => c.transform.position));
        Assert.DoesNotContain(t.Store.SavedValues.Keys, k => k.StartsWith("Style", StringComparison.Ordinal));

        // The room's launch flag outlived the restart: a win now still rewards the Kitchen.
        t.WaitForPlay();
        t.MatchPairs(Pairs);
        Assert.True(t.WinShown);
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));
    }

    [Fact]
    public void After_a_win_the_bar_runs_down_to_nothing_but_no_restart_follows()
    {
        using var t = FromRoom("Kitchen");
        var scene = t.GameScene;
        t.WaitForPlay();
        t.MatchPairs(Pairs);
        Assert.True(t.WinShown);
        var saves = t.Store.SaveCount;

        t.Host.StepSeconds(75f);
        Assert.Equal(0f, t.BarWidth);
        Assert.Same(scene, t.GameScene);
        Assert.True(t.WinShown);
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));
        // The win is on disk once; the store is not committed again at every step while the game stays won.
        Assert.InRange(t.Store.SaveCount - saves, 0, 2);
    }

    [Fact]
    public void A_seventh_match_in_the_half_second_before_the_restart_wins_and_the_win_stays_30_s_with_no_new_attempt()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        t.MatchPairs(Pairs - 1);
        var (last, lastTwin) = t.PairsOnTable().Single(p => Collider(p.A) != null);
        t.Open(last);

        var first = t.GameScene;
        t.Host.StepUntil(() => t.BarWidth <= 0, 6000);
        Assert.Same(first, t.GameScene);
        t.Open(lastTwin);

        Assert.Same(first, t.GameScene);
        Assert.True(t.WinShown);
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));

        // The restart the empty bar asked for never comes: the child has not pressed the win button yet.
        t.Host.StepSeconds(WinHeldSeconds);
        Assert.Same(first, t.GameScene);
        Assert.True(t.WinShown);
        Assert.Equal(1, t.Store.SavedValues.GetValueOrDefault("Style3kitchen"));
    }

    [Fact]
    public void Cards_match_by_their_picture_sprites_names_though_each_card_has_its_own_sprite_and_name()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        var (a, b) = t.PairsOnTable()[0];
        var spriteA = a.transform.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.sprite;
        var spriteB = b.transform.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.sprite;
        Assert.NotSame(spriteA, spriteB);
        Assert.Equal(t.AllCards.Count, t.AllCards.Select(c => c.name).Distinct().Count());

        t.Open(a);
        t.Open(b);
        Assert.Null(Collider(a));
        Assert.Null(Collider(b));
        Assert.Equal(["Match"], t.Log.Where(l => l == "Match"));
    }

    [Fact]
    public void A_mismatched_pair_turns_back_and_meanwhile_no_card_can_be_tapped()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        var pairs = t.PairsOnTable();
        var (a, b, c) = (pairs[0].A, pairs[1].A, pairs[2].A);
        t.Open(a);
        var start = t.Host.Runtime.FrameCount;

        // The second card of a pair: right after its turn ends, before the pair is judged, the
        // next frame's press must find the board shut.
        t.Host.Tap(b);
        t.Host.StepUntil(() => IsOpen(b), 30);
        t.Host.PointerDown(t.Host.TapPointOf(c));
        t.Host.Step();
        t.Host.PointerUp();
        t.Host.Step();
        Assert.Equal(1, t.Played(FlipClip, start));

        // Waiting (0.4 s) and turning back (0.3 s): taps reach nothing.
        for (var i = 0; i < 6; i++)
        {
            t.Host.Tap(c);
            Assert.Equal(1, t.Played(FlipClip, start));
        }
        t.Host.StepSeconds(MismatchWait + TurnSeconds);
        Assert.True(IsShut(a) && IsShut(b) && IsShut(c));
        Assert.Equal(0, t.Log.Count(l => l == "Match"));

        // Then the board is open again, the pair included.
        t.Open(a);
        Assert.True(IsOpen(a));
        t.Open(pairs[0].B);
        Assert.Null(Collider(a));
    }

    [Fact]
    public void A_card_open_alone_or_matched_cannot_be_tapped_and_a_matched_card_never_turns_back()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        var pairs = t.PairsOnTable();
        var start = t.Host.Runtime.FrameCount;

        var lone = pairs[1].A;
        t.Open(lone);
        t.Open(lone);
        Assert.Equal(1, t.Played(FlipClip, start));
        Assert.True(IsOpen(lone));
        t.Open(pairs[1].B);

        var (m1, m2) = pairs[0];
        t.Open(m1);
        t.Open(m2);
        var flips = t.Played(FlipClip, start);

        // A mismatch elsewhere, and its turn back, leave the matched pair up and out of play.
        t.Open(pairs[2].A);
        t.Open(pairs[3].A);
        t.Host.StepSeconds(MismatchWait + TurnSeconds + 0.1f);
        foreach (var m in new[] { m1, m2, pairs[1].A, pairs[1].B })
        {
            Assert.Null(Collider(m));
            Assert.True(IsOpen(m));
            t.Open(m);
            Assert.True(IsOpen(m));
        }
        Assert.Equal(flips + 2, t.Played(FlipClip, start));
    }

    /// <summary>What a card draws besides its back, its face and its picture, in drawing order.</summary>
    static List<DrawCommand> Marks(CardTable t, GameObject card)
    {
        var face = card.transform.GetChild(0);
        GameObject[] own = [card, face.gameObject, face.GetChild(0).gameObject];
        return t.Host.Drawn.Where(d => d.Source is { } s && !own.Contains(s) && Within(s.transform, card.transform)).ToList();
    }

    static bool Within(Transform? t, Transform card)
    {
        for (; t != null; t = t.parent) if (t == card) return true;
        return false;
    }

    [Fact]
    public void Both_cards_of_a_found_pair_wear_a_mark_over_their_picture_and_a_lone_or_mismatched_card_never_does()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        var pairs = t.PairsOnTable();
        Assert.All(t.AllCards, c => Assert.Empty(Marks(t, c)));

        // A mismatch: open alone, open as a pair, waiting, turning back and shut again, never marked.
        var (a, b) = (pairs[0].A, pairs[1].A);
        t.Open(a);
        Assert.Empty(Marks(t, a));
        t.Host.Tap(b);
        for (var frame = 0; frame < StepsPerSecond * (TurnSeconds + MismatchWait + TurnSeconds + 0.2f); frame++)
        {
            Assert.Empty(Marks(t, a));
            Assert.Empty(Marks(t, b));
            t.Host.Step();
        }
        Assert.True(IsShut(a) && IsShut(b));

        // A match: the first card is bare until its twin is found, then both are marked, over their pictures.
        var (m1, m2) = pairs[2];
        t.Open(m1);
        Assert.Empty(Marks(t, m1));
        t.Open(m2);
        var drawn = t.Host.Drawn.ToList();
        foreach (var card in new[] { m1, m2 })
        {
            var marks = Marks(t, card);
            Assert.NotEmpty(marks);
            var picture = drawn.FindIndex(d => d.Source == card.transform.GetChild(0).GetChild(0).gameObject);
            var cardDrawn = t.Host.DrawnOf(card).Single();
            Assert.All(marks, m =>
            {
                Assert.True(drawn.IndexOf(m) > picture, "the mark is drawn under the picture");
                Assert.True(m.Tint.a > 0.5f);
                Assert.True(cardDrawn.Bounds.Contains(m.Center), "the mark lies off its card");
            });
        }
        Assert.All(t.AllCards.Except([m1, m2]), c => Assert.Empty(Marks(t, c)));

        // A later mismatch and its turn back leave the found pair marked and mark nothing else.
        var (c1, c2) = (pairs[3].A, pairs[4].A);
        t.Open(c1);
        t.Open(c2);
        t.Host.StepSeconds(MismatchWait + TurnSeconds + 0.1f);
        Assert.NotEmpty(Marks(t, m1));
        Assert.NotEmpty(Marks(t, m2));
        Assert.All(t.AllCards.Except([m1, m2]), c => Assert.Empty(Marks(t, c)));
    }

    [Fact]
    public void Every_slot_takes_one_card_and_each_attempt_and_each_seed_deals_anew()
    {
        static Dictionary<string, Vector2> Deal(CardTable t) => t.AllCards.ToDictionary(c => c.name, c => c.transform.position);

        using var one = Alone(seed: 1);
        var slots = Scenes.CardsScene.SlotX.Zip(Scenes.CardsScene.SlotY, (x, y) => new Vector2(x, y)).ToList();
        var deal1 = Deal(one);
        Assert.Equal(slots.OrderBy(p => p.X).ThenBy(p => p.Y), deal1.Values.OrderBy(p => p.X).ThenBy(p => p.Y));

        using var other = Alone(seed: 2);
        Assert.NotEqual(deal1, Deal(other));
        // Pairs end up apart as often as not: the deal is not the build order.
        var picturesBySlot = one.AllCards.OrderBy(c => c.transform.position.Y).ThenBy(c => c.transform.position.X).Select(Picture).ToList();
        Assert.NotEqual(one.AllCards.OrderBy(c => int.Parse(c.name[4..])).Select(Picture), picturesBySlot);
    }

    [Fact]
    public void Won_with_no_room_beneath_it_shows_the_win_button_and_writes_no_key()
    {
        using var t = Alone();
        t.WaitForPlay();
        t.MatchPairs(Pairs);
        Assert.True(t.WinShown);
        Assert.Empty(t.Store.SavedValues);
    }

    [Fact]
    public void The_state_shared_by_the_cards_starts_clean_in_every_attempt()
    {
        using var t = FromRoom("Kitchen");
        t.WaitForPlay();
        t.MatchPairs(2);
        t.Open(t.PairsOnTable().First(p => Collider(p.A) != null).A);
        Assert.Equal(2, Check.numberOfMatches);
        Assert.Equal(1, Check.doCheck);

        t.Host.StepUntil(() => t.BarWidth <= 0, 6000);
        t.Host.StepSeconds(RestartDelay + 0.1f);
        Assert.Equal(0, Check.numberOfMatches);
        Assert.Equal(0, Check.doCheck);
        Assert.False(Check.breakk);
        Assert.Equal(["", ""], Check.gameobjectsNames);
        Assert.InRange(Check.barDecrement, FullBar - PerStep * 12, FullBar);
    }
}
