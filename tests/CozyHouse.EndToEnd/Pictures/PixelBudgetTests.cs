using CozyHouse.Desktop.Pictures;

namespace CozyHouse.EndToEnd.Pictures;

/// <summary>The bound on pictures painted ahead and waiting for their upload.</summary>
public sealed class PixelBudgetTests
{
    [Fact]
    public async Task Reservations_wait_until_enough_is_released_and_go_first_come_first_served()
    {
        var budget = new PixelBudget(100);
        Assert.True(budget.Reserve(60).IsCompleted);
        Assert.True(budget.Reserve(40).IsCompleted);
        var big = budget.Reserve(70);
        var small = budget.Reserve(10);
        Assert.False(big.IsCompleted);
        // The small one would fit after the first release, but the big one came first.
        budget.Release(40);
        Assert.False(big.IsCompleted);
        Assert.False(small.IsCompleted);
        budget.Release(60);
        await big.WaitAsync(TimeSpan.FromSeconds(5));
        await small.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(80, budget.Held);
    }

    [Fact]
    public async Task A_picture_larger_than_the_whole_budget_goes_alone_rather_than_never()
    {
        var budget = new PixelBudget(100);
        Assert.True(budget.Reserve(250).IsCompleted);
        var next = budget.Reserve(1);
        Assert.False(next.IsCompleted);
        budget.Release(250);
        await next.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(1, budget.Held);
    }

    [Fact]
    public async Task Freeing_a_painted_buffer_gives_its_room_back_once_however_often_it_is_disposed()
    {
        var budget = new PixelBudget(64);
        Assert.True(budget.Reserve(64).IsCompleted);
        var waiting = budget.Reserve(64);
        var pixels = PixelBuffer.Allocate(4, 4);
        pixels.OnFreed(() => budget.Release(64));
        pixels.Dispose();
        pixels.Dispose();
        await waiting.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(64, budget.Held);
    }
}
