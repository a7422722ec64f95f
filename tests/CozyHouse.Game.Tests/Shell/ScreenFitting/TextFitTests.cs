using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using SkiaSharp;
using CozyHouse.Game.Tests.Texts;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Tests.Shell.ScreenFitting;

/// <summary>
/// Every text of the menus, prompts and a room, in every language, measured as the desktop
/// shapes and draws text, at the smallest and the largest supported window: it wraps and shrinks
/// into its box, stays readable, and its box (like every button of a panel) lies on the panel's
/// paper, clear of the rim.
/// </summary>
public class TextFitTests
{
    /// <summary>Lines shaped as the desktop shapes and paints them (the machine's bold DejaVu Sans and its fallbacks);
    /// a rough measure without a font.</summary>
    internal sealed class FaceMeasure : ITextMeasure, IDisposable
    {
        public float Width(string line, float fontSize) =>
            TextShaper.Shared.HasFace ? TextShaper.Shared.Width(line, fontSize) : ApproximateTextMeasure.Instance.Width(line, fontSize);

        public void Dispose() { }
    }

    /// <summary>A scene with the prompts no shipped scene builds at its start: consent with the privacy panel.</summary>
    const string PromptsScene = "Prompts";

    static Engine.Scenes.SceneRegistry Catalog()
    {
        var catalog = ShellRun.Catalog();
        catalog.Register(PromptsScene, _ =>
        {
            SceneParts.Camera(Color.white);
            var canvas = SceneParts.Canvas("Canvas");
            AdsParts.Manager("unit/1");
            AdsParts.ConsentAndPolicyPrompt(canvas);
        });
        return catalog;
    }

    /// <summary>How much of a panel's shorter side its rim and shadow take on every side.</summary>
    internal const float RimShare = 0.1f;

    /// <summary>Panels: the popups' boards that carry texts and buttons.</summary>
    static readonly string[] PanelNames = ["panel", "ExitPopBg", "rateUsPopUp", "noticePanel"];

    public static TheoryData<string, string, int, int> Screens()
    {
        var data = new TheoryData<string, string, int, int>();
        foreach (var language in Languages.Promised)
            foreach (var scene in new[] { MainMenuScene.Name, LevelSelectionScene.Name, "Kitchen", PromptsScene })
                foreach (var (w, h) in new[] { (800, 600), (900, 900), (3840, 2160) })
                    data.Add(language, scene, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_fits_its_box_readably_and_sits_on_its_panel(string language, string scene, int width, int height)
    {
        using var reading = Languages.Use(language);
        using var measure = new FaceMeasure();
        using var host = new HeadlessHost(Catalog(), new MemoryProgressStore(), width: width, height: height, textMeasure: measure).Start(scene);
        host.Runtime.MakeCurrent();
        var objects = host.Runtime.ActiveScene!.AllObjects().Where(o => !o.isDestroyed).ToList();
        var texts = objects.Select(o => o.GetComponent<Text>()).OfType<Text>().Where(t => t.text.Length > 0).ToList();
        if (scene != "Kitchen") Assert.NotEmpty(texts);

        foreach (var text in texts)
        {
            var canvas = text.canvas!;
            var px = canvas.UnitsToPixels.Y;
            var box = text.CanvasRect;
            var fitted = TextLayout.Fit(text.text, box.width * px, box.height * px, text.fontSize * px, measure);
            foreach (var line in fitted.Text.Split('\n'))
                Assert.True(measure.Width(line, fitted.FontSize) <= box.width * px + 0.5f, $"\"{line}\" of {text.name} runs past its box");
            Assert.True(TextLayout.Height(fitted.Lines, fitted.FontSize) <= box.height * px + 0.5f, $"{text.name} runs past its box's height");
            Assert.Equal(Words(text.text), Words(fitted.Text));
            // Shrunk a little at most: a text whose box is far too small is a layout fault.
            Assert.True(fitted.FontSize >= text.fontSize * px * 0.7f,
                $"\"{text.text}\" ({text.name}) shrinks to {fitted.FontSize / (text.fontSize * px):P0} of its size");
        }

        foreach (var obj in objects.Where(o => o.GetComponent<Text>() is { text.Length: > 0 } || o.GetComponent<Button>() != null))
        {
            if (PanelOf(obj) is not { } panel) continue;
            var face = Inset(panel.CanvasRect, MathF.Min(panel.CanvasRect.width, panel.CanvasRect.height) * RimShare);
            var rect = obj.GetComponent<Graphic>()!.CanvasRect;
            Assert.True(rect.x >= face.x - 0.5f && rect.xMax <= face.xMax + 0.5f && rect.y >= face.y - 0.5f && rect.yMax <= face.yMax + 0.5f,
                $"{obj.name} ({rect}) reaches past the paper of its panel {panel.gameObject.name} under {panel.transform.parent?.gameObject.name} ({face})");
        }
    }

    [Fact]
    public void The_consent_prompt_draws_its_message_wrapped_inside_its_box_on_the_smallest_window()
    {
        using var measure = new FaceMeasure();
        using var host = new HeadlessHost(ShellRun.Catalog(), new MemoryProgressStore(), width: 800, height: 600,
            textMeasure: measure).Start(MainMenuScene.Name);

        var message = host.Runtime.ActiveScene!.AllObjects().Single(o => o.name == "message" && o.activeInHierarchy);
        var drawn = host.DrawnOf(message).Single(d => d.Kind == DrawKind.Text);
        foreach (var line in drawn.Lines!.Split('\n'))
            Assert.True(measure.Width(line, drawn.FontSize) <= drawn.Size.X + 0.5f, $"\"{line}\" is wider than the box");
        Assert.True(TextLayout.Height(drawn.Lines.Split('\n').Length, drawn.FontSize) <= drawn.Size.Y + 0.5f);
        Assert.Equal(Words(message.GetComponent<Text>()!.text), Words(drawn.Lines));
    }

    static string Words(string text) => string.Join(' ', text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    static Image? PanelOf(GameObject obj)
    {
        for (var t = obj.transform.parent; t != null; t = t.parent)
            if (PanelNames.Contains(t.gameObject.name) && t.gameObject.GetComponent<Image>() is { } image) return image;
        return null;
    }

    static Rect Inset(Rect r, float by) => new(r.x + by, r.y + by, r.width - 2 * by, r.height - 2 * by);
}
