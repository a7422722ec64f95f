using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.MiniGames;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

public sealed class RewardTests : IDisposable
{
    /// <summary>The reward order: each room's launch flag and the room part of its style keys.</summary>
    static readonly (string Flag, string Room)[] Order =
    [
        ("backyardBool1", "Backyard"), ("bedroom2Bool1", "Bedroom2"), ("bedroom1Bool1", "Bedroom1"), ("dininghallBool1", "dining"),
        ("entranceBool1", "entrance"), ("kitchenBool1", "kitchen"), ("lawnBool1", "lawn"), ("mainhallBool1", "mainhall"),
        ("terraceBool1", "terrace"), ("toyroomBool1", "toyroom"), ("washroomBool1", "washroom"),
    ];

    /// <summary>Every write and save in the order they reach the store.</summary>
    sealed class JournalStore : IProgressStore
    {
        readonly MemoryProgressStore inner = new();
        public List<string> Journal { get; } = [];
        public int GetInt(string key) => inner.GetInt(key);
        public bool HasKey(string key) => inner.HasKey(key);
        public void SetInt(string key, int value) { Journal.Add($"{key}={value}"); inner.SetInt(key, value); }
        public void Save() { Journal.Add("save"); inner.Save(); }
        public void DeleteAll() { Journal.Add("delete all"); inner.DeleteAll(); }
        public void Dispose() { }
    }

    readonly JournalStore store = new();
    readonly HeadlessHost host;

    public RewardTests()
    {
        host = new HeadlessHost(GameScenes.Registry(), store);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The room whose controller has the launch flag of this name.</summary>
    static RoomEntry RoomOf(string flag) => RoomCatalogue.Rooms.Single(r => r.Controller.GetProperty(flag) != null);

    static void SetFlags(string[] raised)
    {
        foreach (var flag in raised) RoomOf(flag).LaunchFlag = true;
    }

    public static TheoryData<int, string[]> Cases => new()
    {
        { 1, ["kitchenBool1"] },
        { 2, ["lawnBool1", "kitchenBool1"] },
        { 3, ["washroomBool1", "backyardBool1", "dininghallBool1"] },
        { 4, Order.Select(o => o.Flag).ToArray() },
        { 2, [] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_win_writes_style_N_of_every_flagged_room_in_the_fixed_order_with_one_save_after_each(int style, string[] raised)
    {
        SetFlags(raised);
        store.Journal.Clear();

        MiniGameReward.Give(style);

        var expected = Order.Where(o => raised.Contains(o.Flag)).SelectMany(o => new[] { $"Style{style}{o.Room}=1", "save" });
        Assert.Equal(expected, store.Journal);
        // The flags are the rooms' own business: a win leaves them as they were.
        Assert.All(RoomCatalogue.Rooms, r => Assert.Equal(raised.Any(f => RoomOf(f) == r), r.LaunchFlag));
    }

    [Fact]
    public void Winning_again_rewrites_1_and_touches_no_other_style()
    {
        SetFlags(["kitchenBool1"]);
        MiniGameReward.Give(3);
        MiniGameReward.Give(3);
        Assert.Equal(1, store.GetInt("Style3kitchen"));
        Assert.All(new[] { "Style1kitchen", "Style2kitchen", "Style4kitchen" }, k => Assert.False(store.HasKey(k)));
    }
}
