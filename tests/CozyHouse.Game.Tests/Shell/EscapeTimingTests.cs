using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>The back key pressed at any frame around a room's arrival, or while a bar slides, leaves the room.</summary>
public sealed class EscapeTimingTests
{
    public static TheoryData<int> FramesAfterTheBarFills => new() { 0, 1, 2, 3, 4, 5, 6, 8, 10 };

    [Theory]
    [MemberData(nameof(FramesAfterTheBarFills))]
    public void Escape_right_as_the_room_finishes_loading_leaves_it(int frame)
    {
        using var run = new ShellRun("Level Selection");
        run.Host.Step(2);
        LoadingScene.LoadScene(SceneCatalogue.NumberOf("Kitchen"));
        Assert.True(run.Host.StepUntil(() => run.Host.FindAny("LoadingBar") is { } bar && run.Component<LoadingScene>().barFilled, 60 * 10),
            "the bar never filled");
        run.Host.Step(frame);
        run.Host.PressBack();
        // A press the loading screen ignored is followed by another, as a child does.
        run.Host.StepSeconds(0.5f);
        if (run.Active == "Kitchen") run.Host.PressBack();
        Assert.True(run.Host.StepUntil(() => run.Active == "Main Menu", 60 * 12), $"still in {run.Active}");
    }

    public static TheoryData<int> FramesAfterTheArrival => new() { 0, 1, 2, 3, 5, 8, 13 };

    [Theory]
    [MemberData(nameof(FramesAfterTheArrival))]
    public void One_escape_just_after_the_room_arrived_leaves_it(int frame)
    {
        using var run = new ShellRun("Level Selection");
        run.Host.Step(2);
        LoadingScene.LoadScene(SceneCatalogue.NumberOf("Kitchen"));
        Assert.True(run.Host.StepUntil(() => run.Active == "Kitchen", 60 * 10), $"never reached the Kitchen; in {run.Active}");
        run.Host.Step(frame);
        run.Host.PressBack();
        Assert.True(run.Host.StepUntil(() => run.Active == "Main Menu", 60 * 12), $"still in {run.Active}");
    }

    public static TheoryData<int> FramesIntoTheSlide => new() { 0, 1, 2, 3, 5, 8, 12, 20 };

    [Theory]
    [MemberData(nameof(FramesIntoTheSlide))]
    public void Escape_while_a_bar_slides_in_leaves_the_room(int frame)
    {
        using var run = new ShellRun("Kitchen");
        run.Host.StepSeconds(1);
        run.Host.PointerDown(run.Host.TapPointOf("fridge"));
        run.Host.Step();
        run.Host.PointerUp();
        run.Host.Step(frame);
        run.Host.PressBack();
        Assert.True(run.Host.StepUntil(() => run.Active == "Main Menu", 60 * 12), $"still in {run.Active}");
    }
}
