// Game components keep singletons and launch flags in static fields; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
