using System.Text.RegularExpressions;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.Texts;

/// <summary>The scenes as a grown-up reading another language sees them.</summary>
public partial class LanguageInScenesTests
{
    static HeadlessHost Open(string scene, MemoryProgressStore? store = null)
    {
        return new HeadlessHost(ShellRun.Catalog(), store ?? new MemoryProgressStore()).Start(scene);
    }

    static MemoryProgressStore Answered() => new([new("PolicyOff", 100), new("ConsentSet", 1)]);

    static Dictionary<string, string> TextsByPath(HeadlessHost host) =>
        host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.GetComponent<Text>() is { text.Length: > 0 })
            .GroupBy(o => Path(o))
            .ToDictionary(g => g.Key, g => g.First().GetComponent<Text>()!.text);

    static string Path(Engine.Core.GameObject o) => o.transform.parent is { } p ? Path(p.gameObject) + "/" + o.name : o.name;

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    [Theory]
    [InlineData("Main Menu")]
    [InlineData("Level Selection")]
    [InlineData("LoadingScene")]
    [InlineData("Ads Test")]
    public void Every_text_with_words_reads_in_the_language_in_use(string scene)
    {
        Dictionary<string, string> english, russian;
        using (Languages.Use("en"))
        using (var host = Open(scene))
            english = TextsByPath(host);
        using (Languages.Use("ru"))
        using (var host = Open(scene))
            russian = TextsByPath(host);

        var worded = english.Where(t => Word().IsMatch(t.Value) && t.Value != "CozyHouse").ToList();
        Assert.NotEmpty(worded);
        foreach (var (path, text) in worded)
        {
            Assert.True(russian.TryGetValue(path, out var translated), $"{path} has no text in Russian");
            Assert.True(translated != text, $"{path} still reads \"{text}\" in Russian");
        }
    }

    [Theory]
    [InlineData("en", "Language: English")]
    [InlineData("de", "Sprache: Deutsch")]
    [InlineData("el", "Γλώσσα: Ελληνικά")]
    [InlineData("ru", "Язык: Русский")]
    [InlineData("ar", "اللغة: العربية")]
    [InlineData("pt-BR", "Idioma: Português (Brasil)")]
    public void The_corner_says_which_language_its_texts_are_in(string code, string expected)
    {
        using var reading = Languages.Use(code);
        using var host = Open(MainMenuScene.Name, Answered());
        host.Tap("OpenCorner");
        host.PassGate();
        Assert.Equal(expected, host.Find("language").GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("de", false)]
    [InlineData("ar", true)]
    [InlineData("he", true)]
    public void Right_to_left_readers_find_the_tick_on_the_right_and_labels_before_their_switches(string code, bool mirrored)
    {
        using var reading = Languages.Use(code);
        var store = new MemoryProgressStore();
        using var host = Open(MainMenuScene.Name, store);
        float X(string name) => host.Find(name).GetComponent<Graphic>()!.CanvasRect.center.X;

        Assert.Equal(mirrored, X("StartPolicyBtnClicked") > X("DeclinePersonalisedAds"));
        Assert.Equal(mirrored, X("DeclinePersonalisedAds") > X("VisitPolicy"));
        // The tick still agrees, pressed where it now stands.
        host.Tap("StartPolicyBtnClicked");
        host.Step();
        Assert.Equal(1, store.GetInt("ConsentSet"));

        host.Tap("OpenCorner");
        host.PassGate();
        var label = host.Find("musicLabel").GetComponent<Text>()!;
        Assert.Equal(mirrored, label.CanvasRect.center.X > X("musicOn"));
        Assert.Equal(mirrored ? TextAlign.Right : TextAlign.Left, label.alignment);
    }
}
