// Each test runs the real program in its own X server, drawing in software; run one at a time
// so a test's frames stay short enough for its clicks.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
