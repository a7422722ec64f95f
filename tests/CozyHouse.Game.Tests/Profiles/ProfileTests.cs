using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Profiles;
using CozyHouse.Game.Tests.Catalogue;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Tests.Rooms;
using CozyHouse.Game.Tests.Shell;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Game.Tests.Profiles;

/// <summary>A house per child: the real scenes on a family's data folder, pressed through the pointer.</summary>
public sealed class ProfileTests : IDisposable
{
    static readonly ExpectedRoom Kitchen = RoomBook.Room("Kitchen");

    /// <summary>The answers a family gave once for the whole game.</summary>
    static readonly (string key, int value)[] SharedAnswers =
        [("PolicyOff", 100), ("ConsentSet", 1), ("IsWeRated", 1), ("SettingsMusicOn", 0), ("SettingsSoundVolume", 30)];

    readonly string data = Path.Combine(Path.GetTempPath(), "cozyhouse-family-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    HeadlessHost Start(string scene = "Main Menu", string? profile = null)
    {
        var host = new HeadlessHost(ShellRun.Catalog(), Household.Open(data, profile), dataFolder: data);
        host.Platform.InternetReachability = NetworkReachability.NotReachable;
        host.Start(scene);
        return host;
    }

    static Household Family(HeadlessHost host) => (Household)host.Store;

    /// <summary>A family that answered the prompts once.</summary>
    void Answered()
    {
        using var host = Start();
        foreach (var (key, value) in SharedAnswers) host.Store.SetInt(key, value);
    }

    /// <summary>A family that answered the prompts and has a second child, "Mia" the orange fox.</summary>
    void TwoChildren()
    {
        Answered();
        using var host = Start();
        Assert.NotNull(Family(host).Add(Animal.Fox, ProfileColour.Orange, "Mia"));
    }

    static bool Shown(HeadlessHost host, string name) => host.FindAny(name) is { activeInHierarchy: true };

    static void Pick(HeadlessHost host, int tile)
    {
        Assert.True(Shown(host, "profilePicker"));
        RoomFixture.Click(host, "pick" + tile);
        host.Step();
        Assert.False(Shown(host, "profilePicker"));
    }

    /// <summary>From the main menu to the Kitchen through the play button and the level selection, as a child goes.</summary>
    static void WalkToKitchen(HeadlessHost host)
    {
        RoomFixture.Click(host, "play");
        Assert.True(host.StepUntil(() => host.ActiveSceneName == "Level Selection", 600));
        host.StepSeconds(0.5f);
        RoomFixture.Click(host, "kitchen");
        Assert.True(host.StepUntil(() => host.ActiveSceneName == "Kitchen", 600));
        host.StepSeconds(0.5f);
    }

    static void ChooseFridge(HeadlessHost host, string variant)
    {
        var controller = RoomFixture.Controller(host, Kitchen);
        RoomFixture.OpenBar(host, Kitchen, controller, "Fridge");
        RoomFixture.Click(host, RoomFixture.ButtonOn(RoomFixture.Field(controller, "Fridge"), variant));
        host.Step();
    }

    static bool[] FridgeShown(HeadlessHost host) =>
        RoomFixture.ChildStates(RoomFixture.Field(RoomFixture.Controller(host, Kitchen), "fridgegameObject"));

    static Dictionary<string, int> Saved(string folder, params string[] keys)
    {
        using var store = SqliteProgressStore.Open(folder);
        return keys.Where(store.HasKey).ToDictionary(k => k, store.GetInt);
    }

    string Child(string id) => ProgressLayout.ProfileFolder(data, id);

    [Fact]
    public void Two_children_choose_different_looks_in_the_same_room_and_each_finds_only_their_own_after_a_restart()
    {
        TwoChildren();
        using (var host = Start())
        {
            Pick(host, 1);
            WalkToKitchen(host);
            ChooseFridge(host, "fridge2");
            host.PressBack();
            Assert.True(host.StepUntil(() => host.ActiveSceneName == "Main Menu", 600));
            host.StepSeconds(0.5f);
            // The picture of the child playing leads back to the picker.
            RoomFixture.Click(host, "whoPlays");
            host.Step();
            Pick(host, 2);
            WalkToKitchen(host);
            // Mia's Kitchen is her own: the first child's fridge is not there, hers is the plain one.
            Assert.Equal([false, false, false], FridgeShown(host));
            ChooseFridge(host, "fridge3");
        }

        string[] fridge = ["fridge1Kitchen", "fridge2Kitchen", "fridge3Kitchen"];
        Assert.Equal(new Dictionary<string, int> { ["fridge1Kitchen"] = 0, ["fridge2Kitchen"] = 1, ["fridge3Kitchen"] = 0 }, Saved(Child("1"), fridge));
        Assert.Equal(new Dictionary<string, int> { ["fridge1Kitchen"] = 0, ["fridge2Kitchen"] = 0, ["fridge3Kitchen"] = 1 }, Saved(Child("2"), fridge));
        Assert.Empty(Saved(data, fridge));

        foreach (var (tile, shown) in new[] { (1, new[] { false, true, false }), (2, new[] { false, false, true }) })
        {
            using var host = Start();
            Pick(host, tile);
            WalkToKitchen(host);
            // The fridge's own sprite stays transparent; the chosen child of fridgegameObject shows.
            Assert.Equal(shown, FridgeShown(host)[..3]);
        }
    }

    [Fact]
    public void Every_key_goes_to_the_file_it_belongs_in()
    {
        string[] shared = ["PolicyOff", "ConsentSet", "IsWeRated", "SettingsMusicOn", "SettingsSoundVolume"];
        string[] house = ["fridge2Kitchen", "grassBackyard", "Style1kitchen", "Style1Backyard", "lockedButton4", "settingsLowerCase", "XSettings"];
        using (var host = Start())
            foreach (var key in shared.Concat(house)) host.Store.SetInt(key, 1);
        var all = shared.Concat(house).ToArray();
        Assert.Equal(shared.Order(), Saved(data, all).Keys.Order());
        Assert.Equal(house.Order(), Saved(Child("1"), all).Keys.Order());
    }

    [Fact]
    public void With_one_child_the_menu_opens_as_before_with_no_picker_and_no_picture()
    {
        using var host = Start();
        host.StepSeconds(0.5f);
        Assert.Single(Family(host).Profiles);
        Assert.False(Shown(host, "profilePicker"));
        Assert.False(Shown(host, "whoPlays"));
        Assert.True(Shown(host, "play"));
    }

    [Fact]
    public void The_reset_of_the_level_selection_empties_the_house_of_the_child_playing_only()
    {
        TwoChildren();
        using (var host = Start(profile: "Mia"))
        {
            foreach (var (key, value) in new[] { ("fridge2Kitchen", 1), ("Style1kitchen", 1) }) host.Store.SetInt(key, value);
            Family(host).Play(Family(host).Profiles[0]);
            host.Store.SetInt("bench21Lawn", 1);
            host.Store.Save();
        }
        using (var host = Start("Level Selection", profile: "Mia"))
        {
            RoomFixture.Click(host, "reset");
            host.PassGate();
            RoomFixture.Click(host, "tick");
            host.StepSeconds(0.5f);
        }
        Assert.Empty(Saved(Child("2"), "fridge2Kitchen", "Style1kitchen"));
        Assert.Equal(new Dictionary<string, int> { ["bench21Lawn"] = 1 }, Saved(Child("1"), "bench21Lawn"));
        var keys = SharedAnswers.Select(a => a.key).ToArray();
        Assert.Equal(SharedAnswers.ToDictionary(a => a.key, a => a.value), Saved(data, keys));
    }

    static void OpenChildren(HeadlessHost host)
    {
        RoomFixture.Click(host, "OpenCorner");
        host.PassGate();
        RoomFixture.Click(host, "profiles");
        host.Step();
        Assert.True(Shown(host, "ProfilesPanel"));
    }

    static string RowLabel(HeadlessHost host, int row) =>
        host.FindAny("profileRow" + row)!.transform.SelfAndDescendants().Single(o => o.name == "profileLabel").GetComponent<Text>()!.text;

    static GameObject RowButton(HeadlessHost host, int row, string name) =>
        host.FindAny("profileRow" + row)!.transform.SelfAndDescendants().Single(o => o.name == name);

    [Fact]
    public void Removing_a_child_asks_first_and_takes_that_childs_house_and_photos_only()
    {
        TwoChildren();
        foreach (var id in new[] { "1", "2" })
        {
            using var store = SqliteProgressStore.Open(Child(id));
            store.SetInt("fridge2Kitchen", 1);
            store.Save();
        }
        using var host = Start();
        var album = Path.Combine(host.Platform.PicturesFolder, "CozyHouse");
        // The first child's photos from before there were children (top folder) and since (its own); the second's.
        foreach (var photo in new[] { Path.Combine(album, "CozyHouse_2026-01-02_10-00-00.png"),
            Path.Combine(album, "1", "CozyHouse_2026-01-03_10-00-00.png"), Path.Combine(album, "2", "CozyHouse_2026-01-04_10-00-00.png") })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
            File.WriteAllBytes(photo, [1, 2, 3]);
        }
        Pick(host, 1);
        OpenChildren(host);
        Assert.Equal(["Blue bear", "Mia"], new[] { RowLabel(host, 1), RowLabel(host, 2) });
        Assert.Equal([true, false], new[] { 1, 2 }.Select(r => RowButton(host, r, "playingNow").activeInHierarchy));

        RoomFixture.Click(host, RowButton(host, 2, "removeProfile"));
        host.Step();
        Assert.True(Shown(host, "ProfileQuestion"));
        RoomFixture.Click(host, "questionNo");
        host.Step();
        Assert.True(Directory.Exists(Child("2")));

        RoomFixture.Click(host, RowButton(host, 2, "removeProfile"));
        host.Step();
        RoomFixture.Click(host, "questionYes");
        host.Step();

        Assert.False(Directory.Exists(Child("2")));
        Assert.False(Directory.Exists(Path.Combine(album, "2")));
        Assert.Equal(["1"], ProgressLayout.ProfileIds(data));
        Assert.False(Shown(host, "profileRow2"));
        Assert.Equal(new Dictionary<string, int> { ["fridge2Kitchen"] = 1 }, Saved(Child("1"), "fridge2Kitchen"));
        Assert.Equal(2, Directory.GetFiles(album, "*.png", SearchOption.AllDirectories).Length);
        Assert.Equal(SharedAnswers.ToDictionary(a => a.key, a => a.value), Saved(data, SharedAnswers.Select(a => a.key).ToArray()));
        // The last child stays: there is always a house to play in.
        RoomFixture.Click(host, RowButton(host, 1, "removeProfile"));
        host.Step();
        Assert.False(Shown(host, "ProfileQuestion"));
    }

