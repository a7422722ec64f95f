using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Profiles;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.Texts;

/// <summary>The children's houses, the ways to play and the fixed settings as a grown-up reading another language sees them.</summary>
public sealed class GrownUpPanelsInLanguageTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), "cozyhouse-panels-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        MachineSettings.Current = new();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    }

    public static TheoryData<string, Animal, ProfileColour, string> Pictures() => new()
    {
        { "en", Animal.Bear, ProfileColour.Blue, "Blue bear" },
        { "de", Animal.Cat, ProfileColour.Red, "Rote Katze" },
        { "de", Animal.Dog, ProfileColour.Red, "Roter Hund" },
        { "fr", Animal.Rabbit, ProfileColour.Green, "Lapin vert" },
        { "es", Animal.Owl, ProfileColour.Purple, "Búho morado" },
        { "it", Animal.Fox, ProfileColour.Red, "Volpe rossa" },
        { "it", Animal.Dog, ProfileColour.Red, "Cane rosso" },
        { "pt-BR", Animal.Owl, ProfileColour.Yellow, "Coruja amarela" },
        { "nl", Animal.Rabbit, ProfileColour.Red, "Rood konijn" },
        { "nl", Animal.Cat, ProfileColour.Red, "Rode kat" },
        { "pl", Animal.Owl, ProfileColour.Green, "Zielona sowa" },
        { "pl", Animal.Fox, ProfileColour.Green, "Zielony lis" },
        { "tr", Animal.Cat, ProfileColour.Yellow, "Sarı kedi" },
        { "el", Animal.Rabbit, ProfileColour.Red, "Κόκκινο κουνέλι" },
        { "el", Animal.Cat, ProfileColour.Blue, "Μπλε γάτα" },
        { "ru", Animal.Fox, ProfileColour.Orange, "Оранжевая лиса" },
        { "ru", Animal.Bear, ProfileColour.Blue, "Синий мишка" },
        { "uk", Animal.Owl, ProfileColour.Blue, "Синя сова" },
        { "ar", Animal.Owl, ProfileColour.Red, "بومة حمراء" },
        { "ar", Animal.Cat, ProfileColour.Red, "قط أحمر" },
        { "he", Animal.Fox, ProfileColour.Green, "שועל ירוק" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_child_without_a_name_is_called_by_its_picture_in_the_languages_own_word_order_and_forms(string code, Animal animal,
        ProfileColour colour, string expected)
    {
        using (Languages.Use(code))
        {
            Assert.Equal(expected, ProfileWords.Picture(animal, colour));
            Assert.Equal("Mia", ProfileWords.Of(new Profile("2", animal, colour, "Mia")));
        }
    }

    HeadlessHost OpenChildren(string code, out Household household)
    {
        household = Household.Open(data);
        household.SetInt("PolicyOff", 100);
        household.SetInt("ConsentSet", 1);
        household.Add(Animal.Fox, ProfileColour.Orange);
        var host = new HeadlessHost(ShellRun.Catalog(), household, dataFolder: data);
        host.Platform.InternetReachability = NetworkReachability.NotReachable;
        host.Start(MainMenuScene.Name);
        host.Tap("OpenCorner");
        host.PassGate();
        host.Tap("profiles");
        host.Step();
        return host;
    }

    static GameObject InRow(HeadlessHost host, int row, string name) =>
        host.FindAny("profileRow" + row)!.transform.SelfAndDescendants().Single(o => o.name == name);

    static string TextOf(GameObject o) => o.GetComponent<Text>()!.text;

    static string LabelOf(GameObject button) => TextOf(button.transform.Find("label")!.gameObject);

    [Theory]
    [InlineData("en", "Children", "Children's houses", "Orange fox", "Rename", "Remove Orange fox? Their house and photos are deleted.")]
    [InlineData("ru", "Дети", "Домики детей", "Оранжевая лиса", "Сменить имя", "Удалить «Оранжевая лиса»? Домик и снимки будут стёрты.")]
    [InlineData("de", "Kinder", "Die Häuser der Kinder", "Oranger Fuchs", "Umbenennen", "Oranger Fuchs entfernen? Haus und Fotos werden gelöscht.")]
    [InlineData("ar", "الأطفال", "بيوت الأطفال", "ثعلب برتقالي", "تغيير الاسم", "إزالة ثعلب برتقالي؟ سيُحذف بيته وصوره.")]
    public void The_childrens_panel_and_its_question_read_in_the_language(string code, string button, string title, string row, string rename, string question)
    {
        using var reading = Languages.Use(code);
        using var host = OpenChildren(code, out _);
        Assert.Equal(button, LabelOf(host.Find("profiles")));
        Assert.Equal(title, TextOf(host.Find("profilesPaper").transform.Find("title")!.gameObject));
        Assert.Equal(row, TextOf(InRow(host, 2, "profileLabel")));
        Assert.Equal(rename, LabelOf(InRow(host, 2, "renameProfile")));

        host.Tap(InRow(host, 2, "removeProfile"));
        host.Step();
        Assert.Equal(question, TextOf(host.Find("ProfileQuestion").transform.Find("panel")!.Find("question")!.gameObject));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ru", false)]
    [InlineData("ar", true)]
    [InlineData("he", true)]
    public void Right_to_left_readers_find_the_childrens_rows_the_question_and_the_ways_to_play_mirrored(string code, bool mirrored)
    {
        using var reading = Languages.Use(code);
        using var host = OpenChildren(code, out _);
        static float X(GameObject o) => o.GetComponent<Graphic>()!.CanvasRect.center.X;

        // A row reads picture, name, then its buttons, in the reader's direction.
        Assert.Equal(mirrored, X(InRow(host, 2, "profilePicture")) > X(InRow(host, 2, "profileLabel")));
        Assert.Equal(mirrored, X(InRow(host, 2, "profileLabel")) > X(InRow(host, 2, "renameProfile")));
        Assert.Equal(mirrored ? TextAlign.Right : TextAlign.Left, InRow(host, 2, "profileLabel").GetComponent<Text>()!.alignment);
        Assert.Equal(mirrored, X(host.Find("addAnimalCat")) > X(host.Find("addProfile")));

        host.Tap(InRow(host, 2, "removeProfile"));
        host.Step();
        Assert.Equal(mirrored, X(host.Find("questionYes")) > X(host.Find("questionNo")));
        host.Tap("questionNo");
        host.Tap("closeProfiles");
        host.Step();

        host.Tap("waysToPlay");
        host.Step();
        var label = host.Find("oneSwitchLabel");
        Assert.Equal(mirrored, X(label) > X(host.Find("oneSwitch")));
        Assert.Equal(mirrored ? TextAlign.Right : TextAlign.Left, label.GetComponent<Text>()!.alignment);
        Assert.Equal(mirrored, X(host.Find("oneSwitchSlower")) < X(host.Find("oneSwitchFaster")));
    }

    [Theory]
    [InlineData("en", "Ways to play", "Play with one switch", "1.5 s", "Music (fixed)")]
    [InlineData("de", "Spielweisen", "Mit einer Taste spielen", "1,5 s", "Musik (fest eingestellt)")]
    [InlineData("fr", "Façons de jouer", "Jouer avec un seul contacteur", "1,5 s", "Musique (fixé)")]
    [InlineData("ru", "Способы игры", "Игра одной кнопкой", "1,5 с", "Музыка (задано)")]
    [InlineData("tr", "Oynama yolları", "Tek düğmeyle oyna", "1,5 sn", "Müzik (sabit)")]
    [InlineData("he", "דרכים לשחק", "משחק במתג אחד", "1.5 שנ׳", "מוזיקה (קבוע)")]
    public void The_ways_to_play_the_step_time_and_a_fixed_setting_read_in_the_language(string code, string button, string oneSwitch, string step,
        string fixedMusic)
    {
        using var reading = Languages.Use(code);
        MachineSettings.Current = new MachineSettings { MusicOn = false };
        using var host = new HeadlessHost(ShellRun.Catalog(), new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)])).Start(MainMenuScene.Name);
        host.Tap("OpenCorner");
        host.PassGate();
        Assert.Equal(fixedMusic, TextOf(host.Find("musicLabel")));
        Assert.Equal(button, LabelOf(host.Find("waysToPlay")));
        host.Tap("waysToPlay");
        host.Step();
        Assert.Equal(button, TextOf(host.Find("WaysToPlay").transform.Find("panel")!.Find("title")!.gameObject));
        Assert.Equal(oneSwitch, TextOf(host.Find("oneSwitchLabel")));
        Assert.Equal(step, TextOf(host.Find("oneSwitchStep")));
    }
}
