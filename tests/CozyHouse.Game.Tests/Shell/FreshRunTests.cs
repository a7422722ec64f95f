using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Ads;
using CozyHouse.Game.Tests.Catalogue;
using CozyHouse.Game.Tests.MiniGames;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// Every launch of the program is a new runtime, and a new runtime is a fresh program: what one
/// run left in the state its scenes share is not seen by the next run, nor by a run beside it.
/// Nothing here puts anything back by hand between the runs.
/// </summary>
public class FreshRunTests
{
    static MemoryProgressStore Accepted() => new([new("PolicyOff", 100), new("ConsentSet", 1)]);

    [Fact]
    public void A_game_opened_on_its_own_in_the_next_run_rewards_no_room_the_last_run_launched_it_from()
    {
        using (var before = CardTable.FromRoom("Kitchen")) before.WaitForPlay();

        using var next = CardTable.Alone();
        next.WaitForPlay();
        next.MatchPairs(CardTable.Pairs);
        next.Host.Step(3);

        Assert.True(next.WinShown);
        Assert.DoesNotContain(next.Store.SavedValues.Keys, key => key.StartsWith("Style", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_a_gate_took_in_one_run_leaves_the_level_selection_on_the_same_frame_of_the_next()
    {
        int taken;
        using (var before = new ShellRun("Level Selection", Accepted()))
        {
            before.Host.Step(20);
            before.Tap("reset");
            before.Host.PressBack();
            taken = before.Host.Runtime.FrameCount;
            before.Host.StepSeconds(1);
            Assert.Equal("Level Selection", before.Active);
        }

        using var next = new ShellRun("Level Selection", Accepted());
        // PressBack lets go of the key on its second frame: the very frame the gate of the last run took it in.
        next.Host.Step(taken - 2 - next.Host.Runtime.FrameCount);
        next.Host.PressBack();
        Assert.Equal(taken, next.Host.Runtime.FrameCount);
        next.Host.StepSeconds(ShellRun.LoadingSeconds + 1);
        Assert.Equal("Main Menu", next.Active);
    }

    [Fact]
    public void The_first_tap_of_the_next_run_stamps_its_sweep_of_the_bars_from_one_again()
    {
        var kitchen = RoomBook.Room("Kitchen");
        using (var before = RoomFixture.Open(kitchen.Scene))
        {
            before.Tap(RoomFixture.Tappable(before, "fridge"));
            before.StepSeconds(1.2f);
        }

        using var next = RoomFixture.Open(kitchen.Scene);
        next.Tap(RoomFixture.Tappable(next, "fridge"));
        next.StepSeconds(1.2f);

        // One tap sends every bar of the room out once: the run's first sweeps, numbered 1 to 16.
        var controller = RoomFixture.Controller(next, kitchen);
        var stamps = kitchen.Bars.Select(bar => DecorBar.LastSweep(RoomFixture.Field(controller, bar))).Order();
        Assert.Equal(Enumerable.Range(1, kitchen.Bars.Count).Select(n => (long)n), stamps);
    }

    [Fact]
    public void Two_card_games_played_side_by_side_each_count_their_own_board_and_reward_their_own_room()
    {
        using var kitchen = CardTable.FromRoom("Kitchen");
        using var lawn = CardTable.FromRoom("Lawn");
        kitchen.WaitForPlay();
        lawn.WaitForPlay();

        lawn.MatchPairs(CardTable.Pairs);
        lawn.Host.Step(3);
        kitchen.Host.Step(3);
        Assert.True(lawn.WinShown);
        Assert.False(kitchen.WinShown);

        kitchen.MatchPairs(CardTable.Pairs);
        kitchen.Host.Step(3);
        Assert.True(kitchen.WinShown);

        Assert.Equal(1, kitchen.Store.GetInt("Style3kitchen"));
        Assert.False(kitchen.Store.HasKey("Style3lawn"));
        Assert.Equal(1, lawn.Store.GetInt("Style3lawn"));
        Assert.False(lawn.Store.HasKey("Style3kitchen"));
    }

    [Fact]
    public void The_ad_manager_of_the_next_run_is_its_own_and_initialises_the_network_once()
    {
        using (var before = new AdsRun().ManagerScene("M", "unit/1").Start("M")) before.UntilAdsReady();

        using var next = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        next.UntilAdsReady();

        Assert.Same(next.Host.Runtime.PersistentScene, MobAdsNetwork.instance!.gameObject.scene);
        Assert.Equal(1, SimulatedAds.InitializeCalls);
    }
}
