namespace CozyHouse.Engine.Tests;

/// <summary>
/// Tests that change what the whole process shares (its working directory, the culture of new
/// threads) run in this collection: alone, after every other test class, which run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "process-wide state";
}
