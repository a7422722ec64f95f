using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// progress.db held by another program so tightly at launch that not even a read goes through:
/// the game asks nothing it may already know the answer to, writes over nothing it has not read,
/// and shows what the file holds once it can be read.
/// </summary>
public sealed class HeldAtLaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cozyhouse-held-").FullName;
    SqliteConnection? holder;

    string Db => Path.Combine(folder, SqliteProgressStore.FileName);

    public void Dispose()
    {
        holder?.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A parent's earlier answers and the second fridge, in a file another program then locks exclusively.</summary>
    SqliteProgressStore OpenHeld()
    {
        using (var setup = new SqliteConnection($"Data Source={Db};Pooling=False"))
        {
            setup.Open();
            using var command = setup.CreateCommand();
            command.CommandText = "PRAGMA journal_mode=DELETE; CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL); "
                                  + "INSERT INTO prefs VALUES('PolicyOff', 100), ('ConsentSet', 0), "
                                  + "('fridge1Kitchen', 0), ('fridge2Kitchen', 1), ('fridge3Kitchen', 0)";
            command.ExecuteNonQuery();
        }
        holder = new SqliteConnection($"Data Source={Db};Pooling=False");
        holder.Open();
        using (var lockIt = holder.CreateCommand())
        {
            lockIt.CommandText = "BEGIN EXCLUSIVE";
            lockIt.ExecuteNonQuery();
        }
        var store = SqliteProgressStore.Open(folder);
        Assert.False(store.RowsRead);
        return store;
    }

    void Release()
    {
        holder!.Dispose();
        holder = null;
        SqliteConnection.ClearAllPools();
    }

    long Stored(string key)
    {
        using var c = new SqliteConnection($"Data Source={Db};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var command = c.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $k";
        command.Parameters.AddWithValue("$k", key);
        return (long)command.ExecuteScalar()!;
    }

    [Fact]
    public void The_consent_question_waits_for_the_file_and_a_tap_where_its_tick_would_be_changes_nothing()
    {
        // Where the tick is on a fresh install's menu.
        System.Numerics.Vector2 tick;
        using (var fresh = new ShellRun("Main Menu"))
        {
            fresh.Host.Step(2);
            tick = fresh.Host.TapPointOf("StartPolicyBtnClicked");
        }

        using var run = new ShellRun("Main Menu", OpenHeld());
        run.Host.Step(3);
        var prompt = run.Host.FindAny("AdsConsent")!;
        Assert.DoesNotContain(prompt.transform.Children, c => c.gameObject.activeInHierarchy);
        run.Host.TapAt(tick);

        Release();
        run.Host.StepSeconds(1.5f);
        Assert.True(run.Host.Store.RowsRead);
        // The parent had answered: the question never shows, and the answer in the file stands.
        Assert.False(prompt.activeInHierarchy && prompt.transform.Children.Any(c => c.gameObject.activeSelf));
        Assert.Equal(100, run.Host.Store.GetInt("PolicyOff"));
        Assert.Equal(0, run.Host.Store.GetInt("ConsentSet"));
        Assert.Equal(0, Stored("ConsentSet"));
    }

    [Fact]
    public void An_open_room_shows_its_stored_looks_once_the_file_can_be_read()
    {
        using var run = new ShellRun("Kitchen", OpenHeld());
        run.Host.Step(3);
        Assert.False(run.Host.FindAny("fridge look 2")!.activeInHierarchy);

        Release();
        run.Host.Step(3);
        Assert.True(run.Host.FindAny("fridge look 2")!.activeInHierarchy);
        Assert.False(run.Host.FindAny("fridge look 1")!.activeInHierarchy || run.Host.FindAny("fridge look 3")!.activeInHierarchy);
        Assert.Equal(1, Stored("fridge2Kitchen"));
    }
}