    [Fact]
    public void A_grown_up_adds_children_by_an_animal_and_a_colour_up_to_six_and_names_one()
    {
        Answered();
        using (var host = Start())
        {
            OpenChildren(host);
            foreach (var (animal, colour) in new[] { ("Owl", "Green"), ("Cat", "Red"), ("Dog", "Yellow"), ("Rabbit", "Purple"), ("Fox", "Blue") })
            {
                RoomFixture.Click(host, "addAnimal" + animal);
                RoomFixture.Click(host, "addColour" + colour);
                host.Step();
                Assert.Equal($"ui/profile/{animal}/{colour}/70", host.FindAny("addPreview")!.GetComponent<Image>()!.sprite!.name);
                RoomFixture.Click(host, "addProfile");
                host.Step();
            }
            Assert.Equal(["Blue bear", "Green owl", "Red cat", "Yellow dog", "Purple rabbit", "Blue fox"],
                Enumerable.Range(1, 6).Select(r => RowLabel(host, r)));
            Assert.False(host.FindAny("addProfile")!.GetComponent<Button>()!.interactable);

            // A name, typed; Backspace takes a letter back; Enter keeps it.
            RoomFixture.Click(host, RowButton(host, 3, "renameProfile"));
            host.TypeText("Samx\bm\n");
            Assert.Equal("Samm", RowLabel(host, 3));
        }
        using var again = Start();
        Assert.Equal(6, Family(again).Profiles.Count);
        Assert.True(Shown(again, "profilePicker"));
        Assert.Equal(new Profile("3", Animal.Cat, ProfileColour.Red, "Samm"), Family(again).Profiles[2]);
    }

