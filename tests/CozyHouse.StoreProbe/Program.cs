// Drives one SqliteProgressStore from its own process for the store tests. Talks in lines:
// it prints what it did and reads "go" on stdin where a test needs to act in between.
// Every store log line is echoed as "log: ..." so the test can assert on it.
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;

using var echo = Log.AddSink(line => Console.WriteLine("log: " + line));

switch (args)
{
    case ["ping"]:
        Console.WriteLine("pong");
        return 0;

    // Moves a one-file data folder into the layout of one file per player after "go", with the
    // game's rule for game-wide keys; says how long it took.
    case ["migrate", var folder]:
        {
            Console.WriteLine("ready");
            if (Console.ReadLine() != "go") return 2;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var moved = ProgressLayout.EnsureProfiles(folder,
                key => key.StartsWith("Settings", StringComparison.Ordinal) || key is "ConsentSet" or "PolicyOff" or "IsWeRated",
                profile => File.WriteAllText(Path.Combine(profile, "profile.json"), "{}"));
            Console.WriteLine($"done {moved} {clock.Elapsed.TotalMilliseconds:0.###}");
            return 0;
        }

    // Sets and saves one key, says so, then waits to be killed.
    case ["save-and-wait", var folder, var key, var value]:
        {
            var store = SqliteProgressStore.Open(folder);
            store.SetInt(key, int.Parse(value));
            store.Save();
            Console.WriteLine("saved");
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }

    // count saves of one new key each (prefix + i = i), and each time "shared" = lastValue - i.
    case ["hammer", var folder, var prefix, var count, var lastValue]:
        {
            int n = int.Parse(count), last = int.Parse(lastValue);
            using var store = SqliteProgressStore.Open(folder);
            Console.WriteLine("ready");
            if (Console.ReadLine() != "go") return 2;
            for (var i = 0; i < n; i++)
            {
                store.SetInt(prefix + i, i);
                store.SetInt("shared", last - (n - 1 - i));
                store.Save();
                // A save that met the other process's lock is finished by the following frames.
                for (var frame = 0; store.PendingCount != 0; frame++)
                {
                    if (frame > 5000) return 3;
                    Thread.Sleep(1);
                    store.EndFrame();
                }
            }
            Console.WriteLine("done");
            return 0;
        }

    // Opens a store the test has made unwritable, saves twice, waits for "go" (the test
    // restores the permissions) and saves once more.
    case ["unwritable", var folder]:
        {
            using var store = SqliteProgressStore.Open(folder);
            Console.WriteLine($"kept={store.GetInt("kept")}");
            Console.WriteLine($"health={store.Health}");
            store.SetInt("new", 1);
            store.Save();
            store.Save();
            Console.WriteLine($"pending={store.PendingCount}");
            if (Console.ReadLine() != "go") return 2;
            store.Save();
            Console.WriteLine($"pending={store.PendingCount} kept={store.GetInt("kept")} new={store.GetInt("new")}");
            return 0;
        }

    // Opens the store, says "ready", waits for "go" (the test filled the disk) or "full", then sets and
    // saves each KEY VALUE pair as frames would, says its health, and waits to be killed.
    case ["choose-and-wait", var folder, .. var pairs]:
        {
            var store = SqliteProgressStore.Open(folder);
            Console.WriteLine("ready");
            // "full": the store refuses its writes as on a full disk, where no small disk can be mounted.
            var cue = Console.ReadLine();
            if (cue is not ("go" or "full")) return 2;
            store.RefuseWritesAsFull = cue == "full";
            for (var i = 0; i + 1 < pairs.Length; i += 2)
            {
                store.SetInt(pairs[i], int.Parse(pairs[i + 1]));
                store.Save();
                store.EndFrame();
            }
            Console.WriteLine($"health={store.Health}");
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }

    default:
        Console.Error.WriteLine("usage: ping | save-and-wait DIR KEY VALUE | hammer DIR PREFIX COUNT LAST | unwritable DIR | choose-and-wait DIR "
            + "KEY VALUE... (then go|full)");
        return 64;
}
