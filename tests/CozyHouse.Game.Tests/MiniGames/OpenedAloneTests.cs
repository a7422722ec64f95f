using CozyHouse.Game.Tests.Rooms;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>A mini-game opened on its own (the program's --scene), with no room underneath: leaving it goes to the main menu, not to a blank window.</summary>
public sealed class OpenedAloneTests
{
    [Theory]
    [InlineData("Mini Game 1", "back key")]
    [InlineData("Mini Game 1", "close button")]
    [InlineData("Mini Game 2", "back key")]
    [InlineData("Mini Game 3", "back key")]
    [InlineData("Mini Game 4", "back key")]
    public void Leaving_a_mini_game_with_nothing_underneath_goes_to_the_main_menu(string game, string how)
    {
        using var run = new ShellRun(game);
        run.Host.StepSeconds(1);
        if (how == "close button") RoomFixture.Click(run.Host, "next12");
        else run.Host.PressBack();
        run.Host.StepSeconds(1.5f);
        Assert.Equal(["Main Menu"], run.Host.Runtime.LoadedScenes.Select(s => s.name));
        Assert.Equal("Main Menu", run.Active);
    }
}
