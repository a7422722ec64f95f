using System.Globalization;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>The move into a file per player, killed (SIGKILL) at random moments in a process of its own.</summary>
public sealed class ProgressLayoutProcessTests
{
    const int Kills = 16;
    /// <summary>A house big enough that the move takes a while to kill it in.</summary>
    const int HouseKeys = 4000;

    static Dictionary<string, long> Fixture()
    {
        var rows = new Dictionary<string, long>(ProgressLayoutTests.SharedRows, StringComparer.Ordinal);
        for (var i = 0; i < HouseKeys; i++) rows["item" + i + "Kitchen"] = i % 3;
        return rows;
    }

    static double Migrate(TempFolder folder, int? killAfterMs)
    {
        using var child = ChildStore.Start(["migrate", folder.Path]);
        child.WaitFor("ready");
        child.Send("go");
        if (killAfterMs is { } ms)
        {
            Thread.Sleep(ms);
            child.Kill();
            return -1;
        }
        var done = child.WaitFor("done");
        Assert.Equal(0, child.WaitForExit());
        return double.Parse(done.Split(' ')[2], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_kill_at_any_moment_of_the_move_leaves_a_folder_that_starts_with_every_row()
    {
        var rows = Fixture();
        double took;
        using (var timing = new TempFolder())
        {
            ProgressLayoutTests.WriteOldLayout(timing.Path, rows);
            took = Migrate(timing, null);
        }
        var random = new Random(22);
        var states = new List<string>();
        for (var i = 0; i < Kills; i++)
        {
            using var folder = new TempFolder();
            ProgressLayoutTests.WriteOldLayout(folder.Path, rows);
            // From just after "go" to a little past the time a whole move took.
            Migrate(folder, random.Next(0, (int)Math.Ceiling(took * 1.5) + 3));
            var profiles = Path.Combine(folder.Path, "profiles");
            states.Add(!Directory.Exists(profiles) ? "untouched"
                : Directory.Exists(Path.Combine(profiles, "1")) ? "moved" : "building");

            // The next start: every row is where the game reads it.
            Assert.True(ProgressLayout.EnsureProfiles(folder.Path, IsShared, _ => { }));
            using var shared = SqliteProgressStore.Open(folder.Path);
            using var house = SqliteProgressStore.Open(Path.Combine(profiles, "1"));
            foreach (var (key, value) in rows)
            {
                var store = IsShared(key) ? shared : house;
                Assert.True(store.HasKey(key) && store.GetInt(key) == value,
                    $"after a kill in state {states[^1]}, {key} reads {store.GetInt(key)} (present: {store.HasKey(key)})");
            }
        }
        // Where the kills landed, for whoever reads the test's output.
        Console.WriteLine($"move took {took:0.#} ms; kills landed: {string.Join(", ", states.GroupBy(s => s).Select(g => $"{g.Key} {g.Count()}"))}");
    }

    static bool IsShared(string key) =>
        key.StartsWith("Settings", StringComparison.Ordinal) || key is "ConsentSet" or "PolicyOff" or "IsWeRated";
}
