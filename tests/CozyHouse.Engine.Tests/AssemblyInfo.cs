// Each test makes its own runtime, which the engine's static facades reach through the test's
// own flow of execution: test classes run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
