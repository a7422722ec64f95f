using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>
/// A data folder of the one-file layout (every key in progress.db) becomes one of a game-wide file
/// and a file per player, the first player getting the house the folder had.
/// </summary>
public class ProgressLayoutTests
{
    /// <summary>The game-wide keys of the game: the settings, consent, policy and rating answers.</summary>
    static bool IsShared(string key) =>
        key.StartsWith("Settings", StringComparison.Ordinal) || key is "ConsentSet" or "PolicyOff" or "IsWeRated";

    /// <summary>A family's folder as the one-file version left it: a room look, a toggle, styles, an unlock and the shared answers.</summary>
    public static readonly Dictionary<string, long> HouseRows = new(StringComparer.Ordinal)
    {
        ["fridge1Kitchen"] = 0,
        ["fridge2Kitchen"] = 1,
        ["fridge3Kitchen"] = 0,
        ["bench21Lawn"] = 1,
        ["grassBackyard"] = 1,
        ["Style1kitchen"] = 1,
        ["Style3terrace"] = 1,
        ["lockedButton4"] = 1,
        ["style1kitchen"] = 7,
    };

    public static readonly Dictionary<string, long> SharedRows = new(StringComparer.Ordinal)
    {
        ["ConsentSet"] = 0,
        ["PolicyOff"] = 100,
        ["IsWeRated"] = 2,
        ["SettingsMusicOn"] = 0,
        ["SettingsSoundVolume"] = 40,
    };

    /// <summary>Writes progress.db of the one-file layout with these rows.</summary>
    internal static void WriteOldLayout(string folder, IEnumerable<KeyValuePair<string, long>> rows)
    {
        using var c = RawDb.Open(Path.Combine(folder, "progress.db"));
        RawDb.Execute(c, "PRAGMA journal_mode=WAL");
        RawDb.Execute(c, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)");
        using var transaction = c.BeginTransaction();
        using var insert = c.CreateCommand();
        insert.CommandText = "INSERT INTO prefs(key, value) VALUES($k, $v)";
        var k = insert.Parameters.Add("$k", SqliteType.Text);
        var v = insert.Parameters.Add("$v", SqliteType.Integer);
        foreach (var (key, value) in rows)
        {
            k.Value = key;
            v.Value = value;
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static string FirstDb(TempFolder folder) => Path.Combine(folder.Path, "profiles", "1", "progress.db");

    /// <summary>What the game finds at its next start, through the stores it opens.</summary>
    static (Dictionary<string, int> shared, Dictionary<string, int> house) OpenAsTheGame(TempFolder folder, IEnumerable<string> keys)
    {
        Assert.True(ProgressLayout.EnsureProfiles(folder.Path, IsShared, _ => { }));
        using var shared = SqliteProgressStore.Open(folder.Path);
        using var house = SqliteProgressStore.Open(Path.Combine(folder.Path, "profiles", "1"));
        var all = keys.ToList();
        return (all.Where(shared.HasKey).ToDictionary(k => k, shared.GetInt), all.Where(house.HasKey).ToDictionary(k => k, house.GetInt));
    }

    static Dictionary<string, int> Ints(Dictionary<string, long> rows) => rows.ToDictionary(r => r.Key, r => (int)r.Value);

    [Fact]
    public void The_first_start_moves_the_house_into_the_first_player_and_keeps_the_shared_answers_at_the_top()
    {
        using var folder = new TempFolder();
        WriteOldLayout(folder.Path, HouseRows.Concat(SharedRows));

        var (shared, house) = OpenAsTheGame(folder, HouseRows.Keys.Concat(SharedRows.Keys));

        Assert.Equal(Ints(SharedRows), shared);
        Assert.Equal(Ints(HouseRows), house);
        // The files themselves: each row in exactly one of them.
        SqliteConnection.ClearAllPools();
        Assert.Equal(SharedRows, RawDb.Rows(folder.Db));
        Assert.Equal(HouseRows, RawDb.Rows(FirstDb(folder)));
        Assert.Equal(["1"], ProgressLayout.ProfileIds(folder.Path));
    }

    [Fact]
    public void Starting_again_moves_nothing_twice_and_keeps_what_the_players_saved_since()
    {
        using var folder = new TempFolder();
        WriteOldLayout(folder.Path, HouseRows.Concat(SharedRows));
        Assert.True(ProgressLayout.EnsureProfiles(folder.Path, IsShared, _ => { }));
        using (var house = SqliteProgressStore.Open(Path.Combine(folder.Path, "profiles", "1")))
        {
            house.SetInt("fridge2Kitchen", 0);
            house.SetInt("fridge3Kitchen", 1);
            house.Save();
        }

        var (shared, rooms) = OpenAsTheGame(folder, HouseRows.Keys.Concat(SharedRows.Keys));

        Assert.Equal(Ints(SharedRows), shared);
        Assert.Equal(0, rooms["fridge2Kitchen"]);
        Assert.Equal(1, rooms["fridge3Kitchen"]);
        Assert.Equal(["1"], ProgressLayout.ProfileIds(folder.Path));
    }

    [Fact]
    public void A_fresh_folder_gets_one_empty_player()
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "not-yet");
        var filled = new List<string>();
        Assert.True(ProgressLayout.EnsureProfiles(data, IsShared, filled.Add));
        Assert.Equal(["1"], ProgressLayout.ProfileIds(data));
        // The player's files were written before its folder got its name.
        Assert.Single(filled);
        Assert.NotEqual(ProgressLayout.ProfileFolder(data, "1"), filled[0]);
        SqliteConnection.ClearAllPools();
        Assert.Empty(RawDb.Rows(Path.Combine(data, "profiles", "1", "progress.db")));
    }

