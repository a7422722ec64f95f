using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Shell;
using CozyHouse.Game.Tests.Shell.ScreenFitting;
using CozyHouse.Game.Tests.Texts;
using SkiaSharp;
using TextCatalogue = CozyHouse.Game.Texts.Catalogue;

namespace CozyHouse.Game.Tests.GrownUps;

/// <summary>
/// The gate and the corner are built when a grown-up opens them, so the scene-start check of
/// <see cref="TextFitTests"/> never sees them: opened here through the pointer, every text and
/// button lies on its panel's paper, clear of the rim, and no text lies under a button. Only the
/// close button sits on the rim, in the panel's corner, and it too covers no text.
/// </summary>
public sealed class LayoutTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "cozyhouse-layout-" + Guid.NewGuid().ToString("N"));

    // A data folder deep enough that both paths run long, as they do on many a machine.
    string DeepFolder => Path.Combine(root, "home", "a-grown-up", ".local", "share", "cozyhouse");

    public void Dispose()
    {
        MachineSettings.Current = new();
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>A full page of photos in the album, so every thumbnail shows its delete button.</summary>
    void FillAlbum(string pictures)
    {
        var album = Directory.CreateDirectory(Path.Combine(pictures, "CozyHouse")).FullName;
        using var bitmap = new SKBitmap(120, 80);
        bitmap.Erase(new SKColor(0xC8, 0xE6, 0xF0));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        for (var i = 1; i <= GrownUpsCorner.PhotosPerPage; i++)
            File.WriteAllBytes(Path.Combine(album, $"CozyHouse_2024-03-0{i}_10-00-00.png"), png.ToArray());
    }

    public static TheoryData<string, int, int> Windows()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var language in Languages.Promised)
            foreach (var (w, h) in new[] { (800, 600), (900, 900), (1200, 800), (1920, 1080), (3840, 2160) })
                data.Add(language, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_gate_and_the_open_corner_keep_their_texts_and_buttons_on_the_paper_of_their_panels(string language, int width, int height)
    {
        using var reading = Languages.Use(language);
        using var measure = new TextFitTests.FaceMeasure();
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]);
        using var host = new HeadlessHost(ShellRun.Catalog(), store, width: width, height: height, dataFolder: DeepFolder, textMeasure: measure);
        host.Platform.InternetReachability = NetworkReachability.NotReachable;
        FillAlbum(host.Platform.PicturesFolder);
        host.Start(MainMenuScene.Name);

        host.Tap("OpenCorner");
        var gate = host.Find("gatePanel");
        CheckPanel(gate.transform.Find("panel")!.gameObject, "closeGate", measure);

        host.PassGate();
        Assert.False(gate.activeInHierarchy);
        var corner = host.Find("cornerPanel");
        Assert.StartsWith(DeepFolder, host.Find("progressPath").GetComponent<Text>()!.text);
        Assert.Equal(GrownUpsCorner.PhotosPerPage, host.Runtime.ActiveScene!.AllObjects().Count(o => o.name.StartsWith("deletePhoto") && o.activeInHierarchy));
        CheckPanel(corner, "CloseCorner", measure);

        host.Tap("waysToPlay");
        host.Step();
        CheckPanel(host.Find("WaysToPlay").transform.Find("panel")!.gameObject, "closeWaysToPlay", measure);
    }

    public static TheoryData<string, int, int, bool> KioskWindows()
    {
        var data = new TheoryData<string, int, int, bool>();
        foreach (var row in Windows())
            foreach (var kiosk in new[] { false, true })
                data.Add((string)row[0], (int)row[1], (int)row[2], kiosk);
        return data;
    }

    /// <summary>With children, and in a kiosk too, the title row holds "Children" and "Quit" side by side on the paper.</summary>
    [Theory]
    [MemberData(nameof(KioskWindows))]
    public void The_childrens_panel_with_six_children_keeps_its_rows_on_its_paper(string language, int width, int height, bool kiosk)
    {
        using var reading = Languages.Use(language);
        MachineSettings.Current = new MachineSettings { Kiosk = kiosk };
        using var measure = new TextFitTests.FaceMeasure();
        var household = Game.Profiles.Household.Open(DeepFolder);
        household.SetInt("PolicyOff", 100);
        // Names as long as a name may be, and the longest picture words.
        foreach (var name in new[] { "Alexandrina Jones", "", "Maximilian Chris", "", "WWWWWWWWWWWWWWWW" })
            household.Add(Game.Profiles.Animal.Rabbit, Game.Profiles.ProfileColour.Purple, name);
        using var host = new HeadlessHost(ShellRun.Catalog(), household, width: width, height: height, dataFolder: DeepFolder, textMeasure: measure);
        host.Platform.InternetReachability = NetworkReachability.NotReachable;
        // Added while the game runs: the first child goes on playing, no picker in the way.
        host.Start(MainMenuScene.Name);
        host.Tap("OpenCorner");
        host.PassGate();
        CheckPanel(host.Find("cornerPanel"), "CloseCorner", measure);
        Assert.Equal(kiosk, host.FindAny("Quit") is { activeInHierarchy: true });
        host.Tap("profiles");
        host.Step();
        Assert.Equal(6, Enumerable.Range(1, 6).Count(r => host.FindAny("profileRow" + r) is { activeInHierarchy: true }));
        CheckPanel(host.Find("profilesPaper"), "closeProfiles", measure);

        // The question names the child with the widest name.
        var widest = host.FindAny("profileRow6")!.transform.SelfAndDescendants().Single(o => o.name == "removeProfile");
        host.Tap(widest);
        host.Step();
        var question = host.Find("ProfileQuestion").transform.Find("panel")!.gameObject;
        Assert.Contains("WWWWWWWWWWWWWWWW", question.transform.Find("question")!.gameObject.GetComponent<Text>()!.text);
        CheckPanel(question, null, measure);
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    /// <summary>The texts the corner writes as it goes (switch states, levels, the photo pages) fit their boxes in every state they can take.</summary>
    [Theory]
    [MemberData(nameof(Texts.Languages.All), MemberType = typeof(Texts.Languages))]
    public void Every_state_of_the_corners_changing_texts_fits_its_box(string language)
    {
        using var reading = Texts.Languages.Use(language);
        using var measure = new TextFitTests.FaceMeasure();
        using var host = new HeadlessHost(ShellRun.Catalog(), new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]), width: 800,
            height: 600, textMeasure: measure);
        host.Start(MainMenuScene.Name);
        host.Tap("OpenCorner");
        host.PassGate();

        var states = new[] { "Switch.On", "Switch.Off", "Switch.Yes", "Switch.No" }.Select(TextCatalogue.Get);
        var levels = Enumerable.Range(0, 11).Select(n => TextCatalogue.Percent(n * 10));
        var pages = from count in Enumerable.Range(1, 120)
                    let pageCount = (count + GrownUpsCorner.PhotosPerPage - 1) / GrownUpsCorner.PhotosPerPage
                    from page in new[] { 1, pageCount }
                    select TextCatalogue.Format("Corner.PhotoPage", TextCatalogue.Plural("Photos", count), page, pageCount);
        var steps = Enumerable.Range(0, (GameSettings.MaxScanStep - GameSettings.MinScanStep) / GameSettings.ScanStepStep + 1)
            .Select(n => GrownUpsCorner.StepText(GameSettings.MinScanStep + n * GameSettings.ScanStepStep));
        string[] Fixed(string key) => [TextCatalogue.Get(key), TextCatalogue.Format("Corner.Fixed", TextCatalogue.Get(key))];
        foreach (var (name, texts) in new[]
                 {
                     ("musicOn/label", states), ("personalisedAds/label", states), ("musicLevel", levels), ("photoPage", pages),
                     ("oneSwitch/label", states), ("hideCursor/label", states), ("oneSwitchStep", steps),
                     ("soundLabel", Fixed("Corner.Sound")), ("musicLabel", Fixed("Corner.Music")), ("adsLabel", Fixed("Corner.Ads")),
                 })
        {
            var parts = name.Split('/');
            var obj = host.FindAny(parts[0])!;
            var text = (parts.Length > 1 ? obj.transform.Find(parts[1])!.gameObject : obj).GetComponent<Text>()!;
            foreach (var shown in texts)
                Fits(text, shown, measure);
        }
    }

    static void Fits(Text text, string shown, ITextMeasure measure)
    {
        var px = text.canvas!.UnitsToPixels.Y;
        var box = text.CanvasRect;
        var fitted = TextLayout.Fit(shown, box.width * px, box.height * px, text.fontSize * px, measure);
        foreach (var line in fitted.Text.Split('\n'))
            Assert.True(measure.Width(line, fitted.FontSize) <= box.width * px + 0.5f, $"\"{line}\" of {text.name} runs past its box");
        Assert.True(TextLayout.Height(fitted.Lines, fitted.FontSize) <= box.height * px + 0.5f, $"\"{shown}\" runs past the height of {text.name}");
        Assert.Equal(shown.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), fitted.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        Assert.True(fitted.FontSize >= text.fontSize * px * 0.7f,
            $"\"{shown}\" ({text.name}) shrinks to {fitted.FontSize / (text.fontSize * px):P0} of its size");
    }

    /// <summary>Every text and button on the paper, none under another button, no two buttons on top of each other;
    /// <paramref name="closeName"/> (if any) on the rim.</summary>
    void CheckPanel(GameObject panelObject, string? closeName, ITextMeasure measure)
    {
        var panel = panelObject.GetComponent<Image>()!;
        var outline = panel.CanvasRect;
        var paper = Inset(outline, MathF.Min(outline.width, outline.height) * TextFitTests.RimShare);
        var root = panelObject.transform.parent!.gameObject;
        var shown = root.transform.SelfAndDescendants().Where(o => o.activeInHierarchy && o != panelObject).ToList();
        var texts = shown.Where(o => o.GetComponent<Text>() is { text.Length: > 0 }).ToList();
        var buttons = shown.Where(o => o.GetComponent<Button>() != null).ToList();
        var close = closeName == null ? null : Assert.Single(buttons, b => b.name == closeName);
        Assert.NotEmpty(texts);

        foreach (var obj in texts.Concat(buttons).Where(o => o != close))
        {
            var rect = RectOf(obj);
            Assert.True(Inside(rect, paper), $"{obj.name} ({rect}) reaches past the paper of {panelObject.name} ({paper})");
        }
        if (close != null)
            Assert.True(Inside(RectOf(close), outline), $"{closeName} ({RectOf(close)}) leaves {panelObject.name} ({outline})");

        for (var i = 0; i < buttons.Count; i++)
            for (var j = i + 1; j < buttons.Count; j++)
                if (!Within(buttons[i], buttons[j]) && !Within(buttons[j], buttons[i]))
                    Assert.False(Overlap(RectOf(buttons[i]), RectOf(buttons[j])),
                        $"the buttons {buttons[i].name} and {buttons[j].name} lie on top of each other");

        foreach (var text in texts)
            foreach (var button in buttons.Where(b => !Within(text, b)))
                Assert.False(Overlap(RectOf(text), RectOf(button)), $"\"{text.GetComponent<Text>()!.text}\" ({text.name}) lies under the button {button.name}");

        foreach (var obj in texts)
        {
            var text = obj.GetComponent<Text>()!;
            var px = text.canvas!.UnitsToPixels.Y;
            var box = text.CanvasRect;
            var fitted = TextLayout.Fit(text.text, box.width * px, box.height * px, text.fontSize * px, measure);
            foreach (var line in fitted.Text.Split('\n'))
                Assert.True(measure.Width(line, fitted.FontSize) <= box.width * px + 0.5f, $"\"{line}\" of {obj.name} runs past its box");
            Assert.True(TextLayout.Height(fitted.Lines, fitted.FontSize) <= box.height * px + 0.5f, $"{obj.name} runs past its box's height");
            // A path is one word: it shrinks, whole, rather than break or lose its end.
            Assert.Equal(text.text.Split(' ', '\n'), fitted.Text.Split(' ', '\n'), StringComparer.Ordinal);
            if (!text.text.StartsWith(DeepFolder))
                Assert.True(fitted.FontSize >= text.fontSize * px * 0.7f,
                    $"\"{text.text}\" ({obj.name}) shrinks to {fitted.FontSize / (text.fontSize * px):P0} of its size");
        }
    }

    static bool Within(GameObject obj, GameObject ancestor)
    {
        for (var t = obj.transform.parent; t != null; t = t.parent)
            if (t.gameObject == ancestor) return true;
        return false;
    }

    static Rect RectOf(GameObject obj) => obj.GetComponent<Graphic>()!.CanvasRect;

    static bool Inside(Rect r, Rect outer) =>
        r.x >= outer.x - 0.5f && r.xMax <= outer.xMax + 0.5f && r.y >= outer.y - 0.5f && r.yMax <= outer.yMax + 0.5f;

    static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    static Rect Inset(Rect r, float by) => new(r.x + by, r.y + by, r.width - 2 * by, r.height - 2 * by);
}
