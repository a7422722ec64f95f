using System.Diagnostics;
using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Bench.Store;

/// <summary>
/// The progress store's two costs the game feels: the four style reads every frame, and the
/// save that follows a variant or style write. Each is set beside a baseline measured in the
/// same run (a bare dictionary; a bare SQLite upsert commit with the same pragmas).
/// </summary>
public static class StoreBench
{
    const int Frames = 2_500_000; // × 4 keys = 10M reads
    const int Saves = 200;

    static readonly string[] FrameKeys = ["Style1kitchen", "Style2kitchen", "Style3kitchen", "Style4kitchen"];

    public static void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cozyhouse-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var sqlite = SqliteProgressStore.Open(Path.Combine(folder, "store"));
            var memory = new MemoryProgressStore();
            var bare = new Dictionary<string, int>(StringComparer.Ordinal);
            for (var i = 0; i < 200; i++) // a realistic number of other keys beside the four
            {
                sqlite.SetInt($"item{i}Kitchen", i & 1);
                memory.SetInt($"item{i}Kitchen", i & 1);
                bare[$"item{i}Kitchen"] = i & 1;
            }
            foreach (var key in FrameKeys.Take(2))
            {
                sqlite.SetInt(key, 1);
                memory.SetInt(key, 1);
                bare[key] = 1;
            }
            sqlite.Save();

            output.WriteLine($"store reads: {Frames:N0} frames x {FrameKeys.Length} keys ({Frames * FrameKeys.Length:N0} GetInt), two of the keys absent");
            Func<string, int> bareGet = new BareDictionary(bare).GetInt, memoryGet = memory.GetInt, sqliteGet = ((IProgressStore)sqlite).GetInt;
            // The first round only lets the JIT settle, so the first contender is not measured cold.
            foreach (var round in new[] { TextWriter.Null, output })
            {
                var baseline = Reads("Dictionary<string,int>.TryGetValue (baseline)", bareGet, round);
                Reads("MemoryProgressStore.GetInt", memoryGet, round, baseline);
                Reads("SqliteProgressStore.GetInt (via IProgressStore)", sqliteGet, round, baseline);
            }

            output.WriteLine($"store saves: {Saves} saves of one changed key, WAL, synchronous=FULL, in {Path.GetTempPath()}");
            var raw = RawSaves(Path.Combine(folder, "raw"), output);
            var ours = new double[Saves];
            for (var i = 0; i < Saves; i++)
            {
                sqlite.SetInt("Style1kitchen", i);
                var clock = Stopwatch.StartNew();
                sqlite.Save();
                ours[i] = clock.Elapsed.TotalMilliseconds;
            }
            Report("SqliteProgressStore.Save", ours, output, raw);
            LockedFrames(Path.Combine(folder, "locked"), output);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The frame's share of a save while another program holds the file (a write transaction
    /// left open), beside the same frames on a free file: a variant choice, its save and the
    /// end-of-frame try, each frame. The longest frame is the figure that matters.
    /// </summary>
    static void LockedFrames(string folder, TextWriter output)
    {
        output.WriteLine($"store frames during saves: {Saves} frames of a choice + Save + EndFrame, free file, then held by another connection");
        using var store = SqliteProgressStore.Open(folder);
        store.SetInt("Style1kitchen", 0);
        store.Save();
        var free = SaveFrames(store);
        var baseline = Report("free file, per frame", free, output);

        using var holder = new SqliteConnection($"Data Source={Path.Combine(folder, "progress.db")};Pooling=False");
        holder.Open();
        using (var hold = holder.CreateCommand())
        {
            hold.CommandText = "BEGIN IMMEDIATE; INSERT INTO prefs VALUES('holder', 1) ON CONFLICT(key) DO NOTHING";
            hold.ExecuteNonQuery();
        }
        var held = SaveFrames(store);
        Report("held file, per frame", held, output, baseline);
        output.WriteLine($"  longest frame during a save on a held file: {held.Max():F3} ms (store {store.Health}, {store.PendingCount} changes waiting)");
        using (var release = holder.CreateCommand())
        {
            release.CommandText = "COMMIT";
            release.ExecuteNonQuery();
        }
        var clock = Stopwatch.StartNew();
        store.EndFrame();
        output.WriteLine($"  first frame after the file is free: {clock.Elapsed.TotalMilliseconds:F3} ms, {store.PendingCount} changes waiting");
    }

    static double[] SaveFrames(SqliteProgressStore store)
    {
        var times = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var clock = Stopwatch.StartNew();
            // A variant choice writes its whole row, and each frame picks another look, so every
            // save has changes to commit (a value the file already holds commits nothing).
            for (var look = 1; look <= 3; look++) store.SetInt($"fridge{look}Kitchen", look == 1 + i % 3 ? 1 : 0);
            store.Save();
            store.EndFrame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        return times;
    }

    static double Reads(string name, Func<string, int> get, TextWriter output, double? baselineNs = null)
    {
        long sum = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var f = 0; f < Frames; f++)
        {
            sum += get(FrameKeys[0]);
            sum += get(FrameKeys[1]);
            sum += get(FrameKeys[2]);
            sum += get(FrameKeys[3]);
        }
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        double gets = (double)Frames * FrameKeys.Length, ns = seconds * 1e9 / gets;
        var ratio = baselineNs is { } b ? $", {ns / b:F2}x the dictionary" : "";
        output.WriteLine($"  {name}: {gets / seconds / 1e6:F1}M gets/s, {ns:F1} ns/get, {allocated} bytes allocated{ratio} (checksum {sum})");
        return ns;
    }

    sealed class BareDictionary(Dictionary<string, int> values)
    {
        public int GetInt(string key) => values.TryGetValue(key, out var value) ? value : 0;
    }

    /// <summary>The least a durable save can cost: one upsert committed on a bare connection.</summary>
    static double RawSaves(string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        using var c = new SqliteConnection($"Data Source={Path.Combine(folder, "progress.db")};Pooling=False");
        c.Open();
        using (var setup = c.CreateCommand())
        {
            setup.CommandText = "PRAGMA busy_timeout=2000; PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;"
                                + "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)";
            setup.ExecuteNonQuery();
        }
        using var upsert = c.CreateCommand();
        upsert.CommandText = "INSERT INTO prefs(key, value) VALUES($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        var k = upsert.Parameters.Add("$k", SqliteType.Text);
        var v = upsert.Parameters.Add("$v", SqliteType.Integer);
        k.Value = "Style1kitchen";
        var times = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var clock = Stopwatch.StartNew();
            using (var tx = c.BeginTransaction())
            {
                upsert.Transaction = tx;
                v.Value = i;
                upsert.ExecuteNonQuery();
                tx.Commit();
            }
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        return Report("bare upsert + commit (baseline)", times, output);
    }

    static double Report(string name, double[] ms, TextWriter output, double? baselineMedian = null)
    {
        var sorted = ms.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var ratio = baselineMedian is { } b ? $", {median / b:F2}x the baseline" : "";
        output.WriteLine($"  {name}: median {median:F3} ms, p90 {sorted[sorted.Length * 9 / 10]:F3} ms, max {sorted[^1]:F3} ms{ratio}");
        return median;
    }
}
