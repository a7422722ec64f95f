// Each test makes its own runtime, and what the game keeps for a run lives on it: test classes
// run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
