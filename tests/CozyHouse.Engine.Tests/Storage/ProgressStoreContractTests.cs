using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>One store under test, and the next launch of the game on the same data.</summary>
public abstract class StoreLaunch : IDisposable
{
    public abstract IProgressStore Store { get; }

    /// <summary>A new store on the same data after the game was killed: it sees only what was saved.</summary>
    public abstract IProgressStore AfterKill();

    /// <summary>Quits the game (disposing its store) and launches it again.</summary>
    public abstract IProgressStore AfterQuit();

    public abstract void Dispose();

    public static TheoryData<string> Kinds => new() { "memory", "sqlite" };

    public static StoreLaunch Create(string kind) => kind == "memory" ? new MemoryLaunch() : new SqliteLaunch();

    sealed class MemoryLaunch : StoreLaunch
    {
        readonly MemoryProgressStore store = new();
        public override IProgressStore Store => store;
        public override IProgressStore AfterKill() => new MemoryProgressStore(store.SavedValues);
        public override IProgressStore AfterQuit() { store.Dispose(); return AfterKill(); }
        public override void Dispose() { }
    }

    sealed class SqliteLaunch : StoreLaunch
    {
        readonly TempFolder folder = new();
        readonly List<IProgressStore> opened = new();
        readonly SqliteProgressStore store;

        public SqliteLaunch() => opened.Add(store = SqliteProgressStore.Open(folder.Path));
        public override IProgressStore Store => store;

        // A second store on the file while the first still holds its pending changes is what
        // the next launch finds after a kill.
        public override IProgressStore AfterKill()
        {
            var next = SqliteProgressStore.Open(folder.Path);
            opened.Add(next);
            return next;
        }

        public override IProgressStore AfterQuit() { store.Dispose(); return AfterKill(); }

        public override void Dispose()
        {
            foreach (var s in opened) s.Dispose();
            folder.Dispose();
        }
    }
}

public sealed class ProgressStoreContractTests
{
    // Keys differing only in case or room spelling, an empty key, and text that would break
    // SQL built by concatenation.
    static readonly (string Key, int Value)[] Written =
    [
        ("Style1kitchen", 1),
        ("fridge1Kitchen", 0),
        ("PolicyOff", 100),
        ("", 5),
        ("bench21Lawn", -7),
        ("o'hare\"; DROP TABLE prefs; --", int.MaxValue),
        ("naïve ключ 🏠", int.MinValue),
    ];

    static readonly string[] Absent = ["Style1Kitchen", "style1kitchen", "Style1kitchen ", "fridge1kitchen", "IsWeRated", " "];

    static void AssertWritten(IProgressStore store)
    {
        foreach (var (key, value) in Written)
        {
            Assert.True(store.HasKey(key), $"HasKey(\"{key}\")");
            Assert.Equal(value, store.GetInt(key));
        }
        foreach (var key in Absent)
        {
            Assert.False(store.HasKey(key), $"HasKey(\"{key}\")");
            Assert.Equal(0, store.GetInt(key));
        }
    }

    [Theory]
    [MemberData(nameof(StoreLaunch.Kinds), MemberType = typeof(StoreLaunch))]
    public void Keys_are_exact_and_survive_a_save(string kind)
    {
        using var launch = StoreLaunch.Create(kind);
        var store = launch.Store;
        foreach (var key in Absent.Concat(Written.Select(w => w.Key)))
            Assert.Equal(0, store.GetInt(key));

        foreach (var (key, value) in Written) store.SetInt(key, value);
        AssertWritten(store);
        store.Save();
        AssertWritten(store);
        AssertWritten(launch.AfterKill());
    }

    [Theory]
    [MemberData(nameof(StoreLaunch.Kinds), MemberType = typeof(StoreLaunch))]
    public void Writes_reach_the_next_launch_only_through_a_save_or_a_quit(string kind)
    {
        using var launch = StoreLaunch.Create(kind);
        var store = launch.Store;
        store.SetInt("ConsentSet", 1);
        store.SetInt("Style2lawn", 1);
        Assert.Equal(1, store.GetInt("ConsentSet"));
        Assert.False(launch.AfterKill().HasKey("ConsentSet"));

        store.Save();
        store.SetInt("Style2lawn", 0);
        store.SetInt("IsWeRated", 2);
        var killed = launch.AfterKill();
        Assert.Equal(1, killed.GetInt("ConsentSet"));
        Assert.Equal(1, killed.GetInt("Style2lawn"));
        Assert.False(killed.HasKey("IsWeRated"));

        var quit = launch.AfterQuit();
        Assert.Equal(0, quit.GetInt("Style2lawn"));
        Assert.True(quit.HasKey("Style2lawn"));
        Assert.Equal(2, quit.GetInt("IsWeRated"));
    }

    [Theory]
    [MemberData(nameof(StoreLaunch.Kinds), MemberType = typeof(StoreLaunch))]
    public void Delete_all_removes_saved_and_pending_keys_at_once(string kind)
    {
        using var launch = StoreLaunch.Create(kind);
        var store = launch.Store;
        store.SetInt("Style1kitchen", 1);
        store.SetInt("ConsentSet", 0);
        store.Save();
        store.SetInt("PolicyOff", 100);

        store.DeleteAll();
        foreach (var key in new[] { "Style1kitchen", "ConsentSet", "PolicyOff" })
        {
            Assert.False(store.HasKey(key));
            Assert.Equal(0, store.GetInt(key));
        }
        var killed = launch.AfterKill();
        Assert.False(killed.HasKey("Style1kitchen"));
        Assert.False(killed.HasKey("PolicyOff"));

        // The store goes on working; the dropped pending write does not come back.
        store.SetInt("grassBackyard", 1);
        store.Save();
        var next = launch.AfterQuit();
        Assert.Equal(1, next.GetInt("grassBackyard"));
        Assert.False(next.HasKey("PolicyOff"));
        Assert.False(next.HasKey("ConsentSet"));
    }

    [Theory]
    [MemberData(nameof(StoreLaunch.Kinds), MemberType = typeof(StoreLaunch))]
    public void A_null_key_is_absent_and_its_write_is_dropped(string kind)
    {
        using var launch = StoreLaunch.Create(kind);
        using var log = new StoreLog();
        var store = launch.Store;
        store.SetInt(null!, 3);
        store.SetInt("kept", 1);
        store.Save();

        Assert.Equal(0, store.GetInt(null!));
        Assert.False(store.HasKey(null!));
        Assert.False(store.HasKey(""));
        Assert.Single(log.Containing("null key"));
        Assert.Equal(1, launch.AfterKill().GetInt("kept"));
    }
}
