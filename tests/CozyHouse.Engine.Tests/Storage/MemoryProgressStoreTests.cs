using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Tests.Storage;

public sealed class MemoryProgressStoreTests
{
    [Fact]
    public void Counts_saves_and_shows_what_a_save_would_have_stored()
    {
        var store = new MemoryProgressStore([new("fridge1Kitchen", 1)]);
        store.SetInt("ConsentSet", 1);
        Assert.Equal(["ConsentSet"], store.PendingKeys);
        Assert.False(store.SavedValues.ContainsKey("ConsentSet"));
        Assert.Equal(0, store.SaveCount);

        store.SetInt("fridge1Kitchen", 0);
        store.Save();
        Assert.Equal(1, store.SaveCount);
        Assert.Empty(store.PendingKeys);
        Assert.Equal(new Dictionary<string, int> { ["fridge1Kitchen"] = 0, ["ConsentSet"] = 1 }, store.SavedValues);

        store.DeleteAll();
        Assert.Equal(1, store.DeleteAllCount);
        Assert.Empty(store.SavedValues);
        Assert.Equal(1, store.SaveCount);
    }
}
