using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>While burger stacking is on top the room shows and takes nothing; the close button and the back key leave it.</summary>
public sealed class BurgerOverRoomTests
{
    [Fact]
    public void The_room_under_the_game_draws_nothing_over_it_and_a_press_on_a_room_button_reaches_nothing_of_the_room()
    {
        using var game = BurgerPlay.FromRoom();
        var host = game.Host;
        var room = host.Runtime.LoadedScenes.Single(s => s.name == "Kitchen");
        game.Host.StepSeconds(2.5f);

        var clear = host.Drawn.ToList().FindLastIndex(d => d.Kind == DrawKind.Clear);
        Assert.True(clear > 0, "the game's camera clears the screen");
        Assert.DoesNotContain(host.Drawn.Skip(clear), d => d.Source?.scene == room);

        // (The room's home button lies under the game's own close button, which a press there rightly reaches.)
        foreach (var name in new[] { "button2", "exitBar", "fridge", "button4" })
        {
            host.Runtime.MakeCurrent();
            var obj = room.AllObjects().First(o => o.name == name);
            var at = ObjectBounds.OnScreen(obj)!.Value.center;
            Assert.NotEqual(room, host.Runtime.UiRaycast(at)?.gameObject.scene);
            var hit = host.Runtime.ColliderAt(at);
            Assert.True(hit?.gameObject.scene != room, $"{name} at {at}: {hit?.gameObject.name} in {hit?.gameObject.scene?.name}");
            host.TapAt(at);
        }
        Assert.False(host.FindAny("popup2")!.activeSelf);
        Assert.Equal(["Kitchen", BurgerPlay.Scene], host.Runtime.LoadedScenes.Select(s => s.name));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Leaving_before_the_win_brings_the_room_back_as_it_was_and_writes_nothing(string how)
    {
        using var game = BurgerPlay.FromRoom();
        game.PlayUntil(o => !BurgerPlay.IsTop(o), () => game.Stack.childCount > 2, 20);
        game.Release();
        if (how == "close button") RoomFixture.Click(game.Host, "next12");
        else game.Host.PressBack();
        Assert.True(game.Host.StepUntil(() => game.GameScene == null, 5), "the game did not close");
        game.Host.StepSeconds(1.5f);

        // The room's own back key did not fire: no loading screen, the Kitchen still there.
        Assert.Equal(["Kitchen"], game.Host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.DoesNotContain(game.Store.SavedValues.Keys, k => k.StartsWith("Style"));
        Assert.True(BarsKitchen.kitchenBool1);
        var button1 = game.Host.Find("button1");
        Assert.True(button1.transform.GetChild(1).gameObject.activeSelf);
        RoomFixture.Click(game.Host, "button1");
        Assert.True(game.Host.FindAny("popup1")!.activeSelf);
    }
}
