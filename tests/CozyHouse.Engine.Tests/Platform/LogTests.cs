using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Platform;

public sealed class LogTests
{
    [Fact]
    public async Task A_flow_sink_hears_its_own_flow_and_the_work_it_starts_but_not_a_flow_beside_it()
    {
        var heard = new List<string>();
        var everything = new List<string>();
        using (Log.AddSink(line => { lock (everything) everything.Add(line); }))
        using (Log.AddFlowSink(line => { lock (heard) heard.Add(line); }))
        {
            Log.Info("flow: mine");
            await Task.Run(() => Log.Warning("flow: my task"));
            using (ExecutionContext.SuppressFlow())
            {
                var stranger = new Thread(() => Log.Error("flow: a stranger's"));
                stranger.Start();
                stranger.Join();
            }
        }
        Log.Info("flow: after");

        Assert.Equal(["flow: mine", "flow: my task"], heard);
        // A plain sink, as the program's stderr and log file, hears every flow.
        Assert.Equal(["flow: mine", "flow: my task", "flow: a stranger's"], everything.Where(l => l.StartsWith("flow: ")).Take(3));
    }
}
