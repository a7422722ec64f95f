using CozyHouse.EndToEnd.Support;
using SkiaSharp;

namespace CozyHouse.EndToEnd;

/// <summary>The grown-ups' corner and the room camera, as a new user meets them in the real window.</summary>
public sealed class GrownUpsTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static string? Label(AutomationState s, string button) =>
        s.Objects.FirstOrDefault(o => o.Active && o.Path.EndsWith("/" + button + "/label", StringComparison.Ordinal))?.Text;

    /// <summary>From the main menu: the corner button, then the gate's three numbers.</summary>
    static void OpenCorner(DesktopRun run)
    {
        run.ClickUntil("OpenCorner", s => Shown(s, "gatePanel"), "the gate");
        run.PassGate();
        run.WaitFor(s => Shown(s, "cornerPanel"), "the corner after the gate");
    }

    static string[] Photos(DesktopRun run)
    {
        // The first child's photos are in its own subfolder of the album.
        var album = Path.Combine(run.PicturesDir, "CozyHouse", "1");
        return Directory.Exists(album) ? Directory.GetFiles(album, "CozyHouse_*.png") : [];
    }

    static void TakePhoto(DesktopRun run, string room)
    {
        run.WaitFor(s => s.ActiveScene == room && s.Find("takePhoto")?.Rect != null, room);
        var before = Photos(run).Length;
        run.ClickUntil("takePhoto", _ => Photos(run).Length > before, $"a photo of {room}");
    }

    [DesktopFact]
    public void Music_switched_off_in_the_corner_stays_off_and_photos_of_two_rooms_fill_the_strip()
    {
        using var run = DesktopRun.Start("--offline");
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt");
        run.ClickUntil("StartPolicyBtnClicked", s => !Shown(s, "StartPolicyBtnClicked"), "the prompt to close");

        // A wrong digit is no way in: the gate asks anew; its close button gives up.
        var gate = run.ClickUntil("OpenCorner", s => Shown(s, "gatePanel") && (s.Find("instruction")?.Text ?? "").Length > 0, "the gate");
        var question = gate.Get("instruction").Text;
        var wrong = Enumerable.Range(1, 9).First(d => d != GateSteps.AskedDigits(gate)[0]);
        run.ClickUntil(wrong.ToString(System.Globalization.CultureInfo.InvariantCulture), s => s.Find("instruction")?.Text != question,
            "new numbers after a wrong digit");
        run.ClickUntil("closeGate", s => !Shown(s, "gatePanel"), "the gate to give up");
        Assert.False(Shown(run.WaitFor(_ => true, "a state"), "cornerPanel"));

        OpenCorner(run);
        Assert.Equal("On", Label(run.WaitFor(_ => true, "a state"), "musicOn"));
        run.ClickUntil("musicOn", s => Label(s, "musicOn") == "Off", "the music switch to read Off");
        run.ClickUntil("CloseCorner", s => !Shown(s, "cornerPanel"), "the corner to close");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        Assert.Equal(0, run.StoredValue("SettingsMusicOn"));

        using (var kitchen = run.StartAgain("--scene", "Kitchen", "--offline"))
        {
            TakePhoto(kitchen, "Kitchen");
            PhotoHasNoButtons(kitchen, Photos(kitchen).Single());
            kitchen.CloseWindow();
            Assert.Equal(0, kitchen.WaitForExit());
        }
        using (var hall = run.StartAgain("--scene", "Main Hall", "--offline"))
        {
            // Photos a second apart at least, so their names (to the second) order them.
            Thread.Sleep(1100);
            TakePhoto(hall, "Main Hall");
            hall.CloseWindow();
            Assert.Equal(0, hall.WaitForExit());
        }
        Assert.Equal(2, Photos(run).Length);

        using var menu = run.StartAgain("--offline");
        menu.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("OpenCorner")?.Rect != null, "the main menu");
        OpenCorner(menu);
        var corner = menu.WaitFor(s => Shown(s, "photo1") && Shown(s, "photo2"), "two photos in the strip");
        Assert.False(Shown(corner, "photo3"));
        Assert.False(Shown(corner, "noPhotos"));
        Assert.Equal("Off", Label(corner, "musicOn"));
        menu.CloseWindow();
        Assert.Equal(0, menu.WaitForExit());
    }

    /// <summary>
    /// Under the home button the photo shows the room, where the window shows the button: the
    /// photo differs from the window there, and matches it in the middle of the room.
    /// </summary>
    static void PhotoHasNoButtons(DesktopRun run, string photoPath)
    {
        // The photo file can appear before the automation file shows the flash: let the flash run its course first.
        Thread.Sleep(TimeSpan.FromSeconds(CozyHouse.Game.Capture.RoomPhoto.FlashSeconds + 0.4));
        var state = run.WaitFor(s => s.Find("home")?.Rect != null && !Shown(s, "flash"), "the flash to end");
        using var photo = SKBitmap.Decode(photoPath);
        using var window = run.Screenshot();
        Assert.Equal((window.Width, window.Height), (photo.Width, photo.Height));

        var home = state.Get("home").Rect!;
        var buttonArea = SKRectI.Round(SKRect.Create(home[0] + home[2] * 0.3f, home[1] + home[3] * 0.3f, home[2] * 0.4f, home[3] * 0.4f));
        // Low on the left, away from the rooms' idle life (the light through the window breathes, plants sway).
        var roomArea = SKRectI.Round(SKRect.Create(window.Width * 0.05f, window.Height * 0.86f, window.Width * 0.08f, window.Height * 0.08f));
        Assert.True(Difference(photo, window, roomArea) < 6, "the room should look the same in the photo and the window");
        Assert.True(Difference(photo, window, buttonArea) > 30, "under the home button the photo should show the room, not the button");
    }

    /// <summary>The mean absolute difference of the RGB channels over an area (0 to 255).</summary>
    static double Difference(SKBitmap a, SKBitmap b, SKRectI area)
    {
        double sum = 0;
        var n = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                n += 3;
            }
        return sum / n;
    }
}
