using CozyHouse.EndToEnd.Support;
using CozyHouse.Engine.Tests.Storage;

namespace CozyHouse.EndToEnd;

/// <summary>
/// The data folder on a small disk that fills up while a child plays: the menu's note tells the
/// grown-ups, the game quits cleanly, and the choices made meanwhile are there once there is space.
/// </summary>
public sealed class FullDiskTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static bool BarShown(AutomationState s, string bar) =>
        s.Find(bar)?.Rect is [var x, ..] && Math.Abs(x - (407 + 588) / 1176f * s.Window[0]) < 2;

    [SmallDiskDesktopFact]
    public void Choices_made_on_a_full_disk_are_told_survive_a_clean_quit_and_are_written_once_there_is_space()
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-full-").FullName;
        try
        {
            using var disk = new SmallDisk(Path.Combine(root, "data"));
            using (var run = DesktopRun.StartIn(root, "--scene", "Kitchen", "--offline"))
            {
                run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen");
                disk.Fill();
                run.ClickUntil("fridge", s => BarShown(s, "Fridge"), "the fridge bar to slide in");
                run.ClickUntil("fridge2", s => Shown(s, "fridge look 2"), "the second fridge");
                run.Key("Escape");
                var menu = run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("storeNote")?.Active == true,
                    "the menu's note about the full disk", TimeSpan.FromSeconds(30));
                Assert.Equal("The disk is full: today's changes are kept and saved as soon as there is space.", menu.Get("storeNote").Text);
                run.CloseWindow();
                Assert.Equal(0, run.WaitForExit());
            }

            disk.MakeRoom();
            using (var again = DesktopRun.StartIn(root, "--scene", "Kitchen", "--offline"))
            {
                again.WaitFor(s => s.ActiveScene == "Kitchen" && Shown(s, "fridge look 2"), "the second fridge after space came back");
                again.CloseWindow();
                Assert.Equal(0, again.WaitForExit());
                Assert.Equal(1, again.StoredValue("fridge2Kitchen"));
            }
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}

/// <summary>An end-to-end test on <see cref="SmallDisk"/>: skipped, saying why, without the desktop tools or a mountable tmpfs.</summary>
public sealed class SmallDiskDesktopFactAttribute : FactAttribute
{
    public SmallDiskDesktopFactAttribute()
    {
        if (!DesktopTools.UnderCi && DesktopTools.MissingReason is { } missing) Skip = missing;
        else if (SmallDisk.SkipReason is { } reason) Skip = reason;
    }
}