    public static TheoryData<string, string?> StartIn => new()
    {
        // --profile, the child it opens (null: nobody, the picker asks)
        { "2", "2" }, { "mia", "2" }, { "MIA", "2" }, { "blue bear", "1" }, { "Orange Fox", "2" }, { "Tom", null }, { "7", null },
    };

    [Theory]
    [MemberData(nameof(StartIn))]
    public void The_profile_option_starts_in_the_house_it_names(string option, string? opens)
    {
        TwoChildren();
        using var host = Start(profile: option);
        host.StepSeconds(0.3f);
        Assert.Equal(opens is null, Shown(host, "profilePicker"));
        if (opens is not null) Assert.Equal(opens, Family(host).Playing!.Id);
    }

    [Fact]
    public void A_childs_file_that_cannot_be_read_still_shows_the_child_with_a_picture_and_their_house()
    {
        TwoChildren();
        using (var store = SqliteProgressStore.Open(Child("2")))
        {
            store.SetInt("fridge2Kitchen", 1);
            store.Save();
        }
        File.WriteAllText(Path.Combine(Child("2"), ProfileFile.FileName), "{ not json");
        using var host = Start(profile: "2");
        Assert.Equal(new Profile("2", Animal.Fox, ProfileColour.Orange), Family(host).Profiles[1]);
        Assert.Equal(1, host.Store.GetInt("fridge2Kitchen"));
    }

    public static TheoryData<string?, string> Names => new()
    {
        { "  Mia  ", "Mia" }, { "A\u0007B\nC", "ABC" }, { "", "" }, { null, "" }, { "   ", "" },
        { "Abcdefghijklmnopqrstuvwxyz", "Abcdefghijklmnop" }, { "Anna-Lena Schmidt", "Anna-Lena Schmid" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_kept_without_control_characters_and_at_most_16_characters_long(string? typed, string kept) =>
        Assert.Equal(kept, Profile.CleanName(typed));
}