    public static TheoryData<string> CutShort => new() { "building", "moved" };

    /// <summary>The two states a kill can leave halfway: a player's folder half built, or moved with the copies still at the top.</summary>
    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_move_cut_short_is_finished_at_the_next_start_with_every_row(string state)
    {
        using var folder = new TempFolder();
        WriteOldLayout(folder.Path, HouseRows.Concat(SharedRows));
        var profiles = Path.Combine(folder.Path, "profiles");
        if (state == "building")
        {
            // A half-written copy of the house under the building name.
            Directory.CreateDirectory(Path.Combine(profiles, ".new-1"));
            File.WriteAllText(Path.Combine(profiles, ".new-1", "progress.db"), "half a database");
        }
        else
        {
            // The player's folder is in place, but the top file still has the rows it was copied from.
            Directory.CreateDirectory(Path.Combine(profiles, "1"));
            File.Copy(folder.Db, Path.Combine(profiles, "1", "progress.db"));
            RawDb.Execute(Path.Combine(profiles, "1", "progress.db"),
                "DELETE FROM prefs WHERE key IN ('ConsentSet', 'PolicyOff', 'IsWeRated') OR key LIKE 'Settings_%'");
        }

        var (shared, house) = OpenAsTheGame(folder, HouseRows.Keys.Concat(SharedRows.Keys));

        Assert.Equal(Ints(SharedRows), shared);
        Assert.Equal(Ints(HouseRows), house);
        Assert.Equal(["1"], Directory.GetDirectories(profiles).Select(Path.GetFileName));
        SqliteConnection.ClearAllPools();
        Assert.Equal(SharedRows, RawDb.Rows(folder.Db));
    }

    [Fact]
    public void A_top_file_that_cannot_be_read_is_left_to_the_store_and_the_game_plays_on_it()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Db, "this is no database at all, but the store's to move aside");
        Assert.False(ProgressLayout.EnsureProfiles(folder.Path, IsShared, _ => { }));
        Assert.Empty(ProgressLayout.ProfileIds(folder.Path));
        Assert.Equal("this is no database at all, but the store's to move aside", File.ReadAllText(folder.Db));
    }

    [Fact]
    public void Players_come_and_go_whole_and_only_by_their_ids()
    {
        using var folder = new TempFolder();
        Assert.True(ProgressLayout.EnsureProfiles(folder.Path, IsShared, _ => { }));
        ProgressLayout.CreateProfile(folder.Path, "2", [new("fridge2Kitchen", 1)], _ => { });
        Assert.Equal(["1", "2"], ProgressLayout.ProfileIds(folder.Path));
        ProgressLayout.RemoveProfile(folder.Path, "1");
        Assert.Equal(["2"], ProgressLayout.ProfileIds(folder.Path));
        Assert.Equal(["2"], Directory.GetDirectories(Path.Combine(folder.Path, "profiles")).Select(Path.GetFileName));
        foreach (var bad in new[] { "", "0", "01", "../1", "1/..", "a", "-1", "1234567890" })
        {
            Assert.False(ProgressLayout.IsProfileId(bad));
            Assert.Throws<ArgumentException>(() => ProgressLayout.RemoveProfile(folder.Path, bad));
        }
        Assert.Equal(["2"], ProgressLayout.ProfileIds(folder.Path));
    }
}
