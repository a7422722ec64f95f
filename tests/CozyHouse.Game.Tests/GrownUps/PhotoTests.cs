using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Capture;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Rooms;
using CozyHouse.Game.Tests.Shell;
using SkiaSharp;
using CozyHouse.Game.Settings;

namespace CozyHouse.Game.Tests.GrownUps;

public sealed class PhotoTests : IDisposable
{
    static readonly DateTime SeventhOfMarch = new(2024, 3, 7, 18, 5, 9);

    readonly string root = Path.Combine(Path.GetTempPath(), "cozyhouse-photos-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>A pictures folder that does not exist yet, as on a machine that never saved a picture.</summary>
    string Pictures => Path.Combine(root, "home", "Pictures");
    string Album => Path.Combine(Pictures, "CozyHouse");

    HeadlessHost Room(string scene, DateTime now)
    {
        var host = RoomFixture.Open(scene);
        host.Platform.PicturesFolder = Pictures;
        host.Platform.FixedNow = now;
        return host;
    }

    static bool UnderCanvas(GameObject? obj)
    {
        for (var t = obj?.transform; t != null; t = t.parent)
            if (t.gameObject.name == "Canvas" && t.parent == null) return true;
        return false;
    }

    [Theory]
    [InlineData(2024, 3, 7, 18, 5, 9, "CozyHouse_2024-03-07_18-05-09.png")]
    [InlineData(2025, 12, 31, 0, 0, 0, "CozyHouse_2025-12-31_00-00-00.png")]
    [InlineData(2024, 1, 2, 3, 4, 5, "CozyHouse_2024-01-02_03-04-05.png")]
    public void A_photo_is_named_by_its_date_and_time_without_colons(int y, int mo, int d, int h, int mi, int s, string expected)
    {
        var name = PhotoAlbum.FileNameFor(new DateTime(y, mo, d, h, mi, s), _ => false);
        Assert.Equal(expected, name);
        Assert.DoesNotContain(':', name);
        // A second photo in the same second keeps the first.
        var taken = new HashSet<string> { expected };
        Assert.Equal(expected[..^4] + "_2.png", PhotoAlbum.FileNameFor(new DateTime(y, mo, d, h, mi, s), taken.Contains));
    }

    [Fact]
    public void Photos_taken_in_one_second_are_all_kept_and_another_windows_photo_of_that_second_too()
    {
        using var host = Room("Kitchen", SeventhOfMarch);
        host.Step();
        host.Tap("takePhoto");
        host.StepSeconds(0.5f);
        // Another window's photo of that second.
        File.WriteAllBytes(Path.Combine(Album, "CozyHouse_2024-03-07_18-05-09_2.png"), [1, 2, 3]);
        host.Tap("takePhoto");
        host.StepSeconds(0.5f);
        host.Tap("takePhoto");
        host.StepSeconds(0.5f);

        Assert.Equal(["CozyHouse_2024-03-07_18-05-09.png", "CozyHouse_2024-03-07_18-05-09_2.png", "CozyHouse_2024-03-07_18-05-09_3.png",
            "CozyHouse_2024-03-07_18-05-09_4.png"],
            Directory.GetFiles(Album).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Album, "CozyHouse_2024-03-07_18-05-09_2.png")));
    }

    [Theory]
    [InlineData(1600, 800, 1200, 800)]
    [InlineData(900, 900, 900, 600)]
    [InlineData(1200, 800, 1200, 800)]
    public void In_a_window_of_any_shape_the_photo_holds_the_rooms_view_without_the_bands(int windowWidth, int windowHeight, int photoWidth, int photoHeight)
    {
        using var host = Room("Kitchen", SeventhOfMarch);
        host.Platform.ScreenWidth = windowWidth;
        host.Platform.ScreenHeight = windowHeight;
        host.Runtime.Resize(windowWidth, windowHeight);
        host.Step();

        host.Tap("takePhoto");

        using var png = SKBitmap.Decode(Path.Combine(Album, "CozyHouse_2024-03-07_18-05-09.png"));
        Assert.Equal((photoWidth, photoHeight), (png.Width, png.Height));
    }

    [Fact]
    public void The_photo_leaves_out_every_button_and_bar_and_lands_in_the_album_folder_made_for_it()
    {
        using var host = Room("Kitchen", SeventhOfMarch);
        var home = host.Find("home");
        Assert.True(host.WasDrawn(home));
        Assert.False(Directory.Exists(Pictures));

        var since = host.Runtime.FrameCount;
        host.Tap("takePhoto");

        // The frame just drawn is the one the photo holds: the room without its buttons and bars.
        Assert.DoesNotContain(host.Drawn, d => UnderCanvas(d.Source));
        Assert.Contains(host.Drawn, d => d.Source?.transform.root.gameObject.name == "Room");
        var path = Path.Combine(Album, "CozyHouse_2024-03-07_18-05-09.png");
        Assert.True(File.Exists(path));
        using (var png = SKBitmap.Decode(path))
            Assert.Equal((1200, 800), (png.Width, png.Height));

        // Then everything is back, under a white flash, with the shutter.
        host.Step();
        Assert.True(host.WasDrawn(home));
        Assert.True(host.WasDrawn(host.Find("flash")));
        Assert.Contains(SoundBank.Shutter.name, host.SoundsSince(since));
        host.StepSeconds(RoomPhoto.FlashSeconds + 0.1f);
        Assert.False(host.FindAny("flash")!.activeSelf);

        // A second photo in the same second is a file of its own.
        host.Tap("takePhoto");
        Assert.True(File.Exists(Path.Combine(Album, "CozyHouse_2024-03-07_18-05-09_2.png")));
    }

    [Fact]
    public void After_the_camera_fires_a_thumbnail_of_the_photo_slides_into_the_bottom_right_corner_and_goes()
    {
        using var host = Room("Kitchen", SeventhOfMarch);
        host.Tap("takePhoto");
        host.Step();
        var thumbnail = host.Find("photoThumbnail");
        Assert.NotNull(thumbnail.GetComponent<Engine.UI.Image>()!.sprite);
        var start = ObjectBounds.OnScreen(thumbnail)!.Value;

        host.StepSeconds(0.7f);
        var end = ObjectBounds.OnScreen(thumbnail)!.Value;
        Assert.True(end.width < start.width, "the thumbnail did not shrink into its corner");
        Assert.InRange(end.center.X, host.Runtime.ScreenWidth * 3 / 4f, host.Runtime.ScreenWidth);
        Assert.InRange(end.center.Y, host.Runtime.ScreenHeight * 3 / 4f, host.Runtime.ScreenHeight);
        // It takes no press: a tap there reaches the room.
        Assert.Null(host.Runtime.UiRaycast(end.center));

        host.StepSeconds(2f);
        Assert.False(host.FindAny("photoThumbnail")!.activeInHierarchy);
    }

    [Fact]
    public void With_effects_off_the_photo_is_taken_in_silence()
    {
        var store = new MemoryProgressStore([new(GameSettings.SoundOnKey, 0)]);
        using var host = RoomFixture.Open("Kitchen", store);
        host.Platform.PicturesFolder = Pictures;
        var since = host.Runtime.FrameCount;
        host.Tap("takePhoto");
        host.Step();
        Assert.Single(Directory.GetFiles(Album));
        Assert.Empty(host.SoundsSince(since));
    }

    [Fact]
    public void The_strip_shows_photos_of_two_rooms_newest_first_and_deletes_one_or_all()
    {
        foreach (var (scene, minute) in new[] { ("Kitchen", 1), ("Main Hall", 2) })
        {
            using var host = Room(scene, new DateTime(2024, 3, 7, 18, minute, 0));
            host.Tap("takePhoto");
        }
        // Files that are not the album's photos are never listed or deleted.
        File.WriteAllText(Path.Combine(Album, "notes.txt"), "mine");
        File.WriteAllBytes(Path.Combine(Album, "holiday.png"), [1, 2, 3]);
        string[] expected = ["CozyHouse_2024-03-07_18-02-00.png", "CozyHouse_2024-03-07_18-01-00.png"];

        using var run = new ShellRun("Main Menu", new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]));
        run.Host.Platform.PicturesFolder = Pictures;
        run.Tap("OpenCorner");
        run.Host.PassGate();
        var corner = run.Component<GrownUpsCorner>();
        Assert.Equal(expected, corner.listedPhotos.Select(Path.GetFileName));
        Assert.Equal([true, true, false, false], corner.photoSlots.Select(s => s.gameObject.activeSelf));
        Assert.False(run.Host.FindAny("noPhotos")!.activeSelf);

        // Deleting the newest leaves the older one first in the strip.
        run.Tap("deletePhoto1");
        Assert.Equal([expected[1]], corner.listedPhotos.Select(Path.GetFileName));
        Assert.False(File.Exists(Path.Combine(Album, expected[0])));

        // "Delete all" asks once: no keeps them, yes deletes them.
        run.Tap("deleteAllPhotos");
        Assert.True(run.Host.Find("DeleteAllPhotos").activeInHierarchy);
        run.Tap("deleteAllNo");
        Assert.True(File.Exists(Path.Combine(Album, expected[1])));
        run.Tap("deleteAllPhotos");
        run.Tap("deleteAllYes");
        Assert.Empty(corner.listedPhotos);
        Assert.True(run.Host.Find("noPhotos").activeInHierarchy);
        Assert.Equal(["holiday.png", "notes.txt"], Directory.GetFiles(Album).Select(Path.GetFileName).Order());
    }

    /// <summary>(photos in the album, page turned to) → whether the newer and the older arrow show.</summary>
    public static TheoryData<int, int, bool, bool> Arrows() => new()
    {
        { 0, 0, false, false },
        { 4, 0, false, false },
        { 5, 0, false, true },
        { 5, 1, true, false },
        { 9, 1, true, true },
    };

    [Theory, MemberData(nameof(Arrows))]
    public void The_page_arrows_show_only_where_there_is_a_page_to_turn_to(int photos, int turns, bool newer, bool older)
    {
        var album = Directory.CreateDirectory(Album).FullName;
        using (var bitmap = new SKBitmap(60, 40))
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 90))
            for (var i = 1; i <= photos; i++)
                File.WriteAllBytes(Path.Combine(album, $"CozyHouse_2024-03-{i:00}_10-00-00.png"), png.ToArray());

        using var run = new ShellRun("Main Menu", new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]));
        run.Host.Platform.PicturesFolder = Pictures;
        run.Tap("OpenCorner");
        run.Host.PassGate();
        for (var t = 0; t < turns; t++) run.Tap("olderPhotos");
        Assert.Equal(newer, run.Host.FindAny("newerPhotos")!.activeInHierarchy);
        Assert.Equal(older, run.Host.FindAny("olderPhotos")!.activeInHierarchy);
    }
}
