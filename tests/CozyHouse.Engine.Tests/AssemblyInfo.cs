// The engine's static facades talk to one current runtime; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
